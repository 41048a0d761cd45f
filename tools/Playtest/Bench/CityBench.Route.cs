using System.Diagnostics;
using MoltriZevrin.Content.City;
using MoltriZevrin.Content.Missions;
using MoltriZevrin.Playtest.Walkthroughs;

namespace MoltriZevrin.Playtest.Bench;

public sealed partial class CityBench
{
    private const float WarmUpSeconds = 10;
    private const float RunningSeconds = 20;
    private const float SwingingSeconds = 40;
    private const float FightSeconds = 10;
    private const float FightWarmUp = 5;
    private const float BossSeconds = 20;
    private const float LowestSeconds = 15;

    /// <summary>The route goes round the streets that ring the middle of the city, corner to corner.</summary>
    private const float RouteHalfSide = 2 * Duskmere.BlockPitch + Duskmere.StreetOffset;

    private const float CornerReached = 25;
    private const float FarOff = 10;
    private const int JumpEveryFrames = 90;

    private static readonly Vector3[] Corners =
    [
        new(-RouteHalfSide, 0, -RouteHalfSide), new(RouteHalfSide, 0, -RouteHalfSide),
        new(RouteHalfSide, 0, RouteHalfSide), new(-RouteHalfSide, 0, RouteHalfSide),
    ];

    /// <summary>
    /// Plays the real game as a trained player would: from launch into free play, a minute round the middle of the city on
    /// foot and on the web while a street fight and a car-lift rescue break out far off, then a stand against the twelve of the
    /// biggest street fight; then on round the route on the lowest preset; and last a stand against the reptile at the shipyard.
    /// </summary>
    private Ridden Ride()
    {
        using var player = new Player(options => options);
        Walkthrough.HasReadTheNotice();
        StreetFightMoves.Trained();
        Report("city_load_s", EnterFreePlay(player));
        if (Profiles)
            PrintMemory("after the load");
        player.SitThroughCutscenes();

        var route = new Route(player);
        var ridden = new Ridden();
        route.Go(WarmUpSeconds / 2, swinging: true, measure: null);
        route.Go(WarmUpSeconds / 2, swinging: false, measure: null);
        BeginProfile();
        CrimeGen crimes = CrimeGen.Instance ?? throw new InvalidOperationException("The city has no crimes.");
        crimes.Timer = RunningSeconds / 2;
        DateTime saved = LastSaved();
        route.Go(RunningSeconds, swinging: false, ridden.Frames);
        route.Go(SwingingSeconds, swinging: true, ridden.Frames, halfway: () => BreakOutTheOtherKind(crimes));
        EndProfile("route", ridden.Frames);
        crimes.DestroyCrime();

        // The hero's moves are counted and saved every few seconds, so the worst frame is measured with saves among the frames.
        Preferences.Finish();
        if (LastSaved() == saved)
            throw new InvalidOperationException("Nothing was saved along the route.");
        BeginProfile();
        Fight(player, ridden);
        EndProfile("fight", ridden.Fight);
        var options = SceneGraph.Require<GameOptions>();
        var routePreset = new GameOptions();
        routePreset.SetPreset(options, copyAll: false);
        options.SetPreset(LowestPreset(), copyAll: false);
        options.RefreshOptions();
        BeginProfile();
        route.Go(LowestSeconds, swinging: true, ridden.Lowest);
        EndProfile("lowest preset", ridden.Lowest);

        // The route's memory is its own; the reptile's fight at the shipyard comes last, on the preset the route began with.
        ridden.PeakMemoryMb = Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024.0);
        options.SetPreset(routePreset, copyAll: false);
        options.RefreshOptions();
        BeginProfile();
        FightTheReptile(player, ridden, crimes);
        EndProfile("boss fight", ridden.Boss);
        player.Quit();
        return ridden;
    }

    private static DateTime LastSaved() => File.GetLastWriteTimeUtc(Path.Combine(Files.DataFolder, "preferences.json"));

    /// <summary>As a player goes from launch into free play, timing the load of the city from the click.</summary>
    private double EnterFreePlay(Player player)
    {
        player.PassOpening();
        player.WaitUntil("the menu opens", () => MainMenuManager.Instance is { IsRunning: true }, 60);
        player.Wait(0.5f);
        player.SitThroughAnyAd();
        player.Click("Play");
        player.SitThroughAnyAd();
        BeginProfile();
        FrameProfile.Enabled = Profiles;
        var stalls = Stalls.Now();
        var loading = Stopwatch.StartNew();
        player.Click("Free Mode");
        player.WaitUntil("the city loads", () => SceneLoader.ActiveIndex == SceneIndex.City && GameManager.Current?.zevrin is not null, 60);
        var seconds = loading.Elapsed.TotalSeconds;
        EndProfile("city load, in all", 1);
        if (Profiles)
            Console.Error.WriteLine($"# city load: {Stalls.Now() - stalls}, on the main thread");
        return seconds;
    }

    /// <summary>
    /// Sets the twelve on the hero in the nearest street, and trades blows with them, kept alive, while the frames are timed.
    /// </summary>
    private static void Fight(Player player, Ridden ridden)
    {
        // The hero has to come down to them.
        var crime = StreetFights.Rumble.Spawn(NearestStreet(Player.HeroPosition), Quaternion.Identity);
        var frame = 0;
        var sample = new Sample();
        for (var step = -(int)(FightWarmUp / FrameTime); step < FightSeconds / FrameTime; step++)
        {
            Zevrin.Current.health = 100;
            frame++;
            var director = SceneGraph.Require<ManageEnemies>();
            var nearest = director._npcs.Where(enemy => !enemy.isDead)
                .MinBy(enemy => Vector3.Distance(enemy.Transform.Position, Player.HeroPosition));
            if (nearest is not null)
            {
                player.SteerToward(nearest.Transform.Position, 8);
                var distance = Vector3.Distance(nearest.Transform.Position, Player.HeroPosition);
                var close = distance < 2.5f;
                Press(player, Key.W, !close);
                Press(player, Key.Shift, distance > FarOff && Zevrin.Current.isGrounded);
                Press(player, Key.Space, distance > FarOff && Zevrin.Current.isGrounded && frame % JumpEveryFrames < 3);
                Press(player, Key.MouseLeft, close && frame % 12 < 3);
                Press(player, Key.Q, director._outlinedNPC.Count > 0 && frame % 40 < 2);
            }

            sample.Take(player, step >= 0 ? ridden.Fight : null);
        }

        player.Release(Key.W, Key.Shift, Key.Space, Key.MouseLeft, Key.Q);
        if (!crime.TriggeredInsideRadius || crime._npcs.Length != 12)
            throw new InvalidOperationException($"The twelve did not fight: {crime._npcs.Length} came.");
    }

    /// <summary>
    /// Sets the reptile on the hero at the shipyard as the story does for its fight, and goes at it, both kept alive, while the frames
    /// are timed: its charges, its leaps to the hull, what it spits and the brood that hatches. The yard is cleared away afterwards.
    /// </summary>
    private static void FightTheReptile(Player player, Ridden ridden, CrimeGen crimes)
    {
        // The twelve are left behind in their street, as a story fight clears any crime under way.
        crimes.DestroyCrime();
        foreach (SingleCrime left in SceneGraph.FindAll<SingleCrime>())
            left.DestoryCrime();
        SceneGraph.Require<ManageEnemies>().DestroyAllEnemies();
        crimes._active = false;
        Zevrin.Current.missionMode = true;
        SceneObject field = CutsceneManager.Instance?.CreateMiscs(ReptileField.Name)
            ?? throw new InvalidOperationException("The city has no shipyard fight.");
        GameManager.Current.zevrin.SetPositionForced(ReptileField.Ground + new Vector3(0, 0.5f, -12));
        player.Step();
        var boss = SceneGraph.Find<ReptileBoss>() ?? throw new InvalidOperationException("The reptile did not come.");
        var full = boss._manager.health;
        var (frame, sample) = (0, new Sample());
        for (var step = -(int)(FightWarmUp / FrameTime); step < BossSeconds / FrameTime; step++)
        {
            (Zevrin.Current.health, boss._manager.health) = (100, full);
            frame++;
            var distance = Vector3.Distance(boss.Transform.Position, Player.HeroPosition) - boss._manager._collider.Radius;
            player.SteerToward(boss.Transform.Position, 8);
            var close = distance < 2.5f;
            Press(player, Key.W, !close);
            Press(player, Key.Shift, distance > FarOff && Zevrin.Current.isGrounded);
            Press(player, Key.MouseLeft, close && frame % 12 < 3);
            Press(player, Key.Q, (boss._dashAttack || SceneGraph.Require<ManageEnemies>()._outlinedNPC.Count > 0) && frame % 40 < 2);
            sample.Take(player, step >= 0 ? ridden.Boss : null);
        }

        player.Release(Key.W, Key.Shift, Key.MouseLeft, Key.Q);
        SceneGraph.Require<ManageEnemies>().DestroyAllEnemies();
        field.Destroy();
        Zevrin.Current.missionMode = false;
        crimes._active = true;
    }

    /// <summary>The countdown broke out one kind of crime while the hero ran; this clears it away and breaks out the other.</summary>
    private static void BreakOutTheOtherKind(CrimeGen crimes)
    {
        bool rescue = crimes.CurrentlySpawnedCarLift is not null;
        if (!rescue && crimes.CurrentlySpawned is null)
            throw new InvalidOperationException("No crime broke out along the route.");
        crimes.DestroyCrime();
        if ((rescue ? (Component?)crimes.SpawnCrime(null, false) : crimes.SpawnCarLift()) is null)
            throw new InvalidOperationException("The second crime found nowhere to break out.");
    }

    private static Vector3 NearestStreet(Vector3 point)
    {
        var (x, z) = (Duskmere.NearestStreet(point.X), Duskmere.NearestStreet(point.Z));
        return MathF.Abs(x - point.X) < MathF.Abs(z - point.Z) ? new(x, Duskmere.RoadLevel, point.Z) : new(point.X, Duskmere.RoadLevel, z);
    }

    private static void Press(Player player, Key key, bool down)
    {
        if (down)
            player.Hold(key);
        else
            player.Release(key);
    }

    /// <summary>
    /// Round the corners, steering with the mouse: running holds Run on the ground only; swinging jumps into the air now and then and holds
    /// it there.
    /// </summary>
    private sealed class Route(Player player)
    {
        private readonly Sample _sample = new();
        private int _corner = -1;
        private int _frame;

        /// <param name="halfway">Done halfway, timed with the frame that follows it.</param>
        public void Go(float seconds, bool swinging, Frames? measure, Action? halfway = null)
        {
            if (_corner < 0)
                _corner = Array.IndexOf(Corners, Corners.MinBy(corner => (corner - Player.HeroPosition).Flat.Length()));
            player.Hold(Key.W);
            var halfwayStep = (int)(seconds / FrameTime / 2);
            for (var step = 0; step < seconds / FrameTime; step++)
            {
                // Run held in the air is a swing.
                Press(player, Key.Shift, swinging || Zevrin.Current.isGrounded);
                var corner = Corners[_corner];
                if ((corner - Player.HeroPosition).Flat.Length() < CornerReached)
                    _corner = (_corner + 1) % Corners.Length;
                player.SteerToward(Corners[_corner], 5);
                Press(player, Key.Space, swinging && Zevrin.Current.isGrounded && ++_frame % JumpEveryFrames < 3);
                _sample.Take(player, measure, step == halfwayStep ? halfway : null);
            }

            player.Release(Key.W, Key.Shift, Key.Space);
        }
    }

    /// <summary>Steps one frame, and notes what it cost when it counts.</summary>
    private sealed class Sample
    {
        private readonly Stopwatch _clock = new();

        public void Take(Player player, Frames? into, Action? first = null)
        {
            FrameProfile.Enabled = _profiling && into is not null;
            var before = FrameProfile.Enabled ? FrameProfile.Entries : null;
            var waiting = into is null ? 0 : Scheduling.WaitedSoFarNs();
            var scheduling = before is null ? default : Scheduling.Now();
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            var gen2 = GC.CollectionCount(2);
            var stalls = Stalls.Now();
            var crime = CrimeGen.Instance?.Current;
            var began = DateTime.UtcNow;
            _clock.Restart();
            if (first is not null)
            {
                var mark = FrameProfile.Start();
                first();
                FrameProfile.Stop(mark, "done before the frame");
            }

            player.Step();
            var wall = _clock.Elapsed.TotalMilliseconds;
            if (into is null)
                return;
            var bytes = GC.GetAllocatedBytesForCurrentThread() - allocated;

            // On a busy machine the main thread now and then waits its turn for a processor while other programs run: that time is
            // theirs, so the frame's time on the processor is its time less those waits.
            var cpu = wall - (Scheduling.WaitedSoFarNs() - waiting) / 1e6;
            into.Steps++;
            into.Cpu.Add(cpu);
            into.Bytes.Add(bytes);
            into.Gen2 += GC.CollectionCount(2) - gen2;
            into.Draws.Add(Graphics.Statistics.DrawCalls);
            into.Triangles.Add(Graphics.Statistics.Triangles);
            if (_profiling)
                into.Drawn.Add(Graphics.ScreenMeshes());
            if (before is not null)
                Note(into, wall, (began, DateTime.UtcNow), Stalls.Now() - stalls, Scheduling.Now() - scheduling, Since(before),
                    CrimeGen.Instance?.Current is { } now && now != crime);
        }
    }

    private sealed class Frames
    {
        public Figures Cpu { get; } = new();

        public Figures Bytes { get; } = new();

        public Figures Draws { get; } = new();

        public Figures Triangles { get; } = new();

        public int Gen2 { get; set; }

        /// <summary>When profiling, what each frame drew, by mesh.</summary>
        public List<IReadOnlyList<(string Mesh, int Calls, int Instances, int Triangles)>> Drawn { get; } = [];

        /// <summary>How many frames were measured.</summary>
        public int Steps { get; set; }

        /// <summary>When profiling, the slowest frames, the slowest first: which frame, what stalled it, and where its time went.</summary>
        public List<SlowFrame> Slowest { get; } = [];

        /// <summary>When profiling, each frame's time less the time it waited for a processor: what the game itself took.</summary>
        public Figures Unwaited { get; } = new();

        /// <summary>When profiling, the frames in which a street crime broke out.</summary>
        public List<SlowFrame> CrimesBrokeOut { get; } = [];

        /// <summary>When profiling, each frame's time with the part of it that cost most.</summary>
        public List<(double Cpu, string Costliest)> Costliest { get; } = [];
    }

    private sealed class Ridden
    {
        public Frames Frames { get; } = new();

        public Frames Fight { get; } = new();

        public Frames Boss { get; } = new();

        public Frames Lowest { get; } = new();

        /// <summary>The most memory the process held along the route, before the reptile's fight.</summary>
        public double PeakMemoryMb { get; set; }
    }
}
