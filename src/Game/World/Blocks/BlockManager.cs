namespace MoltriZevrin.Game.World;

/// <summary>Rates every city block against the main camera, and draws the distant blocks, the streets and their lamps in batches.</summary>
public sealed partial class BlockManager : Component
{
    public enum Quality
    {
        Cull,
        Low,
        Medium,
        High,
    }

    // Distances are multiples of a block's size, so a tall block keeps its detail from farther away.
    public float lod1Distance = 2;
    public float lod2Distance = 4;
    public float cullDistance = 100;

    public bool Lights;
    public SingleBlock[] Blocks = [];

    /// <summary>A block that is hidden while a cutscene stands in for it, or -1.</summary>
    public int excludeBlockID = -1;

    public GPUBlock[] BatchInfo = [];
    public GPUBlockSubmesh[] Base = [];
    public GPUBlock[] BaseLOD = [];
    public GPUInstance[] StreetLampPole = [];
    public GPUInstance[] StreetLampCone = [];

    private readonly Plane[] frustumPlanes = new Plane[6];
    private readonly List<SingleBlock> fadingBlocks = [];

    // Only near blocks fly their flocks, so that a far block costs the frame nothing until it is rated.
    private readonly List<SingleBlock> flyingBlocks = [];
    private Bounds[] boundsArray = [];
    private Bounds[] groupBounds = [];
    private Quality[] lodResults = [];

    // What each block was last switched to, so that a block whose rating holds is not even looked at.
    private Quality[] switchedTo = [];
    private float[] lodDistances = [];
    private float[] sizeScales = [];
    private Camera? camera;
    private bool lightOnce;
    private int perFrameIndex;

    public static BlockManager? Instance => SceneSingleton<BlockManager>.Instance;

    /// <summary>Deals every car colour once before any comes again.</summary>
    public UniqueRandomPicker<int> UniqueCarColor { get; } = new([3, 4, 5, 6, 1]);

    // Before the blocks, which draw on the manager as they wake.
    protected override int CallOrder => -1;

    /// <summary>
    /// Casts straight down, even onto a block that is too far away to have its colliders switched on. Tree crowns, which hold a web
    /// but nobody's feet, are looked through to the ground below.
    /// </summary>
    public bool ForceRaycastDownCheck(out CastHit hit, Vector3 from, float distance)
    {
        var data = Array.FindLast(Blocks, block => block.CheckInside2D(from))?.DATA;
        var wasActive = data?.Active ?? false;
        data?.Active = true;
        var found = PhysicsWorld.CastRay(from, Vector3.Down, out hit, distance, ~LayerMask.Of(Layers.Canopy));
        data?.Active = wasActive;
        return found;
    }

    /// <summary>Keeps a block's dissolve going until it shows its new level alone.</summary>
    public void StartFade(SingleBlock block)
    {
        if (!fadingBlocks.Contains(block))
            fadingBlocks.Add(block);
    }

    /// <summary>Has a block's flock flown every frame, or no longer.</summary>
    public void KeepFlying(SingleBlock block, bool flying)
    {
        if (!flying)
            flyingBlocks.Remove(block);
        else if (!flyingBlocks.Contains(block))
            flyingBlocks.Add(block);
    }

    protected override void OnWake()
    {
        SceneSingleton<BlockManager>.Replace(this);
        if (Blocks.Length == 0)
        {
            Log.Error("Blocks are empty! Please click Search");
            return;
        }

        foreach (var block in Blocks)
        {
            block.Initialize(this);
            block.SetLights(false);
        }

        boundsArray = Array.ConvertAll(Blocks, block => block.GetBounds());
        groupBounds = BoundsVisibilityJob.Groups(boundsArray);
        sizeScales = Array.ConvertAll(boundsArray, bounds => bounds.Extents.Length());
        lodResults = new Quality[Blocks.Length];
        switchedTo = [.. Enumerable.Repeat((Quality)(-1), Blocks.Length)];
        lodDistances = new float[Blocks.Length];
        Log.Info($"Bound Native Array Created! ({Blocks.Length})");
    }

    protected override void OnEnable() => Camera.PreCull += RateAndDraw;

    protected override void OnDisable() => Camera.PreCull -= RateAndDraw;

    protected override void OnDestroy() => SceneSingleton<BlockManager>.Leave(this);

    protected override void OnFixedStep()
    {
        if (Blocks.Length == 0 || !HadCamera())
            return;
        Blocks[perFrameIndex]._distance = lodDistances[perFrameIndex];
        Blocks[perFrameIndex].ForceCheckCulls();
        perFrameIndex = (perFrameIndex + 1) % Blocks.Length;
    }

    protected override void OnFrame()
    {
        foreach (var block in flyingBlocks)
            block.MoveBirds();
        if (Lights == lightOnce)
            return;
        lightOnce = Lights;
        foreach (var block in Blocks)
            block.SetLights(Lights);
    }

    private bool HadCamera()
    {
        if (camera.Exists())
            return true;
        camera = Camera.Main;
        return false;
    }

    private void RateAndDraw(Camera culling)
    {
        if (!culling.IsMain)
            return;
        if (Blocks.Length > 0 && HadCamera())
            Rate(camera!);
        Draw();
    }

    private void Rate(Camera viewer)
    {
        viewer.GetFrustumPlanes(frustumPlanes);
        var job = new BoundsVisibilityJob(
            boundsArray, frustumPlanes, lodResults, lodDistances, lod1Distance, lod2Distance, cullDistance, viewer.Transform.Position,
            sizeScales, groupBounds);
        job.Run();

        if (excludeBlockID >= 0)
            (lodResults[excludeBlockID], lodDistances[excludeBlockID]) = (Quality.Cull, 0);
        for (var i = 0; i < Blocks.Length; i++)
        {
            if (lodResults[i] != switchedTo[i])
                Blocks[i].SwitchQuality(switchedTo[i] = lodResults[i], lodDistances[i]);
        }

        fadingBlocks.RemoveAll(block => !block.AdvanceFade(Clock.RealDelta));
    }

    private void Draw()
    {
        graffitiRenderer?.ManualPropertyBlockUpdate();
        billboardRenderer?.ManualPropertyBlockUpdate();
        if (BatchInfo.Length == 0)
            return;

        foreach (var batch in BatchInfo)
        {
            if (batch.coordinate.Count > 0)
                batch.DrawMeshInstanced();
        }

        for (var i = 0; i < Base.Length; i++)
        {
            Base[i].DrawMeshInstanced();
            Base[i].DrawMeshInstanced(StreetLampPole[i]);
            if (Lights)
                Base[i].DrawMeshInstanced(StreetLampCone[i]);
        }
        foreach (var batch in BaseLOD)
            batch.DrawMeshInstanced();
        foreach (var block in fadingBlocks)
            block.DrawFadingLow();
    }
}
