using MoltriZevrin.Engine.Desktop;
using System.Collections;
using System.Diagnostics;
using System.Reflection;

namespace MoltriZevrin.Playtest;

/// <summary>
/// What the running game holds on to at one moment: memory after a full collection, the graphics card's objects, the sounds that
/// play, the objects of the scene, and every subscription and list that outlives a scene. Two taken at like moments tell a leak
/// from a cache that fills once.
/// </summary>
public sealed record Census(
    long ManagedBytes, long ProcessBytes, DeviceObjects? Device, string[] Sounds, Dictionary<string, int> Objects, Dictionary<string, int> Holds, string[] HeldDead)
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    private const BindingFlags Instances = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>The game's own assemblies, whose static fields outlive every scene.</summary>
    private static readonly Assembly[] Ours = [typeof(Runtime).Assembly, typeof(GlRenderer).Assembly, typeof(GameManager).Assembly, typeof(Content.Scenes.GameScenes).Assembly];

    private static readonly Dictionary<Type, FieldInfo[]> HandlerFields = [];

    public int SceneObjects => Objects.Values.Sum();

    /// <summary>The handlers subscribed to the events of the scene's objects, summed over all of them.</summary>
    public int SceneHandlers => Holds.GetValueOrDefault(SceneHandlersKey);

    private const string SceneHandlersKey = "handlers on scene objects";

    /// <summary>Collects everything unreachable, frees the graphics card's copies of it, and counts what is left.</summary>
    public static Census Take()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Graphics.FreeUnused();
        GC.Collect();
        long managed = GC.GetTotalMemory(forceFullCollection: true);
        using var process = Process.GetCurrentProcess();

        List<string> dead = [];
        Dictionary<string, int> holds = StaticHolds(dead), objects = [];
        foreach (SceneObject root in SceneGraph.Roots)
        {
            SceneObject[] tree = [.. Tree(root)];
            objects[root.Name] = objects.GetValueOrDefault(root.Name) + tree.Length;
            holds[SceneHandlersKey] = holds.GetValueOrDefault(SceneHandlersKey) + tree.Sum(HandlersOn);
        }

        return new Census(managed, process.PrivateMemorySize64, Graphics.Device?.Live, [.. SoundSystem.NowPlaying.Order()], objects, holds, [.. dead]);
    }

    public override string ToString() =>
        $"managed {ManagedBytes / 1e6:0.0} MB, process {ProcessBytes / 1e6:0} MB, device {Device?.ToString() ?? "none"}, " +
        $"{Sounds.Length} sounds playing, {SceneObjects} scene objects, {SceneHandlers} handlers on them, {Holds.Values.Sum()} static holds, {HeldDead.Length} holding destroyed objects";

    /// <summary>The subscriptions and lists that hold more now than in the earlier census, by more than the slack.</summary>
    public IEnumerable<string> HoldsGrownSince(Census earlier, int slack) => Grown(earlier.Holds, Holds, slack);

    /// <summary>The scene's roots that have more objects under them now than in the earlier census.</summary>
    public IEnumerable<string> ObjectsGrownSince(Census earlier) => Grown(earlier.Objects, Objects, 0);

    private static IEnumerable<string> Grown(Dictionary<string, int> before, Dictionary<string, int> after, int slack) =>
        after.Where(count => count.Value > before.GetValueOrDefault(count.Key) + slack)
            .Select(count => $"{count.Key}: {before.GetValueOrDefault(count.Key)} → {count.Value}");

    /// <summary>For each static field of ours that holds delegates or a collection, how many; and those that hold on to destroyed objects.</summary>
    private static Dictionary<string, int> StaticHolds(List<string> dead)
    {
        Dictionary<string, int> holds = [];
        foreach (Type type in Ours.SelectMany(assembly => assembly.GetTypes()).Where(type => !type.ContainsGenericParameters))
        {
            foreach (FieldInfo field in type.GetFields(Statics).Where(field => !field.IsLiteral))
            {
                object? value = field.GetValue(null);
                string name = $"{type.Name}.{field.Name}";
                if (Count(value) is > 0 and int count)
                    holds[name] = count;
                if (IsDead(value) || value is IEnumerable and not string && ((IEnumerable)value).Cast<object?>().Any(IsDead))
                    dead.Add(name);
            }
        }

        return holds;
    }

    private static bool IsDead(object? value) => value is IDestructible { IsDestroyed: true };

    /// <summary>
    /// How the static fields of ours reach something destroyed, field by field: what keeps a gone scene in memory. It walks the whole
    /// heap that they reach, so it takes several seconds. Only our own statics are roots, since reading another library's may start it.
    /// </summary>
    public static IEnumerable<string> PathsToDestroyed(int most = 5)
    {
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        var pending = new Queue<(object Value, string Path)>();
        foreach (Type type in Ours.SelectMany(assembly => assembly.GetTypes()).Where(type => !type.ContainsGenericParameters))
        {
            foreach (FieldInfo field in type.GetFields(Statics).Where(field => !field.IsLiteral && !field.FieldType.IsPrimitive))
            {
                if (field.GetValue(null) is { } value && seen.Add(value))
                    pending.Enqueue((value, $"{type.Name}.{field.Name}"));
            }
        }

        int found = 0;
        while (found < most && pending.TryDequeue(out var next))
        {
            if (IsDead(next.Value))
            {
                found++;
                yield return $"{next.Path} ({next.Value})";
                continue;
            }

            foreach ((object child, string step) in References(next.Value))
            {
                if (seen.Add(child))
                    pending.Enqueue((child, next.Path + step));
            }
        }
    }

    private static IEnumerable<(object, string)> References(object value)
    {
        if (value is Type or MemberInfo or Assembly or System.Reflection.Pointer)
            yield break;
        if (value is Array array)
        {
            if (array.GetType().GetElementType() is { IsPrimitive: true } or { IsEnum: true })
                yield break;
            int index = 0;
            foreach (object? element in array)
            {
                if (element is not null)
                    yield return (element, $"[{index}]");
                if (++index > 100_000)
                    yield break;
            }

            yield break;
        }

        for (Type? type = value.GetType(); type is not null; type = type.BaseType)
        {
            foreach (FieldInfo field in type.GetFields(Instances).Where(field => !field.FieldType.IsPrimitive && !field.FieldType.IsPointer))
            {
                if (field.GetValue(value) is { } child)
                    yield return (child, "." + field.Name);
            }
        }
    }

    private static int? Count(object? value) => value switch
    {
        Delegate handlers => handlers.GetInvocationList().Length,
        ICollection collection => collection.Count,
        _ => null,
    };

    private static int HandlersOn(SceneObject sceneObject)
    {
        int count = Handlers(sceneObject.Transform);
        foreach (Component component in sceneObject.Components)
            count += Handlers(component);
        return count;
    }

    private static int Handlers(object holder)
    {
        if (!HandlerFields.TryGetValue(holder.GetType(), out FieldInfo[]? fields))
            HandlerFields[holder.GetType()] = fields = [.. DelegateFields(holder.GetType())];
        return fields.Sum(field => (field.GetValue(holder) as Delegate)?.GetInvocationList().Length ?? 0);
    }

    private static IEnumerable<FieldInfo> DelegateFields(Type? type)
    {
        for (; type is not null; type = type.BaseType)
        {
            foreach (FieldInfo field in type.GetFields(Instances).Where(field => field.FieldType.IsAssignableTo(typeof(Delegate))))
                yield return field;
        }
    }

    private static IEnumerable<SceneObject> Tree(SceneObject root)
    {
        var pending = new Stack<SceneObject>([root]);
        while (pending.TryPop(out SceneObject? next))
        {
            foreach (Transform child in next.Transform.Children)
                pending.Push(child.Owner);
            yield return next;
        }
    }
}
