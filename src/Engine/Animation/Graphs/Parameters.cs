/*
 * Stores the named floats that drive blends, speeds and transitions; Allow only tests a
 * transition's conditions, and ConsumeTriggers resets its triggers once it is taken.
 */
namespace MoltriZevrin.Engine.Animation;

/// <summary>An animator's named values; flags and triggers are 0 or 1.</summary>
internal sealed class Parameters
{
    private readonly Dictionary<string, float> _values = [];

    public float this[string name]
    {
        // A name never set reads as 0, so an unset flag is off and an unset speed parameter holds
        // its state still.
        get => _values.GetValueOrDefault(name);
        set => _values[name] = value;
    }

    public bool Allow(Transition transition)
    {
        // A transition without conditions is allowed.
        foreach (var condition in transition.Conditions)
        {
            if (!condition.HoldsFor(this[condition.Parameter]))
                return false;
        }

        return true;
    }

    public void ConsumeTriggers(Transition transition)
    {
        foreach (var condition in transition.Conditions)
        {
            if (condition.Kind == Condition.Test.Trigger)
                this[condition.Parameter] = 0;
        }
    }
}
