/*
 * Adds relief to the upper walls and builds the mansard roofs with their dormers. Trim picks the
 * treatment by architectural style, and the house fronts combine the same few pieces, such as
 * strips, fire escapes and sill boxes. In a wall's frame x runs from its middle, y from its foot,
 * and negative z points outwards. Paint holds on _mesh until the next Paint, so the order of calls
 * decides a piece's colour. Choices on the walls come from the dice passed in, and each draw
 * shifts those after it.
 */
namespace MoltriZevrin.Content.City;

// What stands out from the upper walls. Everything here is placed in a wall's own frame.
internal sealed partial class BuildingModeller
{
    private const BoxFaces Bracket = BoxFaces.Sides | BoxFaces.Bottom;

    private static readonly string[] HangingSigns = ["HOTEL", "JAZZ", "BAR", "ROOMS", "CLUB", "EAT", "CINEMA"];
    private static readonly string[] Firms = ["COLD STORE", "ROPEWORKS", "BONDED TEA", "SALT AND TAR", "DRY GOODS", "MERE FREIGHT"];

    /// <summary>
    /// The cases are tried in order: street walls of brick and sandstone are taken by their own
    /// fronts first, so the last case meets only walls off the street, which stay bare unless the
    /// site is Close. Where bottom is zero, doors, fire escapes and hanging signs are left out.
    /// </summary>
    private void Trim(Wall wall, float bottom, Dice dice)
    {
        var bays = wall.Bays(_style.Bay);
        switch (_building.Style)
        {
            case Architecture.Piers:
                Uprights(wall, bottom, bays, 1, new Vector2(0.7f, 0.38f), _trim);
                break;
            case Architecture.CurtainWall:
                // Two of the three choices equal the bay count, which leaves strips at the two
                // ends only; the third puts one at each fourth line from either end.
                Uprights(wall, bottom, bays, dice.Pick([bays, bays, 4]), new Vector2(0.5f, 0.22f), _trim);
                break;
            case Architecture.Warehouse:
                // Round a square the ground floor is shops, whose signs the strips would cut through.
                Uprights(wall, OpensShopsOntoSquare(wall) ? bottom : 0, bays, 1, new Vector2(0.8f, 0.25f), _paint.Shaded(0.88f));
                if (wall.FacesStreet && dice.Chance(0.45f))
                    PaintedName(wall, dice.Pick(Firms), dice.Pick(Palette.Shops));
                break;
            case Architecture.Brick when wall.FacesStreet:
                TenementFront(wall, bottom, bays, dice);
                break;
            case Architecture.Sandstone when wall.FacesStreet:
                MansionFront(wall, bottom, bays);
                break;
            case Architecture.Brick or Architecture.Sandstone when _site.Close:
                YardBack(wall, bottom, bays, dice);
                break;
        }
    }

    /// <summary>The backs of houses round a yard: back stairs, a door or two under a lamp, and boxes on the sills.</summary>
    private void YardBack(Wall wall, float bottom, int bays, Dice dice)
    {
        if (bottom > 0 && bays > 3 && _building.Style == Architecture.Brick && dice.Chance(0.6f))
            FireEscape(wall, wall.Along(dice.Range(1, bays - 1) + 0.5f, bays), StoreysIn(wall.Height - bottom));
        if (bottom > 0)
        {
            // One door for each three bays, up to two: 5 bays give one, 6 give two. Door 1 counts
            // from the middle, with 7 bays from 7 / 2 = 3, so each is drawn in its own half.
            for (var door = 0; door < Math.Min(2, bays / 3); door++)
            {
                var x = wall.Along(door * bays / 2 + dice.Range(0, Math.Max(1, bays / 2)) + 0.5f, bays);
                var paint = dice.Pick(Palette.Shops);
                if (!Buried(wall, x, 1))
                    BackDoor(x, paint);
            }
        }

        SillBoxes(wall, bottom, bays, bays / 3, dice);
    }

    private void BackDoor(float x, Color paint)
    {
        _mesh.Paint(_trim).Relief(x, 0, new(1.7f, 2.7f, 0.1f));
        _mesh.Paint(paint).Relief(x, 0, new(1.3f, 2.45f, 0.16f));
        _mesh.Paint(Palette.Iron).Relief(x, 2.85f, new(0.5f, 0.12f, 0.5f), Bracket);
        _mesh.Paint(Palette.LampGlow, Finish.Lamp).Relief(x, 2.62f, new(0.34f, 0.24f, 0.34f));
    }

