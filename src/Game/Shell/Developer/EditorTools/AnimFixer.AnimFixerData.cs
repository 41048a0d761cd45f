using System.Text.Json.Nodes;

namespace MoltriZevrin.Game.Shell.KAVORUtilities.EditorTools;

public sealed partial class AnimFixer
{
    /// <summary>The mend of one clip: a turn for each of <see cref="Bones"/>, and the turns that are not nothing, axis by axis.</summary>
    public sealed class AnimFixerData
    {
        public Clip? _clip;
        public Vector3[]? _rotation;
        public List<DiffrenceInfo> datas = [];

        public AnimFixerData(Vector3[]? _data) => _rotation = _data is null ? null : [.. _data];

        /// <summary>One turn a bone, in Euler degrees; anything but one a bone starts again from none.</summary>
        public Vector3[] Additives
        {
            get
            {
                if (_rotation is not { Length: BoneCount })
                    _rotation = new Vector3[BoneCount];
                return _rotation;
            }
            set => _rotation = value;
        }

        public Vector3[] CloneAdditives() => [.. Additives];

        public JsonObject ToJson() => new()
        {
            ["clip"] = _clip?.Name,
            ["turns"] = new JsonObject([.. Bones.Zip(Additives, (bone, turn) =>
                new KeyValuePair<string, JsonNode?>(bone.ToString(), new JsonArray(turn.X, turn.Y, turn.Z)))]),
            ["datas"] = ClipFiles.ToJson(datas),
        };

        /// <summary>The turns of a clip's file, bone by name; a bone missing or not three numbers is logged and turns by none.</summary>
        public static AnimFixerData Read(Clip clip, JsonObject? file)
        {
            var data = new AnimFixerData(null) { _clip = clip };
            if (file?["turns"] is not JsonObject turns)
                return data;
            Vector3[] additives = data.Additives;
            for (int i = 0; i < BoneCount; i++)
            {
                if (turns[Bones[i].ToString()] is JsonArray { Count: 3 } angles && angles.Select(ClipFiles.Number).ToArray() is
                    [{ } x, { } y, { } z])
                    additives[i] = new Vector3((float)x, (float)y, (float)z);
                else
                    Log.Warning($"[Clip Tools] The mend of {clip.Name} has no three angles for {Bones[i]}; it turns by none.");
            }
            return data;
        }
    }
}
