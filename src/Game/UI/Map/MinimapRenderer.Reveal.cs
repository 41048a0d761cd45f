namespace MoltriZevrin.Game.UI;

public sealed partial class MinimapRenderer
{
    public const int RevealEndSound = 1, RevealStartSound = 2, RevealBeatSound = 15;

    /// <summary>Raised with a tower's index once its district shows in full, for the story to unlock the tower.</summary>
    public event Action<int>? TowerRevealed;

    /// <summary>Opens the map and reveals a tower's district over two seconds, then has the story unlock the tower.</summary>
    public void UnlockTransition(int id)
    {
        _pauseMenu?.OpenMap();
        GameManager.Current.PlayUISound(RevealStartSound);
        _mainElements.SetVisibleX(false);
        dontControl = true;
        StartRoutine(Reveal(id));
    }

    private IEnumerator<Wait> Reveal(int id)
    {
        _zoomOut = 0;
        yield return Wait.RealSeconds(1);
        GameManager.Current.PlayUISound(RevealBeatSound);
        yield return Wait.RealSeconds(1);

        for (float t = 1; t > 0;)
        {
            t -= 0.5f * Clock.RealDelta;
            float weight = Scalar.Clamp01(1 - t);
            _zoomOut = weight;
            SetMaterialData(id, weight);
            yield return Wait.NextFrame;
        }

        TowerRevealed?.Invoke(id);
        yield return Wait.RealSeconds(2);
        dontControl = false;

        // The player may have been thrown out of the menu meanwhile; closing it then would open it again.
        if (_pauseMenu?.IsOpen == true)
            _pauseMenu.TogglePauseMenu();
        GameManager.Current.PlayUISound(RevealEndSound);
        _mainElements.SetVisibleX(true);
    }
}
