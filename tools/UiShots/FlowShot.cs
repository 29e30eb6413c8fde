using App;
using Client.Account;
using Client.Core;
using Client.Lobby;
using Client.UI;
using DevServer;
using Engine;
using Engine.Desktop;
using Engine.UI;

namespace UiShots;

/// <summary>
/// The real start of the game against local servers in a window: the login page, the role-creation page after a
/// guest login, and the main page after creating the role "Pilot". Time moves a sixtieth of a second per frame and
/// each page is shown once it has stood still for a while, so that runs can be compared pixel by pixel.
/// </summary>
public static class FlowShot
{
    /// <summary>Lobby feature pages shown over the main page of the new role, against the local servers.</summary>
    private static readonly Dictionary<string, string> FeaturePages = new()
    {
        ["mail"] = nameof(MailLstPage), ["carnival"] = nameof(ActCarnivalPage), ["votepre"] = nameof(ActVotePrePage),
        ["vote"] = nameof(ActVotePage), ["rank"] = nameof(RankingLstPage), ["rankreward"] = nameof(RankRewardPage),
        ["rankresult"] = nameof(RankResultPage), ["profile"] = nameof(RoleInfoPage), ["profileedit"] = nameof(RoleInfoEditPage),
        ["settings"] = nameof(SettingPage), ["rules"] = nameof(RuleInfoPage), ["rulesnew"] = nameof(RuleInfoNewPage),
    };

    public static readonly string[] Names = new[] { "flow-login", "flow-rolecreate", "flow-main" }.Concat(FeaturePages.Keys.Select(k => "flow-" + k)).ToArray();
    private const int SettleFrames = 120;
    private const string Pages = "UIEngine.Canvas/PageLayer/";

    public static void Take(string scene, string lang, string output)
    {
        var dataDir = Path.Combine(Path.GetTempPath(), "ui-shots-" + Guid.NewGuid().ToString("N"));
        var clock = new ManualClock();
        using var runtime = new EngineRuntime(new EngineOptions { DataPath = dataDir, Clock = clock, Fonts = Client.Core.ClientApp.Fonts });
        runtime.MakeCurrent();
        var servers = Task.Run(() => DevServerHost.StartAsync(new DevServerOptions
        {
            DataDir = Path.Combine(dataDir, "devserver"),
            StaticDataDir = Path.Combine(AppContext.BaseDirectory, "Resources", "StaticData"),
            Log = _ => { },
        })).GetAwaiter().GetResult();
        try
        {
            runtime.AfterLateUpdate += () => clock.Advance(1 / 60.0);
            PlayerPrefs.SetString(Localization.LanguageSettingKey, lang);
            // The tutorial would stand over the main page; these shots show the page itself.
            Client.UI.DebugTools.DevelopManager.OpenGuide = false;
            ClientBoot.PointAt(ClientBoot.Servers.Of(servers));
            ClientBoot.Start("");
            var window = new DesktopHost(runtime, new DesktopWindowOptions { Title = "UI shots", MaxFrames = 60 * 60 });
            var steps = Script(runtime, window, scene, output).GetEnumerator();
            window.FrameShown += () => { if (!steps.MoveNext()) runtime.RequestQuit(); };
            window.Run();
        }
        finally
        {
            Task.Run(servers.StopAsync).GetAwaiter().GetResult();
            try { Directory.Delete(dataDir, true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
        }
    }

    // One step a frame; the script ends after the shot.
    private static IEnumerable<bool> Script(EngineRuntime runtime, DesktopHost window, string scene, string output)
    {
        var ui = StuffObject<UIEngine>.Stuff;
        bool Free(string page) => ui.Top?.name == page && ui.GetControl(nameof(NetworkBlockFloating)) is not { Active: true };
        GameObject? Button(string path) => GameObject.Find(Pages + path) is { } go && ReadyProbe.TakesTap(runtime.UI, go) ? go : null;

        var guest = nameof(LoginPage) + "/" + LoginPage.GuestButtonPath;
        while (Button(guest) is null) yield return true;
        if (scene == "flow-login") { foreach (var s in Shoot(window, output)) yield return s; yield break; }
        Tap(runtime, Button(guest)!);

        while (!Free(nameof(RoleCreatPage))) yield return true;
        // The suggested name is random; a fixed one keeps shots comparable.
        GameObject.Find(Pages + nameof(RoleCreatPage) + "/" + RoleCreatPage.NamePath)!.GetComponent<InputField>()!.text = "Pilot";
        if (scene == "flow-rolecreate") { foreach (var s in Shoot(window, output)) yield return s; yield break; }
        for (int i = 0; i < SettleFrames; i++) yield return true;
        var next = nameof(RoleCreatPage) + "/" + RoleCreatPage.ContinuePath;
        while (Button(next) is null) yield return true;
        Tap(runtime, Button(next)!);

        while (!Free(nameof(MainPage))) yield return true;
        if (FeaturePages.TryGetValue(scene[5..], out var page))
        {
            for (int i = 0; i < SettleFrames; i++) yield return true;
            while (ui.Top?.name != nameof(MainPage)) { ui.Back(); yield return true; }
            object? param = page == nameof(RoleInfoPage) ? StuffObject<Client.Data.GameInfo>.Stuff.roleData : page == nameof(RuleInfoPage) ? "DZ_INVITE_INFO" : null;
            ui.Forward(page, param);
            while (!Free(page)) yield return true;
        }
        foreach (var s in Shoot(window, output)) yield return s;
    }

    private static IEnumerable<bool> Shoot(DesktopHost window, string output)
    {
        for (int i = 0; i < SettleFrames; i++) yield return true;
        window.CaptureNextFrame(output);
        yield return true;
        yield return true;
    }

    private static void Tap(EngineRuntime runtime, GameObject go)
    {
        var rt = (RectTransform)go.transform;
        var at = runtime.UI.LocalToCanvas(rt).MultiplyPoint(rt.rect.center);
        runtime.Input.QueuePointerMove(at);
        runtime.Input.QueuePointerDown(at);
        runtime.Input.QueuePointerUp(at);
    }
}
