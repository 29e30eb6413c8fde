/*
 * Holds the chosen platform host and points the network classes at it. Setting HostName looks up
 * its URL in the manifest and sets HostUrl, which passes the URL to GameNetwork and LoginNetwork;
 * SetDefaultHost starts this chain from the saved settings. The values live in ProcessState, not
 * in static fields of the class.
 */
using Client.Net;
using Client.Res;
using Engine;

namespace Client.Account;

/// <summary>The older way to the platform server: a host name of the manifest ("host." + name) resolved to its URL.</summary>
public static class ServerResolver
{
    private sealed class State
    {
        public string? HostName;
        public string? HostUrl;
    }

    private static State S => ProcessState.Of<State>();

    public static string? HostName
    {
        get => S.HostName;
        set
        {
            // Setting the current name again does nothing: no lookup and no save.
            if (value == S.HostName) return;
            S.HostName = value;
            Debug.Log("[ServerResolver] HostName set to " + value);
            var url = GameManifestManager.Get("host." + value, "");
            if (url == "") throw new InvalidOperationException("host of name: " + value + " not found");
            HostUrl = url;
            // Reached only after the lookup gave a URL, so an unknown name is not saved. The build
            // is stored beside the name because SetDefaultHost accepts the name only under the
            // same build.
            PlayerPrefs.SetString("HostName", value!);
            PlayerPrefs.SetString("HostName.atBuild", GameManifestManager.Get("build", ""));
            PlayerPrefs.Save();
        }
    }

    public static string? HostUrl
    {
        get => S.HostUrl;
        set
        {
            if (value == S.HostUrl) return;
            Debug.Log("[ServerResolver] Host set to " + value);
            S.HostUrl = value;
            SetGameNetworkPlatform(value);
        }
    }

    public static bool IsHostNameValidate(string name) => GameManifestManager.Get("host." + name, "") != "";

    /// <summary>The saved host when it was saved by this build and still exists, else "production".</summary>
    public static void SetDefaultHost()
    {
        var saved = PlayerPrefs.GetString("HostName", "");
        // A name saved under build "7" is passed over when the manifest says "8", even if that
        // host still exists.
        HostName = GameManifestManager.Get("build", "") == PlayerPrefs.GetString("HostName.atBuild", "") && IsHostNameValidate(saved)
            ? saved
            : "production";
    }

    public static void SetGameNetworkPlatform(string? host)
    {
        GameNetwork.PlatformServer = host;
        LoginNetwork.Server = host;
    }

    /// <summary>
    /// Clears the fields without the setters, so the network classes keep their server, and the
    /// next name or URL set is not skipped as unchanged.
    /// </summary>
    internal static void Reset()
    {
        S.HostName = null;
        S.HostUrl = null;
    }
}
