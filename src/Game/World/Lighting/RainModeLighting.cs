/*
 * Passes the rain switch to the drops and the ambience each frame and, while it rains, starts a
 * strike once real time passes _cooldown. A strike is a routine that records the sky's exposure
 * and the sun's intensity, then has Flash raise and restore both. Those recorded values must be
 * read while no flash is lit, so a new strike first stops the running one.
 */
namespace MoltriZevrin.Game.World;

/// <summary>Runs the rain: its drops, its sound, and lightning timed in real time so that a pause does not freeze a flash.</summary>
public sealed class RainModeLighting : Component
{
    private const int MostFlashes = 3;
    private const float FlashSunlight = 2;

    private static readonly ShaderKey _Exposure = "_Exposure";

    public bool rain;
    public GPUParticleEmitter? rainParticles;
    public Ambience? ambience;
    public required Light DirectionalLight;
    public float LightiningExposure = 0.5f;

    /// <summary>The least and most seconds between strikes.</summary>
    public Vector2 LightiningCooldown = new(10, 30);

    private Routine? LightiningRoutine;
    private Material? _flashedSky;
    private float _skyExposure;
    private float lastLightIntensity;
    private float _cooldown;

    public void TriggerLightining()
    {
        StopLightining();
        LightiningRoutine = StartRoutine(DoLightining());
    }

    /// <summary>Ends a strike early and puts the sky and the sun back as they were.</summary>
    public void StopLightining()
    {
        // With no strike under way the recorded values may be old or unset, and restoring them
        // would overwrite the present light.
        if (LightiningRoutine is null)
            return;
        LightiningRoutine.Stop();
        LightiningRoutine = null;
        Flash(false);
    }

    protected override void OnFrame()
    {
        rainParticles?.Enabled = rain;
        ambience?._raining = rain;
        if (!rain || Clock.RealTime <= _cooldown)
            return;
        // The gap runs from one strike's start to the next; _cooldown begins at 0, so the first
        // rain does not wait for it.
        _cooldown = Clock.RealTime + Dice.Cosmetic.Range(LightiningCooldown.X, LightiningCooldown.Y);
        TriggerLightining();
    }

    protected override void OnDisable() => StopLightining();

    private IEnumerator<Wait> DoLightining()
    {
        _flashedSky = Atmosphere.Current?.Sky;
        _skyExposure = _flashedSky?.GetFloat(_Exposure, 1) ?? 1;
        lastLightIntensity = DirectionalLight.Intensity;
        var flashes = Dice.Cosmetic.Range(1, MostFlashes + 1);
        ambience?.PlayThunderOneShot();

        for (var i = 0; i < flashes; i++)
        {
            Flash(true);
            yield return Wait.RealSeconds(Dice.Cosmetic.Range(0.05f, 0.15f));
            Flash(false);
            yield return Wait.RealSeconds(Dice.Cosmetic.Range(0.05f, 0.2f));
        }
        LightiningRoutine = null;
    }

    private void Flash(bool on)
    {
        _flashedSky?.SetFloat(_Exposure, _skyExposure + (on ? LightiningExposure : 0));
        // Adds to the recorded value, not the current one, so repeated calls cannot pile up: a sun
        // of 1 goes to 3 and back to 1.
        DirectionalLight.Intensity = lastLightIntensity + (on ? FlashSunlight : 0);
    }
}
