/*
 * Builds the chase camera as three nested objects: the rig that carries CamControl, a Shake object
 * turned by the animator, and the camera with its effects. AddTo starts the rig behind the hero
 * and facing the same way, then gives CamControl the matching angles and the view presets. The
 * middle object lets the shake clips turn the camera without writing to the rig's own rotation.
 * The presets are matched to views by position, so their order is part of the contract.
 */
using MoltriZevrin.Content.City;
using static MoltriZevrin.Game.Hero.CamControl;

namespace MoltriZevrin.Content.Hero;

/// <summary>The chase camera: the rig, the object under it that shakes, and the camera with its effects.</summary>
public static class CameraRig
{
    /// <summary>
    /// Used for both the rig's rotation and CamControl's pitch, so that the two agree at the start.
    /// </summary>
    private const float StartingPitch = 8;

    public static CamControl AddTo(SceneDraft scene, ZevrinController hero)
    {
        float heading = hero.Transform.EulerAngles.Y;
        // In the hero's own space: two metres up and three behind.
        SceneObject rig = scene.Add("Camera Rig", hero.Transform.PointToWorld(new(0, 2, -3)), Quaternion.Euler(StartingPitch, heading, 0));
        SceneObject shake = rig.AddChild("Shake");
        shake.Add(new Animator { Graph = CameraShakes.Graph });
        shake.Add(new CamAnimation());
        SceneObject camera = shake.AddChild("Main Camera");
        AddCamera(camera);
        // The scene must already hold a GameManager with its gameplay canvas set, because
        // AddSpeedLines puts its vignette on that canvas straight away.
        HeroEffects.AddSpeedLines(camera, scene.Require<GameManager>()._gameplayCanvas);

        return rig.Add(new CamControl
        {
            zevrin = hero,
            yaw = heading,
            pitch = StartingPitch,
            pitchClamp = new Vector2(-55, 60),
            sensitive = 0.25f,
            properties = Presets(),
            collision = new AdvCamCollision { method = AdvCamCollision.WallDetectMethod.SphereCast, factorPI = 0.3f, mask = Masks.Camera },
        });
    }

    public static void AddCamera(SceneObject owner)
    {
        owner.Tag = Tags.MainCamera;
        owner.Add(new Camera { IsMain = true, Near = 0.15f, Far = 2500, Layers = Masks.MainView });
        owner.Add(new BloomEffect());
        owner.Add(new SharpenEffect { Enabled = false });
        owner.Add(new UpscalerEffect { Enabled = false });
        owner.Add(new AmbientOcclusionEffect { Enabled = false });
        owner.Add(new MotionBlurEffect { Enabled = false });
        // The inner Add runs first, so the grading effect is already on the owner when
        // CameraPostProcess receives its reference to it.
        owner.Add(new CameraPostProcess { _colorCorrection = owner.Add(new ColorGradingEffect { Vignette = 0.15f, AutoExposure = true }) });
        CityLights.Grade(owner);
    }

    /// <summary>In the order of <see cref="View"/>; each is metres right, up and back, the view's degrees, and more for speed.</summary>
    private static ViewProperties[] Presets() =>
    [
        Preset("On foot", (0.35f, -0.35f, 3.5f), 55, 0.7f),
        Preset("Swing", (0, 0, 3.6f), 60, 1, [-0.2f, -0.6f, 60, 70]),
        Preset("Air", (0, -0.5f, 3.9f), 60, 0.8f),
        Preset("Wall", (0, 0.6f, 2.4f), 62, 0.7f),
        Preset("Fall", (0, -0.4f, 4.6f), 68, 1),
        Preset("Perch", (0.6f, -0.6f, 2.9f), 58, 0),
        Preset("Slingshot", (0.5f, -0.5f, 3.6f), 58, 0, [58, 76, 3.6f, 2.2f]),
        Preset("Close", (0.5f, -0.3f, 2), 50, 0),
        Preset("Combat", (0, 0, 5), 55, 0.2f, [5, 3.3f, 55, 48, -0.4f, -0.7f]),
        Preset("Water", (0, -1.3f, 4.2f), 58, 0.8f),
        Preset("Wide", (0, 0.5f, 7), 65, 0),
        Preset("Glide", (0, 0.2f, 3.6f), 66, 0.3f, [66, 88]),
        Preset("Zip", (0.3f, -0.5f, 3.4f), 60, 0, [60, 80]),
        Preset("Indoors", (0.4f, -0.3f, 2.1f), 58, 0.2f),
    ];

    /// <summary>
    /// Back is stored as a positive z, unlike the -3 that places the rig in AddTo. Omitted extras
    /// become an empty array, not null. The layout of the extras differs by view: Combat's begin
    /// with its distance of 5, Glide's with its 66 degrees.
    /// </summary>
    private static ViewProperties Preset(string name, (float Right, float Up, float Back) at, float fov, float perSpeed,
        float[]? extra = null) => new()
        {
            name = name,
            offset = new Vector3(at.Right, at.Up, at.Back),
            fov = fov,
            fov_velocity_multiplier = perSpeed,
            additionalValues = extra ?? [],
        };
}
