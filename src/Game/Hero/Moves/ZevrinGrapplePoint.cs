namespace MoltriZevrin.Game.Hero;

/// <summary>Finds where a web sticks, by casting a fan of rays; the zero vector means nowhere.</summary>
public sealed class ZevrinGrapplePoint
{
    private const float WidestTilt = 55;
    private const float ZipPhase = 0.35f;
    private const float PreferredReach = 20;
    private const float TooNear = 4;
    private const float BabySwingCeiling = 225;

    public int webSearchCount = 10;
    public required LayerMask webAttachMask;
    public float minSearchLength = 2;
    public float maxSearchLength = 20;
    public float maxZipSearchLength = 50;

    private float _webTime;

    /// <summary>The swing's search. Each call leans the fan farther from straight up, so a held button tries every cone in turn.</summary>
    public Vector3 WebAttachPoint(Transform from)
    {
        _webTime += 0.2f;
        if (_webTime > 1)
            _webTime = 0;

        if (Zevrin.Current.swingAssist == Zevrin.SwingAssist.BabySwing && from.Position.Y < BabySwingCeiling)
            return from.Position + (Vector3.Up * 0.5f + from.Forward * Dice.Shared.Range(0.1f, 0.35f)) * maxSearchLength;

        var pick = new Pick(from.Position + Vector3.Up * 2, minSearchLength);
        if (PhysicsWorld.CastRay(pick.Origin, Vector3.Up, out CastHit overhead, maxSearchLength, webAttachMask))
            pick.Offer(overhead.Point);
        return SearchFan(from, pick, _webTime, zip: false);
    }

    /// <summary>The air zip's search: straight ahead, or else a little below.</summary>
    public Vector3 ZipWebAttachPoint(Transform from)
    {
        var pick = new Pick(from.Position + Vector3.Up, minSearchLength);
        bool blocked = PhysicsWorld.CastRay(pick.Origin, from.Forward, out CastHit ahead, maxZipSearchLength, webAttachMask);
        return blocked && ahead.Distance > TooNear ? ahead.Point : SearchFan(from, pick, ZipPhase, zip: true);
    }

    /// <summary>Lifts a hit on a building toward its roof, for a longer line.</summary>
    public Vector3 ModifiedHitPoint(CastHit hit, Transform from) => hit.Collider is BoxCollider box
        ? hit.Point with { Y = MathF.Min(box.Bounds.Max.Y, from.Position.Y + maxSearchLength) }
        : hit.Point;

    private Vector3 SearchFan(Transform from, Pick pick, float phase, bool zip)
    {
        Quaternion frame = Quaternion.Euler(zip ? -180 : -90, from.Yaw + 180, 0);
        Vector3 tilted = Quaternion.Euler(0, Scalar.SmoothStep(0, WidestTilt, phase), 0) * Vector3.Forward;
        int rays = webSearchCount - 1;
        for (int i = 0; i < rays; i++)
        {
            Vector3 direction = frame * Quaternion.Euler(0, 0, rays > 1 ? i * 180f / (rays - 1) : 90) * tilted;
            if (PhysicsWorld.CastRay(pick.Origin, direction, out CastHit hit, zip ? maxZipSearchLength : maxSearchLength, webAttachMask))
                pick.Offer(zip ? hit.Point : ModifiedHitPoint(hit, from));
        }

        return Vector3.Distance(pick.Best, from.Position) < TooNear ? Vector3.Zero : pick.Best;
    }

    /// <summary>Keeps the farthest point within the preferred reach, or failing that the farthest of all.</summary>
    private struct Pick(Vector3 origin, float nearest)
    {
        private (Vector3 Point, float Distance) _preferred = (Vector3.Zero, nearest);
        private (Vector3 Point, float Distance) _farthest = (Vector3.Zero, nearest);

        public readonly Vector3 Origin => origin;

        public readonly Vector3 Best => _preferred.Point != Vector3.Zero ? _preferred.Point : _farthest.Point;

        public void Offer(Vector3 point)
        {
            float distance = Vector3.Distance(origin, point);
            if (distance > _preferred.Distance && distance < PreferredReach)
                _preferred = (point, distance);
            if (distance > _farthest.Distance)
                _farthest = (point, distance);
        }
    }
}
