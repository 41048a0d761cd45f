/*
 * Builds a street with one raised, building-sized block and checks how points are found on it and
 * how agents cross it. The constructor lays the floors and the blocker that the tests share; some
 * tests add blockers, obstacles or crowds of their own. Point tests ask NavigationGround directly,
 * while agent tests set a Destination, step the host and look at positions, path lengths or the
 * path finder's counters.
 */
using static MoltriZevrin.Engine.Tests.Physics.Scenery;

namespace MoltriZevrin.Engine.Tests.Navigation;

public sealed class NavigationTests : EngineTest
{
    private const float Street = 35;
    private const float Kerb = 35.12f;

    /// <summary>A block-sized building on a pavement, in the middle of a city-sized street.</summary>
    private static readonly Bounds Building = Bounds.FromMinMax(new Vector3(-45, Street, -45), new Vector3(45, 90, 45));

    private readonly NavigationGround _ground = Put(new NavigationGround(), Vector3.Zero);

    public NavigationTests()
    {
        _ground.AddFloor(Bounds.FromMinMax(new Vector3(-800, 30, -800), new Vector3(800, Street, 800)));
        // The pavement reaches 5 beyond the building on each side and lies 0.12 above the street.
        _ground.AddFloor(Bounds.FromMinMax(new Vector3(-50, Street, -50), new Vector3(50, Kerb, 50)));
        _ground.AddBlocker(Building);
    }

    /// <summary>
    /// Height counts towards the distance: a point 1.5 above the street is out of reach within 1.
    /// From the roof at x = 40 the nearest ground is at 45.5, half a unit clear of the wall at 45.
    /// Past the floor's edge, 805 comes back to 800.
    /// </summary>
    [Theory]
    [InlineData(100.3f, 85, 7.1f, 100, 100.3f, Street)]
    [InlineData(48, 35.5f, 7.1f, 1, 48f, Kerb)]
    [InlineData(40, 90, 7.1f, 100, 45.5f, Kerb)]
    [InlineData(805, 32, 7.1f, 10, 800f, Street)]
    [InlineData(100, 36.5f, 7.1f, 1, null, null)]
    [InlineData(40, Kerb, 7.1f, 1, null, null)]
    public void FindsTheNearestWalkablePointWithinADistance(float x, float y, float z, float within, float? nearestX, float? nearestY)
    {
        Assert.Equal(nearestX is not null, NavigationGround.TryFindNearest(new Vector3(x, y, z), within, out var nearest));
        AssertNear(nearestX is null ? Vector3.Zero : new Vector3(nearestX.Value, nearestY!.Value, z), nearest, 0.02f);
    }

    [Fact]
    public void BlockersTurnWithTheirYawAndSpareGroundThatTheyPassOver()
    {
        // Turned by 45 degrees, the long side runs through (205, 5), while (195, 5) lies well off
        // to its side. Turned the wrong way, the two results would swap.
        _ground.AddBlocker(new Bounds(new Vector3(200, 36, 0), new Vector3(1, 1, 10)), yaw: 45);
        // Its underside is at 42, seven above the street, so the ground beneath stays walkable.
        _ground.AddBlocker(new Bounds(new Vector3(300, 43, 0), new Vector3(5, 1, 5)));

        Assert.False(NavigationGround.TryFindNearest(new Vector3(205, Street, 5), 0.5f, out _));
        Assert.True(NavigationGround.TryFindNearest(new Vector3(195, Street, 5), 0.5f, out _));
        Assert.True(NavigationGround.TryFindNearest(new Vector3(300, Street, 0), 0.5f, out _));
    }

    [Fact]
    public void TheNearestPointIsTheSameWhetherOrNotWalkersHaveFilledInTheGroundRoundIt()
    {
        _ground.AddBlocker(new Bounds(new Vector3(200, 36, 0), new Vector3(1, 1, 10)), yaw: 45);
        Vector3[] points = [new(100.3f, 85, 7.1f), new(48, 35.5f, 7.1f), new(40, 90, 7.1f), new(205, Street, 5), new(200.5f, 80, 1)];
        // Collected into an array at once, because a lazy query would run only after the loops
        // below have filled in the ground.
        Vector3?[] unfilled = [.. points.Select(Nearest)];

        foreach (var point in points)
        {
            for (var x = -64; x <= 64; x += 16)
            {
                for (var z = -64; z <= 64; z += 16)
                    _ground.Grid.HeightAt(Cell.At(point + new Vector3(x, 0, z)));
            }
        }

        Assert.Equal(unfilled, points.Select(Nearest));

        static Vector3? Nearest(Vector3 point) => NavigationGround.TryFindNearest(point, 60, out var nearest) ? nearest : null;
    }

