namespace MoltriZevrin.Game.World;

/// <summary>Where the city's fill light comes from.</summary>
public enum AmbientMode
{
    /// <summary>The sky's own fill, as its preset gives it, made brighter or dimmer by the ambient intensity.</summary>
    Skybox,

    /// <summary>One colour chosen by hand.</summary>
    Flat,
}
