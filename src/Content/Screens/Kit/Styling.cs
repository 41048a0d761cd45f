namespace MoltriZevrin.Content.Screens;

/// <summary>Chainable changes to a piece of the <see cref="Kit"/>; each returns the piece.</summary>
public static class Styling
{
    extension<T>(T piece) where T : UIElement
    {
        /// <summary>Hands the piece out, to be wired to a component's field.</summary>
        public T As(out T handle) => handle = piece;

        /// <summary>Any change that has no word of its own.</summary>
        public T Set(Action<T> change)
        {
            change(piece);
            return piece;
        }

        public T Named(string name) => piece.Set(_ => piece.Owner.Name = name);

        /// <summary>Starts with its object switched off.</summary>
        public T Hidden() => piece.Set(_ => piece.Owner.Active = false);

        /// <summary>Adds a component to its object.</summary>
        public T With(Component component) => piece.Set(_ => piece.Owner.Add(component));

        /// <summary>Appends children; later ones are drawn on top.</summary>
        public T Holding(params UIElement[] children) =>
            piece.Set(_ => Array.ForEach(children, child => piece.Owner.AddChild(child.Owner)));

        /// <summary>Paints a shape behind a container's children, over any that it has already.</summary>
        public T Backed(Sprite? shape, Color color) => piece.With(new UIImage { Sprite = shape, Color = color });

        public T Clipped(float cornerRadius = 0) => piece.With(new UIMask { CornerRadius = cornerRadius });

        /// <summary>Keeps the pointer from what lies behind it.</summary>
        public T Blocking() => piece.Set(_ => piece.CatchesPointer = true);

        /// <summary>Frees the cursor while the piece shows.</summary>
        public T FreeingCursor() => piece.With(new FreesCursor());

        /// <summary>Chooses the UI sound of its release.</summary>
        public T Sounding(int index) => piece.Set(_ => (piece.Owner.Get<UISound>() ?? piece.Owner.Add(new UISound())).UI_Index = index);

        /// <summary>
        /// Pins one of its nine points to the same point of its parent, offset right and up; a parent's layout passes it by.
        /// </summary>
        public T At(Vector2 anchor, float x = 0, float y = 0) => piece.Anchored(anchor, anchor, anchor).Moved(x, y).Floating();

        /// <summary>Runs along one whole side of its parent; give it its thickness with Wide or Tall.</summary>
        public T Along(Vector2 side)
        {
            Vector2 reach = side.X == 0.5f ? new Vector2(0.5f, 0) : new Vector2(0, 0.5f);
            return piece.Anchored(side - reach, side + reach, side).Floating();
        }

        /// <summary>Covers its parent but for a margin at the sides and one at the top and bottom.</summary>
        public T Filling(float sides = 0, float ends = 0) => piece.Filling(sides, ends, sides, ends);

        public T Filling(float left, float top, float right, float bottom) =>
            piece.Anchored(Vector2.Zero, Vector2.One, Anchor.Centre).Moved((left - right) / 2, (bottom - top) / 2)
                .Set(_ => piece.Rect.Size = new Vector2(-left - right, -top - bottom));

        public T Anchored(Vector2 min, Vector2 max, Vector2 pivot) =>
            piece.Set(_ => (piece.Rect.AnchorMin, piece.Rect.AnchorMax, piece.Rect.Pivot) = (min, max, pivot));

        /// <summary>Keeps to its anchors inside a row, column or button.</summary>
        public T Floating() => piece.Set(_ => piece.Rect.IgnoresLayout = true);

        public T Moved(float x, float y) => piece.Set(_ => piece.Rect.Position = new Vector2(x, y));

        public T Sized(float width, float height) => piece.Wide(width).Tall(height);

        /// <summary>Fixes its width; a piece that was filling its parent is centred instead.</summary>
        public T Wide(float width) => piece.Fixed(axis: 0, width).Set(_ => piece.Rect.FitsWidth = false);

        /// <summary>Fixes its height; a piece that was filling its parent is centred instead.</summary>
        public T Tall(float height) => piece.Fixed(axis: 1, height).Set(_ => piece.Rect.FitsHeight = false);

        /// <summary>Limits how large its content may make it.</summary>
        public T AtMost(float width, float height = float.PositiveInfinity) =>
            piece.Set(_ => piece.Rect.MaxSize = new Vector2(width, height));

        /// <summary>Takes a share of the spare room in its row or column.</summary>
        public T Growing(float share = 1) => piece.Set(_ => piece.Rect.Grow = share);

        public T Scaled(float scale) => piece.Set(_ => piece.Transform.LocalScale = new Vector3(scale));

        public T Turned(float degrees) => piece.Set(_ => piece.Rect.Angle = degrees);

        /// <summary>The room between the children of a row, column, grid or button.</summary>
        public T Gap(float spacing) => piece.Set(_ => piece.Owner.Require<UILayout>().Spacing = spacing);

        public T Padded(float sides, float ends) =>
            piece.Set(_ => piece.Owner.Require<UILayout>().Padding = new Insets(sides, ends, sides, ends));

        /// <summary>
        /// Where a text's words, or a container's children, gather. A column so told leaves its children their own widths.
        /// </summary>
        public T Aligned(Vector2 anchor)
        {
            piece.Owner.Get<UIText>()?.Alignment = anchor;
            piece.Owner.Get<UILayout>()?.Alignment = anchor;
            piece.Owner.Get<UIColumn>()?.StretchesChildren = false;
            return piece;
        }

        public T Centred() => piece.Aligned(Anchor.Centre);

        /// <summary>Colours a text or an image, or a button's face.</summary>
        public T Tinted(Color color) => piece.Set(_ => piece.Owner.Require<UIGraphic>().Color = color);

        private T Fixed(int axis, float length)
        {
            UIRect rect = piece.Rect;
            float middle = (rect.AnchorMin[axis] + rect.AnchorMax[axis]) / 2;
            (rect.AnchorMin, rect.AnchorMax) = (rect.AnchorMin.WithElement(axis, middle), rect.AnchorMax.WithElement(axis, middle));
            rect.Size = rect.Size.WithElement(axis, length);
            return piece;
        }
    }

    extension(UIText text)
    {
        /// <summary>Never wraps, and shrinks when it has too little room.</summary>
        public UIText OneLine() => text.Set(_ => (text.Wraps, text.ShrinksToFit) = (false, true));

        /// <summary>Gives the letters a dark rim, for text that stands over the city.</summary>
        public UIText Outlined() => text.Set(_ => text.Outline = Theme.Night with { A = 0.7f });
    }

    extension(UIButton button)
    {
        public UIButton OnClick(Action? click) => button.Set(_ => button.Clicked += click);

        /// <summary>Lets these keys work the button whenever a click could.</summary>
        public UIButton OnKey(params Key[] keys) => button.Set(_ => button.Shortcuts = keys);
    }

    /// <summary>Starts invisible and out of the pointer's way, ready to be faded in.</summary>
    public static UIGroup Faded(this UIGroup group) => group.Set(_ => group.SetVisibleX(false));

    /// <summary>Makes the children of a row as tall as it is.</summary>
    public static UIRow Stretching(this UIRow row) => row.Set(_ => row.StretchesChildren = true);
}
