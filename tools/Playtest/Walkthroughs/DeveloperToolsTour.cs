/*
 * Taps the developer keys in a running city and checks the scene, the clock, the clipboard or the
 * written files for what each should have changed. Play opens and closes the panel of keys, then
 * goes through the cameras, the switches, the clip tools, the lighting link, and last the pause
 * and capture. These steps share one running game, so what one leaves switched on carries into the
 * next. The clip step has to follow the switches: both tap 4, and the first tap is expected to
 * play the stretch, the second the snack.
 */
using System.Text.Json.Nodes;
using MoltriZevrin.Content.Animations;
using MoltriZevrin.Game.Shell.KAVORUtilities.EditorTools;

namespace MoltriZevrin.Playtest.Walkthroughs;

/// <summary>
/// The city as a developer launches it: the panel of keys, the four cinematic cameras in turn, pausing and stepping the game, and
/// a capture without the sky that is written as a PNG with a transparent background.
/// </summary>
public sealed class DeveloperToolsTour : Walkthrough
{
    private static CamControl View => GameManager.Current.CameraControl;

    /// <summary>
    /// What the main camera hangs from, read afresh at each use. The camera checks tell by its
    /// owner's name which developer camera has hold of the view; it is null when the camera has no
    /// parent.
    /// </summary>
    private static Transform? Mount => View.mainCam.Transform.Parent;

    public override string Name => "dev-tools";

    public override RuntimeOptions Configure(RuntimeOptions game) => AsDeveloper(game);

    public override void PrepareProfile() => PastTheOpeningChapters();

    public override void Play(Player player)
    {
        player.EnterFreePlay();
        player.WaitForPauseMenu();
        player.Tap(Key.F1);
        player.WaitToSee("Developer Keys");
        player.Expect("the panel lists the cameras, the capture and the clip tools",
            player.Sees("orbit round the hero") && player.Sees("transparent PNG") && player.Sees("mend the clip he plays"));
        player.Picture("keys");
        player.Tap(Key.F1);

        FilmWithEachCamera(player);
        SwitchPartsOfTheCity(player);
        MendAndMeasureAClip(player);
        PrintALightingLink(player);
        PauseStepAndCapture(player);
    }

    /// <summary>
    /// Decodes the link the way a reader of it would, from Base64 through zlib to JSON, and
    /// compares that with a fresh export of the lighting, so both the packing and the content are
    /// checked.
    /// </summary>
    private static void PrintALightingLink(Player player)
    {
        player.Tap(Key.Digit9);
        string link = Clipboard.Text;
        player.Expect("9 puts a lighting link on the clipboard",
            link.StartsWith("moltri-zevrin://lighting?custom-lighting=", StringComparison.Ordinal));
        // The first equals sign is the one that ends the prefix. Base64 may end in equals signs of
        // its own, and cutting at the first keeps that padding in the payload.
        string? preset = DeeplinkManager.DecompressZlib(Convert.FromBase64String(link[(link.IndexOf('=') + 1)..]));
        player.Expect("the link carries the city's lighting",
            preset == LightingPreset.Export(GameManager.Current.CityLighting, "").ToJson());
    }

