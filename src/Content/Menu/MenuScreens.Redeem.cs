using MoltriZevrin.Content.Screens;
using static MoltriZevrin.Content.Screens.Kit;

namespace MoltriZevrin.Content.Menu;

public static partial class MenuScreens
{
    /// <summary>The suit that only a code from the studio gives, known to the server by its reward value.</summary>
    private const string CodeSuit = "Inkwave";

    private const int CodeSuitValue = -7;

    /// <summary>A line for a code from the studio and the button that sends it.</summary>
    private static UIElement RedeemPanel()
    {
        UITextField code = TextField("Redeem code");
        code.MaxLength = 24;
        UIButton redeem = PrimaryButton("Redeem", null, Icons.Ticket);
        UIRow panel = Row(Icon(Icons.Gift, 34, Theme.Amber), Caption("Got a code?", 30), code.Wide(300), redeem.Wide(200))
            .Gap(16).Padded(24, 12).Backed(Theme.Card, Theme.Charcoal with { A = 0.92f }).Aligned(Anchor.Centre).Named("Redeem");
        panel.Owner.Add(new Redeemer
        {
            redeemInput = code,
            button = redeem,
            _creditsIcon = Icons.Coin,
            _customRedeems = [new(CodeSuitValue, SuitEquip.SuitPrefixKey + CodeSuit, $"{CodeSuit} Suit", Icons.Suit)],
        });
        return panel;
    }
}
