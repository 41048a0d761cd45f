namespace MoltriZevrin.Playtest.Walkthroughs;

/// <summary>
/// How a player gets about Duskmere and fights its gangs: turning the view with the mouse, running and swinging toward a place, and trading
/// blows.
/// </summary>
internal sealed class StreetFightMoves(Player player)
{
    /// <summary>A crime may break out anywhere in Duskmere, a kilometre or more away.</summary>
    public const float TravelSeconds = 180;

    /// <summary>The most degrees of turn and tilt that the hand asks for in a frame, and the pitch it keeps.</summary>
    private const float MostTurn = 30, MostTilt = 10, LookDown = 8;

    /// <summary>Seconds that a person takes to answer what they see: the glow of a brawler about to swing, or a thug in reach.</summary>
    public const float Reaction = 0.3f;

    /// <summary>Metres beyond which an enemy is run and jumped to rather than walked up to.</summary>
    private const float FarOff = 10;

    /// <summary>Metres from the nearest of a gang within which he waits for a blow.</summary>
    private const float WithinABlow = 2.5f;

    /// <summary>Seconds into a gunman's aim, of about three, at which the laser is pictured and then dodged.</summary>
    private const float AimPictureDelay = 0.3f, ShotDodgeDelay = 1.6f;

    /// <summary>The girth of a thug, whose reach the distances of a fight are measured for.</summary>
    private const float Slim = 0.4f;

    /// <summary>Seconds he keeps going along a wall he is held up by before he tries the other way.</summary>
    private const float DetourSeconds = 4;

    /// <summary>Metres he may shuffle about within and still be going nowhere.</summary>
    private const float StillReach = 0.5f;

    /// <summary>Metres he may wander, and seconds he may spend, far from all of a gang before he goes round to them.</summary>
    private const float RoundAbout = 3, WalledOffSeconds = 6;

    private static ZevrinController Hero => GameManager.Current.zevrin;

    private static CamControl View => GameManager.Current.CameraControl;

    public int Dodges { get; private set; }

    /// <summary>Whether he runs from a grenade that lands near him rather than fighting on through its blast.</summary>
    public bool EvadesBlasts { get; init; }

    /// <summary>Metres round a grenade within which its blast hurts, and he gets out of it.</summary>
    private const float BlastReach = 8;

    public int Dashes { get; private set; }

    /// <summary>
    /// Whether he closes the phone when a shop or a course offers him a run as he passes, on his way somewhere else or in a fight it
    /// was left open into.
    /// </summary>
    public bool PutsAwayOffers { get; init; }

    private void PutAwayAnyOffer()
    {
        if (PutsAwayOffers && GameManager.Current.PauseMenu._showPhone && Clock.Frame % 30 == 0)
            player.Tap(Key.Tab);
    }

    /// <summary>A player past the opening chapters, with the skills they would have bought by the time they take on gangs.</summary>
    public static void Trained()
    {
        Walkthrough.PastTheOpeningChapters();
        foreach ((string skill, int level) in FightingMoves)
            Preferences.SetInt("Upgrade_" + skill, level);
    }

    /// <summary>The levels of the fighting moves that a player has bought by the time they take on gangs.</summary>
    public static (string Skill, int Level)[] FightingMoves { get; } =
    [
        (nameof(ZevrinSkills.Dodge), 2), (nameof(ZevrinSkills.DashAttack), 3), (nameof(ZevrinSkills.Takedown), 3),
        (nameof(ZevrinSkills.Combat), 1),
    ];

    /// <summary>Turns the view toward a bearing with the mouse, a step a frame, as fast as a hand turns it.</summary>
    public void Face(Vector3 target)
    {
        // A hand turns as fast whatever the frame rate: a slow machine's longer frame takes in more of the turn.
        float hand = Scalar.Clamp(60 / player.FramesPerSecond, 1, 6);
        float turn = Math.Clamp(Scalar.DeltaAngle(View.yaw, Player.HeadingTo(target)), -MostTurn * hand, MostTurn * hand);
        player.Steer(View.yaw + turn, View.pitch + Math.Clamp(LookDown - View.pitch, -MostTilt * hand, MostTilt * hand));
    }

