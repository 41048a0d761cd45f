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

    /// <summary>The kinds that the countdown deals, by the number drawn from <see cref="crimeType"/>.</summary>
    private static readonly CrimeKind[] Dealt = [CrimeKind.StreetFight, CrimeKind.CarLift];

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

    // Every template is built once ahead, so that a crime breaks out without stalling its frame; a copy taken is built again in a
    // later frame.
    private readonly TemplateStock<StreetCrime> _stock = new();
    private int _spawnedInFrame;
    private StreetCrime? _storys;

    /// <summary>The crime that is running, of whatever kind; none once its object is gone.</summary>
    public StreetCrime? Current { get => field.OrNull(); private set; }

    public SingleCrime? CurrentlySpawned => Current as SingleCrime;

    public LiftCar? CurrentlySpawnedCarLift => Current as LiftCar;

    /// <summary>The running crime was made by the story (or its cutscenes), not by the countdown.</summary>
    public bool StoryCrimeRuns => Current is { } crime && crime == _storys;

    private static Zevrin _state => Zevrin.Current;

    public void ResetTimer() => Timer = Dice.Shared.Range(SpawnInterval.X, SpawnInterval.Y);

    /// <summary>
    /// A street fight at a far spot, or where the template itself stands when it is given without <paramref name="_randomPoint"/>.
    /// </summary>
    public SingleCrime? SpawnCrime(Template<SingleCrime>? _varient, bool _randomPoint) =>
        ForStory((SingleCrime?)Spawn(CrimeKind.StreetFight, _varient, standsAsBuilt: _varient is not null && !_randomPoint));

    public LiftCar? SpawnCarLift() => (LiftCar?)Spawn(CrimeKind.CarLift);

    public SingleCrime? SpawnSpecificVarient(Template<SingleCrime> _varient, bool _randomPoint)
    {
        DestroyCrime();
        return SpawnCrime(_varient, _randomPoint);
    }

    public void SpawnReptileFries()
    {
        DestroyCrime();
        ForStory(Spawn(CrimeKind.EggFight));
    }

    public void DestroyCrime() => Current?.DestoryCrime();

    /// <summary>
    /// Takes away the crime that broke out on its own, to clear the streets for a side job; one the story made stays, since the
    /// story would not make it again.
    /// </summary>
    public void DestroyStreetCrime()
    {
        if (!StoryCrimeRuns)
            DestroyCrime();
    }

    /// <summary>Makes a crime that already stands in the scene the running one.</summary>
    public void RegisterStoryCrime(SingleCrime crime)
    {
        DestroyCrime();
        _storys = Current = crime;
    }

    private T? ForStory<T>(T? crime)
        where T : StreetCrime
    {
        _storys = crime;
        return crime;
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

    /// <summary>Whether a place is far enough from a camera, and from its line of sight, for something to appear or vanish there.</summary>
    public static bool IsFarAndUnseen(Transform camera, Vector3 place) =>
        Vector3.Distance(camera.Position, place) >= FarEnough
        && Vector3.Dot(camera.Forward, (place - camera.Position).Normalized) <= OutOfViewDot;

    /// <summary>The next of the street fights, each dealt once before any comes again.</summary>
    internal Template<SingleCrime>? NextFight() => _enemyVariation.GetNext();

    protected override void OnWake()
    {
        SceneSingleton<CrimeGen>.Replace(this);
        foreach (Template<SingleCrime> fight in EnemyPrefab)
            _stock.Keep(fight);
        if (ReptileFriesPrefab is not null)
            _stock.Keep(ReptileFriesPrefab);
        if (CarLift_Prefab is not null)
            _stock.Keep(CarLift_Prefab);

        // The stock compiles what the crimes run; the breaking out itself, and the marker every crime puts up, are compiled too.
        CompiledAhead.Kinds([GetType(), typeof(CrimeKind), typeof(WaypointInstance)]);
    }

    protected override void OnDestroy() => SceneSingleton<CrimeGen>.Leave(this);

    protected override void OnFirstFrame()
    {
        // Free play has no story to switch the crimes on.
        _active |= VariablePass.Current._freeMode;
        _enemyVariation = new(EnemyPrefab);
        ResetTimer();
    }

    protected override void OnFrame()
    {
        if (Clock.Frame > _spawnedInFrame)
            _stock.RestockOne();
    }

    protected override void OnFixedStep()
    {
        if (AlreadySpawned || Current is not null)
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
        // Two draws a crime, the first thrown away: a bag of three is then dealt across the crimes rather than three at a time, so
        // that the next kind cannot be told from the last ones (two rescues may come together, or many fights in a row) while one
        // crime in three is still a rescue in the long run.
        crimeType.GetNext();
        if (Spawn(Dealt[crimeType.GetNext()]) is null)
            ResetTimer();
    }

    /// <summary>Breaks out a crime of a kind at one of its points, or where its template stands.</summary>
    /// <param name="template">In place of the kind's own.</param>
    private StreetCrime? Spawn(CrimeKind kind, ITemplate<StreetCrime>? template = null, bool standsAsBuilt = false)
    {
        // One that stands where its template put it needs no spot of its own.
        Transform? spot = standsAsBuilt ? null : _BestSpotForCrime(kind.Points(this));
        if (!standsAsBuilt && spot is null)
        {
            Log.Warning($"There is nowhere for a {kind.Name} to break out.");
            return null;
        }

        if ((template ?? kind.Template(this)) is not { } made)
        {
            Log.Warning($"The scene gives the crimes no {kind.Name}.");
            return null;
        }

        AlreadySpawned = true;
        _spawnedInFrame = Clock.Frame;
        if (spot is null)
            return Current = _stock.Spawn(made);
        return Current = kind.OnGround
            ? _stock.Spawn(made, Ground(spot.Position), Quaternion.Identity)
            : _stock.Spawn(made, spot.Position, spot.Rotation);
    }

    private static Vector3 Ground(Vector3 spot) =>
        NavigationGround.TryFindNearest(spot + Vector3.Up * NavigationRise, NavigationReach, out Vector3 ground) ? ground : spot;
}
