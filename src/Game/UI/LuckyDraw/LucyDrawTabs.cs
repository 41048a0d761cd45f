namespace MoltriZevrin.Game.UI;

/// <summary>The lucky draw's tab strip, one board to a tab, with the player's credits beside it.</summary>
public sealed class LucyDrawTabs : Component
{
    public int defaultTab = 1;
    public required SingleTab[] _tabs;

    /// <summary>The highest priority among the boards that want to show their chance-to-win panel.</summary>
    public int promotionPriority;

    public required UIText moneyText;
    public int currentTab = -1;

    /// <summary>Shows a tab's board; not while any board spins.</summary>
    public void SwitchTab(int index)
    {
        if (index == currentTab || _tabs.Any(tab => tab._lucyDraw.isDrawing))
            return;

        currentTab = index;
        foreach (SingleTab tab in _tabs)
        {
            tab._button.Face.Color = Color.White;
            tab._tab.Active = false;
        }

        _tabs[index]._button.Face.Color = _tabs[index]._buttonColor;
        _tabs[index]._tab.Active = true;
        UpdateMoney();
    }

    public void UpdateMoney() => moneyText.Text = MetaManager.CurrentMoneyValue_RichText();

    protected override void OnFirstFrame()
    {
        currentTab = -1;
        for (int i = 0; i < _tabs.Length; i++)
        {
            int index = i;
            _tabs[i]._button.Clicked += () => SwitchTab(index);
        }

        SwitchTab(defaultTab);
    }

    /// <summary>A tab: its button, the button's colour while chosen, the page it shows and the board on that page.</summary>
    public sealed record SingleTab(UIButton _button, Color _buttonColor, SceneObject _tab, LucyDraw _lucyDraw);
}
