using Client.Core;
using Client.Net;
using Client.Res;

namespace Client.Account;

/// <summary>Turns the chosen server entrance into the network layer's server addresses.</summary>
public static class GameEntrace
{
    /// <summary>Start-up: listens to entrance changes, then takes the saved entrance or the build's default.</summary>
    public static void Init()
    {
        EntraceManager.EntraceChnaged = OnEntrceChanged;
        EntraceManager.SetAdLastSavedOrDefault();
    }

    public static void OnEntrceChanged(string entrace)
    {
        var platform = EntraceManager.GetConfigOfCurrentEntrace("platform");
        GameNetwork.PlatformServer = platform;
        LoginNetwork.Server = platform;
        StuffObject<RemoteRes>.Stuff.RemoteResDir = EntraceManager.GetConfigOfCurrentEntrace("remoteRes");
    }
}
