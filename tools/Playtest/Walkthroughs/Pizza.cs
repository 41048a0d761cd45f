using MoltriZevrin.Content.City;
using MoltriZevrin.Content.Cutscenes;

namespace MoltriZevrin.Playtest.Walkthroughs;

/// <summary>
/// The pizza shop in free play: to its door, where the cook's scene starts the first run, an easy run of two customers to the
/// success screen and its pay, and then, back in the ring, a hard run chosen on the phone and left to run out to the failure screen.
/// </summary>
public sealed class Pizza : Walkthrough
{
    private const float RunSeconds = 240;
    private const int Attempts = 8;

    public override string Name => "pizza";

    public override void PrepareProfile() => Courier.Trained();

    public override void Play(Player player)
    {
        player.EnterFreePlay();
        var moves = new StreetFightMoves(player);
        PizzaChallenge shop = SceneGraph.Require<PizzaChallenge>();
        player.WaitUntil("the first run waits behind the cook's scene", () => shop._firstTime && !shop._marker.Show
            && SceneGraph.FindAll<CutsceneWaypoint>().Any(waypoint => waypoint._cutscene == PizzaScenes.Intro.Name), 5);

        // A customer across town may be out of reach in time; a run that fails brings the cook's scene back for another go.
        int before = 0;
        bool delivered = false;
        for (int attempt = 1; attempt <= Attempts && !delivered; attempt++)
        {
            moves.TravelTo("the hero comes to the pizza shop", () => Places.PizzaShop.Position, () => Player.InCutscene,
                StreetFightMoves.TravelSeconds);
            CutsceneTour.Watch(player, PizzaScenes.Intro);
            player.WaitUntil("the first customer waits", () => shop._currentTarget is not null, 15);
            player.Expect("the first run is an easy one", shop._difficulty == PizzaChallenge.Difficulty.Easy);
            if (attempt == 1)
                player.Picture("first-customer");

            before = MetaManager.GetCurrentMoney();
            delivered = Deliver(player, shop, PizzaChallenge.Deliveries(PizzaChallenge.Difficulty.Easy));
            if (delivered)
                break;
            player.WaitToSee("Too Late", 5);
            player.Tap(Key.Tab);
            player.WaitUntil("the cook's scene waits again", () => shop._firstTime
                && SceneGraph.FindAll<CutsceneWaypoint>().Any(waypoint => waypoint._cutscene == PizzaScenes.Intro.Name), 5);
        }
        player.Expect("an easy run is delivered", delivered);
        player.WaitToSee("Delivered", 5);
        player.Expect("the run is paid", MetaManager.GetCurrentMoney() - before is >= 250 and < 260);
        player.Wait(0.6f);
        player.Picture("delivered");
        player.WaitToSee("PIZZA PARTIME", 5);
        player.Wait(1);
        player.Picture("partime");
        player.Tap(Key.Tab);
        player.WaitUntil("the phone is put away", () => !GameManager.Current.PauseMenu._showPhone, 3);
        player.Expect("the first run is remembered", Preferences.GetInt(PizzaChallenge.FirstPizzaKey) == 1);

        HardRunRunsOut(player, moves, shop);
    }

    /// <summary>Swings to each customer as they turn up and hands the box over, and says whether all of them got theirs in time.</summary>
    private static bool Deliver(Player player, PizzaChallenge shop, int customers)
    {
        for (int served = 0; served < customers; served++)
        {
            player.WaitUntil("a customer waits", () => shop._currentTarget is not null, 5);
            PizzaCustomer customer = shop._currentTarget!;
            if (served == 0)
                player.Expect("the timer shows", player.Sees(":"));
            float metres = Vector3.Distance(customer.Transform.Position, Player.HeroPosition), allowed = shop._timer;
            float took = Courier.Deliver(player, customer.Transform.Position, customer.Transform.Forward,
                () => shop._currentTarget != customer, RunSeconds);
            Console.WriteLine($"Customer {served + 1}: {metres:0} m away, {allowed:0} s allowed, {took:0} s taken.");
            if (shop._deliverCount != served + 1)
                return false;
            player.Wait(0.5f);
            player.Picture($"customer-{served + 1}");
        }
        return true;
    }

    /// <summary>Back to the shop's ring, which opens the phone's choice of run; a hard one, and the clock left to run out.</summary>
    private static void HardRunRunsOut(Player player, StreetFightMoves moves, PizzaChallenge shop)
    {
        Vector3 ring = shop._marker.Marker.Transform.Position;
        moves.TravelTo("the hero goes back to the shop", () => ring, () => player.Sees("Pizza Delivery"),
            StreetFightMoves.TravelSeconds);
        // Anyone who brushes past may push him out of the ring, which puts the phone away: back in, and choose again.
        for (int tries = 0; tries < 3 && !(shop._difficulty == PizzaChallenge.Difficulty.Hard && player.CanClick("Start Delivery"));
            tries++)
        {
            Courier.StopInRing(player, ring, "Pizza Delivery");
            player.WaitToSee("Start", 3);
            player.Click("Hard");
            player.Wait(0.5f);
        }
        player.Picture("levels");
        player.Expect("hard is chosen", shop._difficulty == PizzaChallenge.Difficulty.Hard);
        player.Click("Start Delivery");
        CutsceneTour.Watch(player, PizzaScenes.Start);
        player.WaitUntil("the hard run's customer waits", () => shop._currentTarget is not null, 10);
        player.WaitToSee("PIZZA", 5);
        player.Picture("hard-run");
        player.WalkTo(ring + Places.PizzaShop.Forward * 10, 2);
        player.Expect("a hard run has six customers", PizzaChallenge.Deliveries(shop._difficulty) == 6);
        player.WaitUntil("the clock runs down", () => shop._timer < 8, PizzaChallenge.TimeAllowed(float.MaxValue, 0) + 10);
        player.Picture("running-out");
        player.WaitToSee("Too Late", 15);
        player.Wait(0.6f);
        player.Expect("the run is over", !shop._challengeActive && !Zevrin.Current.missionMode && shop._marker.Show);
        player.Picture("too-late");
        player.Tap(Key.Tab);
        player.WaitUntil("the phone is put away", () => !GameManager.Current.PauseMenu._showPhone, 3);
    }
}
