using DevServer;

namespace App;

/// <summary>The local servers the game plays against by default, in this process on free loopback ports.</summary>
internal static class LocalServers
{
    public static DevServerHost Start(string dataDir)
    {
        var staticData = Path.Combine(AppContext.BaseDirectory, "Resources", "StaticData");
        var options = new DevServerOptions
        {
            DataDir = Path.Combine(dataDir, "devserver"),
            Port = 0,
            StaticDataDir = Directory.Exists(staticData) ? staticData : null,
            Log = line => Engine.Debug.Log(line),
        };
        // Started off the main thread so that its awaits never queue behind the (not yet running) frame loop.
        return Task.Run(() => DevServerHost.StartAsync(options)).GetAwaiter().GetResult();
    }
}
