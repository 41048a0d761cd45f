using System.Diagnostics.CodeAnalysis;
using MoltriZevrin.Engine.Physics;

namespace MoltriZevrin.Engine.Rendering;

/// <summary>
/// Paints a brush onto <see cref="PaintableModel"/>s where a ray through the view meets them, as a decal thrown along the ray:
/// the brush's picture, turned by <see cref="Angle"/>, covers a square <see cref="Radius"/> metres from the touched point to each
/// side, fading at its rim, and marks only what faces the view. A stroke lays dabs a fraction of the radius apart however far
/// the ray moved since the last frame. Each stroke can be undone and redone.
/// </summary>
public sealed class DecalPainter : Component
{
    /// <summary>How far apart the dabs of a stroke lie, as a share of the radius.</summary>
    private const float Spacing = 0.25f;

    /// <summary>At most this many dabs a frame, so that a wild sweep with a large brush costs a frame nothing.</summary>
    private const int MostDabs = 48;

    private const int UndoSteps = 16;
    private const float Feather = 0.3f;

    /// <summary>A dab over more texels than this is painted on every core.</summary>
    private const int ParallelTexels = 30_000;

    private readonly List<Step> _undo = [];
    private readonly List<Step> _redo = [];
    private readonly List<int> _near = [];
    private (PaintableModel Model, Vector3 Point, Pixel[] Before)? _stroke;

    /// <summary>The picture of the brush: its alpha times its brightness is how much paint each part lays.</summary>
    public Texture Brush { get; set; } = Texture.White;

    public Color Color { get; set; } = Color.Red;

    /// <summary>Metres from the touched point to the side of the brush.</summary>
    public float Radius { get; set; } = 0.1f;

    /// <summary>Degrees, anticlockwise as seen.</summary>
    public float Angle { get; set; }

    /// <summary>Whether every dab is laid again reflected across the model's middle, its plane x = 0.</summary>
    public bool Mirror { get; set; }

    /// <summary>Limits painting to one model; with none, any model that the ray meets first.</summary>
    public PaintableModel? Target { get; set; }

    public bool CanUndo => _undo.Count > 0;

    public bool CanRedo => _redo.Count > 0;

    /// <summary>Raised whenever paint is laid, undone or redone.</summary>
    public event Action? Painted;

    /// <summary>
    /// Carries the stroke on to where the ray meets a model, laying dabs all the way from where it was; the first call starts a
    /// stroke. Gives whether any paint went on.
    /// </summary>
    public bool StrokeTo(Ray ray, Vector3 up)
    {
        if (!Enabled || !TryHit(ray, out PaintableModel? model, out CastHit hit))
            return false;

        if (_stroke is not { } stroke || stroke.Model != model)
        {
            EndStroke();
            _stroke = (model, hit.Point, model.Texture.Snapshot());
            Dab(model, hit.Point, ray.Direction, up);
        }
        else
        {
            float step = Math.Max(Radius * Spacing, 0.002f);
            int dabs = Math.Min((int)(Vector3.Distance(stroke.Point, hit.Point) / step), MostDabs);
            for (int i = 1; i <= dabs; i++)
            {
                // Each dab looks for the surface again, so that a stroke across a curve stays on it.
                Vector3 toward = Vector3.Lerp(stroke.Point, hit.Point, (float)i / (dabs + 1));
                var along = new Ray(ray.Origin, toward - ray.Origin);
                if (TryHit(along, out PaintableModel? under, out CastHit between) && under == model)
                    Dab(model, between.Point, along.Direction, up);
            }

            Dab(model, hit.Point, ray.Direction, up);
            _stroke = stroke with { Point = hit.Point };
        }

        model.Texture.Result.Apply();
        Painted?.Invoke();
        return true;
    }

    /// <summary>Ends the stroke under way, which becomes one step to undo.</summary>
    public void EndStroke()
    {
        if (_stroke is not { } stroke)
            return;
        _stroke = null;
        Remember(_undo, new Step(stroke.Model.Texture, stroke.Model.Texture.Generation, stroke.Before));
        _redo.Clear();
    }

    public void Undo() => Swap(_undo, _redo);

    public void Redo() => Swap(_redo, _undo);

    /// <summary>Lays one dab where the ray meets a model, as a stroke of its own.</summary>
    public bool Stamp(Ray ray, Vector3 up)
    {
        EndStroke();
        bool painted = StrokeTo(ray, up);
        EndStroke();
        return painted;
    }

    protected override void OnDisable() => EndStroke();

    private bool TryHit(Ray ray, [NotNullWhen(true)] out PaintableModel? model, out CastHit hit)
    {
        model = null;
        if (!PhysicsWorld.CastRay(ray.Origin, ray.Direction, out hit, 1000))
            return false;
        model = hit.Collider.Owner.Get<PaintableModel>();
        if (model is not null && Target is not null && model != Target)
            model = null;
        return model is not null;
    }

