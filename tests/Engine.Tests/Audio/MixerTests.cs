/*
 * Renders real mixer output while a headless game runs, and checks the samples. Tests spawn
 * sources and call Listen, which steps the game one frame and then mixes the same span of time, so
 * that game and sound keep pace. SettledGain builds on Listen and turns what was heard into one
 * gain per ear, relative to the test tone.
 */
namespace MoltriZevrin.Engine.Tests.Audio;

/// <summary>What reaches the player's ears, read from the mixed samples.</summary>
public sealed class MixerTests : SoundTest
{
    private const int SamplesPerFrame = Mixer.SampleRate / 60;

    private readonly Mixer _mixer = new();

    public MixerTests() => SoundSystem.Connect(_mixer);

    [Fact]
    public void SourceGroupAndListenerVolumesMultiply()
    {
        // Three halvings multiply to 0.125, as -6.02 dB is a factor of 0.5. The silenced effects
        // group must not touch a music source.
        PlayLoop(new SoundSource { Volume = 0.5f, Group = SoundGroup.Music });
        SoundGroup.Effects.Volume = SoundGroup.Silent;
        SoundGroup.Music.Volume = -6.02f;
        Listener.Volume = 0.5f;

        Assert.Equal(0.125, SettledGain().X, 0.002);
    }

    /// <summary>
    /// Volume is full up to MinDistance and falls in a straight line to nothing at MaxDistance: at
    /// 30 it is (50 - 30) / (50 - 10) = 0.5. The camera is turned half round, so positive x is on
    /// its left. The far ear gets a quarter of a source right at one side, so x = -30 leaves 0.5 *
    /// 0.25 = 0.125 on the left.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 1, 1)]
    [InlineData(0, 30, 0.5, 0.5)]
    [InlineData(0, 60, 0, 0)]
    [InlineData(10, 0, 1, 0.25)]
    [InlineData(-30, 0, 0.125, 0.5)]
    public void ASpatialSourceFadesWithDistanceAndLeansToItsSideOfTheCamera(float x, float z, float left, float right)
    {
        var eye = new Vector3(100, 40, 0);
        Spawn(new Camera { IsMain = true }, eye).Transform.Rotation = Quaternion.CreateFromYawPitchRoll(MathF.PI, 0, 0);
        PlayLoop(new SoundSource { Spatial = true, MinDistance = 10, MaxDistance = 50 }).Transform.Position = eye + new Vector3(x, 0, z);

        var gain = SettledGain();

        Assert.Equal(left, gain.X, 0.01);
        Assert.Equal(right, gain.Y, 0.01);
    }

    /// <summary>
    /// Two octaves above the cutoff, a second-order filter leaves about (1000 / 4000)² = 0.06. The
    /// 500 Hz tone at pitch 2 sounds at the cutoff itself, where 0.707 (-3 dB) is left.
    /// </summary>
    [Theory]
    [InlineData(200, 1, false, 1)]
    [InlineData(4000, 1, false, 0.06)]
    [InlineData(500, 2, false, 0.707)]
    [InlineData(4000, 1, true, 1)]
    public void TheLowPassCutsHighPitchesOfItsOwnGroup(float hertz, float pitch, bool isMusic, float expected)
    {
        PlayLoop(new SoundSource { Clip = Tone(1, hertz), Pitch = pitch, Group = isMusic ? SoundGroup.Music : SoundGroup.Effects });
        SoundGroup.Effects.Lowpass = 1000;

        Assert.Equal(expected, SettledGain().X, 0.02);
    }

    [Fact]
    public void APausedListenerHearsOnlyExemptSourcesAndTheRestResumeWhereTheyWere()
    {
        Spawn(new SoundSource { Clip = Tone(0.5f), PlayOnEnable = true });
        Listen(0.1f);

        Listener.Paused = true;
        // Longer than the whole clip, so a source that ran on unheard would have ended by the time
        // the pause is lifted.
        Listen(1);
        Assert.Equal(0, SettledGain().X, 1e-4);

        var exempt = PlayLoop(new SoundSource { IgnoresPause = true, Volume = 0.5f });
        Assert.Equal(0.5, SettledGain().X, 0.01);

        exempt.Stop();
        Listener.Paused = false;
        Assert.Equal(1, SettledGain().X, 0.01);
    }

