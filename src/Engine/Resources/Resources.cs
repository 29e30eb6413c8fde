using System.Collections.Concurrent;

namespace Engine;

/// <summary>
/// Loads the app's resources by path, without extension ("StaticData/Item", "UIAtlas/Common/btn_green").
/// Code can register providers for a path or for every path under a prefix ending in "/" (painted atlases,
/// page templates); anything else is read from the Resources folder beside the app. Loaded assets are cached.
/// Registrations and the cache belong to the current run, as saved settings do: each run registers its own.
/// </summary>
public static class Resources
{
    private static ResourceRegistry S => EngineRuntime.RequireCurrent().Resources;

    /// <summary>Folders searched for files, first match wins. Defaults to "Resources" beside the app.</summary>
    public static List<string> SearchRoots => S.SearchRoots;

    /// <summary>
    /// Registers a factory for assets of type T at <paramref name="path"/>; a path ending in "/" covers every
    /// path below it. The factory gets the full path asked for and returns null for "not here".
    /// </summary>
    public static void Register<T>(string path, Func<string, T?> factory) where T : class
    {
        S.Providers[(typeof(T), path)] = p => factory(p);
        S.Cache.Clear();
    }

    public static T? Load<T>(string path) where T : class => (T?)Load(typeof(T), path);

    /// <summary>The paths registered for assets of type T, in ordinal order (prefix registrations end in "/").</summary>
    public static IReadOnlyList<string> RegisteredPaths<T>() where T : class =>
        S.Providers.Keys.Where(k => k.Item1 == typeof(T)).Select(k => k.Item2).Order(StringComparer.Ordinal).ToList();

    public static object? Load(Type type, string path)
    {
        path = path.Replace('\\', '/').TrimStart('/');
        return S.Cache.GetOrAdd((type, path), key => LoadUncached(key.Item1, key.Item2));
    }

    /// <summary>Convenience for text resources: the text, or null when there is none.</summary>
    public static string? LoadText(string path) => Load<TextAsset>(path)?.text;

    /// <summary>Forgets every cached asset (tests, or after resources changed on disk).</summary>
    public static void ClearCache() => S.Cache.Clear();

    /// <summary>Full path of the file behind a resource path with one of the extensions, or null.</summary>
    public static string? FindFile(string path, params string[] extensions)
    {
        if (path.Contains("..", StringComparison.Ordinal)) return null;
        foreach (var root in SearchRoots)
            foreach (var ext in extensions)
            {
                var full = Path.Combine(root, path + ext);
                if (File.Exists(full)) return full;
            }
        return null;
    }

    private static object? LoadUncached(Type type, string path)
    {
        if (S.Providers.TryGetValue((type, path), out var exact)) return exact(path);
        // Longest registered prefix wins.
        Func<string, object?>? best = null;
        int bestLen = -1;
        foreach (var kv in S.Providers)
        {
            var (t, key) = kv.Key;
            if (t != type || !key.EndsWith('/') || !path.StartsWith(key, StringComparison.Ordinal) || key.Length <= bestLen) continue;
            best = kv.Value;
            bestLen = key.Length;
        }
        if (best is not null)
        {
            var made = best(path);
            if (made is not null) return made;
        }
        return LoadFile(type, path);
    }

    private static object? LoadFile(Type type, string path)
    {
        if (AssetFormats.Extensions(type) is not { } extensions) return null;
        var file = FindFile(path, extensions);
        return file is null ? null : AssetFormats.Decode(type, Path.GetFileNameWithoutExtension(path), File.ReadAllBytes(file));
    }
}
