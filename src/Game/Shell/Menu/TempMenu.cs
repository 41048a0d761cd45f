/*
 * Runs two independent routines: a playlist that loops from the first frame, and a one-time intro
 * begun by StartIntro, which leaves the music playing and ends on an opaque fader.
 */
namespace MoltriZevrin.Game.Shell;

/// <summary>A bare title screen for trying things out: a playlist, and an intro that clears the screen, plays and goes to black.</summary>
public sealed class TempMenu : Component
{
    private const float FadeRate = 5;

    public required SoundSource _source;
    public required SoundClip[] clips;
    public required Animator _anim;
    public required float _animSeconds;
    public required UIGroup _ui;
    public required UIGroup _fader;

    public bool intro { get; private set; }

    public void StartIntro()
    {
        // The flag is never cleared, so later calls do nothing, even after the intro has ended.
        if (intro)
            return;
        intro = true;
        StartRoutine(Intro());
    }

    protected override void OnFirstFrame() => StartRoutine(Playlist());

    private IEnumerator<Wait> Playlist()
    {
        // With three clips the index runs 0, 1, 2, 0; an empty array would fail on the first read.
        for (int next = 0; ; next = (next + 1) % clips.Length)
        {
            _source.Clip = clips[next];
            _source.Play();
            yield return Wait.Seconds(clips[next].Length);
        }
    }

    private IEnumerator<Wait> Intro()
    {
        // At 5 per second the fade takes about 0.2 seconds.
        for (_ui.Alpha = 1; _ui.Alpha > 0; _ui.Alpha -= FadeRate * Clock.Delta)
            yield return Wait.NextFrame;
        _ui.Alpha = 0;

        _anim.Play("Intro");
        yield return Wait.Seconds(_animSeconds);
        for (_fader.Alpha = 0; _fader.Alpha < 1; _fader.Alpha += FadeRate * Clock.Delta)
            yield return Wait.NextFrame;
        _fader.Alpha = 1;
    }
}
