using MoltriZevrin.Content.Catalogue;

namespace MoltriZevrin.Playtest.Walkthroughs;

/// <summary>
/// Opens the suits app on the phone, looks at three suits turning, buys the foundry suit and its ability, wears both into the
/// city, and finds them still on after the game is quit and started again; the page is also looked at in the smallest, a 4:3
/// and a 21:9 window.
/// </summary>
public sealed class Wardrobe : Walkthrough
{
    private const int Credits = 4500;
    private const string Bought = "Foundry";

    private static PauseMenu Menu => GameManager.Current.PauseMenu;

    private static SuitData Suit(string name) => SuitCatalogue.Holder.AllSuits.Single(suit => suit.SuitName == name);

    private static int Index(string name) => Array.IndexOf(SuitCatalogue.Holder.AllSuits, Suit(name));

    public override string Name => "wardrobe";

    /// <summary>A returning player in free play with enough saved up for a suit and its ability.</summary>
    public override void PrepareProfile()
    {
        PastTheOpeningChapters();
        MetaManager.SetMoney(Credits);
    }

    public override void Play(Player player)
    {
        player.EnterFreePlay();
        player.WaitUntil("the pause menu is ready", () => GameManager.Instance?.PauseMenu is { _pauseMenu: false });
        player.Wait(1);
        player.Tap(Key.Tab);
        player.Wait(0.6f);
        player.Picture("phone");
        player.Click("Suits App");
        player.WaitUntil("the suits app opens the wardrobe", () => Menu.currentTab == PauseMenu.SuitsTab);
        player.WaitToSee("Street Suit");
        player.Wait(1.5f);
        player.Picture("wardrobe");

        LookAt(player, "Courier", "Unlock - ");
        LookAt(player, "Jackpot", "Unlock in Main-Menu");
        LookAt(player, Bought, "Unlock - ");
        BuyAndWear(player);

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
        player.Picture("city-foundry");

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

    private static void BuyAndWear(Player player)
    {
        SuitData suit = Suit(Bought);
        player.Click("Equip");
        player.WaitToSee("Equiped");
        player.Expect("the suit was paid for and is worn", MetaManager.GetCurrentMoney() == Credits - suit.Amount
            && SuitEquip.EquipedSuitIndex() == Index(Bought));
        player.Expect("the credits shown are the new balance", Menu._moneyText.Text == MetaManager.CurrentMoneyValue_RichText());
        player.Picture("bought");

        player.Click("Ability");
        player.WaitToSee(suit.AbilityDescription);
        player.Wait(1.5f);
        player.Picture("ability-page");
        player.Click("Ability Equip");
        player.Expect("the ability was paid for", MetaManager.GetCurrentMoney() == Credits - suit.Amount - suit.AbilityAmount);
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
