/*
 * Checks the real renderer by putting a few shapes before the camera, shooting a frame and
 * comparing the colour at chosen world points. Put, Sun and ShaderFrom set the scene up, and Shoot
 * steps one drawn frame, so a change to the scene shows only in the next Shoot. Many tests shoot
 * several times and compare one change with the last. The sampled points follow from the sizes: a
 * quad of size 8 reaches from -4 to 4.
 */
using System.Runtime.CompilerServices;

namespace MoltriZevrin.Engine.Tests.Rendering;

public sealed class SurfacePixelTests : PixelTest
{
    private static readonly Color Amber = Color.Hex(0xffc600);

    /// <summary>
    /// The point (2, 2) on a quad of size 8 has the texture coordinate 2 / 8 + 0.5 = 0.75 on both
    /// axes, inside the amber quarter; (-2, 2) has 0.25 across and is grey. A negative x scale
    /// mirrors the picture but must not make the quad vanish, whereas a half turn shows its back,
    /// which is not drawn.
    /// </summary>
    [Fact]
    public void ColoursAndTexturesComeOutAsGivenAndTheRightWayRound()
    {
        Texture corner = Texture.Generate(16, 16, uv => uv is { X: > 0.5f, Y: > 0.5f } ? Amber : Color.Grey);
        MeshRenderer quad = Put(Primitives.Quad, Material.Unlit(Color.White).With(unlit => unlit.MainTexture = corner), size: 8);
        AssertColor(Amber, Shoot().At(2, 2));
        AssertColor(Color.Grey, Shoot().At(-2, 2));

        quad.Transform.LocalScale = new Vector3(-8, 8, 8);
        AssertColor(Amber, Shoot().At(-2, 2));

        corner.Pixels.Fill(Color.Blue);
        corner.Apply();
        AssertColor(Color.Blue, Shoot().At(2, 2));

        quad.Transform.EulerAngles = new Vector3(0, 180, 0);
        AssertColor(Color.Black, Shoot().At(2, 2));
    }

    /// <summary>
    /// The figures come from blending in linear light and encoding the result. Grey 0.5 is about
    /// 0.214 linear, so for Alpha red is 0.5 * 1 + 0.5 * 0.214 = 0.607, encoded 0.8, and the rest
    /// is 0.107, encoded 0.36. Blending the encoded values would give 0.75 and 0.25 instead.
    /// </summary>
    [Theory]
    [InlineData(BlendMode.Opaque, 1, 0)]
    [InlineData(BlendMode.Alpha, 0.8f, 0.36f)]
    [InlineData(BlendMode.Additive, 0.86f, 0.5f)]
    [InlineData(BlendMode.Multiply, 0.5f, 0.36f)]
    public void HalfTransparentRedBlendsOverGreyInLinearLight(BlendMode blend, float red, float rest)
    {
        Eye.Background = Color.Grey;
        Put(Primitives.Quad, Material.Unlit(Color.Red with { A = 0.5f }, blend));
        AssertColor(new Color(red, rest, rest), Shoot().At(0, 0));
    }

    [Theory]
    [InlineData(ShadowQuality.Hard, 0, true)]
    [InlineData(ShadowQuality.Soft, 0, true)]
    [InlineData(ShadowQuality.Soft, 30, true)]
    [InlineData(ShadowQuality.Soft, 120, true)]
    [InlineData(ShadowQuality.Soft, 300, false)]
    [InlineData(ShadowQuality.Off, 0, false)]
    public void AShadowDarkensInEveryCascadeAndNowhereElse(ShadowQuality quality, float z, bool shadowed)
    {
        (GraphicsQuality.Shadows, GraphicsQuality.CascadeSplits) = (quality, [0.06f, 0.19f, 0.45f]);
        // Everything grows with the distance from the camera, so the scene looks alike at each
        // depth: size is 2 at z = 0 and 62 at z = 300.
        float size = (z + 10) / 5;
        Sun(new Vector3(1, 0, 1));
        Put(Primitives.Quad, Material.Lit(Color.Grey), new Vector3(0, 0, z), size * 8);
        // The rays move as far along x as along z, so from (-size, z - size) the cube's shadow
        // lands on (0, z). It reaches only size / 2 up, which leaves the point at size * 2 in the
        // sun.
        Put(Primitives.Cube, Material.Lit(Color.Grey), new Vector3(-size, 0, z - size), size).Shadows = ShadowCasting.ShadowsOnly;
        Picture picture = Shoot();
        Assert.InRange(picture.At(0, size * 2, z).R, 0.47f, 0.55f);
        Assert.Equal(shadowed, picture.At(0, 0, z).R < 0.3f);
    }

