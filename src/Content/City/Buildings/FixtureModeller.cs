/*
 * Turns one fixture into mesh and solids. The constructor works out the foot, the size with the
 * longer side along x, and dice seeded by position; Build then drops small things seen from afar,
 * picks a drawing method by kind and runs it in a frame at the foot. The mesh frame turns what is
 * drawn, but solids go straight to the site, so Solid has to turn them itself. Some kinds get
 * their whole box as a solid, while others add closer-fitting ones as they draw.
 */
namespace MoltriZevrin.Content.City;

/// <summary>
/// Models what stands on open ground. Each thing is built about its foot with its length along x, then turned to fit its box.
/// </summary>
internal sealed partial class FixtureModeller
{
    private readonly Fixture _fixture;
    private readonly Site _site;
    private readonly MeshBuilder _mesh;
    private readonly Dice _dice;
    private readonly Vector3 _foot;
    private readonly Vector3 _size;
    private readonly bool _turned;

    public FixtureModeller(Fixture fixture, Site site)
    {
        var (centre, size) = (fixture.Box.Center, fixture.Box.Size);
        (_fixture, _site, _mesh) = (fixture, site, site.Mesh);
        // Seeding by place makes a fixture look the same each time it is built, and moving it may
        // change its look. A centre of (10, 1, 20) gives 310 + 977 + 2620 = 3907.
        _dice = new Dice((int)(centre.X * 31 + centre.Y * 977 + centre.Z * 131));
        _foot = centre with { Y = fixture.Box.Min.Y };
        // The margin keeps a box that is square but for rounding from being turned. A box of 2 by
        // 1 by 6 is turned and gets a _size of 6 by 1 by 2.
        _turned = size.Z > size.X + 0.01f;
        _size = _turned ? new Vector3(size.Z, size.Y, size.X) : size;
    }

    public void Build()
    {
        // Leaving here also skips the solids, so a low or small fixture far off has no collision
        // either.
        if ((_fixture.IsLow && !_site.Near) || (_fixture.IsSmall && !_site.Near))
            return;

        // Kinds without an arm of their own fall through to the obelisk, so a new kind needs one
        // here.
        Action model = _fixture.Kind switch
        {
            FixtureKind.Planter => Planter,
            FixtureKind.Crate => Crate,
            FixtureKind.Barrier => Barrier,
            FixtureKind.Skip => Skip,
            FixtureKind.Kiosk => Kiosk,
            FixtureKind.Fountain => Fountain,
            FixtureKind.Container => Container,
            FixtureKind.Gantry => Gantry,
            FixtureKind.Silo => Silo,
            FixtureKind.Hull => Hull,
            FixtureKind.Wheel => Wheel,
            FixtureKind.Glasshouse => Glasshouse,
            FixtureKind.Pond => Pond,
            FixtureKind.Pallet => Pallet,
            FixtureKind.Drums => Drums,
            FixtureKind.Forklift => Forklift,
            _ => Obelisk,
        };
        using (_mesh.At(_foot, _turned ? 90 : 0))
            model();
        // Shapes that fill their box poorly, such as the gantry or the fountain, call Solid
        // themselves instead.
        if (_fixture.IsLow || _fixture.Kind is FixtureKind.Kiosk or FixtureKind.Container or FixtureKind.Forklift)
            _site.Solids.Add(_fixture.Box);
    }

    /// <summary>
    /// Has to match the 90 degree turn in Build: a foot at (5, 0, 1) moves to (1, 0, -5), and a
    /// size of 2 by 1 by 4 becomes 4 by 1 by 2.
    /// </summary>
    private void Solid(Vector3 foot, Vector3 size) => _site.Solid(
        _foot + (_turned ? new Vector3(foot.Z, foot.Y, -foot.X) : foot), _turned ? new Vector3(size.Z, size.Y, size.X) : size);

    /// <summary>Three boxes that together stand in for an upright cylinder.</summary>
    private void SolidRound(float radius, float height)
    {
        // Two crossed slabs and a square: faces reach 0.95 of the radius, and the corners stick
        // out past the circle by about 3 percent.
        Solid(Vector3.Zero, new(radius * 1.9f, height, radius * 0.8f));
        Solid(Vector3.Zero, new(radius * 0.8f, height, radius * 1.9f));
        Solid(Vector3.Zero, new(radius * 1.45f, height, radius * 1.45f));
    }

    private void Planter() => _mesh
        .Paint(Palette.Stone.Shaded(0.85f)).Taper(Vector3.Zero, _size.XZ - new Vector2(0.2f), _size.XZ, 0.7f)
        .Paint(Palette.Hedge).BevelBox(Vector3.Up * 0.82f, new(_size.X - 0.25f, 0.5f, _size.Z - 0.25f), 0.16f);

