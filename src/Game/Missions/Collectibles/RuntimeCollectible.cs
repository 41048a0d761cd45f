namespace MoltriZevrin.Game.Missions;

/// <summary>The trigger on an untaken pick-up: the hero's touch takes it.</summary>
public sealed class RuntimeCollectible : Component, ITriggerListener
{
    public CollectibleManager? manager;
    public int id;

    /// <summary>Let loose and shown where the pick-up was, when it is taken.</summary>
    public SceneObject? particle;

    public void Init(CollectibleManager manager, int id) => (this.manager, this.id) = (manager, id);

    public void OnEntered(Collider other)
    {
        if (other.Owner.Tag != Tags.Player)
            return;

        if (particle is not null)
        {
            particle.Transform.SetParent(null);
            particle.Active = true;
        }
        manager?.Collect(id);
        Owner.Active = false;
    }
}
