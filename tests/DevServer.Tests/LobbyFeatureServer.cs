/*
 * Writes a small set of static tables into a fresh temp folder and starts a TestServer on that
 * folder with the given manual clock. Table rows are joined with "|" and a backtick parts each key
 * from its value, so neither character can appear inside a value.
 */
namespace DevServer.Tests;

/// <summary>A test server with the carnival's and the questionnaire's tables added to the small data set.</summary>
internal static class LobbyFeatureServer
{
    /// <summary>Day 1: a login task and a win task; day 2: one match today. Steps at scores 1 and 2.</summary>
    public static async Task<TestServer> StartAsync(ManualClock clock)
    {
        // A new Guid for each start keeps tests that run in parallel out of each other's files.
        var root = Path.Combine(Path.GetTempPath(), "devserver-tests-" + Guid.NewGuid().ToString("N"));
        var dir = Path.Combine(root, "static");
        Directory.CreateDirectory(dir);
        File.WriteAllText(Path.Combine(dir, "carnivalTask.txt"), string.Join("|",
            """1101`{"id":1101,"tar":100,"key":"login","val":1,"item":[{"id":11001,"num":500,"val":0}]}""",
            """1201`{"id":1201,"tar":1,"key":"totalWin","val":2,"item":[{"id":11003,"num":2,"val":0}]}""",
            """2101`{"id":2101,"tar":10,"key":"battle","val":1,"item":[{"id":11001,"num":300,"val":0}]}"""));
        File.WriteAllText(Path.Combine(dir, "carnivalStep.txt"), string.Join("|",
            """1`{"id":1,"item":[{"id":11002,"num":4,"val":0}]}""",
            """2`{"id":2,"item":[{"id":11003,"num":9,"val":0}]}"""));
        File.WriteAllText(Path.Combine(dir, "base.txt"), "carnivalTime`7");
        // The two periods do not overlap: on 2026-01-07 the first has ended and only the second is
        // open.
        File.WriteAllText(Path.Combine(dir, "vote.txt"), string.Join("|",
            """1`{"id":1,"STime":"2025-01-01 00:00:00","ETime":"2025-12-31 23:59:59","item":[{"id":11001,"num":1}]}""",
            """2`{"id":2,"STime":"2026-01-01 00:00:00","ETime":"2026-01-31 23:59:59","item":[{"id":11003,"num":10}]}"""));
        File.WriteAllText(Path.Combine(dir, "voteItem.txt"), string.Join("|",
            """1`{"id":1,"limit":[1,1],"title":["a","b","c"],"option":["x","","y","z"]}""",
            """7`{"id":7,"limit":[1,3],"title":["a","b","c"],"option":["p","q","r","s"]}"""));
        // The tables are on disk before the server starts, so it can find them whenever it loads
        // them.
        return await TestServer.StartAsync(o => o.Time = clock, root);
    }
}
