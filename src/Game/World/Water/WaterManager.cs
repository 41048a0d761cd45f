using System.Runtime.InteropServices;

namespace MoltriZevrin.Game.World;

/// <summary>Knows where water is, and carries the hero's foam along its surface; its position is the middle of the sea's surface.</summary>
public sealed class WaterManager : Component
{
    public required SceneObject _baseCollision;
    public required Template<WaterParticle> waterParticleTemplate;
    public WaterParticle? playerWaterParticle;
    public float particleOffset;
    public Vector3 _size = Vector3.One;

    /// <summary>The height of the foam on the sea.</summary>
    public float _y;

    /// <summary>Other water, which set pieces add and remove together with its entry in <see cref="_poolOffsets"/>.</summary>
    public readonly List<Bounds> _pools = [];

    public readonly List<float> _poolOffsets = [];

    /// <summary>Dry places below the sea's level.</summary>
    public Bounds[] _excludeRegion = [];

    private ZevrinController? _zevrin;
    private Bounds _bounds;

    public static WaterManager? Instance => SceneSingleton<WaterManager>.Instance;

    public bool InsideWater(Vector3 _position, bool _inlcudeExcludedRegion)
    {
        if (_inlcudeExcludedRegion && InsideExcludeRegion(_position))
            return false;
        var water = Instance ?? this;
        return water._bounds.Contains(_position) || AnyContains(CollectionsMarshal.AsSpan(water._pools), _position);
    }

    public bool InsideExcludeRegion(Vector3 _position) => AnyContains((Instance ?? this)._excludeRegion, _position);

    public void EnableWaterBaseCollider(bool _enable) => _baseCollision.Active = _enable;

    /// <summary>The point of the water's surface above or below a position, where the foam belongs.</summary>
    public Vector3 ParticleY(Vector3 _pos)
    {
        for (var i = 0; i < _pools.Count; i++)
        {
            if (_pools[i].Contains(_pos with { Y = _pools[i].Center.Y }))
                return _pos with { Y = _pools[i].Max.Y + _poolOffsets[i] };
        }
        return _pos with { Y = _y };
    }

    protected override void OnWake() => SceneSingleton<WaterManager>.Replace(this);

    protected override void OnDestroy() => SceneSingleton<WaterManager>.Leave(this);

    protected override void OnFirstFrame()
    {
        _bounds = Bounds.FromSize(Transform.Position + Vector3.Down * (_size.Y / 2), _size);
        _y = Transform.Position.Y + particleOffset;
        playerWaterParticle = waterParticleTemplate.Spawn();
    }

    protected override void OnLateFrame()
    {
        if (!_zevrin.Exists())
        {
            _zevrin = SceneGraph.Find<ZevrinController>();
            return;
        }

        playerWaterParticle?.UpdatePosition(ParticleY(_zevrin._hips.Position));
        playerWaterParticle?.Transform.Rotation = _zevrin.Transform.Rotation;
    }

    private static bool AnyContains(ReadOnlySpan<Bounds> boxes, Vector3 point)
    {
        foreach (var box in boxes)
        {
            if (box.Contains(point))
                return true;
        }
        return false;
    }
}
