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

    /// <summary>Headings either side of the one the fight's view would like that it weighs instead, nearest first.</summary>
    private static readonly float[] Turns = [0, 25, -25, 50, -50, 80, -80, 115, -115, 150, -150, 180];

    /// <summary>Degrees to one side of the line from the hero to his attacker that the view looks along, so that both show.</summary>
    private const float ToOneSide = 20;

    /// <summary>The share of its usual distance that the view needs behind him; with less it stands against a wall.</summary>
    private const float Cramped = 0.6f;

    /// <summary>What a heading loses for each thug at the lens or across a line of sight, in shares of the view's distance.</summary>
    private const float InTheWay = 0.45f;

    /// <summary>What a heading loses for turning half round from the wanted one, so that near ones win among equals.</summary>
    private const float TurningCost = 0.3f;

    /// <summary>How much better another heading must look before the view turns to it, so that it does not hunt.</summary>
    private const float Settled = 0.2f;

    /// <summary>Degrees off the view's middle beyond which a thug winding up to strike turns the view, whoever holds it.</summary>
    private const float OutOfFrame = 35;

    /// <summary>Seconds after the player last turned the view before the fight's framing turns it for him.</summary>
    private const float HandsOff = 0.6f;

    /// <summary>Metres from the hero within which his attacker is framed with him.</summary>
    private const float CloseQuarters = 8;

    /// <summary>Metres from the hero within which the great beast that the view leans toward is kept in the frame with him.</summary>
    private const float InSightOfTheBeast = 30;

    /// <summary>Metres from the hero within which the view keeps the beast in the frame: all its ground, wherever a charge ends.</summary>
    private const float AcrossTheBeastsGround = 60;

    /// <summary>Degrees off the view's middle beyond which the beast has left the frame, and the view comes round to it briskly.</summary>
    private const float OffTheEdge = 45;

    /// <summary>Degrees below the top of the view at which the top of the beast is kept while it stands up high, as on a perch.</summary>
    private const float BelowTheTop = 8;

    /// <summary>The farthest up that the view tilts for the beast: right under its perch, more would show the sky and not him.</summary>
    private const float MostLift = -18;

    /// <summary>Metres between him and the beast's flank within which the view stands back and looks at the two of them.</summary>
    private const float UnderTheBeast = 7;

    /// <summary>How far the view stands back, and half that up, with him right at the beast's feet.</summary>
    private const float StandBack = 3.5f;

    /// <summary>Metres beyond the beast's flank within which the lens would look out through its legs.</summary>
    private const float BeastClearance = 1.2f;

    /// <summary>Metres that the view may step to either side, or up, round a wall or a post behind him.</summary>
    private const float SideStep = 1.4f;

    /// <summary>Degrees ahead of the finisher's turn at which the view looks for the wall it would meet.</summary>
    private const float FinisherLookAhead = 30;

    private const float ChestHeight = 1.2f;

    private static readonly ShaderKey FadeKey = "_Fade";

    private readonly PropertyBlock _seeThrough = new();
    private readonly List<Renderer> _dissolved = new(16);
    private readonly List<Renderer> _inTheWay = new(16);

    /// <summary>The heading that the fight's view last chose, kept unless another is clearly better.</summary>
    private float? _fightHeading;

    /// <summary>How far the view stands aside from its place behind him, round a wall or a post there.</summary>
    private Vector3 _wallStep;

    /// <summary>When the player last turned the view.</summary>
    private float _steeredAt = float.NegativeInfinity;

    /// <summary>How far the lens has turned from the rig's heading toward the hero and his attacker, from none to all the way.</summary>
    private float _aimShare;

    /// <summary>The share of its usual distance that walls leave the view straight behind him, before any step aside.</summary>
    private float _roomBehind = 1;

    /// <summary>Whether the view is on its way round to show the beast again, having let it stray.</summary>
    private bool _bringingTheBeastRound;

    /// <summary>How near he is to the beast's flank, from none (out of reach) to all (at its feet), eased.</summary>
    private float _nearTheBeast;

    /// <summary>The pitch that the player had before the view looked up to the beast up high, to go back to once it is down.</summary>
    private float? _pitchBelowTheBeast;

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

    /// <summary>The great beast that the view leans toward, such as the reptile, while it stands.</summary>
    private EnemyNPC? Beast => ParallelTarget.Exists() && ParallelTarget.Owner.Get<EnemyNPC>() is { isDead: false } beast ? beast : null;

    /// <summary>The thug about to strike; failing that, the one he is laying into; failing that, the beast he is up against.</summary>
    private EnemyNPC? Attacker => Striker ?? (zevrin.combat._attackingNPC is { isDead: false } engaged ? engaged : Beast);

    /// <summary>The attacker, while he is close enough to the hero to frame with him and no finisher has the view.</summary>
    private EnemyNPC? CloseAttacker => IsInAFight && !Hero.isPerfomingFinisher && Attacker is { } attacker && IsWithinReach(attacker)
        ? attacker : null;

    /// <summary>Whether an attacker is near enough to frame with him: a thug in close quarters, the beast from across its ground.</summary>
    private bool IsWithinReach(EnemyNPC attacker) =>
        Vector3.Distance(attacker.Transform.Position, Body.Position) < (attacker == Beast ? InSightOfTheBeast : CloseQuarters);

    /// <summary>Where the view looks at someone it frames: a thug's chest, the middle of anything taller.</summary>
    private static Vector3 Middle(EnemyNPC enemy) => enemy.Transform.Position + Vector3.Up * MathF.Max(ChestHeight, enemy.agent.Height / 2);

    /// <summary>Whether a point lies within the beast's body, or so near its flank that its legs would fill a lens there.</summary>
    private static bool IsInsideBeast(EnemyNPC beast, Vector3 point)
    {
        Vector3 feet = beast.Transform.Position;
        return point.Y > feet.Y - 1 && point.Y < feet.Y + beast.agent.Height + 1
            && Vector3.Distance(point.Flat, feet.Flat) < beast.agent.Radius + BeastClearance;
    }

    /// <summary>Whether the beast stands across the line of sight from the eye to him, or has the eye among its legs.</summary>
    private static bool BeastHides(EnemyNPC beast, Vector3 eye, Vector3 hero) =>
        IsInsideBeast(beast, eye) || IsInsideBeast(beast, ZevrinZipToPoint.GetClosestPointOnFiniteLine(Middle(beast), eye, hero));

    /// <summary>
    /// In a fight, turns the view to a heading from which the hero and his attacker are both seen, with room behind the lens and
    /// no thug at it or across the lines of sight, weighing headings all round when the one it would like is walled in or crowded.
    /// A finisher turns the view its own way, unless that way runs it into a wall.
    /// </summary>
    private void FrameTheFight()
    {
        WatchTheBeast();
        if (!IsInAFight)
        {
            _fightHeading = null;
            return;
        }

        EnemyNPC? attacker = Attacker;
        if (Hero.isPerfomingFinisher)
        {
            KeepTheFinisherClear(attacker);
            return;
        }

        // Far from the gang the player is on his way to it, and finds it himself; the beast is kept in sight across its ground.
        if (attacker is not null && (attacker == Beast
                ? Vector3.Distance(attacker.Transform.Position, Body.Position) > AcrossTheBeastsGround : !IsWithinReach(attacker)))
            attacker = null;
        float wanted = yaw;
        float toHim = yaw;
        if (attacker is not null)
        {
            toHim = Quaternion.Looking((attacker.Transform.Position - Body.Position).Flat).EulerAngles.Y;
            wanted = toHim + (Scalar.DeltaAngle(toHim, yaw) < 0 ? -ToOneSide : ToOneSide);
        }

        // The beast's charges and leaps carry it far and fast: a heading kept from before that no longer shows it is let go.
        float astray = attacker is not null && attacker == Beast ? OffTheMiddle(attacker) : 0;
        if (_fightHeading is { } before && attacker is not null && attacker == Beast
            && MathF.Abs(Scalar.DeltaAngle(before, toHim)) > OutOfFrame)
            _fightHeading = null;
        (float best, float bestScore) = BestTurnFrom(wanted, attacker);
        if (_fightHeading is { } kept && Judge(kept, attacker) - TurnCost(Scalar.DeltaAngle(wanted, kept)) + Settled >= bestScore)
            best = kept;
        _fightHeading = best;

        // While the player turns the view himself it is his, unless a thug is about to strike from out of the frame; and with nobody
        // to watch and a clear view it stays where he left it.
        if (InputManager.Input.RStick() != Vector2.Zero)
            _steeredAt = Clock.Time;
        float here = Judge(yaw, attacker);
        bool handsOff = Clock.Time - _steeredAt > HandsOff;
        bool unseen = Striker is { } striker && striker == attacker
            && MathF.Abs(Scalar.DeltaAngle(yaw, Quaternion.Looking((striker.Transform.Position - Body.Position).Flat).EulerAngles.Y))
                > OutOfFrame;
        // The beast is kept in the frame rather than followed: the view comes round once it strays from the middle or hides him,
        // and then all the way, so that it neither hunts nor stops short.
        bool clear = here >= 1 - InTheWay / 2;
        if (attacker is null || attacker != Beast)
            _bringingTheBeastRound = false;
        else if (!clear || MathF.Abs(Scalar.DeltaAngle(yaw, toHim)) > OutOfFrame || astray > OutOfFrame)
            _bringingTheBeastRound = true;
        else if (MathF.Abs(Scalar.DeltaAngle(yaw, best)) < 3)
            _bringingTheBeastRound = false;
        bool follows = attacker is not null && (attacker != Beast || _bringingTheBeastRound);
        if (unseen || (handsOff && (follows || !clear)))
            yaw = Ease.Angle(yaw, best, here < Cramped || astray > OffTheEdge ? 5 : 2.5f);
        LookUpToTheBeast(attacker is not null && attacker == Beast ? attacker : null, handsOff);
    }

    /// <summary>Degrees between the view's heading and the beast's middle, as the lens sees it.</summary>
    private float OffTheMiddle(EnemyNPC beast) =>
        MathF.Abs(Scalar.DeltaAngle(yaw, Quaternion.Looking((Middle(beast) - mainCam.Transform.Position).Flat).EulerAngles.Y));

    /// <summary>
    /// While the beast stands up high, as on its perch, tilts the view up until the whole of it shows above him, and once it is down
    /// again tilts back to where the player had it; the player's own hand on the mouse has the pitch at once.
    /// </summary>
    private void LookUpToTheBeast(EnemyNPC? beast, bool handsOff)
    {
        if (!handsOff)
        {
            _pitchBelowTheBeast = null;
            return;
        }

        float highest = float.MaxValue;
        if (beast is not null)
        {
            Vector3 top = beast.Transform.Position + Vector3.Up * beast.agent.Height - mainCam.Transform.Position;
            float rise = MathF.Atan2(top.Y, MathF.Max(top.Flat.Length(), 1)) * Scalar.RadiansToDegrees;
            highest = MathF.Max(mainCam.FieldOfView / 2 - BelowTheTop - rise, MostLift);
        }

        if (pitch > highest)
        {
            _pitchBelowTheBeast ??= pitch;
            pitch = Ease.Toward(pitch, highest, 6);
        }
        else if (_pitchBelowTheBeast is { } below)
        {
            pitch = Ease.Toward(pitch, MathF.Min(below, highest), 2);
            if (MathF.Abs(pitch - below) < 0.5f)
                _pitchBelowTheBeast = null;
        }
    }

    /// <summary>Eases how near he is to the beast's flank, by which the view stands back to show the two of them.</summary>
    private void WatchTheBeast()
    {
        float near = 0;
        // A finisher frames itself, and standing back then would only put a crate or a drum before the lens.
        if (IsInAFight && !Hero.isPerfomingFinisher && Beast is { } beast)
        {
            float gap = Vector3.Distance(beast.Transform.Position.Flat, Body.Position.Flat) - beast.agent.Radius;
            near = Scalar.Clamp01(1 - gap / UnderTheBeast);
        }

        _nearTheBeast = Ease.Toward(_nearTheBeast, near, 2);
    }

    /// <summary>How far the view stands back from him, and up, to take in the beast he is at the feet of.</summary>
    private Vector3 BeastStandBack => (Vector3.Up * 0.5f - Transform.Forward) * (StandBack * _nearTheBeast);

    /// <summary>Turns a finisher's drive round if it would carry the view into a wall, and frees a view that is walled in.</summary>
    private void KeepTheFinisherClear(EnemyNPC? attacker)
    {
        float way = MathF.Sign(_finisherDrive.X);
        if (way != 0 && Judge(yaw + way * FinisherLookAhead, attacker) < Cramped
            && Judge(yaw - way * FinisherLookAhead, attacker) > Judge(yaw + way * FinisherLookAhead, attacker))
            _finisherDrive.X = -_finisherDrive.X;
        if (Judge(yaw, attacker) >= Cramped)
            return;

        yaw = Ease.Angle(yaw, BestTurnFrom(yaw, attacker).Heading, 6);
    }

    /// <summary>Of the headings round one, the one that sees the fight best once the turn to it is paid for, with its score.</summary>
    private (float Heading, float Score) BestTurnFrom(float heading, EnemyNPC? attacker)
    {
        (float best, float bestScore) = (heading, float.MinValue);
        foreach (float turn in Turns)
        {
            float score = Judge(heading + turn, attacker) - TurnCost(turn);
            if (score > bestScore)
                (best, bestScore) = (heading + turn, score);
        }

        return (best, bestScore);
    }

    private static float TurnCost(float degrees) => MathF.Abs(degrees) / 180 * TurningCost;

    /// <summary>
    /// How well the view would see the fight from a heading: the share of its distance that walls leave it, less what the thugs at
    /// the lens or before the hero and his attacker take away.
    /// </summary>
    private float Judge(float heading, EnemyNPC? attacker)
    {
        Vector3 pivot = Body.Position + originOffset;
        Vector3 back = Quaternion.Euler(pitch, heading, 0) * Vector3.Back;
        float distance = MathF.Max(currentProperties.offset.Z, 1);
        float room = Vector3.Distance(pivot, collision.CameraCollision(pivot, pivot + back * distance, mainCam)) / distance;
        float score = room < Cramped ? room - 1 : room;

        Vector3 eye = pivot + back * (distance * room);
        Vector3 hero = Body.Position + Vector3.Up * ChestHeight;
        Vector3 him = attacker is null ? hero : Middle(attacker);
        // Looking out from among the beast's legs, or at him through them, shows neither of them.
        if (attacker is not null && attacker == Beast && BeastHides(attacker, eye, hero))
            score -= 1;
        foreach (EnemyNPC enemy in Director!._npcs)
        {
            if (enemy.isDead || enemy == attacker)
                continue;
            Vector3 at = enemy.Transform.Position + Vector3.Up * ChestHeight;
            if (Vector3.Distance(at, eye) < AtTheLens / 2 || Across(at, eye, hero) || Across(at, eye, him))
                score -= InTheWay;
        }

        // Crates and drums are dissolved as thugs are, but a stack of them before him hides him as well as a wall.
        foreach (Collider collider in PhysicsWorld.OverlapCapsule(eye, hero, SightRadius, triggers: Triggers.Include))
        {
            if (collider.Owner.Get<DamageProp>() is not null)
                score -= InTheWay;
        }

        return score;
    }

    /// <summary>
    /// In a fight, how far the view and the point it turns round step aside, or up, when a wall or a post at his back would push it
    /// into him: to whichever side leaves it the most room, eased so that it slides rather than jumps, and never into a wall.
    /// </summary>
    private Vector3 StepAroundTheWall(Vector3 pivot, Vector3 desired)
    {
        Vector3 wanted = Vector3.Zero;
        collision.throughProps = IsInAFight;
        _roomBehind = 1;
        if (IsInAFight && !_cutscene)
        {
            // With an attacker close by the lens turns to the two of them, so a step to the side takes it as far from him as one
            // back would; otherwise only the room behind counts.
            bool aiming = CloseAttacker is not null;
            float whole = Vector3.Distance(pivot, desired);
            float Room(Vector3 aside)
            {
                Vector3 from = collision.CameraCollision(pivot, pivot + aside, mainCam);
                Vector3 eye = collision.CameraCollision(from, desired + (from - pivot), mainCam);
                return Vector3.Distance(aiming ? pivot : from, eye) / whole;
            }

            float best = Room(_wallStep);
            wanted = _wallStep;
            _roomBehind = Room(Vector3.Zero);
            if (_roomBehind >= Cramped)
            {
                // Back behind him once the way is clear again.
                wanted = Vector3.Zero;
            }
            else if (best < Cramped)
            {
                (Vector3 right, Vector3 up) = (Transform.Right * SideStep, Vector3.Up * SideStep);
                Span<Vector3> asides = [Vector3.Zero, right, -right, 2 * right, -2 * right, up, up + right, up - right];
                foreach (Vector3 aside in asides)
                {
                    float room = Room(aside);
                    if (room > best + Settled)
                        (wanted, best) = (aside, room);
                }
            }
        }

        _wallStep = Ease.Toward(_wallStep, wanted, 6);
        return collision.CameraCollision(pivot, pivot + _wallStep, mainCam) - pivot;
    }

    /// <summary>
    /// In a fight where a wall at his back leaves the view too little room to stand behind him, turns the lens from where it stands
    /// to the hero and his attacker, so that both show rather than a shoulder or a leg. The rig keeps the heading that the mouse
    /// gave, and he steers by that.
    /// </summary>
    private void AimAtTheFight()
    {
        Transform lens = mainCam.Transform;
        if (lens.Parent != camAnimation.Transform)
            return;

        EnemyNPC? attacker = CloseAttacker;
        float cramped = Scalar.Clamp01((Cramped - _roomBehind) / (Cramped / 2));
        float wanted = attacker is null ? 0 : MathF.Max(cramped, attacker == Beast ? _nearTheBeast : 0);
        _aimShare = Ease.Toward(_aimShare, wanted, 4);
        if (wanted == 0 && _aimShare < 0.01f)
        {
            LetGoOfTheAim();
            return;
        }

        Vector3 hero = Body.Position + Vector3.Up * ChestHeight;
        Vector3 him = attacker is null ? hero : Middle(attacker);
        Quaternion aim = Quaternion.Looking(Vector3.Lerp(hero, him, 0.5f) - lens.Position);
        lens.Rotation = Quaternion.SlerpClamped(camAnimation.Transform.Rotation, aim, _aimShare);
    }

    /// <summary>Gives the lens back the rig's heading.</summary>
    private void LetGoOfTheAim()
    {
        if (_aimShare == 0)
            return;
        _aimShare = 0;
        if (mainCam.Transform.Parent == camAnimation.Transform)
            mainCam.Transform.LocalRotation = Quaternion.Identity;
    }

    /// <summary>Whether a thug stands across the line of sight from the eye to someone, nearer the eye than him.</summary>
    private static bool Across(Vector3 thug, Vector3 eye, Vector3 target) =>
        Vector3.DistanceSquared(eye, thug) < Vector3.DistanceSquared(eye, target)
        && Vector3.Distance(thug, ZevrinZipToPoint.GetClosestPointOnFiniteLine(thug, eye, target)) < SightRadius;

    /// <summary>
    /// In a fight, dissolves the thugs, crates and drums near the camera that stand before the hero or his attacker; in a chase, the
    /// quarry while the lens is inside it.
    /// </summary>
    private void SeeThroughTheFight()
    {
        _inTheWay.Clear();
        Vector3 eye = mainCam.Transform.Position;
        if (IsInAFight)
        {
            EnemyNPC? attacker = Attacker;
            Gather(PhysicsWorld.OverlapSphere(eye, AtTheLens, triggers: Triggers.Include), attacker);
            GatherInTheWay(eye, Body.Position + Vector3.Up * ChestHeight, attacker);
            if (attacker is not null)
                GatherInTheWay(eye, Middle(attacker), attacker);
        }

        if (!_cutscene && !_deadCam && IsInsideTheQuarry(eye))
        {
            foreach (Renderer body in _quarryBody)
            {
                if (body.Exists() && !_inTheWay.Contains(body))
                    _inTheWay.Add(body);
            }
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

    private void GatherInTheWay(Vector3 eye, Vector3 target, EnemyNPC? attacker)
    {
        Vector3 way = target - eye;
        float length = MathF.Min(NearTheCamera, way.Length() - 1);
        if (length <= 0)
            return;

        Gather(PhysicsWorld.OverlapCapsule(eye, eye + way.Normalized * length, SightRadius, triggers: Triggers.Include), attacker);
    }

    private void Gather(ReadOnlySpan<Collider> colliders, EnemyNPC? attacker)
    {
        foreach (Collider collider in colliders)
        {
            SceneObject owner = collider.Owner;
            // The thug who is about to strike is what the view is turned to show: he is dissolved only when he is at the lens itself.
            EnemyNPC? enemy = owner.Get<EnemyNPC>();
            bool atTheLens = Vector3.Distance(owner.Transform.Position + Vector3.Up * ChestHeight, mainCam.Transform.Position)
                < AtTheLens / 2 || (enemy is not null && enemy == Beast && IsInsideBeast(enemy, mainCam.Transform.Position));
            bool standsInTheFight = (enemy is not null && (enemy != attacker || atTheLens)) || owner.Get<DamageProp>() is not null;
            if (standsInTheFight && owner.GetInTree<Renderer>() is { } renderer && !_inTheWay.Contains(renderer))
                _inTheWay.Add(renderer);
        }
    }

    private void SetUpSeeThrough() => _seeThrough.SetFloat(FadeKey, SeeThrough);
}
