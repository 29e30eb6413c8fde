using Engine;

namespace Client.Bridge;

public static class RuntimeInfo
{
    /// <summary>"android", "ios", or "editor" on every other platform (the desktop included).</summary>
    public static string PlatformName => Application.platformName switch
    {
        "android" => "android",
        "ios" => "ios",
        _ => "editor",
    };
}
