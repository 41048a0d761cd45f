namespace MoltriZevrin.Engine.Particles;

/// <summary>How a particle's card is turned.</summary>
public enum ParticleFacing
{
    /// <summary>Square to the viewer, like a puff of smoke.</summary>
    Viewer,

    /// <summary>Drawn out along its motion, like a spark.</summary>
    Motion,

    /// <summary>Lying across the emitter's up axis, like a ripple.</summary>
    Flat,

    /// <summary>Turning over as it goes, like a leaf.</summary>
    Tumbling,
}
