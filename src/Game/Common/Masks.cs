namespace MoltriZevrin.Game.Common;

/// <summary>The layers that each of the game's casts, overlaps and cameras looks at.</summary>
public static class Masks
{
    /// <summary>Everything the hero can end up standing on; on anything left out he would hang in a fall.</summary>
    public static readonly LayerMask Ground =
        LayerMask.Of(Layers.Default, Layers.Enemy, Layers.LightPole, Layers.Vehicle, Layers.Prop, Layers.Tree, Layers.Water);

    public static readonly LayerMask WebAttach = LayerMask.Of(Layers.Default, Layers.Canopy);

    /// <summary>Walls to crawl on and crash into, and roof edges to dive off.</summary>
    public static readonly LayerMask Climbable = LayerMask.Of(Layers.Default);

    public static readonly LayerMask Vault = LayerMask.Of(Layers.Default, Layers.Vehicle, Layers.Prop);

    /// <summary>What a zip is aimed at, and what must leave room where it ends.</summary>
    public static readonly LayerMask ZipTarget = LayerMask.Of(Layers.Default, Layers.LightPole, Layers.Perch);

    /// <summary>What the gameplay camera stays in front of: walls, and the cars near him.</summary>
    public static readonly LayerMask Camera = LayerMask.Of(Layers.Default, Layers.Vehicle);

    /// <summary>What the hero's hit boxes strike.</summary>
    public static readonly LayerMask Enemies = LayerMask.Of(Layers.Enemy);

    /// <summary>What the enemies' hit boxes strike.</summary>
    public static readonly LayerMask Hero = LayerMask.Of(Layers.Player);

    /// <summary>What a bullet stops at.</summary>
    public static readonly LayerMask LineOfFire = LayerMask.Of(Layers.Default, Layers.Player, Layers.Vehicle);

    /// <summary>What hides an enemy from the hero's attacks, and what a grenade lands on.</summary>
    public static readonly LayerMask Sight = LayerMask.Of(Layers.Default, Layers.Water);

    public static readonly LayerMask Map = LayerMask.Of(Layers.Map);

    /// <summary>What the main camera draws.</summary>
    public static readonly LayerMask MainView = ~Map;
}
