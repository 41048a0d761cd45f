namespace MoltriZevrin.Game.Missions;

/// <summary>Breaks out a street crime now and then, somewhere far off and out of sight, and keeps the one that is running.</summary>
public sealed class CrimeGen : Component
{
    /// <summary>After the hero has been busy, the next crime comes this long after he is free.</summary>
    public const float HeldTimer = 60;

    /// <summary>A crime breaks out, and a finished one goes, only this far from the camera and out of its view.</summary>
    public const float FarEnough = 150;

    private const float OutOfViewDot = 0.5f;
    private const float NavigationRise = 50;
    private const float NavigationReach = 100;

    public static CrimeGen? Instance => SceneSingleton<CrimeGen>.Instance;

    /// <summary>Whether crimes may come; the story switches it.</summary>
    public bool _active;

    public Template<SingleCrime>[] EnemyPrefab = [];
    public Template<SingleCrime>? ReptileFriesPrefab;
    public Template<LiftCar>? CarLift_Prefab;

    public readonly List<Transform> SpawnPoints = [];
    public readonly List<Transform> CarLiftPoints = [];

    /// <summary>Seconds until the next crime, from x up to y.</summary>
    public (int X, int Y) SpawnInterval = (45, 90);

    public float Timer;

    /// <summary>A crime has been spawned and not yet released.</summary>
    public bool AlreadySpawned;

    private readonly UniqueRandomPicker<int> crimeType = new(0, 0, 1);
    private UniqueRandomPicker<Template<SingleCrime>> _enemyVariation = new();

    public SingleCrime? CurrentlySpawned { get => field.OrNull(); private set; }

    public LiftCar? CurrentlySpawnedCarLift { get => field.OrNull(); private set; }

    private static Zevrin _state => Zevrin.Current;

    public void ResetTimer() => Timer = Dice.Shared.Range(SpawnInterval.X, SpawnInterval.Y);

    /// <summary>
    /// A street fight at a far spot, or where the template itself stands when it is given without <paramref name="_randomPoint"/>.
    /// </summary>
    public SingleCrime? SpawnCrime(Template<SingleCrime>? _varient, bool _randomPoint)
    {
        // A fight that stands where its template put it needs no spot of its own.
        if (_varient is not null && !_randomPoint)
        {
            AlreadySpawned = true;
            return CurrentlySpawned = _varient.Spawn();
        }

        if (_BestSpotForCrime(SpawnPoints) is not { } spot)
        {
            Log.Warning("There is nowhere for a street fight to break out.");
            return null;
        }

        Vector3 place = NavigationGround.TryFindNearest(spot.Position + Vector3.Up * NavigationRise, NavigationReach, out Vector3 ground)
            ? ground : spot.Position;
        AlreadySpawned = true;
        return CurrentlySpawned = (_varient ?? _enemyVariation.GetNext()!).Spawn(place, Quaternion.Identity);
    }

    public LiftCar? SpawnCarLift()
    {
        if (CarLift_Prefab is null || _BestSpotForCrime(CarLiftPoints) is not { } spot)
        {
            Log.Warning("There is nowhere for a car-lift rescue to happen.");
            return null;
        }

        AlreadySpawned = true;
        return CurrentlySpawnedCarLift = CarLift_Prefab.Spawn(spot.Position, spot.Rotation);
    }

    public SingleCrime? SpawnSpecificVarient(Template<SingleCrime> _varient, bool _randomPoint)
    {
        DestroyCrime();
        return SpawnCrime(_varient, _randomPoint);
    }

    public void SpawnReptileFries()
    {
        DestroyCrime();
        SpawnCrime(ReptileFriesPrefab, true);
    }

    public void DestroyCrime()
    {
        CurrentlySpawned?.DestoryCrime();
        CurrentlySpawnedCarLift?.DestoryCrime();
    }

    /// <summary>Makes a crime that already stands in the scene the running one.</summary>
    public void RegisterStoryCrime(SingleCrime crime)
    {
        DestroyCrime();
        CurrentlySpawned = crime;
    }

    /// <summary>A spot far from the camera and out of its sight, or any when none is.</summary>
    public Transform? _BestSpotForCrime(List<Transform> points)
    {
        if (points.Count == 0)
            return null;
        if (Camera.Main is not { } camera)
            return Dice.Shared.Pick(points);

        List<Transform> hidden = points.FindAll(point => IsFarAndUnseen(camera.Transform, point.Position));
        return Dice.Shared.Pick(hidden.Count > 0 ? hidden : points);
    }

    /// <summary>
    /// Whether a place is far enough from a camera, and far enough from its line of sight, for something to appear or vanish there.
    /// </summary>
    public static bool IsFarAndUnseen(Transform camera, Vector3 place) =>
        Vector3.Distance(camera.Position, place) >= FarEnough
            && Vector3.Dot(camera.Forward, (place - camera.Position).Normalized) <= OutOfViewDot;

    protected override void OnWake() => SceneSingleton<CrimeGen>.Replace(this);

    protected override void OnDestroy() => SceneSingleton<CrimeGen>.Leave(this);

    protected override void OnFirstFrame()
    {
        // Free play has no story to switch the crimes on.
        _active |= VariablePass.Current._freeMode;
        _enemyVariation = new(EnemyPrefab);
        ResetTimer();
    }

    protected override void OnFixedStep()
    {
        if (AlreadySpawned || CurrentlySpawned is not null || CurrentlySpawnedCarLift is not null)
            return;
        if (_state.cutsceneMode || _state.missionMode || _state.interiorMode || !_active)
        {
            Timer = HeldTimer;
            return;
        }

        if (Timer < 0)
            return;
        Timer -= Clock.Delta;
        if (Timer > 0)
            return;

        Timer = 0;
        crimeType.GetNext();
        bool spawned = crimeType.GetNext() == 1 ? SpawnCarLift() is not null : SpawnCrime(null, false) is not null;
        if (!spawned)
            ResetTimer();
    }
}
