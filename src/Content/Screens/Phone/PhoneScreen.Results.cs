/*
 * Builds the screens that close a mission: three results that pay and one failure that doesn't.
 * Each paying method makes its own middle part first, passes it to Result for the common frame,
 * and bundles the parts that change into a record for the caller. Result leaves the time and the
 * reward blank and the bonus button without an action, so the caller must supply them before the
 * screen is shown.
 */
using static MoltriZevrin.Content.Screens.Kit;

namespace MoltriZevrin.Content.Screens;

public static partial class PhoneScreen
{
    private static CrimeParts CrimeResult(out UIElement screen)
    {
        // The score is one text beside three fixed labels of the same size, so it needs three
        // lines in the order defeated, finishers, dodges to stay level with them.
        UIRow counts = Row(
            Label("Defeated\nFinishers\nDodges", 17).Tinted(Theme.Mist).Growing(),
            Label("", 17).Named("Crime Score").Set(text => text.Font = Theme.BoldFont).Aligned(Anchor.Right)
                .As(out UIText score)).Padded(16, 10)
            .Backed(Theme.Card, Theme.Night with { A = 0.55f });
        // The factor is only lettering on the button; nothing here multiplies the reward, so it
        // has to agree with what the bonus really pays.
        screen = Result("Crime Result", Icons.Siren, "Crime Stopped", "Duskmere owes you one.", counts,
            out UIText time, out UIText reward, out UIButton bonus, "×3");
        return new CrimeParts(time, reward, bonus, score);
    }

    private static ChallengeParts ChallengeResult(out UIElement screen)
    {
        UIColumn band = Column(
            Icon(Icons.Trophy, 58, Theme.Amber).Named("Badge").As(out UIImage badge),
            Label("", 16).Named("Quote").Centred().As(out UIText quote)).Gap(8).Aligned(Anchor.Top);
        // The fixed line is empty because the quote in the band takes its place.
        screen = Result("Course Result", Icons.Flag, "Course Complete", "", band, out UIText time, out UIText reward,
            out UIButton bonus, "×2");
        return new ChallengeParts(time, reward, bonus, badge, quote);
    }

    private static PizzaParts PizzaResult(out UIElement screen)
    {
        // Half the diameter of the pizza on the level screen; the slices are handed out so that
        // the caller can light them to match the run.
        UIRow run = Row(Pizza(PizzaDiameter / 2, out List<UIImage> slices),
            Caption("", 26).Named("Difficulty").As(out UIText difficulty)).Gap(12).Centred();
        screen = Result("Pizza Result", Icons.Pizza, "Delivered", "Still hot, and not a topping out of place.", run,
            out UIText time, out UIText reward, out UIButton bonus, "×2");
        return new PizzaParts(time, reward, bonus, difficulty, slices);
    }

    /// <summary>
    /// Hands out no parts, since nothing on this screen changes from run to run.
    /// </summary>
    private static UIElement PizzaFailed() => Column(
        Spring(),
        Icon(Icons.Pizza, 84, Theme.Danger).Centred(),
        Title("Too Late", 46).Centred(),
        Label("The customer gave up on you. Try another run from the pizza shop.", 17).Centred(),
        Spring(),
        PutAway()).Gap(10).Centred().Named("Pizza Failed").Filling();

    /// <summary>A mission's result: what it was, how long it took, what it paid, and an ad that multiplies the pay.</summary>
    private static UIElement Result(string name, Sprite icon, string heading, string line, UIElement middle,
        out UIText time, out UIText reward, out UIButton bonus, string times)
    {
        // Assigned as the row is built, as are the reward and the bonus below, so all three are
        // ready when the column returns.
        UIRow clock = Row(Icon(Icons.Timer, 22, Theme.Mist), Caption("", 26).Named("Time").As(out time)).Gap(8);
        // The pay breathes gently between white and amber, to draw the eye to what was earned.
        var breathing = new TextLoopHighlight { colorB = Theme.Amber, colorSpeed = 0.8f, maxScale = 1.08f, scaleSpeed = 0.8f };
        UIColumn pay = Column(Note("Earned", 15).Centred(), Title("", 50).Named("Reward").Centred().With(breathing).As(out reward)).Gap(0);
        bonus = PrimaryButton($"{times} Watch Ad", icon: Icons.Video).Named("Bonus");
        // An empty line becomes a space of no height, which keeps the number of rows the same for
        // each result.
        return Column(
            Row(Icon(icon, 30, Theme.Amber), Caption(heading, 34)).Gap(10),
            line.Length > 0 ? Note(line, 15) : Space(0),
            clock,
            middle,
            Spring(),
            pay,
            bonus,
            PutAway()).Gap(10).Named(name).Filling();
    }

    /// <summary>The way out of a result, which has no back button.</summary>
    private static UIText PutAway() => Note("Tab puts the phone away", 13).Centred();
}
