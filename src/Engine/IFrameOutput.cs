namespace MoltriZevrin.Engine;

/// <summary>Turns a finished frame into pixels. A headless run has none.</summary>
public interface IFrameOutput
{
    void Draw();
}
