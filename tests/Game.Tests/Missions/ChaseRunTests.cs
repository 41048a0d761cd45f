using MoltriZevrin.Content.Screens;

namespace MoltriZevrin.Game.Tests.Missions;

/// <summary>A chase run through with the hero left standing, as a slow machine and a fast one play it.</summary>
public sealed class ChaseRunTests : FightTest
{
    private const float Pace = 10;
    private const float CueAt = 3;

    private record struct Run(float CueTimelineTime, float FailedAfter, float TimelineAtFailure);

    /// <summary>The target runs off along z from five metres before him; he stays where he is until it is out of range too long.</summary>
    private Run Chase(float framesPerSecond)
    {
        // Back on his feet after a chase before this one failed.
        Hero.SetCutsceneMode(false);
        Host.FrameTime = 1 / framesPerSecond;
        Vector3 stand = Hero.Transform.Position;
        SceneObject root = new("Chase") { Transform = { Position = stand + new Vector3(0, 0, 5) } };
        SceneObject quarry = root.AddChild("Quarry");
        const float Duration = 40;
        Clip run = new("Away", Duration, new Track("Quarry") { Position = Sampling.Bake(Duration, time => Vector3.UnitZ * (time * Pace)) });
        Timeline timeline = root.Add(new Timeline { Tracks = [new TimelineTrack(root, (0, run))] });
        UIRect label = Kit.Area(120, 40, Kit.Label("", 26));
        root.AddChild(label.Owner);
        ChaseSeq chase = root.Add(new ChaseSeq
        {
            Root = quarry.Transform,
            Timeline = timeline,
            MinMaxSpeed = new(0.5f, 1),
            MinMaxDistance = new(10, 30),
            TimeOutDistance = 40,
            ChaseUI = label,
            QTE = [new ChaseSeq.QTE_Trigger { StartTime = CueAt }],
        });
        SceneGraph.Spawn(root);

        float start = Clock.Time, cued = -1;
        while (!chase._failed && Clock.Time - start < 30)
        {
            Hero.Transform.Position = stand;
            Host.Step();
            if (cued < 0 && chase.QTE[0].Triggered)
                cued = timeline.Time;
        }

        Run result = new(cued, Clock.Time - start, timeline.Time);
        root.Destroy();
        return result;
    }

    [Fact]
    public void SixFramesASecondPlayTheChaseAsSixtyDo()
    {
        AddMusic();
        Run slow = Chase(6), fast = Chase(60);
        Assert.True(slow.FailedAfter < 30 && fast.FailedAfter < 30, $"{slow} {fast}");
        Assert.Equal(fast.CueTimelineTime, slow.CueTimelineTime, 0.2f);
        Assert.Equal(fast.FailedAfter, slow.FailedAfter, 0.25f);
        Assert.Equal(fast.TimelineAtFailure, slow.TimelineAtFailure, 0.3f);
    }
}
