using System.Runtime.InteropServices;

namespace MoltriZevrin.Engine.Physics;

/// <summary>Works out one move of a character's capsule among the colliders near it.</summary>
/// <remarks>Every stretch of the way is swept, so no speed carries the capsule through anything.</remarks>
internal sealed class CapsuleMover
{
    /// <summary>
    /// The gap kept to every surface. Only half of it is swept, which lets the capsule glide over the seams between boxes
    /// without feeling their edges.
    /// </summary>
    private const float Skin = 0.02f;
    private const float HalfSkin = Skin / 2;

    private const float Negligible = 1e-5f;
    private const int MostSlides = 5;
    private const int MostPushes = 8;

    /// <summary>A move is split into rise, advance and fall; cutting a long one into strides keeps that staircase near the line.</summary>
    private const float LongestStride = 0.5f;
    private const int MostStrides = 16;

    /// <summary>How far behind and above an edge the ground on top of it is looked for.</summary>
    private const float EdgeProbe = 0.03f;

    private readonly List<Collider> _near = [];
    private readonly List<Collider> _solids = [];
    private readonly List<Collider> _triggers = [];
    private Capsule _origin;
    private float _stepHeight;
    private float _walkableUpness;

    private enum Pass
    {
        Free,
        Advance,
        Fall,
    }

    /// <summary>How far the capsule has come since <see cref="Begin"/>.</summary>
    public Vector3 Offset { get; private set; }

    public List<CastHit> Contacts { get; } = [];

    public List<Collider> TriggersCrossed { get; } = [];

    private Capsule Capsule => _origin.Shifted(Offset);

    private float FootLevel => _origin.A.Y + Offset.Y - _origin.Radius - Skin;

    /// <summary>Takes in the surroundings for a way of the given length, and frees the capsule from whatever it overlaps.</summary>
    public void Begin(CharacterController character, Capsule capsule, float distance)
    {
        _origin = capsule;
        _stepHeight = character.StepHeight;
        _walkableUpness = MathF.Cos(float.DegreesToRadians(character.SlopeLimit));
        Offset = Vector3.Zero;
        Contacts.Clear();
        TriggersCrossed.Clear();
        Survey(character, distance);
        for (var pushes = 1; pushes <= MostPushes && PushOut(); pushes++)
        {
            if (pushes == MostPushes)
                ClimbOut();
            Survey(character, distance);
        }
    }

    /// <summary>Moves with no regard for steps and slopes.</summary>
    public void Slide(Vector3 motion) => Slide(motion, Pass.Free);

    public void Walk(Vector3 motion)
    {
        var strides = Math.Clamp((int)MathF.Ceiling(motion.Length() / LongestStride), 1, MostStrides);
        var stride = motion / strides;
        var across = stride.Flat;
        for (var i = 0; i < strides; i++)
        {
            var from = Capsule;
            Slide(Vector3.Up * MathF.Max(stride.Y, 0), Pass.Free);
            Advance(across, mayStep: stride.Y <= 0);
            Slide(Vector3.Up * MathF.Min(stride.Y, 0), Pass.Fall, across);
            NoteTriggers(from);
        }
    }

    private void Survey(CharacterController character, float distance)
    {
        PhysicsWorld.Index.Gather(Capsule.Center, Vector3.Zero, _origin.Extents + new Vector3(distance + _stepHeight + Skin), _near);
        _solids.Clear();
        _triggers.Clear();
        foreach (var other in _near)
        {
            if (PhysicsWorld.CanMeet(character, other))
                (other.IsTrigger ? _triggers : _solids).Add(other);
        }
    }

    private bool PushOut()
    {
        var pushed = false;
        foreach (var solid in _solids)
        {
            var gap = solid.GapTo(Capsule);
            if (gap.Distance < 0)
            {
                Offset += gap.Normal * (Skin - gap.Distance);
                pushed = true;
            }
        }

        return pushed;
    }

    /// <summary>Boxes that stand side by side pass a buried capsule back and forth for ever, so it is put on top of them.</summary>
    private void ClimbOut()
    {
        var buried = Capsule;
        foreach (var solid in _solids)
        {
            if (solid.GapTo(buried).Distance <= -buried.Radius)
                Offset += Vector3.Up * MathF.Max(0, solid.Bounds.Max.Y - FootLevel);
        }
    }

