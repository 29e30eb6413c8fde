namespace Client.Data;

public static class JsonThreadMapperExtend
{
    /// <summary>Reads the text as <paramref name="type"/> with <see cref="JsonThreadMapper.Instance"/>.</summary>
    public static object? ToObject(this JsonThreadMapper jm, Type type, string json) =>
        JsonThreadMapper.Instance.ToObjectOfType(type, json);
}
