namespace MoltriZevrin.Game.Common;

/// <summary>The entries of a preset text, in the order they were added, which is the order every text form writes.</summary>
public sealed class KVList
{
    public List<KV> d = [];
}
