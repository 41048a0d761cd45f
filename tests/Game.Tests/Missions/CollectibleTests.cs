/*
 * Loads small sets of pick-ups against a saved string of ones and zeros, one character for each
 * id, and checks what shows, what is written and who may take. Set builds the scene and steps it
 * once, so a test that needs an earlier save has to write the preference before calling it.
 * Collect and the touch hook both end in the same preference under DefaultSaveKey, and
 * _completions counts the runs of onAllCollected.
 */
using MoltriZevrin.Content.City;
using MoltriZevrin.Content.Missions;

namespace MoltriZevrin.Game.Tests.Missions;

/// <summary>A set of pick-ups: what a saved string hides, what a taking writes back, and who may take one.</summary>
public sealed class CollectibleTests : EngineTest
{
    private int _completions;

    // Pick-ups, the string saved before the scene, which of them show after it loads, whether the set counts as done.
    [Theory]
    [InlineData(3, null, "111", false)]
    [InlineData(3, "010", "101", false)]
    [InlineData(3, "1", "011", false)]
    [InlineData(3, "01101", "100", false)]
    [InlineData(3, "111", "000", true)]
    [InlineData(0, null, "", true)]
    public void TheSavedStringHidesWhatWasTaken(int count, string? saved, string shown, bool complete)
    {
        if (saved is not null)
            Preferences.SetString(CollectibleManager.DefaultSaveKey, saved);
        // A short string leaves the rest untaken ("1" with three shows 011), and characters past
        // the count are ignored ("01101" shows 100).
        CollectibleManager set = Set(count);
        Assert.Equal(shown, string.Concat(set.collectibles.Select(pickUp => pickUp.Active ? '1' : '0')));
        Assert.All(set.collectibles.Where(pickUp => pickUp.Active), pickUp => Assert.True(pickUp.Get<Collider>()!.IsTrigger));
        Assert.Equal(shown.Count(c => c == '1'), set.collectibles.Count(pickUp => pickUp.Get<RuntimeCollectible>() is not null));
        Assert.Equal(complete, set.completionTriggered);
        // A set loaded complete is marked as triggered without running onAllCollected, so loading
        // a finished save does not finish it again.
        Assert.Equal(0, _completions);
    }

    // Pick-ups, the string saved before, the ids taken in turn, the string then saved, whether the set was finished.
    [Theory]
    [InlineData(3, null, new[] { 1 }, "010", false)]
    [InlineData(4, "0110", new[] { 0 }, "1110", false)]
    [InlineData(2, "10000", new[] { 1 }, "11", true)]
    [InlineData(3, null, new[] { 0, 0, 2, 1 }, "111", true)]
    public void TakingSavesAtOnceAndTheLastFinishesTheSetOnce(int count, string? saved, int[] taken, string written, bool finished)
    {
        if (saved is not null)
            Preferences.SetString(CollectibleManager.DefaultSaveKey, saved);
        CollectibleManager set = Set(count);
        foreach (int id in taken)
            set.Collect(id);
        // The string is written at the set's own length: "10000" with two pick-ups becomes 11 once
        // id 1 is taken.
        Assert.Equal(written, Preferences.GetString(CollectibleManager.DefaultSaveKey));
        // Id 0 taken twice counts once, so in the last case the finish comes with id 1 and a
        // single call.
        Assert.Equal(finished ? 1 : 0, _completions);
        Assert.Equal(written.Count(c => c == '1'), set.collectedLength);
        Assert.All(taken, id => Assert.False(set.collectibles[id].Active));
    }

    [Fact]
    public void OnlyTheHeroTakesAPickUpByTouch()
    {
        CollectibleManager set = Set(2);
        RuntimeCollectible hook = set.collectibles[0].Get<RuntimeCollectible>()!;
        // OnEntered is called directly, so no physics contact is needed.
        hook.OnEntered(Toucher(Tags.MovingPlatform));
        Assert.True(set.collectibles[0].Active);
        Assert.Equal("", Preferences.GetString(CollectibleManager.DefaultSaveKey));

        hook.OnEntered(Toucher(Tags.Player));
        Assert.False(set.collectibles[0].Active);
        Assert.Equal("10", Preferences.GetString(CollectibleManager.DefaultSaveKey));
    }

    [Fact]
    public void TheCitysTwelveShardsLieApartInsideTheWorld()
    {
        IReadOnlyList<Vector3> spots = SignalShards.Spots(CityPlan.Standard);
        Assert.Equal(12, spots.Count);
        Assert.All(spots, spot => Assert.True(Bounds.FromSize(Duskmere.WorldCentre, Duskmere.WorldSize).Contains(spot)));
        // Each spot matches itself at distance 0, so Single fails as soon as another lies within
        // four touch radii.
        Assert.All(spots, spot => Assert.Single(spots, other => Vector3.Distance(spot, other) < 4 * SignalShards.TouchRadius));
    }

    private CollectibleManager Set(int count)
    {
        SceneObject root = new("Set");
        // The ids are array positions, and 10 between centres keeps the spheres of radius 1 apart.
        SceneObject[] pickUps = [.. Enumerable.Range(0, count).Select(id => root.AddChild($"Pick-up {id}", new Vector3(id * 10, 0, 0)))];
        foreach (SceneObject pickUp in pickUps)
            pickUp.Add(new SphereCollider { Radius = 1 });
        CollectibleManager set = root.Add(new CollectibleManager { collectibles = pickUps, onAllCollected = () => _completions++ });
        SceneGraph.Spawn(root);
        Host.Step();
        return set;
    }

    private static Collider Toucher(string tag)
    {
        SceneObject body = new("Toucher") { Tag = tag };
        return body.Add(new SphereCollider { Radius = 0.5f });
    }
}
