using MoltriZevrin.Content.Screens;
using MoltriZevrin.Content.Speech;
using MoltriZevrin.LocalServices.Studio;

namespace MoltriZevrin.Playtest.Walkthroughs;

/// <summary>The options' community lists, as a player goes through them: a subtitle language and a voice track.</summary>
internal static class OnlineCommunity
{
    private static InternetChecker Checker => InternetChecker.Instance!;
    private static SubtitlePlayer Subtitles => SceneGraph.Require<SubtitlePlayer>();

    public static void OpenOptions(Player player)
    {
        if (!player.CanClick("Options"))
            player.Click("Menu");

        // The side menu may slide in a promotion first.
        if (player.TryWaitUntil(() => player.CanClick("Later"), 2))
        {
            player.Click("Later");
            player.Wait(1);
        }
        player.Click("Options");
        player.WaitToSee("Subtitle Language", 5);
    }

    /// <summary>From the options' home page back to the menu's side bar.</summary>
    public static void LeaveOptions(Player player)
    {
        player.Tap(Key.Escape);
        player.Wait(0.5f);
        player.Tap(Key.Escape);
        player.Wait(0.8f);
    }

    /// <summary>Turns the subtitles on, on their dark band, and downloads Ilmeshi with its font, and sees who translated it.</summary>
    public static void TakeIlmeshi(Player player)
    {
        player.Click("Game");
        player.Click("Subtitles");
        player.Click("Subtitles");
        player.Expect("the subtitles show on a band", GameOptions.GetSubtitle() == (int)GameOptions.QualitySubtitle.TextWithBG);
        player.Tap(Key.Escape);
        player.Wait(0.5f);

        player.Click("Subtitle Language");
        player.WaitToSee(StudioCommunity.Ilmeshi, 10);
        player.Wait(0.5f);
        player.Picture("languages");
        player.Click(StudioCommunity.Ilmeshi);
        player.WaitToSee("Font & Translation Data Missing!", 5);
        player.Click("Okay");
        player.WaitToSee("Community Translation", 120);
        player.Wait(0.6f);
        player.Picture("language-credits");
        player.Click("Okay");
        player.Expect("the font and the table are kept", Directory.GetFiles(Path.Combine(Files.DataFolder, "Fonts")).Length == 1
            && File.Exists(Path.Combine(Files.DataFolder, "CSV", StudioCommunity.Ilmeshi + ".csv")));
        player.Expect("every line has its Ilmeshi subtitles",
            Script.Holder.allData.All(line => line.translatedSubs.Count == line.subtitles.Count));
        player.Tap(Key.Escape);
        player.Wait(0.5f);
    }

    /// <summary>Downloads Low Tide under a bar that moves, and sees who recorded it.</summary>
    public static void TakeLowTide(Player player)
    {
        player.Click("Audio Track");
        player.WaitToSee(StudioCommunity.LowTide, 10);
        player.Click(StudioCommunity.LowTide);
        player.WaitToSee("Audio Track Unavailable", 5);
        player.Wait(0.5f);
        player.Picture("voice-download");
        player.Click("Okay");

        player.WaitUntil("the download bar shows", () => Checker._downloadBar.Active && Checker._downloadFill.Fill > 0.05f, 10);
        float early = Checker._downloadFill.Fill;
        player.WaitUntil("the download is half way", () => Checker._downloadFill.Fill >= 0.45f, 30);
        player.Picture("voice-downloading");
        player.Expect($"the bar moves, from {early:0.00} to {Checker._downloadFill.Fill:0.00}", Checker._downloadFill.Fill > early + 0.2f);
        player.Expect("the bar counts megabytes", player.Sees("Downloading:") && player.Sees("MB"));

        // The clips are read on workers, which a busy machine slows while the frames run on at their own pace.
        player.WaitToSee("Community Dub (Experimental)", 300);
        player.Wait(0.6f);
        player.Picture("voice-credits");
        player.Click("Okay");
        player.Expect("the bar has gone", !Checker._downloadBar.Active && !Checker._loading.Active);
        player.Expect("every line but one has the Low Tide voice", Script.Holder.allData.All(line => line.useAudioTrack)
            && Script.Holder.allData.Count(line => line.secondAudioTrack is null) == 1
            && CutsceneLines.Origin3.secondAudioTrack is null);
        player.Tap(Key.Escape);
        player.Wait(0.5f);
    }

    /// <summary>
    /// The story's first cutscene with both chosen: Ilmeshi subtitles in their own font, with the digits and his name in order,
    /// the Low Tide voice, and the game's own voice for the line that the track lacks.
    /// </summary>
    public static void WatchOrigin(Player player)
    {
        player.EnterCity(watchCutscenes: true);
        player.WaitUntil("he says his name", () => Subtitles is { isPlaying: true } s && s._subtitle == CutsceneLines.Origin2
            && s._txtFG.Text.Contains("Zevrin", StringComparison.Ordinal), 60);
        player.Wait(0.3f);
        player.Picture("ilmeshi-name");
        player.WaitUntil("the second line is said", () => Subtitles is { isPlaying: true } s && s._subtitle == CutsceneLines.Origin2
            && s._txtFG.Text.StartsWith('6'), 60);
        player.Wait(0.3f);
        player.Picture("ilmeshi-subtitles");
        player.Expect("the subtitles are in Ilmeshi's own font", Subtitles._txtFG.Font != Theme.TextFont
            && Subtitles._txtFG.Font.Fallbacks.Contains(Theme.TextFont));
        player.Expect("the Low Tide voice says it", Subtitles._source.Clip == CutsceneLines.Origin2.secondAudioTrack);

        player.WaitUntil("the line that Low Tide lacks is said", () => Subtitles is { isPlaying: true } s
            && s._subtitle == CutsceneLines.Origin3 && s._txtFG.Text.Length > SubtitlePlayer.MissingDubNotice.Length, 30);
        player.Wait(0.3f);
        player.Picture("built-in-voice");
        player.Expect("the game's own voice says it, with a notice", Subtitles._source.Clip == CutsceneLines.Origin3.audioClip
            && Subtitles._txtFG.Text.StartsWith(SubtitlePlayer.MissingDubNotice, StringComparison.Ordinal));
    }

    /// <summary>With the server misbehaving: the lists offer only the game's own, and nothing is kept.</summary>
    public static void FindNothing(Player player, bool stalls)
    {
        foreach (string list in new[] { "Subtitle Language", "Audio Track" })
        {
            player.Click(list);
            if (stalls)
            {
                player.WaitToSee("Failed to Load", 75);
                player.Picture(list == "Audio Track" ? "voices-failed" : "languages-failed");
                player.Click("Okay");
                player.Wait(0.8f);
            }
            else
                player.WaitUntil("the list offers the game's own", () => player.CanClick(CommunityChoice.English), 10);
            player.Expect("nothing but the game's own is offered",
                !player.Sees(StudioCommunity.Ilmeshi) && !player.Sees(StudioCommunity.LowTide));
            player.Picture(list == "Audio Track" ? "voices" : "languages");
            player.Tap(Key.Escape);
            player.Wait(0.5f);
        }

        player.Expect("no list, choice or file is kept", !Preferences.Has(TranslationManager.AvailableKey)
            && !Preferences.Has(DubbingManager.AvailableKey)
            && Preferences.GetString(TranslationManager.LanguageKey, CommunityChoice.English) == CommunityChoice.English
            && Directory.GetFiles(Path.Combine(Files.DataFolder, "Fonts")).Length == 0
            && Directory.GetFiles(Path.Combine(Files.DataFolder, "AudioTrack")).Length == 0);
    }
}
