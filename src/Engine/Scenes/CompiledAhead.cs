using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace MoltriZevrin.Engine.Scenes;

/// <summary>
/// Has the code of kinds of component compiled on a worker thread before anything calls it, so that the first frame of
/// something spawned in play runs code that is ready rather than waiting for the compiler.
/// </summary>
/// <remarks>
/// A kind brings along the kinds it derives from (short of <see cref="Component"/>, which every frame runs already) and the types
/// nested in it, where its routines and closures live. Code that belongs to a generic type is compiled for each use, so it is left
/// to its first call.
/// </remarks>
public static class CompiledAhead
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    private static readonly HashSet<Type> Asked = [];
    private static Task _compiling = Task.CompletedTask;

    /// <summary>Done once everything asked for so far is compiled.</summary>
    public static Task Compiling => _compiling;

    /// <summary>Compiles the code of every kind of component in a tree, dormant parts included.</summary>
    public static void KindsIn(SceneObject root) => KindsIn([root]);

    /// <summary>Compiles the code of every kind of component in these trees, dormant parts included.</summary>
    public static void KindsIn(IEnumerable<SceneObject> roots)
    {
        HashSet<Type> kinds = [];
        List<Component> components = [];
        foreach (var root in roots)
        {
            components.Clear();
            foreach (var component in root.GetAllInTree(includeInactive: true, components))
                kinds.Add(component.GetType());
        }

        Kinds(kinds);
    }

    /// <summary>
    /// Compiles the code of these kinds, of the kinds they derive from, and of the helpers their fields hold (the parts of a
    /// component that are objects of their own, such as a camera's collision or a hero's moves), each only the first time it is
    /// asked for.
    /// </summary>
    public static void Kinds(IEnumerable<Type> kinds)
    {
        List<Type> fresh = [];
        Queue<Type> waiting = new(kinds);
        while (waiting.TryDequeue(out var kind))
        {
            for (var type = kind; type is not null && type != typeof(Component) && type != typeof(object); type = type.BaseType)
            {
                if (!Asked.Add(type))
                    break;
                fresh.Add(type);
                foreach (var field in type.GetFields(Declared))
                {
                    if (IsHelper(field.FieldType, type))
                        waiting.Enqueue(field.FieldType);
                }
            }
        }

        if (fresh.Count > 0)
            _compiling = _compiling.ContinueWith(_ => Compile(fresh), TaskScheduler.Default);
    }

    /// <summary>
    /// Runs the vector sines and cosines once from fully optimised code. Rotations made from angles reach them only once their own
    /// code has been optimised, well into play, and compiling them then would stall that frame.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float SinesAndCosines(float angle)
    {
        var (sine, cosine) = Vector128.SinCos(Vector128.Create(angle));
        return Vector128.ToScalar(sine) + Vector128.ToScalar(cosine);
    }

    /// <summary>A class of the same assembly as the kind whose field holds it, other than components and delegates.</summary>
    private static bool IsHelper(Type held, Type holder) => held.IsClass && !held.IsArray && held.Assembly == holder.Assembly
        && !held.IsSubclassOf(typeof(Component)) && !held.IsSubclassOf(typeof(Delegate)) && !held.ContainsGenericParameters;

    private static void Compile(List<Type> types)
    {
        foreach (var type in types)
            CompileWithNested(type);
    }

    private static void CompileWithNested(Type type)
    {
        if (type.ContainsGenericParameters)
            return;
        foreach (var method in type.GetMethods(Declared))
            Prepare(method);

        // A method that answers an interface (a routine's MoveNext and Current among them) is compiled by the handle that the
        // interface's table holds: prepared by its own handle, it would be compiled again when first called through the interface.
        foreach (var face in type.GetInterfaces())
        {
            foreach (var method in type.GetInterfaceMap(face).TargetMethods)
            {
                if (method.DeclaringType == type)
                    Prepare(method);
            }
        }

        foreach (var constructor in type.GetConstructors(Declared))
        {
            if (constructor.GetMethodBody() is not null)
                RuntimeHelpers.PrepareMethod(constructor.MethodHandle);
        }

        foreach (var nested in type.GetNestedTypes(Declared))
            CompileWithNested(nested);
    }

    private static void Prepare(MethodInfo method)
    {
        if (!method.IsAbstract && !method.ContainsGenericParameters && method.GetMethodBody() is not null)
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }
}
