/*
 * Keeps tree placements in two lasting lists, one sorted by distance in OnFrame and one drawn in
 * the simplest look. OnFrame rates the first list against the camera into detailed, simpler and
 * fading trees, puts the colliders on the detailed trees nearest the hero, then tests him against
 * them. A collider he enters calls back into TriggerLeaves, and OnLateFrame keeps the leaves with
 * him while the burst lasts. Draw submits what OnFrame sorted, plus removed trees that are still
 * dissolving.
 */
namespace MoltriZevrin.Game.World;

/// <summary>Draws the city's trees at three levels of detail, and makes those nearest the hero solid and rustle.</summary>
public sealed class TreeRenderer : CityRenderer
{
    private const int MostFarTrees = 1000;
    private const float RustleSeconds = 1;

    /// <summary>Metres past the switching distance over which a tree dissolves into its simpler self.</summary>
    private const float FadeBand = 8;

    private static readonly ShaderKey FadeBandKey = "_FadeBand";
    private static readonly ShaderKey FadeSideKey = "_FadeSide";
    private static readonly ShaderKey FadeKey = "_Fade";

    public required GPUInstance Tree;
    public required GPUInstance Tree_LOD;
    public required GPUInstance Tree_LOD2;
    public required Template<SingleTree> _colliderTemplate;
    public required ParticleEmitter _leaves;
    public required SoundSource _rustleSFX;
    public float lod1Distance = 20;
    public float safeZoneDistance = 30;

    private readonly List<Matrix4x4> _coordinates = new(1024);
    private readonly List<Matrix4x4> _tree_coords = new(512);
    private readonly List<Matrix4x4> _treeLOD_coords = new(1024);
    private readonly List<Matrix4x4> _treeLOD2_coords = new(1024);
    private readonly List<Matrix4x4> _treeFade_coords = new(256);
    private readonly PropertyBlock _fadeOut = new();
    private readonly PropertyBlock _fadeIn = new();
    private readonly List<Leaving> _leaving = [];
    private SingleTree[] _colliders = [];
    private float _leavesTime;
    private Vector3 _lastLeaves;

    public void Add(Matrix4x4[] coords) => AddMissing(_coordinates, coords);

    public void Remove(Matrix4x4[] coords)
    {
        RemoveAll(_coordinates, coords);
        DissolveAway(coords, Tree_LOD);
    }

    public void AddLOD2(Matrix4x4[] coords)
    {
        // The limit is checked once for a whole batch, so the list can pass it: at 1000 trees a
        // batch of 40 still goes in and makes 1040, and the next batch is left out entirely.
        if (_treeLOD2_coords.Count <= MostFarTrees)
            AddMissing(_treeLOD2_coords, coords);
    }

    public void RemoveLOD2(Matrix4x4[] coords)
    {
        RemoveAll(_treeLOD2_coords, coords);
        DissolveAway(coords, Tree_LOD2);
    }

    /// <summary>Shakes leaves loose around the hero, at most once a second.</summary>
    public void TriggerLeaves()
    {
        if (Clock.Time < _leavesTime || Camera.Main is not { } camera)
            return;

        // Marks both the next permitted burst and the end of this one, since OnLateFrame follows
        // the hero only until this time.
        _leavesTime = Clock.Time + RustleSeconds;
        _lastLeaves = HeroWhereabouts.Hips(camera);
        _leaves.Transform.Position = _lastLeaves;
        _leaves.Play();
        _rustleSFX.Transform.Position = _lastLeaves;
        _rustleSFX.Play();
    }

    protected override void OnFirstFrame()
    {
        _colliders = [.. Enumerable.Range(0, Nearest.Count).Select(MakeCollider)];
        _rustleSFX.Transform.SetParent(null);
    }

    protected override void OnFrame()
    {
        Tree.material?.SetFloat("_Distance", lod1Distance);
        Tree_LOD.material?.SetFloat("_Distance", lod1Distance);
        Tree_LOD2.material?.SetFloat("_Distance", lod1Distance);
        // Emptied ahead of the early return, or Draw would repeat the last frame's trees when
        // there is no camera or no tree left to rate.
        _tree_coords.Clear();
        _treeLOD_coords.Clear();
        _treeFade_coords.Clear();
        // Advance both moves a dissolve on and tells whether it continues, so one pass updates and
        // drops them. It stands before the return so that dissolves end even with no trees to
        // rate.
        _leaving.RemoveAll(static trees => !trees.Advance());
        if (_coordinates.Count == 0 || Camera.Main is not { } camera)
            return;

        // The order matters: rating fills _tree_coords, MoveColliders searches it, and the
        // distances are then measured from the colliders' new places.
        RateTrees(new TreeLODJob(camera.Transform.Position, camera.Transform.Forward, lod1Distance, safeZoneDistance),
            camera.Transform.Position);
        MoveColliders(HeroWhereabouts.Position(camera));
        Vector3 hips = HeroWhereabouts.Hips(camera);
        foreach (SingleTree collider in _colliders)
            collider.UpdateDistance(hips);
    }

