using Client.Res;

namespace Client.Ads;

/// <summary>
/// The deployment's placement ids, unit ids and application id of the two networks, from the build's manifest
/// ("ad." keys), read when first asked for.
/// </summary>
internal static class AdUnits
{
    public static string Get(string key) => GameManifestManager.Get("ad." + key, "");
}
