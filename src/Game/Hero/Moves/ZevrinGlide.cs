/*
 * Flies the hero from camera and stick while his state is Gliding. UpdateGlide lets TakeInput
 * change that state first, on a press or a landing, and then runs Fly, which turns steering into
 * momentum, velocity and body pitch. OpenWings seeds the momentum and downFall that Fly goes on
 * changing, and FoldWings hands the last velocity to the movement module. AirPushUp and
 * SuddentStopGlide act from outside that path: the one lifts a running glide, the other ends it.
 */
using static MoltriZevrin.Game.Hero.Zevrin.state;

namespace MoltriZevrin.Game.Hero;

/// <summary>The wingsuit: momentum that grows in a dive and drains in a climb, under a nose that slowly drops.</summary>
public sealed class ZevrinGlide : HeroModule
{
    /// <summary>The camera pitch that counts as level flight.</summary>
    private const float X_OFFSET = 18;
    private const float LeastMomentum = 10;
    private const float MostMomentum = 45;
    /// <summary>
    /// Momentum runs from 10 to 45, so flight speed runs from 25 to 112.5 units a second.
    /// </summary>
    private const float SpeedPerMomentum = 2.5f;
    private const float FlarePitch = -35;
    private const float TurnRate = 80;

    public required ZevrinWings glider;

    /// <summary>Degrees added to the camera's pitch when aiming with the stick.</summary>
    public float pitchErrorFix = 15;
    public float minimumGlideHeight = 5;

    public float momentum;
    public float momentumNormalized;

    /// <summary>Grows as he glides; once it is positive it pushes the nose down.</summary>
    public float downFall;

    private float _pitch;
    private bool _breakAir;
    private float _forceUp;
    private Vector3 velocity;
    private MessageBox? _message;

    private bool CanOpenWings =>
        zevrin.IsCooledDown && Hero is { State: Air, isSwingEnd: false, isWallCrash: false, isQuickZip: false }
        && zevrin.ground.height > minimumGlideHeight && zevrin.isNamePlaying("Null", HeroLayer.Glide);

    public void UpdateGlide(Transform _cam, Vector2 l_stick)
    {
        TakeInput(InputManager.Input.Glide());
        if (Hero.State == Gliding)
            Fly(_cam, l_stick);
        else
            momentumNormalized = 0;
    }

    public void AirPushUp(float force)
    {
        if (Hero.State != Gliding)
            return;

        // A new push replaces what is left of the last. It fades by 10 a second, so a force of 10
        // lifts him for one second.
        _forceUp = force;
        // The nose is not pushed down again until downFall has climbed back past zero, which takes
        // almost two seconds from -2 in level flight.
        downFall = MathF.Min(downFall, -2);
        momentum += 0.025f * force;
        Anim.FadeTo("GlideUp", 0.1f, HeroLayer.Glide);
    }

    public void SuddentStopGlide()
    {
        glider.DissolveWings(true);
        // If the layer is already heading for Null there is no glide to end, so the hero's state
        // must stay as it is.
        if (Anim.Graph is null || zevrin.IsHeadingFor("Null", HeroLayer.Glide))
            return;

        Hero.State = Hero.isGrounded ? Locomotion : Air;
        Anim.FadeTo("Null", 0.1f, HeroLayer.Glide);
    }

    private void TakeInput(bool pressed)
    {
        if (Hero.State == Gliding)
        {
            // Landing goes before the button, and a press counts only in the full Glide pose, so
            // one made while the wings open is ignored.
            if (Hero.isGrounded && !Anim.IsBlending(HeroLayer.Air))
                TouchDown();
            else if (pressed && !Hero.isGrounded && zevrin.isNamePlaying("Glide", HeroLayer.Glide))
                FoldWings();
        }
        else if (pressed && !VariablePass.Current._glideUnlocked)
        {
            OfferUnlock();
        }
        else if (pressed && CanOpenWings)
        {
            OpenWings();
        }
    }

    private void OpenWings()
    {
        Hero.State = Gliding;
        zevrin.StartRoutine(ShowWingsOnceSpread());
        Anim.FadeTo(Zevrin.GlideStartAnimation, 0.2f);
        zevrin.SetCooldown(0.5f);
        // Drops the vertical speed built up so far and any jump charge; the false leaves the fade
        // just started alone.
        Movement.JumpReset(true, false);

        float speed = Hero.TraversalSpeedNormalized;
        bool slung = zevrin.isNamePlaying("Pull_Charge", HeroLayer.Air);
        // The slingshot leaves Hold between 0.5 and 1.5, which gives 10 to 14. Otherwise a
        // normalised speed of 0 gives 6 and of 1 gives 12; GainMomentum raises anything under 10
        // to 10 within the same update.
        momentum = slung ? 10 + 4 * (Anim.Float("Hold") - 0.5f) : 6 + 6 * speed;
        (_forceUp, downFall) = (0, -2 - 4 * speed);
    }

    private IEnumerator<Wait> ShowWingsOnceSpread()
    {
        yield return Wait.Seconds(0.2f);
        // He may have landed or folded them in the meantime; then they stay dissolved.
        glider.DissolveWings(Hero.State != Gliding);
    }

    private void FoldWings()
    {
        Hero.State = Air;
        Anim.FadeTo("Glide_End", 0.1f, HeroLayer.Glide, startAt: 0.7f);
        Movement.ForceNoFall();
        Movement.force = velocity;
        glider.DissolveWings(true);
    }