    [Fact]
    public void AnAgentWalksRoundABuildingWithoutTurningAndStopsShort()
    {
        var agent = Put(new NavigationAgent { Speed = 10, StoppingDistance = 2 }, new Vector3(-55, Street, 10));
        var goal = new Vector3(48, Kerb, 10);

        agent.Destination = goal;
        // The shortest way round passes the corners at 45.5 and is 36.7 + 91 + 35.6 = 163.3 long.
        // Straight through the building it would be 103.
        Assert.InRange(agent.RemainingDistance, 163, 180);
        for (var frame = 0; frame < 20 * 60; frame++)
        {
            // Giving the same goal again in every frame must not disturb the walk.
            agent.Destination = goal;
            Host.Step();
            Assert.False(Building.Contains(agent.Transform.Position));
            Assert.True(agent.Velocity.Length() < 10.01f);
        }

        Assert.Equal(2, Vector3.Distance(goal, agent.Transform.Position), 0.1f);
        Assert.Equal(Kerb, agent.Transform.Position.Y, 0.001f);
        Assert.Equal((Vector3.Zero, Quaternion.Identity), (agent.Velocity, agent.Transform.Rotation));
    }

    [Fact]
    public void AnAgentCarriesOnFromWhereItIsPutAndWaitsBelowAGoalOnARoof()
    {
        var agent = Put(new NavigationAgent { Speed = 10 }, new Vector3(60, Street, 0));
        agent.Destination = new Vector3(40, 90, 30);
        Host.Run(0.5f);

        // Moves the agent from outside, to a spot just within the wall. It must go on from there
        // and not jump back to its old path.
        agent.Transform.Position = new Vector3(20, Kerb, 44.5f);
        Host.Step();
        Assert.Equal(20, agent.Transform.Position.X, 0.5f);
        Host.Run(7);

        // The goal is on the roof, so the agent waits at the foot of the wall, at the walkable
        // point nearest to it.
        AssertNear(new Vector3(45.5f, Kerb, 30), agent.Transform.Position, 0.3f);
    }

    [Fact]
    public void AgentsPassEachOtherAndCrowdRoundOneGoalWithoutOverlapping()
    {
        var middle = new Vector3(200, Street, 0);
        NavigationAgent[] agents = [.. Enumerable.Range(0, 6).Select(i => Put(new NavigationAgent(), Ring(i)))];

        // Three places on is the opposite side of the ring, so all six paths cross in the middle.
        // Places past 5 wrap round, as six steps of 60 degrees make a full turn.
        SendAll(i => Ring(i + 3));
        Assert.All(agents.Index(), each => AssertNear(Ring(each.Index + 3), each.Item.Transform.Position, 0.1f));
        SendAll(_ => middle);
        // Agents that keep apart cannot all stand on one point, so each may end up to 2 away from
        // it.
        Assert.All(agents, agent => AssertNear(middle, agent.Transform.Position, 2));

        Vector3 Ring(int place) => middle + Quaternion.Euler(0, place * 60, 0) * Vector3.Forward * 6;

        void SendAll(Func<int, Vector3> goal)
        {
            foreach (var (index, agent) in agents.Index())
                agent.Destination = goal(index);
            for (var frame = 0; frame < 8 * 60; frame++)
            {
                Host.Step();
                var first = agents[0].Transform.Position;
                Assert.All(agents[1..], other => Assert.True(Vector3.Distance(first, other.Transform.Position) > 0.8f));
            }
        }
    }

