using System.Runtime.InteropServices;
using static MoltriZevrin.Game.World.NPCRenderer;

namespace MoltriZevrin.Game.World;

/// <summary>All pedestrians of one model: poses and rates them each frame and draws them in two calls.</summary>
public sealed class SingleNPC : Component
{
    private const NPCState DontPush = NPCState.BenchSit | NPCState.TableSit | NPCState.Lean;
    private const NPCState DontReact = NPCState.Walk | NPCState.TableSit;

    // A distant pedestrian's one value tells the outfit and, so that he still sits or leans, the pose: outfit + 4 × its entry.
    private const int Outfits = 4;

    public required GPUAnimationData _npcVarient;
    public required GPUInstance _npcLOD;

    private readonly List<NPC> npcs = new(256);
    private readonly List<NPC> lowQ_npcs = new(256);
    private readonly InstanceList<Vector4> _near = new(256);
    private readonly InstanceList<float> _far = new(1024);
    private readonly PropertyBlock highQ_block = new();
    private readonly PropertyBlock lowQ_block = new();

    /// <summary>The pedestrians drawn in full this frame.</summary>
    public IReadOnlyList<Matrix4x4> NearCoords => _near.Coords;

    /// <summary>The pedestrians drawn still and simple this frame, beyond the reach of full detail.</summary>
    public IReadOnlyList<Matrix4x4> FarCoords => _far.Coords;

    private NPCRenderer? Master => field ??= Owner.GetInParents<NPCRenderer>();

    public void Add(NPC _npc)
    {
        if (_npc.state == NPCState.Walk)
            Master?.AddToWalking(_npc);

        npcs.Add(_npc);
    }

    public void Remove(NPC _npc)
    {
        if (_npc.state == NPCState.Walk)
            Master?.RemoveOnWalking(_npc);

        npcs.Remove(_npc);
    }

    /// <summary>Adds a pedestrian of a distant block, who is drawn standing still wherever the camera looks.</summary>
    public void AddLow(NPC _npc) => lowQ_npcs.Add(_npc);

    public void RemoveLow(NPC _npc) => lowQ_npcs.Remove(_npc);

    public void DrawVarient()
    {
        if (_near.Count > 0)
        {
            highQ_block.SetVectors("_Data", _near.ValueSpan);
            _npcVarient.Draw(CollectionsMarshal.AsSpan(_near.Coords), _near.Count, highQ_block);
        }

        lowQ_block.SetFloats("_Index", _far.ValueSpan);
        _npcLOD.DrawMesh(_far.Coords, lowQ_block);
    }

    internal void UpdateVarient(in NPCReactionJob reaction, in NPCLodJob rating)
    {
        _near.Clear();
        _far.Clear();
        foreach (NPC npc in npcs)
        {
            Vector3 position = npc.Transform.Position;
            NPCState? pose = (npc.state & DontReact) == 0 ? reaction.React(position, npc.Transform.Forward) : null;
            npc.currentState = pose ?? npc.state;
            position = reaction.Push(position);

            Detail detail = rating.Rate(position);
            if (detail == Detail.Hidden)
                continue;

            // Whoever sits or leans is not pushed off their place.
            Matrix4x4 coord = (npc.currentState & DontPush) == 0 ? NPC.Placement(position, npc.Transform.Rotation) : npc._data;
            if (detail == Detail.Near)
                _near.Add(coord, AnimationOf(npc));
            else
                _far.Add(coord, StandingOf(npc));
        }

        foreach (NPC npc in lowQ_npcs)
            _far.Add(npc._data, StandingOf(npc));
    }

    private static float StandingOf(NPC npc) => (int)npc.color + Outfits * Utilities.PowerOfTwoToIndex((int)npc.state);

    private Vector4 AnimationOf(NPC npc) =>
        new(_npcVarient.animationFrameData[Utilities.PowerOfTwoToIndex((int)npc.currentState)], (int)npc.color);
}
