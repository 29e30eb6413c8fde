/*
 * Checks how RemoteConfManager loads the remote conf and what it does when that fails. A network
 * failure is retried twice without asking, and after that the RetryQuestion decides; a server
 * error or an unreadable text ends the load at once. The cases steer this by pointing RemoteResDir
 * at a closed or a working address, by injecting server faults and by supplying scripted answers.
 * TryCount and the host's download list show how many attempts were made.
 */
using Client.Core;
using Client.Res;
using DevServer.Faults;

namespace Client.Tests.Res;

public class RemoteConfTests : IDisposable
{
    private readonly ResServer _server = new();
    private readonly ResHost _h;

    public RemoteConfTests()
    {
        _h = new ResHost(_server.ClientDataDir);
        // Sets the version that names the file to fetch, RemoteConf_7.json. It has to be set
        // before the manifest is first read.
        GameManifestManager.SetCoreManifest("""{"remoteConfVersion":"7"}""");
    }

    public void Dispose()
    {
        _h.Dispose();
        _server.Dispose();
    }

    /// <summary>
    /// Looks the shared instance up on each use and stores no copy of it.
    /// </summary>
    private RemoteConfManager Conf => StuffObject<RemoteConfManager>.Stuff;

    /// <summary>The player's side of the retry question, as the test plays it.</summary>
    private sealed class Answers(Func<string, Task<bool>> answer) : IRetryQuestion
    {
        public Task<bool> AskRetryAsync(string message) => answer(message);
    }

    [Fact]
    public void Two_network_failures_retry_quietly_after_half_a_second_and_each_later_one_asks_the_player()
    {
        var closed = ResServer.ClosedUrl();
        _h.Res.RemoteResDir = closed;
        double start = RealClock.Now;
        var asks = new List<(string Message, double At, int Downloads)>();
        Conf.RetryQuestion = new Answers(message =>
        {
            asks.Add((message, RealClock.Now - start, _h.Downloads.Count));
            // The first answer leaves the closed address in place, so attempt 4 fails too. The
            // second switches to the working server before it agrees, so attempt 5 succeeds.
            if (asks.Count == 2) _h.Res.RemoteResDir = _server.ResUrl;
            return Task.FromResult(true);
        });

        _h.Await(Conf.LoadRemoteConfAsync(), "the remote conf");

        // Downloads 1 and 2 fail quietly, 3 brings the first question and 4 the second.
        Assert.Equal(new[] { 3, 4 }, asks.Select(a => a.Downloads));
        // The small allowance keeps floating-point rounding from failing the comparison with 1.0.
        Assert.True(asks[0].At >= 1.0 - 1e-6, "two quiet retries wait half a second each before the dialog");
        // The player is asked in words; the address is for the log.
        Assert.Equal(RemoteConfManager.UnreachableKey, asks[0].Message);
        Assert.Contains(_h.Log.Texts(Engine.LogType.Warning), l => l.StartsWith("[RemoteConfManager] load remote res " + closed + "/RemoteConf_7.json?timestamp=", StringComparison.Ordinal));
        Assert.Equal(5, Conf.TryCount);
        Assert.Equal(5, _h.Downloads.Count);
        Assert.All(_h.Downloads, url => Assert.Contains("/RemoteConf_7.json?timestamp=", url));
        Assert.Equal("1.0.0", Conf.Conf["version"]!.ToString());
        Assert.Contains("[RemoteConfManager] RemoteConf loaded", _h.Logs);
        Assert.Contains(_h.Logs, l => l.StartsWith("[RemoteConfManager] remote conf: {", StringComparison.Ordinal));
    }

    [Fact]
    public void Without_a_retry_dialog_or_when_the_player_gives_up_the_network_failure_ends_the_load()
    {
        _h.Res.RemoteResDir = ResServer.ClosedUrl();
        Assert.True(Assert.Throws<RemoteResException>(() => _h.Await(Conf.LoadRemoteConfAsync(), "no dialog")).isNetworkError);
        // With no question set, the third failure goes straight to the caller.
        Assert.Equal(3, Conf.TryCount);

        Conf.RetryQuestion = new Answers(_ => Task.FromResult(false));
        Assert.Throws<RemoteResException>(() => _h.Await(Conf.LoadRemoteConfAsync(), "given up"));
        // Still 3 and not 6: the count starts again with each load.
        Assert.Equal(3, Conf.TryCount);
        // A failed load leaves no conf behind, and reading it throws instead of giving null.
        Assert.Equal("conf not inited, call RemoteConfManager#LoadRemoteConfAsync() first",
            Assert.Throws<InvalidOperationException>(() => Conf.Conf).Message);
    }

    [Fact]
    public void A_server_error_or_a_broken_text_ends_the_load_at_once()
    {
        _h.Res.RemoteResDir = _server.ResUrl;
        // Throws if it is called, so an unwanted question would show up as the wrong exception in
        // the checks below.
        Conf.RetryQuestion = new Answers(_ => throw new InvalidOperationException("must not ask"));

        _server.Server.Faults.FailNext(FaultKind.HttpError, pathPrefix: "/res/");
        Assert.True(Assert.Throws<RemoteResException>(() => _h.Await(Conf.LoadRemoteConfAsync(), "500")).isHttpError);
        Assert.Equal(1, Conf.TryCount);

        _server.Server.Faults.FailNext(FaultKind.BrokenJson, pathPrefix: "/res/");
        // Any exception type will do here except RemoteResException, since the download itself
        // worked and only the text was bad. One attempt shows that parsing errors are not retried.
        var broken = Assert.ThrowsAny<Exception>(() => _h.Await(Conf.LoadRemoteConfAsync(), "broken"));
        Assert.IsNotType<RemoteResException>(broken);
        Assert.Equal(1, Conf.TryCount);
    }
}
