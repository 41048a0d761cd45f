namespace MoltriZevrin.Game.Common;

/// <summary>Puts a soft-edged region in the scene.</summary>
public sealed class CustomVolumeBound : Component
{
    public CustomVolumeBoundHelper data = new();
}
