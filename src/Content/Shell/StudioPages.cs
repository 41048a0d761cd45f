using MoltriZevrin.Content.Screens;
using static MoltriZevrin.Content.Screens.Kit;

namespace MoltriZevrin.Content.Shell;

/// <summary>The studio's own web pages, shown over whatever scene is up, since no browser could reach their host.</summary>
public sealed class StudioPages : IPageScreen
{
    /// <summary>Above the menus and the connection overlays, under an ad.</summary>
    private const int PageOrder = 950;

    private const float Width = 680;

    public void Show(Uri address, string title, string text)
    {
        UICanvas canvas = Canvas("Web Page", PageOrder, Modal("Web Page", Backdrop(0.7f), Panel(
            Image(Theme.Slab, Theme.Amber).Sized(96, 6).At(Anchor.TopLeft, 34, 3),
            Row(Icon(Icons.Globe, 40, Theme.Amber), Title(title, 44).OneLine()).Gap(14),
            Divider(),
            Label(text).Named("Page Text").Wide(Width - 68),
            Row(Icon(Icons.Link, 18, Theme.Mist), Note(address.AbsoluteUri).Named("Address").OneLine()).Gap(8),
            Space(2),
            PrimaryButton("Close", icon: Icons.Close).OnKey(Key.Escape).As(out UIButton close))
            .Padded(34, 30).Gap(16).Wide(Width).Centred()));
        close.Clicked += () => canvas.Owner.Destroy();
        SceneGraph.Spawn(canvas.Owner);
    }
}
