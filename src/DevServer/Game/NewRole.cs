using System.Globalization;
using System.Net;
using DevServer.Commands;
using DevServer.Resources;
using DevServer.State;
using DevServer.Util;
using DevServer.Wire;

namespace DevServer.Game;

/// <summary>Makes a new role with its starting inventory, and checks the head icon and alliance it is made with.</summary>
internal static class NewRole
{
    private const int MaxIconUrlLength = 2048;

    public static PlayerRecord Create(string guid, string sdk, int sid, string name, string icon, int union, long now,
        IReadOnlyDictionary<int, int> startingItems, int itemType)
    {
        var role = new RoleData
        {
            _id = Ids.New(), sdk = sdk, sid = sid, guid = guid, name = name, time = now, login = now, icon = icon, union = union,
        };
        var player = new PlayerRecord { role = role };
        foreach (var (id, count) in startingItems.Where(kv => kv.Value > 0).OrderBy(kv => kv.Key))
        {
            var item = new ItemInfo { id = id, _id = Ids.New(), uid = role._id, val = count, bag = itemType };
            player.items[item._id] = item;
        }
        return player;
    }

    public static RoleInfo Info(RoleData role) => new() { _id = role._id, name = role.name, time = role.time, lv = role.lv };

    /// <summary>
    /// A head icon is a head portrait id, or the address of a Facebook picture that this server serves
    /// (<paramref name="graphUrl"/> + "/&lt;user&gt;/picture"), encoded as the client sends it: URL-encoded with '%'
    /// written as '*'. Every client that shows the role downloads the address, so no other address is taken.
    /// </summary>
    public static void CheckIcon(string icon, GameTables tables, string graphUrl)
    {
        if (int.TryParse(icon, NumberStyles.None, CultureInfo.InvariantCulture, out var id))
        {
            if (id < 1 || (tables.HeadPortraits is { } known && !known.Contains(id)))
                throw new CommandError(ErrorCodes.BadParam, "unknown head icon " + id);
            return;
        }
        var url = icon.Length <= MaxIconUrlLength ? WebUtility.UrlDecode(icon.Replace('*', '%')) : "";
        var prefix = graphUrl.TrimEnd('/') + "/";
        const string suffix = "/picture";
        if (url.Length <= prefix.Length + suffix.Length || !url.StartsWith(prefix, StringComparison.Ordinal)
            || !url.EndsWith(suffix, StringComparison.Ordinal) || !IsUser(url[prefix.Length..^suffix.Length]))
            throw new CommandError(ErrorCodes.BadParam, "the head icon is neither a portrait id nor a picture of this server");
    }

    // A user id, and not "." or ".." that would lead the address out of the picture folder.
    private static bool IsUser(string segment) => Platform.FacebookTokens.IsValidUserId(segment) && segment.Trim('.').Length > 0;

    public static int ParseUnion(string text, GameTables tables)
    {
        if (!int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var union)
            || (tables.Alliances is { } known && !known.Contains(union)))
            throw new CommandError(ErrorCodes.BadParam, "unknown alliance \"" + text + "\"");
        return union;
    }
}
