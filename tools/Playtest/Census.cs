using MoltriZevrin.Engine.Desktop;
using System.Collections;
using System.Diagnostics;
using System.Reflection;
using System.Runtime;

namespace MoltriZevrin.Playtest;

/// <summary>
/// What the running game holds on to at one moment: memory after a full collection, the graphics card's objects, the sounds that
/// play, the objects of the scene, and every subscription and list that outlives a scene. Two taken at like moments tell a leak
/// from a cache that fills once.
/// </summary>
/// <param name="Objects">How many objects each of the scene's roots carries, by the root's name.</param>
/// <param name="SceneHandlers">The handlers subscribed to the events of the scene's objects and their parts, summed over all of
/// them.</param>
/// <param name="Holds">For each static field of ours that holds delegates or a collection, how many.</param>
/// <param name="HeldDead">The static fields of ours that hold a destroyed object, themselves or among their elements.</param>
public sealed record Census(
    long ManagedBytes,
    long ProcessBytes,
    DeviceObjects? Device,
    string[] Sounds,
    Dictionary<string, int> Objects,
    int SceneHandlers,
    Dictionary<string, int> Holds,
    string[] HeldDead)
{
    /// <summary>A long array is sampled, not walked whole: what it holds is mostly alike.</summary>
    private const int MostElementsWalked = 100_000;

    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    private const BindingFlags Instances = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>The game's own assemblies, whose static fields outlive every scene.</summary>
    private static readonly Assembly[] Ours =
        [typeof(Runtime).Assembly, typeof(GlRenderer).Assembly, typeof(GameManager).Assembly, typeof(Content.Scenes.GameScenes).Assembly];

    private static readonly Dictionary<Type, FieldInfo[]> HandlerFields = [];

    public int SceneObjects => Objects.Values.Sum();

    /// <summary>
    /// Collects everything unreachable, compacting the large objects too so that the gaps between them do not count, frees the
    /// graphics card's copies of what went, and counts what is left. The count waits for the code compiled ahead on a worker: what
    /// the compiler keeps of each kind of component is made once, but on a busy machine the worker may still be making it trips
    /// later, which would read as growth.
    /// </summary>
    public static Census Take()
    {
        CompiledAhead.Compiling.Wait();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Graphics.FreeUnused();
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(2, GCCollectionMode.Forced, blocking: true, compacting: true);
        long managed = GC.GetTotalMemory(forceFullCollection: false);
        using var process = Process.GetCurrentProcess();

        Dictionary<string, int> holds = [], objects = [];
        List<string> dead = [];
        foreach ((string name, object? value) in StaticValues())
        {
            if (Count(value) is > 0 and int count)
                holds[name] = count;
            if (IsDead(value) || value is IEnumerable many and not string && many.Cast<object?>().Any(IsDead))
                dead.Add(name);
        }

        int handlers = 0;
        foreach (SceneObject root in SceneGraph.Roots)
        {
            SceneObject[] tree = [.. Tree(root)];
            objects[root.Name] = objects.GetValueOrDefault(root.Name) + tree.Length;
            handlers += tree.Sum(HandlersOn);
        }

        string[] sounds = [.. SoundSystem.NowPlaying.Order()];
        return new Census(managed, process.PrivateMemorySize64, Graphics.Device?.Live, sounds, objects, handlers, holds, [.. dead]);
    }

    public override string ToString() =>
        $"managed {ManagedBytes / 1e6:0.0} MB, process {ProcessBytes / 1e6:0} MB, device {Device?.ToString() ?? "none"}, " +
        $"{Sounds.Length} sounds playing, {SceneObjects} scene objects, {SceneHandlers} handlers on them, " +
        $"{Holds.Values.Sum()} static holds, {HeldDead.Length} holding destroyed objects";

    /// <summary>The static subscriptions and lists that hold more now than in the earlier census, by more than the slack.</summary>
    public IEnumerable<string> HoldsGrownSince(Census earlier, int slack) => Grown(earlier.Holds, Holds, slack);

    /// <summary>The scene's roots that have more objects under them now than in the earlier census.</summary>
    public IEnumerable<string> ObjectsGrownSince(Census earlier) => Grown(earlier.Objects, Objects, 0);

    private static IEnumerable<string> Grown(Dictionary<string, int> before, Dictionary<string, int> after, int slack) =>
        after.Where(count => count.Value > before.GetValueOrDefault(count.Key) + slack)
            .Select(count => $"{count.Key}: {before.GetValueOrDefault(count.Key)} → {count.Value}");

    /// <summary>Every static field of ours, by type and name, with what it holds now.</summary>
    private static IEnumerable<(string Name, object? Value)> StaticValues() =>
        from type in Ours.SelectMany(assembly => assembly.GetTypes())
        where !type.ContainsGenericParameters
        from field in type.GetFields(Statics)
        where !field.IsLiteral
        select ($"{type.Name}.{field.Name}", field.GetValue(null));

    private static bool IsDead(object? value) => value is IDestructible { IsDestroyed: true };

    /// <summary>
    /// How the static fields of ours reach something destroyed, field by field: what keeps a gone scene in memory. It walks the whole
    /// heap that they reach, so it takes several seconds. Only our own statics are roots, since reading another library's may start it.
    /// </summary>
    public static IEnumerable<string> PathsToDestroyed(int most = 5)
    {
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        var pending = new Queue<(object Value, string Path)>();
        foreach ((string name, object? value) in StaticValues())
        {
            if (value is not null && seen.Add(value))
                pending.Enqueue((value, name));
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
                if (++index > MostElementsWalked)
                    yield break;
            }

            yield break;
        }

        foreach (FieldInfo field in InstanceFields(value.GetType())
            .Where(field => !field.FieldType.IsPrimitive && !field.FieldType.IsPointer))
        {
            if (field.GetValue(value) is { } child)
                yield return (child, "." + field.Name);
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
            HandlerFields[holder.GetType()] =
                fields = [.. InstanceFields(holder.GetType()).Where(field => field.FieldType.IsAssignableTo(typeof(Delegate)))];
        return fields.Sum(field => (field.GetValue(holder) as Delegate)?.GetInvocationList().Length ?? 0);
    }

    /// <summary>The instance fields of a type and of every type it derives from.</summary>
    private static IEnumerable<FieldInfo> InstanceFields(Type? type)
    {
        for (; type is not null; type = type.BaseType)
        {
            foreach (FieldInfo field in type.GetFields(Instances))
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
