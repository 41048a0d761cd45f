namespace MoltriZevrin.Content.City;

/// <summary>
/// The harbour's double-ended car ferry, about its waterline: a hull with freeboard and a sheer that lifts to both ends, a car deck
/// between side cabins, a saloon with a wheelhouse and funnel on top, and railings round the open decks.
/// </summary>
internal static class FerryModel
{
    public const float Length = 46;
    public const float Beam = 14;

    /// <summary>Where the cars stand, above the waterline.</summary>
    public const float CarDeck = 2.3f;

    /// <summary>The lane either side of the middle that the cars keep to.</summary>
    public const float Lane = 2.2f;

    private const float Cabins = 5.5f;
    private const float Saloon = Cabins + 2.7f;

    private static readonly Color Hull = Color.Hex(0x24364a);
    private static readonly Color Buoy = Color.Hex(0xe0622e);

    /// <summary>Built along x and then turned, so that its length runs along z.</summary>
    public static Mesh Build()
    {
        var mesh = new MeshBuilder();
        using (mesh.At(Vector3.Zero, 90))
        {
            Hullside(mesh);
            Superstructure(mesh);
        }
        return mesh.ToMesh("Ferry");
    }

    /// <summary>The hull's plan at one height; the same at both ends, as a ferry that never turns round is.</summary>
    private static Vector3[] Ring(float width, float length, float y)
    {
        ReadOnlySpan<Vector2> shape =
        [
            new(-1, -0.3f), new(-1, 0.3f), new(-0.9f, 0.44f), new(-0.7f, 0.5f), new(0.7f, 0.5f), new(0.9f, 0.44f),
            new(1, 0.3f), new(1, -0.3f), new(0.9f, -0.44f), new(0.7f, -0.5f), new(-0.7f, -0.5f), new(-0.9f, -0.44f),
        ];
        var plan = new Vector2[shape.Length];
        for (var i = 0; i < plan.Length; i++)
            plan[i] = new(shape[i].X * Length / 2 * length, shape[i].Y * Beam * width);
        return Outline.Lift(plan, y);
    }

    private static void Hullside(MeshBuilder mesh)
    {
        mesh.Paint(Palette.Rust).Loft([Ring(0.55f, 0.84f, -2.2f), Ring(0.9f, 0.96f, -0.6f), Ring(0.97f, 0.99f, 0.25f)]);
        mesh.Paint(Hull).Loft([Ring(0.97f, 0.99f, 0.25f), Ring(1, 1, CarDeck - 0.35f)]);
        mesh.Paint(Palette.White).Loft([Ring(1.015f, 1.005f, CarDeck - 0.35f), Ring(1.015f, 1.005f, CarDeck)]);

        // The bulwark rises toward both ends, which gives the hull its sheer.
        var deck = Ring(1, 1, CarDeck);
        var top = Array.ConvertAll(deck,
            point => point with { Y = CarDeck + 0.5f + 0.8f * MathF.Pow(MathF.Abs(point.X) / (Length / 2), 2) });
        mesh.Paint(Hull);
        for (var i = 0; i < deck.Length; i++)
        {
            var next = (i + 1) % deck.Length;
            mesh.Quad(deck[next], top[next], top[i], deck[i]).Quad(deck[i], top[i], top[next], deck[next]);
        }
        mesh.Paint(Palette.White);
        for (var i = 0; i < top.Length; i++)
            mesh.Beam(top[i], top[(i + 1) % top.Length], 0.22f, 0.12f);
        mesh.Paint(Palette.Steel).Box(new(0, CarDeck - 0.05f, 0), new(Length * 0.97f, 0.1f, Beam * 0.96f), BoxFaces.Top);
        mesh.Paint(Palette.White).Around(2, side => side.Write("DUSKMERE FERRY", new(0, 1.2f, -Beam / 2 - 0.03f), 0.85f));
        mesh.Paint(Palette.Ochre).BothSides(end => end
            .Box(new(Length / 2 - 1.2f, CarDeck + 0.6f, 0), new(0.3f, 1.2f, Lane * 2 + 2.4f)));
    }

