namespace MoltriZevrin.Game.Shell;

/// <summary>
/// Turns bones by fixed angles on top of whatever the animation made of them, every frame, to try out an offset before it is
/// baked into a clip.
/// </summary>
public sealed class AdditiveAnimPreviewer : Component
{
    public Transform? _hips;

    /// <summary>On the first frame, takes the hips and every bone below them, each with no offset yet.</summary>
    public bool _autoFill = true;

    public Transform[] _bones = [];

    /// <summary>Degrees added to each bone's local angles.</summary>
    public Vector3[] _additive_rot = [];

    protected override void OnFirstFrame()
    {
        if (!_autoFill || _hips is null)
            return;
        List<Transform> bones = [];
        Gather(_hips, bones);
        (_bones, _additive_rot) = ([.. bones], new Vector3[bones.Count]);
    }

    protected override void OnLateFrame()
    {
        for (int i = 0; i < _bones.Length && i < _additive_rot.Length; i++)
            _bones[i].LocalEulerAngles += _additive_rot[i];
    }

    private static void Gather(Transform bone, List<Transform> into)
    {
        into.Add(bone);
        foreach (Transform child in bone.Children)
            Gather(child, into);
    }
}
