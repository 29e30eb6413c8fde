/*
 * Checks how the request layer tells a reply it cannot use from one that reports an error. Host
 * builds a client with command 0 registered as blocking and hooks that write into a Counters
 * object. The tests arm a fault on the server before sending, run frames until the expected state,
 * and then compare the counters, the routine's state and the caller's task. A suspended request
 * leaves its task open until it is reposted or disposed of, while an error reply ends the task
 * straight away.
 */
using System.Globalization;
using Client.Core;
using Client.Net;
using DevServer.Faults;
using Engine;

namespace Client.Tests.Net;

/// <summary>Transport failures suspend a request until it is reposted or cancelled; logic failures complete it.</summary>
[Collection(LocalServerCollection.Name)]
public sealed class NetworkFailureTests(LocalServer server)
{
    private static Dictionary<string, string> N(int n) => new() { ["n"] = n.ToString(CultureInfo.InvariantCulture) };

    private NetHost Host(out Counters c)
    {
        var h = new NetHost(server);
        h.Register(0, server.Platform("/logger/"), block: true);
        // A local is needed beside the out parameter because C# does not let lambdas capture an
        // out parameter; both names refer to the same object, so the test sees what the handlers
        // write.
        var counters = c = new Counters();
        h.Net.anyRequestSuspendCallback += () => counters.Suspends++;
        h.Net.addExtraParamHandler += _ => counters.ExtraParams++;
        h.Net.requestSuccessPredealHandler += _ => counters.Predeals++;
        h.Net.blockInputHandler += b => counters.Blocked = b;
        return h;
    }

    /// <summary>
    /// The three explicit bodies are an array, a JSON null and a truncated object. None of them
    /// yields an envelope, so they must count as transport failures just like an HTTP error. A null
    /// body means the fault is injected without a text of the test's own.
    /// </summary>
    public static TheoryData<FaultKind, string?> TransportFaults => new()
    {
        { FaultKind.HttpError, null },
        { FaultKind.EmptyBody, null },
        { FaultKind.BrokenJson, null },
        { FaultKind.Body, "[1,2]" },
        { FaultKind.Body, "null" },
        { FaultKind.Body, "{\"err\":\"\",\"time\":" },
    };

    [Theory]
    [MemberData(nameof(TransportFaults))]
    public void A_transport_failure_suspends_behind_the_hook_and_a_repost_keeps_its_netid(FaultKind kind, string? body)
    {
        using var h = Host(out var c);
        // The fault is armed for one request only, so the repost below reaches the real handler.
        server.Host.Faults.FailNext(kind, commandId: 0, body: body);
        var task = h.Net.RequestAsync(0, N(1), "guest");
        h.Until(() => c.Suspends == 1, "the suspension");
        var routine = Assert.Single(h.Net._GetRoutineListRef());
        Assert.Equal(RoutineState.Suspended, routine.State);
        Assert.False(task.IsCompleted);
        Assert.True(c.Blocked, "input is released while a request waits for the player");
        // Thirty further frames show that nothing is retried on its own: the hook has still fired
        // once and the routine waits for an explicit repost.
        h.Core.Host.RunFrames(30);
        Assert.True(UpdateManager.Contains(h.Net.updateObj), "the tick stays while a request is suspended");
        Assert.Equal(1, c.Suspends);

        h.Net.RepostAllSuspendedRequest();
        var result = h.Wait(task, "the reposted reply");
        Assert.True(result.msgWithRetTypeIsJsonData.IsSuccess);
        // Extra parameters are added once per post, so the first try and the repost make two. The
        // predeal runs once, for the one reply that could be applied.
        Assert.Equal(2, c.ExtraParams);
        Assert.Equal(1, c.Predeals);
        // The server logs only requests that reached a handler, so there is a single line, and it
        // must carry the serial the routine had while suspended.
        Assert.Equal(routine.net_id, NetworkQueueTests.NetIdOf(Assert.Single(h.ServerLines("/logger/ netid="))));
        h.Until(() => !c.Blocked && !UpdateManager.Contains(h.Net.updateObj), "the release of input");
    }

