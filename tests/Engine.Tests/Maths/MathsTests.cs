/*
 * Checks the engine's rotations, colours, vectors and curves against known answers and through
 * round trips. The round trips draw their values from Dice with a fixed seed, so a failure can be
 * repeated, and compare within a tolerance.
 */
namespace MoltriZevrin.Engine.Tests.Maths;

public sealed class MathsTests : EngineTest
{
    [Fact]
    public void PositivePitchLooksDownAndPositiveYawTurnsRight()
    {
        AssertNear(Vector3.Down, Quaternion.Euler(90, 0, 0) * Vector3.Forward);
        AssertNear(Vector3.Right, Quaternion.Euler(0, 90, 0) * Vector3.Forward);
        // Angles read back lie in the range from 0 to 360, so -30 becomes 330 and -90 becomes 270.
        AssertNear(new Vector3(330, 270, 0), Quaternion.Euler(-30, -90, 0).EulerAngles);
        Assert.Equal(90, Vector3.SignedAngle(Vector3.Forward, Vector3.Right, Vector3.Up), 3);
    }

    [Fact]
    public void AnyRotationSurvivesEulerAnglesLookingAndMatrices()
    {
        var dice = new Dice(1);
        for (int i = 0; i < 2000; i++)
        {
            // Every tenth pitch is exactly 90, where yaw and roll turn about the same axis and
            // many angle triples mean one rotation. The checks therefore compare rotations, not
            // their angles.
            float pitch = i % 10 == 0 ? 90 : dice.Range(-180f, 180f);
            var rotation = Quaternion.Euler(pitch, dice.Range(0f, 360f), dice.Range(0f, 360f));
            Assert.InRange(Quaternion.Angle(rotation, Quaternion.Euler(rotation.EulerAngles)), 0, 0.1f);
            Assert.InRange(Quaternion.Angle(rotation, Matrix4x4.Placed(Vector3.One, rotation, new Vector3(1, 2, 3)).Rotation), 0, 0.1f);

            (Vector3 from, Vector3 to) = (dice.OnSphere(), dice.OnSphere());
            AssertNear(to, Quaternion.FromTo(from, to) * from, 0.01f);
            // Opposite directions have no single axis of rotation between them, so FromTo has to
            // choose one.
            AssertNear(-from, Quaternion.FromTo(from, -from) * from, 0.01f);
        }
    }

    [Fact]
    public void AnyColourSurvivesHueSaturationAndBrightness()
    {
        var dice = new Dice(2);
        for (int i = 0; i < 2000; i++)
        {
            var color = new Color(dice.Range(0f, 1f), dice.Range(0f, 1f), dice.Range(0f, 1f), 0.5f);
            (float hue, float saturation, float value) = color.Hsv;
            Assert.Equal(color.Rgba, Color.FromHsv(hue, saturation, value, 0.5f).Rgba, new ColorChannels());
        }
        Assert.Equal((0, 0, 0), Color.Black.Hsv);
        Assert.Equal(2 / 3f, Color.Blue.Hsv.Hue, 5);
    }

    /// <summary>
    /// Short forms double each digit, so F808 reads as FF, 88, 00, 88, and digits without alpha get
    /// FF. A refused text leaves the colour at all zeros.
    /// </summary>
    [Theory]
    [InlineData("FF8000", true, "FF8000FF")]
    [InlineData("f80", true, "FF8800FF")]
    [InlineData("F808", true, "FF880088")]
    [InlineData("11223344", true, "11223344")]
    [InlineData("#FF8000", false, "00000000")]
    [InlineData("FF80", true, "FFFF8800")]
    [InlineData("FF800", false, "00000000")]
    [InlineData(" FF800", false, "00000000")]
    [InlineData("GG8000", false, "00000000")]
    public void AColourReadsFromItsHexadecimalDigits(string digits, bool ok, string read)
    {
        Assert.Equal(ok, Color.TryParseHex(digits, out Color color));
        Assert.Equal(read, color.ToHex(withAlpha: true));
    }

    [Fact]
    public void DegenerateDirectionsGiveNoNaN()
    {
        Assert.Equal(Vector3.Zero, new Vector3(1e-6f, 0, 0).Normalized);
        Assert.Equal(Quaternion.Identity, Quaternion.Looking(Vector3.Zero));
        AssertNear(Vector3.Up, Quaternion.Looking(Vector3.Up) * Vector3.Forward);
        // With no distance to cover, dividing by the length would give NaN.
        Assert.Equal(Vector3.One, Vector3.MoveTowards(Vector3.One, Vector3.One, -1));
    }

    [Fact]
    public void CurvesPassThroughTheirPointsAndHoldTheirEnds()
    {
        var line = Curve.Linear((0, 0), (1, 4), (3, 0));
        // Times outside the curve hold the end values. At 1.5 a quarter of the way from 4 down to
        // 0 is done, which gives 3.
        Assert.Equal([0, 1, 4, 3, 0], new[] { -1, 0.25f, 1, 1.5f, 9 }.Select(time => MathF.Round(line.Evaluate(time), 4)));

        var pulse = Curve.Smooth((0, 0), (0.1f, 1), (1, 0));
        // A smooth curve drawn carelessly through such a steep rise would swing above 1 after its
        // peak.
        Assert.All(Enumerable.Range(0, 101), i => Assert.InRange(pulse.Evaluate(i / 100f), 0, 1.0001f));
    }

    private sealed class ColorChannels : IEqualityComparer<Vector4>
    {
        public bool Equals(Vector4 a, Vector4 b) => Vector4.Distance(a, b) < 1e-4f;

        /// <summary>
        /// Values that count as equal must share a hash code, and with a tolerance only a constant
        /// ensures that.
        /// </summary>
        public int GetHashCode(Vector4 value) => 0;
    }
}
