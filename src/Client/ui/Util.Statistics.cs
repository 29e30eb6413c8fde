using Client.Account;
using Client.Core;
using Client.Data;
using Client.Net;
using Engine;

namespace Client.UI;

public static partial class Util
{
    /// <summary>
    /// The logged-in game server's id, the first logged-in branch ("guest" or "fb", which the logger's address
    /// names) and that branch's access value, which every statistics event carries. Set by the login service;
    /// until then no event is sent.
    /// </summary>
    public static Func<(string sid, string branch, string access)?>? StatisticsAccount { get; set; }

    /// <summary>The server entrances whose statistics also go out as Facebook app events.</summary>
    public static readonly IReadOnlyList<string> FbTrackEntraces = new[] { "india", "pakistan" };

    /// <summary>
    /// Logs a Facebook app event named by the key with the value: it waits for the SDK to be initialised and
    /// adds the parameters "uid" (when a role is loaded) and "deviceID". Set by the Facebook service; until then
    /// no app event is logged.
    /// </summary>
    public static Func<string, int, Task>? FbTrack { get; set; }

    /// <summary>Sends a statistics event {key: value}, then the matching Facebook app event. Never fails its caller.</summary>
    public static void SendStatistics(string key, int value) => Fire.AndForget(Quietly(SendStatisticsAsync(key, value), "statistics", key));

    /// <summary>The statistics request itself; completes when the server took it.</summary>
    public static async Task SendStatisticsAsync(string key, int value)
    {
        if (StatisticsAccount?.Invoke() is not { } account)
        {
            Debug.Log("[Util] statistics \"" + key + "\" skipped: not logged in");
            return;
        }
        var form = StatisticsForm(account.sid, account.access, key, value);
        await StuffObject<NetworkManager>.Stuff.RequestMustSuccessAsync(Commands.Logger, form, account.branch);
        await SendFbTrackAsync(key, value);
    }

    /// <summary>The form of a statistics event: "sid", "time" (server clock, ms), "access" and "data" ({key: value}).</summary>
    public static Dictionary<string, string> StatisticsForm(string sid, string access, string key, int value)
    {
        var data = new JsonData();
        data[key] = value;
        return new Dictionary<string, string>
        {
            ["sid"] = sid,
            ["time"] = Single<ServerTime>.Instance.Tickets.ToString(System.Globalization.CultureInfo.InvariantCulture),
            ["access"] = access,
            ["data"] = data.ToJson(),
        };
    }

    /// <summary>The Facebook app event of a statistics key, when the Facebook service installed its hook.</summary>
    public static void SendFbTrack(string key, int value) => Fire.AndForget(Quietly(SendFbTrackAsync(key, value), "app event", key));

    // Statistics never trouble the player: a failure is only a warning in the log.
    private static async Task Quietly(Task send, string what, string key)
    {
        try
        {
            await send;
        }
        catch (Exception e)
        {
            Debug.LogWarning("[Util] " + what + " \"" + key + "\" not sent: " + Debug.FormatException(e));
        }
    }

    private static Task SendFbTrackAsync(string key, int value)
    {
        if (EntraceManager.Entrace is not { } entrace || !FbTrackEntraces.Contains(entrace)) return Task.CompletedTask;
        return FbTrack?.Invoke(key, value) ?? Task.CompletedTask;
    }
}
