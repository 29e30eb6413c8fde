using DevServer.Wire;

namespace DevServer.State;

/// <summary>
/// The whole state as one JSON document: the form of the state file of earlier versions, read once into the
/// database, and the form a copy of the state is handed on in.
/// </summary>
internal sealed class StateSnapshot
{
    public const string FileName = "devserver-state.json";
    public const int CurrentFormat = 1;

    public int format = CurrentFormat;
    public Dictionary<string, AccountRecord> accounts = new();
    public Dictionary<string, PlayerRecord> players = new();
    public List<ActData>? configs;

    // A hand-edited file may carry nulls where the server expects collections.
    public void Repair()
    {
        accounts ??= new();
        players ??= new();
        configs?.RemoveAll(c => c is null);
        foreach (var key in accounts.Where(a => a.Value is null).Select(a => a.Key).ToList())
            accounts.Remove(key);
        foreach (var key in players.Where(p => p.Value?.role is null).Select(p => p.Key).ToList())
            players.Remove(key);
        foreach (var a in accounts.Values)
        {
            a.gzone ??= new();
            a.fbBindId ??= "";
        }
        foreach (var p in players.Values)
            PlayerTable.Mend(p);
    }
}
