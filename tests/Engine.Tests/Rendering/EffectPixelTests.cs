/*
 * Checks camera effects and quality settings by the pixels they produce. A test sets up a simple
 * scene, adds an effect to the owner of Eye and takes a Picture with Shoot, then reads single
 * colours, the brightest value or the number of grey pixels. Positions given to At are in world
 * units across the picture. Many tests first shoot without the effect or setting, so that the
 * change can be put down to it alone.
 */
namespace MoltriZevrin.Engine.Tests.Rendering;

public sealed class EffectPixelTests : PixelTest
{
    [Fact]
    public void GradingIsNeutralByDefaultGreyAtSaturationOneAndBrighterWithExposure()
    {
        // The scene is empty, so the background fills the picture and any pixel will do.
        Color teal = Eye.Background = Color.Hex(0x208090);
        ColorGradingEffect grading = Eye.Owner.Add(new ColorGradingEffect());
        AssertColor(teal, Shoot().At(0, 0));

        // On this scale one takes all colour away, which leaves the three channels equal.
        grading.Saturation = 1;
        Color grey = Shoot().At(0, 0);
        AssertColor(new Color(grey.G, grey.G, grey.G), grey);

        grading.Exposure = 0.42f;
        Assert.True(Shoot().At(0, 0).G > grey.G + 0.05f);
    }

    [Fact]
    public void AutomaticExposureOpensUpInTheDarkStopsDownInGlareAndLetsGoWhenOff()
    {
        ColorGradingEffect grading = Eye.Owner.Add(new ColorGradingEffect { AutoExposure = true });
        Eye.Owner.Add(new Atmosphere { AmbientColor = new Color(0.05f, 0.05f, 0.08f) });
        // Adaptation is gradual, so it gets 300 frames to settle before each reading.
        Host.Step(300);
        Assert.True(grading.Adapted > 1.25f, $"Opened up only to {grading.Adapted} in the dark.");

        Light sun = Spawn(new Light { Kind = LightKind.Sun, Intensity = 3 });
        // Looking straight down needs another up vector, as the usual one would be parallel to the
        // view.
        sun.Transform.Rotation = Quaternion.Looking(Vector3.Down, Vector3.UnitZ);
        Host.Step(300);
        Assert.True(grading.Adapted < 0.9f, $"Stopped down only to {grading.Adapted} in glare.");

        grading.AutoExposure = false;
        Host.Step(300);
        // Switched off, the factor returns to 1, which means no adjustment.
        Assert.Equal(1, grading.Adapted, 0.01f);
    }

    [Fact]
    public void BloomSpreadsOnlyBrightLight()
    {
        Material lamp = Put(Primitives.Quad, Material.Unlit(Color.Grey), size: 2).Material;
        Eye.Owner.Add(new BloomEffect());
        // The lamp ends at x = 1, so light at 1.6 can only have spread there. Plain grey must
        // spread none.
        AssertColor(Color.Black, Shoot().At(1.6f, 0));
        lamp.Color = new Color(5, 5, 5);
        Assert.True(Shoot().At(1.6f, 0).G > 0.15f);
    }

    [Fact]
    public void SharpeningOvershootsAtAnEdge()
    {
        Put(Primitives.Quad, Material.Unlit(Color.Grey), size: 4);
        Eye.Owner.Add(new SharpenEffect());
        // The flat middle has to keep its grey, while the bright side of the edge goes beyond it.
        Picture picture = Shoot();
        AssertColor(Color.Grey, picture.At(0, 0));
        Assert.True(picture.Brightest > 0.58f);
    }

    [Fact]
    public void MultisamplingAndTheUpscalerSmoothASlantedEdge()
    {
        Put(Primitives.Quad, Material.Unlit(Color.White), size: 6).Transform.EulerAngles = new Vector3(0, 0, 20);
        // Without smoothing a white square on black has only pure pixels, so grey ones measure the
        // smoothing.
        Assert.Equal(0, Shoot().GreyPixels);
        GraphicsQuality.Multisampling = 4;
        Assert.True(Shoot().GreyPixels > 50);

        // Switched off again so that the grey pixels counted next come from the upscaler.
        GraphicsQuality.Multisampling = 0;
        Eye.Owner.Add(new UpscalerEffect { Quality = UpscalerQuality.Performance });
        Picture upscaled = Shoot();
        Assert.True(upscaled.GreyPixels > 50);
        // Along y = 0 the turned square ends at 3 / cos 20°, about 3.2, so x = 2 is inside and x =
        // 4 outside.
        AssertColor(Color.White, upscaled.At(2, 0));
        AssertColor(Color.Black, upscaled.At(4, 0));
    }

