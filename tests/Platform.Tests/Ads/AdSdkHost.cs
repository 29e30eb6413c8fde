using Engine;
using Engine.Hosting;
using Engine.Testing;
using Platform.Ads;
using Platform.Ads.AdMob;
using Platform.Ads.AudienceNetwork;

namespace Platform.Tests.Ads;

/// <summary>A headless host with fresh ad networks, a driver that clicks through hit-testing, and notices recorded in order.</summary>
internal sealed class AdSdkHost : IDisposable
{
    public AdSdkHost()
    {
        Debug.EchoToConsole = false;
        AdScript.Reset();
        MobileAds.Reset();
        AdSettings.Reset();
        Host = new HeadlessHost();
        Driver = new TestDriver(Host);
    }

    public HeadlessHost Host { get; }
    public TestDriver Driver { get; }
    public List<string> Notices { get; } = new();

    public Action Note(string what) => () => Notices.Add(what);

    /// <summary>Runs game time in 0.1 s frames.</summary>
    public void Run(float seconds) => Host.RunFor(seconds, 0.1f);

    public bool Overlay => Driver.Exists("AdNetworkOverlay");

    public void Dispose()
    {
        Host.Dispose();
        AdScript.Reset();
        MobileAds.Reset();
    }
}
