namespace MoltriZevrin.Game.Hero;

public sealed partial class CamControl
{
    /// <summary>
    /// Each part of him as a bone to bone segment, and how near the camera may come to it before it would look out through him.
    /// </summary>
    private static readonly (HumanBone From, HumanBone To, float Clearance)[] BodyParts =
    [
        (HumanBone.Hips, HumanBone.Head, 0.85f),
        (HumanBone.LeftUpperArm, HumanBone.LeftForearm, 0.65f), (HumanBone.LeftForearm, HumanBone.LeftFingertips, 0.65f),
        (HumanBone.RightUpperArm, HumanBone.RightForearm, 0.65f), (HumanBone.RightForearm, HumanBone.RightFingertips, 0.65f),
        (HumanBone.LeftThigh, HumanBone.LeftShin, 0.65f), (HumanBone.LeftShin, HumanBone.LeftToes, 0.65f),
        (HumanBone.RightThigh, HumanBone.RightShin, 0.65f), (HumanBone.RightShin, HumanBone.RightToes, 0.65f),
    ];

    /// <summary>The figure's renderers while they are hidden, with how each cast its shadow.</summary>
    private readonly Dictionary<Renderer, ShadowCasting> _hiddenFigure = [];

    /// <summary>How near the lens may come to a quarry's body before it would show the inside of its skin.</summary>
    private const float QuarryClearance = 0.4f;

    private Renderer[] _quarryBody = [];

    /// <summary>
    /// Something that he chases and that runs past the lens, such as the reptile in the last hunt: while the lens is inside it, it
    /// dissolves with the thugs of a fight (<see cref="SeeThroughTheFight"/>). Set by the chase, and cleared with null when it is over.
    /// </summary>
    public Transform? Quarry
    {
        get;
        set
        {
            field = value;
            _quarryBody = value.Exists() ? [.. value.Owner.GetAllInTree<Renderer>()] : [];
        }
    }

    /// <summary>Whether the camera stands inside him, as it does when a wall at his back leaves it no room.</summary>
    public bool IsInsideHero(Vector3 point)
    {
        foreach ((HumanBone from, HumanBone to, float clearance) in BodyParts)
        {
            (Vector3 a, Vector3 b) = (zevrin.anim.Bone(from).Position, zevrin.anim.Bone(to).Position);
            if (Vector3.Distance(point, ZevrinZipToPoint.GetClosestPointOnFiniteLine(point, a, b)) < clearance)
                return true;
        }

        return false;
    }

    /// <summary>Whether a point lies within the quarry's body, or nearer it than the lens may come; asked every frame, so a loop.</summary>
    private bool IsInsideTheQuarry(Vector3 point)
    {
        foreach (Renderer body in _quarryBody)
        {
            if (body.Exists() && body.Bounds.Grown(QuarryClearance).Contains(point))
                return true;
        }

        return false;
    }

    /// <summary>Hides him, shadow and all else left as it is, for as long as the chase camera is inside him.</summary>
    private void SeeThroughHim(bool chasing)
    {
        bool inside = chasing && IsInsideHero(mainCam.Transform.Position);
        if (inside == _hiddenFigure.Count > 0)
            return;

        if (inside)
        {
            // His skins, and the props that his bones carry.
            IEnumerable<Renderer> figures = zevrin.Owner.GetAllInTree<SkinnedRenderer>();
            foreach (Renderer figure in figures.Concat(zevrin.anim.Bone(HumanBone.Root).Owner.GetAllInTree<MeshRenderer>()))
                (_hiddenFigure[figure], figure.Shadows) = (figure.Shadows, ShadowCasting.ShadowsOnly);
            return;
        }

        foreach ((Renderer figure, ShadowCasting shadows) in _hiddenFigure)
        {
            if (figure.Exists())
                figure.Shadows = shadows;
        }

        _hiddenFigure.Clear();
    }
}