    private void Dab(PaintableModel model, Vector3 point, Vector3 direction, Vector3 up)
    {
        Transform place = model.Transform;
        float scale = MathF.Max(place.WorldScale.X, 1e-4f);
        Vector3 centre = place.PointToLocal(point);
        Vector3 forward = place.DirectionToLocal(direction).Normalized;
        Vector3 side = Vector3.Cross(place.DirectionToLocal(up), forward).Normalized;
        if (side == Vector3.Zero)
            side = Vector3.Cross(Vector3.UnitY, forward).Normalized;
        var turn = Quaternion.CreateFromAxisAngle(forward, -Angle * MathF.PI / 180);
        side = Vector3.Transform(side, turn);
        Vector3 upward = Vector3.Cross(forward, side);
        float reach = Radius / scale;
        Lay(model, centre, forward, side, upward, reach);
        if (Mirror)
        {
            static Vector3 Reflect(Vector3 v) => v with { X = -v.X };
            Lay(model, Reflect(centre), Reflect(forward), Reflect(side), Reflect(upward), reach);
        }
    }

    private void Lay(PaintableModel model, Vector3 centre, Vector3 forward, Vector3 side, Vector3 upward, float reach)
    {
        SurfaceMap map = model.Map;
        map.Near(centre, reach, _near);
        var dab = new Decal(map, model.Texture.Result.PixelArray, Brush, Color, centre, forward, side, upward, reach);
        int[] near = _near.ToArray();

        // A large brush covers much of the body: its texels are shared out among the cores, each texel to one of them.
        if (near.Length < ParallelTexels)
        {
            dab.Paint(near, 0, near.Length);
            return;
        }

        int chunk = (near.Length + Environment.ProcessorCount - 1) / Environment.ProcessorCount;
        Parallel.For(0, Environment.ProcessorCount, part =>
            dab.Paint(near, part * chunk, Math.Min(near.Length, (part + 1) * chunk)));
    }

    private static byte Mix(byte under, float over, float cover) => (byte)(under + (over * 255 - under) * cover + 0.5f);

    private static void Remember(List<Step> steps, Step step)
    {
        steps.Add(step);
        if (steps.Count > UndoSteps)
            steps.RemoveAt(0);
    }

    private void Swap(List<Step> from, List<Step> to)
    {
        EndStroke();
        while (from.Count > 0)
        {
            Step step = from[^1];
            from.RemoveAt(from.Count - 1);

            // A texture cleared since has nothing of that stroke left to go back to.
            if (step.Texture.Generation != step.Generation)
                continue;
            Remember(to, step with { Pixels = step.Texture.Snapshot() });
            step.Texture.Restore(step.Pixels);
            Painted?.Invoke();
            return;
        }
    }

    private sealed record Step(PaintableTexture Texture, int Generation, Pixel[] Pixels);

    /// <summary>One dab of the brush: where it lies, which way it is thrown, and what it paints.</summary>
    private sealed class Decal(SurfaceMap map, Pixel[] pixels, Texture brush, Color color, Vector3 centre, Vector3 forward, Vector3 side,
        Vector3 upward, float reach)
    {
        private readonly Pixel[] _ink = brush.PixelArray;

        public void Paint(int[] texels, int from, int to)
        {
            var (bw, bh) = (brush.Width, brush.Height);
            for (int n = from; n < to; n++)
            {
                int texel = texels[n];
                Vector3 offset = map.Positions[texel] - centre;
                float depth = MathF.Abs(Vector3.Dot(offset, forward)) / reach;
                if (depth > 1 || Vector3.Dot(map.Normals[texel], forward) > 0.05f)
                    continue;
                var (x, y) = (Vector3.Dot(offset, side) / reach, Vector3.Dot(offset, upward) / reach);
                if (MathF.Abs(x) >= 1 || MathF.Abs(y) >= 1)
                    continue;

                Pixel ink = _ink[Math.Min((int)((y + 1) / 2 * bh), bh - 1) * bw + Math.Min((int)((x + 1) / 2 * bw), bw - 1)];
                float rim = Scalar.Clamp01((1 - MathF.Max(MathF.Abs(x), MathF.Abs(y))) / Feather) * Scalar.Clamp01((1 - depth) / Feather);
                float cover = ink.A / 255f * MathF.Max(ink.R, MathF.Max(ink.G, ink.B)) / 255f * rim * color.A;
                if (cover <= 0)
                    continue;
                Pixel under = pixels[texel];
                pixels[texel] = new Pixel(Mix(under.R, color.R, cover), Mix(under.G, color.G, cover), Mix(under.B, color.B, cover),
                    (byte)Math.Max(under.A, (int)(cover * 255)));
            }
        }
    }
}
