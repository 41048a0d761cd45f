/*
 * Handles two kinds of flock through one pigeon model. Ground flocks are BirdsFlock objects that
 * are offered the best free spawn point every frame and report their matrices back through
 * SetCoords. Flying flocks are spawned from a template and moved every frame to anchors ahead of
 * the camera. The first frame builds the shared layout, the flocks and the arrays; after that
 * OnFrame seats, measures and places, and Draw only submits what the arrays hold. Spawn points and
 * flight anchors come and go through Add, Remove, AddFlock and RemoveFlock.
 */
namespace MoltriZevrin.Game.World;

/// <summary>Keeps a few flocks of pigeons wherever the camera looks, on the ground and in the air, and draws them.</summary>
public sealed class BirdsRenderer : CityRenderer
{
    internal const int Pecking = 0;
    internal const int Flying = 1;

    private const int LayoutTries = 21;

    /// <summary>A scared bird's velocity, in its own axes.</summary>
    internal static readonly Vector3 _flyDir = Vector3.Normalize(new Vector3(0, 1.2f, 1)) * 6;

    public required GPUAnimationData _pigeon;
    public required ParticlePool _featherParticle;

    /// <summary>One flying flock: each child of its root is a bird.</summary>
    public required Template<Transform> individualParentTemplate;
    public int flocksCount = 5;
    /// <summary>
    /// Sizes the arrays once, in the first frame, yet SetCoords reads it on every call, so it must
    /// not change afterwards.
    /// </summary>
    public int countPerFlocks = 7;
    public float flockRadius = 4;
    /// <summary>
    /// The least distance allowed between the centres of two birds in the layout.
    /// </summary>
    public float birdRadius = 0.15f;
    public float scareDistance = 2;
    public float flyScareDistance = 2;
    /// <summary>
    /// Serves twice: as the range within which points behind the camera score well, and as the
    /// distance the hero must exceed before a scared flock may settle.
    /// </summary>
    public float resetDistance = 10;
    public BirdsFlock[] flocks = [];

    internal float scareDistanceAbs;
    internal Transform[] localCoords_Template = [];
    internal float[] localSpeed_Template = [];

    private readonly List<Transform> _spawnPoints = new(128);
    /// <summary>
    /// Runs parallel to _spawnPoints: the score at an index belongs to the point at that index, so
    /// both are walked together.
    /// </summary>
    private readonly List<float> spawnScores = new(128);
    private readonly List<Transform> flockPoints = new(64);
    private readonly List<Matrix4x4> _anchorsAhead = new(64);
    private readonly PropertyBlock _propertyBlock = new();
    private readonly PropertyBlock _individualPropertyBlock = new();
    private Transform[] individualParent = [];
    private Transform[] individualBirds = [];
    private Matrix4x4[] _individualCoords = [];
    /// <summary>
    /// One slot for each ground bird, flock after flock, with _datas in the same order. With 7
    /// birds to a flock, bird 3 of flock 2 has slot 2 * 7 + 3 = 17.
    /// </summary>
    private Matrix4x4[] _coords = [];
    private Vector4[] _datas = [];

    public void Add(Transform[] _spawnPoint) => _spawnPoints.AddRange(_spawnPoint);

    public void Remove(Transform[] _spawnPoint)
    {
        foreach (Transform point in _spawnPoint)
            _spawnPoints.Remove(point);
    }

    public void AddFlock(Transform? path)
    {
        if (path is not null)
            flockPoints.Add(path);
    }

    public void RemoveFlock(Transform? path)
    {
        if (path is not null)
            flockPoints.Remove(path);
    }

    public void ScareAll()
    {
        foreach (BirdsFlock flock in flocks)
            flock.Scare();
    }

    /// <summary>Takes over where a ground flock's birds are and what they are doing.</summary>
    public void SetCoords(int id, int animation)
    {
        for (int i = 0; i < countPerFlocks; i++)
        {
            _coords[id * countPerFlocks + i] = flocks[id].localCoords[i].LocalToWorld;
            _datas[id * countPerFlocks + i] = new Vector4(_pigeon.animationFrameData[animation], 0);
        }
    }

    protected override void OnFirstFrame()
    {
        // The order matters: each ground flock copies the layout while it is being initialized.
        MakeLayout();
        MakeGroundFlocks();
        MakeFlyingFlocks();
    }

    protected override void OnFrame()
    {
        if (Camera.Main is not { } camera)
            return;

        // Seats come before distances, so that a flock which has just moved is measured from its
        // new spot and not its old one.
        SeatFlocks(camera.Transform);
        bool flying = GameManager.Instance?.zevrin.Exists() == true && !Zevrin.Current.isGrounded;
        scareDistanceAbs = flying ? flyScareDistance : scareDistance;
        Vector3 hero = HeroWhereabouts.Position(camera);
        foreach (BirdsFlock flock in flocks)
            flock.CalculateDistance(hero);

        PlaceFlyingFlocks(camera.Transform);
    }

    protected override void Draw()
    {
        // Ground birds switch between pecking and flying, so their data is sent with every draw;
        // that of the flying birds is set once, in MakeFlyingFlocks.
        _propertyBlock.SetVectors("_Data", _datas);
        _pigeon.Draw(_coords, _coords.Length, _propertyBlock);
        _pigeon.Draw(_individualCoords, _individualCoords.Length, _individualPropertyBlock);
    }

