using Client.Ads;
using Client.UI;

namespace Client.Battle;

/// <summary>
/// The way out of a match that the pages leaving one share: the page the match was started from, the match page
/// gone from the stack and the pool, and an interstitial when one is ready.
/// </summary>
internal static class BattleExit
{
    public const string MainPage = "MainPage", ReadyPage = nameof(BattleReadyPage), RoomPage = "BattleRoomPage", MatchPage = "BattlePage";

    /// <summary>The page a match returns to: the friend room, the main page after a local match, else the coin-match ready page.</summary>
    public static string BackPage(int roomID, string friendRoom) =>
        friendRoom.Length > 0 ? RoomPage : roomID <= 0 ? MainPage : ReadyPage;

    /// <summary>Goes forward or back to <paramref name="page"/>, closes the match page and plays an interstitial in the background.</summary>
    public static void Leave(string page)
    {
        GameUI.AddGlobleIgnoreCount();
        var stacked = BattlePages.IsStacked(page);
        // A page this build lacks must not keep the player on a finished match: the lobby is always there.
        if (BattlePages.ForwardOrBackTo(page) is null && page != MainPage) BattlePages.ForwardOrBackTo(MainPage);
        // Opened afresh (a match rejoined after a restart, a room opened from a link), the page stands on the
        // match's pages: they go, so that its way back is the lobby.
        else if (!stacked) BattlePages.RemoveUnderTop(MainPage);
        BattlePages.Destroy(MatchPage);
        Fire.AndForget(PlayAdAsync());
    }

    /// <summary>One interstitial when the pool has one ready; a failure reaches the report of unhandled failures.</summary>
    public static async Task PlayAdAsync()
    {
        if (!InsAdManager.IsAnyReadyToPlay) return;
        await InsAdManager.PlayOverNextAdAsync();
    }
}
