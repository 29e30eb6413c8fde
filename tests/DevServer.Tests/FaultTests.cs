/*
 * Checks that queued faults replace the server's normal answers and then wear off. A test queues a
 * fault with FailNext or the control endpoint, sends a request that should meet it, and then
 * repeats a normal command to show that the server has recovered. The fault queue belongs to the
 * host and is shared by its requests, so the order of queueing and sending decides which request
 * is hit. Time-out faults hold a request open, and WaitUntilAsync polls the held count because the
 * server changes it on its own schedule.
 */
using System.Net;
using System.Text.Json;
using DevServer.Faults;
using static DevServer.Tests.Flow;

namespace DevServer.Tests;

public sealed class FaultTests
{
    [Fact]
    public async Task EachFaultKind_AnswersItsWay_AndTheCommandIsNotCarriedOut()
    {
        await using var s = await TestServer.StartAsync();
        // The player is set up before any fault is queued, otherwise one of the login steps would
        // consume it.
        var (cookie, _) = await NewPlayerAsync(s, "f");
        var url = s.Game("/getter/data/item");
        var form = Fields(("cookie", cookie));

        s.Host.Faults.FailNext(FaultKind.HttpError);
        // PostRawAsync is needed here because DevClient.PostAsync fails the test on a 500 and
        // cannot parse an empty or broken body.
        using (var r = await PostRawAsync(s, url, form))
            Assert.Equal(HttpStatusCode.InternalServerError, r.StatusCode);

        s.Host.Faults.FailNext(FaultKind.EmptyBody);
        using (var r = await PostRawAsync(s, url, form))
            Assert.Equal((HttpStatusCode.OK, ""), (r.StatusCode, await r.Content.ReadAsStringAsync()));

        s.Host.Faults.FailNext(FaultKind.BrokenJson);
        using (var r = await PostRawAsync(s, url, form))
        {
            Assert.Equal(HttpStatusCode.OK, r.StatusCode);
            var body = await r.Content.ReadAsStringAsync();
            Assert.NotEmpty(body);
            // ThrowsAny accepts subclasses, which matters because the parser throws a type derived
            // from JsonException.
            Assert.ThrowsAny<JsonException>(() => JsonDocument.Parse(body));
        }

        s.Host.Faults.FailNext(FaultKind.ErrCode, errCode: "logout");
        var err = await s.Client.PostAsync(url, form);
        Assert.Equal(("logout", true), (err.Err, err.Time > 0));
        // With no errCode given, the reply carries the default code "fault".
        s.Host.Faults.FailNext(FaultKind.ErrCode);
        Assert.Equal("fault", (await s.Client.PostAsync(url, form)).Err);

        // A faulted role creation creates nothing.
        var (access, _) = await GuestLoginAsync(s, "f2");
        var cookie2 = await GameLoginAsync(s, access);
        // Command 101 is the role creation. The fault is queued after the game login so that only
        // the creation is left to meet it.
        s.Host.Faults.FailNext(FaultKind.HttpError, commandId: 101);
        using (var r = await PostRawAsync(s, s.Game("/role/create/"), Fields(("cookie", cookie2), ("name", "Nobody"), ("icon", "1"), ("union", "1"))))
            Assert.Equal(HttpStatusCode.InternalServerError, r.StatusCode);
        // A new login lists the account's roles; an empty list proves that the 500 was sent
        // without creating one.
        Assert.Empty((await s.Client.PostAsync(s.Game("/login/"), Fields(("access", access)))).Ok().Ret["roles"]!.AsArray());

        // Nothing may be left over: each fault above was used up by one request, so the plain
        // command that follows succeeds.
        Assert.Empty(s.Host.Faults.Pending);
        (await s.Client.PostAsync(url, form)).Ok();
    }

    [Fact]
    public async Task ATimeOut_HoldsTheRequestUntilTheClientGivesUp()
    {
        await using var s = await TestServer.StartAsync();
        var (cookie, _) = await NewPlayerAsync(s, "t");
        s.Host.Faults.FailNext(FaultKind.Timeout);
        // A separate client with a half-second limit, because the shared one would wait 30 seconds
        // before giving up.
        using var impatient = new HttpClient { Timeout = TimeSpan.FromMilliseconds(500) };

        await Assert.ThrowsAnyAsync<TaskCanceledException>(() =>
            impatient.PostAsync(s.Game("/getter/data/item"), new FormUrlEncodedContent(Fields(("cookie", cookie)))));

        // The server notices the dropped connection some time after the client has given up, so
        // the count is polled rather than read once.
        await WaitUntilAsync(() => s.Host.Faults.HeldRequests == 0, "the held request to be released");
        (await GameAsync(s, cookie, "/getter/data/item")).Ok();
    }