    /// <summary>
    /// The box is drawn 0.05 in on each side, and the ledge's reach brings the top edge back out to
    /// full size. Around repeats one corner post, which suits a square base.
    /// </summary>
    private void Crate() => _mesh
        .Paint(Palette.Timber.Shaded(1.25f), Finish.Corrugated).Block(Vector3.Zero, _size - new Vector3(0.1f, 0.03f, 0.1f))
        .Paint(Palette.Timber).Ledge(Plot.Around(0, 0, _size.X - 0.1f, _size.Z - 0.1f), _size.Y - 0.16f, 0.16f, 0.05f)
        .Around(4, corner => corner.Block(new(_size.X / 2 - 0.09f, 0, _size.Z / 2 - 0.09f), new(0.16f, _size.Y - 0.05f, 0.16f)));

    /// <summary>
    /// The foot takes the first 0.5 and the striped board the rest, so the height must be more than
    /// that.
    /// </summary>
    private void Barrier() => _mesh
        .Paint(Palette.Concrete).Taper(Vector3.Zero, _size.XZ, new(_size.X, 0.3f), 0.5f)
        .Paint(Palette.Rust, Finish.Stripes).Block(Vector3.Up * 0.5f, new(_size.X, _size.Y - 0.5f, 0.3f));

    private void Skip() => _mesh
        .Paint(_dice.Pick(Palette.Shops).Shaded(1.2f)).Taper(Vector3.Zero, _size.XZ * 0.86f, _size.XZ, _size.Y - 0.16f)
        .Paint(Palette.Iron).Taper(Vector3.Up * (_size.Y - 0.16f), _size.XZ * 1.04f, _size.XZ * 0.9f, 0.16f);

    private void Kiosk()
    {
        var paint = _dice.Pick(Palette.Shops).Shaded(1.2f);
        _mesh.Paint(paint, Finish.Corrugated).Block(Vector3.Zero, _size with { Y = 2.7f });
        _mesh.Paint(paint.Shaded(1.2f), Finish.Stripes).Taper(Vector3.Up * 2.7f, _size.XZ + new Vector2(1.4f), _size.XZ * 0.7f, 0.5f);
        // The lit window and the sign sit 0.03 in front of the wall, or they would flicker against
        // it.
        _mesh.Around(2, side => side
            .Paint(Palette.LampGlow.Shaded(0.62f), Finish.Neon).Plate(new(0, 1.55f, -_size.Z / 2 - 0.03f), _size.X - 0.8f, 0.9f)
            .Paint(Palette.White, Finish.Neon).Write("NEWS", new(0, 2.32f, -_size.Z / 2 - 0.03f), 0.32f));
    }

    private void Basin(float radius, float height)
    {
        ReadOnlySpan<Vector2> rim = [new(radius, 0), new(radius, height), new(radius - 0.6f, height), new(radius - 0.6f, height - 0.15f)];
        _mesh.Paint(Palette.Stone).Lathe(Vector3.Zero, rim, _site.Sides * 2);
        // The water starts from the rim's last point with the same number of sides, which leaves
        // no gap at the stone. For a height of 1 it lies at 0.85, under a solid that tops out at
        // 0.9.
        _mesh.Paint(Palette.Glazing.Shaded(0.8f), Finish.Glass).Lathe(Vector3.Zero, [rim[^1], new(0, height - 0.15f)], _site.Sides * 2);
        SolidRound(radius, height - 0.1f);
    }

    private void Fountain()
    {
        Basin(_size.X / 2, _size.Y);
        _mesh.Paint(Palette.Verdigris).Lathe(
            Vector3.Zero,
            [
                new(1.3f, 0.5f), new(0.5f, 1.5f), new(0.6f, 2.2f), new(2.9f, 2.9f), new(0.4f, 2.9f), new(0.3f, 4.2f), new(1.5f, 4.7f),
                new(0.2f, 4.7f), new(0.1f, 5.8f),
            ],
            _site.Sides);
        _mesh.Paint(Palette.Gilt, Finish.Neon).Sphere(Vector3.Up * 6, 0.4f, 8);
        // Covers only the stem up to the upper bowl; Basin has already made the pool solid.
        Solid(Vector3.Zero, new(1.4f, 4.7f, 1.4f));
    }

    /// <summary>
    /// Drawn slightly smaller than its box, so that containers set side by side do not share a
    /// face.
    /// </summary>
    private void Container() => _mesh
        .Paint(_dice.Pick(Palette.Cargo), Finish.Corrugated).Block(Vector3.Zero, _size - new Vector3(0.1f, 0.06f, 0.1f));

    private void Silo()
    {
        var (radius, height) = (_size.X / 2, _size.Y);
        // The three bands meet at height - 4 and height - 0.4 and need the same side count to join
        // without cracks. The cone's tip rises 0.3 above the solid.
        _mesh.Paint(Palette.White.Shaded(0.86f)).Lathe(Vector3.Zero, [new(radius, 0), new(radius, height - 4)], _site.Sides + 4);
        _mesh.Paint(Palette.Cargo[1]).Lathe(Vector3.Zero, [new(radius, height - 4), new(radius, height - 0.4f)], _site.Sides + 4);
        _mesh.Paint(Palette.Steel).Lathe(Vector3.Zero, [new(radius, height - 0.4f), new(0, height + 0.3f)], _site.Sides + 4);
        SolidRound(radius, height);
    }
}
