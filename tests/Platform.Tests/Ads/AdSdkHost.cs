using Engine.Hosting;
using Engine.Testing;

namespace Platform.Tests.Ads;

/// <summary>A fresh process with a headless host, fresh ad networks, a driver that clicks through hit-testing, and notices recorded in order.</summary>
internal sealed class AdSdkHost : IDisposable
{
    private readonly TestHost _run = new();

    public AdSdkHost() => Driver = new TestDriver(Host);

    public HeadlessHost Host => _run.Host;
    public TestDriver Driver { get; }
    public List<string> Notices { get; } = new();

    public Action Note(string what) => () => Notices.Add(what);

    /// <summary>Runs game time in 0.1 s frames.</summary>
    public void Run(float seconds) => Host.RunFor(seconds, 0.1f);

    public bool Overlay => Driver.Exists("AdNetworkOverlay");

    public void Dispose() => _run.Dispose();
}
