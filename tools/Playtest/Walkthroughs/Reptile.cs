using MoltriZevrin.Content.Catalogue;
using MoltriZevrin.Content.Cutscenes;
using MoltriZevrin.Content.Missions;

namespace MoltriZevrin.Playtest.Walkthroughs;

/// <summary>
/// The reptile's chapter from a profile saved after the bad dream: the morning after on his roof, the way to the shipyard, the
/// reptile waiting there and the fight with it, the paper the morning after and every nest of its brood until the antidote is ready,
/// every scene watched shot by shot and the fight pictured at its busiest.
/// </summary>
public sealed class Reptile : Walkthrough
{
    private const int FirstStage = 14;
    private const float FightSeconds = 400;

    public override string Name => "reptile";

    private static StoryProgress Story => StoryProgress.Instance!;

    private static ZevrinController Hero => GameManager.Current.zevrin;

    /// <summary>A player who has come through the dream with the skills the streets paid for, and reads along.</summary>
    public override void PrepareProfile()
    {
        AfterTheDream(FirstStage);
        GameOptions.SetDifficulty(Difficulty);
    }

    /// <summary>
    /// A player at a stage of the reptile's chapter, with the skills the streets paid for, who reads along and has had the pizza
    /// shop's first run, so that its cook does not stop him on his way past.
    /// </summary>
    internal static void AfterTheDream(int stage)
    {
        StreetFightMoves.Trained();
        Preferences.SetInt(PizzaChallenge.FirstPizzaKey, 1);
        Preferences.SetInt("Upgrade_Swing", 3);
        Preferences.SetInt(StoryProgress.StoryKey, stage);
        Preferences.SetString(SuitEquip.EquipedSuitKey, SuitCatalogue.Holder.AllSuits[SuitCatalogue.EarnedSuit].SuitName);
        GameOptions.SetSubtitle((int)GameOptions.QualitySubtitle.TextWithBG);
    }

    /// <summary>
    /// The player has set the game easy, as someone would who plays for the story; DIFFICULTY sets it to 1 or 2 to see how the fight
    /// goes there.
    /// </summary>
    private static int Difficulty => int.TryParse(Environment.GetEnvironmentVariable("DIFFICULTY"), out int chosen) ? chosen : 0;

    /// <summary>With REPTILE_UNTIL=fight the chapter stops once the reptile is down, to see the fight alone.</summary>
    private static bool FightOnly => Environment.GetEnvironmentVariable("REPTILE_UNTIL") == "fight";

    /// <summary>FIGHT_FPS plays the fight at so many frames a second, as on a slower machine; the rest goes at the usual rate.</summary>
    private static float? FightRate => float.TryParse(Environment.GetEnvironmentVariable("FIGHT_FPS"), out float rate) ? rate : null;

