namespace MoltriZevrin.Engine.Rendering;

/// <summary>A point or spot light, laid out as the shaders read it. A cone fades in from the outer cosine to the inner.</summary>
internal readonly record struct LocalLight(Vector3 Position, float Range, Vector3 Color, float InnerCosine, Vector3 Axis, float OuterCosine)
{
    private const float InnerShareOfCone = 0.6f;

    public static LocalLight From(Light light)
    {
        var halfAngle = float.DegreesToRadians(light.SpotAngle) / 2;
        (float inner, float outer) = light.Kind == LightKind.Spot
            ? (MathF.Cos(halfAngle * InnerShareOfCone), MathF.Cos(halfAngle))
            : (-1f, -2f);
        Vector3 color = LinearLight.From(light.Color, light.Intensity);
        return new LocalLight(light.Transform.Position, light.Range, color, inner, light.Transform.Forward, outer);
    }

    public float GapTo(Vector3 point) => Vector3.Distance(Position, point) - Range;
}
