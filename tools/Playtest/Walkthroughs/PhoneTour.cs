/*
 * Runs as one long script: `PrepareProfile` sets the save up, then `Play` drives keys, clicks and
 * pictures against the live game and checks its state as it goes. The helpers share no fields of
 * their own and read the running game through `GameManager.Current`, so what passes between them
 * is the state of the game itself. Each one that opens the phone or the menu closes it again
 * before it ends, because the next begins with a key pressed in the city. Leaving for the main
 * menu comes last, as it ends the city that the other steps play in.
 */
namespace MoltriZevrin.Playtest.Walkthroughs;

/// <summary>
/// Opens the phone and every page of the pause menu by key and by click, buys a power jump and tries it, and turns the city to
/// night; then looks at the menu and the phone at a small, a wide and the usual window.
/// </summary>
public sealed class PhoneTour : Walkthrough
{
    /// <summary>
    /// Serves both as the balance put in the profile and as the figure the purchase is checked
    /// against, so it has to cover the first level of the power jump.
    /// </summary>
    private const int Credits = 2000;
    /// <summary>
    /// Both jumps are charged for the same time, so that only the skill can account for a
    /// difference in height.
    /// </summary>
    private const float ChargeSeconds = 1.5f;

    private static PauseMenu Menu => GameManager.Current.PauseMenu;

    public override string Name => "phone";

    /// <summary>A returning player far enough into the story to play freely, with a little money.</summary>
    public override void PrepareProfile()
    {
        PastTheOpeningChapters();
        MetaManager.SetMoney(Credits);
    }

    public override void Play(Player player)
    {
        player.EnterFreePlay();
        player.WaitForPauseMenu();
        TimeOfDayMenu hours = GameManager.Current.TimeOfDayMenu;
        // Three things have to agree: the lighting follows the clock, the chosen period is the one
        // for the present hour, and the preset in use is that period's.
        player.Expect($"free play starts at the hour of the player's clock, {Clock.Now:HH:mm}", hours.cityLighting.TimeBased
            && hours.currentLighting == CityLighting.GetTimePeriod()
                && hours.cityLighting.CurrentLightingPreset == hours._lightings[hours.currentLighting]);
        player.Wait(1);
        player.Picture("city");
        // Has to be measured before the purchase, or there is no plain jump left to compare with.
        float plainJump = ChargedJump(player);

        BuyPowerJump(player);
        float powerJump = ChargedJump(player);
        // Asks for more than a metre of gain, so that small differences between two jumps do not
        // pass: after a plain 3.0 m, the bought one has to top 4.0 m.
        player.Expect($"the bought power jump lifts higher ({powerJump:0.0} m) than a plain one ({plainJump:0.0} m)",
            powerJump > plainJump + 1);

        SwitchToNight(player);
        OpenTimeOfDayFromThePhone(player);
        SetAWaypointFromThePhone(player);
        LookAtEverySize(player);
        QuitToTheMenu(player);
    }

    /// <summary>Holds Jump, lets go, and says how high the hero rose.</summary>
    private static float ChargedJump(Player player)
    {
        // The HUD's controls come back from behind the phone first.
        player.Wait(1);
        player.WaitUntil("the hero stands still", () => GameManager.Current.State.isGrounded);
        Transform hero = GameManager.Current.zevrin.Transform;
        float ground = hero.Position.Y, top = ground;
        player.Hold(Key.Space);
        player.Wait(ChargeSeconds);
        player.Release(Key.Space);
        // The condition also does the measuring: each check raises `top` to the highest point so
        // far. The rise of over a metre keeps the wait from ending on the ground before take-off.
        // From a ground of 10 and a peak of 14.5 the result is 4.5.
        player.TryWaitUntil(() => (top = Math.Max(top, hero.Position.Y)) > ground + 1 && GameManager.Current.State.isGrounded, 4);
        player.Wait(1);
        return top - ground;
    }

    /// <summary>How far right of the hero the camera rig stands, along its own right.</summary>
    private static float SideStep()
    {
        Transform rig = GameManager.Current.CameraControl.Transform;
        // The dot product keeps only the sideways part of the offset, with a sign: a rig 3 m
        // behind and 0.5 m to the right gives 0.5, and one to the left gives a negative figure.
        return Vector3.Dot(rig.Position - GameManager.Current.zevrin.Transform.Position, rig.Right);
    }

