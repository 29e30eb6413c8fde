using System.Globalization;
using Client.Core;
using Client.Data;
using Client.Lobby;
using Client.Net;
using Client.Res;
using Client.UI.DebugTools;
using Engine;

namespace Client.Account;

/// <summary>
/// The platform side of the login: signs the player in as guest or Facebook user, sends the server list,
/// configuration and bind list requests together, and chooses the game server. Main thread only.
/// </summary>
public static partial class LoginService
{
    public const string NoGameServer = "NO_GAME_SERVER";

    private sealed class Provider
    {
        public Func<string, Task<string>>? GetToken;
    }

    /// <summary>The access token of an outside login provider by branch; the login page sets it before each login.</summary>
    public static Func<string, Task<string>>? GetThirdLoginAccessTokenAsync
    {
        get => ProcessState.Of<Provider>().GetToken;
        set => ProcessState.Of<Provider>().GetToken = value;
    }

    public static async Task Login(string branch)
    {
        var info = StuffObject<LoginInfo>.Stuff;
        var p = await RequestLoginPlatformAsync(branch);
        info.logindBranchInfo.Add(new LogiedBranchInfo { branch = branch, info = p });

        // Started together so that the three enter the request queue one after another, in this order.
        var servers = RequestGameServerInfoAsync(p.access, branch);
        var config = RequestGameConfigAsync(p.access, branch);
        var binds = RequestBindInfo(p.guid, branch);

        info.gameServerInfoDic = await servers;
        info.bindInfoList = await binds;
        info.announcesLst = await config;
    }

    /// <summary>
    /// The game server to play on: the one the platform says the account used last, when the server list
    /// still offers it; else the newest server that has opened.
    /// </summary>
    public static string DecideSid()
    {
        var info = StuffObject<LoginInfo>.Stuff;
        var s = info.LastLogiedGameServerSid;
        if (s != "")
        {
            // A server that has left the list cannot be logged in to; it counts as no last server.
            if (info.gameServerInfoDic.ContainsKey(s))
            {
                Debug.Log("server give sid: " + s);
                return s;
            }
            Debug.LogWarning("[LoginService] last server " + s + " is not in the server list");
        }
        var now = Single<ServerTime>.Instance.Tickets;
        var opened = info.gameServerInfoDic.Values.OrderBy(g => g._id).Where(g => g.time <= now).ToList();
        if (opened.Count == 0) throw new InvalidOperationException(NoGameServer);
        var id = opened[^1]._id.ToString(CultureInfo.InvariantCulture);
        Debug.Log("use last opened sid: " + id);
        return id;
    }

    /// <summary>The guest id to send: the developer's one in developer mode when set, else the device's.</summary>
    internal static string GuestIdToSend()
    {
        var stored = OmbrantLoginUtil.LoadOrCreateGuestId();
        if (DevelopManager.IsDebug && DevelopManager.CustomGuestId != "") return DevelopManager.CustomGuestId;
        return stored;
    }
}
