using MoltriZevrin.Content.Figures;

namespace MoltriZevrin.Content.Animations;

/// <summary>
/// A figure's clip as its author writes it: poses over time, with events. <see cref="Bake(string)"/> makes the engine's clip.
/// </summary>
public sealed record Move(float Length, Func<float, Pose> PoseAt)
{
    private const float KeysPerSecond = 40;

    public bool Loops { get; init; }

    public ClipEvent[] Events { get; init; } = [];

    /// <summary>Passes smoothly through poses at times in seconds; repeat a pose to hold it.</summary>
    public static Move Through(params (float Time, Pose Pose)[] keys) => new(keys[^1].Time, new PoseSpline(keys, loops: false).At);

    /// <summary>The same, returning to the first pose at <paramref name="length"/> and starting again.</summary>
    public static Move Loop(float length, params (float Time, Pose Pose)[] keys) =>
        new(length, new PoseSpline([.. keys, (length, keys[0].Pose)], loops: true).At) { Loops = true };

    /// <summary>Loops through poses evenly spaced.</summary>
    public static Move Loop(float length, params Pose[] poses) =>
        Loop(length, [.. poses.Select((pose, i) => (length * i / poses.Length, pose))]);

    /// <summary>Loops through poses and then through their mirror images: half a stride is enough.</summary>
    public static Move Alternate(float length, params Pose[] poses) => Loop(length, [.. poses, .. poses.Select(pose => pose.Mirrored())]);

    /// <summary>Holds a pose, breathing.</summary>
    public static Move Breathe(Pose pose, float length = 3, float depth = 1) =>
        Loop(length, pose, pose.Plus(Pose.Zero.Hips(0, -0.008f * depth, 0).Spine(3 * depth).Head(-2 * depth)));

    public static Move Hold(Pose pose, float length = 1) => new(length, _ => pose) { Loops = true };

    /// <summary>Calls <paramref name="receiver"/> on the animated object at a time in seconds.</summary>
    public Move Event(float time, string receiver, object? argument = null) =>
        this with { Events = [.. Events, new(time, receiver, argument)] };

    public Move Each(Func<Pose, Pose> change) => this with { PoseAt = time => change(PoseAt(time)) };

    public Move Mirrored() => Each(pose => pose.Mirrored());

    /// <summary>Starts from <paramref name="pose"/> instead, and is back on course after <paramref name="seconds"/>.</summary>
    public Move From(Pose pose, float seconds) =>
        this with { PoseAt = time => Pose.Mix(pose, PoseAt(time), Ease(Math.Clamp(time / seconds, 0, 1))) };

    /// <summary>The same move played faster or slower.</summary>
    public Move Lasting(float length) => this with
    {
        Length = length,
        PoseAt = time => PoseAt(time * Length / length),
        Events = [.. Events.Select(call => call with { Time = call.Time * length / Length })],
    };

    public Clip Bake(string name) => Bake(name, bones => bones.Rotations, bones => bones.HipsPosition - Vector3.UnitY * Armature.HipHeight);

    /// <summary>For an additive layer: the difference of each pose from the first.</summary>
    public Clip BakeAdditive(string name) => BakeAdditive(name, PoseAt(0));

    /// <summary>For an additive layer: the difference of each pose from <paramref name="reference"/>.</summary>
    public Clip BakeAdditive(string name, Pose reference)
    {
        var start = new PosedBones(reference);
        return Bake(
            name,
            bones => [.. bones.Rotations.Zip(start.Rotations, (rotation, first) => Quaternion.Conjugate(first) * rotation)],
            bones => bones.HipsPosition - start.HipsPosition);
    }

    /// <summary>A state of a graph that plays this move.</summary>
    public GraphState State(string name, string tag = "") => new(name, Bake(name)) { Tag = tag };

    private static float Ease(float t) => t * t * (3 - 2 * t);

    private Clip Bake(string name, Func<PosedBones, Quaternion[]> rotations, Func<PosedBones, Vector3> hips)
    {
        var steps = (int)MathF.Ceiling(Length * (Length > 2.5f ? KeysPerSecond / 2 : KeysPerSecond));
        float[] times = [.. Enumerable.Range(0, steps + 1).Select(step => Length * step / steps)];
        PosedBones[] frames = [.. times.Select(time => new PosedBones(PoseAt(time)))];
        Quaternion[][] turns = [.. frames.Select(rotations)];

        Keys<T> Keyed<T>(T[] values)
            where T : unmanaged, IEquatable<T> => values.All(values[0].Equals) ? new((0, values[0])) : new(times, values);

        var tracks = Skeleton.Bones.Where(bone => bone is not (HumanBone.Root or HumanBone.Jaw)).Select(bone => new Track(bone)
        {
            Rotation = Keyed([.. turns.Select(turn => turn[(int)bone])]),
            Position = bone == HumanBone.Hips ? Keyed([.. frames.Select(hips)]) : null,
        });
        var travels = frames.Any(frame => frame.Travel != Vector3.Zero);
        return new(name, Length, [.. tracks])
        {
            Loops = Loops,
            Events = Events,
            Travel = travels ? Keyed([.. frames.Select(frame => frame.Travel)]) : null
        };
    }
}