    /// <summary>
    /// Switches things on one by one, checks each by its effect, and at the end taps the keys again
    /// to see the city as it was. The state of the lights is kept from before the first tap for
    /// that last comparison.
    /// </summary>
    private static void SwitchPartsOfTheCity(Player player)
    {
        CityLighting city = GameManager.Current.CityLighting;
        bool lights = city.CurrentLightsOn;
        player.Tap(Key.F2);
        player.Expect("F2 switches the lights", city.CurrentLightsOn != lights);
        player.Tap(Key.F3);
        player.Expect("F3 brings rain", city.ToggleParticles(true) == "Rain");
        bool flare = GameManager.Current.lensflare!.Active;
        player.Tap(Key.F4);
        player.Expect("F4 switches the lens flare", GameManager.Current.lensflare.Active != flare);
        player.Tap(Key.F5);
        // Exactly one block may have its traffic culled: none would mean that the key did nothing,
        // and two or more that it reached past the hero's own block.
        player.Expect("F5 clears the hero's block of moving cars", BlockManager.Instance!.Blocks.Count(block => block.CullTraffic) == 1);
        player.Tap(Key.F6);
        player.Expect("F6 reaches further with the traffic's detail", BlockManager.Instance.trafficRenderer!.lod1Distance == 60);
        player.Tap(Key.F7);
        Transform head = Player.Hero.anim.Bone(HumanBone.Head);
        player.Tap(Key.Digit4);
        player.WaitUntil("4 plays his first cutscene move", () => Player.Hero.IsHeadingFor(HeroCutscenes.Stretch, HeroLayer.Scripted));
        player.Expect("which may grunt as he stretches", Player.Hero.anim.Graph!.Layers
            .Any(layer => layer.Find(HeroCutscenes.Stretch)?.Callbacks.OfType<PlaySFX>().Any() == true));
        player.Tap(Key.F8);
        player.Wait(0.6f);
        player.Expect("F7 holds his pose in steps, and F8 strings a web from his hand",
            head.Owner.GetInParents<AnimationFrameEffect>() is { Enabled: true } && SceneGraph.Find<SingleWebLine>() is not null);
        player.Tap(Key.F9);
        player.WaitUntil("F9 stands a stand-in beside him", () => SceneGraph.Find<CopyPose>() is not null);
        player.Wait(0.2f);
        Animator standIn = SceneGraph.Find<CopyPose>()!.Owner.Require<Animator>();
        player.Expect("the stand-in holds his arms up, as he had them",
            standIn.Bone(HumanBone.RightHand).Position.Y > standIn.Bone(HumanBone.Head).Position.Y);
        // The second tap of F7 ends the stepped pose before the head's rotation is read as the
        // base that F10 bends away from.
        player.Tap(Key.F7);
        Quaternion animated = head.LocalRotation;
        player.Tap(Key.F10);
        player.Expect("F10 bends his head over what the animation gives it",
            Quaternion.Angle(animated, head.LocalRotation) > 10 && Player.Hero.anim.Owner.Require<AdditiveAnimPreviewer>().Enabled);
        player.Picture("developer-switches");

        // The stoop would bend him after his hands have reached, so it goes first.
        player.Tap(Key.F10);
        player.Tap(Key.L);
        player.Wait(0.3f);
        // The hand's goal is looked up beneath his own animator, while the foot's goal is found by
        // name in the whole scene.
        Transform hand = Player.Hero.anim.Bone(HumanBone.RightHand), goal = Player.Hero.anim.Owner.Transform.Find("Right Hand Goal")!;
        player.Expect($"L puts his hands on the bar's goals ({Vector3.Distance(hand.Position, goal.Position):0.00} m off)",
            Vector3.Distance(hand.Position, goal.Position) < 0.1f);
        Transform foot = Player.Hero.anim.Bone(HumanBone.LeftFoot), planted = SceneGraph.FindNamed("Left Foot Goal")!.Transform;
        // Two limits work together: within 5 cm of its goal the foot is planted, and less than 25
        // cm above his position the goal itself is down at his feet. The message gives the height,
        // so a failure shows how far off it was.
        player.Expect($"and plants his feet where they stood ({foot.Position.Y - Player.HeroPosition.Y:0.00} m up)",
            Vector3.Distance(foot.Position, planted.Position) < 0.05f && foot.Position.Y - Player.HeroPosition.Y < 0.25f);
        player.Picture("hands-on-a-bar");
        player.Tap(Key.F12);
        player.WaitUntil("F12 lays out the far-traffic trial", () => SceneGraph.Find<TestLODCars>() is not null);
        Transform car = SceneGraph.Find<TestLODCars>()!._car;
        Vector3 start = car.Position;
        player.Wait(1);
        player.Expect("its car slides along the street", Vector3.Distance(start, car.Position) > 1);
        player.Picture("far-traffic-trial");
        player.Tap(Key.Digit8);
        player.WaitUntil("8 lays his suit over his hoodie", () => SceneGraph.Find<CopyBonePose>() is not null);
        player.Wait(0.5f);
        CopyBonePose overlay = SceneGraph.Find<CopyBonePose>()!;
        // Pairs the bones by their place in the two lists, so both must be in the same order; each
        // pair may be at most a centimetre apart.
        player.Expect("the suit keeps to him bone for bone", overlay._copy.Zip(overlay._original)
            .All(pair => Vector3.Distance(pair.First.Position, pair.Second.Position) < 0.01f));
        player.Picture("suit-over-hoodie");
        player.Tap(Key.Digit8);
        // F3 stands here twice because the weather takes two more taps to get from rain back to
        // none. F7, F10 and 8 are left out, having had their second tap above.
        foreach (Key key in new[] { Key.F2, Key.F3, Key.F3, Key.F4, Key.F5, Key.F8, Key.F9, Key.L, Key.F12 })
            player.Tap(key);
        player.Expect("and each goes back", city.CurrentLightsOn == lights && city.ToggleParticles(true) == "None"
            && !BlockManager.Instance.Blocks.Any(block => block.CullTraffic) && SceneGraph.Find<SingleWebLine>() is null
            && SceneGraph.Find<CopyPose>() is null && SceneGraph.Find<TestLODCars>() is null && SceneGraph.Find<CopyBonePose>() is null);
    }

