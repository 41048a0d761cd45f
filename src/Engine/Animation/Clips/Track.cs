namespace MoltriZevrin.Engine.Animation;

/// <summary>
/// What a clip does to one object, found by name anywhere under the animated one ("" is that object itself). Values are local, and a
/// bone's position is an offset from its rest. What a clip leaves unkeyed shows the layers below.
/// </summary>
public sealed class Track(string target)
{
    public Track(HumanBone bone)
        : this(bone.ToString())
    {
    }

    public string Target { get; } = target;

    public Keys<Vector3>? Position { get; init; }

    public Keys<Quaternion>? Rotation { get; init; }

    public Keys<Vector3>? Scale { get; init; }
}
