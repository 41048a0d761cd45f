namespace MoltriZevrin.Game.Hero;

public sealed partial class CamControl
{
    /// <summary>The places of the presets.</summary>
    public enum View
    {
        Default,
        Swing,
        Air,
        Wall,
        Fall,
        Perch,
        Slingshot,
        Combat = 8,
        Water,
        Glide = 11,
        Zip,
        Interior,
    }

    /// <summary>The live view, which is always on its way toward the preset of the moment.</summary>
    private ViewProperties currentProperties { get => field ??= CopyProperties(Preset(View.Default)); set; }

    public static ViewProperties CopyProperties(ViewProperties properties) => properties with { };

    public static ViewProperties LerpProperties(ViewProperties start, ViewProperties end, float offset_lerp, float fov_lerp)
    {
        start.name = end.name;
        start.offset = Ease.Toward(start.offset, end.offset, offset_lerp);
        start.fov = Ease.Toward(start.fov, end.fov, fov_lerp);
        start.fov_velocity_multiplier = Ease.Toward(start.fov_velocity_multiplier, end.fov_velocity_multiplier, fov_lerp);
        return start;
    }

    private ViewProperties Preset(View view) => properties[(int)view];

    /// <summary>One way of framing the hero. The rules for some states rewrite their preset every frame, from its extra values.</summary>
    public sealed record ViewProperties
    {
        public required string name;

        /// <summary>Metres to the right, up and behind.</summary>
        public Vector3 offset;
        public float fov = 55;

        /// <summary>Degrees more for each unit of the hero's speed.</summary>
        public float fov_velocity_multiplier = 1;
        public float[] additionalValues = [];

        /// <summary>Blends from one of the extra values to the next.</summary>
        public float Between(int first, float t) => Scalar.Lerp(additionalValues[first], additionalValues[first + 1], t);
    }
}