    protected override void OnLateFrame()
    {
        if (Clock.Time >= _leavesTime || Camera.Main is not { } camera)
            return;

        Vector3 hips = HeroWhereabouts.Hips(camera);
        _leaves.Transform.Position = hips;
        _leaves.Transform.Rotation = Quaternion.Looking(_lastLeaves - hips);
    }

    protected override void Draw()
    {
        foreach (Leaving trees in _leaving)
            trees.Look.DrawMeshVar(trees.Trees, trees.Values);
        Tree.DrawMesh(_tree_coords);
        Tree.DrawMesh(_treeFade_coords, _fadeOut);
        Tree_LOD.DrawMesh(_treeLOD_coords, _fadeIn);
        Tree_LOD2.DrawMesh(_treeLOD2_coords);
    }

    // When a block hands its trees from one list to the other, the look they had dissolves over the one they take.
    private void DissolveAway(Matrix4x4[] coords, GPUInstance look)
    {
        // The array itself is kept and redrawn until the dissolve ends, so its owner must not
        // alter it meanwhile.
        if (coords.Length > 0)
            _leaving.Add(new Leaving(coords, look));
    }

    private static void AddMissing(List<Matrix4x4> trees, Matrix4x4[] coords)
    {
        foreach (Matrix4x4 coord in coords)
        {
            if (!trees.Contains(coord))
                trees.Add(coord);
        }
    }

    /// <summary>
    /// Matches by exact value, so callers must pass the same matrices they added. AddMissing keeps
    /// entries unique, so removing one match is enough, and a matrix that is not in the list is
    /// passed over.
    /// </summary>
    private static void RemoveAll(List<Matrix4x4> trees, Matrix4x4[] coords)
    {
        foreach (Matrix4x4 coord in coords)
            trees.Remove(coord);
    }

    private SingleTree MakeCollider(int index)
    {
        SingleTree collider = _colliderTemplate.Spawn(Transform);
        collider.Owner.Name = $"TreeCollider ({index})";
        collider._master = this;
        return collider;
    }

    // A tree just past the switching distance is drawn twice, dissolving from one mesh into the other; only the
    // wholly detailed trees take colliders.
    private void RateTrees(in TreeLODJob rating, Vector3 camera)
    {
        // The simpler look starts at the larger of the two distances. With the defaults of 20 and
        // 30 it starts at 30 and the band ends at 38, so fadeEnd is 1444. A tree 35 straight ahead
        // has a squared distance of 1225: Rate calls it Far, and it joins the fading list too.
        float switching = MathF.Max(lod1Distance, safeZoneDistance);
        Vector4 band = new(switching, FadeBand, 0, 0);
        _fadeOut.SetVector(FadeBandKey, band);
        _fadeOut.SetFloat(FadeSideKey, 1);
        _fadeIn.SetVector(FadeBandKey, band);
        _fadeIn.SetFloat(FadeSideKey, -1);
        float fadeEnd = (switching + FadeBand) * (switching + FadeBand);
        foreach (Matrix4x4 tree in _coordinates)
        {
            Detail detail = rating.Rate(tree.Translation);
            if (detail == Detail.Near)
                _tree_coords.Add(tree);
            else if (detail == Detail.Far)
            {
                _treeLOD_coords.Add(tree);
                if (Vector3.DistanceSquared(tree.Translation, camera) < fadeEnd)
                    _treeFade_coords.Add(tree);
            }
        }
    }

    private void MoveColliders(Vector3 hero)
    {
        Span<Matrix4x4> nearest = Nearest.Of(_tree_coords, hero, stackalloc Matrix4x4[Nearest.Count]);
        // With fewer than three detailed trees the spare places hold the identity, so the loop
        // stops at the tree count and the remaining colliders stay put: two trees move at most two
        // colliders.
        for (int i = 0; i < Math.Min(_colliders.Length, _tree_coords.Count); i++)
            _colliders[i].SetPosition(nearest[i]);
    }

    /// <summary>A block's trees dissolving out of the look they had before its detail changed.</summary>
    private sealed class Leaving(Matrix4x4[] trees, GPUInstance look)
    {
        private readonly float _start = Clock.RealTime;

        public Matrix4x4[] Trees { get; } = trees;

        public GPUInstance Look { get; } = look;

        public PropertyBlock Values { get; } = new();

        public bool Advance()
        {
            float gone = (Clock.RealTime - _start) / SingleBlock.FadeSeconds;
            // Kept at or above 0.001, so a dissolve that has only just begun never hands over
            // zero. Halfway through the value is 0.5; from 1 on the result is false and OnFrame
            // drops the batch.
            Values.SetFloat(FadeKey, MathF.Max(gone, 1e-3f));
            return gone < 1;
        }
    }
}
