namespace MoltriZevrin.Game.UI;

public sealed partial class GameOptions
{
    private const float QuietestVolume = 0.0001f;

    /// <summary>By <see cref="ShadowDistance"/>.</summary>
    private static readonly (float Distance, float[] Splits)[] ShadowReaches =
        [(50, []), (100, []), (200, [0.25f]), (400, [0.06f, 0.19f, 0.45f]), (600, [0.05f, 0.19f, 0.45f])];

    /// <summary>By <see cref="DrawDistance"/>.</summary>
    private static readonly (float FarPlane, float Blocks)[] DrawReaches = [(500, 4), (800, 8), (2500, 100)];

    /// <summary>
    /// By <see cref="LOD"/>; blocks count in blocks, the rest in metres. Figures are at their lightest beyond theirs; a train's
    /// cars are detailed within its first reach, and within its second while in view.
    /// </summary>
    private static readonly (float NearBlocks, float FarBlocks, float Trees, float Traffic, float Pedestrians, float Decals,
        float Figures, (float About, float InView) Trains)[] DetailReaches =
    [
        (1, 2, 45, 25, 20, 35, 1, (20, 60)),
        (1.5f, 2.5f, 75, 45, 25, 50, 16, (40, 120)),
        (2, 3, 180, 75, 40, 150, 24, (60, 200)),
        (2.5f, 4, 250, 100, 80, 200, 32, (100, 300)),
        (3, 5, 350, 175, 125, 300, 48, (100, 300)),
    ];

    /// <summary>
    /// Applies the resolution, which on a desktop scales the 3D picture and leaves the screens sharp, and the frame rate.
    /// </summary>
    public static void UpdateScreenNeeds()
    {
        GraphicsQuality.RenderScale = GetResolution() / 100f;
        Display.TargetFrameRate = GetFrameRate();
    }

    public static bool AO_Support() => Graphics.Device?.SupportsAmbientOcclusion ?? true;

    /// <summary>Whether this machine draws without a graphics card, where only the lowest preset keeps the game moving.</summary>
    public static bool DrawsInSoftware() => Graphics.Device?.DrawsInSoftware ?? false;

    public static void SetVolumeMixer(SoundGroup group, float volume) =>
        group.Volume = 20 * MathF.Log10(Math.Clamp(volume, QuietestVolume, 1));

    /// <summary>Pushes every option into the engine and into whichever of the game's services this scene has.</summary>
    public void RefreshOptions()
    {
        UpdateScreenNeeds();
        RefuseUnsupportedOcclusion();
        int mipLimit = GraphicsQuality.MipLimit;
        ApplyQuality();
        if (Camera.Main is { } camera)
        {
            ApplyEffects(camera.Owner);
            ApplyDistances(camera);
        }

        SceneGraph.Find<InteriorMapping>()?.SetInterior(InteriorMapping == OnOff.On);
        SceneGraph.Find<CityLighting>()?.UpdateSceneOptions(WaterQuality == Quality2.High);
        SceneGraph.Find<CameraPostProcess>()?.UpdateSaturation();
        SceneGraph.Find<CamControl>()?.ReloadOptionPreset();
        GameManager.Instance?.SetBG_Elements(false);
        GameManager.Instance?.State.UpdateSwingAssist(SwingAssist);
        SceneGraph.Find<Minimap>()?.SetControlsOpacity(GetControlsOpacity());
        GameManager.Instance?._subtitle.LoadOption();
        SetVolumeMixer(SoundGroup.Effects, SFXVolume);
        SetVolumeMixer(SoundGroup.Music, MusicVolume);
        Listener.Volume = MasterVolume;
        if (GraphicsQuality.MipLimit == mipLimit)
            return;
        RegenerateDecals();
        Graphics.FreeUnused();
    }

    private static void Adjust<T>(SceneObject camera, bool enabled, Action<T>? set = null) where T : CameraEffect
    {
        if (camera.Get<T>() is not { } effect)
        {
            Log.Error($"[Options] The main camera has no {typeof(T).Name}");
            return;
        }

        effect.Enabled = enabled;
        set?.Invoke(effect);
    }

