namespace MoltriZevrin.Game.Hero;

/// <summary>Stop motion: holds each pose of some bones for a moment.</summary>
public sealed class AnimationFrameEffect : Component
{
    /// <summary>Seconds that a pose is held.</summary>
    public float frame = 0.1f;
    public required Transform[] bones;

    private float _timer = float.MinValue;

    private (Vector3 Position, Quaternion Rotation)[] Held => field ??= new (Vector3, Quaternion)[bones.Length];

    protected override void OnLateFrame()
    {
        bool due = Clock.Time > _timer;
        if (due)
            _timer = Clock.Time + frame;

        for (int i = 0; i < bones.Length; i++)
        {
            if (due)
                Held[i] = (bones[i].LocalPosition, bones[i].LocalRotation);
            else
                bones[i].SetLocal(Held[i].Position, Held[i].Rotation);
        }
    }
}
