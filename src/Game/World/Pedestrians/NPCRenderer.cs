namespace MoltriZevrin.Game.World;

/// <summary>The crowd: walks its walkers, lets it react to the hero, and draws it.</summary>
public sealed class NPCRenderer : CityRenderer
{
    /// <summary>A pedestrian's pose; its bit position plus one is its entry in a model's animation data.</summary>
    [Flags]
    public enum NPCState
    {
        Listening = 0,
        Walk = 1,
        BenchSit = 2,
        TableSit = 4,
        Lean = 8,
        Talk = 16,
        Scare = 32,
        Wave = 64,
    }

    /// <summary>Which of a model's four outfits is worn.</summary>
    public enum NPCColorVarient
    {
        One,
        Two,
        Three,
        Four,
    }

    /// <summary>How far a walker goes before turning back.</summary>
    public const float WalkLength = 75;

    private static UniqueRandomPicker<int>? uniqueNPCSkin;

    public required SingleNPC[] npcVarients;

    /// <summary>The centre of a sphere in which nobody is drawn, to clear the street for a fight or a cutscene.</summary>
    public required Transform Hider;
    public float hiderRadius = 10;
    public float NPCBoundSize = 2;
    public float NPCSafeZone = 2;
    public float lod1Distance = 100;
    public float pushRadius = 2;
    public float pushStrength = 0.5f;

    /// <summary>Walk lengths per second.</summary>
    public float walkSpeed = 0.1f;
    public float walkTimer;
    public required float waveDistance;
    public required float scareDistance;
    public float scareTime = 0.5f;

    private readonly List<NPC> walkingNPCs = new(256);
    private Vector3 _scaredPoint;
    private float _scareDistance;
    private float scareTimer;

    /// <summary>Dresses a pedestrian outside the crowd in the next of the four outfits.</summary>
    public static void RandomizeNPCMaterial(Material material)
    {
        uniqueNPCSkin ??= new UniqueRandomPicker<int>([0, 1, 2, 3]);
        material.SetInt("_UVIndex", uniqueNPCSkin.GetNext());
    }

    /// <summary>Makes everyone around a point cower for a moment.</summary>
    public void ScareNPCs(Vector3 point)
    {
        _scaredPoint = point;
        _scareDistance = scareDistance;
        scareTimer = Clock.Time + scareTime;
    }

    public void AddToWalking(NPC npc)
    {
        if (!walkingNPCs.Contains(npc))
            walkingNPCs.Add(npc);
    }

    public void RemoveOnWalking(NPC npc) => walkingNPCs.Remove(npc);

    protected override void OnFrame()
    {
        if (Camera.Main is not { } camera)
            return;

        var reaction = new NPCReactionJob(this, HeroWhereabouts.Position(camera), _scaredPoint, _scareDistance);
        var byCamera = new TrafficLODJob(Frustum.Of(camera), NPCBoundSize, camera.Transform.Position, lod1Distance, NPCSafeZone);
        var rating = new NPCLodJob(byCamera, Hider.Position, hiderRadius);
        foreach (SingleNPC variant in npcVarients)
            variant.UpdateVarient(reaction, rating);

        if (Clock.Time > scareTimer)
            _scareDistance = 0;

        MoveWalkers();
    }

    protected override void Draw()
    {
        foreach (SingleNPC variant in npcVarients)
            variant.DrawVarient();
    }

    private void MoveWalkers()
    {
        walkTimer = Scalar.Repeat(walkTimer + Clock.Delta * walkSpeed, 2);
        foreach (NPC walker in walkingNPCs)
        {
            float t = Scalar.Repeat(walkTimer + walker.walkOffset, 2);
            bool outbound = t <= 1;
            float travelled = WalkLength * (outbound ? t : 2 - t);
            Vector3 direction = walker._data.AxisZ.Normalized;
            walker.Transform.Position = walker._data.Translation + direction * travelled;
            walker.Transform.Rotation = Quaternion.Looking(outbound ? direction : -direction);
        }
    }
}
