using System.Text.Json.Nodes;

namespace MoltriZevrin.Game.Shell.KAVORUtilities.EditorTools;

/// <summary>
/// Where the clip tools keep what they write: a file of the clip's name in a folder of their own, which a developer may edit and
/// have read back the next time the tool runs on that clip.
/// </summary>
public static class ClipFiles
{
    /// <summary>
    /// The clip that shows on a character: that of the highest layer that covers the others and plays a clip. None is logged, for the
    /// developer who asked.
    /// </summary>
    public static Clip? Playing(Animator anim)
    {
        GraphLayer[] layers = anim.Graph?.Layers ?? [];
        for (int layer = layers.Length - 1; layer >= 0; layer--)
        {
            if (layers[layer].Additive || anim.Weight(layer) <= 0 || anim.Current(layer).Name is not { } state)
                continue;
            if (layers[layer].Find(state)?.Motion is Clip clip)
                return clip;
        }
        Log.Warning($"[Clip Tools] {anim.Owner.Name} plays no clip.");
        return null;
    }

    public static string PathFor(string folder, Clip clip)
    {
        char[] unsafeChars = Path.GetInvalidFileNameChars();
        string name = string.Concat(clip.Name.Select(letter => unsafeChars.Contains(letter) ? '_' : letter));
        return Path.Combine(folder, name + ".json");
    }

    /// <summary>The file's object, or null when there is none yet or it does not read, which is logged.</summary>
    public static JsonObject? Read(string path)
    {
        if (!Files.Exists(path))
            return null;
        try
        {
            return JsonNode.Parse(Files.ReadText(path)) as JsonObject
                ?? throw new System.Text.Json.JsonException("The file holds no object.");
        }
        catch (Exception fault) when (fault is System.Text.Json.JsonException or InvalidDataException)
        {
            Log.Warning($"[Clip Tools] {path} does not read, so it is written afresh: {fault.Message}");
            return null;
        }
    }

    public static void Write(string path, JsonObject data)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        Files.Write(path, data.ToJsonString(Indented));
    }

    public static JsonArray ToJson(IEnumerable<DiffrenceInfo> datas) =>
        [.. datas.Select(info => new JsonObject { ["Parameter"] = info.Parameter, ["Value"] = info.Value })];

    /// <summary>A clip's keys, track by track: times in seconds, turns as quaternions and moves in metres.</summary>
    public static JsonObject ToJson(Clip clip)
    {
        var tracks = new JsonObject();
        foreach (Track track in clip.Tracks)
        {
            var keys = new JsonObject();
            if (track.Rotation is { } turns)
            {
                keys["turnTimes"] = Numbers(turns.Times);
                keys["turns"] = new JsonArray([.. turns.Values.Select(turn => Numbers([turn.X, turn.Y, turn.Z, turn.W]))]);
            }
            if (track.Position is { } moves)
            {
                keys["moveTimes"] = Numbers(moves.Times);
                keys["moves"] = new JsonArray([.. moves.Values.Select(move => Numbers([move.X, move.Y, move.Z]))]);
            }
            tracks[track.Target.Length == 0 ? "(root)" : track.Target] = keys;
        }
        return tracks;
    }

    /// <summary>A number of a file, whether it was read from text or put there since; null for anything else.</summary>
    public static double? Number(JsonNode? node) => node?.GetValueKind() == System.Text.Json.JsonValueKind.Number
        ? double.Parse(node.ToJsonString(), System.Globalization.CultureInfo.InvariantCulture)
        : null;

    private static JsonArray Numbers(float[] values) => [.. values.Select(value => (JsonNode)value)];

    private static readonly System.Text.Json.JsonSerializerOptions Indented = new() { WriteIndented = true };
}
