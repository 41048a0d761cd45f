namespace MoltriZevrin.Game.Hero;

/// <summary>An updraft: a trigger volume that throws a gliding hero upward.</summary>
public sealed class ZevrinWindBlow : Component, ITriggerListener
{
    /// <summary>The upward speed it gives.</summary>
    public float force = 10;

    public void OnEntered(Collider other)
    {
        if (other.Owner.Tag == Tags.Player)
            GameManager.Current.zevrin.glide.AirPushUp(force);
    }
}
