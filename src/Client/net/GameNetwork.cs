using Client.Core;
using Engine;

namespace Client.Net;

/// <summary>
/// The game's command table and the request layer's hooks: the logger command is registered with the platform
/// address, the game commands with the chosen game server; <see cref="Init"/> installs the hooks.
/// </summary>
public static partial class GameNetwork
{
    /// <summary>The game server's commands: id and path; every one blocks input.</summary>
    public static readonly IReadOnlyList<(int Id, string Path)> GameCommands =
    [
        (100, "/login/"), (101, "/role/create/"), (102, "/role/select/"), (103, "/getter/data/item"),
        (104, "/getter/data/daily"), (105, "/getter/data/active"), (106, "/role/rename/rename"), (107, "/role/bind/"),
        (108, "/role/bind/remove"), (109, "/active/bind/"), (110, "/ad/normalAd"), (111, "/ad/gladTime"),
        (112, "/ad/reduceTime"), (113, "/shop/exchangeShop/address"), (114, "/shop/exchangeShop/getAddress"),
        (115, "/shop/exchangeShop/buy"), (116, "/getter/sort/"), (117, "/invite/inviteFriend"), (118, "/invite/getGift"),
        (119, "/invite/shareFriend"), (120, "/battle/result"), (121, "/battle/offline"), (122, "/getter/role/simple"),
        (123, "/active/worldCruise/share"), (124, "/active/worldCruise/submit"), (125, "/active/lottery/submit"),
        (126, "/active/lottery/share"), (127, "/role/step/"), (128, "/treasure/data"), (129, "/treasure/submit"),
        (130, "/treasure/cancel"), (131, "/treasure/record"), (132, "/treasure/winning"), (133, "/shop/exchangeRupee/"),
        (134, "/active/carnival/submit"), (135, "/active/carnival/reward"), (136, "/active/rankReward/rank"),
        (137, "/active/rankReward/submit"), (138, "/public/mail/getter"), (140, "/public/mail/read"),
        (141, "/public/mail/remove"), (142, "/public/mail/submit"), (144, "/active/supmail/submit"), (145, "/vote/submit"),
    ];

    private static string? _gameServer;
    private static string? _platformServer;

    /// <summary>True while the retry dialog is open: one dialog serves every suspension.</summary>
    public static bool waiteUserHandleSuspend;

    public static string? GameServerUrl
    {
        get => _gameServer;
        set
        {
            _gameServer = value;
            Debug.Log("[GameNetwork] Game server has been set to: " + value);
            foreach (var (id, path) in GameCommands) RegisterCommand(id, ServerType.Game, path, true);
        }
    }

    public static string? PlatformServer
    {
        get => _platformServer;
        set
        {
            _platformServer = value;
            Debug.Log("[GameNetwork] Platform server has been set to: " + value);
            RegisterCommand(0, ServerType.Platform, "/logger/", false);
        }
    }

    public static void RegisterCommand(int id, ServerType serverType, string urlPostFix, bool block) =>
        StuffObject<NetworkManager>.Stuff.RegisterCommand(id, new NetworkCommandInfo { url = ServerTypeToURL(serverType) + urlPostFix, isBlock = block });

    public static string ServerTypeToURL(ServerType type) => type switch
    {
        ServerType.Game => _gameServer ?? throw new InvalidOperationException("[GameNetwork] gameServerUrl not set yet, set GameHttp.gameServerUrl after user select game server"),
        ServerType.Platform => _platformServer ?? throw new InvalidOperationException("[GameNetwork] platformServerUrl not set yet, use GameHttp.platformServerUrl to set"),
        _ => throw new InvalidOperationException("Unknown serverType: " + type),
    };

    /// <summary>Forgets the addresses and the dialog flag (a fresh run in the same process).</summary>
    internal static void Reset()
    {
        _gameServer = null;
        _platformServer = null;
        waiteUserHandleSuspend = false;
        _logHookRuntime = null;
    }
}
