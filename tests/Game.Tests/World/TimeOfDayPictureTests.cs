/*
 * Reads pixels of the pictures made for each lighting preset: a sky, and a city with gaps laid
 * over it. One test judges transparency along single rows of pixels, taken by Row; the other
 * compares two whole pictures.
 */
using MoltriZevrin.Content.City;

namespace MoltriZevrin.Game.Tests.World;

/// <summary>The time-of-day page shows each hour as its sky behind the city, both in the picture's own shape.</summary>
public sealed class TimeOfDayPictureTests
{
    [Fact]
    public void EveryHourPicturesItsSkyThroughTheGapsOverTheCityAndTheHarbourUnderIt()
    {
        foreach (CustomLighting preset in LightingPresets.All())
        {
            Texture sky = preset.Sprite_Sky!.Texture, city = preset.Sprite_Buildings!.Texture;
            Assert.All([sky, city], picture => Assert.Equal(2 * picture.Height, picture.Width));

            float[] firstRow = Row(city, 0), lastRow = Row(city, city.Height - 1);
            // The harbour is the edge row whose most transparent pixel is the more opaque, so the
            // test need not know whether row 0 is the top or the bottom.
            float[] harbour = firstRow.Min() > lastRow.Min() ? firstRow : lastRow, heavens = harbour == firstRow ? lastRow : firstRow;
            Assert.True(harbour.All(alpha => alpha > 0.99f), $"{preset.Name}: the harbour has holes");
            Assert.True(heavens.Count(alpha => alpha < 0.01f) > city.Width / 2, $"{preset.Name}: the city hides its sky");
            Assert.True(Row(sky, sky.Height / 2).All(alpha => alpha > 0.99f), $"{preset.Name}: the sky has holes");
        }
    }

    [Fact]
    public void AnHoursPictureShowsItAsItWasWhenAskedForThoughTheGameChangesItWhileItIsPainted()
    {
        // Both start as the same Night. The second gets its garish colours before its picture is
        // first asked for, and they must not show in the pixels.
        CustomLighting kept = LightingPresets.Night(), changed = LightingPresets.Night();
        (changed.SunColor, changed.SunIntensity, changed.AmbientColor) = (Color.Hex(0xff00ff), 9, Color.Hex(0x00ff00));
        changed.Fog.FogColor = Color.Hex(0xffff00);
        Assert.True(kept.Sprite_Buildings!.Texture.Pixels.SequenceEqual(changed.Sprite_Buildings!.Texture.Pixels));
    }

    private static float[] Row(Texture picture, int y) => [.. Enumerable.Range(0, picture.Width).Select(x => picture.GetPixel(x, y).A)];
}
