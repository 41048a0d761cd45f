namespace MoltriZevrin.Playtest.Bench;

/// <summary>A fixed camera route over Duskmere at swinging height: down avenues, round corners and out over the docks.</summary>
internal static class Flight
{
    private const float Speed = 30;
    private const float LookAhead = 40;

    private static readonly Vector3[] Route =
    [
        new(60, 72, -640), new(60, 66, -60), new(60, 80, 420), new(300, 70, 540), new(540, 64, 420), new(540, 88, -60),
        new(300, 60, -300), new(-60, 74, -300), new(-300, 62, -180), new(-420, 84, 180), new(-300, 70, 540), new(-60, 66, 420),
        new(60, 72, 180), new(180, 64, -180), new(420, 70, -540), new(60, 72, -640),
    ];

    private static readonly float[] Lengths = [.. Route.Zip(Route.Skip(1), Vector3.Distance)];

    /// <summary>Where the camera is after so many seconds, looking a little ahead and down the route.</summary>
    public static (Vector3 Position, Quaternion Rotation) At(float seconds)
    {
        var position = PointAt(seconds * Speed);
        var ahead = PointAt(seconds * Speed + LookAhead) + Vector3.Down * 12;
        return (position, Quaternion.Looking(ahead - position));
    }

    private static Vector3 PointAt(float distance)
    {
        distance %= Lengths.Sum();
        for (var i = 0; i < Lengths.Length; i++)
        {
            if (distance <= Lengths[i])
                return Vector3.Lerp(Route[i], Route[i + 1], distance / Lengths[i]);
            distance -= Lengths[i];
        }
        return Route[^1];
    }
}
