using static MoltriZevrin.Content.Screens.Kit;

namespace MoltriZevrin.Playtest.Showroom;

/// <summary>An exhibit of the UI, shown in front of a painted evening sky.</summary>
public abstract class ScreenExhibit : Exhibit
{
    private static readonly BoxSprite Dusk = new()
    {
        Shades = [Color.Hex(0x27406e), Color.Hex(0x8a6a8c), Color.Hex(0xf2b077), Color.Hex(0x5b4a52)],
    };

    public override string Name => $"ui-{base.Name}";

    public sealed override void Build(SceneDraft scene)
    {
        scene.Add(Canvas("Sky", -1, Image(Dusk, Color.White)).Owner);
        scene.Add(Compose().Owner);
    }

    protected abstract UICanvas Compose();

    /// <summary>Takes a picture in the smallest, the squarest, the widest and the largest window.</summary>
    protected static void PictureAtEverySize(Player player, string name)
    {
        foreach ((int width, int height) in new[] { (960, 540), (1024, 768), (2520, 1080), (3840, 2160) })
        {
            player.ResizeWindow(width, height);
            player.Picture($"{name}-{width}x{height}");
        }
        player.ResizeWindow(Display.DefaultWidth, Display.DefaultHeight);
    }
}
