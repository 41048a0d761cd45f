/*
 * Builds the rescue as one template: car, camera path, pinned man, tap prompt and sounds hang
 * under one root, and the returned LiftCar holds the references that tie them together. The car
 * and the camera each carry a KeyedMotion with two named paths, one for the lift and one for the
 * throw. Lift paths run over times 0 to 1, and the car's throw starts from the pose where its lift
 * ends.
 */
using MoltriZevrin.Content.Animations;
using MoltriZevrin.Content.City;
using MoltriZevrin.Content.Figures;
using MoltriZevrin.Content.Sounds;
using MoltriZevrin.Content.Speech;

namespace MoltriZevrin.Content.Missions;

/// <summary>
/// A crashed car with somebody pinned under its nose. The hero stands at the root, facing along it; the car's tail is its hinge, so
/// heaving its nose tips it up, and the throw flips it end over end onto its roof.
/// </summary>
public static class CarLiftRescue
{
    private const float Reach = 3;
    private const float Fov = 48;

    private static readonly Vector3 Hinge = new(0, 0, 0.6f + CarModel.Length);
    private static readonly Vector3 CarLook = new(0, 0.8f, 1.4f);

    public static Template<LiftCar> Template { get; } = new("Car Lift", root =>
    {
        SceneObject carPath = root.AddChild("Car", Hinge);
        // Set back half a length from the hinge, so that pitching the parent swings the car about
        // its tail and not its middle.
        SceneObject body = carPath.AddChild("Body", new Vector3(0, 0, -CarModel.Length / 2), Quaternion.Identity);
        body.Add(new MeshRenderer { Mesh = CarBody, Material = CarPaint });
        body.AddChild("Tyres").Add(new MeshRenderer { Mesh = CarTyres, Material = CarPaint });
        KeyedMotion car = carPath.Add(new KeyedMotion { Paths = new() { ["Car2"] = CarLifted, ["Car3"] = CarThrown } });

        SceneObject cameraPath = root.AddChild("Camera Path", CameraAt(0).Position, CameraAt(0).Rotation);
        // The field of view is carried as this child's z scale, beside the position and rotation
        // of the path itself.
        cameraPath.AddChild("FOV").Transform.LocalScale = new(1, 1, Fov);
        KeyedMotion shots = cameraPath.Add(new KeyedMotion
        {
            Paths = new()
            {
                ["Cam2"] = [CameraAt(0), CameraAt(1)],
                ["Cam3"] = CameraThrow
            }
        });

        SceneObject pinned = root.AddChild("Pinned", new Vector3(0.3f, 0, 1.9f), Quaternion.Euler(0, 90, 0));
        Animator npc = pinned.Add(new Animator { Graph = RescueGraph.Controller });
        PasserbyFigures.Commuter.AddTo(pinned);
        pinned.AddSoundSet(TownsfolkLines.RescuedMan.Clips(), range: 40);

        QTE_TapTapTap prompt = Prompts.Tap.Build(out SceneObject promptRoot);
        root.AddChild(promptRoot);
        // Hides the prompt's own group, which sits inside promptRoot; the root stays active.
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

    private static Mesh CarBody => field ??= CarModel.Body();

    private static Mesh CarTyres => field ??= CarModel.Tyres();

    private static Material CarPaint => field ??= CityMaterials.Textured("Car");

    private static KeyedMotion.Key[] CarLifted => [Tipped(0, 0, Vector3.Zero), Tipped(1, 16, new(0, 0.05f, 0))];

    /// <summary>
    /// The first key repeats the last of CarLifted, so change both together or the car jumps. The
    /// pitch overshoots to 184 degrees and settles at 180, while the hinge rises to about 1.5
    /// because an overturned car hangs below it.
    /// </summary>
    private static KeyedMotion.Key[] CarThrown =>
    [
        Tipped(0, 16, new(0, 0.05f, 0)), Tipped(0.35f, 95, new(0, 0.3f, 0.5f)), Tipped(0.7f, 176, new(0, 1.2f, 1.2f)),
        Tipped(0.85f, 184, new(0, 1.65f, 1.3f)), Tipped(1.1f, 180, new(0, 1.53f, 1.4f)),
    ];

    private static KeyedMotion.Key[] CameraThrow =>
    [
        CameraAt(1),
        Shot(0.6f, new(1.8f, 2, -4), new(0, 1.6f, 4)),
        Shot(2.5f, new(2.2f, 2.6f, -5.4f), new(0, 1, 5)),
        Shot(4.2f, new(2.3f, 2.7f, -5.6f), new(0, 1, 5)),
    ];

    /// <summary>
    /// The offset moves the hinge itself, and the pitch then turns the car about it: at 16 degrees
    /// the nose rises by about 0.28 of the car's length, plus the offset's 0.05.
    /// </summary>
    private static KeyedMotion.Key Tipped(float time, float pitch, Vector3 offset) =>
        new(time, Hinge + offset, Quaternion.Euler(pitch, 0, 0), Vector3.One);

    /// <summary>A low side view that rises with the car.</summary>
    private static KeyedMotion.Key CameraAt(float lift) =>
        Shot(lift, Vector3.Lerp(new(1.5f, 0.9f, -2.3f), new(1.4f, 1.6f, -3.1f), lift), CarLook + Vector3.Up * 0.6f * lift);

    private static KeyedMotion.Key Shot(float time, Vector3 from, Vector3 toward) =>
        new(time, from, Quaternion.Looking(toward - from), Vector3.One);
}