    private void TouchDown()
    {
        Hero.State = Locomotion;
        Movement.rollLand = true;
        Anim.FadeTo("Roll_Land", 0.1f);
        Anim.FadeTo("Null", 0.1f, HeroLayer.Glide);
        Play(Foley.Roll);
        glider.DissolveWings(true);
    }

    private void OfferUnlock()
    {
        if (zevrin.minimap.currentActionIndex != Minimap.GlideAction || _message.Exists())
            return;

        _message = Hub.CreateGlideBox();
        _message.OnOkay += () =>
        {
            Hub._rewardedAd._onRewarded = _ => VariablePass.Current._glideUnlocked = true;
            Hub._rewardedAd.ShowRewardedAd(null);
        };
    }

    private void Fly(Transform camera, Vector2 stick)
    {
        bool starting = zevrin.isTagPlaying("Glide_Start", HeroLayer.Glide);
        // Without the stick he keeps his heading and sinks slightly: 0.15 down makes a climb of
        // about -0.148, enough to gain 1 momentum a second.
        Vector3 rest = (transform.Forward.Flat.Normalized + Vector3.Up * (starting ? 0.1f : -0.15f)).Normalized;
        Vector3 steering = stick.Length() < 0.1f ? rest : Aim(camera, stick);
        downFall += (1.1f + 2 * MathF.Max(-steering.Y, 0)) * Clock.Delta;

        Vector3 heading = (_breakAir ? rest : steering).Flat.Normalized;
        float alignment = Vector3.Dot(transform.Forward.Flat, steering.Flat);
        // Braking begins with the stick back and an alignment below -0.5 but ends only at -0.4, so
        // it does not flicker near the limit.
        _breakAir = !starting && (_breakAir ? alignment < -0.4f : stick.Y < 0 && alignment < -0.5f);
        GainMomentum(climb: steering.Y);
        // He flies where his body points, not where he steers; steering takes effect through the
        // turn in Bank.
        velocity = (transform.Forward + Vector3.Down * 0.15f).Normalized * (SpeedPerMomentum * momentum);

        float lead = Scalar.Clamp(camera.Pitch - X_OFFSET - transform.Pitch, -70, 45);
        // RideUpdraft overwrites velocity.Y, so it must run after velocity is set and before Move.
        float pitch = _forceUp > 0 ? RideUpdraft() : _breakAir ? FlarePitch : 18 * MathF.Max(steering.Y, 0) + lead;
        Bank(heading, pitch + 5 * MathF.Max(downFall, 0));
        Move(velocity * Clock.Delta);
    }

    private Vector3 Aim(Transform camera, Vector2 stick)
    {
        Vector3 ahead = Quaternion.Euler(camera.EulerAngles + Vector3.UnitX * pitchErrorFix) * Vector3.Forward;
        Vector3 aim = (ahead * stick.Y + camera.Right * stick.X).Normalized;
        // Leftover push bends the aim. It is not normalised first, so at length 20 its tenth
        // weighs 2 against the aim's 0.9.
        return Movement.force.LengthSquared() > 0.1f ? Vector3.Lerp(Movement.force, aim, 0.9f).Normalized : aim;
    }

    private void GainMomentum(float climb)
    {
        // A climb of -0.5 gains 3 a second, so 10 grows to 45 in about 12 seconds; a climb of 0.1
        // still costs 0.25 a second.
        float gain = _breakAir ? -2 : climb switch
        {
            <= -0.4f => 3,
            <= -0.1f => 1,
            < 0 => 0,
            _ => -MathF.Max(climb, 0.25f),
        };
        momentum = Scalar.Clamp(momentum + gain * Clock.Delta, LeastMomentum, MostMomentum);
        momentumNormalized = Scalar.InverseLerp(LeastMomentum, MostMomentum, momentum);
    }

    /// <summary>Lifts him, and gives the pitch that the rising air holds him at.</summary>
    private float RideUpdraft()
    {
        momentumNormalized = 1;
        _forceUp -= 10 * Clock.Delta;
        velocity.Y = _forceUp;
        return FlarePitch * Scalar.Clamp01(_forceUp * 0.1f);
    }

    private void Bank(Vector3 heading, float targetPitch)
    {
        // A zero heading has no yaw to turn to, and a braking hero steers backward, which would
        // spin him round.
        if (heading != Vector3.Zero && !_breakAir)
        {
            Quaternion turned = Quaternion.Euler(transform.EulerAngles with { Y = Quaternion.Looking(heading).EulerAngles.Y });
            transform.Rotation = Quaternion.TurnTowards(transform.Rotation, turned, TurnRate * Clock.Delta);
        }

        _pitch = Ease.Toward(_pitch, targetPitch, 5);
        transform.Rotation = Ease.Toward(transform.Rotation,
            Quaternion.Euler(transform.EulerAngles with { X = Scalar.Clamp(_pitch, -75, 75) }), 6);

        Anim.EaseTo("Lean", transform.DirectionToLocal(heading).Normalized.X, 4);
        Anim.StepTo("WindAdd", momentum / 15 + 1, 4);
        Anim.StepTo("Speed", Scalar.Clamp01((targetPitch + 45) / 115), 1.5f);
    }
}
