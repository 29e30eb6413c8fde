using System.Globalization;
using System.Text.Json;
using DevServer.Hosting;
using DevServer.Wire;

namespace DevServer.State;

/// <summary>
/// Reads a state file of an earlier version (one JSON document) into the database once, then renames it, so a
/// player's progress survives the change of store. An unreadable file is moved aside as before.
/// </summary>
internal static class StateImport
{
    public const string DoneSuffix = ".imported";

    public static void FromEarlierFile(string path, StateStore store, ServerLog log)
    {
        if (!File.Exists(path))
            return;
        StateSnapshot snapshot;
        try
        {
            snapshot = JsonSerializer.Deserialize<StateSnapshot>(File.ReadAllBytes(path), WireJson.Options)
                ?? throw new JsonException("the file holds null");
            if (snapshot.format > StateSnapshot.CurrentFormat)
                throw new JsonException("format " + snapshot.format + " is newer than this server knows");
            snapshot.Repair();
        }
        catch (Exception e) when (e is JsonException or IOException or NotSupportedException or InvalidOperationException)
        {
            SetAside(path, e.Message, log);
            return;
        }

        var state = store.State;
        foreach (var (guid, account) in snapshot.accounts)
            state.accounts[guid] = account;
        foreach (var (id, player) in snapshot.players)
            state.players[id] = player;
        if (snapshot.configs is not null)
            state.configs = snapshot.configs;
        if (!store.Save())
            return; // tried again at the next start
        File.Move(path, path + DoneSuffix, overwrite: true);
        log.Info("[DevServer] state file " + path + " read into the database: " + snapshot.accounts.Count + " accounts, "
            + snapshot.players.Count + " roles; the file is kept as " + Path.GetFileName(path) + DoneSuffix);
    }

    private static void SetAside(string path, string reason, ServerLog log)
    {
        var aside = path + ".corrupt-" + DateTime.UtcNow.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        try
        {
            File.Move(path, aside, overwrite: true);
            log.Warn("[DevServer] WARNING: the state file could not be read (" + reason + "); moved aside to "
                + aside + ", starting with an empty state");
        }
        catch (IOException moveError)
        {
            log.Warn("[DevServer] WARNING: the state file could not be read (" + reason + ") nor moved aside ("
                + moveError.Message + "); starting with an empty state");
        }
    }
}
