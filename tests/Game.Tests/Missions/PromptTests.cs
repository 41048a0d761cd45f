/*
 * Plays each kind of prompt without a screen: a test spawns the prompt, ties its events to local
 * flags, lets game time run, then calls the pointer methods itself and reads the flags. Time moves
 * only through Play, so the gaps between presses are exact.
 */
using MoltriZevrin.Content.Missions;

namespace MoltriZevrin.Game.Tests.Missions;

/// <summary>The quick-time prompts, answered by their on-screen control.</summary>
public sealed class PromptTests : FightTest
{
    [Theory]
    [InlineData(11, 0.03f, true)]
    [InlineData(4, 1, false)]
    public void TapsFillThePromptOnlyWhenTheyComeFasterThanItDrains(int taps, float apart, bool filled)
    {
        QTE_TapTapTap prompt = Prompts.Tap.Spawn();
        bool succeeded = false;
        prompt.onSuccess += () => succeeded = true;
        Play(0.5f);
        float highest = 0;
        for (int tap = 0; tap < taps; tap++)
        {
            prompt.OnPointerDown();
            // Read straight after the tap and before the next wait, so this is the peak. At one
            // second apart the prompt drains empty each time, and the peak stays at a single tap's
            // 0.1.
            highest = MathF.Max(highest, prompt.progress);
            Play(apart);
        }

        Assert.Equal(filled, succeeded);
        if (!filled)
            Assert.InRange(highest, 0.1f, 0.1f + 1e-3f);
    }

    [Fact]
    public void AHeldPromptSucceedsAtItsTimeAndIgnoresAPressTooSoonAfterARelease()
    {
        QTE_Hold prompt = Prompts.Hold.Spawn();
        prompt.QTE_HoldTime = 1;
        bool succeeded = false;
        prompt.onSuccess += () => succeeded = true;
        Play(0.5f);
        prompt.OnPointerDown();
        Play(0.5f);
        prompt.OnPointerUp();
        prompt.OnPointerDown();
        Assert.False(prompt.isPressed);
        Play(0.6f);
        prompt.OnPointerDown();
        // Neither hold lasts the full second; success needs the first one's time to count too: 0.5
        // + 0.6 = 1.1.
        Play(0.6f);
        Assert.True(succeeded);
    }

    [Fact]
    public void ASingleTapPromptFailsOnceItsTimeRunsOutAndThenIgnoresTaps()
    {
        QTE_Click prompt = Prompts.Click.Spawn();
        (bool succeeded, bool failed) = (false, false);
        prompt.onSuccess += () => succeeded = true;
        prompt.onFail += () => failed = true;
        Play(prompt.Overall_QTE_Time + 0.2f);
        prompt.OnPointerDown();
        Assert.Equal((false, true), (succeeded, failed));
    }
}
