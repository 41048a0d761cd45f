/*
 * Turns the choice of a recorded voice into clips attached to the lines in the holder. A click
 * stores the chosen name, then starts a routine that finds the voice in the list taken earlier by
 * TakeList, asks before downloading its bundle, keeps the bundle on disk and decodes it clip by
 * clip. The field currentDub is also the stop signal: the routine compares its own name with it
 * after the dialog, the download and the decoding of a clip, and gives up once another voice has
 * been chosen. Decoded clips stay in a static cache until ForgetDownloads empties it.
 */
using System.Globalization;

namespace MoltriZevrin.Game.Online;

/// <summary>
/// The voice tracks that players have recorded: listed from the studio, downloaded once as a bundle of clips named after the
/// game's own, and attached to every spoken line, which then plays in that voice. A line that the track lacks keeps the game's
/// own voice. "English" is the game's own voice.
/// </summary>
public sealed class DubbingManager : CommunityChoice
{
    /// <summary>
    /// Preferences key under which Choose saves the name of the chosen voice.
    /// </summary>
    public const string AudioTrackKey = "_INTERNAL_AUDIOTRACK";
    public const string AudioTrackVersionKey = "_INTERNAL_AUDIOTRACK_VERSION";
    public const string AvailableKey = "_AVAILABLE_AUDIOTRACK";

    /// <summary>The clips read from each kept bundle this run, so that the next scene attaches them without reading them again.</summary>
    private static readonly Dictionary<(string Bundle, string Clip), SoundClip?> Read = [];

    /// <summary>
    /// Running routines read this after their waits to learn whether they are still wanted, so it
    /// has to change before a new routine starts.
    /// </summary>
    public string currentDub = English;
    /// <summary>
    /// Empty until TakeList has read a reply; a click made before then finds no voice to load and
    /// resets the audio track.
    /// </summary>
    public SingleDub[] dubs = [];

    public override string Current => currentDub;

    public string _audioTrackPath => FolderPath;

    protected override string ChoiceKey => AudioTrackKey;
    protected override string VersionKey => AudioTrackVersionKey;
    protected override string ListKey => AvailableKey;
    protected override string FolderName => "AudioTrack";
    protected override string RefreshText => "This will delete the downloaded audio track data. Do you want to re-download them?";
    protected override string CommunityPage => GameSettings.Current.Community.Voices;
    protected override string ListAddress => GameSettings.Current.StudioApi + "fetch_dubs.php";
    protected override string ListFailure => "Failed to load audio track, error: ";

    protected override IEnumerable<(string Name, string Version)> Listed =>
        dubs.Select(dub => (dub.dubName ?? "", dub.dubVersion ?? ""));

    public sealed record MultiDubs(SingleDub[]? dubs);

    /// <summary>
    /// The fields are nullable because they come from the studio's reply, where one may be absent;
    /// readers replace a missing name or address with empty text.
    /// </summary>
    public sealed record SingleDub(
        string? dubName, string? dubVersion, string? file, string? credit, string? credit_link, string? fileSize);

    public void OnAudioTrackClick(string lang) => OnClick(lang);

    public SceneObject _dubSelectionScreen => _selectionScreen;

    public IEnumerator<Wait> LoadDubs(bool _silentMode) => LoadList(_silentMode);

    public void CreateDubButtons() => CreateButtons();

    /// <summary>The download bar's text for a fraction of the download or of the clips attached.</summary>
    public static string ProgressText(float _t, SingleDub _dubData, bool _mb)
    {
        // A size of "120MB" at fraction 0.25 gives "30/120MB". NumberStyles.None accepts digits
        // alone, so "12.5MB" or a missing size falls through to the percentage below. The product
        // is rounded to three decimals before it is rounded up, so that a float error such as
        // 30.00001 does not show as 31.
        string name = _dubData.dubName ?? "";
        if (_mb && int.TryParse((_dubData.fileSize ?? "").Replace("MB", "", StringComparison.Ordinal).Trim(), NumberStyles.None,
                CultureInfo.InvariantCulture, out int megabytes))
            return $"Audio Track ({name}) Downloading: {Scalar.CeilToInt(MathF.Round(megabytes * _t, 3))}/{megabytes}MB";
        return $"Audio Track ({name}) {(_mb ? "Downloading" : "Loading")}: {Utilities.PercentRoundedUp(_t)}%";
    }

