/*
 * Covers the generator that decides when and where a crime breaks out, and the fights it creates.
 * Most tests place a fight through the generator or straight from a template, move the hero or the
 * crime to set the distance, then step time and beat the gang with Kill. The generator allows for
 * one current crime, so the tests keep checking that it is taken while a fight stands and free
 * again after a win or a removal.
 */
using MoltriZevrin.Content.Missions;
using MoltriZevrin.Content.Enemies;

namespace MoltriZevrin.Game.Tests.Missions;

/// <summary>The crime generator's countdown and spots, and a street fight from its spawn to its removal.</summary>
public sealed class StreetCrimeTests : FightTest
{
    private static CrimeGen Generator => CrimeGen.Instance!;

    [Fact]
    public void TheCountdownIsHeldAt60WhileTheHeroIsBusyAndFrozenWhileACrimeExists()
    {
        // The countdown is switched on by hand, and mission mode then stands for the hero being
        // busy.
        Generator._active = true;
        Zevrin.Current.missionMode = true;
        Play(1);
        Assert.Equal(CrimeGen.HeldTimer, Generator.Timer);

        Zevrin.Current.missionMode = false;
        Play(1);
        // One second after release the timer has gone from 60 to about 59, so it starts from the
        // held value.
        Assert.InRange(Generator.Timer, 58.9f, 59.1f);

        SingleCrime crime = Spawn(Vector3.UnitZ * 40);
        float frozen = Generator.Timer;
        Play(1);
        // Exact equality is meant: not one frame may be taken off while the crime stands.
        Assert.Equal(frozen, Generator.Timer);
        crime.DestoryCrime();
        Host.Step();
        Assert.False(Generator.AlreadySpawned);
        // Removal draws a new wait from the interval. The small allowance below it covers the
        // frame that has just been stepped.
        Assert.InRange(Generator.Timer, Generator.SpawnInterval.X - 0.1f, Generator.SpawnInterval.Y);
    }

    // A place seen from the origin looking along z: whether a crime may appear or vanish there.
    [Theory]
    [InlineData(150, 0, true)]
    [InlineData(149, 0, false)]
    [InlineData(300, 150, true)]
    [InlineData(300, 200, false)]
    [InlineData(0, -400, true)]
    public void CrimesComeAndGoOnlyFarOffAndOutOfView(float x, float z, bool hidden)
    {
        Transform camera = SceneGraph.Spawn(new SceneObject("Viewpoint")).Transform;
        // The place must be at least 150 metres off and well outside the view: (300, 150) lies
        // about 63 degrees from the line of sight and passes, while (300, 200) lies about 56 and
        // does not.
        Assert.Equal(hidden, CrimeGen.IsFarAndUnseen(camera, new Vector3(x, 0, z)));
    }

    [Fact]
    public void ACrimeWithNowhereToBreakOutIsRefusedUnlessItStandsWhereItsTemplatePutIt()
    {
        Generator.SpawnPoints.Clear();
        // With the points cleared there is nowhere to put it, so null comes back and the generator
        // stays free.
        Assert.Null(Generator.SpawnCrime(null, false));
        Assert.False(Generator.AlreadySpawned);

        // Without a random point the fight stands where its template puts it and needs no spawn
        // point.
        SingleCrime placed = Generator.SpawnSpecificVarient(StreetFights.Corner, _randomPoint: false)!;
        Assert.Equal((true, placed), (Generator.AlreadySpawned, Generator.CurrentlySpawned));
    }

