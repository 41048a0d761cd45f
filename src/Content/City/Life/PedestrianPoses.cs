using MoltriZevrin.Content.Animations;
using MoltriZevrin.Content.Figures;
using static MoltriZevrin.Content.Animations.Poses;
using static MoltriZevrin.Content.Figures.Side;

namespace MoltriZevrin.Content.City;

/// <summary>
/// How the crowd stands, sits, walks and takes fright, baked for its shader: a row of the texture is one moment of one way of
/// standing, and holds each bone's bending of the figure as three texels, the rows of its matrix.
/// </summary>
public static class PedestrianPoses
{
    public const int FramesPerMove = 16;

    private const int TexelsPerBone = 3;

    private static readonly Pose Folded = Stand.Hands(-0.09f, 1.2f, 0.2f, 70).Wrists(10, 80).Fists();

    private static readonly Pose Seated = Sit.Turn(-4).Spine(10).Head(6);

    /// <summary>
    /// In the order of the pedestrians' poses: listening, walking, on a bench, at a table, leaning, talking, cowering, waving.
    /// </summary>
    private static readonly Move[] Moves =
    [
        Move.Breathe(Folded.Turn(0, -8).Spine(-3).Head(-4, 12), 3.4f),
        Gait.Walk.ToMove(),
        Move.Loop(7, (0, Seated), (3, Seated.Head(10, 18)), (4.5f, Seated.Head(4, -14)), (7, Seated)),
        Move.Loop(5, (0, Seated.Spine(18).Hands(0.12f, 0.8f, 0.36f)), (2.5f, Seated.Spine(22).Head(14).Hands(0.1f, 0.82f, 0.4f)),
            (5, Seated.Spine(18).Hands(0.12f, 0.8f, 0.36f))),
        Move.Breathe(Folded.Turn(-5).Spine(-4).Head(-2, 10).Foot(Left, 0.08f, 0.3f, -0.16f, 0, 20), 4),
        Move.Loop(2.6f, Talking(0, 1.08f), Talking(10, 1.2f), Talking(-6, 1.12f), Talking(4, 1.24f)),
        Move.Loop(0.32f, Cowering(0), Cowering(4)),
        Move.Loop(0.7f, Waving(0.34f), Waving(0.5f)),
    ];

    public static int Count => Moves.Length;

    /// <summary>For each way of standing, the numbers by which the shader finds it: its first row, its rows, its rounds a second.</summary>
    public static Vector3[] Entries { get; } =
        [.. Moves.Select((move, i) => new Vector3(i * FramesPerMove, FramesPerMove, 1 / move.Length))];

    /// <summary>The moves as clips, for looking at them on a sheet.</summary>
    public static IEnumerable<Clip> Clips =>
        Moves.Select((move, i) => move.Bake(((Game.World.NPCRenderer.NPCState)(i == 0 ? 0 : 1 << (i - 1))).ToString()));

    /// <summary>Every bone's bending of <paramref name="body"/>, from the stance it is modelled in to each moment of each move.</summary>
    public static DataTexture Bake(Physique body)
    {
        var bindPoses = body.Mesh.BindPoses;
        var texture = new DataTexture(Armature.BoneCount * TexelsPerBone, Moves.Length * FramesPerMove) { Name = "Pedestrian poses" };
        var frames = new Frame[Armature.BoneCount];
        for (var move = 0; move < Moves.Length; move++)
        {
            for (var step = 0; step < FramesPerMove; step++)
            {
                var posed = new PosedBones(Moves[move].PoseAt(Moves[move].Length * step / FramesPerMove));
                var row = (move * FramesPerMove + step) * texture.Width;
                foreach (var bone in Skeleton.Bones)
                {
                    var b = (int)bone;
                    frames[b] = bone switch
                    {
                        HumanBone.Root => Frame.Origin,
                        HumanBone.Hips => new(posed.HipsPosition, posed.Rotations[b]),
                        _ => frames[(int)Skeleton.ParentOf(bone)].Child(body.Armature.Offset(bone), posed.Rotations[b]),
                    };
                    var placed = Matrix4x4.CreateFromQuaternion(frames[b].Rotation) * Matrix4x4.CreateTranslation(frames[b].Position);
                    var bending = bindPoses[b] * placed;
                    texture.Values[row + b * TexelsPerBone] = new(bending.M11, bending.M21, bending.M31, bending.M41);
                    texture.Values[row + b * TexelsPerBone + 1] = new(bending.M12, bending.M22, bending.M32, bending.M42);
                    texture.Values[row + b * TexelsPerBone + 2] = new(bending.M13, bending.M23, bending.M33, bending.M43);
                }
            }
        }

        return texture;
    }

    private static Pose Talking(float gesture, float height) =>
        Stand.Turn(0, 6).Head(-3, -8 + gesture * 0.6f).Hand(Right, 0.16f, height, 0.3f + gesture * 0.005f, 30).Wrist(Right, -20, 60)
            .Grip(Right, 0.2f).Hand(Left, 0.1f, 1.02f, 0.16f, 20);

    private static Pose Cowering(float shake) =>
        Stand.Hips(0, -0.3f, -0.06f).Spine(32 + shake, shake * 0.5f).Head(28).Feet(0.17f, 0, 0.05f, turnOut: 20)
            .Hands(0.07f, 1.34f + shake * 0.003f, 0.22f, 60).Wrists(40, 80).Grips(0.6f);

    private static Pose Waving(float reach) =>
        Stand.Turn(0, -4).Head(-6, 6).Hand(Right, reach, 1.78f, 0.18f, 0).Wrist(Right, 0, 0).Grip(Right, 0);
}
