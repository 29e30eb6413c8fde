using Engine;

namespace Client.Bridge;

/// <summary>
/// The component of the scene object "NativeBridgeReceiver" that the Android side sends its messages to, one
/// text argument each. The parts of a message are held until its trigger arrives; a trigger uses the parts
/// most recently set.
/// </summary>
public class NativeBridgeReceiver : MonoBehaviour
{
    public string id = "";
    public string value = "";
    public string clazz = "";
    public string method = "";
    public string arg = "";
    public string callId = "";
    public string callClazz = "";
    public string callMethod = "";
    public string callArg = "";

    public void OnCallReturnSetId(string id) => this.id = id;

    public void OnCallReturnSetValue(string value) => this.value = value;

    public void OnCallReturnComplete() => NativeBridge.OnCallReturn(id, value);

    public void OnNotifySetClass(string clazz) => this.clazz = clazz;

    public void OnNotifySetMethod(string method) => this.method = method;

    public void OnNotifySetArg(string arg) => this.arg = arg;

    public void OnNotifySend() => NativeBridge.OnNotify(clazz, method, arg);

    public void OnCallSetId(string callId) => this.callId = callId;

    public void OnCallSetClass(string callClazz) => this.callClazz = callClazz;

    public void OnCallSetMethod(string callMethod) => this.callMethod = callMethod;

    public void OnCallSetArg(string callArg) => this.callArg = callArg;

    public void OnCallInvoke() => NativeBridge.OnUpstreamCall(callId, callClazz, callMethod, callArg);
}
