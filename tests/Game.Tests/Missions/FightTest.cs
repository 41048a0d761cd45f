using MoltriZevrin.Content.City;
using MoltriZevrin.Content.Hero;
using MoltriZevrin.Content.Screens;
using MoltriZevrin.Content.Enemies;
using MoltriZevrin.Content.Shell;
using MoltriZevrin.Content.Sounds;

namespace MoltriZevrin.Game.Tests.Missions;

/// <summary>The hero on open ground with everything a fight needs, and helpers to set gangs on him.</summary>
public abstract class FightTest : ServicesTest
{
    protected static readonly Vector3 Crossing = new(60, 35, 60);

    protected FightTest()
        : base(SmallCity)
    {
        SceneLoader.Load(1);
        for (int frame = 0; SceneGraph.Find<ManageEnemies>()?._zevrin is null && frame < 600; frame++)
            Host.Step();
        Host.Step(30);
    }

    protected static GameManager Hub => GameManager.Current;

    protected static ZevrinController Hero => Hub.zevrin;

    protected static ManageEnemies Director => SceneGraph.Require<ManageEnemies>();

    /// <summary>A brawler or gunman standing at an offset from the hero and facing him, registered and ready to fight.</summary>
    protected static EnemyNPC Thug(Vector3 offset, bool shooter = false)
    {
        EnemyNPC enemy = (shooter ? Thugs.Gunman(0) : Thugs.Brawler).Spawn(Hero.Transform.Position + offset, Quaternion.Looking(-offset));
        Director.AddEnemy(enemy);
        return enemy;
    }

    /// <summary>The gameplay music, for what forces the fight's music or fails a mission.</summary>
    protected static void AddMusic() => Spawn(new BackgroundMusic
    {
        _loop = Spawn(new SoundSource()),
        _tail = Spawn(new SoundSource()),
        swing_start = Music.SwingIntro,
        swing_loop = Music.SwingLoop,
        combat_loop = Music.Combat,
    });

    /// <summary>Plays on for some seconds of game time.</summary>
    protected void Play(float seconds) => Host.Step(Scalar.CeilToInt(seconds / Host.FrameTime));

    /// <summary>A walkable square with the hero, his HUD and phone, the director and the crime generator, and none of the city.</summary>
    private static IEnumerable<float> SmallCity(SceneDraft scene)
    {
        scene.Add("Collision Matrix").Add(new CollisionMatrix());
        SceneObject square = scene.Add("Square", Crossing + Vector3.Down * 0.5f);
        square.Add(new BoxCollider { Size = new Vector3(200, 1, 200) });
        NavigationGround ground = square.Add(new NavigationGround());
        ground.AddFloor(new Bounds(Crossing, new Vector3(100, 0, 100)));
        scene.Add("Crimes").Add(new CrimeGen());
        GameManager hub = CityHub.AddTo(scene);
        HudScreen.AddTo(scene, hub, new CityPlan(1));
        HeroRig.AddTo(scene, new Place(Crossing + Vector3.Up * 0.1f, Vector3.UnitZ));
        EnemyDirector.AddTo(scene);
        yield return 1;
    }
}