    /// <summary>Boxes hung under the sills of a few windows picked at random.</summary>
    private void SillBoxes(Wall wall, float bottom, int bays, int count, Dice dice)
    {
        _mesh.Paint(Palette.Steel);
        for (var i = 0; i < count; i++)
        {
            // count is an upper limit: buried boxes are skipped, and two draws may land on the
            // same window.
            var sill = bottom + (dice.Range(0, StoreysIn(wall.Height - bottom)) + 0.24f) * Storeys.Upper;
            var x = wall.Along(dice.Range(0, bays) + 0.5f, bays);
            if (!Buried(wall, x, sill))
                _mesh.Relief(x, sill, new(0.8f, 0.5f, 0.45f));
        }
    }

    /// <summary>Strips between the bays, counted from both ends so that the wall stays symmetrical.</summary>
    private void Uprights(Wall wall, float bottom, int bays, int every, Vector2 section, Color color)
    {
        _mesh.Paint(color);
        for (var bay = 0; bay <= bays; bay++)
        {
            if (Math.Min(bay, bays - bay) % every != 0)
                continue;
            // Pulls the end strips in by half their width, so that they don't stick out past the
            // corners. Math.Clamp throws if a strip is wider than the wall, as its limits would
            // cross.
            var x = Math.Clamp(wall.Along(bay, bays), (section.X - wall.Width) / 2, (wall.Width - section.X) / 2);
            if (!Buried(wall, x, bottom + 0.5f) || !Buried(wall, x, wall.Height - 1))
                _mesh.Pilaster(x, bottom, new(section.X, wall.Height - bottom - 0.4f, section.Y));
        }
    }

    private void TenementFront(Wall wall, float bottom, int bays, Dice dice)
    {
        var (hasEscape, hasSign) = (dice.Chance(0.7f) && bottom > 0, dice.Chance(0.3f) && bottom > 0);
        // A whole number of bays puts the escape on the line between two bays, not in the middle
        // of one. The 3 keeps the range from being empty on narrow walls: with 3 bays it is 2 to
        // 3.
        var escapeBay = dice.Range(2, Math.Max(bays - 1, 3));
        Uprights(wall, bottom, bays, dice.Pick([bays, 2]), new Vector2(0.7f, 0.16f), _paint.Shaded(0.9f));
        if (hasEscape)
            FireEscape(wall, wall.Along(escapeBay, bays), StoreysIn(wall.Height - bottom));
        if (hasSign)
            HangingSign(wall.Along(0.1f, bays), dice.Pick(HangingSigns), dice.Pick(Palette.Neons));
        // What only a Close site gets comes last, the sill boxes' draws included, so the larger
        // pieces above come from the same draws at each level of detail.
        if (!_site.Close)
            return;

        Corbels(wall, bays * 2);
        SillBoxes(wall, bottom, bays, bays / 2, dice);
    }

    private void MansionFront(Wall wall, float bottom, int bays)
    {
        Uprights(wall, bottom, bays, bays, new Vector2(1, 0.2f), _trim);
        // Leaves one bay free at either end: a wall 24 wide with 6 bays gets balconies 24 * 4 / 6
        // = 16 wide. They sit on storeys 1, 4, 7 and so on.
        var width = wall.Width * (bays - 2) / bays;
        for (var storey = 1; storey < StoreysIn(wall.Height - bottom); storey += 3)
        {
            var floor = bottom + storey * Storeys.Upper + 0.35f;
            _mesh.Paint(_trim).Relief(0, floor - 0.28f, new(width, 0.28f, 0.85f));
            if (_site.Close)
                _mesh.Paint(Palette.Iron).Railing(new(-width / 2, floor, -0.8f), new(width / 2, floor, -0.8f), 0.95f, 0.9f);
        }
        if (_site.Close)
            Corbels(wall, bays * 2);
    }

    private void Corbels(Wall wall, int count)
    {
        _mesh.Paint(_trim);
        for (var i = 0; i < count; i++)
            _mesh.Relief(wall.Along(i + 0.5f, count), wall.Height - 1.25f, new(0.3f, 0.8f, 0.42f), Bracket);
    }

