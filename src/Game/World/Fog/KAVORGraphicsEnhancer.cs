/*
 * Copies the grading fields into one material each time PrepareMaterial is called and returns that
 * material to the base class. The keywords that switch parts of the shader come from the same
 * fields, so a changed field takes effect at the next call without further notice.
 */
namespace MoltriZevrin.Game.World;

/// <summary>Grades the picture of the camera it sits on.</summary>
public sealed class KAVORGraphicsEnhancer : MaterialEffect
{
    private const string ShaderFile = "GE";
    private const float BalanceScale = 1000;

    private static readonly ShaderKey BalanceKey = "_Color";
    private static readonly ShaderKey ContrastKey = "_Contrast";
    private static readonly ShaderKey GammaKey = "_Gamma";
    private static readonly ShaderKey ExposureKey = "_Exposure";
    private static readonly ShaderKey VignetteKey = "_VignetteIntensity";
    private static readonly ShaderKey SaturationKey = "_Saturation";

    public bool _toonmapping;
    public float Exposure = 1;
    public float Contrast = 1;
    public float Saturation = 1;
    public float Gamma = 1;
    public float vignetteIntensity = 0.5f;

    // Colour balance, in thousandths.
    public float R;
    public float G;
    public float B;

    public Shader GEShader { get; } = Shader.Named(ShaderFile);

    public Material GEMaterial => field ??= new Material(GEShader) { Name = "Hidden/KAVOR Utilities/GE" };

    protected override Material PrepareMaterial()
    {
        // An R of 250 reaches the shader as 0.25, and the fourth component stays 1.
        GEMaterial.SetVector(BalanceKey, new Vector4(new Vector3(R, G, B) / BalanceScale, 1));
        GEMaterial.SetFloat(ContrastKey, Contrast);
        GEMaterial.SetFloat(GammaKey, Gamma);
        GEMaterial.SetFloat(ExposureKey, Exposure);
        GEMaterial.SetFloat(VignetteKey, vignetteIntensity);
        GEMaterial.SetFloat(SaturationKey, Saturation);
        // Only an exact zero switches saturation or the vignette off; 0.001 still counts as on.
        Choose("Saturation_ON", "Saturation_OFF", Saturation != 0);
        Choose("Vignette_ON", "Vignette_OFF", vignetteIntensity != 0);
        Choose("ACES_ON", "ACES_OFF", _toonmapping);
        return GEMaterial;
    }

    /// <summary>
    /// Writes both keywords of a pair, because the material is kept between calls and would
    /// otherwise hold the last choice beside the new one.
    /// </summary>
    private void Choose(string onKeyword, string offKeyword, bool on)
    {
        GEMaterial.SetKeyword(onKeyword, on);
        GEMaterial.SetKeyword(offKeyword, !on);
    }
}
