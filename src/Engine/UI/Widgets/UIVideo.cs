namespace MoltriZevrin.Engine.UI;

/// <summary>
/// Plays a clip in real time, so also while the game is paused. It starts over whenever it is enabled or given another clip.
/// </summary>
public sealed class UIVideo : UITexture
{
    public IVideoClip? Clip
    {
        get;
        set
        {
            if (field != value)
                (field, Time, Texture) = (value, 0, null);
        }
    }

    public bool Loops { get; set; } = true;

    public bool IsPlaying { get; private set; }

    public float Time { get; private set; }

    public void Play() => (IsPlaying, Time) = (true, 0);

    public void Stop() => IsPlaying = false;

    protected override void OnEnable() => Play();

    protected override void OnDisable() => Stop();

    protected override void OnFrame()
    {
        if (!IsPlaying || Clip is null)
            return;

        Time += Clock.RealDelta;
        IsPlaying = Loops || Time < Clip.Duration;
        Time = Loops && Clip.Duration > 0 ? Time % Clip.Duration : Math.Min(Time, Clip.Duration);
        if (Rect.IsShowing)
            Texture = Clip.FrameAt(Time);
    }
}
