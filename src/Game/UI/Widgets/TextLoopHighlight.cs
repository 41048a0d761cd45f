/*
 * Drives colour and scale from sine waves of the game clock, each with its own switch and speed.
 */
namespace MoltriZevrin.Game.UI;

/// <summary>Makes a text breathe in colour and size, on the game clock.</summary>
public sealed class TextLoopHighlight : Component
{
    /// <summary>The object's own text when not set.</summary>
    public UIText? text;

    public bool animateColor = true;
    public Color colorA = Color.White;
    public Color colorB = new(1, 0.92156863f, 0.015686275f);
    public float colorSpeed = 2;

    public bool animateScale = true;
    public float minScale = 1;
    public float maxScale = 1.2f;
    public float scaleSpeed = 2;

    /// <summary>
    /// OnFrame multiplies this stored scale, not the current one, so the pulse does not compound
    /// from frame to frame.
    /// </summary>
    private Vector3 initialScale;

    protected override void OnWake() => initialScale = Transform.LocalScale;

    protected override void OnFrame()
    {
        text ??= Owner.Require<UIText>();
        if (animateColor)
            text.Color = Color.Lerp(colorA, colorB, Wave(colorSpeed));
        if (animateScale)
            Transform.LocalScale = initialScale * Scalar.Lerp(minScale, maxScale, Wave(scaleSpeed));
    }

    /// <summary>
    /// Maps the sine's -1 to 1 onto 0 to 1. At a speed of 2 it is 0.5 at time zero and peaks at 1
    /// after 0.125 seconds.
    /// </summary>
    private static float Wave(float cyclesPerSecond) => (MathF.Sin(Clock.Time * cyclesPerSecond * MathF.Tau) + 1) / 2;
}
