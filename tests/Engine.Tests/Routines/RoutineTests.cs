/*
 * Runs routines and main-thread tasks on a stepped host and checks when they resume, what ends
 * them and what still runs after that. Steps turns a list of waits into a routine, and a bare
 * Runner component owns it. Timings are counted in simulated frames, 60 to the second, so they do
 * not depend on the machine's speed; only the task test also waits in real time.
 */
namespace MoltriZevrin.Engine.Tests.Routines;

public sealed class RoutineTests : EngineTest
{
    /// <summary>
    /// Attribute arguments must be constants, so the theory names its waits and looks them up here.
    /// </summary>
    private static readonly Dictionary<string, Wait> Waits = new()
    {
        ["next frame"] = Wait.NextFrame,
        ["no seconds"] = Wait.Seconds(0),
        ["half a second"] = Wait.Seconds(0.5f),
        ["half a real second"] = Wait.RealSeconds(0.5f),
        ["a met condition"] = Wait.Until(() => true),
        ["nested steps that end at once"] = Wait.For(Steps()),
        ["the end of the frame"] = Wait.EndOfFrame,
    };

    private readonly Runner _runner;

    public RoutineTests() => _runner = Spawn(new Runner());

    /// <summary>
    /// Half a second is 30 frames at full speed and 60 at half speed, while real seconds pass even
    /// at speed 0. Waits already met take 0 frames, as the routine then ends before a frame has
    /// passed.
    /// </summary>
    [Theory]
    [InlineData("next frame", 1, 1)]
    [InlineData("no seconds", 1, 1)]
    [InlineData("half a second", 1, 30)]
    [InlineData("half a second", 0.5f, 60)]
    [InlineData("half a real second", 0, 30)]
    [InlineData("a met condition", 1, 0)]
    [InlineData("nested steps that end at once", 1, 0)]
    [InlineData("the end of the frame", 0, 1)]
    public void AWaitTakesItsFrames(string wait, float gameSpeed, int frames)
    {
        Clock.Speed = gameSpeed;
        Routine routine = _runner.StartRoutine(Steps(Waits[wait]));
        Assert.True(Host.RunUntil(() => !routine.IsRunning, 5));
        Assert.Equal(frames, Clock.Frame);
    }

    [Fact]
    public void ARoutineOutlivesDisablingButNotEvenABriefDeactivation()
    {
        Routine routine = _runner.StartRoutine(Steps(Wait.Seconds(10)));
        _runner.Enabled = false;
        Host.Step();
        Assert.True(routine.IsRunning);

        // No frame is stepped between the two changes, so the routine must end at the deactivation
        // itself, not at a later check.
        _runner.Owner.Active = false;
        _runner.Owner.Active = true;
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void ARoutineEndedFromOutsideStillRunsItsFinallyBlocksInnermostFirst()
    {
        List<string> cleared = [];
        _runner.StartRoutine(Outer());
        // Both routines must have entered their try blocks before the owner goes, or there would
        // be no finally block to run.
        Host.Step(2);
        Assert.Empty(cleared);

        _runner.Owner.Destroy();
        Host.Step(2);
        Assert.Equal(["inner", "outer"], cleared);

        IEnumerator<Wait> Outer()
        {
            try
            {
                yield return Wait.For(Inner());
            }
            finally
            {
                cleared.Add("outer");
            }
        }

        IEnumerator<Wait> Inner()
        {
            try
            {
                yield return Wait.Seconds(10);
            }
            finally
            {
                cleared.Add("inner");
            }
        }
    }

    [Fact]
    public void TasksResumeOnTheMainThreadWhilePausedAndTheirFailuresAreLogged()
    {
        int resumedOn = 0;
        Clock.Speed = 0;
        MainThread.Launch(Work());
        // Simulated frames can run out before the worker thread has slept its real millisecond, so
        // short runs are repeated for up to ten real seconds. The steps after it give the failure
        // time to be logged.
        SpinWait.SpinUntil(() => Host.RunUntil(() => resumedOn != 0, 0.1f), TimeSpan.FromSeconds(10));
        Host.Step(2);

        Assert.Equal(Environment.CurrentManagedThreadId, resumedOn);
        AssertLoggedError("on purpose");

        async Task Work()
        {
            await Task.Run(() => Thread.Sleep(1));
            await MainThread.Delay(0.2f);
            resumedOn = Environment.CurrentManagedThreadId;
            throw new InvalidOperationException("on purpose");
        }
    }

    /// <summary>
    /// AsEnumerable is needed because an array's own GetEnumerator is not generic. With no
    /// arguments the routine ends at its first step.
    /// </summary>
    private static IEnumerator<Wait> Steps(params Wait[] waits) => waits.AsEnumerable().GetEnumerator();

    private sealed class Runner : Component;
}