    /// <summary>
    /// He plays his snack, a developer mends it with a turn of the head written into its file and sees the mend on the stand-in,
    /// then measures the clip from its first frame and from the frame that the developer writes into its file.
    /// </summary>
    private static void MendAndMeasureAClip(Player player)
    {
        Animator anim = Player.Hero.anim;
        player.Tap(Key.Digit4);
        player.WaitUntil("4 plays his snack", () => anim.Current(HeroLayer.Scripted).Name == HeroCutscenes.Snack);
        AnimFixer fixer = SceneGraph.Require<AnimFixer>();
        player.Tap(Key.J);
        player.WaitUntil("J shows the mend on a stand-in", () => fixer._standIn.Owner.Active);
        string mend = Path.Combine(Files.DataFolder, AnimFixer.FolderName, HeroCutscenes.Snack + ".json");
        JsonObject file = JsonNode.Parse(Files.ReadText(mend))!.AsObject();
        player.Expect("and writes its file, with no turn yet for each of 22 bones", file["turns"] is JsonObject { Count: 22 } turns
            && turns.All(turn => turn.Value!.AsArray().All(angle => angle!.GetValue<double>() == 0)));

        const float Glance = 50;
        file["turns"]![nameof(HumanBone.Head)] = new JsonArray(0, Glance, 0);
        Files.Write(mend, file.ToJsonString());
        player.Tap(Key.J);
        player.WaitUntil("J again hides it", () => !fixer._standIn.Owner.Active);
        player.Tap(Key.J);
        player.WaitUntil("and shows the mend read back", () => fixer._standIn.Owner.Active);
        player.Wait(0.5f);
        Animator standIn = fixer._standIn.Owner.Require<Animator>();
        // Measures against the clip's own track at the moment the fixer holds, not against the
        // hero's bones, so what is left over is the mend alone: about 50 degrees for the head and
        // about 0 for the hand.
        float Off(HumanBone bone) => Quaternion.Angle(standIn.Bone(bone).LocalRotation,
            fixer._data!._clip!.Tracks.First(track => track.Target == bone.ToString()).Rotation!.At(fixer.heldAt));
        (float head, float hand) = (Off(HumanBone.Head), Off(HumanBone.RightHand));
        // Single throws unless exactly one difference is listed, so a mend that spilled over to
        // another bone or axis fails here too.
        player.Expect($"the stand-in looks {head:0.0} degrees aside from his snack and keeps his hands ({hand:0.0} off)",
            MathF.Abs(head - Glance) < 1 && hand < 1 && fixer._data!.datas.Single() == new DiffrenceInfo("Head Y", Glance));
        player.Picture("mended-snack");

        string measure = Path.Combine(Files.DataFolder, AnimationDiffrenceData.FolderName, HeroCutscenes.Snack + ".json");
        player.Tap(Key.K);
        player.WaitUntil("K measures the snack into its file", () => Files.Exists(measure));
        file = JsonNode.Parse(Files.ReadText(measure))!.AsObject();
        // Reads the values in the order of the file, since that order is itself checked: sorting
        // them from the largest down must change nothing.
        static double[] Strays(JsonObject file) => [.. file["datas"]!.AsArray().Select(info => info!["Value"]!.GetValue<double>())];
        double[] strays = Strays(file);
        player.Expect($"from its first frame, the furthest first ({strays.FirstOrDefault():0.0})",
            file["keyframe"]!.GetValue<int>() == 0 && strays.Length > 3 && strays.SequenceEqual(strays.OrderDescending())
            && file["tracks"] is JsonObject { Count: > 0 });
        file["keyframe"] = 45;
        Files.Write(measure, file.ToJsonString());
        player.Tap(Key.K);
        // The keyframe alone proves nothing, as the test has just written 45 there itself beside
        // the old values. Only values that differ from the first measurement show that K has
        // measured again.
        player.WaitUntil("and again from the frame written into it, which strays differently",
            () => JsonNode.Parse(Files.ReadText(measure))!.AsObject() is var again && again["keyframe"]!.GetValue<int>() == 45
                && !Strays(again).SequenceEqual(strays));
        player.Tap(Key.J);
    }

