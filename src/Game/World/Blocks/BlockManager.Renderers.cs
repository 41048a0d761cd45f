namespace MoltriZevrin.Game.World;

// The renderers to which the blocks hand their dressing; a scene may leave any of them out.
public sealed partial class BlockManager
{
    public TreeRenderer? treeRenderer;
    public TrafficRenderer? trafficRenderer;
    public NPCRenderer? npcRenderer;
    public DecalRenderer? graffitiRenderer;
    public DecalRenderer? billboardRenderer;
    public BirdsRenderer? birdsRenderer;
}
