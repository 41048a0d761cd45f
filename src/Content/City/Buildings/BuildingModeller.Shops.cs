/*
 * Dresses the ground storey of a wall. GroundFloor first covers the whole storey with one finish,
 * at each level of detail, and then on a Near site adds a single kind of front: a feature's own,
 * or the one that goes with the finish. Walls off the street get no front unless they look onto a
 * square or belong to a warehouse seen close by. Lettering is set a few hundredths in front of its
 * board, so that the two surfaces don't coincide.
 */
namespace MoltriZevrin.Content.City;

// The ground floor: shops, lobbies and loading doors, placed in a wall's own frame.
internal sealed partial class BuildingModeller
{
    private const float GroundBay = 4.2f;

    private static readonly string[] Trades =
    [
        "CAFE", "BOOKS", "DELI", "NOODLES", "LAUNDRY", "BAKERY", "RECORDS", "FLOWERS", "BARBER", "TAILOR", "GROCER", "DINER", "KEYS",
        "TEA", "RADIO", "BIKES",
    ];

    /// <summary>What the docks sell to the ships and to the people who work them.</summary>
    private static readonly string[] Chandlery =
    [
        "CHANDLER", "FISH", "ROPES", "TACKLE", "CAFE", "DINER", "TAVERN", "SAILS", "OYSTERS", "PAINTS", "TOOLS", "MARINE",
        "BAIT", "SUPPLY", "WELDING", "CHARTS",
    ];

    private static readonly string[] Addresses = ["EXCHANGE", "ONE MERE", "ASSURANCE", "THE LEDGER", "NORTH TRUST", "CIVIC HOUSE"];

    private void GroundFloor(Wall wall, Dice dice)
    {
        var onSquare = OpensShopsOntoSquare(wall);
        // Shops win on a square, whatever the style. Otherwise street walls take the style's
        // ground finish, a lobby goes round the other sides as well, and the remaining walls get
        // the yard's finish.
        var finish = onSquare ? Finish.Shopfront : wall.FacesStreet || _style.Ground == Finish.Lobby ? _style.Ground : YardGround;
        var paint = _building.Style == Architecture.CurtainWall ? _trim.Shaded(0.8f) : _paint.Shaded(0.84f);
        var bays = wall.Bays(GroundBay);
        _mesh.Windows(paint, finish, _building.Seed + (int)wall.Yaw, new Rect(-wall.Width / 2, 0, wall.Width, Storeys.Ground), bays, 1);
        if (!_site.Near)
            return;
        if (!(wall.FacesStreet || onSquare))
        {
            // Warehouses load from their yards too.
            if (finish == Finish.Masonry && _building.Style == Architecture.Warehouse && _site.Close)
                LoadingDoors(wall, dice);
            return;
        }

        // Features are tested before finishes, and a yaw of 0 limits them to one side of the
        // building; its other street walls fall through to their finish.
        if (_building.Feature == Feature.PizzaShop && wall.Yaw == 0)
            PizzaShop(wall);
        else if (_building.Feature == Feature.Home && wall.Yaw == 0)
            Porch();
        else if (finish == Finish.Shopfront)
            Shops(wall, bays, dice);
        else if (finish == Finish.Masonry)
            LoadingDoors(wall, dice);
        else if (finish == Finish.Arcade)
            Canopies(wall, bays, dice);
        else
            Entrance(dice.Pick(Addresses));
    }

    private bool OpensShopsOntoSquare(Wall wall) => _site.Use == BlockUse.Square && !wall.FacesStreet;

    /// <summary>
    /// Houses keep their windows down to the yard behind them; warehouses and towers show it a plain wall. A square is the
    /// exception: every house round it opens shops onto it.
    /// </summary>
    private Finish YardGround => _building.Style is Architecture.Brick or Architecture.Sandstone ? _style.Upper : Finish.Masonry;

