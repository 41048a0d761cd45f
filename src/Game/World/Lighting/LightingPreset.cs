namespace MoltriZevrin.Game.World;

/// <summary>
/// The city's lighting as preset text: the sky, sun, fill, fog, windows, puddles, snow, weather and lamps, each under its key.
/// A preset is read key by key, so that what is missing or broken leaves its part of the city alone and is reported.
/// </summary>
public static class LightingPreset
{
    public const string Header = "(K)AVOR Lighting Data";

    public const string SkyAddress = "hdri_url", SkyExposure = "hdri_exp", SkyRotation = "hdri_rot";
    public const string SunIntensity = "dir_int", SunColor = "dir_col", SunPitch = "dir_rotX", SunYaw = "dir_rotY";
    public const string AmbientSource = "amb_mode", AmbientIntensity = "amb_int", AmbientColor = "amb_col";
    public const string FogColor = "fog_col", FogStart = "fog_dMin", FogEnd = "fog_dMax";
    public const string HeightFogLow = "hFog_dMin", HeightFogHigh = "hFog_dMax", HeightFogIntensity = "hFog_int";
    public const string Emission = "emiss_int", PuddleIntensity = "pud_int", PuddleSize = "pud_size", SnowIntensity = "snow_int";
    public const string Particles = "particle", Lights = "lights";

    /// <summary>The ranges of the editor's sliders, which imported values are held to as well.</summary>
    public static readonly (float Min, float Max) ExposureRange = (0.1f, 4), RotationRange = (0, 360), SunIntensityRange = (0.1f, 3);

    public static readonly ShaderKey ExposureKey = "_Exposure", RotationKey = "_Rotation";

    private const int WeatherKinds = 3;

    private delegate void FogEdit(ref FogSettings fog);

    /// <summary>Reads one part of a preset onto the city; false when its keys are missing or do not read.</summary>
    private delegate bool Part(VarCopy preset, CityLighting city);

    /// <summary>In the order they are read, each with what the player is told when it cannot be.</summary>
    private static readonly (string Title, string Text, Part Read)[] Parts =
    [
        ("Exposure Missing", "HDRI exposure data missing.",
            (p, city) => p.TryGet(SkyExposure, out float v)
                && SetSky(city, ExposureKey, Math.Clamp(v, ExposureRange.Min, ExposureRange.Max))),
        ("Rotation Missing", "HDRI rotation data missing.",
            (p, city) => p.TryGet(SkyRotation, out float v) && SetSky(city, RotationKey, Math.Clamp(MathF.Round(v), 0, RotationRange.Max))),
        ("Sun Intensity Missing", "Directional light intensity missing.", (p, city) => p.TryGet(SunIntensity, out float v)
            && Set(() => city.DirectionalLight.Intensity = Math.Clamp(v, SunIntensityRange.Min, SunIntensityRange.Max))),
        ("Sun Color Missing", "Directional light color missing.",
            (p, city) => p.TryGet(SunColor, out Color v) && Set(() => city.DirectionalLight.Color = v)),
        ("Sun Rotation Missing", "Directional light rotation missing.", (p, city) => p.TryGet(SunPitch, out float x)
            && p.TryGet(SunYaw, out float y) && Set(() => city.DirectionalLight.Transform.EulerAngles = new Vector3(x, y, 0))),
        ("Ambient Mode Missing", "Ambient mode data missing or invalid.",
            (p, city) => p.TryGet(AmbientSource, out AmbientMode v) && Set(() => city.AmbientSource = v) && Ambient(city)),
        ("Ambient Intensity Missing", "Ambient intensity data missing.",
            (p, city) => p.TryGet(AmbientIntensity, out float v) && Set(() => city.AmbientIntensity = v) && Ambient(city)),
        ("Ambient Color Missing", "Ambient color data missing.",
            (p, city) => p.TryGet(AmbientColor, out Color v) && Set(() => city.AmbientSkyColor = v) && Ambient(city)),
        ("Fog Color Missing", "Fog color data missing.",
            (p, city) => p.TryGet(FogColor, out Color v) && EditFog(city, (ref fog) => fog.FogColor = v)),
        ("Fog Distance Missing", "Fog distance data missing.", (p, city) => p.TryGet(FogStart, out float start)
            && p.TryGet(FogEnd, out float end) && EditFog(city, (ref fog) => fog.FogDistance = (Whole(start), Whole(end)))),
        ("Height Fog Distance Missing", "Height fog distance data missing.", (p, city) => p.TryGet(HeightFogLow, out float low)
            && p.TryGet(HeightFogHigh, out float high) && EditFog(city, (ref fog) => fog.HightFogDistance = (Whole(low), Whole(high)))),
        ("Height Fog Intensity Missing", "Height fog intensity data missing.",
            (p, city) => p.TryGet(HeightFogIntensity, out float v) && EditFog(city, (ref fog) => fog.HeightFogIntensity = v)),
        ("Emission Intensity Missing", "Night emission data missing.", (p, city) => p.TryGet(Emission, out float v)
            && Set(() => city.CurrentNightEmission = v) && Set(city.UpdateNightEmission)),
        ("Puddle Intensity Missing", "Puddle intensity data missing.", (p, _) => p.TryGet(PuddleIntensity, out float _)),

        // Puddles take both values even when one is missing, which then counts as none.
        ("Puddle Size Missing", "Puddle size data missing.", (p, city) =>
        {
            p.TryGet(PuddleIntensity, out float intensity);
            bool found = p.TryGet(PuddleSize, out float size);
            city.UpdatePuddle(intensity, size);
            return found;
        }),
        ("Snow Intensity Missing", "Snow Intensity data missing.",
            (p, city) => p.TryGet(SnowIntensity, out float v) && Set(() => city.UpdateSnow(v))),
        ("Lights Property Missing", "Lights Property data missing.", (p, city) => p.TryGet(Lights, out int v)
            && Set(() => city.CurrentLightsOn = v == 0) && city.ToggleLights(false) == (v != 0)),
    ];

