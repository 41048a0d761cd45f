/*
 * Draws one building into the site's shared mesh and lists its boxes as solids. The constructor
 * fixes the style and colours from the seed, and Build then walks the tiers from the ground up,
 * giving each its walls, roof, coping and, close by, its ledges. Walls are drawn in a frame set at
 * their own foot, while roofs and ledges use world heights. A colour given to Paint holds for the
 * shapes after it, so the order of the calls matters.
 */
namespace MoltriZevrin.Content.City;

/// <summary>Turns a building's boxes into architecture. Walls are the same at every level of detail, so only trim comes and goes.</summary>
internal sealed partial class BuildingModeller
{
    /// <summary>
    /// Bay is the window width aimed at along a wall, and Cornice is how far the coping stands out.
    /// The constructor looks the style up directly, so an Architecture without a row here throws.
    /// </summary>
    private static readonly Dictionary<Architecture, (Finish Upper, Finish Ground, float Bay, float Cornice)> Styles = new()
    {
        [Architecture.CurtainWall] = (Finish.CurtainWall, Finish.Lobby, 2.4f, 0.12f),
        [Architecture.Ribbon] = (Finish.Ribbon, Finish.Lobby, 3.4f, 0.3f),
        [Architecture.Piers] = (Finish.Piers, Finish.Lobby, 3.2f, 0.4f),
        [Architecture.Brick] = (Finish.Brick, Finish.Shopfront, 3.1f, 0.6f),
        [Architecture.Sandstone] = (Finish.Sandstone, Finish.Arcade, 3.5f, 0.6f),
        [Architecture.Warehouse] = (Finish.Warehouse, Finish.Masonry, 5, 0.3f),
    };

    private readonly Building _building;
    private readonly Site _site;
    private readonly MeshBuilder _mesh;
    private readonly (Finish Upper, Finish Ground, float Bay, float Cornice) _style;
    private readonly Color _paint;
    private readonly Color _trim;
    private readonly Color _felt;

    public BuildingModeller(Building building, Site site)
    {
        (_building, _site, _mesh, _style) = (building, site, site.Mesh, Styles[building.Style]);
        var dice = DiceFor(0);
        // A landmark's own colour skips this pick, so the roof and trim then draw from an earlier
        // point in the dice. The trim below reads _paint, which must be set first.
        _paint = LandmarkPaint() ?? dice.Pick(Palette.Walls(building.Style));
        _felt = dice.Pick(Palette.Roofs);
        _trim = building.Style switch
        {
            Architecture.CurtainWall => dice.Pick([Palette.Steel, Palette.White, Palette.Slate]),
            Architecture.Brick => dice.Pick([Palette.Stone, Palette.Stone, Palette.RailGreen, _paint.Shaded(0.62f)]),
            Architecture.Warehouse => Color.Lerp(_paint, Palette.Concrete, 0.5f),
            _ => _paint.Shaded(1.07f),
        };
    }

    private bool HasMansard => _building is { Style: Architecture.Sandstone, Feature: not Feature.DomeHall };

    public void Build()
    {
        // Whole tiers go in as solids at every distance, so collision does not depend on the
        // detail drawn.
        _site.Solids.AddRange(_building.Tiers);
        foreach (var (index, tier) in _building.Tiers.Index())
        {
            // Mansard replaces Tier for the top box, so none of Tier's steps run for it from here.
            if (HasMansard && tier == _building.Top)
                Mansard(tier);
            else
                Tier(tier, index);
        }

        if (!LandmarkCrown())
            Rooftop();
    }

    // Each part rolls its own dice, so that leaving one out at a lower detail does not change the others.
    private Dice DiceFor(int part) => new(_building.Seed * 97 + part);

    private void Tier(Bounds tier, int index)
    {
        foreach (var (side, wall) in Wall.Of(tier).Index())
        {
            using (_mesh.At(wall.Foot, wall.Yaw))
            {
                // Gives every wall its own dice: tier 0 has parts 10 to 13, tier 1 has 14 to 17,
                // and the ground floor's 50 to 53 come from adding 40.
                var part = 10 + index * 4 + side;
                var bottom = index == 0 ? Storeys.Ground : 0;
                UpperStoreys(wall, bottom, part);
                if (index == 0)
                    GroundFloor(wall, DiceFor(part + 40));
                if (_site.Near)
                    Trim(wall, bottom, DiceFor(part));
            }
        }

        Roof(tier);
        Cornice(tier);
        // Bands wants a world height, unlike the wall-frame bottom above; for the lowest tier the
        // two agree when it stands at y = 0.
        if (_site.Near)
            Bands(tier, index == 0 ? Storeys.Ground : tier.Min.Y);
    }

