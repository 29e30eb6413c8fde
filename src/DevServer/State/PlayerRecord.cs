using System.Text.Json.Serialization;
using DevServer.Wire;

namespace DevServer.State;

/// <summary>One role with everything the game server keeps for it.</summary>
public sealed class PlayerRecord
{
    public RoleData role = new();
    /// <summary>Item instances by instance id.</summary>
    public Dictionary<string, ItemInfo> items = new();
    /// <summary>Daily records by day index (yyyymmdd).</summary>
    public Dictionary<string, DailyRecordData> daily = new();
    /// <summary>Activity records by activity id.</summary>
    public Dictionary<string, ActRecord> active = new();
    public List<MailData> mails = new();
    /// <summary>Wins by ranking week, keyed by the yyyymmdd of the week's Monday; the weekly board ranks by them.</summary>
    public Dictionary<string, int> weekWins = new();
    /// <summary>Wins by month, keyed by the yyyymmdd of the month's first day; the monthly board ranks by them.</summary>
    public Dictionary<string, int> monthWins = new();
    /// <summary>Role id of the friend whose invitation brought this player, "" when none.</summary>
    public string invitedBy = "";
    /// <summary>Goods exchanged for tickets, oldest first.</summary>
    public List<ExchangeOrder> exchanges = new();
    /// <summary>The player's entries in treasure draws, in the order they were made.</summary>
    public List<TreasureEntry> treasure = new();

    /// <summary>
    /// Changes made to this player by someone else's command (an invitation, say); they ride on the player's next
    /// lobby reply. Not kept on disk: entering the game reloads the whole record anyway.
    /// </summary>
    [JsonIgnore]
    public List<ActCache> pending = new();
}
