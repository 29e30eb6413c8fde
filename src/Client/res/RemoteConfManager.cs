using Client.Core;
using Client.Data;
using Engine;

namespace Client.Res;

/// <summary>
/// The remote configuration "RemoteConf_" + the manifest's "remoteConfVersion" + ".json": the newest client
/// version, the force-update switch, update addresses, and the static data bundle's version and size.
/// Reached as <c>StuffObject&lt;RemoteConfManager&gt;.Stuff</c>. Main thread only.
/// </summary>
public class RemoteConfManager : StuffObject<RemoteConfManager>
{
    public const float RetryDelay = 0.5f;
    /// <summary>The retry question's text: "The server could not be reached. Tap OK to try again.".</summary>
    public const string UnreachableKey = "DZ_ERR_UNREACHABLE";
    /// <summary>Network failures retried quietly before the player is asked.</summary>
    public const int QuietRetries = 2;

    private JsonData? _conf;
    private int tryCount;

    /// <summary>
    /// Asks the player to try again after a network failure (start-up sets the dialog); while it is unset the
    /// failure ends the load.
    /// </summary>
    public IRetryQuestion? RetryQuestion { get; set; }

    public JsonData Conf => _conf ?? throw new InvalidOperationException("conf not inited, call RemoteConfManager#LoadRemoteConfAsync() first");

    /// <summary>Attempts of the current load so far.</summary>
    public int TryCount => tryCount;

    public static string ConfFileName(string remoteConfVersion) => "RemoteConf_" + remoteConfVersion + ".json";

    public async Task LoadRemoteConfAsync()
    {
        _conf = await RequestRemoteConfAsync(ConfFileName(GameManifestManager.Get("remoteConfVersion", "")));
        Debug.Log("[RemoteConfManager] RemoteConf loaded");
    }

    /// <summary>
    /// Downloads and parses the configuration, always fresh from the server. Network failures are retried
    /// without end: after half a second for the first two, then each time the player has closed the dialog.
    /// An HTTP error status or a text that is no JSON ends the load.
    /// </summary>
    public async Task<JsonData> RequestRemoteConfAsync(string path)
    {
        tryCount = 0;
        while (true)
        {
            tryCount++;
            string text;
            try
            {
                text = await StuffObject<RemoteRes>.Stuff.LoadAsync<string>(path, CacheType.None, true);
            }
            catch (RemoteResException e) when (e.isNetworkError)
            {
                Debug.LogWarning("[RemoteConfManager] " + e.Message + " (attempt " + tryCount + ")");
                if (tryCount > QuietRetries)
                {
                    if (RetryQuestion is not { } question)
                    {
                        Debug.LogWarning("[RemoteConfManager] no retry dialog to ask; giving up");
                        throw;
                    }
                    // The player reads that the server could not be reached; the address is in the warning above.
                    if (!await question.AskRetryAsync(UnreachableKey)) throw;
                }
                else
                {
                    await StuffObject<TimerManager>.Stuff.DelayAsync(RetryDelay);
                }
                continue;
            }
            Debug.Log("[RemoteConfManager] remote conf: " + text);
            return JsonMapper.Instance.ToObject(text) ?? new JsonData();
        }
    }
}