    private void MakeLayout()
    {
        SceneObject layout = Owner.AddChild("Pigeon Position Template");
        localCoords_Template = new Transform[countPerFlocks];
        localSpeed_Template = new float[countPerFlocks];
        for (int i = 0; i < countPerFlocks; i++)
        {
            localCoords_Template[i] = layout.AddChild($"{i}").Transform;
            // Passes only the birds already placed, as later entries of the array are still null.
            FindRoom(localCoords_Template[i], localCoords_Template[..i]);
            localSpeed_Template[i] = Dice.Cosmetic.Range(0.8f, 1.2f);
        }
    }

    private void FindRoom(Transform bird, Transform[] earlier)
    {
        Dice dice = Dice.Cosmetic;
        for (int attempt = 0; attempt < LayoutTries; attempt++)
        {
            bird.LocalPosition = new Vector3(dice.Range(-flockRadius, flockRadius), 0, dice.Range(-flockRadius, flockRadius));
            bird.Rotation = Quaternion.Euler(0, dice.Range(-180f, 180f), 0);
            // With no earlier birds this holds at once, so the first bird keeps its first try. If
            // every try fails, the bird stays at the last place tried.
            if (earlier.All(other => Vector3.Distance(other.Position, bird.Position) >= birdRadius))
                return;
        }

        Log.Info($"Over {LayoutTries}is passed, but Local position is not Initialized!!");
    }

    private void MakeGroundFlocks()
    {
        _coords = new Matrix4x4[flocksCount * countPerFlocks];
        _datas = new Vector4[_coords.Length];
        flocks = new BirdsFlock[flocksCount];
        for (int i = 0; i < flocksCount; i++)
        {
            // The flock must be in the array before Initialize runs, because that ends in
            // SetCoords, which looks it up by id.
            flocks[i] = Owner.AddChild($"BirdFlock ({i})").Add(new BirdsFlock { master = this, id = i });
            flocks[i].Initialize();
        }
    }

    private void MakeFlyingFlocks()
    {
        individualParent = new Transform[Nearest.Count];
        for (int i = 0; i < Nearest.Count; i++)
        {
            individualParent[i] = individualParentTemplate.Spawn(Transform);
            individualParent[i].Owner.Name = $"Individual Flock [{i}]";
        }

        individualBirds = [.. individualParent.SelectMany(flock => flock.Children.ToArray())];
        _individualCoords = new Matrix4x4[individualBirds.Length];
        // Each bird draws its own random fourth component, so the birds of a flock do not share
        // the same data.
        Vector4[] wingBeats = [.. individualBirds.Select(_ => new Vector4(_pigeon.animationFrameData[Flying], Dice.Cosmetic.Value()))];
        _individualPropertyBlock.SetVectors("_Data", wingBeats);
    }

    private void SeatFlocks(Transform eye)
    {
        // With a resetDistance of 10, a point straight ahead at 20 scores 1 - 0.0001 * 400 = 0.96,
        // one straight behind at 5 scores 0.5, and one straight behind at 30 scores -1.09.
        var scoring = new ScoreSpawnPointsJob(eye.Position, eye.Forward, resetDistance);
        spawnScores.Clear();
        foreach (Transform point in _spawnPoints)
            spawnScores.Add(scoring.Score(point.Position));

        foreach (BirdsFlock flock in flocks)
        {
            int best = -1;
            for (int i = 0; i < _spawnPoints.Count; i++)
            {
                // Earlier flocks choose first and later ones see their claims. On equal scores the
                // lower index wins, which keeps the choice steady.
                if ((best < 0 || spawnScores[i] > spawnScores[best]) && !IsHeldByAnother(_spawnPoints[i], flock))
                    best = i;
            }

            // With no free point the flock stays where it is. A scared flock ignores the offer but
            // still holds its old spot.
            if (best >= 0)
                flock.SetPosition(_spawnPoints[best]);
        }
    }

    /// <summary>
    /// The asking flock's own spot does not count as held, so it can choose the same one again.
    /// </summary>
    private bool IsHeldByAnother(Transform point, BirdsFlock asking)
    {
        foreach (BirdsFlock flock in flocks)
        {
            if (flock != asking && flock.parent == point)
                return true;
        }

        return false;
    }

    private void PlaceFlyingFlocks(Transform eye)
    {
        _anchorsAhead.Clear();
        foreach (Transform anchor in flockPoints)
        {
            // Drops anchors beside or behind the camera, so the choice is made among those in
            // front of it.
            if (Vector3.Dot(eye.Forward, anchor.Position - eye.Position) > 0)
                _anchorsAhead.Add(Matrix4x4.Placed(anchor.Position, anchor.Rotation));
        }

        Span<Matrix4x4> nearest = Nearest.Of(_anchorsAhead, eye.Position, stackalloc Matrix4x4[Nearest.Count]);
        for (int i = 0; i < Nearest.Count; i++)
            individualParent[i].FromMatrix(nearest[i]);

        // Read after the parents have moved, since each bird's world matrix follows from its
        // parent's.
        for (int i = 0; i < individualBirds.Length; i++)
            _individualCoords[i] = individualBirds[i].LocalToWorld;
    }
}
