using Client.Account;
using Client.Net;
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
    }
}
