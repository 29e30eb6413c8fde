/*
 * Checks the helpers in Util: colour parsing, the URL encoding with stars, and the reporting of
 * statistics events. The first class mostly calls pure functions. The second runs against a local
 * server shared through its collection, and sets up login, entrance and command registration
 * separately, so that a test can leave one out and see what is then sent. Much of that state is
 * static, so it is reset both before and after each test.
 */
using Client.Account;
using Client.Core;
using Client.Net;
using Client.Res;
using Client.Tests.Core;
using Client.Tests.Net;
using Client.UI;
using Engine;

namespace Client.Tests.UI;

public sealed class UtilTests
{
    /// <summary>
    /// Each pair of hex digits is divided by 255, so 80 gives 128/255 and 3D gives 61/255. With six
    /// digits the alpha is 1.
    /// </summary>
    [Theory]
    [InlineData("#FF8000", 1f, 128 / 255f, 0f, 1f)]
    [InlineData("FF8000", 1f, 128 / 255f, 0f, 1f)]
    [InlineData("#00000080", 0f, 0f, 0f, 128 / 255f)]
    [InlineData("3DBE3FFF", 61 / 255f, 190 / 255f, 63 / 255f, 1f)]
    [InlineData("#ffffff", 1f, 1f, 1f, 1f)]
    public void HexToColor_reads_six_or_eight_digits_with_or_without_the_hash(string hex, float r, float g, float b, float a)
    {
        var c = Util.HexToColor(hex);
        Assert.Equal((r, g, b, a), (c.r, c.g, c.b, c.a));
    }

    /// <summary>
    /// Covers wrong lengths, such as three or seven digits, and a right length with letters that
    /// are not hex.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("#FFF")]
    [InlineData("#GG0000")]
    [InlineData("#FF00000")]
    public void HexToColor_refuses_what_is_not_a_colour(string hex)
    {
        var e = Assert.Throws<FormatException>(() => Util.HexToColor(hex));
        Assert.Contains(hex, e.Message);
    }

    /// <summary>
    /// Characters are escaped by their UTF-8 bytes, so a Chinese character takes three escapes. The
    /// star is the escape sign and must itself be escaped as *2A, or decoding could not tell the
    /// two apart.
    /// </summary>
    [Theory]
    [InlineData("a b&c=d", "a*20b*26c*3Dd")]
    [InlineData("100%", "100*25")]
    [InlineData("x*y", "x*2Ay")]
    [InlineData("飞行棋", "*E9*A3*9E*E8*A1*8C*E6*A3*8B")]
    [InlineData("A-Z_a.z~0", "A-Z_a.z~0")]
    public void encodeUrl_escapes_every_special_character_and_writes_percent_as_star(string text, string encoded)
    {
        Assert.Equal(encoded, Util.encodeUrl(text));
        Assert.Equal(text, Util.decodeUrl(encoded));
    }

    /// <summary>
    /// These texts already look like escapes or hold signs with a meaning in URLs. "*2A*25*"
    /// encodes to "*2A2A*2A25*2A", and one decoding pass gives the first text back.
    /// </summary>
    [Theory]
    [InlineData("*2A*25*")]
    [InlineData("%2A")]
    [InlineData("+plus+ and *stars* and %percent% \u00e9\u00e8 \U0001F600 \"quotes\" 'apostrophes' (brackets) !?#[]@$;,/\\")]
    [InlineData("line\nbreak\ttab")]
    public void decodeUrl_gives_back_every_text_that_encodeUrl_made(string text)
    {
        Assert.Equal(text, Util.decodeUrl(Util.encodeUrl(text)));
    }

    [Fact]
    public void Empty_or_absent_texts_encode_and_decode_to_empty()
    {
        Assert.Equal("", Util.encodeUrl(null));
        Assert.Equal("", Util.encodeUrl(""));
        Assert.Equal("", Util.decodeUrl(null));
    }

    [Fact]
    public void The_statistics_form_carries_the_server_the_time_the_access_and_the_event_as_json()
    {
        using var h = new CoreHost();
        // Sets the server clock first, because the form's time field is compared with it below.
        Single<ServerTime>.Instance.ProtocolInit(1_700_000_000_000);
        var form = Util.StatisticsForm("3", "tok", "open \"store\"", 2);
        Assert.Equal("3", form["sid"]);
        Assert.Equal("tok", form["access"]);
        // The event name is a JSON key, so its quotes must arrive escaped, while the count stays a
        // bare number.
        Assert.Equal("{\"open \\\"store\\\"\":2}", form["data"]);
        Assert.Equal(Single<ServerTime>.Instance.Tickets, long.Parse(form["time"], System.Globalization.CultureInfo.InvariantCulture), 1000f);
    }
}

[Collection(LocalServerCollection.Name)]
public sealed class StatisticsTests(LocalServer server) : IDisposable
{
    private readonly NetHost _h = Fresh(server);

    // App events are counted from the Facebook stand-in's log, so each test starts with a fresh one.
    private static NetHost Fresh(LocalServer server)
    {
        // The service's init flag is cleared along with the SDK; otherwise it would still count as
        // initialised against an SDK that has been reset.
        Platform.Facebook.FacebookSdk.Reset();
        FacebookService.init = false;
        return new NetHost(server);
    }

