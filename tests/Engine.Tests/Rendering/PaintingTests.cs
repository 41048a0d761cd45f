/*
 * Spawns a white quad whose renderer, collider and paintable texture sit on one scene object, aims
 * a DecalPainter at it with rays, and reads single texels back. Square builds the model and runs
 * one frame before a test touches it, and Painter gives a red brush of radius 0.1. Under maps a
 * point to a texel as if the square were centred on the origin, so it fits only a square left at x
 * = 0.
 */
namespace MoltriZevrin.Engine.Tests.Rendering;

/// <summary>A metre-wide square facing the camera at -z, painted through rays along +z.</summary>
public sealed class PaintingTests : EngineTest
{
    /// <summary>
    /// Side of the painted result in texels, and the row stride that Under relies on. The base
    /// texture is only 8 by 8. A point at x = 0.1 falls in column (int)(0.6 * 64) = 38.
    /// </summary>
    private const int Size = 64;

    private static readonly Pixel Red = new(255, 0, 0, 255), White = new(255, 255, 255, 255);

    private static Ray At(float x, float y) => new(new Vector3(x, y, -3), Vector3.UnitZ);

    /// <summary>The texel under a point of the square.</summary>
    private static Pixel Under(PaintableModel model, float x, float y) =>
        model.Texture.Result.Pixels[(int)((y + 0.5f) * Size) * Size + (int)((x + 0.5f) * Size)];

    private PaintableModel Square(float x = 0)
    {
        Mesh mesh = Primitives.Quad;
        var root = new SceneObject("Square") { Transform = { Position = new Vector3(x, 0, 0) } };
        var model = root.Add(new PaintableModel
        {
            Renderer = root.Add(new MeshRenderer { Mesh = mesh, Material = Material.Lit(Color.White) }),
            Collider = root.Add(new MeshCollider { Vertices = mesh.Positions.ToArray(), Indices = mesh.Triangles.ToArray() }),
            Texture = new PaintableTexture(Texture.Generate(8, 8, _ => Color.White), Size),
        });
        SceneGraph.Spawn(root);
        Host.Step();
        return model;
    }

    private static DecalPainter Painter() => Spawn(new DecalPainter { Color = Color.Red, Radius = 0.1f });

    [Fact]
    public void ADabPaintsTheSquareRoundTheTouchedPointWithAFeatheredRimAndNothingFromBehind()
    {
        PaintableModel square = Square();
        DecalPainter painter = Painter();
        Assert.Same(square.Texture.Result, square.Renderer.Material.MainTexture);

        Assert.True(painter.Stamp(At(0.1f, 0.1f), Vector3.UnitY));
        Assert.Equal(Red, Under(square, 0.1f, 0.1f));
        Assert.Equal(White, Under(square, 0.4f, 0.4f));
        // This texel lies about 0.09 from the dab's centre, just inside the radius of 0.1, where
        // red has partly faded into the white.
        Pixel rim = Under(square, 0.19f, 0.1f);
        Assert.True(rim.G is > 0 and < 255, $"The rim is {rim}, not a blend.");

        Assert.False(painter.Stamp(new Ray(new Vector3(0, 0, 3), -Vector3.UnitZ), Vector3.UnitY));
    }

    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, true)]
    [InlineData(false, true, false)]
    public void MirroringAndTheTargetDecideWhatIsPainted(bool mirror, bool targetOther, bool paints)
    {
        // The second square stands 5 m aside, out of the ray's way, so with it as the target Stamp
        // finds nothing to paint and returns false.
        PaintableModel square = Square(), other = Square(5);
        DecalPainter painter = Painter();
        (painter.Mirror, painter.Target) = (mirror, targetOther ? other : null);

        Assert.Equal(paints, painter.Stamp(At(0.3f, 0), Vector3.UnitY));
        Assert.Equal(paints ? Red : White, Under(square, 0.3f, 0));
        Assert.Equal(mirror ? Red : White, Under(square, -0.3f, 0));
    }

    /// <summary>
    /// The rays land 0.7 apart, while a dab reaches only 0.1. The nearest checked points are 0.15
    /// from either end, so only dabs laid in between can redden them.
    /// </summary>
    [Fact]
    public void AStrokeIsUnbrokenHoweverFarTheRayMovedInAFrame()
    {
        PaintableModel square = Square();
        DecalPainter painter = Painter();
        painter.StrokeTo(At(-0.35f, 0), Vector3.UnitY);
        painter.StrokeTo(At(0.35f, 0), Vector3.UnitY);
        painter.EndStroke();
        Assert.All(new[] { -0.2f, 0, 0.2f }, x => Assert.Equal(Red, Under(square, x, 0)));
    }

    [Fact]
    public void UndoAndRedoGoOneStrokeAtATimeAndAClearCannotBeUndoneIntoOldPaint()
    {
        PaintableModel square = Square();
        DecalPainter painter = Painter();
        // ToArray copies the texels, so later painting cannot alter the states that undo and redo
        // are compared with.
        Pixel[] clean = square.Texture.Result.Pixels.ToArray();
        painter.Stamp(At(-0.2f, 0), Vector3.UnitY);
        Pixel[] once = square.Texture.Result.Pixels.ToArray();
        painter.Stamp(At(0.2f, 0), Vector3.UnitY);

        painter.Undo();
        Assert.Equal(once, square.Texture.Result.Pixels.ToArray());
        painter.Undo();
        Assert.Equal(clean, square.Texture.Result.Pixels.ToArray());
        Assert.False(painter.CanUndo);
        painter.Redo();
        Assert.Equal(once, square.Texture.Result.Pixels.ToArray());

        // The redone stroke can still be undone here. After the clear, Undo must leave the new
        // blue base as it is.
        square.Texture.BaseTexture = Texture.Generate(4, 4, _ => Color.Blue);
        square.Texture.Clear();
        painter.Undo();
        Assert.Equal(new Pixel(0, 0, 255, 255), Under(square, -0.2f, 0));
    }
}
