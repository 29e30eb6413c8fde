using System.Globalization;
using Microsoft.Data.Sqlite;

namespace DevServer.State;

/// <summary>
/// The state file: one SQLite database in WAL mode. Each kind of record is a table of JSON rows keyed by id, with
/// indexed columns for the lookups the commands make; small values sit in "meta". One connection, used under the
/// state lock; statements are prepared once per shape.
/// </summary>
internal sealed class StateDatabase : IDisposable
{
    public const int Format = 2;

    private static readonly string[] Schema =
    [
        "CREATE TABLE IF NOT EXISTS meta (key TEXT PRIMARY KEY, value TEXT NOT NULL)",
        "CREATE TABLE IF NOT EXISTS accounts (id TEXT PRIMARY KEY, guest_key TEXT, fb_key TEXT, data BLOB NOT NULL)",
        "CREATE INDEX IF NOT EXISTS accounts_guest ON accounts (guest_key)",
        "CREATE INDEX IF NOT EXISTS accounts_fb ON accounts (fb_key)",
        "CREATE TABLE IF NOT EXISTS players (id TEXT PRIMARY KEY, guid TEXT NOT NULL, sid INTEGER NOT NULL, data BLOB NOT NULL)",
        "CREATE INDEX IF NOT EXISTS players_login ON players (guid, sid)",
    ];

    private readonly SqliteConnection _connection;
    private readonly Dictionary<string, SqliteCommand> _commands = new(StringComparer.Ordinal);
    private SqliteTransaction? _transaction;

    /// <summary>Opens or makes the database; throws <see cref="SqliteException"/> when the file is not one.</summary>
    public StateDatabase(string path)
    {
        FilePath = path;
        _connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = path, Mode = SqliteOpenMode.ReadWriteCreate, Pooling = false,
        }.ToString());
        try
        {
            _connection.Open();
            // WAL with NORMAL sync: a commit is one append, safe against a crash of the process.
            Execute("PRAGMA journal_mode = WAL");
            Execute("PRAGMA synchronous = NORMAL");
            Execute("PRAGMA busy_timeout = 5000");
            foreach (var statement in Schema)
                Execute(statement);
            var format = Meta("format");
            if (format is null)
                SetMeta("format", Format.ToString(CultureInfo.InvariantCulture));
            else if (!int.TryParse(format, NumberStyles.None, CultureInfo.InvariantCulture, out var f) || f > Format)
                throw new InvalidDataException("format " + format + " is newer than this server knows");
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public string FilePath { get; }

    public string? Meta(string key) => Command("SELECT value FROM meta WHERE key = $key", ("$key", key)).ExecuteScalar() as string;

    public void SetMeta(string key, string value) =>
        Command("INSERT INTO meta (key, value) VALUES ($key, $value) ON CONFLICT (key) DO UPDATE SET value = excluded.value",
            ("$key", key), ("$value", value)).ExecuteNonQuery();

    public byte[]? Load(string table, string key) =>
        Command("SELECT data FROM " + table + " WHERE id = $id", ("$id", key)).ExecuteScalar() as byte[];

    public IEnumerable<(string Key, byte[] Data)> LoadAll(string table) => Rows(Command("SELECT id, data FROM " + table));

    /// <summary>Rows of <paramref name="table"/> that the condition takes (a fixed text with named parameters).</summary>
    public IEnumerable<(string Key, byte[] Data)> Query(string table, string where, params (string Name, object Value)[] args) =>
        Rows(Command("SELECT id, data FROM " + table + " WHERE " + where, args));

    public bool Exists(string table, string key) =>
        Command("SELECT 1 FROM " + table + " WHERE id = $id", ("$id", key)).ExecuteScalar() is not null;

    public int Count(string table) => Convert.ToInt32(Command("SELECT COUNT(*) FROM " + table).ExecuteScalar(), CultureInfo.InvariantCulture);

    public void Upsert(string table, string key, byte[] data, IEnumerable<(string Column, object? Value)> columns)
    {
        var extra = columns.ToList();
        var names = string.Concat(extra.Select(c => ", " + c.Column));
        var values = string.Concat(extra.Select(c => ", $" + c.Column));
        var updates = string.Concat(extra.Select(c => ", " + c.Column + " = excluded." + c.Column));
        var args = new List<(string, object)> { ("$id", key), ("$data", data) };
        args.AddRange(extra.Select(c => ("$" + c.Column, c.Value ?? DBNull.Value)));
        Command("INSERT INTO " + table + " (id, data" + names + ") VALUES ($id, $data" + values + ")"
            + " ON CONFLICT (id) DO UPDATE SET data = excluded.data" + updates, [.. args]).ExecuteNonQuery();
    }

    public void Delete(string table, string key) => Command("DELETE FROM " + table + " WHERE id = $id", ("$id", key)).ExecuteNonQuery();

    public void Begin() => _transaction = _connection.BeginTransaction();

    public void Commit()
    {
        _transaction?.Commit();
        EndTransaction();
    }

    public void Rollback()
    {
        try { _transaction?.Rollback(); }
        catch (SqliteException) { } // a failed commit may have ended the transaction already
        EndTransaction();
    }

    public void Dispose()
    {
        EndTransaction();
        foreach (var command in _commands.Values)
            command.Dispose();
        _commands.Clear();
        _connection.Dispose();
    }

    private void EndTransaction()
    {
        _transaction?.Dispose();
        _transaction = null;
    }

    private static IEnumerable<(string, byte[])> Rows(SqliteCommand command)
    {
        var rows = new List<(string, byte[])>();
        using var reader = command.ExecuteReader();
        while (reader.Read())
            rows.Add((reader.GetString(0), (byte[])reader.GetValue(1)));
        return rows;
    }

    private void Execute(string sql)
    {
        using var command = _connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    private SqliteCommand Command(string sql, params (string Name, object Value)[] args)
    {
        if (!_commands.TryGetValue(sql, out var command))
        {
            command = _connection.CreateCommand();
            command.CommandText = sql;
            _commands[sql] = command;
        }
        command.Transaction = _transaction;
        command.Parameters.Clear();
        foreach (var (name, value) in args)
            command.Parameters.AddWithValue(name, value);
        return command;
    }
}
