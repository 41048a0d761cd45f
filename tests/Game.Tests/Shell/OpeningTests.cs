/*
 * Plays the composed game's splash scene through the test host and checks its rooftop in the order
 * the player sees it. The constructor restarts the engine with the game's own setup; the test then
 * lets time run and reads positions from the live scene. The pigeons come first, so their perches
 * are recorded before they fly, and the hero's start is recorded while he still walks. The stages
 * share one running scene, so each relies on the time the earlier ones have used up.
 */
using MoltriZevrin.App;
using MoltriZevrin.Content.Shell;

namespace MoltriZevrin.Game.Tests.Shell;

/// <summary>
/// The opening's rooftop: pigeons that sit on the coping and then fly, and the hero who walks his roof in his suit and stops.
/// </summary>
public sealed class OpeningTests : EngineTest
{
    public OpeningTests() => Restart(_ => GameSetup.Compose(DataFolder, GameSetup.ReadSettings()));

    [Fact]
    public void ThePigeonsFlyOffTheLedgeAndTheHeroWalksHisRoofInHisSuitThenStopsToLookOut()
    {
        Host.Step();
        SplashScreenManager splash = SceneGraph.Find<SplashScreenManager>()!;
        Assert.True(Host.RunUntil(() => splash._pigeons.IsActiveInScene, 2), "The pigeons never came on.");
        Transform[] birds = [.. splash._pigeons.GetAllInTree<MeshRenderer>()
            .Where(part => part.Owner.Name.StartsWith("Pigeon", StringComparison.Ordinal))
            .Select(part => part.Owner.Transform)];
        Assert.Equal(5, birds.Length);
        float ledge = SplashSet.Origin.Y + SplashRoof.LedgeHeight;
        Vector3[] perches = [.. birds.Select(bird => bird.Position)];
        Assert.All(perches, perch => Assert.Equal(ledge, perch.Y, 0.01f));

        Host.Run(1.5f);
        Assert.All(birds, bird => Assert.Equal(ledge, bird.Position.Y, 0.01f));
        Host.Run(2);
        // Height and sideways distance must both grow by more than 1, so a pigeon that rises 3
        // straight up from its perch still fails.
        Assert.All(birds.Zip(perches), bird => Assert.True(
            bird.First.Position.Y > ledge + 1 && Vector2.Distance(bird.First.Position.XZ, bird.Second.XZ) > 1,
            $"A pigeon is still near the ledge at {bird.First.Position}."));

        Assert.True(Host.RunUntil(() => splash._zevrin.IsActiveInScene, 5), "The hero never came on.");
        Transform hero = splash._zevrin.Transform.Children.ToArray().Single(child => child.Owner.Name == "Zevrin");
        Animator animator = hero.Owner.Require<Animator>();
        Assert.Equal("Walk", animator.Current(0).Name);
        Vector3 start = hero.Position;

        // His suit is painted on another core, and he wears it as soon as it is ready.
        SkinnedRenderer skin = hero.Owner.GetInTree<SkinnedRenderer>(includeInactive: true)!;
        Assert.True(Host.RunUntil(() => skin.Enabled, 300), "The hero never got his suit on.");
        Assert.True(skin.Mesh.Positions.Length > 0, "The hero has no body.");
        Assert.NotEqual(Texture.White, skin.Material.MainTexture);

        // Look counts whether it is the coming clip or already the current one, so the position is
        // taken as the stop begins.
        Assert.True(Host.RunUntil(() => animator.Next(0).Name == "Look" || animator.Current(0).Name == "Look", 10),
            "The hero never stopped.");
        Vector3 stopped = hero.Position;
        Host.Run(1);
        AssertNear(stopped, hero.Position);
        Assert.True(Vector3.Distance(start, stopped) > 4, "He hardly walked.");

        // He stops on his own roof, short of its parapets.
        Vector3 onRoof = Quaternion.Inverse(SplashSet.Facing) * (stopped - SplashSet.Origin);
        Assert.InRange(onRoof.X, 0.5f - SplashSet.HalfWidth, SplashSet.HalfWidth - 0.5f);
        Assert.InRange(onRoof.Z, 0.5f - 2 * SplashSet.HalfWidth, -0.5f);
    }
}
