using System.Globalization;
using Client.Core;
using Engine;
using Engine.Networking;

namespace Client.Res;

/// <summary>
/// Downloads files of the remote resource directory and turns them into text, pictures or bytes, with an
/// optional memory cache (kept for the run) and file cache ("RemoteRes/" + path under the data folder, kept
/// across runs). Reached as <c>StuffObject&lt;RemoteRes&gt;.Stuff</c>. Main thread only.
/// </summary>
public partial class RemoteRes : StuffObject<RemoteRes>
{
    public const string CacheFolder = "RemoteRes";

    private string? _remoteResDir;
    private readonly Dictionary<string, object> dic = new(StringComparer.Ordinal);

    /// <summary>Base URL of the remote resources; set by the server entrance.</summary>
    public string RemoteResDir
    {
        get => _remoteResDir ?? throw new InvalidOperationException("set RemoteRes.RemoteResDir first");
        set
        {
            _remoteResDir = value;
            Debug.Log("[RemoteRes] remote res dir has been set to: " + value);
        }
    }

    /// <summary>
    /// Loads <paramref name="remotePath"/> as text, texture or bytes through the caches that
    /// <paramref name="cacheType"/> allows. Bytes from the file cache or the network are used only when
    /// <paramref name="verify"/> (when given) accepts them: a cached file that fails is deleted and fetched
    /// once more, and a download that fails is fetched once more, before the load fails with a network error;
    /// such bytes are never cached. A file cache that cannot be written leaves the load in memory only.
    /// </summary>
    public async Task<T> LoadAsync<T>(string remotePath, CacheType cacheType, bool forceOrigin, Func<byte[], bool>? verify = null)
    {
        if (typeof(T) != typeof(string) && typeof(T) != typeof(Texture2D) && typeof(T) != typeof(byte[]))
            throw new NotSupportedException("[RemoteRes] Load: unsupported return type: " + typeof(T).Name);
        switch (cacheType)
        {
            case CacheType.None:
            {
                Debug.Log("[RemoteRes] " + remotePath + " (from Network)");
                return BytesToType<T>(await DownloadAsync(remotePath, forceOrigin, verify));
            }
            case CacheType.Memory:
            {
                if (GetResObjectFromMemory<T>(remotePath) is { } inMemory)
                {
                    Debug.Log("[RemoteRes] " + remotePath + " (from Memory)");
                    return inMemory;
                }
                Debug.Log("[RemoteRes] " + remotePath + " (from Network)");
                var obj = BytesToType<T>(await DownloadAsync(remotePath, forceOrigin, verify));
                SetResObjectInMemory(remotePath, obj!);
                return obj;
            }
            case CacheType.File:
            {
                if (GetResObjectFromMemory<T>(remotePath) is { } inMemory)
                {
                    Debug.Log("[RemoteRes] " + remotePath + " (from Memory)");
                    return inMemory;
                }
                var cachePath = CachePathOf(remotePath);
                var cached = TryReadCacheFile(cachePath);
                if (cached is not null)
                {
                    if (await PassesAsync(verify, cached))
                    {
                        Debug.Log("[RemoteRes] " + remotePath + " (from File)");
                        var fromFile = BytesToType<T>(cached);
                        SetResObjectInMemory(remotePath, fromFile!);
                        return fromFile;
                    }
                    Debug.LogWarning("[RemoteRes] " + remotePath + " in the file cache failed its check (" + cached.Length + " bytes); loading it again");
                    TryDeleteCacheFile(cachePath);
                }
                Debug.Log("[RemoteRes] " + remotePath + " (from Network)");
                var bytes = await DownloadAsync(remotePath, forceOrigin, verify, again: cached is null);
                var obj = BytesToType<T>(bytes);
                SetResObjectInMemory(remotePath, obj!);
                TryWriteCacheFile(remotePath, bytes);
                return obj;
            }
            default:
                throw new InvalidOperationException("shoud not reach here");
        }
    }

    /// <summary>
    /// Downloads "RemoteResDir/path" (with a fresh "?timestamp=" when <paramref name="forceOrigin"/>). A server
    /// that does not answer within the request layer's time limit counts as a network error.
    /// </summary>
    public async Task<byte[]> Request(string pathFromResDir, bool forceOrigin)
    {
        var url = UrlOf(pathFromResDir, forceOrigin);
        Debug.Log("[RemoteRes] LoadAsBytesAsync: " + url);
        using var request = WebRequest.Get(url);
        request.timeout = Client.Net.NetworkConfiger.mTimeLimit;
        await request.SendWebRequest();
        bool network = request.result == WebRequestResult.ConnectionError;
        bool http = request.result == WebRequestResult.ProtocolError;
        if (network || http || request.result != WebRequestResult.Success)
            throw new RemoteResException("load remote res " + url + " error", network, http);
        return request.downloadHandler.data;
    }

    // A download that fails its check is taken for cut off on the way and, unless it already is the second
    // fetch, fetched once more.
    private async Task<byte[]> DownloadAsync(string remotePath, bool forceOrigin, Func<byte[], bool>? verify, bool again = true)
    {
        var bytes = await Request(remotePath, forceOrigin);
        if (await PassesAsync(verify, bytes)) return bytes;
        if (again)
        {
            Debug.LogWarning("[RemoteRes] " + remotePath + " failed its check (" + bytes.Length + " bytes); loading it again");
            bytes = await Request(remotePath, forceOrigin);
            if (await PassesAsync(verify, bytes)) return bytes;
        }
        Debug.LogWarning("[RemoteRes] " + remotePath + " failed its check again (" + bytes.Length + " bytes)");
        throw new RemoteResException("load remote res " + UrlOf(remotePath, false) + " error", isNetworkError: true, isHttpError: false)
        {
            failedCheck = true,
        };
    }

    // A check may read the whole download (the static data bundle parses every row): it runs off the main thread,
    // so that no frame waits for it.
    private static async Task<bool> PassesAsync(Func<byte[], bool>? verify, byte[] bytes) =>
        verify is null || await Task.Run(() => verify(bytes));

    private string UrlOf(string path, bool forceOrigin)
    {
        var url = RemoteResDir + "/" + path;
        return forceOrigin ? url + "?timestamp=" + TimeStamp() : url;
    }

    /// <summary>Milliseconds from 1970-01-01 00:00 local time to now, rounded half away from zero.</summary>
    internal static string TimeStamp()
    {
        var ms = (DateTime.Now - new DateTime(1970, 1, 1, 0, 0, 0, DateTimeKind.Local)).TotalMilliseconds;
        return ((long)Math.Round(ms, MidpointRounding.AwayFromZero)).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Deletes the cached files of one remote folder except the file of <paramref name="expectPath"/>.</summary>
    public void DeleteFileCacheOfRemoteDir(string remoteDir, string expectPath)
    {
        var keep = CacheFolder + "/" + expectPath;
        List<string> files;
        try { files = FileManager.GetFileList(CacheFolder + "/" + remoteDir); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning("[RemoteRes] could not list " + CacheFolder + "/" + remoteDir + ": " + e.Message);
            return;
        }
        foreach (var path in files)
        {
            if (path == keep) continue;
            Debug.Log("[RemoteRes] delete " + path);
            TryDeleteCacheFile(path);
        }
    }
}
