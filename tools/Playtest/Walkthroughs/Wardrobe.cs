using MoltriZevrin.Content.Catalogue;

namespace MoltriZevrin.Playtest.Walkthroughs;

/// <summary>
/// Earns credits by stopping street fights, then opens the suits app on the phone, looks at three suits turning, buys the courier
/// suit and its ability and looks closer at it, wears both into the city, and finds them still on after the game is quit and
/// started again; the page is also looked at in the smallest, a 4:3 and a 21:9 window.
/// </summary>
public sealed class Wardrobe : Walkthrough
{
    private const string Bought = "Courier";

    /// <summary>Fights enough to pay for any suit of the first price and its ability, at most this many.</summary>
    private const int MostFights = 4;

    private static PauseMenu Menu => GameManager.Current.PauseMenu;

    private static SuitData Suit(string name) => SuitCatalogue.Holder.AllSuits.Single(suit => suit.SuitName == name);

    private static int Index(string name) => Array.IndexOf(SuitCatalogue.Holder.AllSuits, Suit(name));

    public override string Name => "wardrobe";

    /// <summary>The suit that the wardrobe's hologram wears.</summary>
    private static string? Hologram() => SceneGraph.Require<SuitMenu>()._hologramSuit.Created_SkinnedMeshRender?.Owner.Name;

    /// <summary>A returning player in free play with no credits yet, and the skills to take on a gang.</summary>
    public override void PrepareProfile() => StreetFightMoves.Trained();

    public override void Play(Player player)
    {
        player.EnterFreePlay();
        player.Expect("the player starts with no credits", MetaManager.GetCurrentMoney() == 0);
        EarnCredits(player, Suit(Bought).Amount + Suit(Bought).AbilityAmount);
        player.WaitUntil("the pause menu is ready", () => GameManager.Instance?.PauseMenu is { _pauseMenu: false, _showPhone: false });
        player.LookDownTheStreet();
        player.Wait(1);
        player.Tap(Key.Tab);
        player.Wait(0.6f);
        player.Picture("phone");
        player.Click("Suits App");
        player.WaitUntil("the suits app opens the wardrobe", () => Menu.currentTab == PauseMenu.SuitsTab);
        player.WaitToSee("Street Suit");
        player.Expect("the hologram shows the suit he has on", Hologram() == "Street");
        player.Wait(1.5f);
        player.Picture("wardrobe");

        LookAt(player, "Foundry", "Unlock - ");
        LookAt(player, "Jackpot", "Unlock in Main-Menu");
        LookAt(player, Bought, "Unlock - ");
        BuyAndWear(player);
        LookCloser(player);

        foreach ((int width, int height) in new[] { (960, 540), (1024, 768), (2520, 1080), (1280, 720) })
        {
            player.ResizeWindow(width, height);
            player.Wait(0.5f);
            player.Picture($"wardrobe-{width}");
        }

        player.Tap(Key.Escape);
        player.WaitUntil("leaving the wardrobe brings the phone back", () => !Menu._pauseMenu && Menu._showPhone);
        player.Tap(Key.Tab);
        player.WaitUntil("the phone goes away", () => !Menu._showPhone && Clock.Speed > 0);
        player.Wait(1.5f);
        ExpectWorn(player, "in the city");
        player.Picture($"city-{Bought.ToLowerInvariant()}");

        player.Relaunch();
        player.EnterFreePlay();
        player.Wait(1);
        ExpectWorn(player, "after a relaunch");
        player.Picture("relaunched");
    }

    /// <summary>Chooses a suit, which turns once in the preview, and checks what its button offers.</summary>
    private static void LookAt(Player player, string suit, string offer)
    {
        player.Click(suit);
        player.WaitToSee(suit + " Suit");
        player.Expect($"the {suit} suit turns in the preview", SceneGraph.Require<SuitCustomRenderer>()._spinner < 360);
        player.Expect($"the {suit} suit's button offers \"{offer}\"", player.Sees(offer));
        player.Wait(0.5f);
        player.Picture($"preview-{suit.ToLowerInvariant()}");
        player.Wait(1.5f);
    }

    /// <summary>Looks closer at the chosen suit: drags him round and in to his shoulders, and goes back to the catalogue.</summary>
    private static void LookCloser(Player player)
    {
        SuitCustomRenderer preview = SceneGraph.Require<SuitCustomRenderer>();
        player.Click("Look Closer");
        player.WaitToSee("Drag across to turn him");
        player.Expect("the catalogue steps aside", !player.CanClick("Street"));
        player.WaitUntil("the suit's name banner slides aside too", () => SceneGraph.Require<SuitMenu>()._suitNameSlider > 0.95f, 3);
        float zoom = preview._dragZoom;
        player.Drag("Drag Area", new(0.3f, 0.25f), new(0.6f, 0.7f), 0.6f);
        player.Expect("the drag turned him and drew the camera in", preview._dragRotate != 0 && preview._dragZoom < zoom);
        player.Wait(1);
        player.Picture("closer-look");
        player.Tap(Key.Escape);
        player.WaitUntil("Esc goes back to the catalogue", () => player.CanClick("Street") && !player.Sees("Drag across"));
        player.Expect("the wardrobe is still open, at the suit he wears", Menu.currentTab == PauseMenu.SuitsTab
            && player.Sees(Bought + " Suit"));
        player.Wait(1);
    }

