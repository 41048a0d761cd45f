namespace MoltriZevrin.Playtest;

public sealed partial class Player
{
    private const float PatienceSeconds = 5;

    /// <summary>What the phone says under the end of a side job.</summary>
    private const string ResultHint = "Tab puts the phone away";

    /// <summary>Real seconds that the phone takes to go away, after which Tab is pressed again if it is still there.</summary>
    private const float PutAwaySeconds = 1.5f;

    private bool _freedWithAlt;

    /// <summary>The words on screen now, without their tags, from the back to the front.</summary>
    public IEnumerable<string> VisibleTexts => Showing<UIText>().Where(IsInView).Select(WordsOf).Where(words => words != "");

    /// <summary>Whether any text on screen holds these words, in any case.</summary>
    public bool Sees(string words) => VisibleTexts.Any(text => text.Contains(words, StringComparison.OrdinalIgnoreCase));

    public void WaitToSee(string words, float withinSeconds = PatienceSeconds)
    {
        if (!TryWaitUntil(() => Sees(words), withinSeconds))
            Expect($"the screen says \"{words}\"; it says: {string.Join(" | ", VisibleTexts)}", false);
    }

    /// <summary>
    /// Puts away the phone when it shows how a side job ended, which holds up the hero: passing the pizza shop on the way somewhere
    /// starts its first delivery, and the customer, left waiting, gives up.
    /// </summary>
    public void PutAwayAnyResult()
    {
        if (!Sees(ResultHint))
            return;

        // Tab puts it away, also while the objective's banner that comes back with the end has the phone's corner; pressed again now
        // and then, should the result come up on the phone again meanwhile.
        float sinceTab = PutAwaySeconds;
        WaitUntil("the phone is put away", () => !Sees(ResultHint), Minimap.BannerSeconds + 2 * PutAwaySeconds, () =>
        {
            if ((sinceTab += Clock.RealDelta) < PutAwaySeconds)
                return;
            sinceTab = 0;
            Tap(Key.Tab);
        });
    }

    /// <summary>The words of the frontmost text on screen whose object has this name.</summary>
    public string Read(string name) =>
        Showing<UIText>().LastOrDefault(text => Matches(text, name)) is { } found ? WordsOf(found) : throw Missing(name);

    /// <summary>Whether a click could reach something of this name or caption now.</summary>
    public bool CanClick(string name) => Candidates(name).Any(element => IsUncovered(element) && TakesInput(element));

    /// <summary>
    /// Clicks what has this object name or caption; "Music/Slider" means a slider somewhere inside "Music". As a person would, this
    /// frees a captured cursor with Alt, scrolls the thing into view and waits for it to come to rest.
    /// </summary>
    public void Click(string name, Vector2? fraction = null) =>
        WithFreeCursor(() => ClickAt(ReachFree(name).ScreenPointAt(fraction ?? Anchor.Centre)));

    public void ClickAt(Vector2 screenPoint)
    {
        PointAt(screenPoint);
        Tap(Key.MouseLeft);
    }

    /// <summary>Rests the cursor on something, found as <see cref="Click"/> finds it.</summary>
    public void Hover(string name) => PointAt(Reach(name).ScreenPointAt(Anchor.Centre));

    /// <summary>Drags between two points given as fractions of a thing's rectangle.</summary>
    public void Drag(string name, Vector2 from, Vector2 to, float seconds = 0.3f) => WithFreeCursor(() =>
    {
        UIRect rect = ReachFree(name);
        Drag(rect.ScreenPointAt(from), rect.ScreenPointAt(to), seconds);
    });

    public void Drag(Vector2 fromScreenPoint, Vector2 toScreenPoint, float seconds = 0.3f, Key button = Key.MouseLeft)
    {
        PointAt(fromScreenPoint);
        Hold(button);
        Step();
        int frames = Math.Max(1, Scalar.RoundToInt(seconds * FramesPerSecond));
        for (int frame = 1; frame <= frames; frame++)
            PointAt(Vector2.Lerp(fromScreenPoint, toScreenPoint, (float)frame / frames));
        Release(button);
        Step();
    }

    /// <summary>Drags a slider's handle to a fraction of its range.</summary>
    public void Slide(string name, float fraction) => WithFreeCursor(() =>
    {
        UISlider slider = ReachFree(name).Owner.GetInTree<UISlider>() ?? throw Missing($"{name}/Slider");
        UIRect track = slider.Track ?? slider.Rect;
        float now = Scalar.InverseLerp(slider.Min, slider.Max, slider.Value);
        Drag(track.ScreenPointAt(new Vector2(now, 0.5f)), track.ScreenPointAt(new Vector2(fraction, 0.5f)));
    });