    /// <summary>Runs and swings toward a place until <paramref name="arrived"/>, jumping now and then to take to the air.</summary>
    public void TravelTo(string goal, Func<Vector3> target, Func<bool> arrived, float withinSeconds, Action? eachFrame = null)
    {
        player.Hold(Key.W, Key.Shift);
        int frame = 0, looked = 0, wedged = 0;
        (float detourUntil, Key side) = (0f, Key.A);
        Vector3 lastSeen = Hero.Transform.Position;
        bool stuck = false;
        player.WaitUntil(goal, arrived, withinSeconds, () =>
        {
            eachFrame?.Invoke();
            Face(target());
            bool near = (target() - Hero.Transform.Position).Flat.Length() < 40;
            // Close by he walks, so as not to overshoot; but walking into a wall gets him nowhere, where running climbs it.
            if (++looked % 30 == 0)
            {
                (stuck, lastSeen) = (Vector3.Distance(Hero.Transform.Position, lastSeen) < 0.3f, Hero.Transform.Position);
                wedged = stuck ? wedged + 1 : 0;
            }
            // Held fast where two walls meet, or where a wall he cannot climb in a fight stands in his way, he goes along it to one side
            // for a while, jumping, and then the other way if that did not free him; close by he gives it a moment longer first.
            if (wedged > (near ? 3 : 1) && Clock.Time > detourUntil)
                (detourUntil, side, wedged) = (Clock.Time + DetourSeconds, side == Key.D ? Key.A : Key.D, 0);
            player.Release(Key.A, Key.D);
            if (Clock.Time < detourUntil)
                player.Hold(side);
            if (stuck)
                player.Hold(Key.Shift);
            else if (near)
                player.Release(Key.Shift);
            if ((++frame % 90 == 0 && !near || Clock.Time < detourUntil && frame % 20 == 0) && Zevrin.Current.isGrounded)
                player.Tap(Key.Space);
            PutAwayAnyOffer();
        });
        player.Release(Key.W, Key.Shift, Key.A, Key.D);
    }

    /// <summary>
    /// Fights until the gang is down: dodges whoever shows the red outline, dashes at the far ones, and otherwise punches the nearest.
    /// </summary>
    /// <param name="moment">Told of the first telegraph, the first shot aimed and the first finisher, to take a picture of.</param>
    /// <param name="enough">Ends the fight early, won or not, once it holds.</param>
    /// <param name="spareGunmen">Leaves the gunmen to the last, for a fight that waits to see one take aim.</param>
    /// <param name="awaitsABlow">
    /// With two of the gang left and none of their blows dodged yet, holds his fists and lets one come at him, to dodge it: the one he
    /// was laying into waits its turn, so it takes the other to swing.
    /// </param>
    public void Fight(SingleCrime crime, float withinSeconds, Action<string>? moment = null, Func<bool>? enough = null,
        bool spareGunmen = false, bool awaitsABlow = false)
    {
        int dodged = ZevrinTracker.Current[HeroAction.PerfectDodge];
        bool AwaitABlow()
        {
            if (!awaitsABlow || ZevrinTracker.Current[HeroAction.PerfectDodge] > dodged
                || SceneGraph.Require<ManageEnemies>()._outlinedNPC.Count > 0 || crime._npcs.Count(enemy => !enemy.isDead) != 2
                || NearestOf(crime) is not { } nearest)
                return false;
            Face(nearest.Transform.Position);
            player.Release(Key.Shift);
            if (Vector3.Distance(nearest.Transform.Position, Hero.Transform.Position) > WithinABlow)
                player.Hold(Key.W);
            else
                player.Release(Key.W);
            return true;
        }

        // Those of the gang still standing off, out of the fight, he goes to, as a player goes for the ones left on the map.
        bool Approach()
        {
            if (SceneGraph.Require<ManageEnemies>()._npcs.Exists(enemy => !enemy.isDead) || NearestOf(crime) is not { } straggler)
                return false;
            Face(straggler.Transform.Position);
            player.Hold(Key.W, Key.Shift);
            return true;
        }

        bool Over() => crime.IsWon || enough?.Invoke() == true;
        float Apart() => NearestOf(crime) is { } enemy ? Vector3.Distance(enemy.Transform.Position, Hero.Transform.Position) : 0;

        // Walled off from the gang, say in a yard that they cannot reach and he cannot leave fighting, he goes round to them as he
        // went there, over the top, and takes up the fight again.
        float end = Clock.Time + withinSeconds;
        bool won = false;
        while (!won && Clock.Time < end)
        {
            (Vector3 At, float Since) still = (Hero.Transform.Position, Clock.Time);
            bool WalledOff()
            {
                if (Vector3.Distance(Hero.Transform.Position, still.At) > RoundAbout || Apart() < FarOff)
                    still = (Hero.Transform.Position, Clock.Time);
                return Clock.Time - still.Since > WalledOffSeconds;
            }

            won = Fight(() => Over() || WalledOff(), end - Clock.Time, moment, () => Approach() || AwaitABlow(), spareGunmen) && Over();
            if (!won && NearestOf(crime) is { } far)
                TravelTo("he goes round to the gang", () => (NearestOf(crime) ?? far).Transform.Position,
                    () => Over() || Apart() < FarOff, MathF.Max(end - Clock.Time, 1));
        }

        if (!won)
        {
            string gang = string.Join("; ", crime._npcs.Where(enemy => !enemy.isDead)
                .Select(enemy => $"{enemy.Owner.Name} {enemy.Transform.Position} {enemy.state}"
                    + (SceneGraph.Require<ManageEnemies>()._npcs.Contains(enemy) ? "" : " (out of the fight)")));
            player.Expect($"the gang is beaten (hero at {Hero.Transform.Position}, health {Zevrin.Current.health}, {HeroPlight()}; " +
                $"left: {gang})", false);
        }
    }

