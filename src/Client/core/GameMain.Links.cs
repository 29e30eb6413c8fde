using Client.Account;
using Client.Net;
using Client.Res;
using Client.UI;
using Client.UI.DebugTools;

namespace Client.Core;

public partial class GameMain
{
    /// <summary>
    /// Connects the network layer, the server entrances and the remote configuration to the services they
    /// use but do not reference: the build's manifest, the remote resources, the debug switch, logout, the
    /// device's guest id and the retry dialog. Done first at start-up, before any of them is used.
    /// </summary>
    private static void LinkServices()
    {
        GameEntraceLinks.Manifest = GameManifestManager.Get;
        GameEntraceLinks.RemoteResDir = dir => StuffObject<RemoteRes>.Stuff.RemoteResDir = dir;
        GameNetworkLinks.IsDebug = () => DevelopManager.IsDebug;
        GameNetworkLinks.Logout = GameService.GotoLoginPageAndCleanData;
        DevelopLinks.LoadOrCreateGuestId = OmbrantLoginUtil.LoadOrCreateGuestId;
        RemoteConfManager.AskRetry = AskRemoteConfRetryAsync;
    }

    // The remote configuration cannot be done without: the player is told and it is tried again.
    private static async Task<bool> AskRemoteConfRetryAsync(string message)
    {
        await Client.UI.Util.DialogAsync(DialogStyle.DS_ConfirmOnly, "", Localization.Get(message));
        return true;
    }
}
