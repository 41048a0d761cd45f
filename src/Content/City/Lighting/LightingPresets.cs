/*
 * Defines six presets, each a SkyLook and a CustomLighting that its method passes to Under. Under
 * copies the preset and fills in the sky material, the phone's two pictures, the fog's direction,
 * the flare and the tree colours; as it writes these last, setting them in a preset has no effect.
 * Positions in All are a contract: MorningMist, the rules and the sky digits in
 * LightingPresetTexts all count on them, so a new or moved entry means checking each of those.
 */
using MoltriZevrin.Content.Screens;

namespace MoltriZevrin.Content.City;

/// <summary>The city's hours and weathers. Each call makes a fresh preset, since lightning and the editor write to its sky.</summary>
public static class LightingPresets
{
    // The phone's weather overlays.
    private const int RainOverlay = 0;
    /// <summary>
    /// Chosen through ExtraEffects_Index, apart from the Snow flag, so a snowy preset sets both;
    /// rain works the same way.
    /// </summary>
    private const int SnowOverlay = 1;

    /// <summary>In the order of the time-of-day page; the rules know 0 as day, 1 as dusk, 2 as night and 5 as snow.</summary>
    public static List<CustomLighting> All() => [Day(), Dusk(), Night(), Storm(), Mist(), Snow()];

    /// <summary>Where the morning mist stands among them.</summary>
    public const int MorningMist = 4;

    /// <summary>
    /// The highest sun of the six. Under places it in the phone's sky at 0.3 + 48 / 90 = 0.83 of
    /// the way from the quay to the top, and the painting's walls get nearly full sun, 48 / 50 =
    /// 0.96.
    /// </summary>
    public static CustomLighting Day() => Under(
        new SkyLook(0x3474c8, 0x74aee6, 0xcfe2ee, Color.Hex(0xfff0d0), 0xffffff, 0xb4c6de, CloudCover: 0.34f),
        new()
        {
            Name = "Clear Day",
            Sprite_Icon = Icons.Sun,
            Temperature = (21, 28),
            SunRotation = new(48, 322, 0),
            SunColor = Color.Hex(0xfff0d8),
            SunIntensity = 1.15f,
            AmbientColor = Color.Hex(0x9db4d8),
            Fog = new()
            {
                FogColor = Color.Hex(0xbcd6ee),
                DirectionalFogColor = Color.Hex(0xfff4e0, 0.5f),
                FogDistance = (0, 2450),
                HeightFogIntensity = 0.9f,
                HeightFogOpacity = 0.4f,
            },
            FlareBrightness = 0.5f,
        });

    /// <summary>
    /// The low sun stands at 0.3 + 13 / 90 = 0.44 in the phone's sky. The painting lights windows
    /// only if Lights is set, and then by emission: 0.75 * 0.45 gives a share of about 0.34, so
    /// both values are needed for a lit skyline.
    /// </summary>
    public static CustomLighting Dusk() => Under(
        new SkyLook(0x2c3c7c, 0x9c72a4, 0xffa070, Color.Hex(0xffac50), 0xffb08c, 0x6c5488, CloudCover: 0.36f),
        new()
        {
            Name = "Dusk",
            Sprite_Icon = Icons.Dusk,
            Temperature = (16, 21),
            SunRotation = new(13, 52, 0),
            SunColor = Color.Hex(0xffb070),
            SunIntensity = 1.7f,
            AmbientColor = Color.Hex(0x868cbe),
            Fog = new()
            {
                FogColor = Color.Hex(0xb48aa8),
                DirectionalFogColor = Color.Hex(0xffb468),
                DirectionalFallOff = 0.8f,
                FogDistance = (0, 2400),
                HeightFogIntensity = 1.4f,
                HeightFogOpacity = 0.5f,
            },
            NightWindowEmission = 0.75f,
            Lights = true,
            FlareBrightness = 0.6f,
        });

    /// <summary>
    /// Stars above 0 also turns the painted disc into a moon, and the glow's alpha of 0.45 keeps it
    /// visible, since no disc is drawn at 0.2 or below. An emission of 1.3 raises the painting's
    /// lit share to 0.585, but the brightness of its panes stops rising at 1.
    /// </summary>
    public static CustomLighting Night() => Under(
        new SkyLook(0x070c22, 0x111c40, 0x34406c, Color.Hex(0x50648c, 0.45f), 0x38446c, 0x141a34, CloudCover: 0.25f, Stars: 1),
        new()
        {
            Name = "Night",
            Sprite_Icon = Icons.Moon,
            Temperature = (9, 15),
            SunRotation = new(32, 25, 0),
            SunColor = Color.Hex(0x9cb8ff),
            SunIntensity = 0.24f,
            AmbientColor = Color.Hex(0x46547e),
            Fog = new()
            {
                FogColor = Color.Hex(0x2a345c),
                DirectionalFogColor = Color.Hex(0x46588c, 0.8f),
                FogDistance = (0, 2400),
                HeightFogIntensity = 1.5f,
                HeightFogOpacity = 0.5f,
            },
            NightWindowEmission = 1.3f,
            Lights = true,
            _PuddleStrength = 0.3f,
        });

