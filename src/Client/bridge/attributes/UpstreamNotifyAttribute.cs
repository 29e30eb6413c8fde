namespace Client.Bridge;

/// <summary>Marks a bridge method (documentation only; the bridge finds handlers by name).</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class UpstreamNotifyAttribute : Attribute
{
}