    // A rescue needs the city's blocks, so the car-lift walkthrough breaks out the third kind.
    [Fact]
    public void EachFightBreaksOutUnturnedOnTheGroundByAStreetPointAndGoesTheSameWay()
    {
        Generator.ReptileFriesPrefab = StreetFights.EggFight;
        // The point hangs a metre above the crossing's height, so a fight left at the point itself
        // would fail the ground check below.
        Transform street = SceneGraph.Spawn(new SceneObject("Corner") { Transform = { Position = Crossing + new Vector3(60, 1, 0) } })
            .Transform;
        Transform kerb = SceneGraph.Spawn(new SceneObject("CarLift") { Transform = { Position = Crossing - new Vector3(60, 0, 0) } })
            .Transform;
        Generator.SpawnPoints.Clear();
        // The two kinds of point are 120 metres apart, so a fight that took the car-lift point
        // could not pass as one by the street.
        Generator.CarLiftPoints.Clear();
        Generator.SpawnPoints.Add(street);
        Generator.CarLiftPoints.Add(kerb);

        (string Kind, Func<StreetCrime?> Spawn)[] kinds =
        [
            ("street fight", () => Generator.SpawnCrime(StreetFights.Shakedown, _randomPoint: true)),
            ("egg fight", () => { Generator.SpawnReptileFries(); return Generator.Current; }),
        ];
        // The city may have waypoints of its own, so each fight is checked for adding one to this
        // count and taking it away again.
        int waypoints = SceneGraph.FindAll<WaypointInstance>().Count;
        foreach ((string kind, Func<StreetCrime?> spawn) in kinds)
        {
            StreetCrime crime = spawn()!;
            Host.Step(2);
            Assert.True(Generator.Current == crime && Generator.AlreadySpawned, kind);
            Assert.Equal(waypoints + 1, SceneGraph.FindAll<WaypointInstance>().Count);
            Assert.True(Vector3.Distance(crime.Transform.Position, street.Position - Vector3.UnitY) < 1, kind);
            Assert.Equal(Quaternion.Identity, crime.Transform.Rotation);

            crime.DestoryCrime();
            Host.Step();
            Assert.True(Generator.Current is null && !Generator.AlreadySpawned && !crime.Exists(), kind);
            Assert.Equal(waypoints, SceneGraph.FindAll<WaypointInstance>().Count);
        }
    }

    [Theory]
    [InlineData(12.5f, 12)]
    [InlineData(13.5f, 14)]
    [InlineData(41.9f, 42)]
    public void AFightsTimeIsRoundedHalfToEven(float seconds, int reported) => Assert.Equal(reported, SingleCrime.RoundedSeconds(seconds));

    [Fact]
    public void TheGangIdlesUntilTheHeroComesNearAndTheLastDeathWinsTheFight()
    {
        // Tracker counts are compared with their values beforehand, not with fixed numbers.
        int started = ZevrinTracker.Current[HeroAction.CrimeStarted];
        SingleCrime crime = Spawn(Vector3.UnitZ * 40);
        Host.Step(2);
        Assert.Equal(started + 1, ZevrinTracker.Current[HeroAction.CrimeStarted]);
        Assert.All(crime._npcs, enemy => Assert.False(enemy.combatBehaviour));

        // From 40 metres down to ten, which is near enough to set the gang fighting.
        Hero.SetPositionForced(crime.Transform.Position - Vector3.UnitZ * 10);
        Play(0.5f);
        Assert.True(crime.TriggeredInsideRadius);
        Assert.All(crime._npcs, enemy => Assert.True(enemy.combatBehaviour));

        bool ended = false;
        crime._onEnd += () => ended = true;
        int completed = ZevrinTracker.Current[HeroAction.CrimeCompleted];
        // All but the last enemy, to show that the fight is not won while one still lives.
        foreach (EnemyNPC enemy in crime._npcs[..^1])
            Kill(enemy);
        Assert.False(crime.IsWon);
        Kill(crime._npcs[^1]);
        Assert.True(crime.IsWon && ended);
        Assert.Equal(completed + 1, ZevrinTracker.Current[HeroAction.CrimeCompleted]);
        // The win alone frees the generator; the crime has not been removed by hand.
        Assert.False(Generator.AlreadySpawned);
    }

    [Fact]
    public void AStoryCrimeKeepsTheHeroOnHisMissionUntilItIsWon()
    {
        // Build hands back a tree that is not yet in the scene, so the story flag and the position
        // are set before the crime first runs.
        SingleCrime crime = StreetFights.Corner.Build(out SceneObject root);
        crime.storyCrime = true;
        root.Transform.Position = Hero.Transform.Position + Vector3.UnitZ * 5;
        SceneGraph.Spawn(root);
        Host.Step(2);
        Assert.True(Zevrin.Current.missionMode);
        foreach (EnemyNPC enemy in crime._npcs)
            Kill(enemy);
        Assert.False(Zevrin.Current.missionMode);
    }

