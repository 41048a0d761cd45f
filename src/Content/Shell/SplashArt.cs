using MoltriZevrin.Content.Screens;

namespace MoltriZevrin.Content.Shell;

/// <summary>The two studios' marks, which the opening shows over its rooftop.</summary>
public static class SplashArt
{
    /// <summary>Kavor's mark: a kite of amber cut by the chevron that the studio leans on.</summary>
    public static Sprite StudioMark => field ??= new VectorSprite(100)
        .Fill("M50 4L92 50L50 96L8 50Z").Cut("M8 50L50 28L92 50V62L50 40L8 62Z").Cut("M50 58L66 68L50 80L34 68Z")
        .Ink(Theme.Night).Fill("M50 58L66 68L50 80L34 68Z");

    /// <summary>Pellwick's mark: a candle's flame in a ring.</summary>
    public static Sprite PartnerMark => field ??= new VectorSprite(100)
        .Stroke("M50 6a44 44 0 1 0 0.01 0Z", 5)
        .Fill("M50 18C62 36 68 46 68 58A18 18 0 0 1 32 58C32 46 38 36 50 18Z")
            .Cut("M50 40C56 50 58 55 58 61A8 8 0 0 1 42 61C42 55 44 50 50 40Z")
        .Fill("M47 78H53V90H47Z");
}
