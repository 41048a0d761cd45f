namespace MoltriZevrin.Engine.Animation;

/// <summary>A component that poses objects once a frame, after the frames and routines and before the late frames.</summary>
public abstract class Animated : Component
{
    private static readonly List<Animated> Running = [];

    private bool _listed;

    private protected Animated()
    {
    }

    /// <summary>Poses in a second pass, over what the others have done.</summary>
    internal virtual bool FollowsAnimators => false;

    /// <summary>Moves on by some seconds and poses the objects; the engine calls this every frame.</summary>
    public abstract void Advance(float seconds);

    internal static void AdvanceAll()
    {
        RunPass(followers: false);
        RunPass(followers: true);
        Running.RemoveAll(static each => !(each._listed = each.IsRunning));
    }

    internal static void Reset() => Running.Clear();

    protected override void OnEnable()
    {
        if (!_listed)
            Running.Add(this);
        _listed = true;
    }

    private static void RunPass(bool followers)
    {
        // Events may enable more, which then join this same pass.
        for (int i = 0; i < Running.Count; i++)
        {
            Animated each = Running[i];
            try
            {
                if (each.IsRunning && each.FollowsAnimators == followers)
                    each.Advance(Clock.Delta);
            }
            catch (Exception fault)
            {
                Log.Error($"[Animation] {each.Owner.Path}", fault);
            }
        }
    }
}
