using Client.Core;
using Engine;

namespace Client.Net;

/// <summary>
/// The server addresses and the request layer's hooks: the logger command is registered with the platform
/// address, the game commands with the chosen game server (both from <see cref="Commands"/>); <see cref="Init"/>
/// installs the hooks.
/// </summary>
public static partial class GameNetwork
{
    private sealed class State
    {
        public string? GameServer;
        public string? PlatformServer;
        public bool WaitingForAnswer;
        // A "logout" question is asked and not answered yet: one serves every request that failed so.
        public bool LogoutAsked;
        // The engine run whose log the hook already listens to.
        public EngineRuntime? LogHookRuntime;
    }

    private static State S => ProcessState.Of<State>();

    /// <summary>True while the retry dialog is open: one dialog serves every suspension.</summary>
    public static bool waiteUserHandleSuspend
    {
        get => S.WaitingForAnswer;
        set => S.WaitingForAnswer = value;
    }

    public static string? GameServerUrl
    {
        get => S.GameServer;
        set
        {
            S.GameServer = value;
            Debug.Log("[GameNetwork] Game server has been set to: " + value);
            foreach (var route in Commands.GameRoutes) RegisterCommand(route.Id, route.Server, route.Path, route.Blocks);
        }
    }

    public static string? PlatformServer
    {
        get => S.PlatformServer;
        set
        {
            S.PlatformServer = value;
            Debug.Log("[GameNetwork] Platform server has been set to: " + value);
            var logger = Commands.LoggerRoute;
            RegisterCommand(logger.Id, logger.Server, logger.Path, logger.Blocks);
        }
    }

    public static void RegisterCommand(int id, ServerType serverType, string urlPostFix, bool block) =>
        StuffObject<NetworkManager>.Stuff.RegisterCommand(id, new NetworkCommandInfo { url = ServerTypeToURL(serverType) + urlPostFix, isBlock = block });

    public static string ServerTypeToURL(ServerType type) => type switch
    {
        ServerType.Game => S.GameServer ?? throw new InvalidOperationException("[GameNetwork] gameServerUrl not set yet, set GameHttp.gameServerUrl after user select game server"),
        ServerType.Platform => S.PlatformServer ?? throw new InvalidOperationException("[GameNetwork] platformServerUrl not set yet, use GameHttp.platformServerUrl to set"),
        _ => throw new InvalidOperationException("Unknown serverType: " + type),
    };
}
