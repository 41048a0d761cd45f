using MoltriZevrin.Content.City;

namespace MoltriZevrin.Playtest.Walkthroughs;

/// <summary>
/// Trip after trip from the main menu into the suit studio and back, then into the city, with something done in each: in the studio
/// a brush, a colour and the hoodie picked and paint laid on; in the city in at his front door and out again suited up, a sprint, a
/// jump and a swing, the phone or the map, and the pause menu's way back. Back at the menu after the last visit to each, the game
/// holds no more memory, graphics objects, sounds or subscriptions than after the second, and nothing of ours holds on to a
/// destroyed object.
/// </summary>
public sealed class Soak : Walkthrough
{
    private const int Trips = 20;

    /// <summary>The city's short opening scenes, numbered from one.</summary>
    private const int OpeningScenes = 4;

    /// <summary>
    /// Managed memory that later trips may add, for caches that fill as they meet new things (type tables, pools, the shader values'
    /// names): about 1.5 MB in all, reached by the ninth trip, where a city left behind would be tens and a studio's painted suit four.
    /// </summary>
    private const long ManagedSlackBytes = 4_000_000;

    /// <summary>
    /// What the graphics card may hold beyond the second trip's count: shader variants compile as the view first meets them, and the
    /// textures and meshes that content makes once and keeps (portraits, atlases, shared models) upload when first drawn, which a later
    /// trip's view may be.
    /// </summary>
    private static readonly DeviceObjects DeviceSlack = new(Textures: 2, Buffers: 9, Programs: 8, Framebuffers: 0);

    /// <summary>
    /// Static tables that may hold a few more, such as the components' overrides, which learn a type when one is first made.
    /// </summary>
    private const int StaticSlack = 4;

    /// <summary>
    /// Pools that keep what they lent at the busiest moment so far, however long ago, and so may end a little fuller; and the memo of
    /// which method hears an animation event, which holds one entry for each kind of event that has ever been sent, up to the few
    /// that the game's code has, whenever the animation that sends it first plays.
    /// </summary>
    private static readonly string[] Pools = ["SoundSystem.Spare", "EventQueue.Receivers"];

    private static PauseMenu Menu => GameManager.Current.PauseMenu;

    public override string Name => "soak";

    /// <summary>A returning player, who has won what the lucky draws offer and so is not asked to try them at the menu.</summary>
    public override void PrepareProfile()
    {
        PastTheOpeningChapters();
        HasWonTheDraws();
    }

    public override void Play(Player player)
    {
        Census? firstCity = null, lastCity = null, firstStudio = null, lastStudio = null;
        int? secondOpening = null;
        // The menu's two promotions come up on the first two trips, as the side bar opens, and are watched a while: their films make
        // the promoted suits' figures, which are kept for good. The trips are measured from the second on, when the promotions, the
        // studio and the city have all been met.
        UniqueIntPicker.SaveRemaining([.. MainMenuManager.PromotedDraws], MainMenuManager.PromotionDraws);
        player.ReachMenu();
        player.Wait(0.5f);
        player.SitThroughAnyAd();
        for (int trip = 1; trip <= Trips; trip++)
        {
            // Only pictures are drawn, and the graphics card learns what it draws: the trips before the first count are pictured, so
            // that the studio's count follows a city drawn once, and the last, which is compared with the second.
            bool pictured = trip <= 2 || trip == Trips;
            PaintInTheStudio(player, trip, pictured ? $"studio-{trip}" : null);
            player.Wait(1);

            // The first count may be the first to touch some of the game's types, which then fill their caches.
            if (trip == 1)
                Census.Take();
            lastStudio = Census.Take();
            if (trip == 2)
                firstStudio = lastStudio;
            Console.WriteLine($"After the studio, trip {trip}: {lastStudio}");

            // The city opens with one of its short scenes, each leaving the hero standing another way; the last trip is given the
            // second one's, so that the two that are compared set off from the same spot.
            if (trip == Trips && secondOpening is { } opening)
                UniqueIntPicker.SaveRemaining([opening], StoryProgress.STARTUPS);
            List<int> openings = Openings();
            player.EnterFreePlay();
            if (trip == 2)
                secondOpening = Played(openings);
            InAndOutAtHome(player);
            if (pictured)
            {
                player.Wait(1);
                player.Picture($"home-{trip}");
            }

            Roam(player, trip);
            if (pictured)
                player.Picture($"city-{trip}");
            LeaveForTheMenu(player);
            if (pictured)
                player.Picture($"menu-{trip}");

            lastCity = Census.Take();
            if (trip == 2)
                firstCity = lastCity;
            Console.WriteLine($"After the city, trip {trip}: {lastCity}");
        }

        if (firstCity is not null && lastCity is not null && firstStudio is not null && lastStudio is not null)
        {
            Compare(player, "the studio", firstStudio, lastStudio);
            Compare(player, "the city", firstCity, lastCity);
            Unreached(player);
        }
    }

