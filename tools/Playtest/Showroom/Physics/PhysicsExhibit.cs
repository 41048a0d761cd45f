/*
 * Sends the hero along an obstacle course by pressing keys, and checks where he and the crates end
 * up. Build lays the course out along X: steps, terrace, slope, wall and finally the crates, with
 * the hero waiting to the left of it. Runner turns the held keys into movement, and Show waits for
 * positions to know which part he has reached. The places in BuildCourse and the limits in Show
 * describe the same course, so they have to be changed together.
 */
using MoltriZevrin.Content.Animations;
using MoltriZevrin.Content.Figures;
using MoltriZevrin.Content.Missions;
using MoltriZevrin.Content.Shapes;

namespace MoltriZevrin.Playtest.Showroom;

/// <summary>The hero runs up steps, down a slope and along a wall, and sets off a blast beside a stack of crates.</summary>
public sealed class PhysicsExhibit : Exhibit
{
    private const int Steps = 6;
    private const float Rise = 0.25f;
    private const float Tread = 0.7f;
    private const float Terrace = Steps * Rise;
    private const float SlopeLength = 5;
    private const float WallFace = 2;
    private const float CrateSize = StreetProps.CrateSize;

    private static readonly Vector3 Stack = new(27, 0, 0.4f);

    public override void Build(SceneDraft scene)
    {
        // The eye given here hardly matters, since Runner places the camera anew in each late
        // frame. It must only differ from lookAt, to give a direction to look in.
        var yard = new Courtyard(scene, eye: Vector3.Zero, lookAt: Vector3.Forward);
        // The courtyard's floor is only drawn. This box is 2 high and centred at -1, so its top
        // meets the floor's at height 0.
        scene.Add("Ground", Vector3.Down).Add(new BoxCollider { Size = new Vector3(600, 2, 600) });
        BuildCourse(yard);
        StackCrates(scene);

        var hero = scene.Add("Hero", Vector3.Left * 4, Quaternion.Looking(Vector3.Right));
        HeroFigures.Suit.AddTo(hero);
        hero.Add(new Runner
        {
            Controller = hero.Add(new CharacterController { Center = Vector3.Up, Radius = 0.35f }),
            Animator = hero.Add(new Animator { Graph = new AnimationGraph("Runner", HeroGraph.Controller.Layers[0]) }),
            Camera = yard.Camera.Transform,
        });
    }

    public override void Show(Player player)
    {
        var hero = SceneGraph.Require<Runner>().Transform;
        var crates = SceneGraph.FindAll<RigidBody>();

        player.Hold(Key.D);
        player.WaitUntil("the hero is half way up the steps", () => hero.Position.Y > Terrace / 2);
        player.Picture("physics-steps");
        player.WaitUntil("he reaches the terrace", () => hero.Position.Y > Terrace - 0.01f);
        // Has to follow the wait for the terrace: at the foot of the steps he is also below half
        // its height, and the condition would hold at once.
        player.WaitUntil("he is half way down the slope", () => hero.Position.Y < Terrace / 2);
        player.Picture("physics-slope");

        // D stays down, so he runs diagonally into the wall and has to slide along it to get any
        // further in X.
        player.Hold(Key.W);
        player.WaitUntil("he runs along the wall", () => hero.Position.X > 18);
        player.Expect("the wall holds him", hero.Position.Z is > WallFace - 0.5f and < WallFace);
        player.Picture("physics-wall");
        player.Release(Key.W);
        player.WaitUntil("he nears the crates", () => hero.Position.X > Stack.X - 3);
        player.Release(Key.D);
        player.Wait(0.6f);
        player.Picture("physics-crates");

        player.Tap(Key.Space);
        player.Wait(0.25f);
        player.Picture("physics-blast");
        // Crates standing still in their stack would pass this test too. The wait after the tap
        // gives the blast time to set them moving first.
        player.WaitUntil("the crates come to rest", () => crates.All(crate => crate.Velocity.Length() < 0.01f), withinSeconds: 15);
        // The stack stood at X = 27, so each crate must have been thrown clear of it, and must
        // neither have sunk into the ground nor still lie high on others.
        player.Expect("they lie scattered", crates.All(crate => crate.Transform.Position is { X: > 28, Y: > 0.4f and < 1.5f }));
        player.Picture("physics-scattered");
    }

    private static void BuildCourse(Courtyard yard)
    {
        var stone = Material.Lit(Courtyard.Sandstone);
        const float terraceEnd = Steps * Tread + 2;
        // Each step is a full box that reaches from its own edge to the terrace's end at 6.2. Step
        // 0 spans 0 to 6.2 at height 0.25, and step 5 spans 3.5 to 6.2 at height 1.5. Each is 0.02
        // narrower than the one before, so that their sides don't flicker in the same plane.
        for (var step = 0; step < Steps; step++)
        {
            var size = new Vector3(terraceEnd - step * Tread, (step + 1) * Rise, 3.9f - step * 0.02f);
            Solid(yard.Box(stone, terraceEnd - size.X / 2, 0, size));
        }

        // The slope is a mesh, so that both kinds of ground are walked on.
        var wedge = new MeshBuilder().Extrude([new(0, 0), new(0, Terrace), new(SlopeLength, 0)], width: 3.8f).ToMesh("Slope");
        yard.Put(wedge, Material.Lit(Courtyard.Teal), Vector3.Right * terraceEnd, Vector3.One, yaw: 90)
            .Owner.Add(new MeshCollider { Vertices = wedge.Positions.ToArray(), Indices = wedge.Triangles.ToArray() });

        // Centred 0.3 behind WallFace and 0.6 thick, so its near side lies exactly at WallFace,
        // which Show tests against. It runs from X = 8 to 22.
        Solid(yard.Box(Material.Lit(Courtyard.Brick), 15, WallFace + 0.3f, new Vector3(14, 3, 0.6f)));
        Solid(yard.Put(Primitives.Cube, stone, new Vector3(15, 3.1f, WallFace + 0.3f), new Vector3(14.3f, 0.2f, 0.9f)));

        static void Solid(MeshRenderer cube) => cube.Owner.Add(new BoxCollider());
    }

    private static void StackCrates(SceneDraft scene)
    {
        const int rows = 4;
        for (var row = 0; row < rows; row++)
        {
            for (var place = 0; place < rows - row; place++)
            {
                StreetProps.Crate.Build(out SceneObject crate);
                // Centres each row over the one below: row 0 has places -1.5 to 1.5, row 1 has -1
                // to 1, and row 3 a single crate at 0. Only the offsets are multiplied by the
                // crate's size, not Stack itself.
                scene.Add(crate).Transform.Position = Stack + new Vector3(0, row + 0.5f, (place + row / 2f - 1.5f) * 1.1f) * CrateSize;
            }
        }
    }
}
