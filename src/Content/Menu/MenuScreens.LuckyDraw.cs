using System.Globalization;
using MoltriZevrin.Content.Catalogue;
using MoltriZevrin.Content.Screens;
using static MoltriZevrin.Content.Screens.Kit;

namespace MoltriZevrin.Content.Menu;

public static partial class MenuScreens
{
    private const float SlotWidth = 176, SlotHeight = 124, GrandArt = 150;

    /// <summary>Where each slot sits on the board, read row by row; the middle holds the spin button.</summary>
    private static readonly int[] BoardOrder = [1, 0, 2, 7, -1, 3, 6, 5, 4];

    /// <summary>
    /// The two draws: the daily one, free once a day, and the midnight one, for ads only, with bigger purses. Each board's slot 0
    /// is its grand prize, a suit that can be won nowhere else.
    /// </summary>
    private static readonly Board[] Boards =
    [
        new("Daily Draw", "Daily", "Jackpot", FreeDaily: true, Priority: 1, ClaimKey: LucyDraw.DefaultClaimKey, GrandWeight: 2,
            [(100, 30), (250, 22), (500, 12), (300, 18), (1000, 4), (150, 26), (50, 30)]),
        new("Midnight Draw", "Midnight", "Glacier", FreeDaily: false, Priority: 0, ClaimKey: "LastMidnightReward", GrandWeight: 2,
            [(400, 28), (800, 18), (1500, 6), (300, 28), (2500, 2), (600, 22), (200, 30)]),
    ];

    /// <summary>
    /// The lucky draw: a tab for each board, the player's credits, and the board itself with the button in its middle. The boards
    /// run on an object of their own that is always awake, so that a grand prize still to be won can call the player over from
    /// the main screen.
    /// </summary>
    public static UIGroup LuckyDraw(SceneDraft scene, UserRewardedAd ad)
    {
        SceneObject boards = scene.Add("Lucky Draw");
        UIButton[] tabButtons = [.. Boards.Select((board, i) => Tab(board.Tab, null, chosen: i == 0))];
        UIText money = Caption("", 34).Named("Credits").Aligned(Anchor.Right);
        UIRect[] pages = [.. Boards.Select(_ => Layer("Board Page").Hidden())];
        UIGroup page = Page("Lucky Draw", Go(MenuCode.SideBar), Column(
            Row([.. tabButtons, Spring(), money.Wide(260)]).Gap(6),
            Layer("Boards", pages).Growing()).Gap(18));
        SceneObject back = page.Owner.GetAllInTree<UIButton>(includeInactive: true).First(button => button.Owner.Name == "Back").Owner;

        LucyDrawTabs.SingleTab[] singles = [.. Boards.Select((board, i) => new LucyDrawTabs.SingleTab(tabButtons[i], Theme.Amber,
            pages[i].Owner, AddBoard(boards, board, i, ad, back, pages[i])))];
        boards.Add(new LucyDrawTabs { defaultTab = 0, _tabs = singles, moneyText = money });
        return page.Hidden();
    }

    private static LucyDraw AddBoard(SceneObject boards, Board board, int tabIndex, UserRewardedAd ad, SceneObject back, UIRect page)
    {
        SuitData grand = SuitCatalogue.Holder.AllSuits.Single(suit => suit.SuitName == board.GrandPrize);
        Badge("Owned", Theme.Success).Hidden().As(out UIRow owned);
        LucyDraw.RewardInstance[] slots =
        [
            new()
            {
                rewardName = grand.SuitName + " Suit",
                sprite = grand.Thumbnail,
                container = Slot(grand.Thumbnail, grand.SuitName, grand: true, owned),
                rewardKey = SuitEquip.SuitPrefixKey + grand.SuitName,
                boughtIcon = owned.Owner,
                weight = board.GrandWeight,
            },
            .. board.Purses.Select(purse => new LucyDraw.RewardInstance
            {
                rewardName = $"{purse.Credits} Credits",
                sprite = new(() => Icons.Coin),
                container = Slot(new(() => Icons.Coin), purse.Credits.ToString(CultureInfo.InvariantCulture), grand: false),
                coinReward = true,
                amount = purse.Credits,
                weight = purse.Weight,
            }),
        ];

        UIButton spin = Clickable("Draw", null, Theme.Card, Theme.Amber, Color.White)
            .With(new UIColumn { Alignment = Anchor.Centre, StretchesChildren = false })
            .Padded(10, 6).Holding(Title(LucyDraw.AdCaption, 44).Named("Draw Caption").Tinted(Theme.Night).OneLine().Centred());
        UIGrid grid = Grid(3, SlotHeight, [.. BoardOrder.Select(slot => slot < 0 ? spin : (UIElement)slots[slot].container)])
            .Wide(3 * SlotWidth + 2 * Theme.Gap);
        page.Holding(Row(grid, GrandPrizePanel(board, grand)).Gap(40).At(Anchor.Centre));

        SceneObject holder = boards.AddChild(board.Name);
        return holder.Add(new LucyDraw
        {
            _ad = ad,
            _tabIndex = tabIndex,
            _freeDaily = board.FreeDaily,
            LAST_CLAIM_KEY = board.ClaimKey,
            _backButton = back,
            _rewards = slots,
            _drawButton = spin,
            _chanceToGrandPrice = ChanceToWin(board, grand),
            priority = board.Priority,
        });
    }

