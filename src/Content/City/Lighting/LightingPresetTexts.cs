/*
 * Holds five ready-made looks as key=value text and turns each into the JSON form of a preset.
 * Shipped pairs a display name with the result of Json, which puts the header before the lines,
 * reads them into a VarCopy and writes that out again. Every look gives the same keys in the same
 * order, so a new one is best begun as a copy of an existing block.
 */
namespace MoltriZevrin.Content.City;

/// <summary>
/// The looks of the city that ship with the lighting editor, written as a player's saved preset would be. A sky digit names one of
/// the times of day's skies, in the order of <see cref="LightingPresets.All"/>.
/// </summary>
public static class LightingPresetTexts
{
    /// <summary>
    /// Computed anew on each read, which parses all five texts again, so a caller that needs them
    /// often should keep the result. In hdri_url, 1, 3 and 5 are the dusk, storm and snow of
    /// LightingPresets.All, counted from 0; 6 and 7 run past its six entries into SkyLook.Extra, as
    /// the violet front and the polar night. Reordering either list would therefore change these
    /// looks. Colours are eight hex digits with alpha last: 868CBEFF is Dusk's ambient 0x868cbe,
    /// opaque.
    /// </summary>
    public static IEnumerable<(string Name, string Text)> Shipped =>
    [
        ("Docks at Dusk", Json("""
            hdri_url=1
            hdri_exp=1.1
            hdri_rot=40
            dir_int=1.9
            dir_col=FF9A50FF
            dir_rotX=9
            dir_rotY=60
            amb_mode=Skybox
            amb_int=0.9
            amb_col=868CBEFF
            fog_col=C08A9CFF
            fog_dMin=0
            fog_dMax=1900
            hFog_dMin=40
            hFog_dMax=140
            hFog_int=1.4
            emiss_int=1
            pud_int=0.3
            pud_size=0.02
            snow_int=0
            particle=none
            lights=1
            """)),
        ("Neon Rain", Json("""
            hdri_url=3
            hdri_exp=0.8
            hdri_rot=120
            dir_int=0.4
            dir_col=8CA0FFFF
            dir_rotX=35
            dir_rotY=200
            amb_mode=Flat
            amb_int=1
            amb_col=3A3C6EFF
            fog_col=3C4068FF
            fog_dMin=-100
            fog_dMax=1200
            hFog_dMin=30
            hFog_dMax=160
            hFog_int=1.2
            emiss_int=2.2
            pud_int=0.9
            pud_size=0.02
            snow_int=0
            particle=rain
            lights=1
            """)),
        ("Winter Morning", Json("""
            hdri_url=5
            hdri_exp=1.2
            hdri_rot=0
            dir_int=1.3
            dir_col=FFE6C8FF
            dir_rotX=18
            dir_rotY=110
            amb_mode=Skybox
            amb_int=1.2
            amb_col=AFC3DCFF
            fog_col=D6E0EAFF
            fog_dMin=0
            fog_dMax=1600
            hFog_dMin=50
            hFog_dMax=170
            hFog_int=1
            emiss_int=0.3
            pud_int=0
            pud_size=0.01
            snow_int=1.4
            particle=snow
            lights=0
            """)),
        ("Violet Squall", Json("""
            hdri_url=6
            hdri_exp=1
            hdri_rot=200
            dir_int=0.6
            dir_col=C8A0FFFF
            dir_rotX=22
            dir_rotY=250
            amb_mode=Skybox
            amb_int=1.1
            amb_col=6A4C8CFF
            fog_col=5A4470FF
            fog_dMin=-50
            fog_dMax=1300
            hFog_dMin=30
            hFog_dMax=150
            hFog_int=1.3
            emiss_int=1.6
            pud_int=0.7
            pud_size=0.015
            snow_int=0
            particle=rain
            lights=1
            """)),
        ("Green Lights", Json("""
            hdri_url=7
            hdri_exp=1.3
            hdri_rot=90
            dir_int=0.3
            dir_col=80FFD0FF
            dir_rotX=30
            dir_rotY=20
            amb_mode=Flat
            amb_int=1
            amb_col=2A3450FF
            fog_col=121C30FF
            fog_dMin=0
            fog_dMax=2000
            hFog_dMin=20
            hFog_dMax=120
            hFog_int=0.8
            emiss_int=2.6
            pud_int=0.2
            pud_size=0.01
            snow_int=0.6
            particle=none
            lights=1
            """)),
    ];

    /// <summary>
    /// Expects the bare key=value lines, without a header, since it adds that itself. The raw
    /// string literals drop the indentation of their closing quotes, so each line reaches the
    /// parser starting at its key.
    /// </summary>
    private static string Json(string lines)
    {
        // The header is needed twice: here for the copy, and below as the first line of the text
        // that it reads.
        var preset = new VarCopy(LightingPreset.Header);
        preset.FromText(LightingPreset.Header + "\n" + lines);
        return preset.ToJson();
    }
}
