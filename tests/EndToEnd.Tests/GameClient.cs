using App;
using Client.Account;
using Client.Core;
using Client.Core.Util;
using Client.Data;
using Client.Net;
using Client.Res;
using Client.UI;
using Client.UI.DebugTools;
using Engine;
using Engine.Hosting;
using Engine.Testing;
using Platform.Facebook;

namespace EndToEnd.Tests;

/// <summary>
/// The game client headless, started as the app starts it, against the local servers: a data folder (fresh
/// unless given), a fresh process (<see cref="TestHost"/>), a test driver clicking through hit-testing.
/// </summary>
internal sealed class GameClient : IDisposable
{
    public static readonly TimeSpan RealWait = TimeSpan.FromSeconds(20);
    public const string Pages = "UIEngine.Canvas/PageLayer/";
    public const string Dialogs = "UIEngine.Canvas/DialogLayer/";

    private readonly bool _ownsDir;

    /// <param name="guide">Whether a new role goes through the tutorial; the other flows start past it.</param>
    public GameClient(LocalServers servers, string? dataDir = null, string launchUrl = "", Action? beforeStart = null, bool guide = false)
    {
        Servers = servers;
        _ownsDir = dataDir is null;
        DataDir = dataDir ?? Path.Combine(Path.GetTempPath(), "e2e-client-" + Guid.NewGuid().ToString("N"));
        _run = new TestHost(DataDir, appName: ClientApp.Name, fonts: ClientApp.Fonts);
        if (!guide) DevelopManager.OpenGuide = false;
        beforeStart?.Invoke();
        ClientBoot.PointAt(ClientBoot.Servers.Of(servers.Host));
        Main = ClientBoot.Start(launchUrl);
        Driver = new TestDriver(Host);
    }

    public LocalServers Servers { get; }
    public string DataDir { get; }
    private readonly TestHost _run;

    public HeadlessHost Host => _run.Host;
    public GameMain Main { get; }
    public TestDriver Driver { get; }
    public LogCapture Log => _run.Log;

    public UIEngine UI => StuffObject<UIEngine>.Stuff;
    public GameInfo Game => StuffObject<GameInfo>.Stuff;
    public LoginInfo Login => StuffObject<LoginInfo>.Stuff;
    public string? TopPage => UI.Top?.name;

    /// <summary>Runs frames until the condition holds, letting the servers answer (bounded in real time).</summary>
    public void Until(Func<bool> condition, string what)
    {
        try { Host.RunUntilReal(condition, RealWait, what); }
        catch (TimeoutException e)
        {
            // The client's own account of what happened is the quickest way to the cause.
            var tail = Log.Lines.TakeLast(40).Select(l => l.Type + ": " + l.Text);
            throw new TimeoutException(e.Message + "\nLast log lines:\n" + string.Join("\n", tail), e);
        }
    }

    /// <summary>The page on top with nothing blocking input over it.</summary>
    public void UntilTop(string page) => Until(() => TopPage == page && !Blocked, "the page " + page + " on top and free to use");

    /// <summary>The login page with its buttons showing, ready for a tap.</summary>
    public void UntilLoginButtons() => Until(() => TopPage == nameof(LoginPage)
        && Driver.IsActive(Pages + "LoginPage/" + LoginPage.GuestButtonPath) && !Blocked, "the login buttons");

    /// <summary>Whether the overlay that blocks input is up.</summary>
    public bool Blocked => UI.GetControl(nameof(NetworkBlockFloating)) is { Active: true };

    public void Click(string path) => Driver.Click(path);

    public void ClickGuestLogin()
    {
        UntilLoginButtons();
        Click(Pages + "LoginPage/" + LoginPage.GuestButtonPath);
    }

    public void ClickFacebookLogin()
    {
        UntilLoginButtons();
        Click(Pages + "LoginPage/" + LoginPage.FbButtonPath);
    }

    /// <summary>The open dialog's title and message, once one is on top with nothing lying over it.</summary>
    public (string title, string text) UntilDialog()
    {
        UntilTop(nameof(Dialog));
        var dialog = (Dialog)UI.Top!;
        return (dialog.textTitle.text, dialog.textInfo.text);
    }

    public void AnswerDialog(bool ok) => Click(Dialogs + "Dialog/$Panel/$Buttons/" + (ok ? "$BtnOk" : "$BtnCancel"));

    public void PressBack()
    {
        Host.Input.TapKey(KeyCode.Escape);
        Host.Step();
    }

    /// <summary>The request log lines ("[SEND] url      params"), in order.</summary>
    public List<string> Sends => Log.Texts().Where(t => t.StartsWith("[SEND] ", StringComparison.Ordinal)).ToList();

    /// <summary>The addresses the client posted to, in order, without the server's base ("/platform/guest/login/").</summary>
    public List<string> SentPaths => Sends.Select(PathOf).ToList();

    public string PathOf(string sendLine)
    {
        var url = sendLine["[SEND] ".Length..].Split(' ')[0];
        return url.StartsWith(Servers.Host.BaseUrl, StringComparison.Ordinal) ? url[Servers.Host.BaseUrl.Length..] : url;
    }

    /// <summary>The addresses of the requests waiting to be posted, in queue order.</summary>
    public List<string> QueuedPaths => StuffObject<NetworkManager>.Stuff._GetWillPostQueueRef()
        .Select(r => r.url.StartsWith(Servers.Host.BaseUrl, StringComparison.Ordinal) ? r.url[Servers.Host.BaseUrl.Length..] : r.url).ToList();

    /// <summary>On role creation: names the role with the preselected icon and alliance and waits for the lobby (or its first page on top).</summary>
    public void CreateRole(string name, string landing = nameof(Client.Lobby.MainPage))
    {
        UntilTop(nameof(RoleCreatPage));
        const string page = Pages + nameof(RoleCreatPage) + "/";
        Driver.Find<Engine.UI.InputField>(page + RoleCreatPage.NamePath).text = "";
        Driver.Type(page + RoleCreatPage.NamePath, name);
        Click(page + RoleCreatPage.ContinuePath);
        UntilTop(landing);
    }

    public void Dispose()
    {
        _run.Dispose();
        if (_ownsDir)
        {
            try { Directory.Delete(DataDir, true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
        }
    }
}
