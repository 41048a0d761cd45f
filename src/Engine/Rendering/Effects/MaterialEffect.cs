namespace MoltriZevrin.Engine.Rendering;

/// <summary>Copies the finished picture through a material whose shader defines <c>image</c>.</summary>
public abstract class MaterialEffect : CameraEffect
{
    /// <summary>Called for every picture; sets the material's values and returns it, or null to leave the picture alone.</summary>
    protected abstract Material? PrepareMaterial();

    internal override void Contribute(PictureSettings picture)
    {
        if (PrepareMaterial() is { } material)
            picture.Filters.Add(material);
    }
}
