/*
 * Checks how a server entrance is picked from the manifest and the saved setting, and how its
 * addresses reach the network classes. Start fills the static managers with a known manifest and
 * empties PlayerPrefs; a test then saves its own settings and calls GameEntrace.Init or
 * ServerResolver.SetDefaultHost, which read them. EntraceManager and ServerResolver hold static
 * state, so it is reset before each use and again in Dispose. The first test also logs in against
 * the local server, which proves that the address is really used.
 */
using Client.Account;
using Client.Net;
using Client.Res;
using Engine;

namespace Client.Tests.Net;

/// <summary>Server entrances from the manifest and the saved setting, and the addresses they give the network layer.</summary>
[Collection(LocalServerCollection.Name)]
public sealed class EntranceTests(LocalServer server) : IDisposable
{
    /// <summary>
    /// Three entrances are listed, but "bare" has no addresses, to show what a missing one gives.
    /// The "host." entries and "build" serve ServerResolver, which picks its host separately from
    /// the entrance list.
    /// </summary>
    private readonly Dictionary<string, string> _manifest = new()
    {
        ["entrace.list"] = "production,local,bare",
        ["entrace.default"] = "local",
        ["production.platform"] = "http://prod.invalid/{0}",
        ["production.remoteRes"] = "http://prod.invalid/res",
        ["local.platform"] = server.Host.PlatformUrl,
        ["local.remoteRes"] = server.Host.ResourcesUrl,
        ["build"] = "b2",
        ["host.production"] = "http://prod-host.invalid/{0}",
        ["host.staging"] = "http://staging-host.invalid/{0}",
    };

    private NetHost? _h;

    /// <summary>
    /// Resets the static managers before the manifest is set, since a reset afterwards would drop
    /// it. PlayerPrefs is emptied too, so tests must save their settings after this call.
    /// </summary>
    private NetHost Start()
    {
        _h = new NetHost(server);
        EntraceManager.Reset();
        ServerResolver.Reset();
        GameManifestManager.Reset();
        GameManifestManager.SetCoreManifest(System.Text.Json.JsonSerializer.Serialize(_manifest));
        PlayerPrefs.DeleteAll();
        return _h;
    }

    /// <summary>
    /// Clears the static state for the tests that follow. The host is null when a test never called
    /// Start.
    /// </summary>
    public void Dispose()
    {
        EntraceManager.Reset();
        ServerResolver.Reset();
        GameManifestManager.Reset();
        _h?.Dispose();
    }

    [Fact]
    public void A_first_start_takes_the_default_entrance_whose_platform_answers_logins()
    {
        var h = Start();
        GameEntrace.Init();
        Assert.Equal("local", EntraceManager.Entrace);
        Assert.Equal("local", PlayerPrefs.GetString("entrace"));
        Assert.Equal(server.Host.PlatformUrl, GameNetwork.PlatformServer);
        Assert.Equal(server.Host.PlatformUrl, LoginNetwork.Server);
        Assert.Equal(server.Host.ResourcesUrl, Client.Core.StuffObject<RemoteRes>.Stuff.RemoteResDir);
        Assert.Contains("[EntraceManager] entrace has been set to: local", h.Log.Texts());

        // A fresh random id makes this a new guest, and the reply can only come if command 100000
        // points at the running local server.
        var id = "guest-" + Guid.NewGuid().ToString("N");
        var login = h.Wait(h.Net.RequestMustSuccessAsync<NetworkResultTests.PlatformInfo>(100000, new() { ["username"] = id, ["code"] = id }, "guest"), "a login");
        Assert.NotEqual("", login.access);
    }

    [Fact]
    public void A_later_start_takes_the_saved_entrance_and_setting_the_same_one_again_does_nothing()
    {
        Start();
        PlayerPrefs.SetString("entrace", "production");
        var heard = new List<string>();
        GameEntrace.Init();
        // Subscribed after Init, so the choice made at start-up is not heard and the list holds
        // later changes only.
        EntraceManager.EntraceChnaged += heard.Add;
        // The {0} of the address stays unfilled in the command table.
        Assert.Equal("http://prod.invalid/{0}/login/", StuffObjectNet().GetCommandInfo(100000)!.url);
        EntraceManager.Entrace = "production";
        Assert.Empty(heard);

        // An entrance without a platform address is accepted and gives an empty server, so the
        // command's address shrinks to its bare path.
        EntraceManager.Entrace = "bare";
        Assert.Equal(["bare"], heard);
        Assert.Equal("", GameNetwork.PlatformServer);
        Assert.Equal("/logger/", StuffObjectNet().GetCommandInfo(0)!.url);
    }

    [Fact]
    public void A_saved_entrance_the_manifest_no_longer_lists_is_dropped_with_a_warning_for_the_default()
    {
        var h = Start();
        PlayerPrefs.SetString("entrace", "gone");
        GameEntrace.Init();
        Assert.Equal("local", EntraceManager.Entrace);
        Assert.Equal("local", PlayerPrefs.GetString("entrace"));
        Assert.Contains("[EntraceManager] the saved entrance \"gone\" is not in this build; the default is used", h.Log.Texts(LogType.Warning));
        // Set by hand, a name not listed still fails.
        Assert.Equal("entrace gone is invalid, forget to config in game-manifest.json?",
            Assert.Throws<InvalidOperationException>(() => EntraceManager.Entrace = "gone").Message);
    }

    [Fact]
    public void Without_a_listener_the_entrance_is_kept_and_saved_but_the_setter_fails()
    {
        // GameEntrace.Init is deliberately not called here, so nothing listens for the change.
        Start();
        // The setter stores and saves the name before it throws for the missing listener, so the
        // exception does not undo the choice.
        Assert.Throws<InvalidOperationException>(() => EntraceManager.Entrace = "production");
        Assert.Equal("production", EntraceManager.Entrace);
        Assert.Equal("production", PlayerPrefs.GetString("entrace"));
    }

    [Fact]
    public void The_resolver_keeps_a_host_saved_by_this_build_and_falls_back_to_production()
    {
        Start();
        PlayerPrefs.SetString("HostName", "staging");
        // The saved host counts only together with the build that saved it. The manifest says b2,
        // so a host saved under b1 is ignored, production is taken, and the stamp is rewritten to
        // b2.
        PlayerPrefs.SetString("HostName.atBuild", "b1");
        ServerResolver.SetDefaultHost();
        Assert.Equal(("production", "http://prod-host.invalid/{0}"), (ServerResolver.HostName, LoginNetwork.Server));
        Assert.Equal("b2", PlayerPrefs.GetString("HostName.atBuild"));

        // The stamp is b2 by now and Reset leaves PlayerPrefs alone, so the same saved name is
        // accepted this time.
        ServerResolver.Reset();
        PlayerPrefs.SetString("HostName", "staging");
        ServerResolver.SetDefaultHost();
        Assert.Equal(("staging", "http://staging-host.invalid/{0}"), (ServerResolver.HostName, GameNetwork.PlatformServer));
        Assert.Equal("host of name: nowhere not found", Assert.Throws<InvalidOperationException>(() => ServerResolver.HostName = "nowhere").Message);
    }

    private static NetworkManager StuffObjectNet() => Client.Core.StuffObject<NetworkManager>.Stuff;
}
