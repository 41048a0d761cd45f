/*
 * Accumulates weighted positions, rotations and scales in one entry per slot of the rig. Clips and
 * other buffers are summed with Add; CoverWith and AddOnTop then lay such a sum on a base pose of
 * full weight, as SetToRest makes it, and Write divides by the weights and moves the objects.
 * Buffers used together must share a rig, because entries are matched by index alone.
 */
namespace MoltriZevrin.Engine.Animation;

/// <summary>
/// Weighted sums of poses for one rig. Each value carries its own total weight, so what no clip keys, or keys only in part during a
/// blend, lets the pose underneath through.
/// </summary>
internal sealed class PoseBuffer(Rig rig)
{
    private readonly Entry[] _entries = new Entry[rig.Slots.Length];
    private bool _isEmpty = true;

    public void Clear()
    {
        if (!_isEmpty)
            Array.Clear(_entries);
        _isEmpty = true;
    }

    public void SetToRest()
    {
        _isEmpty = false;
        for (var i = 0; i < _entries.Length; i++)
        {
            var slot = rig.Slots[i];
            // Positions are stored relative to the slot's origin, which for bones is their rest,
            // so a resting bone holds zero.
            _entries[i] = new(new(slot.Rest.Position - slot.Origin, 1), slot.Rest.Rotation, 1, new(slot.Rest.Scale, 1));
        }
    }

    public void Add(Clip clip, float time, float weight, bool mirrored = false)
    {
        _isEmpty = false;
        var slots = rig.SlotsOf(clip);
        for (var i = 0; i < slots.Length; i++)
        {
            if (slots[i] < 0)
                continue;

            var track = clip.Tracks[i];
            // A mirrored clip writes to the bone on the other side; bones on the centre line are
            // their own opposite.
            ref var entry = ref _entries[mirrored ? rig.Slots[slots[i]].Opposite : slots[i]];
            if (track.Position?.At(time) is { } position)
                entry.Position += new Vector4(mirrored ? position with { X = -position.X } : position, 1) * weight;
            // Reflecting left and right keeps the turn about x and reverses those about y and z.
            if (track.Rotation?.At(time) is { } turn)
                entry.AddRotation((mirrored ? new(turn.X, -turn.Y, -turn.Z, turn.W) : turn) * weight, weight);
            if (track.Scale?.At(time) is { } scale)
                entry.Scale += new Vector4(scale, 1) * weight;
        }
    }

    public void Add(PoseBuffer other, float weight)
    {
        if (other._isEmpty)
            return;

        _isEmpty = false;
        for (var i = 0; i < _entries.Length; i++)
        {
            ref var entry = ref _entries[i];
            ref readonly var added = ref other._entries[i];
            // The sums are already weighted, so scaling them scales their weights too, and values
            // keyed only in part stay so.
            entry.Position += added.Position * weight;
            entry.Scale += added.Scale * weight;
            entry.AddRotation(added.Rotation * weight, added.RotationWeight * weight);
        }
    }

    /// <summary>Lays a layer over this whole pose.</summary>
    public void CoverWith(PoseBuffer layer, float weight)
    {
        for (var i = 0; !layer._isEmpty && i < _entries.Length; i++)
        {
            ref var entry = ref _entries[i];
            ref readonly var cover = ref layer._entries[i];
            // The layer's sum is already multiplied by its weight. If only a clip of weight 0.3
            // keys x = 2, the sum is 0.6, and a base of 1 becomes 0.7 + 0.6 = 1.3. The base's own
            // weight stays 1.
            entry.Position = entry.Position * (1 - cover.Position.W * weight) + cover.Position * weight;
            entry.Scale = entry.Scale * (1 - cover.Scale.W * weight) + cover.Scale * weight;
            if (cover.RotationWeight > 0)
                entry.Rotation = Quaternion.Lerp(entry.Rotation, cover.MeanRotation, cover.RotationWeight * weight);
        }
    }

    /// <summary>Adds a layer of differences to this whole pose.</summary>
    public void AddOnTop(PoseBuffer layer, float weight)
    {
        for (var i = 0; !layer._isEmpty && i < _entries.Length; i++)
        {
            ref var entry = ref _entries[i];
            ref readonly var added = ref layer._entries[i];
            // The weight is zeroed so that the base still divides by 1 in Write. Scales are added
            // as well, so an additive clip's scale of 0 means no change.
            entry.Position += added.Position with { W = 0 } * weight;
            entry.Scale += added.Scale with { W = 0 } * weight;
            // Blending from identity takes only part of the turn, and multiplying on the right
            // applies it about the object's own axes.
            if (added.RotationWeight > 0)
                entry.Rotation *= Quaternion.Lerp(Quaternion.Identity, added.MeanRotation, added.RotationWeight * weight);
        }
    }

    /// <summary>Gives the objects every value that has any weight.</summary>
    /// <param name="keepAnimation">Adds back how far this frame's animation has already moved each object from its rest.</param>
    public void Write(bool keepAnimation = false)
    {
        for (var i = 0; i < _entries.Length; i++)
        {
            ref readonly var entry = ref _entries[i];
            var slot = rig.Slots[i];
            var target = slot.Target;
            if (slot.Moves && entry.Position.W > 0)
            {
                // Only right while the object still holds this frame's animation, since its
                // distance from rest is what gets added.
                var kept = keepAnimation ? target.LocalPosition - slot.Rest.Position : Vector3.Zero;
                target.LocalPosition = slot.Origin + entry.Position.AsVector3() / entry.Position.W + kept;
            }

            if (slot.Turns && entry.RotationWeight > 0)
            {
                // An object still at its rest rotation cancels out and gets the plain mean.
                target.LocalRotation = keepAnimation
                    ? entry.MeanRotation * Quaternion.Conjugate(slot.Rest.Rotation) * target.LocalRotation
                    : entry.MeanRotation;
            }

            // Dividing gives the full keyed value even if its weight is below 1; values of no
            // weight leave the object as it is.
            if (slot.Scales && entry.Scale.W > 0)
                target.LocalScale = entry.Scale.AsVector3() / entry.Scale.W;
        }
    }

    /// <summary>The position's and the scale's weights travel in their fourth component.</summary>
    private struct Entry(Vector4 position, Quaternion rotation, float rotationWeight, Vector4 scale)
    {
        public Vector4 Position = position;
        public Quaternion Rotation = rotation;
        /// <summary>
        /// Kept apart because the length of a rotation sum is no measure of its weight: differing
        /// rotations partly cancel.
        /// </summary>
        public float RotationWeight = rotationWeight;
        public Vector4 Scale = scale;

        /// <summary>
        /// A sum near zero has no direction to normalize.
        /// </summary>
        public readonly Quaternion MeanRotation => Rotation.LengthSquared() > 1e-20f ? Quaternion.Normalize(Rotation) : Quaternion.Identity;

        public void AddRotation(Quaternion weighted, float weight)
        {
            // A quaternion and its negative are the same turn; without the flip, two similar poses
            // could cancel each other out.
            Rotation += Quaternion.Dot(Rotation, weighted) < 0 ? -weighted : weighted;
            RotationWeight += weight;
        }
    }
}
