using System.Runtime.InteropServices;

namespace MoltriZevrin.Engine.UI;

/// <summary>The canvases of the running game: lays them out, finds what is under a point and hands them the player's input.</summary>
public static class UISystem
{
    /// <summary>Anything fainter is neither painted nor counted as showing.</summary>
    internal const float FaintestAlpha = 0.004f;

    private static readonly List<UICanvas> Ordered = [];

    /// <summary>The enabled canvases, from the back to the front.</summary>
    public static ReadOnlySpan<UICanvas> Canvases => CollectionsMarshal.AsSpan(Ordered);

    /// <summary>Whether the free cursor rests on something that stops it.</summary>
    public static bool IsMouseOverUI => !Mouse.IsCaptured && HitTest(Mouse.Position) is not null;

    /// <summary>Whether a text field has the keyboard.</summary>
    public static bool IsTyping => KeyBindings.Editor is not null;

    /// <summary>Whether this frame's press of a key went to an on-screen button, so that nothing else should answer it.</summary>
    public static bool KeyWorkedAButton(Key key) =>
        KeyBindings.Chosen is { } button && Keyboard.Pressed(key) && Array.IndexOf(button.Shortcuts, key) >= 0;

    /// <summary>The topmost object that stops the pointer at a window pixel.</summary>
    public static SceneObject? HitTest(Vector2 point)
    {
        if (!new Rect(0, 0, Display.Width, Display.Height).Contains(point))
            return null;

        for (int i = Ordered.Count - 1; i >= 0; i--)
        {
            if (Ordered[i].IsOutermost && HitTest(Ordered[i].Owner, point) is { } hit)
                return hit;
        }
        return null;
    }

    internal static void Add(UICanvas canvas) => Ordered.Insert(Ordered.FindLastIndex(other => other.Order <= canvas.Order) + 1, canvas);

    internal static void Remove(UICanvas canvas) => Ordered.Remove(canvas);

    /// <summary>Runs before the game does, so that clicks and controls count in the frame they happen in.</summary>
    internal static void TakeInput()
    {
        Pointers.Dispatch();
        KeyBindings.Dispatch();
    }

    internal static void LayOut()
    {
        foreach (UICanvas canvas in Canvases)
        {
            if (canvas.IsOutermost)
                LayOut(canvas.Owner, null);
        }
    }

    internal static void Reset()
    {
        Ordered.Clear();
        Pointers.Reset();
        KeyBindings.Reset();
    }

    private static void LayOut(SceneObject node, UIRect? parent)
    {
        if (!node.Active || node.Get<UIGroup>() is { Enabled: true, Alpha: < FaintestAlpha, BlocksPointer: false })
            return;

        UIRect? rect = node.Get<UIRect>();
        rect?.Place(parent);
        foreach (Transform child in node.Transform.Children)
            LayOut(child.Owner, rect ?? parent);
    }

    private static SceneObject? HitTest(SceneObject node, Vector2 point)
    {
        if (!node.Active || node.Get<UIGroup>() is { Enabled: true, BlocksPointer: false })
            return null;
        if (node.Get<UIMask>() is { Enabled: true } mask && !mask.Rect.Contains(point))
            return null;

        ReadOnlySpan<Transform> children = node.Transform.Children;
        for (int i = children.Length - 1; i >= 0; i--)
        {
            if (HitTest(children[i].Owner, point) is { } hit)
                return hit;
        }

        foreach (Component component in node.Components)
        {
            if (component is UIElement { Enabled: true, CatchesPointer: true } element)
                return element.Rect.Contains(point) ? node : null;
        }
        return null;
    }
}