    /// <summary>Goes forward on the level or, when a low ledge is in the way and that gets farther, over it.</summary>
    private void Advance(Vector3 across, bool mayStep)
    {
        var (start, feet, earlierContacts) = (Offset, FootLevel, Contacts.Count);
        Slide(across, Pass.Advance);
        if (!mayStep || !MetSteepFace(earlierContacts))
            return;

        var (level, levelContacts) = (Offset, Contacts.Count);
        Offset = start;
        Travel(Vector3.Up * _stepHeight, out _);
        Slide(across, Pass.Advance);
        var landed = Travel(Vector3.Up * (start.Y - Offset.Y), out var landing);
        var isFooting = !landed || (landing.Point.Y - feet <= _stepHeight + HalfSkin && IsFooting(landing, across));
        if (!isFooting || Vector3.Dot(Offset - level, across) <= Negligible * across.Length())
        {
            Offset = level;
            Contacts.RemoveRange(levelContacts, Contacts.Count - levelContacts);
        }
    }

    private bool MetSteepFace(int firstContact)
    {
        for (var i = firstContact; i < Contacts.Count; i++)
        {
            if (Contacts[i].Normal.Y < _walkableUpness)
                return true;
        }

        return false;
    }

    /// <summary>
    /// Whether a contact holds the capsule up. The edge of a ledge does so only while the character heads onto it;
    /// otherwise he would be left hanging from roofs by the rim of his capsule.
    /// </summary>
    private bool IsFooting(in CastHit contact, Vector3 heading)
    {
        if (contact.Normal.Y >= _walkableUpness)
            return true;

        if (contact.Normal.Y <= 0 || Vector3.Dot(contact.Normal, heading) >= 0)
            return false;

        var aboveEdge = contact.Point + (Vector3.Up * 2 - Level(contact.Normal)) * EdgeProbe;
        var probe = new Sweep(Capsule.Sphere(aboveEdge, 0), Vector3.Down, EdgeProbe * 4, SkipsOverlapped: true);
        return contact.Collider.IsHitBy(probe, out var top) && top.Normal.Y >= _walkableUpness;
    }

    private void Slide(Vector3 motion, Pass pass, Vector3 heading = default)
    {
        var left = motion;
        var lastNormal = Vector3.Zero;
        for (var slides = 0; slides < MostSlides && Travel(left, out var contact); slides++)
        {
            Contacts.Add(contact);
            if (pass == Pass.Fall && IsFooting(contact, heading))
                return;

            // Ground too steep to walk up is a wall to someone walking into it.
            var isTooSteep = pass == Pass.Advance && contact.Normal.Y > 0 && contact.Normal.Y < _walkableUpness;
            var normal = isTooSteep ? Level(contact.Normal) : contact.Normal;
            left = Deflect(left * (1 - contact.Distance / left.Length()), normal, lastNormal);
            lastNormal = normal;
            if (Vector3.Dot(left, motion) <= 0)
                return;
        }
    }

    /// <summary>What is left of a motion along a surface, or along its crease with the surface met before.</summary>
    private static Vector3 Deflect(Vector3 motion, Vector3 normal, Vector3 lastNormal)
    {
        var along = motion - normal * Vector3.Dot(motion, normal);
        var crease = Vector3.Cross(normal, lastNormal);
        return Vector3.Dot(along, lastNormal) < 0 && crease.LengthSquared() > Negligible
            ? crease * (Vector3.Dot(motion, crease) / crease.LengthSquared())
            : along;
    }

    private static Vector3 Level(Vector3 normal) => Vector3.Normalize(normal.Flat);

    /// <summary>Goes straight on until something is in the way, and tells whether anything was.</summary>
    private bool Travel(Vector3 motion, out CastHit contact)
    {
        contact = default;
        var length = motion.Length();
        if (length < Negligible)
            return false;

        var sweep = new Sweep(Capsule.Widened(HalfSkin), motion / length, length + HalfSkin, SkipsOverlapped: false);
        if (!PhysicsWorld.FirstHit(sweep, CollectionsMarshal.AsSpan(_solids), out contact))
        {
            Offset += motion;
            return false;
        }

        var closing = MathF.Max(-Vector3.Dot(contact.Normal, sweep.Direction), Negligible);
        contact = contact with { Distance = Math.Clamp(contact.Distance - HalfSkin / closing, 0, length) };
        Offset += sweep.Direction * contact.Distance;
        return true;
    }

    private void NoteTriggers(in Capsule from)
    {
        var way = Capsule.A - from.A;
        var length = way.Length();
        if (length < Negligible)
            return;

        var sweep = new Sweep(from, way / length, length, SkipsOverlapped: true);
        foreach (var trigger in _triggers)
        {
            if (trigger.IsHitBy(sweep, out _))
                TriggersCrossed.Add(trigger);
        }
    }
}
