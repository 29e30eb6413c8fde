using Client.Account;
using Client.UI;
using Engine;

namespace Client.Lobby;

/// <summary>
/// Where the lobby meets pages and services that come with other parts of the game. A page is opened only
/// when its template exists; until then the button only plays its sound and the log says why.
/// </summary>
public static class LobbyLinks
{
    /// <summary>Whether the template of the page is registered.</summary>
    public static bool HasPage(string pageName) => UITemplate.Load("Pages/" + pageName) is not null;

    /// <summary>Opens the page (forward navigation); a page not built into this game is only logged.</summary>
    public static Page? Open(string pageName, object? param = null)
    {
        if (!HasPage(pageName))
        {
            Debug.Log("[MainPage] " + pageName + " is not available in this build");
            return null;
        }
        return Client.Core.StuffObject<UIEngine>.Stuff.Forward(pageName, param);
    }

    /// <summary>Turns the auto-login switch on (the player reached the lobby).</summary>
    public static void SetAutoLogin() => Client.Core.StuffObject<AutoLoginManager>.Stuff.Work = true;

    /// <summary>Whether the logged-in account is bound to Facebook.</summary>
    public static bool IsAlreadyBindFB => BindService.IsAlreadyBindFB;

    /// <summary>The announcements the board shows: the login information's list, which the role entry sets.</summary>
    public static List<ActData>? Announcements => Client.Core.StuffObject<LoginInfo>.Stuff.announcesLst;

    /// <summary>
    /// Tells the player what they received: one item in the item prompt; several, until the several-items
    /// prompt is part of the game, in a dialog that lists them.
    /// </summary>
    public static void PromptItems(string title, List<int> ids, List<int> nums)
    {
        if (ids.Count == 0) return;
        if (ids.Count == 1)
        {
            Util.SinglePromptItem(title, ids[0], nums[0]);
            return;
        }
        var lines = ids.Zip(nums, (id, n) => ItemName(id) + " x" + n.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Util.Dialog(DialogStyle.DS_ConfirmOnly, title, string.Join("\n", lines));
    }

    private static string ItemName(int id)
    {
        var row = Client.Core.StuffObject<Client.Data.StaticData>.Stuff.ItemTable.TryGet(id, null);
        return row is null ? id.ToString(System.Globalization.CultureInfo.InvariantCulture) : MainPage.LanguageEntry(row.name);
    }

    /// <summary>Refreshes the ticket progress tip; true when it started showing its tip.</summary>
    public static bool RefreshTicketTip(MainPage page) => false;
}
