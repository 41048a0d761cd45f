/*
 * Copies world poses by index in the late step, so _copy needs at least as many bones as
 * _original, parents before children.
 */
namespace MoltriZevrin.Game.Common;

/// <summary>Makes one skeleton mimic another, bone for bone.</summary>
public sealed class CopyBonePose : Component
{
    public required Transform[] _original;
    public required Transform[] _copy;

    protected override void OnLateFrame()
    {
        for (int i = 0; i < _original.Length; i++)
        {
            _copy[i].Position = _original[i].Position;
            _copy[i].Rotation = _original[i].Rotation;
        }
    }
}
