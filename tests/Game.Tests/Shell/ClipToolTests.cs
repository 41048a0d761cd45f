using System.Text.Json.Nodes;
using MoltriZevrin.Content.Figures;
using MoltriZevrin.Game.Shell.KAVORUtilities.EditorTools;
using static MoltriZevrin.Game.Shell.KAVORUtilities.EditorTools.AnimFixer;

namespace MoltriZevrin.Game.Tests.Shell;

/// <summary>The clip tools: mending a clip with turns of its bones, and measuring a clip against its pose at a frame.</summary>
public sealed class ClipToolTests : EngineTest
{
    /// <summary>A second of a nod and a raised arm; the spine is not keyed at all, and the hips only move.</summary>
    private static readonly Clip Nod = new("Nod", 1,
        new Track(HumanBone.Head) { Rotation = new Keys<Quaternion>((0, Quaternion.Identity), (1, Quaternion.Euler(30, 0, 0))) },
        new Track(HumanBone.RightUpperArm) { Rotation = new Keys<Quaternion>((0, Quaternion.Euler(0, 0, 10))) },
        new Track(HumanBone.Hips) { Position = new Keys<Vector3>((0, Vector3.Zero), (0.5f, new Vector3(0, -0.2f, 0)), (1, Vector3.Zero)) })
    {
        // Given so that the mend can be seen to leave events out.
        Events = [new ClipEvent(0.5f, "Footstep")],
    };

    private static readonly Quaternion SpineRest = Quaternion.Euler(0, 5, 0);

    /// <summary>
    /// The head turns from 0 to 30 degrees over the second, so at 0.5 it stands at 15 and a turn of
    /// 10 makes 25; at 1 it makes 40. The spine has no track, so its turn is added to its rest.
    /// </summary>
    [Theory]
    [InlineData(HumanBone.Head, 0.5f, 10, 25)]
    [InlineData(HumanBone.Head, 1, 10, 40)]
    [InlineData(HumanBone.RightUpperArm, 0.3f, 0, 0)]
    [InlineData(HumanBone.Spine, 0.7f, -20, -20)]
    public void AMendTurnsEachBoneAfterItsOwnTurnOrItsRest(HumanBone bone, float time, float turn, float pitch)
    {
        Vector3[] additives = new Vector3[BoneCount];
        additives[Array.IndexOf(Bones, bone)] = new Vector3(turn, 0, 0);
        Clip mended = Bake(Nod, additives, _ => SpineRest);

        Track? track = mended.Tracks.SingleOrDefault(each => each.Target == bone.ToString());
        // The added turn stands on the right of the product, so it applies in the bone's own
        // turned frame. Swapping the sides would change the result for the spine, whose rest is
        // about another axis.
        Quaternion expected = bone == HumanBone.Spine ? SpineRest * Quaternion.Euler(pitch, 0, 0)
            : bone == HumanBone.RightUpperArm ? Quaternion.Euler(0, 0, 10) : Quaternion.Euler(pitch, 0, 0);
        float off = Quaternion.Angle(expected, track!.Rotation!.At(time));
        Assert.True(off < 0.1f, $"{bone} is off by {off:0.0} degrees.");
        // The hips have no rotation keys and no added turn, and their track is passed on as the
        // same object.
        Assert.Same(Nod.Tracks[2], mended.Tracks.Single(each => each.Target == nameof(HumanBone.Hips)));
        Assert.Empty(mended.Events);
    }

    /// <summary>
    /// There are 22 bones. A list of any other length is not cut or padded but replaced by 22 zero
    /// turns.
    /// </summary>
    [Theory]
    [InlineData(21, false)]
    [InlineData(23, false)]
    [InlineData(22, true)]
    public void AMendHoldsOneTurnABoneOrStartsAgainFromNone(int count, bool kept)
    {
        Vector3[] given = [.. Enumerable.Repeat(new Vector3(1, 2, 3), count)];
        var data = new AnimFixerData(given);
        // Changing the caller's array after construction shows that the data holds a copy, since
        // the kept row still reads (1, 2, 3).
        given[0] = Vector3.Zero;

        Vector3[] additives = data.Additives;
        Assert.Equal(BoneCount, additives.Length);
        Assert.Equal(kept ? new Vector3(1, 2, 3) : Vector3.Zero, additives[0]);
        Assert.Same(additives, data.Additives);
        Assert.NotSame(additives, data.CloneAdditives());
        Assert.Equal(additives, data.CloneAdditives());
    }

    [Fact]
    public void AMendReadsBackWhatItWroteAndTurnsABoneItCannotReadByNone()
    {
        Vector3[] additives = new Vector3[BoneCount];
        // Index 4 is the head. Its zero Y turn is left out of the differences, so three axes give
        // two entries.
        additives[4] = new Vector3(-25, 0, 7.5f);
        var written = new AnimFixerData(additives) { _clip = Nod, datas = [.. Differences(additives)] };
        Assert.Equal([new DiffrenceInfo("Head X", -25), new DiffrenceInfo("Head Z", 7.5f)], written.datas);

        JsonObject file = written.ToJson();
        Assert.Equal(additives, AnimFixerData.Read(Nod, file).Additives);

        // One unreadable number voids the whole bone, so the valid 1 and 3 beside it are dropped
        // too.
        file["turns"]![nameof(HumanBone.Head)] = new JsonArray(1, "two", 3);
        Assert.Equal(Vector3.Zero, AnimFixerData.Read(Nod, file).Additives[4]);
    }

