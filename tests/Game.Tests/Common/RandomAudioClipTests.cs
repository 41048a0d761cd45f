/*
 * Plays a set of three clips many times to see which ones each way of playing can reach, and
 * follows the source's volume through a delayed fade out and a fade back in. The source and its
 * set share one object, built anew for each test.
 */
namespace MoltriZevrin.Game.Tests.Common;

public sealed class RandomAudioClipTests : EngineTest
{
    private readonly SoundSource _source = Spawn(new SoundSource { Volume = 0.8f });
    private readonly RandomAudioClip _set;

    public RandomAudioClipTests() => _set = _source.Owner.Add(new RandomAudioClip { _clips = [Clip("a"), Clip("b"), Clip("c")] });

    [Fact]
    public void OnlyJustPlayRandomReachesTheLastClipAndNoneTakesFromTheDiceOfPlay()
    {
        Assert.Equal(["a", "b"], ClipsPlayedBy(() => _set.Play(Vector3.One, -1, 0)));
        Assert.Equal(["a", "b", "c"], ClipsPlayedBy(_set.JustPlayRandom));
        Assert.Equal(["c"], ClipsPlayedBy(() => _set.Play(2)));
        Assert.Equal(Vector3.One, _set.Transform.Position);
        // A fresh dice with the run's seed gives the same first value only if playing drew nothing
        // from the shared one.
        Assert.Equal(new Dice(Host.Runtime.Options.Seed).Value(), Dice.Shared.Value());
    }

    [Fact]
    public void AFadeUsesUpItsDelayAndANewOneTurnsItRound()
    {
        _set.SetDelayBeforeFade(1);
        _set.FadeOutAudio(2);
        Host.Run(0.95f);
        Assert.Equal(0.8f, _source.Volume);

        // This is 1.25 seconds in, a quarter second past the delay. At speed 2 the fade is half
        // done: 0.8 has become 0.4.
        Host.Run(0.3f);
        Assert.Equal(0.4, _source.Volume, 0.05);

        _set.FadeInAudio(2);
        // No delay is left, so the rise starts at once and is halfway from 0.4 to 0.8.
        Host.Run(0.25f);
        Assert.Equal(0.6, _source.Volume, 0.05);

        Host.Run(0.3f);
        Assert.Equal(0.8, _source.Volume, 1e-5);
    }

    private static SoundClip Clip(string name) => new(name, new Recording(new short[8000], 1, 8000));

    private string[] ClipsPlayedBy(Action play)
    {
        // The set drops repeats and sorts the names, so the result does not depend on the random
        // order.
        var names = new SortedSet<string>();
        for (var i = 0; i < 50; i++)
        {
            play();
            names.Add(_source.Clip!.Name);
            Assert.InRange(_source.Pitch, 0.9f, 1.1f);
        }

        return [.. names];
    }
}