    private static void BuyPowerJump(Player player)
    {
        // Read before the phone opens, as the baseline for the shift: from 0.40 m the view has to
        // pass 0.52 m.
        float aside = SideStep();
        player.Tap(Key.Tab);
        player.Wait(0.6f);
        player.Expect("Tab opens the phone", Menu._showPhone);
        player.Expect($"the view steps aside for the phone ({aside:0.00} m, then {SideStep():0.00} m)", SideStep() > aside + 0.12f);
        player.Picture("phone");

        player.Click("Skills App");
        player.WaitUntil("the skills app opens the skills page", () => Menu.currentTab == PauseMenu.SkillsTab);
        // The first entry is the cost of going from level 0 to 1, the one step bought here.
        // `Single` throws unless exactly one skill carries the identifier.
        int price = GameManager.Current.SkillDataInOrder.Single(skill => skill._identifier == nameof(ZevrinSkills.PowerJump))._cost[0];
        player.Click("Power Jump");
        player.WaitToSee("Lv. 0 of 3");
        player.Wait(0.8f);
        player.Picture("skills-power-jump");

        player.Click("Upgrade");
        player.WaitToSee("Lv. 1 of 3");
        // The balance has to match exactly: a price of 300, say, must leave 1700.
        player.Expect("the power jump was paid for", MetaManager.GetCurrentMoney() == Credits - price);
        player.Expect("the hero can charge a jump", ZevrinSkills.Current.PowerJump == 1);
        player.Picture("skills-bought");

        player.Tap(Key.Escape);
        player.WaitUntil("leaving the page that an app opened brings the phone back", () => !Menu._pauseMenu && Menu._showPhone);
        player.Tap(Key.Tab);
        // The clock has to run again as well, since a charged jump follows.
        player.WaitUntil("Tab puts the phone away", () => !Menu._showPhone && Clock.Speed > 0);
    }

    private static void SwitchToNight(Player player)
    {
        player.Tap(Key.Escape);
        player.WaitUntil("Esc pauses the game", () => Menu._pauseMenu && Clock.Speed == 0);
        player.Picture("pause");

        player.Click("Options");
        player.WaitUntil("the options show", () => Menu.currentTab == PauseMenu.OptionsTab);
        player.Click("Time of Day");
        player.WaitToSee("Pick an hour");
        player.Wait(1.5f);
        player.Picture("time-of-day");

        player.Click("Night");
        player.Wait(1);
        player.Picture("time-of-day-switching");
        // The preset may be null during the wait, which counts as not yet night.
        player.WaitUntil("the city turns to night", () => GameManager.Current.CityLighting.CurrentLightingPreset?.Name == "Night");

        // Each Escape climbs one level, from page to options to home to the city, and each is
        // waited for so that the next acts on the level it is meant for.
        player.Tap(Key.Escape);
        player.WaitUntil("Esc on the page goes back to the options",
            () => GameManager.Current.OptionMenu._currentTab == OptionMenu.HomeTab);
        player.Tap(Key.Escape);
        player.WaitUntil("then to the menu's home", () => Menu.currentTab == PauseMenu.HomeTab && Menu._pauseMenu);
        player.Tap(Key.Escape);
        player.WaitUntil("and a third Esc resumes", () => !Menu._pauseMenu && Clock.Speed > 0);
        player.Wait(0.5f);
        player.Picture("night");
    }

    private static void OpenTimeOfDayFromThePhone(Player player)
    {
        player.Tap(Key.Tab);
        player.Click("Weather App");
        player.WaitToSee("Pick an hour");
        // The flags tell this way in from the one through the options, and Back depends on it:
        // here it returns to the phone instead of the options.
        player.Expect("the weather app opened the time of day", Menu._openedByApp && GameManager.Current.TimeOfDayMenu.openedByApp);
        player.Click("Back");
        player.WaitUntil("its back button closes the menu and brings the phone back", () => !Menu._pauseMenu && Menu._showPhone);
        player.Wait(0.5f);
        player.Picture("phone-night");
        player.Tap(Key.Tab);
    }

