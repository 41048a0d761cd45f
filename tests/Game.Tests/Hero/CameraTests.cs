using MoltriZevrin.Game.Tests.Missions;

namespace MoltriZevrin.Game.Tests.Hero;

/// <summary>The chase camera with a wall at the hero's back.</summary>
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
}
