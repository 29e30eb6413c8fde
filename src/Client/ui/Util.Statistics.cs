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
    /// names) and that branch's access value, which every statistics event carries; none before a game server
    /// is logged in, and then no event is sent.
    /// </summary>
    public static (string sid, string branch, string access)? StatisticsAccount()
    {
        if (!StuffObject<GameInfo>.HasStuff || StuffObject<GameInfo>.Stuff.loginedGameServerInfo is not { } server) return null;
        if (BindService.FindFirstLoginedBranchInfo() is not { } first) return null;
        return (server._id.ToString(System.Globalization.CultureInfo.InvariantCulture), first.branch, first.info.access);
    }

    /// <summary>The server entrances whose statistics also go out as Facebook app events.</summary>
    public static readonly IReadOnlyList<string> FbTrackEntraces = new[] { "india", "pakistan" };

    /// <summary>Sends a statistics event {key: value}, then the matching Facebook app event. Never fails its caller.</summary>
    public static void SendStatistics(string key, int value) => Fire.AndForget(Quietly(SendStatisticsAsync(key, value), "statistics", key));

    /// <summary>The statistics request itself; completes when the server took it.</summary>
    public static async Task SendStatisticsAsync(string key, int value)
    {
        if (StatisticsAccount() is not { } account)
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

    /// <summary>The Facebook app event of a statistics key, for the entrances that track them.</summary>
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
        return FacebookService.LogAppEventAsync(key, value);
    }
}
