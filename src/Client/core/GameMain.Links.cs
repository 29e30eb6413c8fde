using Client.Account;
using Client.Net;
using Client.Res;
using Client.UI;
using Client.UI.DebugTools;

namespace Client.Core;

public partial class GameMain
{
    /// <summary>
    /// Connects the services that cannot reference each other: the shared links, then logout for the request
    /// hooks, the device's guest id for the debug page and the retry question of the remote configuration.
    /// Done first at start-up, before any of them is used.
    /// </summary>
    private static void LinkServices()
    {
        ServiceLinks.WireAll();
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
