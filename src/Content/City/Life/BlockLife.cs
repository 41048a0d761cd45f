/*
 * Deals out the life of a city block as bare scene marks, placed, turned and scaled, which the
 * block can then pass on for drawing. Of is the way in: it builds the instance, runs each
 * place-finding method in turn and stores the results in arrays. Nearly all of them draw on one
 * dice seeded from the block's id, and their queries are lazy, so the order of the calls, and of
 * the rolls inside each query, decides what the block looks like. Adding, dropping or moving a
 * roll changes everything dealt after it.
 */
using static MoltriZevrin.Content.City.Duskmere;
using State = MoltriZevrin.Game.World.NPCRenderer.NPCState;

namespace MoltriZevrin.Content.City;

/// <summary>Marks where a block's trees, cars, people, pictures and pigeons go, for the block to hand to the renderers.</summary>
internal sealed class BlockLife
{
    // Across the pavement, from the block's centre.
    private const float TreeLine = KerbOffset - 1.5f;
    private const float WalkLine = LotOffset + 1.6f;
    private const float OuterWalkLine = KerbOffset - 3.1f;
    private const float StandLine = LotOffset + 1.1f;
    private const float BenchStation = 16.3f;
    private const float BenchLine = KerbOffset - 0.55f + 0.1f;
    private const float WalkStart = 37;
    /// <summary>
    /// Radius of the circle of trees in a square, measured from the block's centre.
    /// </summary>
    private const float SquareTreeRing = 38;

    // Clear of the piers and sills that stand out of a facade.
    private const float ReliefDepth = 0.5f;

    private static readonly float[] TreeStations = [-26, 0, 26];
    /// <summary>
    /// Middles of the talking groups along a side. With the 2 m of jitter added later they fall
    /// between 4 and 8, say, so none centres on a tree station.
    /// </summary>
    private static readonly float[] GroupStations = [-20, 6, 30];

    private readonly CityBlock _block;
    private readonly SceneObject _root;
    private readonly Dice _dice;
    /// <summary>
    /// Counts the people made so far; it picks each one's model and feeds the seed of a walker's
    /// offset.
    /// </summary>
    private int _people;

    private BlockLife(SceneObject root, CityBlock block)
    {
        (_root, _block) = (root.AddChild("Life"), block);
        _dice = new Dice(block.Id * 977 + 13);
    }

    public Transform[] Trees { get; private set; } = [];

    public Transform[] Parked { get; private set; } = [];

    public Transform[] Graffiti { get; private set; } = [];

    public Transform[] Billboards { get; private set; } = [];

    public NPC[] People { get; private set; } = [];

    public Transform[] BirdSpots { get; private set; } = [];

    /// <summary>
    /// Null on blocks whose id does not leave 1 when divided by 3.
    /// </summary>
    public Transform? Flock { get; private set; }

    /// <summary>
    /// Hangs from the block's root, not from the "Life" object that holds the marks.
    /// </summary>
    public required Transform TrafficAnchor { get; init; }

    /// <summary>The doors that players walk up to, which no car parks in front of.</summary>
    private static readonly Vector3[] KeptClear = [Places.Home.Position, Places.PizzaShop.Position];

    /// <summary>Metres from such a door's step within which the kerb is left free.</summary>
    private const float DoorClearance = 8;

