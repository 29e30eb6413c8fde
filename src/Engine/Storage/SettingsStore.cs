using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Engine;

/// <summary>
/// Saved settings: strings, ints and floats by key, kept in one JSON file. Writes go to a temporary file that
/// replaces the old one, so a crash mid-write never leaves a half file. A missing file is empty settings; a
/// corrupt one is set aside with a warning and the game starts with empty settings.
/// </summary>
public sealed class SettingsStore
{
    private readonly Dictionary<string, object> _values = new(StringComparer.Ordinal);
    private readonly object _lock = new();

    public SettingsStore(string filePath)
    {
        FilePath = filePath;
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

    /// <summary>Writes the file now if anything changed.</summary>
    public void Save()
    {
        string json;
        lock (_lock)
        {
            if (!IsDirty) return;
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
            lock (_lock) IsDirty = true;
            Debug.LogWarning($"[Settings] could not save {FilePath}: {e.Message}");
        }
    }

    private void Load()
    {
        if (!File.Exists(FilePath)) return;
        try
        {
            var root = JsonNode.Parse(File.ReadAllText(FilePath)) as JsonObject ?? throw new JsonException("not an object");
            foreach (var (k, node) in root)
            {
                if (node is not JsonObject o) continue;
                if (o["s"] is JsonValue s && s.TryGetValue(out string? str)) _values[k] = str;
                else if (o["i"] is JsonValue i && i.TryGetValue(out int n)) _values[k] = n;
                else if (o["f"] is JsonValue f && f.TryGetValue(out string? fs)
                         && float.TryParse(fs, NumberStyles.Float, CultureInfo.InvariantCulture, out var fv)) _values[k] = fv;
            }
        }
        catch (Exception e) when (e is JsonException or IOException or InvalidOperationException or FormatException)
        {
            _values.Clear();
            var aside = FilePath + ".corrupt";
            try { File.Move(FilePath, aside, true); } catch (IOException) { }
            Debug.LogWarning($"[Settings] saved settings were unreadable and start empty (kept as {Path.GetFileName(aside)}): {e.Message}");
        }
    }
}