    [Fact]
    public void MotionBlurSmearsOneFramesMovementHoweverManyWentUndrawnAndIgnoresCuts()
    {
        Put(Primitives.Quad, Material.Unlit(Color.White), new Vector3(0, 0, 20), size: 10);
        Eye.Owner.Add(new MotionBlurEffect { ShutterAngle = 360 });
        // Gives the effect an earlier camera position to compare with; the next shot then smears a
        // shift of one metre.
        Shoot();
        Eye.Transform.Position += Vector3.Right;
        Assert.True(Shoot().GreyPixels > 50);

        Eye.Transform.Position += Vector3.Right;
        // The movement falls in a frame that isn't drawn, so the next drawn frame has none of its
        // own to blur.
        Host.Step(draw: false);
        Assert.Equal(0, Shoot().GreyPixels);

        // A jump of 30 metres in one frame counts as a cut and must stay sharp.
        Eye.Transform.Position += Vector3.Back * 30;
        Assert.Equal(0, Shoot().GreyPixels);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void OcclusionDarkensACreaseAndLeavesOpenWallAlone(int samples)
    {
        GraphicsQuality.Multisampling = samples;
        Put(Primitives.Quad, Material.Unlit(Color.Grey), size: 20);
        // The cube's top meets the wall at y = -2. The reading at -1.8 is in that crease, the one
        // at y = 3 is well away from it.
        Put(Primitives.Cube, Material.Unlit(Color.Grey), new Vector3(0, -5, 0), size: 6);
        Eye.Owner.Add(new AmbientOcclusionEffect());
        Picture picture = Shoot();
        AssertColor(Color.Grey, picture.At(0, 3));
        Assert.True(picture.At(0, -1.8f).G < 0.46f);
    }

    [Fact]
    public void TheMipLimitBlursFineDetail()
    {
        // 128 stripes across 512 texels are 4 texels wide each.
        Texture stripes = Texture.Generate(512, 512, uv => (int)(uv.X * 128) % 2 == 0 ? Color.White : Color.Black);
        Put(Primitives.Quad, Material.Unlit(Color.White).With(unlit => unlit.MainTexture = stripes), size: 100);
        Assert.Equal(1, Shoot().Brightest, 0.02f);
        // Three halvings leave 64 texels, each covering 8 of the first level's: one white and one
        // black stripe, which average to 0.5.
        GraphicsQuality.MipLimit = 3;
        Assert.Equal(0.5f, Shoot().Brightest, 0.05f);
    }

    [Fact]
    public void AMaterialEffectAndAReplacementShaderEachGetTheirTurn()
    {
        Put(Primitives.Quad, Material.Lit(Color.Grey));
        Eye.ReplacementShader = ShaderFrom("#define UNLIT\nvoid surface(Fragment f, inout Surface s) { s.albedo = vec3(1, 0, 0); }");
        Eye.Owner.Add(new ChannelSwap());
        GraphicsQuality.RenderScale = 0.5f;
        // The replacement shader paints the grey quad red and the effect then swaps red and blue.
        // Red here would mean the effect was left out, grey that the replacement was.
        AssertColor(Color.Blue, Shoot().At(0, 0));
    }

    [Fact]
    public void DrawingWithEveryEffectAllocatesNothing()
    {
        Sun(Vector3.Forward);
        SkinnedSquare(Material.Lit(Color.Grey));
        CameraEffect[] effects = [new BloomEffect(), new AmbientOcclusionEffect(), new MotionBlurEffect(), new UpscalerEffect()];
        Array.ForEach(effects, effect => Eye.Owner.Add(effect));
        // The first frames may create targets and buffers; from then on drawing must allocate
        // nothing on this thread.
        Host.Step(3, draw: true);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Host.Step(3, draw: true);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private sealed class ChannelSwap : MaterialEffect
    {
        /// <summary>
        /// Reading the picture as bgra swaps red and blue and leaves green and alpha in place.
        /// </summary>
        protected override Material PrepareMaterial() => new(ShaderFrom("vec4 image(vec2 uv) { return texture(_MainTex, uv).bgra; }"));
    }
}
