namespace MoltriZevrin.Game.Common;

public static partial class Utilities
{
    /// <summary>Whether a screen position is in front of the camera and at least the padding from every edge.</summary>
    public static bool IsInsideCamera(Vector3 screenPosition, float edgePadding) =>
        screenPosition.Z >= 0
        && screenPosition.X >= edgePadding && screenPosition.X <= Display.Width - edgePadding
        && screenPosition.Y >= edgePadding && screenPosition.Y <= Display.Height - edgePadding;

    /// <summary>
    /// Moves an off-screen target to where the line towards it leaves a rectangle, and points an arrow that way. A target behind
    /// the camera goes to the left or the right side, the way to turn, with the arrow pointing straight to that side; it keeps to
    /// the side's middle half, where it would meet the line towards it, so that two such targets do not sit on one another. The
    /// line towards where it projects would put it along the bottom, pointing nowhere useful.
    /// </summary>
    /// <param name="angle">In radians, anticlockwise from straight up.</param>
    /// <param name="screenBounds">Half the rectangle's width and height.</param>
    public static void GetArrowIndicatorPositionAndAngle(ref Vector3 screenPosition, ref float angle,
        Vector3 screenCentre, Vector3 screenBounds)
    {
        Vector3 offset = screenPosition - screenCentre;
        if (screenPosition.Z < 0)
        {
            // Seen from behind, a point's projection is mirrored through the middle.
            Vector2 way = -offset.XY;
            float side = way.X >= 0 ? 1 : -1;
            float rise = way.X == 0 ? 0 : way.Y * screenBounds.X / MathF.Abs(way.X);
            angle = -side * MathF.PI / 2;
            float middleHalf = screenBounds.Y / 2;
            screenPosition = screenCentre + new Vector3(side * screenBounds.X, Scalar.Clamp(rise, -middleHalf, middleHalf), 0);
            return;
        }

        float bearing = MathF.Atan2(offset.Y, offset.X);
        angle = bearing - MathF.PI / 2;

        (float y, float x) = MathF.SinCos(bearing);
        float reach = MathF.Min(screenBounds.X / MathF.Abs(x), screenBounds.Y / MathF.Abs(y));
        screenPosition = screenCentre + new Vector3(x, y, 0) * (float.IsFinite(reach) ? reach : 0);
    }
}
