/*
 * Checks the options screen in a scene of its own, with settings stored before the screen is built
 * and read back afterwards. Each test saves its values, restarts the engine with a single scene
 * and steps it twice before looking up GameOptionTexts.
 */
using MoltriZevrin.Content.Screens;

namespace MoltriZevrin.Game.Tests.UI;

/// <summary>The options screen on its own, over a profile that may hold anything.</summary>
public sealed class OptionsTests : ServicesTest
{
    [Theory]
    [InlineData(-1, "CUSTOM")]
    [InlineData(1, "Medium")]
    [InlineData(9, "CUSTOM")]
    [InlineData(-7, "CUSTOM")]
    public void TheStoredPresetIsShownAndOneThatNoLongerExistsReadsAsCustom(int stored, string caption)
    {
        Preferences.SetInt(GameOptionTexts.PresetKey, stored);
        Restart(options => options with
        {
            Scenes = [SceneDefinition.AtOnce("Options",
            scene => scene.Add(OptionsScreen.AddTo(scene, () => { }).Owner))]
        });
        Host.Step(2);

        GameOptionTexts texts = SceneGraph.Require<GameOptionTexts>();
        Assert.Equal("<size=15>PRESET:</size> " + caption, texts._presetText.Text);
        // The screen also writes back -1 for a preset it doesn't know, such as 9 or -7. The
        // fallback of 0 matches no row, so a missing key can't pass for a stored value.
        Assert.Equal(caption == "CUSTOM" ? -1 : stored, Preferences.GetInt(GameOptionTexts.PresetKey, 0));
    }

    [Fact]
    public void ARendererWithoutAmbientOcclusionSaysSoOnceAndTheOptionStaysOff()
    {
        new GameOptions { AmbientOcculsion = GameOptions.OnOff.On }.SaveVariables();
        // Set before the restart so that the screen is built against it, and cleared in the
        // finally block whatever the outcome.
        Graphics.Device = new RendererWithoutOcclusion();
        try
        {
            Restart(options => options with
            {
                Scenes = [SceneDefinition.AtOnce("Options", scene =>
                {
                    scene.Add("Host").Add(new DialogHost());
                    scene.Add(OptionsScreen.AddTo(scene, () => { }).Owner);
                })],
            });
            Host.Step(2);
            GameOptionTexts texts = SceneGraph.Require<GameOptionTexts>();
            int boxes = 0;
            // Each round closes a box left by the opening or an earlier click and then clicks
            // again, so a warning repeated on every change would be counted more than once.
            for (int change = 0; change < 4; change++)
            {
                if (SceneGraph.Find<MessageBox>() is { } box)
                {
                    Assert.Equal("Graphics Limitation", box._title.Text);
                    box._okayButton.Click();
                    boxes++;
                }

                Host.Run(0.5f);
                texts.Bloom_OnClick();
                Host.Step();
            }

            // A fresh object loaded from the store shows what was saved, not what the screen
            // holds.
            GameOptions stored = new();
            stored.LoadVariables();
            Assert.Equal((1, GameOptions.OnOff.Off), (boxes, stored.AmbientOcculsion));
        }
        finally
        {
            Graphics.Device = null;
        }
    }

    private sealed class RendererWithoutOcclusion : IGraphicsDevice
    {
        public bool SupportsAmbientOcclusion => false;

        public bool DrawsInSoftware => false;

        public DeviceObjects Live => default;

        public void Draw(DrawList list)
        {
        }

        public void ClearScreen()
        {
        }

        public void ReadPixels(RenderTexture source, Span<Pixel> pixels)
        {
        }

        public void FreeUnused()
        {
        }
    }
}
