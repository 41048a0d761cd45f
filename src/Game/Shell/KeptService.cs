namespace MoltriZevrin.Game.Shell;

/// <summary>A service that outlives scene changes. The first to wake stays; a later copy removes itself.</summary>
public abstract class KeptService<TSelf> : Component where TSelf : KeptService<TSelf>
{
    public static TSelf? Instance => SceneSingleton<TSelf>.Instance;

    protected sealed override void OnWake()
    {
        if (!SceneSingleton<TSelf>.KeepFirst((TSelf)this))
        {
            Enabled = false;
            Owner.Destroy();
            return;
        }

        Owner.KeepAcrossScenes();
    }
}
