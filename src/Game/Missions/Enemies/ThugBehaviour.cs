using System.Diagnostics.CodeAnalysis;

namespace MoltriZevrin.Game.Missions;

/// <summary>
/// What every way of fighting shares: the enemy it drives, and the hero, taken from the director on its first step in a fight.
/// </summary>
public abstract class ThugBehaviour : Component
{
    protected EnemyNPC _manager => field ??= Owner.Require<EnemyNPC>();

    protected ZevrinController? _zevrin { get => field.OrNull(); private set; }

    /// <summary>
    /// Whether this fixed step steers the enemy: not while it is out of the fight or dead, nor on the step that
    /// takes the hero from the director, which does nothing else (the gang's turns are timed from that step).
    /// </summary>
    protected bool Steers([NotNullWhen(true)] out ZevrinController? hero)
    {
        hero = null;
        EnemyNPC enemy = _manager;
        if (!enemy.combatBehaviour || enemy.isDead)
            return false;
        if (_zevrin is not { } taken)
        {
            _zevrin = enemy._manager._zevrin;
            return false;
        }

        hero = taken;
        return true;
    }
}
