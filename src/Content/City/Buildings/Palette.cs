/*
 * Turns hex codes into the fixed colours that the city's models and materials share. Single paints
 * have fields of their own, groups to choose from are arrays, and wall paints are kept by
 * architecture and reached through Walls. The readonly fields fix which array is held but not its
 * elements, so a caller that wrote to one would change that paint for everyone.
 */
namespace MoltriZevrin.Content.City;

/// <summary>The city's muted paints; strong colour is left to signs, and to the hero.</summary>
public static class Palette
{
    public static readonly Color Iron = Color.Hex(0x2c3036);
    public static readonly Color Steel = Color.Hex(0x9aa1a8);
    public static readonly Color Concrete = Color.Hex(0xa8a49b);
    public static readonly Color Stone = Color.Hex(0xd3c8b2);
    public static readonly Color Slate = Color.Hex(0x566070);
    public static readonly Color Verdigris = Color.Hex(0x5f9e8f);
    public static readonly Color Timber = Color.Hex(0x8a6444);
    public static readonly Color Rust = Color.Hex(0xa5503a);
    public static readonly Color Ochre = Color.Hex(0xcf9c3f);

    /// <summary>The docks' machines: a workshop green, since amber is the hero's alone.</summary>
    public static readonly Color Machinery = Color.Hex(0x4f7a5c);
    public static readonly Color White = Color.Hex(0xe4e0d6);
    public static readonly Color Gilt = Color.Hex(0xd9b45a);
    public static readonly Color Hedge = Color.Hex(0x4f7440);
    public static readonly Color Glazing = Color.Hex(0x93b8c2);
    public static readonly Color RailGreen = Color.Hex(0x41655d);
    public static readonly Color LampGlow = Color.Hex(0xffd9a0);
    public static readonly Color Beacon = Color.Hex(0xff3626);

    public static readonly Color[] Roofs = Paints(0x77757a, 0x8a857e, 0x6b6e76, 0x968d82, 0x7d6f68);
    public static readonly Color[] Shops = Paints(0x2f5a50, 0x7c3434, 0x2f4763, 0x35363c, 0x9b7136, 0x5b3d55, 0x3f6a72);
    /// <summary>
    /// The first cargo paint repeats the code of Rust rather than using the field, so a change to
    /// one leaves the other as it was.
    /// </summary>
    public static readonly Color[] Cargo = Paints(0xa5503a, 0x3d6884, 0x8c6a4f, 0x4d7a66, 0xb9b6ad, 0x7c3a3f);
    public static readonly Color[] Neons = Paints(0xff6a55, 0x58d8e8, 0xffc24a, 0xff74b0, 0x86f0a8, 0xffe6c0);

    /// <summary>
    /// The lists differ in length, from four paints for Ribbon and Piers to seven for Brick, so an
    /// index has to be kept within the list of its own style.
    /// </summary>
    private static readonly Dictionary<Architecture, Color[]> WallPaints = new()
    {
        [Architecture.CurtainWall] = Paints(0x5c8f9c, 0x4f7899, 0x679c94, 0x7d97b0, 0x486878, 0x9c8f78),
        [Architecture.Ribbon] = Paints(0xd8d5cc, 0xb5bcc2, 0x5d6670, 0xc9bda8),
        [Architecture.Piers] = Paints(0xcfc2a8, 0xb5aca2, 0x8f969e, 0xb99c86),
        [Architecture.Brick] = Paints(0xa15a45, 0x8b4d40, 0xb3735a, 0x7a5249, 0xbb946f, 0x96604f, 0xa9644a),
        [Architecture.Sandstone] = Paints(0xdcc9a2, 0xe2d7c0, 0xd2b48c, 0xdabba6, 0xc9c6ac),
        [Architecture.Warehouse] = Paints(0x7a6259, 0x8d9294, 0x667780, 0x9a8670, 0x6e4f48),
    };

    /// <summary>
    /// Hands out the stored array itself under a read-only type. A style without an entry throws
    /// KeyNotFoundException, so a new Architecture needs its paints added first.
    /// </summary>
    public static IReadOnlyList<Color> Walls(Architecture style) => WallPaints[style];

    private static Color[] Paints(params uint[] codes) => Array.ConvertAll(codes, code => Color.Hex(code));
}