    [Theory]
    [InlineData(1 / 60f)]
    [InlineData(0.5f)]
    public void A_request_times_out_after_20_real_seconds_whatever_the_frame_rate(float frame)
    {
        using var h = Host(out var c);
        server.Host.Faults.FailNext(FaultKind.Timeout, commandId: 0);
        var task = h.Net.RequestAsync(0, N(1), "guest");
        // Waiting until the server holds the request ensures it has really been posted, so
        // startTime below belongs to this attempt.
        h.Until(() => server.Host.Faults.HeldRequests == 1, "the server to hold the request");
        var routine = Assert.Single(h.Net._GetRoutineListRef());
        // Both loops measure from the post. The first counts the coming frame as well: with frames
        // of 0.5 s and 19.5 s elapsed, the next would reach 20.0, so it stops there. The second
        // runs on to at least 20.3 s, past the limit for both frame lengths.
        double posted = routine.startTime;

        while (h.Now - posted + frame < 19.9) h.Core.Host.Step(frame); // stay short of 20 s whatever the step
        Assert.Equal(RoutineState.Processing, routine.State);
        Assert.Equal(0, c.Suspends);
        while (h.Now - posted < 20.3) h.Core.Host.Step(frame);
        Assert.Equal(RoutineState.Suspended, routine.State);
        Assert.Equal(1, c.Suspends);
        Assert.Contains("HTTP TIME OUT", h.Log.Texts(LogType.Error));
        // The timed-out request was dropped, so the server lets go of it.
        h.Until(() => server.Host.Faults.HeldRequests == 0, "the server to let go of the request");

        h.Net.RepostAllSuspendedRequest();
        Assert.True(h.Wait(task, "the reposted reply").msgWithRetTypeIsJsonData.IsSuccess);
    }

    [Fact]
    public void While_one_request_is_suspended_later_ones_are_posted_and_completed()
    {
        using var h = Host(out var c);
        // Requests are posted in the order they were made, so this single fault hits the first and
        // the second gets a normal reply.
        server.Host.Faults.FailNext(FaultKind.HttpError, commandId: 0);
        var first = h.Net.RequestAsync(0, N(1), "guest");
        var second = h.Net.RequestAsync(0, N(2), "guest");
        h.Until(() => second.IsCompleted, "the second reply");
        Assert.Equal(1, c.Suspends);
        Assert.False(first.IsCompleted);
        // The second request is done, yet input stays blocked because the first, a blocking one,
        // is still suspended.
        Assert.True(c.Blocked);

        // Disposing ends the caller's task with a SilentException; with no request left, the tick
        // object leaves the update list and input is released.
        h.Net.DisposeAllSuspendedReqeust();
        var e = h.Failure(first, "the cancelled request");
        Assert.IsType<SilentException>(e);
        Assert.Equal("networkroutine canceled", e.Message);
        h.Until(() => !UpdateManager.Contains(h.Net.updateObj) && !c.Blocked, "the tick to end");
    }

    [Fact]
    public void An_err_code_completes_the_request_without_the_predeal_and_the_typed_call_fails_with_the_code()
    {
        using var h = Host(out var c);
        // Two faults, one for each call. The plain call returns the envelope with its err, whereas
        // the typed call turns the same reply into an exception reading "code: ret".
        server.Host.Faults.FailNext(FaultKind.ErrCode, count: 2, errCode: "DZ_ERR_PARAM", commandId: 0);
        var plain = h.Net.RequestAsync(0, N(1), "guest");
        var typed = h.Net.RequestMustSuccessAsync<int>(0, N(2), "guest");
        var msg = h.Wait(plain, "the failed reply").msgWithRetTypeIsJsonData;
        Assert.False(msg.IsSuccess);
        Assert.Equal("DZ_ERR_PARAM", msg.err);
        var e = Assert.IsType<NetworkException>(h.Failure(typed, "the typed failure"));
        Assert.Equal("DZ_ERR_PARAM: injected fault", e.Message);
        Assert.Equal(0, c.Predeals);
        Assert.Equal(0, c.Suspends);
    }

