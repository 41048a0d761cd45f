namespace MoltriZevrin.Game.Shell.KAVORUtilities.EditorTools;

/// <summary>
/// Mends a clip by turning the bones of the body by fixed angles. The turns come from a file of the clip's name, which is written
/// with none the first time for a developer to edit, and the mended clip is shown on a stand-in beside the character, in step
/// with the clip as it plays on him.
/// </summary>
public sealed partial class AnimFixer : Component
{
    public const string FolderName = "AnimFixes";

    /// <summary>The bones a mend turns: the body's, from the hips to the toes, without the fingers.</summary>
    public static readonly HumanBone[] Bones =
    [
        HumanBone.Hips, HumanBone.Spine, HumanBone.Chest, HumanBone.Neck, HumanBone.Head, HumanBone.Jaw,
        HumanBone.LeftShoulder, HumanBone.LeftUpperArm, HumanBone.LeftForearm, HumanBone.LeftHand,
        HumanBone.RightShoulder, HumanBone.RightUpperArm, HumanBone.RightForearm, HumanBone.RightHand,
        HumanBone.LeftThigh, HumanBone.LeftShin, HumanBone.LeftFoot, HumanBone.LeftToes,
        HumanBone.RightThigh, HumanBone.RightShin, HumanBone.RightFoot, HumanBone.RightToes,
    ];

    public const int BoneCount = 22;

    /// <summary>The character whose clip is mended.</summary>
    public required Animator _anim;

    /// <summary>A figure of the same bones, hidden until a mend is shown on it.</summary>
    public required ClipPlayer _standIn;

    public required string folder;

    /// <summary>The mend shown, and the clip it made.</summary>
    public AnimFixerData? _data;
    public Clip? _fixed;

    /// <summary>The time in the clip that the stand-in was last posed at.</summary>
    public float heldAt;

    private static readonly string[] Axes = ["X", "Y", "Z"];

    /// <summary>The turns last shown, to tell which a developer has changed since.</summary>
    private Vector3[]? _shown;

    /// <summary>Where each object of the stand-in rests, taken before it first moves.</summary>
    private List<(Transform Part, Vector3 Position, Quaternion Rotation)>? _rest;

    /// <summary>Shows the mend of the clip he plays, read afresh from its file, or hides the one shown.</summary>
    public void Toggle()
    {
        if (_standIn.Owner.Active)
        {
            _standIn.Owner.Active = false;
            return;
        }
        if (ClipFiles.Playing(_anim) is not { } clip)
            return;

        string file = ClipFiles.PathFor(folder, clip);
        _data = AnimFixerData.Read(clip, ClipFiles.Read(file));
        _data.datas = [.. Differences(_data.Additives)];
        ClipFiles.Write(file, _data.ToJson());
        IEnumerable<string> changed = Bones.Where((_, i) => _shown is not null && _shown[i] != _data.Additives[i])
            .Select(bone => bone.ToString());
        _shown = _data.CloneAdditives();

        // The stand-in goes back to rest first, as its clip's moves are offsets from where its bones stand when it takes the clip.
        Animator figure = _standIn.Owner.Require<Animator>();
        StandAtRest();
        _fixed = Bake(clip, _data.Additives, bone => figure.Bone(bone).LocalRotation);
        _standIn.Clips = [_fixed];
        Transform body = _anim.Transform;
        (_standIn.Transform.Position, _standIn.Transform.Rotation) = (body.Position - body.Right * 1.6f, body.Rotation);
        _standIn.Owner.Active = true;
        HoldInStep();
        Log.Info($"[Clip Tools] The mend of {clip.Name} is in {file}: {_data.datas.Count} turns; changed since last shown: "
            + string.Join(", ", changed.DefaultIfEmpty("none")));
    }

    /// <summary>
    /// The clip with each bone's turn laid after its own, in the bone's space; a bone that the clip leaves still is turned from where
    /// it rests. Events stay with the clip, so that the mended copy calls nothing.
    /// </summary>
    public static Clip Bake(Clip clip, Vector3[] additives, Func<HumanBone, Quaternion> rest)
    {
        List<Track> tracks = [.. clip.Tracks];
        for (int i = 0; i < BoneCount && i < additives.Length; i++)
        {
            if (additives[i] == Vector3.Zero)
                continue;
            Quaternion turn = Quaternion.Euler(additives[i]);
            string name = Bones[i].ToString();
            int index = tracks.FindIndex(track => track.Target == name);
            Track? own = index >= 0 ? tracks[index] : null;
            Keys<Quaternion> turned = own?.Rotation is { } keyed
                ? new Keys<Quaternion>(keyed.Times, [.. keyed.Values.Select(value => value * turn)])
                : new Keys<Quaternion>((0, rest(Bones[i]) * turn));
            var mended = new Track(name) { Position = own?.Position, Rotation = turned, Scale = own?.Scale };
            if (index >= 0)
                tracks[index] = mended;
            else
                tracks.Add(mended);
        }
        return new Clip(clip.Name + " mended", clip.Length, [.. tracks]) { Loops = clip.Loops };
    }

    /// <summary>The turns that are not nothing, one for each bone and axis.</summary>
    public static IEnumerable<DiffrenceInfo> Differences(Vector3[] additives)
    {
        for (int i = 0; i < BoneCount && i < additives.Length; i++)
        {
            for (int axis = 0; axis < 3; axis++)
            {
                if (additives[i][axis] != 0)
                    yield return new DiffrenceInfo(Bones[i] + " " + Axes[axis], additives[i][axis]);
            }
        }
    }

    private void StandAtRest()
    {
        if (_rest is null)
        {
            _rest = [];
            Gather(_standIn.Transform, _rest);
        }
        foreach (var (part, position, rotation) in _rest)
            (part.LocalPosition, part.LocalRotation) = (position, rotation);
    }

    private static void Gather(Transform parent, List<(Transform, Vector3, Quaternion)> into)
    {
        foreach (Transform child in parent.Children)
        {
            into.Add((child, child.LocalPosition, child.LocalRotation));
            Gather(child, into);
        }
    }

    protected override void OnFrame()
    {
        if (_standIn.Owner.Active)
            HoldInStep();
    }

    /// <summary>While he plays the clip, the stand-in takes the mended pose of the same moment; after, it keeps its last.</summary>
    private void HoldInStep()
    {
        if (_data?._clip is not { } clip || _fixed is null)
            return;
        for (int layer = 0; layer < (_anim.Graph?.Layers.Length ?? 0); layer++)
        {
            StateInfo state = _anim.Current(layer);
            if (_anim.Graph!.Layers[layer].Find(state.Name ?? "")?.Motion != clip)
                continue;
            heldAt = clip.Loops ? (state.Progress - MathF.Floor(state.Progress)) * clip.Length
                : Math.Clamp(state.Progress, 0, 1) * clip.Length;
            _standIn.Hold(_fixed.Name, heldAt);
            return;
        }
    }
}