    /// <summary>
    /// Whether a place on a wall, in the wall's own frame, lies inside the house next door: where houses stand shoulder to
    /// shoulder, nothing fixed there is ever seen.
    /// </summary>
    private bool Buried(Wall wall, float x, float y) => _site.InsideAnother(_building, wall.At(x, y, 0.25f));

    /// <summary>
    /// Rounds to whole storeys, so 7.4 storeys' worth of wall under the frieze gives 7; halves go
    /// to the even number, and a very low wall gives 0.
    /// </summary>
    private static int StoreysIn(float height) => (int)MathF.Round((height - Storeys.Frieze) / Storeys.Upper);

    private void UpperStoreys(Wall wall, float bottom, int part)
    {
        var top = wall.Height - Storeys.Frieze;
        var windows = new Rect(-wall.Width / 2, bottom, wall.Width, top - bottom);
        // StoreysIn takes the frieze off again, so the count covers the same span as the
        // rectangle.
        _mesh.Windows(_paint, _style.Upper, _building.Seed + part, windows, wall.Bays(_style.Bay), StoreysIn(wall.Height - bottom));
        _mesh.Paint(_building.Style == Architecture.CurtainWall ? _trim : _paint.Shaded(0.9f))
            .Plate(new(0, top + Storeys.Frieze / 2, 0), wall.Width, Storeys.Frieze);
    }

    private void Roof(Bounds tier)
    {
        var (plot, y, half) = (Plot.Under(tier), tier.Max.Y, tier.Extents.XZ);
        _mesh.Paint(_felt, new Vector4((int)Finish.Roof, 0, half.X, half.Y)).Quad(
            new(plot.West, y, plot.South), new(plot.West, y, plot.North), new(plot.East, y, plot.North), new(plot.East, y, plot.South),
            -half, half);
    }

    // The coping is too low to need a collider. No two are quite alike, or neighbours of one height would flicker where they meet.
    private void Cornice(Bounds tier)
    {
        // Part 1 gives the same roll for every tier and for Bands, so one building's trim shifts
        // together. With a roll of 0.03, a curtain wall 30 high gets a coping reaching 0.15 out
        // and topping out at 30.13.
        var stagger = DiceFor(1).Range(0f, 0.06f);
        var (plot, reach, top) = (Plot.Under(tier), _style.Cornice + stagger, tier.Max.Y + 0.1f + stagger);
        _mesh.Paint(_trim);
        if (_site.Near)
            _mesh.Moulding(plot, new(0, top - 0.95f), new(reach, top - 0.5f), new(reach, top), new(-0.55f, top), new(-0.55f, tier.Max.Y));
        else
            _mesh.Moulding(plot, new(0, top - 0.95f), new(reach, top), new(-0.55f, top + 0.1f));
    }

    /// <summary>The ledges that run right round a tier.</summary>
    private void Bands(Bounds tier, float bottom)
    {
        var (plot, storeys) = (Plot.Under(tier), StoreysIn(tier.Max.Y - bottom));
        var reach = 0.2f + DiceFor(1).Range(0f, 0.06f);
        _mesh.Paint(_trim);
        if (tier == _building.Base)
            _mesh.Ledge(plot, bottom - 0.2f, 0.2f + reach, reach + 0.1f);

        // The step between ledges, in storeys: sandstone with 10 gets them at 3, 6 and 9, and
        // brick with 6 only at 5. A step equal to storeys draws none, and Math.Max keeps a single
        // brick storey from giving a step of 0, which would never end.
        var every = _building.Style switch
        {
            Architecture.Ribbon => _site.Close ? 1 : storeys,
            Architecture.CurtainWall => 7,
            Architecture.Sandstone => 3,
            Architecture.Brick => Math.Max(storeys - 1, 1),
            _ => storeys,
        };
        for (var storey = every; storey < storeys; storey += every)
            _mesh.Ledge(plot, bottom + storey * Storeys.Upper - 0.15f, 0.1f + reach, reach);
    }
}
