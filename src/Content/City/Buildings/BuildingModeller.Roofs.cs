/*
 * Furnishes a roof. Rooftop gets shuffled places from RoofSlots and pops one for each piece in the
 * style's list until either runs out; a sign and a band of light may follow on buildings with no
 * feature. Pieces are given the foot they stand on, draw into _mesh, and add boxes to _site where
 * they are solid. Near and Close decide how much is drawn. BlockModel keeps the boxes of a Close
 * site only, so leaving a piece out farther off doesn't change what is solid.
 */
namespace MoltriZevrin.Content.City;

// What stands on a roof. The edges stay free for running and perching.
internal sealed partial class BuildingModeller
{
    private const float RoofMargin = 2.5f;
    /// <summary>
    /// The least size of a slot either way, as the number of slots is rounded down. The plant room,
    /// 5.8 wide, still fits, so neighbours don't run into each other.
    /// </summary>
    private const float SlotSize = 6;
    private const float ClearRadius = 8;

    private static readonly string[] RoofSigns = ["HOTEL", "RADIO", "DUSK FM", "THE LEDGER", "MERE SODA", "GRAND"];

    private void Rooftop()
    {
        var dice = DiceFor(3);
        var slots = RoofSlots(dice);
        Action<Vector3>[] clutter = _building.Style switch
        {
            Architecture.Brick => [WaterTank, Stairhead, Cooler, Chimney, Skylight, Cooler, Aerial],
            Architecture.Sandstone => [Chimney, Skylight, Chimney, Stairhead, Aerial, Chimney],
            Architecture.Warehouse => [Skylight, Stack, Cooler, Skylight, Stairhead, Skylight, Cooler, Skylight, WaterTank, Skylight],
            _ => [PlantRoom, Cooler, Mast, Cooler, Stairhead, Cooler, Skylight, Cooler],
        };
        // Earlier entries are placed first, so a small roof shows only the head of the list. About
        // one roof in three starts at the second entry.
        for (var i = dice.Chance(0.35f) ? 1 : 0; i < clutter.Length && slots.TryPop(out var slot); i++)
            clutter[i](slot);

        if (_building is { Feature: Feature.None, Style: Architecture.Brick or Architecture.Piers } && dice.Chance(0.1f))
            RoofSign(dice.Pick(RoofSigns), dice.Pick(Palette.Neons));
        if (_building is { Feature: Feature.None, RoofHeight: > 84 } && dice.Chance(0.6f))
            CrownLight(_building.Top, dice.Pick([Palette.LampGlow, Palette.Neons[1], Palette.White]));
    }

    /// <summary>
    /// Cuts the roof inside its margin into equal cells and returns their centres in random order.
    /// A plot of 20 by 14 gives 3 by 2 cells, each 6.67 by 7. If one side is shorter than 6 there
    /// are no cells, and the divisions by across and along are not reached.
    /// </summary>
    private Stack<Vector3> RoofSlots(Dice dice)
    {
        var plot = Plot.Under(_building.Top).Inset(RoofMargin);
        var (across, along) = ((int)(plot.Width / SlotSize), (int)(plot.Depth / SlotSize));
        // A radius of zero lets each slot through.
        var keptClear = _building.Feature is Feature.MapTower or Feature.Home ? ClearRadius : 0;
        var slots =
            from i in Enumerable.Range(0, across * along)
            let x = plot.West + plot.Width * (i % across + 0.5f) / across
            let z = plot.South + plot.Depth * (i / across + 0.5f) / along
            let slot = new Vector3(x, _building.RoofHeight, z)
            where Vector3.Distance(slot, _building.RoofCentre) >= keptClear
            orderby dice.Value()
            select slot;
        // The query is lazy and the stack runs it here, so the shuffle's draws are made before
        // Rooftop draws again.
        return new Stack<Vector3>(slots);
    }

