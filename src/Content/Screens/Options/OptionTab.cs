using static MoltriZevrin.Content.Screens.Kit;

namespace MoltriZevrin.Content.Screens;

/// <summary>One list of options, which gathers their help as its rows are added. Adding a row returns the caption of its value.</summary>
/// <param name="explainsInRows">For a tab without the help panel.</param>
internal sealed class OptionTab(string title, bool explainsInRows = false)
{
    private const float ControlWidth = 290;
    private const float ValueWidth = 54;

    public event Action<int>? Pointed;

    public UIScroll Rows { get; } = ScrollList().Named(title);

    public OptionDescData Help { get; } = new();

    /// <summary>The button carries the option's name, so that a click on that name steps it.</summary>
    public UIText Choice(string name, Sprite picture, string help)
    {
        UIButton stepper = Stepper(name, "").Wide(ControlWidth);
        Add(name, picture, help, stepper);
        return stepper.Caption.Named("Value");
    }

    public UIText Slider(string name, Sprite picture, string help)
    {
        UIText value = Caption("", 23).Named("Value").Aligned(Anchor.Right).Wide(ValueWidth);
        Add(name, picture, help, Row(Kit.Slider().Named(name).Growing(), value).Gap(0).Wide(ControlWidth));
        return value;
    }

    /// <summary>A slider that fades the screens while it is dragged.</summary>
    public UIText PictureSlider(string name, Sprite picture, string help)
    {
        UIText value = Slider(name, picture, help);
        RowOf(name).GetInTree<UISlider>(includeInactive: true)?.With(new OptionVisualSlider());
        return value;
    }

    /// <summary>A group that greys a row out while it is enabled.</summary>
    public UIGroup Greyed(string name) => RowOf(name).Add(new UIGroup { Alpha = 0.35f, Interactable = false, Enabled = false });

    private SceneObject RowOf(string name) => Rows.Content.Transform.Children[Help._titles.IndexOf(name)].Owner;

    private void Add(string name, Sprite picture, string help, UIElement control)
    {
        int index = Help._titles.Count;
        Help._titles.Add(name);
        Help._descriptions.Add(help);
        Help._previews.Add(picture);

        UIButton row = (explainsInRows ? ListRow(name, Note(help).OneLine(), Space(8), control)
            : ListRow(name, control)).Named($"{name} Row");
        row.Clicked += () => Pointed?.Invoke(index);
        foreach (UIControl part in row.Owner.GetAllInTree<UIControl>(includeInactive: true))
            part.Hovered += () => Pointed?.Invoke(index);
        Rows.Content.Holding(row);
    }
}