    public static void EnableDownloadProgress(bool _enable)
    {
        if (InternetChecker.Instance is not { } checker)
            return;
        checker.SetDownloadBar(_enable);
        // The bar is reset as it appears, so that it does not open with the value and text of an
        // earlier download.
        if (_enable)
            checker.SetDownloadBarValue(0, "");
    }

    public static void SetDownloadProgress(float _t, SingleDub _dubData, bool _mb) =>
        InternetChecker.Instance?.SetDownloadBarValue(_t, ProgressText(_t, _dubData, _mb));

    public void ResetAudioTrack() => holder.ClearAudioTrack();

    protected override void ForgetDownloads()
    {
        // The cache goes together with the files: its keys are bundle paths, so a voice downloaded
        // again to the same path would otherwise play the old clips.
        base.ForgetDownloads();
        Read.Clear();
    }

    protected override void Choose(string name)
    {
        currentDub = name;
        Preferences.SetString(AudioTrackKey, name);
        _currentLangText.Text = name;
    }

    protected override bool TakeList(string text)
    {
        // An empty reply or an empty JSON value counts as a list without voices and is not parsed.
        // The result tells the caller whether there is at least one voice to offer.
        string trimmed = text.Trim();
        dubs = (trimmed is "" or "{}" or "[]" ? null : Parse<MultiDubs>(text))?.dubs ?? [];
        return dubs.Length > 0;
    }

    protected override void ClickInternal(string name, bool showCredits) => AudioTrackClickInternal(name, showCredits);

    protected override string NoDialog => "No MessageBox available";

    private void AudioTrackClickInternal(string lang, bool showCredits)
    {
        // The choice is stored first, so that a routine still loading the previous voice sees a
        // different name at its next check and stops before it attaches more clips.
        Choose(lang);
        HighlightCurrentLanguage();
        if (Array.Find(dubs, dub => dub.dubName == lang) is { } found)
            StartRoutine(LoadTranslationAndFont(found, showCredits));
        else
            ResetAudioTrack();

        // This also covers a list with an entry called "English": the routine started for it ends
        // at once, and the clips are cleared here.
        if (lang == English)
        {
            ResetAudioTrack();
            Log.Info("[Dubbing] Back to the game's own voices");
        }
    }

