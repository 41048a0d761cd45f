/*
 * Runs ChaseSeq's static helpers on bare numbers, with no scene or host, and measures one fixed
 * spot against the reptile's route.
 */
using MoltriZevrin.Content.Cutscenes;
using MoltriZevrin.Content.Missions;

namespace MoltriZevrin.Game.Tests.Missions;

/// <summary>How the chase's pace follows the hero's distance, and how the distance is written over the target.</summary>
public sealed class ChaseTests
{
    /// <summary>
    /// At 35 the distance is (35 - 10) / (60 - 10) = half way between the ends, which gives 0.5 +
    /// 0.5 * 1 = 1; 5 and 200 are held at the ends.
    /// </summary>
    [Theory]
    [InlineData(5, 0.5f)]
    [InlineData(10, 0.5f)]
    [InlineData(35, 1)]
    [InlineData(60, 1.5f)]
    [InlineData(200, 1.5f)]
    public void ThePaceRisesWithTheDistanceBetweenItsEnds(float distance, float speed) =>
        Assert.Equal(speed, ChaseSeq.SpeedFor(distance, new Vector2(0.5f, 1.5f), new Vector2(10, 60)), 0.001f);

    /// <summary>
    /// The span is 0 here, so a plain 60 / 0 held to the far end would give 1.5.
    /// </summary>
    [Fact]
    public void EqualEndsKeepTheNearPace() => Assert.Equal(0.5f, ChaseSeq.SpeedFor(80, new Vector2(0.5f, 1.5f), new Vector2(20, 20)));

    [Theory]
    [InlineData(42.4f, "42m")]
    [InlineData(42.5f, "42m")]
    [InlineData(43.5f, "44m")]
    [InlineData(0, "0m")]
    public void TheLabelRoundsHalvesToEven(float distance, string label) => Assert.Equal(label, ChaseSeq.Meters(distance));

    [Fact]
    public void TheHuntsWaypointStandsOnBareGroundOnTheReptilesWayOut()
    {
        Vector3 mark = ChaseScenes.HuntMark, from = ReptileChase.Route[0], to = ReptileChase.Route[1];
        Assert.True(ReptileField.Yard.IsOpen(mark, ChaseScenes.HuntMarkClearance), $"{mark} is in the way of the yard's cranes");
        // The two legs add up to the direct distance just when the mark lies on the segment.
        Assert.Equal(Vector3.Distance(from, to), Vector3.Distance(from, mark) + Vector3.Distance(mark, to), 0.01f);
    }
}
