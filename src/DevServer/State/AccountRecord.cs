namespace DevServer.State;

/// <summary>
/// A platform account. Login identities are kept only as SHA-256 hashes: the guest id doubles as the
/// guest's password and a Facebook user id is personal data, so neither is written to disk in the clear.
/// </summary>
public sealed class AccountRecord
{
    public string guid = "";
    /// <summary>Hash of the guest id, or null when the account has no guest login.</summary>
    public string? guestKey;
    /// <summary>Hash of the Facebook user id, or null when no Facebook account is bound.</summary>
    public string? fbKey;
    /// <summary>Id of the Facebook binding as the binding list shows it.</summary>
    public string fbBindId = "";
    /// <summary>Game-server ids used, the last one first.</summary>
    public List<int> gzone = new();
    public long created;
}
