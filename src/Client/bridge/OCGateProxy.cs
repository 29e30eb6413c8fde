namespace Client.Bridge;

/// <summary>The iOS gate. This build has no iOS side: every entry point fails as a missing method.</summary>
public static class OCGateProxy
{
    public static void gateOnNotify(string clazz, string method, string arg) => throw Missing(nameof(gateOnNotify));

    public static void gateOnCall(string callId, string clazz, string method, string arg) => throw Missing(nameof(gateOnCall));

    public static void gateOnUpstreamCallReturn(string callId, string result) => throw Missing(nameof(gateOnUpstreamCallReturn));

    public static string gateOnSynCall(string clazz, string method, string arg) => throw Missing(nameof(gateOnSynCall));

    public static void gateOnRegisterCSharpMethod(string clazz, string method) => throw Missing(nameof(gateOnRegisterCSharpMethod));

    private static MissingMethodException Missing(string entry) => new(nameof(OCGateProxy), entry);
}
