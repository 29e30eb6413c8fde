using Engine.Rendering;

namespace Engine;

/// <summary>
/// One running game: its clock and times, input, scene, routines, saved settings and main thread. A host (the
/// window or the headless host) creates it, makes it current and calls <see cref="RunFrame"/> once per frame.
/// </summary>
public sealed partial class EngineRuntime : IDisposable
{
    private readonly MainThreadContext _context;
    private readonly List<Action<string, string, LogType>> _logHandlers = new();
    private bool _disposed;

    public EngineRuntime(EngineOptions options)
    {
        Options = options;
        Clock = options.Clock;
        MainThreadId = Environment.CurrentManagedThreadId;
        _context = new MainThreadContext(MainThreadId);
        Time = new TimeState(Clock);
        Input = new InputState();
        try { Directory.CreateDirectory(options.DataPath); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The game runs without saving: settings and caches stay in memory.
            Debug.LogWarning("[EngineRuntime] the data folder " + options.DataPath + " cannot be made (" + e.Message + "); nothing is saved in this run");
        }
        Settings = new SettingsStore(Path.Combine(options.DataPath, "settings.json"), options.Clock);
        Scene = new SceneGraph(this);
        Routines = new RoutineScheduler(this);
        Invokes = new InvokeScheduler(this);
        UI = new UI.UISystem(this);
        Tweens = new Tweening.TweenSystem(this);
        DrawList = new DrawList();
        ScreenWidth = options.ScreenWidth;
        ScreenHeight = options.ScreenHeight;
        Debug.MessageReceived += OnLogMessage;
    }

    /// <summary>The runtime that static engine calls (Time, Input, PlayerPrefs ...) refer to.</summary>
    public static EngineRuntime? Current => ProcessState.CurrentRuntime;

    internal static EngineRuntime RequireCurrent() =>
        ProcessState.CurrentRuntime ?? throw new InvalidOperationException("No engine runtime is running; create a host first.");

    public EngineOptions Options { get; }
    public IClock Clock { get; }
    public int MainThreadId { get; }
    public TimeState Time { get; }
    public InputState Input { get; }
    public SettingsStore Settings { get; }
    /// <summary>The device id of this run when the data folder could not keep one.</summary>
    internal string? MemoryDeviceId { get; set; }
    public DrawList DrawList { get; }
    public UI.UISystem UI { get; }
    public Tweening.TweenSystem Tweens { get; }
    internal SceneGraph Scene { get; }
    internal RoutineScheduler Routines { get; }

    /// <summary>The default font of this run, loaded on first use from the app's font names.</summary>
    internal Text.Font? DefaultFont { get; set; }

    /// <summary>What this run's app registered for <see cref="Resources"/>, and what it loaded.</summary>
    internal ResourceRegistry Resources { get; } = new();
    internal InvokeScheduler Invokes { get; }

    public int ScreenWidth { get; set; }
    public int ScreenHeight { get; set; }
    public int SleepTimeout { get; set; } = -2;
    public bool IsPaused { get; private set; }
    public bool IsFocused { get; private set; } = true;
    public bool QuitRequested { get; private set; }

    /// <summary>Extra per-frame work a host or module adds (audio mixing), run after LateUpdate.</summary>
    public event Action? AfterLateUpdate;

    /// <summary>Drawing added on top of the UI each frame (start screens, developer overlays).</summary>
    public event Action<DrawList>? OverlayDraw;

    /// <summary>Opens an address outside the game; the host decides how (the window asks the desktop).</summary>
    public Action<string> OpenUrlHandler { get; set; } = url => Debug.Log("[Application] OpenURL " + url);

    public bool IsMainThread => Environment.CurrentManagedThreadId == MainThreadId;

    public void AssertMainThread()
    {
        if (!IsMainThread) throw new InvalidOperationException("Scene objects may only be changed on the main thread.");
    }

    /// <summary>Makes this runtime current and installs its synchronisation context on the calling (main) thread.</summary>
    public void MakeCurrent()
    {
        AssertMainThread();
        ProcessState.CurrentRuntime = this;
        SynchronizationContext.SetSynchronizationContext(_context);
    }

