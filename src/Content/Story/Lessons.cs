using MoltriZevrin.Content.City;
using MoltriZevrin.Content.Screens;
using static MoltriZevrin.Content.Screens.Kit;

namespace MoltriZevrin.Content.Storyline;

/// <summary>The hint panels of the first lessons, worded for the keyboard and mouse.</summary>
public static class Lessons
{
    private const float KeySize = 22;

    /// <summary>Low and between the stick and the buttons, below the hero rather than over him.</summary>
    private const float HintHeight = 36;
    private const int OverMenus = 20;
    private const float SkillsHintTop = 12;

    /// <summary>
    /// The widest a card's advice runs, so that a card in the middle of the bottom edge stays clear of the stick at its left and
    /// of the buttons at its right, Q's among them, in the narrowest window.
    /// </summary>
    private const float AdviceWidth = 300;

    public static Template<TutorialResponsible> Template { get; } = new("Tutorial", root =>
    {
        // The steps through the phone's pages are drawn over them, on a canvas of their own; the hints of play go under the
        // menus once the lesson starts, so that the pause menu or the phone covers them.
        UICanvas canvas = root.Add(new UICanvas { ReferenceSize = Theme.HudSize, Order = OverMenus });
        UIGroup overlay = New("Lessons", new UIGroup { BlocksPointer = false }).Filling();
        UIGroup steps = New("Phone Steps", new UIGroup { BlocksPointer = false }).Filling();
        canvas.Holding(overlay, steps);
        UIGroup Panel(string name, UIElement body, UIGroup? layer = null)
        {
            UIGroup panel = New(name, new UIGroup { BlocksPointer = false }).Filling().Holding(body.At(Anchor.Bottom, 0, HintHeight));
            (layer ?? overlay).Holding(panel);
            return panel;
        }

        // The skills page's hint shows one of its three steps at a time, in the page's header beside its title, clear of the
        // list of skills and of the chosen skill's words that it talks about.
        UIGroup skills = New("Skills Page Hint", new UIGroup { BlocksPointer = false }).Filling().Holding(
            Hint("Pick", "Choose Air Zip from the list of skills").Named("Choose").At(Anchor.Top, 0, -SkillsHintTop),
            Hint("Buy", "Click Upgrade: the first level is free").Named("Buy").At(Anchor.Top, 0, -SkillsHintTop),
            Hint("Done", "Air Zip is yours. Press Esc to get back out there").Named("Done").At(Anchor.Top, 0, -SkillsHintTop));
        steps.Holding(skills);

        return root.Add(new TutorialResponsible
        {
            _swingTutorial = Panel("Swing Hint", Hint("Swing", "Hold Shift in the air to swing on a line", Key.Shift)),
            _moveTutorial = Panel("Move Hint",
                Hint("Move", "W A S D to run, Space to jump, hold Shift to sprint", Key.W, Key.A, Key.S, Key.D)),
            _openPhoneTutorial = Panel("Phone Hint", Hint("Phone", "Press Tab to take out your phone", Key.Tab)),
            _openSkillTutorial = Panel("Skills App Hint", Hint("Skills", "Click the Skills app on your phone"), steps),
            _skillMenuTutorial = skills,
            _playHints = overlay,
            _airZipTutorial = Panel("Air Zip Hint",
                Hint("Air Zip", "Tap Space twice in the air to pull yourself forward", Key.Space, Key.Space)),
            _combatTutorial = Panel("Combat Hint",
                Hint("Attack", "Left mouse to punch, right mouse to dash in.\nChain hits for a combo", Key.MouseLeft, Key.MouseRight)),
            _dodgeTutorial = Panel("Dodge Hint", Hint("Dodge", "A thug is glowing: press Q to dodge now", Key.Q)),
            _notGettingThereFast = StoryLines.NotGettingThereFast,
            _firstEncounterPos = Places.FirstFight.Position with { Y = 0 },
        });
    });

    /// <summary>A card with its keys, a short heading and one line of advice.</summary>
    private static UIElement Hint(string heading, string advice, params Key[] keys) =>
        Row([
                .. keys.Select(key => KeyCap(key, KeySize)),
                Column(Caption(heading, 16).Tinted(Theme.Amber), Note(advice, 13).AtMost(AdviceWidth)).Gap(1)])
            .Gap(8).Padded(14, 9).Aligned(Anchor.Centre)
            .Backed(Theme.Card, Theme.Night with { A = 0.8f }).Backed(Theme.CardOutline, Theme.Amber with { A = 0.6f });
}
