/*
 * Supplies the numbers and curves that HeroRig hands to the hero's controller, one method for each
 * group of moves. Each public method returns a new settings object, and whatever belongs to the
 * scene, such as smoke or hit boxes, comes in as an argument. Dives, swings and finishers are not
 * listed here: they are read from the animation catalogues and converted, with Style and Filmed
 * doing so for swings and finishers.
 */
using MoltriZevrin.Content.Animations;
using static MoltriZevrin.Game.Hero.SwingAnimationData;

namespace MoltriZevrin.Content.Hero;

/// <summary>How the hero's moves feel, in metres, seconds and degrees.</summary>
public static class HeroTuning
{
    public static ZevrinMovement Movement() => new()
    {
        JogSpeed = 5,
        SprintSpeed = 11,
        CrouchSpeed = 2,
        SwimSpeed = 4,
        JumpHeight = new Vector2(7, 27),
        JumpHoldTime = 0.8f,
        PointLaunchHeight = 14,
        PointLaunchForce = 45,
        GravitySpeedFallOff = Curve.Linear((0, 1.4f), (1, 1.1f)),
    };

    public static ZevrinInterations Parkour() => new()
    {
        vault_checkMask = Masks.Vault,
        corner_checkMask = Masks.Climbable,
        _diveData = [.. HeroAir.Dives.Select(dive => new DiveAnimData(dive.State, dive.FallsBack))],
        PullJumpForce = new Vector2(20, 36),
        PullForce = new Vector2(60, 130),
    };

    public static ZevrinGrapplePoint WebSearch() =>
        new() { webAttachMask = Masks.WebAttach, maxSearchLength = 60, maxZipSearchLength = 110 };

    /// <summary>
    /// The animation curve runs slightly ahead and then eases off: input 0.5 gives about 0.54,
    /// input 0.83 gives 0.9, and the last 0.17 of input covers only the remaining 0.1.
    /// </summary>
    public static ZevrinSwing Swing() => new()
    {
        // The far end stays half a rope below the web, so that he lets go climbing gently, still under the roofs he can catch next.
        swingPathCurve = Curve.Smooth((0, 0.5f), (0.1f, 0.62f), (0.25f, 0.82f), (0.5f, 1), (0.75f, 0.85f), (0.9f, 0.55f), (1, 0)),
        swingSpeedCurve = Curve.Smooth((0, 0.13f), (0.45f, 0.2f), (0.9f, 0.08f)),
        swingAnimationCurve = Curve.Linear((0, 0), (0.83f, 0.9f), (1, 1)),
        airZipForce = 28,
        _swingStyles = [.. HeroSwings.Forward.Select(Style)],
        _backSwingStyles = [.. HeroSwings.Backward.Select(Style)],
    };

    public static ZevrinWallCrawl WallCrawl(ParticleEmitter smoke) => new()
    {
        layerMask = Masks.Climbable,
        wallZapCurve = Curve.Smooth((0, 12), (0.14f, 6), (0.35f, 38), (1, 15)),
        slideSmoke = smoke,
    };

    public static ZevrinZipToPoint Zip() => new() { layerMask = Masks.ZipTarget };

    /// <summary>
    /// Finishers alternate sides by their place in the catalogue: indices 0 and 2 count as from the
    /// right, index 1 as from the left. Inserting one therefore flips the side of those after it.
    /// </summary>
    public static ZevrinCombat Combat(HitBox[] hitBoxes) => new()
    {
        _hitboxes = hitBoxes,
        m_layerMask = Masks.Enemies,
        _enemySnap = new Vector2(1.25f, 6),
        _enemyDashDistance = 18,
        _dashCurve = Curve.Smooth((0, 0), (0.25f, 0.1f), (1, 1)),
        _finisherMoves = [.. HeroCombat.Finishers.Select((move, i) => Filmed(move.State, fromTheRight: i % 2 == 0))],
    };

    /// <summary>
    /// Only the x values mirror: from the right gives (-60, 12) and (-28, -4), from the left (60,
    /// 12) and (28, -4).
    /// </summary>
    private static FinisherAnimData Filmed(string finisher, bool fromTheRight) =>
        new(finisher, new Vector2(fromTheRight ? -60 : 60, 12), new Vector2(fromTheRight ? -28 : 28, -4));

    /// <summary>
    /// FromFall is tested first, so a style without it is AirOnly whatever FromAir says. With
    /// FromFall set, FromAir decides between Both and FallOnly.
    /// </summary>
    private static SwingAnimationData Style(SwingStyle style) => new()
    {
        SwingAnimation = style.State,
        StartTransition = !style.FromFall ? TransitionFrom.AirOnly : style.FromAir ? TransitionFrom.Both : TransitionFrom.FallOnly,
        HandIK = Curve.Eased((0, 0), (0.7f, 1)),
        SwingEnds = [.. style.Ends.Select(end => new SwingEndData(end, SwingStyle.FallsBack(end) ? FallType.FallBack : FallType.Fall))],
    };
}
