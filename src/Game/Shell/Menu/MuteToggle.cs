namespace MoltriZevrin.Game.Shell;

/// <summary>A button that silences the whole game and brings the sound back, captioned with what a click will do.</summary>
public sealed class MuteToggle : Component
{
    public required UIButton _button;

    protected override void OnWake() => _button.Clicked += () => AudioMuteManager.Instance.SetMute(!AudioMuteManager.Instance.IsMuted);

    protected override void OnFrame() => _button.Caption.Text = Listener.Paused ? "Sound On" : "Sound Off";
}