    public override void Play(Player player)
    {
        player.EnterCity(watchCutscenes: true);
        OpeningSteps steps = new(player);
        StreetFightMoves moves = new(player) { EvadesBlasts = true, PutsAwayOffers = true };
        player.Expect("no start-up scene plays before the dream's morning", Story.currentProgress == FirstStage);
        steps.Watch(ReptileScenes.Awake.Name, () => Waypoint(ReptileScenes.ShipyardWaypoint) is not null);
        player.WaitUntil("the objective shows", () => player.Sees("Find out what crawled"), 10);
        player.Picture("shipyard-objective");

        float travelled = 0;
        for (int attempt = 1; ; attempt++)
        {
            if (attempt == 1)
            {
                float setOff = Clock.Time;
                Vector3 yard = Waypoint(ReptileScenes.ShipyardWaypoint)!._waypoint.Position;
                moves.TravelTo("he heads for the shipyard", () => yard, () => Playing(ReptileScenes.FaceOff.Name),
                    StreetFightMoves.TravelSeconds);
                travelled = Clock.Time - setOff;
                steps.Watch(ReptileScenes.FaceOff.Name, () => Story.currentProgress == 15);
            }

            // Back from the menu, the story puts him straight in front of the reptile again.
            player.WaitUntil("the reptile is there to fight", () => SceneGraph.Find<ReptileBoss>() is not null && !Player.InCutscene, 30);
            ReptileBoss boss = SceneGraph.Find<ReptileBoss>()!;
            player.WaitUntil("the boss's health bar fills out", () => boss.HealthBar!.Size.X > 240, 5);
            player.Expect("the fight's music plays", GameManager.Current.BGM._forceCombat);
            // He turns to take it in, rather than the hull of the ship he happens to face.
            player.TryWaitUntil(() => InView(boss.Transform.Position + Vector3.UnitY * 2), 3, () => moves.Face(boss.Transform.Position));
            player.Picture("boss-fight-start");
            float usualRate = player.FramesPerSecond;
            player.FramesPerSecond = FightRate ?? usualRate;
            FightTheBoss(player, moves, boss, attempt);
            player.FramesPerSecond = usualRate;
            if (!Zevrin.Current.isDead || attempt == Attempts)
                break;
            _falls++;
            GetUpAgain(player, "in the fight with the reptile", 15, 0);
        }
        player.Expect($"the reptile is beaten (hero health {Zevrin.Current.health})", !Zevrin.Current.isDead);
        player.Expect($"its eggs hatched into a brood of two or more at once (at most {_broodAtMost})", _broodAtMost >= 2);
        player.WaitUntil("the reptile's fall moves the story on", () => Story.currentProgress == 16, 5);
        player.Expect("the boss's bar has gone with it", !SceneGraph.FindAll<ReptileBoss>().Any());
        Console.WriteLine($"The way to the shipyard took {travelled:0} s; the reptile fell after {_falls} falls of his, on difficulty " +
            $"{GameOptions.GetDifficulty()}, the last fight {_fought:0} s long, with {moves.Dodges} dodges, {_pulls} tongue pulls, " +
            $"{_volleys} volleys spat, and the hero ending it on {_left} health.");
        if (FightOnly)
            return;
        steps.Watch("defeat and newspaper", () => CrimeGen.Instance is { CurrentlySpawned: not null });

        float hunting = Clock.Time;
        HuntTheSamples(player, moves);
        float hunted = Clock.Time - hunting;
        player.WaitUntil("the last sample readies the antidote", () => Story.currentProgress == 17, 5);
        player.WaitUntil("the way home is marked", () => Waypoint(ReptileScenes.InjectionWaypoint) is not null, 10);
        player.WaitUntil("the antidote's news shows", () => player.Sees("READY"), 5);
        player.Picture("injection-ready");
        Console.WriteLine($"The {Nests} samples took {hunted / 60:0.0} minutes.");
    }

    private float _fought;
    private int _left;
    private int _pulls, _volleys, _falls, _broodAtMost;

    /// <summary>
    /// Fights the reptile as the street's fights are fought, until it falls, picturing its dash, its perch, its tongue and the brood
    /// that hatches from its eggs; a hero knocked out gets up from the death screen and goes at it again.
    /// </summary>
    private void FightTheBoss(Player player, StreetFightMoves moves, ReptileBoss boss, int attempt)
    {
        float start = Clock.Time;
        HashSet<string> pictured = [];
        bool spitting = false, pulling = false;
        void Moment(string name)
        {
            if (pictured.Add(name))
                player.Picture($"boss-{name}");
        }

        Brood brood = new(player, moves, boss);
        Tally tally = new(boss);

        bool won = moves.Fight(() => boss._manager.isDead || Zevrin.Current.isDead, FightSeconds, Moment, () =>
        {
            tally.Watch();
            if (boss._dashAttack && boss.DashArrow.Owner.Active)
                Moment("dash");
            if (boss._isSpitting != spitting && (spitting = boss._isSpitting))
                _volleys++;
            if (boss._isSpitting && boss.Transform.Position.Y > boss.SpitPoint.Position.Y - 0.5f && InView(boss.Transform.Position))
                Moment("perched");
            if (boss._tongueAttack != pulling && (pulling = boss._tongueAttack))
                _pulls++;
            _broodAtMost = Math.Max(_broodAtMost, boss.enemyNPCs.Count);
            if (boss.tongueFactor > 0.6f && InView(boss.Transform.Position + Vector3.UnitY * 2))
                Moment("tongue");
            if (Evade(player, moves, boss))
            {
                player.Release(Key.S);
                return true;
            }
            if (pictured.Contains("busiest") || !brood.Watch())
                return false;
            if (brood.AtItsThickest)
                Moment("busiest");
            return true;
        });
        (_fought, _left) = (Clock.Time - start, Zevrin.Current.health);
        Console.WriteLine($"Fight {attempt} on difficulty {GameOptions.GetDifficulty()}: after {_fought:0} s the reptile has " +
            $"{boss._manager.health} of {ReptileBoss.MaxHealth} health and the hero {_left}, at {player.FramesPerSecond:0} frames a " +
            $"second; {tally}");
        player.Expect($"the reptile is beaten or he is (boss health {boss._manager.health})", won);
    }

