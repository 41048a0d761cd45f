namespace MoltriZevrin.Game.Common;

/// <summary>Blinks the halo on its object.</summary>
public sealed class HaloPingPong : Component
{
    public bool enableBlink;
    public float blinkSpeed = 2;
    public float blinkOffset;

    private Halo? halo;

    protected override void OnFirstFrame()
    {
        halo = Owner.Get<Halo>();
        if (halo is null)
            Log.Error($"{Owner.Name} has nothing to blink: please add a halo to it.");
    }

    protected override void OnFrame() => halo?.Enabled = !enableBlink || Scalar.PingPong(Clock.Time * blinkSpeed + blinkOffset, 1) > 0.5f;
}
