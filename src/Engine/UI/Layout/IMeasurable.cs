namespace MoltriZevrin.Engine.UI;

/// <summary>Content that a rectangle can fit itself to. The width is settled first, since text wraps.</summary>
internal interface IMeasurable
{
    float MeasureWidth();

    float MeasureHeight(float width);
}
