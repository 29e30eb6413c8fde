using System.Collections;

namespace Client.Data;

/// <summary>How a type takes a JSON array: as an array, as a list (non-generic list interface), or not at all.</summary>
internal sealed class ArrayMetadata
{
    public ArrayMetadata(Type type)
    {
        IsArray = type.IsArray;
        IsList = !IsArray && typeof(IList).IsAssignableFrom(type);
        ElementType = IsArray ? type.GetElementType() : IsList ? JsonMember.IndexerType(type, typeof(int)) ?? typeof(object) : null;
    }

    public Type? ElementType { get; }
    public bool IsArray { get; }
    public bool IsList { get; }
}
