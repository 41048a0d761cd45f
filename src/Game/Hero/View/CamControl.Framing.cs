/*
 * Chooses how the camera frames the hero in each movement state and eases the lens toward that
 * choice. UpdateCameraProperties picks a Frame method or a fixed view by state; the Frame methods
 * steer the shared pitch and yaw, write live numbers into their view's preset, and return that
 * view's name. Only then does LerpProperties blend currentProperties toward the preset, so those
 * writes must come before the blend. UpdateOriginOffset separately eases the point the view turns
 * round, and PitchLock returns a limited pitch without storing it.
 */
using static MoltriZevrin.Game.Hero.Zevrin.state;

namespace MoltriZevrin.Game.Hero;

public sealed partial class CamControl
{
    private Animator Anim => zevrin.anim;

    private Transform Body => zevrin.Transform;

    /// <summary>
    /// UpdateOriginOffset moves the pivot on this alone, while FrameAir also wants a pitch above
    /// 20, so the pivot can shift before the Fall view starts.
    /// </summary>
    private static bool IsPlunging => Hero.isFalling && !Hero.isSwingEnd;

    /// <summary>Jumps straight to the wall view, for a cutscene that ends on a wall.</summary>
    public void OffsetInstant()
    {
        if (Hero.State != WallCrawling)
            return;

        originOffset = Transform.Forward * -2;
        // Copied because LerpProperties later changes currentProperties in place, which would
        // otherwise overwrite the wall preset itself.
        currentProperties = CopyProperties(RaisedWallPreset());
    }

    /// <summary>This frame's nudge toward the hero's facing: for the pitch (to be added) or the yaw (to be taken off).</summary>
    public float AutoCenter(bool y, float strength, float extra) => strength * Ease.Frames * (y
        ? -20 * Vector3.Dot(Transform.Up, (Body.Forward + Vector3.Down * Scalar.Clamp(extra, -1, 1)).Normalized)
        : -10 * Vector3.Dot(Transform.Right, Quaternion.Euler(0, Body.Yaw + extra, 0) * Vector3.Forward));

    /// <summary>
    /// Water replaces the lower limit with 0 whatever the state, so a pitch of -30 becomes 0 there;
    /// the upper limit still follows the state.
    /// </summary>
    public float PitchLock(Zevrin.state state)
    {
        Vector2 limits = state == Gliding ? new(-75, 89) : state == WallCrawling ? new(-65, 65) : pitchClamp;
        return Scalar.Clamp(pitch, Hero.isInWater ? 0 : limits.X, limits.Y);
    }

    public void UpdateOriginOffset(Zevrin.state state)
    {
        (Vector3 target, float rate) = state switch
        {
            Air when IsPlunging => (Vector3.Up * 2.3f + Transform.Forward * 1.5f, 3),
            WallCrawling => (Transform.Forward * -2, 2),
            Gliding => (Vector3.Up, 2),
            _ => (Vector3.Up * (Hero.isInWater ? 2 * default_y_offset : default_y_offset), 2),
        };
        originOffset = Ease.Toward(originOffset, target + Vector3.Down * zevrin.GetRootOffset, rate);
    }

    public void UpdateCameraProperties(Zevrin.state state)
    {
        // Reset before the switch, since FrameGlide and FrameSlingshot set the shake again and
        // FrameCombat sets _dontRotate; other states thus end with neither.
        camAnimation.ActionShake = 0;
        _dontRotate = false;
        FollowSpecialMoves();
        (View view, float offsetRate, float fovRate) = state switch
        {
            Air => (FrameAir(), 5, 5),
            WallCrawling => (FrameWall(), 3, 3),
            ZipToPoint => (FrameZip(), 4, 4),
            Crouch => (View.Perch, 1, 1),
            Combat => (FrameCombat(), 4, 4),
            Swinging => (FrameSwing(), 3, 6),
            Gliding => (FrameGlide(), 0.4f, 2),
            Interaction when Hero.isSlingHold => (FrameSlingshot(), 0.3f, 4),
            _ => (Hero.interiorMode ? View.Interior : Hero.isInWater ? View.Water : View.Default, 5f, 5f),
        };

        LerpProperties(currentProperties, Preset(view), offsetRate, fovRate);
        // A third of the body's roll, held to 20 degrees: 45 gives 15, and 90 gives 20 rather than
        // 30. Leaving the swing eases it back to level.
        roll = Ease.Toward(roll, state == Swinging ? Scalar.Clamp(Body.Roll / 3, -20, 20) : 0, 7);
        if (state != Swinging)
            swingPitch = Ease.Toward(swingPitch, 0, 1.5f);
    }

    /// <summary>Looks down as he drops into a swing, and up as he climbs out of it.</summary>
    public void UpdateSwingAngle(float t)
    {
        ViewProperties preset = Preset(View.Swing);
        (preset.offset.Y, preset.fov) = (preset.Between(0, t), preset.Between(2, t));
        pitch = Ease.Toward(pitch, 15, 4);
        // With the body pitched at 10, this aims for 30 at t = 0, 2.5 at t = 0.5 and -25 at t = 1.
        swingPitch = Ease.Toward(swingPitch, Scalar.LerpAngle(30, Body.Pitch - 35, t), 8);
    }

    private void FollowSpecialMoves()
    {
        if (Hero.isZapTop)
            pitch += AutoCenter(true, 0.15f, 0.4f);
        if (zevrin.isNamePlayingAbs("Crawl_Top", HeroLayer.Air))
            pitch += AutoCenter(true, 0.2f, 0.3f);
        if (Hero.isInWater && Anim.Bool("Surf"))
            yaw -= AutoCenter(false, 0.1f, 0);
    }