    private static void SetAWaypointFromThePhone(Player player)
    {
        MinimapRenderer map = GameManager.Current.Minimap._renderer;
        player.Tap(Key.Tab);
        player.Click("Map App");
        player.WaitUntil("the map app opens the full map", () => !map._miniMode && player.CanClick("Map Picture"));
        Vector2 middle = new(Display.Width / 2f, Display.Height / 2f);
        // The drag is 200 long (160 across, 120 up or down), well over the 50 of pan asked for
        // below.
        player.Drag(middle, middle + new Vector2(160, -120), 0.4f);
        player.TurnWheel(2);
        player.Wait(0.2f);
        player.Expect("the map pans and zooms", map._pan.Length() > 50 && map._zoomOut > 0.1f);
        // The spot is worked out after the drag and the wheel, because both change where a place
        // in the city falls on the map.
        player.ClickAt(map.WorldToMinimap(GameManager.Current.zevrin.Transform.Position + new Vector3(0, 0, 240)).XY);
        player.Expect("a click sets a waypoint", map._waypoint is { Visible: true, Marked: true });
        player.Wait(0.4f);
        player.Picture("map-waypoint");

        player.Tap(Key.Escape);
        player.WaitUntil("Esc leaves the map for the phone", () => !Menu._pauseMenu && Menu._showPhone && map._miniMode);
        player.Tap(Key.Tab);
        // Opened by its key, the map has no phone to go back to, so closing it leads straight to
        // the running game.
        player.Tap(Key.M);
        player.WaitUntil("M opens the map straight away", () => Menu._pauseMenu && Menu.currentTab == PauseMenu.MapTab);
        player.Tap(Key.M);
        player.WaitUntil("and M closes it again", () => !Menu._pauseMenu && Clock.Speed > 0);
    }

    /// <summary>Leaves the paused city for the main menu, which must not stay as still and silent as the pause left the city.</summary>
    private static void QuitToTheMenu(Player player)
    {
        player.Tap(Key.Escape);
        player.Click("Main Menu");
        player.Click("Yes");
        player.WaitUntil("the main menu opens", () => MainMenuManager.Instance is not null, 30);
        player.Wait(1);
        ExpectMenuMusic(player);
        player.Picture("menu");
    }

    private static void ExpectMenuMusic(Player player)
    {
        // Without a `MenuMusic` in the scene this is null, and the check below fails instead of
        // throwing.
        SoundSource? music = SceneGraph.Find<MenuMusic>()?.audio;
        // A source that is playing is not enough: a paused or muted listener or a stopped clock,
        // as a pause may leave behind, fails too.
        player.Expect("the menu's music plays out loud", music is { IsPlaying: true } && !Listener.Paused
            && Listener.Volume > 0 && Clock.Speed > 0);
    }

    /// <summary>Every page at the smallest window, a 21:9 one, a 4:3 one and the usual size.</summary>
    private static void LookAtEverySize(Player player)
    {
        // The usual size comes last, so the window is back to it for the main menu. Pictures are
        // named by width alone, so no two sizes may share one.
        foreach ((int width, int height) in new[] { (960, 540), (2520, 1080), (1024, 768), (1280, 720) })
        {
            player.ResizeWindow(width, height);
            player.Tap(Key.Tab);
            player.Wait(0.6f);
            player.Picture($"phone-{width}");
            player.Tap(Key.Tab);
            player.Tap(Key.Escape);
            player.Picture($"pause-{width}");
            player.Click("Skills");
            player.Picture($"skills-{width}");
            player.Tap(Key.Escape);
            player.Click("Options");
            player.Click("Time of Day");
            player.Wait(1.5f);
            player.Picture($"time-of-day-{width}");
            // Three levels to leave: the page, the options, the menu. The wait after them matters,
            // as the next round's Tab is meant for the city.
            player.Tap(Key.Escape);
            player.Tap(Key.Escape);
            player.Tap(Key.Escape);
            player.WaitUntil("the menu closes", () => !Menu._pauseMenu);
        }
    }
}
