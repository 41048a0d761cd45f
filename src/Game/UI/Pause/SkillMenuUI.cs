/*
 * Shows each skill's level, film, gain and price, and buys the next level of the chosen one.
 * OnFirstFrame collects the bars, wires the buttons and shows skill 0. From then on OnSkillClick
 * redraws the page from the skill store and keeps the index in _currentIndex, which UpgradeButton
 * buys for before it redraws the same way. SetExtras picks the figure for the next level and sets
 * the speed at which OnFrame loops the dash fill. One index addresses the buttons, the bars and
 * the store, so their order must match.
 */
using System.Globalization;
using static MoltriZevrin.Game.UI.SkillDescriptionData;

namespace MoltriZevrin.Game.UI;

/// <summary>The skills page: a button and a bar for each skill, and for the chosen one its film, its next level and its price.</summary>
public sealed class SkillMenuUI : Component
{
    private const int ClickSound = 0, BoughtSound = 10, DeniedSound = 11;

    /// <summary>The answer of a store that has no such skill at all.</summary>
    private const int MissingSkill = 3;
    private const float HighlighterAlpha = 0.3f;
    /// <summary>
    /// With a multiplier of 1 the fill gains 0.1 per second and sweeps once in 10 seconds; with 2.5
    /// it takes 4.
    /// </summary>
    private const float DashLoop = 0.1f;

    // What the next level brings, by the present level; past the end of a row the figure hides.
    private static readonly int[] TakedownHits = [10, 7, 5, 5];
    /// <summary>
    /// SetExtras indexes these rows with the present level, so a Swing of 2 shows 200%. The
    /// inclusive limits below must stay under the length of their rows.
    /// </summary>
    private static readonly int[] SwingGain = [120, 150, 200, 250, 300, 300];
    /// <summary>
    /// Read twice: for the text up to level 2 and for the fill's speed up to level 3, so the entry
    /// at index 3 is needed though no text shows it.
    /// </summary>
    private static readonly float[] DashCooldown = [1.0f, 1.5f, 2.5f, 2.5f];
    private static readonly int[] CombatPower = [100, 150, 200, 250, 250];
    private const int TakedownShown = 2, SwingShown = 4, DashShown = 2, DashFillShown = 3, ZipShown = 1, AttackShown = 2;

    /// <summary>
    /// The first child of each button must carry the image that serves as its bar.
    /// </summary>
    public required UIButton[] _skillButtons;
    public required UIText _buttonTxt;
    public required UIText _title;
    public required UIText _description;
    public required UIVideo _previewPlayer;
    public required UIText _previewInterativeTxt;
    public required UIImage _previewDashAttackFill;
    public float _dashMultiplier = 1;
    public int _currentIndex;

    /// <summary>
    /// Empty until OnFirstFrame, so UpdateFill and Highlight cannot be used with an index before it
    /// has run.
    /// </summary>
    private UIImage[] _skillFills = [];
    private UIImage? _highlighter;

    private static ZevrinSkills _skills => ZevrinSkills.Current;

    /// <summary>The dash attack's looping fill with its frame.</summary>
    private SceneObject _previewDashAttack => _previewDashAttackFill.Transform.Parent!.Owner;

    public void OnSkillClick(int index)
    {
        // Each choice that can still be upgraded adds a new copy, so the last one has to go first
        // or faint bars would pile up.
        _highlighter.OrNull()?.Owner.Destroy();
        _highlighter = null;
        _currentIndex = index;
        (int level, int levels, int price) = _skills.GetCurrentMaxCost(index);

        _title.Text = Utilities.AddSpaceBeforeCapital(_skills.GetTitle(index));
        _description.Text = $"<color=white><size=120%>Lv. {level} of {levels}</size></color>\n" + _skills.GetDescription(index);

        IVideoClip? clip = _skills.GetVideoClip(index);
        // The clip is assigned only when it differs, so a redraw after an upgrade that keeps the
        // film does not set it again.
        if (clip != _previewPlayer.Clip)
            _previewPlayer.Clip = clip;
        if (_previewPlayer.Owner.IsActiveInScene && _previewPlayer.Clip is not null)
            _previewPlayer.Play();

        // A negative price means that there is no next level, so neither a price nor a highlight
        // is shown.
        if (price < 0)
            _buttonTxt.Text = "Maxed";
        else
        {
            _buttonTxt.Text = MetaManager.MoneyValue_RichText(price) + "<size=60%>  Upgrade";
            // The float keeps the division from being cut to a whole number: level 1 of 4 reaches
            // (1 + 1) / 4 = 0.5.
            _highlighter = Highlight(index, (level + 1f) / levels);
        }

        SetExtras(_skills.GetData(index));
    }

    public void UpgradeButton()
    {
        int result = _skills.Upgrade(_currentIndex, out int price);
        HandleUpgradeResult(_currentIndex, result, price);
        UpdateFill(_currentIndex);
        // Level, price, figure and highlight all depend on the level, so the whole page is drawn
        // again whatever the result was.
        OnSkillClick(_currentIndex);
    }

