namespace Engine.Desktop;

public sealed class DesktopWindowOptions
{
    /// <summary>The window's title: the app's name.</summary>
    public required string Title { get; init; }
    public int Width { get; init; } = 540;
    public int Height { get; init; } = 960;
    public int TargetFps { get; init; } = 60;

    /// <summary>The window's icon (the title bar, the task bar), or none for the system's.</summary>
    public Texture2D? Icon { get; init; }

    /// <summary>Stop after this many frames (0 = run until closed or quit).</summary>
    public int MaxFrames { get; init; }

    /// <summary>Where to save a PNG of the last frame before the window closes.</summary>
    public string? ScreenshotPath { get; init; }
}
