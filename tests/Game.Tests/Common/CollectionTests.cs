/*
 * Covers the shared containers and the values that are kept between scenes or launches: an object
 * pool, shuffle bags, stored arrays, thinning of an array and the flags passed across scenes.
 * Tests that need a new launch call Restart and then read the state again.
 */
namespace MoltriZevrin.Game.Tests.Common;

public sealed class CollectionTests : EngineTest
{
    [Fact]
    public void APoolGoesRoundAndActivatesWhatItHandsOut()
    {
        var pool = new ObjectPool<Item>(new Template<Item>("Item", root => root.Add(new Item())), 3,
            SceneGraph.Spawn(new SceneObject("Pool")).Transform);
        // Pooled items exist already but stay inactive, so the search finds none until they are
        // handed out.
        Assert.Null(SceneGraph.Find<Item>());
        Item[] taken = [pool.Get(), pool.Get(), pool.Get(), pool.Get()];
        // The pool holds three, so the fourth request comes round to the first item again.
        Assert.Same(taken[0], taken[3]);
        Assert.Equal(taken[..3], SceneGraph.FindAll<Item>());
    }

    [Fact]
    public void AShuffleBagDealsEverythingOnceARound()
    {
        var bag = new UniqueRandomPicker<int>(1, 2, 3, 4);
        // Each round is sorted before comparing, because the order is random and only the set of
        // four is promised.
        for (int round = 0; round < 5; round++)
            Assert.Equal([1, 2, 3, 4], Enumerable.Range(0, 4).Select(_ => bag.GetNext()).Order());
        Assert.Null(new UniqueRandomPicker<string>().GetNext());
    }

    [Fact]
    public void ABagWithDiceOfItsOwnDealsTheSameWhateverPlayHasDrawn()
    {
        int[] Dealt() => [.. new UniqueRandomPicker<int>(new Dice(31), Enumerable.Range(0, 8)).Items];
        int[] first = Dealt();
        // Drawing from the shared dice between the two deals would change the second if the bag
        // used them.
        Dice.Shared.Value();
        Assert.Equal(first, Dealt());
    }

    [Fact]
    public void AStoredBagCarriesOnAcrossLaunchesAndIgnoresJunk()
    {
        // None of these parts is usable: 9 and -1 lie outside 1 to 4, one is empty and one is not
        // a number.
        Preferences.SetString("Bag", "9,,x,-1");
        List<int> dealt = [];
        for (int launch = 0; launch < 4; launch++)
        {
            // Each launch draws once, so four different numbers prove that the bag's state was
            // read back from the preferences.
            dealt.Add(UniqueIntPicker.GetUnique(1, 4, "Bag"));
            Restart();
        }

        Assert.Equal([1, 2, 3, 4], dealt.Order());
    }

    [Fact]
    public void ArraysKeepTheirStoredFormAndArePaddedOrCut()
    {
        PrefsArray.SaveIntArray([0, 3, 12], "Ints");
        PrefsArray.SaveStringList("Texts", ["a", "b"]);
        Assert.Equal(("""{"values":[0,3,12]}""", """{"items":["a","b"]}"""),
            (Preferences.GetString("Ints"), Preferences.GetString("Texts")));
        // Three values are stored and four are asked for, so the last is filled with 7; asking for
        // two cuts the list instead.
        Assert.Equal([0, 3, 12, 7], PrefsArray.LoadIntArray("Ints", 4, 7));
        Assert.Equal([0, 3], PrefsArray.LoadIntArray("Ints", 2, 7));

        // Text that cannot be parsed counts as nothing stored, leaving just the filler.
        Preferences.SetString("Ints", "{broken");
        Assert.Equal([7], PrefsArray.LoadIntArray("Ints", 1, 7));
    }

    [Theory]
    [InlineData(10, 0.25f, 2)]
    [InlineData(14, 0.25f, 4)]
    [InlineData(5, 1, 5)]
    public void ThinningRoundsHalfToEvenAndKeepsTheOrder(int count, float fraction, int removed)
    {
        // A quarter of 10 is 2.5 and gives 2, while a quarter of 14 is 3.5 and gives 4: halves go
        // to the even number.
        List<int> gone = [];
        int[] left = Utilities.ArrayRemoveFraction([.. Enumerable.Range(0, count)], fraction, gone.Add);
        Assert.Equal(removed, gone.Count);
        Assert.Equal(Enumerable.Range(0, count).Except(gone), left);
    }

    [Fact]
    public void CrossSceneFlagsOutliveASceneAndNotALaunch()
    {
        Restart(options => options with { Scenes = [SceneDefinition.AtOnce("Empty", _ => { })] });
        // Setting the index turns saving off. That must still hold after a step, and go back to
        // true with the next launch.
        VariablePass.Current.SetTimelineIndex(0, 0);
        Host.Step();
        Assert.False(VariablePass.Current.CanSaveProgress);
        Restart();
        Assert.True(VariablePass.Current.CanSaveProgress);
    }

    private sealed class Item : Component;
}
