namespace MoltriZevrin.Playtest.Walkthroughs;

/// <summary>How a player gets about Duskmere and fights its gangs: turning the view with the mouse, running and swinging toward a place, and trading blows.</summary>
internal sealed class StreetFightMoves(Player player)
{
    /// <summary>Degrees the view turns for each pixel of mouse movement, measured once.</summary>
    private float _degreesPerPixel;

    private static ZevrinController Hero => GameManager.Current.zevrin;

    private static CamControl View => GameManager.Current.CameraControl;

    public int Dodges { get; private set; }

    public int Dashes { get; private set; }

    /// <summary>A returning player far enough into the story to roam freely, with the skills bought by the time they take on gangs.</summary>
    public static void Trained()
    {
        Preferences.SetInt(MainMenuManager.InitialRunKey, 1);
        Preferences.SetInt(StoryProgress.StoryKey, StoryProgress.LastLockedStage + 1);
        Preferences.SetInt("Upgrade_Dodge", 2);
        Preferences.SetInt("Upgrade_DashAttack", 3);
        Preferences.SetInt("Upgrade_Takedown", 3);
        Preferences.SetInt("Upgrade_Combat", 1);
    }

    /// <summary>Turns the view toward a bearing with the mouse, a step a frame.</summary>
    public void Face(Vector3 target)
    {
        if (_degreesPerPixel == 0)
            Calibrate();
        Vector3 way = target - Hero.Transform.Position;
        float wanted = float.RadiansToDegrees(MathF.Atan2(way.X, way.Z));
        float error = Scalar.DeltaAngle(View.yaw, wanted);
        float pitch = 8 - View.pitch;
        player.MoveMouse(new Vector2(Math.Clamp(error, -30, 30), Math.Clamp(-pitch, -10, 10)) / _degreesPerPixel * 0.5f);
    }

    /// <summary>Runs and swings toward a place until <paramref name="arrived"/>, jumping now and then to take to the air.</summary>
    public void TravelTo(string goal, Func<Vector3> target, Func<bool> arrived, float withinSeconds)
    {
        player.Hold(Key.W, Key.Shift);
        int frame = 0;
        player.WaitUntil(goal, arrived, withinSeconds, () =>
        {
            Face(target());
            bool near = (target() - Hero.Transform.Position).Flat.Length() < 40;
            if (near)
                player.Release(Key.Shift);
            if (!near && ++frame % 90 == 0 && Zevrin.Current.isGrounded)
                player.Tap(Key.Space);
        });
        player.Release(Key.W, Key.Shift);
    }

    /// <summary>Fights until the gang is down: dodges whoever shows the red outline, dashes at the far ones, and otherwise punches the nearest.</summary>
    public void Fight(SingleCrime crime, float withinSeconds)
    {
        int frame = 0;
        player.WaitUntil("the gang is beaten", () => crime.IsWon, withinSeconds, () =>
        {
            frame++;
            ManageEnemies director = SceneGraph.Require<ManageEnemies>();
            if (Nearest(director) is not { } enemy)
                return;
            Face(enemy.Transform.Position);
            float distance = Vector3.Distance(enemy.Transform.Position, Hero.Transform.Position);
            if (director._outlinedNPC.Count > 0 && !Zevrin.Current.isDodging && director._outlinedNPC.Exists(IsClose))
            {
                player.Tap(Key.Q);
                Dodges++;
            }
            else if (distance > 5 && Hero.combat.DashCooldownMultiplier() > 0 && frame % 30 == 0)
            {
                player.Tap(Key.MouseRight);
                Dashes++;
            }
            else if (distance > 2.5f)
            {
                player.Hold(Key.W);
            }
            else
            {
                player.Release(Key.W);
                if (frame % 6 == 0)
                    player.Tap(Key.MouseLeft);
            }
        });
        player.Release(Key.W);
    }

    private static bool IsClose(EnemyNPC enemy) => Vector3.Distance(enemy.Transform.Position, Hero.Transform.Position) < enemy._idleRange.Y + 2
        || enemy.type == EnemyNPC.Type.Shooter;

    private static EnemyNPC? Nearest(ManageEnemies director) =>
        director._npcs.Where(enemy => !enemy.isDead).MinBy(enemy => Vector3.DistanceSquared(enemy.Transform.Position, Hero.Transform.Position));

    private void Calibrate()
    {
        float before = View.yaw;
        player.MoveMouse(new Vector2(40, 0));
        player.Step(2);
        _degreesPerPixel = MathF.Max(MathF.Abs(Scalar.DeltaAngle(before, View.yaw)) / 40, 0.01f);
    }
}
