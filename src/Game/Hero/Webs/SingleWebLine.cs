/*
 * Redraws a ribbon in each late frame through points fixed to other transforms, so the line
 * follows them as they move. The hero's own WebLine supplies the ribbon template, the hand bones
 * and the hand offset.
 */
namespace MoltriZevrin.Game.Hero;

/// <summary>A web as a prop: a taut line through fixed points, which may start in one of the hero's hands.</summary>
public sealed class SingleWebLine : Component
{
    public StartPoint InitialPoint;
    public required PointInfo[] Points;

    public enum StartPoint
    {
        LeftHand,
        RightHand,
        None,
    }

    private static WebLine _webline => GameManager.Current.zevrin.webLine;

    private Ribbon _lineRenderer => field ??= _webline._template.Spawn(Transform);

    /// <summary>
    /// Sized once, on first use, so Points and InitialPoint must be settled before then. Three
    /// points from a hand make five slots: loose end, hand, then the points, which are filled from
    /// the back.
    /// </summary>
    private Vector3[] _positions => field ??= new Vector3[Points.Length + (InitialPoint == StartPoint.None ? 0 : 2)];

    protected override void OnLateFrame()
    {
        if (Points.Length == 0)
            return;

        if (InitialPoint != StartPoint.None)
        {
            _positions[1] = (InitialPoint == StartPoint.LeftHand ? _webline.LeftHand : _webline.RightHand).PointToWorld(_webline._offset);
            _positions[0] = _positions[1] + WebLineProperties.LooseEnd;
        }

        for (int i = 1; i <= Points.Length; i++)
            _positions[^i] = Points[^i].Point.PointToWorld(Points[^i].LocalOffset);
        _lineRenderer.SetPoints(_positions);
    }

    public readonly record struct PointInfo(Transform Point, Vector3 LocalOffset = default);
}
