/*
 * Fills a BlockDesign with buildings in the block's own coordinates, its centre at the origin and
 * its ground at height 0. LayOut picks one layout, which works out plots and passes them to House
 * or Tower; both end in Stack, which appends to design.Buildings. AssignFeature then finds its
 * building by place in that list or by height, so the order in which a layout adds buildings
 * matters. The random choices draw on one seeded _dice, so adding, dropping or moving a draw
 * alters those after it.
 */
namespace MoltriZevrin.Content.City;

/// <summary>Divides a block's lot into buildings and fixtures, as its use and feature ask.</summary>
internal sealed partial class BlockPlanner(BlockDesign design, float heightLimit, int variant)
{
    private const float LowestBuilding = 22;
    private const float AlleyWidth = 7;
    private const float Edge = Duskmere.LotOffset;

    private readonly Dice _dice = new(design.Seed);

    public void LayOut()
    {
        // Feature arms come first, so a landmark overrides the block's use. Features without an
        // arm, such as Home or MapTower, fall through to the layout for the use, and AssignFeature
        // marks a building once the layout has added them.
        Action layOut = (design.Feature, design.Use) switch
        {
            (Feature.Spire or Feature.HaloTower or Feature.Blade or Feature.Lantern, _) => LandmarkTower,
            (Feature.DomeHall, _) => DomeHall,
            (Feature.PowerStation, _) => PowerStation,
            (_, BlockUse.Towers) => Towers,
            (_, BlockUse.Tenements or BlockUse.Mansions) => Perimeter,
            (_, BlockUse.Warehouses) => Warehouses,
            (_, BlockUse.Park) => Park,
            (_, BlockUse.Square) => Square,
            (_, BlockUse.ContainerYard) => ContainerYard,
            _ => Shipyard,
        };
        layOut();
        AssignFeature();
        DressYards();
    }

    private Architecture LocalStyle() => design.Quarter switch
    {
        Quarter.Downtown => _dice.Pick([Architecture.CurtainWall, Architecture.CurtainWall, Architecture.Ribbon, Architecture.Piers]),
        Quarter.OldTown => Architecture.Brick,
        Quarter.Parkside => Architecture.Sandstone,
        _ => Architecture.Warehouse,
    };

    /// <summary>
    /// Under a limit of 38, a share of 0.5 gives 19, which is lifted to 22.
    /// </summary>
    private float SomeHeight(float least, float most) => MathF.Max(LowestBuilding, heightLimit * _dice.Range(least, most));

    /// <summary>Adds a building whose tiers each stand back from the one below and reach a given height.</summary>
    private void Stack(Architecture style, Plot plot, Feature feature, params ReadOnlySpan<(float Setback, float Top)> tiers)
    {
        var boxes = new List<Bounds>();
        var bottom = 0f;
        foreach (var (setback, top) in tiers)
        {
            // Tops count from the ground, and each tier is measured from the rounded top below it,
            // so rounding errors do not pile up: tops of 35 and 40 give tiers of 35.4 and 5, a
            // roof at 40.4. A tier gets at least one storey, even if its top is no higher than the
            // last.
            var height = boxes.Count == 0 ? Storeys.FromGround(top) : Storeys.Above(top - bottom);
            // Setbacks add up, as each narrows the plot left by the one before.
            plot = plot.Inset(setback);
            boxes.Add(plot.Raised(bottom, height));
            bottom += height;
        }
        design.Buildings.Add(new Building(style, boxes, _dice.Range(0, 1 << 20), feature));
    }

    private void House(Plot plot, float height)
    {
        var style = LocalStyle();
        if (style == Architecture.Sandstone)
            Stack(style, plot, Feature.None, (0, height - 5), (1.8f, height));
        else if (height > 40 && MathF.Min(plot.Width, plot.Depth) > 20 && _dice.Chance(0.7f))
            Stack(style, plot, Feature.None, (0, height * 0.72f), (3, height));
        else
            Stack(style, plot, Feature.None, (0, height));
    }

    private void Tower(Plot plot, float height)
    {
        var style = LocalStyle();
        // Three such steps on both sides take 51% of the narrower side, so the slimmest tier keeps
        // 49% of it.
        var step = MathF.Min(plot.Width, plot.Depth) * 0.085f;
        var podium = _dice.Range(12f, 22f);
        if (height < 50)
            Stack(style, plot, Feature.None, (0, height));
        else if (style == Architecture.Piers)
            Stack(style, plot, Feature.None, (0, height * 0.45f), (step, height * 0.75f), (step, height * 0.92f), (step, height));
        else if (_dice.Chance(0.6f))
            Stack(style, plot, Feature.None, (0, podium), (2.2f, height * _dice.Range(0.72f, 0.9f)), (step * 1.4f, height));
        else
            Stack(style, plot, Feature.None, (0, podium), (2.2f, height));
    }

