namespace MoltriZevrin.Game.World;

/// <summary>Drives a train along a line of points, louder the higher its track runs.</summary>
public sealed class BG_Train : Component
{
    public required Transform[] _path;

    /// <summary>The cars, engine first.</summary>
    public required Transform[] _sectors;

    /// <summary>A plain copy of each car, for distant views.</summary>
    public required Transform[] _sectors_lod;
    public Vector3 _rotationOffset;

    /// <summary>Laps per second.</summary>
    public required float _speed;

    /// <summary>The engine's extra lead, as a fraction of the line.</summary>
    public float _distanceEngineOffset;

    /// <summary>From one car to the next, as a fraction of the line.</summary>
    public required float _distanceBetween;
    public required SoundSource _sfx;
    public required Vector2 _altitude;
    public required float _volume;

    private PathUtility.PathData _data;
    private Quaternion _offset;
    private float _random;

    protected override void OnFirstFrame()
    {
        _data = PathUtility.PreparePath(_path);
        _offset = Quaternion.Euler(_rotationOffset);
        _random = Dice.Shared.Range(0, 0.999f);
    }

    protected override void OnFrame()
    {
        float lap = Scalar.Repeat((Clock.Time + _random) * _speed, 1);
        for (int i = 0; i < _sectors.Length; i++)
        {
            PathUtility.ApplyPoseAt(_sectors[i], _data, lap - _distanceBetween * i + (i == 0 ? _distanceEngineOffset : 0), _offset);
            _sectors_lod[i].Position = _sectors[i].Position;
            _sectors_lod[i].Rotation = _sectors[i].Rotation;
        }
    }

    protected override void OnFixedStep()
    {
        float height = _sectors[0].Position.Y;
        _sfx.Volume = _altitude.X == _altitude.Y ? 0 : _volume * Scalar.Clamp01((height - _altitude.X) / (_altitude.Y - _altitude.X));
    }
}