    [Fact]
    public void ChasersOfAGoalThatJumpsEveryStepSearchAFewTimesASecondOneAFrameAndStillKeepUp()
    {
        const int Seconds = 40;
        var hero = Put(new NavigationObstacle(), new Vector3(70, Street, 0)).Transform;
        NavigationAgent[] chasers =
            [.. new[] { -70f, 70 }.Select(z => Put(new NavigationAgent { Speed = 10 }, new Vector3(-70, Street, z)))];
        foreach (var (index, chaser) in chasers.Index())
            chaser.Owner.Add(new Gunman(hero, index));

        // Their first searches, which are never put off.
        Host.Step(2);
        var finder = _ground.PathFinder;
        var searchesBefore = finder.Searches;
        for (var frame = 0; frame < Seconds * 60; frame++)
        {
            // The hero runs round the block at 5 m/s.
            var angle = frame / 60f * 5 / 70;
            // A radius of 70 clears the building's corners, which are 63.6 from the centre.
            hero.Position = new Vector3(70 * MathF.Cos(angle), Street, 70 * MathF.Sin(angle));
            var searches = finder.Searches;
            Host.Step();
            // The limit is for both chasers together, though each gets a new goal at every fixed
            // step.
            Assert.True(finder.Searches - searches <= 1, $"{finder.Searches - searches} searches in frame {frame}");
        }

        // Between one search a second in all and five a second for each chaser, so 40 to 400 here.
        Assert.InRange(finder.Searches - searchesBefore, Seconds, Seconds * chasers.Length * 5);
        // The places they are sent to lie 10 to 18 from the hero, which leaves about 2 for falling
        // behind.
        Assert.All(chasers, chaser => Assert.InRange(Vector3.Distance(hero.Position, chaser.Transform.Position), 0, 20));
    }

    [Fact]
    public void AGoalFarBeyondWhatOneSearchCoversIsHeadedForCheaplyAndReached()
    {
        var agent = Put(new NavigationAgent { Speed = 10 }, new Vector3(-60, Street, 0));
        var goal = new Vector3(700, Street, 0);
        var cells = _ground.PathFinder.CellsSearched;

        agent.Destination = goal;
        // Round the building, and no farther than the first cell at the edge of the search.
        Assert.InRange(_ground.PathFinder.CellsSearched - cells, 1, 10_000);
        // Destination gives back the nearer point that the agent makes for in the meantime, not
        // the goal it was given.
        Assert.InRange(agent.Destination.X, 0, goal.X - 1);
        // Time for 1000 units at speed 10, enough for the 760 to the goal and the detour. The goal
        // is not set again, so the agent must search onward by itself.
        Host.Run(100);

        AssertNear(goal, agent.Transform.Position, 0.1f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnObstacleIsPassedAtADistanceOnlyWhileItIsOnAndNeverTakesTheGroundAway(bool enabled)
    {
        var hero = Put(new NavigationObstacle { Enabled = enabled }, new Vector3(200, Street, 0)).Transform;
        var agent = Put(new NavigationAgent(), hero.Position + Vector3.Back * 5);
        var closest = float.MaxValue;

        // The straight line to this goal runs through the hero. With the obstacle off, the agent
        // has to come closer than 0.9 on its way.
        agent.Destination = hero.Position + Vector3.Forward * 5;
        for (var frame = 0; frame < 5 * 60; frame++)
        {
            Host.Step();
            closest = MathF.Min(closest, Vector3.Distance(hero.Position, agent.Transform.Position));
        }

        Assert.Equal(enabled, closest > 0.9f);
        Assert.Equal(0, agent.RemainingDistance, 0.05f);
        Assert.True(NavigationGround.TryFindNearest(hero.Position, 0.1f, out _));
    }

    /// <summary>Picks a new place on a ring round the hero at every fixed step, as a gunman does whom the hero outruns.</summary>
    private sealed class Gunman(Transform hero, int index) : Component
    {
        private int _steps;

        protected override void OnFixedStep()
        {
            _steps++;
            // The angle leaps 4.8 radians a step, so successive goals lie on nearly opposite sides
            // of the hero, and the index keeps the two gunmen apart.
            var around = (_steps * 2 + index) * 2.4f;
            var radius = 10 + (_steps * 7 + index * 3) % 9;
            Owner.Require<NavigationAgent>().Destination = hero.Position + new Vector3(MathF.Cos(around), 0, MathF.Sin(around)) * radius;
        }
    }
}
