/*
 * Lays a closed loop of railway deck over the streets. Add walks the four sides of the loop and
 * sets a piece at each step of StreetOffset: spans and crossings by turns, and a bend at the
 * corner. The three Piece objects are made once and each keeps its two meshes, so places of one
 * kind share them. Erect then gives each place its own colliders, navigation blockers and link to
 * the blocks beside it. The scene must already hold the BlockManager and the NavigationGround.
 */
using static MoltriZevrin.Content.City.Duskmere;

namespace MoltriZevrin.Content.City;

/// <summary>The railway's iron viaduct, put together from three kinds of piece whose detail follows the blocks beside them.</summary>
internal static class Viaduct
{
    /// <summary>
    /// Measured from the road, because the pieces are placed at RoadLevel and their piers stand at
    /// y = 0.
    /// </summary>
    private const float Height = Railway.DeckLevel - RoadLevel;
    private const float GirderDepth = 1.5f;
    private const float PierReach = RoadWidth / 2 + 0.5f;
    private const float PierWidth = 0.7f;
    private const float Bend = Railway.BendRadius;

    public static void Add(SceneDraft scene, CityPlan plan, CityMaterials materials)
    {
        var root = scene.Add("Viaduct");
        var blocks = scene.Require<BlockManager>().Blocks;
        var navigation = scene.Require<NavigationGround>();
        // The last pier station is turned into a distance from the crossing's centre, while the
        // one before it stays a distance from the middle of the span.
        var (outerPier, innerPier) = (StreetOffset - Railway.PierStations[^1], Railway.PierStations[^2]);
        // The half-lengths of a span and a crossing add up to StreetOffset, the distance between
        // their centres, so the decks meet end to end. A bend begins and ends Bend away from its
        // corner, just as a crossing would.
        var span = new Piece(Straight(StreetOffset - Bend), -innerPier, innerPier);
        var crossing = new Piece(Straight(Bend), -outerPier, outerPier);
        var bend = new Piece(RightTurn(), -Bend - 2);

        var corners = Outline.Lift(Outline.Rectangle(Railway.Loop.Width, Railway.Loop.Depth), RoadLevel);
        for (var side = 0; side < corners.Length; side++)
        {
            var (from, to) = (corners[side] + Railway.Loop.Centre, corners[(side + 1) % corners.Length] + Railway.Loop.Centre);
            var pieces = Scalar.RoundToInt(Vector3.Distance(from, to) / StreetOffset);
            // Starts at 1 because the corner at 0 belongs to the side before. Four pieces give
            // span, crossing, span, bend; an odd count would put a crossing right before the bend,
            // and their decks would not meet.
            for (var i = 1; i <= pieces; i++)
            {
                var place = root.AddChild("Piece", Vector3.Lerp(from, to, (float)i / pieces), Quaternion.Looking(to - from));
                // Looks half a unit out from the centre to each diagonal, so a piece on the line
                // between two blocks finds both, and one where four corners meet finds all four.
                // Distinct then drops the repeats.
                var beside = Outline.Lift(Outline.Rectangle(1, 1), 0)
                    .Select(nudge => blocks[plan.BlockAt(place.Transform.Position + nudge).Id]);
                (i == pieces ? bend : i % 2 == 0 ? crossing : span).Erect(place, [.. beside.Distinct()], materials.Building, navigation);
            }
        }
    }

    private static Vector3[] Straight(float half) => [new(0, Height, -half), new(0, Height, half)];

    /// <summary>
    /// Nine points, 11.25 degrees apart, from (0, -Bend) heading along +z to (Bend, 0) heading
    /// along +x. The loop's corners must therefore run clockwise as seen from above.
    /// </summary>
    private static Vector3[] RightTurn() =>
    [
        .. Enumerable.Range(0, 9).Select(step => MathF.SinCos(step * MathF.PI / 16))
            .Select(turn => new Vector3(Bend - turn.Cos * Bend, Height, turn.Sin * Bend - Bend)),
    ];

