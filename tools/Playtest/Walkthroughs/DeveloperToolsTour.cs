namespace MoltriZevrin.Playtest.Walkthroughs;

/// <summary>
/// The city as a developer launches it: the panel of keys, the four cinematic cameras in turn, pausing and stepping the game, and
/// a capture without the sky that is written as a PNG with a transparent background.
/// </summary>
public sealed class DeveloperToolsTour : Walkthrough
{
    private static CamControl View => GameManager.Current.CameraControl;

    private static Transform? Mount => View.mainCam.Transform.Parent;

    public override string Name => "dev-tools";

    public override RuntimeOptions Configure(RuntimeOptions game) => AsDeveloper(game);

    public override void PrepareProfile() => PastTheOpeningChapters();

    public override void Play(Player player)
    {
        player.EnterFreePlay();
        player.WaitUntil("the pause menu is ready", () => GameManager.Instance?.PauseMenu is { _pauseMenu: false });
        player.Tap(Key.F1);
        player.WaitToSee("Developer Keys");
        player.Expect("the panel lists the cameras and the capture", player.Sees("orbit round the hero") && player.Sees("transparent PNG"));
        player.Picture("keys");
        player.Tap(Key.F1);

        FilmWithEachCamera(player);
        PauseStepAndCapture(player);
    }

    private static void FilmWithEachCamera(Player player)
    {
        player.Tap(Key.Digit0);
        player.WaitUntil("0 hands the camera to the orbit", () => Mount?.Owner.Name == "Orbit Camera");
        Vector3 start = Mount!.Position;
        player.Wait(1.5f);
        float hero = Vector3.Distance(Mount.Position, Player.HeroPosition);
        float moved = Vector3.Distance(start, Mount.Position);
        player.Expect($"the orbit goes round him ({hero:0.0} m away, {moved:0.0} m on)", moved > 1 && hero is > 5 and < 10);
        player.Picture("orbit");

        player.Tap(Key.Digit5);
        player.WaitUntil("5 hands it to the drift, and the orbit lets go", () => Mount?.Owner.Name == "Drift Camera");
        player.Wait(2);
        Vector3 toHero = Vector3.Normalize(Player.HeroPosition - Mount!.Position);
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
        player.WaitUntil("7 again gives the camera back to the hero", () => Mount?.Owner.Name is not ("Spin Camera" or "Orbit Camera"));
    }

    private static void PauseStepAndCapture(Player player)
    {
        player.Tap(Key.Digit1);
        player.WaitUntil("1 pauses the game", () => Clock.Speed == 0);
        float paused = Clock.Time;
        player.Tap(Key.Digit2);
        player.Wait(0.3f);
        player.Expect("2 steps it by one frame and stops again", Clock.Time > paused && Clock.Speed == 0);

        string folder = Path.Combine(Files.DataFolder, MoltriZevrin.Content.Shell.DeveloperTools.CaptureFolderName);
        player.Tap(Key.Space);
        player.WaitUntil("space writes a capture", () => Files.List(folder).Length == 1);
        string file = Files.List(folder)[0];
        Texture picture = Texture.Decode(Files.ReadBytes(file))!;
        bool clear = false, solid = false;
        foreach (Pixel pixel in picture.Pixels)
            (clear, solid) = (clear || pixel.A == 0, solid || pixel.A == 255);
        player.Expect($"{Path.GetFileName(file)} is a PNG of the screen's size, its sky left transparent",
            Path.GetFileName(file).StartsWith(TransparentCapture.FilePrefix, StringComparison.Ordinal)
            && (picture.Width, picture.Height) == (Display.Width, Display.Height) && clear && (solid || Graphics.Device is null));
        if (Graphics.Device is not null)
            File.Copy(file, Path.Combine(player.PictureFolder ?? folder, "capture.png"), overwrite: true);

        player.Tap(Key.Digit1);
        player.WaitUntil("1 again resumes it", () => Clock.Speed == 1);
    }
}