    /// <summary>The city's opening scenes not yet played in the present round of them, by number.</summary>
    private static List<int> Openings() => UniqueIntPicker.LoadRemaining(1, OpeningScenes, StoryProgress.STARTUPS);

    /// <summary>
    /// The opening scene that has just played, told by the ones left to play before and after it; none left before means a new round.
    /// </summary>
    private static int? Played(List<int> before)
    {
        IEnumerable<int> round = before.Count > 0 ? before : Enumerable.Range(1, OpeningScenes);
        return round.Except(Openings()).Cast<int?>().FirstOrDefault();
    }

    /// <summary>
    /// From the main menu's side bar, where on the first trips a promotion slides in and is put away, into the suit studio: a brush
    /// and a colour picked, the hoodie put on, strokes across it and the suit, and the way back to the menu.
    /// </summary>
    private static void PaintInTheStudio(Player player, int trip, string? picture)
    {
        player.Click("Menu");
        player.Wait(0.5f);
        if (trip <= MainMenuManager.PromotedDraws.Length)
        {
            player.WaitUntil("a promotion slides in", () => player.CanClick("See Suits"));
            player.Wait(1);
            player.Click("Later");
            player.Wait(0.5f);
        }

        SuitStudio.Enter(player);
        player.Wait(0.5f);

        player.Click("Brushes");
        player.Wait(0.4f);
        player.Click("Item");
        player.Click("Pick Color");
        player.Wait(0.3f);
        player.Type("#RRGGBB", new string('\b', 10) + $"#{40 + 9 * trip:x2}6fff");
        player.Click("Done");
        player.Click("Wear Tab");
        player.Wait(0.4f);
        player.Click("Add");
        player.Wait(0.5f);
        player.Click("Hoodie");
        player.WaitUntil("the hoodie is on", () => CYS_Manager.Instance?.EquipedAccessoriesObject.Count == 1);
        player.Click("Paint Tab");

        // A stroke across the hoodie's front and one down a leg, so that both have been measured for paint before he leaves.
        static Vector2 OnSuit(Vector3 point) => Camera.Main!.WorldToScreen(point).AsVector2();
        static Pixel[] Paint(PaintableModel model) => model.Texture.Result.Pixels.ToArray();
        CYS_Manager studio = CYS_Manager.Instance!;
        Pixel[] suit = Paint(studio.Suit), hoodie = Paint(studio.EquipedAccessoriesObject[0]);
        player.Drag(OnSuit(new(-0.12f, 1.3f, 0.2f)), OnSuit(new(0.12f, 1.1f, 0.2f)), 0.6f);
        player.Drag(OnSuit(new(0.05f, 0.7f, 0.12f)), OnSuit(new(0.1f, 0.3f, 0.12f)), 0.6f);
        player.Expect("the strokes paint the hoodie and the suit",
            !Paint(studio.EquipedAccessoriesObject[0]).SequenceEqual(hoodie) && !Paint(studio.Suit).SequenceEqual(suit));
        if (picture is not null)
            player.Picture(picture);

        SuitStudio.Quit(player);
        player.SitThroughAnyAd();
    }

