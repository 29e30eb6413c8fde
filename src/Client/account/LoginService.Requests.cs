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

    public static Task<UserPlatformInfo> RequestLoginPlatformAsGuestAsync()
    {
        var id = GuestIdToSend();
        return Network.RequestMustSuccessAsync<UserPlatformInfo>(Commands.Login,
            new Dictionary<string, string> { ["username"] = id, ["code"] = id }, "guest");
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
        var servers = await Network.RequestMustSuccessAsync<Dictionary<string, GameServerInfo>>(Commands.ServerList, form, branch);
        return servers ?? new Dictionary<string, GameServerInfo>(StringComparer.Ordinal);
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
