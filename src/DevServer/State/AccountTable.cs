namespace DevServer.State;

/// <summary>Platform accounts by guid, found also by the hash of their guest id or Facebook user id.</summary>
internal sealed class AccountTable(StateDatabase db) : RecordTable<AccountRecord>(db, "accounts")
{
    public AccountRecord? FindByGuestKey(string key) => Find(a => a.guestKey == key, "guest_key = $key", ("$key", key));

    public AccountRecord? FindByFbKey(string key) => Find(a => a.fbKey == key, "fb_key = $key", ("$key", key));

    protected override IEnumerable<(string Column, object? Value)> Columns(AccountRecord record) =>
        [("guest_key", record.guestKey), ("fb_key", record.fbKey)];

    protected override void Repair(AccountRecord record)
    {
        record.gzone ??= new();
        record.fbBindId ??= "";
    }
}
