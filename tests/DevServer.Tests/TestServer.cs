using System.Collections.Concurrent;
using DevServer;

namespace DevServer.Tests;

/// <summary>A real server on loopback over a temporary data folder and a small data set; log lines are kept.</summary>
internal sealed class TestServer : IAsyncDisposable
{
    // Item-type ids deliberately unlike the built-in defaults, so tests see that the table is read.
    public const int RoleType = 11, ItemType = 12, DailyType = 15, ActiveType = 16;
    public const int PowerItem = 12001;
    public const string BannedWord = "evil";

    /// <summary>Place 1 with 3 matches, places 2-10 with 3, any place from 11 on (and the unranked) with 5.</summary>
    public const string WeekRankRewardText =
        """1`{"id":1,"limit":[1,1],"num":3,"item":[{"id":11003,"num":200},{"id":11002,"num":99}]}""" + "|"
        + """2`{"id":2,"limit":[2,10],"num":3,"item":[{"id":11003,"num":50}]}""" + "|"
        + """3`{"id":3,"limit":[11,0],"num":5,"item":[{"id":11001,"num":1000}]}""";

    private TestServer(string root, DevServerHost host, ConcurrentQueue<string> log)
    {
        Root = root;
        Host = host;
        Log = log;
    }

    public string Root { get; }
    public DevServerHost Host { get; private set; }
    public ConcurrentQueue<string> Log { get; }
    public DevClient Client { get; } = new();
    public string DataDir => Path.Combine(Root, "data");
    public string StaticDir => Path.Combine(Root, "static");

    public static async Task<TestServer> StartAsync(Action<DevServerOptions>? configure = null, string? root = null)
    {
        root ??= Path.Combine(Path.GetTempPath(), "devserver-tests-" + Guid.NewGuid().ToString("N"));
        WriteDataSet(Path.Combine(root, "static"));
        var log = new ConcurrentQueue<string>();
        var host = await DevServerHost.StartAsync(Options(root, log, configure));
        return new TestServer(root, host, log);
    }

    /// <summary>Stops the server and starts it again on the same data folder.</summary>
    public async Task RestartAsync(Action<DevServerOptions>? configure = null)
    {
        await Host.StopAsync();
        Host = await DevServerHost.StartAsync(Options(Root, Log, configure));
    }

    public string Platform(string branch, string path) => Host.PlatformUrl.Replace("{0}", branch) + path;
    public string Game(string path, int sid = 1) => Host.GameServerUrl(sid) + path;

    public async ValueTask DisposeAsync()
    {
        await Host.DisposeAsync();
        Client.Dispose();
        try { Directory.Delete(Root, recursive: true); }
        catch (IOException) { }
    }

    private static DevServerOptions Options(string root, ConcurrentQueue<string> log, Action<DevServerOptions>? configure)
    {
        var options = new DevServerOptions
        {
            DataDir = Path.Combine(root, "data"),
            StaticDataDir = Path.Combine(root, "static"),
            Log = log.Enqueue,
            // Tests step the clock by days within one login; those about expiry set their own.
            SessionIdleTimeout = TimeSpan.FromDays(400),
        };
        configure?.Invoke(options);
        return options;
    }

    private static void WriteDataSet(string dir)
    {
        Directory.CreateDirectory(dir);
        File.WriteAllText(Path.Combine(dir, "iTypes.txt"),
            $$"""{{RoleType}}`{"id":{{RoleType}},"key":"role"}|{{ItemType}}`{"id":{{ItemType}},"key":"item"}|{{DailyType}}`{"id":{{DailyType}},"key":"daily"}|{{ActiveType}}`{"id":{{ActiveType}},"key":"active"}""");
        File.WriteAllText(Path.Combine(dir, "KeyWord.txt"), $$"""1`{"id":1,"str":"{{BannedWord}}&crook"}""");
        File.WriteAllText(Path.Combine(dir, "headPortrait.txt"), string.Join("|", Enumerable.Range(1, 5).Select(i => $$"""{{i}}`{"id":{{i}},"logo":"photo_00{{i}}"}""")));
        File.WriteAllText(Path.Combine(dir, "alliance.txt"), string.Join("|", Enumerable.Range(1, 3).Select(i => $$"""{{i}}`{"id":{{i}},"logo":"u{{i}}","name":["A","B","C"]}""")));
        File.WriteAllText(Path.Combine(dir, "ticket.txt"), $$"""{{PowerItem}}`{"id":{{PowerItem}},"mk":"x","mv":"M12001","dot":[600],"day":0}""");
        File.WriteAllText(Path.Combine(dir, "item.txt"), string.Join("|", new[] { 11001, 11002, 11003, PowerItem }.Select(i => $$"""{{i}}`{"id":{{i}}}""")));
        File.WriteAllText(Path.Combine(dir, "mail.txt"), string.Join("|",
            """1`{"id":1,"title":"Welcome","content":"Here is a gift."}""",
            """2`{"id":2,"title":"Weekly ranking reward: place {0}","content":"You finished in place {0}, {1} matches."}""",
            """7`{"id":7,"title":"Compensation","content":"Sorry {user}."}"""));
        // Row 2 has a bonus entry and an empty one; there is no row 4, so three friends at most bring a reward.
        File.WriteAllText(Path.Combine(dir, "inviteGift.txt"), string.Join("|",
            """1`{"id":1,"item":[{"id":11001,"num":100,"val":0}]}""",
            """2`{"id":2,"item":[{"id":11001,"num":200,"val":0},{"id":11003,"num":5,"val":0},{"id":0,"num":9,"val":0}]}""",
            """3`{"id":3,"item":[{"id":11001,"num":300,"val":0}]}"""));
        File.WriteAllText(Path.Combine(dir, "weekRankReward.txt"), WeekRankRewardText);
        // Videos for coins: turns of 5, 7 a day, an hour's wait; two out-of-coins offers of 300 below 500 coins. A
        // test's own named numbers come first.
        var values = Path.Combine(dir, "base.txt");
        const string ads = "adTurnNum`5|adMaxNum`7|adRefreshTime`3600|adNocoinReward`300|adNocoinNum`2|adNocoin`500|exchangeRupee`10|exchangeDays`3";
        File.WriteAllText(values, File.Exists(values) ? File.ReadAllText(values) + "|" + ads : ads);
        // The exchange: a phone top-up for 100 tickets and a watch for 300; a tutorial of three steps.
        File.WriteAllText(Path.Combine(dir, "exchangeItems.txt"), string.Join("|",
            """1`{"id":1,"num":1,"virtualGoods":1,"sub":[{"id":11003,"num":100}]}""",
            """2`{"id":2,"num":1,"virtualGoods":0,"sub":[{"id":11003,"num":300}]}"""));
        File.WriteAllText(Path.Combine(dir, "guideStep.txt"), string.Join("|", Enumerable.Range(1, 3).Select(i => $$"""{{i}}`{"id":{{i}}}""")));
        File.WriteAllText(Path.Combine(dir, "adReward.txt"), string.Join("|", Enumerable.Range(1, 8).Select(i => $$"""{{i}}`{"id":{{i}},"item":[{"id":11001,"num":{{i * 10}},"val":0}]}""")));
    }
}
