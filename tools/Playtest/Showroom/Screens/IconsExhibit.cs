/*
 * Reflects over the public properties of Icons, keeps those typed exactly as Sprite and sets each
 * above its own property name in a grid, so a newly added icon property shows up without an edit
 * here.
 */
using MoltriZevrin.Content.Screens;
using static MoltriZevrin.Content.Screens.Kit;

namespace MoltriZevrin.Playtest.Showroom;

/// <summary>Every icon, with its name.</summary>
public sealed class IconsExhibit : ScreenExhibit
{
    public override void Show(Player player) => player.Picture("icons");

    protected override UICanvas Compose() => Canvas("Icons", 0, Backdrop(), Grid(15, 86,
    [
        .. from icon in typeof(Icons).GetProperties()
           where icon.PropertyType == typeof(Sprite)
           select Column(Icon((Sprite?)icon.GetValue(null), 54), Note(icon.Name, 13).OneLine()).Gap(4).Centred(),
    ]).Filling(20, 20));
}
