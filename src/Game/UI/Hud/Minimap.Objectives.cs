namespace MoltriZevrin.Game.UI;

public sealed partial class Minimap
{
    /// <summary>The slots of an objective: the sliding banner, the HUD's standing line, and the free-mode title.</summary>
    public const int BannerSlot = 0, LineSlot = 1, FreeModeSlot = 2;

    /// <summary>Real seconds that the banner stays out.</summary>
    public const float BannerSeconds = 5;

    private static readonly Vector2 BannerIn = new(-500, 0);

    public required UIRect objective_container;
    public required UIText[] objective_title;
    public required UIText[] objective_description;
    public required UIImage[] objective_icon;

    public bool _showObjective;
    public float objective_cooldown;

    private ObjectiveData? _currentObjective;

    /// <summary>Free roaming has been set up: its title, not the story's line, stands at the top left.</summary>
    private bool _freeModeContext;

    /// <summary>The free-mode slot's own title, kept while a challenge's name stands in it; none when no challenge runs.</summary>
    private string? _titleBeforeChallenge;

    /// <summary>Fills the objective's slots; a negative type also runs the banner out, and 1 changes only the standing line.</summary>
    public void SetObjective(ObjectiveData data, int type)
    {
        if (type != LineSlot)
        {
            (objective_cooldown, _showObjective) = (BannerSeconds, true);
            if (type < 0)
            {
                FillSlot(BannerSlot, data);
                type = LineSlot;
            }
        }

        FillSlot(type, data);
        objective_icon[LineSlot].Enabled = true;
        _currentObjective = data;
    }

    /// <summary>Takes the banner in and empties the standing line; the objective is remembered.</summary>
    public void BlankObjective()
    {
        (objective_cooldown, _showObjective) = (0, false);
        objective_title[LineSlot].Text = objective_description[LineSlot].Text = "";
        objective_icon[LineSlot].Enabled = false;
    }

    public void SetObjectiveSuffix(string suffix)
    {
        objective_description[BannerSlot].Text += suffix;
        objective_description[LineSlot].Text += suffix;
    }

    /// <summary>Puts one of the current objective's steps in place of its description.</summary>
    public void SetSubObjective(int index)
    {
        if (index < 0 || _currentObjective is not { } objective || index >= objective._subObjective.Length)
            return;
        objective_description[BannerSlot].Text = objective._subObjective[index];
        objective_description[LineSlot].Text = OneLine(objective._subObjective[index]);
    }

    /// <summary>Runs the banner out again, when there is a story objective to show.</summary>
    public void ShowObjectiveIfAvailable()
    {
        if (VariablePass.Current._freeMode || !objective_icon[LineSlot].Enabled || objective_title[LineSlot].Text == "")
            return;
        (objective_cooldown, _showObjective) = (BannerSeconds, true);
    }

    /// <summary>Free roaming has no story line: its title shows in its place.</summary>
    public void FreeModeContext()
    {
        _freeModeContext = true;
        if (_titleBeforeChallenge is null)
            ShowStandingLine(false);
    }

    /// <summary>While a challenge runs its name stands at the top left, over free roam's title or the story's line.</summary>
    public void ChallengeContext(string title)
    {
        _titleBeforeChallenge ??= objective_title[FreeModeSlot].Text;
        objective_title[FreeModeSlot].Text = title;
        ShowStandingLine(false);
    }

    /// <summary>The challenge is over: free roam's title or the story's line comes back.</summary>
    public void EndChallengeContext()
    {
        if (_titleBeforeChallenge is not { } title)
            return;
        objective_title[FreeModeSlot].Text = title;
        _titleBeforeChallenge = null;
        ShowStandingLine(!_freeModeContext);
    }

    /// <summary>Shows the story's objective line, or else the free-mode slot's title in its place.</summary>
    private void ShowStandingLine(bool line)
    {
        objective_description[LineSlot].Owner.Active = line;
        objective_icon[LineSlot].Owner.Active = line;
        objective_title[LineSlot].Owner.Active = line;
        objective_title[FreeModeSlot].Owner.Active = !line;
    }

    private static string OneLine(string text) => text.Replace("\n", " ");

    private void FillSlot(int slot, ObjectiveData data)
    {
        objective_title[slot].Text = data._title;
        objective_description[slot].Text = slot == LineSlot ? OneLine(data._objective) : data._objective;
        objective_icon[slot].Color = objective_title[slot].Color = data._color;
        objective_icon[slot].Sprite = data._icon ?? objective_icon[slot].Sprite;
    }

    private void SlideObjective()
    {
        objective_container.Position = EaseReal(objective_container.Position, _showObjective ? Vector2.Zero : BannerIn, 4);
        if (!_showObjective)
            return;
        objective_cooldown -= Clock.RealDelta;
        if (objective_cooldown <= 0 || Clock.Speed == 0)
            _showObjective = false;
    }
}
