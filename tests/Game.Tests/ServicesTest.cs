using MoltriZevrin.App;
using MoltriZevrin.Content.Shell;

namespace MoltriZevrin.Game.Tests;

/// <summary>An <see cref="EngineTest"/> with the game's settings and the services that its first scene brings.</summary>
public abstract class ServicesTest : EngineTest
{
    protected ServicesTest()
    {
        Restart(_ => GameSetup.Compose(DataFolder, GameSetup.ReadSettings()) with { Scenes = [SceneDefinition.AtOnce("Services", KeptServices.AddTo)] });
        Host.Step();
    }

    protected static InternetChecker Checker => SceneGraph.Require<InternetChecker>();
}
