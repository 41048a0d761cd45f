namespace MoltriZevrin.Engine.Tests.UI;

/// <summary>A test with a canvas whose units are the window's pixels, and a hand on the mouse.</summary>
public abstract class UITest : EngineTest
{
    protected static readonly Font Plain = Load("Inter-Medium.otf", Load("NotoSansArabic-Regular.ttf"));

    protected UICanvas Root { get; } = Spawn(new UICanvas());

    /// <summary>Adds an element by its bottom left corner and its size.</summary>
    protected T Put<T>(T element, float x, float y, float width, float height, UIElement? parent = null) where T : UIElement
    {
        var holder = new SceneObject(typeof(T).Name);
        UIRect rect = holder.Add(element).Rect;
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = Anchor.BottomLeft;
        (rect.Position, rect.Size) = (new Vector2(x, y), new Vector2(width, height));
        (parent ?? Root).Owner.AddChild(holder);
        return element;
    }

    protected void PointAt(float x, float y)
    {
        Host.Step();
        InputQueue.MoveMouse(new Vector2(x, y), new Vector2(x, y) - Mouse.Position);
        Host.Step();
    }

    protected void SetKey(Key key, bool held)
    {
        InputQueue.SetKey(key, held);
        Host.Step();
    }

    /// <summary>Presses the left button at one point and lets go at another.</summary>
    protected void Drag(float x, float y, float toX, float toY)
    {
        PointAt(x, y);
        SetKey(Key.MouseLeft, true);
        PointAt(toX, toY);
        SetKey(Key.MouseLeft, false);
    }

    protected void Click(float x, float y) => Drag(x, y, x, y);

    protected static void AssertNear(float x, float y, Vector2 actual) => AssertNear(new Vector3(x, y, 0), new Vector3(actual, 0), 0.05f);

    private static Font Load(string file, params Font[] fallbacks)
    {
        var font = Font.Load(File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "assets", "fonts", file)));
        font.Fallbacks = fallbacks;
        return font;
    }
}