    private void WaterTank(Vector3 foot)
    {
        _site.Solid(foot, new(3.4f, 7, 3.4f));
        using (_mesh.At(foot))
        {
            // Each point is a radius and a height. The first has radius zero, which closes the
            // tank's underside.
            _mesh.Paint(Palette.Timber).Lathe(Vector3.Zero, [new(0, 2.6f), new(2.1f, 2.6f), new(1.95f, 6.4f)], _site.Sides);
            _mesh.Paint(Palette.Slate.Shaded(0.8f)).Lathe(Vector3.Zero, [new(2.3f, 6.3f), new(0, 7.6f)], _site.Sides).Paint(Palette.Iron);
            if (!_site.Near)
            {
                _mesh.Around(2, legs => legs.Slat(new(-1.3f, 0, -1.3f), new(-1.3f, 2.6f, -1.3f), new(0.4f, 0, 0.4f)));
                return;
            }

            _mesh.Around(4, side => side
                .Beam(new(1.5f, 0, 1.5f), new(1.3f, 2.6f, 1.3f), 0.2f, 0.2f)
                .Slat(new(1.5f, 0, 1.5f), new(-1.3f, 2.5f, 1.3f), Vector3.Up * 0.14f));
            // The hoops narrow by 0.04 for each unit of height, as the tank does, and so stay just
            // outside it: 2.116 at height 3.1, where the tank is 2.08.
            foreach (var hoop in (ReadOnlySpan<float>)(_site.Close ? [3.1f, 4.2f, 5.5f] : []))
                _mesh.Cylinder(new(0, hoop, 0), new(0, hoop + 0.12f, 0), 2.24f - hoop * 0.04f, _site.Sides, ends: false);
        }
    }

    private void Stairhead(Vector3 foot)
    {
        _mesh.Paint(_building.Style == Architecture.CurtainWall ? Palette.Concrete : _paint.Shaded(0.92f), Finish.Masonry);
        _site.SolidBlock(foot, new(3.4f, 2.9f, 4.4f));
        if (_site.Near)
            _mesh.Paint(_felt.Shaded(0.8f)).Box(foot + Vector3.Up * 2.9f, new(3.8f, 0.16f, 4.8f));
        if (!_site.Close)
            return;
        _mesh.Paint(Palette.Shops[0]).Plate(foot + new Vector3(0, 1.05f, -2.23f), 1.1f, 2.1f);
        _mesh.Paint(Palette.LampGlow, Finish.Lamp).Box(foot + new Vector3(0, 2.4f, -2.28f), new(0.3f, 0.14f, 0.16f));
    }

    private void PlantRoom(Vector3 foot)
    {
        _mesh.Paint(Palette.Steel.Shaded(0.85f), Finish.Corrugated);
        _site.SolidBlock(foot, new(5.8f, 4.4f, 5.8f));
    }

    /// <summary>Waist high, to be vaulted.</summary>
    private void Cooler(Vector3 foot)
    {
        if (!_site.Near)
            return;
        _mesh.Paint(Palette.Steel.Shaded(1.1f), Finish.Corrugated);
        _site.SolidBlock(foot, new(3, 1.2f, 1.4f));
        using (_mesh.At(foot + Vector3.Up * 1.2f))
            _mesh.Paint(Palette.Iron).BothSides(fan => fan.Lathe(new(0.72f, 0, 0), [new(0.55f, 0), new(0.5f, 0.08f), new(0, 0.05f)], 8));
    }

