/*
 * Draws small yard goods, which vary by the fixture's dice: the load on each pallet and the colour
 * of the drums. Nothing here adds a solid; Build adds the fixture's whole box for a forklift or
 * for anything low. Many sizes are fixed numbers, with only some parts following the fixture's
 * box.
 */
namespace MoltriZevrin.Content.City;

// What is left about a working yard: loaded pallets, drums and a forklift.
internal sealed partial class FixtureModeller
{
    private static readonly Color Sacking = Color.Hex(0xb9a37c);
    private static readonly Color Wrap = Color.Hex(0xc9d2d4);

    /// <summary>Two pallets side by side, each with its load: sacks, a wrapped stack or a crate.</summary>
    private void Pallet() => _mesh.BothSides(side =>
    {
        // Rolled inside the lambda, so that each side gets its own load.
        var load = _dice.Range(0, 3);
        var foot = new Vector3(_size.X / 4, 0, 0);
        side.Paint(Palette.Timber.Shaded(1.2f)).Block(foot, new(1.2f, 0.14f, 1.1f));
        side.Paint(Palette.Timber).Block(foot, new(1.1f, 0.1f, 1));
        var top = foot + Vector3.Up * 0.14f;
        if (load == 0)
        {
            // The lower sacks fill 0 to 0.4 above the pallet and the upper one 0.39 to 0.77,
            // sinking in a little so that no gap shows.
            side.Paint(Sacking).BevelBox(top + new Vector3(0, 0.2f, -0.26f), new(1.1f, 0.4f, 0.5f), 0.12f)
                .BevelBox(top + new Vector3(0, 0.2f, 0.26f), new(1.1f, 0.4f, 0.5f), 0.12f)
                .BevelBox(top + new Vector3(0, 0.58f, 0), new(1.05f, 0.38f, 0.5f), 0.12f);
        }
        else if (load == 1)
        {
            // The goods stay inside the wrap on every face: at a height of 1.5 the wrap runs from
            // 0.14 to 1.48 and the goods from 0.24 to 1.34.
            side.Paint(Wrap, Finish.Glass).Block(top, new(1.15f, _size.Y - 0.16f, 1.05f))
                .Paint(_dice.Pick(Palette.Cargo)).Block(top + Vector3.Up * 0.1f, new(1.1f, _size.Y - 0.4f, 1));
        }
        else
        {
            side.Paint(Palette.Timber.Shaded(1.25f), Finish.Corrugated).Block(top, new(1, 0.9f, 0.95f))
                .Paint(Palette.Timber).Ledge(Plot.Around(foot.X, 0, 1.02f, 0.97f), top.Y + 0.74f, 0.14f, 0.02f);
        }
    });

    /// <summary>
    /// Body, rim and hoops share one count so that their flat sides line up.
    /// </summary>
    private const int DrumSides = 16;

    private void Drums()
    {
        var paint = _dice.Pick(Palette.Cargo);
        // Each entry is x, z and whether the drum is full height. Upright neighbours stand 0.72
        // apart and hoops are 0.69 across, which leaves 0.03 between them.
        ReadOnlySpan<(float, float, bool)> drums =
            [(-0.36f, -0.36f, true), (0.36f, -0.36f, true), (-0.36f, 0.36f, true), (0.4f, 0.42f, false)];
        foreach (var (x, z, tall) in drums)
        {
            var foot = new Vector3(x, 0, z);
            var height = tall ? _size.Y : 0.62f;
            // A steel drum: a rolled body with two hoops, a rim standing round a lid that sits a little lower, and a bung.
            var lid = foot + Vector3.Up * (height - 0.03f);
            // A share of the drum's own height, so the short drum keeps its hoops at thirds too,
            // at about 0.2 and 0.41.
            Vector3 Hoop(float share) => foot + Vector3.Up * (height * share);
            // The body ends 0.03 below the full height. The rim climbs that last step, then drops
            // inside to a lid 0.005 above the body's cap, because two faces at one height would
            // flicker. The bung rises 0.005 past the rim.
            _mesh.Paint(paint).Cylinder(foot, lid, 0.33f, DrumSides)
                .Lathe(lid, [new(0.33f, 0), new(0.335f, 0.03f), new(0.3f, 0.03f), new(0.3f, 0.005f), new(0, 0.005f)], DrumSides)
                .Paint(paint.Shaded(0.7f)).Cylinder(Hoop(0.33f), Hoop(0.33f) + Vector3.Up * 0.05f, 0.345f, DrumSides, ends: false)
                .Cylinder(Hoop(0.66f), Hoop(0.66f) + Vector3.Up * 0.05f, 0.345f, DrumSides, ends: false)
                .Cylinder(lid + new Vector3(0.16f, 0, 0.08f), lid + new Vector3(0.16f, 0.035f, 0.08f), 0.035f, 6, ends: false);
        }
    }

    /// <summary>A forklift with its forks toward +x, lowered, and its mast and cage over the seat.</summary>
    private void Forklift()
    {
        var (half, width) = (_size.X / 2, _size.Z);
        _mesh.Paint(Palette.Machinery).BevelBox(new(-0.2f, 0.75f, 0), new(_size.X - 1.3f, 0.9f, width), 0.12f)
            .Paint(Palette.Iron).Block(new(-half + 0.45f, 0.3f, 0), new(0.8f, 0.95f, width - 0.1f));
        // Each pair is a wheel's place along x and its radius. The radius is also the axle's
        // height, so front and rear wheels both touch the ground.
        foreach (var (x, radius) in (ReadOnlySpan<(float, float)>)[(0.65f, 0.34f), (-half + 0.75f, 0.3f)])
        {
            _mesh.Paint(Palette.Iron).Cylinder(new(x, radius, -width / 2 - 0.02f), new(x, radius, -width / 2 + 0.24f), radius, 10)
                .Cylinder(new(x, radius, width / 2 - 0.24f), new(x, radius, width / 2 + 0.02f), radius, 10);
        }
        // Posts, carriage and forks are all measured from here, so moving it moves the whole
        // lifting gear; the forks run from 0.05 to 0.95 ahead of it.
        var mast = half - 0.75f;
        _mesh.Paint(Palette.Iron)
            .Beam(new(mast, 0.1f, -0.35f), new(mast, _size.Y, -0.35f), 0.12f, 0.12f)
            .Beam(new(mast, 0.1f, 0.35f), new(mast, _size.Y, 0.35f), 0.12f, 0.12f)
            .Box(new(mast + 0.1f, 0.5f, 0), new(0.1f, 0.7f, 0.95f))
            .Box(new(mast + 0.5f, 0.08f, -0.3f), new(0.9f, 0.06f, 0.14f)).Box(new(mast + 0.5f, 0.08f, 0.3f), new(0.9f, 0.06f, 0.14f));
        _mesh.Paint(Palette.Iron).Box(new(-0.5f, 1.38f, 0), new(0.5f, 0.5f, 0.7f));
        // Posts start at 1.2, the top of the body, and end at the underside of the roof plate.
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(0.25f, -0.5f), new(0.25f, 0.5f), new(-0.95f, -0.5f), new(-0.95f, 0.5f)])
            _mesh.Beam(new(corner.X, 1.2f, corner.Y), new(corner.X, _size.Y - 0.1f, corner.Y), 0.07f, 0.07f);
        _mesh.Box(new(-0.35f, _size.Y - 0.06f, 0), new(1.35f, 0.08f, 1.1f));
    }
}
