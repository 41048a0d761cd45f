namespace MoltriZevrin.Game.World;

/// <summary>The city's distance fog, height fog and directional glow: hands them to every shader and draws them over the sky.</summary>
public sealed class KAVOR_FOG : Component
{
    // The game's name for the switch that takes the fog out of every shader.
    private static readonly string DisabledKeyword = Shader.NameKeyword("KAVOR_FOG_DISABLE", Shader.FogOffKeyword);

    private static readonly ShaderKey FogColorKey = "_FogColor";
    private static readonly ShaderKey DirectionalColorKey = "_DirectionalColor";
    private static readonly ShaderKey DistancesKey = "_FogDistances";
    private static readonly ShaderKey DirectionKey = "_DirectionalDir";
    private static readonly ShaderKey MiscsKey = "_Miscs";

    /// <summary>Written by presets and by hand; the next frame carries it to the shaders.</summary>
    public FogSettings Settings = new();

    public required SceneObject DirectionalFogDir;

    /// <summary>Pulls the fog in with the camera's far plane, so that a short draw distance still ends in fog.</summary>
    public bool dynamicDrawDistance;

    public float maxFarPlane = 2500;
    public Camera? mainCamera;
    public float maxFarPlaneMultiplier;

    private MeshRenderer Dome => Owner.Require<MeshRenderer>();

    public void LoadFromLighting(CustomLighting preset)
    {
        Settings = preset.Fog;
        DirectionalFogDir.Transform.EulerAngles = preset.DirectionalFogDir;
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
        ref readonly FogSettings fog = ref Settings;
        var reach = new Vector2(fog.FogDistance.X, fog.FogDistance.Y) * maxFarPlaneMultiplier;
        globals.SetColor(FogColorKey, fog.FogColor);
        globals.SetColor(DirectionalColorKey, fog.DirectionalFogColor);
        globals.SetVector(DistancesKey, new Vector4(reach, fog.HightFogDistance.X, fog.HightFogDistance.Y));
        globals.SetVector(DirectionKey, new Vector4(DirectionalFogDir.Transform.Forward, 0));
        globals.SetVector(MiscsKey, new Vector4(fog.HeightFogIntensity, fog.HeightFogOpacity, fog.DirectionalFallOff, 0));
    }

    private void Show(bool shown)
    {
        Owner.Get<MeshRenderer>()?.Enabled = shown;
        Shader.Globals.SetKeyword(DisabledKeyword, !shown);
    }
}
