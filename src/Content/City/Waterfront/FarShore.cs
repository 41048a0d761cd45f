/*
 * Makes one town mesh and shows it three times, turned by 90, 180 and 270 degrees about the city's
 * centre. The dice start from a fixed number, so the town comes out the same each time; an added
 * or moved draw changes every house after it.
 */
using static MoltriZevrin.Content.City.Duskmere;

namespace MoltriZevrin.Content.City;

/// <summary>The towns across the water to the west, north and east; the south is open sea.</summary>
internal static class FarShore
{
    private const float Distance = 1495;
    private const float HalfLength = 1250;
    private const int Houses = 110;

    public static void Add(SceneObject root, CityMaterials materials)
    {
        var town = Town();
        for (var side = 1; side <= 3; side++)
        {
            var shore = root.AddModel("Far shore", town, materials.Building, ShadowCasting.Off);
            shore.Transform.LocalRotation = Quaternion.Around(Vector3.Up, side * 90);
        }
    }

    /// <summary>Described as if it lay to the south; only the sides that the city can see are made.</summary>
    private static Mesh Town()
    {
        var (mesh, dice) = (new MeshBuilder(), new Dice(5));
        // The land is 600 deep on top and centred 300 beyond Distance, so its near edge lies at
        // Distance itself.
        mesh.Paint(Color.Hex(0x5c6a5a))
            .Taper(new(0, SeaBedLevel, -Distance - 300), new(2 * HalfLength + 160, 640), new(2 * HalfLength, 600), 4.4f);
        for (var i = 0; i < Houses; i++)
        {
            // Houses start about 22.7 apart, less than their least width of 26, so the skyline has
            // few gaps.
            var x = HalfLength * (2f * i / Houses - 1) + dice.Range(0f, 14f);
            // The noise moves only about 0.07 from one house to the next, so tall houses gather in
            // clusters instead of standing at random.
            var bustle = Scalar.InverseLerp(0.25f, 0.8f, Noise.At(x / 330 + 9, 0.5f));
            var size = new Vector3(dice.Range(26f, 50f), Storeys.Above(16 + bustle * dice.Range(10f, 125f)), dice.Range(26f, 44f));
            var house = Bounds.FromSize(new(x, RoadLevel + size.Y / 2, -Distance - dice.Range(40f, 260f)), size);
            var paint = dice.Pick(Palette.Walls(dice.Pick([Architecture.Piers, Architecture.Ribbon, Architecture.Brick])));
            // The first wall faces away from the city and is skipped.
            foreach (var wall in Wall.Of(house)[1..])
            {
                var face = new Rect(-wall.Width / 2, 0, wall.Width, wall.Height);
                using (mesh.At(wall.Foot, wall.Yaw))
                    mesh.Windows(paint, Finish.Piers, i, face, wall.Bays(6), (int)(wall.Height / 5));
            }
            mesh.Paint(Palette.Roofs[0]).Box(house.Center, size, BoxFaces.Top);
        }
        return mesh.ToMesh("Far shore");
    }
}