    public static BlockLife Of(SceneObject root, CityBlock block)
    {
        var life = new BlockLife(root, block) { TrafficAnchor = root.AddChild("Traffic").Transform };
        // The spread runs the query here and now. For each tree the heading is rolled first and
        // then its scale, before the next place is tried.
        life.Trees = [.. life.TreePlaces().Select(place => life.Mark("Tree", place, new Vector3(life._dice.Range(0.85f, 1.15f))))];
        // Parking places come relative to the block's centre, while the doors are in world space,
        // so the centre is added before distances are compared. Dropping a car uses no dice.
        life.Parked = [.. Traffic.ParkingPlaces(block.Id)
            .Select(place => place with { Position = block.Centre + place.Position })
            .Where(place => !KeptClear.Any(door => (door - place.Position).Flat.Length() < DoorClearance))
            .Select(place => life.Mark("Parked car", place))];
        life.Graffiti = [.. life.GraffitiPlaces()];
        life.Billboards = [.. life.BillboardPlaces()];
        life.People = [.. life.Pedestrians()];
        life.BirdSpots = [.. life.BirdPlaces()];
        // The height is rolled only on blocks that have a flock, which upsets nothing because no
        // later step uses the dice.
        life.Flock = block.Id % 3 == 1
            ? life.Mark("Flock", new(block.Centre + Vector3.Up * life._dice.Range(24f, 44f), Vector3.Right), new(1, 3.5f, 50)) : null;
        // Appends to the trees already marked, so it must follow the first assignment.
        life.Trees = [.. life.Trees, .. life.YardTrees()];
        return life;
    }

    /// <summary>
    /// Gives a place relative to the block's centre; callers add the centre. Side 0 lies toward -z
    /// and each further side is a quarter turn on, so along 30 and across 40 on side 2 come out at
    /// x -30, z 40.
    /// </summary>
    private static Place OnSide(int side, float along, float across, Vector3 facing, float height = KerbHeight)
    {
        var turn = Quaternion.Around(Vector3.Up, side * 90);
        return new(turn * new Vector3(along, height, -across), turn * facing);
    }

    private IEnumerable<Place> TreePlaces()
    {
        // The chance for each of the twelve pavement stations: about eleven trees in Parkside, two
        // or three in a quarter not named here.
        var share = _block.Quarter switch { Quarter.Parkside => 0.9f, Quarter.OldTown => 0.6f, Quarter.Downtown => 0.45f, _ => 0.2f };
        var pavement = from side in Enumerable.Range(0, 4)
                       from station in TreeStations
                       where _dice.Chance(share)
                       select OnSide(side, station, TreeLine, Vector3.Forward);
        // Each try rolls two coordinates, whether or not it lands on a lawn. The Take(14) below
        // stops the tries once enough have landed, so the number of rolls varies from block to
        // block.
        var lawns = from i in Enumerable.Range(0, _block.Use == BlockUse.Park ? 40 : 12)
                    let spot = new Vector3(_dice.Range(-LotOffset, LotOffset), KerbHeight, _dice.Range(-LotOffset, LotOffset))
                    where _block.IsLawn(_block.Centre + spot, 2.5f)
                    select new Place(spot, Vector3.Forward);
        // Twelve trees at 15, 45, 75 degrees and so on, which keeps them off the block's axes. A
        // blocked place is left empty, not moved.
        var square = from i in Enumerable.Range(0, _block.Use == BlockUse.Square ? 12 : 0)
                     let spot = Quaternion.Around(Vector3.Up, 30 * i + 15) * new Vector3(0, KerbHeight, SquareTreeRing)
                     where _block.IsOpen(_block.Centre + spot, 2.5f)
                     select new Place(spot, Vector3.Forward);
        return pavement.Concat(square).Select(place => place with { Position = _block.Centre + place.Position })
            .Concat(lawns.Take(14).Select(place => place with { Position = _block.Centre + place.Position }))
            .Select(place => place with { Forward = Quaternion.Around(Vector3.Up, _dice.Range(0f, 360f)) * Vector3.Forward });
    }

    /// <summary>
    /// The courtyard's trees. They are planted last and turned by no dice, so that the rest of the block's life is dealt as it
    /// would be without them.
    /// </summary>
    private IEnumerable<Transform> YardTrees() => _block.YardTrees().Select((spot, i) =>
        Mark("Tree", new Place(spot, Quaternion.Around(Vector3.Up, 70 * i + _block.Id) * Vector3.Forward),
            new Vector3(1.1f + 0.1f * (i % 2))));

