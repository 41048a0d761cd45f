using static MoltriZevrin.Game.World.BlockManager;

namespace MoltriZevrin.Game.World;

/// <summary>One city block: three levels of detail of its buildings, its colliders, and the places of everything that dresses it.</summary>
public sealed partial class SingleBlock : Component
{
    private const string CarLiftName = "carlift";

    public Quality CurrentQuality = Quality.High;

    /// <summary>From the camera, on the map, when the block last changed its level or had its far dressing checked.</summary>
    public float _distance;

    /// <summary>Centred relative to the block's position, and never turned.</summary>
    public Bounds bounds;

    public int LOW_ID = -1;
    public int BASE_ID = -1;
    public required SceneObject LOD0;
    public required SceneObject LOD1;

    /// <summary>The lowest detail; its transform also places the block's batched meshes.</summary>
    public SceneObject? LOD2;

    /// <summary>The colliders, which only near blocks have.</summary>
    public required SceneObject DATA;

    public SceneObject? LIGHTS;
    public Transform? EnemySpawnPoints;
    public Transform[] PizzaSpawnPoints = [];

    private readonly List<SingleBlockChild> _outdoorChilds = [];
    private Matrix4x4 _lod2Data;
    private BlockManager? _blockManager;

    private BlockManager Manager => _blockManager ?? throw new InvalidOperationException($"{Owner.Path} is in no block manager's list.");

    public void Initialize(BlockManager manager)
    {
        _blockManager = manager;
        if (LOW_ID < 0 && BASE_ID < 0)
            return;
        if (LOD2 is null)
            Log.Error($"LOD2 is missing to assign Coordinates for GPU-LOD2 ({Owner.Path})");
        else
            _lod2Data = LOD2.Transform.LocalToWorld;
    }

    public Bounds GetBounds() => bounds with { Center = Transform.Position + bounds.Center };

    public bool CheckInside2D(Vector3 position)
    {
        var box = GetBounds();
        return box.Contains(position with { Y = box.Center.Y });
    }

    public void SetLights(bool active) => LIGHTS?.Active = active;

    public void AddChilds(SingleBlockChild child) => _outdoorChilds.Add(child);

    public void SwitchQuality(Quality quality, float distance)
    {
        _distance = distance;
        if (quality == CurrentQuality)
            return;
        BeginFade(CurrentQuality, quality);
        CurrentQuality = quality;
        ForceQualitySwitch();
    }

    public void ForceQualitySwitch()
    {
        var near = CurrentQuality >= Quality.Medium;
        var low = CurrentQuality == Quality.Low;
        ShowDetails();
        LOD2?.Active = low;
        DATA.Active = near;

        UpdateFeeds(near, CurrentQuality == Quality.Cull);
        Manager.KeepFlying(this, near && BirdFlock is not null);
        foreach (var child in _outdoorChilds)
            child.SwitchQuality(CurrentQuality);

        if (BASE_ID >= 0)
        {
            Manager.BaseLOD[BASE_ID].Set(_lod2Data, low);
            Manager.Base[BASE_ID].Set(_lod2Data, near);
        }
    }

    /// <summary>Lets a distant block's dressing follow its distance although its quality has not changed.</summary>
    public void ForceCheckCulls()
    {
        if (CurrentQuality == Quality.Low)
            RecheckFarFeeds();
    }

    public void RegisterCrime()
    {
        if (EnemySpawnPoints is null)
            return;
        if (SceneGraph.Find<CrimeGen>() is { } generator)
            RegisterCrimePoints(EnemySpawnPoints, generator);
        else
            Log.Error($"CrimeGen or EnemyPrefab is not set in the scene! ({Owner.Path})");
    }

    protected override void OnFirstFrame()
    {
        CurrentQuality = Quality.Cull;
        ForceQualitySwitch();
        RegisterCrime();
    }

    private static void RegisterCrimePoints(Transform point, CrimeGen generator)
    {
        if (!point.Owner.IsActiveInScene)
            return;
        var isCarLift = point.Owner.Name.Equals(CarLiftName, StringComparison.OrdinalIgnoreCase);
        (isCarLift ? generator.CarLiftPoints : generator.SpawnPoints).Add(point);
        foreach (var child in point.Children)
            RegisterCrimePoints(child, generator);
    }
}
