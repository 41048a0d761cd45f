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
    /// the camera goes to the left or right side, halfway up, with the arrow pointing the way to turn: a line toward where it
    /// projects, mirrored through the middle, would put it along the bottom and point nowhere useful.
    /// </summary>
    /// <param name="angle">In radians, anticlockwise from straight up.</param>
    /// <param name="screenBounds">Half the rectangle's width and height.</param>
    public static void GetArrowIndicatorPositionAndAngle(ref Vector3 screenPosition, ref float angle,
        Vector3 screenCentre, Vector3 screenBounds)
    {
        Vector3 offset = screenPosition - screenCentre;
        if (screenPosition.Z < 0)
            offset = new Vector3(offset.X > 0 ? -1 : 1, 0, 0);
        float bearing = MathF.Atan2(offset.Y, offset.X);
        angle = bearing - MathF.PI / 2;

        (float y, float x) = MathF.SinCos(bearing);
        float reach = MathF.Min(screenBounds.X / MathF.Abs(x), screenBounds.Y / MathF.Abs(y));
        screenPosition = screenCentre + new Vector3(x, y, 0) * (float.IsFinite(reach) ? reach : 0);
    }
}
