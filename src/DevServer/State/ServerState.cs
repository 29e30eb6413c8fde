using DevServer.Wire;

namespace DevServer.State;

/// <summary>Everything the local servers keep across restarts, as the commands see it; rows of the state database.</summary>
internal sealed class ServerState
{
    private List<ActData>? _configs;

    public ServerState(StateDatabase db, List<ActData>? configs)
    {
        accounts = new AccountTable(db);
        players = new PlayerTable(db);
        _configs = configs;
    }

    /// <summary>Platform accounts by guid.</summary>
    public AccountTable accounts { get; }
    /// <summary>Players (one role each, with its inventory and records) by role id.</summary>
    public PlayerTable players { get; }

    /// <summary>The game configuration list (announcements, activities, activity mails); null until first made.</summary>
    public List<ActData>? configs
    {
        get => _configs;
        set
        {
            _configs = value;
            ConfigsChanged = true;
        }
    }

    internal bool ConfigsChanged { get; set; }

    public PlayerRecord? FindPlayer(string guid, int sid) => players.Find(guid, sid);

    public AccountRecord? FindAccountByGuestKey(string key) => accounts.FindByGuestKey(key);

    public AccountRecord? FindAccountByFbKey(string key) => accounts.FindByFbKey(key);
}
