/*
 * Compares a parameter's number with a fixed one, and since flags and triggers are kept as 1 or 0,
 * the same comparison serves them too.
 */
namespace MoltriZevrin.Engine.Animation;

/// <summary>A test of one parameter.</summary>
public readonly record struct Condition(string Parameter, Condition.Test Kind, float Value = 0)
{
    /// <summary>
    /// GraphBytes stores these as their byte values, so a reordered or inserted member changes the
    /// meaning of graphs already stored.
    /// </summary>
    public enum Test : byte
    {
        Equal,
        Unequal,
        Above,
        Below,
        Trigger,
    }

    public static Condition On(string parameter) => new(parameter, Test.Unequal);

    public static Condition Off(string parameter) => new(parameter, Test.Equal);

    public static Condition Is(string parameter, int value) => new(parameter, Test.Equal, value);

    public static Condition IsNot(string parameter, int value) => new(parameter, Test.Unequal, value);

    public static Condition Above(string parameter, float value) => new(parameter, Test.Above, value);

    public static Condition Below(string parameter, float value) => new(parameter, Test.Below, value);

    /// <summary>Holds while the parameter is set, and clears it when the transition is taken.</summary>
    public static Condition Triggered(string parameter) => new(parameter, Test.Trigger);

    /// <summary>
    /// Only tests and clears nothing. Unequal and Trigger share the last arm: a trigger set to 1
    /// holds because 1 differs from the default Value 0.
    /// </summary>
    internal bool HoldsFor(float value) => Kind switch
    {
        Test.Equal => value == Value,
        Test.Above => value > Value,
        Test.Below => value < Value,
        _ => value != Value,
    };
}