    public void Post(Action action) => _context.Post(static s => ((Action)s!)(), action);

    internal SynchronizationContext Context => _context;

    /// <summary>Waits until work is posted to the main thread or the time is up.</summary>
    public bool WaitForPosted(TimeSpan timeout) => _context.WaitForWork(timeout);

    /// <summary>One frame, in the engine's fixed order.</summary>
    public void RunFrame()
    {
        AssertMainThread();
        if (!ReferenceEquals(ProcessState.CurrentRuntime, this)) MakeCurrent();
        // Whatever the host's thread had installed, engine callbacks run under the engine's context.
        var outer = SynchronizationContext.Current;
        if (outer != _context) SynchronizationContext.SetSynchronizationContext(_context);
        long start = System.Diagnostics.Stopwatch.GetTimestamp();
        try { RunFramePhases(); }
        finally
        {
            if (outer != _context) SynchronizationContext.SetSynchronizationContext(outer);
            LastFrameMilliseconds = System.Diagnostics.Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
    }

    /// <summary>How long the last frame's work took on the main thread (for frame-time measurements).</summary>
    public double LastFrameMilliseconds { get; private set; }

    private void RunFramePhases()
    {
        Time.BeginFrame();                 // 1. time
        Input.BeginFrame();                // 2. input
        UI.ProcessInput();
        Invokes.Run();                     // 3. scheduled callbacks and await continuations
        _context.Pump();
        Routines.Run();                    // 4. frame routines
        Scene.RunStartsAndUpdates();       // 5. Start and Update
        Tweens.Update(Time.deltaTime, Time.unscaledDeltaTime); // 6. tweens
        Scene.RunLateUpdates();            // 7. LateUpdate
        AfterLateUpdate?.Invoke();
        UI.RebuildLayout();                // 8. layout
        DrawList.Clear();                  // 9. draw list
        UI.BuildDrawList(DrawList);
        OverlayDraw?.Invoke(DrawList);
        Routines.RunEndOfFrame();
        Scene.ProcessDestroys();           // 10. end-of-frame destroys
        if (Settings.IsDirty) Settings.Save();
    }

    public void SetPaused(bool paused)
    {
        if (IsPaused == paused) return;
        IsPaused = paused;
        Scene.SendPause(paused);
    }

    public void SetFocused(bool focused)
    {
        if (IsFocused == focused) return;
        IsFocused = focused;
        Scene.SendFocus(focused);
    }

    public void RequestQuit() => QuitRequested = true;

    /// <summary>Sends the quit notices and saves settings; the host calls it once when the game ends.</summary>
    public void Shutdown()
    {
        if (_disposed) return;
        Scene.SendQuit();
        Settings.SaveNow();
    }

    public void LoadScene(string name) => SceneLoader.Load(this, name);

    public void AddLogHandler(Action<string, string, LogType> h) { lock (_logHandlers) _logHandlers.Add(h); }
    public void RemoveLogHandler(Action<string, string, LogType> h) { lock (_logHandlers) _logHandlers.Remove(h); }

    private void OnLogMessage(string text, string stack, LogType type)
    {
        Action<string, string, LogType>[] handlers;
        lock (_logHandlers)
        {
            if (_logHandlers.Count == 0) return;
            handlers = _logHandlers.ToArray();
        }
        // Log hooks see lines on the main thread, so they may show pages.
        if (IsMainThread) foreach (var h in handlers) h(text, stack, type);
        else Post(() => { foreach (var h in handlers) h(text, stack, type); });
    }

    public void Dispose()
    {
        if (_disposed) return;
        Shutdown();
        _disposed = true;
        Scene.ForgetAll();
        Debug.MessageReceived -= OnLogMessage;
        if (ReferenceEquals(ProcessState.CurrentRuntime, this))
        {
            ProcessState.CurrentRuntime = null;
            if (SynchronizationContext.Current == _context) SynchronizationContext.SetSynchronizationContext(null);
        }
    }
}
