namespace MoltriZevrin.Game.Hero;

/// <summary>One way of diving off a roof's edge: its state, whether it ends falling backward, and the whoosh its clip plays.</summary>
public sealed record DiveAnimData(string Animation, bool FallBack = false, int WooshIndex = 0);
