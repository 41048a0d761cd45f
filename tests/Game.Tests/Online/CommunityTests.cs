/*
 * Checks the community translations and voice tracks that the menu offers: reading tables, naming
 * files, downloading, keeping, refreshing and falling back to English. The constructor starts the
 * menu with the composed local services, and LocalWeb lets a test cut the connection or spoil the
 * studio's answers. A language goes through LoadList and Choose, and a voice track through
 * StartLowTide; each waits for the list, then for the question, then agrees to it. Results are
 * read from the shared Script.Holder, the open boxes and the download folders.
 */
using MoltriZevrin.App;
using MoltriZevrin.Content.Scenes;
using MoltriZevrin.Content.Shell;
using MoltriZevrin.Content.Speech;
using MoltriZevrin.LocalServices;
using MoltriZevrin.LocalServices.Studio;

namespace MoltriZevrin.Game.Tests.Online;

/// <summary>The options' community lists in the menu, asking the studio's answers as the game asks them in process.</summary>
public sealed class CommunityTests : EngineTest
{
    public CommunityTests()
    {
        Restart(_ => GameSetup.Compose(DataFolder, GameSetup.ReadSettings()) with
        {
            Scenes = [SceneDefinition.AtOnce("Services", KeptServices.AddTo), SceneDefinition.AtOnce("Menu", MenuScene.Build)],
        });
        Preferences.SetInt(MainMenuManager.InitialRunKey, 1);
        Preferences.SetString(KAVOR_Notice.KEY, Clock.Now.ToString("o", System.Globalization.CultureInfo.InvariantCulture));
        Host.Step();
        SceneLoader.Load(SceneIndex.Menu);
        Assert.True(Host.RunUntil(() => MainMenuManager.Instance is { IsRunning: true }, 10));
        // The script is reached through a static member and so is shared between tests. It is
        // cleared here and again in Dispose, to keep one test's translations and clips out of the
        // next.
        Script.Holder.ClearCache();
    }

    private static LocalWeb Web => (LocalWeb)Runtime.Service<IReachability>();
    private static TranslationManager Languages => SceneGraph.Require<TranslationManager>();
    private static DubbingManager Dubs => SceneGraph.Require<DubbingManager>();
    private static string[] Dialogs => [.. SceneGraph.FindAll<MessageBox>().Select(box => box._title.Text)];

    public override void Dispose()
    {
        Script.Holder.ClearCache();
        base.Dispose();
    }

    /// <summary>
    /// A doubled quote inside quotes stands for one quote, fields without quotes are trimmed, a
    /// comma at the end adds an empty field, and a quote that is never closed still gives a field.
    /// </summary>
    [Theory]
    [InlineData("source,translation", new[] { "source", "translation" })]
    [InlineData("\"Hey, you\",\"He said \"\"no\"\"\",note", new[] { "Hey, you", "He said \"no\"", "note" })]
    [InlineData("  spaced  ,  out  ,", new[] { "spaced", "out", "" })]
    [InlineData("no commas at all", new[] { "no commas at all" })]
    [InlineData("\"", new[] { "" })]
    public void ATableLineSplitsAtCommasOutsideQuotes(string line, string[] fields) =>
        Assert.Equal(fields, TranslationManager.ParseCsvLine(line));

    [Fact]
    public void ATableFillsEveryLineMatchingThemWithoutTagsOrPunctuation()
    {
        // Only the captions matter to the table, so the clip is empty and each subtitle starts at
        // 0.
        SubtitleData Line(params string[] captions) => new()
        {
            audioClip = new SoundClip("line", Recording.Empty),
            subtitles = [.. captions.Select(caption => new SubtitleData.Subtitle(0, caption))],
        };
        SubtitleData tagged = Line("Stop, thief!", "<b>Run</b>", "Walk", "Quote"), plain = Line("stop thief", "Stop... thief", "");
        SubtitleData missing = Line("Nobody wrote this.");
        Languages.holder = new SubtitleDataHolder { allData = [tagged, plain, missing] };
        // The rows include one without a comma and an empty one, which must not stop those after
        // them. In the last row the first quote opens the field and the next two make one quote
        // character.
        Languages.ApplyTranslationFromCSV(
        [
            "English,Other",
            "\"<i>Stop, thief!</i>\",first",
            "Stop thief,second",
            "broken line without a comma",
            "",
            "<b>Run</b>,Ran",
            "Walk,\"\"\"Walked\"\"\"",
            "Quote,\"\"\"",
        ]);

        // A line of the game that holds tags is looked up as it stands, and a lone double quote is kept.
        Assert.Equal(["first", TranslationManager.NotTranslated + "<b>Run</b>", "Walked", "\""], tagged.translatedSubs);
        // "stop thief" takes the row that differs from it only in case. "Stop... thief" fits both
        // rows only once punctuation is dropped, and gets the earlier one. An empty caption stays
        // empty and is not marked as untranslated.
        Assert.Equal(["second", "first", ""], plain.translatedSubs);
        Assert.Equal([TranslationManager.NotTranslated + "Nobody wrote this."], missing.translatedSubs);
    }

