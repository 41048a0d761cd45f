/*
 * Checks the generated figures by their geometry, without building a scene. The mesh tests look
 * for holes in the body, for drift between the suit's fine and coarser meshes, and for overlaps in
 * its texture layout, the last two by walking the texels that each triangle covers on a 512 by 512
 * grid. The others check that a foot on the ground keeps its place in each gait, and that the
 * hero's graph, events and bone tracks hold together.
 */
using MoltriZevrin.Content.Animations;
using MoltriZevrin.Content.Figures;

namespace MoltriZevrin.Game.Tests.Content;

public sealed class FigureTests
{
    /// <summary>The coarsest body leaves out the sections only smoothing needs, and must stay as closed as the smoothed one.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void TheBodyIsOneSurfaceWithoutHoles(int detail)
    {
        Mesh mesh = new Physique(Build.Heavy, Face.Bare)
        {
            Detail = detail,
            Only = [Region.Torso, Region.Head, Region.Arm, Region.Leg, Region.Foot],
        }.Mesh;
        // Each triangle a, b, c gives the directed edges a→b, b→c and c→a. On a closed surface the
        // neighbour runs along the same edge the other way, so b→a must be there too, and an edge
        // without its reverse borders a hole. Corners are compared by position and not by index,
        // so vertices doubled for a texture seam still join, but only if their positions are
        // exactly equal.
        var edges = mesh.Triangles.ToArray().Select(index => mesh.Positions[index]).Chunk(3)
            .SelectMany(corners => corners.Select((corner, i) => (From: corner, To: corners[(i + 1) % 3]))).ToHashSet();

        // Only the wrists are open, where the hands were left out.
        Assert.All(edges.Where(edge => !edges.Contains((edge.To, edge.From))), edge => Assert.True(MathF.Abs(edge.From.X) > 0.5f));
    }

    /// <summary>A suit painted on the finest mesh must look the same from afar, where a coarser mesh stands in for it.</summary>
    [Fact]
    public void TheCoarserMeshesOfTheStudioSuitKeepItsTextureLayout()
    {
        const int size = 512;
        Mesh fine = HeroFigures.Acrobat.Mesh;
        Assert.NotNull(fine.Coarser);
        // Holds, for each texel, the point of the fine body that is painted there, or null where
        // no triangle covers it.
        var places = new Vector3?[size * size];
        int[] triangles = fine.Triangles.ToArray();
        for (int first = 0; first < triangles.Length; first += 3)
        {
            (Vector2 a, Vector2 b, Vector2 c) = (fine.Uvs[triangles[first]] * size, fine.Uvs[triangles[first + 1]] * size,
                fine.Uvs[triangles[first + 2]] * size);
            // Twice the signed area. Its sign cancels in the divisions below, so either winding
            // works, and a triangle of no area yields infinities or NaN, which fail the test and
            // mark nothing.
            float area = Cross(b - a, c - a);
            (Vector2 min, Vector2 max) = (Vector2.Min(a, Vector2.Min(b, c)), Vector2.Max(a, Vector2.Max(b, c)));
            for (int y = (int)min.Y; y <= max.Y; y++)
            {
                for (int x = (int)min.X; x <= max.X; x++)
                {
                    // The weights are taken at the texel's centre: u belongs to b, v to c and the
                    // rest to a. At corner b, for instance, u is 1 and v is 0.
                    var texel = new Vector2(x + 0.5f, y + 0.5f);
                    (float u, float v) = (Cross(texel - a, c - a) / area, Cross(b - a, texel - a) / area);
                    if (u >= 0 && v >= 0 && u + v <= 1)
                        places[y * size + x] = fine.Positions[triangles[first]] * (1 - u - v) + fine.Positions[triangles[first + 1]] * u
                            + fine.Positions[triangles[first + 2]] * v;
                }
            }
        }

        for (Mesh? coarse = fine.Coarser; coarse is not null; coarse = coarse.Coarser)
        {
            int far = 0, looked = 0;
            for (int vertex = 0; vertex < coarse.VertexCount; vertex++)
            {
                Vector2 uv = coarse.Uvs[vertex] * size;
                // A coordinate of exactly 1 would give 512, so it is clamped to the last texel,
                // 511. Vertices that land on a texel the fine mesh leaves empty are not judged.
                if (places[Math.Clamp((int)uv.Y, 0, size - 1) * size + Math.Clamp((int)uv.X, 0, size - 1)] is not { } place)
                    continue;
                looked++;
                far += Vector3.Distance(place, coarse.Positions[vertex]) > 0.06f ? 1 : 0;
            }

            // Fewer than one in fifty may stray: of 1000 vertices looked at, 19 pass and 20 fail.
            // The division is whole, so with under 50 looked at the limit is 0 and the test fails,
            // which stops it from passing on next to nothing.
            Assert.True(far < looked / 50, $"{far} of {looked} texels of a coarser mesh lie elsewhere on the body.");
        }

        static float Cross(Vector2 u, Vector2 v) => u.X * v.Y - u.Y * v.X;
    }

