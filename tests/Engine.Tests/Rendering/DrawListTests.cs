/*
 * Checks which draw calls a frame is made of, mostly by their count, order and triangles and not
 * by pixels. Tests put renderers before Eye, the main camera, or queue draws through Graphics, let
 * Host.Step build a frame, and then read Graphics.Statistics, the calls of the main pass or those
 * of the shadow cascades. The last two tests cover memory use and the camera's conversions between
 * world, viewport and screen.
 */
namespace MoltriZevrin.Engine.Tests.Rendering;

public sealed class DrawListTests : RenderingTest
{
    /// <summary>
    /// Shared by the renderers within a test, since things can be drawn in one call only if their
    /// material is the same.
    /// </summary>
    private readonly Material _plain = Material.Lit(Color.White);

    /// <summary>
    /// A copy of the main pass's calls as they stand after the latest frame; shadow passes are not
    /// in it.
    /// </summary>
    private static DrawCall[] Calls => Graphics.Screen.Main.Calls.ToArray();

    [Fact]
    public void OnlyWhatIsInViewIsDrawnAndLikeThingsShareACall()
    {
        // Cubes and quads alternate in depth, so ending up with two calls takes grouping by mesh
        // and not just by nearness.
        for (int i = 0; i < 3; i++)
        {
            Put(Primitives.Cube, _plain, new Vector3(0, 0, i * 20));
            Put(Primitives.Quad, _plain, new Vector3(0, 0, i * 20 + 10));
        }

        // This one and the three after it must not be drawn: behind the camera, beyond its far
        // plane, disabled, and on a layer the camera leaves out.
        MeshRenderer behind = Put(Primitives.Cube, _plain, new Vector3(0, 0, -20));
        Put(Primitives.Cube, _plain, new Vector3(0, 0, 2000));
        Put(Primitives.Cube, _plain).Enabled = false;
        Put(Primitives.Cube, _plain).Owner.Layer = 5;
        Eye.Layers = ~LayerMask.Of(5);
        Host.Step();
        // Three cubes of 12 triangles and three quads of 2 make 42 triangles in two calls.
        Assert.Equal(new FrameStatistics(2, 3 * 12 + 3 * 2), Graphics.Statistics);

        behind.Transform.Position = Vector3.Zero;
        Host.Step();
        Assert.Equal(new FrameStatistics(2, 4 * 12 + 3 * 2), Graphics.Statistics);
    }

    [Fact]
    public void SolidsComeFirstThenSeeThroughThingsFromFarToNearThenLaterQueues()
    {
        Material Pane(string name) => Material.Unlit(Color.White, BlendMode.Alpha).With(pane => pane.Name = name);
        // Added first and farthest away, so neither the order of adding nor distance alone would
        // put it last.
        Put(Primitives.Quad, Pane("overlay").With(pane => pane.Queue = RenderQueue.Overlay), new Vector3(0, 0, 90));
        Put(Primitives.Quad, Pane("near"));
        Put(Primitives.Quad, Pane("far"), new Vector3(0, 0, 30));
        Put(Primitives.Quad, _plain, new Vector3(0, 0, 10));
        Host.Step();
        Assert.Equal(["Lit", "far", "near", "overlay"], Calls.Select(call => call.Material.Name));
    }

    [Fact]
    public void AnInstancedDrawCopiesItsArgumentsCullsEachInstanceAndLastsOneFrame()
    {
        var material = new Material(ShaderFrom("#pragma instanced _Data _Index\nvoid surface(Fragment f, inout Surface s) { }"));
        // The middle instance, at x = 500, is far out of view and has to be dropped.
        Matrix4x4[] matrices = [.. new float[] { 1, 500, 2 }.Select(x => Matrix4x4.CreateTranslation(x, 0, 0))];
        var block = new PropertyBlock();
        block.SetFloats("_Index", [7f, 8, 9]);
        block.SetFloat("_Lights", 1);
        Graphics.DrawInstanced(Primitives.Cube, 0, material, matrices, block);
        // Wiped before the frame is built, so the draw can succeed only with copies taken at the
        // call.
        Array.Clear(matrices);
        block.Clear();

        Host.Step();
        // With the second instance gone, the third must keep its own value 9 and not slip to 8.
        // The W of the first placement row holds the x position.
        Assert.Equal([(1f, 7f), (2f, 9f)], Graphics.Screen.Instances.Select(instance => (instance.Placement.X.W, instance.Value.X)));
        Assert.Equal(1, Assert.Single(Calls).Properties?.GetFloat("_Lights"));
        // A queued draw is good for one frame, so without a new request the next one is empty.
        Host.Step();
        Assert.Empty(Calls);
    }

