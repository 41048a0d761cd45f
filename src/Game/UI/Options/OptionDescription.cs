/*
 * Fills the help panel with the entry for one option. A method for each tab picks that tab's data
 * and passes it to Show with the row's index.
 */
namespace MoltriZevrin.Game.UI;

/// <summary>The help panel, which explains the option under the mouse.</summary>
public sealed class OptionDescription : Component
{
    private const int FrameRateEntry = 6;

    public required UIText _titleText;
    public required UIText _descText;
    public required UIImage _previewImage;
    public required SceneObject _frameRatePreview;
    public required OptionDescData _gameSettingsData;
    public required OptionDescData _displaySettingsData;
    public required OptionDescData _audioSettingsData;
    public required OptionDescData _graphicsSettingsData;

    public void _gameSettings(int index) => Show(_gameSettingsData, index);

    public void _displaySettings(int index) => Show(_displaySettingsData, index);

    public void _audioSettings(int index) => Show(_audioSettingsData, index);

    public void _graphicsSettings(int index) => Show(_graphicsSettingsData, index);

    /// <summary>
    /// The index must exist in all three lists of the data, or the lookup throws.
    /// </summary>
    public void Show(OptionDescData data, int index)
    {
        _titleText.Text = data._getTitle(index);
        _descText.Text = data._getDescription(index);
        _previewImage.Sprite = data._previews[index];
        // The frame rate row shows a live object in place of the still picture, so exactly one of
        // the two is switched on.
        _frameRatePreview.Active = data == _displaySettingsData && index == FrameRateEntry;
        _previewImage.Owner.Active = !_frameRatePreview.Active;
    }
}
