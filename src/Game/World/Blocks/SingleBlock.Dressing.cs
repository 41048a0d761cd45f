namespace MoltriZevrin.Game.World;

// Where a block's trees, cars, decals, people and birds are; the places are read once, when it wakes.
public sealed partial class SingleBlock
{
    private const float MissingAtMediumDensity = 0.4f;
    private const float MissingAtLowDensity = 0.8f;

    public Transform[] TreePoints = [];
    public Transform[] ParkedPoints = [];

    /// <summary>Each is named by the number of its picture in the atlas, as are the billboards.</summary>
    public Transform[] GraffitiPoints = [];
    public Transform[] BillboardPoints = [];
    public NPC[] NPC = [];
    public Transform[] BirdsPoint = [];

    /// <summary>Flies back and forth along its own z, as far as its scale there; its scale along y is its speed.</summary>
    public Transform? BirdFlock;
    public Transform? TrafficPath;

    /// <summary>Which of the traffic renderer's paths runs here, or -1.</summary>
    public int TrafficId = -1;
    public bool CullTraffic;

    private Matrix4x4[] _treeData = [];
    private Matrix4x4[] _parkData = [];
    private int[] _parkColorData = [];
    private Matrix4x4[] _graffitiData = [];
    private Vector4[] _graffitiOffsetData = [];
    private Matrix4x4[] _billboardData = [];
    private Vector4[] _billboardOffsetData = [];
    private Matrix4x4 _trafficData;
    private Vector3 BirdFlock_A;
    private Vector3 BirdFlock_B;

    public int GetIndexFromName(string num)
    {
        if (!int.TryParse(num, out int index))
            Log.Error($"Name as the Index is not set properly!! ({Owner.Path})");

        return index;
    }

    /// <summary>Thins the block's people by the population options, and dresses each unlike the one before.</summary>
    public void RandomizeNPC()
    {
        if (NPC.Length == 0)
            return;

        var density = GameManager.Instance?.CurrentPopulationDensity ?? GameOptions.GetPopulationDensity();
        var variation = GameManager.Instance?.CurrentPopulationVariation ?? GameOptions.GetPopulationVariation();
        float missing = density switch
        {
            GameOptions.Quality3.Low => MissingAtLowDensity,
            GameOptions.Quality3.Medium => MissingAtMediumDensity,
            _ => 0,
        };
        if (missing > 0)
            NPC = Utilities.ArrayRemoveFraction(NPC, missing, npc => npc.Owner.Destroy());

        (int lastColor, int lastVariant) = (0, 0);
        foreach (NPC npc in NPC)
        {
            npc.color = (NPCRenderer.NPCColorVarient)Utilities.RandomInt(ref lastColor, 0, 3);
            npc.varient = variation switch
            {
                GameOptions.Quality3.Low => 0,
                GameOptions.Quality3.Medium => Utilities.RandomInt(ref lastVariant, 0, 1),
                _ => Utilities.RandomInt(ref lastVariant, 0, 3),
            };
        }
    }

    protected override void OnWake()
    {
        CollectTreeData();
        CollectParkedCarData();
        CollectGraffitiData();
        CollectBillboardData();
        CollectBirdData();
        RandomizeNPC();
        if (TrafficPath is not null)
            _trafficData = TrafficPath.LocalToWorld;
    }

    /// <summary>Flies the block's flock round its circuit; the manager asks this of near blocks only, every frame.</summary>
    public void MoveBirds() => BirdFlock?.MoveAndFace(Clock.Time, BirdFlock.LocalScale.Y, BirdFlock_A, BirdFlock_B);

    private static Matrix4x4[] Placements(Transform[] points) => Array.ConvertAll(points, point => point.LocalToWorld);

    private Vector4[] Pictures(Transform[] points, IReadOnlyList<Vector4> atlas) =>
        Array.ConvertAll(points, point => atlas[GetIndexFromName(point.Owner.Name)]);

    private void CollectTreeData() => _treeData = Placements(TreePoints);

    private void CollectParkedCarData() =>
        (_parkData, _parkColorData) = (Placements(ParkedPoints), Array.ConvertAll(ParkedPoints, _ => Manager.UniqueCarColor.GetNext()));

    private void CollectGraffitiData() =>
        (_graffitiData, _graffitiOffsetData) = (Placements(GraffitiPoints), Pictures(GraffitiPoints, DecalRenderer.GraffitiOffset));

    private void CollectBillboardData() =>
        (_billboardData, _billboardOffsetData) = (Placements(BillboardPoints), Pictures(BillboardPoints, DecalRenderer.BillboardOffset));

    private void CollectBirdData()
    {
        if (BirdFlock is not null)
            (BirdFlock_A, BirdFlock_B) = (BirdFlock.PointToWorld(Vector3.Forward), BirdFlock.PointToWorld(Vector3.Back));
    }
}
