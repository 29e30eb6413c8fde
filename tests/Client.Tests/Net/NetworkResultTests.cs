/*
 * Checks how a reply's ret reaches the caller in the requested type, and what the log shows of
 * requests and replies. Host registers a platform login, a game login and a logger command; tests
 * log in with a new guest id or inject a body, then await the typed call. The game login needs the
 * access value from the platform login, so those two run in that order. The masking theory calls
 * the mask directly and needs no host.
 */
using Client.Data;
using Client.Net;
using DevServer.Faults;

namespace Client.Tests.Net;

/// <summary>Typed replies and the masking of secrets in the request and reply log lines.</summary>
[Collection(LocalServerCollection.Name)]
public sealed class NetworkResultTests(LocalServer server)
{
    /// <summary>
    /// The mapper fills these fields by name from ret. They start empty, so a non-empty value in a
    /// test proves that the reply was read into them.
    /// </summary>
    public sealed class PlatformInfo
    {
        public string guid = "";
        public List<int> gzone = new();
        public string access = "";
    }

    /// <summary>
    /// One id serves as both username and code. Logging in again with the same id gives the same
    /// guid, which lets a test compare two readings of the reply.
    /// </summary>
    private static Dictionary<string, string> Guest(string id) => new() { ["username"] = id, ["code"] = id };

    private NetHost Host()
    {
        var h = new NetHost(server);
        h.Register(100000, server.Platform("/login/"));
        h.Register(100, server.Game("/login/"));
        h.Register(0, server.Platform("/logger/"), block: false);
        return h;
    }

    [Fact]
    public void Ret_is_read_as_a_record_a_json_value_or_text()
    {
        using var h = Host();
        var id = "guest-" + Guid.NewGuid().ToString("N");
        var record = h.Wait(h.Net.RequestMustSuccessAsync<PlatformInfo>(100000, Guest(id), "guest"), "the record");
        Assert.NotEqual("", record.guid);
        Assert.NotEqual("", record.access);

        var tree = h.Wait(h.Net.RequestMustSuccessAsync(100000, Guest(id), "guest"), "the JSON value");
        Assert.Equal(record.guid, tree["guid"]!.ToString());
        // The logger command answers with an empty ret, which arrives as an empty string when text
        // is asked for.
        Assert.Equal("", h.Wait(h.Net.RequestMustSuccessAsync<string>(0, new() { ["data"] = "{}" }, "guest"), "the text"));
    }

    /// <summary>
    /// The int field is the point of this type: it cannot hold the oversized number the test sends.
    /// </summary>
    public sealed class Level
    {
        public int lv;
    }

    [Fact]
    public void Ret_is_read_on_the_requests_thread_and_a_value_that_does_not_fit_still_fails_the_caller_once()
    {
        using var h = Host();
        var id = "guest-" + Guid.NewGuid().ToString("N");
        var record = h.Wait(h.Net.RequestMustSuccessAsync<PlatformInfo>(100000, Guest(id), "guest"), "the record");
        Assert.NotEqual("", record.guid);
        // The frame the reply lands in maps nothing: the thread mapper read the record, the main mapper never did.
        Assert.True(NetworkUtil.ThreadJasonMapper().HasRead(typeof(PlatformInfo)));
        Assert.False(NetworkUtil.MainJasonMapper().HasRead(typeof(PlatformInfo)));

        // An empty err marks the reply as a success, so the failure comes only from reading ret:
        // 99999999999 is above the int limit of 2147483647.
        server.Host.Faults.FailNext(FaultKind.Body, commandId: 0, body: """{"err":"","time":1,"ret":{"lv":99999999999}}""");
        var failed = h.Failure(h.Net.RequestMustSuccessAsync<Level>(0, null, "guest"), "the reply that does not fit");
        Assert.StartsWith(NetworkManager.UnreadableReplyCode + ": OverflowException", Assert.IsType<NetworkException>(failed).Message);
        // An unreadable value ends the request like a logic failure. It must not be suspended,
        // since the caller has already been given its exception.
        Assert.DoesNotContain(h.Net._GetRoutineListRef(), r => r.State == RoutineState.Suspended);
    }

    [Fact]
    public void An_allowed_error_code_gives_the_envelope_with_ret_as_text_and_others_fail()
    {
        using var h = Host();
        // Two faults for two calls that differ only in their list of allowed codes.
        server.Host.Faults.FailNext(FaultKind.ErrCode, count: 2, errCode: "DZ_ERR_LIMIT", commandId: 0);
        var allowed = h.Wait(h.Net.RequestAllowLogicFailAsync<int>(0, null, "guest", ["DZ_ERR_LIMIT"]), "the allowed failure");
        // The call asked for int, but on an allowed error ret holds the error text, so the
        // envelope comes back as NetMsg<string>.
        var msg = Assert.IsType<NetMsg<string>>(allowed);
        Assert.Equal("DZ_ERR_LIMIT", msg.err);
        Assert.Equal("injected fault", msg.ret);
        Assert.True(msg.time > 0);
        var other = h.Net.RequestAllowLogicFailAsync<int>(0, null, "guest", ["DZ_ERR_PARAM"]);
        Assert.Equal("DZ_ERR_LIMIT: injected fault", Assert.IsType<NetworkException>(h.Failure(other, "the other failure")).Message);

        // Both faults are used up, so this is an ordinary success. The empty list has no effect on
        // it, and the envelope carries the requested type.
        var ok = h.Wait(h.Net.RequestAllowLogicFailAsync<string>(0, null, "guest", []), "a success");
        Assert.Equal("", Assert.IsType<NetMsg<string>>(ok).ret);
    }

