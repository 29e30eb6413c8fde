namespace Client.UI.DebugTools;

/// <summary>Marks a provider method as a console command; the method's name is the command word.</summary>
[AttributeUsage(AttributeTargets.Method, Inherited = false)]
public sealed class CommandAttribute : Attribute
{
}
