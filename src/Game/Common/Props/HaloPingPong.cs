namespace MoltriZevrin.Game.Common;

/// <summary>Blinks the halo on its object.</summary>
public sealed class HaloPingPong : Component
{
    // The size settings are kept for the props that carry them, but a halo keeps the size it was made with.
    public bool enableSizeControl = true;
    public float minSize = 0.5f;
    public float maxSize = 3;
    public float sizeSpeed = 2;
    public float sizeOffset;

    public bool enableBlink;
    public float blinkSpeed = 2;
    public float blinkOffset;

    private Halo? halo;

    /// <summary>Leaves the halo's size alone.</summary>
    public void SetHaloSize(float newSize)
    {
    }

    protected override void OnFirstFrame()
    {
        halo = Owner.Get<Halo>();
        if (halo is null)
            Log.Error($"{Owner.Name} has nothing to blink: please add a halo to it.");
    }

    protected override void OnFrame() => halo?.Enabled = !enableBlink || Scalar.PingPong(Clock.Time * blinkSpeed + blinkOffset, 1) > 0.5f;
}
