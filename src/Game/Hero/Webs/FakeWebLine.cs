namespace MoltriZevrin.Game.Hero;

/// <summary>The copy of a line that has been let go: it recoils toward its tether in a wave and thins to nothing in a second.</summary>
public sealed class FakeWebLine : Component
{
    private const float Amplitude = 2.5f;
    private const float Recoil = 0.3f;

    private Vector3[] _oldOne = [];
    private Vector3 _sway;
    private float _width;
    private float _timer = 1;

    private Ribbon _line => field ??= Owner.Require<Ribbon>();

    public void Initialize(Ribbon lineToCopy)
    {
        (_oldOne, _width) = (lineToCopy.Points.ToArray(), lineToCopy.Width);
        _line.SetPoints(_oldOne);
        if (_oldOne is [var hand, .., var tether])
            _sway = Vector3.Lerp(Vector3.Right, Quaternion.Looking(hand - tether) * Vector3.Up, Dice.Cosmetic.Range(0.5f, 1)) * Amplitude;
    }

    protected override void OnFrame()
    {
        _timer -= Clock.Delta;
        if (_timer <= 0)
        {
            Owner.Destroy();
            return;
        }

        for (int i = 0; i < _oldOne.Length; i++)
        {
            Vector3 wave = _oldOne[^1] + _sway * MathF.Sin(2 * MathF.Tau * i / _oldOne.Length);
            _line.Points[i] = Vector3.Lerp(_oldOne[i], wave, Recoil * (1 - _timer));
        }

        _line.Width = _width * _timer;
    }
}
