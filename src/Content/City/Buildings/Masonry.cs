namespace MoltriZevrin.Content.City;

/// <summary>The mesh kit's words for architecture: finishes, walls of windows, ledges and railings.</summary>
public static class Masonry
{
    extension(MeshBuilder mesh)
    {
        public MeshBuilder Paint(Color color, Finish finish) => mesh.Paint(color, new Vector4((int)finish, 0, 0, 0));

        /// <summary>A stretch of wall in the plane z = 0, facing -z, with so many bays and storeys of windows.</summary>
        public MeshBuilder Windows(Color color, Finish finish, int seed, Rect wall, int bays, int storeys) => mesh
            .Paint(color, new Vector4((int)finish, seed % 500, wall.Width / bays, bays))
            .Quad(
                new(wall.X, wall.Y, 0), new(wall.X, wall.Y + wall.Height, 0),
                new(wall.X + wall.Width, wall.Y + wall.Height, 0), new(wall.X + wall.Width, wall.Y, 0),
                Vector2.Zero, new(bays, storeys));

        /// <summary>A rectangle that faces -z.</summary>
        public MeshBuilder Plate(Vector3 centre, float width, float height) => mesh.Panel(centre, new(width, 0, 0), new(0, height, 0));

        /// <summary>A box fixed to the wall in the plane z = 0, standing out toward -z.</summary>
        public MeshBuilder Relief(float x, float bottom, Vector3 size, BoxFaces faces = BoxFaces.All) =>
            mesh.Box(new(x, bottom + size.Y / 2, -size.Z / 2), size, faces & ~BoxFaces.Front);

        /// <summary>An upright strip on the wall in the plane z = 0, whose ends are hidden.</summary>
        public MeshBuilder Pilaster(float x, float bottom, Vector3 size) => mesh.Relief(x, bottom, size, BoxFaces.Sides);

        /// <summary>Sweeps a section of (distance outward, height) points, from the bottom upward, round a rectangle.</summary>
        public MeshBuilder Moulding(Plot plot, params ReadOnlySpan<Vector2> section)
        {
            for (var i = 1; i < section.Length; i++)
            {
                for (var side = 0; side < 4; side++)
                {
                    mesh.Quad(
                        Corner(plot, side + 1, section[i - 1]), Corner(plot, side + 1, section[i]),
                        Corner(plot, side, section[i]), Corner(plot, side, section[i - 1]));
                }
            }
            return mesh;
        }

        /// <summary>A square band right round a building.</summary>
        public MeshBuilder Ledge(Plot plot, float bottom, float height, float reach) =>
            mesh.Moulding(plot, new(0, bottom), new(reach, bottom), new(reach, bottom + height), new(0, bottom + height));

        /// <summary>A thin upright strip, seen from both sides, for bars too slender to be worth a beam.</summary>
        public MeshBuilder Slat(Vector3 from, Vector3 to, Vector3 width) =>
            mesh.Face(from, to, to + width, from + width).Face(from, from + width, to + width, to);

        public MeshBuilder Railing(Vector3 from, Vector3 to, float height, float spacing)
        {
            var (rise, bar) = (Vector3.Up * height, (to - from).Normalized * 0.05f);
            var gaps = Math.Max(1, (int)MathF.Round(Vector3.Distance(from, to) / spacing));
            for (var i = 0; i <= gaps; i++)
            {
                var foot = Vector3.Lerp(from, to - bar, (float)i / gaps);
                mesh.Slat(foot, foot + rise, bar);
            }
            return mesh.Slat(from + rise, to + rise, Vector3.Up * 0.07f).Slat(from + rise / 2, to + rise / 2, Vector3.Up * 0.04f);
        }
    }

    private static Vector3 Corner(Plot plot, int index, Vector2 at) => new(
        index % 4 < 2 ? plot.West - at.X : plot.East + at.X,
        at.Y,
        index % 4 is 0 or 3 ? plot.South - at.X : plot.North + at.X);
}
