namespace MoltriZevrin.Game.Missions;

/// <summary>
/// Moves an object through named paths of keyed places, turns and scales in its parent's space: a camera move, a car being heaved.
/// </summary>
public sealed class KeyedMotion : Component
{
    /// <summary>One place on a path.</summary>
    public readonly record struct Key(float Time, Vector3 Position, Quaternion Rotation, Vector3 Scale);

    public Dictionary<string, Key[]> Paths = [];

    private Key[]? _playing;
    private float _time;

    public float Length(string path) => Paths.TryGetValue(path, out Key[]? keys) ? keys[^1].Time : 0;

    /// <summary>Poses the object a share of the way along a path, and holds it there.</summary>
    public void Seek(string path, float normalizedTime)
    {
        _playing = null;
        if (Paths.TryGetValue(path, out Key[]? keys))
            Pose(keys, Math.Clamp(normalizedTime, 0, 1) * keys[^1].Time);
        else
            Log.Warning($"{Owner.Path} has no path \"{path}\".");
    }

    /// <summary>Runs along a path in game time.</summary>
    public void Play(string path)
    {
        if (Paths.TryGetValue(path, out Key[]? keys))
            (_playing, _time) = (keys, 0);
        else
            Log.Warning($"{Owner.Path} has no path \"{path}\".");
    }

    protected override void OnFrame()
    {
        if (_playing is null)
            return;
        _time += Clock.Delta;
        Pose(_playing, _time);
        if (_time >= _playing[^1].Time)
            _playing = null;
    }

    private void Pose(Key[] keys, float time)
    {
        int next = Array.FindIndex(keys, key => key.Time >= time);
        if (next <= 0)
        {
            Apply(keys[next < 0 ? ^1 : 0]);
            return;
        }

        (Key from, Key to) = (keys[next - 1], keys[next]);
        float t = (time - from.Time) / MathF.Max(to.Time - from.Time, 1e-4f);
        t = t * t * (3 - 2 * t);
        Apply(new(time, Vector3.Lerp(from.Position, to.Position, t), Quaternion.Slerp(from.Rotation, to.Rotation, t),
            Vector3.Lerp(from.Scale, to.Scale, t)));
    }

    private void Apply(Key key)
    {
        Transform.SetLocal(key.Position, key.Rotation);
        Transform.LocalScale = key.Scale;
    }
}
