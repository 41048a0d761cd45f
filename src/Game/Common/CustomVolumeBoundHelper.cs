namespace MoltriZevrin.Game.Common;

/// <summary>A box with a soft shell, which gives a point a weight: 1 inside, fading to 0 across the shell.</summary>
public sealed class CustomVolumeBoundHelper
{
    /// <summary>Half the size of the inner box, in metres.</summary>
    public Vector3 size = Vector3.One;

    /// <summary>The thickness of the shell.</summary>
    public float volumeSize = 1;

    /// <summary>Whether the shell also reaches above and below the box.</summary>
    public bool countYAxis = true;

    public Vector3 center;

    /// <summary>Places and turns the box; its scale is not used.</summary>
    public Transform? transform;

    public float _lastValue;

    /// <summary>Half the size of the box with its shell.</summary>
    public Vector3 ScaledSize() => size + new Vector3(volumeSize, countYAxis ? volumeSize : 0, volumeSize);

    public float VolumeValue(Vector3 position)
    {
        if (!transform.Exists())
        {
            Log.Warning("Transform is missing in custom bounds!");
            return _lastValue = 0;
        }

        var local = transform.DirectionToLocal(position - transform.Position) - center;
        return _lastValue = Vector3.LessThanAll(Vector3.Abs(local), ScaledSize()) ? BlendValues(local, size, ScaledSize()) : 0;
    }

    /// <summary>The weight of a point within the shell's outer faces: the product of its fades along the three axes.</summary>
    public float BlendValues(Vector3 p, Vector3 size, Vector3 scaledSize) =>
        Fade(p.X, size.X, scaledSize.X) * (countYAxis ? Fade(p.Y, size.Y, scaledSize.Y) : 1) * Fade(p.Z, size.Z, scaledSize.Z);

    private float Fade(float offset, float inner, float outer) =>
        MathF.Abs(offset) > inner ? MathF.Abs(MathF.Abs(offset) - outer) / volumeSize : 1;
}
