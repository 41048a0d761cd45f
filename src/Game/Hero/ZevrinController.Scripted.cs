/*
 * Takes control away from the player's usual movement, either for a cutscene or for an enemy's
 * pull. SetCutsceneMode stops what he was doing and switches off his character controller until it
 * is called again with false. EnemyPullsMe runs BePulled as a routine, which flies him along an
 * arc frame by frame and ends in SlamDown, where he gets his normal state back.
 */
using static MoltriZevrin.Game.Hero.Zevrin.state;

namespace MoltriZevrin.Game.Hero;

public sealed partial class ZevrinController
{
    private const float PullSpeed = 50;
    private const float PullArcHeight = 5;

    /// <summary>Hands the hero to a cutscene, standing still with nothing half done, or takes him back.</summary>
    public void SetCutsceneMode(bool enable)
    {
        movement.force = Vector3.Zero;
        Hero.cutsceneMode = enable;
        characterController.Enabled = !enable;
        glide.SuddentStopGlide();
        if (!enable)
            return;

        Hero.State = Locomotion;
        Hero.isFallingBack = Hero.isFalling = false;
        anim.Play("Locomotion", HeroLayer.Base, 0);
        anim.Play("Air", HeroLayer.Air, 0);
        anim.Play("Null", HeroLayer.Combat, 0);
        anim.Play("Null", HeroLayer.Swing, 0);
        anim.Set("Lean", 0);
        anim.Set("Speed", 0);
        movement.JumpHoldReset(false);
        movement.ForceNoLand();
        movement._gravity = 0;
        webLine.StopAndCreateFake();
        Hub.speedLines.Weight = 0;
        inverseKinematics.SuddenResetHead();
    }

    /// <summary>Yanks him through the air to an enemy and slams him down there.</summary>
    public void EnemyPullsMe(Vector3 from)
    {
        // BePulled sets Interaction and SlamDown clears it, so a second pull cannot start during
        // the first.
        if (Hero.State != Interaction)
            StartRoutine(BePulled(from));
    }

    /// <summary>Drops the web or folds the wings, for when something knocks him out of the air.</summary>
    public void InterruptFlight()
    {
        swing.DropLine();
        if (Hero.State == Gliding)
            glide.SuddentStopGlide();
    }

    private IEnumerator<Wait> BePulled(Vector3 from)
    {
        // Comes before the state changes, since it folds the wings only while the state is still
        // Gliding.
        InterruptFlight();
        zipToPoint.CancleCrouch();
        webLine.StopAndCreateFake();
        anim.FadeTo("Pulls", 0.1f);
        PlayMiscSFX(0, 0.35f);
        Hero.State = Interaction;

        (Vector3 start, Quaternion startRotation) = (Transform.Position, Transform.Rotation);
        Quaternion facingAway = Quaternion.Looking((start - from).Flat);
        float distance = Vector3.Distance(start, from);
        // When he is already at the spot, t starts at 1, which skips the flight and its division
        // by distance and goes straight to the slam.
        for (float t = distance > Vectors.TinyLength ? 0 : 1; t < 1;)
        {
            // Haste is 5 at 100 metres and 1 from 20 metres inward, so he slows as he nears the
            // enemy but never below PullSpeed.
            float haste = Scalar.Clamp(Vector3.Distance(Transform.Position, from) * 0.05f, 1, 10);
            t += haste * PullSpeed / distance * Clock.Delta;
            SetPositionForced(Utilities.ParabolaLerp(start, from + Vector3.Up, PullArcHeight, Scalar.Clamp01(t)));
            // The turn is complete after a fifth of the flight.
            SetRotationForced(Quaternion.LerpClamped(startRotation, facingAway, 5 * t));
            yield return Wait.NextFrame;
        }

        SlamDown();
    }

    private void SlamDown()
    {
        Hero.State = Locomotion;
        movement._gravity = -5;
        PlayMiscSFX(1, 0.35f);
        ground.UpdateDetector(2);
        anim.Play("HitDown");
        anim.Play("Null_Air");
        Hub.CameraShakeOnce(GameManager.HeavyShake);
        Hub.Create_GroundImpact(Vector3.Zero);
        DamageProp.DoExplosion(Transform.Position, 10);
    }
}
