using Client.Res;

namespace Client.UI.DebugTools;

/// <summary>
/// Whether this build lets testers into developer mode: the build manifest's "developMode" switch, "true" to
/// allow it. Shipped builds leave it off (absent or "false"), so the debug page and everything the debug switch
/// shows stay closed to players whatever their saved settings say.
/// </summary>
public static class DeveloperModeSwitch
{
    public const string ManifestKey = "developMode";

    public static bool Allowed => GameManifestManager.Get(ManifestKey, "false") == "true";
}