    [Fact]
    public void AMendShownAgainTurnsItsStandInFromRestAndNotFromTheMendBefore()
    {
        Animator hero = Figure("Hero"), standIn = Figure("Stand-In");
        hero.Graph = new AnimationGraph("Nodding", new GraphLayer("Base", new GraphState(Nod.Name, Nod)));
        standIn.Owner.Active = false;
        string folder = Path.Combine(DataFolder, FolderName);
        var fixer = Spawn(new AnimFixer { _anim = hero, _standIn = standIn.Owner.Add(new ClipPlayer { Clips = [] }), folder = folder });
        Host.Step();
        // Taken before the first mend is shown, as the pose from which later turns are measured.
        Quaternion rest = standIn.Bone(HumanBone.Spine).LocalRotation;

        // The first toggle writes Nod.json, which the test then edits as a developer would.
        fixer.Toggle();
        string file = Path.Combine(folder, "Nod.json");
        JsonObject written = JsonNode.Parse(Files.ReadText(file))!.AsObject();
        written["turns"]![nameof(HumanBone.Spine)] = new JsonArray(20, 0, 0);
        Files.Write(file, written.ToJsonString());
        // Each round toggles the mend off and on, which reads the edited file again. If turns were
        // added to the pose left by the round before, the second round would give 40 degrees and
        // not 20.
        for (int shown = 0; shown < 2; shown++)
        {
            fixer.Toggle();
            fixer.Toggle();
            Host.Step();
            Assert.Equal(20, Quaternion.Angle(rest, standIn.Bone(HumanBone.Spine).LocalRotation), 1);
        }
        Assert.Equal([new DiffrenceInfo("Spine X", 20)], fixer._data!.datas);
    }

    /// <summary>
    /// Frames count 30 to the second. Frame 30 is the end of the nod, so the start differs from it
    /// by 0 - 30 = -30 degrees. Frame 300 would be ten seconds in and is held to the clip's end,
    /// giving 15 - 30 = -15 at half a second.
    /// </summary>
    [Theory]
    [InlineData(0, 0.5f, 15, 30)]
    [InlineData(30, 0, -30, 30)]
    [InlineData(300, 0.5f, -15, 30)]
    public void ADifferenceIsTheClipLessItsPoseAtTheFrame(int keyframe, float time, float pitch, float furthestTurn)
    {
        AnimationDiffrenceData data = AnimationDiffrenceData.Measure(Nod, keyframe);

        Clip difference = data._clipDiffrence!;
        Track head = difference.Tracks.Single(track => track.Target == nameof(HumanBone.Head));
        Assert.True(Quaternion.Angle(Quaternion.Euler(pitch, 0, 0), head.Rotation!.At(time)) < 0.1f);
        Quaternion at = Nod.Tracks[0].Rotation!.At(Math.Min(keyframe / 30f, 1));
        // The pose at the frame followed by the difference must give back the clip, which fixes
        // the order of the product.
        Assert.True(Quaternion.Angle(Nod.Tracks[0].Rotation!.At(time), at * head.Rotation!.At(time)) < 0.1f);

        // The arm has a single key and so differs from no frame, which keeps it off the list.
        Assert.Equal(["Head turn", "Hips move"], data.datas.Select(info => info.Parameter));
        Assert.Equal(furthestTurn, data.datas[0].Value, 1);
        Assert.Equal(0.2f, data.datas[1].Value, 3);
        // The frame is written out as it was asked for, so 300 stays 300 although the pose came
        // from the clip's end.
        Assert.Equal(keyframe, AnimationDiffrenceData.KeyframeIn(data.ToJson()));
    }

    /// <summary>
    /// Fractions are cut and not rounded, so 12.7 gives 12, while negative, non-numeric and missing
    /// values give frame 0.
    /// </summary>
    [Theory]
    [InlineData("""{ "keyframe": 12.7 }""", 12)]
    [InlineData("""{ "keyframe": -5 }""", 0)]
    [InlineData("""{ "keyframe": "ten" }""", 0)]
    [InlineData("""{ }""", 0)]
    public void AMeasureStartsFromTheFrameADeveloperWroteOrTheFirst(string file, int keyframe) =>
        Assert.Equal(keyframe, AnimationDiffrenceData.KeyframeIn(JsonNode.Parse(file)!.AsObject()));

    /// <summary>The hero's figure with an animator of its own.</summary>
    private static Animator Figure(string name)
    {
        var rig = new SceneObject(name);
        HeroFigures.Hooded.AddTo(rig);
        Animator animator = rig.Add(new Animator());
        SceneGraph.Spawn(rig);
        return animator;
    }
}
