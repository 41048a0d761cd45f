/*
 * Checks the state that sources report to the game, such as IsPlaying, Time and recent samples, as
 * the headless host runs. Most tests spawn a source, advance the host by a known time and compare
 * the source with where its clip should be by then. The last one covers loading, and connects a
 * mixer before it plays a clip whose file is missing.
 */
namespace MoltriZevrin.Engine.Tests.Audio;

/// <summary>What the game can see of its sounds, with no device connected.</summary>
public sealed class SoundSourceTests : SoundTest
{
    /// <summary>
    /// The expected time is the delay plus the clip's one second divided by the pitch. Game speed 0
    /// changes nothing, since sounds run on real time.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1, 1)]
    [InlineData(2, 0, 1, 0.5)]
    [InlineData(1, 0.5, 1, 1.5)]
    [InlineData(1, 0, 0, 1)]
    public void AClipPlaysForItsDelayAndItsLengthInRealTime(float pitch, float delay, float gameSpeed, float expected)
    {
        Clock.Speed = gameSpeed;
        var source = Spawn(new SoundSource { Clip = Tone(1), Pitch = pitch });

        source.Play(delay);
        Host.RunUntil(() => !source.IsPlaying, 5);

        Assert.Equal(expected, Clock.RealTime, 2.5 * Host.FrameTime);
    }

    [Fact]
    public void ThePausedListenerHoldsSourcesUnlessTheyAreExempt()
    {
        var line = Spawn(new SoundSource { Clip = Tone(1), PlayOnEnable = true });
        var click = Spawn(new SoundSource { IgnoresPause = true });
        Host.Run(0.5f);

        Listener.Paused = true;
        click.PlayOnce(Tone(0.2f));
        Assert.True(click.IsPlaying);
        // Outlasts both the half second left of the line and the whole click, so only the pause
        // can explain that the line still plays.
        Host.Run(2);

        Assert.True(line.IsPlaying);
        Assert.Equal(0.5, line.Time, 0.02);
        Assert.False(click.IsPlaying);
    }

    [Fact]
    public void ALoopCanBePutBackWhereItWasAfterAReset()
    {
        var source = Spawn(new SoundSource { Clip = Tone(1), Loop = true, PlayOnEnable = true });
        Host.Run(2.25f);
        // Read before the reset. After 2.25 seconds the one-second loop stands at 0.25, and
        // another quarter second must bring it to 0.5; a loop begun afresh would be at 0.25.
        var position = source.SamplePosition;

        SoundSystem.Reset();
        Assert.False(source.IsPlaying);
        source.SamplePosition = position;
        source.Play();
        Host.Run(0.25f);

        Assert.Equal(0.5, source.Time, 0.04);
    }

    [Fact]
    public void AnInactiveOrDestroyedSourceIsSilent()
    {
        var source = Spawn(new SoundSource { Clip = Tone(1), Loop = true, PlayOnEnable = true });

        source.Owner.Active = false;
        source.Play();
        Assert.False(source.IsPlaying);

        // No call to Play follows: PlayOnEnable starts the source again when its owner becomes
        // active.
        source.Owner.Active = true;
        Assert.True(source.IsPlaying);

        source.Owner.Destroy();
        Host.Step();
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void RecentSamplesFollowTheClipAtTheSourcesVolume()
    {
        var silentThenLoud = Clip(1, sample => sample < ClipRate / 2 ? 0 : 0.8f);
        var source = Spawn(new SoundSource { Clip = silentThenLoud, Volume = 0.5f, PlayOnEnable = true });
        var recent = new float[128];
        float PeakAfter(float seconds)
        {
            Host.Run(seconds);
            source.ReadRecent(recent);
            return recent.Max();
        }

        // The clip is heard at 0, 0.4, 0.6 and 1.6 seconds: twice in its silent half, once in the
        // loud half at 0.8 * 0.5 = 0.4, and once after its end.
        Assert.Equal(0, PeakAfter(0));
        Assert.Equal(0, PeakAfter(0.4f));
        Assert.Equal(0.4, PeakAfter(0.2f), 0.001);
        Assert.Equal(0, PeakAfter(1));
    }

    [Fact]
    public void ADamagedFileIsRefusedAndAMissingOneIsLogged()
    {
        var clip = Tone(0.1f);
        var wav = WavFile.Write(clip.Recording);
        Assert.Equal(clip.Recording.Samples, SoundClip.Decode("whole", wav).Recording.Samples);

        // An empty file, two cut short, and a whole one behind four foreign bytes.
        byte[][] damaged = [[], wav[..30], wav[..100], [.. "OggS"u8, .. wav]];
        Assert.All(damaged, file => Assert.Throws<InvalidDataException>(() => SoundClip.Decode("damaged", file)));

        SoundSystem.Connect(new Mixer());
        var source = Spawn(new SoundSource { Clip = SoundClip.Shipped("lost", "lost.wav"), Loop = true, PlayOnEnable = true });
        Host.Step(2);
        Assert.False(source.IsPlaying);
        // Also takes the expected error off the list, which would otherwise fail the test in
        // Dispose.
        AssertLoggedError("lost.wav");
    }
}
