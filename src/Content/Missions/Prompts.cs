using MoltriZevrin.Content.Screens;
using static MoltriZevrin.Content.Screens.Kit;

namespace MoltriZevrin.Content.Missions;

/// <summary>The quick-time prompts: a round button under a closing ring, with a fill for progress and a hint that names the key.</summary>
public static class Prompts
{
    private const float Size = 78;
    public const string Control = "QTE";

    /// <summary>Repeated taps against a steady drain; the car-lift rescue drives its lift by it.</summary>
    public static Template<QTE_TapTapTap> Tap { get; } = new("Tap Prompt", root =>
    {
        var (group, fill, ring, hint) = Build(root, "Tap Prompt", "Tap", Icons.Lift);
        return group.Owner.Add(new QTE_TapTapTap { Control = Control, Fill = fill, Ring = ring, Thumb = hint });
    });

    public static Template<QTE_Hold> Hold { get; } = new("Hold Prompt", root =>
    {
        var (group, fill, ring, hint) = Build(root, "Hold Prompt", "Hold", Icons.Hand);
        return group.Owner.Add(new QTE_Hold { Control = Control, Fill = fill, Ring = ring, Thumb = hint });
    });

    public static Template<QTE_Click> Click { get; } = new("Click Prompt", root =>
    {
        var (group, fill, ring, hint) = Build(root, "Click Prompt", "Now", Icons.Bolt);
        hint.Alpha = 1;
        return group.Owner.Add(new QTE_Click
        {
            Control = Control,
            Fill = fill,
            Ring = ring,
            RingExpand = ring.Transform,
            Overall_QTE_Time = 2
        });
    });

    private static (UIGroup Group, UIImage Fill, UIGroup Ring, UIGroup Hint) Build(SceneObject root, string name, string word, Sprite icon)
    {
        UIImage fill = Image(Theme.ThickRing, Theme.Amber).Sized(Size + 14, Size + 14).At(Anchor.Centre);
        fill.FillDirection = FillDirection.Clockwise;
        fill.Fill = 0;
        UIGroup ring = Group("Ring", Image(Theme.Ring, Theme.Paper)).Sized(Size + 30, Size + 30).At(Anchor.Centre);
        UIGroup hint = Group("Hint", Row(Label(word, 20), KeyCap(Key.F, 22)).Gap(8).At(Anchor.Centre)).Sized(160, 30)
            .At(Anchor.Bottom, 0, -34).Faded();
        UIGroup prompt = Group(name,
            Image(Theme.ThickRing, Theme.Night with { A = 0.5f }).Sized(Size + 14, Size + 14).At(Anchor.Centre),
            fill,
            HudButton(Control, icon, Size, Key.F).At(Anchor.Centre),
            ring,
            hint).Sized(Size + 40, Size + 40).At(Anchor.Centre, 0, 10);
        // It stands a little above the middle, so that its hint clears the subtitles under it.
        root.AddChild(HudCanvas(name, 20, prompt).Owner);
        return (prompt, fill, ring, hint);
    }
}
