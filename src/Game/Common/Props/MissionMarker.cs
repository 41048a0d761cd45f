namespace MoltriZevrin.Game.Common;

/// <summary>A ring on the ground that fades in while wanted, grows as it fades out, and tells whether the hero stands in it.</summary>
public sealed class MissionMarker : Component
{
    private const float FadeRate = 4;
    private const float GoneAt = 0.99f;
    private static readonly ShaderKey TintKey = "_TintColor";

    public required MeshRenderer Marker;
    public required float _radius;

    /// <summary>Whether the hero is within the ring, as of the last fixed step.</summary>
    public bool Reached;

    /// <summary>Whether the ring should be seen; whoever uses it sets this.</summary>
    public bool Show;

    private ZevrinController? _zevrin;
    private Material? _mat;
    private Color _col;
    private Color _white;

    /// <summary>0 while shown, 1 once hidden.</summary>
    private float _t;
    private bool _destory;

    /// <summary>Leaves its parent, fades out and is gone.</summary>
    public void DestoryAfterFade()
    {
        Transform.SetParent(null);
        _destory = true;
    }

    protected override void OnFirstFrame()
    {
        _mat = Marker.Material = Marker.Material.Copy();
        _col = Zevrin.Colors.MainColor with { A = 0.05f };
        _white = Color.White with { A = 0 };
    }

    protected override void OnFrame()
    {
        if (_destory)
            Show = false;

        _t += ((Show ? 0 : 1) - _t) * Scalar.Clamp01(FadeRate * Clock.Delta);
        _mat?.SetColor(TintKey, Color.Lerp(_col, _white, _t));
        Marker.Transform.LocalScale = new Vector3(1 + _t, 1, 1 + _t);
        if (_destory && _t > GoneAt)
            Owner.Destroy();
    }

    protected override void OnFixedStep()
    {
        if (!_zevrin.Exists())
        {
            _zevrin = GameManager.Instance?.zevrin;
            return;
        }

        Reached = Vector3.Distance(_zevrin.Transform.Position, Marker.Transform.Position) < _radius;
    }
}
