/*
 * Lays out labels that strain the text renderer: upper-case and unclosed tags, relative sizes,
 * inline sprites, several scripts including right-to-left, and a caption too long for its room.
 * Show takes one picture, then waits for the line whose bare "<" and unknown tag must print as
 * written.
 */
using MoltriZevrin.Content.Screens;
using static MoltriZevrin.Content.Screens.Kit;

namespace MoltriZevrin.Playtest.Showroom;

/// <summary>Tags, wrapping, fitting and other scripts.</summary>
public sealed class TextExhibit : ScreenExhibit
{
    private const string Subtitle = "Chat, I am not going to lie: that is the largest lizard I have ever seen on a bus.";

    public override void Show(Player player)
    {
        player.Picture("text");
        player.WaitToSee("3 < 5 and <unknown> print");
    }

    /// <summary>
    /// The last two labels share text, size, width and anchor. The first has fully transparent
    /// letters and only paints the mark, so it serves as a dark backing lined up behind the second.
    /// </summary>
    protected override UICanvas Compose() => Canvas("Text", 0,
        Panel(
            Title("Story\n<size=35%>chapter 2: <COLOR=#FFC600>completed"),
            Title("<size=170%><voffset=-0.13em><sprite=12></voffset></size>2,400  <sprite=13> Locked", 36),
            Heading("<color=#ffffff><voffset=5><size=50%>x</size></voffset></color>24 combo", 44),
            Label("<color=red>red</color> <color=green>green</color> <color=#5AE1FF>hex</color> <color=#fff6>faint</color> <b>bold"),
            Label("3 < 5 and <unknown> print; </size></b>strays do not. Привет, Γειά, Tiếng Việt, 漢"),
            Label("مرحبا بك في مدينة Duskmere، لديك 250 نقطة (تقريبا) وهذا سطر طويل يلتف إلى السطر التالي عند الحافة.")
                .Aligned(Anchor.Right),
            Caption("A caption far too long for the room it has been given, so it shrinks to fit on one line", 40),
            Note(Subtitle).Centred()).Wide(640).At(Anchor.Top, 0, -24),
        Label($"<mark=#08080885><color=#0000>{Subtitle}", 24).Centred().Wide(600).At(Anchor.Bottom, 0, 30),
        Label(Subtitle, 24).Centred().Wide(600).At(Anchor.Bottom, 0, 30));
}
