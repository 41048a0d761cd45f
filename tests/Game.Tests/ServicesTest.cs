using MoltriZevrin.App;
using MoltriZevrin.Content.City;
using MoltriZevrin.Content.Scenes;
using MoltriZevrin.Content.Shell;

namespace MoltriZevrin.Game.Tests;

/// <summary>
/// An <see cref="EngineTest"/> with the game's settings and the services that its first scene brings, and perhaps a city after them.
/// </summary>
public abstract class ServicesTest : EngineTest
{
    /// <summary>The middle of the nine-block city, a metre above its street.</summary>
    protected static readonly Vector3 MiddleOfNineBlocks = new(60, 36, 60);

    protected ServicesTest()
        : this([])
    {
    }

    /// <summary>Makes <paramref name="city"/> the scene that <c>SceneLoader.Load(1)</c> loads after the services.</summary>
    protected ServicesTest(Func<SceneDraft, IEnumerable<float>> city)
        : this([new SceneDefinition("Small City", city)])
    {
    }

    private ServicesTest(SceneDefinition[] after)
    {
        Restart(_ => GameSetup.Compose(DataFolder, GameSetup.ReadSettings()) with
        {
            Scenes = [SceneDefinition.AtOnce("Services", KeptServices.AddTo), .. after],
        });
        Host.Step();
    }

    protected static InternetChecker Checker => SceneGraph.Require<InternetChecker>();

    /// <summary>A city of nine blocks with the hero at its middle.</summary>
    protected static IEnumerable<float> NineBlocks(SceneDraft scene) =>
        CityScene.Build(scene, new CityPlan(1), new Place(MiddleOfNineBlocks, Vector3.UnitZ));
}
