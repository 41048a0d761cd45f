namespace MoltriZevrin.Game.Missions;

/// <summary>
/// A cutscene track that carries a character by its clips while the character's own animator keeps playing on top, so that
/// someone can be moved across a set, or ride with something that moves, and still act as they always do.
/// </summary>
public sealed class AdditiveAnimatorControllerTrack : TimelineTrack
{
    public AdditiveAnimatorControllerTrack(SceneObject target, params (float Start, Clip Clip)[] clips) : base(target, clips) =>
        KeepsAnimator = true;

    /// <summary>Without an animator that has a graph to run, the track is left out rather than freezing the character.</summary>
    protected override bool Prepare()
    {
        if (Target.Get<Animator>() is not { Graph: not null })
        {
            Log.Error("AdditiveAnimatorControllerTrack: Invalid animator setup");
            return false;
        }

        return base.Prepare();
    }
}
