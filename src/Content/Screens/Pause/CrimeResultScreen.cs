/*
 * Builds the hidden crime result window under a given canvas and attaches a PauseMenu to it, which
 * receives the texts to fill in and the reward button.
 */
using static MoltriZevrin.Content.Screens.Kit;

namespace MoltriZevrin.Content.Screens;

/// <summary>The phone's crime result: what the fight took, what it paid, and an ad that triples it.</summary>
public static class CrimeResultScreen
{
    private const float Width = 360;

    public static PauseMenu AddTo(UIGroup canvas)
    {
        // The button handlers capture this variable and not its value, so they see the menu once
        // the last statement has set it. Until then the null check turns a click into nothing.
        PauseMenu? menu = null;
        UIGroup screen = Modal("Crime Result",
            Image(null, Theme.Night with { A = 0.6f }),
            Panel(
                Row(Icon(Icons.Siren, 28, Theme.Danger), Title("Crime Stopped", 36).OneLine()).Gap(12),
                Divider(),
                Row(Label("Defeated\nFinishers\nPerfect dodges", 17).Growing(), Heading("", 21).As(out UIText score)),
                Row(Icon(Icons.Timer, 22, Theme.Mist), Label("Time", 17).Growing(), Heading("00:00", 22).As(out UIText time)),
                Row(Icon(Icons.Coin, 22, Theme.Amber), Label("Reward", 17).Growing(), Heading("", 24).As(out UIText reward)),
                PrimaryButton("Triple It", () => menu?.ShowRewarded(0, 0, ""), Icons.Video).Named("Triple Reward").As(out UIButton triple),
                Button("Done", () => menu?.Close()).OnKey(Key.Escape)).Wide(Width).Gap(10).At(Anchor.Centre)).Hidden();

        canvas.Holding(screen);
        // Removes the handler given to the button above, so a click no longer calls ShowRewarded
        // with zeros. The button goes to the PauseMenu as _crime3X with no listener from here.
        triple.ClearListeners();
        return menu = screen.Owner.Add(new PauseMenu { _crimeScreen = screen, _crimeScore = score, _crimeTime = time, _crimeReward = reward, _crime3X = triple });
    }
}
