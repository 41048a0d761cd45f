using MoltriZevrin.Content.Catalogue;
using MoltriZevrin.Content.City;
using MoltriZevrin.Content.Home;

namespace MoltriZevrin.Playtest.Walkthroughs;

/// <summary>
/// Home in the evening: in by his front door, the wardrobe opens the suits page, an idle on the bean bag and a game in the chair
/// are each left with the back button, a sleep carries the flat into night, and he leaves suited up into the dark street.
/// </summary>
public sealed class Apartment : Walkthrough
{
    /// <summary>Seconds that a door's fade, hold and return take at most.</summary>
    internal const float DoorSeconds = 4;

    /// <summary>From lying down to standing up again: the sleep's animation and its four seconds of passing light.</summary>
    private const float SleepSeconds = 20;

    /// <summary>The middle of the flat's window, from the middle of its floor.</summary>
    private static readonly Vector3 Window = new(-1.6f, 1.6f, 4);

    private static string Suit => SuitCatalogue.Holder.AllSuits[SuitCatalogue.EarnedSuit].SuitName;

    private static HeroRoomManager Home => GameManager.Current.HeroRoom!;

    private static PauseMenu Menu => GameManager.Current.PauseMenu;

    private static Zevrin Hero => Zevrin.Current;

    private static IEnumerable<SpotBeacon> Beacons => SceneGraph.FindAll<SpotBeacon>();

    public override string Name => "apartment";

    /// <summary>A returning player in the suit that the story gave him.</summary>
    public override void PrepareProfile()
    {
        PastTheOpeningChapters();
        Preferences.SetInt(SuitEquip.SuitPrefixKey + Suit, 1);
        Preferences.SetString(SuitEquip.EquipedSuitKey, Suit);
    }

    public override void Play(Player player)
    {
        player.StandInFreePlay();
        Traversal.ComeDownToTheDoor(player);
        player.Expect("the door does not open from the doorstep", !Home.isInside);
        player.Face(Player.HeadingTo(Home._apartment_entry.Position), 5);
        player.Wait(0.5f);
        player.Picture("front-door");

        WalkUntil(player, Home._apartment_entry.Position - Places.Home.Forward, "he walks in at his front door", () => Home.isInside);
        player.WaitUntil("the door's fade clears", () => GameManager.Current._fader.Alpha == 0, DoorSeconds);
        player.Expect("he is indoors", Hero.interiorMode && Home.ZevrinRoom.Active);
        player.Expect("the flat is in its day colours", !Home.isNight
            && GameManager.Current.CityLighting.CurrentLightingPreset?.Fog.FogColor == Home.DayColor);
        player.Face(Player.HeadingTo(Home.bed.Position), 12);
        player.Wait(0.5f);
        player.Expect("away from the furniture F has nothing to offer", !player.CanClick(ControlNames.Glide));
        player.Expect("a light hangs over each of the four spots", Beacons.Count(beacon => beacon.Shown) == 4);
        player.Picture("room-day");

        Closet(player);
        BeanBag(player);
        Chair(player);
        Bed(player);
        Leave(player);
    }

    private static void Closet(Player player)
    {
        WalkToSpot(player, Home.closet);
        player.WaitUntil("by the wardrobe the hand takes over from its light", () => player.CanClick(ControlNames.Glide)
            && Beacons.Count(beacon => beacon.Shown) == 3 && !Beacons.Single(beacon => beacon.Spot == Home.closet).Shown, 2);
        player.Tap(Key.F);
        player.WaitUntil("the wardrobe opens the suits page", () => Menu._pauseMenu && Menu.currentTab == PauseMenu.SuitsTab);
        player.WaitToSee(Suit + " Suit");
        player.Picture("closet");
        player.Tap(Key.Escape);
        player.WaitUntil("the suits page closes", () => !Menu._pauseMenu, 3);
        if (Menu._showPhone)
            player.Tap(Key.Tab);
        player.WaitUntil("play goes on", () => !Menu._showPhone && Clock.Speed > 0, 3);

        // Turned to the room with his back to the wardrobe, the view stands in front of its doors, not inside it.
        player.WalkTo(Home.closet.Position, 0.3f);
        player.Face(Player.HeadingTo(Home.bed.Position), 10);
        player.Wait(1);
        Vector3 eye = GameManager.Current.CameraControl.mainCam.Transform.Position;
        player.Expect("the view stands in no furniture", PhysicsWorld.OverlapSphere(eye, 0.05f, Masks.Ground).IsEmpty);
    }