    private View FrameAir()
    {
        // A plunge keeps the Air view until the pitch is already past 20; after that it tilts down
        // 45 degrees a second, with no cap applied here.
        if (!IsPlunging || pitch <= 20)
            return View.Air;

        pitch += 45 * Clock.Delta;
        return View.Fall;
    }

    private View FrameSwing()
    {
        UpdateSwingAngle(Anim.Float("Swing"));
        // Taken off, not added, because the yaw nudge is negative when he faces to the view's
        // right. It fades to nothing as the two line up, and also when he faces straight at the
        // lens.
        yaw -= AutoCenter(false, 0.1f, 0);
        return View.Swing;
    }

    private ViewProperties RaisedWallPreset()
    {
        ViewProperties preset = Preset(View.Wall);
        // Looking up raises the view: 0.6 at a pitch of 0 or more, 1.15 at -37.5, and 1.7 from -75
        // on.
        preset.offset.Y = Scalar.Clamp01(pitch / -75) * 1.1f + 0.6f;
        return preset;
    }

    private View FrameWall()
    {
        (ViewProperties preset, float speed) = (RaisedWallPreset(), Anim.Float("Speed"));
        if (speed > 0.75f && MathF.Abs(Anim.Float("Lean")) < 0.3f)
            pitch = Scalar.Clamp(pitch - 45 * Clock.Delta, -60, 55);
        if (zevrin.wallCrawl.slideDown)
        {
            // Overrides the height that RaisedWallPreset has just written, so it must come after
            // that call.
            preset.offset.Y = 1.2f;
            yaw -= AutoCenter(false, 1, 0);
            // The upward limit tightens as the ground nears: -60 at a height of 10 or more, -22.5
            // at 5, and 15 at 0, where a lower pitch is lifted to 15 at once.
            pitch = Scalar.Clamp(pitch - 60 * Clock.Delta, 15 - 75 * Scalar.Clamp01(zevrin.ground.height / 10), 55);
        }

        if (speed < 0.6f)
            yaw -= AutoCenter(false, speed * 0.2f, 0);
        return View.Wall;
    }

    private View FrameZip()
    {
        // While it ignores walls, on a route, the camera has to stay right behind him.
        float locked = Scalar.Clamp01(1 - _smoothCollider);
        // At a _smoothCollider of 0 the lock is 1 and the view takes his angles outright; from
        // about 0.95 up it eases toward them instead.
        bool spinning = locked > 0.05f;
        Preset(View.Zip).fov = Preset(View.Zip).additionalValues[spinning ? 1 : 0];
        (pitch, yaw) = spinning
            ? (Scalar.LerpAngle(pitch, Body.Pitch, locked), Scalar.LerpAngle(yaw, Body.Yaw, locked))
            : (Ease.Toward(pitch, 3, 6), Ease.Angle(yaw, Body.Yaw - 5, 6));
        return View.Zip;
    }

    private View FrameCombat()
    {
        _dontRotate = Hero.isPerfomingFinisher;
        (ViewProperties preset, float finisher) = (Preset(View.Combat), _dontRotate ? 1 : 0);
        (preset.offset.Z, preset.fov, preset.offset.Y) =
            (preset.Between(0, finisher), preset.Between(2, finisher), preset.Between(4, finisher));
        if (Hero.isPerfomingFinisher)
        {
            // The drive is in degrees per second, and KeepTheFinisherClear may flip its X to turn
            // the other way.
            yaw += _finisherDrive.X * Clock.Delta;
            pitch = MathF.Max(pitch + _finisherDrive.Y * Clock.Delta, 0);
        }
        else if (Hero.isFighting && zevrin.combat._attackingNPC is { } enemy)
        {
            Vector3 toEnemy = Quaternion.Looking(enemy.Transform.Position - Body.Position).EulerAngles;
            (yaw, pitch) = (Ease.Angle(yaw, toEnemy.Y, 3), Ease.Angle(pitch, toEnemy.X + 15, 1.5f));
        }

        return View.Combat;
    }

    private View FrameGlide()
    {
        bool starting = zevrin.isTagPlaying("Glide_Start", HeroLayer.Glide) && !zevrin.isNamePlayingAbs("Glide", HeroLayer.Glide);
        (float wider, float centring, float rate, float lift) = starting ? (15, 0.1f, 5, 35) : (0, 0.05f, 1.5f, 18);
        Preset(View.Glide).fov = Preset(View.Glide).Between(0, zevrin.glide.momentumNormalized) + wider;
        pitch = Ease.Angle(pitch, Body.Pitch + lift, rate);
        yaw -= AutoCenter(false, centring, 0);
        camAnimation.ActionShake = 0.5f;
        GameManager.Current.speedLines.Weight = zevrin.glide.momentumNormalized;
        return View.Glide;
    }

    private View FrameSlingshot()
    {
        (ViewProperties preset, float draw) = (Preset(View.Slingshot), Anim.Float("Hold") - 0.5f);
        (preset.fov, preset.offset.Z) = (preset.Between(0, draw), preset.Between(2, draw));
        // For yaw the last argument is in degrees, so the view is drawn to a heading 15 beyond his
        // own.
        yaw -= AutoCenter(false, 0.2f, 15);
        pitch = Ease.Angle(pitch, -5, 1.5f);
        // Shake starts only past half draw: 0.5 gives 0, 0.75 gives 0.5, and 1 gives 1.
        camAnimation.ActionShake = Scalar.Clamp01(draw - 0.5f) * 2;
        return View.Slingshot;
    }
}
