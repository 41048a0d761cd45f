namespace MoltriZevrin.Content.Figures;

/// <summary>The pieces of a figure's surface that a painter can tell apart.</summary>
public enum Region
{
    Torso,
    Head,
    Arm,
    Hand,
    Leg,
    Foot,
    Ear,
    Eye,
    Mouth,
    Visor,
    Hair,
    Hood,
    Hat,
    Belt,
    Scarf,
    Armour,
    Pack,
    Tail,
    Spike,
    Wing,
}
