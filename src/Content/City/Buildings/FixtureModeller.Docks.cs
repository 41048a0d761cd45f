namespace MoltriZevrin.Content.City;

// Cranes and ships.
internal sealed partial class FixtureModeller
{
    private void Gantry()
    {
        const float girder = 3;
        var (reach, spread, height) = (_size.X / 2 - 1, _size.Z / 2 - 1, _size.Y - girder);
        var trolley = new Vector3(_dice.Range(-0.5f, 0.5f) * reach, height, 0);
        var hook = trolley with { Y = height - 12 };
        _mesh.Paint(Palette.Ochre).Box(new(0, height + girder / 2, 0), new(_size.X + 6, girder, 3.4f)).Around(2, end => end
            .Beam(new(reach, 0, spread), new(reach, height, 0.8f), 1.3f, 1.3f)
            .Beam(new(reach, 0, -spread), new(reach, height, -0.8f), 1.3f, 1.3f)
            .Beam(new(reach, height / 2, -spread * 0.6f), new(reach, height / 2, spread * 0.6f), 0.8f, 0.8f)
            .Beam(new(reach, height - 9, 0), new(reach - 9, height, 0), 0.8f, 0.8f));
        _mesh.Paint(Palette.Iron).BothSides(end => end.Block(new(reach, 0, 0), new(2, 1.3f, _size.Z)));
        _mesh.Box(hook, new(1.4f, 1.6f, 0.8f)).Beam(trolley, hook, 0.16f, 0.16f);
        _mesh.Paint(Palette.White).Box(trolley + Vector3.Down * 1.2f, new(4.5f, 2.4f, 4.2f));
        _mesh.Paint(Palette.LampGlow, Finish.Lamp).BothSides(end => end.Box(new(reach * 0.6f, height - 0.15f, 0), new(1.4f, 0.3f, 1)));
        if (_site.Near)
            _mesh.Paint(Palette.Iron).Around(2, side => side.Write("MERE YARDS", new(0, height + girder / 2, -1.76f), 1.7f));

        Solid(Vector3.Up * height, new(_size.X + 6, girder, 3.4f));
        foreach (var x in (ReadOnlySpan<float>)[-reach, reach])
        {
            Solid(new(x, 0, 0), new(2, 1.3f, _size.Z));
            Solid(new(x, height / 2, 0), new(1.3f, height / 2, spread));
        }
    }

    /// <summary>How far up a freighter's box its open deck lies; the cargo stacked on it and the deckhouse rise above.</summary>
    public const float HullDeckShare = 0.55f;

    /// <summary>The half-depth of the cargo stacked along a freighter's deck, which leaves a walk along each rail.</summary>
    public const float HullCargoHalfDepth = 7.5f;

    /// <summary>A freighter with its bow toward +x, on the stocks or afloat.</summary>
    private void Hull()
    {
        var (half, beam, deck) = (_size.X / 2, _size.Z / 2, _size.Y * HullDeckShare);
        Vector3[] Waterline(float fullness, float rake, float y) => Outline.Lift(
            [
                new(rake - half, -beam * fullness * 0.7f), new(rake - half, beam * fullness * 0.7f), new(-half * 0.75f, beam * fullness),
                new(half * 0.5f, beam * fullness), new(half * 0.8f - rake, beam * fullness * 0.62f), new(half - rake, 0),
                new(half * 0.8f - rake, -beam * fullness * 0.62f), new(half * 0.5f, -beam * fullness), new(-half * 0.75f, -beam * fullness),
            ],
            y);
        _mesh.Paint(Palette.Rust).Loft([Waterline(0.6f, 7, 0), Waterline(0.92f, 4, deck * 0.25f), Waterline(0.96f, 2.5f, deck * 0.5f)]);
        _mesh.Paint(Palette.Shops[2]).Loft([Waterline(0.96f, 2.5f, deck * 0.5f), Waterline(1, 0, deck - 0.6f)]);
        _mesh.Paint(Palette.White.Shaded(0.8f)).Loft([Waterline(1, 0, deck - 0.6f), Waterline(1, 0, deck)]);
        HullSolids(half, beam, deck);
        Deckhouse(new Vector3(-half * 0.72f, deck, 0), beam * 1.6f);

        for (var x = -half * 0.4f; x < half * 0.55f; x += 13)
        {
            var tiers = _dice.Range(1, 4);
            Solid(new(x, deck, 0), new(12.2f, tiers * 2.6f, HullCargoHalfDepth * 2));
            for (var i = 0; i < tiers * 3; i++)
                _mesh.Paint(_dice.Pick(Palette.Cargo), Finish.Corrugated)
                    .Block(new(x, deck + i / 3 * 2.6f, (i % 3 - 1) * 5), new(12.2f, 2.55f, 4.9f));
        }
    }

    /// <summary>
    /// Boxes that hold the hull's shape at its widest, the rail: the stern's taper, full beam to where the bow begins to narrow, then
    /// slices that step in with it to the stem, so that neither he nor the camera can stand inside the plating.
    /// </summary>
    private void HullSolids(float half, float beam, float deck)
    {
        const int BowSlices = 5;
        Solid(new(-half * 0.875f, 0, 0), new(half * 0.25f, deck, beam * 1.7f));
        Solid(new(-half * 0.125f, 0, 0), new(half * 1.25f, deck, beam * 2));
        for (var i = 0; i < BowSlices; i++)
        {
            var (from, to) = (0.5f + 0.5f * i / BowSlices, 0.5f + 0.5f * (i + 1) / BowSlices);
            // The rail's half-width at the slice's wider end, or at its middle for the stem's narrow point.
            var at = i == BowSlices - 1 ? (from + to) / 2 : from;
            var width = at <= 0.8f ? Scalar.Lerp(1, 0.62f, (at - 0.5f) / 0.3f) : Scalar.Lerp(0.62f, 0, (at - 0.8f) / 0.2f);
            Solid(new(half * (from + to) / 2, 0, 0), new(half * (to - from), deck, beam * 2 * width));
        }
    }

    private void Deckhouse(Vector3 foot, float width)
    {
        var house = Bounds.FromSize(foot + Vector3.Up * 5.4f, new(10, 10.8f, width));
        foreach (var wall in Wall.Of(house))
        {
            using (_mesh.At(wall.Foot, wall.Yaw))
                _mesh.Windows(Palette.White, Finish.Ribbon, 7, new Rect(-wall.Width / 2, 0, wall.Width, wall.Height), wall.Bays(2.5f), 3);
        }
        _mesh.Paint(Palette.White).Box(foot + Vector3.Up * 10.8f, new(11, 0.4f, width + 4));
        _mesh.Paint(Palette.Ochre).Taper(foot + new Vector3(-2, 11, 0), new(4.5f, 3.5f), new(3.2f, 2.6f), 5);
        Solid(foot, new(10, 11, width));
    }
}
