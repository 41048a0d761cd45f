namespace MoltriZevrin.Game.Common;

/// <summary>A smoothed sum of timed pulses, such as the kicks that moves give to the field of view.</summary>
public sealed class ValuePulseModifier
{
    private const float UnsmoothedAbove = 30;

    public readonly List<PulseEvent> pulseEvents = [];
    public float lerpSpeed = 6;

    public event Action<float>? onValueChanged;

    public float TotalValue { get; set; }

    /// <summary>Adds a pulse that peaks at the fraction <paramref name="inTime"/> of its duration.</summary>
    public void AddInOutEvent(float amplitude, float duration, string name, float inTime) =>
        pulseEvents.Add(new PulseEvent(amplitude, duration, Curve.Smooth((0, 0), (inTime, 1), (1, 0)), name));

    public void ClearAll() => pulseEvents.Clear();

    public void Update(float deltaTime)
    {
        float sum = 0;
        for (int i = pulseEvents.Count - 1; i >= 0; i--)
        {
            PulseEvent pulse = pulseEvents[i];
            pulse.Update(deltaTime);
            sum += pulse.CurrentValue;
            if (!pulse.IsAlive())
                pulseEvents.RemoveAt(i);
        }

        TotalValue = lerpSpeed > UnsmoothedAbove ? sum : Scalar.Lerp(TotalValue, sum, lerpSpeed * deltaTime);
        onValueChanged?.Invoke(TotalValue);
    }

    /// <summary>One pulse: a curve played over a duration, or a value that its owner writes by hand.</summary>
    public sealed class PulseEvent(float amplitude, float duration, Curve curve, string name = "New Pulse")
    {
        public readonly string name = name;
        public bool manual;
        public float timeRemaining = duration;

        private readonly float duration = duration;

        public float CurrentValue { get; set; }

        public void Update(float deltaTime)
        {
            if (manual)
                return;
            timeRemaining -= deltaTime;
            CurrentValue = amplitude * curve.Evaluate(duration > 0 ? Scalar.Clamp01(1 - timeRemaining / duration) : 1);
        }

        public bool IsAlive() => timeRemaining > 0 || manual;
    }
}
