/*
 * Composes one page from the kit's pieces and then drives it as a person would: a slider drag,
 * typing with a correction, a hover, a click on a far list row, and two dialogs opened over the
 * page. Show finds widgets by the names and captions given in Compose and its helpers, so changing
 * a label here means changing the step that looks for it. Callbacks leave their outcome in
 * _answer, which Show reads to tell which layer took the Escape key.
 */
using MoltriZevrin.Content.Screens;
using static MoltriZevrin.Content.Screens.Kit;

namespace MoltriZevrin.Playtest.Showroom;

/// <summary>A page made of every piece of the kit, and the dialogs over it.</summary>
public sealed class KitExhibit : ScreenExhibit
{
    /// <summary>
    /// Holds the latest outcome only: "stay" from the message box's close event, "back" from the
    /// page's back action. A later callback overwrites an earlier one, so each check has to follow
    /// its key press directly.
    /// </summary>
    private string _answer = "";

    public override void Show(Player player)
    {
        // The 0.8 is a fraction of the slider's 0 to 100 range, so the row's callback replaces the
        // starting 35 with 80.
        player.Slide("Music", 0.8f);
        player.Expect("the slider follows the drag", player.Read("Music/Value") == "80");
        // The \b erases the 8 before the 7 arrives, turning 2028 into 2027, and the <b> has to
        // survive as plain characters.
        player.Type("Redeem code", "DUSK-<b>2028\b7");
        player.Expect("the field shows what was typed", player.Read("Typed") == "DUSK-<b>2027");
        player.Hover("Difficulty");
        player.Wait(0.3f);
        player.Picture("kit");
        PictureAtEverySize(player, "kit");

        // Stage 9 is the last generated row and starts outside the scrolled view, so the click
        // only works if it brings the row into sight first.
        player.Expect("the end of the list is out of view", !player.Sees("Stage 9"));
        player.Click("Stage 9");
        player.WaitToSee("Stage 9");

        player.Click("Quit");
        player.Hover("Stay");
        player.Wait(0.3f);
        player.Picture("message");
        player.Expect("the dialog covers the page", !player.CanClick("Quit"));
        // The page underneath also answers Escape, by storing "back", so finding "stay" afterwards
        // shows that the key stopped at the dialog.
        player.Tap(Key.Escape);
        player.Expect("Esc answers the dialog and not the page behind it", _answer == "stay");

        player.Click("Claim");
        player.Wait(1.2f);
        player.Picture("reward");
        player.Click("Collect");
        player.Wait(0.3f);
        // Both dialogs are gone by now, so the same key reaches the page and replaces "stay" with
        // "back".
        player.Tap(Key.Escape);
        player.Expect("Esc works the back button", _answer == "back");
    }

    protected override UICanvas Compose() => Canvas("Kit", 0, Page("Options", () => _answer = "back", Column(
        Row(Tab("Game", chosen: true), Tab("Display"), Tab("Audio"), Tab("Graphics"), Spring(), Caption("<sprite=12> 12,450", 32)).Gap(6),
        Row(Settings().Growing(3), Extras().Growing(2)).Gap(20).Stretching().Growing(),
        Row(KeyHint("Back", Key.Escape), KeyHint("Select", Key.MouseLeft), KeyHint("Move", Key.A, Key.D), Spring(),
            Button("Locked", icon: Icons.Lock).Set(button => button.Interactable = false),
            Button("Quit", AskToQuit, Icons.Power), PrimaryButton("Claim", Reward, Icons.Gift)).Gap(8)).Gap(16)));

    /// <summary>
    /// The Music caption has to come before its slider in the argument list, because As assigns the
    /// music variable that the slider's callback captures.
    /// </summary>
    private static UIScroll Settings() => ScrollList(
    [
        Heading("Sound"),
        ListRow("Music", Caption("35").Named("Value").As(out UIText music), Slider(0, 100, 35, value => music.Text = $"{value:0}")),
        ListRow("Effects", Slider(value: 1)),
        Space(4),
        Heading("Play"),
        ListRow("Difficulty", Stepper("Next Difficulty", "Normal")),
        ListRow("Subtitles", Badge("New", Theme.Success), Stepper("Next Subtitles", "On, with a background")),
        .. Enumerable.Range(1, 9).Select(stage => ListRow($"Stage {stage}", Icon(Icons.Next, 18, Theme.Mist))),
    ]);

    private static UIColumn Extras() => Panel(
        Heading("Swing Assist"),
        Note("Steers your swings <b>away from walls</b> and keeps them off the street. Turn it down for more speed."),
        Row(Spinner(34), Bar(out UIImage fill).Growing(), Caption("64%")).Set(_ => fill.Fill = 0.64f),
        Grid(3, 92, Tile("Suits", null, Icon(Icons.Suit, 36), Caption("Suits", 22)),
            Tile("Skills", null, Icon(Icons.Skills, 36), Caption("Skills", 22)),
            Tile("Map", null, Icon(Icons.Map, 36), Caption("Map", 22))),
        MenuButton("Free Mode", icon: Icons.Skyline),
        TextField("Redeem code"));

    /// <summary>
    /// Takes the root above the Settings scroll list as the parent for dialogs, which lets the
    /// static Reward reach the canvas without a reference. It needs the page to be in the scene
    /// already.
    /// </summary>
    private static Transform Overlay => SceneGraph.Require<UIScroll>().Transform.Root;

    private static void Reward() => Dialogs.Reward.Spawn(Overlay).SetContent("<sprite=12> 1,500", Icons.Gift);

    private void AskToQuit()
    {
        MessageBox box = Dialogs.Message.Spawn(Overlay);
        const string Warning = "Your story is saved, but the <color=#ffc600>mission in progress</color> starts again from its beginning.";
        box.SetContent("Quit to Main Menu?", Warning, "Quit Now", "Stay", MessageBox.QuestionIcon);
        box.OnClose += () => _answer = "stay";
    }
}
