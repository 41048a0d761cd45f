namespace MoltriZevrin.Game.Shell;

/// <summary>
/// Shows a character's animation with its hands and feet reaching for goals and some bones turned by fixed angles, as they would
/// look once baked into the clip. A goal may snap to where its bone is, once, so that it can be moved from there.
/// </summary>
public sealed class IKBakerPreview : Component
{
    public Animator? _anim;
    public SingleAdditive[] AdditiveBones = [];

    public Transform? L_Hand, R_Hand, L_Foot, R_Foot;
    public float L_Hand_Weight = 1, R_Hand_Weight = 1, L_Foot_Weight = 1, R_Foot_Weight = 1;
    public float L_Hand_RotationWeight = 1, R_Hand_RotationWeight = 1, L_Foot_RotationWeight = 1, R_Foot_RotationWeight = 1;
    public bool Auto_L_Hand, Auto_R_Hand, Auto_L_Foot, Auto_R_Foot;

    public float timer;

    /// <summary>Stops the animation and starts the clip's time again.</summary>
    public bool reset;

    /// <summary>The clip's length; above 0, the weights follow <see cref="curve"/> over it.</summary>
    public float length;

    /// <summary>The weight of every goal over the clip, from 0 at its start to 1 at its end.</summary>
    public Func<float, float>? curve;

    public bool autoOnce;
    public bool skipOneFrame;

    /// <summary>A bone turned by fixed angles; with <see cref="ForceNonLocal"/> the bones below keep their own turn in the world.</summary>
    public sealed record SingleAdditive(HumanBone Bone, Vector3 Additive, bool ForceNonLocal = false);

    private const float FirstStep = 0.0001f;

    /// <summary>How long <see cref="AutoIK"/> runs after the goals snap.</summary>
    private const float SnapSettle = 0.01f;

    protected override void OnFirstFrame()
    {
        _anim ??= Owner.Get<Animator>();
        if (_anim is null)
            return;
        _anim.Advance(FirstStep);
        if (length > 0)
            length = _anim.Current(0).Length;
    }

    protected override void OnEnable()
    {
        if (_anim is not null)
            _anim.Posed += SolveIK;
    }

    protected override void OnDisable()
    {
        if (_anim is not null)
            _anim.Posed -= SolveIK;
    }

    protected override void OnFrame()
    {
        if (_anim is null)
            return;
        if (reset)
        {
            _anim.Enabled = autoOnce = false;
            timer = 0;
        }
        if (!_anim.Enabled)
            return;
        timer += Clock.Delta;
        if (length > 0 && timer > length)
            timer -= length;
    }

    protected override void OnFixedStep()
    {
        if (!skipOneFrame)
        {
            skipOneFrame = true;
            return;
        }
        if (_anim is not { Enabled: true } || autoOnce)
            return;
        autoOnce = true;
        Snap(Auto_L_Foot, L_Foot, HumanBone.LeftFoot);
        Snap(Auto_R_Foot, R_Foot, HumanBone.RightFoot);
        Snap(Auto_L_Hand, L_Hand, HumanBone.LeftHand);
        Snap(Auto_R_Hand, R_Hand, HumanBone.RightHand);
        StartRoutine(AutoIK());
    }

    /// <summary>The snap's own routine: a moment's pause, after which the goals are the developer's to move.</summary>
    public IEnumerator<Wait> AutoIK()
    {
        yield return Wait.Seconds(SnapSettle);
    }

    /// <summary>Turns each listed bone: through the solve, to its angles; otherwise by them, from where it is.</summary>
    public void UpdateAdditive(bool ik)
    {
        if (_anim is null)
            return;
        foreach (SingleAdditive additive in AdditiveBones)
        {
            if (_anim.FindBone(additive.Bone) is not { } bone)
            {
                if (!ik)
                    Log.Warning("Additive Bone is not found");
                continue;
            }
            if (ik)
            {
                bone.LocalRotation = Quaternion.Euler(additive.Additive);
                continue;
            }
            List<(Transform, Quaternion)> below = additive.ForceNonLocal ? Below(bone) : [];
            bone.LocalRotation *= Quaternion.Euler(additive.Additive);
            foreach (var (child, rotation) in below)
                child.Rotation = rotation;
        }
    }

    private void SolveIK()
    {
        if (_anim is null)
            return;
        float w = length > 0 && curve is not null ? curve(Math.Clamp(timer / length, 0, 1)) : 1;
        Reach(Limb.RightHand, R_Hand, w * R_Hand_Weight, w * R_Hand_RotationWeight);
        Reach(Limb.LeftHand, L_Hand, w * L_Hand_Weight, w * L_Hand_RotationWeight);
        Reach(Limb.LeftFoot, L_Foot, w * L_Foot_Weight, w * L_Foot_RotationWeight);
        Reach(Limb.RightFoot, R_Foot, w * R_Foot_Weight, w * R_Foot_RotationWeight);
        UpdateAdditive(true);
    }

    private void Reach(Limb limb, Transform? goal, float weight, float rotationWeight)
    {
        if (goal is null)
            return;
        _anim!.Reach(limb, goal.Position, weight);
        _anim.Aim(limb, goal.Rotation, rotationWeight);
    }

    private void Snap(bool auto, Transform? goal, HumanBone bone)
    {
        if (auto && goal is not null && _anim!.FindBone(bone) is { } found)
            (goal.Position, goal.Rotation) = (found.Position, found.Rotation);
    }

    private static List<(Transform, Quaternion)> Below(Transform bone)
    {
        List<(Transform, Quaternion)> all = [];
        void Gather(Transform parent)
        {
            foreach (Transform child in parent.Children)
            {
                all.Add((child, child.Rotation));
                Gather(child);
            }
        }
        Gather(bone);
        return all;
    }
}
