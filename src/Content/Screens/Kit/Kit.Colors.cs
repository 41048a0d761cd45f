/*
 * Builds the colour picker card from the kit's own sliders, text field and button. ColorPicker
 * makes the controls first, lays them out in a panel, then adds a component to the panel's object
 * that receives those same controls. The sliders come from ColorSlider, which paints a band on
 * each track and, for saturation and brightness, lays a fade over it.
 */
namespace MoltriZevrin.Content.Screens;

public static partial class Kit
{
    private const float Round = float.MaxValue;

    /// <summary>
    /// Red stands at both ends because hue is a circle, so the lowest and highest values meet in
    /// one colour.
    /// </summary>
    private static readonly BoxSprite Rainbow = new()
    {
        Radius = Round,
        Shades = [Color.Red, new(1, 1, 0), Color.Green, new(0, 1, 1), Color.Blue, new(1, 0, 1), Color.Red],
        ShadeFrom = Anchor.Left,
        ShadeTo = Anchor.Right,
    };

    /// <summary>
    /// Opaque at the left and clear at the right, so a tint hides the band at the low end and bares
    /// it at the high end.
    /// </summary>
    private static readonly BoxSprite FadeAlong = new()
    {
        Radius = Round,
        Shades = Theme.Whites(1, 0),
        ShadeFrom = Anchor.Left,
        ShadeTo = Anchor.Right,
    };

    /// <summary>
    /// A colour picker on a card: the colour and its hexadecimal digits, then hue, saturation and brightness tracks, and a button
    /// that puts it away.
    /// </summary>
    public static UIColumn ColorPicker(out ColorPicker picker, Action done)
    {
        // The hue track is discarded because its band already holds its colours; the picker keeps
        // the other two.
        UISlider hue = ColorSlider("Hue", Rainbow, null, out _);
        UISlider saturation = ColorSlider("Saturation", Theme.Pill, Color.White, out UIImage saturationTrack);
        UISlider brightness = ColorSlider("Brightness", Theme.Pill, Color.Black, out UIImage brightnessTrack);
        UITextField hex = TextField("#RRGGBB").Wide(170);
        // "#RRGGBB" takes 7 characters, so 9 leaves room for two more digits.
        hex.MaxLength = 9;

        UIColumn card = Panel(
            Row(Area(52, 52, Image(Theme.Rounded, Color.White).As(out UIImage swatch)).Backed(Theme.RoundedOutline, Theme.Steel),
                hex, Spring(), PrimaryButton("Done", done)).Gap(16),
            Track("Hue", hue), Track("Saturation", saturation), Track("Brightness", brightness)).Named("Color Picker").Gap(14).Wide(520);
        // Must follow the panel, whose layout creates the swatch used here.
        picker = card.Owner.Add(new ColorPicker
        {
            _hue = hue,
            _saturation = saturation,
            _brightness = brightness,
            _hexField = hex,
            _preview = swatch,
            _saturationTrack = saturationTrack,
            _brightnessTrack = brightnessTrack,
        });
        return card;
    }

    private static UIRow Track(string name, UISlider slider) => Row(Label(name).OneLine().Wide(120), slider.Growing()).Gap(12);

    /// <summary>A slider whose track shows the colours it runs through: a painted band, or a colour under a fade of another.</summary>
    private static UISlider ColorSlider(string name, Sprite band, Color? fade, out UIImage track)
    {
        UIRect handle = SliderHandle("Handle", out UIImage halo);
        track = Image(band, Color.White).Named("Track").Filling(10, 11)
            .Holding(fade is { } ink ? [Image(FadeAlong, ink).Named("Fade")] : []).Holding(handle);
        // Unlike Slider, this sets no range or filling, so UISlider's defaults apply.
        var slider = new UISlider { Track = track.Rect, Handle = handle, Highlight = halo };
        return New(name, slider).Tall(34).Holding(track).Sounding(TickSound);
    }
}
