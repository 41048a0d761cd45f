/*
 * Checks the samples of each sound recipe and spoken line for level, clipping and clicks, without
 * playing them. Peak gives the loudest sample, which must lie between Quiet and just under full
 * scale. Looping sounds go to AssertSeamless, while the others must start and end near zero.
 */
using System.Text;
using MoltriZevrin.Content.Sounds;
using MoltriZevrin.Content.Speech;

namespace MoltriZevrin.Game.Tests.Content;

/// <summary>Listens to the files that really ship.</summary>
public sealed class ShippedSoundTests : EngineTest
{
    private const int Quiet = short.MaxValue / 20;

    [Fact]
    public void NoSoundIsSilentOrClipsOrClicks() => Assert.All(SoundCatalogue.Recipes, recipe =>
    {
        var (samples, channels, _) = recipe.Clip.Recording;
        Assert.InRange(Peak(samples), Quiet, short.MaxValue - 1);

        if (recipe.Loops)
            Assert.All(Enumerable.Range(0, channels), channel => AssertSeamless(recipe.Clip, channel));
        else
            Assert.True(Peak([samples[0], samples[^1]]) < Quiet / 10, $"{recipe.Clip} starts or ends with a click.");
    });

    [Fact]
    public void EverySpokenLineIsRecordedAsWritten() => Assert.All(Script.Lines, line =>
    {
        var path = Path.Combine(Files.ShippedFolder, line.ShippedPath);
        // The line's direction must stand in the file's bytes in angle brackets, so a changed line
        // fails until it is recorded anew.
        var isCurrent = File.Exists(path) && File.ReadAllBytes(path).AsSpan().IndexOf(Encoding.UTF8.GetBytes($"<{line.Direction}>")) >= 0;

        Assert.True(isCurrent, $"{line.Name} is new or has changed: run scripts/speak.");
        Assert.InRange(Peak(line.Data.audioClip.Recording.Samples), Quiet, short.MaxValue - 1);
        Assert.DoesNotContain(line.Data.subtitles, subtitle => subtitle._subtitle.Contains('<'));
    });

    /// <summary>
    /// Negating a short widens it to int, so a lowest sample of -32768 gives 32768 and fails as
    /// clipped.
    /// </summary>
    private static int Peak(short[] samples) => Math.Max(samples.Max(), -samples.Min());

    /// <summary>The step from the last sample to the first must not stand out from the steps just around it.</summary>
    private static void AssertSeamless(SoundClip clip, int channel)
    {
        const int Around = 64;
        var (samples, channels, _) = clip.Recording;
        // Samples are interleaved by channel, and adding the count first lets index -1 wrap round
        // to the last sample.
        int SampleAt(int index) => samples[(index + clip.SampleCount) % clip.SampleCount * channels + channel];
        int StepInto(int index) => Math.Abs(SampleAt(index) - SampleAt(index - 1));

        var usual = Enumerable.Range(-Around, 2 * Around).Where(index => index != 0).Max(StepInto);
        Assert.True(StepInto(0) <= 1.5 * usual + 8, $"{clip} jumps by {StepInto(0)} at its loop point, and by at most {usual} nearby.");
    }
}
