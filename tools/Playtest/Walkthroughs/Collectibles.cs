using MoltriZevrin.Content.City;
using MoltriZevrin.Content.Missions;

namespace MoltriZevrin.Playtest.Walkthroughs;

/// <summary>
/// Three signal shards by keys alone: the one on his own roof, then down in the street to the two under the viaduct's spans; each
/// shows the count, and after a relaunch the three are still gone and the rest still wait.
/// </summary>
public sealed class Collectibles : Walkthrough
{
    /// <summary>How far from a shard he stops to look at it.</summary>
    private const float LookingDistance = 5;

    /// <summary>How far beside a shard the view turns to picture it, so that he does not stand in front of it.</summary>
    private const float AsideDegrees = 18;

    private static CollectibleManager Shards => SceneGraph.Require<CollectibleManager>();

    public override string Name => "collectibles";

    public override void PrepareProfile() => PastTheOpeningChapters();

    public override void Play(Player player)
    {
        player.StandInFreePlay();
        int total = Shards.collectibles.Length;
        player.Expect("none is taken yet", Shards.collectedLength == 0 && Shards.collectibles.All(shard => shard.Active));

        IReadOnlyList<Vector3> spots = SignalShards.Spots(CityPlan.Standard);
        int[] taken = [0, .. Under(spots)];
        UpHisHouse(player, spots[0]);
        Take(player, spots[0], 1, total, "roof-shard-ahead");
        player.Picture("roof-shard");

        Traversal.ComeDownToTheDoor(player);
        Vector3 first = spots[taken[1]], second = spots[taken[2]];
        float pavement = first.X - (Duskmere.RoadWidth / 2 + Duskmere.PavementWidth / 2);
        player.WalkTo(new Vector3(pavement, 0, Places.Home.Position.Z), 1.5f, sprint: true);
        player.WalkTo(new Vector3(pavement, 0, first.Z), 1.5f);
        Take(player, first, 2, total);
        player.Picture("viaduct-shard");
        Take(player, second, 3, total, "viaduct-shard-ahead");

        string saved = Preferences.GetString(CollectibleManager.DefaultSaveKey);
        player.Relaunch();
        player.EnterFreePlay();
        player.Wait(1);
        player.Expect("the taking was kept", Preferences.GetString(CollectibleManager.DefaultSaveKey) == saved);
        for (int id = 0; id < total; id++)
        {
            bool gone = taken.Contains(id);
            player.Expect($"shard {id} is {(gone ? "still gone" : "still there")}", Shards.collectibles[id].Active != gone);
        }
        player.Expect("three count as taken", Shards.collectedLength == taken.Length);
        player.Picture("relaunched");
    }

    /// <summary>The two shards under the viaduct's western spans, the nearer to his door first.</summary>
    private static IEnumerable<int> Under(IReadOnlyList<Vector3> spots) => Enumerable.Range(0, spots.Count)
        .Where(id => spots[id].X == Railway.Loop.West).OrderByDescending(id => spots[id].Z).Take(2);

    /// <summary>From the pavement beside his door, Run held at the wall takes him up it and over onto the roof.</summary>
    private static void UpHisHouse(Player player, Vector3 shard)
    {
        Traversal.ComeDownToTheDoor(player);
        Place door = Places.Home;
        Vector3 beside = door.Position + Vector3.Cross(door.Forward, Vector3.Up) * 4;
        player.WalkTo(beside, 1);
        player.Face(Player.HeadingTo(beside - door.Forward * 5), 0);
        player.Hold(Key.W, Key.Shift);
        player.WaitUntil("he climbs his house onto the roof", () => Zevrin.Current.isGrounded && Player.HeroState == Zevrin.state.Locomotion
            && Player.HeroPosition.Y > shard.Y - 2, 60, () => player.Steer(Player.HeadingTo(shard), 0));
        player.Release(Key.W, Key.Shift);
    }

    /// <summary>Walks up to a shard and takes it; with a picture's name, stops short of it first to look at it.</summary>
    private static void Take(Player player, Vector3 shard, int count, int total, string? picture = null)
    {
        if (picture is not null)
        {
            player.WalkTo(shard, LookingDistance);
            player.Face(Player.HeadingTo(shard) - AsideDegrees, 5);
            player.Wait(0.5f);
            player.Picture(picture);
        }
        player.WalkTo(shard, 0.4f);
        player.WaitToSee($"{count} / {total}", 3);
        player.Expect($"{count} are taken", Shards.collectedLength == count);
    }
}
