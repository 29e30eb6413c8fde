using Client.Core;
using Client.Data;
using Engine;

namespace Client.Res;

/// <summary>
/// Loads the static data bundle that the remote configuration names, through the file cache, and hands it to
/// the static data holder. A bundle is trusted only when its size agrees with the configuration's
/// "staticDataSize", so a download cut off on the way is fetched again instead of being kept.
/// </summary>
public static class RemoteStaticDataLoader
{
    public const string Folder = "RemoteStaticDataLoader";
    public const string FileNameFormat = "StaticData_{0}.txt";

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
        var conf = StuffObject<RemoteConfManager>.Stuff.Conf;
        var path = PathOf(conf);
        var sizeLabel = conf.TryGet("staticDataSize", "");
        if (BundleSize.Matches(0, sizeLabel) == null)
            Debug.LogWarning("[RemoteStaticDataLoader] staticDataSize \"" + sizeLabel + "\" is no size; the bundle is taken unchecked");

        var remoteRes = StuffObject<RemoteRes>.Stuff;
        var text = await remoteRes.LoadAsync<string>(path, CacheType.File, false,
            bytes => BundleSize.Matches(bytes.Length, sizeLabel) ?? true);
        remoteRes.DeleteFileCacheOfRemoteDir(Folder, path);
        StuffObject<StaticData>.Stuff.SetNetworkYavStaticDataString(text);
    }
}
