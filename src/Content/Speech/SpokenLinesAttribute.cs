namespace MoltriZevrin.Content.Speech;

/// <summary>
/// Marks a static class whose fields declare lines, so that the <see cref="Script"/> finds them before the game uses any.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class SpokenLinesAttribute : Attribute;
