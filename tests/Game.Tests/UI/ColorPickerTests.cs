/*
 * Runs a colour picker alone on a canvas and works it as a player would, through typed digits and
 * sliders. The constructor builds the one-scene game, steps it and then records each reported
 * colour in _picked, so the tests can tell a change that is announced from one that is only shown.
 */
using MoltriZevrin.App;
using MoltriZevrin.Content.Screens;

namespace MoltriZevrin.Game.Tests.UI;

public sealed class ColorPickerTests : EngineTest
{
    private readonly List<Color> _picked = [];
    private ColorPicker? _picker;

    public ColorPickerTests()
    {
        Restart(_ => GameSetup.Compose(DataFolder, GameSetup.ReadSettings()) with
        {
            Scenes = [SceneDefinition.AtOnce("Picker", scene =>
                scene.Add(Kit.Canvas("Screen", 0, Kit.ColorPicker(out _picker, () => { })).Owner))],
        });
        // The scene must be built before Picker is used, because building it is what fills
        // _picker. Subscribing afterwards keeps events raised while building out of the list.
        Host.Step(2);
        Picker.onColorChanged += _picked.Add;
    }

    private ColorPicker Picker => _picker!;

    [Fact]
    public void TheDigitsTypedPickTheColourAndAnythingElseShowsTheOldOneAgain()
    {
        Picker.SetColor(Color.Hex(0x3366cc, 0.5f));
        Assert.Equal(("#3366CC", 0), (Picker._hexField.Text, _picked.Count));

        Type("#f80");
        // Three digits are doubled, so f80 becomes FF 88 00, and the opacity of 0.5 set earlier is
        // kept. SetColor itself added no entry.
        Assert.Equal([new Color(1, 0x88 / 255f, 0, 0.5f)], _picked);
        Assert.Equal("#FF8800", Picker._hexField.Text);

        foreach (string junk in new[] { "zz", "FF88", "#12345" })
            Type(junk);
        Assert.Equal(("#FF8800", 1), (Picker._hexField.Text, _picked.Count));
    }

    [Fact]
    public void BrightnessDownAndUpAgainKeepsTheHue()
    {
        Picker.SetColor(Color.Hex(0x3366cc));
        // At brightness 0 the colour is black, which has no hue of its own, so the picker has to
        // remember the hue elsewhere.
        Picker._brightness.Value = 0;
        Picker._brightness.Value = 0.8f;
        Assert.Equal(2, _picked.Count);
        Assert.Equal(Color.Hex(0x3366cc).Hsv.Hue, Picker.Color.Hsv.Hue, 3);
        Assert.Equal(Color.FromHsv(Picker._hue.Value, 1, 1), Picker._saturationTrack.Color);
    }

    private void Type(string text)
    {
        Vector2 field = Picker._hexField.Rect.ScreenPointAt(Anchor.Centre);
        InputQueue.MoveMouse(field, Vector2.Zero);
        Host.Step();
        InputQueue.SetKey(Key.MouseLeft, true);
        Host.Step();
        InputQueue.SetKey(Key.MouseLeft, false);
        // One backspace for each character shown clears the field before the new text; the Enter
        // that follows submits it.
        InputQueue.Type(new string('\b', Picker._hexField.Text.Length) + text);
        Host.Step();
        InputQueue.SetKey(Key.Enter, true);
        Host.Step();
        InputQueue.SetKey(Key.Enter, false);
        Host.Step();
    }
}