    /// <summary>Four corner plots; one tower leads and the others step down from it, so that each block has a peak.</summary>
    private void Towers()
    {
        var (south, north) = Plot.Lot.SplitAlong(_dice.Range(0.42f, 0.58f), AlleyWidth);
        var (first, second) = south.SplitAcross(_dice.Range(0.48f, 0.6f), AlleyWidth);
        var (third, fourth) = north.SplitAcross(_dice.Range(0.4f, 0.6f), AlleyWidth);
        Tower(first, SomeHeight(0.88f, 0.98f));
        Tower(second, SomeHeight(0.36f, 0.6f));
        // Every third variant joins the two north plots into one slab, drawn in 8 m at its west
        // and east ends only.
        if (variant % 3 == 0)
        {
            Tower(north.Inset(8, 0), SomeHeight(0.55f, 0.8f));
        }
        else
        {
            Tower(third, SomeHeight(0.4f, 0.7f));
            Tower(fourth, SomeHeight(0.62f, 0.88f));
        }
        Scatter(4, FixtureKind.Planter, FixtureKind.Barrier);
    }

    /// <summary>Houses shoulder to shoulder round a courtyard, with an alley into it from two sides.</summary>
    private void Perimeter()
    {
        float[] corners = [_dice.Range(24f, 30f), _dice.Range(22f, 30f), _dice.Range(24f, 30f), _dice.Range(22f, 30f)];
        for (var side = 0; side < 4; side++)
        {
            // Side 0 is the south, and clockwise turns make 1 west, 2 north and 3 east. A south
            // row therefore ends at the corner of side 3, hence the step of three.
            var (corner, nextCorner) = (corners[side], corners[(side + 3) % 4]);
            // The row fills the gap between two corner houses exactly: corners of 24 and 30 leave
            // 38.5 m of the 92.5 m front.
            var row = new Plot(corner - Edge, -Edge, Edge - nextCorner, _dice.Range(18f, 22f) - Edge);
            var (left, right) = row.SplitAcross(_dice.Range(0.42f, 0.58f), side % 2 == 1 ? AlleyWidth : 0);
            Plot[] plots = [new(-Edge, -Edge, corner - Edge, corner - Edge), left, right];
            for (var i = 0; i < plots.Length; i++)
            {
                for (var turn = 0; turn < side; turn++)
                    plots[i] = plots[i].Turned();
                // The south-west corner house is added first, and AssignFeature counts on finding
                // it at index 0.
                House(plots[i], i == 0 ? SomeHeight(0.66f, 1) : SomeHeight(0.5f, 0.8f));
            }
        }
        Scatter(5, design.Use == BlockUse.Mansions ? [FixtureKind.Planter] : [FixtureKind.Skip, FixtureKind.Crate]);
    }

    private void Warehouses()
    {
        // A 13 m lane parts south from north; the southern pair share a wall, while an alley
        // divides the northern plots.
        var (south, north) = Plot.Lot.SplitAlong(_dice.Range(0.4f, 0.6f), 13);
        var (first, second) = south.SplitAcross(_dice.Range(0.35f, 0.65f), 0);
        var (third, fourth) = north.SplitAcross(_dice.Range(0.55f, 0.68f), AlleyWidth);
        House(first, SomeHeight(0.8f, 1));
        House(second, SomeHeight(0.55f, 0.7f));
        House(third, SomeHeight(0.6f, 0.85f));
        if (variant % 2 == 0)
            Silos(fourth);
        else
            House(fourth, SomeHeight(0.7f, 1));
        Scatter(8, FixtureKind.Crate, FixtureKind.Skip, FixtureKind.Barrier);
    }

    private void AssignFeature()
    {
        var buildings = design.Buildings;
        // Places.Doorstep puts the door south of this building, so index 0 must be a house on the
        // south front.
        if (design.Feature is Feature.PizzaShop or Feature.Home)
        {
            buildings[0] = buildings[0] with { Feature = design.Feature };
        }
        else if (design.Feature == Feature.MapTower)
        {
            var tallest = buildings.Index().MaxBy(entry => entry.Item.RoofHeight);
            buildings[tallest.Index] = tallest.Item with { Feature = design.Feature };
        }
        else if (design.Feature == Feature.ClockTower)
        {
            // The corner's ground is read before the house is removed. The upper setback leaves a
            // shaft 16 m wide whatever the corner: a 26 m base is set back 5 m a side. Its 88 m
            // top ignores heightLimit.
            var corner = Plot.Under(buildings[0].Base);
            buildings.RemoveAt(0);
            Stack(Architecture.Brick, corner, Feature.ClockTower, (0, 30), (corner.Width / 2 - 8, 88));
        }
    }
}
