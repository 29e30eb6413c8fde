namespace DevServer.Tests;

/// <summary>
/// A test server whose data set also has the tutorial, the lucky wheel, the dice board and a treasure round: the
/// wheel pays prize 5 (100 coins) every time, two spins at most, ten minutes a spin; the board has four cells
/// and two lap rewards; a treasure round starts on Monday 2026-01-05 with three draws of two seats (twelve minutes
/// each) at five tickets, and one a week later whose first draw of 2000 seats is still open when the week ends.
/// </summary>
internal static class LobbyFeatureData
{
    public const int Sign = 20260105, NextSign = 20260112;

    public static Task<TestServer> StartAsync(ManualClock clock, int startingTickets = 0)
    {
        var root = Path.Combine(Path.GetTempPath(), "devserver-tests-" + Guid.NewGuid().ToString("N"));
        var dir = Path.Combine(root, "static");
        Directory.CreateDirectory(dir);
        Write(dir, "guideStep", Enumerable.Range(1, 3).Select(i => (i.ToString(), $$"""{"id":{{i}},"type":1}""")));
        File.WriteAllText(Path.Combine(dir, "lottery.txt"), "subItem`12001|maxAdNum`2");
        Write(dir, "lotteryAward", [("1", """{"id":5,"val":1,"key":11001,"num":100}"""), ("2", """{"id":6,"val":0,"key":11003,"num":9}""")]);
        Write(dir, "level", [("1", """{"id":1,"M12001":2}""")]);
        Write(dir, "wcNums", [
            ("1", """{"id":1,"desc":"","arg":1,"num":2,"max":2,"key":"login"}"""),
            ("2", """{"id":2,"desc":"","arg":0,"num":1,"max":5,"key":"battle"}"""),
            ("3", """{"id":3,"desc":"","arg":1,"num":1,"max":1,"key":"wcShare"}"""),
        ]);
        Write(dir, "wcReward", Enumerable.Range(1, 4).Select(i => (i.ToString(), $$"""{"id":{{i}},"item":11001,"num":{{i * 10}},"special":0}""")));
        Write(dir, "wcRound", [("1", """{"id":1,"item":11003,"num":7}"""), ("2", """{"id":2,"item":11002,"num":3}""")]);
        // The next week's round has seats enough that its first draw outlasts the week.
        Write(dir, "treasure", [
            (Sign.ToString(), $$$"""{"id":{{{Sign}}},"name":["a","b","Phone"],"max":3,"musr":2,"item":{"id":11003,"num":5}}"""),
            (NextSign.ToString(), $$$"""{"id":{{{NextSign}}},"name":["a","b","Watch"],"max":5,"musr":2000,"item":{"id":11003,"num":4}}"""),
        ]);
        return TestServer.StartAsync(o =>
        {
            o.Time = clock;
            if (startingTickets > 0) o.StartingItems[11003] = startingTickets;
        }, root);
    }

    private static void Write(string dir, string table, IEnumerable<(string Key, string Json)> rows) =>
        File.WriteAllText(Path.Combine(dir, table + ".txt"), string.Join("|", rows.Select(r => r.Key + "`" + r.Json)));
}
