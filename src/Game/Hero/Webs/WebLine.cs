namespace MoltriZevrin.Game.Hero;

/// <summary>The hero's web lines: one from each hand, and any more that a cutscene ties to something.</summary>
public sealed partial class WebLine : Component
{
    public const int SegmentCount = 80;

    /// <summary>A line with a sound source on the same object.</summary>
    public required Template<Ribbon> _template;

    /// <summary>Where a line starts in its hand's space.</summary>
    public Vector3 _offset;
    public required WebLineProperties _property;

    /// <summary>The volume of the line's creak over a swing.</summary>
    public required Curve _webTightOverTime;
    public required SoundClip[] _zapSound;

    private readonly List<SingleWeb> _instances = [];
    private float _speedMultiplier = 1;

    public Transform RightHand => _anim.Bone(HumanBone.RightHand);

    public Transform LeftHand => _anim.Bone(HumanBone.LeftHand);

    /// <summary>Changes whenever a hand line is aimed or let go, so that a move can tell whether the line is still its own.</summary>
    public int Shot { get; private set; }

    private Animator _anim => field ??= Owner.GetInParents<Animator>()!;

    private SoundSource _webTightFX => field ??= Owner.Require<SoundSource>();

    private SingleWeb _leftHand => field ??= new(this, right: false);

    private SingleWeb _rightHand => field ??= new(this, right: true);

    /// <summary>The left hand's line if it shows, or else the right's if that does.</summary>
    private SingleWeb? Shown => _leftHand.animate ? _leftHand : _rightHand.animate ? _rightHand : null;

    /// <summary>Shoots a hand's line at a point; one that already shows only has its end moved.</summary>
    public void StartGrapple(Vector3 tether, bool right, bool resetAnotherOne)
    {
        Shot++;
        (right ? _rightHand : _leftHand).SetTether(tether);
        if (resetAnotherOne)
            (right ? _leftHand : _rightHand).ForceErase();
    }

    /// <summary>Lets go of both hands' lines, leaving copies that recoil and fade.</summary>
    public void StopAndCreateFake()
    {
        Shot++;
        while (Shown is { } web)
        {
            CreateFake(web.lineRenderer);
            web.ForceErase();
        }

        _speedMultiplier = 1;
    }

    public void CreateFake(Ribbon line) => _template.Spawn().Owner.Add(new FakeWebLine()).Initialize(line);

    /// <summary>Passes the lines that show to the other hand, or back.</summary>
    public void SetMirror(bool mirror) =>
        (_leftHand.mirror, _rightHand.mirror) = (mirror && _leftHand.animate, mirror && _rightHand.animate);

    public void SetGrappleSpeed(float speed) => _speedMultiplier = speed;

    public void SetWebTightFX(float swingNormalized) => _webTightFX.Volume = _webTightOverTime.Evaluate(swingNormalized);

    public bool isReached() => Shown?.animationProgress >= 0.98f;

    public Transform? CurrentlyWhichHand() => Shown?.CurrentHand;

    /// <summary>Shoots one more line, which follows the object until <see cref="ClearAdditionalTethers"/>.</summary>
    public void SetAdditionalTether(Transform tether, bool right)
    {
        var web = new SingleWeb(this, right, tether);
        web.AnimateTether();
        _instances.Add(web);
    }

    public void ClearAdditionalTethers()
    {
        _instances.ForEach(web => web.Destroy());
        _instances.Clear();
    }

    protected override void OnLateFrame()
    {
        _leftHand.UpdateAnimation(_speedMultiplier);
        _rightHand.UpdateAnimation(_speedMultiplier);
        foreach (SingleWeb web in _instances)
            web.UpdateAnimation(_speedMultiplier);
        _webTightFX.Volume = Ease.Step(_webTightFX.Volume, 0, 5);
    }
}
