using System.Collections.Concurrent;

namespace DevServer.Resources;

/// <summary>
/// What the remote configuration publishes for the version check; tests and the app may change it while the
/// server runs. Every "RemoteConf_&lt;version&gt;.json" is answered from it.
/// </summary>
public sealed class RemoteConfSettings
{
    private volatile string _version = "1.0.0";
    private volatile bool _forceUpdate;

    /// <summary>The newest client version, three dot-separated numbers.</summary>
    public string Version { get => _version; set => _version = value ?? ""; }

    /// <summary>Whether an older client must update before it may log in.</summary>
    public bool ForceUpdate { get => _forceUpdate; set => _forceUpdate = value; }

    /// <summary>Update addresses by platform name ("editor", "android", "ios"); empty means the built-in page.</summary>
    public ConcurrentDictionary<string, string> UpdateUrls { get; } = new(StringComparer.Ordinal);
}