    /// <summary>
    /// If two triangles shared a texel, paint meant for one place would show up at another.
    /// </summary>
    [Fact]
    public void NoTexelOfTheStudioSuitLiesOnTwoPartsOfTheBody()
    {
        const int size = 512;
        static float Turn(Vector2 a, Vector2 b, Vector2 p) => (b.X - a.X) * (p.Y - a.Y) - (b.Y - a.Y) * (p.X - a.X);

        Mesh mesh = HeroFigures.Acrobat.Mesh;
        HashSet<(int, int)> taken = [];
        foreach (Vector2[] corners in mesh.Triangles.ToArray().Select(index => mesh.Uvs[index] * size).Chunk(3))
        {
            (Vector2 min, Vector2 max) = (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
            Assert.True(min is { X: > 0, Y: > 0 } && max is { X: < size, Y: < size });
            for (int y = (int)min.Y; y <= max.Y; y++)
            {
                for (int x = (int)min.X; x <= max.X; x++)
                {
                    float[] turns = [.. corners.Select((corner, i) => Turn(corner, corners[(i + 1) % 3], new(x + 0.5f, y + 0.5f)))];
                    // The centre is inside when it lies on the same side of all three edges,
                    // whichever way the triangle winds. The small margin leaves out centres that
                    // lie on an edge, which two neighbours would otherwise both claim.
                    if (turns.Min() > 1e-3f || turns.Max() < -1e-3f)
                        Assert.True(taken.Add((x, y)), $"Texel {x}, {y} is used twice.");
                }
            }
        }

        Assert.True(taken.Count > size * size / 2, "Most of the texture is wasted.");
    }

    [Fact]
    public void APlantedFootDoesNotSlide()
    {
        foreach (Gait gait in (Gait[])[Gait.Walk, Gait.Jog, Gait.Sprint])
        {
            Move move = gait.ToMove();
            // Finds the ball of the left foot over the ground: its place in the pose plus the way
            // the body has gone by then. While the foot is planted the two must cancel, so each
            // sample has to stay near the one at mid-contact.
            Vector3 Ball(float share)
            {
                float time = gait.Cycle * gait.Contact * share;
                return new PosedBones(move.PoseAt(time)).FrameOf(HumanBone.LeftToes).Position + Vector3.UnitZ * gait.Speed * time;
            }

            Assert.All((float[])[0.1f, 0.3f, 0.7f, 0.9f],
                share => Assert.True(Vector3.Distance(Ball(share), Ball(0.5f)) < 0.03f, $"{gait.Speed} m/s, at {share}"));
        }
    }

    [Fact]
    public void TheHerosControllerIsSound()
    {
        AnimationGraph graph = HeroGraph.Controller;
        foreach (GraphLayer layer in graph.Layers)
            Assert.All(layer.States.SelectMany(state => state.Transitions), transition => Assert.NotNull(layer.Find(transition.To)));
        Assert.All(HeroSwings.Forward.Concat(HeroSwings.Backward).SelectMany(style => style.Ends),
            end => Assert.NotNull(graph.Layers[1].Find(end)));
        // The lookup goes by name alone and throws if the receiver has public overloads.
        Assert.All(graph.Clips.SelectMany(clip => clip.Events), call => Assert.NotNull(typeof(ZevrinController).GetMethod(call.Receiver)));
        // The last TimeControl event of a clip must carry 1; a clip without any counts as 1.
        Assert.All(graph.Clips, clip => Assert.Equal(1f,
            clip.Events.LastOrDefault(call => call.Receiver == "TimeControl")?.Argument ?? 1f));

        // A bone that turns half way round between two keys has flipped rather than moved.
        Assert.Empty(
            from clip in graph.Clips
            from track in clip.Tracks
            let turns = track.Rotation!.Values
            where turns.Zip(turns.Skip(1), Quaternion.Angle).Any(step => !(step < 75))
            select $"{clip.Name}/{track.Target}");
    }
}