    /// <summary>Stops street fights and rescues, each paid on the phone and tripled by its ad, until the credits are enough.</summary>
    private static void EarnCredits(Player player, int needed)
    {
        var moves = new StreetFightMoves(player);
        StreetCrime? last = null;
        for (int fight = 1; MetaManager.GetCurrentMoney() < needed; fight++)
        {
            player.Expect($"{MostFights} fights pay for the suit", fight <= MostFights);
            if (last is not null)
                LeaveBehind(player, moves, last);
            player.WaitUntil("a street fight or a rescue comes up", () => CrimeGen.Instance is { CurrentlySpawned: not null }
                or { CurrentlySpawnedCarLift: not null }, 150);
            StreetCrime crime = CrimeGen.Instance!.Current!;
            if (crime is LiftCar rescue)
            {
                moves.Rescue(rescue);
            }
            else
            {
                var gang = (SingleCrime)crime;
                moves.TravelTo("the hero reaches the fight", () => gang.Transform.Position, () => gang.TriggeredInsideRadius,
                    StreetFightMoves.TravelSeconds);
                moves.Fight(gang, 100);
            }

            int before = MetaManager.GetCurrentMoney();
            player.WaitUntil("the phone shows the pay", () => player.Sees("Crime Stopped"), 10);
            player.Wait(0.5f);
            int paid = MetaManager.GetCurrentMoney() - before;
            player.Expect("the fight paid", paid > 0);
            if (fight == 1)
                player.Picture("fight-paid");
            player.Click("Bonus");
            player.WatchAd();
            player.WaitUntil("the ad pays twice as much again", () => MetaManager.GetCurrentMoney() - before == 3 * paid);
            player.WaitUntil("the prize shows", () => player.Sees("Collect"));
            player.Click("Okay");
            player.WaitUntil("taking the bonus puts the phone away", () => !Menu._showPhone, 3);
            last = crime;
        }
    }

    /// <summary>Runs off until the finished crime is cleared away, so that the next can break out.</summary>
    private static void LeaveBehind(Player player, StreetFightMoves moves, StreetCrime crime)
    {
        player.Hold(Key.W, Key.Shift);
        player.WaitUntil("the old fight goes once the hero is far off", () => !crime.Exists(), 90, () =>
            moves.Face(2 * GameManager.Current.zevrin.Transform.Position - crime.Transform.Position));
        player.Release(Key.W, Key.Shift);
    }

    private static void BuyAndWear(Player player)
    {
        SuitData suit = Suit(Bought);
        int credits = MetaManager.GetCurrentMoney();
        player.Click("Equip");
        player.WaitToSee("Equiped");
        player.Expect("the suit was paid for and is worn", MetaManager.GetCurrentMoney() == credits - suit.Amount
            && SuitEquip.EquipedSuitIndex() == Index(Bought));
        player.Expect("the credits shown are the new balance", Menu._moneyText.Text == MetaManager.CurrentMoneyValue_RichText());
        player.Expect("the hologram wears it too", Hologram() == Bought);
        player.Picture("bought");

        player.Click("Ability");
        player.WaitToSee(suit.AbilityDescription);
        player.Wait(1.5f);
        player.Picture("ability-page");
        player.Click("Ability Equip");
        player.Expect("the ability was paid for", MetaManager.GetCurrentMoney() == credits - suit.Amount - suit.AbilityAmount);
        player.Expect("the credits shown are the balance after both", Menu._moneyText.Text == MetaManager.CurrentMoneyValue_RichText());
        player.Click("Ability Equip");
        player.Expect("the ability is on", SuitEquip.GetEquippedAbility() == suit.AbilityName);
        player.Wait(1);
        player.Picture("ability-on");
        player.Tap(Key.Escape);
        player.WaitUntil("Esc closes the ability's page and leaves the wardrobe open", () => !player.Sees(suit.AbilityDescription)
            && Menu.currentTab == PauseMenu.SuitsTab);
    }

    private static void ExpectWorn(Player player, string when)
    {
        SuitEquip hero = GameManager.Current.zevrinSuit;
        player.Expect($"the hero wears the {Bought} suit {when}", SuitEquip.EquipedSuitIndex() == Index(Bought)
            && hero.Created_SkinnedMeshRender?.Owner.Name == Bought);
        player.Expect($"its ability is on {when}", SuitEquip.GetEquippedAbility() == Suit(Bought).AbilityName
            && hero.Owner.GetAllInTree<ParticleEmitter>().Any(sparks => sparks.Owner.IsActiveInScene));
    }
}
