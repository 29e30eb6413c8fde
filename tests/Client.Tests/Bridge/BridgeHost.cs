using Engine.Testing;
using BridgeClasses;
using Client.Bridge;
using Client.Tests.Core;
using Engine;
using Engine.Hosting;

namespace Client.Tests.Bridge;

/// <summary>A headless engine on a chosen platform, with a recording Android gate and the log captured.</summary>
internal sealed class BridgeHost : IDisposable
{
    private readonly TestHost _run;

    public HeadlessHost Host => _run.Host;
    public LogCapture Log => _run.Log;
    public RecordingJavaGate Java { get; } = new();

    public BridgeHost(string platformName = "editor")
    {
        _run = new TestHost(platformName: platformName, appName: Client.Core.ClientApp.Name, fonts: Client.Core.ClientApp.Fonts);
        NativeBridge.JavaGateLocator = name => name == NativeBridge.AndroidGateClass ? Java : null;
        NativeBridge.EnsureInit();
        TestNative.Calls.Clear();
        UpstreamClasses.TestUpstream.Calls.Clear();
    }

    public IEnumerable<string> Warnings => Log.Texts(LogType.Warning);

    public IEnumerable<string> Logs => Log.Texts(LogType.Log);

    /// <summary>Sends messages to the receiver object by name, one text argument each, as the Android side does.</summary>
    public void Send(params (string Method, string Arg)[] messages)
    {
        var receiver = GameObject.Find(NativeBridge.ReceiverObjectName) ?? throw new InvalidOperationException("no receiver object");
        foreach (var (method, arg) in messages)
            Assert.True(receiver.SendMessage(method, arg), method + " not handled");
    }

    public void Dispose() => _run.Dispose();
}

/// <summary>Stands for the Android gate class: records every static call with its arguments.</summary>
internal sealed class RecordingJavaGate : IJavaGateProxy
{
    public List<string> Calls { get; } = new();
    public string SyncAnswer { get; set; } = "";

    public void CallStatic(string methodName, params string[] args) => Calls.Add(methodName + "(" + string.Join(",", args) + ")");

    public string? CallStaticString(string methodName, params string[] args)
    {
        CallStatic(methodName, args);
        return SyncAnswer;
    }
}
