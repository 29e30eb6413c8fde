using Client.Core;
using Engine;

namespace Client.Net;

/// <summary>The platform server's login commands (<see cref="Commands.LoginRoutes"/>); registered when the platform address is set.</summary>
public static class LoginNetwork
{
    private sealed class State
    {
        public string? Server;
    }

    private static State S => ProcessState.Of<State>();

    /// <summary>The platform server's base URL; may hold "{0}" for the login branch.</summary>
    public static string? Server
    {
        get => S.Server;
        set
        {
            S.Server = value;
            Debug.Log("[LoginNetwork] Platform server has been set to: " + value);
            foreach (var route in Commands.LoginRoutes) RegisterCommand(route.Id, route.Path, route.Blocks);
        }
    }

    public static void RegisterCommand(int id, string urlPostFix, bool block) =>
        StuffObject<NetworkManager>.Stuff.RegisterCommand(id, new NetworkCommandInfo { url = EnsureServerURL() + urlPostFix, isBlock = block });

    public static string EnsureServerURL() =>
        S.Server ?? throw new InvalidOperationException("[LoginNetwork] platformServerUrl not set yet, use GameHttp.platformServerUrl to set");
}