    /// <summary>A tile of the board: its picture and what it is worth. The grand prize wears a gold rim and says so.</summary>
    private static UIImage Slot(Lazy<Sprite> picture, string words, bool grand, UIRow? owned = null)
    {
        UIImage art = Icon(null, grand ? 64 : 48).Named("Prize Art");
        art.Owner.Add(new LazySprite { Image = art, Picture = picture });
        UIColumn tile = Column(
                grand ? Badge("Grand Prize", Theme.Amber) : Space(0),
                art,
                Caption(words, grand ? 26 : 30))
            .Gap(4).Centred().Padded(8, 8).Named(grand ? "Grand Prize" : "Prize")
            .Backed(Theme.Card, Color.White with { A = 0.15f });
        if (grand)
            tile.Backed(Theme.CardOutline, Theme.Amber).Holding(owned!.At(Anchor.BottomRight, -8, 8));
        return tile.Owner.Get<UIImage>()!;
    }

    /// <summary>What the board's grand prize is, and the odds it keeps.</summary>
    private static UIColumn GrandPrizePanel(Board board, SuitData grand)
    {
        UIImage art = Icon(null, GrandArt);
        art.Owner.Add(new LazySprite { Image = art, Picture = grand.Thumbnail });
        string spins = board.FreeDaily
            ? "One free spin every day. After that, each spin is one ad."
            : "No free spin here: each spin is one ad, and the purses are bigger.";
        return Panel(
            Heading("Grand Prize", 26),
            Area(GrandArt, GrandArt, art).Clipped(12).Backed(Theme.Rounded, Theme.Night with { A = 0.6f }),
            Title(grand.SuitName + " Suit", 44).OneLine(),
            Note(grand.SuitDescription).Wide(320),
            Divider(),
            Note(spins).Wide(320),
            Note($"Your first {LucyDraw.HardSpins} spins never land on it, and spin {LucyDraw.GuaranteedAfter + 1} always does.")
                .Wide(320)).Gap(10).Wide(376);
    }

    /// <summary>The panel over the main screen that points at a grand prize still to be won.</summary>
    private static Template<RewardBox> ChanceToWin(Board board, SuitData grand) => new("Chance To Win", root =>
    {
        UIImage art = Icon(null, GrandArt);
        art.Owner.Add(new LazySprite { Image = art, Picture = grand.Thumbnail });
        string offer = board.FreeDaily
            ? $"Today's spin of the {board.Name} is free, and the {grand.SuitName} suit is on the board."
            : $"The {grand.SuitName} suit is still on the board of the {board.Name}.";
        Dialogs.Cover(root,
            Icon(Theme.Glow, 900, Theme.Amber with { A = 0.3f }),
            Panel(
                Heading("Chance to Win", 30),
                Area(GrandArt, GrandArt, art).Clipped(12).Backed(Theme.Rounded, Theme.Night with { A = 0.6f }),
                Title(grand.SuitName + " Suit", 54).Centred(),
                Label(offer).Centred().Wide(380),
                Note("").Hidden().As(out UIText unused),
                Row(Button("Not Now").Named("Close").OnKey(Key.Escape).Growing(),
                    PrimaryButton("Try Your Luck").Named("Okay").OnKey(Key.Enter).Growing().As(out UIButton okay)).Gap(2))
                .Centred().Padded(34, 30).Gap(14).Wide(460));
        return root.Add(new RewardBox { _content = unused, _okayButton = okay });
    });

    /// <param name="Purses">The credits of slots 1 onward, with their weights.</param>
    private sealed record Board(
        string Name, string Tab, string GrandPrize, bool FreeDaily, int Priority, string ClaimKey, int GrandWeight,
        (int Credits, int Weight)[] Purses);
}
