namespace Client.Bridge;

/// <summary>The link the app was launched with, and its query parameters.</summary>
public static class IntentService
{
    public static string Url => NativeBridge.SyncCall("IntentServiceNative", "GetUrl", "") ?? "";

    /// <summary>
    /// The query of <see cref="Url"/> (the text between the first and a second "?") as key/value pairs; a later
    /// pair of the same key wins and a pair without "=" is skipped.
    /// </summary>
    public static Dictionary<string, string> Param => ParseQuery(Url);

    internal static Dictionary<string, string> ParseQuery(string url)
    {
        var param = new Dictionary<string, string>(StringComparer.Ordinal);
        var parts = url.Split('?');
        if (parts.Length < 2) return param;
        foreach (var pair in parts[1].Split('&'))
        {
            var kv = pair.Split('=');
            if (kv.Length < 2) continue;
            param[kv[0]] = kv[1];
        }
        return param;
    }
}
