/*
 * Covers the in-process gate, which runs handler classes found by name in place of a native
 * platform. Downstream calls enter through NativeBridge and are answered by a return value or by
 * Gate.CallReturn with the call's id. Upstream calls start at Gate and come back through a
 * callback. A new BridgeHost restarts the ids, so the literal ids in the assertions hold whatever
 * order the tests run in.
 */
using BridgeClasses;
using Client.Bridge;
using Engine;

namespace Client.Tests.Bridge;

public class GateTests
{
    [Fact]
    public void The_sample_reaches_the_editor_copy_of_its_native_class_with_all_three_kinds_of_call()
    {
        using var h = new BridgeHost();
        new GameObject("sample").AddComponent<NativeBridgeSample>();
        // The log is compared whole and in order, so an extra or moved log line in the gate or the
        // sample fails this test.
        h.Host.Step();
        Assert.Equal(new[]
        {
            "[Gate] -> OnNotify NativeClass.NotifyHandler ",
            "NativeMethod run",
            "[Gate] -> OnCall NativeClass.CallHandler ",
            "call SUCCESS!",
            "[Gate] -> call [1] returns result",
            "ret is: result",
            "[Gate] -> OnSyncCall NativeClass.SynCallHandler ",
            "syncall SUCCESS!",
            "Test Syn Call result is: SUCCESS",
        }, h.Logs);
    }

    [Fact]
    public void A_call_handler_gets_the_call_id_first_and_may_answer_later()
    {
        using var h = new BridgeHost();
        // Ids left by another test would make the Single call below throw.
        TestNative.DeferredIds.Clear();
        var answer = NativeBridge.InvokeCallAsync("TestNative", "Deferred", "arg");
        var idOnly = NativeBridge.InvokeCallAsync("TestNative", "IdOnly", "arg");
        // Deferred has stored its id without answering, so the task stays open until CallReturn is
        // given that id.
        Assert.False(answer.IsCompleted);
        Assert.Equal(new[] { "Deferred(1,arg)", "IdOnly(2)" }, TestNative.Calls);

        Gate.CallReturn(TestNative.DeferredIds.Single(), "late");
        h.Host.Step();
        Assert.Equal("late", TaskResult.Of(answer));
        Assert.Equal("only 2", TaskResult.Of(idOnly));
    }

    [Fact]
    public void Missing_handlers_and_wrong_argument_counts_answer_empty()
    {
        using var h = new BridgeHost();
        var noClass = NativeBridge.InvokeCallAsync("Nobody", "M", "");
        var noMethod = NativeBridge.InvokeCallAsync("TestNative", "Missing", "");
        var three = NativeBridge.InvokeCallAsync("TestNative", "ThreeArgs", "");
        // The frame is stepped before the tasks are read, because TaskResult.Of fails on an
        // unfinished task instead of waiting.
        h.Host.Step();
        Assert.Equal(new[] { "", "", "" }, new[] { TaskResult.Of(noClass), TaskResult.Of(noMethod), TaskResult.Of(three) });

        Assert.Equal("", NativeBridge.SyncCall("Nobody", "M", ""));
        Assert.Equal("", NativeBridge.SyncCall("TestNative", "TwoArgs", ""));
        // The handler is found and run, but its result is an int, so the answer is null and not
        // the empty text of a failed lookup.
        Assert.Null(NativeBridge.SyncCall("TestNative", "NotText", ""));
        NativeBridge.SendNotify("TestNative", "TwoArgs", "x");
        // A handler without parameters still runs and the argument "x" is dropped, whereas TwoArgs
        // above is refused and records nothing.
        NativeBridge.SendNotify("TestNative", "NotifyNoArg", "x");
        Assert.Equal(new[] { "NotifyNoArg()" }, TestNative.Calls);

        Assert.Contains("[Gate] clazz BridgeClasses.Nobody not found", h.Logs);
        Assert.Contains("[Gate] method Missing not found in BridgeClasses.TestNative", h.Logs);
        Assert.Contains("[Gate] TestNative.ThreeArgs has 3 arguments, invalid.", h.Logs);
        Assert.Contains("[Gate] TestNative.TwoArgs has 2 arguments, invalid.", h.Logs);
    }

    [Fact]
    public void Upstream_calls_from_the_gate_are_numbered_d1_d2_and_unknown_answers_are_only_logged()
    {
        using var h = new BridgeHost();
        var answers = new List<string>();
        Gate.UpstreamCall("UpstreamClasse", "UpstreamCallHandler", "a", r => answers.Add(r));
        Gate.UpstreamCall("Nobody", "M", "b", r => answers.Add("nobody:" + r));
        // The id d1 was answered during its own call, so this second answer finds no callback and
        // the list below keeps two entries.
        Gate.OnUpstreamCallReturn("d1", "again");
        Gate.OnUpstreamCallReturn("d77", "stray");
        Gate.UpstreamNotify("TestUpstream", "Ping", "n");

        Assert.Equal(new[] { "result", "nobody:" }, answers);
        Assert.Equal(new[] { "Ping(n)" }, UpstreamClasses.TestUpstream.Calls);
        Assert.Contains("[Gate] -> upstream call [d1] UpstreamClasse.UpstreamCallHandler a", h.Logs);
        Assert.Contains("[Gate] -> upstream call [d2] returns ", h.Logs);
        Assert.Contains("[Gate] -> upstream call [d77] returns stray", h.Logs);
        Assert.Contains("[Gate] -> upstream notify TestUpstream.Ping n", h.Logs);
    }
}
