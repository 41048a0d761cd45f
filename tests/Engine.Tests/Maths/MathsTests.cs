namespace MoltriZevrin.Engine.Tests.Maths;

public sealed class MathsTests : EngineTest
{
    [Fact]
    public void PositivePitchLooksDownAndPositiveYawTurnsRight()
    {
        AssertNear(Vector3.Down, Quaternion.Euler(90, 0, 0) * Vector3.Forward);
        AssertNear(Vector3.Right, Quaternion.Euler(0, 90, 0) * Vector3.Forward);
        AssertNear(new Vector3(330, 270, 0), Quaternion.Euler(-30, -90, 0).EulerAngles);
        Assert.Equal(90, Vector3.SignedAngle(Vector3.Forward, Vector3.Right, Vector3.Up), 3);
    }

    [Fact]
    public void AnyRotationSurvivesEulerAnglesLookingAndMatrices()
    {
        var dice = new Dice(1);
        for (int i = 0; i < 2000; i++)
        {
            float pitch = i % 10 == 0 ? 90 : dice.Range(-180f, 180f);
            var rotation = Quaternion.Euler(pitch, dice.Range(0f, 360f), dice.Range(0f, 360f));
            Assert.InRange(Quaternion.Angle(rotation, Quaternion.Euler(rotation.EulerAngles)), 0, 0.1f);
            Assert.InRange(Quaternion.Angle(rotation, Matrix4x4.Placed(Vector3.One, rotation, new Vector3(1, 2, 3)).Rotation), 0, 0.1f);

            (Vector3 from, Vector3 to) = (dice.OnSphere(), dice.OnSphere());
            AssertNear(to, Quaternion.FromTo(from, to) * from, 0.01f);
            AssertNear(-from, Quaternion.FromTo(from, -from) * from, 0.01f);
        }
    }

    [Fact]
    public void DegenerateDirectionsGiveNoNaN()
    {
        Assert.Equal(Vector3.Zero, new Vector3(1e-6f, 0, 0).Normalized);
        Assert.Equal(Quaternion.Identity, Quaternion.Looking(Vector3.Zero));
        AssertNear(Vector3.Up, Quaternion.Looking(Vector3.Up) * Vector3.Forward);
        Assert.Equal(Vector3.One, Vector3.MoveTowards(Vector3.One, Vector3.One, -1));
    }

    [Fact]
    public void CurvesPassThroughTheirPointsAndHoldTheirEnds()
    {
        var line = Curve.Linear((0, 0), (1, 4), (3, 0));
        Assert.Equal([0, 1, 4, 3, 0], new[] { -1, 0.25f, 1, 1.5f, 9 }.Select(time => MathF.Round(line.Evaluate(time), 4)));

        var pulse = Curve.Smooth((0, 0), (0.1f, 1), (1, 0));
        Assert.All(Enumerable.Range(0, 101), i => Assert.InRange(pulse.Evaluate(i / 100f), 0, 1.0001f));
    }
}