    /// <summary>Fights whoever the director holds until <paramref name="over"/>, and answers whether it came in time.</summary>
    /// <param name="instead">Told of each frame first; when it answers true it has moved him itself, and the fight waits.</param>
    /// <param name="spareGunmen">Leaves the gunmen to the last, for a fight that waits to see one take aim.</param>
    public bool Fight(Func<bool> over, float withinSeconds, Action<string>? moment = null, Func<bool>? instead = null,
        bool spareGunmen = false)
    {
        int frame = 0;
        (Vector3 At, float Since, bool Wedged) still = (Hero.Transform.Position, Clock.Time, false);
        // Out of reach of his enemy and going nowhere for a second, though he presses on.
        bool Wedged(float distance)
        {
            if (Vector3.Distance(Hero.Transform.Position, still.At) > StillReach || distance < 2.5f || Zevrin.Current.isPerfomingFinisher)
                still = (Hero.Transform.Position, Clock.Time, false);
            else if (Clock.Time - still.Since > 1)
                still.Wedged = true;
            return still.Wedged;
        }

        HashSet<string> seen = [];
        Dictionary<EnemyNPC, float> outlinedSince = [];
        void Note(string name)
        {
            if (seen.Add(name))
                moment?.Invoke(name);
        }

        bool won = player.TryWaitUntil(over, withinSeconds, () =>
        {
            frame++;
            PutAwayAnyOffer();
            if (EvadesBlasts && NearestBlast() is { } blast)
            {
                Face(Hero.Transform.Position * 2 - blast);
                player.Hold(Key.W, Key.Shift);
                return;
            }
            if (instead?.Invoke() == true)
                return;
            ManageEnemies director = SceneGraph.Require<ManageEnemies>();
            if (Nearest(director, spareGunmen) is not { } enemy)
                return;
            Face(enemy.Transform.Position);
            // Late in the finisher's flip, once he is coming down into the frame, head and feet.
            if (Zevrin.Current.isPerfomingFinisher && Hero.anim.Current(HeroLayer.Combat).Progress > 0.45f
                && InFrame(Hero.anim.Bone(HumanBone.Head).Position) && InFrame(Hero.Transform.Position))
                Note("finisher");
            if (outlinedSince.Any(pair => pair.Key.type == EnemyNPC.Type.Shooter && Clock.Time - pair.Value > AimPictureDelay
                && pair.Key.Owner.GetInTree<Ribbon>()?.Width > 0))
                Note("aim");
            // A big enemy is struck from farther off, at the edge of its own girth.
            float distance = Vector3.Distance(enemy.Transform.Position, Hero.Transform.Position) - enemy._collider.Radius + Slim;
            foreach (EnemyNPC outlined in director._outlinedNPC)
                outlinedSince.TryAdd(outlined, Clock.Time);
            foreach (EnemyNPC gone in outlinedSince.Keys.Where(known => !director._outlinedNPC.Contains(known)).ToList())
                outlinedSince.Remove(gone);
            player.Release(Key.A, Key.D);
            if (!Zevrin.Current.isDodging && outlinedSince.Any(pair => IsDue(pair.Key, Clock.Time - pair.Value)))
            {
                Note("telegraph");
                player.Tap(Key.Q);
                Dodges++;
            }
            else if (Wedged(distance))
            {
                // Pinned in a corner, say between a wall and a crate, he gets out over the top, as anyone would; and where that does not
                // free him he goes along it, to one side for a while and then the other.
                player.Hold(Key.W, Key.Shift, (int)(Clock.Time / DetourSeconds) % 2 == 0 ? Key.A : Key.D);
                if (Every(frame, 20) && Zevrin.Current.isGrounded)
                    player.Tap(Key.Space);
            }
            else if (distance > 5 && Hero.combat.DashCooldownMultiplier() > 0 && Every(frame, 30))
            {
                player.Tap(Key.MouseRight);
                Dashes++;
            }
            else if (distance > FarOff)
            {
                // Too far to close in on foot through whatever is in the way: run, and jump over it.
                player.Hold(Key.W, Key.Shift);
                if (Every(frame + 45, 60) && Zevrin.Current.isGrounded)
                    player.Tap(Key.Space);
            }
            else if (distance > 2.5f)
            {
                player.Release(Key.Shift);
                player.Hold(Key.W);
            }
            else
            {
                player.Release(Key.W);
                if (Every(frame, 6))
                    player.Tap(Key.MouseLeft);
            }
        });
        player.Release(Key.W, Key.Shift);
        return won;
    }

