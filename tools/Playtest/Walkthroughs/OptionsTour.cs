/*
 * Runs the graphics options in a scene of its own, a camera over the standard city with a button
 * that opens the options, so no story or hero is involved. Play goes through the table of changes
 * in order without undoing any, so each picture shows the sum of the changes so far. At the end it
 * reads all the values, relaunches and compares them with what the options show then.
 */
using MoltriZevrin.Content.City;
using MoltriZevrin.Content.Hero;
using MoltriZevrin.Content.Scenes;
using MoltriZevrin.Content.Screens;
using static MoltriZevrin.Content.Screens.Kit;

namespace MoltriZevrin.Playtest.Walkthroughs;

/// <summary>
/// Steps each graphics option on a street in Duskmere, with a picture after each change, and checks that they outlast a restart.
/// </summary>
public sealed class OptionsTour : Walkthrough
{
    /// <summary>
    /// World positions; the camera looks along Toward - Eye, which is (-13, 28, -155), so down the
    /// street and slightly upwards.
    /// </summary>
    private static readonly Vector3 Eye = new(63, 38, 215), Toward = new(50, 66, 60);

    /// <summary>The options to step, each as often as it takes to show a difference.</summary>
    private static readonly (string Option, int Steps)[] Changes =
    [
        ("Quality", 1), ("Textures", 2), ("Shadows", 2), ("Shadow Resolution", 3), ("Shadow Distance", 3), ("Level of Detail", 2),
        ("Draw Distance", 2), ("Anti-Aliasing", 1), ("Ambient Occlusion", 1), ("Window Interiors", 1), ("Water", 1),
    ];

    public override string Name => "options";

    /// <summary>A street with a camera on it, and a button that opens the options over it as a pause menu would.</summary>
    private static SceneDefinition Street => new("Street With Options", scene =>
    {
        CameraRig.AddCamera(scene.Add("Camera", Eye, Quaternion.Looking(Toward - Eye)));
        // Declared before it is assigned because the closing callback captures the variable; by
        // the time a click runs the callback, AddTo has returned and filled it in.
        UICanvas? options = null;
        options = OptionsScreen.AddTo(scene, () => options!.Owner.Active = false);
        scene.Add(options.Owner);
        scene.Add(Canvas("Pause", 0, PrimaryButton("Open Options", () => options.Owner.Active = true).At(Anchor.TopRight, -40, -40)).Owner);
        return CityScene.BuildWorld(scene, CityPlan.Standard);
    });

    /// <summary>
    /// Replaces only the list of scenes and keeps every other launch setting; the relaunch in Play
    /// relies on Street being there again.
    /// </summary>
    public override RuntimeOptions Configure(RuntimeOptions game) => game with { Scenes = [Street] };

    public override void Play(Player player)
    {
        player.WaitUntil("the city stands", () => BlockManager.Instance is not null, 30);
        player.Wait(1);
        player.Picture("as-it-starts");
        // Taken before any option is touched, as the baseline for the Level of Detail check.
        float[] reaches = StreetLifeReaches();

        foreach (var (option, steps) in Changes)
        {
            OpenGraphics(player);
            for (int step = 0; step < steps; step++)
                player.Click(option);
            // Read while the options are still open, since the value goes into the picture's name
            // after they close.
            string value = player.Read($"{option}/Value");
            if (option == "Level of Detail")
            {
                float[] now = StreetLifeReaches();
                // All five distances must differ from the baseline; a single unchanged one fails
                // the check.
                player.Expect($"the level of detail reaches trees, cars, people and murals: {string.Join(", ", now)} m",
                    now.Zip(reaches).All(pair => pair.First != pair.Second));
            }

            CloseOptions(player);
            player.Wait(0.5f);
            player.Picture(Slug($"{option} {value.Replace("PRESET:", "")}"));
        }

        OpenGraphics(player);
        // Read only after the last change, because changing a single option also alters what
        // Quality shows: it was stepped first, yet must now end in CUSTOM.
        string[] chosen = [.. Changes.Select(change => player.Read($"{change.Option}/Value"))];
        player.Expect("a changed option leaves the preset", player.Read("Quality/Value").EndsWith("CUSTOM", StringComparison.Ordinal));

        player.Relaunch();
        player.WaitUntil("the city stands again", () => BlockManager.Instance is not null, 30);
        OpenGraphics(player);
        string[] restored = [.. Changes.Select(change => player.Read($"{change.Option}/Value"))];
        player.Expect($"every option outlasts the restart: {string.Join(", ", restored)}", chosen.SequenceEqual(restored));
        CloseOptions(player);
        player.Picture("after-restart");
    }

    /// <summary>How near the camera trees, cars, people, graffiti and billboards keep their finer shapes.</summary>
    private static float[] StreetLifeReaches()
    {
        // Needs the city to be built, so callers first wait for BlockManager.Instance.
        BlockManager blocks = BlockManager.Instance!;
        return [blocks.treeRenderer!.lod1Distance, blocks.trafficRenderer!.lod1Distance, blocks.npcRenderer!.lod1Distance,
            blocks.graffitiRenderer!.lod1Distance, blocks.billboardRenderer!.lod1Distance];
    }

    /// <summary>"Anti-Aliasing On - 2x" as "anti-aliasing-on-2x".</summary>
    private static string Slug(string words) =>
        string.Join('-', words.ToLowerInvariant().Split((char[])[' ', '\n'], StringSplitOptions.RemoveEmptyEntries)
            .Where(word => word != "-"));

    private static void OpenGraphics(Player player)
    {
        player.Click("Open Options");
        player.Click("Graphics");
        player.Wait(0.3f);
    }

    /// <summary>
    /// Takes two steps back, out of Graphics and then out of the options, which hides their canvas
    /// and leaves the street clear for a picture.
    /// </summary>
    private static void CloseOptions(Player player)
    {
        player.Click("Back");
        player.Click("Back");
    }
}
