namespace MoltriZevrin.Game.Hero;

/// <summary>One family of the hero's moves. It holds its own tuning and runs only when the controller calls it.</summary>
public abstract class HeroModule
{
    private ZevrinController? _owner;

    protected static Zevrin Hero => Zevrin.Current;

    protected static ZevrinSkills Skills => ZevrinSkills.Current;

    protected static GameManager Hub => GameManager.Current;

    protected ZevrinController zevrin => _owner ?? throw new InvalidOperationException($"{GetType().Name} has not been initialised.");

    protected Transform transform => zevrin.Transform;

    protected Animator Anim => zevrin.anim;

    protected ZevrinMovement Movement => zevrin.movement;

    protected WebLine Web => zevrin.webLine;

    /// <summary>The vertical speed of a plain jump, which most launches are measured in.</summary>
    protected float BaseJump => Movement.JumpHeight.X;

    public virtual void Initialize(ZevrinController controller) => _owner = controller;

    protected static void SetSpeedLines(float weight) => Hub.speedLines.Weight = weight;

    protected void Move(Vector3 step) => zevrin.characterController.Move(step);

    protected void PulseView(string name, float degrees, float seconds, float inTime) =>
        zevrin.camControl.DynamicFOV.AddInOutEvent(degrees, seconds, name, inTime);

    private protected void Play(Foley sound) => Hub._foleyEffect.Play(transform.Position, (int)sound, 0);
}
