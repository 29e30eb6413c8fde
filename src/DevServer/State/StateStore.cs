using System.Globalization;
using System.Text.Json;
using DevServer.Hosting;
using DevServer.Wire;
using Microsoft.Data.Sqlite;

namespace DevServer.State;

/// <summary>
/// Holds the state and keeps the state database in step: after each request only the records that changed are
/// written, in one transaction. A database that cannot be opened is moved aside, never fatal; a state file of an
/// earlier version is read in once. Callers take <see cref="Gate"/> around every read or change.
/// </summary>
internal sealed class StateStore : IDisposable
{
    public const string FileName = "devserver-state.db";

    private readonly ServerLog _log;
    private readonly StateDatabase _db;
    private bool _failing;

    public StateStore(string dataDir, ServerLog log)
    {
        _log = log;
        Directory.CreateDirectory(dataDir);
        FilePath = Path.Combine(dataDir, FileName);
        _db = Open();
        State = new ServerState(_db, LoadConfigs());
        StateImport.FromEarlierFile(Path.Combine(dataDir, StateSnapshot.FileName), this, log);
        _log.Info("[DevServer] state loaded: " + State.accounts.Count + " accounts, " + State.players.Count + " roles");
    }

    public object Gate { get; } = new();
    public string FilePath { get; }
    public ServerState State { get; }
    /// <summary>Rows written or deleted since the start; tells tests and tools what a request cost.</summary>
    public int RowsWritten { get; private set; }

    /// <summary>Writes what the last request changed (the records it was handed); cheap when it changed nothing.</summary>
    public bool Commit() => Write(everything: false);

    /// <summary>
    /// Writes every change, also to records fetched before the last commit and changed since by whoever still holds
    /// them (host and control calls, timers). A failure is logged and retried by the next write; memory stays. True when written.
    /// </summary>
    public bool Save() => Write(everything: true);

    /// <summary>The whole state as a document in the form of the earlier state file.</summary>
    public StateSnapshot Snapshot() => new()
    {
        accounts = State.accounts.Values.ToDictionary(a => a.guid),
        players = State.players.Values.ToDictionary(p => p.role._id),
        configs = State.configs,
    };

    public void Dispose() => _db.Dispose();

    private bool Write(bool everything)
    {
        try
        {
            _db.Begin();
            var accounts = State.accounts.Write(everything);
            var players = State.players.Write(everything);
            var configs = State.ConfigsChanged && State.configs is not null;
            if (configs)
                _db.SetMeta("configs", JsonSerializer.Serialize(State.configs, WireJson.Options));
            _db.Commit();
            accounts.Committed();
            players.Committed();
            RowsWritten += accounts.Count + players.Count;
            if (configs)
                State.ConfigsChanged = false;
            if (_failing)
                _log.Info("[DevServer] the state database is written again");
            _failing = false;
            return true;
        }
        catch (SqliteException e)
        {
            _db.Rollback();
            // Logged once per run of failures; every later request tries again.
            if (!_failing)
                _log.Error("[DevServer] could not write the state database " + FilePath + ": " + e.Message);
            _failing = true;
            return false;
        }
        catch
        {
            _db.Rollback();
            throw;
        }
    }

    private StateDatabase Open()
    {
        try
        {
            return new StateDatabase(FilePath);
        }
        catch (Exception e) when (e is SqliteException or InvalidDataException)
        {
            var aside = FilePath + ".corrupt-" + DateTime.UtcNow.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
            foreach (var suffix in new[] { "", "-wal", "-shm" })
                if (File.Exists(FilePath + suffix))
                    File.Move(FilePath + suffix, aside + suffix, overwrite: true);
            _log.Warn("[DevServer] WARNING: the state database could not be read (" + e.Message + "); moved aside to "
                + aside + ", starting with an empty state");
            return new StateDatabase(FilePath);
        }
    }

    private List<ActData>? LoadConfigs()
    {
        if (_db.Meta("configs") is not { } text)
            return null;
        try
        {
            var list = JsonSerializer.Deserialize<List<ActData>>(text, WireJson.Options);
            list?.RemoveAll(c => c is null);
            return list;
        }
        catch (JsonException e)
        {
            _log.Warn("[DevServer] WARNING: the stored game configuration could not be read (" + e.Message + ")");
            return null;
        }
    }
}
