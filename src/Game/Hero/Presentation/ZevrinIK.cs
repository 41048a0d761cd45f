using static MoltriZevrin.Game.Hero.Zevrin.state;

namespace MoltriZevrin.Game.Hero;

/// <summary>Stretches the hero's hand along his web line, and turns his head where the camera looks while he stands still.</summary>
public sealed class ZevrinIK : HeroModule
{
    /// <summary>Seconds of being looked at from the front after which he stops craning round.</summary>
    private const float Patience = 3;

    /// <summary>The hand's weight as a swing takes hold; each style has its own.</summary>
    public Curve? swingIk;

    /// <summary>Makes it the left hand, while a style has swapped hands.</summary>
    public bool mirror;
    public float smooth = 5;
    public float maxYaw = 60;
    public float maxPitch = 40;
    public float neckRatio = 0.3f;
    public float headRatio = 0.7f;

    private (Limb Hand, Vector3 Point, float Weight) _reach;
    private Quaternion _smoothHeadIK;
    private Quaternion _smoothNeckIK;
    private bool _lookOnce;
    private float _lookWeight;
    private float fwdViewTimer;

    private Transform headBone => Anim.Bone(HumanBone.Head);

    private Transform neckBone => Anim.Bone(HumanBone.Neck);

    private bool IsAtEase =>
        Hero is { cutsceneMode: false, dontMove: false, isGrounded: true, isJumpHold: false, isHurting: false }
            && Anim.Float("Speed") < 0.1f
        && (Hero.State == Crouch || (Hero.State == Locomotion && zevrin.isNamePlaying("Locomotion", HeroLayer.Base)));

    /// <summary>Each pass uses the weight of the pass before, so the hand reaches out once the swing's pose shows.</summary>
    public void UpdateIK()
    {
        bool swinging = Hero.State == Swinging;
        mirror &= swinging;
        if (swinging)
            _reach.Point = transform.Position + (zevrin.swing.tether.Position - transform.Position).Normalized * 3;
        Anim.Reach(_reach.Hand, _reach.Point, _reach.Weight);
        _reach.Hand = Anim.Bool("SwingMirror") && !mirror ? Limb.RightHand : Limb.LeftHand;
        _reach.Weight = swinging ? swingIk?.Evaluate(zevrin.swing.swingIKLerp) ?? 0 : 0;
    }

    public void SuddenResetHead() => _lookWeight = 0;

    public void ManualHeadIK()
    {
        Transform camera = zevrin.cam.Transform;
        _lookWeight = IsAtEase ? Ease.Step(_lookWeight, fwdViewTimer > Patience ? 0 : 1, 2) : Ease.Step(_lookWeight, 0, 5);
        fwdViewTimer = Vector3.Dot(transform.Forward, camera.Forward) < -0.5f ? fwdViewTimer + Clock.Delta : 0;
        if (!_lookOnce)
            (_smoothHeadIK, _smoothNeckIK) = (headBone.LocalRotation, neckBone.LocalRotation);
        _lookOnce = _lookWeight > 0;
        if (!_lookOnce)
            return;

        Quaternion look = LookAt(camera.Position + (camera.Forward + Vector3.Down * 0.1f) * 30);
        Turn(neckBone, ref _smoothNeckIK, Quaternion.SlerpClamped(Quaternion.Identity, look, neckRatio));
        Turn(headBone, ref _smoothHeadIK, Quaternion.SlerpClamped(Quaternion.Identity, look, headRatio));
    }

    private Quaternion LookAt(Vector3 point)
    {
        Vector3 way = neckBone.DirectionToLocal(point - headBone.Position);
        float yaw = MathF.Atan2(way.X, way.Z) * Scalar.RadiansToDegrees;
        float pitch = MathF.Atan2(-way.Y, way.Flat.Length()) * Scalar.RadiansToDegrees;
        return Quaternion.Euler(Scalar.Clamp(pitch, -maxPitch, maxPitch), Scalar.Clamp(yaw, -maxYaw, maxYaw), 0);
    }

    private void Turn(Transform bone, ref Quaternion smoothed, Quaternion target)
    {
        smoothed = Ease.Toward(smoothed, target, smooth);
        bone.LocalRotation = Quaternion.SlerpClamped(bone.LocalRotation, smoothed, _lookWeight);
    }
}