    /// <summary>What the fight came to: the reptile's attacks, the health each kind took from him, and his blows that landed.</summary>
    private sealed class Tally(ReptileBoss boss)
    {
        private readonly Dictionary<string, (int Times, int Taken)> _attacks = new()
        {
            ["claw"] = default,
            ["charge"] = default,
            ["leap and spit"] = default,
            ["tongue"] = default,
            ["else"] = default,
        };

        private int _hero = Zevrin.Current.health, _boss = boss._manager.health, _blows;
        private string _under = "else";

        public void Watch()
        {
            string now = boss._dashAttack ? "charge" : boss._isSpitting ? "leap and spit" : boss._tongueAttack ? "tongue"
                : boss._manager.state == EnemyNPC.State.Attack ? "claw" : "else";
            if (now != _under && now != "else")
                _attacks[now] = _attacks[now] with { Times = _attacks[now].Times + 1 };
            // A blow that lands a moment after the attack has ended still belongs to it.
            if (now != "else" || !Zevrin.Current.isHurting)
                _under = now;
            if (Zevrin.Current.health < _hero)
                _attacks[_under] = _attacks[_under] with { Taken = _attacks[_under].Taken + _hero - Zevrin.Current.health };
            if (boss._manager.health < _boss)
                _blows++;
            (_hero, _boss) = (Zevrin.Current.health, boss._manager.health);
        }

        public override string ToString() =>
            string.Join(", ", _attacks.Select(pair => $"{pair.Key} {pair.Value.Times}x took {pair.Value.Taken}"))
            + $"; {_blows} blows landed";
    }

    /// <summary>
    /// The reptile's brood as a player who lets the eggs hatch sees it: he stands his ground, dodging what glows, until the last egg
    /// of the volley has hatched and the hatchlings have come at him, and turns the view to take in the reptile and all of them,
    /// backing off while they crowd in closer than one view holds; when they will not both come in a while, he takes all of them
    /// that are within reach.
    /// </summary>
    private sealed class Brood(Player player, StreetFightMoves moves, ReptileBoss boss)
    {
        /// <summary>Seconds he holds out for two hatchlings at once before he takes those that have come within reach.</summary>
        private const float Patience = 12;

        /// <summary>Metres from him within which a hatchling is in reach of the fight.</summary>
        private const float Close = 25;

        /// <summary>Metres from him within which a hatchling, come at him, shows beside him large enough to read.</summary>
        private const float Readable = 9;

        private float _since = float.MaxValue, _glowingSince = float.MaxValue;

        /// <summary>Whether the brood is at its thickest, of the frames that he has watched it for.</summary>
        public bool AtItsThickest { get; private set; }

        /// <summary>Holds back and watches while eggs lie or hatchlings are out, and answers whether he did.</summary>
        public bool Watch()
        {
            int alive = boss.enemyNPCs.Count(hatchling => !hatchling.isDead);
            if (alive == 0 && boss.unhatchedEggs.Count == 0)
                _since = float.MaxValue;
            else
                _since = Math.Min(_since, Clock.Time);
            // Past all patience he fights on, and watches the next brood.
            if (_since == float.MaxValue || Clock.Time - _since > 2 * Patience || boss._isSpitting || Camera.Main is not { } camera)
            {
                player.Release(Key.S);
                return false;
            }
            player.Release(Key.W, Key.Shift);
            List<EnemyNPC> near = [.. boss.enemyNPCs.Where(hatchling => !hatchling.isDead
                && Vector3.Distance(hatchling.Transform.Position, Hero.Transform.Position) < Close)];
            // The view turns to the middle of the reptile and the hatchlings at him, so that he stands among what it takes in.
            Vector3 middle = near.Aggregate(boss.Transform.Position, (sum, hatchling) => sum + hatchling.Transform.Position)
                / (near.Count + 1);
            moves.Face(middle);
            List<EnemyNPC> glowing = SceneGraph.Require<ManageEnemies>()._outlinedNPC;
            _glowingSince = glowing.Count == 0 ? float.MaxValue : Math.Min(_glowingSince, Clock.Time);
            if (!Zevrin.Current.isDodging && Clock.Time - _glowingSince > StreetFightMoves.Reaction && glowing.Exists(enemy =>
                Vector3.Distance(enemy.Transform.Position, Hero.Transform.Position) < enemy._idleRange.Y))
                player.Tap(Key.Q);
            // The whole of the reptile, head and feet, and hatchlings well inside the frame and not so near the lens that they fade.
            bool reptile = Framed(camera, boss.Transform.Position) && Framed(camera, boss.anim.Bone(HumanBone.Head).Position);
            int seen = reptile ? near.Count(hatchling => Framed(camera, hatchling.Transform.Position + Vector3.UnitY * 0.5f)) : 0;
            // What one view will not hold he steps back from, keeping his eyes on it.
            if (near.Count > 0 && seen < near.Count)
                player.Hold(Key.S);
            else
                player.Release(Key.S);
            // Early on he holds out for two at once; past his patience, all that have come within reach do.
            // They are pictured once they have come at him, where they read beside him rather than as specks behind.
            bool closedIn = near.TrueForAll(hatchling =>
                Vector3.Distance(hatchling.Transform.Position, Hero.Transform.Position) < Readable);
            AtItsThickest = seen == near.Count && seen > 0 && closedIn && boss.unhatchedEggs.Count == 0
                && (seen >= Math.Min(2, alive) || Clock.Time - _since > Patience);
            if (AtItsThickest)
                player.Release(Key.S);
            return true;
        }

