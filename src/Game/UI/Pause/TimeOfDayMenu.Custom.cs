namespace MoltriZevrin.Game.UI;

// The way into the lighting editor, which one rewarded ad unlocks until the game is closed.
public sealed partial class TimeOfDayMenu
{
    public CityCustomLighting? _customLightingManager;

    /// <summary>The editor's screen.</summary>
    public UIGroup? _customLightingMenu;

    /// <summary>What the editor hides while it shows the city: the menu's backdrop and pages.</summary>
    public List<UIGroup> _customLightingFadeGroup = [];

    /// <summary>The picture while the city is lit by hand.</summary>
    public Sprite? _unknownSky, _unknownFG;

    private bool EditorOpen => _customLightingManager is { _active: true };

    public void EnableCustomLighting(bool _enable)
    {
        if ((_enable && _loading) || _customLightingManager is not { } editor || _customLightingMenu is not { } screen)
            return;
        if (_enable && !VariablePass.Current._customLightingUnlocked)
        {
            OfferUnlock();
            return;
        }

        screen.Owner.Active = _enable;
        foreach (UIGroup group in _customLightingFadeGroup)
            group.SetVisibleX(!_enable);
        editor._active = _enable;
        if (!_enable)
        {
            editor.EditMode(false);
            GameManager.Instance?.CameraControl.SetTempParent(null, CityCustomLighting.ViewFieldOfView);
            return;
        }

        editor.SetView(-1);
        editor.SwitchTabs(CityCustomLighting.HomeTab);
        editor.ImportPending();
    }

    /// <summary>Shows no preset as chosen, since the player has lit the city by hand.</summary>
    public void MakeUnknown()
    {
        if (currentLighting < 0)
            return;
        currentLighting = -1;
        ResetSelected();
        SetEffectsInstant(-1);
        _unknownSky?.Prepare();
        _unknownFG?.Prepare();
        if (_page is { } page)
            (page._Sky1.Sprite, page._Sky2.Sprite, page._FG1.Sprite, page._FG2.Sprite) = (_unknownSky, _unknownSky, _unknownFG, _unknownFG);
    }

    /// <summary>Closes the editor, as the pause menu does whenever it opens or closes.</summary>
    public void ForceHome()
    {
        if (EditorOpen)
            EnableCustomLighting(false);
    }

    private void OfferUnlock()
    {
        if (GameManager.Instance is not { } hub)
            return;
        MessageBox box = hub.CreateMessageBox();
        box.SetContent("Support the Developer",
            "Watch an AD once (until you restart the game) to unlock the Custom Lighting option. Your support helps us improve the game "
            + "and stay motivated. Thank you!", "Unlock (Watch AD)", "Cancel", MessageBox.WarningIcon);
        box.OnOkay += () =>
        {
            hub._rewardedAd._onRewarded = _ =>
            {
                VariablePass.Current._customLightingUnlocked = true;
                EnableCustomLighting(true);
            };
            hub._rewardedAd.ShowRewardedAd(null);
        };
    }
}
