namespace Client.Core.Util;

/// <summary>Marks a field shown read-only in the engine's editor; no behaviour.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ReadOnlyAttribute : Attribute
{
}
