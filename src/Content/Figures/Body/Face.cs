namespace MoltriZevrin.Content.Figures;

/// <summary>What a figure looks out of.</summary>
public enum Face
{
    /// <summary>Eyes and a mouth.</summary>
    Bare,

    /// <summary>Eyes above a cloth that hides the mouth.</summary>
    Muffled,

    /// <summary>A full mask with a band of light that blinks.</summary>
    Visor,

    /// <summary>Eyes set wide and jaws that run round the muzzle.</summary>
    Reptile,
}
