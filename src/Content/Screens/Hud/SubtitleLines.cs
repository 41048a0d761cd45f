using static MoltriZevrin.Content.Screens.Kit;

namespace MoltriZevrin.Content.Screens;

/// <summary>Where spoken lines are written: low in the middle, over the controls' heads, on a dark band when the options ask.</summary>
public static class SubtitleLines
{
    private const float Width = 420;

    public static SubtitlePlayer AddTo(UIGroup gameplay)
    {
        UIText band = Line("Subtitle Band");
        UIText words = Line("Subtitle").Outlined();
        gameplay.Holding(Area(Width, 60, band, words).Named("Subtitles").At(Anchor.Bottom, 0, 86));
        var voice = new SoundSource();
        return gameplay.Owner.AddChild("Voice").Add(voice).Owner.Add(new SubtitlePlayer { _txtBG = band, _txtFG = words, _source = voice });
    }

    private static UIText Line(string name) => Label("", 15).Named(name).Wide(Width).At(Anchor.Bottom)
        .Set(text => text.Alignment = Anchor.Centre);
}
