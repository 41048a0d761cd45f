/*
 * Turns a camera's renderers and the queued instanced draws into the filled passes of a DrawList.
 * Build starts with Begin, which resets the list and sets up the volumes, lights and cascades that
 * later culling relies on. Renderers are culled whole, into a bit mask of passes, whereas queued
 * draws are culled instance by instance inside each pass. Finish comes last, when each pass sorts
 * its calls and appends its instances to the one list they share.
 */
namespace MoltriZevrin.Engine.Rendering;

/// <summary>Walks the renderers and the queued instanced draws, and puts each into the passes that can see it.</summary>
internal static class DrawListBuilder
{
    /// <summary>
    /// Cascades take bits 0 to 3, so the camera's own pass takes the next one, worth 16.
    /// </summary>
    private const int MainPassBit = 1 << ShadowCascades.MaxCount;

    public static void Build(Camera camera, InstanceQueue queue, DrawList list)
    {
        Begin(camera, list);
        LayerMask layers = camera.Layers;
        for (var i = 0; i < Renderer.All.Count; i++)
        {
            Renderer renderer = Renderer.All[i];
            // A renderer that throws is logged, and the loop goes on to the next.
            try
            {
                if (layers.Contains(renderer.Owner.Layer))
                    Add(renderer, camera, list);
            }
            catch (Exception failure)
            {
                Log.Error($"{renderer.Owner.Path} cannot be drawn", failure);
            }
        }

        foreach (ref readonly (DrawCall Call, int Layer) draw in queue.Draws)
        {
            if (layers.Contains(draw.Layer))
                Add(draw.Call, queue, list);
        }

        // Nothing may be added after this: Finish fixes each call's place in the shared instance
        // list, the camera's instances first and then each cascade's.
        list.Statistics = list.Main.Finish(list.Instances);
        foreach (ShadowCascade cascade in list.Shadows.Cascades)
            list.Statistics += cascade.Pass.Finish(list.Instances);
    }

    private static void Begin(Camera camera, DrawList list)
    {
        // Volumes only gather planes, so without this the last picture's planes would still cull
        // this one.
        list.Clear();
        (list.Target, list.Width, list.Height) = (camera.Target, camera.PixelWidth, camera.PixelHeight);
        // Advance overwrites the camera's previous view, so a second build for the same picture
        // would find no movement since the first.
        list.View = ViewPoint.Advance(camera);
        list.Background = camera.Background;
        list.Sky = camera.Backdrop == Backdrop.Sky ? Atmosphere.Current?.Sky : null;
        list.ShowsFog = camera.ShowsFog;
        list.ReplacementShader = camera.ReplacementShader;
        list.Picture.Gather(camera);

        // The lights below are culled against this volume, so its planes must be in place before
        // Gather.
        Span<Plane> frustum = stackalloc Plane[6];
        camera.GetFrustumPlanes(frustum);
        foreach (Plane plane in frustum)
            list.Main.Volume.Add(plane);

        Light? sun = SceneLights.SunFor(camera);
        list.Lights.Gather(camera, sun, list.Main.Volume);
        list.Shadows.Fit(camera, sun);
    }

    private static void Add(Renderer renderer, Camera camera, DrawList list)
    {
        Bounds bounds = renderer.Bounds;
        var passes = PassesThatSee(bounds, renderer.Shadows, list);
        if (passes == 0 || renderer.MeshFor(camera) is not { } mesh)
            return;

        var placement = Affine.From(renderer.Placement);
        (int pose, bool mirrored) = (0, placement.Mirrors);
        if (renderer is SkinnedRenderer skinned)
        {
            list.Poses.Add(SkinPose.Capture(skinned, list.Bones));
            // The count after adding is the pose's number counted from 1: the first skinned
            // renderer gets 1, and 0 stays free for rigid meshes.
            pose = list.Poses.Count;
            // Capture has just appended this renderer's bones, so the last in the list is its own;
            // without bones the placement decides.
            mirrored = skinned.BoneCount > 0 ? list.Bones[^1].Mirrors : mirrored;
        }

        // Shadow maps are too coarse to tell a lighter mesh from the one in view.
        var distance = Vector3.Distance(bounds.Center, list.View.Position);
        // A larger bias keeps detail for longer: at 40 metres, a bias of 2 picks the mesh meant
        // for 20.
        var shown = camera.Orthographic ? mesh : mesh.AtDistance(distance / renderer.DetailBias);
        var shadowed = shown.Coarser ?? shown.ShadowCaster ?? shown;
        if (shadowed == shown)
        {
            Add(renderer, shown, placement, pose, mirrored, distance, passes, list);
            return;
        }

        // With passes 10011 in binary, the camera's pass gets the shown mesh through 10000, and
        // cascades 0 and 1 get the other through 00011.
        Add(renderer, shown, placement, pose, mirrored, distance, passes & MainPassBit, list);
        Add(renderer, shadowed, placement, pose, mirrored, distance, passes & ~MainPassBit, list);
    }

