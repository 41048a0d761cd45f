using System.Text.Json.Nodes;

namespace MoltriZevrin.Game.Shell.KAVORUtilities.EditorTools;

/// <summary>
/// A clip measured against its own pose at one frame: the difference clip, which an additive layer can lay over any pose, and how
/// far each bone strays from that pose at most, the furthest first.
/// </summary>
public sealed class AnimationDiffrenceData
{
    public const string FolderName = "Differences";

    /// <summary>The frame rate that <see cref="keyframe"/> counts in.</summary>
    public const int FramesPerSecond = 30;

    public List<DiffrenceInfo> datas = [];
    public Clip? _clip;
    public Clip? _clipDiffrence;

    /// <summary>The frame whose pose the difference is taken from.</summary>
    public int keyframe;

    /// <summary>Below these a bone is taken to hold still: degrees of turn, metres of travel.</summary>
    private const float SlightestTurn = 0.5f, SlightestMove = 0.005f;

    /// <summary>The clip less its pose at a frame; a frame past the end measures from the last pose.</summary>
    public static AnimationDiffrenceData Measure(Clip clip, int keyframe)
    {
        float at = Math.Clamp(keyframe / (float)FramesPerSecond, 0, clip.Length);
        List<Track> tracks = [];
        List<DiffrenceInfo> datas = [];
        foreach (Track track in clip.Tracks)
        {
            Keys<Quaternion>? turn = null;
            Keys<Vector3>? move = null;
            if (track.Rotation is { } rotation)
            {
                Quaternion undo = Quaternion.Inverse(rotation.At(at));
                turn = new Keys<Quaternion>(rotation.Times, [.. rotation.Values.Select(value => undo * value)]);
                datas.Add(new(track.Target + " turn", turn.Values.Max(value => Quaternion.Angle(Quaternion.Identity, value))));
            }
            if (track.Position is { } position)
            {
                Vector3 start = position.At(at);
                move = new Keys<Vector3>(position.Times, [.. position.Values.Select(value => value - start)]);
                datas.Add(new(track.Target + " move", move.Values.Max(value => value.Length())));
            }
            if (turn is not null || move is not null)
                tracks.Add(new Track(track.Target) { Rotation = turn, Position = move });
        }

        return new AnimationDiffrenceData
        {
            _clip = clip,
            _clipDiffrence = new Clip(clip.Name + " difference", clip.Length, [.. tracks]) { Loops = clip.Loops },
            keyframe = keyframe,
            datas = [.. datas.Where(Noticeable).OrderByDescending(info => info.Value)],
        };
    }

    /// <summary>The frame a developer chose in the clip's file, or the first.</summary>
    public static int KeyframeIn(JsonObject? file) => ClipFiles.Number(file?["keyframe"]) is { } frame ? (int)Math.Max(0, frame) : 0;

    public JsonObject ToJson() => new()
    {
        ["clip"] = _clip?.Name,
        ["difference"] = _clipDiffrence?.Name,
        ["keyframe"] = keyframe,
        ["datas"] = ClipFiles.ToJson(datas),
        ["tracks"] = _clipDiffrence is null ? null : ClipFiles.ToJson(_clipDiffrence),
    };

    private static bool Noticeable(DiffrenceInfo info) =>
        info.Value >= (info.Parameter.EndsWith(" turn", StringComparison.Ordinal) ? SlightestTurn : SlightestMove);
}