    /// <summary>
    /// Takes the cameras in turn without giving the view back in between, so each key must also
    /// take it from the camera before. A wait on the name of the mount comes before each
    /// measurement, which would otherwise be made on the previous camera.
    /// </summary>
    private static void FilmWithEachCamera(Player player)
    {
        player.Tap(Key.Digit0);
        player.WaitUntil("0 hands the camera to the orbit", () => Mount?.Owner.Name == "Orbit Camera");
        Vector3 start = Mount!.Position;
        player.Wait(1.5f);
        float hero = Vector3.Distance(Mount.Position, Player.HeroPosition);
        float moved = Vector3.Distance(start, Mount.Position);
        // A camera that only hung still would pass the distance check, and one that flew off would
        // pass the movement check, so both are asked for.
        player.Expect($"the orbit goes round him ({hero:0.0} m away, {moved:0.0} m on)", moved > 1 && hero is > 5 and < 10);
        player.Picture("orbit");

        player.Tap(Key.Digit5);
        player.WaitUntil("5 hands it to the drift, and the orbit lets go", () => Mount?.Owner.Name == "Drift Camera");
        player.Wait(2);
        Vector3 toHero = Vector3.Normalize(Player.HeroPosition - Mount!.Position);
        // Both vectors have length one, so a dot product above 0.9 means that he is within about
        // 26 degrees of the middle of the view.
        player.Expect("the drift keeps him in view", Vector3.Dot(toHero, Mount.Forward) > 0.9f);
        player.Expect("and zooms for his distance", MathF.Abs(View.mainCam.FieldOfView - 55) > 1);
        player.Picture("drift");

        player.Tap(Key.Digit6);
        player.WaitUntil("6 rides along at his shoulder", () => Mount?.Owner.Name == "Ride-Along Camera");
        player.Wait(0.5f);
        player.Picture("ride-along");

        player.Tap(Key.Digit7);
        player.WaitUntil("7 turns above him", () => Mount?.Owner.Name == "Spin Camera");
        float heading = Mount!.EulerAngles.Y;
        player.Wait(2);
        player.Expect("the spin turns", MathF.Abs(Mount.EulerAngles.Y - heading) > 5);
        player.Picture("spin");

        player.Tap(Key.Digit7);
        // A missing mount counts as given back, since null is neither name. The orbit is ruled out
        // as well, so falling back to the first camera does not pass.
        player.WaitUntil("7 again gives the camera back to the hero", () => Mount?.Owner.Name is not ("Spin Camera" or "Orbit Camera"));
    }

    private static void PauseStepAndCapture(Player player)
    {
        player.Tap(Key.Digit1);
        player.WaitUntil("1 pauses the game", () => Clock.Speed == 0);
        float paused = Clock.Time;
        player.Tap(Key.Digit2);
        player.Wait(0.3f);
        // Time must have moved on while the speed is 0 again; either alone would also hold for a
        // game that never stepped or never stopped.
        player.Expect("2 steps it by one frame and stops again", Clock.Time > paused && Clock.Speed == 0);

        string folder = Path.Combine(Files.DataFolder, MoltriZevrin.Content.Shell.DeveloperTools.CaptureFolderName);
        player.Tap(Key.Space);
        // Waits for exactly one file, so the folder must hold no capture when the walkthrough
        // begins.
        player.WaitUntil("space writes a capture", () => Files.List(folder).Length == 1);
        string file = Files.List(folder)[0];
        Texture picture = Texture.Decode(Files.ReadBytes(file))!;
        bool clear = false, solid = false;
        // One pass over the pixels notes whether any is fully transparent and whether any is fully
        // opaque; those in between, as at soft edges, count for neither.
        foreach (Pixel pixel in picture.Pixels)
            (clear, solid) = (clear || pixel.A == 0, solid || pixel.A == 255);
        // Without a graphics device no opaque pixel is asked for, but the name, the size and a
        // transparent pixel still are.
        player.Expect($"{Path.GetFileName(file)} is a PNG of the screen's size, its sky left transparent",
            Path.GetFileName(file).StartsWith(TransparentCapture.FilePrefix, StringComparison.Ordinal)
            && (picture.Width, picture.Height) == (Display.Width, Display.Height) && clear && (solid || Graphics.Device is null));
        // With no picture folder set, the copy goes beside the capture itself; by then the files
        // have been counted, so the extra one does not upset the wait above.
        if (Graphics.Device is not null)
            File.Copy(file, Path.Combine(player.PictureFolder ?? folder, "capture.png"), overwrite: true);

        player.Tap(Key.Digit1);
        player.WaitUntil("1 again resumes it", () => Clock.Speed == 1);
    }
}
