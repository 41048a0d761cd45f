using MoltriZevrin.Content.Animations;
using MoltriZevrin.Content.Figures;
using MoltriZevrin.Content.Sounds;
using MoltriZevrin.Content.Speech;

namespace MoltriZevrin.Content.Missions;

/// <summary>
/// A crashed car on its side with somebody pinned under it. The hero stands at the root, facing along it; the car's far edge is its
/// hinge, so heaving its near edge tips it up, and the throw rolls it over onto its roof.
/// </summary>
public static class CarLiftRescue
{
    private const float Reach = 3;
    private const float Fov = 48;

    private static readonly Vector3 Hinge = new(0, 0, 2.35f);
    private static readonly Vector3 CarLook = new(0, 0.9f, 1.6f);

    public static Template<LiftCar> Template { get; } = new("Car Lift", root =>
    {
        SceneObject carPath = root.AddChild("Car", Hinge);
        carPath.AddChild("Body", new Vector3(0, 0.72f, -0.9f), Quaternion.Euler(0, 90, 0)).Add(new MeshRenderer { Mesh = Cars.Hatchback, Material = Cars.Paint });
        KeyedMotion car = carPath.Add(new KeyedMotion { Paths = new() { ["Car2"] = CarLifted, ["Car3"] = CarThrown } });

        SceneObject cameraPath = root.AddChild("Camera Path", CameraAt(0).Position, CameraAt(0).Rotation);
        cameraPath.AddChild("FOV").Transform.LocalScale = new(1, 1, Fov);
        KeyedMotion shots = cameraPath.Add(new KeyedMotion { Paths = new() { ["Cam2"] = [CameraAt(0), CameraAt(1)], ["Cam3"] = CameraThrow } });

        SceneObject pinned = root.AddChild("Pinned", new Vector3(1.3f, 0, 1.3f), Quaternion.Euler(0, -90, 0));
        Animator npc = pinned.Add(new Animator { Graph = RescueGraph.Controller });
        PasserbyFigures.Commuter.AddTo(pinned);
        pinned.AddSoundSet([.. TownsfolkLines.RescuedMan.Select(line => line.audioClip)], range: 40);

        QTE_TapTapTap prompt = Prompts.Tap.Build(out SceneObject promptRoot);
        root.AddChild(promptRoot);
        prompt.Owner.Active = false;

        SoundSource strain = root.AddChild("Strain").AddLoop(RescueSounds.Strain, 0, range: 50);
        strain.PlayOnEnable = false;
        return root.Add(new LiftCar
        {
            bound = new CustomSphereBoundHelper { radius = Reach, transform = root.Transform },
            cameraAnimation = shots,
            carAnimation = car,
            QTE = prompt,
            NPC = npc,
            _liftingSFX = strain,
            _throwSFX = root.AddChild("Throw").AddSound(RescueSounds.Throw, range: 80),
        });
    });

    private static KeyedMotion.Key[] CarLifted => [Tipped(0, 0, Vector3.Zero), Tipped(1, 50, new(0, 0.08f, 0))];

    private static KeyedMotion.Key[] CarThrown =>
    [
        Tipped(0, 50, new(0, 0.08f, 0)), Tipped(0.35f, 110, new(0, 0.9f, 0.8f)), Tipped(0.7f, 175, new(0, 0.5f, 2.6f)),
        Tipped(0.85f, 182, new(0, 1.42f, 2.9f)), Tipped(1.1f, 180, new(0, 1.44f, 3)),
    ];

    private static KeyedMotion.Key[] CameraThrow =>
    [
        CameraAt(1),
        Shot(0.6f, new(-3.6f, 1.9f, -2.2f), new(0, 1, 2.6f)),
        Shot(2.5f, new(-4.4f, 2.3f, -3.1f), new(0.2f, 1, 2.2f)),
        Shot(4.2f, new(-4.6f, 2.4f, -3.3f), new(0.2f, 1, 2)),
    ];

    private static KeyedMotion.Key Tipped(float time, float pitch, Vector3 offset) => new(time, Hinge + offset, Quaternion.Euler(pitch, 0, 0), Vector3.One);

    /// <summary>A low side view that rises with the car.</summary>
    private static KeyedMotion.Key CameraAt(float lift) =>
        Shot(lift, Vector3.Lerp(new(-3.1f, 0.9f, -0.8f), new(-2.7f, 1.5f, -1.4f), lift), CarLook + Vector3.Up * 0.5f * lift);

    private static KeyedMotion.Key Shot(float time, Vector3 from, Vector3 toward) => new(time, from, Quaternion.Looking(toward - from), Vector3.One);
}
