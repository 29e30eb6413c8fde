using System.Globalization;
using App;
using Client.Account;
using Client.Core;
using Client.Data;
using Client.Lobby;
using Client.UI;
using DevServer;
using Engine;
using Engine.Hosting;
using Engine.Testing;

namespace Benchmarks.Session;

/// <summary>
/// The game client headless against the local servers in this process, started as the app starts it, driven by
/// the test driver: for benchmarks of real pages and real replies. One per benchmark process.
/// </summary>
public sealed class ClientSession : IDisposable
{
    public const string Pages = "UIEngine.Canvas/PageLayer/";
    private static readonly TimeSpan Wait = TimeSpan.FromSeconds(30);
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "bench-client-" + Guid.NewGuid().ToString("N"));
    private readonly HttpClient _http = new();
    private int _netId = 900_000;

    public ClientSession()
    {
        Debug.EchoToConsole = false;
        Servers = Task.Run(() => DevServerHost.StartAsync(new DevServerOptions
        {
            DataDir = Path.Combine(_dir, "server"),
            StaticDataDir = Path.Combine(AppContext.BaseDirectory, "Resources", "StaticData"),
            Log = _ => { },
        })).GetAwaiter().GetResult();
        Host = new HeadlessHost(Path.Combine(_dir, "client"), appName: Client.Core.ClientApp.Name, fonts: Client.Core.ClientApp.Fonts);
        // A new role starts past the tutorial, as in the end-to-end flows: the meters measure the lobby itself.
        Client.UI.DebugTools.DevelopManager.OpenGuide = false;
        ClientBoot.PointAt(ClientBoot.Servers.Of(Servers));
        ClientBoot.Start("");
        Driver = new TestDriver(Host);
    }

    public DevServerHost Servers { get; }
    public HeadlessHost Host { get; }
    public TestDriver Driver { get; }
    public UIEngine UI => StuffObject<UIEngine>.Stuff;
    public bool Blocked => UI.GetControl(nameof(NetworkBlockFloating)) is { Active: true };

    public void Until(Func<bool> condition, string what) => Host.RunUntilReal(condition, Wait, what);

    /// <summary>Frames with real time passing (about 60 a second), as while a player looks at a page.</summary>
    public void Linger(TimeSpan time)
    {
        var watch = System.Diagnostics.Stopwatch.StartNew();
        Host.RunUntilReal(() => watch.Elapsed >= time, time + Wait, "a player's pause", pollMs: 16);
    }

    public void UntilFree(string page)
    {
        try { Until(() => UI.Top?.name == page && !Blocked, page + " free to use"); }
        catch (TimeoutException e)
        {
            throw new TimeoutException(e.Message + " (on top: " + (UI.Top?.name ?? "nothing") + (Blocked ? ", blocked" : "") + ")", e);
        }
    }

    public void UntilLoginPage() => Until(() => UI.Top?.name == nameof(LoginPage)
        && Driver.IsActive(Pages + nameof(LoginPage) + "/" + LoginPage.GuestButtonPath) && !Blocked, "the login buttons");

    /// <summary>A guest login and a new role named <paramref name="name"/>, up to the free main page.</summary>
    public void EnterLobby(string name)
    {
        UntilLoginPage();
        Driver.Click(Pages + nameof(LoginPage) + "/" + LoginPage.GuestButtonPath);
        UntilFree(nameof(RoleCreatPage));
        const string page = Pages + nameof(RoleCreatPage) + "/";
        Driver.Find<Engine.UI.InputField>(page + RoleCreatPage.NamePath).text = "";
        Driver.Type(page + RoleCreatPage.NamePath, name);
        Driver.Click(page + RoleCreatPage.ContinuePath);
        UntilFree(nameof(MainPage));
    }

    public void OpenMailbox()
    {
        Driver.Click(Pages + nameof(MainPage) + "/$Bottom/$btnMail");
        Until(() => UI.Top?.name == nameof(MailLstPage) && StuffObject<MailManger>.Stuff.mails.Count > 0 && !Blocked, "the mailbox");
        Host.RunFrames(3);
    }

    public RoleData Role => StuffObject<GameInfo>.Stuff.roleData!;

    /// <summary>Posts a game command as the logged-in player and answers the server's reply body.</summary>
    public string Post(string path, params (string key, string value)[] fields)
    {
        var cookie = StuffObject<GameInfo>.Stuff.userGameServerInfo!.cookie!;
        var form = fields.Append((cookie.key, cookie.val)).Select(f => new KeyValuePair<string, string>(f.Item1, f.Item2));
        using var request = new HttpRequestMessage(HttpMethod.Post, Servers.GameServerUrl(1) + path) { Content = new FormUrlEncodedContent(form) };
        request.Headers.Add("netid", (++_netId).ToString(CultureInfo.InvariantCulture));
        using var reply = _http.Send(request);
        reply.EnsureSuccessStatusCode();
        return reply.Content.ReadAsStringAsync().GetAwaiter().GetResult();
    }

    public void Dispose()
    {
        Host.Dispose();
        Task.Run(Servers.StopAsync).GetAwaiter().GetResult();
        _http.Dispose();
        try { Directory.Delete(_dir, true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }
}
