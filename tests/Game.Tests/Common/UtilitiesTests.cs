/*
 * Covers the small helpers for file names, edge arrows, random numbers, nearest placements, paths,
 * value pulses and option captions. The cases are independent of one another; the ones that touch
 * files use the test's data folder.
 */
namespace MoltriZevrin.Game.Tests.Common;

public sealed class UtilitiesTests : EngineTest
{
    /// <summary>
    /// A run of forbidden characters becomes a single underscore, and leading dots are dropped.
    /// When nothing usable is left, as with blanks and dots or null, the name is "unnamed".
    /// </summary>
    [Theory]
    [InlineData("../../etc/passwd", "_.._etc_passwd")]
    [InlineData("a<>:\"\\|?*\0\nb", "a_b")]
    [InlineData(" . . ", "unnamed")]
    [InlineData(null, "unnamed")]
    public void FileNamesAreSafeOnEverySystem(string? input, string safe) => Assert.Equal(safe, Utilities.ToSafeFileName(input));

    [Fact]
    public void AUniquePathSkipsTheTakenNames()
    {
        Files.Write(Path.Combine(DataFolder, "a.png"), "");
        Files.Write(Path.Combine(DataFolder, "a_0.png"), "");
        // Numbering starts at 0, so with the plain name and _0 taken the next free one is _1.
        Assert.Equal(Path.Combine(DataFolder, "a_1.png"), Utilities.GetUniqueFilePath(DataFolder, "a.png"));
    }

    /// <summary>
    /// The arrow may sit from 100 to 700 across and 100 to 500 up. A target at (1400, 1300) is
    /// (1000, 1000) from the centre, so the line leaves through the top at (600, 500). A negative
    /// depth mirrors the direction: (300, 320) is (-100, 20) off, turned to (100, -20) and
    /// stretched to (300, -60), giving (700, 240).
    /// </summary>
    [Theory]
    [InlineData(400, 2000, 5, 400, 500, 0)]
    [InlineData(5000, 300, 5, 700, 300, -90)]
    [InlineData(-400, 2000, -5, 700, 200, -90)]
    [InlineData(900, -100, -5, 100, 400, 90)]
    [InlineData(400, 300, -5, 700, 300, -90)]
    [InlineData(300, 320, -5, 700, 240, -90)]
    [InlineData(1400, 1300, 5, 600, 500, -45)]
    public void AnEdgeArrowSitsWhereTheLineToItsTargetLeavesTheScreen(float x, float y, float depth, float edgeX,
        float edgeY, float degrees)
    {
        (var position, float angle) = (new Vector3(x, y, depth), 0);
        Utilities.GetArrowIndicatorPositionAndAngle(ref position, ref angle, new Vector3(400, 300, 0), new Vector3(300, 200, 0));
        AssertNear(new Vector3(edgeX, edgeY, 0), position, 0.01f);
        Assert.Equal(degrees, angle * Scalar.RadiansToDegrees, 2);
    }

    [Fact]
    public void RandomIntNeverRepeatsAndReachesItsMaximumOnlyByStepping()
    {
        // The previous number is passed by reference and updated, which is how each draw knows
        // what to avoid.
        int last = 0;
        int[] drawn = [.. Enumerable.Range(0, 300).Select(_ => Utilities.RandomInt(ref last, 0, 3))];
        // A draw equal to the last one moves up by one. The maximum itself is not drawn, so 3 can
        // only follow a 2.
        Assert.All(drawn.Zip(drawn[1..]), pair => Assert.True(pair.First != pair.Second && (pair.Second != 3 || pair.First == 2)));
        Assert.Contains(3, drawn);
    }

    [Fact]
    public void ThePlacementsNearestTheCameraComeFirstAndEarlierOnesWinTies()
    {
        Matrix4x4[] list = [.. new float[] { 9, 2, -2, 1 }.Select(x => Matrix4x4.CreateTranslation(x, 0, 0))];
        Utilities.GetTop3NearestMatrix4x4(list, Vector3.Zero, out Matrix4x4 a, out Matrix4x4 b, out Matrix4x4 c);
        // M41 holds the X translation. 2 and -2 are equally far, and 2 comes first because it is
        // earlier in the list.
        Assert.Equal((1, 2, -2), (a.M41, b.M41, c.M41));
    }

    /// <summary>
    /// The path is 40 long, so half of it is 20: the first leg of 10 and then 10 along Z. Values
    /// outside 0 to 1 stop at the ends.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, 0)]
    [InlineData(0.5f, 10, 10)]
    [InlineData(2, 10, 30)]
    public void APathPlacesByLength(float t, float x, float z)
    {
        Transform car = new SceneObject("Car").Transform;
        PathUtility.ApplyPoseAt(car, PathUtility.PreparePath([Vector3.Zero, new(10, 0, 0), new(10, 0, 30)]), t, Quaternion.Identity);
        AssertNear(new Vector3(x, 0, z), car.Position);
    }

    [Fact]
    public void APulseRisesToItsAmplitudeAndIsGoneAtItsEnd()
    {
        var pulses = new ValuePulseModifier { lerpSpeed = 31 };
        pulses.AddInOutEvent(8, 1, "Kick", 0.25f);
        pulses.Update(0.25f);
        Assert.Equal(8, pulses.TotalValue, 3);
        pulses.Update(0.75f);
        // A finished pulse is removed from the list, not just left at zero.
        Assert.Equal((0, 0), (pulses.TotalValue, pulses.pulseEvents.Count));
    }

    /// <summary>
    /// A capital after a small letter starts a new word, while neighbouring capitals such as AA
    /// stay joined.
    /// </summary>
    public static TheoryData<Enum, string> Captions => new()
    {
        { GameOptions.Quality5.VeryLow, "Very Low" },
        { GameOptions.Quality5.Low, "Low" },
        { UpscalerQuality.NativeAA, "Native AA" },
        { UpscalerQuality.UltraPerformance, "Ultra Performance" },
        { GameOptions.QualitySubtitle.TextWithBG, "Text With BG" },
    };

    [Theory]
    [MemberData(nameof(Captions))]
    public void OptionCaptionsSpaceTheirWordsButKeepCapitalsTogether(Enum value, string caption) =>
        Assert.Equal(caption, value.ToSpacedString());
}