    /// <summary>The preset text of the city as it is now lit, under the sky that the player chose.</summary>
    public static VarCopy Export(CityLighting city, string skyAddress)
    {
        Material? sky = city.Atmosphere.Sky;
        FogSettings fog = city.Fog?.Settings ?? new FogSettings();
        Vector3 sun = city.DirectionalLight.Transform.EulerAngles;

        var preset = new VarCopy(Header);
        preset.Add(SkyAddress, skyAddress);
        preset.Add(SkyExposure, sky?.GetFloat(ExposureKey, 1) ?? 1);
        preset.Add(SkyRotation, sky?.GetFloat(RotationKey, 0) ?? 0);
        preset.Add(SunIntensity, city.DirectionalLight.Intensity);
        preset.Add(SunColor, city.DirectionalLight.Color);
        preset.Add(SunPitch, sun.X);
        preset.Add(SunYaw, sun.Y);
        preset.Add(AmbientSource, city.AmbientSource);
        preset.Add(AmbientIntensity, city.AmbientIntensity);
        preset.Add(AmbientColor, city.AmbientSkyColor);
        preset.Add(FogColor, fog.FogColor);
        preset.Add(FogStart, (float)fog.FogDistance.X);
        preset.Add(FogEnd, (float)fog.FogDistance.Y);
        preset.Add(HeightFogLow, fog.HightFogDistance.X);
        preset.Add(HeightFogHigh, fog.HightFogDistance.Y);
        preset.Add(HeightFogIntensity, fog.HeightFogIntensity);
        preset.Add(Emission, city.CurrentNightEmission);
        preset.Add(PuddleIntensity, city.PuddleProperties.X);
        preset.Add(PuddleSize, city.PuddleProperties.Z);
        preset.Add(SnowIntensity, city.CurrentSnowIntensity);
        preset.Add(Particles, city.ToggleParticles(true).ToLowerInvariant());
        preset.Add(Lights, city.CurrentLightsOn ? 1 : 0);
        return preset;
    }

    /// <summary>
    /// Puts every part of the preset that reads onto the city, all but its sky, which may have to be fetched; returns the warnings
    /// for the parts that did not read, in order. A flash of lightning is ended first, so that it cannot put the old sun back.
    /// </summary>
    public static List<(string Title, string Text)> Import(VarCopy preset, CityLighting city)
    {
        city.RainLighting?.StopLightining();
        List<(string, string)> warnings = [];
        foreach (var (title, text, read) in Parts)
        {
            if (!read(preset, city))
                warnings.Add((title, text));
        }
        if (ReadWeather(preset, city) is { } weather)
            warnings.Add(weather);
        return warnings;
    }

    /// <summary>
    /// Steps the weather round to the one named; the first step is always taken, so naming the present one comes back to it.
    /// </summary>
    private static (string, string)? ReadWeather(VarCopy preset, CityLighting city)
    {
        if (!preset.TryGet(Particles, out string? weather))
            return ("Particles Missing", "Particles data missing.");
        if (weather is not ("none" or "rain" or "snow"))
            return ("Particles Invalid", "Invalid Particles Data.");
        for (int step = 0; step < WeatherKinds; step++)
        {
            if (city.ToggleParticles(false).Equals(weather, StringComparison.OrdinalIgnoreCase))
                break;
        }
        return null;
    }

    private static bool Set(Action change)
    {
        change();
        return true;
    }

    private static bool SetSky(CityLighting city, ShaderKey key, float value)
    {
        city.Atmosphere.Sky?.SetFloat(key, value);
        return true;
    }

    private static bool Ambient(CityLighting city)
    {
        city.UpdateAmbient();
        return true;
    }

    private static bool EditFog(CityLighting city, FogEdit edit)
    {
        if (city.Fog is { } fog)
            edit(ref fog.Settings);
        return true;
    }

    private static int Whole(float value) => (int)MathF.Round(value);
}