    [Fact]
    public async Task AHeldRequest_DoesNotKeepTheServerFromStopping()
    {
        await using var s = await TestServer.StartAsync();
        // A client of its own, with no time-out and not disposed with the server: the only way this request can end
        // is the server dropping it, however late the reset reaches the client.
        using var client = new HttpClient { Timeout = Timeout.InfiniteTimeSpan };
        s.Host.Faults.FailNext(FaultKind.Timeout);
        // Not awaited here, since the request cannot finish until the server stops.
        var pending = client.PostAsync(s.Platform("guest", "/login/"), new FormUrlEncodedContent(Fields(("username", "u"), ("code", "u"))));
        // Stopping before the request is held would test nothing, so the count must reach 1 first.
        await WaitUntilAsync(() => s.Host.Faults.HeldRequests == 1, "the request to be held");

        // The 60-second limit turns a server that hangs on the held request into a failed test
        // instead of a stuck run.
        await s.Host.StopAsync().WaitAsync(TimeSpan.FromSeconds(60));

        await Assert.ThrowsAnyAsync<HttpRequestException>(() => pending.WaitAsync(TimeSpan.FromSeconds(60)));
    }

    [Fact]
    public async Task Faults_CountAndTargetOneCommand()
    {
        await using var s = await TestServer.StartAsync();
        var (cookie, roleId) = await NewPlayerAsync(s, "c");
        // Command 103 is the item getter. The role selection below is a different command, so it
        // passes and leaves the count at 2; two getters then answer "busy" and the third succeeds.
        s.Host.Faults.FailNext(FaultKind.ErrCode, count: 2, errCode: "busy", commandId: 103);

        (await GameAsync(s, cookie, "/role/select/", null, ("uid", roleId))).Ok();
        Assert.Equal("busy", (await GameAsync(s, cookie, "/getter/data/item")).Err);
        Assert.Equal("busy", (await GameAsync(s, cookie, "/getter/data/item")).Err);
        (await GameAsync(s, cookie, "/getter/data/item")).Ok();
    }

    [Fact]
    public async Task TheControlEndpoint_AddsListsAndClearsFaults()
    {
        await using var s = await TestServer.StartAsync();
        var http = s.Client.Http;
        var control = s.Host.ControlUrl + "/faults";

        // The lower-case "errcode" is accepted as a kind here, and "HttpError" further down in
        // mixed case.
        using (var added = await http.PostAsync(control, new FormUrlEncodedContent(Fields(("kind", "errcode"), ("errCode", "maintenance"), ("commandId", "100000")))))
            Assert.Equal(HttpStatusCode.OK, added.StatusCode);
        using (var bad = await http.PostAsync(control, new FormUrlEncodedContent(Fields(("kind", "explode")))))
            Assert.Equal(HttpStatusCode.BadRequest, bad.StatusCode);
        Assert.Contains("maintenance", await http.GetStringAsync(control));
        Assert.Equal("maintenance", (await s.Client.PostAsync(s.Platform("guest", "/login/"), Fields(("username", "u"), ("code", "u")))).Err);

        // A path prefix lets a fault hit a plain resource download, which has no command id to
        // target.
        await http.PostAsync(control, new FormUrlEncodedContent(Fields(("kind", "HttpError"), ("pathPrefix", "/res/"))));
        using (var conf = await http.GetAsync(s.Host.ResourcesUrl + "/RemoteConf_1.json"))
            Assert.Equal(HttpStatusCode.InternalServerError, conf.StatusCode);

        // If the delete left any of these five behind, the login at the end would be held until
        // the client's 30-second time-out.
        await http.PostAsync(control, new FormUrlEncodedContent(Fields(("kind", "Timeout"), ("count", "5"))));
        using (await http.DeleteAsync(control)) { }
        Assert.Empty(s.Host.Faults.Pending);
        (await s.Client.PostAsync(s.Platform("guest", "/login/"), Fields(("username", "u"), ("code", "u")))).Ok();
    }

    private static Task<HttpResponseMessage> PostRawAsync(TestServer s, string url, Dictionary<string, string> form) =>
        s.Client.Http.PostAsync(url, new FormUrlEncodedContent(form));

    // Bounded wait on the real server's side effects.
    private static async Task WaitUntilAsync(Func<bool> condition, string what)
    {
        // Ten seconds is the upper bound; with checks 10 ms apart, a condition that is met early
        // ends the wait almost at once.
        var deadline = DateTime.UtcNow.AddSeconds(10);
        while (!condition())
        {
            Assert.True(DateTime.UtcNow < deadline, "timed out waiting for " + what);
            await Task.Delay(10);
        }
    }
}
