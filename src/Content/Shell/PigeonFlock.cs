namespace MoltriZevrin.Content.Shell;

/// <summary>Pigeons on a ledge that bob, look about and peck, then burst off one after another as the whoosh goes by.</summary>
public sealed class PigeonFlock : Component
{
    private const float FlapsPerSecond = 8.5f;
    private const float Unfold = 0.12f;

    public required Bird[] Birds;

    private float _time;

    protected override void OnEnable()
    {
        _time = 0;
        foreach (Bird bird in Birds)
            bird.Pose(0);
    }

    protected override void OnFrame()
    {
        _time += Clock.Delta;
        foreach (Bird bird in Birds)
            bird.Pose(_time);
    }

    /// <summary>Builds a bird of <see cref="PigeonParts"/> under <paramref name="parent"/>, standing at <paramref name="perch"/>.</summary>
    /// <param name="flight">Its speed once clear of the ledge, in metres a second along the parent's axes.</param>
    public static Bird Add(SceneObject parent, Vector3 perch, float yaw, float takeOff, Vector3 flight, int seed)
    {
        SceneObject body = parent.AddChild($"Pigeon {seed}", perch, Quaternion.Euler(0, yaw, 0));
        body.Add(new MeshRenderer { Mesh = PigeonParts.Body, Material = PigeonParts.Material });
        SceneObject legs = body.AddChild("Legs");
        legs.Add(new MeshRenderer { Mesh = PigeonParts.Legs, Material = PigeonParts.Material });
        SceneObject head = body.AddChild("Head", PigeonParts.Neck);
        head.Add(new MeshRenderer { Mesh = PigeonParts.Head, Material = PigeonParts.Material });
        Transform Wing(string name, float side)
        {
            SceneObject wing = body.AddChild(name, PigeonParts.RightShoulder with { X = PigeonParts.RightShoulder.X * side });
            wing.Transform.LocalScale = new Vector3(side, 1, 1);
            wing.Add(new MeshRenderer { Mesh = PigeonParts.Wing, Material = PigeonParts.Material });
            return wing.Transform;
        }

        return new Bird(body.Transform, head.Transform, legs, Wing("Right Wing", 1), Wing("Left Wing", -1), perch,
            yaw, takeOff, flight, seed);
    }

    public sealed class Bird(
        Transform body, Transform head, SceneObject legs, Transform right, Transform left, Vector3 perch, float yaw, float takeOff,
        Vector3 flight, int seed)
    {
        private readonly float _pecking = 1.5f + seed % 3 * 0.35f, _offset = seed * 0.73f;

        public void Pose(float time)
        {
            float flying = time - takeOff;
            if (flying < 0)
                Perch(time);
            else
                Fly(flying);
        }

        private void Perch(float time)
        {
            // A peck is a quick dip and a slower rise; between pecks the head turns and bobs.
            float phase = (time + _offset) % _pecking;
            float dip = phase < 0.4f ? MathF.Sin(phase / 0.4f * MathF.PI) : 0;
            float glance = 30 * MathF.Sin((time + _offset) * 1.7f) * (1 - dip);
            body.SetLocal(perch, Quaternion.Euler(dip * 18, yaw + 6 * MathF.Sin(time * 0.9f + _offset), 0));
            head.LocalRotation = Quaternion.Euler(dip * 62 + 6 * MathF.Sin((time + _offset) * 9), glance, 0);
            legs.Active = true;
            Wings(0, 0);
        }

        private void Fly(float flying)
        {
            // A spring off the ledge, then ever faster away and up, turning to face the way it goes.
            float spring = flying * flying / (flying + 0.25f);
            Vector3 position = perch + flight * spring + Vector3.Up * (0.6f * flying * flying + 0.35f * MathF.Min(flying * 4, 1));
            float heading = float.RadiansToDegrees(MathF.Atan2(flight.X, flight.Z));
            float turn = Scalar.Clamp01(flying / 0.35f);
            body.SetLocal(position, Quaternion.Euler(-22 * (1 - turn * 0.6f), yaw + Scalar.DeltaAngle(yaw, heading) * turn, 0));
            head.LocalRotation = Quaternion.Euler(-15, 0, 0);
            legs.Active = flying < 0.15f;
            Wings(Scalar.Clamp01(flying / Unfold), 62 * MathF.Sin(MathF.Tau * FlapsPerSecond * flying) + 18);
        }

        /// <param name="spread">0 folded on the back, where the body shows them, and 1 out.</param>
        /// <param name="beat">Degrees above level.</param>
        private void Wings(float spread, float beat)
        {
            foreach (Transform wing in (ReadOnlySpan<Transform>)[right, left])
                wing.Owner.Active = spread > 0;
            right.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(beat));
            left.LocalRotation = Mirrored(right.LocalRotation);
            right.LocalScale = new Vector3(0.3f + spread * 0.7f, 1, 1);
            left.LocalScale = right.LocalScale with { X = -right.LocalScale.X };
        }

        /// <summary>The same turn seen in a mirror across the body's middle.</summary>
        private static Quaternion Mirrored(Quaternion turn) => new(turn.X, -turn.Y, -turn.Z, turn.W);
    }
}