    /// <summary>
    /// The light stands 4 m before the quad. A point 3 m aside is about 37 degrees off its axis,
    /// outside the cone, and must keep the colour measured before the light came.
    /// </summary>
    [Fact]
    public void ASpotLightBrightensOnlyItsCone()
    {
        Put(Primitives.Quad, Material.Lit(Color.Grey), size: 12);
        Color unlit = Shoot().At(0, 0);
        Spawn(new Light { Kind = LightKind.Spot, Intensity = 3 }, new Vector3(0, 0, -4));
        Picture picture = Shoot();
        Assert.True(picture.At(0, 0).R > unlit.R + 0.2f);
        AssertColor(unlit, picture.At(3, 0));
    }

    [Fact]
    public void BonesAndBlendShapesMoveTheSkin()
    {
        SkinnedRenderer skin = SkinnedSquare(Material.Unlit(Amber));
        skin.Bones[0].Position = new Vector3(3, 0, 0);
        AssertColor(Amber, Shoot().At(3, 0));

        // Shape 1 is the one that rises 4 m, and a weight of 50 is half of it. The square then
        // spans 1.5 to 2.5 in height, so its old place at y = 0 is empty.
        skin.SetBlendShapeWeight(1, 50);
        Picture picture = Shoot();
        AssertColor(Amber, picture.At(3, 2));
        AssertColor(Color.Black, picture.At(3, 0));
    }

    [Fact]
    public void AValueComesFromTheBlockTheMaterialTheGlobalsOrTheSourceInThatOrder()
    {
        var material = new Material(ShaderFrom("""
            #define UNLIT
            uniform vec4 _Paint = vec4(1.0);
            void surface(Fragment f, inout Surface s)
            {
                s.albedo = _Paint.rgb;
            #ifdef SWAPPED
                s.albedo = _Paint.bgr;
            #endif
            }
            """));
        MeshRenderer quad = Put(Primitives.Quad, material);
        AssertColor(Color.White, Shoot().At(0, 0));
        (ShaderValues, Color)[] layers = [(Shader.Globals, Color.Green), (material, Amber), (quad.Properties = new(), Color.Red)];
        foreach ((ShaderValues values, Color color) in layers)
        {
            values.SetColor("_Paint", color);
            AssertColor(color, Shoot().At(0, 0));
        }

        // The paint is red by now, and the swapped branch reads it as bgr, which makes (1, 0, 0)
        // into blue.
        Shader.Globals.SetKeyword("SWAPPED", true);
        AssertColor(Color.Blue, Shoot().At(0, 0));
    }

    /// <summary>
    /// The xyz of _Data is the colour and its w a lift in metres. The second instance stands at x =
    /// 3 and is lifted by 2, so its blue is looked for at (3, 2). The amber cube is an ordinary
    /// draw in the same frame, clear of both points.
    /// </summary>
    [Fact]
    public void EachInstanceGetsItsOwnValue()
    {
        var material = new Material(ShaderFrom("""
            #define UNLIT
            #pragma instanced _Data
            void vertex(inout Vertex v) { v.position.y += v.instance.w; }
            void surface(Fragment f, inout Surface s) { s.albedo = f.instance.rgb; }
            """));
        var block = new PropertyBlock();
        block.SetVectors("_Data", [new Vector4(1, 0, 0, 0), new Vector4(0, 0, 1, 2)]);
        Put(Primitives.Cube, Material.Unlit(Amber), new Vector3(-3, 0, -1));
        Graphics.DrawInstanced(Primitives.Quad, 0, material, [Matrix4x4.Identity, Matrix4x4.CreateTranslation(3, 0, 0)], block);
        Picture picture = Shoot();
        AssertColor(Color.Red, picture.At(0, 0));
        AssertColor(Color.Blue, picture.At(3, 2));
    }

