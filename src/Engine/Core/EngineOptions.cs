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
}
