/*
 * Raises and sinks the points of a smoothed cage along their normals to form muscles and facial
 * features. Sculpt measures each point against two tables of bulges through Height, scales the two
 * sums separately and moves the point by their total. Physique.Model calls it after the rounds of
 * smoothing and takes the normals afresh afterwards, because the points have moved. Only the
 * muscles' share is returned, which then reaches the painter with each skin point.
 */
using static MoltriZevrin.Engine.Animation.HumanBone;

namespace MoltriZevrin.Content.Figures;

/// <summary>The relief pressed into a smoothed body: muscles and the features of the face, the same on both sides.</summary>
internal static class Musculature
{
    /// <summary>
    /// Centres and radii are in the modelled frame of the named bone, and a negative height presses
    /// a groove, as along the spine. Only right-hand bones and x of zero or more at the Root are
    /// needed, since Sculpt folds the left side onto the right. Neighbours overlap and add up, so
    /// changing one also shifts the relief around it.
    /// </summary>
    private static readonly Bulge[] Muscles =
    [
        new(Root, new(0.078f, 1.385f, 0.11f), new(0.072f, 0.052f, 0.07f), 0.017f), // chest
        new(Root, new(0.07f, 1.305f, 0.11f), new(0.07f, 0.018f, 0.06f), -0.005f),
        new(Root, new(0, 1.3f, 0.11f), new(0.014f, 0.22f, 0.06f), -0.004f),
        new(Root, new(0.036f, 1.255f, 0.1f), new(0.032f, 0.026f, 0.05f), 0.006f), // stomach
        new(Root, new(0.035f, 1.19f, 0.1f), new(0.031f, 0.026f, 0.05f), 0.007f),
        new(Root, new(0.033f, 1.12f, 0.09f), new(0.03f, 0.03f, 0.05f), 0.006f),
        new(Root, new(0.082f, 1.16f, 0.08f), new(0.018f, 0.11f, 0.05f), -0.004f),
        new(Root, new(0.085f, 1.478f, 0.05f), new(0.07f, 0.012f, 0.04f), 0.005f), // collarbone
        new(Root, new(0, 1.24f, -0.1f), new(0.02f, 0.24f, 0.07f), -0.011f), // spine
        new(Root, new(0.088f, 1.395f, -0.11f), new(0.055f, 0.06f, 0.05f), 0.011f), // shoulder blade
        new(Root, new(0.14f, 1.28f, -0.06f), new(0.045f, 0.08f, 0.05f), 0.010f),
        new(Root, new(0.04f, 1.12f, -0.08f), new(0.026f, 0.09f, 0.04f), 0.006f),
        new(Root, new(0.075f, 0.92f, -0.11f), new(0.065f, 0.065f, 0.06f), 0.014f), // seat
        new(Root, new(0, 0.9f, -0.11f), new(0.018f, 0.07f, 0.06f), -0.008f),
        new(RightUpperArm, new(0.05f, -0.04f, 0), new(0.045f, 0.065f, 0.075f), 0.008f), // deltoid
        new(RightUpperArm, new(0.045f, -0.135f, 0), new(0.03f, 0.035f, 0.03f), -0.004f),
        new(RightUpperArm, new(0, -0.18f, 0.05f), new(0.032f, 0.055f, 0.03f), 0.006f),
        new(RightUpperArm, new(0.015f, -0.14f, -0.05f), new(0.035f, 0.06f, 0.03f), 0.005f),
        new(RightThigh, new(0.06f, -0.24f, 0.04f), new(0.04f, 0.11f, 0.05f), 0.007f), // thigh
        new(RightThigh, new(-0.035f, -0.345f, 0.045f), new(0.03f, 0.045f, 0.04f), 0.009f),
        new(RightThigh, new(0, -0.43f, 0.055f), new(0.028f, 0.03f, 0.03f), 0.006f),
        new(RightShin, new(-0.03f, -0.15f, -0.055f), new(0.03f, 0.06f, 0.04f), 0.007f), // calf
    ];

    /// <summary>
    /// Kept apart from the muscles so that a covered face can flatten them without touching the
    /// body: Physique passes 1 for a bare face, 0.8 for a muffled one and 0.3 behind a visor.
    /// </summary>
    private static readonly Bulge[] Features =
    [
        new(Root, new(0, 1.672f, 0.1f), new(0.017f, 0.017f, 0.04f), 0.016f), // nose
        new(Root, new(0, 1.695f, 0.1f), new(0.012f, 0.024f, 0.04f), 0.008f),
        new(Root, new(0.034f, 1.706f, 0.09f), new(0.022f, 0.014f, 0.04f), -0.005f),
        new(Root, new(0.028f, 1.73f, 0.09f), new(0.04f, 0.011f, 0.04f), 0.004f), // brow
        new(Root, new(0.056f, 1.675f, 0.062f), new(0.022f, 0.018f, 0.03f), 0.004f),
        new(Root, new(0, 1.592f, 0.09f), new(0.026f, 0.018f, 0.03f), 0.005f), // chin
    ];

    /// <summary>Presses the relief into <paramref name="cage"/> and returns how high the muscles raised each point.</summary>
    public static float[] Sculpt(Cage cage, Armature armature, float muscle, float features)
    {
        // Taken once before any point moves, so that the result does not depend on the order of
        // the points.
        var normals = cage.Normals();
        var relief = new float[normals.Length];
        for (var i = 0; i < normals.Length; i++)
        {
            // Mirrors a left-hand point to the right for measuring only; the move below still
            // follows the point's own normal.
            var point = cage.Points[i] with { X = MathF.Abs(cage.Points[i].X) };
            relief[i] = Height(Muscles, armature, point) * muscle;
            cage.Points[i] += normals[i] * (relief[i] + Height(Features, armature, point) * features);
        }

        return relief;
    }

    private static float Height(Bulge[] bulges, Armature armature, Vector3 point)
    {
        var height = 0f;
        foreach (var bulge in bulges)
        {
            // Dividing by the radii turns the ellipsoid into a unit sphere, so this is the squared
            // distance in radii.
            var distance = ((armature.Modelled(bulge.Space).Localize(point) - bulge.Centre) / bulge.Radii).LengthSquared();
            // The bulge has its full height at the centre, about 37% at one radius (exp(-1)) and
            // almost nothing at two (exp(-8.8)), so it fades without a visible rim.
            height += bulge.Height * MathF.Exp(-distance * (0.6f + 0.4f * distance));
        }

        return height;
    }

    private readonly record struct Bulge(HumanBone Space, Vector3 Centre, Vector3 Radii, float Height);
}
