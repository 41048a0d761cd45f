namespace MoltriZevrin.Engine.Animation;

/// <summary>Two-bone inverse kinematics that keeps the elbow or knee pointing the way it was animated.</summary>
internal static class LimbSolver
{
    /// <summary>A limb stops just short of straight, where its bend would have no direction.</summary>
    private const float FullStretch = 0.999f;

    public static void Reach(Transform upper, Transform lower, Transform end, Vector3 goal, Vector3 naturalBend)
    {
        var (shoulder, elbow, hand) = (upper.Position, lower.Position, end.Position);
        var (upperLength, lowerLength) = (Vector3.Distance(shoulder, elbow), Vector3.Distance(elbow, hand));
        var (along, toGoal) = ((hand - shoulder).Normalized, (goal - shoulder).Normalized);
        if (toGoal == Vector3.Zero || along == Vector3.Zero)
            return;

        var shortest = MathF.Abs(upperLength - lowerLength) + 0.01f;
        var distance = MathF.Max(shortest, MathF.Min(Vector3.Distance(shoulder, goal), (upperLength + lowerLength) * FullStretch));

        // Fold the limb to the right length where it is, then swing it round to the goal.
        var outward = elbow - shoulder + naturalBend * 0.005f;
        outward = (outward - along * Vector3.Dot(outward, along)).Normalized;
        var ahead = (upperLength * upperLength - lowerLength * lowerLength + distance * distance) / (2 * distance);
        var aside = MathF.Sqrt(MathF.Max(0, upperLength * upperLength - ahead * ahead));
        Swing(upper, elbow - shoulder, along * ahead + outward * aside);
        Swing(lower, end.Position - lower.Position, shoulder + along * distance - lower.Position);
        Swing(upper, along, toGoal);
    }

    private static void Swing(Transform bone, Vector3 from, Vector3 to) => bone.Rotation = Quaternion.FromTo(from, to) * bone.Rotation;
}
