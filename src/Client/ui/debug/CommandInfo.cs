using System.Reflection;

namespace Client.UI.DebugTools;

/// <summary>One registered console command.</summary>
public class CommandInfo
{
    public string name;
    public MethodInfo methodInfo;
    public Type providerType;

    public CommandInfo(string name, MethodInfo methodInfo, Type providerType)
    {
        this.name = name;
        this.methodInfo = methodInfo;
        this.providerType = providerType;
    }
}