    [Fact]
    public void DrawsFromPreCullReachThatCameraAloneEvenWhenAnotherListenerFails()
    {
        Camera other = Spawn(new Camera { Target = new RenderTexture(8, 8), Order = 1 }, Eye.Transform.Position);
        // Subscribed first: invoking the event as a whole would stop at this exception, so the
        // listener after it runs only if they are called one by one.
        Camera.PreCull += _ => throw new InvalidOperationException("broken listener");
        Camera.PreCull += camera =>
            Graphics.DrawInstanced(camera == other ? Primitives.Quad : Primitives.Cube, 0, _plain, [Matrix4x4.Identity]);
        Host.Step();
        // One cube for Eye and one quad for the other camera. If the draws reached both cameras,
        // the triangles would double to 28.
        Assert.Equal(new FrameStatistics(2, 12 + 2), Graphics.Statistics);
        AssertLoggedError("broken listener");
    }

    [Theory]
    [InlineData(0, 80, 0, true)]
    [InlineData(0, -80, 0, false)]
    [InlineData(0, 80, -40, false)]
    public void SomethingOutOfViewIsDrawnOnlyIfItsShadowFallsIntoView(float x, float y, float z, bool casts)
    {
        (GraphicsQuality.ShadowDistance, GraphicsQuality.CascadeSplits) = (50, []);
        // With light from straight above, the cube at y = 80 casts down into the view, the one at
        // -80 casts away from it, and the one at z = -40 casts behind the camera.
        Sun(Vector3.Down);
        Put(Primitives.Cube, _plain, new Vector3(x, y, z));
        Host.Step();
        // The cube itself is out of view in these cases, so a single call can only be its shadow.
        Assert.Equal(casts ? 1 : 0, Graphics.Statistics.DrawCalls);
    }

    [Theory]
    [InlineData(4, "fine", "middle")]
    [InlineData(15, "middle", "coarse")]
    [InlineData(30, "coarse", "coarse")]
    public void AFarMeshGivesWayToItsCoarserVersionsAndItsShadowToTheNextOne(float distance, string shown, string shadowed)
    {
        (GraphicsQuality.DetailReach, GraphicsQuality.ShadowDistance, GraphicsQuality.CascadeSplits) = (20, 100, []);
        Sun(Vector3.Down);
        // Builds the chain from the coarsest up: coarse has no successor, middle points to coarse,
        // and fine, which is returned, points to middle. The geometry is the same throughout, so
        // only the names tell which version was drawn.
        var mesh = new[] { "coarse", "middle", "fine" }.Aggregate((Mesh?)null, (coarser, name) => new Mesh(name)
        {
            Positions = Primitives.Cube.Positions,
            Triangles = Primitives.Cube.Triangles,
            Coarser = coarser,
        })!;
        Put(mesh, _plain, Eye.Transform.Position + new Vector3(0, 0, distance));
        Host.Step();
        Assert.Equal(shown, Assert.Single(Calls).Mesh.Name);
        // The shadow uses one version coarser than the mesh shown, and stays with the last when
        // there is none after it.
        Assert.Equal(shadowed, Assert.Single(Graphics.Screen.Shadows.Cascades[0].Pass.Calls.ToArray()).Mesh.Name);
    }

