namespace MoltriZevrin.Game.Hero;

/// <summary>A spot between two springy posts from which the hero can slingshot himself.</summary>
public sealed class CatapullArea : Component
{
    public const string clipName = "Catapul";
    private const float SpringBackRate = 5;

    /// <summary>The left post's anchor.</summary>
    public required Transform _t1;

    /// <summary>The right post's anchor.</summary>
    public required Transform _t2;
    public required ClipPlayer _pole;

    /// <summary>Maps the pull to a time in the posts' clip.</summary>
    public required Curve _curve;
    public required CustomSphereBoundHelper bound;

    /// <summary>How far the posts are drawn, 0 to 1.</summary>
    public float _pull;

    private float _lastPull;
    private bool _release;

    /// <summary>Lets the posts spring back.</summary>
    public bool Release { set => _release = value; }

    public bool CheckInside(Vector3 position) => bound.CheckInside(position);

    protected override void OnFirstFrame()
    {
        bound.Initialize();
        Playback(0);
    }

    protected override void OnFixedStep()
    {
        if (_pull != _lastPull)
            Playback(_lastPull = _pull = Scalar.Clamp01(_pull));
        if (_release)
            _release = (_pull -= SpringBackRate * Clock.Delta) > 0;
        OfferTo(GameManager.Current.zevrin);
    }

    private void Playback(float pull) => _pole.Hold(clipName, _curve.Evaluate(pull));

    private void OfferTo(ZevrinController zevrin)
    {
        bool inside = CheckInside(zevrin.Transform.Position);
        if (zevrin.interations.currentCutapull == this)
            zevrin.interations.currentCutapull = inside ? this : null;
        else if (inside && ZevrinSkills.Current.SlingShot == 0)
            zevrin.minimap.SetMinimapVideoClip(0);
        else if (inside)
            zevrin.interations.currentCutapull = this;
    }
}