    /// <summary>Two presses start one scene; Esc, which the back button carries, ends it and opens no pause menu.</summary>
    private static void BeanBag(Player player)
    {
        WalkToSpot(player, Home.beanbag);
        player.Tap(Key.F);
        player.Tap(Key.F);
        player.WaitUntil("he sinks into the bean bag", () => Home.beanbagLoop && Hero.cutsceneMode && ClearScreen(), 4);
        player.Expect("he sprawls in it", Player.Hero.anim.Current(HeroLayer.Scripted).Name == "BeanBag");
        player.Expect("its back button shows at once", Home.backButtonCanvas.Active);
        player.Wait(2);
        player.Picture("bean-bag");
        player.Tap(Key.Escape);
        player.WaitUntil("he gets up again", () => !Hero.cutsceneMode && ClearScreen(), 6);
        player.Expect("the pause menu stays shut", !Menu._pauseMenu);
        player.Expect("the scene ended once", !Home.beanbagLoop && !Home.backButtonCanvas.Active);
    }

    /// <summary>The back button shows only after the first view has held for five seconds.</summary>
    private static void Chair(Player player)
    {
        WalkToSpot(player, Home.chair);
        player.Tap(Key.F);
        player.WaitUntil("he sits down to play", () => Home.gamingLoop && Hero.cutsceneMode && ClearScreen(), 4);
        player.Expect("the back button waits", !Home.backButtonCanvas.Active);
        player.Expect("the gaming light is on", Home.gamingLight.Enabled);
        player.Wait(1);
        player.Picture("gaming");
        player.WaitUntil("the back button shows", () => Home.backButtonCanvas.Active, 6);
        player.Wait(0.5f);
        Transform? seen = Player.Hero.cam.Transform.Parent?.Parent;
        player.Picture("gaming-next-view");
        player.WaitUntil("the view moves on again", () => Player.Hero.cam.Transform.Parent?.Parent != seen, 6);
        player.Wait(0.5f);
        player.Picture("gaming-last-view");
        player.Click("Back");
        player.WaitUntil("he gets up from the desk", () => !Hero.cutsceneMode && ClearScreen(), 6);
        player.Expect("the gaming light is off", !Home.gamingLight.Enabled);
    }

    private static void Bed(Player player)
    {
        WalkToSpot(player, Home.bed);
        player.Tap(Key.F);
        player.WaitUntil("he lies down", () => Hero.cutsceneMode, 2);
        player.WaitUntil("the light passes to night", () => Home.isNight, SleepSeconds);
        player.Wait(2);
        player.Picture("sleeping");
        player.WaitUntil("he gets up", () => !Hero.cutsceneMode, SleepSeconds);
        player.Expect("the flat is in its night colours", GameManager.Current.CityLighting.Fog?.Settings.FogColor == Home.NightColor);
        player.Expect("night waits outside", Home.lastLighting == HeroRoomManager.NightLighting);
        player.Face(Player.HeadingTo(Home.ZevrinRoom.Transform.Position + Window), 8);
        player.Wait(0.5f);
        player.Picture("room-night");
    }

    private static void Leave(Player player)
    {
        WalkUntil(player, Home._apartment_exit.Position, "the door asks about the suit", () => player.Sees("Ready to Suit Up?"));
        player.Picture("suit-up-question");
        player.Click("Okay");
        player.WaitUntil("he goes out", () => !Home.isInside && !Hero.interiorMode, DoorSeconds);
        player.WaitUntil("the suit-up plays", () => CutsceneManager.Instance?._currentSequence is not null, DoorSeconds);
        player.Wait(6);
        player.Picture("suit-up");
        player.SitThroughCutscenes();
        player.Expect("he stands in the street", Player.HeroPosition.Y > Duskmere.RoadLevel - 1);
        player.Expect("the city is at night", GameManager.Current.TimeOfDayMenu.currentLighting == HeroRoomManager.NightLighting);
        player.Expect("he still wears his suit", SuitEquip.EquipedSuitIndex() == SuitCatalogue.EarnedSuit);
        player.Wait(1);
        player.Picture("out-at-night");
    }

    private static bool ClearScreen() => GameManager.Current._fader.Alpha < 0.05f;

    private static void WalkToSpot(Player player, Transform spot) => player.WalkTo(spot.Position, spot.LocalScale.Z * 0.6f);

    /// <summary>Walks toward a point until something happens on the way.</summary>
    internal static void WalkUntil(Player player, Vector3 point, string goal, Func<bool> happened)
    {
        player.Hold(Key.W);
        player.WaitUntil(goal, happened, 20, () => player.SteerToward(point, 10));
        player.Release(Key.W);
    }
}