    [Fact]
    public void Send_and_back_lines_keep_their_form_but_never_show_credentials_or_the_cookie()
    {
        using var h = Host();
        var id = "guest-" + Guid.NewGuid().ToString("N");
        var login = h.Wait(h.Net.RequestMustSuccessAsync<PlatformInfo>(100000, Guest(id), "guest"), "the platform login");
        var game = h.Wait(h.Net.RequestMustSuccessAsync(100, new() { ["access"] = login.access }, null), "the game login");
        // The cookie's secret is nested under val, whereas the log replaces the whole cookie
        // object.
        var cookie = game["cookie"]!["val"]!.ToString();

        var url = server.Platform("/login/").Replace("{0}", "guest");
        Assert.Equal("[SEND] " + url + "      username : ***    code : ***    ", h.Sends[0]);
        Assert.Equal("[SEND] " + server.Game("/login/") + "      access : ***    ", h.Sends[1]);
        var backs = h.Lines("[BACK] ");
        // Between the URL and the body stands the elapsed time with one decimal, such as "0.1s :".
        Assert.Matches(@"^\[BACK\] " + System.Text.RegularExpressions.Regex.Escape(url) + @" \d+\.\ds :\{", backs[0]);
        Assert.Contains("\"access\":\"***\"", backs[0]);
        Assert.Contains("\"guid\":\"" + login.guid + "\"", backs[0]);
        Assert.Contains("\"cookie\":\"***\"", backs[1]);
        // Goes through all captured lines, not just the send and back ones, so a secret leaking
        // through any other message fails too.
        foreach (var line in h.Log.Texts())
        {
            Assert.DoesNotContain(id, line);
            Assert.DoesNotContain(login.access, line);
            Assert.DoesNotContain(cookie, line);
        }
    }

    [Theory]
    [InlineData("""{"err":"","ret":{"roles":[{"_id":"r1","name":"Ann"}],"cookie":{"key":"cookie","val":"s3cr3t"}}}""",
        """{"err":"","ret":{"roles":[{"_id":"r1","name":"***"}],"cookie":"***"}}""")]
    [InlineData("""{"ret":{"address":{"firstName":"A","phone":"123"},"email":"a@b.c","lv":3}}""",
        """{"ret":{"address":"***","email":"***","lv":3}}""")]
    [InlineData("""{"ret":{"token":"t0k", "access" : "acc", "n":1.50}""", """{"ret":{"token":"***", "access" : "***", "n":1.50}""")]
    [InlineData("not json", "not json")]
    [InlineData("""{"ret":{"name":"A\ud800","note":"B\udc00"}}""", """{"ret":{"name":"***","note":"B\udc00"}}""")]
    [InlineData("""{"ret":{"\u0063ookie":"s3cr3t","x":1}}""", """{"ret":{"\u0063ookie":"***","x":1}}""")]
    [InlineData("{\"ret\":{\"lv\":2,\"access\":\"cut-off-secr", "{\"ret\":{\"lv\":2,\"access\":\"***\"")]
    [InlineData("{\"ret\":{\"lv\":2,\"\\u0061ccess\":\"cut", "{\"ret\":{\"lv\":2,\"\\u0061ccess\":\"***\"")]
    [InlineData("""<html>"token": "abc", "n": 1</html>""", """<html>"token": "***", "n": 1</html>""")]
    [InlineData("""{"ret":[1,2.5e3,true,null,"x"]}""", """{"ret":[1,2.5e3,true,null,"x"]}""")]
    public void Reply_bodies_are_masked_by_member_name_at_any_depth(string body, string logged) =>
        Assert.Equal(logged, NetworkLogMask.Body(body));

    [Fact]
    public void A_long_reply_is_logged_in_two_parts_in_the_editor()
    {
        using var h = Host();
        // The body is 26 characters, the 20000 here and 2 more, 20028 in all: the first line takes
        // 16000 and the second the remaining 4028.
        var big = new string('x', 20000);
        server.Host.Faults.FailNext(FaultKind.Body, commandId: 0, body: "{\"err\":\"\",\"time\":1,\"ret\":\"" + big + "\"}");
        h.Wait(h.Net.RequestAsync(0, null, "guest"), "the long reply");
        var url = server.Platform("/logger/").Replace("{0}", "guest");
        var first = Assert.Single(h.Lines("[BACK] "));
        var second = Assert.Single(h.Lines("+  "));
        // Counts from the opening brace to the end of the line, so the URL and time in front do
        // not matter.
        Assert.Equal(16000, first.Length - first.IndexOf(":{", StringComparison.Ordinal) - 1);
        Assert.StartsWith("+  " + url + " ", second);
        Assert.EndsWith("x\"}", second);
    }
}
