/*
 * Projects small patches onto the head and records, for each point, the offset that closes an eye
 * or opens the mouth. The constructor picks the patches by face; each is an Outline, which Patch
 * samples on a grid and OnHead turns into points just off the skin. Offsets are kept by point
 * index and measured from the positions at that moment, so the head must have its final shape
 * first.
 */
namespace MoltriZevrin.Content.Figures;

/// <summary>Lays eyes, mouth or visor over a finished head, and works out how they move to blink and to speak.</summary>
internal sealed class FaceParts
{
    public const float EyeLine = 1.707f;
    public const float MouthLine = 1.634f;
    private const float JawDrop = 0.014f;

    private readonly Cage _cage;
    private readonly Quad[] _head;
    private readonly int _fineness;

    public FaceParts(Cage cage, Face face, int detail)
    {
        (_cage, _fineness) = (cage, 1 << detail);
        // A copy of the bare head, so that patches are laid on the skin and not on one another.
        _head = [.. cage.Quads.Where(quad => quad.Region == Region.Head)];
        foreach (var point in _head.SelectMany(quad => quad.Corners))
            Speaking[point] = Jaw(cage.Points[point]);

        if (face == Face.Visor)
            AddVisor();
        else if (face == Face.Reptile)
            AddEyes(bearing: 40, width: 15, height: 0.011f, slant: 0.007f, line: EyeLine + 0.022f);
        else
            AddEyes(bearing: 21.5f, width: 10.5f, height: 0.0085f, slant: 0.0012f, line: EyeLine);

        if (face is Face.Bare or Face.Reptile)
            AddMouth(face == Face.Bare ? 14 : 48, face == Face.Bare ? 0.0016f : 0.008f);
    }

    /// <summary>How far each point moves at the widest of speech.</summary>
    public Dictionary<int, Vector3> Speaking { get; } = [];

    public Dictionary<int, Vector3> Blinking { get; } = [];

    /// <summary>
    /// A patch's outline: from (-1..1, -1..1) and how far it has moved (0 or 1) to degrees round the head, height and lift.
    /// </summary>
    private delegate Vector3 Outline(float u, float v, float moved);

    /// <summary>
    /// The 1.02 keeps the root above zero at the ends: at u = ±1 the patch still has 0.14 of its
    /// height and does not shrink to a point.
    /// </summary>
    private static float Lens(float u) => MathF.Sqrt(1.02f - u * u);

    private static Vector3 Jaw(Vector3 point)
    {
        // The share fades in from y 1.646 down to 1.616 and from z 0.02 forward to 0.08. At the
        // mouth line on the front of the face it is 0.012 / 0.03 = 0.4, a drop of 5.6 mm; the back
        // of the head stays still.
        var share = Math.Clamp((MouthLine + 0.012f - point.Y) / 0.03f, 0, 1) * Math.Clamp((point.Z - 0.02f) / 0.06f, 0, 1);
        return new Vector3(0, -JawDrop, -JawDrop * 0.2f) * share;
    }

    private void AddVisor()
    {
        static float Middle(float u) => EyeLine - 0.006f + 0.03f * MathF.Abs(u) - 0.012f * u * u;
        static float Thickness(float u) => 0.85f + 0.75f * MathF.Min(MathF.Abs(u), 0.55f) - 1.7f * MathF.Max(MathF.Abs(u) - 0.55f, 0);

        // The high powers keep the visor 5 mm off the skin over nearly its whole area and bring it
        // down to 1 mm at the rim.
        Patch(Region.Visor, 6, 2, null, (u, v, _) => new(u * 92, Middle(u) + v * 0.022f * Thickness(u * 0.85f),
            0.001f + 0.004f * (1 - MathF.Pow(v, 6)) * (1 - MathF.Pow(u, 16))));
        // The light clears the visor's 5 mm with its 6.2 mm. The factor 0.67 is about 62 / 92, so
        // both patches follow the same curve at the same bearing.
        Patch(Region.Eye, 6, 1, Blinking,
            (u, v, shut) => new(u * 62, Middle(u * 0.67f) + v * 0.0085f * Thickness(u) * (1 - 0.9f * shut), 0.0062f));
    }

