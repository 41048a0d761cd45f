/*
 * Paints and crowns the landmark buildings. LandmarkCrown picks one builder by the building's
 * feature and hands it the middle of the roof and the roof's size, whose Y is the depth. Each
 * builder draws into _mesh, and all but Halo also give _site plain boxes that stand for the solid
 * shape. Inside an At scope the mesh is placed from the crown's foot, while the boxes are given
 * their full position outside it.
 */
namespace MoltriZevrin.Content.City;

// The crowns by which the landmarks are known from across the city.
internal sealed partial class BuildingModeller
{
    /// <summary>
    /// The height at which the spire ends, however tall the building is: Spire takes its foot away
    /// from this to get the needle's length, and 0.6 more to leave room for the beacon.
    /// </summary>
    private const float SpireTip = 260 - Duskmere.RoadLevel;

    private Color? LandmarkPaint() => _building.Feature switch
    {
        Feature.Spire => Color.Hex(0xd9ccb0),
        Feature.HaloTower => Color.Hex(0x4f7fa3),
        Feature.Blade => Color.Hex(0x5fa39c),
        Feature.Lantern => Color.Hex(0x5a606c),
        Feature.DomeHall => Color.Hex(0xe6dcc6),
        Feature.PowerStation or Feature.ClockTower => Color.Hex(0x9c5a46),
        _ => null,
    };

    /// <summary>
    /// False means that the feature has no crown and nothing was built. A feature that needs both a
    /// crown and a paint of its own must stand in this switch and in LandmarkPaint's.
    /// </summary>
    private bool LandmarkCrown()
    {
        Action<Vector3, Vector2>? crown = _building.Feature switch
        {
            Feature.Spire => Spire,
            Feature.HaloTower => Halo,
            Feature.Blade => Blade,
            Feature.Lantern => Lantern,
            Feature.ClockTower => Clock,
            Feature.DomeHall => Dome,
            Feature.PowerStation => Funnels,
            _ => null,
        };
        crown?.Invoke(_building.RoofCentre, _building.Top.Size.XZ);
        return crown is not null;
    }

    private void Spire(Vector3 foot, Vector2 roof)
    {
        foreach (var tier in _building.Tiers.Skip(2))
            CrownLight(tier, Palette.LampGlow);

        var width = roof.X - 7;
        // Each step is 5 high, 4.4 of gilt and 0.6 of light, and 0.68 as wide as the one below: a
        // roof 27 wide gives 20, 13.6 and 9.25. foot climbs along, so the needle starts 15 above
        // the roof.
        for (var step = 0; step < 3; step++, width *= 0.68f)
        {
            _mesh.Paint(Palette.Gilt).Taper(foot, new(width), new(width * 0.82f), 4.4f);
            _mesh.Paint(Palette.LampGlow, Finish.Neon).Block(foot + Vector3.Up * 4.4f, new(width * 0.72f, 0.6f, width * 0.72f));
            _site.Solid(foot, new(width * 0.86f, 5, width * 0.86f));
            foot += Vector3.Up * 5;
        }
        Needle(foot, 1.3f, SpireTip - foot.Y - 0.6f);
    }

    private void Halo(Vector3 foot, Vector2 roof)
    {
        const float lift = 17;
        var (corner, radius) = (roof.X / 2 - 2, roof.X * 0.56f);
        using (_mesh.At(foot))
        {
            // 0.707 is the cosine of 45 degrees, so each pylon ends on the ring's centre line at a
            // diagonal and meets it.
            _mesh.Paint(Palette.White).Torus(Vector3.Up * lift, radius, 1.5f, 32).Around(4, pylon => pylon
                .Beam(new(corner * 0.55f, 0, corner * 0.55f), new(radius * 0.707f, lift, radius * 0.707f), 1.1f, 1.8f));
            _mesh.Paint(Palette.Neons[1], Finish.Neon).Torus(Vector3.Up * (lift - 1.1f), radius + 0.7f, 0.6f, 32, 4);
            _mesh.Paint(Palette.Ochre).Lathe(Vector3.Up * 0.06f, [new(8, 0), new(7.3f, 0)], 24);
        }
    }

    private void Blade(Vector3 foot, Vector2 roof)
    {
        const float rise = 34;
        const int steps = 12;
        var (half, width) = (roof.X / 2 - 1, roof.Y - 2);
        using (_mesh.At(foot, 90))
        {
            _mesh.Paint(_paint.Shaded(1.15f), Finish.Glass).Extrude([new(-half, 0), new(half, rise), new(half, 0)], width);
            _mesh.Paint(Palette.Neons[4].Shaded(0.85f), Finish.Neon).BothSides(edge => edge
                .Beam(new(width / 2, 0, -half), new(width / 2, rise, half), 0.6f, 0.6f)
                .Beam(new(width / 2, 0, half), new(width / 2, rise, half), 0.6f, 0.6f));
        }

        // Boxes can't slope, so twelve of them climb like stairs, each as high as the slope at its
        // middle. With a roof.X of 26, half is 12 and a tread 2: the first box is centred at -11
        // and 1.4 high, the last at 11 and 32.6.
        var tread = 2 * half / steps;
        for (var step = 0; step < steps; step++)
            _site.Solid(foot + Vector3.Right * (tread * (step + 0.5f) - half), new(tread, rise * (step + 0.5f) / steps, width));
    }

