using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace MoltriZevrin.Engine.Rendering;

/// <summary>Turns the scene into a draw list for each camera every frame, and hands the lists to a back end when there is one.</summary>
public static class Graphics
{
    private static readonly InstanceQueue Queue = new();
    private static readonly List<Camera> CamerasInOrder = [];
    private static readonly List<RenderTexture> Postponed = [];
    private static FrameStatistics _counted;

    /// <summary>The back end; null when the game runs without a screen.</summary>
    public static IGraphicsDevice? Device { get; set; }

    /// <summary>Set while frames go unseen. Their lists are still made, and render textures catch up once they are needed.</summary>
    internal static bool SkipsDrawing { get; set; }

    /// <summary>What the last frame drew, or would have, over all cameras and shadow passes.</summary>
    public static FrameStatistics Statistics { get; private set; }

    /// <summary>The list last made for the screen.</summary>
    internal static DrawList Screen { get; private set; } = new();

    /// <summary>
    /// Draws a submesh once for each matrix, this frame only; from <see cref="Camera.PreCull"/>, for that camera only.
    /// The matrices and the block are copied, so the caller may refill them at once. Instances out of view cost next to nothing.
    /// </summary>
    [OverloadResolutionPriority(1)]
    public static void DrawInstanced(
        Mesh mesh,
        int submesh,
        Material material,
        ReadOnlySpan<Matrix4x4> matrices,
        PropertyBlock? properties = null,
        ShadowCasting shadows = ShadowCasting.On,
        bool receivesShadows = true,
        int layer = 0)
    {
        if (matrices.IsEmpty || submesh >= mesh.Submeshes.Length)
            return;

        var call = new DrawCall(mesh, submesh, material) { Casting = shadows, ReceivesShadows = receivesShadows };
        Queue.Add(call, matrices, properties, layer);
    }

    /// <inheritdoc cref="DrawInstanced(Mesh, int, Material, ReadOnlySpan{Matrix4x4}, PropertyBlock?, ShadowCasting, bool, int)"/>
    public static void DrawInstanced(
        Mesh mesh,
        int submesh,
        Material material,
        List<Matrix4x4> matrices,
        PropertyBlock? properties = null,
        ShadowCasting shadows = ShadowCasting.On,
        bool receivesShadows = true,
        int layer = 0) =>
        DrawInstanced(mesh, submesh, material, CollectionsMarshal.AsSpan(matrices), properties, shadows, receivesShadows, layer);

    /// <summary>
    /// What the screen's list drew last, by mesh over all its passes, the most triangles first: for finding what weighs on a frame.
    /// </summary>
    public static IReadOnlyList<(string Mesh, int Calls, int Instances, int Triangles)> ScreenMeshes()
    {
        var passes = new List<DrawPass> { Screen.Main };
        passes.AddRange(Screen.Shadows.Cascades.ToArray().Select(cascade => cascade.Pass));
        return [.. passes.SelectMany(pass => pass.Calls.ToArray())
            .GroupBy(call => call.Mesh.Name)
            .Select(group => (group.Key, group.Count(), group.Sum(call => call.InstanceCount), group.Sum(call => call.Triangles)))
            .OrderByDescending(mesh => mesh.Item4)];
    }

    /// <summary>Frees, now, the memory of every mesh and texture that nothing refers to any more. It stalls the game briefly.</summary>
    public static void FreeUnused()
    {
        if (Device is null)
            return;

        GC.Collect();
        Device.FreeUnused();
    }

    /// <summary>The frame's drawing step.</summary>
    internal static void RenderFrame()
    {
        if (!SkipsDrawing)
            DrawPostponed();

        SortCameras();
        Camera? shown = CamerasInOrder.FindLast(static camera => camera.Target is null);
        foreach (Camera camera in CamerasInOrder)
            Render(camera, showOnScreen: camera == shown);
        if (shown is null)
            ShowNothing();

        (Statistics, _counted) = (_counted, default);
        CamerasInOrder.Clear();
        Queue.Truncate(0);
    }

    internal static void Render(Camera camera, bool showOnScreen)
    {
        var sharedDraws = Queue.Count;
        camera.RaiseRendering();
        if (camera.Target is { } target)
        {
            Build(camera, target.DrawList);
            if (!Postponed.Contains(target))
                Postponed.Add(target);
            if (!SkipsDrawing)
                DrawPostponed();
        }
        else if (showOnScreen)
        {
            Build(camera, Screen);
            if (!SkipsDrawing)
                Device?.Draw(Screen);
        }

        Queue.Truncate(sharedDraws);
        camera.RaiseRendered();
    }

    internal static void DrawPostponed()
    {
        foreach (RenderTexture target in Postponed)
            Device?.Draw(target.DrawList);
        Postponed.Clear();
    }

    internal static void Forget(RenderTexture target) => Postponed.Remove(target);

    internal static void Reset()
    {
        Queue.Truncate(0);
        Postponed.Clear();
        Screen = new DrawList();
        Statistics = _counted = default;
        SkipsDrawing = false;
        Camera.ForgetListeners();
        Shader.Globals.Clear();
        GraphicsQuality.Reset();
    }

    private static void Build(Camera camera, DrawList list)
    {
        var mark = FrameProfile.Start();
        DrawListBuilder.Build(camera, Queue, list);
        FrameProfile.Stop(mark, "draw list build");
        _counted += list.Statistics;
    }

    private static void ShowNothing()
    {
        Screen.Clear();
        if (!SkipsDrawing)
            Device?.ClearScreen();
    }

    // By insertion, since cameras of equal order must keep the order in which they were enabled.
    private static void SortCameras()
    {
        CamerasInOrder.Clear();
        foreach (Camera camera in Camera.All)
        {
            var index = CamerasInOrder.Count;
            while (index > 0 && CamerasInOrder[index - 1].Order > camera.Order)
                index--;
            CamerasInOrder.Insert(index, camera);
        }
    }
}