    public void HandleUpgradeResult(int index, int result, int cost)
    {
        string title = _skills.GetTitle(index);
        GameManager hub = GameManager.Current;
        switch (result)
        {
            case ZevrinSkills.Upgraded:
                Log.Info(title + " upgraded!");
                UpdateFill(index);
                hub.PlayUISound(BoughtSound);
                // The money is taken before the text is refreshed, so that the text shows the new
                // sum.
                MetaManager.ReduceMoney(cost, "Skill", title);
                hub.UpdateMoneyText();
                break;
            case ZevrinSkills.AlreadyMastered:
                Log.Info(title + " already maxed!");
                hub.PlayUISound(DeniedSound);
                break;
            case ZevrinSkills.UnknownSkill:
                Log.Info("Field not found!");
                break;
            case MissingSkill:
                Log.Error("Skill not found: " + title);
                break;
            case ZevrinSkills.TooExpensive:
                Log.Info("Not enough money to upgrade " + title + "!");
                hub.NotEnoughMoney();
                break;
            default:
                Log.Error("Unknown result for " + title);
                break;
        }
    }

    public void UpdateFill(int index) => _skillFills[index].Fill = _skills.GetUpdateFill(index);

    /// <summary>Shows the figure that tells what the next level brings.</summary>
    public void SetExtras(SkillDescriptionData _data)
    {
        // Both extras are hidden first, so a skill without a figure does not keep the one of the
        // skill before it.
        _previewInterativeTxt.Owner.Active = false;
        _previewDashAttack.Active = false;
        // The guards run before the rows are indexed: a Swing of 5 fails the limit of 4, falls to
        // null and leaves the text hidden.
        string? figure = _data._type switch
        {
            SkillType.TakeDown when _skills.Takedown <= TakedownShown =>
                "<color=#ffffff><voffset=3.5><size=35%>x</size></voffset></color><size=60%>" + TakedownHits[_skills.Takedown],
            SkillType.Swing when _skills.Swing <= SwingShown =>
                $"<size=60%>{SwingGain[_skills.Swing]}%\n<COLOR=white><SIZE=35%>SPEED\n<SIZE=45%>gain</color>",
            SkillType.DashAttack when _skills.DashAttack <= DashShown => "<size=30%>Cool\ndown\n<COLOR=white><SIZE=45%>"
                + DashCooldown[_skills.DashAttack].ToString("0.0", CultureInfo.CurrentCulture) + "<SIZE=28%>x</color>",
            SkillType.Zip when _skills.AirZip <= ZipShown => $"<SIZE=60%>{_skills.AirZip + 1}<SIZE=35%><COLOR=white>x</color>",
            SkillType.Attack when _skills.Combat <= AttackShown =>
                $"<size=60%>{CombatPower[_skills.Combat]}%\n<COLOR=white><SIZE=30%>COMBAT\n<SIZE=35%>POWER</color>",
            _ => null,
        };

        if (figure is not null)
            (_previewInterativeTxt.Text, _previewInterativeTxt.Owner.Active) = (figure, true);
        if (_data._type == SkillType.DashAttack && _skills.DashAttack <= DashFillShown)
            (_previewDashAttack.Active, _dashMultiplier) = (true, DashCooldown[_skills.DashAttack]);
    }

    protected override void OnFirstFrame()
    {
        // This must run before any highlight exists, because Highlight puts its copy at child 0,
        // where the bar is looked for here.
        _skillFills = [.. _skillButtons.Select(button => button.Owner.Transform.Children[0].Owner.Require<UIImage>())];
        for (int i = 0; i < _skillButtons.Length; i++)
        {
            // Each handler needs its own copy; the loop variable is shared and would have its
            // final value by the time of a click.
            int index = i;
            _skillButtons[i].Clicked += () =>
            {
                OnSkillClick(index);
                GameManager.Current.PlayUISound(ClickSound);
            };
            UpdateFill(i);
        }

        GameManager.Current.UpdateMoneyText();
        // Called directly and not through the button, so opening the page makes no click sound.
        OnSkillClick(0);
    }

    protected override void OnFrame()
    {
        if (_previewDashAttack.IsActiveInScene)
            _previewDashAttackFill.Fill = Scalar.Clamp01(Scalar.Repeat(Clock.RealTime * _dashMultiplier * DashLoop, 1));
    }

    /// <summary>A faint copy of a skill's bar that reaches to the next level.</summary>
    private UIImage Highlight(int index, float reach)
    {
        UIImage bar = _skillFills[index];
        SceneObject copy = bar.Transform.Parent!.Owner.AddChild("Highlighter");
        copy.Transform.SiblingIndex = 0;
        UIImage highlighter = copy.Add(new UIImage
        {
            Sprite = bar.Sprite,
            Color = Color.White with { A = HighlighterAlpha },
            FillDirection = bar.FillDirection,
            Fill = reach,
        });
        // The copy takes over the bar's placement and leaves the layout, so that it lies exactly
        // over the bar and does not push its siblings.
        UIRect rect = highlighter.Rect;
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.Position, rect.Size, rect.IgnoresLayout) =
            (bar.Rect.AnchorMin, bar.Rect.AnchorMax, bar.Rect.Pivot, bar.Rect.Position, bar.Rect.Size, true);
        return highlighter;
    }
}