    private void AddEyes(float bearing, float width, float height, float slant, float line)
    {
        foreach (var side in (int[])[-1, 1])
        {
            // Shut, the eye keeps 4% of its height and lies half a half-height below its middle:
            // the upper edge goes from 1 to -0.46, the lower from -1 to -0.54.
            Patch(Region.Eye, 2, 1, Blinking, (u, v, shut) =>
                new(side * (bearing + u * width), line + u * slant + float.Lerp(v, v * 0.04f - 0.5f, shut) * height * Lens(u), 0.0016f));
        }
    }

    /// <summary>
    /// Opening lifts the upper lip by 0.3 × 9 mm and lowers the bottom one by 1.7 × 9 mm, about 15
    /// mm, close to the jaw's own drop.
    /// </summary>
    private void AddMouth(float width, float gap) => Patch(Region.Mouth, 3, 1, Speaking, (u, v, open) =>
        new(u * width * (1 - 0.12f * open), MouthLine + u * u * 0.002f + (v * gap + (v - 0.7f) * open * 0.009f) * Lens(u),
            0.0016f + 0.002f * open));

    private void Patch(Region region, int columns, int rows, Dictionary<int, Vector3>? shape, Outline outline)
    {
        int Point(float u, float v)
        {
            var index = _cage.Add(OnHead(outline(u, v, 0)), ((Binding)HumanBone.Head).Weights(Side.Right));
            // Without a shape, as for the visor, the moved outline is not worked out at all.
            shape?[index] = OnHead(outline(u, v, 1)) - _cage.Points[index];
            return index;
        }

        static IEnumerable<float> Steps(int count) => Enumerable.Range(0, count + 1).Select(step => 2f * step / count - 1);
        // Mirroring an eye reverses its winding; Sheet turns the patch to face forward, so
        // outlines need not care.
        _cage.Sheet(region, [.. Steps(rows * _fineness)
            .Select(v => Steps(columns * _fineness).Select(u => Point(u, v)).ToArray())], Vector3.UnitZ);
    }

    private Vector3 OnHead(Vector3 place)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(place.X));
        var (origin, direction) = (new Vector3(0, place.Y, 0), new Vector3(sin, 0, cos));
        var distance = 0f;
        // The ray starts on the head's upright axis, and the farthest hit wins, so a patch lies on
        // the outermost skin. Triangles behind the axis give negative distances, which lose to 0.
        foreach (var quad in _head)
            distance = MathF.Max(distance, MathF.Max(Hit(origin, direction, quad, 1), Hit(origin, direction, quad, 2)));
        return origin + direction * (distance + place.Z);
    }

    /// <summary>How far along a ray it meets one triangle of a quad, or 0.</summary>
    private float Hit(Vector3 origin, Vector3 direction, Quad quad, int second)
    {
        const float Overlap = 0.001f;
        var a = _cage.Points[quad.Corners[0]];
        var (ab, ac, fromA) = (_cage.Points[quad.Corners[second]] - a, _cage.Points[quad.Corners[second + 1]] - a, origin - a);
        var (p, q) = (Vector3.Cross(direction, ac), Vector3.Cross(fromA, ab));
        var area = Vector3.Dot(ab, p);
        var (u, v) = (Vector3.Dot(fromA, p) / area, Vector3.Dot(direction, q) / area);
        // The overlap stops a ray from slipping through between two triangles. A ray parallel to
        // the triangle divides by zero, and the infinities or NaNs fail these tests, which gives
        // 0.
        return u >= -Overlap && v >= -Overlap && u + v <= 1 + Overlap ? Vector3.Dot(ac, q) / area : 0;
    }
}
