namespace Client.Data;

/// <summary>The kind of value a <see cref="JsonData"/> holds; the names appear in conversion messages.</summary>
public enum JsonType
{
    None,
    Object,
    Array,
    String,
    Int,
    Long,
    Double,
    Boolean,
}
