using Client.Core;
using Engine;

namespace Client.Net;

/// <summary>The platform server's login commands (<see cref="Commands.LoginRoutes"/>); registered when the platform address is set.</summary>
public static class LoginNetwork
{
    private static string? _server;

    /// <summary>The platform server's base URL; may hold "{0}" for the login branch.</summary>
    public static string? Server
    {
        get => _server;
        set
        {
            _server = value;
            Debug.Log("[LoginNetwork] Platform server has been set to: " + value);
            foreach (var route in Commands.LoginRoutes) RegisterCommand(route.Id, route.Path, route.Blocks);
        }
    }

    public static void RegisterCommand(int id, string urlPostFix, bool block) =>
        StuffObject<NetworkManager>.Stuff.RegisterCommand(id, new NetworkCommandInfo { url = EnsureServerURL() + urlPostFix, isBlock = block });

    public static string EnsureServerURL() =>
        _server ?? throw new InvalidOperationException("[LoginNetwork] platformServerUrl not set yet, use GameHttp.platformServerUrl to set");

    /// <summary>Forgets the address (a fresh run in the same process).</summary>
    internal static void Reset() => _server = null;
}
