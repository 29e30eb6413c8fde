using System.Globalization;
using Client.Bridge;
using Client.Core;
using Client.Res;
using Client.UI;
using Engine;

namespace Client.Account;

/// <summary>
/// Compares the client's version with the one the remote configuration publishes and, when a newer one
/// exists, asks the player to update. Runs in every login before the platform login.
/// </summary>
public static class VersionChecker
{
    public const string OutDateMessage = "client version out date";
    /// <summary>The update question's key; its English text is "New version detected, please update.".</summary>
    public const string UpdateTextKey = "DZ_NEW_VERSION";

    /// <summary>
    /// True when <paramref name="ver1"/> is a newer three-part version than <paramref name="ver2"/>. A version
    /// that cannot be read (not three parts of decimal digits that fit an int) is never newer nor older.
    /// </summary>
    public static bool IsBigger(string ver1, string ver2)
    {
        if (Parts(ver1) is not { } a || Parts(ver2) is not { } b) return false;
        for (int i = 0; i < 3; i++)
            if (a[i] != b[i]) return a[i] > b[i];
        return false;
    }

    /// <summary>The three parts of a version, or none when it cannot be read.</summary>
    public static int[]? Parts(string? version)
    {
        var texts = (version ?? "").Split('.');
        if (texts.Length != 3) return null;
        var parts = new int[3];
        for (int i = 0; i < 3; i++)
            if (!int.TryParse(texts[i], NumberStyles.None, CultureInfo.InvariantCulture, out parts[i])) return null;
        return parts;
    }

    /// <summary>Completes when the login may go on; fails quietly with "client version out date" otherwise.</summary>
    public static async Task CheckOverNewVersionAsync()
    {
        // Without a remote configuration there is nothing to compare with: a build that does not use one
        // must still be able to log in.
        if (!HasRemoteConf)
        {
            Debug.Log("[VersionChecker] no remote configuration, check skipped");
            return;
        }
        var conf = StuffObject<RemoteConfManager>.Stuff.Conf;
        var v = ConfText(conf, "version", "");
        bool force = ConfText(conf, "forceUpdate", "false") == "true";
        var current = GameManifestManager.Get("version", "");
        Debug.Log("[VersionChecker] config version:" + v + ", now: " + current);
        if (Parts(v) is null || Parts(current) is null)
        {
            // A published version that cannot be read must not keep anyone out: no update is offered.
            Debug.LogWarning("[VersionChecker] a version cannot be read (published \"" + v + "\", this build \"" + current + "\"); no update is offered");
            return;
        }
        if (!IsBigger(v, current)) return;

        // The login's wait overlay stands aside by itself while the question shows.
        bool ok = await DialogManager.AskAsync(BaseDialogStyle.ComfirmCancel, Localization.Get("message"), Localization.Get(UpdateTextKey));
        if (!ok)
        {
            if (!force) return;
            throw new SilentException(OutDateMessage);
        }
        var url = ConfText(conf, "url." + RuntimeInfo.PlatformName, "");
        if (url != "")
        {
            Util.SendFbTrack("NEW_VERSION_UPDATE", 1);
            OpenUpdateAddress(url);
        }
        throw new SilentException(OutDateMessage);
    }

    /// <summary>Whether this login loaded a remote configuration (the manifest's "useRemoteConf").</summary>
    public static bool HasRemoteConf => GameManifestManager.Get("useRemoteConf", "false") == "true";

    // The address comes from the network: only a web address is handed to the system, never a file or an app scheme.
    private static void OpenUpdateAddress(string url)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps))
            Application.OpenURL(uri.AbsoluteUri);
        else
            Debug.LogWarning("[VersionChecker] update address refused: not a web address");
    }

    private static string ConfText(Client.Data.JsonData conf, string key, string def) => conf.IsObject ? conf.TryGet(key, def) : def;
}
