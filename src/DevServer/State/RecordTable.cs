using System.Security.Cryptography;
using System.Text.Json;
using DevServer.Wire;

namespace DevServer.State;

/// <summary>
/// One kind of record (accounts, players) kept as rows of the state database, used like a dictionary by key.
/// A record is loaded on first use and the same object is handed out while anyone holds it; one that nobody holds
/// may be collected and is loaded again when asked for, so memory follows the records in use, not all there are.
/// Every record handed out since the last commit is held and checked at the next one, and only those whose JSON
/// changed are written. Used under the state lock.
/// </summary>
internal abstract class RecordTable<T> where T : class
{
    private readonly Dictionary<string, Slot> _slots = new(StringComparer.Ordinal);
    private readonly Dictionary<string, T> _touched = new(StringComparer.Ordinal);
    private readonly Dictionary<string, T> _pinned = new(StringComparer.Ordinal);
    private readonly HashSet<string> _removed = new(StringComparer.Ordinal);
    private int _pruneAt = 1024;

    protected RecordTable(StateDatabase db, string table)
    {
        Db = db;
        Table = table;
    }

    protected StateDatabase Db { get; }
    protected string Table { get; }

    public T this[string key]
    {
        get => GetValueOrDefault(key) ?? throw new KeyNotFoundException("there is no " + Table + " record \"" + key + "\"");
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            _removed.Remove(key);
            _touched[key] = value;
            if (!_slots.TryGetValue(key, out var slot) || !slot.Ref.TryGetTarget(out var held) || !ReferenceEquals(held, value))
                _slots[key] = new Slot(value, default, stored: slot?.Stored ?? false);
        }
    }

    public T? GetValueOrDefault(string key) => Resolve(key, null);

    public bool TryGetValue(string key, out T value)
    {
        value = GetValueOrDefault(key)!;
        return value is not null;
    }

    public bool ContainsKey(string key) => GetValueOrDefault(key) is not null;

    public bool Remove(string key)
    {
        if (GetValueOrDefault(key) is null)
            return false;
        _touched.Remove(key);
        _pinned.Remove(key);
        _slots.Remove(key);
        _removed.Add(key);
        return true;
    }

    /// <summary>Every record; loads them all, so it is for rare commands and tools, not for every request.</summary>
    public IReadOnlyList<T> Values
    {
        get
        {
            var all = new List<T>();
            var seen = new HashSet<string>(StringComparer.Ordinal);
            foreach (var (key, data) in Db.LoadAll(Table))
                if (Resolve(key, data) is { } record && seen.Add(key))
                    all.Add(record);
            all.AddRange(_touched.Where(t => !seen.Contains(t.Key)).Select(t => t.Value));
            return all;
        }
    }

    /// <summary>Records there are, counting changes not yet written.</summary>
    public int Count =>
        Db.Count(Table) + _touched.Keys.Count(k => !Db.Exists(Table, k)) - _removed.Count(k => Db.Exists(Table, k));

    /// <summary>The first record that <paramref name="match"/> takes among those changed since the last commit, else among the rows the query finds.</summary>
    protected T? Find(Func<T, bool> match, string where, params (string Name, object Value)[] args)
    {
        foreach (var record in _touched.Values)
            if (match(record))
                return record;
        foreach (var (key, data) in Db.Query(Table, where, args))
            if (Resolve(key, data) is { } record && match(record))
                return record;
        return null;
    }

    /// <summary>The row's columns besides the key and the data, as the subclass indexes them.</summary>
    protected abstract IEnumerable<(string Column, object? Value)> Columns(T record);

    /// <summary>Mends what a hand-edited or older row may lack.</summary>
    protected virtual void Repair(T record) { }

    /// <summary>A record that must stay in memory though nobody holds it (it carries what is not stored).</summary>
    protected virtual bool KeepInMemory(T record) => false;

    /// <summary>
    /// Writes the changed records in the open transaction. <paramref name="everything"/> also checks the records
    /// handed out before the last commit that someone may still hold and have changed since.
    /// </summary>
    internal PendingWrite Write(bool everything)
    {
        var written = new List<(string Key, T Record, UInt128 Hash)>();
        foreach (var key in _removed)
            Db.Delete(Table, key);
        var check = new Dictionary<string, T>(_touched, StringComparer.Ordinal);
        if (everything)
            foreach (var (key, slot) in _slots)
                if (!check.ContainsKey(key) && slot.Ref.TryGetTarget(out var held))
                    check[key] = held;
        foreach (var (key, record) in check)
        {
            var data = JsonSerializer.SerializeToUtf8Bytes(record, WireJson.Options);
            var hash = HashOf(data);
            var slot = _slots[key];
            if (slot.Stored && slot.Hash == hash)
                continue;
            Db.Upsert(Table, key, data, Columns(record));
            written.Add((key, record, hash));
        }
        return new PendingWrite(this, written, _removed.Count);
    }

    /// <summary>What a commit wrote; applied to the table once the transaction is through.</summary>
    internal sealed class PendingWrite(RecordTable<T> table, List<(string Key, T Record, UInt128 Hash)> written, int removed)
    {
        public int Count => written.Count + removed;

        public void Committed()
        {
            foreach (var (key, record, hash) in written)
                if (table._slots.TryGetValue(key, out var slot) && slot.Ref.TryGetTarget(out var held) && ReferenceEquals(held, record))
                {
                    slot.Hash = hash;
                    slot.Stored = true;
                }
            table._removed.Clear();
            table.Release();
        }
    }

    // Records stay held until a commit got them to disk; then only those that must stay in memory are kept.
    private void Release()
    {
        foreach (var (key, record) in _touched)
        {
            if (KeepInMemory(record))
                _pinned[key] = record;
            else
                _pinned.Remove(key);
        }
        _touched.Clear();
        foreach (var key in _pinned.Where(p => !KeepInMemory(p.Value)).Select(p => p.Key).ToList())
            _pinned.Remove(key);
        if (_slots.Count > _pruneAt)
        {
            foreach (var key in _slots.Where(s => !s.Value.Ref.TryGetTarget(out _)).Select(s => s.Key).ToList())
                _slots.Remove(key);
            _pruneAt = Math.Max(1024, _slots.Count * 2);
        }
    }

    // The object in use for the key, else one made from the row (given, or read now).
    private T? Resolve(string key, byte[]? data)
    {
        if (_removed.Contains(key))
            return null;
        if (_touched.TryGetValue(key, out var record))
            return record;
        if (_slots.TryGetValue(key, out var slot) && slot.Ref.TryGetTarget(out record))
            return Touch(key, record);
        data ??= Db.Load(Table, key);
        return data is null ? null : Adopt(key, data);
    }

    private T Touch(string key, T record)
    {
        _touched[key] = record;
        return record;
    }

    private T Adopt(string key, byte[] data)
    {
        var record = JsonSerializer.Deserialize<T>(data, WireJson.Options)
            ?? throw new InvalidDataException("the " + Table + " row \"" + key + "\" holds null");
        Repair(record);
        _slots[key] = new Slot(record, HashOf(data), stored: true);
        return Touch(key, record);
    }

    private static UInt128 HashOf(ReadOnlySpan<byte> data)
    {
        Span<byte> hash = stackalloc byte[32];
        SHA256.HashData(data, hash);
        return System.Buffers.Binary.BinaryPrimitives.ReadUInt128LittleEndian(hash);
    }

    private sealed class Slot(T record, UInt128 hash, bool stored)
    {
        public WeakReference<T> Ref { get; } = new(record);
        public UInt128 Hash { get; set; } = hash;
        /// <summary>Whether the row on disk holds the JSON of <see cref="Hash"/>.</summary>
        public bool Stored { get; set; } = stored;
    }
}
