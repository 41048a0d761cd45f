namespace MoltriZevrin.Game.Missions;

/// <summary>A gun's laser sight and line of fire, from its muzzle.</summary>
public sealed class ShooterLine : Component
{
    public required Ribbon _line;

    /// <summary>Metres that the sight and the bullet reach.</summary>
    public float _distance = 50;

    public float _width = 0.35f;

    /// <summary>0 an ordinary shot passing, 1 one that the hero dodges.</summary>
    public SoundClip[] _clips = [];

    private SoundSource? _source => field ??= Owner.Get<SoundSource>();

    /// <summary>Draws the sight toward a point, thinner the further the aim has come, and answers where it ends.</summary>
    public Vector3 UpdateLine(LayerMask _mask, Vector3 _to, float _t)
    {
        Vector3 from = Transform.Position;
        Vector3 way = _to - from;
        (Vector3 dir, float dTo) = (way.Normalized, way.Length());
        Vector3 end = PhysicsWorld.CastRay(from, dir, out CastHit hit, _distance, _mask)
            ? (dTo < hit.Distance ? _to : hit.Point)
            : (dTo < _distance ? _to : from + dir * _distance);
        _line.SetPoints(from, end);
        _line.Width = (1 - _t) * _width;
        return end;
    }

    /// <summary>Whether a shot toward the point meets the hero before anything else.</summary>
    public bool CanHit(LayerMask _mask, Vector3 _to) =>
        PhysicsWorld.CastRay(Transform.Position, (_to - Transform.Position).Normalized, out CastHit hit, _distance, _mask)
        && hit.Collider.Owner.GetInParents<ZevrinController>() is not null;

    public Vector3 GetEnd(Vector3 _to) => Transform.Position + (_to - Transform.Position).Normalized * _distance;

    public void PlayAudio(int index)
    {
        if (index < _clips.Length)
            _source?.PlayOnce(_clips[index]);
    }

    public void Reset() => _line.Width = 0;

    protected override void OnWake() => Reset();
}