    private void Shops(Wall wall, int bays, Dice dice)
    {
        var count = Math.Max(1, bays / 2);
        var trades = _building.Style == Architecture.Warehouse ? Chandlery : Trades;
        // Only the shop before is compared, so a trade may return two shops on. The list needs at
        // least two different names, or the loop that draws again would not end.
        string? last = null;
        for (var i = 0; i < count; i++)
        {
            // Whole-number division shares out the bays: 7 bays make 3 shops, which start at 0, 2
            // and 4 and end at 7, so the last is three bays wide and no bay is left over.
            var (from, to) = (wall.Along(i * bays / count, bays), wall.Along((i + 1) * bays / count, bays));
            var (paint, trade, neon) = (dice.Pick(Palette.Shops), dice.Pick(trades), dice.Pick(Palette.Neons));
            // Two shops side by side never sell the same thing.
            while (trade == last)
                trade = dice.Pick(trades);
            last = trade;
            // Both draws are made even if there is no awning, and before the Close test, so the
            // shops further along come from the same draws at each level of detail.
            var (hasAwning, striped) = (dice.Chance(0.6f), dice.Chance(0.5f));
            var (x, width) = ((from + to) / 2, to - from - 0.5f);
            _mesh.Paint(paint).Relief(x, 3.75f, new(width, 1.05f, 0.2f));
            if (hasAwning)
                Awning(x, width - 0.4f, paint.Shaded(1.25f), striped ? Finish.Stripes : Finish.Plain);
            if (!_site.Close)
                continue;
            _mesh.Paint(Color.Lerp(neon, Palette.White, 0.35f), Finish.Neon).Write(trade, new(x, 4.27f, -0.24f), 0.52f);
            _mesh.Paint(paint).Pilaster(from + 0.42f, 0, new(0.34f, 3.75f, 0.16f)).Pilaster(to - 0.42f, 0, new(0.34f, 3.75f, 0.16f));
        }
    }

    private void Awning(float x, float width, Color cloth, Finish finish)
    {
        // Each point is a distance from the wall and a height. The cloth slopes from 0.9 at the
        // wall to a lip 1.4 out, whose lower edge hangs 2.85 above the ground.
        using (_mesh.At(new(x, 2.85f, 0)))
            _mesh.Paint(cloth, finish).Extrude([new(-1.4f, 0), new(-1.4f, 0.25f), new(0, 0.9f), new(0, 0.55f)], width);
    }

    private void Canopies(Wall wall, int bays, Dice dice)
    {
        var cloth = dice.Pick(Palette.Shops).Shaded(1.2f);
        // One draw settles the whole wall, so either each bay has an awning of the same cloth or
        // none has.
        if (dice.Chance(0.35f))
            return;
        for (var bay = 0; bay < bays; bay++)
            Awning(wall.Along(bay + 0.5f, bays), 3, cloth, Finish.Plain);
    }

    private void Entrance(string name)
    {
        _mesh.Paint(Palette.Iron).Relief(0, 3.7f, new(10, 0.9f, 2.6f));
        // The light lies 0.03 under the slab, whose underside is at 3.7, so that it shows from
        // below.
        _mesh.Paint(Palette.LampGlow.Shaded(0.7f), Finish.Lamp).Panel(new(0, 3.67f, -1.3f), new(9, 0, 0), new(0, 0, -0.4f));
        if (_site.Close)
            _mesh.Paint(Palette.LampGlow, Finish.Neon).Write(name, new(0, 4.15f, -2.64f), 0.45f);
    }

    private static readonly string[] Offices = ["DOCK OFFICE", "WEIGHBRIDGE", "FREIGHT", "SHIPPING", "TALLY"];

    /// <summary>Roller shutters with their numbers and guard posts, and a lit office window between them.</summary>
    private void LoadingDoors(Wall wall, Dice dice)
    {
        // The bays are the style's, as in Trim, and not those of GroundBay, so the doors of a
        // warehouse stand between the strips that Trim sets on the bay lines.
        var (bays, paint, office) = (wall.Bays(_style.Bay), dice.Pick(Palette.Cargo), dice.Pick(Offices));
        for (var bay = 0; bay < bays; bay++)
        {
            var x = wall.Along(bay + 0.5f, bays);
            if (Buried(wall, x, 2))
                continue;
            // Doors take the bays at an odd distance from the nearer end. With 7 bays the
            // distances are 0 1 2 3 2 1 0: doors go in bays 1, 3 and 5, an office window in bay 4,
            // and 0, 2 and 6 stay bare.
            if (Math.Min(bay, bays - 1 - bay) % 2 == 0)
            {
                if (bay % 4 == 0 && bay > 0 && bay < bays - 1)
                    OfficeWindow(x, office);
                continue;
            }
            _mesh.Paint(paint, Finish.Corrugated).Relief(x, 0, new(3.6f, 3.8f, 0.08f), BoxFaces.Back);
            _mesh.Paint(Palette.Iron).Relief(x, 3.8f, new(4, 0.3f, 0.6f));
            _mesh.Paint(Palette.LampGlow, Finish.Lamp).Relief(x, 4.4f, new(0.4f, 0.18f, 0.3f));
            if (!_site.Close)
                continue;
            _mesh.Paint(Palette.Iron).Pilaster(x - 1.9f, 0, new(0.2f, 3.8f, 0.2f)).Pilaster(x + 1.9f, 0, new(0.2f, 3.8f, 0.2f));
            _mesh.Paint(Palette.Ochre, Finish.Stripes).Relief(x - 2.25f, 0, new(0.22f, 1.1f, 0.3f))
                .Relief(x + 2.25f, 0, new(0.22f, 1.1f, 0.3f));
            // The letter comes from the bay and not from a count of doors, so the first door is B.
            // It starts again at A after 26 bays.
            _mesh.Paint(Palette.White).Write(((char)('A' + bay % 26)).ToString(), new(x, 4.55f, -0.02f), 0.5f);
        }
    }

