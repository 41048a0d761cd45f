/*
 * Collects clip events as playbacks pass them and calls them later, in the order queued.
 * AddCrossed turns a span of progress into waiting events, and Deliver empties the queue, running
 * an event's own action or sending it to the owner's components. Their methods are found by
 * reflection in ReceiverOn, which remembers each search for all queues.
 */
using System.Reflection;

namespace MoltriZevrin.Engine.Animation;

/// <summary>Holds the clip events of one object until its pose is written, then calls their receivers.</summary>
internal sealed class EventQueue
{
    /// <summary>
    /// A null value records that the type has no such method, so a failed search is not repeated
    /// either.
    /// </summary>
    private static readonly Dictionary<(Type Component, string Name, Type? Argument), MethodInvoker?> Receivers = [];

    private readonly Queue<ClipEvent> _waiting = new(8);

    /// <summary>Queues what lies after one progress and up to another, once for each pass.</summary>
    public void AddCrossed(Clip clip, float from, float to, bool includeStart)
    {
        if (clip.Events.Length == 0)
            return;

        // A looping clip going from 0.9 to 2.1 checks laps 0 to 2, so an event at its middle is
        // queued once, at 1.5. Other clips have lap 0 only.
        var (firstLap, lastLap) = clip.Loops ? ((int)MathF.Floor(from), (int)MathF.Floor(to)) : (0, 0);
        for (var lap = firstLap; lap <= lastLap; lap++)
        {
            foreach (var call in clip.Events)
            {
                // An event timed past the clip's end counts as lying at the end.
                var at = lap + MathF.Min(call.Time / clip.Length, 1);
                // The start is left out because the previous span already included it; only a
                // state just entered has no previous span. A span that runs backwards queues
                // nothing.
                if (at <= to && (at > from || (includeStart && at == from)))
                    _waiting.Enqueue(call);
            }
        }
    }

    public void Deliver(SceneObject owner)
    {
        while (_waiting.TryDequeue(out var call))
        {
            if (call.Argument is Action action && call.Receiver.Length == 0)
                action();
            else if (!Send(call, owner))
                Log.Error($"[Animation] Nothing on \"{owner.Name}\" receives the event \"{call.Receiver}\".");
        }
    }

    /// <summary>The public method of a component type that an event would call, if it has one.</summary>
    public static MethodInvoker? ReceiverOn(Type component, ClipEvent call)
    {
        var key = (component, call.Receiver, Argument: call.Argument?.GetType());
        if (!Receivers.TryGetValue(key, out var receiver))
        {
            // The argument's runtime type picks the overload, and so it is part of the key.
            var method = component.GetMethod(call.Receiver, key.Argument is null ? [] : [key.Argument]);
            Receivers[key] = receiver = method is null ? null : MethodInvoker.Create(method);
        }

        return receiver;
    }

    private static bool Send(ClipEvent call, SceneObject owner)
    {
        var received = false;
        for (var i = 0; i < owner.Components.Length; i++)
        {
            var component = owner.Components[i];
            if (ReceiverOn(component.GetType(), call) is not { } receiver)
                continue;

            // Does not stop at the first match: each component with a fitting method is called.
            received = true;
            _ = call.Argument is null ? receiver.Invoke(component) : receiver.Invoke(component, call.Argument);
        }

        return received;
    }
}
