// The namespace stays apart from the folder name: a namespace "Client.Tests.Debug" would hide Engine.Debug from every test.
using Client.UI.Debug;

namespace Client.Tests.DevTools;

/// <summary>A scope in which the build manifest's developer-mode switch has a chosen value.</summary>
internal sealed class DevMode : IDisposable
{
    private DevMode(string? value) =>
        DeveloperModeSwitch.ManifestOverride = (key, def) => key == DeveloperModeSwitch.ManifestKey && value is not null ? value : def;

    public static DevMode Allow(bool on) => new(on ? "true" : "false");

    /// <summary>The switch as the manifest holds it; null for a manifest without the key.</summary>
    public static DevMode Manifest(string? value) => new(value);

    public void Dispose() => DeveloperModeSwitch.ManifestOverride = null;
}