    private void Skylight(Vector3 foot)
    {
        if (!_site.Near)
            return;
        const float Rise = 0.55f, Run = 1.1f, Curb = 0.25f;
        _mesh.Paint(Palette.Concrete).Block(foot, new(4.2f, Curb, 2.6f));
        _mesh.Paint(Palette.Glazing, Finish.Glass).Taper(foot + Vector3.Up * Curb, new(3.9f, 2.3f), new(2.6f, 0.1f), Rise);

        // Glazing bars up both slopes and along the ridge, so that close by the glass reads as a roof light and not a pale slab. They
        // lie on the glass, and their ends run into the curb and under the ridge, so those faces are left out.
        const BoxFaces OnGlass = BoxFaces.Left | BoxFaces.Right | BoxFaces.Top;
        // Rise and Run have to match the glass, which goes from 2.3 deep to 0.1, or 1.1 in on
        // either side. They give the bars a tilt of 26.6 degrees and a length of 1.23.
        var (slope, length) = (MathF.Atan2(Rise, Run), MathF.Sqrt(Rise * Rise + Run * Run));
        _mesh.Paint(Palette.Iron);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            foreach (var x in (ReadOnlySpan<float>)[-1.3f, -0.45f, 0.45f, 1.3f])
            {
                // Turned first and moved second, the bar tilts about its own middle and is then
                // carried to the middle of the slope. The other order would swing it round the
                // origin.
                using (_mesh.At(Matrix4x4.CreateRotationX(side * slope)
                    * Matrix4x4.CreateTranslation(foot + new Vector3(x, Curb + Rise / 2 + 0.03f, side * (0.05f + Run / 2)))))
                    _mesh.Box(Vector3.Zero, new(0.07f, 0.05f, length), OnGlass);
            }
        }
        _mesh.Box(foot + new Vector3(0, Curb + Rise + 0.02f, 0), new(2.7f, 0.06f, 0.16f), BoxFaces.All & ~BoxFaces.Bottom);
        _site.Solid(foot, new(3.4f, 0.5f, 1.8f));
    }

    private void Chimney(Vector3 foot)
    {
        _mesh.Paint(Palette.Walls(Architecture.Brick)[2], Finish.Masonry);
        _site.SolidBlock(foot, new(2.4f, 2.6f, 0.9f));
        if (!_site.Close)
            return;
        _mesh.Paint(Palette.Stone).Box(foot + Vector3.Up * 2.55f, new(2.65f, 0.2f, 1.15f)).Paint(Palette.Rust);
        // The last point drops 0.1 below the rim, which gives the pot a hollow mouth.
        for (var pot = -1; pot <= 1; pot++)
            _mesh.Lathe(foot + new Vector3(pot * 0.75f, 2.6f, 0), [new(0.2f, 0), new(0.15f, 0.7f), new(0, 0.6f)], 5);
    }

    private void Stack(Vector3 foot)
    {
        _mesh.Paint(Palette.Rust.Shaded(0.8f)).Lathe(foot, [new(1.3f, 0), new(0.9f, 13)], _site.Sides);
        _mesh.Paint(Palette.Iron).Lathe(foot, [new(0.9f, 13), new(1.1f, 14), new(0, 14)], _site.Sides);
        _site.Solid(foot, new(1.8f, 14, 1.8f));
    }

    private void Aerial(Vector3 foot)
    {
        if (!_site.Close)
            return;
        _mesh.Paint(Palette.Iron).Beam(foot, foot + Vector3.Up * 4.5f, 0.07f, 0.07f);
        for (var bar = 0; bar < 3; bar++)
        {
            var middle = foot + Vector3.Up * (4.2f - bar * 0.45f);
            _mesh.Beam(middle + Vector3.Left * (0.5f + bar * 0.2f), middle + Vector3.Right * (0.5f + bar * 0.2f), 0.04f, 0.04f);
        }
    }

    /// <summary>
    /// Uses up its slot even where the roof is at 70 or lower and no mast is built. A roof at 100
    /// gets one 16 tall.
    /// </summary>
    private void Mast(Vector3 foot)
    {
        if (_building.RoofHeight > 70)
            Needle(foot, 0.45f, _building.RoofHeight * 0.16f);
    }

    private void Needle(Vector3 foot, float radius, float height)
    {
        _mesh.Paint(Palette.White).Lathe(foot, [new(radius, 0), new(radius * 0.3f, height)], 4);
        _mesh.Paint(Palette.Beacon, Finish.Neon).Sphere(foot + Vector3.Up * height, 0.55f, 4);
    }

    /// <summary>
    /// Each point is a distance out from the wall and a height, so this is an upright band 0.5 tall
    /// that ends 1 below the tier's top.
    /// </summary>
    private void CrownLight(Bounds tier, Color color) =>
        _mesh.Paint(color.Shaded(0.85f), Finish.Lamp).Moulding(Plot.Under(tier), new(0.42f, tier.Max.Y - 1.5f), new(0.42f, tier.Max.Y - 1));

    private void RoofSign(string text, Color neon)
    {
        // Foot dotted with Outward is how far out the wall lies from the block's centre, so the
        // sign goes on the outermost one. A wall facing -z at z = -40 scores 40, and its opposite
        // at z = -20 scores -20.
        var wall = Wall.Of(_building.Top).MaxBy(side => Vector3.Dot(side.Foot, side.Outward));
        var width = wall.Width - 5;
        var height = MathF.Min(3.2f, Lettering.HeightToFit(text, width));
        using (_mesh.At(wall.Foot + Vector3.Up * wall.Height, wall.Yaw))
        {
            // Positive z leads inwards over the roof, so the letters stand 1.9 behind the edge and
            // their frame 0.2 behind them.
            _mesh.Paint(neon, Finish.Neon).Write(text, new(0, 2.6f + height / 2, 1.9f), height).Paint(Palette.Iron);
            for (var post = 0; post <= 4; post++)
                _mesh.Beam(new(width * (post / 4f - 0.5f), 0, 2.1f), new(width * (post / 4f - 0.5f), 2.6f + height, 2.1f), 0.16f, 0.16f);
            foreach (var rail in (ReadOnlySpan<float>)[2.6f, 2.4f + height])
                _mesh.Slat(new(-width / 2, rail, 2.1f), new(width / 2, rail, 2.1f), Vector3.Up * 0.18f);
        }
    }
}
