using MoltriZevrin.Content.Cutscenes;

namespace MoltriZevrin.Playtest.Walkthroughs;

/// <summary>
/// A new story as far as its first scenes, seen with subtitles on: the first stream from the roof and the leap from it, a
/// picture of every shot, and play handed back with Zevrin in mid-air.
/// </summary>
public sealed class CutsceneTour : Walkthrough
{
    public override string Name => "cutscenes";

    /// <summary>A player who has set the game up, reads along, and has not started the story.</summary>
    public override void PrepareProfile()
    {
        Preferences.SetInt(MainMenuManager.InitialRunKey, 1);
        GameOptions.SetSubtitle((int)GameOptions.QualitySubtitle.TextWithBG);
    }

    public override void Play(Player player)
    {
        player.EnterCity(watchCutscenes: true);
        Watch(player, Opening.Origin);
        Watch(player, Opening.Leap);
        player.Expect("he leaves the roof in the air, free to swing", Zevrin.Current is { cutsceneMode: false, State: Zevrin.state.Air });
        player.Wait(1);
        player.Picture("first-swing");
    }

    /// <summary>
    /// Waits for a cutscene, pictures the middle of each of its shots and sees it hand play back with the screen clear, doing
    /// <paramref name="eachFrame"/> meanwhile, such as answering its prompts. A scene played again from its start is watched again.
    /// </summary>
    internal static void Watch(Player player, Screenplay play, float withinSeconds = 30, Action? eachFrame = null)
    {
        CutsceneManager manager() => CutsceneManager.Instance!;
        player.WaitUntil($"{play.Name} starts", () => manager()._currentSequence?.Owner.Name == play.Name, withinSeconds);
        CutsceneSequence running = manager()._currentSequence!;
        float start = Clock.Time;
        int middleShot = play.ShotMiddles.Count() / 2;
        foreach ((int index, float middle) in play.ShotMiddles.Index())
        {
            player.WaitUntil($"shot {index + 1} of {play.Name}", () => Clock.Time - start >= middle || !running.Exists(), play.Length,
                eachFrame);
            if (!running.Exists())
            {
                Watch(player, play, withinSeconds, eachFrame);
                return;
            }
            player.Expect($"the screen is clear in shot {index + 1} of {play.Name}", manager()._fader.Alpha < 0.05f);
            ExpectClearView(player, $"shot {index + 1} of {play.Name}");
            if (index == middleShot || !player.MiddleShotsOnly)
                player.Picture(player.MiddleShotsOnly ? play.Name : $"{play.Name}-{index + 1}", index == middleShot);
        }

        player.WaitUntil($"{play.Name} ends", () => !running.Exists(), play.Length, eachFrame);
    }

    /// <summary>
    /// Nothing solid stands in the camera's way to the face of Zevrin or of the scene's own people, be it a wall, a post, a tree or
    /// a car, and none of them stands inside one; nor does a quick-time prompt cover his face. Filmed on the phone in his hand, only
    /// the others are looked at.
    /// </summary>
    private static void ExpectClearView(Player player, string shot)
    {
        CutsceneManager manager = CutsceneManager.Instance!;
        Camera camera = manager._mainCamera;
        Animator hero = GameManager.Current.zevrin.anim;
        List<Animator> cast = manager._currentSequence?.Owner.GetAllInTree<Animator>() ?? [];
        foreach (Animator actor in manager._liveCamera ? cast : [hero, .. cast])
        {
            if (actor.FindBone(HumanBone.Head) is not { } head || !InFrame(camera, head.Position))
                continue;
            Vector3 face = head.Position;
            bool blocked = PhysicsWorld.CastLine(camera.Transform.Position, face, out CastHit hit, InTheWay);
            player.Expect($"nothing stands between the camera and {actor.Owner.Name} in {shot}, yet {hit.Collider?.Owner.Name} does",
                !blocked);
            bool clear = PhysicsWorld.OverlapSphere(actor.Bone(HumanBone.Chest).Position, BodyRadius, InTheWay).Length == 0;
            player.Expect($"{actor.Owner.Name} stands clear of everything solid in {shot}", clear);
        }

        // A quick-time prompt stands in the middle of the screen, its hint under it, and the shot keeps his face out from under both.
        if (!manager._liveCamera && hero.FindBone(HumanBone.Head) is { } heroHead
            && SceneGraph.FindAll<QuickTimePrompt>().FirstOrDefault(prompt => prompt.update) is { } asked)
        {
            Vector2 face = camera.WorldToScreen(heroHead.Position).XY;
            bool covered = asked.Owner.GetAllInTree<UIRect>().Select(part => part.ScreenBox)
                .Any(box => Vector2.Clamp(face, box.Min, box.Max) == face);
            player.Expect($"the prompt leaves Zevrin's face clear in {shot}", !covered);
        }
    }

    private static bool InFrame(Camera camera, Vector3 point)
    {
        Vector3 view = camera.WorldToViewport(point);
        return view is { X: > 0 and < 1, Y: > 0 and < 1, Z: > 0 } && view.Z < SetReach;
    }

    /// <summary>Metres within which someone counts as one of the people in the shot rather than the street beyond.</summary>
    private const float SetReach = 12;

    private const float BodyRadius = 0.12f;

    /// <summary>What stands solid in a camera's way: walls, posts, cars, props and trees.</summary>
    internal static readonly LayerMask InTheWay = LayerMask.Of(Layers.Default, Layers.LightPole, Layers.Vehicle, Layers.Prop, Layers.Tree);
}
