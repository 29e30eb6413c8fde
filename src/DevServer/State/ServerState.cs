using DevServer.Wire;

namespace DevServer.State;

/// <summary>Everything the local servers keep across restarts; the root of the state file.</summary>
public sealed class ServerState
{
    public const int CurrentFormat = 1;

    public int format = CurrentFormat;
    /// <summary>Platform accounts by guid.</summary>
    public Dictionary<string, AccountRecord> accounts = new();
    /// <summary>Players (one role each, with its inventory and records) by role id.</summary>
    public Dictionary<string, PlayerRecord> players = new();
    /// <summary>The game configuration list (announcements, activities, activity mails); null until first made.</summary>
    public List<ActData>? configs;

    public PlayerRecord? FindPlayer(string guid, int sid) =>
        players.Values.FirstOrDefault(p => p.role.guid == guid && p.role.sid == sid);

    public AccountRecord? FindAccountByGuestKey(string key) =>
        accounts.Values.FirstOrDefault(a => a.guestKey == key);

    public AccountRecord? FindAccountByFbKey(string key) =>
        accounts.Values.FirstOrDefault(a => a.fbKey == key);
}
