namespace MoltriZevrin.Content.Screens;

public static partial class Kit
{
    /// <summary>
    /// A row of a list that is filled in play: a picture, a name, a delete button for the rows that may go, and for the rows that
    /// are chosen from an outline that marks the choice.
    /// </summary>
    public static Template<StudioItem> ItemRow(float height = 56, bool deletable = false, bool outlined = false) => new("Item", root =>
    {
        UIButton row = Clickable("Item", null, Theme.Rounded, Theme.Slate with { A = 0.7f }, Theme.Amber, pressedScale: 0.98f)
            .With(new UIRow { Spacing = 12, Alignment = Anchor.Left }).Padded(10, 0).Tall(height)
            .Holding(Area(height - 12, height - 12, Icon(null, height - 12).As(out UIImage picture)).Clipped(6)
                    .Backed(Theme.Rounded, Theme.Night with { A = 0.6f }),
                Label("").OneLine().Growing().As(out UIText caption));
        UIButton? delete = deletable ? IconButton("Delete", Icons.Trash, null, 34).At(Anchor.TopRight, 4, 4) : null;
        if (delete is not null)
            row.Holding(delete);
        UIImage? outline = outlined ? Image(Theme.CardOutline, Theme.Amber).Named("Outline").Floating().Hidden() : null;
        if (outline is not null)
            row.Holding(outline);
        // The root is laid out as the row is, so that a list of them stacks.
        UIColumn holder = root.Add(new UIColumn { Spacing = 0 });
        holder.Rect.FitsWidth = holder.Rect.FitsHeight = true;
        root.AddChild(row.Owner);
        root.Active = false;
        return root.Add(new StudioItem { Button = row, Picture = picture, Caption = caption, Delete = delete, Outline = outline });
    });

    /// <summary>
    /// The game's own file picker over the whole screen: the folder being looked at, its folders and pictures, a path to type,
    /// and the buttons that go up a folder, confirm and cancel.
    /// </summary>
    public static UIGroup FileBrowser(out FileBrowser browser)
    {
        UIScroll list = ScrollList().Tall(330);
        UIGroup window = Modal("File Picker",
            Backdrop(0.6f),
            Panel(
                Row(Title("", 44).OneLine().Growing().As(out UIText title), IconButton("Up", Icons.Up).As(out UIButton up)).Gap(14),
                Note("").OneLine().As(out UIText folder),
                list,
                TextField("Path").As(out UITextField path),
                Note("").Tinted(Theme.Danger).As(out UIText note),
                Row(Button("Cancel").OnKey(Key.Escape).Growing().As(out UIButton cancel),
                    PrimaryButton("Open").Growing().As(out UIButton confirm)).Gap(2)).Gap(12).Wide(720).At(Anchor.Centre));
        path.MaxLength = 1024;
        browser = window.Owner.Add(new FileBrowser
        {
            _window = window,
            _title = title,
            _folderText = folder,
            _note = note,
            _path = path,
            _rows = list.Content.Transform,
            _rowTemplate = ItemRow(44),
            _folderIcon = Icons.Book,
            _pictureIcon = Icons.Photo,
            _up = up,
            _confirm = confirm,
            _cancel = cancel,
        });
        return window;
    }
}
