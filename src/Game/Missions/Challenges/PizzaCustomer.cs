namespace MoltriZevrin.Game.Missions;

/// <summary>Someone waiting on a doorstep for a pizza: how they move, the box that shows in their hand, and what they say.</summary>
public sealed class PizzaCustomer : Component
{
    /// <summary>The state they take the box in.</summary>
    public const string ReceiveState = "Receive";

    public required Animator anim;

    /// <summary>The box in their hands, hidden until the hero hands it over.</summary>
    public required SceneObject _pizzaBox;
    public required RandomAudioClip _voice;
    public required SkinnedRenderer _body;
}