    private static void Superstructure(MeshBuilder mesh)
    {
        const float span = 26;
        const float cabin = 2.2f;
        var inner = Beam / 2 - 0.5f;

        // Side cabins with windows down both sides, and the deck they hold up over the cars.
        mesh.Around(2, side =>
        {
            side.Paint(Palette.White)
                .Box(new(0, (CarDeck + Cabins) / 2, cabin / 2 - inner), new(span, Cabins - CarDeck, cabin), BoxFaces.Sides);
            using (side.At(new(0, CarDeck, -inner - 0.02f)))
                side.Windows(Palette.White, Finish.Ribbon, 11, new Rect(-span / 2, 0.4f, span, Cabins - CarDeck - 0.6f), 10, 1);
        });
        mesh.Paint(Palette.White).Box(new(0, Cabins + 0.15f, 0), new(span + 2, 0.3f, Beam - 0.6f));
        Rail(mesh, span / 2 + 1, Beam / 2 - 0.35f, Cabins + 0.3f);

        // The saloon, glazed all round.
        var saloon = Bounds.FromSize(new(0, (Cabins + 0.3f + Saloon) / 2, 0), new(span - 6, Saloon - Cabins - 0.3f, Beam - 4));
        foreach (var wall in Wall.Of(saloon))
        {
            using (mesh.At(wall.Foot, wall.Yaw))
                mesh.Windows(Palette.White, Finish.Ribbon, 7, new Rect(-wall.Width / 2, 0, wall.Width, wall.Height), wall.Bays(2.2f), 1);
        }
        mesh.Paint(Palette.White).Box(new(0, Saloon + 0.12f, 0), new(span - 5, 0.24f, Beam - 3));
        Rail(mesh, span / 2 - 2.5f, Beam / 2 - 1.5f, Saloon + 0.24f);

        // The wheelhouse on top, with its windows looking out over both ends, the funnel behind it and a mast with a lamp.
        var wheelhouse = Bounds.FromSize(new(3, Saloon + 0.24f + 1.1f, 0), new(4.4f, 2.2f, 7));
        mesh.Paint(Palette.White).Box(wheelhouse.Center, wheelhouse.Size, BoxFaces.Sides);
        mesh.Paint(Color.Hex(0x1e2a36))
            .Box(wheelhouse.Center + Vector3.Up * 0.35f, wheelhouse.Size + new Vector3(0.04f, -1.3f, 0.04f), BoxFaces.Sides);
        mesh.Paint(Palette.White).Box(new(3, wheelhouse.Max.Y + 0.1f, 0), new(5.4f, 0.2f, 8.6f));
        var funnel = new Vector3(-5, Saloon + 0.24f, 0);
        mesh.Paint(Palette.Ochre).Taper(funnel, new(3.2f, 2.2f), new(2.6f, 1.8f), 3.4f);
        mesh.Paint(Palette.Iron).Taper(funnel + Vector3.Up * 3.4f, new(2.6f, 1.8f), new(2.5f, 1.7f), 0.7f);
        mesh.Paint(Palette.Shops[1]).Taper(funnel + Vector3.Up * 2.2f, new(2.78f, 1.93f), new(2.7f, 1.87f), 0.6f);
        var mast = new Vector3(3, wheelhouse.Max.Y + 0.2f, 0);
        mesh.Paint(Palette.Iron).Beam(mast, mast + Vector3.Up * 3.2f, 0.14f, 0.14f)
            .Beam(mast + new Vector3(0, 2.4f, -1.3f), mast + new Vector3(0, 2.4f, 1.3f), 0.1f, 0.1f);
        mesh.Paint(Palette.LampGlow, Finish.Lamp).Box(mast + Vector3.Up * 3.3f, new(0.3f));

        // Lifebuoys on the cabins, and a lifeboat either side of the saloon.
        mesh.Around(2, side =>
        {
            foreach (var x in (ReadOnlySpan<float>)[-12.4f, 12.4f])
                side.Paint(Buoy).Cylinder(new(x, CarDeck + 1.6f, -inner), new(x, CarDeck + 1.6f, -inner - 0.14f), 0.4f, 8);
            side.Paint(Buoy).Ellipsoid(new(0, Cabins + 0.9f, -5.9f), new(2.2f, 0.5f, 0.65f), 8)
                .Paint(Palette.White).Box(new(0, Cabins + 1.25f, -5.9f), new(3.8f, 0.1f, 1.1f));
        });
    }

    /// <summary>A railing right round a deck, stood on its edge.</summary>
    private static void Rail(MeshBuilder mesh, float halfLength, float halfBeam, float y)
    {
        Vector3[] corners = [new(-halfLength, y, -halfBeam), new(halfLength, y, -halfBeam), new(halfLength, y, halfBeam),
            new(-halfLength, y, halfBeam)];
        mesh.Paint(Palette.White);
        for (var i = 0; i < corners.Length; i++)
            mesh.Railing(corners[i], corners[(i + 1) % corners.Length], 1.05f, 1.6f);
    }
}