    [Fact]
    public void AShadowCasterStandsInForItsMeshInShadowsAlone()
    {
        (GraphicsQuality.ShadowDistance, GraphicsQuality.CascadeSplits) = (100, []);
        Sun(Vector3.Down);
        // Never put into the scene itself, so it can be drawn only by way of the model's
        // ShadowCaster.
        var caster = new Mesh("caster") { Positions = Primitives.Cube.Positions, Triangles = Primitives.Cube.Triangles };
        var mesh = new Mesh("model")
        {
            Positions = Primitives.Cube.Positions,
            Triangles = Primitives.Cube.Triangles,
            ShadowCaster = caster
        };
        Put(mesh, _plain, Eye.Transform.Position + new Vector3(0, 0, 50));
        Host.Step();
        Assert.Equal("model", Assert.Single(Calls).Mesh.Name);
        Assert.Equal("caster", Assert.Single(Graphics.Screen.Shadows.Cascades[0].Pass.Calls.ToArray()).Mesh.Name);
    }

    [Fact]
    public void ABusyFrameAllocatesNothing()
    {
        Sun(new Vector3(1, -1, 1));
        Spawn(new Light { Kind = LightKind.Point });
        Eye.Owner.Add(new BloomEffect());
        SkinnedSquare(_plain).SetBlendShapeWeight(1, 50);
        // Each cube gets a material of its own, so the frame has many different materials to
        // handle.
        for (int i = 0; i < 50; i++)
            Put(Primitives.Cube, Material.Lit(Color.White), new Vector3(0, 0, i));
        // Disabled, so that it draws only when Eye.Rendered calls its Render below, in the middle
        // of a frame.
        Camera map = Spawn(new Camera { Target = new RenderTexture(8, 8), Enabled = false });
        var (block, refilled) = (new PropertyBlock(), new Mesh());
        Camera.PreCull += camera =>
        {
            // The same block and mesh are emptied and refilled for each camera, which must reuse
            // their storage.
            block.Clear();
            block.SetColor("_Color", Color.Red);
            block.SetVectors("_Data", [Vector4.One]);
            refilled.Positions = Primitives.Cube.Positions;
            refilled.Triangles = Primitives.Cube.Triangles;
            Graphics.DrawInstanced(refilled, 0, _plain, [Matrix4x4.Identity], block);
        };
        Eye.Rendered += map.Render;
        Assert.Equal(0, BytesAllocatedBy(20));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void PointsRaysPlanesAndTheProjectionAgree(bool orthographic)
    {
        Eye.Orthographic = orthographic;
        // Turned about all three axes, so a mixed-up axis or sign can't cancel out.
        Eye.Transform.EulerAngles = new Vector3(20, 130, 10);
        Vector3 point = Eye.Transform.PointToWorld(new Vector3(3, -2, 12));
        Vector3 pixel = Eye.WorldToScreen(point);
        // The point is right of and below the view's middle, which is at (640, 360); screen y
        // grows upward.
        Assert.True(pixel is { X: > 640, Y: < 360 });
        AssertNear(point, Eye.ScreenToWorld(pixel));

        Ray ray = Eye.ScreenToRay(pixel.XY);
        AssertNear(point, ray.At(Vector3.Distance(ray.Origin, point)));
        var clip = Vector4.Transform(point, Eye.View * Eye.Projection);
        // Dividing by W gives -1 to 1, and halving and adding 0.5 gives the viewport's 0 to 1. Its
        // third value is the distance ahead, 12, not the clip depth.
        AssertNear(Eye.WorldToViewport(point), new Vector3(clip.AsVector2() / clip.W / 2 + new Vector2(0.5f), 12));

        var planes = new Plane[6];
        Eye.GetFrustumPlanes(planes);
        // Counts the planes that have the point on their outer side; their normals face inward, so
        // a point in view gives 0.
        int PlanesCrossed(float x, float y, float z) =>
            planes.Count(plane => Plane.DotCoordinate(plane, Eye.ViewportToWorld(new(x, y, z))) < 0);
        // In turn: just inside a corner, past the right edge, below the bottom, nearer than the
        // near plane and beyond the far one. Each of the last four crosses exactly one plane.
        Assert.Equal([0, 1, 1, 1, 1], [PlanesCrossed(0.99f, 0.01f, 9), PlanesCrossed(1.01f, 0.5f, 9), PlanesCrossed(0.5f, -0.01f, 9),
            PlanesCrossed(0.5f, 0.5f, 0.2f), PlanesCrossed(0.5f, 0.5f, 1001)]);
    }
}
