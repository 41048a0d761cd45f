namespace MoltriZevrin.Content.City;

/// <summary>Capitals bent from straight tubes, for shop signs and painted names.</summary>
public static class Lettering
{
    private const float GridHeight = 6;
    private const float Advance = 5.6f;
    private const float LetterWidth = 4;
    private const float Stroke = 0.85f;

    // A to Z. Each stroke is a run of points, two digits each, on a grid four wide and six high.
    private static readonly string[] Letters =
    [
        "002640 1232", "000636454433424130 0333 0030", "4536160501103041", "00063645413000", "46060040 0333", "460600 0333",
        "45361605011030414323", "0006 4046 0343", "2026 1030 1636", "4641301001", "0006 460340", "060040", "0006234640", "00064046",
        "100105163645413010", "00063645443303", "100105163645413010 2240", "00063645443303 2340", "453616050413334241301001",
        "2026 0646", "060110304146", "062046", "0610243046", "0046 0640", "062346 2320", "06460040",
    ];

    /// <summary>The height at which a text is just this wide.</summary>
    public static float HeightToFit(string text, float width) => width * GridHeight / (text.Length * Advance);

    /// <summary>Writes a centred line that faces -z.</summary>
    public static MeshBuilder Write(this MeshBuilder mesh, string text, Vector3 centre, float height)
    {
        var width = (text.Length - 1) * Advance + LetterWidth;
        using (mesh.At(centre, 0, height / GridHeight))
        {
            for (var i = 0; i < text.Length; i++)
            {
                if (text[i] != ' ')
                    Letter(mesh, Letters[text[i] - 'A'], new Vector3(i * Advance - width / 2, -GridHeight / 2, 0));
            }
        }
        return mesh;
    }

    /// <summary>The straight pieces of a capital, on its grid four wide and six high.</summary>
    public static IEnumerable<(Vector2 From, Vector2 To)> Strokes(char letter)
    {
        foreach (var stroke in Letters[letter - 'A'].Split(' '))
        {
            Vector2 Point(int at) => new(stroke[at] - '0', stroke[at + 1] - '0');
            for (var at = 2; at < stroke.Length; at += 2)
                yield return (Point(at - 2), Point(at));
        }
    }

    private static void Letter(MeshBuilder mesh, string strokes, Vector3 origin)
    {
        foreach (var stroke in strokes.Split(' '))
        {
            Vector3 Point(int at) => origin + new Vector3(stroke[at] - '0', stroke[at + 1] - '0', 0);
            for (var at = 2; at < stroke.Length; at += 2)
            {
                var (from, to) = (Point(at - 2), Point(at));
                var along = (to - from).Normalized * Stroke;
                mesh.Panel((from + to) / 2, to - from + along * 0.7f, new Vector3(-along.Y, along.X, 0));
            }
        }
    }
}
