using System.Text;
using Client.Core;
using Client.Data;
using Engine;

namespace Client.Res;

/// <summary>
/// Loads the static data bundle that the remote configuration names, through the file cache, and hands it to
/// the static data holder. A bundle, fresh or cached, is taken only when every table in it builds: a cached
/// one that does not is deleted and fetched once more, a fresh one is fetched once more, and when that fails
/// too (or the server cannot be reached) the player is asked and it is tried again. The configuration's
/// "staticDataSize" is only the size shown while the bundle loads.
/// </summary>
public static class RemoteStaticDataLoader
{
    public const string Folder = "RemoteStaticDataLoader";
    public const string FileNameFormat = "StaticData_{0}.txt";
    /// <summary>The retry question's text when the bundle came but cannot be used.</summary>
    public const string BrokenMessage = "DZ_STATIC_DATA_BROKEN";

    /// <summary>The bundle's remote path for a configuration.</summary>
    public static string PathOf(JsonData conf)
    {
        if (!conf.ContainsKey("staticDataVersion") || conf["staticDataVersion"] is not { } version)
            throw new InvalidOperationException("[RemoteStaticDataLoader] the remote conf names no staticDataVersion");
        // A number reads as its JSON text; a string as its text, so that no quotes end up in the file name.
        var text = version.IsString ? (string)version : version.ToJson();
        return Folder + "/" + string.Format(System.Globalization.CultureInfo.InvariantCulture, FileNameFormat, text);
    }

    public static async Task LoadAsync()
    {
        var path = PathOf(StuffObject<RemoteConfManager>.Stuff.Conf);
        var remoteRes = StuffObject<RemoteRes>.Stuff;
        while (true)
        {
            string text;
            try
            {
                text = await remoteRes.LoadAsync<string>(path, CacheType.File, false, Usable);
            }
            catch (RemoteResException e) when (e.isNetworkError)
            {
                // A bundle that failed its check twice ends here as well as a server that cannot be reached;
                // the player reads which in words, the address stays in the warning below.
                var message = e.failedCheck ? BrokenMessage : RemoteConfManager.UnreachableKey;
                Debug.LogWarning("[RemoteStaticDataLoader] " + e.Message);
                if (StuffObject<RemoteConfManager>.Stuff.RetryQuestion is not { } question || !await question.AskRetryAsync(message))
                    throw;
                continue;
            }
            remoteRes.DeleteFileCacheOfRemoteDir(Folder, path);
            StuffObject<StaticData>.Stuff.SetNetworkYavStaticDataString(text);
            return;
        }
    }

    private static bool Usable(byte[] bytes)
    {
        if (StaticDataBundle.Problem(Encoding.UTF8.GetString(bytes)) is not { } problem) return true;
        Debug.LogWarning("[RemoteStaticDataLoader] the bundle cannot be used: " + problem);
        return false;
    }
}
