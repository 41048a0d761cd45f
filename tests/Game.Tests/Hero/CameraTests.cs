using MoltriZevrin.Game.Tests.Missions;

namespace MoltriZevrin.Game.Tests.Hero;

/// <summary>The chase camera with a wall at the hero's back, and in a fight.</summary>
public sealed class CameraTests : FightTest
{
    [Fact]
    public void AWallThatPushesTheCameraIntoHimHidesHimButNotHisShadowUntilThereIsRoomAgain()
    {
        SkinnedRenderer body = Hero.Owner.GetInTree<SkinnedRenderer>()!;
        ShadowCasting casting = body.Shadows;
        Assert.NotEqual(ShadowCasting.ShadowsOnly, casting);

        // Just behind him, across the way the camera looks.
        Transform view = Hero.cam.Transform;
        Vector3 back = -view.Forward.Flat.Normalized;
        SceneObject wall = SceneGraph.Spawn(new SceneObject("Wall"));
        wall.Transform.Place(Hero.Transform.Position + back * 0.6f + Vector3.Up * 2, Quaternion.Looking(back));
        wall.Add(new BoxCollider { Size = new Vector3(20, 8, 0.2f) });
        Play(1);
        Assert.True(Hero.camControl.IsInsideHero(view.Position),
            $"the camera is at {view.Position}, the hero at {Hero.Transform.Position}");
        Assert.Equal(ShadowCasting.ShadowsOnly, body.Shadows);

        wall.Destroy();
        Play(1);
        Assert.False(Hero.camControl.IsInsideHero(view.Position));
        Assert.Equal(casting, body.Shadows);
    }

    [Fact]
    public void InAFightAThugBetweenTheCameraAndTheHeroDissolvesUntilHeStandsClear()
    {
        Thug(Vector3.UnitX * 5);
        Play(0.5f);

        // Halfway along the camera's line of sight, as near the camera as the hero is far from it.
        Vector3 eye = Hero.cam.Transform.Position;
        Vector3 between = Vector3.Lerp(eye, Hero.Transform.Position, 0.4f) - Hero.Transform.Position;
        EnemyNPC inTheWay = Thug(between.Flat);
        Play(0.1f);
        Assert.NotNull(inTheWay._skin!.Properties);

        inTheWay.Transform.Position += Hero.cam.Transform.Right * 8;
        Play(0.1f);
        Assert.Null(inTheWay._skin.Properties);
    }
}
