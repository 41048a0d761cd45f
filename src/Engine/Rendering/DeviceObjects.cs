namespace MoltriZevrin.Engine.Rendering;

/// <summary>How many objects of each kind a back end keeps alive on the graphics card, to tell a leak from a cache.</summary>
public readonly record struct DeviceObjects(int Textures, int Buffers, int Programs, int Framebuffers)
{
    public static DeviceObjects operator +(DeviceObjects a, DeviceObjects b) =>
        new(a.Textures + b.Textures, a.Buffers + b.Buffers, a.Programs + b.Programs, a.Framebuffers + b.Framebuffers);
}
