/*
 * Checks on each fixed step whether the hero is outside a box set on the first frame, and if so
 * starts an air zip toward its centre and plays a voice line. The cooldown keeps a hero still on
 * the way back from being thrown again within a second.
 */
namespace MoltriZevrin.Game.World;

/// <summary>Throws a hero who has left the world back toward its middle.</summary>
public sealed class WorldBoundary : Component
{
    private const float SecondsBetweenThrows = 1;
    private const float TetherDistance = 80;
    private const float TetherScatter = 10;

    public Vector3 _size = Vector3.One;

    private ZevrinController? _zevrin;
    private Bounds _bounds;
    private float _cooldown;

    protected override void OnFirstFrame()
    {
        _zevrin = GameManager.Instance?.zevrin;
        _bounds = Bounds.FromSize(Transform.Position, _size);
    }

    protected override void OnFixedStep()
    {
        if (Clock.Time < _cooldown || !_zevrin.Exists() || _bounds.Contains(_zevrin.Transform.Position))
            return;

        _cooldown = Clock.Time + SecondsBetweenThrows;
        var hero = _zevrin.Transform.Position;
        var tether = hero + (_bounds.Center - hero).Normalized * TetherDistance + Dice.Shared.OnSphere() * TetherScatter;
        // The foam's height replaces the one worked out above; without a WaterManager that height
        // stays.
        tether.Y = WaterManager.Instance?._y ?? tether.Y;
        _zevrin.swing.AirZipTo(_bounds.Center, tether);
        GameManager.Instance?.PlayVoice(GameManager.OutOfBoundsVoice, false);
    }
}
