/*
 * Drives NativeBridge in both directions on several platforms. Downstream calls go to the gate of
 * the platform, and the recording Java gate shows what was sent. Answers and upstream calls arrive
 * as the Android side sends them, through BridgeHost.Send, as a run of one-argument messages to
 * the receiver object. The setter messages must come before the closing one (OnCallReturnComplete,
 * OnCallInvoke or OnNotifySend), which acts on the values set so far.
 */
using BridgeClasses;
using Client.Bridge;
using UpstreamClasses;

namespace Client.Tests.Bridge;

public class NativeBridgeTests
{
    [Fact]
    public void Asynchronous_calls_number_their_ids_and_each_answer_reaches_its_callback_once()
    {
        using var h = new BridgeHost("android");
        var answers = new List<string>();
        // Synchronous calls and notifications take no id, so the first InvokeCall after them is
        // still number 1.
        NativeBridge.SyncCall("C", "Sync", "s");
        NativeBridge.SendNotify("C", "Note", "n");
        NativeBridge.InvokeCall("C", "First", "a", r => answers.Add("first " + r));
        NativeBridge.InvokeCall("C", "Silent", "b", null);
        var third = NativeBridge.InvokeCallAsync("C", "Third", "c");
        Assert.Equal(new[] { "onSynCall(C,Sync,s)", "onNotify(C,Note,n)", "onCall(1,C,First,a)", "onCall(2,C,Silent,b)", "onCall(3,C,Third,c)" },
            h.Java.Calls);

        // Answers come back in the order 2, 1, 3 to show that they are matched by id. Call 2 has
        // no callback, so its value goes nowhere.
        h.Send(("OnCallReturnSetId", "2"), ("OnCallReturnSetValue", "ignored"), ("OnCallReturnComplete", ""));
        h.Send(("OnCallReturnSetId", "1"), ("OnCallReturnSetValue", "A"), ("OnCallReturnComplete", ""));
        h.Send(("OnCallReturnComplete", ""));                                  // the same answer again
        h.Send(("OnCallReturnSetId", "9"), ("OnCallReturnComplete", ""));      // never issued
        h.Send(("OnCallReturnSetId", "3"), ("OnCallReturnSetValue", "C"), ("OnCallReturnComplete", ""));
        h.Host.Step();

        Assert.Equal(new[] { "first A" }, answers);
        Assert.True(third.IsCompletedSuccessfully);
        Assert.Equal("C", TaskResult.Of(third));
        // Neither the repeated answer nor the unknown id 9 leaves an entry behind.
        Assert.Equal(0, NativeBridge.PendingCallCount);
    }

    [Fact]
    public void A_new_run_starts_the_ids_again_and_makes_its_own_receiver()
    {
        using (var first = new BridgeHost("android"))
        {
            NativeBridge.InvokeCall("C", "M", "", null);
            // This callback is left unanswered on purpose, so that the next run can show that it
            // does not inherit the pending entry.
            NativeBridge.InvokeCall("C", "M", "", _ => { });
        }
        using var h = new BridgeHost("android");
        NativeBridge.InvokeCall("C", "M", "", null);
        Assert.Equal(new[] { "onCall(1,C,M,)" }, h.Java.Calls);
        // The call just made has no callback and is not counted as pending, so zero also means
        // that the first run's entry is gone.
        Assert.Equal(0, NativeBridge.PendingCallCount);
        // The receiver lives in the scene that survives scene loads, so messages from the platform
        // can still find it by name afterwards.
        Assert.Equal("DontDestroyOnLoad", Engine.GameObject.Find(NativeBridge.ReceiverObjectName)!.scene);
    }

    [Fact]
    public void A_notification_reaches_every_gate_of_its_list()
    {
        using var h = new BridgeHost("android");
        // Naming gates overrides the platform's own choice: on Android the in-process handler runs
        // too, and None adds no call.
        NativeBridge.SendNotify("TestNative", "Notify", "x", GateType.Android, GateType.None, GateType.DotNet);
        Assert.Equal(new[] { "onNotify(TestNative,Notify,x)" }, h.Java.Calls);
        Assert.Equal(new[] { "Notify(x)" }, TestNative.Calls);
    }

    [Fact]
    public void Upstream_answers_go_to_the_editor_gate_for_d_ids_and_to_the_platform_otherwise()
    {
        using var h = new BridgeHost("android");
        string? answer = null;
        // The gate numbers its own upstream calls with a leading d. UpstreamCallReturn uses that
        // to hand the answer back to the gate, so nothing reaches Java here, while the plain id 41
        // below does.
        Gate.UpstreamCall("TestUpstream", "Echo", "hi", r => answer = r);
        Assert.Equal("echo hi", answer);
        Assert.Empty(h.Java.Calls);

        h.Send(("OnCallSetId", "41"), ("OnCallSetClass", "TestUpstream"), ("OnCallSetMethod", "Echo"), ("OnCallSetArg", "yo"), ("OnCallInvoke", ""));
        Assert.Equal(new[] { "onUpstreamCallReturn(41,echo yo)" }, h.Java.Calls);
    }

