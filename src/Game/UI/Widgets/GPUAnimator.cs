namespace MoltriZevrin.Game.UI;

/// <summary>Marks an object whose movement comes from its shader. It does nothing itself.</summary>
public sealed class GPUAnimator : Component;
