namespace MoltriZevrin.Game.UI;

/// <summary>Plays a clip once in real time, so that it moves while the game is paused, and holds its last pose.</summary>
public sealed class UIUnscaledLegacyPlayer : Component
{
    public ClipPlayer? legacyAnimation;
    public Clip? clip;

    private float _time;
    private bool _isPlaying;

    public void PlayUnscaled()
    {
        if (legacyAnimation is null || clip is null)
            return;

        if (legacyAnimation.Find(clip.Name) is null)
            legacyAnimation.Clips = [.. legacyAnimation.Clips, clip];
        (_time, _isPlaying) = (0, true);
        legacyAnimation.Hold(clip.Name, 0);
    }

    protected override void OnFrame()
    {
        if (!_isPlaying || legacyAnimation is null || clip is null)
            return;

        _time = Math.Min(_time + Clock.RealDelta, clip.Length);
        _isPlaying = _time < clip.Length;
        legacyAnimation.Hold(clip.Name, _time);
    }
}
