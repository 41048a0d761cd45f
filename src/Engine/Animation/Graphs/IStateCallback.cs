namespace MoltriZevrin.Engine.Animation;

/// <summary>Behaviour attached to a state of a graph.</summary>
public interface IStateCallback
{
    void OnStateEntered(Animator animator);
}