    /// <summary>Clicks a text field, types into it and presses Enter.</summary>
    public void Type(string name, string text)
    {
        Click(name);
        InputQueue.Type(text);
        Tap(Key.Enter);
    }

    private void WithFreeCursor(Action act)
    {
        Step();
        _freedWithAlt = Mouse.IsCaptured;
        if (_freedWithAlt)
        {
            Hold(Key.Alt);
            Step(2);
        }

        act();
        if (_freedWithAlt)
            Release(Key.Alt);
        _freedWithAlt = false;
    }

    /// <summary>
    /// Finds a thing to press. Only the HUD over play keeps the cursor captured, so that Alt is needed to reach it; a menu, a page or a
    /// dialog that leaves the cursor captured could not be used by anyone, and fails here.
    /// </summary>
    private UIRect ReachFree(string name)
    {
        UIRect rect = Reach(name);
        if (_freedWithAlt && rect.Owner.GetInParents<CapturesCursor>() is null)
            throw new WalkthroughFailure($"At {Clock.RealTime:0.0} s \"{name}\" shows while the cursor is still captured");
        return rect;
    }

    private UIRect Reach(string name)
    {
        Vector2? before = null;
        for (float end = Clock.RealTime + PatienceSeconds; Clock.RealTime < end; Step())
        {
            UIElement[] candidates = [.. Candidates(name).Where(TakesInput)];
            UIElement? found = candidates.LastOrDefault(IsUncovered);
            Vector2? now = found?.Rect.ScreenPointAt(Anchor.Centre);
            if (found is not null && (now - before)?.Length() < 1)
                return found.Rect;

            before = now;
            if (found is null && candidates is [.., var hidden])
                ScrollToward(hidden);
        }

        throw Missing(name);
    }

    private void ScrollToward(UIElement element)
    {
        if (element.Owner.GetInParents<UIScroll>() is not { } list || !IsUncovered(list))
            return;

        Vector2 place = list.Rect.FractionAt(element.Rect.ScreenPointAt(Anchor.Centre));
        PointAt(list.Rect.ScreenPointAt(Anchor.Centre));
        TurnWheel(list.Vertical ? Scalar.Sign(place.Y - 0.5f) : Scalar.Sign(0.5f - place.X));
        Wait(0.1f);
    }

    private WalkthroughFailure Missing(string name)
    {
        Picture("failure");
        IEnumerable<string> others = Showing<UIControl>().Where(control => control.IsReachable).Select(control => control.Owner.Name);
        return new WalkthroughFailure($"At {Clock.RealTime:0.0} s \"{name}\" is not within reach. These are: {string.Join(", ", others)}");
    }

    private static IEnumerable<T> Present<T>() where T : UIElement =>
        UISystem.Canvases.ToArray().Where(canvas => canvas.Rect.Parent is null).SelectMany(canvas => canvas.Owner.GetAllInTree<T>())
            .Where(element => element.Enabled && element.Rect.InheritedAlpha > 0.5f);

    private static IEnumerable<T> Showing<T>() where T : UIElement => Present<T>().Where(element => element.Rect.IsShowing);

    private static IEnumerable<UIElement> Candidates(string name) =>
        Present<UIElement>().Where(element => element.CatchesPointer && Matches(element, name)).OrderBy(element => element is UIControl);

    private static bool Matches(UIElement element, string path)
    {
        string[] steps = path.Split('/');
        bool Is(string? text, string step) => step.Equals(text, StringComparison.OrdinalIgnoreCase);
        string? caption = element is UIButton && element.Owner.GetInTree<UIText>() is { } text ? WordsOf(text) : null;
        return (Is(element.Owner.Name, steps[^1]) || Is(caption, steps[^1]))
            && steps[..^1].All(step => element.Owner.Path.Split('/').Any(ancestor => Is(ancestor, step)));
    }

    private static bool TakesInput(UIElement element) => element.Rect.IsInteractable && element is not UIControl { Interactable: false };

    private static bool IsUncovered(UIElement element) =>
        UISystem.HitTest(element.Rect.ScreenPointAt(Anchor.Centre))?.Transform.IsWithin(element.Transform) == true;

    /// <summary>False for a text that a mask hides altogether, as in a list scrolled past it.</summary>
    private static bool IsInView(UIText text)
    {
        if (text.Owner.GetInParents<UIMask>() is not { } mask)
            return true;

        Vector2 Corner(Vector2 anchor) => mask.Rect.FractionAt(text.Rect.ScreenPointAt(anchor));
        return Rect.FromMinMax(Corner(Anchor.BottomLeft), Corner(Anchor.TopRight)).Overlaps(new Rect(0, 0, 1, 1));
    }

    private static string WordsOf(UIText text) => (text.ReadsTags ? RichText.Strip(text.Text) : text.Text).Trim();
}
