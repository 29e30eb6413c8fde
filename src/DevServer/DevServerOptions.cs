namespace DevServer;

/// <summary>How to start the local servers.</summary>
public sealed class DevServerOptions
{
    /// <summary>Folder of the state database (accounts, roles, items, records).</summary>
    public required string DataDir { get; set; }

    /// <summary>Port on 127.0.0.1; 0 takes a free one.</summary>
    public int Port { get; set; }

    /// <summary>
    /// A socket already bound and listening on loopback to serve on instead of <see cref="Port"/>: its address is
    /// known, and clients may connect, before the server has started.
    /// </summary>
    public System.Net.Sockets.Socket? ListenSocket { get; set; }

    /// <summary>
    /// Folder of the static data texts (one file per table). Null: Resources/StaticData beside the app, else
    /// src/Client/Resources/StaticData found above the app or the working folder.
    /// </summary>
    public string? StaticDataDir { get; set; }

    /// <summary>Optional folder of pictures served under the remote resources; other pictures are drawn in code.</summary>
    public string? PicturesDir { get; set; }

    /// <summary>The newest client version the remote configuration publishes.</summary>
    public string ClientVersion { get; set; } = "1.0.0";

    /// <summary>Whether the remote configuration tells older clients they must update.</summary>
    public bool ForceUpdate { get; set; }

    /// <summary>The game servers of the server list.</summary>
    public List<GameServerOptions> GameServers { get; set; } = [new GameServerOptions { Id = 1, Name = "Local 1" }];

    /// <summary>Items a new role starts with: item id to count.</summary>
    public Dictionary<int, int> StartingItems { get; set; } = new() { [11001] = 2000 };

    /// <summary>Attachments of the welcome mail every new role gets: item id to count.</summary>
    public Dictionary<int, int> WelcomeMailItems { get; set; } = new() { [11001] = 1000 };

    /// <summary>The reward for binding a Facebook account (command 109): item id to count.</summary>
    public Dictionary<int, int> BindReward { get; set; } = new() { [11001] = 2000 };

    /// <summary>
    /// The game configuration list (announcements, activities, activity mails). Null: the list kept in the state
    /// file, which starts as a built-in set of three-language announcements, a newcomer week and two gift mails.
    /// </summary>
    public List<Wire.ActData>? GameConfigs { get; set; }

    /// <summary>The pace of the queue and battle servers, and their test mode.</summary>
    public BattleTiming Battle { get; set; } = new();

    /// <summary>How long an access token or session cookie stays valid unused; then the client is told "logout".</summary>
    public TimeSpan SessionIdleTimeout { get; set; } = TimeSpan.FromHours(2);

    /// <summary>Open access tokens (and, apart, cookies) at most; past it the least recently used one expires.</summary>
    public int MaxSessions { get; set; } = 50_000;

    /// <summary>Where log lines go; the console when null.</summary>
    public Action<string>? Log { get; set; }

    /// <summary>The socket servers' ping interval, ping time-out and frame limit.</summary>
    public Socket.SocketSettings Sockets { get; set; } = new();

    /// <summary>The server clock ("time" of every reply, day of the daily records).</summary>
    public TimeProvider Time { get; set; } = TimeProvider.System;
}

/// <summary>One game server of the server list.</summary>
public sealed class GameServerOptions
{
    public int Id { get; set; }
    public string Name { get; set; } = "";
    /// <summary>Opening time, ms since 1970-01-01; the client skips servers that open later than now.</summary>
    public long OpensAt { get; set; } = 1704038400000; // 2024-01-01 00:00 (UTC+8)
    public int Status { get; set; } = 1;
}