    private void RefuseUnsupportedOcclusion()
    {
        if (AmbientOcculsion == OnOff.Off || AO_Support())
            return;
        AmbientOcculsion = OnOff.Off;

        // Stored at once: the options screen reads the store again before each change, and would bring the refusal back every time.
        Preferences.SetInt(_ambientOcculsionKey, (int)OnOff.Off);
        SceneGraph.Find<ISceneHost>()?.CreateMessageBox()
            .SetContent("Graphics Limitation", "Ambient Occlusion is not supported on your device.", "Okay", "", MessageBox.WarningIcon);
    }

    private void ApplyQuality()
    {
        GraphicsQuality.BonesPerVertex = 2;
        GraphicsQuality.Multisampling = AntiAliasing == QualityAntiAliasing.Off ? 0 : 1 << (int)AntiAliasing;
        GraphicsQuality.MipLimit = Quality4.Ultra - TextureQuality;
        GraphicsQuality.Shadows = Shadow switch
        {
            QualityShadow.Off => ShadowQuality.Off,
            QualityShadow.Hard => ShadowQuality.Hard,
            _ => ShadowQuality.Soft,
        };
        GraphicsQuality.ShadowResolution = (int)ShadowResolution;
        (GraphicsQuality.ShadowDistance, GraphicsQuality.CascadeSplits) = ShadowReaches[(int)ShadowDistance];
        GraphicsQuality.DetailReach = DetailReaches[(int)LOD].Figures;
    }

    private void ApplyEffects(SceneObject camera)
    {
        Adjust<ColorGradingEffect>(camera, enabled: true, grading =>
        {
            grading.Exposure = Scalar.Lerp(0.18f, 0.42f, Brightness / 2);
            grading.Contrast = Scalar.Lerp(0.8f, 1.2f, Contrast / 2);
            grading.Saturation = Scalar.Lerp(0.5f, -0.5f, Saturation / 2);
        });
        Adjust<SharpenEffect>(camera, Sharpen > 0, sharpen => sharpen.Sharpness = Sharpen * 0.3f);
        Adjust<UpscalerEffect>(camera, Upscaler != UpscalerQuality.Off, upscaler => upscaler.Quality = Upscaler);
        Adjust<AmbientOcclusionEffect>(camera, AmbientOcculsion == OnOff.On);
        Adjust<MotionBlurEffect>(camera, MotionBlur > 0, blur => blur.ShutterAngle = MotionBlur * 360);
        Adjust<BloomEffect>(camera, Bloom == OnOff.On);
    }

    private void ApplyDistances(Camera camera)
    {
        if (BlockManager.Instance is not { } blocks)
            return;
        (camera.Far, blocks.cullDistance) = DrawReaches[(int)DrawDistance];
        var detail = DetailReaches[(int)LOD];
        (blocks.lod1Distance, blocks.lod2Distance) = (detail.NearBlocks, detail.FarBlocks);
        blocks.treeRenderer?.lod1Distance = detail.Trees;
        blocks.trafficRenderer?.lod1Distance = detail.Traffic;
        blocks.npcRenderer?.lod1Distance = detail.Pedestrians;
        blocks.graffitiRenderer?.lod1Distance = detail.Decals;
        blocks.billboardRenderer?.lod1Distance = detail.Decals;
        foreach (var train in SceneGraph.FindAll<AABBCullingLOD>())
            (train.lod1Distance, train.lod2Distance) = detail.Trains;
    }

    /// <summary>
    /// The painted walls keep smaller copies of their atlas, made for the texture quality; the rest of the textures follow it as they are
    /// drawn.
    /// </summary>
    private static void RegenerateDecals()
    {
        foreach (DecalRenderer decals in SceneGraph.FindAll<DecalRenderer>())
            decals.GenerateTexture();
    }
}
