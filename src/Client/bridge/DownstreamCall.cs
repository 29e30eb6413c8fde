using Engine;

namespace Client.Bridge;

/// <summary>A wait for frame routines: keeps waiting until the asynchronous call's answer is in <see cref="result"/>.</summary>
public class DownstreamCall : CustomYieldInstruction
{
    public bool wait;
    public string result = "";

    public DownstreamCall(string clazz, string method, string arg)
    {
        wait = true;
        NativeBridge.InvokeCall(clazz, method, arg, ret =>
        {
            result = ret;
            wait = false;
        });
    }

    public override bool keepWaiting => wait;
}