    /// <summary>Loads a voice track: downloads its bundle when it is not kept, then attaches its clips line by line.</summary>
    private IEnumerator<Wait> LoadTranslationAndFont(SingleDub dub, bool showCredits)
    {
        string name = dub.dubName ?? "";
        if (name == English)
            yield break;
        // The name becomes a file name in the track folder, so it is checked before a path is
        // built from it.
        if (!IsPlainName(name))
        {
            ErrorMessage("Failed to Load", "The studio named this audio track in a way that cannot be stored.");
            yield break;
        }

        string bundleFile = Path.Combine(_audioTrackPath, name);
        if (!Files.Exists(bundleFile))
        {
            // The answer stays false unless the dialog's callback sets it, so closing the dialog
            // without a yes counts as a refusal.
            bool download = false;
            yield return Wait.For(Ask(name + " Audio Track Unavailable",
                "The " + name + " audio files aren’t installed on your device. Would you like to download them now?",
                "Download (" + dub.fileSize + ")", "Cancel", yes => download = yes));
            // The dialog may stay open for long; if another voice was chosen meanwhile, this
            // answer must not send the choice back to English.
            if (currentDub != name)
                yield break;
            if (!download)
            {
                AudioTrackClickInternal(English, false);
                yield break;
            }

            // Filled through the callback passed to Fetch, because an iterator cannot return the
            // finished call; it is read after the wait.
            WebCall? request = null;
            EnableDownloadProgress(true);
            try
            {
                yield return Wait.For(Fetch(dub.file ?? "", call => request = call, t => SetDownloadProgress(t, dub, true)));
            }
            finally
            {
                // The finally block takes the bar down however the wait ends, including when the
                // routine is disposed halfway.
                EnableDownloadProgress(false);
            }

            if (currentDub != name)
                yield break;
            if (request!.Result != WebResult.Success)
            {
                ErrorMessage("Download Failed",
                    "Could not download the audio track (" + request.Error + "). Check internet or contact support.");
                yield break;
            }
            if (!TryWrite(bundleFile, request.Bytes, ""))
                yield break;
        }

        // Without applyInstant the routine stops at having the bundle on disk, and no clip is
        // decoded or attached.
        if (applyInstant)
        {
            if (OpenBundle(bundleFile) is not { } bundle)
            {
                ErrorMessage("Failed to Load", "Could not load asset bundle.");
                yield break;
            }

            bool spinner = InternetChecker.Instance is not null;
            ShowLoading(true);
            EnableDownloadProgress(true);
            try
            {
                if (spinner)
                    yield return Wait.RealSeconds(1);
                // The count is taken once for the progress fraction, and the loop condition ends
                // the work when the choice changes.
                for (int i = 0, n = holder.allData.Count; i < n && currentDub == name; i++)
                {
                    SubtitleData data = holder.allData[i];
                    // The bundle path is part of the key because two voices name their clips
                    // alike, after the game's own.
                    var key = (bundleFile, data.audioClip.Name);
                    if (!Read.ContainsKey(key))
                    {
                        // Decoding runs on a worker thread so that the frame does not stall. The
                        // routine waits for each clip before it starts the next, and the worker
                        // does not touch the cache.
                        Task<SoundClip?> clip = Task.Run(() => Clip(bundle, key.Name));
                        yield return Wait.For(clip);
                        // A null result is stored too, so a clip that is missing or damaged is not
                        // looked up again for this bundle.
                        Read[key] = clip.Result;
                    }
                    // The choice may have changed during decoding; the clip stays cached, but it
                    // must not be attached over the new voice.
                    if (currentDub != name)
                        yield break;
                    data.AddAudioTrack(Read[key]);
                    // With 200 lines, the 50th (i = 49) reports 50/200 = 0.25, and the last one
                    // reports 1.
                    SetDownloadProgress((i + 1f) / n, dub, false);
                }
            }
            finally
            {
                EnableDownloadProgress(false);
                ShowLoading(false);
            }
        }

        if (showCredits && currentDub == name)
        {
            MessageBox? box = CREATE_MESSAGEBOX();
            // The contributor stands out in amber, which reads on the game's dark dialogs.
            box?.SetContent("Community Dub (Experimental)",
                "Big thanks to <color=#ffc600>" + dub.credit + "</color> for this amazing audio contribution!", "Okay",
                "Follow Contributor", MessageBox.NoIcon);
            box?.OnClose += () => Links.Open(dub.credit_link ?? "");
        }
    }

    /// <summary>The bundle's clip for a line, or none when it lacks one or holds something that is no recording.</summary>
    private static SoundClip? Clip(Bundle bundle, string name)
    {
        // Both a missing entry and a failed decode end as null, so one bad recording costs a
        // single line its voice and the loop goes on.
        if (bundle.Find("sound", name) is not { } entry)
            return null;
        try
        {
            return SoundClip.Decode(name, entry.Bytes);
        }
        catch (InvalidDataException failure)
        {
            Log.Warning($"[Dubbing] The clip {name} cannot be played: {failure.Message}");
            return null;
        }
    }
}