    private IEnumerable<NPC> Pedestrians()
    {
        // Halves the chances at the docks: 0.5 for the house-side walker, 0.4 for the kerb-side
        // one.
        var busy = _block.Quarter == Quarter.Docks ? 0.5f : 1;
        for (var side = 0; side < 4; side++)
        {
            // Walkers keep to the house side going one way and to the kerb side going the other.
            if (_dice.Chance(busy))
                yield return Person(OnSide(side, -WalkStart, WalkLine, Vector3.Right), State.Walk);
            if (_dice.Chance(busy * 0.8f))
                yield return Person(OnSide(side, WalkStart, OuterWalkLine, Vector3.Left), State.Walk);

            // Rolled before the chance of a group, because the leaning person below is placed from
            // it even when nobody talks here.
            var station = GroupStations[_dice.Range(0, GroupStations.Length)] + _dice.Range(-2f, 2f);
            if (_dice.Chance(busy * 0.7f))
            {
                yield return Person(OnSide(side, station - 0.45f, StandLine, Vector3.Right), State.Talk);
                yield return Person(OnSide(side, station + 0.45f, StandLine, Vector3.Left),
                    _dice.Chance(0.5f) ? State.Talk : State.Listening);
            }
            if (_dice.Chance(busy * 0.5f))
                yield return Person(OnSide(side, station + 9, LotOffset + 0.35f, Vector3.Back), State.Lean);
            // The quarter is tested first, so a docks block rolls nothing for its benches.
            if (_block.Quarter != Quarter.Docks && _dice.Chance(0.6f))
                yield return Person(OnSide(side, BenchStation + _dice.Range(-0.5f, 0.5f), BenchLine, Vector3.Forward), State.BenchSit);
        }

        if (_block.Use is BlockUse.Park or BlockUse.Square)
        {
            // Up to six from ten tries, fewer if little ground is open. The centre is taken off
            // because Person adds it again.
            foreach (var spot in OpenSpots(10, 1.5f).Take(6))
                yield return Person(new(spot - _block.Centre, Quaternion.Around(Vector3.Up, _dice.Range(0f, 360f)) * Vector3.Forward),
                    _dice.Chance(0.5f) ? State.Listening : State.Talk);
        }
    }

    private NPC Person(Place place, State state)
    {
        var person = Mark("Pedestrian", place with { Position = _block.Centre + place.Position });
        // A dice of its own, so that the rest of the block is dressed as before.
        var walkOffset = state == State.Walk ? new Dice(_block.Id * 131 + _people).Range(0f, 2f) : 0;
        // The count goes up only after the walker's seed has used it. A block makes at most 30
        // people, fewer than the 131 between the seeds of successive ids, so no two walkers share
        // a seed.
        return person.Owner.Add(new NPC { state = state, varient = _people++ % PedestrianModel.Count, walkOffset = walkOffset });
    }

    private IEnumerable<Transform> GraffitiPlaces()
    {
        var pictures = DecalAtlas.GraffitiCount;
        // On these uses the street fronts are painted; on the others only walls that do not face
        // the street.
        var paintable = _block.Use is BlockUse.Warehouses or BlockUse.ContainerYard or BlockUse.Shipyard or BlockUse.Tenements;
        var walls = from building in _block.Design.Buildings
                    from wall in Wall.Of(building.Base)
                    where wall.Width > 9 && wall.Height > 6 && (paintable ? wall.FacesStreet : !wall.FacesStreet)
                    select (building, wall);
        // At most three walls are taken, and one skipped below for its building's feature still
        // counts toward the three.
        foreach (var (building, wall) in walls.Where(_ => _dice.Chance(paintable ? 0.35f : 0.15f)).Take(3))
        {
            var picture = _dice.Range(0, pictures);
            // Width stops at 60% of the wall and the centre shifts by at most 20%, so a picture
            // never passes the wall's edge: on a 10 m wall, 2 m of shift plus half of 6 m is
            // exactly 5.
            var width = MathF.Min(wall.Width * 0.6f, _dice.Range(4.5f, 7f));
            var height = width * DecalAtlas.GraffitiAspect(picture);
            var at = wall.Foot + Vector3.Transform(new Vector3(_dice.Range(-0.2f, 0.2f) * wall.Width,
                (paintable ? 1.2f : 0.8f) + height / 2, 0), Quaternion.Around(Vector3.Up, wall.Yaw));

            // Nobody sprays over the pizza shop's sign or the hero's porch; the dice are rolled all the same, so that the
            // rest of the block is dealt as before.
            if (building.Feature is Feature.PizzaShop or Feature.Home)
                continue;
            // The picture's number travels as the mark's name, so renaming the mark would lose it.
            yield return Decal($"{picture}", at, wall, width, height);
        }
    }

