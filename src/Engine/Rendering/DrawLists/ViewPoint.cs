namespace MoltriZevrin.Engine.Rendering;

/// <summary>Where a camera stood and how it projected, for this picture and the one before.</summary>
internal readonly record struct ViewPoint(Vector3 Position, Matrix4x4 View, Matrix4x4 Projection, Matrix4x4 PreviousViewProjection)
{
    // A camera that moves further than this in one frame has cut to another shot, which must not blur.
    private const float LongestMove = 15;

    /// <summary>Reads the camera, and leaves this view with it as the previous one for its next picture.</summary>
    public static ViewPoint Advance(Camera camera)
    {
        (Vector3 position, Matrix4x4 view, Matrix4x4 projection) = (camera.Transform.Position, camera.View, camera.Projection);
        Matrix4x4 previous = camera.PreviousView is { } before && Vector3.Distance(before.Position, position) < LongestMove
            ? before.ViewProjection
            : view * projection;
        camera.PreviousView = (view * projection, position);
        return new ViewPoint(position, view, projection, previous);
    }
}
