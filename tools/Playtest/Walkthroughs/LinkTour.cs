using System.Diagnostics;
using MoltriZevrin.Content.City;
using MoltriZevrin.Engine.Desktop.Links;

namespace MoltriZevrin.Playtest.Walkthroughs;

/// <summary>
/// A lighting link opened while the game runs: a second copy of the game, started with the link as a desktop would start it,
/// hands it to this one and exits. In the menu it asks for a game first; in the city it opens the lighting editor and lights the
/// city with the link's preset. Links of junk say what is wrong with them and change nothing.
/// </summary>
public sealed class LinkTour : Walkthrough
{
    private const string PresetName = "Neon Rain";

    public override string Name => "link";

    public override void PrepareProfile() => PastTheOpeningChapters();

    public override void Play(Player player)
    {
        // This copy holds the profile and listens at its door, as the game does.
        using ProfileLock held = ProfileLock.Take(player.Profile);
        using LinkDoor? door = LinkDoor.TryOpen(player.Profile, Runtime.Service<LinkInbox>());
        player.Expect("the profile's door opens", door is not null);
        string preset = LightingPresetTexts.Shipped.First(shipped => shipped.Name == PresetName).Text;
        string link = DeeplinkManager.LinkFor(preset);

        player.ReachMenu();
        player.SitThroughAnyAd();
        OpenWithSecondCopy(player, link);
        player.WaitToSee("Game Session Required", 10);
        player.Picture("menu-link");
        player.Click("Okay");

        player.EnterFreePlay();
        player.WaitForPauseMenu();
        player.Expect("the link was not kept for the city", City.DirectionalLight.Color != Color.Hex(0x8ca0ff));
        player.Picture("city-before");
        OpenWithSecondCopy(player, link);
        // The editor is unlocked by an ad once a run; the preset waits for it.
        player.WaitToSee("Support the Developer", 10);
        player.Click("Unlock (Watch AD)");
        player.WatchAd();
        player.WaitUntil("the link's preset lights the city", () => City.DirectionalLight.Color == Color.Hex(0x8ca0ff), 10);
        player.Expect("the pause menu stayed open for the editor", GameManager.Current.PauseMenu._pauseMenu);
        player.Picture("city-after");

        // A second link while the menu is open does not close it.
        OpenWithSecondCopy(player, link);
        player.Wait(1);
        player.Expect("a link while paused keeps the menu open", GameManager.Current.PauseMenu._pauseMenu);

        // Links of junk: one whose payload is not Base64 says so, and one whose preset does not read is refused by the editor.
        player.MeanErrors("Failed to decode deep link");
        OpenWithSecondCopy(player, $"{DeeplinkManager.Scheme}://lighting{DeeplinkManager.Marker}not*base64");
        player.WaitToSee("Failed to Load", 10);
        player.Wait(0.6f);
        player.Picture("junk-link");
        player.Click("Okay");
        player.Wait(0.8f);
        OpenWithSecondCopy(player, DeeplinkManager.LinkFor(LightingPreset.Header + "\n{\"d\":[{\"k\":"));
        player.WaitToSee("Invalid Data", 10);
        player.Click("Okay");
        player.Expect("links of junk leave the city lit as it was", City.DirectionalLight.Color == Color.Hex(0x8ca0ff));
    }

    private static CityLighting City => GameManager.Current.CityLighting;

    /// <summary>Starts the game as the desktop would for a link, and waits for it to hand the link over and exit.</summary>
    private static void OpenWithSecondCopy(Player player, string link)
    {
        string game = Path.Combine(AppContext.BaseDirectory, "MoltriZevrin.dll");
        using var second = Process.Start(new ProcessStartInfo("dotnet", [game, "--data-dir", player.Profile, link])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        // The door takes the link on a thread of its own, so the wait is in real time, however fast the frames go.
        player.Expect("the second copy hands its link over and exits", second.WaitForExit(TimeSpan.FromMinutes(5)));
        player.Expect($"the second copy handed its link over: {second.StandardError.ReadToEnd()}", second.ExitCode == 0);
    }
}
