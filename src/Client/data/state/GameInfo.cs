using System.Globalization;
using Client.Core;
using Engine;

namespace Client.Data;

/// <summary>
/// The signed-in player's data: the game server's login answer, the chosen game server, the role record, the
/// inventory, the daily and the activity records. The change list of every successful reply is applied here.
/// Reached as <c>StuffObject&lt;GameInfo&gt;.Stuff</c>. Main thread only.
/// </summary>
public class GameInfo : StuffObject<GameInfo>
{
    /// <summary>The game server's login answer; set means logged in on a game server.</summary>
    public UserGameServerInfo? userGameServerInfo;
    /// <summary>The game server in use.</summary>
    public GameServerInfo? loginedGameServerInfo;
    /// <summary>The selected role; none before a role is entered and after logout.</summary>
    public RoleData? roleData;
    public readonly ItemManager itemManager = new();
    public readonly DailyManager dailyManager = new();
    public readonly ActRecordManger actRecordManager = new();

    /// <summary>Raised once after each non-empty change list has been applied.</summary>
    public Action? dataUpdated;

    /// <summary>
    /// Applies a reply's change list in order. An entry that cannot apply is logged and skipped, and the
    /// entries after it still apply: the server has already made every change in the list.
    /// </summary>
    public void UpdateData(List<ActCache>? cacheList)
    {
        if (cacheList is null || cacheList.Count == 0) return;
        var types = StuffObject<StaticData>.Stuff.ITypesTable;
        foreach (var cache in cacheList)
        {
            if (cache is null) continue;
            try
            {
                switch (types[cache.b].key)
                {
                    case "role": UpdateUserData(cache); break;
                    case "item": itemManager.Update(cache); break;
                    case "daily": dailyManager.Update(cache); break;
                    case "active": actRecordManager.Update(cache); break;
                }
            }
            catch (Exception e)
            {
                // Values are left out of the line: they may be names or contact details.
                Debug.LogError(string.Format(CultureInfo.InvariantCulture,
                    "[GameInfo] change entry skipped (t: {0}, k: {1}, b: {2}, id: {3}, _id: {4}): {5}",
                    cache.t, cache.k, cache.b, cache.id, cache._id, e.Message));
            }
        }
        dataUpdated?.Invoke();
    }

    /// <summary>Applies one "role" entry to the role record.</summary>
    public void UpdateUserData(ActCache meta)
    {
        ArgumentNullException.ThrowIfNull(meta);
        var op = meta.t switch
        {
            "add" => DataTreeOperator.Add,
            "sub" => DataTreeOperator.Sub,
            "set" => DataTreeOperator.Set,
            _ => throw new InvalidOperationException("Unkown cache type: " + meta.t),
        };
        var role = roleData ?? throw new InvalidOperationException("[GameInfo] no role record yet");
        DataTree.Update(role, meta.k, op, meta.v);
    }

    /// <summary>Logout and before a new login: forgets the login, the role, the inventory and the filed daily records.</summary>
    public void Clean()
    {
        userGameServerInfo = null;
        loginedGameServerInfo = null;
        roleData = null;
        itemManager.Clean();
        dailyManager.Clean();
    }
}
