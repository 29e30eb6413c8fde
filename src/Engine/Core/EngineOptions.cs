namespace Engine;

/// <summary>What a host tells a new runtime about its world.</summary>
public sealed class EngineOptions
{
    public required string DataPath { get; init; }
    public IClock Clock { get; init; } = new StopwatchClock();
    public string PlatformName { get; init; } = "editor";
    public string Version { get; init; } = "1.0.0";
    public int ScreenWidth { get; init; } = 720;
    public int ScreenHeight { get; init; } = 1280;
    public string DeviceModel { get; init; } = "Desktop PC " + Environment.OSVersion.Platform;

    /// <summary>
    /// The fonts texts use unless they name their own, as "Fonts/&lt;name&gt;" resources: the default first, then the
    /// fonts asked, in order, for characters it lacks. The app names them; the engine knows none.
    /// </summary>
    public IReadOnlyList<string> Fonts { get; init; } = Array.Empty<string>();
}
