namespace MoltriZevrin.Engine.UI;

/// <summary>A source of frames for a <see cref="UIVideo"/>: painted, or filmed by a camera on a small stage.</summary>
public interface IVideoClip
{
    /// <summary>The length in seconds.</summary>
    float Duration { get; }

    /// <summary>The picture at a time from the start. It may be the same texture each time, redrawn.</summary>
    Texture FrameAt(float time);
}
