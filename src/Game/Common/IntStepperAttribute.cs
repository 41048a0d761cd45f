namespace MoltriZevrin.Game.Common;

/// <summary>Marks an int field as a level that steps from a lowest to a highest value.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class IntStepperAttribute(int min, int max, int step = 1) : Attribute
{
    public readonly int min = min;
    public readonly int max = max;
    public readonly int step = Math.Max(step, 1);
}
