using System.Text;
using Engine;

namespace Client.Res;

public partial class RemoteRes
{
    public bool IsResObjectInMemory(string path) => dic.ContainsKey(path);

    public void SetResObjectInMemory(string path, object obj) => dic[path] = obj;

    /// <summary>The object kept for the path when it is a T, else none.</summary>
    public T? GetResObjectFromMemory<T>(string path) => dic.TryGetValue(path, out var obj) && obj is T t ? t : default;

    public bool IsResBytesInFile(string path) => FileManager.HasFile(CachePathOf(path));

    public void WriteResBytesToFile(string path, byte[] bytes) => FileManager.WriteBytes(CachePathOf(path), bytes);

    public byte[]? ReadResBytesFromFile(string path) => FileManager.ReadBytes(CachePathOf(path));

    // Whether a cache write failed in this run: said once, then the game goes on from memory.
    private bool cacheUnwritable;

    // A full disk or a folder the user cannot write only costs the cache: the loaded object stays in memory.
    private void TryWriteCacheFile(string remotePath, byte[] bytes)
    {
        try
        {
            WriteResBytesToFile(remotePath, bytes);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (cacheUnwritable) return;
            cacheUnwritable = true;
            Debug.LogWarning("[RemoteRes] the file cache cannot be written (" + e.Message + "); downloads are kept in memory for this run");
        }
    }

    // A cache file that cannot be read counts as none.
    private static byte[]? TryReadCacheFile(string cachePath)
    {
        try { return FileManager.ReadBytes(cachePath); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning("[RemoteRes] could not read " + cachePath + ": " + e.Message);
            return null;
        }
    }

    private static void TryDeleteCacheFile(string cachePath)
    {
        try { FileManager.Delete(cachePath); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning("[RemoteRes] could not delete " + cachePath + ": " + e.Message);
        }
    }

    /// <summary>
    /// The cache file of a remote path. Paths come from downloaded data (a version, a name), so one that could
    /// lead out of the cache folder is refused before anything is fetched or written.
    /// </summary>
    public static string CachePathOf(string remotePath)
    {
        if (!FileManager.IsSafeRelativePath(remotePath) || remotePath.EndsWith('/'))
            throw new ArgumentException("[RemoteRes] not a path inside the file cache: " + remotePath, nameof(remotePath));
        return CacheFolder + "/" + remotePath;
    }

    public static string BytesToString(byte[] bytes) => Encoding.UTF8.GetString(bytes);

    /// <summary>The picture in the bytes (PNG or JPEG) at its own size; bytes that are no picture give a 2 x 2 texture.</summary>
    public static Texture2D BytesToTexture2D(byte[] bytes)
    {
        try
        {
            return Texture2D.Decode(bytes);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            return new Texture2D(2, 2);
        }
    }

    public static T BytesToType<T>(byte[] bytes)
    {
        if (typeof(T) == typeof(string)) return (T)(object)BytesToString(bytes);
        if (typeof(T) == typeof(Texture2D)) return (T)(object)BytesToTexture2D(bytes);
        if (typeof(T) == typeof(byte[])) return (T)(object)bytes;
        throw new NotSupportedException("[RemoteRes] Load: unsupported return type: " + typeof(T).Name);
    }
}
