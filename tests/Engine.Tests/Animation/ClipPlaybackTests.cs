/*
 * Checks ClipPlayer and Timeline by the x position of the object they move, using clips from Slide
 * that run evenly from one x to another in one second.
 */
namespace MoltriZevrin.Engine.Tests;

public sealed class ClipPlaybackTests : EngineTest
{
    [Fact]
    public void AClipPlayerFadesBetweenClipsLeavesTheLastPoseAndCanBeHeld()
    {
        ClipPlayer player = Spawn(new ClipPlayer { Clips = [Slide("Out", 0, 4), Slide("Far", 10, 10)], Speed = 2 });

        player.Play("Out");
        player.Advance(0.25f);
        Assert.Equal(2, player.Transform.Position.X, 3);

        player.FadeTo("Far", 0.5f);
        // Speed does not hasten the fade: 0.25 of its 0.5 seconds is halfway, while Out, at double
        // speed, has reached its end at 4. Halfway from 4 to 10 is 7.
        player.Advance(0.25f);
        Assert.Equal(7, player.Transform.Position.X, 3);

        player.Advance(1);
        Assert.Equal((10, null), (player.Transform.Position.X, player.Playing));

        player.Hold("Out", 0.75f);
        Host.Step(5);
        Assert.Equal(3, player.Transform.Position.X, 3);
    }

    [Fact]
    public void ATimelineRunsItsClipsAndSignalsOnceAtItsOwnSpeedAndThenStops()
    {
        List<string> heard = [];
        SceneObject runner = SceneGraph.Spawn(new SceneObject("Runner"));
        Clip second = new("Second", 1, Slide("", 4, 8).Tracks) { Events = [new(0, () => heard.Add("event"))] };
        Timeline timeline = Spawn(new Timeline
        {
            Tracks = [new TimelineTrack(runner, (0, Slide("First", 0, 4)), (1, second))],
            Signals = [(0, () => heard.Add("start")), (1.9f, () => heard.Add("late"))],
            Speed = 0.5f,
        });
        timeline.Stopped += _ => heard.Add("stopped");

        // Half speed puts the timeline at 1.5, where Second is halfway from 4 to 8.
        timeline.Advance(3);
        Assert.Equal(6, runner.Transform.Position.X, 3);
        Host.Step(120);

        // The event at 1 comes before the signal at 0 because one Advance covered both, and within
        // it the clips run before the signals.
        Assert.Equal(["event", "start", "late", "stopped"], heard);
        Assert.Equal(8, runner.Transform.Position.X, 3);
    }

    private static Clip Slide(string name, float from, float to) =>
        new(name, 1, new Track("") { Position = new((0, Vector3.Right * from), (1, Vector3.Right * to)) });
}
