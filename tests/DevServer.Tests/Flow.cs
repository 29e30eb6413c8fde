/*
 * Walks through the login chain for the tests: a platform login yields an access value and a guid,
 * the game login turns the access into a cookie, and the cookie then authorises game commands.
 * NewPlayerAsync runs the whole chain, ending with a created and selected role. Nearly every
 * helper calls Ok(), so a refused step fails the test there; GameAsync returns the raw Reply so
 * that callers can also assert an error code.
 */
namespace DevServer.Tests;

/// <summary>The login steps the client takes, for tests that need a player.</summary>
internal static class Flow
{
    /// <summary>
    /// Throws on a repeated key, so a form cannot carry the same field twice.
    /// </summary>
    public static Dictionary<string, string> Fields(params (string Key, string Value)[] fields) =>
        fields.ToDictionary(f => f.Key, f => f.Value);

    public static async Task<(string Access, string Guid)> GuestLoginAsync(TestServer s, string guestId)
    {
        // Username and code are the same id because the server refuses a guest login where they
        // differ.
        var ret = (await s.Client.PostAsync(s.Platform("guest", "/login/"), Fields(("username", guestId), ("code", guestId)))).Ok().Ret;
        return ((string)ret["access"]!, (string)ret["guid"]!);
    }

    public static async Task<(string Access, string Guid)> FacebookLoginAsync(TestServer s, string userId)
    {
        // The user id is whatever follows the "fb-token-" prefix, so "alice" sends
        // "fb-token-alice"; the same id reaches the same account again.
        var ret = (await s.Client.PostAsync(s.Platform("fb", "/login/"), Fields(("token", "fb-token-" + userId)))).Ok().Ret;
        return ((string)ret["access"]!, (string)ret["guid"]!);
    }

    /// <summary>Game login (100); returns the cookie value.</summary>
    public static async Task<string> GameLoginAsync(TestServer s, string access, int sid = 1)
    {
        var ret = (await s.Client.PostAsync(s.Game("/login/", sid), Fields(("access", access)))).Ok().Ret;
        return (string)ret["cookie"]!["val"]!;
    }

    public static Task<Reply> GameAsync(TestServer s, string cookie, string path, int? netId = null, params (string, string)[] fields)
    {
        var form = Fields(fields);
        // Set after the fields are copied, so the cookie argument wins over a "cookie" field
        // passed by the caller.
        form["cookie"] = cookie;
        return s.Client.PostAsync(s.Game(path), form, netId);
    }

    public static async Task<string> CreateRoleAsync(TestServer s, string cookie, string name = "Player_1", string icon = "1", string union = "1")
    {
        var ret = (await GameAsync(s, cookie, "/role/create/", null, ("name", name), ("icon", icon), ("union", union))).Ok().Ret;
        return (string)ret["_id"]!;
    }

    /// <summary>A guest with a role on server 1, entered into the game; returns the cookie and role id.</summary>
    public static async Task<(string Cookie, string RoleId)> NewPlayerAsync(TestServer s, string guestId)
    {
        // The order is fixed, because each step needs the value returned by the one before it.
        var (access, _) = await GuestLoginAsync(s, guestId);
        var cookie = await GameLoginAsync(s, access);
        var roleId = await CreateRoleAsync(s, cookie);
        (await GameAsync(s, cookie, "/role/select/", null, ("uid", roleId))).Ok();
        return (cookie, roleId);
    }

    /// <summary>The count of an item in the player's inventory (command 103).</summary>
    public static async Task<int> ItemCountAsync(TestServer s, string cookie, int itemId)
    {
        var items = (await GameAsync(s, cookie, "/getter/data/item")).Ok().Ret.AsArray();
        // An item missing from the inventory counts as 0, since FirstOrDefault falls back to the
        // default int.
        return items.Where(i => (int)i!["id"]! == itemId).Select(i => (int)i!["val"]!).FirstOrDefault();
    }

    /// <summary>The player's mails (command 138).</summary>
    public static async Task<List<System.Text.Json.Nodes.JsonNode>> MailsAsync(TestServer s, string cookie) =>
        (await GameAsync(s, cookie, "/public/mail/getter")).Ok().Ret.AsArray().Select(m => m!).ToList();

    /// <summary>The player's role record (command 102).</summary>
    public static async Task<System.Text.Json.Nodes.JsonNode> RoleAsync(TestServer s, string cookie, string roleId) =>
        (await GameAsync(s, cookie, "/role/select/", null, ("uid", roleId))).Ok().Ret;
}
