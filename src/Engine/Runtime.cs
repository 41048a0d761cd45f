namespace MoltriZevrin.Engine;

/// <summary>
/// One run of the game, stepped a frame at a time by its host. The engine's state is static, so there is one run at a time.
/// </summary>
public sealed class Runtime : IDisposable
{
    private static Runtime? _current;

    private readonly SynchronizationContext? _outerContext = SynchronizationContext.Current;

    public Runtime(RuntimeOptions options)
    {
        if (_current is not null)
            throw new InvalidOperationException("The game is already running.");
        Options = options;
        if (options.WithoutProfile)
            Preferences.Forget();
        else
            Preferences.Open(options.DataFolder);
        _current = this;

        SynchronizationContext.SetSynchronizationContext(MainThread.Instance = new MainThread());
        CompiledAhead.SinesAndCosines(1);
        Dice.Shared = new Dice(options.Seed);
        Dice.Cosmetic = new Dice(~options.Seed);
        Clock.Reset(options.Calendar);
        WebCall.Reset(options.Http);
        SceneLoader.Reset(options.Scenes);
        if (options.Scenes.Count > 0)
            SceneLoader.Load(0);
    }

    public static Runtime Current => _current ?? throw new InvalidOperationException("The game is not running.");

    public RuntimeOptions Options { get; }
    public bool QuitRequested { get; private set; }

    /// <summary>While true, game time stands still whatever the game's speed: something outside the game has the screen.</summary>
    public bool Suspended { get; set; }

    /// <summary>
    /// Asked before the game closes at the player's wish; true keeps it open, as when it has asked the player whether to quit
    /// after all. A system shutdown does not ask.
    /// </summary>
    public Func<bool>? KeepsOpen { get; set; }

    /// <summary>Asks the host to close the game after this frame, unless <see cref="KeepsOpen"/> says otherwise.</summary>
    public static void Quit()
    {
        if (Current.KeepsOpen?.Invoke() != true)
            QuitAnyway();
    }

    /// <summary>Closes the game after this frame, whatever would keep it open.</summary>
    public static void QuitAnyway() => Current.QuitRequested = true;

    /// <summary>A setting or an outside service that the host provides.</summary>
    public static T Service<T>() where T : class =>
        Current.Options.Services.GetService(typeof(T)) as T
            ?? throw new InvalidOperationException($"The host provides no {typeof(T).Name}.");

    /// <summary>Runs one frame. Without <paramref name="draw"/> only the pixels are left out.</summary>
    public void Step(float realSeconds, bool draw = true)
    {
        Graphics.SkipsDrawing = !draw;
        var frame = FrameProfile.Start();
        Clock.Advance(realSeconds, frozen: Suspended);
        var part = FrameProfile.Start();
        SoundSystem.Advance(realSeconds);
        SceneLoader.Advance();
        ComponentCalls.RunFirstFrames();
        TakeInput();
        UISystem.TakeInput();
        part = Measured(part, "input and loading");

        while (Clock.NextFixedStep())
        {
            ComponentCalls.Run(ComponentCalls.FixedSteps);
            var physics = FrameProfile.Start();
            PhysicsWorld.Step();
            FrameProfile.Stop(physics, "physics");
            RoutineRunner.Resume(WaitKind.FixedStep);
        }

        PhysicsWorld.PlaceBodies();
        part = Measured(part, "fixed steps");
        ComponentCalls.Run(ComponentCalls.Frames);
        part = Measured(part, "frame calls");

        MainThread.Instance.Pump();
        RoutineRunner.Resume(WaitKind.NextFrame);
        part = Measured(part, "routines");
        Animated.AdvanceAll();
        part = Measured(part, "animation");

        ComponentCalls.Run(ComponentCalls.LateFrames);
        part = Measured(part, "late frame calls");
        UISystem.LayOut();
        SoundSystem.Publish();
        part = Measured(part, "interface and sound");
        Graphics.RenderFrame();
        part = Measured(part, "draw lists");
        if (draw)
            Options.Output?.Draw();

        RoutineRunner.Resume(WaitKind.EndOfFrame);
        Destruction.Run();
        Measured(part, "end of frame");
        FrameProfile.Stop(frame, "frame");
    }

    /// <summary>Closes the game: tells its components, destroys them, saves the preferences and leaves the engine as new.</summary>
    public void Dispose()
    {
        if (_current != this)
            return;
        ComponentCalls.Quits.Run();
        SceneGraph.Clear(spareKept: false);
        Preferences.Save();
        Preferences.Finish();

        ComponentCalls.Reset();
        Destruction.Reset();
        TypeIndex.Reset();
        RoutineRunner.Reset();
        SceneLoader.Reset([]);

        Animated.Reset();
        Graphics.Reset();
        SoundSystem.Shutdown();
        Display.Reset();
        InputQueue.Reset();
        UISystem.Reset();
        PhysicsWorld.Reset();

        SynchronizationContext.SetSynchronizationContext(_outerContext);
        _current = null;
    }

    private static FrameProfile.Mark Measured(FrameProfile.Mark part, string name)
    {
        FrameProfile.Stop(part, name);
        return FrameProfile.Start();
    }

    private static void TakeInput()
    {
        bool hadFocus = Display.HasFocus;
        InputQueue.BeginFrame();
        if (Display.HasFocus == hadFocus)
            return;
        ComponentCalls.FocusChanges.Run();
        if (!Display.HasFocus)
            Preferences.Save();
    }
}
