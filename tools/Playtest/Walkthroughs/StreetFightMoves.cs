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

    /// <summary>Seconds into a gunman's aim, of about three, at which the laser is pictured and then dodged.</summary>
    private const float AimPictureDelay = 0.3f, ShotDodgeDelay = 1.6f;

    private static ZevrinController Hero => GameManager.Current.zevrin;

    private static CamControl View => GameManager.Current.CameraControl;

    public int Dodges { get; private set; }

    public int Dashes { get; private set; }

    /// <summary>A player past the opening chapters, with the skills they would have bought by the time they take on gangs.</summary>
    public static void Trained()
    {
        Walkthrough.PastTheOpeningChapters();
        Preferences.SetInt("Upgrade_Dodge", 2);
        Preferences.SetInt("Upgrade_DashAttack", 3);
        Preferences.SetInt("Upgrade_Takedown", 3);
        Preferences.SetInt("Upgrade_Combat", 1);
    }

    /// <summary>Turns the view toward a bearing with the mouse, a step a frame, as fast as a hand turns it.</summary>
    public void Face(Vector3 target)
    {
        float turn = Math.Clamp(Scalar.DeltaAngle(View.yaw, Player.HeadingTo(target)), -MostTurn, MostTurn);
        player.Steer(View.yaw + turn, View.pitch + Math.Clamp(LookDown - View.pitch, -MostTilt, MostTilt));
    }

    /// <summary>Runs and swings toward a place until <paramref name="arrived"/>, jumping now and then to take to the air.</summary>
    public void TravelTo(string goal, Func<Vector3> target, Func<bool> arrived, float withinSeconds)
    {
        player.Hold(Key.W, Key.Shift);
        int frame = 0, looked = 0;
        Vector3 lastSeen = Hero.Transform.Position;
        bool stuck = false;
        player.WaitUntil(goal, arrived, withinSeconds, () =>
        {
            Face(target());
            bool near = (target() - Hero.Transform.Position).Flat.Length() < 40;
            // Close by he walks, so as not to overshoot; but walking into a wall gets him nowhere, where running climbs it.
            if (++looked % 30 == 0)
                (stuck, lastSeen) = (near && Vector3.Distance(Hero.Transform.Position, lastSeen) < 0.3f, Hero.Transform.Position);
            if (stuck)
                player.Hold(Key.Shift);
            else if (near)
                player.Release(Key.Shift);
            if (!near && ++frame % 90 == 0 && Zevrin.Current.isGrounded)
                player.Tap(Key.Space);
        });
        player.Release(Key.W, Key.Shift);
    }

    /// <summary>
    /// Fights until the gang is down: dodges whoever shows the red outline, dashes at the far ones, and otherwise punches the nearest.
    /// </summary>
    /// <param name="moment">Told of the first telegraph, the first shot aimed and the first finisher, to take a picture of.</param>
    /// <param name="enough">Ends the fight early, won or not, once it holds.</param>
    /// <param name="spareGunmen">Leaves the gunmen to the last, for a fight that waits to see one take aim.</param>
    public void Fight(SingleCrime crime, float withinSeconds, Action<string>? moment = null, Func<bool>? enough = null,
        bool spareGunmen = false)
    {
        int frame = 0;
        HashSet<string> seen = [];
        Dictionary<EnemyNPC, float> outlinedSince = [];
        void Note(string name)
        {
            if (seen.Add(name))
                moment?.Invoke(name);
        }

        bool won = player.TryWaitUntil(() => crime.IsWon || enough?.Invoke() == true, withinSeconds, () =>
        {
            frame++;
            ManageEnemies director = SceneGraph.Require<ManageEnemies>();
            if (Nearest(director, spareGunmen) is not { } enemy)
                return;
            Face(enemy.Transform.Position);
            if (Zevrin.Current.isPerfomingFinisher && Hero.anim.Current(HeroLayer.Combat).Progress > 0.45f)
                Note("finisher");
            if (outlinedSince.Any(pair => pair.Key.type == EnemyNPC.Type.Shooter && Clock.Time - pair.Value > AimPictureDelay
                && pair.Key.Owner.GetInTree<Ribbon>()?.Width > 0))
                Note("aim");
            float distance = Vector3.Distance(enemy.Transform.Position, Hero.Transform.Position);
            foreach (EnemyNPC outlined in director._outlinedNPC)
                outlinedSince.TryAdd(outlined, Clock.Time);
            foreach (EnemyNPC gone in outlinedSince.Keys.Where(known => !director._outlinedNPC.Contains(known)).ToList())
                outlinedSince.Remove(gone);
            if (!Zevrin.Current.isDodging && outlinedSince.Any(pair => IsDue(pair.Key, Clock.Time - pair.Value)))
            {
                Note("telegraph");
                player.Tap(Key.Q);
                Dodges++;
            }
            else if (distance > 5 && Hero.combat.DashCooldownMultiplier() > 0 && frame % 30 == 0)
            {
                player.Tap(Key.MouseRight);
                Dashes++;
            }
            else if (distance > FarOff)
            {
                // Too far to close in on foot through whatever is in the way: run, and jump over it.
                player.Hold(Key.W, Key.Shift);
                if (frame % 60 == 0 && Zevrin.Current.isGrounded)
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
                if (frame % 6 == 0)
                    player.Tap(Key.MouseLeft);
            }
        });
        player.Release(Key.W, Key.Shift);
        if (!won)
        {
            string gang = string.Join("; ", crime._npcs.Where(enemy => !enemy.isDead)
                .Select(enemy => $"{enemy.Owner.Name} {enemy.Transform.Position} {enemy.state}"));
            player.Expect($"the gang is beaten (hero at {Hero.Transform.Position}, health {Zevrin.Current.health}; left: {gang})", false);
        }
    }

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
        player.WaitUntil("quick taps heave the car up", () => rescue.Progress >= 1, 20, () => player.Tap(Key.F, 0.03f));
    }

    /// <summary>A shot is dodged well before the aim is done; a blow as soon as the glow is seen, as the lesson says.</summary>
    private static bool IsDue(EnemyNPC enemy, float outlinedFor) => (enemy.type == EnemyNPC.Type.Shooter && outlinedFor > ShotDodgeDelay)
        || (outlinedFor > Reaction && Vector3.Distance(enemy.Transform.Position, Hero.Transform.Position) < enemy._idleRange.Y);

    private static EnemyNPC? Nearest(ManageEnemies director, bool spareGunmen = false)
    {
        bool brawlersLeft = director._npcs.Exists(enemy => !enemy.isDead && enemy.type != EnemyNPC.Type.Shooter);
        return director._npcs.Where(enemy => !enemy.isDead && !(spareGunmen && brawlersLeft && enemy.type == EnemyNPC.Type.Shooter))
            .MinBy(enemy => Vector3.DistanceSquared(enemy.Transform.Position, Hero.Transform.Position));
    }
}
