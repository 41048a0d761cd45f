namespace MoltriZevrin.Content.City;

/// <summary>The running news band round the tallest tower by the middle of downtown.</summary>
internal static class Ticker
{
    private const string News =
        "DUSKMERE EVENING LINE   TIDE HIGH AT NINE   LATE FERRIES TO THE SHIPYARD   FOG ROLLING IN OFF THE BAY   THE GLASS MILE STAYS OPEN "
        + "ALL NIGHT   ";
    private const int LampsAcross = 6;
    private const int LampsUp = 9;
    private const float LampPitch = 0.26f;
    private const float LampsPerSecond = 14;

    public static void Add(SceneObject root, CityPlan plan)
    {
        var block = plan.Blocks.Where(block => block.Quarter == Quarter.Downtown)
            .MinBy(block => Vector3.Distance(block.Centre, new Vector3(0, 0, 120)))!;
        var tower = block.Buildings.MaxBy(building => building.Tiers[^1].Max.Y)!;
        var top = tower.Tiers[0].Max.Y - 2.2f;
        var bottom = top - LampsUp * LampPitch;

        // Round whatever of the tower stands at the band's height, so that no face of it hides the band.
        var footing = tower.Tiers.Where(tier => tier.Min.Y < bottom && tier.Max.Y > top).Aggregate((all, tier) => all.Including(tier));
        var lamps = Lamps();
        var material = new Material(Shader.Named("Ticker")) { MainTexture = lamps };
        material.SetVector("_Lamps", new Vector4(lamps.Width, lamps.Height, 0, 0));
        var band = root.AddChild("News ticker");
        band.AddModel("Band", Band(footing, top, lamps.Width * LampPitch), material, ShadowCasting.Off);
        band.Add(new MaterialScroll { material = material, scroll = new(LampsPerSecond / lamps.Width, 0) });
    }

    // Round the outside of the box, anticlockwise seen from above, so that the text reads from left to right.
    private static Mesh Band(Bounds footing, float top, float loop)
    {
        const float standOff = 0.18f;
        var (min, max) = (footing.Min - new Vector3(standOff, 0, standOff), footing.Max + new Vector3(standOff, 0, standOff));
        Vector3[] corners = [new(min.X, 0, min.Z), new(max.X, 0, min.Z), new(max.X, 0, max.Z), new(min.X, 0, max.Z)];

        // The news goes round a whole number of times, the lamps a little wider or narrower to fit, so that it has no seam.
        var round = 2 * (max.X - min.X + max.Z - min.Z);
        loop = round / MathF.Max(1, MathF.Round(round / loop));
        var mesh = new MeshBuilder();
        var bottom = top - LampsUp * LampPitch;
        var along = 0f;
        for (var side = 0; side < 4; side++)
        {
            var (from, to) = (corners[side], corners[(side + 1) % 4]);
            var length = Vector3.Distance(from, to);
            Vector3 Low(Vector3 corner) => corner with { Y = bottom };
            Vector3 High(Vector3 corner) => corner with { Y = top };
            mesh.Quad(Low(from), High(from), High(to), Low(to), new(along / loop, 0), new((along + length) / loop, 1));
            along += length;
        }
        return mesh.ToMesh("News ticker");
    }

    /// <summary>
    /// One texel a lamp: each capital on a grid five lamps wide and seven high, with a lamp between letters and one above and below.
    /// </summary>
    private static Texture Lamps()
    {
        var width = News.Length * LampsAcross;
        var strokes = News.Select(letter => letter == ' ' ? [] : Lettering.Strokes(letter).ToArray()).ToArray();
        var lamps = Texture.Generate(width, LampsUp, uv =>
        {
            var column = (int)(uv.X * width);
            var lamp = new Vector2(column % LampsAcross, uv.Y * LampsUp - 1.5f);
            var lit = strokes[column / LampsAcross].Any(stroke => Near(lamp, stroke.From, stroke.To));
            return lit ? Color.White : Color.Black;
        }, mipmaps: false);
        lamps.Filter = TextureFilter.Nearest;
        lamps.Wrap = TextureWrap.Repeat;
        return lamps;
    }

    private static bool Near(Vector2 point, Vector2 from, Vector2 to)
    {
        var line = to - from;
        var along = Math.Clamp(Vector2.Dot(point - from, line) / line.LengthSquared(), 0, 1);
        return Vector2.Distance(point, from + line * along) < 0.45f;
    }
}
