using Engine;

namespace Client.Bridge;

/// <summary>Walks the three kinds of downstream call against the sample native class "NativeClass".</summary>
public class NativeBridgeSample : MonoBehaviour
{
    protected override void Start()
    {
        NativeBridge.SendNotify("NativeClass", "NotifyHandler", "");
        NativeBridge.InvokeCall("NativeClass", "CallHandler", "", ret => Debug.Log("ret is: " + ret));
        Debug.Log("Test Syn Call result is: " + NativeBridge.SyncCall("NativeClass", "SynCallHandler", ""));
    }
}
