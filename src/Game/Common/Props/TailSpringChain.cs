namespace MoltriZevrin.Game.Common;

/// <summary>Makes a chain of bones, such as a tail or a cable, lag and swing behind its root.</summary>
public sealed class TailSpringChain : Component
{
    private const float LoneBoneLength = 0.5f;

    /// <summary>The chain, root first.</summary>
    public required Transform[] bones;
    public Vector3 boneAxis = Vector3.UnitZ;

    /// <summary>The pull toward the rest pose, per frame.</summary>
    public float stiffness = 0.1f;

    /// <summary>The loss of swing, per frame.</summary>
    public float drag = 0.2f;

    private TailNode[] nodes = [];

    protected override void OnFirstFrame()
    {
        nodes = new TailNode[bones.Length];
        float length = LoneBoneLength;
        for (int i = 0; i < bones.Length; i++)
        {
            if (i + 1 < bones.Length)
                length = Vector3.Distance(bones[i].Position, bones[i + 1].Position);

            Vector3 tip = bones[i].Position + Vector3.Transform(boneAxis, bones[i].Rotation) * length;
            nodes[i] = new TailNode { transform = bones[i], currentPos = tip, previousPos = tip, length = length };
        }
    }

    protected override void OnLateFrame()
    {
        foreach (ref TailNode node in nodes.AsSpan())
        {
            Vector3 root = node.transform.Position;
            Vector3 rest = Vector3.Transform(boneAxis, node.transform.Rotation);
            Vector3 tip = node.currentPos + (node.currentPos - node.previousPos) * (1 - drag);
            tip += (root + rest * node.length - tip) * stiffness;

            Vector3 direction = (tip - root).Normalized;
            node.previousPos = node.currentPos;
            node.currentPos = root + direction * node.length;
            node.transform.Rotation = Quaternion.FromTo(rest, direction) * node.transform.Rotation;
        }
    }

    /// <summary>One bone and where its tip has swung to.</summary>
    private struct TailNode
    {
        public Transform transform;
        public Vector3 currentPos;
        public Vector3 previousPos;
        public float length;
    }
}