    /// <summary>
    /// Landings are measured from Storeys.Ground and not from the wall's bottom, which is why
    /// callers ask for an escape only where bottom is above zero. The top landing has no flight
    /// going up.
    /// </summary>
    private void FireEscape(Wall wall, float x, int storeys)
    {
        const float half = 2.6f;
        const float depth = 1;
        _mesh.Paint(Palette.Iron);
        for (var storey = 0; storey < storeys; storey++)
        {
            var floor = Storeys.Ground + storey * Storeys.Upper + 0.6f;
            var buried = Buried(wall, x - half, floor) && Buried(wall, x + half, floor);

            // The flight up from a landing hidden next door may still climb into sight above the neighbour's roof.
            if (storey + 1 < storeys && !(buried && Buried(wall, x, floor + Storeys.Upper)))
                _mesh.Beam(new(x - 1.7f, floor, -0.5f), new(x + 1.7f, floor + Storeys.Upper, -0.5f), 0.6f, 0.14f);
            if (buried)
                continue;
            var (left, right) = (new Vector3(x - half, floor, -depth), new Vector3(x + half, floor, -depth));
            _mesh.Relief(x, floor - 0.12f, new(2 * half, 0.12f, depth));
            if (_site.Close)
                _mesh.Railing(left, right, 1, 0.9f).Railing(left, left with { Z = 0 }, 1, 1).Railing(right, right with { Z = 0 }, 1, 1);
            else
                _mesh.Slat(left + Vector3.Up, right + Vector3.Up, Vector3.Up * 0.1f);
        }
    }

    private void HangingSign(float x, string word, Color neon)
    {
        const float pitch = 1.25f;
        var size = new Vector3(0.3f, word.Length * pitch + 0.5f, 1.3f);
        var centre = new Vector3(x, Storeys.Ground + 1.6f + size.Y / 2, -0.95f);
        _mesh.Paint(Palette.Iron).Box(centre, size).Paint(neon, Finish.Neon);
        foreach (var yaw in (ReadOnlySpan<float>)[90, 270])
        {
            using (_mesh.At(centre, yaw))
            {
                // Letters are set from the top down about the centre: four of them lie at 1.875,
                // 0.625, -0.625 and -1.875. The box is 0.3 thick, so -0.19 holds them 0.04 clear
                // of either broad face.
                for (var i = 0; i < word.Length; i++)
                    _mesh.Write(word[i..(i + 1)], new(0, ((word.Length - 1) / 2f - i) * pitch, -0.19f), 0.9f);
            }
        }
    }

    private void PaintedName(Wall wall, string name, Color board)
    {
        var height = MathF.Min(1.9f, Lettering.HeightToFit(name, wall.Width - 6));
        var middle = wall.Height - Storeys.Frieze - Storeys.Upper / 2;
        _mesh.Paint(board).Relief(0, middle - 1.6f, new(wall.Width - 3, 3.2f, 0.32f));
        _mesh.Paint(Palette.White).Write(name, new(0, middle, -0.42f), height);
    }

    private void Mansard(Bounds tier)
    {
        const float spread = 1.3f;
        var slate = DiceFor(2).Pick([Palette.Slate, Palette.Slate, Palette.Verdigris.Shaded(0.9f)]);
        var plot = Plot.Under(tier);
        _mesh.Paint(slate).Moulding(plot, new(spread, tier.Min.Y), new(0, tier.Max.Y));
        _mesh.Paint(slate.Shaded(1.25f)).Moulding(plot, new(0, tier.Max.Y), new(0, tier.Max.Y + 0.15f), new(-0.5f, tier.Max.Y + 0.1f));
        Roof(tier);

        foreach (var wall in Wall.Of(tier).Where(wall => wall.FacesStreet && _site.Near))
        {
            var dormers = wall.Bays(5);
            for (var i = 0; i < dormers; i++)
            {
                // The second frame is placed inside the first, so the dormer is set along the
                // wall, with its front at the outer foot of the slope.
                using (_mesh.At(wall.Foot, wall.Yaw))
                using (_mesh.At(new(wall.Along(i + 0.5f, dormers), 0.4f, -spread)))
                    Dormer(slate, i);
            }
        }
    }

    private void Dormer(Color slate, int index)
    {
        const float half = 0.95f;
        const float eaves = 2.4f;
        Vector3 ridge = new(0, eaves + 0.6f, 0), left = new(-half, eaves, 0), right = new(half, eaves, 0), back = new(0, 0, 1.1f);
        _mesh.Windows(_trim, Finish.Sandstone, _building.Seed + index, new Rect(-half, 0, 2 * half, eaves), 1, 1);
        // The cheeks are triangles, with no depth at the foot and 1.1 at the eaves, since the roof
        // behind leans away. The right one lists its corners in the opposite turn, so that it too
        // faces outwards.
        _mesh.Paint(_trim).Face(left, ridge, right).Face(left with { Y = 0 }, left + back, left)
            .Face(right with { Y = 0 }, right, right + back);
        _mesh.Paint(slate).Face(left, left + back, ridge + back, ridge).Face(ridge, ridge + back, right + back, right);
    }
}
