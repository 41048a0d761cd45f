namespace MoltriZevrin.Game.Hero;

/// <summary>The clips of the hub's foley sound that the moves play.</summary>
internal enum Foley
{
    Leap = 0,
    Roll = 1,
    PowerLeap = 4,
}
