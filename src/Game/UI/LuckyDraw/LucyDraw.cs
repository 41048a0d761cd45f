using System.Globalization;

namespace MoltriZevrin.Game.UI;

/// <summary>
/// One board of the lucky draw: a highlight runs round its slots, slows, and stops on a prize picked by weight. A daily draw gives
/// one free spin a day; any spin after that is paid for by watching an ad. The first spins never give the grand prize, and a long
/// run without it ends in it.
/// </summary>
public sealed class LucyDraw : Component
{
    public const string DefaultClaimKey = "LastDailyReward";
    public const string HardKeyPrefix = "_HARD_";
    public const string GuaranteeKeyPrefix = "[DrawGuarentee]";

    public const string FreeCaption = "<size=120%>FREE</size>\nDRAW";
    public const string AdCaption = "<size=120%>Draw</size><size=55%>[Watch Ad]";

    /// <summary>The spins of a new player that never give the grand prize.</summary>
    public const int HardSpins = 3;

    /// <summary>Spins counted without the grand prize; the next one gives it.</summary>
    public const int GuaranteedAfter = 51;

    /// <summary>How the day of the last free spin is written: the same whatever the device's language.</summary>
    public const string DateFormat = "yyyy-MM-dd";

    private const int StepSound = 2, PrizeSound = 3, PanelSound = 4;
    private const float FastStep = 0.1f, MiddleStep = 0.2f, SlowStep = 0.4f, PrizeHold = 0.35f;
    private const float SelectedScale = 1.05f;

    public required UserRewardedAd _ad;
    public string _rewardName = "LuckyDraw";
    public int _tabIndex;
    public bool _freeDaily;
    public string LAST_CLAIM_KEY = DefaultClaimKey;
    public required SceneObject _backButton;

    /// <summary>The board's slots; slot 0 is the grand prize.</summary>
    public required RewardInstance[] _rewards;

    public required UIButton _drawButton;
    public Template<RewardBox>? _chanceToGrandPrice;

    /// <summary>Among draws whose grand prize is still to be won, only those of the highest priority show their panel.</summary>
    public int priority;

    public Color _color;
    public Color _colorSelected;
    public bool _freeToday;

    private MainMenuManager? _manager;
    private LucyDrawTabs? _tabs;
    private bool _drawing;

    public bool isDrawing => _drawing;

    /// <summary>The name of the board's object, which keeps its count toward the grand prize.</summary>
    private string GuaranteeKey => GuaranteeKeyPrefix + Owner.Name;

    private string HardKey => HardKeyPrefix + LAST_CLAIM_KEY;

    private MainMenuManager Manager => _manager ?? throw new InvalidOperationException("The lucky draw runs only in the main menu.");

    /// <summary>Today by the device's clock, in universal time.</summary>
    private static DateTime Today => Clock.Now.UtcDateTime.Date;

    public void Draw(bool _forceDraw)
    {
        if (_drawing)
            return;

        _ad._onRewarded = null;
        _ad._onRewarded = OnRewarded;
        if (!_forceDraw && !_freeToday)
        {
            _ad.ShowRewardedAd("Main_Menu");
            return;
        }

        _drawing = true;
        _backButton.Active = false;
        StartRoutine(Spin());
    }

    public void OnRewarded(string rewardName)
    {
        if (rewardName == _rewardName)
            Draw(true);
    }

    /// <summary>Whether today's free spin is still to be had. A stored day that cannot be read counts as never claimed.</summary>
    public bool IsRewardAvailable()
    {
        if (!_freeDaily)
            return false;

        string stored = Preferences.GetString(LAST_CLAIM_KEY);
        if (!DateTime.TryParseExact(stored, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out DateTime claimed))
            return true;
        return Today > claimed;
    }

    public void SetDrawText(bool free) => _drawButton.Caption.Text = free ? FreeCaption : AdCaption;

    /// <summary>Lights one slot, or none for -1.</summary>
    public void SetSelection(int index)
    {
        for (int i = 0; i < _rewards.Length; i++)
        {
            bool lit = i == index;
            _rewards[i].container.Color = lit ? _colorSelected : _color;
            _rewards[i].container.Transform.LocalScale = new Vector3(lit ? SelectedScale : 1);
        }
    }

    /// <summary>The slot that the running highlight lights next: never the one it lights now.</summary>
    public int RandomReward(int _lastReward)
    {
        int pick = Dice.Shared.Range(0, _rewards.Length - 1);
        if (pick != _lastReward)
            return pick;
        return _lastReward + 1 < _rewards.Length ? _lastReward + 1 : _lastReward - 1;
    }

    /// <summary>The prize of a spin, which also counts the spin toward the rules of the first spins and of the grand prize.</summary>
    public int ProbabilityDraw()
    {
        if (Guarentee())
            return 0;

        int hard = Preferences.GetInt(HardKey);
        if (hard < HardSpins)
        {
            Preferences.SetInt(HardKey, hard + 1);
            return Dice.Shared.Range(1, _rewards.Length);
        }

        int total = _rewards.Sum(reward => Math.Max(reward.weight, 0));
        if (total <= 0)
            return Dice.Shared.Range(1, _rewards.Length);

        int ticket = Dice.Shared.Range(0, total);
        for (int i = 0, sum = 0; i < _rewards.Length; i++)
        {
            sum += Math.Max(_rewards[i].weight, 0);
            if (sum > ticket)
                return i;
        }

        return _rewards.Length - 1;
    }

