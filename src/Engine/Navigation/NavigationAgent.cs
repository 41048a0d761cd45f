namespace MoltriZevrin.Engine.Navigation;

/// <summary>
/// Walks its object to a destination, round buildings and clear of other agents and obstacles. It never turns the object,
/// and carries on from wherever somebody else puts it.
/// </summary>
public sealed class NavigationAgent : Occupant
{
    /// <summary>How far from walkable ground an agent may be put and still find its way back.</summary>
    private const float Leash = 5;

    /// <summary>The metres a second at which an agent gets back onto the ground, up a kerb or out of somebody's way.</summary>
    private const float SettleSpeed = 6;

    /// <summary>How far ahead of touching another an agent starts to veer.</summary>
    private const float Courtesy = 1.5f;

    private readonly Route _route = new();

    /// <summary>The top speed in metres a second.</summary>
    public float Speed { get; set; } = 3.5f;

    /// <summary>In metres a second squared, for braking too.</summary>
    public float Acceleration { get; set; } = 20;

    /// <summary>The agent halts this far short of its destination.</summary>
    public float StoppingDistance { get; set; }

    public Vector3 Velocity { get; private set; }

    /// <summary>Where the agent is going. Reads back as the nearest place it can reach, or its own when it is going nowhere.</summary>
    public Vector3 Destination
    {
        get => _route.IsEmpty ? Transform.Position : _route.End;
        set
        {
            if (IsRunning && NavigationGround.Current is { } ground
                && ground.Grid.TryFindNearest(Transform.Position, Leash, out var footing))
            {
                _route.Aim(ground, footing, value);
            }
        }
    }

    /// <summary>The length of the way still to go; right as soon as a destination is set.</summary>
    public float RemainingDistance => _route.LengthFrom(Transform.Position);

    protected override void OnDisable()
    {
        base.OnDisable();
        _route.Clear();
        Velocity = Vector3.Zero;
    }

    protected override void OnFrame()
    {
        var seconds = Clock.Delta;
        var position = Transform.Position;
        if (seconds <= 0 || NavigationGround.Current is not { } ground || !ground.Grid.TryFindNearest(position, Leash, out var footing))
            return;

        _route.Follow(ground, footing, seconds);
        var velocity = Vector3.MoveTowards(Velocity, Veer(footing, Pace(footing, seconds)), Acceleration * seconds);
        var step = StayOnGround(ground.Grid, footing, velocity * seconds + Jostle(footing, seconds));
        Velocity = (step / seconds).ClampLength(velocity.Length());
        Transform.Position = Vector3.MoveTowards(position, footing, SettleSpeed * seconds) + step;
    }

    /// <summary>As much of a step as the ground allows: all of it, or its part along a wall.</summary>
    private static Vector3 StayOnGround(WalkingGrid grid, Vector3 from, Vector3 step)
    {
        foreach (var part in (ReadOnlySpan<Vector3>)[step, step with { Z = 0 }, step with { X = 0 }])
        {
            if (part != Vector3.Zero && grid.IsClear(from, from + part))
                return part;
        }

        return Vector3.Zero;
    }

    /// <summary>The velocity toward the next corner, no faster than lets the agent halt in time.</summary>
    private Vector3 Pace(Vector3 position, float seconds)
    {
        var left = _route.LengthFrom(position) - StoppingDistance;
        if (left <= 0)
            return Vector3.Zero;

        var speed = MathF.Min(Speed, MathF.Sqrt(Acceleration * left));
        return ((_route.Next - position).Flat / seconds).ClampLength(MathF.Min(speed, left / seconds));
    }

    /// <summary>Bends a velocity to pass whoever stands in its way, unless they stand on the destination itself.</summary>
    private Vector3 Veer(Vector3 position, Vector3 velocity)
    {
        var speed = velocity.Length();
        if (speed == 0)
            return velocity;

        var ahead = velocity / speed;
        var right = new Vector3(ahead.Z, 0, -ahead.X);
        var swerve = 0f;
        foreach (var other in All)
        {
            if (!IsBeside(other, position, out var offset, out var room) || (_route.End - position - offset).Flat.Length() < room)
                continue;

            var (along, aside) = (Vector3.Dot(offset, ahead), Vector3.Dot(offset, right));
            if (along > 0 && along < (_route.Next - position).Flat.Length() && MathF.Abs(aside) < room)
                swerve += (aside > 0 ? -1 : 1) * Math.Clamp(1 - (offset.Length() - room) / Courtesy, 0, 1);
        }

        return Vector3.Normalize(ahead + right * swerve) * speed;
    }

    /// <summary>The shove that parts the agent from those it overlaps. Another agent does half of that itself.</summary>
    private Vector3 Jostle(Vector3 position, float seconds)
    {
        var shove = Vector3.Zero;
        foreach (var other in All)
        {
            if (IsBeside(other, position, out var offset, out var room) && offset.Length() is var distance && distance < room)
            {
                var away = distance > 0 ? -offset / distance : Vector3.UnitX;
                shove += away * (room - distance) * (other is NavigationAgent ? 0.5f : 1);
            }
        }

        return shove.ClampLength((SettleSpeed + Velocity.Length()) * seconds);
    }

    /// <summary>Whether another stands at the agent's level, with the level way to it and the distance at which the two touch.</summary>
    private bool IsBeside(Occupant other, Vector3 position, out Vector3 offset, out float room)
    {
        var way = other.Transform.Position - position;
        (offset, room) = (way.Flat, Radius + other.Radius);
        return other.Owner != Owner && way.Y < Height && -way.Y < other.Height;
    }
}
