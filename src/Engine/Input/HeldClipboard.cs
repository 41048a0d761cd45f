namespace MoltriZevrin.Engine.Input;

/// <summary>A clipboard that only this run of the game can see.</summary>
public sealed class HeldClipboard : IClipboard
{
    public string Text { get; set; } = "";
}
