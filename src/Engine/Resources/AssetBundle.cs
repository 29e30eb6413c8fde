using System.IO.Compression;

namespace Engine;

/// <summary>
/// A downloaded archive of assets: a zip whose entries are asset files ("ui/star.png", "texts/intro.txt",
/// "sfx/click.wav"), read as the app's own resources are. An asset is named by its path inside the archive, with
/// or without its extension, in any letter case; each is decoded on first load and then kept.
/// </summary>
public sealed class AssetBundle
{
    private readonly Dictionary<string, (string path, byte[] bytes)> _files = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<(Type, string), object> _loaded = new();

    private AssetBundle(string name) => this.name = name;

    public string name { get; }

    /// <summary>The archive in <paramref name="data"/>, or null when it is not one (the reason is logged).</summary>
    public static AssetBundle? LoadFromMemory(byte[] data, string name = "")
    {
        var bundle = new AssetBundle(name);
        try
        {
            using var zip = new ZipArchive(new MemoryStream(data, writable: false), ZipArchiveMode.Read);
            foreach (var entry in zip.Entries)
            {
                if (entry.FullName.EndsWith('/')) continue;
                var path = entry.FullName.Replace('\\', '/').TrimStart('/');
                using var s = entry.Open();
                using var copy = new MemoryStream();
                s.CopyTo(copy);
                bundle._files[path] = (path, copy.ToArray());
            }
        }
        catch (InvalidDataException e)
        {
            Debug.LogError("[AssetBundle] " + (name == "" ? "data" : name) + " is not an asset bundle: " + e.Message);
            return null;
        }
        return bundle;
    }

    /// <summary>The paths of the archive's assets, lower case, as the archive lists them.</summary>
    public string[] GetAllAssetNames() => _files.Values.Select(f => f.path.ToLowerInvariant()).ToArray();

    public bool Contains(string assetName) => Find(assetName, null) is not null;

    /// <summary>The asset of that name as a <typeparamref name="T"/> (text, bytes, texture, sprite, sound), or null.</summary>
    public T? LoadAsset<T>(string assetName) where T : class
    {
        if (AssetFormats.Extensions(typeof(T)) is not { } extensions || Find(assetName, extensions) is not { } file) return null;
        if (_loaded.TryGetValue((typeof(T), file.path), out var done)) return (T)done;
        var asset = AssetFormats.Decode(typeof(T), Path.GetFileNameWithoutExtension(file.path), file.bytes);
        _loaded[(typeof(T), file.path)] = asset;
        return (T)asset;
    }

    /// <summary>Forgets the archive's bytes and, with <paramref name="unloadAllLoadedObjects"/>, what was decoded from them.</summary>
    public void Unload(bool unloadAllLoadedObjects)
    {
        _files.Clear();
        if (unloadAllLoadedObjects) _loaded.Clear();
    }

    // By its exact path when that is a file of the kind, else by its path with one of the kind's extensions added;
    // without a kind, any file of that path with or without its extension.
    private (string path, byte[] bytes)? Find(string assetName, string[]? extensions)
    {
        var key = assetName.Replace('\\', '/').TrimStart('/');
        if (_files.TryGetValue(key, out var exact) && (extensions is null || extensions.Contains(Path.GetExtension(exact.path).ToLowerInvariant())))
            return exact;
        if (extensions is null)
        {
            foreach (var f in _files.Values)
                if (string.Equals(WithoutExtension(f.path), key, StringComparison.OrdinalIgnoreCase)) return f;
            return null;
        }
        foreach (var ext in extensions)
            if (ext != "" && _files.TryGetValue(key + ext, out var file)) return file;
        return null;
    }

    private static string WithoutExtension(string path) => path[..^Path.GetExtension(path).Length];
}
