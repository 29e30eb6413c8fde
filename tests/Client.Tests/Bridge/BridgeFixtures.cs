/*
 * Gives the bridge and gate tests handlers to find by name, with parameter counts from none to
 * three. BridgeClasses holds targets of downstream calls and UpstreamClasses those of upstream
 * ones. Most handlers write to static Calls lists, which BridgeHost clears on construction, so a
 * test sees its own entries.
 */
using Client.Bridge;

// Handler classes that the bridge and the gate find by name, in the namespaces they look them up in.
namespace BridgeClasses
{
    public static class TestNative
    {
        public static readonly List<string> Calls = new();
        /// <summary>
        /// BridgeHost does not clear this list, so a test that counts its entries must empty it
        /// first.
        /// </summary>
        public static readonly List<string> DeferredIds = new();

        public static void Notify(string arg) => Calls.Add("Notify(" + arg + ")");

        public static void NotifyNoArg() => Calls.Add("NotifyNoArg()");

        public static void TwoArgs(string a, string b) => Calls.Add("TwoArgs(" + a + "," + b + ")");

        public static void Deferred(string id, string arg)
        {
            Calls.Add("Deferred(" + id + "," + arg + ")");
            DeferredIds.Add(id);
        }

        public static void IdOnly(string id)
        {
            Calls.Add("IdOnly(" + id + ")");
            Gate.CallReturn(id, "only " + id);
        }

        public static void ThreeArgs(string a, string b, string c) => Calls.Add("ThreeArgs");

        /// <summary>
        /// Returns a number so that a synchronous call can meet a result that is not text.
        /// </summary>
        public static int NotText(string arg) => 7;
    }
}

namespace UpstreamClasses
{
    public static class TestUpstream
    {
        public static readonly List<string> Calls = new();

        public static void Ping(string arg) => Calls.Add("Ping(" + arg + ")");

        public static void Bare() => Calls.Add("Bare()");

        public static void Echo(string callId, string arg) => NativeBridge.UpstreamCallReturn(callId, "echo " + arg);

        public static void IdOnly(string callId) => Calls.Add("IdOnly(" + callId + ")");

        public static void Three(string a, string b, string c) => Calls.Add("Three");
    }
}
