namespace MoltriZevrin.Game.Common;

/// <summary>One named value of a preset text, kept as text.</summary>
public sealed class KV
{
    public string k = "";
    public string v = "";
}
