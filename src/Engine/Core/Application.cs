namespace Engine;

/// <summary>Facts about the running app and its notices.</summary>
public static class Application
{
    private static EngineRuntime R => EngineRuntime.RequireCurrent();

    /// <summary>Where the app may keep files across runs.</summary>
    public static string persistentDataPath => R.Options.DataPath;

    /// <summary>"editor" on the desktop.</summary>
    public static string platformName => R.Options.PlatformName;
    public static bool isEditor => platformName == "editor";
    public static bool isMobilePlatform => platformName is "android" or "ios";
    public static string version => R.Options.Version;
    public static bool isFocused => R.IsFocused;
    public static int targetFrameRate
    {
        get => ProcessState.Of<FrameRate>().Value;
        set => ProcessState.Of<FrameRate>().Value = value;
    }

    private sealed class FrameRate
    {
        public int Value = 60;
    }

    /// <summary>Asks the host to end the game after this frame.</summary>
    public static void Quit() => R.RequestQuit();

    public static void OpenURL(string url) => R.OpenUrlHandler(url);

    /// <summary>Every log line as (text, stack, type), delivered on the main thread.</summary>
    public static event Action<string, string, LogType> logMessageReceived
    {
        add => R.AddLogHandler(value);
        remove => EngineRuntime.Current?.RemoveLogHandler(value);
    }
}
