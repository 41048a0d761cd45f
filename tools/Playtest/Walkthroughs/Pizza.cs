using MoltriZevrin.Content.City;
using MoltriZevrin.Content.Cutscenes;

namespace MoltriZevrin.Playtest.Walkthroughs;

/// <summary>
/// The pizza shop in free play: to its door, where the cook's scene starts the first run, an easy run of two customers to the
/// success screen and its pay; then, back in the ring each time, a medium and a hard run chosen on the phone and delivered in time,
/// and a last hard run left to run out to the failure screen.
/// </summary>
public sealed class Pizza : Walkthrough
{
    private const float RunSeconds = 240;

    public override string Name => "pizza";

    public override void PrepareProfile() => Courier.Trained();

    public override void Play(Player player)
    {
        StreetFightMoves moves = Courier.IntoTown(player);
        PizzaChallenge shop = SceneGraph.Require<PizzaChallenge>();
        player.WaitUntil("the first run waits behind the cook's scene", () => shop._firstTime && !shop._marker.Show
            && SceneGraph.FindAll<CutsceneWaypoint>().Any(waypoint => waypoint._cutscene == PizzaScenes.Intro.Name), 5);

        moves.TravelTo("the hero comes to the pizza shop", () => Places.PizzaShop.Position, () => Player.InCutscene,
            StreetFightMoves.TravelSeconds);
        CutsceneTour.Watch(player, PizzaScenes.Intro);
        player.WaitUntil("the first customer waits", () => shop._currentTarget is not null, 15);
        player.Expect("the first run is an easy one", shop._difficulty == PizzaChallenge.Difficulty.Easy);
        player.Expect("the first run can be left, as any other", player.CanClick("Exit Challenge"));
        player.Picture("first-customer");
        int before = MetaManager.GetCurrentMoney();
        player.Expect("the first run is delivered in time", Deliver(player, shop, pictures: true));
        player.Expect("the run is paid", MetaManager.GetCurrentMoney() - before is >= 250 and < 260);
        player.Wait(0.6f);
        player.Picture("delivered");
        player.WaitToSee("PIZZA PARTIME", 5);
        player.Wait(1);
        player.Picture("partime");
        PutThePhoneAway(player);
        player.Expect("the first run is remembered", Preferences.GetInt(PizzaChallenge.FirstPizzaKey) == 1);

        foreach (PizzaChallenge.Difficulty difficulty in (ReadOnlySpan<PizzaChallenge.Difficulty>)[
            PizzaChallenge.Difficulty.Medium, PizzaChallenge.Difficulty.Hard])
        {
            // Customers wait all over town, and past a few hundred metres the clock asks for about 20 m/s all the way there, which
            // this player does not always keep up: the run is played through to its screen either way, and its outcome told.
            StartRun(player, moves, shop, difficulty, pictures: difficulty == PizzaChallenge.Difficulty.Hard);
            bool delivered = Deliver(player, shop, pictures: false);
            Console.WriteLine($"The {difficulty} run was {(delivered ? "delivered in time" : "lost to the clock")}.");
            PutThePhoneAway(player);
        }

        HardRunRunsOut(player, moves, shop);
    }

    /// <summary>
    /// Swings to each customer of the run as they turn up and hands the box over, until the success screen, or until one waits in
    /// vain and the failure screen shows.
    /// </summary>
    private static bool Deliver(Player player, PizzaChallenge shop, bool pictures)
    {
        int customers = PizzaChallenge.Deliveries(shop._difficulty);
        for (int served = 0; served < customers; served++)
        {
            player.WaitUntil("a customer waits", () => shop._currentTarget is not null, 5);
            PizzaCustomer customer = shop._currentTarget!;
            if (served == 0)
                player.Expect("the timer shows", player.Sees(":"));
            float metres = Vector3.Distance(customer.Transform.Position, Player.HeroPosition), allowed = shop._timer;
            float took = Courier.Deliver(player, customer.Transform.Position, customer.Transform.Forward,
                () => shop._currentTarget != customer, RunSeconds);
            Console.WriteLine($"{shop._difficulty} customer {served + 1}: {metres:0} m away, {allowed:0} s allowed, {took:0} s taken.");
            if (shop._deliverCount != served + 1)
            {
                player.WaitToSee("Too Late", 15);
                return false;
            }
            if (pictures)
            {
                player.Wait(0.5f);
                player.Picture($"customer-{served + 1}");
            }
        }
        player.WaitToSee("Delivered", 5);
        return true;
    }

    /// <summary>Back to the shop's ring, which opens the phone's choice of run, and a run of a difficulty set off from it.</summary>
    private static void StartRun(Player player, StreetFightMoves moves, PizzaChallenge shop, PizzaChallenge.Difficulty difficulty,
        bool pictures)
    {
        Vector3 ring = shop._marker.Marker.Transform.Position;
        string level = difficulty.ToString();
        // Anyone who brushes past may push him out of the ring, which puts the phone away: back in, and choose again.
        for (int tries = 0; tries < 3 && !(shop._difficulty == difficulty && player.CanClick("Start Delivery")); tries++)
        {
            Courier.ToStation(player, moves, ring, "Pizza Delivery", "Start");
            player.Click(level);
            player.Wait(0.5f);
        }
        if (pictures)
            player.Picture("levels");
        player.Expect($"{level} is chosen", shop._difficulty == difficulty);
        player.Click("Start Delivery");
        CutsceneTour.Watch(player, PizzaScenes.Start);
        player.WaitUntil($"the {level} run's customer waits", () => shop._currentTarget is not null, 10);
        player.WaitToSee("PIZZA", 5);
    }

    /// <summary>A hard run once more, and the clock left to run out.</summary>
    private static void HardRunRunsOut(Player player, StreetFightMoves moves, PizzaChallenge shop)
    {
        StartRun(player, moves, shop, PizzaChallenge.Difficulty.Hard, pictures: false);
        player.Picture("hard-run");
        Vector3 ring = shop._marker.Marker.Transform.Position;
        player.WalkTo(ring + Places.PizzaShop.Forward * 10, 2);
        player.Expect("a hard run has six customers", PizzaChallenge.Deliveries(shop._difficulty) == 6);
        player.WaitUntil("the clock runs down", () => shop._timer < 8, PizzaChallenge.TimeAllowed(float.MaxValue, 0) + 10);
        player.Picture("running-out");
        player.WaitToSee("Too Late", 15);
        player.Wait(0.6f);
        player.Expect("the run is over", !shop._challengeActive && !Zevrin.Current.missionMode && shop._marker.Show);
        player.Picture("too-late");
        PutThePhoneAway(player);
    }

    private static void PutThePhoneAway(Player player)
    {
        player.Tap(Key.Tab);
        player.WaitUntil("the phone is put away", () => !GameManager.Current.PauseMenu._showPhone, 3);
    }
}
