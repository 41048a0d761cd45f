using System.Diagnostics.CodeAnalysis;

namespace MoltriZevrin.Engine.Scenes;

/// <summary>The one test for "is it still there?".</summary>
public static class Existence
{
    /// <summary>False for null and for anything destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this IDestructible? thing) => thing is { IsDestroyed: false };

    /// <summary>Null once destroyed, so that a reference kept past the end of its object reads as none.</summary>
    public static T? OrNull<T>(this T? thing) where T : class, IDestructible => thing.Exists() ? thing : null;
}
