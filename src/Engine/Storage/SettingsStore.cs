using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Engine;

/// <summary>
/// Saved settings: strings, ints and floats by key, kept in one JSON file. Writes go to a temporary file that
/// replaces the old one, so a crash mid-write never leaves a half file. A missing file is empty settings; a
/// file that cannot be read (a repeated key included) is set aside with a warning and the game starts with empty
/// settings; a value that is not a string, an int or a float is dropped with a warning, so its default is used.
/// A file that cannot be written is tried again after a pause that doubles up to a minute, not every frame.
/// </summary>
public sealed class SettingsStore
{
    private const double FirstRetrySeconds = 1, LastRetrySeconds = 60;

    private readonly Dictionary<string, object> _values = new(StringComparer.Ordinal);
    private readonly object _lock = new();
    private readonly Func<double> _now;
    private double _retryAt = double.NegativeInfinity;
    private double _retryPause;

    public SettingsStore(string filePath, IClock? clock = null)
    {
        FilePath = filePath;
        var c = clock ?? new StopwatchClock();
        _now = () => c.Now;
        Load();
    }

    public string FilePath { get; }
    public bool IsDirty { get; private set; }

    public string GetString(string key, string defaultValue = "")
    {
        lock (_lock) return _values.TryGetValue(key, out var v) && v is string s ? s : defaultValue;
    }

    public int GetInt(string key, int defaultValue = 0)
    {
        lock (_lock) return _values.TryGetValue(key, out var v) && v is int i ? i : defaultValue;
    }

    public float GetFloat(string key, float defaultValue = 0f)
    {
        lock (_lock) return _values.TryGetValue(key, out var v) && v is float f ? f : defaultValue;
    }

    public void SetString(string key, string value) => Set(key, value ?? "");
    public void SetInt(string key, int value) => Set(key, value);
    public void SetFloat(string key, float value) => Set(key, value);

    public bool HasKey(string key) { lock (_lock) return _values.ContainsKey(key); }

    public void DeleteKey(string key)
    {
        lock (_lock) if (_values.Remove(key)) IsDirty = true;
    }

    public void DeleteAll()
    {
        lock (_lock) { _values.Clear(); IsDirty = true; }
    }

    private void Set(string key, object value)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (_lock)
        {
            if (_values.TryGetValue(key, out var old) && old.Equals(value)) return;
            _values[key] = value;
            IsDirty = true;
        }
    }

    /// <summary>Whether a write failed and the next one waits for its pause.</summary>
    public bool IsFailing => _retryPause > 0;

    /// <summary>Writes the file now if anything changed and no pause after a failed write is running.</summary>
    public void Save()
    {
        string json;
        lock (_lock)
        {
            if (!IsDirty || _now() < _retryAt) return;
            var root = new JsonObject();
            foreach (var (k, v) in _values.OrderBy(p => p.Key, StringComparer.Ordinal))
                root[k] = v switch
                {
                    string s => new JsonObject { ["s"] = s },
                    int i => new JsonObject { ["i"] = i },
                    float f => new JsonObject { ["f"] = f.ToString("R", CultureInfo.InvariantCulture) },
                    _ => null,
                };
            json = root.ToJsonString(new JsonSerializerOptions { WriteIndented = true });
            IsDirty = false;
        }
        try
        {
            AtomicFile.WriteAllText(FilePath, json);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            lock (_lock)
            {
                IsDirty = true;
                if (_retryPause == 0)
                    Debug.LogWarning($"[Settings] could not save {FilePath}: {e.Message}; the settings stay in memory and are saved again later");
                _retryPause = _retryPause == 0 ? FirstRetrySeconds : Math.Min(LastRetrySeconds, _retryPause * 2);
                _retryAt = _now() + _retryPause;
            }
            return;
        }
        lock (_lock)
        {
            if (_retryPause > 0) Debug.Log("[Settings] saved again after failed writes");
            _retryPause = 0;
            _retryAt = double.NegativeInfinity;
        }
    }

    /// <summary>Writes at once, whatever pause runs (when the game ends).</summary>
    public void SaveNow()
    {
        lock (_lock) _retryAt = double.NegativeInfinity;
        Save();
    }

    private void Load()
    {
        try
        {
            if (!File.Exists(FilePath)) return;
            var root = JsonNode.Parse(File.ReadAllText(FilePath)) as JsonObject ?? throw new JsonException("not an object");
            var dropped = new List<string>();
            // Enumerating is where a repeated key shows (as an ArgumentException): the file as a whole is bad.
            foreach (var (k, node) in root)
            {
                if (ValueOf(node) is { } value) _values[k] = value;
                else dropped.Add(k);
            }
            if (dropped.Count > 0)
                Debug.LogWarning("[Settings] saved values that cannot be read were dropped, their defaults are used: " + string.Join(", ", dropped));
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or InvalidOperationException
                                      or FormatException or ArgumentException)
        {
            _values.Clear();
            var aside = FilePath + ".corrupt";
            try { File.Move(FilePath, aside, true); } catch (Exception m) when (m is IOException or UnauthorizedAccessException) { }
            Debug.LogWarning($"[Settings] saved settings were unreadable and start empty (kept as {Path.GetFileName(aside)}): {e.Message}");
        }
    }

    // {"s": text}, {"i": int} or {"f": "float text"}; anything else is no value.
    private static object? ValueOf(JsonNode? node)
    {
        if (node is not JsonObject o) return null;
        if (o["s"] is JsonValue s && s.GetValueKind() == JsonValueKind.String) return s.GetValue<string>();
        if (o["i"] is JsonValue i && i.GetValueKind() == JsonValueKind.Number && i.TryGetValue(out int n)) return n;
        if (o["f"] is JsonValue f && f.GetValueKind() == JsonValueKind.String
            && float.TryParse(f.GetValue<string>(), NumberStyles.Float, CultureInfo.InvariantCulture, out var fv)) return fv;
        return null;
    }
}
