/*
 * Checks that unmuting while the clock stands still resumes a looping sound from its old position.
 */
namespace MoltriZevrin.Game.Tests.Shell.Menu;

public sealed class AudioMuteManagerTests : EngineTest
{
    [Fact]
    public void UnmutingAPausedGameRestartsItsLoopsWhereTheyWere()
    {
        var loop = Spawn(new SoundSource { Clip = new SoundClip("Hum", new Recording(new short[2000], 1, 10)), Loop = true });
        loop.Play();
        Host.Step();
        // Far from the start, so that a loop begun afresh would fall outside the range checked at
        // the end.
        loop.SamplePosition = 1500;

        AudioMuteManager.Instance.SetMute(true);
        Assert.True(AudioMuteManager.Instance.IsMuted);
        // The game is paused between muting and unmuting, so the loop has to come back without the
        // clock running.
        Clock.Speed = 0;
        AudioMuteManager.Instance.SetMute(false);
        Host.Run(0.5f);

        Assert.False(AudioMuteManager.Instance.IsMuted);
        Assert.True(loop.IsPlaying);
        Assert.InRange(loop.SamplePosition, 1500, 1510);
    }
}
