/*
 * CheckVault and CheckCornerDive probe the surroundings with rays and, when the probes agree,
 * start a routine. The routine sets the state to Interaction, moves the transform itself, and then
 * returns him to ordinary movement with a leap and a push. IsOnFoot guards each start, the
 * slingshot's included, and the Interaction state makes it false while a move runs.
 */
using static MoltriZevrin.Game.Hero.Zevrin.state;

namespace MoltriZevrin.Game.Hero;

/// <summary>Parkour: vaulting what is in the way, diving off roofs, and the slingshot.</summary>
public sealed partial class ZevrinInterations : HeroModule
{
    private const float DiveSprintSpeed = 1.1f;
    private const float LeastDiveDrop = 6;

    public float vault_height = 3;
    public float vault_front = 1.5f;
    public required LayerMask vault_checkMask;

    /// <summary>The dives, in the order in which the skill unlocks them.</summary>
    public required DiveAnimData[] _diveData;
    public required LayerMask corner_checkMask;

    /// <summary>The car-lift rescue he is standing at, which the HUD offers its action button for.</summary>
    public Component? liftCar;

    private bool isDiving;
    /// <summary>
    /// Null while the skill is at level 0, which turns dives off.
    /// </summary>
    private UniqueRandomPicker<DiveAnimData>? _randomDive;
    private bool _lastVaultAnim;

    private bool IsOnFoot => Hero.isGrounded && Hero.State == Locomotion;

    public override void Initialize(ZevrinController controller)
    {
        base.Initialize(controller);
        LoadDiveSkill();
    }

    /// <summary>
    /// Level 2 offers the first two dives. It must run again when the skill changes; a level above
    /// the array's length throws.
    /// </summary>
    public void LoadDiveSkill() => _randomDive = Skills.CornerDive > 0 ? new(_diveData[..Skills.CornerDive]) : null;

    /// <summary>Starts a vault if something ahead has a top within reach and room to stand on it.</summary>
    public bool CheckVault()
    {
        if (!IsOnFoot || Hero.isVaulting)
            return false;
        if (!PhysicsWorld.CastRay(transform.Position + Vector3.Up * 0.5f, transform.Forward, out CastHit face,
            vault_front, vault_checkMask))
            return false;

        // Looks from vault_height above his feet, 0.4 inside the face, so the downward ray meets
        // the top and not the wall.
        Vector3 above = face.Point with { Y = transform.Position.Y + vault_height } - face.Normal.Flat.Normalized * 0.4f;
        if (!PhysicsWorld.CastRay(above, Vector3.Down, out CastHit top, vault_height, vault_checkMask))
            return false;
        if (zevrin._hitCapsule.ForceCheck(top.Point, vault_checkMask))
            return false;

        zevrin.StartRoutine(Vault(top));
        return true;
    }

    /// <summary>Starts a dive if he is sprinting at an edge with a long, clear drop beyond it.</summary>
    public void CheckCornerDive()
    {
        if (isDiving || _randomDive is null || !IsOnFoot || Anim.Float("Speed") < DiveSprintSpeed || Anim.IsBlending(HeroLayer.Air))
            return;

        Vector3 pastTheEdge = transform.Position + transform.Forward + Vector3.Down * 0.2f;
        // Casts back from one step out and just below his feet, so a hit is the wall under the
        // edge and its normal points away from the roof.
        if (!PhysicsWorld.CastRay(pastTheEdge, -transform.Forward, out CastHit edge, 1.5f, corner_checkMask))
            return;
        // Starts 1 above the hit, so 6 units of ray ask for 5 clear below it.
        if (PhysicsWorld.CastRay(edge.Point + edge.Normal * 0.4f + Vector3.Up, Vector3.Down, out _, LeastDiveDrop, corner_checkMask))
            return;

        Vector3 knees = transform.Position + Vector3.Up * 0.5f;
        // Raising the edge by 0.22 undoes the 0.2 that the probe was lowered by, which puts it at
        // foot height.
        if (!PhysicsWorld.CastRay(knees, edge.Normal, out _, Vector3.Distance(knees, edge.Point) + 5, corner_checkMask))
            zevrin.StartRoutine(Dive(_randomDive.GetNext()!, edge.Point + Vector3.Up * 0.22f, edge.Normal.Flat));
    }

