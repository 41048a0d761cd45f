/*
 * Keeps each renderer's lists in step with one block's quality and distance. A quality switch runs
 * UpdateFeeds over all the kinds, while a far block whose quality has not changed goes through
 * RecheckFarFeeds. Each update works out the wanted Feed, compares it with the one remembered for
 * that kind, takes back the old form and only then gives the new. The remembered state is the sole
 * record of what a renderer was given, so additions and removals for a block should go through
 * these methods.
 */
namespace MoltriZevrin.Game.World;

// What a block hands to the city's renderers: everything while it is near, a cheap form while it is far, and otherwise nothing.
public sealed partial class SingleBlock
{
    private const float MaxTreeDistance = 1200;
    private const float MaxGraffitiDistance = 800;
    private const float MaxBillboardDistance = 800;
    private const float MaxNPCDistance = 300;
    private const float MaxTrafficDistance = 1200;

    /// <summary>
    /// These start as None, the enum's zero value, so the first update removes nothing.
    /// </summary>
    private Feed _treeDataGiven;
    private Feed _parkedDataGiven;
    private Feed _graffitiDataGiven;
    private Feed _billboardDataGiven;
    private Feed _npcDataGiven;
    private Feed _birdsDataGiven;
    private Feed _trafficDataGiven;

    private enum Feed
    {
        None,
        Full,
        Far,
    }

    public void UpdateTreeData(bool nonGPU, bool cull)
    {
        Feed wanted = FeedFor(nonGPU, cull, MaxTreeDistance);
        // Change comes last because it records the wanted feed as given. Were it to run before the
        // renderer check, a block without a renderer would count as delivered and would not be
        // added later.
        if (_treeData.Length == 0 || Manager.treeRenderer is not { } trees || !Change(ref _treeDataGiven, wanted, out Feed given))
            return;

        if (given == Feed.Full)
            trees.Remove(_treeData);
        if (given == Feed.Far)
            trees.RemoveLOD2(_treeData);
        if (wanted == Feed.Full)
            trees.Add(_treeData);
        if (wanted == Feed.Far)
            trees.AddLOD2(_treeData);
    }

    public void UpdateParkedCarData(bool nonGPU)
    {
        // Parked cars have no far form, so they are only given or taken back, and the previous
        // state need not be looked at.
        if (!Change(ref _parkedDataGiven, nonGPU ? Feed.Full : Feed.None, out _))
            return;

        if (nonGPU)
            Manager.trafficRenderer?.AddParkCars(_parkData, _parkColorData);
        else
            Manager.trafficRenderer?.RemoveParkCars(_parkData);
    }

    public void UpdateGraffitiData(bool nonGPU, bool cull) => UpdateDecals(
        Manager.graffitiRenderer, _graffitiData, _graffitiOffsetData, ref _graffitiDataGiven, FeedFor(nonGPU, cull, MaxGraffitiDistance));

    public void UpdateBillboardData(bool nonGPU, bool cull) => UpdateDecals(
        Manager.billboardRenderer, _billboardData, _billboardOffsetData, ref _billboardDataGiven,
        FeedFor(nonGPU, cull, MaxBillboardDistance));

    public void UpdateTrafficData(bool nonGPU, bool cull)
    {
        if (TrafficPath is null || TrafficId < 0 || Manager.trafficRenderer is not { } traffic)
            return;

        // CullTraffic outranks even a near block, so the street stays empty through later quality
        // changes until ForceCullTraffic clears it.
        Feed wanted = CullTraffic ? Feed.None : FeedFor(nonGPU, cull, MaxTrafficDistance);
        if (!Change(ref _trafficDataGiven, wanted, out Feed given))
            return;

        SingleTraffic route = traffic.paths[TrafficId];
        // The full form is handed over and taken back as the path's transform, the far form as the
        // matrix stored on waking, so each removal passes the same thing as its addition.
        if (given == Feed.Full)
            route.Remove(TrafficPath);
        if (given == Feed.Far)
            route.RemoveFake(_trafficData);
        if (wanted == Feed.Full)
            route.Add(TrafficPath);
        if (wanted == Feed.Far)
            route.AddFake(_trafficData);
    }