    [Fact]
    public void A_reply_without_err_completes_applying_its_time_and_changes_yet_fails_the_typed_call()
    {
        using var h = Host(out var c);
        // The body has no err member, so err is null rather than empty and IsSuccess is false. The
        // typed call's message joins err and ret with ": ", which gives ": 7" here.
        server.Host.Faults.FailNext(FaultKind.Body, count: 2, commandId: 0,
            body: """{"time":1,"cache":[{"t":"add","k":"gb","v":5,"b":1}],"ret":7}""");
        var plain = h.Net.RequestAsync(0, N(1), "guest");
        var typed = h.Net.RequestMustSuccessAsync<int>(0, N(2), "guest");
        var msg = h.Wait(plain, "the reply").msgWithRetTypeIsJsonData;
        Assert.Null(msg.err);
        Assert.False(msg.IsSuccess);
        Assert.Equal(": 7", h.Failure(typed, "the typed call").Message);
        // Its server time and change list are still applied: the server did change what they say.
        Assert.Equal(2, c.Predeals);

        // With neither err nor ret only the separator remains in the message. The predeal still
        // runs, taking the count from 2 to 3.
        server.Host.Faults.FailNext(FaultKind.Body, commandId: 0, body: "{}");
        Assert.Equal(": ", h.Failure(h.Net.RequestMustSuccessAsync(0, N(3), "guest"), "an empty envelope").Message);
        Assert.Equal(3, c.Predeals);
    }

    [Fact]
    public void A_failing_predeal_fails_the_caller_instead_of_passing_a_reply_that_was_not_applied()
    {
        using var h = Host(out _);
        // This handler is added after the counting one. What it throws must reach the caller's
        // task, or the caller would go on with state that was never updated.
        h.Net.requestSuccessPredealHandler += _ => throw new InvalidOperationException("cannot apply");
        var task = h.Net.RequestMustSuccessAsync<string>(0, N(1), "guest");
        Assert.Equal("cannot apply", h.Failure(task, "the reply").Message);
    }

    [Fact]
    public void Clear_drops_queued_and_posted_requests_and_their_callers_end_quietly()
    {
        using var h = Host(out var c);
        server.Host.Faults.FailNext(FaultKind.Timeout, commandId: 0);
        var posted = h.Net.RequestAsync(0, N(1), "guest");
        h.Until(() => server.Host.Faults.HeldRequests == 1, "the held request");
        // No frame runs between this call and Clear, so this request is still in the queue while
        // the first is already held by the server; Clear has to end both kinds.
        var queued = h.Net.RequestAsync(0, N(2), "guest");
        h.Net.Clear();
        Assert.IsType<SilentException>(h.Failure(posted, "the posted request"));
        Assert.IsType<SilentException>(h.Failure(queued, "the queued request"));
        h.Until(() => h.Net._GetRoutineListRef().Count == 0 && !UpdateManager.Contains(h.Net.updateObj), "the layer to go idle");
        // Both routines are back in the bank, including the one that was never posted.
        Assert.Equal(2, h.Net._GetBankRef().Count);
        Assert.Equal(0, c.Suspends);
        h.Until(() => server.Host.Faults.HeldRequests == 0, "the server to let go");
    }

    /// <summary>
    /// Shared between the hooks and the test. The numbers add up over the whole test, while Blocked
    /// keeps only the latest value passed to the input hook.
    /// </summary>
    private sealed class Counters
    {
        public int Suspends, ExtraParams, Predeals;
        public bool Blocked;
    }
}
