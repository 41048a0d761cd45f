/*
 * Spawns the pop-ups under one overall canvas, so that the gameplay and pause canvases can be
 * hidden behind them. The message and glide boxes are handed back for the caller to fill; the
 * others get their content here.
 */
namespace MoltriZevrin.Game.Shell;

public sealed partial class GameManager
{
    public required UIGroup _gameplayCanvas;
    public required UIGroup _pauseCanvas;
    public required Template<MessageBox> _messageBox;
    public required Template<MessageBox> _glideBox;
    public required Template<RewardBox> _adRewardBox;
    public required Template<CelebrationBox> _celebBox;

    public required UIGroup _overallCanvas { get; init; }

    public MessageBox CreateMessageBox() => _messageBox.Spawn(_overallCanvas.Transform);

    public MessageBox CreateGlideBox() => _glideBox.Spawn(_overallCanvas.Transform);

    public void CreateCelebrationBox(string _contentText, int _type = 0) =>
        _celebBox.Spawn(_overallCanvas.Transform).SetContent(_contentText, _type);

    /// <summary>Shows the credits that an ad has earned, with the other screens out of the way meanwhile.</summary>
    public void CreateAdReward(int _reward)
    {
        _pauseCanvas.Alpha = _gameplayCanvas.Alpha = 0;
        RewardBox box = _adRewardBox.Spawn(_overallCanvas.Transform);
        box.SetContent(MetaManager.MoneyValue_RichText(_reward), null);
        // OnClose fires as the box begins to leave, so the screens return during its fade. Both go
        // to full alpha, whatever they had before.
        box.OnClose += () => _pauseCanvas.Alpha = _gameplayCanvas.Alpha = 1;
    }

    /// <summary>
    /// The empty close caption hides that button, and the warning icon also plays the denied sound.
    /// </summary>
    public void NotEnoughMoney() => CreateMessageBox().SetContent(
        "Not Enough Coins", "You don’t have enough coins to make this purchase.", "Okay", "", MessageBox.WarningIcon);
}