    private void OfficeWindow(float x, string name)
    {
        // The dark pane runs from 1.2 to 2.7. The lit one, 0.01 in front, covers only 1.3 to 1.8,
        // so light shows in the lower part alone.
        _mesh.Paint(Color.Hex(0x34495c)).Plate(new(x, 1.95f, -0.02f), 2.8f, 1.5f)
            .Paint(Palette.LampGlow.Shaded(0.7f), Finish.Neon).Plate(new(x, 1.55f, -0.03f), 2.6f, 0.5f);
        _mesh.Paint(Palette.Iron).Relief(x, 1.1f, new(3.1f, 0.12f, 0.22f)).Relief(x, 2.7f, new(3.1f, 0.12f, 0.1f))
            .Relief(x, 1.2f, new(0.08f, 1.5f, 0.06f));
        if (!_site.Close)
            return;
        _mesh.Paint(Palette.Shops[2]).Relief(x, 3.1f, new(3.4f, 0.6f, 0.08f));
        _mesh.Paint(Palette.White).Write(name, new(x, 3.4f, -0.1f), 0.34f);
    }

    private void PizzaShop(Wall wall)
    {
        var (red, width) = (Color.Hex(0xc23b2c), wall.Width - 1);
        _mesh.Paint(Color.Hex(0x24583c)).Relief(0, 3.75f, new(width, 2.5f, 0.45f));
        Awning(0, width, red, Finish.Stripes);
        _mesh.Paint(Palette.Neons[2], Finish.Neon).Write("EMBER PIZZA", new(0, 5, -0.5f), 1.35f);

        // A slice as tall as two storeys.
        Vector3 tip = new(0, 6.8f, -0.6f), left = new(-2.6f, 13, -0.6f), right = new(2.6f, 13, -0.6f);
        _mesh.Paint(Color.Hex(0xe0a63c), Finish.Neon).Face(tip, left, right);
        // The crust lies along the slice's top edge from corner to corner. The red set at the end
        // of the chain is for the toppings in the loop.
        _mesh.Paint(Color.Hex(0xb9692c), Finish.Neon).Cylinder(left, right, 0.5f, 8).Paint(red, Finish.Neon);
        foreach (var topping in (ReadOnlySpan<Vector3>)[new(-1, 11.6f, -0.6f), new(0.9f, 11.2f, -0.6f), new(-0.1f, 9.4f, -0.6f)])
            _mesh.Cylinder(topping, topping + Vector3.Back * 0.1f, 0.55f);
    }

    /// <summary>
    /// Depth puts the layers in order: 0.3 for the surround, 0.36 for the door and 0.39 for its
    /// panes, so each shows in front of the one before. BothSides repeats the pane and the lamp on
    /// the other side of the middle.
    /// </summary>
    private void Porch()
    {
        _mesh.Paint(Palette.Stone, Finish.Masonry).Relief(0, 0, new(9, Storeys.Ground - 0.3f, 0.3f));
        _mesh.Paint(Palette.Shops[0]).Relief(0, 0, new(2.2f, 2.9f, 0.36f)).Relief(0, 3.2f, new(6, 0.8f, 1.8f));
        _mesh.Paint(Palette.LampGlow, Finish.Neon).Write("ALDER COURT", new(0, 3.6f, -1.84f), 0.42f);
        _mesh.BothSides(side => side
            .Paint(Palette.LampGlow.Shaded(0.6f), Finish.Neon).Relief(0.52f, 1.3f, new(0.6f, 1.3f, 0.39f))
            .Paint(Palette.LampGlow, Finish.Lamp).Relief(1.8f, 2.1f, new(0.25f, 0.45f, 0.5f))
            .Paint(Palette.Iron).Relief(1.8f, 2.02f, new(0.31f, 0.08f, 0.54f)).Relief(1.8f, 2.55f, new(0.35f, 0.08f, 0.58f)));
    }
}