    /// <summary>
    /// A name becomes part of a path under the download folder. Path.Combine drops the folder when
    /// the name starts at the root, and ".." would climb out of it, so such names are refused, as
    /// are blank and missing ones.
    /// </summary>
    [Theory]
    [InlineData("Ilmeshi", true)]
    [InlineData("Rooftop Cant", true)]
    [InlineData("../settings", false)]
    [InlineData("fonts/ilmeshi", false)]
    [InlineData("/etc/passwd", false)]
    [InlineData("..", false)]
    [InlineData(" ", false)]
    [InlineData(null, false)]
    public void OnlyPlainNamesBecomeFiles(string? name, bool plain) => Assert.Equal(plain, CommunityChoice.IsPlainName(name));

    /// <summary>
    /// Half of 12 gives 6, while a hundredth of 3 is 0.03 and still shows as 1. A size with words
    /// in it, or a track that is loading and not downloading, falls back to a percentage.
    /// </summary>
    [Theory]
    [InlineData("12MB", 0.5f, true, "Audio Track (Low Tide) Downloading: 6/12MB")]
    [InlineData(" 3 MB", 0.01f, true, "Audio Track (Low Tide) Downloading: 1/3MB")]
    [InlineData("about 12MB", 0.5f, true, "Audio Track (Low Tide) Downloading: 50%")]
    [InlineData("12MB", 0.3f, false, "Audio Track (Low Tide) Loading: 30%")]
    public void TheDownloadBarCountsMegabytesWhenTheSizeIsAWholeNumber(string size, float done, bool downloading, string text) =>
        Assert.Equal(text, DubbingManager.ProgressText(done, new DubbingManager.SingleDub("Low Tide", "", "", "", "", size), downloading));

    [Fact]
    public void ALanguageDownloadsWithItsFontOnceAndComesBackWithoutAsking()
    {
        Choose(StudioCommunity.Ilmeshi);
        Assert.Equal(["Community Translation  (Experimental)"], Dialogs);
        Assert.All(Script.Holder.allData, line => Assert.Equal(line.subtitles.Count, line.translatedSubs.Count));
        Assert.Equal(StudioCommunity.Ilmeshi, Preferences.GetString(TranslationManager.LanguageKey));

        // English needs no table, so choosing it empties the translated lists, and the wait
        // further down can only be met by filling them again.
        Languages.OnLanguageClick(CommunityChoice.English);
        Assert.All(Script.Holder.allData, line => Assert.Empty(line.translatedSubs));
        // With the connection cut, the second choice can be served only from the files kept by the
        // first.
        Web.IsReachable = false;
        Languages.OnLanguageClick(StudioCommunity.Ilmeshi);
        Assert.True(Host.RunUntil(() => Script.Holder.allData.All(line => line.translatedSubs.Count == line.subtitles.Count), 5));
        Assert.DoesNotContain(Dialogs, title => title.Contains("Missing", StringComparison.Ordinal));
    }

