/*
 * Lays a player-made translation over the subtitles in the holder and swaps the font of the
 * subtitle texts to suit it. A click stores the language and starts a routine that asks before
 * downloading, applies the font, obtains the table, and matches its rows to the lines by their
 * source text. Font and table are kept as files, and each is fetched when its own file is missing.
 * The routine checks currentLanguage after its waits, so a newer choice ends it. OnFirstFrame has
 * to run first, since it sets the table folder, the subtitle texts and the font to return to.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace MoltriZevrin.Game.Online;

/// <summary>
/// The subtitle languages that players have translated: listed from the studio, downloaded with their font once, and laid over
/// every spoken line's subtitles. "English" is the game's own and means no translation.
/// </summary>
public sealed partial class TranslationManager : CommunityChoice
{
    public const string LanguageKey = "_INTERNAL_LANGUAGE";
    public const string LanguageVersionKey = "_INTERNAL_LANGUAGE_VERSION";
    public const string AvailableKey = "_AVAILABLE_LANGUAGES";
    public const string NotTranslated = "<color=#ffc600>Not Translated yet:</color> ";

    public string currentLanguage = English;

    /// <summary>
    /// A second label for the language name, which may be absent; UpdateCurrentText then skips it.
    /// </summary>
    public UIText? additional_currentLangText;

    /// <summary>The two subtitle texts whose font a language replaces; found in the scene when it has a subtitle player.</summary>
    public UIText? _txtFG, _txtBG;

    /// <summary>
    /// The font that the subtitle text had on the first frame. English and languages without a font
    /// of their own return to it, and it lends its line height and fallbacks to downloaded fonts.
    /// </summary>
    public Font? defaultFontAsset;
    public LanguageListResponse? _savedLanguagesData;

    /// <summary>Raised once a language has been applied.</summary>
    public event Action? onLanguageChange;

    public override string Current => currentLanguage;

    public string _fontPath => FolderPath;
    /// <summary>
    /// Empty until OnFirstFrame has made the folder.
    /// </summary>
    public string _csvPath { get; private set; } = "";

    protected override string ChoiceKey => LanguageKey;
    protected override string VersionKey => LanguageVersionKey;
    protected override string ListKey => AvailableKey;
    protected override string FolderName => "Fonts";
    protected override string FolderFailure => "Failed to create preset path: ";

    protected override string RefreshText =>
        "This will delete the downloaded translation data and fonts. Do you want to re-download them?";

    protected override string CommunityPage => GameSettings.Current.Community.Subtitles;
    protected override string ListAddress => GameSettings.Current.StudioApi + "fetch_sub_credits.php";
    protected override string ListFailure => "Failed to load languages, error: ";

    protected override IEnumerable<(string Name, string Version)> Listed =>
        (_savedLanguagesData?.languages ?? []).Select(language => (language.languageName ?? "", language.languageVersion ?? ""));

    private static string Contact => $"Please contact the developer at {GameSettings.Current.SupportEmail}.";

    public sealed record LanguageListResponse(string? fontURL, SingleLanguage[]? languages);

    public sealed record SingleLanguage(string? languageName, string? languageVersion, string? font, string? translators);

    public sealed record TranslationResponse(string? error, string? file_content);

    public void OnLanguageClick(string lang) => OnClick(lang);

    public void OnLangClick() => OpenSelection();

    public SceneObject _languageSelectionScreen => _selectionScreen;

    public IEnumerator<Wait> LoadLanguages(bool _silentMode) => LoadList(_silentMode);

    public void CreateLanguageButtons() => CreateButtons();

    public string EnsureCSVFolder() => EnsureFolder("CSV");

    /// <summary>Both labels show the current language.</summary>
    public void UpdateCurrentText()
    {
        _currentLangText.Text = currentLanguage;
        additional_currentLangText?.Text = currentLanguage;
    }

    /// <summary>Every field of a table line, trimmed; a comma inside double quotes belongs to the field, and "" is one quote.</summary>
    public static List<string> ParseCsvLine(string line)
    {
        // Takes one row per call, so a field cannot run over a line break. The row "Hi,
        // ""Bob""",Salut gives two fields: Hi, "Bob" and Salut.
        List<string> fields = [];
        var field = new StringBuilder();
        bool inQuotes = false;
        for (int i = 0; i < line.Length; i++)
        {
            char c = line[i];
            // This test has to come before the plain quote test, which would read the pair as
            // closing and reopening the field.
            if (c == '"' && inQuotes && i + 1 < line.Length && line[i + 1] == '"')
            {
                field.Append('"');
                // Steps over the second quote of the pair, which would otherwise end the quoted
                // part.
                i++;
            }
            else if (c == '"')
                inQuotes = !inQuotes;
            else if (c == ',' && !inQuotes)
            {
                fields.Add(field.ToString().Trim());
                field.Clear();
            }
            else
                field.Append(c);
        }
        // The last field has no comma behind it, so it is added here. An empty line therefore
        // gives one empty field, and the result holds at least one entry.
        fields.Add(field.ToString().Trim());
        return fields;
    }

    /// <summary>A line without its punctuation and blanks, in lower case: the same words however they are written down.</summary>
    public static string NormalizeKey(string? s) =>
        s is null ? "" : Blanks().Replace(Punctuation().Replace(s, ""), "").Trim().ToLowerInvariant();

    /// <summary>Fills every line's translated subtitles from a table, marking the lines that it lacks.</summary>
    public void ApplyTranslationFromCSV(string[] lines)
    {
        // Each row is stored under its exact text and under its normalized text, so a line that
        // differs in punctuation, blanks or letter case still finds its translation.
        var table = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        // Row 0 is the heading, so reading starts at 1.
        for (int i = 1; i < lines.Length; i++)
        {
            if (string.IsNullOrWhiteSpace(lines[i]))
                continue;
            List<string> fields = ParseCsvLine(lines[i]);
            if (fields.Count < 2)
            {
                Log.Warning($"CSV parse problem at line {i}: {lines[i]}");
                continue;
            }

            // Tags are removed from the source text alone, so <i>Hello</i> is stored as Hello,
            // while the translation keeps its own tags.
            string key = Tags().Replace(Unquoted(fields[0]), "");
            // When the same source text comes twice, the later row wins.
            table[key] = Unquoted(fields[1]);
            // TryAdd keeps an entry that is already there: "Hello!" and "Hello?" both normalize to
            // "hello", which stays with the first row, while each exact text keeps its own
            // translation.
            table.TryAdd(NormalizeKey(key), table[key]);
        }

        foreach (SubtitleData data in holder.allData)
        {
            // The list is rebuilt with one entry per subtitle in the same order, so entry i of
            // translatedSubs belongs to entry i of subtitles.
            data.translatedSubs.Clear();
            foreach (SubtitleData.Subtitle subtitle in data.subtitles)
            {
                // The exact text is tried before the normalized one. A row found with an empty
                // translation counts as untranslated, and the line is then shown in its own words
                // behind the marker.
                string line = subtitle._subtitle.Trim();
                // A blank subtitle still adds an entry, because skipping it would shift the
                // translations after it.
                if (line.Length == 0)
                    data.translatedSubs.Add("");
                else if ((table.TryGetValue(line, out string? found) || table.TryGetValue(NormalizeKey(line), out found))
                    && found.Length > 0)
                    data.translatedSubs.Add(found);
                else
                    data.translatedSubs.Add(NotTranslated + line);
            }
        }
        Log.Info($"[Translation] Applied {currentLanguage}");
    }

    protected override void OnFirstFrame()
    {
        // The folder, the texts and the default font are set before the base class goes on, so
        // that whatever it starts finds them ready.
        _csvPath = EnsureCSVFolder();
        (_txtFG, _txtBG) = (_txtFG ?? Subtitles?._txtFG, _txtBG ?? Subtitles?._txtBG);
        // Read before this class puts another font on the texts; afterwards the game's own font
        // could not be told from a downloaded one. It is null when there is no subtitle text.
        defaultFontAsset = _txtFG?.Font;
        base.OnFirstFrame();
    }

    protected override void ForgetDownloads()
    {
        base.ForgetDownloads();
        // The base class does not know the table folder, which this class adds, so its files are
        // deleted here.
        DeleteAllFiles(_csvPath);
    }

    protected override void Choose(string name)
    {
        currentLanguage = name;
        Preferences.SetString(LanguageKey, name);
        UpdateCurrentText();
    }

    protected override bool TakeList(string text)
    {
        string trimmed = text.Trim();
        // An empty reply drops the list kept before, so later clicks find no language in it.
        _savedLanguagesData = trimmed is "" or "{}" or "[]" ? null : Parse<LanguageListResponse>(text);
        return _savedLanguagesData is { languages.Length: > 0 };
    }

    protected override void ClickInternal(string name, bool showCredits) => LanguageClickInternal(name, showCredits);

    protected override string NoDialog => "No way to access MessageBox";

    /// <summary>
    /// Searches the scene at each use, and gives null in a scene without a subtitle player.
    /// </summary>
    private static SubtitlePlayer? Subtitles => SceneGraph.Find<SubtitlePlayer>();

    private void LanguageClickInternal(string lang, bool showCredits)
    {
        // Stored before the routine starts, because StillChosen compares against it; a routine
        // left over from the previous language then stops after its current wait.
        Choose(lang);
        HighlightCurrentLanguage();
        if (Array.Find(_savedLanguagesData?.languages ?? [], language => language.languageName == lang) is { } found)
            StartRoutine(LoadTranslationAndFont(found, showCredits));
        else if (applyInstant)
            UseFont(defaultFontAsset);

        if (lang == English)
        {
            // The translated lines are cleared before the event is raised, so that its listeners
            // already see the game's own subtitles.
            holder.ClearTranslatedSubtitles();
            onLanguageChange?.Invoke();
            Log.Info("[Translation] Back to the game's own subtitles");
        }
    }

    /// <summary>
    /// A language with no font name, with one of the two reserved words, or named English uses the
    /// game's font, so no font file is looked for or downloaded.
    /// </summary>
    private static bool _isDefaultFont(SingleLanguage language) =>
        language.font is null or "" or "default" or "built-in" || language.languageName == English;

    /// <summary>
    /// The default-font test comes first and rules out a null font name, which Path.Combine would
    /// reject.
    /// </summary>
    private bool isFontAvailableLocal(SingleLanguage language) =>
        !_isDefaultFont(language) && Files.Exists(Path.Combine(_fontPath, language.font!));

    /// <summary>
    /// Goes through consent, font, table and credits in that order. A failure shows its message and
    /// ends the routine with the language still chosen, while a refused download goes back to
    /// English.
    /// </summary>
    private IEnumerator<Wait> LoadTranslationAndFont(SingleLanguage language, bool showCredits)
    {
        string name = language.languageName ?? "";
        // Both names become file names, so both are checked before paths are built. The font name
        // is exempt when the game's font is used, as it may then be null.
        if (!IsPlainName(name) || (!_isDefaultFont(language) && !IsPlainName(language.font)))
        {
            ErrorMessage("Failed to Load", "The studio named this language's files in a way that cannot be stored. " + Contact);
            yield break;
        }

        // For a language on the game's font this font path can be just the folder; it is not used
        // in that case.
        string fontFile = Path.Combine(_fontPath, language.font ?? ""), tableFile = Path.Combine(_csvPath, name + ".csv");
        bool fontReady = _isDefaultFont(language) || isFontAvailableLocal(language);
        // One question covers both files and is asked when either is missing; with both on disk
        // the language loads without a dialog.
        if (name != English && !(Files.Exists(tableFile) && fontReady))
        {
            bool download = false;
            yield return Wait.For(Ask(name + " Font & Translation Data Missing!",
                "The required font and translation files are not available locally. Would you like to download them now?",
                "Download (≈200KB)", "Cancel", yes => download = yes));
            // Checked before the answer is used, so that refusing an outdated dialog does not
            // throw a newer choice back to English.
            if (!StillChosen(name))
                yield break;
            if (!download)
            {
                LanguageClickInternal(English, false);
                yield break;
            }
        }

        if (_isDefaultFont(language))
        {
            if (applyInstant)
                UseFont(defaultFontAsset);
        }
        else
        {
            if (!Files.Exists(fontFile))
            {
                WebCall? request = null;
                // The base address and the font name are joined with nothing between them, so
                // fontURL has to end with its own separator.
                yield return Wait.For(Fetch((_savedLanguagesData?.fontURL ?? "") + language.font, call => request = call));
                if (!StillChosen(name))
                    yield break;
                // The callback has set the request by the time the wait ends. A failed call ends
                // the routine before anything is written, so no error reply is kept as a font.
                if (request!.Result != WebResult.Success)
                {
                    ErrorMessage("Font Download Failed", request.Result == WebResult.ConnectionError
                        ? "Unable to connect to the server. Please check your internet connection."
                        : "The font was not found on the server.");
                    yield break;
                }
                if (!TryWrite(fontFile, request.Bytes, "\n" + Contact))
                    yield break;
            }

            // A font that fails stops the language here, and the next choice of it downloads the font again.
            if (applyInstant && !ApplyFont(fontFile))
                yield break;
        }

        // Done before the table is fetched, so that a failed download does not leave the previous
        // language's lines under the new choice.
        foreach (SubtitleData data in holder.allData)
            data.translatedSubs.Clear();

        if (!Files.Exists(tableFile))
        {
            WebCall? request = null;
            // The name is lowered and escaped to fit into a query: "Brazilian Portuguese" becomes
            // "brazilian%20portuguese".
            string address = GameSettings.Current.StudioApi + "fetch_subs.php?lang=" + Uri.EscapeDataString(name.ToLowerInvariant());
            yield return Wait.For(Fetch(Utilities.KAVOR_API_URI(address), call => request = call));
            if (!StillChosen(name))
                yield break;
            if (request!.Result != WebResult.Success)
            {
                Log.Error("[Translation] Failed to download the table: " + request.Error);
                ErrorMessage("Failed to Download Translation", "Error: " + request.Error);
                yield break;
            }

            // Table has already shown the reason when it gives null, so no second message follows.
            if (Table(request.Text) is not { } table)
                yield break;
            if (!TryWrite(tableFile, table, "\n" + Contact))
                yield break;
        }

        // A table just downloaded is read back from disk as well, so new and kept tables pass the
        // same checks.
        if (ReadTable(tableFile) is not { } lines)
        {
            ErrorMessage("Failed to Load", "Oops! We couldn’t load the translation (Local). " + Contact);
            yield break;
        }

        ApplyTranslationFromCSV(lines);
        if (showCredits)
        {
            // The contributors stand out in amber, which reads on the game's dark dialogs.
            CREATE_MESSAGEBOX()?.SetContent("Community Translation  (Experimental)",
                "This translation was contributed by <color=#ffc600>" + language.translators + ".", "Okay", "", MessageBox.NoIcon);
        }
        // Raised after the lines are filled, and not reached when an earlier step failed or the
        // choice changed.
        onLanguageChange?.Invoke();
    }

    /// <summary>A subtitle reply's table; none, with the failure shown, when the reply does not read or holds none.</summary>
    private byte[]? Table(string reply)
    {
        // The reply wraps the table as Base64 text beside an error message. Three failures are
        // told apart: a reply that does not parse, one without content, whose own error is shown,
        // and content that is not valid Base64.
        TranslationResponse? response = Parse<TranslationResponse>(reply);
        string unreadable = $"If this issue persists, try refreshing or contact the developer at {GameSettings.Current.SupportEmail}.\n";
        if (response is null)
        {
            ErrorMessage("Failed to Download Translation", unreadable + "Error: the reply cannot be read");
            return null;
        }
        if (string.IsNullOrEmpty(response.file_content))
        {
            ErrorMessage("Failed to Download Translation", unreadable + "Error: " + response.error);
            return null;
        }
        try
        {
            return Convert.FromBase64String(response.file_content);
        }
        catch (FormatException)
        {
            ErrorMessage("Failed to Download Translation", unreadable + "Error: the table is damaged");
            return null;
        }
    }

    /// <summary>
    /// The lines of a kept table; null when it is not one (it cannot be read, it is not text, or no row has two fields), and then it
    /// is put out of the way so that choosing the language again downloads it anew.
    /// </summary>
    private string[]? ReadTable(string path)
    {
        try
        {
            // The size limit for downloads also holds for the kept file, so an oversized one fails
            // here and is set aside.
            string text = Files.ReadText(path, MaxDownloadBytes);
            // Splitting at the line feed and trimming the carriage return reads both kinds of line
            // ending.
            string[] lines = [.. text.Split('\n').Select(line => line.TrimEnd('\r'))];
            // U+FFFD is what decoding puts in place of bytes that are not valid text, and a zero
            // character points to binary data. The next test skips the heading, so a table with
            // nothing but a heading is refused too.
            if (text.Contains('\uFFFD', StringComparison.Ordinal) || text.Contains('\0', StringComparison.Ordinal))
                SetAside(path, "it is not text");
            else if (!lines.Skip(1).Any(line => ParseCsvLine(line).Count >= 2))
                SetAside(path, "no row has a line and its translation");
            else
                return lines;
        }
        catch (Exception failure) when (failure is InvalidDataException || Files.IsFailure(failure))
        {
            SetAside(path, failure.Message);
        }

        return null;
    }

    private bool StillChosen(string name) => currentLanguage == name;

    /// <summary>
    /// Gives true once the font is on the subtitle texts; on false the player has already been
    /// told. The loaded font takes 1.1 times the default line height, so 20 becomes 22, and falls
    /// back first to the default font and then to that font's own fallbacks.
    /// </summary>
    private bool ApplyFont(string fontFile)
    {
        string loadFailure = "Oops! We couldn’t load the font from the asset bundle. " + Contact;
        if (OpenBundle(fontFile) is not { } bundle)
        {
            ErrorMessage("Failed to Load", loadFailure);
            return false;
        }

        Font? font = null;
        try
        {
            // A bundle without the asset gives null, just as data that does not load does below,
            // so both end in the same message.
            font = bundle.Find("font", "Font") is { } asset ? Font.Load(asset.Bytes) : null;
        }
        catch (InvalidDataException)
        {
            font = null;
        }

        if (font is null)
        {
            // Once the file is out of the way, the existence test in the loading routine fails and
            // the font is fetched again.
            SetAside(fontFile, "it holds no font that loads");
            ErrorMessage("Failed to Load", "Oops! We couldn’t load the font from the asset bundle (Local). " + Contact);
            return false;
        }

        // What the language's face lacks, digits and Latin names among it, comes from the game's own faces.
        if (defaultFontAsset is { } own)
            (font.LineHeight, font.Fallbacks, font.Bold) = (own.LineHeight * 1.1f, [own, .. own.Fallbacks], null);
        UseFont(font);
        return true;
    }

    private void UseFont(Font? font)
    {
        // With no default font recorded there is nothing to return to, and the texts keep the font
        // they have.
        if (font is null)
            return;
        _txtFG?.Font = font;
        _txtBG?.Font = font;
    }

    /// <summary>
    /// Removes one more pair of quotes after ParseCsvLine has taken off the table's own: the field
    /// """Hi""" is parsed to "Hi" and becomes Hi here. The length test leaves a lone quote as it
    /// is.
    /// </summary>
    private static string Unquoted(string field)
    {
        string trimmed = field.Trim();
        return trimmed.Length >= 2 && trimmed[0] == '"' && trimmed[^1] == '"' ? trimmed[1..^1].Replace("\"\"", "\"") : trimmed;
    }

    /// <summary>
    /// Matches Unicode punctuation, so curly quotes and the ellipsis character go as well, while
    /// symbols such as + and $ stay in the key.
    /// </summary>
    [GeneratedRegex(@"\p{P}+")]
    private static partial Regex Punctuation();

    [GeneratedRegex(@"\s+")]
    private static partial Regex Blanks();

    /// <summary>
    /// Matches from an opening bracket to the next closing one; a bracket that is never closed is
    /// left in the text.
    /// </summary>
    [GeneratedRegex("<[^>]*>")]
    private static partial Regex Tags();
}
