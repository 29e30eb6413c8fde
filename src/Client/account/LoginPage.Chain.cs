using System.Globalization;
using Client.Core;
using Client.Data;
using Client.Net;
using Client.Res;
using Client.UI;
using Engine;

namespace Client.Account;

public partial class LoginPage
{

    /// <summary>
    /// The login chain, fire and forget: clean state, remote configuration, version check, remote static data,
    /// platform login, game server, game-server login, then role creation or the lobby. A failure is reported
    /// through the engine's log; the login buttons are shown again so that the player can retry.
    /// </summary>
    public async void Login(string branch)
    {
        try
        {
            await LoginChainAsync(branch);
        }
        catch
        {
            // An automatic login hid the buttons; whatever ended the chain, the player must be able to go on.
            if (this && loginButtonGroup) loginButtonGroup.SetActive(true);
            throw;
        }
    }

    private async Task LoginChainAsync(string branch)
    {
        StuffObject<GameInfo>.Stuff.Clean();
        StuffObject<LoginInfo>.Stuff.Clean();
        if (branch == "guest") Util.SendFbTrack("LOGIN_GUEST", 1);
        else if (branch == "fb") Util.SendFbTrack("LOGIN_FB", 1);

        var ui = StuffObject<UIEngine>.Stuff;
        var overlay = ui.ShowFloating<NetworkBlockFloating>();
        try
        {
            if (GameManifestManager.Get("useRemoteConf", "false") == "true")
                await StuffObject<RemoteConfManager>.Stuff.LoadRemoteConfAsync();
            await VersionChecker.CheckOverNewVersionAsync();
            if (GameManifestManager.Get("useRemoteStaticData", "false") == "true")
            {
                var size = VersionChecker.HasRemoteConf ? StuffObject<RemoteConfManager>.Stuff.Conf.TryGet("staticDataSize", "") : "";
                overlay?.Set(Localization.Format("DZ_LOAD_DATA", size));
                await RemoteStaticDataLoader.LoadAsync();
                overlay?.Set(null);
            }
        }
        finally
        {
            ui.HideFlaoting<NetworkBlockFloating>();
        }

        // Past the first round trips: in the click's own frame the warm-up would hold up the login's code.
        Lobby.LobbyCode.Warm();
        // Role creation or the lobby comes next: their pages are built while the login's requests are out.
        ui.Prebuild(nameof(RoleCreatPage), nameof(Lobby.MainPage));
        LoginService.GetThirdLoginAccessTokenAsync = GetThirdLoginAccessTokenAsync;
        await LoginService.Login(branch);

        var sid = LoginService.DecideSid();
        Debug.Log("[LoginPage] sid: " + sid);
        var info = StuffObject<LoginInfo>.Stuff.gameServerInfoDic[sid];
        GameNetwork.GameServerUrl = info.remote + "/s" + sid;
        var game = StuffObject<GameInfo>.Stuff;
        game.loginedGameServerInfo = info;

        game.userGameServerInfo = await RequestLoginGameServerAsync(StuffObject<LoginInfo>.Stuff.logindBranchInfo[0].info.access);
        StuffObject<AutoLoginManager>.Stuff.Branch = branch;

        var roles = game.userGameServerInfo.roles;
        if (roles is null || roles.Count == 0) ui.Forward<RoleCreatPage>();
        else await GameService.GotoMainPageWithRoleAsync(roles[0]);
    }

    /// <summary>The Facebook access token for the platform login; the branch is not consulted.</summary>
    public async Task<string> GetThirdLoginAccessTokenAsync(string branch)
    {
        await FacebookService.InitFBAsync();
        var result = await FacebookService.LoginFBAsync();
        if (result.status != ResultStatus.Success) throw new InvalidOperationException("fb login fail: " + result.error);
        return result.accessToken!.TokenString;
    }

    public static async Task<UserGameServerInfo> RequestLoginGameServerAsync(string access) =>
        await StuffObject<NetworkManager>.Stuff.RequestMustSuccessAsync<UserGameServerInfo>(Commands.GameLogin,
            new Dictionary<string, string> { ["access"] = access })
        ?? throw new InvalidOperationException("[LoginPage] the game server sent no login answer");
}
