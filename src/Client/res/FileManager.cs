using Engine;

namespace Client.Res;

/// <summary>
/// Files under the app's persistent data folder, named by relative paths joined with "/". A path that could
/// lead outside the folder is refused, and a file is replaced only whole (written beside it, then renamed),
/// so a crash or a full disk never leaves a cut-off file behind.
/// </summary>
public static class FileManager
{
    private const string TempSuffix = ".tmp";

    /// <summary>Writes the bytes in place of the file (creating its folder); with no bytes deletes it. Returns the full path.</summary>
    public static string WriteBytes(string path, byte[]? bytes)
    {
        var full = FullPath(path);
        if (bytes == null)
        {
            if (File.Exists(full)) File.Delete(full);
            return full;
        }
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        var temp = full + "." + Guid.NewGuid().ToString("N") + TempSuffix;
        try
        {
            using (var stream = new FileStream(temp, FileMode.CreateNew, FileAccess.Write))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temp, full, overwrite: true);
        }
        catch
        {
            TryDelete(temp);
            throw;
        }
        return full;
    }

    public static string Write(string path, IFilelizable obj) => WriteBytes(path, obj.Seriliaze());

    public static bool HasFile(string path) => File.Exists(FullPath(path));

    /// <summary>The file's bytes, or none when there is no such file.</summary>
    public static byte[]? ReadBytes(string path)
    {
        var full = FullPath(path);
        return File.Exists(full) ? File.ReadAllBytes(full) : null;
    }

    public static T? Read<T>(string path) where T : class, IFilelizable, new()
    {
        var bytes = ReadBytes(path);
        if (bytes == null) return null;
        var obj = new T();
        obj.Deserilize(bytes);
        return obj;
    }

    /// <summary>The folder's files as "dirPath/name"; empty when the folder does not exist.</summary>
    public static List<string> GetFileList(string dirPath)
    {
        var full = FullPath(dirPath);
        if (!Directory.Exists(full)) return new List<string>();
        return Directory.GetFiles(full)
            .Select(f => dirPath.TrimEnd('/') + "/" + Path.GetFileName(f))
            .Order(StringComparer.Ordinal)
            .ToList();
    }

    public static void Delete(string path)
    {
        var full = FullPath(path);
        if (File.Exists(full)) File.Delete(full);
    }

    /// <summary>
    /// The full path of a relative path inside the data folder. Refused: empty, rooted, "." or ".." parts,
    /// empty parts, and characters that name other folders or drives on some system.
    /// </summary>
    public static string FullPath(string path)
    {
        if (!IsSafeRelativePath(path)) throw new ArgumentException("[FileManager] not a path inside the data folder: " + path, nameof(path));
        var root = Path.GetFullPath(Application.persistentDataPath);
        var full = Path.GetFullPath(Path.Combine(root, path.TrimEnd('/').Replace('/', Path.DirectorySeparatorChar)));
        var prefix = Path.TrimEndingDirectorySeparator(root) + Path.DirectorySeparatorChar;
        if (!full.StartsWith(prefix, StringComparison.Ordinal))
            throw new ArgumentException("[FileManager] not a path inside the data folder: " + path, nameof(path));
        return full;
    }

    /// <summary>Whether the relative path stays where it says: plain names joined by "/" (one trailing "/" allowed).</summary>
    public static bool IsSafeRelativePath(string? path)
    {
        if (string.IsNullOrEmpty(path) || path[0] == '/') return false;
        var trimmed = path.EndsWith('/') ? path[..^1] : path;
        foreach (var part in trimmed.Split('/'))
        {
            if (part.Length == 0 || part == "." || part == "..") return false;
            if (part.IndexOfAny(s_forbidden) >= 0 || part.Any(char.IsControl)) return false;
        }
        return true;
    }

    private static readonly char[] s_forbidden = { '\\', ':', '*', '?', '"', '<', '>', '|' };

    private static void TryDelete(string file)
    {
        try { File.Delete(file); }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }
}
