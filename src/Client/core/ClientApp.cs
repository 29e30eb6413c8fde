namespace Client.Core;

/// <summary>The app as the engine, the window and the headless host know it: its title, its short name and its fonts.</summary>
public static class ClientApp
{
    public const string Title = "Ludo Planes";

    /// <summary>For folders and file names.</summary>
    public const string Name = "ludo-planes";

    /// <summary>The default font of every text (CJK and Latin) and its fallback, "Fonts/&lt;name&gt;" in the app's resources.</summary>
    public static readonly IReadOnlyList<string> Fonts = new[] { "DroidSansFallbackFull", "WenQuanYiMicroHei" };
}
