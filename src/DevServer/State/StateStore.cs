using System.Globalization;
using System.Text.Json;
using DevServer.Hosting;
using DevServer.Wire;

namespace DevServer.State;

/// <summary>
/// Holds the state in memory and keeps the state file in step. The file is replaced atomically (temp file, then
/// rename), so a crash mid-write leaves the previous version; an unreadable file is moved aside, never fatal.
/// Callers take <see cref="Gate"/> around every read or change.
/// </summary>
internal sealed class StateStore
{
    public const string FileName = "devserver-state.json";

    private readonly ServerLog _log;

    public StateStore(string dataDir, ServerLog log)
    {
        _log = log;
        Directory.CreateDirectory(dataDir);
        FilePath = Path.Combine(dataDir, FileName);
        State = Load();
    }

    public object Gate { get; } = new();
    public string FilePath { get; }
    public ServerState State { get; private set; }

    /// <summary>Writes the state file; a failure is logged and retried by the next save, the memory copy stays.</summary>
    public void Save()
    {
        var tmp = FilePath + ".tmp";
        try
        {
            var bytes = JsonSerializer.SerializeToUtf8Bytes(State, WireJson.Indented);
            using (var fs = new FileStream(tmp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                fs.Write(bytes);
                fs.Flush(flushToDisk: true);
            }
            File.Move(tmp, FilePath, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Error("[DevServer] could not write the state file " + FilePath + ": " + e.Message);
        }
    }

    private ServerState Load()
    {
        if (!File.Exists(FilePath))
            return new ServerState();
        try
        {
            var state = JsonSerializer.Deserialize<ServerState>(File.ReadAllBytes(FilePath), WireJson.Options)
                ?? throw new JsonException("the file holds null");
            if (state.format > ServerState.CurrentFormat)
                throw new JsonException("format " + state.format + " is newer than this server knows");
            Repair(state);
            _log.Info("[DevServer] state loaded: " + state.accounts.Count + " accounts, " + state.players.Count + " roles");
            return state;
        }
        catch (Exception e) when (e is JsonException or IOException or NotSupportedException or InvalidOperationException)
        {
            var aside = FilePath + ".corrupt-" + DateTime.UtcNow.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
            try
            {
                File.Move(FilePath, aside, overwrite: true);
                _log.Warn("[DevServer] WARNING: the state file could not be read (" + e.Message + "); moved aside to "
                    + aside + ", starting with an empty state");
            }
            catch (IOException moveError)
            {
                _log.Warn("[DevServer] WARNING: the state file could not be read (" + e.Message
                    + ") nor moved aside (" + moveError.Message + "); starting with an empty state");
            }
            return new ServerState();
        }
    }

    // A hand-edited file may carry nulls where the server expects collections.
    private static void Repair(ServerState state)
    {
        state.accounts ??= new();
        state.players ??= new();
        state.configs?.RemoveAll(c => c is null);
        foreach (var key in state.players.Where(p => p.Value?.role is null).Select(p => p.Key).ToList())
            state.players.Remove(key);
        foreach (var p in state.players.Values)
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
            p.invitedBy ??= "";
            p.pending = new();
        }
    }
}
