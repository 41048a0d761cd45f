namespace MoltriZevrin.Game.World;

/// <summary>A route through one block and the cars that drive it; every block that shows it shows the same cars.</summary>
public sealed class TrafficPath
{
    /// <summary>How cars move along the route.</summary>
    public enum PathSampleType
    {
        /// <summary>A closed loop with eased corners.</summary>
        RoundLoop,

        /// <summary>An open route; a car that reaches the end starts again.</summary>
        Warp,

        /// <summary>An open route, and beside it a lane with the same cars going the other way.</summary>
        Warp2Lane,
    }

    /// <summary>The scrolling strip that stands in for the cars of a distant block.</summary>
    public required GPUInstance fakePath;
    public PathSampleType sampleType;

    /// <summary>The route, relative to a block's traffic anchor.</summary>
    public required Vector3[] points;
    public required float[] segmentLengths;
    public required float totalLength;

    /// <summary>Fractions of the route per second.</summary>
    public required float carSpeed;
    public float uvSpeed = 1;
    public float overallSpeed = 1;

    /// <summary>Each car's starting fraction of the route.</summary>
    public required float[] carOffset;
    public required TrafficRenderer.CarColor[] carColors;
}
