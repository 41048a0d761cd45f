namespace MoltriZevrin.Engine.Input;

/// <summary>Where copied text goes: the system's clipboard in a window, a clipboard of the run's own without one.</summary>
public interface IClipboard
{
    /// <summary>Empty when nothing is held, or nothing that is text.</summary>
    string Text { get; set; }
}