    [Fact]
    public void Upstream_notifications_find_their_handler_by_name_and_argument_count()
    {
        using var h = new BridgeHost();
        // Sends the four messages of one notification, with OnNotifySend last because it triggers
        // the lookup.
        void Notify(string clazz, string method, string arg) =>
            h.Send(("OnNotifySetClass", clazz), ("OnNotifySetMethod", method), ("OnNotifySetArg", arg), ("OnNotifySend", ""));

        Notify("TestUpstream", "Ping", "p");
        // Bare takes no parameters, so it runs and the argument is dropped.
        Notify("TestUpstream", "Bare", "ignored");
        Notify("TestUpstream", "Three", "x");
        Notify("Nobody", "Ping", "x");
        Notify("TestUpstream", "Missing", "x");
        // The UpstreamClasses prefix is put before the name given, so a full type name from
        // elsewhere is looked up as UpstreamClasses.System.IO.File and does not resolve.
        Notify("System.IO.File", "Delete", "x");

        Assert.Equal(new[] { "Ping(p)", "Bare()" }, TestUpstream.Calls);
        Assert.Equal(new[]
        {
            "[NativeBrige] UpstreamClasses.TestUpstream.Three has 3 arguments, invalid",
            "[NativeBrige] UpstreamClass: UpstreamClasses.Nobody not registered.",
            "[NativeBrige] BrigeNotify method: Missing not fountd int class: UpstreamClasses.TestUpstream",
            "[NativeBrige] UpstreamClass: UpstreamClasses.System.IO.File not registered.",
        }, h.Warnings);
    }

    [Fact]
    public void Upstream_calls_answer_empty_when_the_handler_is_missing_and_nothing_when_its_arguments_are_wrong()
    {
        using var h = new BridgeHost("android");
        // Sends the five messages of one upstream call, ending with OnCallInvoke, which runs the
        // handler.
        void Call(string id, string clazz, string method) =>
            h.Send(("OnCallSetId", id), ("OnCallSetClass", clazz), ("OnCallSetMethod", method), ("OnCallSetArg", "a"), ("OnCallInvoke", ""));

        Call("1", "Nobody", "Echo");
        Call("2", "TestUpstream", "Missing");
        // A wrong parameter count logs a warning and sends no answer, unlike a missing class or
        // method, which answers with empty text. Id 3 is therefore absent from the gate's calls.
        Call("3", "TestUpstream", "Three");
        // IdOnly runs with the id alone and never answers, so id 4 is absent from the gate's calls
        // as well.
        Call("4", "TestUpstream", "IdOnly");
        Call("5", "UpstreamClasse", "UpstreamCallHandler");

        Assert.Equal(new[] { "onUpstreamCallReturn(1,)", "onUpstreamCallReturn(2,)", "onUpstreamCallReturn(5,result)" }, h.Java.Calls);
        Assert.Equal(new[] { "IdOnly(4)" }, TestUpstream.Calls);
        Assert.Contains("[NativeBrige] UpstreamClass: UpstreamClasses.Nobody not found.", h.Warnings);
        Assert.Contains("[NativeBrige] UpstreamClasses.TestUpstream.Three has 3 arguments, invalid", h.Warnings);
        Assert.Contains("up stream call SUCCESS!", h.Logs);
    }

    [Theory]
    [InlineData("webgl")]
    [InlineData("linux")]
    public void A_platform_without_a_gate_fails_every_downstream_call(string platform)
    {
        // Building the host succeeds on these platforms; the exception comes with the call itself.
        using var h = new BridgeHost(platform);
        var expected = "unsupport platform: " + platform;
        Assert.Equal(expected, Assert.Throws<PlatformNotSupportedException>(() => NativeBridge.SyncCall("C", "M", "")).Message);
        Assert.Equal(expected, Assert.Throws<PlatformNotSupportedException>(() => NativeBridge.InvokeCall("C", "M", "", null)).Message);
        Assert.Equal(expected, Assert.Throws<PlatformNotSupportedException>(() => NativeBridge.SendNotify("C", "M", "")).Message);
        // The id has no leading d, so the answer is meant for the platform and fails like the
        // downstream calls.
        Assert.Equal(expected, Assert.Throws<PlatformNotSupportedException>(() => NativeBridge.UpstreamCallReturn("1", "")).Message);
    }

    [Fact]
    public void The_iOS_gate_is_missing_in_this_build()
    {
        // The platform is known and has a gate value, so the failure is a missing method and not
        // an unsupported platform.
        using var h = new BridgeHost("ios");
        Assert.Throws<MissingMethodException>(() => NativeBridge.SyncCall("C", "M", ""));
        Assert.Throws<MissingMethodException>(() => NativeBridge.InvokeCall("C", "M", "", null));
        Assert.Throws<MissingMethodException>(() => NativeBridge.SendNotify("C", "M", ""));
        Assert.Throws<MissingMethodException>(() => NativeBridge.UpstreamCallReturn("1", ""));
        Assert.Equal("ios", RuntimeInfo.PlatformName);
    }

    [Theory]
    [InlineData("editor", GateType.DotNet, "editor")]
    [InlineData("android", GateType.Android, "android")]
    [InlineData("ios", GateType.iOS, "ios")]
    public void Each_platform_has_its_gate_and_name(string platform, GateType gate, string name)
    {
        using var h = new BridgeHost(platform);
        Assert.Equal(gate, NativeBridge.PlatformGate);
        Assert.Equal(name, RuntimeInfo.PlatformName);
    }
}
