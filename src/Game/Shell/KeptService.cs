namespace MoltriZevrin.Game.Shell;

/// <summary>A service that outlives scene changes. The first to wake stays; a later copy removes itself.</summary>
public abstract class KeptService<TSelf> : Component where TSelf : KeptService<TSelf>
{
    public static TSelf? Instance { get => field.OrNull(); private set; }

    protected sealed override void OnWake()
    {
        if (Instance is not null)
        {
            Enabled = false;
            Owner.Destroy();
            return;
        }

        Instance = (TSelf)this;
        Owner.KeepAcrossScenes();
    }
}