    /// <summary>
    /// A glow with alpha 0 removes the disc from the phone's sky and the sun's glints from its
    /// harbour. The nearer fog end thickens the painted haze: 1400 / 1600 * 0.55 = 0.48, against
    /// 0.31 by day. The cloud cover gives 26 painted clouds, from 4 + 0.85 * 26.
    /// </summary>
    public static CustomLighting Storm() => Under(
        new SkyLook(0x222c38, 0x3a4856, 0x62747e, Color.Hex(0x405058, 0), 0x5c6c7a, 0x28323e, CloudCover: 0.85f),
        new()
        {
            Name = "Thunderstorm",
            Sprite_Icon = Icons.Rain,
            ExtraEffects_Index = RainOverlay,
            Temperature = (11, 16),
            SunRotation = new(42, 70, 0),
            SunColor = Color.Hex(0xc0d4e8),
            SunIntensity = 0.16f,
            AmbientColor = Color.Hex(0x6a7e92),
            Fog = new()
            {
                FogColor = Color.Hex(0x52646f),
                DirectionalFogColor = Color.Hex(0x7c909a, 0.6f),
                FogDistance = (-100, 1600),
                HeightFogIntensity = 1.6f,
                HeightFogOpacity = 0.55f,
            },
            NightWindowEmission = 1,
            Lights = true,
            Rain = true,
            _PuddleStrength = 0.95f,
        });

    /// <summary>
    /// A height fog intensity above 3 makes the painting add 0.3 to its haze, here 0.35 + 0.3 =
    /// 0.65. The same intensity thickens the fog at street level, 0.6 * 5 / 4.5 = 0.67, so lowering
    /// it to 3 or less would thin both at once. Its place in All must stay equal to MorningMist.
    /// </summary>
    public static CustomLighting Mist() => Under(
        new SkyLook(0x5488c4, 0xa8c4d8, 0xfbe2bc, Color.Hex(0xffe0a8), 0xfff2dc, 0xc4c4d0, CloudCover: 0.18f),
        new()
        {
            Name = "Morning Mist",
            Sprite_Icon = Icons.Fog,
            Temperature = (7, 13),
            SunRotation = new(17, 283, 0),
            SunColor = Color.Hex(0xffd49a),
            SunIntensity = 1.6f,
            AmbientColor = Color.Hex(0x5c7498),
            Fog = new()
            {
                FogColor = Color.Hex(0xc4d4e0),
                DirectionalFogColor = Color.Hex(0xffe4b4),
                FogDistance = (0, 2200),
                HeightFogIntensity = 5,
                HeightFogOpacity = 0.6f,
                HightFogDistance = (40, 105),
            },
            NightWindowEmission = 0.1f,
            _PuddleStrength = 0.45f,
            FlareBrightness = 0.5f,
        });

    /// <summary>
    /// The Snow flag does more than mark the weather: Under gives the trees a pale colour variation
    /// in place of green, and the painting puts snow on its roofs. The glow's alpha of 0.1 lies
    /// between two limits of the painting, too faint for a disc (0.2) but enough for glints on the
    /// water (0.05).
    /// </summary>
    public static CustomLighting Snow() => Under(
        new SkyLook(0x8094b8, 0xaab6d0, 0xe0d8e0, Color.Hex(0xb09c90, 0.1f), 0xdadcea, 0x9ca6c0, CloudCover: 0.7f),
        new()
        {
            Name = "Snowfall",
            Sprite_Icon = Icons.Snow,
            ExtraEffects_Index = SnowOverlay,
            Temperature = (-7, 0),
            SunRotation = new(24, 20, 0),
            SunColor = Color.Hex(0xffe4d0),
            SunIntensity = 0.5f,
            AmbientColor = Color.Hex(0xa8b6d8),
            Fog = new()
            {
                FogColor = Color.Hex(0xbcc4da),
                DirectionalFogColor = Color.Hex(0xf0e0d8, 0.7f),
                FogDistance = (-100, 1700),
                HeightFogIntensity = 1.2f,
                HeightFogOpacity = 0.45f,
            },
            NightWindowEmission = 0.8f,
            Lights = true,
            Snow = true,
        });

    /// <summary>Fills in what follows from the sky, the sun and the season.</summary>
    private static CustomLighting Under(SkyLook sky, CustomLighting preset) => preset with
    {
        Skybox = sky.ToMaterial(),
        Sprite_Sky = SkylinePainting.Sky(sky, 0.3f + preset.SunRotation.X / 90),
        Sprite_Buildings = SkylinePainting.City(sky, preset),
        DirectionalFogDir = preset.SunRotation,
        Flare = preset.FlareBrightness > 0 ? Flares.Sun : null,
        FlareColor = preset.SunColor,
        FlareFadeSpeed = 5,
        _PuddleSize = 1,
        TreeColor = Color.Hex(0x6b5240),
        TreeColorVariation = Color.Hex(preset.Snow ? 0xdde6eeu : 0x6f9a48u),
    };
}
