/*
 * Models a suspension bridge as 40 straight stretches between 41 stations. Deck and Cable turn a
 * station number into a point, and the model, the colliders and the road line all take the deck
 * from there, so they stay in step. Points are relative to the landing; only RoadLine adds it. The
 * deck's colliders are tilted and so need child objects, which is why they are added once the
 * bridge's scene object exists.
 */
using static MoltriZevrin.Content.City.Duskmere;

namespace MoltriZevrin.Content.City;

/// <summary>The suspension bridge to the western shore, described from its landing with x running out to sea, toward -x.</summary>
internal static class Bridge
{
    private const float Length = 700;
    private const float Width = 18;
    private const float Rise = 20;
    private const float TowerTop = 150;
    /// <summary>
    /// Has to stay 0.25 for the cable's curve to come down to the deck both at the shore and at
    /// mid-span, and 40 stretches then put a station right at each tower.
    /// </summary>
    private const float TowerShare = 0.25f;
    private const int Stretches = 40;

    private static readonly Color Paint = Color.Hex(0x7f97a0);

    public static Vector3 Landing => new(-Shoreline, 0, -180);

    /// <summary>The middle of the road over the deck, from the landing out to the far end, in the world.</summary>
    public static IEnumerable<Vector3> RoadLine => Enumerable.Range(0, Stretches + 1).Select(station => Landing + Deck(station));

    public static void Model(Site site)
    {
        var mesh = site.Mesh;
        for (var i = 0; i < Stretches; i++)
        {
            var (from, to) = (Deck(i), Deck(i + 1));
            mesh.Paint(Palette.Slate.Shaded(0.9f)).Beam(from + Vector3.Down * 0.5f, to + Vector3.Down * 0.5f, Width, 1);
            foreach (var side in (ReadOnlySpan<float>)[-Width / 2, Width / 2])
            {
                var edge = Vector3.Forward * side;
                mesh.Paint(Paint).Beam(from + edge + Vector3.Down, to + edge + Vector3.Down, 0.6f, 2.8f);
                // The hanger stands at the far end of the stretch, so neighbouring stretches don't
                // both draw one.
                mesh.Beam(Cable(i) + edge, Cable(i + 1) + edge, 0.8f, 0.8f).Slat(to + edge, Cable(i + 1) + edge, Vector3.Right * 0.3f);
                mesh.Paint(Palette.LampGlow, Finish.Lamp).Box(Cable(i + 1) + edge + Vector3.Up * 0.8f, new(0.9f));
            }
        }
        Tower(site, -Length * TowerShare);
        Tower(site, -Length * (1 - TowerShare));
    }

    public static void AddDeckColliders(SceneObject bridge)
    {
        for (var i = 0; i < Stretches; i++)
        {
            var (from, to) = (Deck(i), Deck(i + 1));
            // The box is lowered by half its thickness so that its top is the road surface, and is
            // 0.1 longer than the stretch to cover the joints.
            bridge.AddChild("Deck", (from + to) / 2, Quaternion.Looking(to - from))
                .AddSolid(Bounds.FromSize(Vector3.Down, new(Width, 2, Vector3.Distance(from, to) + 0.1f)));
        }
    }

    private static Vector3 Deck(int station) =>
        new(-Length * station / Stretches, PavementLevel + Rise * MathF.Sin(MathF.PI * station / Stretches), 0);

    /// <summary>Hangs in a parabola between the towers, and in half of one from each tower to its shore.</summary>
    private static Vector3 Cable(int station)
    {
        var fromShore = 0.5f - MathF.Abs((float)station / Stretches - 0.5f);
        // Is 1 at a tower and 0 at the shore and mid-span. Station 15 gives 0.5, which squared
        // puts the cable a quarter of the way from just above the deck to the tower top.
        var climb = 1 - MathF.Abs(fromShore - TowerShare) / TowerShare;
        return Deck(station) with { Y = float.Lerp(Deck(station).Y + 1, TowerTop, climb * climb) };
    }

    private static void Tower(Site site, float x)
    {
        const float leg = Width / 2 + 1.5f;
        site.Mesh.Paint(Palette.Concrete, Finish.Masonry);
        site.SolidBlock(new(x, SeaBedLevel, 0), new(13, 8, Width + 16));
        site.Mesh.Paint(Paint);
        foreach (var z in (ReadOnlySpan<float>)[-leg, leg])
            site.SolidBlock(new(x, SeaBedLevel, z), new(5.5f, TowerTop + 4 - SeaBedLevel, 4));
        foreach (var y in (ReadOnlySpan<float>)[78, 112, TowerTop - 4])
        {
            // Box takes a centre and Solid a foot, so y + 3 here and y below describe the same
            // beam.
            site.Mesh.Box(new(x, y + 3, 0), new(4, 6, 2 * leg));
            site.Solid(new(x, y, 0), new(4, 6, 2 * leg));
        }
    }
}
