/*
 * Turns each lifecycle callback into a "name.call" entry through Note, so tests can compare call
 * order as plain text.
 */
namespace MoltriZevrin.Engine.Tests.Scenes;

/// <summary>Notes every call that it gets in a shared journal.</summary>
internal sealed class Probe(string name, List<string> journal, int order = 0) : Component
{
    /// <summary>
    /// Spawning an active probe wakes and enables it at once, so a handler set afterwards misses
    /// those two calls.
    /// </summary>
    public Action<string>? OnCall { get; set; }

    protected override int CallOrder => order;

    protected override void OnWake() => Note("wake");

    protected override void OnEnable() => Note("enable");

    protected override void OnFirstFrame() => Note("first");

    protected override void OnFixedStep() => Note("fixed");

    protected override void OnFrame() => Note("frame");

    protected override void OnLateFrame() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    private void Note(string call)
    {
        // Written before the handler runs, so the entry stands even if the handler throws.
        journal.Add($"{name}.{call}");
        OnCall?.Invoke(call);
    }
}
