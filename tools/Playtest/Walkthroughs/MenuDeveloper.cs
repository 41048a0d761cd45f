/*
 * Runs the main menu with developer options on, flips switches in the debug overlay, then opens
 * the title screen and waits for its intro to fade out. The overlay has to be closed before the
 * title screen is opened from the menu.
 */
namespace MoltriZevrin.Playtest.Walkthroughs;

/// <summary>The menu as a developer launches it: the debug overlay's switches, and the bare title screen with its intro.</summary>
public sealed class MenuDeveloper : Walkthrough
{
    public override string Name => "menu-dev";

    public override RuntimeOptions Configure(RuntimeOptions game) => AsDeveloper(game);

    public override void PrepareProfile()
    {
        Preferences.SetInt(MainMenuManager.InitialRunKey, 1);
        HasWonTheDraws();
    }

    public override void Play(Player player)
    {
        player.ReachMenu();
        player.Wait(1);
        player.Click("Menu");
        player.Click("Debug");
        player.WaitToSee("Shadows :");
        // The setting is read before the click, so both checks below hold whichever way it starts:
        // if it was on, the effect must now be off and the label must read "AO : False".
        bool occlusion = Camera.Main!.Owner.Require<AmbientOcclusionEffect>().Enabled;
        player.Click("Ambient Occlusion");
        player.Expect("the switch turns ambient occlusion over", Camera.Main.Owner.Require<AmbientOcclusionEffect>().Enabled != occlusion);
        player.WaitToSee($"AO : {!occlusion}");
        player.Click("Shadows");
        player.Click("Next Skin");
        player.WaitToSee("Skin | Index : 0");
        player.Wait(0.5f);
        player.Picture("debug");
        player.Click("Close Debug");

        player.Click("Title Screen");
        player.Wait(1);
        player.Picture("title-screen");
        player.Click("Begin");
        player.Wait(2);
        player.Picture("title-intro");
        player.WaitUntil("the intro ends in black", () => SceneGraph.Require<TempMenu>()._fader.Alpha >= 1, 8);
    }
}