    private static void Add(Renderer renderer, Mesh mesh, in Affine placement, int pose, bool mirrored, float distance,
        int passes, DrawList list)
    {
        if (passes == 0)
            return;
        // A submesh without a material is not drawn, and surplus materials are ignored.
        var submeshes = Math.Min(mesh.Submeshes.Length, renderer.Materials.Length);
        for (var submesh = 0; submesh < submeshes; submesh++)
        {
            if (mesh.Submeshes[submesh].Count == 0)
                continue;

            var call = new DrawCall(mesh, submesh, renderer.Materials[submesh])
            {
                Properties = renderer.Properties,
                Pose = pose,
                Casting = renderer.Shadows,
                ReceivesShadows = renderer.ReceivesShadows,
                Mirrored = mirrored,
            };
            Add(call, new Instance(placement, Instance.SharedValue(call.Material, call.Properties)), distance, passes, list);
        }
    }

    private static void Add(in DrawCall call, in Instance instance, float distance, int passes, DrawList list)
    {
        if ((passes & MainPassBit) != 0)
        {
            list.Main.Add(call, instance, distance);
            if (call.Material.OutlineWidth > 0)
                list.Main.Add(call with { IsOutline = true }, instance, distance);
        }

        if (!CastsShadow(call))
            return;

        ReadOnlySpan<ShadowCascade> cascades = list.Shadows.Cascades;
        for (var i = 0; i < cascades.Length; i++)
        {
            if ((passes & 1 << i) != 0)
                cascades[i].Pass.Add(call, instance, distance);
        }
    }

    private static void Add(in DrawCall call, InstanceQueue queue, DrawList list)
    {
        ReadOnlySpan<Instance> instances = queue.InstancesOf(call);
        ReadOnlySpan<Bounds> bounds = queue.BoundsOf(call);
        Vector3 eye = list.View.Position;
        // No mask is needed here, because AddVisible tests each instance's box against its own
        // pass.
        if (call.Casting != ShadowCasting.ShadowsOnly)
        {
            list.Main.AddVisible(call, instances, bounds, eye);
            if (call.Material.OutlineWidth > 0)
                list.Main.AddVisible(call with { IsOutline = true }, instances, bounds, eye);
        }

        if (!CastsShadow(call))
            return;

        foreach (ShadowCascade cascade in list.Shadows.Cascades)
            cascade.Pass.AddVisible(call, instances, bounds, eye);
    }

    private static bool CastsShadow(in DrawCall call) => call.Casting != ShadowCasting.Off && call.Material.WritesDepth;

    /// <summary>A bit for each cascade that needs the box, and <see cref="MainPassBit"/> when the camera sees it.</summary>
    private static int PassesThatSee(in Bounds bounds, ShadowCasting casting, DrawList list)
    {
        // A ShadowsOnly caster never sets the camera's bit, and an Off one skips the cascades. A
        // box seen by the camera and cascade 1 gives 16 + 2 = 18.
        var passes = casting != ShadowCasting.ShadowsOnly && list.Main.Sees(bounds) ? MainPassBit : 0;
        ReadOnlySpan<ShadowCascade> cascades = casting == ShadowCasting.Off ? [] : list.Shadows.Cascades;
        for (var i = 0; i < cascades.Length; i++)
        {
            if (cascades[i].Pass.Sees(bounds))
                passes |= 1 << i;
        }

        return passes;
    }
}
