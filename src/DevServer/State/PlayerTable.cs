namespace DevServer.State;

/// <summary>Players by role id, found also by account and game server.</summary>
internal sealed class PlayerTable(StateDatabase db) : RecordTable<PlayerRecord>(db, "players")
{
    public PlayerRecord? Find(string guid, int sid) =>
        Find(p => p.role.guid == guid && p.role.sid == sid, "guid = $guid AND sid = $sid", ("$guid", guid), ("$sid", sid));

    /// <summary>Whether the account has a role on any server.</summary>
    public bool AnyOf(string guid) => Find(p => p.role.guid == guid, "guid = $guid", ("$guid", guid)) is not null;

    protected override IEnumerable<(string Column, object? Value)> Columns(PlayerRecord record) =>
        [("guid", record.role.guid), ("sid", record.role.sid)];

    protected override void Repair(PlayerRecord record) => Mend(record);

    // Changes that others made for the player ride in memory until its next lobby reply.
    protected override bool KeepInMemory(PlayerRecord record) => record.pending.Count > 0;

    /// <summary>Fills what a hand-edited or older record lacks with empty collections.</summary>
    public static void Mend(PlayerRecord p)
    {
        p.items ??= new();
        p.daily ??= new();
        p.active ??= new();
        p.mails ??= new();
        p.mails.RemoveAll(m => m is null);
        foreach (var m in p.mails)
        {
            m.attr ??= "";
            m.from ??= new();
        }
        p.weekWins ??= new();
        p.monthWins ??= new();
        p.invitedBy ??= "";
        p.treasure ??= new();
        p.pending ??= new();
    }
}
