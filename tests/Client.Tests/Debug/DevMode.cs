using Client.Res;
using Client.UI.DebugTools;

// Named apart from the folder: a namespace ending in "Debug" would hide Engine.Debug from the code around it.
namespace Client.Tests.DebugTools;

/// <summary>A scope in which the build manifest's developer-mode switch has a chosen value.</summary>
internal sealed class DevMode : IDisposable
{
    private DevMode(string? value)
    {
        GameManifestManager.Reset();
        if (value is not null)
            GameManifestManager.SetCoreManifestValues(new Dictionary<string, string> { [DeveloperModeSwitch.ManifestKey] = value });
    }

    public static DevMode Allow(bool on) => new(on ? "true" : "false");

    /// <summary>The switch as the manifest holds it; null for the shipped manifest as it is.</summary>
    public static DevMode Manifest(string? value) => new(value);

    public void Dispose() => GameManifestManager.Reset();
}
