namespace MoltriZevrin.Content.Figures;

/// <summary>
/// A place on a figure as its painter sees it, in metres. Landmarks by height: ankle 0.085, knee 0.51, belt 1.0, chest 1.38,
/// collar 1.54, mouth 1.634, eyes 1.707, crown 1.82; down the arm: elbow 0.29, wrist 0.55, knuckles 0.645.
/// </summary>
/// <param name="OnArm">The position as if on a hanging right arm, from its shoulder: x outward, y up, z forward.</param>
/// <param name="Patch">0..1 across the piece; eyes and mouths are painted by this.</param>
/// <param name="Relief">How far a muscle stands out here.</param>
public readonly record struct SkinPoint(Region Region, Vector3 Position, Vector3 Normal, Vector3 OnArm, Vector2 Patch, float Relief)
{
    /// <summary>The distance from the centre line, so that what is painted by it appears on both sides.</summary>
    public float X => MathF.Abs(Position.X);

    public float Y => Position.Y;

    public float Z => Position.Z;

    /// <summary>The distance down the arm from the shoulder.</summary>
    public float Reach => -OnArm.Y;

    /// <summary>How far outward of the middle of the leg this lies.</summary>
    public float OutOfLeg => X - 0.09f - (0.94f - Y) * 0.07f;

    public Mask Front => Mask.Above(Z, -0.005f);

    public Mask Back => !Front;

    public Mask Is(params ReadOnlySpan<Region> regions)
    {
        foreach (var region in regions)
        {
            if (region == Region)
                return true;
        }

        return false;
    }

    /// <summary>A height that stays the same along a V whose arms rise by <paramref name="slope"/> from the centre line.</summary>
    public float Vee(float slope) => Y - X * slope;

    internal static SkinPoint Mix(in SkinPoint a, in SkinPoint b, in SkinPoint c, Vector3 share) => new(
        a.Region,
        a.Position * share.X + b.Position * share.Y + c.Position * share.Z,
        a.Normal * share.X + b.Normal * share.Y + c.Normal * share.Z,
        a.OnArm * share.X + b.OnArm * share.Y + c.OnArm * share.Z,
        a.Patch * share.X + b.Patch * share.Y + c.Patch * share.Z,
        a.Relief * share.X + b.Relief * share.Y + c.Relief * share.Z);
}