    private IEnumerable<Transform> BillboardPlaces()
    {
        var walls = from building in _block.Design.Buildings
                    where building.Feature == Feature.None && building.Top.Size.Y > 10
                    from wall in Wall.Of(building.Top)
                    where wall.FacesStreet && wall.Width > 16 && wall.Foot.Y + wall.Height > 30
                    select wall;
        // Each wall in turn has a 30% chance until one is taken, so three suitable walls give a
        // board about 66% of the time.
        foreach (var wall in walls.Where(_ => _dice.Chance(0.3f)).Take(1))
        {
            var (width, height) = (12f, 6.5f);
            // The board's upper edge sits 2.5 m below the top of the wall, its centre 5.75 m and
            // its lower edge 9 m.
            var at = wall.Foot + Vector3.Up * (wall.Height - height / 2 - 2.5f);
            yield return Decal($"{_dice.Range(0, DecalAtlas.BillboardCount)}", at, wall, width, height);
        }
    }

    // The point looks into the wall, so that its +z goes through it.
    private Transform Decal(string picture, Vector3 centre, Wall wall, float width, float height) =>
        Mark(picture, new Place(_block.ToWorld(centre + wall.Outward * ReliefDepth), Vector3.Transform(-wall.Outward, _block.Rotation)),
            new Vector3(width, height, 1));

    private IEnumerable<Transform> BirdPlaces()
    {
        // Up to four flocks on open ground in parks and squares, one elsewhere, then a 35% chance
        // of another on each pavement.
        var spots = OpenSpots(16, 2.5f).Take(_block.Use is BlockUse.Park or BlockUse.Square ? 4 : 1)
            .Concat(Enumerable.Range(0, 4).Where(_ => _dice.Chance(0.35f))
                .Select(side => _block.Centre + OnSide(side, _dice.Range(-30f, 30f), WalkLine + 0.6f, Vector3.Forward).Position));
        return spots.Select(spot => Mark("Birds", new Place(spot, Vector3.Forward)));
    }

    /// <summary>
    /// World positions, rolled as they are pulled: Take ends the rolling early, and enumerating the
    /// result twice would deal different spots.
    /// </summary>
    private IEnumerable<Vector3> OpenSpots(int tries, float radius) =>
        from i in Enumerable.Range(0, tries)
        let spot = _block.Centre + new Vector3(_dice.Range(-LotOffset, LotOffset), KerbHeight, _dice.Range(-LotOffset, LotOffset))
        where _block.IsOpen(spot, radius)
        select spot;

    /// <summary>
    /// Expects a world position; places measured from the block's centre must have it added first.
    /// Without a scale the mark keeps its natural size.
    /// </summary>
    private Transform Mark(string name, Place place, Vector3? scale = null)
    {
        var mark = _root.AddChild(name).Transform;
        mark.Place(place.Position, Quaternion.Looking(place.Forward));
        mark.LocalScale = scale ?? Vector3.One;
        return mark;
    }
}