    private void Lantern(Vector3 foot, Vector2 roof)
    {
        const float height = 12;
        var width = roof.X * 0.5f;
        _mesh.Paint(Color.Hex(0xf0a648), Finish.Neon);
        _site.SolidBlock(foot, new(width, height, width));
        using (_mesh.At(foot))
        {
            _mesh.Paint(Palette.Iron).Around(4, side =>
            {
                // Six bars to a side and not seven, because the far corner belongs to the next
                // side, whose bar 0 is the thick corner post.
                for (var bar = 0; bar < 6; bar++)
                    side.Block(new(width * (bar / 6f - 0.5f), 0, -width / 2), new(bar == 0 ? 1.4f : 0.6f, height, bar == 0 ? 1.4f : 0.6f));
            });
            _mesh.Paint(Palette.Verdigris).Taper(Vector3.Up * height, new(width + 5), new(1), 9);
        }
        _site.Solid(foot + Vector3.Up * height, new(width / 2, 5, width / 2));
        Needle(foot + Vector3.Up * (height + 9), 0.5f, 9);
    }

    private void Clock(Vector3 foot, Vector2 roof)
    {
        const float height = 13;
        var width = roof.X - 2;
        _mesh.Paint(Palette.Stone, Finish.Masonry);
        _site.SolidBlock(foot, new(width, height, width));
        using (_mesh.At(foot))
        {
            var dial = new Vector3(0, height / 2, -width / 2);
            var hub = dial + Vector3.Back * 0.5f;
            // Depths of 0.2, 0.35 and 0.5 keep rim, dial and hands apart. The hands come before
            // the dial in the chain so that they take the rim's iron paint.
            _mesh.Around(4, face => face
                .Paint(Palette.Iron).Cylinder(dial, dial + Vector3.Back * 0.2f, 5.3f, 20)
                .Beam(hub, hub + new Vector3(-1.1f, -2.7f, 0), 0.1f, 0.55f).Beam(hub, hub + new Vector3(-3.7f, 2.1f, 0), 0.1f, 0.35f)
                .Paint(Color.Hex(0xe8d5a8), Finish.Neon).Cylinder(dial, dial + Vector3.Back * 0.35f, 4.7f, 20));
            _mesh.Paint(Palette.Verdigris).Taper(Vector3.Up * height, new(width + 2), new(width * 0.5f), 4)
                .Taper(Vector3.Up * (height + 4), new(width * 0.5f), new(0.3f), 15);
        }
        _site.Solid(foot + Vector3.Up * height, new(width * 0.5f, 4, width * 0.5f));
    }

    private void Dome(Vector3 foot, Vector2 roof)
    {
        const float drum = 11;
        var radius = roof.Y / 2 - 3;
        using (_mesh.At(foot))
        {
            _mesh.Paint(Palette.LampGlow.Shaded(0.55f), Finish.Neon)
                .Cylinder(Vector3.Zero, Vector3.Up * drum, radius - 1.8f, 20, ends: false);
            _mesh.Paint(_trim).Around(20, column => column.Block(new(0, 0, radius - 1), new(2.6f, drum, 1.6f)));
            _mesh.Cylinder(Vector3.Up * drum, Vector3.Up * (drum + 2), radius + 0.6f, 20);
            _mesh.Paint(Palette.Verdigris).Dome(Vector3.Up * (drum + 2), radius - 0.5f, radius, 20);
            _mesh.Paint(Palette.Gilt).Lathe(Vector3.Up * (drum + radius + 1), [new(2.4f, 0), new(2.2f, 4), new(0.5f, 6), new(0, 13)], 8);
        }
        // Three boxes on the same foot follow the dome, narrower as they get taller. With a roof.Y
        // of 36 the radius is 15, and they are 24, 16.5 and 7.5 wide and 13, 22.25 and 27.5 high.
        _site.Solid(foot, new(radius * 1.6f, drum + 2, radius * 1.6f));
        _site.Solid(foot, new(radius * 1.1f, drum + radius * 0.75f, radius * 1.1f));
        _site.Solid(foot, new(radius * 0.5f, drum + radius + 1.5f, radius * 0.5f));
    }

    private void Funnels(Vector3 foot, Vector2 roof)
    {
        const int bands = 6;
        const float bandHeight = 9;
        for (var funnel = -1; funnel <= 1; funnel++)
        {
            var at = foot + Vector3.Right * (funnel * roof.X * 0.33f);
            for (var band = 0; band < bands; band++)
            {
                // One band's upper rim is the next one's lower rim, so the funnel has no gaps. The
                // radius shrinks from 4.2 to 2.7 at a height of 54, and the solid box is as wide
                // as that top.
                Vector2 Rim(int level) => new(4.2f - 0.25f * level, level * bandHeight);
                _mesh.Paint(band < 3 ? Palette.Concrete : band % 2 == 0 ? Palette.White : Palette.Rust)
                    .Lathe(at, [Rim(band), Rim(band + 1)]);
            }
            _mesh.Paint(Palette.Iron)
                .Cylinder(at + Vector3.Up * (bands * bandHeight - 1), at + Vector3.Up * (bands * bandHeight + 0.1f), 3);
            _site.Solid(at, new(5.4f, bands * bandHeight, 5.4f));
        }
    }
}
