namespace MoltriZevrin.Playtest.Walkthroughs;

/// <summary>
/// The options that only the city can show, played as a developer: the special characters come and go with their option, and the
/// developers' teleport takes the hero from one to the next by way of the map.
/// </summary>
public sealed class OptionsInTheCity : Walkthrough
{
    /// <summary>How far out in the street from a character the hero lands, so that he can turn and look.</summary>
    private const float Audience = 5;

    /// <summary>How far from an icon a click on the map lands on the map rather than on the icon.</summary>
    private const float ClearOfIcons = 60;

    /// <summary>How far the view looks past a character, so that the hero does not stand in the way.</summary>
    private const float Aside = 22;

    private static PauseMenu Menu => GameManager.Current.PauseMenu;

    public override string Name => "options-city";

    /// <summary>Launched with the developer settings, as the menu's developer walkthrough is.</summary>
    public override RuntimeOptions Configure(RuntimeOptions game) => new MenuDeveloper().Configure(game);

    public override void PrepareProfile() => PastTheOpeningChapters();

    public override void Play(Player player)
    {
        player.EnterFreePlay();
        player.WaitUntil("any start-up scene is over and play is handed back", () => StoryProgress.Instance is { active: true }
            && CutsceneManager.Instance is { _currentSequence: null, _fade: false } && !Zevrin.Current.cutsceneMode, 90);
        player.WaitForPauseMenu();
        SceneObject[] characters = GameManager.Current._specialNPCs;
        player.Expect("the city has its three special characters, and they stay away by default",
            characters.Length == 3 && characters.All(character => !character.Active));
        SceneObject busker = characters[0];
        TeleportInFrontOf(player, busker);
        LookAt(player, busker);
        player.Picture("special-characters-off");

        SwitchSpecialCharacters(player, "On");
        player.Expect("switched on, every special character is out", characters.All(character => character.Active));
        LookAt(player, busker);
        player.Picture("busker");

        foreach (SceneObject character in characters.Skip(1))
        {
            TeleportInFrontOf(player, character);
            LookAt(player, character);
            player.Picture(character.Name.ToLowerInvariant().Replace(' ', '-'));
        }

        SwitchSpecialCharacters(player, "Off");
        player.Expect("switched off again, they are all gone", characters.All(character => !character.Active));
        player.Wait(0.5f);
        player.Picture("special-characters-gone");

        ChangeEveryOtherOption(player);
    }

    /// <summary>The options of every tab but graphics, each with what it must change in the city.</summary>
    private static (string Tab, string Option, bool Slider, Func<object> Observe)[] Reaches
    {
        get
        {
            SceneObject camera = Camera.Main!.Owner;
            GameManager hub = GameManager.Current;
            CamControl view = hub.CameraControl;
            return
            [
                ("Game", "Swing Assist", false, () => hub.State.swingAssist),
                ("Game", "Difficulty", false, RestartPrompts),
                ("Game", "Subtitles", false, () => (hub._subtitle.enable, hub._subtitle.background)),
                ("Game", "Population", false, RestartPrompts),
                ("Game", "Crowd Variety", false, RestartPrompts),
                ("Display", "Brightness", true, () => camera.Require<ColorGradingEffect>().Exposure),
                ("Display", "Contrast", true, () => camera.Require<ColorGradingEffect>().Contrast),
                ("Display", "Saturation", true, () => camera.Require<ColorGradingEffect>().Saturation),
                ("Display", "Sharpen", true, () => camera.Require<SharpenEffect>().Sharpness),
                ("Display", "Resolution", true, () => GraphicsQuality.RenderScale),
                ("Display", "Upscaler", false, () => camera.Require<UpscalerEffect>().Quality),
                ("Display", "Frame Rate", false, () => Display.TargetFrameRate),
                ("Display", "Motion Blur", true, () => camera.Require<MotionBlurEffect>().Enabled),
                ("Display", "Bloom", false, () => camera.Require<BloomEffect>().Enabled),
                ("Audio", "Master Volume", true, () => Listener.Volume),
                ("Audio", "Music", true, () => SoundGroup.Music.Volume),
                ("Audio", "Effects", true, () => SoundGroup.Effects.Volume),
                ("Controls", "Sensitivity", true, () => view._optionSensitivity),
                ("Controls", "Field of View", true, () => MathF.Round(camera.Require<Camera>().FieldOfView)),
                ("Controls", "Control Opacity", true, () => hub.Minimap.ControlsOpacity[0].Alpha),
            ];
        }
    }