    private IEnumerator<Wait> Vault(CastHit top)
    {
        var obstacle = new Foothold(top.Transform);
        Hero.isVaulting = true;
        // Comes before the state is set, since ending a glide writes the state too.
        zevrin.glide.SuddentStopGlide();
        _lastVaultAnim = !_lastVaultAnim;
        Anim.FadeTo(_lastVaultAnim ? "Vault" : "Vault2", 0.1f);
        Play(Foley.Leap);
        Hero.State = Interaction;
        (Vector3 start, Vector3 end) = (transform.Position, top.Point);
        Vector3 mid = start with { Y = end.Y + 1 } - transform.Forward * 0.5f;
        yield return Wait.EndOfFrame;

        // Takes a third of a second. The loop ends only once t has passed 1, so the last step
        // lands exactly on the end point.
        for (float t = 0; t <= 1;)
        {
            yield return Wait.NextFrame;
            t += 3 * Clock.Delta;
            // Lets the landing point travel with a moving obstacle.
            end += obstacle.TakeMovement();
            transform.Position = Utilities.QuadraticBezier(start, mid, end, MathF.Min(t, 1));
        }

        for (float t = 0; t <= 0.2f; t += Clock.Delta)
        {
            yield return Wait.NextFrame;
            transform.Position += obstacle.TakeMovement();
        }

        Movement.Leap(BaseJump);
        Movement.force = transform.Forward * 15;
        // The state stays Interaction a little longer, so neither a jump nor another vault cuts
        // off the hop.
        yield return Wait.Seconds(0.2f);

        zevrin.swing.SetSwingCooldown();
        Hero.State = Locomotion;
        Hero.isVaulting = false;
    }

    private IEnumerator<Wait> Dive(DiveAnimData dive, Vector3 edge, Vector3 outward)
    {
        isDiving = Hero.isCornerDive = true;
        Hero.State = Interaction;
        Anim.FadeTo(dive.Animation, 0.03f);
        Play(Foley.Leap);
        (Vector3 start, Quaternion startRotation) = (transform.Position, transform.Rotation);
        for (float t = 0; t < 1;)
        {
            // Takes an eighth of a second; both lerps clamp, so a last step past 1 still ends
            // exactly at the edge.
            t += 8 * Clock.Delta;
            transform.Place(Vector3.LerpClamped(start, edge, t), Quaternion.LerpClamped(startRotation, Quaternion.Looking(outward), t));
            yield return Wait.NextFrame;
        }

        yield return Wait.Seconds(0.05f);
        Movement.force += transform.Forward * 10;
        Movement.Leap(BaseJump);
        Hero.isFallingBack = dive.FallBack;
        yield return Wait.EndOfFrame;
        yield return Wait.Until(() => !zevrin.isTagPlaying("Dive", HeroLayer.Air));

        isDiving = Hero.isCornerDive = false;
        Hero.State = Air;
        Movement.ForceFall();
    }

    /// <summary>What he vaults on. A car carries him along, until it leaps somewhere else to be used again.</summary>
    private sealed class Foothold(Transform obstacle)
    {
        private Vector3 _lastSeen = obstacle.Position;
        private bool _lost;

        public Vector3 TakeMovement()
        {
            // An obstacle that is gone, or has moved over 1 since the last call, is given up for
            // good: 0.3 a frame carries him along, a jump of 40 does not.
            _lost |= !obstacle.Exists() || Vector3.Distance(obstacle.Position, _lastSeen) > 1;
            if (_lost)
                return Vector3.Zero;

            Vector3 movement = obstacle.Position - _lastSeen;
            _lastSeen = obstacle.Position;
            return movement;
        }
    }
}
