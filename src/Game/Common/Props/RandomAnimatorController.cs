namespace MoltriZevrin.Game.Common;

/// <summary>Gives its object's animator one of several graphs.</summary>
public sealed class RandomAnimatorController : Component
{
    public required AnimationGraph[] _controller;

    protected override void OnWake() => Owner.Get<Animator>()?.Graph = Dice.Shared.Pick(_controller);
}