    /// <summary>Whether this spin must give the grand prize; otherwise counts it toward that, while the prize is still to be won.</summary>
    public bool Guarentee()
    {
        if (CheckGrandPriceCollected())
            return false;

        int spins = Preferences.GetInt(GuaranteeKey);
        if (spins >= GuaranteedAfter)
            return true;
        Preferences.SetInt(GuaranteeKey, spins + 1);
        return false;
    }

    public void CheckGrandPrice() => _rewards[0].boughtIcon?.Active = CheckGrandPriceCollected();

    public bool CheckGrandPriceCollected() => _rewards[0].IsCollected;

    public void ClaimReward(RewardInstance _instance)
    {
        if (_instance.coinReward)
        {
            MetaManager.AddMoney(_instance.amount, "Rewarded", $"LuckyDraw {_tabIndex}");
        }
        else
        {
            bool owned = _instance.IsCollected;
            Preferences.SetInt(_instance.rewardKey, 1);
            Preferences.Save();
            if (!owned && _instance.rewardKey.StartsWith(SuitEquip.SuitPrefixKey, StringComparison.Ordinal))
                AnalyticsManager.Instance?.Suit_Unlock(_instance.rewardKey[SuitEquip.SuitPrefixKey.Length..]);
        }

        if (!_freeToday || !_freeDaily)
            return;
        Preferences.SetString(LAST_CLAIM_KEY, Today.ToString(DateFormat, CultureInfo.InvariantCulture));
        Preferences.Save();
        Log.Info("Daily Reward Claimed!");
        _freeToday = false;
    }

    protected override void OnFirstFrame()
    {
        _tabs = SceneGraph.Find<LucyDrawTabs>();
        (_color, _colorSelected) = (Color.White with { A = 0.15f }, Color.White with { A = 0.5f });
        SetSelection(-1);

        _manager = MainMenuManager.Instance;
        _drawButton.Clicked += () => Draw(false);

        _freeToday = IsRewardAvailable();
        SetDrawText(_freeToday);
        if (!_freeDaily || _chanceToGrandPrice is not null && _freeToday)
            RegisterPromotion();
        CheckGrandPrice();
    }

    private void RegisterPromotion()
    {
        if (CheckGrandPriceCollected() || _chanceToGrandPrice is null)
            return;

        if (_tabs is { } tabs && priority >= tabs.promotionPriority)
            tabs.promotionPriority = priority;
        StartRoutine(ChancePanel(_chanceToGrandPrice));
        Manager._promotionRegister = true;
    }

    /// <summary>Once the menu's main screen shows, tells the player what this board's grand prize is, unless a keener board does.</summary>
    private IEnumerator<Wait> ChancePanel(Template<RewardBox> template)
    {
        yield return Wait.Seconds(1);
        yield return Wait.Until(() => Manager.currentPoint == MainMenuManager.SideBarPoint);
        if (_tabs is { } tabs && priority < tabs.promotionPriority)
            yield break;

        RewardBox panel = template.Spawn(Manager._overallCanvas.Transform);
        foreach (UIButton button in panel.Owner.GetAllInTree<UIButton>(includeInactive: true))
        {
            if (button.Owner.Name == "Okay")
            {
                button.Clicked += () => Manager.SwitchScreen(MenuCode.LuckyDraw);
                _tabs?.SwitchTab(_tabIndex);
            }
            else if (button.Owner.Name == "Close")
            {
                button.Clicked += panel.OnOkayClick;
            }
        }

        Manager.PlayUISound(PanelSound);
    }

    private IEnumerator<Wait> Spin()
    {
        int steps = Dice.Shared.Range(25, 30);
        int faster = (int)Math.Round(steps * 0.5, MidpointRounding.ToEven);
        int slowest = (int)Math.Round(steps * 0.85, MidpointRounding.ToEven);
        float interval = FastStep;
        for (int i = 0, last = 0; i < steps; i++)
        {
            last = RandomReward(last);
            SetSelection(last);
            Manager.PlayUISound(StepSound);
            if (i > faster)
                interval = MiddleStep;
            if (i > slowest)
                interval = SlowStep;
            yield return Wait.Seconds(interval);
        }

        int prize = ProbabilityDraw();
        RewardInstance won = _rewards[prize];
        SetSelection(prize);
        Manager.PlayUISound(PrizeSound);
        yield return Wait.Seconds(PrizeHold);

        RewardBox box = Manager.CreateRewardBox();
        box.SetContent(won.rewardName, won.sprite.Value);
        box.OnClose += () => SetSelection(-1);

        _backButton.Active = true;
        _drawing = false;
        ClaimReward(won);
        CheckGrandPrice();
        SetDrawText(_freeToday);
        _tabs?.UpdateMoney();
    }

    /// <summary>One slot of the board: credits, or an unlock such as a suit, kept under its preference key.</summary>
    public sealed class RewardInstance
    {
        public required string rewardName;
        public required Lazy<Sprite> sprite;

        /// <summary>The slot's own tile, tinted and grown while lit.</summary>
        public required UIImage container;

        public bool coinReward;
        public int amount;
        public string rewardKey = "";

        /// <summary>Shown on the grand prize once the player owns it.</summary>
        public SceneObject? boughtIcon;

        public int weight = 1;

        /// <summary>An unlock that the player already has; credits are never collected.</summary>
        public bool IsCollected => !coinReward && rewardKey.Length > 0 && Preferences.GetInt(rewardKey) == 1;
    }
}
