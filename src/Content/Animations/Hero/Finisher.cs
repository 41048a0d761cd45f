namespace MoltriZevrin.Content.Animations;

/// <summary>A takedown: the hero's move, and that of a victim who faces him about 1.2 m away (its state is the name plus "_Hit").</summary>
public sealed record Finisher(string State, Move Hero, Move Victim);