    private static object RestartPrompts() => SceneGraph.FindAll<MessageBox>().Count(box => box._title.Text == "Restart Required");

    /// <summary>Sets each option once from the pause menu and checks that the city took it at once.</summary>
    private static void ChangeEveryOtherOption(Player player)
    {
        player.Tap(Key.Escape);
        player.WaitUntil("Esc pauses the game", () => Menu._pauseMenu);
        player.Click("Options");
        foreach (var group in Reaches.GroupBy(reach => reach.Tab))
        {
            player.Click(group.Key);
            foreach ((_, string option, bool slider, Func<object> observe) in group)
            {
                object before = observe();
                if (slider)
                    player.Slide(option, 0.3f);
                else
                    player.Click(option);
                player.Wait(0.2f);
                object after = observe();
                player.Expect($"{option} changes the city at once: {before} to {after}", !Equals(before, after));
                if (!player.CanClick("Restart Later"))
                    continue;
                player.Click("Restart Later");
                player.WaitUntil("the prompt goes", () => (int)RestartPrompts() == 0, 2);
            }

            player.Wait(0.3f);
            player.Picture($"options-{group.Key.ToLowerInvariant()}");
            player.Click("Back");
        }

        player.Tap(Key.Escape);
        player.Tap(Key.Escape);
        player.WaitUntil("the game resumes", () => !Menu._pauseMenu && Clock.Speed > 0);
        player.Wait(0.5f);
        player.Picture("every-option-changed");
    }

    private static void SwitchSpecialCharacters(Player player, string to)
    {
        player.Tap(Key.Escape);
        player.WaitUntil("Esc pauses the game", () => Menu._pauseMenu);
        player.Click("Options");
        player.Click("Game");
        player.Click("Special Characters");
        player.Expect($"the option reads {to}", player.Read("Special Characters/Value") == to);
        player.Click("Back");
        player.Tap(Key.Escape);
        player.Tap(Key.Escape);
        player.WaitUntil("the game resumes", () => !Menu._pauseMenu && Clock.Speed > 0);
    }

    private static void LookAt(Player player, SceneObject character)
    {
        player.Face(Player.HeadingTo(character.Transform.Position) + Aside, 8);
        player.Wait(1);
    }

    /// <summary>Marks the street before a character on the full map, teleports there and closes the map.</summary>
    private static void TeleportInFrontOf(Player player, SceneObject character)
    {
        MinimapRenderer map = GameManager.Current.Minimap._renderer;
        Vector3 spot = character.Transform.Position - Vector3.UnitZ * Audience;
        // The busker plays by his front door, whose icon would take a click on the map; so he lands further off and walks up.
        bool walkUp = GameManager.Current.HeroRoom?.waypoint is { } door && Vector3.Distance(door.Waypoint, spot) < ClearOfIcons;
        if (walkUp)
        {
            Vector3 doorstep = GameManager.Current.HeroRoom!.waypoint!.Waypoint;
            spot = doorstep + Vector3.Normalize((character.Transform.Position - doorstep) with { Y = 0 }) * ClearOfIcons;
        }
        player.Tap(Key.M);
        player.WaitUntil("M opens the map", () => !map._miniMode && player.CanClick("Map Picture"));
        player.ClickAt(map.WorldToMinimap(spot).XY);
        player.Expect("a click sets a waypoint", !map.waypointWorldPosDebug.IsNear(Vector3.Zero));
        player.Click("Teleport to Waypoint");
        player.Expect($"the hero lands by the {character.Name.ToLowerInvariant()}",
            Vector3.Distance(Player.HeroPosition, map.waypointWorldPosDebug) < 1);
        player.Tap(Key.M);
        player.WaitUntil("M closes the map", () => !Menu._pauseMenu && Clock.Speed > 0);
        player.WaitUntil("the hero settles", () => GameManager.Current.State.isGrounded, 5);
        if (walkUp)
            player.WalkTo(character.Transform.Position, Audience);
    }
}
