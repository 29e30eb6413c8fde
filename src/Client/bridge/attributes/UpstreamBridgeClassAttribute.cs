namespace Client.Bridge;

/// <summary>Marks a bridge class (documentation only; the bridge finds handlers by name).</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class UpstreamBridgeClassAttribute : Attribute
{
}