    [Fact]
    public void ANewVersionOfTheGameAndARefreshThrowAwayWhatWasDownloaded()
    {
        Choose(StudioCommunity.Ilmeshi);
        // Storing another version plays an update of the game; the menu notices it when its scene
        // loads again.
        Preferences.SetString(TranslationManager.LanguageVersionKey, "1.0");
        SceneLoader.Load(SceneIndex.Menu);
        Assert.True(Host.RunUntil(() => MainMenuManager.Instance is { IsRunning: true }, 10));
        Host.Step(3);
        Assert.Equal((CommunityChoice.English, false), (Languages.currentLanguage, Preferences.Has(TranslationManager.AvailableKey)));
        Assert.Empty(Directory.GetFiles(Languages._fontPath).Concat(Directory.GetFiles(Languages._csvPath)));

        Choose(StudioCommunity.Ilmeshi);
        Languages.Refresh();
        Host.Step();
        SceneGraph.FindAll<MessageBox>()[^1].OnOkayClick();
        Host.Run(3);
        Assert.Empty(Directory.GetFiles(Languages._fontPath).Concat(Directory.GetFiles(Languages._csvPath)));

        // A second refresh straight after the first is turned down with a box of its own instead
        // of the question.
        Languages.Refresh();
        Host.Step();
        Assert.Equal("You're refreshing too quickly", SceneGraph.FindAll<MessageBox>()[^1]._title.Text);
    }

    [Theory]
    [InlineData(StudioCommunity.RooftopCant, "Failed to Download Translation")]
    [InlineData(StudioCommunity.Ilmeshi, "Failed to Load")]
    public void AJunkTableOrFontFallsBackToEnglishAndIsNotKept(string language, string dialog)
    {
        Choose(language, StudioFault.Junk);
        Assert.Contains(dialog, Dialogs);
        Assert.Equal(CommunityChoice.English, Languages.currentLanguage);
        Assert.Empty(Directory.GetFiles(Languages._csvPath).Concat(Directory.GetFiles(Languages._fontPath)));
        Assert.All(Script.Holder.allData, line => Assert.Empty(line.translatedSubs));
    }

    /// <summary>
    /// Pairs each of the three downloads with each kind of junk, so a kind added to Junk.All is
    /// tested on all three.
    /// </summary>
    public static TheoryData<string, string> JunkInTheCache => new(
        from download in (string[])["table", "font", "voice track"]
        from kind in Junk.All
        select (download, kind));

    /// <summary>
    /// A kept download of junk stops its choice with "Failed to Load" and is set aside, so that the next choice downloads it anew.
    /// </summary>
    [Theory]
    [MemberData(nameof(JunkInTheCache))]
    public void AKeptDownloadOfJunkIsSaidAndSetAside(string download, string kind)
    {
        LoadList();
        // A small bundle that is well formed, from which the junk for the font and the voice track
        // is made.
        byte[] bundle = new Bundle(new BundleEntry("sound", "Origin1", [1, 2, 3])).ToBytes();
        (string path, byte[] good) = download switch
        {
            "table" => (Path.Combine(Languages._csvPath, StudioCommunity.RooftopCant + ".csv"),
                "source,translation\nHey there,Oi\nNo way,Nae chance\n"u8.ToArray()),
            "font" => (Path.Combine(Languages._fontPath, StudioCommunity.IlmeshiFont), bundle),
            _ => (Path.Combine(Dubs._audioTrackPath, StudioCommunity.LowTide), bundle),
        };
        // The junk is put where a finished download is kept, before the choice is made. The size
        // given is one byte over the download limit.
        byte[] written = Junk.Write(path, kind, good, "{\"file_content\":\"\",\"error\":\"none\"}"u8.ToArray(),
            CommunityChoice.MaxDownloadBytes + 1);

        // The voice track needs its own list opened first. The font goes through Choose because
        // the language's table is not kept yet and the game asks before downloading. The table is
        // all that Rooftop Cant needs, so a click uses it without a question.
        if (download == "voice track")
        {
            Dubs.OpenSelection();
            Assert.True(Host.RunUntil(() => Dubs.dubs.Length > 0, 5));
            Dubs.OnAudioTrackClick(StudioCommunity.LowTide);
        }
        else if (download == "font")
            Choose(StudioCommunity.Ilmeshi);
        else
            Languages.OnLanguageClick(StudioCommunity.RooftopCant);

        Assert.True(Host.RunUntil(() => Dialogs.Contains("Failed to Load"), 20), $"It says {string.Join(", ", Dialogs)}.");
        Assert.Equal((CommunityChoice.English, CommunityChoice.English), (Languages.currentLanguage, Dubs.currentDub));
        // Both checks are needed: the path must be free for the next download, and the junk must
        // still exist elsewhere.
        Assert.False(File.Exists(path), $"The {kind} {download} is still where the next download goes.");
        Assert.True(Junk.IsKept(path, kind, written, CommunityChoice.MaxDownloadBytes + 1), $"The {kind} {download} is gone.");
    }

