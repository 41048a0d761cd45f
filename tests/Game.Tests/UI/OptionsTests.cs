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
        Assert.Equal(caption == "CUSTOM" ? -1 : stored, Preferences.GetInt(GameOptionTexts.PresetKey, 0));
    }
}