    /// <summary>
    /// Whether this frame of a fight is one of those, every so many frames at sixty a second, on which he acts: as often in a second on a
    /// slow machine, where each frame is longer.
    /// </summary>
    private bool Every(int frame, int framesAtSixty) =>
        frame % Math.Max(1, Scalar.RoundToInt(framesAtSixty * player.FramesPerSecond / 60)) == 0;

    /// <summary>What the hero is caught up in, for a fight that was not won.</summary>
    private static bool InFrame(Vector3 point) =>
        Camera.Main?.WorldToViewport(point) is { X: > 0.05f and < 0.95f, Y: > 0.05f and < 0.88f, Z: > 0 };

    private static string HeroPlight() => $"state {Zevrin.Current.State}, finisher {Zevrin.Current.isPerfomingFinisher}, " +
        $"hurting {Zevrin.Current.isHurting}, combat layer {Hero.anim.Current(HeroLayer.Combat).Name} " +
        $"{Hero.anim.Current(HeroLayer.Combat).Progress:0.00} to {Hero.anim.Next(HeroLayer.Combat).Name}, " +
        $"hit stop {Hero.anim.Float("HitStop")}, clock speed {Clock.Speed}";

    /// <summary>Goes to a car-lift rescue, takes hold of the car with F, and taps F quickly until it is off the one under it.</summary>
    public void Rescue(LiftCar rescue)
    {
        ZevrinController hero = GameManager.Current.zevrin;
        TravelTo("the hero reaches the car", () => rescue.Transform.Position, () => hero.interations.liftCar == rescue
            && Zevrin.Current.isGrounded, TravelSeconds);
        player.WaitUntil("the hero stands on his feet by the car", () => Zevrin.Current.State == Zevrin.state.Locomotion, 5);
        player.WaitUntil("the action button offers to help",
            () => GameManager.Current.Minimap.currentActionIndex == Minimap.InteractAction, 3);
        player.Tap(Key.F);
        player.WaitUntil("the tap prompt comes up", () => player.Sees("Tap"), 5);
        player.WaitUntil("quick taps heave the car up", () => rescue.Progress >= 1, 25, () => player.Tap(Key.F, 0.03f));
    }

    /// <summary>A shot is dodged well before the aim is done; a blow as soon as the glow is seen, as the lesson says.</summary>
    private static bool IsDue(EnemyNPC enemy, float outlinedFor) => (enemy.type == EnemyNPC.Type.Shooter && outlinedFor > ShotDodgeDelay)
        || (outlinedFor > Reaction && Vector3.Distance(enemy.Transform.Position, Hero.Transform.Position) < enemy._idleRange.Y);

    private static Vector3? NearestBlast() => SceneGraph.FindAll<Granade>()
        .Select(granade => granade.Transform.Position)
        .Where(at => (at - Hero.Transform.Position).Flat.Length() < BlastReach)
        .Cast<Vector3?>().FirstOrDefault();

    /// <summary>The nearest of a gang still standing.</summary>
    private static EnemyNPC? NearestOf(SingleCrime crime) => crime._npcs.Where(enemy => !enemy.isDead)
        .MinBy(enemy => Vector3.DistanceSquared(enemy.Transform.Position, Hero.Transform.Position));

    private static EnemyNPC? Nearest(ManageEnemies director, bool spareGunmen = false)
    {
        bool brawlersLeft = director._npcs.Exists(enemy => !enemy.isDead && enemy.type != EnemyNPC.Type.Shooter);
        return director._npcs.Where(enemy => !enemy.isDead && !(spareGunmen && brawlersLeft && enemy.type == EnemyNPC.Type.Shooter))
            .MinBy(enemy => Vector3.DistanceSquared(enemy.Transform.Position, Hero.Transform.Position));
    }
}
