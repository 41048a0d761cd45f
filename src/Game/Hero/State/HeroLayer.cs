/*
 * Names the layer indexes that animator queries take, so each number must match that layer's place
 * in the animator's own list.
 */
namespace MoltriZevrin.Game.Hero;

/// <summary>The layers of the hero's animator.</summary>
public static class HeroLayer
{
    public const int Base = 0;
    public const int Air = 1;
    public const int Glide = 2;
    public const int Combat = 3;
    public const int Swing = 4;
    public const int Wall = 5;
    public const int Water = 6;
    public const int Additive = 7;
    public const int Wind = 8;
    public const int Scripted = 9;
}