    [Fact]
    public void AnIntroRunsIntoItsDelayedLoopAndStopsWithoutAClick()
    {
        // A whole number of cycles, but not of frames or of mixer blocks.
        var intro = Spawn(new SoundSource { Clip = Tone(0.13f, 100), PlayOnEnable = true });
        var loop = Spawn(new SoundSource { Clip = Tone(0.07f, 100), Loop = true });
        loop.Play(intro.Clip!.Length);

        // The stop falls two thirds into a cycle, where the tone is near -0.43, so a hard cut
        // would show as a jump far above 0.01.
        var playing = Listen(31 / 60f);
        loop.Stop();
        Vector2[] heard = [.. playing, .. Listen(0.1f)];

        // One unbroken sine from the first sample is the yardstick, so a gap or overlap where the
        // loop takes over shows up as a stray.
        var strays = playing.Select((sample, at) => Math.Abs(sample.X - Amplitude * Math.Sin(Math.Tau * 100 * at / Mixer.SampleRate)));
        Assert.InRange(strays.Max(), 0, 0.01);
        Assert.InRange(heard.Zip(heard[1..], (before, after) => Math.Abs(after.X - before.X)).Max(), 0, 0.01);
        Assert.Equal(0, heard[^1].X, 1e-4);
    }

    [Fact]
    public void OneShotsPileUpWithoutOverloading()
    {
        var source = Spawn(new SoundSource());
        for (var i = 0; i < 8; i++)
            source.PlayOnce(Tone(0.5f));

        // Eight tones in phase would add up to a peak of 8 * 0.5 = 4.
        Assert.InRange(Listen(0.4f).Max(sample => Math.Abs(sample.X)), 0.9, 1);
    }

    [Fact]
    public void PlayingAndMixingMakeNoGarbage()
    {
        var source = PlayLoop(new SoundSource { Spatial = true });
        Spawn(new Camera { IsMain = true });
        var shot = Tone(0.05f);
        var block = new Vector2[SamplesPerFrame];
        long BytesOfABusySecond()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < 60; frame++)
            {
                source.Play();
                source.PlayOnce(shot);
                Host.Step();
                _mixer.Render(block);
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first run is thrown away, because compiling and filling caches on first use allocate
        // too.
        BytesOfABusySecond();
        Assert.Equal(0, BytesOfABusySecond());
    }

    private static SoundSource PlayLoop(SoundSource source)
    {
        source.Clip ??= Tone(1);
        source.Loop = source.PlayOnEnable = true;
        return Spawn(source);
    }

    /// <summary>How much of the test tone each ear hears, once any change has settled.</summary>
    private Vector2 SettledGain()
    {
        Listen(0.05f);
        var heard = Listen(0.1f);
        // The mean square of a sine is half its squared amplitude, hence the doubling. At half
        // volume the amplitude is 0.25 and the mean square 0.03125; doubled and rooted that is
        // 0.25 again, and divided by Amplitude it gives a gain of 0.5.
        var power = heard.Aggregate(Vector2.Zero, (sum, sample) => sum + sample * sample) / heard.Length;
        return Vector2.SquareRoot(2 * power) / Amplitude;
    }

    private Vector2[] Listen(float seconds)
    {
        var heard = new Vector2[Scalar.RoundToInt(seconds * 60) * SamplesPerFrame];
        for (var start = 0; start < heard.Length; start += SamplesPerFrame)
        {
            Host.Step();
            _mixer.Render(heard.AsSpan(start, SamplesPerFrame));
        }

        return heard;
    }
}