    private void Entrance(string name)
    {
        // The resets come first, then the manifest's list of entrances, and last the chosen one.
        // The change hook is replaced by an empty one, so switching entrance triggers nothing
        // else.
        EntraceManager.Reset();
        GameManifestManager.Reset();
        GameManifestManager.SetCoreManifestValues(new Dictionary<string, string> { ["entrace.list"] = "india,pakistan,local" });
        EntraceManager.EntraceChnaged = _ => { };
        EntraceManager.Entrace = name;
    }

    /// <summary>Logged in on game server 2 through the guest branch, with the access value "access-1".</summary>
    private static void LoggedIn()
    {
        StuffObject<Client.Data.GameInfo>.Stuff.loginedGameServerInfo = new Client.Data.GameServerInfo { _id = 2 };
        StuffObject<LoginInfo>.Stuff.logindBranchInfo.Add(new LogiedBranchInfo { branch = "guest", info = new UserPlatformInfo { access = "access-1" } });
    }

    /// <summary>The app events the Facebook stand-in logged, by name and value.</summary>
    private static List<(string, int)> AppEvents() =>
        Platform.Facebook.FacebookSdk.LoggedEvents.Select(e => (e.name, (int)(e.value ?? 0))).ToList();

    /// <summary>
    /// Clears the static state these tests touch, so that later tests do not inherit the entrance,
    /// the manifest or logged events.
    /// </summary>
    public void Dispose()
    {
        Platform.Facebook.FacebookSdk.Reset();
        FacebookService.init = false;
        EntraceManager.Reset();
        GameManifestManager.Reset();
        _h.Dispose();
    }

    [Fact]
    public void An_event_goes_to_the_platform_logger_and_then_to_the_app_event_hook()
    {
        // The request's continuations resume on the engine's context, which the frames pump.
        _h.Core.Host.Runtime.MakeCurrent();
        // Frames outrun real time while the test waits; a slow first reply must not count as a time-out.
        NetworkConfiger.mTimeLimit = 600;
        // Statistics go out as command 0, so that id must be mapped to the logger's address before
        // sending.
        _h.Register(0, server.Platform("/logger/"), block: false);
        LoggedIn();
        Entrance("india");

        var sent = Util.SendStatisticsAsync("lobby_enter", 1);
        try
        {
            _h.Until(() => sent.IsCompleted, "the statistics reply");
        }
        catch (TimeoutException e)
        {
            // The client log is added because the time-out by itself names just what was awaited,
            // not what went wrong.
            throw new TimeoutException(e.Message + " Client log: " + string.Join(" | ", _h.Log.Texts()), e);
        }

        Assert.True(sent.IsCompletedSuccessfully);
        // The sid of 2 comes from the server set in LoggedIn, and "guest" in the path below from
        // its branch.
        Assert.Single(_h.ServerLines("event sid=2 data={\"lobby_enter\":1}"));
        Assert.Single(_h.ServerLines("/platform/guest/logger/"));
        Assert.Equal(new[] { ("lobby_enter", 1) }, AppEvents());
    }

    /// <summary>
    /// Both names are in the manifest's list, so being listed is not enough: pakistan is tracked
    /// and local is not.
    /// </summary>
    [Theory]
    [InlineData("pakistan", true)]
    [InlineData("local", false)]
    public void App_events_go_out_only_for_their_entrances(string entrance, bool tracked)
    {
        _h.Core.Host.Runtime.MakeCurrent();
        Entrance(entrance);
        Util.SendFbTrack("k", 1);
        // The event waits for the SDK, which answers on a later frame.
        _h.Core.RunFrames(5);
        Assert.Equal(tracked ? 1 : 0, AppEvents().Count);
    }

    [Fact]
    public void Without_a_logged_in_account_nothing_is_sent()
    {
        // The command is registered here, so the missing login is what stops the sending.
        _h.Register(0, server.Platform("/logger/"), block: false);
        Util.SendStatistics("lobby_enter", 1);
        _h.Core.RunFrames(10);
        Assert.Empty(_h.Sends);
        Assert.Empty(AppEvents());
        Assert.Contains("[Util] statistics \"lobby_enter\" skipped: not logged in", _h.Log.Texts());
    }

    [Fact]
    public void A_failed_event_is_only_a_warning()
    {
        _h.Core.Host.Runtime.MakeCurrent();
        LoggedIn();
        // No command is registered in this test, so the request fails on id 0. The call returns
        // nothing to await, which leaves the log as the place where the failure shows.
        Util.SendStatistics("unregistered", 1);
        _h.Core.RunFrames(3);
        Assert.Contains(_h.Log.Texts(LogType.Warning), t => t.StartsWith("[Util] statistics \"unregistered\" not sent: Exception: cmd id 0 not registerd.", StringComparison.Ordinal));
        // An entry here would mean that the exception had escaped instead of being caught and
        // turned into the warning.
        Assert.Empty(_h.Log.Texts(LogType.Exception));
    }
}
