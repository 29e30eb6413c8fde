using System.Globalization;
using Client.Core;
using Client.Data;
using Client.Lobby;
using Client.Net;
using Client.Res;
using Engine;

namespace Client.Account;

public static partial class LoginService
{

    public const string TokenDelegateMissing =
        "delegate GetThirdLoginAccessToken not register. set LoginService.GetThirdLoginAccessTokenAsync first";

    public static Task<UserPlatformInfo> RequestLoginPlatformAsync(string branch) => branch switch
    {
        "guest" => RequestLoginPlatformAsGuestAsync(),
        "fb" => RequestLoginPlatformAsFBAsync(),
        _ => Task.FromException<UserPlatformInfo>(new InvalidOperationException("Login platform fail, unsupported branch: " + branch)),
    };

    /// <summary>The code with which the platform refuses a login's credentials.</summary>
    public const string LoginFailCode = "login_fail";

    /// <summary>
    /// The guest login. A device guest id that the platform refuses would be refused at every start, so a fresh
    /// one replaces it: the next login makes a new guest account.
    /// </summary>
    public static async Task<UserPlatformInfo> RequestLoginPlatformAsGuestAsync()
    {
        var id = GuestIdToSend();
        try
        {
            return await Network.RequestMustSuccessAsync<UserPlatformInfo>(Commands.Login,
                new Dictionary<string, string> { ["username"] = id, ["code"] = id }, "guest");
        }
        catch (NetworkException e) when (e.Code == LoginFailCode && id == OmbrantLoginUtil.LoadOrCreateGuestId())
        {
            OmbrantLoginUtil.ReplaceGuestId();
            throw;
        }
    }

    public static async Task<UserPlatformInfo> RequestLoginPlatformAsFBAsync()
    {
        var getToken = GetThirdLoginAccessTokenAsync ?? throw new InvalidOperationException(TokenDelegateMissing);
        var token = await getToken("fb");
        return await Network.RequestMustSuccessAsync<UserPlatformInfo>(Commands.Login,
            new Dictionary<string, string> { ["token"] = token }, "fb");
    }

    public static async Task<Dictionary<string, GameServerInfo>> RequestGameServerInfoAsync(string access, string branch)
    {
        var form = new Dictionary<string, string> { ["access"] = access, ["version"] = GameManifestManager.Get("version", "") };
        var servers = await Network.RequestMustSuccessAsync<Dictionary<string, GameServerInfo?>>(Commands.ServerList, form, branch);
        return UsableServers(servers);
    }

    /// <summary>
    /// The servers of a server list that can be logged in to: an entry that is null or whose key is not its own
    /// "_id" is skipped with a warning, so that one bad entry does not stop every login.
    /// </summary>
    public static Dictionary<string, GameServerInfo> UsableServers(Dictionary<string, GameServerInfo?>? servers)
    {
        var usable = new Dictionary<string, GameServerInfo>(StringComparer.Ordinal);
        foreach (var (key, server) in servers ?? new Dictionary<string, GameServerInfo?>())
        {
            if (server is null)
                Debug.LogWarning("[LoginService] server list entry \"" + key + "\" is empty; skipped");
            else if (key != server._id.ToString(CultureInfo.InvariantCulture))
                Debug.LogWarning("[LoginService] server list entry \"" + key + "\" names server " + server._id + "; skipped");
            else
                usable[key] = server;
        }
        return usable;
    }

    public static async Task<List<ActData>> RequestGameConfigAsync(string access, string branch)
    {
        var list = await Network.RequestMustSuccessAsync<List<ActData>>(Commands.GameConfig,
            new Dictionary<string, string> { ["access"] = access }, branch) ?? new List<ActData>();
        StuffObject<ActManager>.Stuff.initActData(list);
        return list;
    }

    public static async Task<List<BindInfo>> RequestBindInfo(string guid, string branch)
    {
        Debug.Log("[LoginService] bind list of account " + guid);
        return await Network.RequestMustSuccessAsync<List<BindInfo>>(Commands.BindList,
            new Dictionary<string, string> { ["guid"] = guid }, branch) ?? new List<BindInfo>();
    }

    private static NetworkManager Network => StuffObject<NetworkManager>.Stuff;
}