        private static bool Framed(Camera camera, Vector3 point) =>
            camera.WorldToViewport(point) is { X: > 0.08f and < 0.92f, Y: > 0.05f and < 0.9f, Z: > LensFade };

        /// <summary>Metres from the lens within which a figure fades out so as not to hide the view.</summary>
        private const float LensFade = 4;
    }

    /// <summary>
    /// Goes after each nest the story marks in turn, fights its gang and the hatchlings, and sees the sample counted, with a picture
    /// of the first nest and of the tally.
    /// </summary>
    private static void HuntTheSamples(Player player, StreetFightMoves moves)
    {
        for (int sample = Story.ReptileSampleCollected(); sample < Nests; sample = Story.ReptileSampleCollected())
        {
            int before = sample;
            player.WaitUntil($"nest {sample + 1} is marked", () => CrimeGen.Instance is { CurrentlySpawned: { IsWon: false } }, 20);
            SingleCrime nest = CrimeGen.Instance!.CurrentlySpawned!;
            if (sample == 0)
                player.Picture("nest-marked");
            moves.TravelTo($"he reaches nest {sample + 1}", () => nest.Transform.Position, () => nest.TriggeredInsideRadius,
                StreetFightMoves.TravelSeconds);
            // A hatchling that has wandered off behind a wall is gone after on the way one travels, and then fought; one tucked in
            // where his blows do not land, say between a parked car and a post, is stepped round and taken from another side.
            for (int chase = 0; !nest.IsWon && chase < Chases; chase++)
            {
                bool over = moves.Fight(() => nest.IsWon || Straggler(nest) is not null || Zevrin.Current.isDead, BoutSeconds,
                    sample == 0 ? moment => player.Picture($"nest-{moment}") : null);
                if (Zevrin.Current.isDead)
                    break;
                if (Straggler(nest) is { } straggler)
                    moves.TravelTo("he goes after a straggler", () => straggler.Transform.Position,
                        () => straggler.isDead || (straggler.Transform.Position - Hero.Transform.Position).Flat.Length() < 8
                            || Zevrin.Current.isDead, 60);
                else if (!over && nest._npcs.Where(enemy => !enemy.isDead).MinBy(enemy =>
                    Vector3.Distance(enemy.Transform.Position, Hero.Transform.Position)) is { } tucked)
                    StepRound(player, moves, tucked);
            }
            if (Zevrin.Current.isDead)
            {
                GetUpAgain(player, $"at nest {sample + 1}", 16, Story.ReptileSampleCollected());
                continue;
            }
            player.Expect($"nest {sample + 1} is cleared", nest.IsWon);
            player.WaitUntil($"sample {sample + 1} is counted", () => Story.ReptileSampleCollected() > before, 5);
            if (sample == Nests - 2)
            {
                player.WaitUntil("the tally shows", () => player.Sees("REPTILE SAMPLE"), 10);
                player.Picture("sample-tally");
            }
        }
    }

    /// <summary>Seconds he trades blows with a nest before he looks for a better side to take on what is left.</summary>
    private const float BoutSeconds = 60;

    /// <summary>Side-steps round a fighter he keeps in view, until he stands a few metres from where he was.</summary>
    private static void StepRound(Player player, StreetFightMoves moves, EnemyNPC enemy)
    {
        Vector3 from = Hero.Transform.Position;
        player.Release(Key.W, Key.Shift);
        player.TryWaitUntil(() => Vector3.Distance(Hero.Transform.Position, from) > 3, 4, () =>
        {
            moves.Face(enemy.Transform.Position);
            player.Hold(Key.D);
        });
        player.Release(Key.D);
    }