    [Fact]
    public void HatchlingsThatJoinAfterTheWinLeaveTheDirectorBeforeTheirCrimeGoes()
    {
        SingleCrime crime = Spawn(Vector3.UnitZ * 5);
        Host.Step(2);
        foreach (EnemyNPC enemy in crime._npcs)
            Kill(enemy);
        EnemyNPC late = Thugs.Hatchling.Spawn(crime.Transform.Position, Quaternion.Identity, crime.Transform);
        // The fight is already won, so this hatchling plays no part in the win, yet it still joins
        // the director's list and has to be taken off it when the crime goes.
        crime.AddNPC_Runtime(late);
        Assert.Contains(late, Director._npcs);
        crime.DestoryCrime();
        Host.Step();
        Assert.DoesNotContain(late, Director._npcs);
    }

    [Fact]
    public void EggsLaidRoundAReptileFightHatchIntoItOnlyOnceItHasStarted()
    {
        SingleCrime crime = StreetFights.EggFight.Spawn(Hero.Transform.Position + Vector3.UnitZ * 40, Quaternion.Identity);
        ReptileCrimeAdd eggs = crime.Owner.Require<ReptileCrimeAdd>();
        // Long enough for all five eggs to be laid. With the hero 40 metres away the fight has not
        // started, so the gang is still two.
        Play(12);
        Assert.Equal((5, 2), (eggs.SpawnedEggs.Count, crime._npcs.Length));

        Hero.SetPositionForced(crime.Transform.Position);
        // Hatching is timed from his arrival: nothing has joined after 9.5 seconds, and one
        // reptile has by 15.5.
        Play(9.5f);
        Assert.Equal(2, crime._npcs.Length);
        Play(6);
        Assert.Equal(3, crime._npcs.Length);
        Assert.Equal(EnemyNPC.EnemyType.Reptile, crime._npcs[^1].enemyType);
        Assert.Contains(crime._npcs[^1], Director._npcs);
    }

    [Fact]
    public void AGrenadeAmongTheGangSplintersTheCratesAndDentsTheDrum()
    {
        SingleCrime crime = StreetFights.Shakedown.Spawn(Hero.Transform.Position + Vector3.UnitZ * 40, Quaternion.Identity);
        Play(1);
        DamageProp[] props = [.. crime.Owner.GetAllInTree<DamageProp>()];
        // Keeps the whole meshes by reference, so damage shows later as a different mesh object on
        // the same prop.
        Mesh[] before = [.. props.Select(prop => prop.Owner.Require<MeshRenderer>().Mesh!)];

        DamageProp.DoExplosion(crime.Transform.Position, 10);
        Play(0.5f);

        Assert.Equal(4, props.Length);
        // Zip pairs each prop with its own earlier mesh, so every one of the four must have
        // changed.
        Assert.All(props.Zip(before), pair => Assert.NotSame(pair.Second, pair.First.Owner.Require<MeshRenderer>().Mesh));
        Assert.Contains(props, prop => prop.Owner.Require<RigidBody>().Velocity.Length() > 1);
        Assert.NotNull(SceneGraph.FindNamed("Splinters"));
    }

    private static SingleCrime Spawn(Vector3 offset)
    {
        // The hero's own position becomes the only spawn point, which makes the random choice
        // certain. The crime is then moved to the offset before any frame is stepped.
        Generator.SpawnPoints.Clear();
        Generator.SpawnPoints.Add(Hero.Transform);
        SingleCrime crime = Generator.SpawnSpecificVarient(StreetFights.Corner, _randomPoint: true)!;
        crime.Transform.Position = Hero.Transform.Position + offset;
        return crime;
    }

    private void Kill(EnemyNPC enemy)
    {
        // At one point of health a single hit is enough, and the step afterwards lets the game run
        // a frame on the death before the caller checks anything.
        enemy.health = 1;
        enemy.Hit(true, false);
        Host.Step();
    }
}