    [Fact]
    public void FogHidesWhatIsBeyondItsEndUnlessSwitchedOff()
    {
        Put(Primitives.Quad, Material.Unlit(Color.Red));
        Shader.Globals.SetColor("_FogColor", Amber);
        // The fog is complete at 9 m and the quad is 10 m from the camera, so nothing of its red
        // remains.
        Shader.Globals.SetVector("_FogDistances", new Vector4(0, 9, 0, 0));
        AssertColor(Amber, Shoot().At(0, 0));
        Shader.Globals.SetKeyword(Shader.FogOffKeyword, true);
        AssertColor(Color.Red, Shoot().At(0, 0));
    }

    [Fact]
    public void AMistakeInAShaderNamesItsFileAndLineAndSparesTheRestOfThePicture()
    {
        // The undeclared name is on the fourth line, and the include above it must not shift that
        // count. The cube would hide the quad if it were drawn, so seeing amber shows that it was
        // left out.
        const string source = "#include \"Fog.glsl\"\nvoid surface(Fragment f, inout Surface s)\n{\n oops = 1;\n}";
        Put(Primitives.Cube, new Material(ShaderFrom(source)));
        Put(Primitives.Quad, Material.Unlit(Amber));
        AssertColor(Amber, Shoot().At(0, 0));
        AssertLoggedError("Test.glsl:4");
    }

    [Fact]
    public void ATextureRenderedOnDemandInAnUndrawnFrameShowsThatMomentAndStaysTransparentAround()
    {
        var target = new RenderTexture(8, 8);
        Camera camera = Spawn(new Camera { Target = target, Background = Color.Clear, Filmic = false, Enabled = false }, new(0, 0, -3));
        MeshRenderer quad = Put(Primitives.Quad, Material.Unlit(Amber with { A = 0.5f }, BlendMode.Alpha));
        Host.Step(draw: false);
        // The quad is enabled only around Render, so the picture must be taken during that call.
        // Resizing to 16 and then 48 checks that the target follows its new size each time.
        foreach (int side in (int[])[16, 48])
        {
            target.Resize(side, side);
            quad.Enabled = true;
            camera.Render();
            quad.Enabled = false;
            Texture read = target.ReadPixels();
            AssertColor(Amber with { A = 0.5f }, read.GetPixel(side / 2, side / 2));
            Assert.Equal(0, read.GetPixel(side - 1, 0).A);
        }
    }

    /// <summary>
    /// One mesh and one texture lose their last owner, hence two copies fewer.
    /// </summary>
    [Fact]
    public void TheCopiesOfMeshesAndTexturesGoWithTheirOwner()
    {
        ShowThenDestroySomething();
        int before = Device.CopyCount;
        Host.Step(2, draw: true);
        Graphics.FreeUnused();
        Assert.Equal(before - 2, Device.CopyCount);
    }

    /// <summary>
    /// Kept out of line so that no local in the test's own stack frame can hold the mesh or texture
    /// alive. Destroy takes effect only at the end of the frame, so the step still draws the quad
    /// and the device makes its copies.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private void ShowThenDestroySomething()
    {
        var mesh = new Mesh { Positions = Primitives.Quad.Positions, Triangles = Primitives.Quad.Triangles };
        Put(mesh, Material.Unlit(Color.White).With(unlit => unlit.MainTexture = new Texture(4, 4))).Owner.Destroy();
        Host.Step(draw: true);
    }
}
