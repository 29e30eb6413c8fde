using Client.Core;
using Client.Data;
using Client.Net;
using Engine;

namespace Client.UI;

public static partial class Util
{
    /// <summary>The game command that carries statistics events to the platform server's logger.</summary>
    public const int StatisticsCommand = 0;

    /// <summary>
    /// The logged-in game server's id and the access value of the first logged-in branch, which every
    /// statistics event carries. Set by the login service; until then no event is sent.
    /// </summary>
    public static Func<(string sid, string access)?>? StatisticsAccount { get; set; }

    /// <summary>
    /// Logs a Facebook app event for the statistics key when the server entrance asks for it (it waits for the
    /// SDK and adds the role's "uid" and the "deviceID"). Set by the Facebook service; until then none is logged.
    /// </summary>
    public static Func<string, int, Task>? FbTrack { get; set; }

    /// <summary>Sends a statistics event {key: value}, then the matching Facebook app event. Never fails its caller.</summary>
    public static async void SendStatistics(string key, int value)
    {
        try
        {
            await SendStatisticsAsync(key, value);
        }
        catch (Exception e) when (e is not OperationCanceledException)
        {
            Debug.LogWarning("[Util] statistics \"" + key + "\" not sent: " + Debug.FormatException(e));
        }
    }

    /// <summary>The statistics request itself; completes when the server took it.</summary>
    public static async Task SendStatisticsAsync(string key, int value)
    {
        if (StatisticsAccount?.Invoke() is not { } account)
        {
            Debug.Log("[Util] statistics \"" + key + "\" skipped: not logged in");
            return;
        }
        var form = StatisticsForm(account.sid, account.access, key, value);
        await StuffObject<NetworkManager>.Stuff.RequestMustSuccessAsync(StatisticsCommand, form);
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
    public static async void SendFbTrack(string key, int value)
    {
        try
        {
            await SendFbTrackAsync(key, value);
        }
        catch (Exception e) when (e is not OperationCanceledException)
        {
            Debug.LogWarning("[Util] app event \"" + key + "\" not logged: " + Debug.FormatException(e));
        }
    }

    private static Task SendFbTrackAsync(string key, int value) => FbTrack?.Invoke(key, value) ?? Task.CompletedTask;
}
