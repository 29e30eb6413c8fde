using Client.Account;
using Client.Data;
using Client.Net;
using Engine;
using Platform.Facebook;
using Client.Res;
using Client.UI.DebugTools;

namespace Client.Core;

/// <summary>
/// Connects the services whose owners cannot reference each other directly (the server entrances read the
/// manifest and point the remote resources; the request hooks ask the developer switch and log out). Called
/// once by the entry object before anything else starts.
/// </summary>
public static class ServiceLinks
{
    public static void WireAll()
    {
        GameEntraceLinks.Manifest = GameManifestManager.Get;
        GameEntraceLinks.RemoteResDir = dir => StuffObject<RemoteRes>.Stuff.RemoteResDir = dir;
        GameNetworkLinks.IsDebug = () => DevelopManager.IsDebug;
        Client.UI.Util.StatisticsAccount = StatisticsAccount;
        Client.UI.Util.FbTrack = FbTrackAsync;
    }

    /// <summary>Statistics go out once a game server is logged in: its id, the first login branch and its access.</summary>
    private static (string sid, string branch, string access)? StatisticsAccount()
    {
        if (!StuffObject<GameInfo>.HasStuff || StuffObject<GameInfo>.Stuff.loginedGameServerInfo is not { } server) return null;
        if (BindService.FindFirstLoginedBranchInfo() is not { } first) return null;
        return (server._id.ToString(System.Globalization.CultureInfo.InvariantCulture), first.branch, first.info.access);
    }

    private static async Task FbTrackAsync(string key, int value)
    {
        await FacebookService.InitFBAsync();
        var parameters = new Dictionary<string, object> { ["deviceID"] = SystemInfo.deviceUniqueIdentifier };
        if (StuffObject<GameInfo>.HasStuff && StuffObject<GameInfo>.Stuff.roleData is { } role) parameters["uid"] = role._id;
        FacebookSdk.LogAppEvent(key, value, parameters);
    }
}
