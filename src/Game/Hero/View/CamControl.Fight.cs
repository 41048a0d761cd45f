namespace MoltriZevrin.Game.Hero;

public sealed partial class CamControl
{
    /// <summary>The share of a thug's or a prop's pixels left out while it stands between the camera and the fight.</summary>
    private const float SeeThrough = 0.7f;

    /// <summary>Metres from the camera within which a thug or a prop in the line of sight dissolves; farther ones are the fight.</summary>
    private const float NearTheCamera = 3.5f;

    /// <summary>The thickness of the line of sight, about a shoulder's width either side.</summary>
    private const float SightRadius = 0.6f;

    /// <summary>Metres round the lens within which a thug or a prop would fill the frame, wherever it stands.</summary>
    private const float AtTheLens = 3.2f;

    /// <summary>Degrees off the view's middle beyond which a thug winding up to strike turns the view toward him.</summary>
    private const float OutOfFrame = 35;

    private const float ChestHeight = 1.2f;

    private static readonly ShaderKey FadeKey = "_Fade";

    private readonly PropertyBlock _seeThrough = new();
    private readonly List<Renderer> _dissolved = new(16);
    private readonly List<Renderer> _inTheWay = new(16);

    private ManageEnemies? Director => field = field.OrNull() ?? SceneGraph.Find<ManageEnemies>();

    private bool IsInAFight => Director is { _npcs.Count: > 0 } && !_cutscene;

    /// <summary>The thug winding up to strike who is nearest the hero, if any.</summary>
    private EnemyNPC? Striker
    {
        get
        {
            (EnemyNPC? nearest, float nearestDistance) = (null, float.MaxValue);
            foreach (EnemyNPC enemy in Director!._outlinedNPC)
            {
                float distance = Vector3.DistanceSquared(enemy.Transform.Position, Body.Position);
                if (!enemy.isDead && distance < nearestDistance)
                    (nearest, nearestDistance) = (enemy, distance);
            }

            return nearest;
        }
    }

    /// <summary>The thug about to strike; failing that, the one he is laying into.</summary>
    private EnemyNPC? Attacker => Striker ?? (zevrin.combat._attackingNPC is { isDead: false } engaged ? engaged : null);

    /// <summary>Turns the view toward a thug about to strike from out of the frame, so that he and the hero are both seen.</summary>
    private void FrameTheAttacker()
    {
        if (!IsInAFight || Hero.isPerfomingFinisher || Striker is not { } enemy)
            return;
        float heading = Quaternion.Looking((enemy.Transform.Position - Body.Position).Flat).EulerAngles.Y;
        if (MathF.Abs(Scalar.DeltaAngle(yaw, heading)) > OutOfFrame)
            yaw = Ease.Angle(yaw, heading, 2.5f);
    }

    /// <summary>In a fight, dissolves the thugs, crates and drums near the camera that stand before the hero or his attacker.</summary>
    private void SeeThroughTheFight()
    {
        _inTheWay.Clear();
        if (IsInAFight)
        {
            Vector3 eye = mainCam.Transform.Position;
            Gather(PhysicsWorld.OverlapSphere(eye, AtTheLens, triggers: Triggers.Include));
            GatherInTheWay(eye, Body.Position + Vector3.Up * ChestHeight);
            if (Attacker is { } enemy)
                GatherInTheWay(eye, enemy.Transform.Position + Vector3.Up * ChestHeight);
        }

        for (int i = _dissolved.Count - 1; i >= 0; i--)
        {
            Renderer renderer = _dissolved[i];
            if (_inTheWay.Contains(renderer))
                continue;
            if (renderer.Exists() && renderer.Properties == _seeThrough)
                renderer.Properties = null;
            _dissolved.RemoveAt(i);
        }

        foreach (Renderer renderer in _inTheWay)
        {
            if (renderer.Properties is not null)
                continue;
            renderer.Properties = _seeThrough;
            _dissolved.Add(renderer);
        }
    }

    private void GatherInTheWay(Vector3 eye, Vector3 target)
    {
        Vector3 way = target - eye;
        float length = MathF.Min(NearTheCamera, way.Length() - 1);
        if (length <= 0)
            return;

        Gather(PhysicsWorld.OverlapCapsule(eye, eye + way.Normalized * length, SightRadius, triggers: Triggers.Include));
    }

    private void Gather(ReadOnlySpan<Collider> colliders)
    {
        foreach (Collider collider in colliders)
        {
            SceneObject owner = collider.Owner;
            bool standsInTheFight = owner.Get<EnemyNPC>() is not null || owner.Get<DamageProp>() is not null;
            if (standsInTheFight && owner.GetInTree<Renderer>() is { } renderer && !_inTheWay.Contains(renderer))
                _inTheWay.Add(renderer);
        }
    }

    private void SetUpSeeThrough() => _seeThrough.SetFloat(FadeKey, SeeThrough);
}
