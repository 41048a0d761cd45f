namespace MoltriZevrin.Game.World;

/// <summary>One pedestrian: a place, a pose and a look, drawn with the rest of the crowd.</summary>
public sealed class NPC : Component
{
    private const float Scale = 1.02f;

    /// <summary>Which of the renderer's models this is.</summary>
    public int varient;

    /// <summary>The pose held while nothing disturbs them.</summary>
    public NPCRenderer.NPCState state;
    public NPCRenderer.NPCState currentState;

    /// <summary>Joins the crowd by itself rather than through a block.</summary>
    public bool RenderIndividually;
    public NPCRenderer.NPCColorVarient color;

    /// <summary>
    /// How far into the walk, in walk lengths from 0 to 2, a walker is when the crowd's clock reads 0, so that walkers who share a street
    /// turn at different moments.
    /// </summary>
    public float walkOffset;

    /// <summary>Where they were placed.</summary>
    public Matrix4x4 _data;

    protected override int CallOrder => 10;

    internal static Matrix4x4 Placement(Vector3 position, Quaternion rotation) => Matrix4x4.Placed(position, rotation, new Vector3(Scale));

    protected override void OnWake()
    {
        _data = Placement(Transform.Position, Transform.Rotation);
        currentState = state;
    }

    protected override void OnEnable()
    {
        if (RenderIndividually)
            SceneGraph.Find<NPCRenderer>()?.npcVarients[varient].Add(this);
    }

    protected override void OnDisable()
    {
        if (RenderIndividually)
            SceneGraph.Find<NPCRenderer>()?.npcVarients[varient].Remove(this);
    }
}