    [Fact]
    public void ALanguageThatArrivesAfterThePlayerChoseAnotherIsDropped()
    {
        LoadList();
        Languages.OnLanguageClick(StudioCommunity.Ilmeshi);
        Assert.True(Host.RunUntil(() => Dialogs.Length == 1, 5));
        SceneGraph.Require<MessageBox>().OnOkayClick();
        // A few steps let the download begin, so that English is chosen while it is under way; the
        // run after that gives it time to arrive too late.
        Host.Step(3);
        Languages.OnLanguageClick(CommunityChoice.English);
        Host.Run(6);

        Assert.Equal(CommunityChoice.English, Languages.currentLanguage);
        Assert.Empty(Dialogs);
        Assert.All(Script.Holder.allData, line => Assert.Empty(line.translatedSubs));
        Assert.False(InternetChecker.Instance!._loading.Active);
    }

    [Fact]
    public void AVoiceTrackAttachesEveryClipItHasAndLeavesTheBarDown()
    {
        StartLowTide();
        Assert.True(Host.RunUntil(() => Dialogs.Contains("Community Dub (Experimental)"), 600));

        Assert.All(Script.Holder.allData, line => Assert.True(line.useAudioTrack));
        // The one clip that the track lacks leaves its line without a second clip, though the line
        // is still switched to the audio track.
        Assert.Equal([StudioCommunity.LowTideMissing],
            Script.Holder.allData.Where(line => line.secondAudioTrack is null).Select(line => line.audioClip.Name));
        Assert.False(InternetChecker.Instance!._downloadBar.Active || InternetChecker.Instance._loading.Active);
    }

    [Fact]
    public void ASceneChangeDuringADownloadTakesDownItsSpinnerAndBar()
    {
        StartLowTide();

        // The menu is loaded again while the bar is up, so the download loses its scene before it
        // can tidy up in the normal way.
        SceneLoader.Load(SceneIndex.Menu);
        Assert.True(Host.RunUntil(() => MainMenuManager.Instance is { IsRunning: true }, 10));
        Host.Step(3);
        Assert.False(InternetChecker.Instance!._downloadBar.Active || InternetChecker.Instance._loading.Active);

        // The track is still the choice, and the new scene asks again for what is still missing.
        Assert.Empty(Directory.GetFiles(Dubs._audioTrackPath));
        Assert.Equal([StudioCommunity.LowTide + " Audio Track Unavailable"], Dialogs);
    }

    /// <summary>Chooses the Low Tide voice track and agrees to download it, until its bar shows.</summary>
    private void StartLowTide()
    {
        Dubs.OpenSelection();
        Assert.True(Host.RunUntil(() => Dubs.dubs.Length > 0, 5));
        Dubs.OnAudioTrackClick(StudioCommunity.LowTide);
        // One box is the question whether to download, so no other box may be open when this is
        // called.
        Assert.True(Host.RunUntil(() => Dialogs.Length == 1, 5));
        SceneGraph.Require<MessageBox>().OnOkayClick();
        Assert.True(Host.RunUntil(() => InternetChecker.Instance!._downloadBar.Active, 5));
    }

    private void LoadList()
    {
        Languages.OnLangClick();
        // If the list was already loaded in this scene, the condition holds from the start and
        // nothing is waited for.
        Assert.True(Host.RunUntil(() => Languages._savedLanguagesData is not null, 5));
    }

    /// <summary>Chooses a language and agrees to download it, and waits for what the game then says.</summary>
    private void Choose(string language, StudioFault fault = StudioFault.None)
    {
        LoadList();
        // Set only after the list has loaded, so that a fault spoils the table or font and not the
        // list they are chosen from.
        Web.StudioFault = fault;
        Languages.OnLanguageClick(language);
        // Counts on no box being open beforehand: an older one would meet this condition at once
        // and be answered in place of the question.
        Assert.True(Host.RunUntil(() => Dialogs.Length == 1, 5));
        MessageBox question = SceneGraph.Require<MessageBox>();
        question.OnOkayClick();
        // The question must be gone first, or it would itself count as the one box that tells the
        // outcome.
        Assert.True(Host.RunUntil(() => question.IsDestroyed && Dialogs.Length == 1 && !InternetChecker.Instance!._loading.Active, 20));
    }
}