    /// <summary>Clears this block's street of moving cars, or lets them back: as a distant strip until its quality next changes.</summary>
    public void ForceCullTraffic(bool _cull)
    {
        CullTraffic = _cull;
        UpdateTrafficData(nonGPU: false, cull: false);
    }

    public void UpdateNPCData(bool nonGPU, bool cull)
    {
        Feed wanted = FeedFor(nonGPU, cull, MaxNPCDistance);
        if (Manager.npcRenderer is not { } crowd || !Change(ref _npcDataGiven, wanted, out Feed given))
            return;

        foreach (NPC npc in NPC)
        {
            // The variant picks the model for both adding and removing, so it must not change
            // while people are given: the removal would then ask a different model. RandomizeNPC
            // sets it on waking.
            SingleNPC model = crowd.npcVarients[npc.varient];
            if (given == Feed.Full)
                model.Remove(npc);
            if (given == Feed.Far)
                model.RemoveLow(npc);
            if (wanted == Feed.Full)
                model.Add(npc);
            if (wanted == Feed.Far)
                model.AddLow(npc);
        }
    }

    public void UpdateBirdsData(bool nonGPU)
    {
        Feed wanted = nonGPU ? Feed.Full : Feed.None;
        if (BirdsPoint.Length == 0 || Manager.birdsRenderer is not { } birds || !Change(ref _birdsDataGiven, wanted, out _))
            return;

        if (nonGPU)
        {
            birds.Add(BirdsPoint);
            birds.AddFlock(BirdFlock);
        }
        else
        {
            birds.Remove(BirdsPoint);
            birds.RemoveFlock(BirdFlock);
        }
    }

    /// <summary>
    /// The tuple reads both values before it writes, so the old state comes out as the new one goes
    /// in. From Far to Full it returns true with given as Far; from Far to Far it returns false and
    /// the caller does nothing.
    /// </summary>
    private static bool Change(ref Feed state, Feed wanted, out Feed given)
    {
        (given, state) = (state, wanted);
        return given != wanted;
    }

    private static void UpdateDecals(DecalRenderer? decals, Matrix4x4[] coords, Vector4[] offsets, ref Feed state, Feed wanted)
    {
        if (coords.Length == 0 || decals is null || !Change(ref state, wanted, out Feed given))
            return;

        if (given == Feed.Full)
            decals.Remove(coords);
        if (given == Feed.Far)
            decals.RemoveLOD2(coords);
        if (wanted == Feed.Full)
            decals.Add(coords, offsets);
        if (wanted == Feed.Far)
            decals.AddLOD2(coords, offsets);
    }

    /// <summary>
    /// Near wins over both culling and distance. At a distance of 500, a far block that is not
    /// culled gives Far for trees, whose limit is 1200, but None for people, whose limit is 300; a
    /// distance equal to the limit still gives Far.
    /// </summary>
    private Feed FeedFor(bool nonGPU, bool cull, float maxDistance) =>
        nonGPU ? Feed.Full : cull || _distance > maxDistance ? Feed.None : Feed.Far;

    private void UpdateFeeds(bool nonGPU, bool cull)
    {
        UpdateTreeData(nonGPU, cull);
        UpdateParkedCarData(nonGPU);
        UpdateGraffitiData(nonGPU, cull);
        UpdateBillboardData(nonGPU, cull);
        UpdateTrafficData(nonGPU, cull);
        UpdateNPCData(nonGPU, cull);
        UpdateBirdsData(nonGPU);
    }

    private void RecheckFarFeeds()
    {
        // Passing false twice suits only a block of Low quality, which ForceCheckCulls makes sure
        // of. On a near block it would swap the full forms for far ones.
        UpdateTreeData(nonGPU: false, cull: false);
        UpdateTrafficData(nonGPU: false, cull: false);
        UpdateNPCData(nonGPU: false, cull: false);
    }
}
