namespace MoltriZevrin.Game.Hero;

/// <summary>Blends the hero from the pose a cutscene left him in back into his animation, hiding the jump of his rig.</summary>
public sealed class ZevrinPoseLerp : Component
{
    /// <summary>The skeleton's root, then the bones to blend.</summary>
    public required Transform[] _bones;
    public float _speed = 2;

    private float _weight = 10;
    private Vector3 _intended;
    private (Vector3 Position, Quaternion Rotation)[] _savedPose = [];

    protected override int CallOrder => 1000;

    /// <summary>Remembers the pose, just before the rig is moved to <paramref name="_intendedPos"/>.</summary>
    public void CaptureAndLerpPose(Vector3 _intendedPos, float _smooth)
    {
        _savedPose = [(_bones[0].Position, _bones[0].Rotation), .. _bones[1..].Select(bone => (bone.LocalPosition, bone.LocalRotation))];
        (_weight, _speed, _intended) = (0, _smooth, _intendedPos);
    }

    protected override void OnLateFrame()
    {
        if (_weight >= 1)
            return;

        _weight += Clock.Delta * _speed;
        _bones[0].Place(
            Vector3.LerpClamped(Transform.Position - _intended + _savedPose[0].Position, _bones[0].Position, _weight),
            Quaternion.LerpClamped(_savedPose[0].Rotation, _bones[0].Rotation, _weight));
        for (int i = 1; i < _bones.Length; i++)
        {
            _bones[i].SetLocal(
                Vector3.LerpClamped(_savedPose[i].Position, _bones[i].LocalPosition, _weight),
                Quaternion.LerpClamped(_savedPose[i].Rotation, _bones[i].LocalRotation, _weight));
        }
    }
}