    /// <summary>
    /// Knocked out, he goes back to the menu from the death screen and on with the story, which picks up the fight or the hunt
    /// where he fell, with the samples he had.
    /// </summary>
    private static void GetUpAgain(Player player, string where, int stage, int samples)
    {
        player.WaitUntil($"the death screen shows {where}", () => player.CanClick("Death Button"), 20);
        player.Click("Death Button");
        player.EnterCity();
        player.Expect($"the story is back at stage {stage}, with the {samples} samples he had",
            Story.currentProgress == stage && Story.ReptileSampleCollected() == samples);
        Console.WriteLine($"Knocked out {where}, he went back to the menu and on with the story.");
    }

    /// <summary>
    /// Goes at the reptile this many times at most, getting up from the death screen after each fall: on the default difficulty
    /// this player falls up to four times before it does.
    /// </summary>
    private const int Attempts = 8;

    /// <summary>
    /// The nearest of a nest's fighters when all that are left are far off, such as hatchlings from eggs that lay on the far side of a
    /// block: they wait there, and he has to go round or over it to them.
    /// </summary>
    private static EnemyNPC? Straggler(SingleCrime nest) => nest._npcs.Where(enemy => !enemy.isDead)
        .MinBy(enemy => (enemy.Transform.Position - Hero.Transform.Position).Flat.Length()) is { } nearest
        && (nearest.Transform.Position - Hero.Transform.Position).Flat.Length() > StragglerDistance ? nearest : null;

    private const float StragglerDistance = 25;

    /// <summary>How often he goes after stragglers at one nest at most: its gang and each egg's hatchling may be far off in turn.</summary>
    private const int Chases = 12;

    /// <summary>The nests the hunt asks for.</summary>
    private const int Nests = 10;

    /// <summary>
    /// While it is up on its perch he cannot reach it: he backs off out of its leap and keeps running round it, so that what it spits
    /// lands where he was.
    /// </summary>
    private static bool Evade(Player player, StreetFightMoves moves, ReptileBoss boss)
    {
        float near = (Hero.Transform.Position - boss.Transform.Position).Flat.Length();
        // It leans into the charge a moment before it runs, which is when the flip has to start.
        bool charging = boss._dashAttack && boss.anim.Bool("Dash") && near < ChargeDodgeReach;
        bool leaping = boss._isSpitting && near < DodgeReach && boss.Transform.Position.Y < Hero.Transform.Position.Y + 1;
        if ((charging || leaping) && !Zevrin.Current.isDodging)
            player.Tap(Key.Q);
        if (boss._dashAttack)
        {
            // Off the line of the arrow, the way a player reads it.
            moves.Face(Hero.Transform.Position + Vector3.Cross(Vector3.UnitY, boss._dashDir) * 10);
            player.Hold(Key.W, Key.Shift);
            return true;
        }
        return boss._isSpitting && KeepMoving(player, moves, boss);
    }

    /// <summary>Metres within which the reptile's charge or leap is dodged rather than outrun.</summary>
    private const float DodgeReach = 6;

    /// <summary>The charge comes at 35 m/s, so it is dodged while still this far off.</summary>
    private const float ChargeDodgeReach = 14;

    private static bool KeepMoving(Player player, StreetFightMoves moves, ReptileBoss boss)
    {
        Vector3 away = (Hero.Transform.Position - boss.Transform.Position).Flat;
        Vector3 round = Vector3.Cross(Vector3.UnitY, away.Normalized);
        moves.Face(Hero.Transform.Position + (away.Length() < KeepAway ? away.Normalized : round) * 10);
        player.Hold(Key.W, Key.Shift);
        return true;
    }

    /// <summary>Metres from the reptile's feet beyond which its landing does not reach him.</summary>
    private const float KeepAway = 14;

    /// <summary>
    /// Whether a point on the reptile is near the middle of the view, with nothing solid, such as a ship's hull, hiding it; what the
    /// line to it meets within a couple of metres of it is the reptile itself.
    /// </summary>
    private static bool InView(Vector3 point) => Camera.Main is { } camera
        && Vector3.Dot(camera.Transform.Forward, (point - camera.Transform.Position).Normalized) > 0.8f
        && (!PhysicsWorld.CastLine(camera.Transform.Position, point, out CastHit hit, CutsceneTour.InTheWay)
            || Vector3.Distance(hit.Point, point) < 2.5f);

    private static CutsceneWaypoint? Waypoint(string name) =>
        SceneGraph.FindAll<CutsceneWaypoint>().FirstOrDefault(waypoint => waypoint.Owner.Name == name);

    internal static bool Playing(string scene) =>
        Zevrin.Current.cutsceneMode && SceneGraph.FindAll<CutsceneSequence>().Any(running => running.Owner.Name == scene);
}
