namespace MoltriZevrin.Game.World;

/// <summary>The city's distance fog, height fog and directional glow: hands them to every shader and draws them over the sky.</summary>
public sealed class KAVOR_FOG : Component
{
    private const string DisabledKeyword = "KAVOR_FOG_DISABLE";

    private static readonly ShaderKey FogColorKey = "_FogColor";
    private static readonly ShaderKey DirectionalColorKey = "_DirectionalColor";
    private static readonly ShaderKey DistancesKey = "_FogDistances";
    private static readonly ShaderKey DirectionKey = "_DirectionalDir";
    private static readonly ShaderKey MiscsKey = "_Miscs";

    public Color FogColor;

    /// <summary>Where the fog starts and where it is full.</summary>
    public (int X, int Y) FogDistance = (-100, 1300);

    public float HeightFogIntensity = 0.8f;
    public float HeightFogOpacity = 0.6f;

    /// <summary>The heights at which the height fog is full and gone.</summary>
    public (int X, int Y) HightFogDistance = (60, 150);

    /// <summary>Its alpha is the glow's strength.</summary>
    public Color DirectionalFogColor;

    public required SceneObject DirectionalFogDir;
    public float DirectionalFallOff = 1;

    /// <summary>Pulls the fog in with the camera's far plane, so that a short draw distance still ends in fog.</summary>
    public bool dynamicDrawDistance;

    public float maxFarPlane = 2500;
    public Camera? mainCamera;
    public float maxFarPlaneMultiplier;

    private MeshRenderer Dome => Owner.Require<MeshRenderer>();

    public void LoadFromLighting(CustomLighting preset)
    {
        FogColor = preset.FogColor;
        HeightFogIntensity = preset.HeightFogIntensity;
        HeightFogOpacity = preset.HeightFogOpacity;
        DirectionalFogColor = preset.DirectionalFogColor;
        DirectionalFogDir.Transform.EulerAngles = preset.DirectionalFogDir;
        DirectionalFallOff = preset.DirectionalFallOff;
        FogDistance = preset.FogDistance;
        HightFogDistance = preset.HightFogDistance;
    }

    public void GetCamera() => mainCamera = mainCamera.OrNull() ?? Camera.Main;

    protected override void OnWake()
    {
        Owner.Name = "KAVOR Fog Global";
        Transform.Place(Vector3.Zero, Quaternion.Identity);
        Dome.Mesh = Primitives.Sphere;
    }

    protected override void OnEnable() => Show(true);

    // By now the camera is enabled, wherever it comes in the scene.
    protected override void OnFirstFrame() => GetCamera();

    protected override void OnDisable() => Show(false);

    protected override void OnFrame()
    {
        if (!mainCamera.Exists())
        {
            Log.Info("[KAVOR Fog] Make sure you set scene camera tag to Main Camera for the fog to work!");
            GetCamera();
            return;
        }

        Transform.LocalScale = new Vector3(mainCamera.Far);
        Transform.Position = mainCamera.Transform.Position;
        maxFarPlaneMultiplier = dynamicDrawDistance ? mainCamera.Far / maxFarPlane : 1;

        var globals = Shader.Globals;
        var reach = new Vector2(FogDistance.X, FogDistance.Y) * maxFarPlaneMultiplier;
        globals.SetColor(FogColorKey, FogColor);
        globals.SetColor(DirectionalColorKey, DirectionalFogColor);
        globals.SetVector(DistancesKey, new Vector4(reach, HightFogDistance.X, HightFogDistance.Y));
        globals.SetVector(DirectionKey, new Vector4(DirectionalFogDir.Transform.Forward, 0));
        globals.SetVector(MiscsKey, new Vector4(HeightFogIntensity, HeightFogOpacity, DirectionalFallOff, 0));
    }

    private void Show(bool shown)
    {
        Owner.Get<MeshRenderer>()?.Enabled = shown;
        Shader.Globals.SetKeyword(DisabledKeyword, !shown);
    }
}
