using MoltriZevrin.App;

namespace MoltriZevrin.Playtest;

/// <summary>Someone at the keyboard: launches the game on a profile of their own, lets time pass, and checks what happens.</summary>
public sealed partial class Player : IDisposable
{
    /// <summary>The seed of the game's chance: 2027, unless SEED gives another, to play a walkthrough again with other luck.</summary>
    private static int Seed => int.TryParse(Environment.GetEnvironmentVariable("SEED"), out int seed) ? seed : 2027;

    private readonly string _profile = Directory.CreateTempSubdirectory("moltri-playtest-").FullName;
    private readonly List<string> _errors = [];
    private readonly List<string> _tolerated = [];
    private readonly List<string> _meantErrors = [];
    private readonly HashSet<string> _meantErrorsHeard = [];

    /// <summary>The game's last log lines, told with a failure to show what led up to it.</summary>
    private readonly Queue<string> _recent = new();

    private const int RecentLines = 30;
    private readonly Func<RuntimeOptions, RuntimeOptions> _configure;
    private readonly Photographer? _photographer;
    private readonly SteppedCalendar _calendar = new();
    private HeadlessHost _host;

    /// <param name="pictureFolder">Where pictures go; without one nothing is drawn.</param>
    public Player(Func<RuntimeOptions, RuntimeOptions> configure, string? pictureFolder = null)
    {
        _configure = configure;
        _photographer = pictureFolder is null ? null : new Photographer(pictureFolder);
        PictureFolder = pictureFolder;
        Log.Written += Hear;
        _host = Launch();
    }

    /// <summary>The folder that the game keeps its saved game, log and services in.</summary>
    public string Profile => _profile;

    public float FramesPerSecond
    {
        get => 1 / _host.FrameTime;
        set => _host.FrameTime = 1 / value;
    }

    public void Step(int frames = 1, bool draw = false)
    {
        for (int i = 0; i < frames; i++)
        {
            _host.Step(draw: draw);
            FailOnErrors();
        }
    }

    /// <summary>Lets real time pass.</summary>
    public void Wait(float seconds) => Step(Scalar.RoundToInt(seconds * FramesPerSecond));

    /// <summary>Plays on until the goal is reached, and fails if that takes too long.</summary>
    public void WaitUntil(string goal, Func<bool> reached, float withinSeconds = 10, Action? eachFrame = null) =>
        Expect($"{goal}, within {withinSeconds} s", TryWaitUntil(reached, withinSeconds, eachFrame));

    /// <summary>Where the pictures go when the walkthrough is toured; none when it is played.</summary>
    public string? PictureFolder { get; }

    public bool TryWaitUntil(Func<bool> reached, float withinSeconds, Action? eachFrame = null)
    {
        for (float end = Clock.RealTime + withinSeconds; !reached(); Step())
        {
            if (Clock.RealTime >= end)
                return false;
            eachFrame?.Invoke();
        }

        return true;
    }

    public void Expect(string goal, bool reached)
    {
        if (reached)
            return;
        string failure = $"Missed at {Clock.RealTime:0.0} s: {goal}";
        Picture("failure");
        throw new WalkthroughFailure(failure + LeadUp());
    }

    /// <summary>
    /// Whether only the middle shot of each cutscene is kept, named after its scene, as on a run that pictures the whole story: the
    /// first time the scene plays, since the start-up scenes come back at every launch.
    /// </summary>
    public bool MiddleShotsOnly { get; set; }

    private readonly HashSet<string> _middleShots = [];

    /// <summary>
    /// Lets two frames pass, drawn so that effects that look back a frame have one, and saves the second, once any message box
    /// sliding in has come to rest, as a player reading it sees it.
    /// </summary>
    public void Picture(string name) => Picture(name, middleShot: false);

