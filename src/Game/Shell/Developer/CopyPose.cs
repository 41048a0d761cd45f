namespace MoltriZevrin.Game.Shell;

/// <summary>Puts another character's pose on this one, bone by bone, to hold it still and look at it from every side.</summary>
public sealed class CopyPose : Component
{
    /// <summary>The character whose pose is taken.</summary>
    public Animator? target;

    /// <summary>Copies on the first frame when set, then clears itself.</summary>
    public bool _copy;

    public void Copy()
    {
        if (target is null || Owner.Get<Animator>() is not { } own)
            return;
        foreach (HumanBone bone in Enum.GetValues<HumanBone>())
        {
            if (target.FindBone(bone) is { } from && own.FindBone(bone) is { } to)
            {
                to.LocalEulerAngles = from.LocalEulerAngles;
                to.LocalPosition = from.LocalPosition;
            }
        }
    }

    protected override void OnFirstFrame()
    {
        if (!_copy)
            return;
        _copy = false;
        Copy();
    }
}