    /// <summary>Down to his front door and in, then out again, saying yes to the suit, through the suit-up into the street.</summary>
    private static void InAndOutAtHome(Player player)
    {
        HeroRoomManager home = GameManager.Current.HeroRoom!;
        player.WaitUntil("the hero stands", () => Player.HeroState == Zevrin.state.Locomotion && !Player.InCutscene, 20);
        Traversal.ComeDownToTheDoor(player);
        Apartment.WalkUntil(player, home._apartment_entry.Position - Places.Home.Forward, "he walks in at his front door",
            () => home.isInside);
        player.WaitUntil("the door's fade clears", () => GameManager.Current._fader.Alpha == 0, Apartment.DoorSeconds);
        Apartment.WalkUntil(player, home._apartment_exit.Position, "the door asks about the suit", () => player.Sees("Ready to Suit Up?"));
        player.Click("Okay");
        player.WaitUntil("he goes out", () => !home.isInside && !Zevrin.Current.interiorMode, Apartment.DoorSeconds);
        player.SitThroughCutscenes();
    }

    /// <summary>Sprints, jumps and swings a little way down the street, a new way each trip, and looks at the phone or the map.</summary>
    private static void Roam(Player player, int trip)
    {
        player.WaitForPauseMenu();

        // The last trip goes the second one's way, so that their pictures, and what the graphics card holds for them, compare.
        int way = trip % (Trips - 2);
        float heading = Player.ViewYaw + 45 * way;
        player.HoldFor(1.5f, () => player.Steer(heading, 10), Key.W, Key.Shift);
        player.Tap(Key.Space);
        player.HoldFor(2.5f, () => player.Steer(heading, 10), Key.W, Key.Shift);
        player.Tap(Key.MouseLeft);
        player.Wait(1);

        Key app = way % 2 == 1 ? Key.Tab : Key.M;
        player.Tap(app);
        player.WaitUntil("the phone or the map opens", () => Menu._showPhone || Menu._pauseMenu, 3);
        player.Wait(0.8f);
        player.Tap(app == Key.Tab ? Key.Tab : Key.Escape);
        player.WaitUntil("it closes and play goes on", () => !Menu._showPhone && !Menu._pauseMenu && Clock.Speed > 0, 3);
        player.Wait(1);
    }

    private static void LeaveForTheMenu(Player player)
    {
        player.LeaveForTheMenu();
        player.Wait(1);
    }

    /// <summary>What the game holds back at the menu after the last trip to a place, against what it held after the first.</summary>
    private static void Compare(Player player, string place, Census first, Census last)
    {
        player.Expect($"after {place}, no static field of ours holds on to a destroyed object: {string.Join(", ", last.HeldDead)}",
            last.HeldDead.Length == 0);
        player.Expect($"after {place}, managed memory returns to where it was ({first.ManagedBytes / 1e6:0.0} MB → " +
            $"{last.ManagedBytes / 1e6:0.0} MB)", last.ManagedBytes <= first.ManagedBytes + ManagedSlackBytes);
        if (first.Device is { } before && last.Device is { } after)
        {
            DeviceObjects most = before + DeviceSlack;
            player.Expect($"after {place}, the graphics card holds what it held ({before} → {after})", after.Textures <= most.Textures
                && after.Buffers <= most.Buffers && after.Framebuffers <= most.Framebuffers && after.Programs <= most.Programs);
        }

        player.Expect($"after {place}, the same sounds play at the menu ({string.Join(", ", first.Sounds)} → " +
            $"{string.Join(", ", last.Sounds)})", first.Sounds.SequenceEqual(last.Sounds));
        string[] added = [.. last.ObjectsGrownSince(first)];
        player.Expect($"after {place}, the menu has no more objects ({first.SceneObjects} → {last.SceneObjects}): " +
            string.Join("; ", added), added.Length == 0);
        player.Expect($"after {place}, its objects have as many handlers ({first.SceneHandlers} → {last.SceneHandlers})",
            last.SceneHandlers == first.SceneHandlers);
        string[] grown = [.. last.HoldsGrownSince(first, StaticSlack)
            .Where(hold => !Pools.Any(pool => hold.StartsWith(pool + ":", StringComparison.Ordinal)))];
        player.Expect($"after {place}, no static subscription or list grows: {string.Join("; ", grown)}", grown.Length == 0);
    }

    /// <summary>Nothing that outlasts a scene, walked field by field, reaches an object that a scene left behind.</summary>
    private static void Unreached(Player player)
    {
        string[] held = [.. Census.PathsToDestroyed()];
        player.Expect($"nothing that lasts reaches a destroyed object: {string.Join("; ", held)}", held.Length == 0);
    }
}
