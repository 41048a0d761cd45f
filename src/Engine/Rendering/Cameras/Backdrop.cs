namespace MoltriZevrin.Engine.Rendering;

/// <summary>What a camera shows where nothing is drawn.</summary>
public enum Backdrop
{
    /// <summary>The atmosphere's sky, or the background colour when there is none.</summary>
    Sky,
    Color,
}