    /// <param name="middleShot">Whether it is a cutscene's middle shot, which is kept when only those are.</param>
    public void Picture(string name, bool middleShot)
    {
        bool kept = !MiddleShotsOnly || name == "failure" || middleShot && _middleShots.Add(name);
        Step(2, draw: kept);
        if (!kept)
            return;
        for (int frame = 0; frame < FramesPerSecond && SceneGraph.FindAll<MessageBox>().Count > 0; frame++)
        {
            if (!DialogsMove())
                break;
        }

        _photographer?.Save(name);
    }

    /// <summary>Draws a frame and tells whether a message box moved in it.</summary>
    private bool DialogsMove()
    {
        Vector2[] before = [.. SceneGraph.FindAll<MessageBox>().Select(box => box._container.Position)];
        Step(1, draw: true);
        Vector2[] after = [.. SceneGraph.FindAll<MessageBox>().Select(box => box._container.Position)];
        return !before.SequenceEqual(after);
    }

    /// <summary>Lets errors that mention these words pass, for a walkthrough that makes them happen on purpose.</summary>
    public void Tolerate(string words) => _tolerated.Add(words);

    public void ResizeWindow(int width, int height)
    {
        Display.Resize(width, height);
        _photographer?.Resize(width, height);
        Step();
    }

    /// <summary>Seconds of play since the first launch, the launches before this one added up, while the game runs.</summary>
    public float PlayedSeconds => _earlierLaunches + Clock.RealTime;

    private float _earlierLaunches;

    public void Quit()
    {
        _earlierLaunches += Clock.RealTime;
        _host.Dispose();
        FailOnErrors();
    }

    /// <summary>Sets the device's date this much later, as a player who comes back another day; the game sees it at once.</summary>
    public void TurnCalendar(TimeSpan by) => _calendar.Ahead += by;

    /// <summary>Closes the game and launches it again on the same profile.</summary>
    public void Relaunch()
    {
        Quit();
        _photographer?.Resize(Display.Width, Display.Height);
        _host = Launch();
    }

    /// <summary>
    /// Closes the game and launches it again with its saved game, its options and the signed-in session gone, as on a computer
    /// that never had them: the accounts and their cloud stores stay, as a server's would.
    /// </summary>
    public void RelaunchOnNewDevice()
    {
        Quit();
        foreach (string file in Directory.GetFiles(_profile, "preferences*").Append(Path.Combine(_profile, "Services", "session.json")))
            File.Delete(file);
        _photographer?.Resize(Display.Width, Display.Height);
        _host = Launch();
    }

    public void Dispose()
    {
        _host.Dispose();
        _photographer?.Dispose();
        Log.Written -= Hear;
        Directory.Delete(_profile, recursive: true);
    }

    private HeadlessHost Launch() => new(_configure(GameSetup.Compose(_profile, GameSetup.ReadSettings()) with
    {
        Output = _photographer,
        Calendar = _calendar,
        Seed = Seed,
    }));

    private void Hear(LogLevel level, string message)
    {
        lock (_recent)
        {
            _recent.Enqueue($"{Clock.RealTime,8:0.0} {level,-7} {message}");
            if (_recent.Count > RecentLines)
                _recent.Dequeue();
        }

        if (level != LogLevel.Error || _tolerated.Any(words => message.Contains(words, StringComparison.Ordinal)))
            return;

        if (_meantErrors.Find(words => message.Contains(words, StringComparison.Ordinal)) is { } meant)
            _meantErrorsHeard.Add(meant);
        else
            _errors.Add(message);
    }

    /// <summary>Takes errors that mention one of these words as meant, such as those of a server that is rehearsed failing.</summary>
    public void MeanErrors(params string[] words) => _meantErrors.AddRange(words);

    /// <summary>Whether a meant error that mentions the words was logged.</summary>
    public bool LoggedMeantError(string words) => _meantErrorsHeard.Contains(words);

    private string LeadUp()
    {
        lock (_recent)
            return $"\nThe game's last log lines:\n{string.Join('\n', _recent)}";
    }

    private void FailOnErrors()
    {
        if (_errors.Count > 0)
            throw new WalkthroughFailure($"The game logged an error: {string.Join('\n', _errors.Distinct().Take(5))}" + LeadUp());
    }
}