    private static void Deck(MeshBuilder mesh, float length, bool close)
    {
        const float half = Railway.DeckWidth / 2;
        mesh.Paint(Palette.Timber.Shaded(0.62f), Finish.Corrugated)
            .Box(Vector3.Down * 0.25f, new(2 * half, 0.5f, length), BoxFaces.Top | BoxFaces.Bottom);
        mesh.BothSides(side =>
        {
            side.Paint(Palette.RailGreen)
                .Box(new(half, 0.15f - GirderDepth / 2, 0), new(0.3f, GirderDepth, length), ~(BoxFaces.Front | BoxFaces.Back));
            // The distant model ends here, with deck and girders but no flanges, ribs or rails.
            if (!close)
                return;
            side.Paint(Palette.RailGreen.Shaded(1.2f));
            foreach (var y in (ReadOnlySpan<float>)[0.12f, 0.15f - GirderDepth])
                side.Beam(new(half, y, -length / 2), new(half, y, length / 2), 0.7f, 0.14f);
            // The ribs reach 0.06 into the girder, which hides their left face, so it is left out.
            for (var z = 1.2f - length / 2; z < length / 2; z += 2.6f)
                side.Box(new(half + 0.2f, 0.15f - GirderDepth / 2, z), new(0.22f, GirderDepth, 0.14f), BoxFaces.Sides & ~BoxFaces.Left);
            side.Paint(Palette.Steel);
            foreach (var x in (ReadOnlySpan<float>)[Railway.TrackOffset - 0.72f, Railway.TrackOffset + 0.72f])
                side.Beam(new(x, 0.1f, -length / 2), new(x, 0.1f, length / 2), 0.12f, 0.2f);
        });
    }

    private static void Pier(MeshBuilder mesh, float z)
    {
        const float top = Height - GirderDepth;
        // The cross beam reaches from top - 0.4 to top + 0.8 and the girders' underside lies at
        // top + 0.15, so the two interlock without a gap.
        mesh.Paint(Palette.RailGreen).Box(new(0, top + 0.2f, z), new(2 * PierReach + 1.2f, 1.2f, 0.8f)).BothSides(side => side
            .Paint(Palette.RailGreen).Block(new(PierReach, 0, z), new(PierWidth, top, PierWidth))
            .Beam(new(PierReach, top - 3, z), new(PierReach - 3, top, z), 0.35f, 0.35f)
            .Paint(Palette.Concrete).Block(new(PierReach, 0, z), new(0.95f, 0.9f, 0.95f)));
    }

    /// <summary>A stretch of deck along a path that starts out along +z, and the piers under it.</summary>
    private sealed class Piece(Vector3[] path, params float[] piers)
    {
        // The stretches of a bend overlap, or its outer girder would gape.
        private readonly float _overlap = path.Length > 2 ? 0.8f : 0;

        private Mesh Close => field ??= Model(close: true);

        private Mesh Distant => field ??= Model(close: false);

        /// <summary>
        /// Pairs each point with the next: two points make one stretch, and the nine of a bend make
        /// eight.
        /// </summary>
        private IEnumerable<(Vector3 Middle, Quaternion Heading, float Length)> Stretches => path.Zip(
            path.Skip(1), (from, to) => ((from + to) / 2, Quaternion.Looking(to - from), Vector3.Distance(from, to) + _overlap));

        public void Erect(SceneObject place, SingleBlock[] beside, Material material, NavigationGround navigation)
        {
            var (close, distant) = (place.AddModel("Close", Close, material).Owner, place.AddModel("Distant", Distant, material).Owner);
            // The distant model is the one that shows until the block link picks a level.
            close.Active = false;
            place.Add(new MultiBlockChild { _relative = beside, _lod0 = close, _lod1 = distant, _lod2 = distant });

            foreach (var (middle, heading, length) in Stretches)
                place.AddChild("Deck", middle, heading)
                    .AddSolid(Bounds.FromSize(Vector3.Down * 0.65f, new(Railway.DeckWidth, 1.3f, length)));
            var posts = place.AddChild("Piers");
            posts.Layer = Layers.LightPole;
            foreach (var foot in piers.SelectMany(z => new Vector3[] { new(-PierReach, 0, z), new(PierReach, 0, z) }))
            {
                // Ends at Height - 1, which is 0.3 inside the deck's collider, so nothing slips
                // between post and deck.
                var post = Bounds.FromSize(foot with { Y = (Height - 1) / 2 }, new(PierWidth, Height - 1, PierWidth));
                posts.AddSolid(post);
                // The blocker is given in world space, so the place must have its final position
                // and heading by now.
                navigation.AddBlocker(post.Transformed(place.Transform.LocalToWorld));
            }
        }

        private Mesh Model(bool close)
        {
            var mesh = new MeshBuilder();
            foreach (var (index, (middle, heading, length)) in Stretches.Index())
            {
                // Overlapping stretches would have their surfaces in one plane and flicker, so
                // every second one is raised by 0.02.
                using (mesh.At(middle + Vector3.Up * (index % 2 * 0.02f), heading))
                    Deck(mesh, length, close);
            }
            foreach (var z in piers)
                Pier(mesh, z);
            return mesh.ToMesh("Viaduct");
        }
    }
}
