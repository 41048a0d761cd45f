/*
 * Draws a trail from each hand while the hero glides. OnWake spawns both trails and makes them
 * share one material; OnFrame then eases that material's alpha, and OnLateFrame moves the trails
 * to the hands and switches their emission.
 */
namespace MoltriZevrin.Game.Hero;

/// <summary>The vapour trails from a gliding hero's hands, which brighten with his momentum.</summary>
public sealed class AirLine : Component
{
    private static readonly ShaderKey Tint = "_TintColor";

    public required Template<Trail> _template;

    /// <summary>Where a trail starts in its hand's space.</summary>
    public Vector3 _offset;

    private (Trail Trail, Transform Hand)[] _trails = [];
    private Color _col;
    private bool _bothVisible;

    private ZevrinController _zevrin => field ??= Owner.GetInParents<ZevrinController>()!;

    /// <summary>
    /// Valid only after OnWake has filled _trails; before that the array is empty and the index
    /// throws.
    /// </summary>
    private Material _mat => _trails[0].Trail.Material;

    protected override void OnWake()
    {
        _trails = [(MakeTrail("AirLine - Right"), _zevrin._rightHand), (MakeTrail("AirLine - Left"), _zevrin._leftHand)];
        _trails[1].Trail.Material = _mat;
        _col = _mat.GetColor(Tint) with { A = 0 };
    }

    protected override void OnFrame()
    {
        _bothVisible = Zevrin.Current.State == Zevrin.state.Gliding;
        // A momentum of 0 aims at an alpha of 0.4, and 0.6 or more aims at 1.
        _col.A = _bothVisible ? Ease.Toward(_col.A, Scalar.Clamp01(_zevrin.glide.momentumNormalized + 0.4f), 1) : Ease.Toward(_col.A, 0, 2);
        _mat.SetColor(Tint, _col);
    }

    protected override void OnLateFrame()
    {
        foreach ((Trail trail, Transform hand) in _trails)
        {
            trail.Transform.Position = hand.PointToWorld(_offset);
            trail.Emitting = _bothVisible;
        }
    }

    private Trail MakeTrail(string name)
    {
        // Spawned under this component rather than the hand, so OnLateFrame has to copy the hand's
        // position.
        Trail trail = _template.Spawn(Transform);
        (trail.Owner.Name, trail.Lifetime, trail.Emitting) = (name, 0.5f, false);
        return trail;
    }
}
