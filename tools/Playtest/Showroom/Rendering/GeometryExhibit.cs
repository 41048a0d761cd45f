/*
 * Puts three ways of drawing geometry into one picture. Four tentacles share a mesh and a
 * material, and differ only in the bend of their joints and the weight of their blend shape. The
 * towers are no scene objects: a component draws them from a list of matrices. The overhead camera
 * draws into a texture that the panel on the right displays. The mesh's weights and bind poses
 * assume the chain of joints that Grow builds, so both must use the same Bones and Length.
 */
namespace MoltriZevrin.Playtest.Showroom;

/// <summary>Skinned tentacles with a blend shape, a field of instanced towers, and a second camera's view shown on a screen.</summary>
public sealed class GeometryExhibit : Exhibit
{
    private const int Bones = 6;
    private const float Length = 4;

    public override void Build(SceneDraft scene)
    {
        var yard = new Courtyard(scene, eye: new Vector3(0, 5, -11), lookAt: new Vector3(0, 2, 4));
        Mesh tentacle = Tentacle();
        Material skin = Material.Lit(Color.White).With(wet => (wet.Smoothness, wet.Rim) = (0.6f, Color.Hex(0x9fc4ff)));
        for (int i = 0; i < 4; i++)
            Grow(scene.Add("Tentacle", new Vector3(i * 2 - 6.5f, 0, 0)), tentacle, skin, bend: i * 8, swelling: i * 33);

        scene.Add("Towers").Add(new TowerField());

        var view = new RenderTexture(320, 320);
        scene.Add("Overhead", new Vector3(-2.5f, 12, -7), Quaternion.Euler(55, 0, 0))
            .Add(new Camera { Target = view, Order = -1, Orthographic = true, OrthographicSize = 5.5f });
        yard.Box(Material.Lit(Courtyard.Charcoal), 5, 1.2f, new Vector3(4.4f, 4.8f, 0.3f));
        // The front of the dark box is at z = 1.05, so the screen at z = 1 sits just before it and
        // isn't hidden.
        yard.Put(Primitives.Quad, Material.Unlit(Color.White).With(screen => screen.MainTexture = view), new(5, 2.6f, 1), new(4));
    }

    public override void Show(Player player) => player.Picture("geometry");

    private static Mesh Tentacle()
    {
        Mesh ball = Primitives.Sphere;
        // Lifts the ball so that it starts at height 0, then stretches it to Length. After this,
        // point.Y / Length runs from 0 at the root to 1 at the tip, which the colours and weights
        // use.
        Vector3[] positions = [.. ball.Positions.ToArray().Select(point => (point + Vector3.Up / 2) * new Vector3(0.7f, Length, 0.7f))];
        var mesh = new Mesh("Tentacle")
        {
            Positions = positions,
            Triangles = ball.Triangles,
            Colors = [.. positions.Select(point => Color.Lerp(Courtyard.Charcoal, Courtyard.Amber, point.Y / Length))],
            Skin = [.. positions.Select(point => WeightsAt(point.Y / Length * (Bones - 1)))],
            BindPoses = [.. Enumerable.Range(0, Bones).Select(bone => Matrix4x4.CreateTranslation(0, -bone * Length / Bones, 0))],
        };
        // Pushes points away from the axis, by nothing above height 2.8 and by more towards the
        // root. At height 1.4 the factor is 0.5 * 2 = 1, which doubles the distance from the axis
        // at full weight.
        mesh.AddBlendShape("Swelling", [.. positions.Select(point => point.Flat * Scalar.InverseLerp(Length * 0.7f, 0, point.Y) * 2)]);
        return mesh.RecalculateNormals();
    }

    /// <summary>
    /// Shares a point between two neighbouring bones: 2.3 lies between bones 2 and 3, with 0.3 as
    /// the blend. At the tip the value is 5, and the minimum keeps the second index from passing
    /// the last bone.
    /// </summary>
    private static BoneWeights WeightsAt(float bone) => BoneWeights.Between((int)bone, Math.Min((int)bone + 1, Bones - 1), bone % 1);

    private static void Grow(SceneObject root, Mesh mesh, Material material, float bend, float swelling)
    {
        List<Transform> bones = [root.Transform];
        // Each joint is a child of the one before, so the bends add up: 24 degrees at each of the
        // 5 joints turns the tip by 120. The spacing must match the bind poses, or the unbent mesh
        // would be distorted.
        while (bones.Count < Bones)
            bones.Add(bones[^1].Owner.AddChild("Joint", Vector3.Up * Length / Bones, Quaternion.Euler(0, 0, -bend)).Transform);
        root.Add(new SkinnedRenderer { Mesh = mesh, Material = material, Bones = [.. bones] }).SetBlendShapeWeight(0, swelling);
    }

    private sealed class TowerField : Component
    {
        private const int Side = 40;
        private const float Pitch = 6;

        private readonly Material _stone = Material.Lit(Courtyard.Sandstone);
        private readonly Matrix4x4[] _towers = [.. Enumerable.Range(0, Side * Side).Select(Tower)];

        /// <summary>
        /// The matrices are worked out once, but the draw has to be asked for in each frame,
        /// because no renderer in the scene stands for the towers.
        /// </summary>
        protected override void OnFrame() => Graphics.DrawInstanced(Primitives.Cube, 0, _stone, _towers);

        private static Matrix4x4 Tower(int index)
        {
            var (column, row) = (index % Side - Side / 2f, index / Side);
            // The nearest row is 1.5 high throughout. Further rows gain height and vary more, by a
            // sine that jumps about from one index to the next yet gives the same field in each
            // run.
            float height = 1.5f + row * 0.35f * (1 + MathF.Sin(index * 12.9f));
            return Matrix4x4.Placed(new Vector3(column * Pitch, height / 2, 14 + row * Pitch), Quaternion.Identity, new(2, height, 2));
        }
    }
}
