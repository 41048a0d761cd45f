/*
 * Draws the pond with its pavilion, the obelisk, the glasshouse and the big wheel, each in a frame
 * with its origin at the fixture's foot. Build picks one method per fixture, which lays down the
 * mesh and then rough collision boxes through Solid. Those boxes are simpler than the shapes, and
 * some proportions are fixed numbers that expect a large enough fixture box.
 */
namespace MoltriZevrin.Content.City;

// The park's four centrepieces.
internal sealed partial class FixtureModeller
{
    private void Pond()
    {
        // Basin adds its own solids as well as the stone and water. Only the X size sets the
        // radius, so the fixture's box should be square.
        Basin(_size.X / 2, _size.Y);
        _mesh.Paint(Palette.Stone).Cylinder(Vector3.Zero, Vector3.Up * 0.9f, 6, 8).Cylinder(Vector3.Up * 6, Vector3.Up * 6.7f, 5.6f, 8);
        _mesh.Around(8, column => column.Cylinder(new(4.8f, 0.9f, 0), new(4.8f, 6, 0), 0.35f, 6, ends: false));
        _mesh.Paint(Palette.Verdigris).Dome(Vector3.Up * 6.7f, 5.2f, 3.6f, 12);
        _mesh.Paint(Palette.LampGlow, Finish.Lamp).Sphere(Vector3.Up * 5.4f, 0.5f, 6);
        SolidRound(6, 0.9f);
        // One box from 6 to 9 stands in for the roof slab and the lower part of the dome.
        Solid(Vector3.Up * 6, new(7, 3, 7));
    }

    private void Obelisk()
    {
        const float plinth = 5;
        // Plinth, shaft and the tip of 4 add up to the full height: at 40 the shaft is 31 and the
        // tip starts at 36.
        var shaft = _size.Y - plinth - 4;
        _mesh.Paint(Palette.Stone, Finish.Masonry).Block(Vector3.Zero, _size with { Y = 1.1f })
            .Block(Vector3.Zero, new(7.5f, plinth, 7.5f));
        _mesh.Paint(Palette.White).Taper(Vector3.Up * plinth, new(5.4f), new(3.6f), shaft);
        _mesh.Paint(Palette.Gilt, Finish.Neon).Taper(Vector3.Up * (plinth + shaft), new(3.6f), new(0.05f), 4);
        Solid(Vector3.Zero, _size with { Y = 1.1f });
        Solid(Vector3.Zero, new(7.5f, plinth, 7.5f));
        Solid(Vector3.Zero, new(4.4f, plinth + shaft + 1, 4.4f));
    }

    private void Glasshouse()
    {
        const float eaves = 5.2f;
        var (nave, radius) = (Bounds.FromSize(Vector3.Up * (eaves / 2), _size with { Y = eaves }), _size.Z / 2);
        foreach (var wall in Wall.Of(nave))
        {
            using (_mesh.At(wall.Foot, wall.Yaw))
                _mesh.Windows(Palette.White, Finish.Arcade, 3, new Rect(-wall.Width / 2, 0, wall.Width, eaves), wall.Bays(3.6f), 1);
        }
        _mesh.Paint(Palette.Glazing, Finish.Glass).Taper(Vector3.Up * eaves, _size.XZ, new(_size.X - 12, 6), 3.5f);
        // The dome must come before the change to white, as it takes the glass paint set for the
        // roof.
        _mesh.Dome(Vector3.Up * eaves, radius - 1, 11, 12).Paint(Palette.White).Ledge(Plot.Under(nave), eaves - 0.2f, 0.5f, 0.4f);

        // Five points from 0 to 90 degrees trace a quarter ellipse with the dome's own radius and
        // height, so the ribs lie on its surface.
        var rib = Enumerable.Range(0, 5).Select(i => MathF.SinCos(i * MathF.PI / 8))
            .Select(turn => new Vector3(turn.Cos * (radius - 1), eaves + turn.Sin * 11, 0)).ToArray();
        _mesh.Around(12, ribs => ribs.Tube(rib, 0.18f, 3));
        Solid(Vector3.Zero, _size with { Y = eaves });
        Solid(Vector3.Zero, new(_size.X - 8, eaves + 2.6f, 10));
        Solid(Vector3.Zero, new(9, eaves + 10, 9));
    }

    private void Wheel()
    {
        const int cabins = 20;
        const float rimGap = 1.8f;
        var radius = _size.Y / 2 - 3;
        // The rim's top meets the box's top and its lowest point stays 6 above the ground: at 60
        // high, the radius is 27 and the hub stands at 33.
        var hub = Vector3.Up * (_size.Y - radius);
        var stance = new Vector3(_size.X / 2 - 3, 0, _size.Z / 2 - 1);
        _mesh.Paint(Palette.Concrete).Block(Vector3.Zero, _size with { Y = 1.1f });
        _mesh.Paint(Palette.White).Cylinder(hub + Vector3.Back * 4, hub + Vector3.Forward * 4, 2, 10)
            .Around(2, side => side.BothSides(leg => leg.Beam(stance, hub + Vector3.Forward * 3.4f, 1.2f, 1.2f)));

        // Around and Torus work about the upright axis, so the frame is tipped to bring that axis
        // along the axle.
        using (_mesh.At(hub, Quaternion.Euler(90, 0, 0)))
        {
            _mesh.Around(cabins, spoke => spoke.Beam(Vector3.Zero, new(radius, 0, 0), 0.3f, 0.3f));
            _mesh.Paint(Palette.Neons[3].Shaded(0.9f), Finish.Neon);
            _mesh.Torus(Vector3.Up * rimGap, radius, 0.4f, cabins * 2, 4).Torus(Vector3.Down * rimGap, radius, 0.4f, cabins * 2, 4);
            _mesh.Paint(Palette.LampGlow, Finish.Neon).Torus(Vector3.Zero, radius * 0.6f, 0.3f, cabins, 4);
        }

        foreach (var (index, point) in Outline.Circle(radius, cabins).Index())
        {
            // Cabins are placed outside the tipped frame so that they hang level. The floor lies
            // 3.2 below the rim point, and the roof's peak, 2.2 + 1 above the floor, just meets
            // it.
            var floor = hub + new Vector3(point.X, point.Y - 3.2f, 0);
            _mesh.Paint(Palette.Cargo[index % 4].Shaded(1.2f)).Box(floor + Vector3.Up * 0.6f, new(2.6f, 1.2f, 2.6f))
                .Taper(floor + Vector3.Up * 2.2f, new(3), new(0.4f), 1)
                .Paint(Palette.LampGlow.Shaded(0.6f), Finish.Neon).Block(floor + Vector3.Up * 1.2f, new(2.3f, 1, 2.3f));
            Solid(floor, new(2.6f, 2.8f, 2.6f));
        }
        Solid(Vector3.Zero, _size with { Y = 1.1f });
        Solid(hub + Vector3.Down * 2, new(4, 4, 8));
    }
}
