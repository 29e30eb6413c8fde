using System.Text;
using System.Text.Json;
using Client.Data;

namespace Client.Net;

/// <summary>
/// Reads a reply envelope in one pass: "err", "time" and "cache" mapped as the envelope record maps them, "ret"
/// only marked where it lies in the body, so that it is read once, as whatever the caller wants it as.
/// </summary>
internal static class ReplyReader
{
    /// <summary>The envelope's head, the body's UTF-8 bytes and where "ret" lies in them; null for a body that is no JSON object.</summary>
    public static (NetMsg<JsonData> head, byte[] utf8, Range? ret)? Read(string text, JsonMapper mapper) =>
        Read(Encoding.UTF8.GetBytes(text), mapper);

    /// <summary>As <see cref="Read(string, JsonMapper)"/>, on the body as it came (no copy of a long body).</summary>
    public static (NetMsg<JsonData> head, byte[] utf8, Range? ret)? Read(byte[] utf8, JsonMapper mapper) => Read(utf8, mapper.Core);

    /// <summary>As <see cref="Read(byte[], JsonMapper)"/>, off the main thread.</summary>
    public static (NetMsg<JsonData> head, byte[] utf8, Range? ret)? Read(byte[] utf8, JsonThreadMapper mapper) => Read(utf8, mapper.Core);

    public static (NetMsg<JsonData> head, byte[] utf8, Range? ret)? Read(byte[] utf8, JsonMapperCore mapper)
    {
        var reader = new Utf8JsonReader(utf8, JsonText.ReaderOptions);
        if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject) return null;
        var head = new NetMsg<JsonData>();
        Range? ret = null;
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            // The mapper reads a member's value from the token after its name, as it does inside a record.
            switch (reader.GetString())
            {
                case "err": head.err = (string?)mapper.ReadValue(typeof(string), ref reader, null); break;
                case "time": head.time = (long)mapper.ReadValue(typeof(long), ref reader, null)!; break;
                case "cache": head.cache = (List<ActCache>?)mapper.ReadValue(typeof(List<ActCache>), ref reader, null); break;
                case "ret":
                    if (!reader.Read()) return null;
                    int start = (int)reader.TokenStartIndex;
                    reader.Skip();
                    ret = start..(int)reader.BytesConsumed;
                    break;
                default:
                    if (!reader.Read()) return null;
                    reader.Skip();
                    break;
            }
        }
        return reader.TokenType == JsonTokenType.EndObject ? (head, utf8, ret) : null;
    }

    /// <summary>"ret" read as <paramref name="type"/> (a JSON tree for <see cref="JsonData"/>); null when absent.</summary>
    public static object? Ret(Type type, byte[] utf8, Range? ret, JsonMapper mapper) => Ret(type, utf8, ret, mapper.Core);

    /// <summary>As <see cref="Ret(Type, byte[], Range?, JsonMapper)"/>, off the main thread.</summary>
    public static object? Ret(Type type, byte[] utf8, Range? ret, JsonThreadMapper mapper) => Ret(type, utf8, ret, mapper.Core);

    public static object? Ret(Type type, byte[] utf8, Range? ret, JsonMapperCore mapper)
    {
        if (ret is not { } at) return null;
        var reader = new Utf8JsonReader(utf8.AsSpan(at), JsonText.ReaderOptions);
        return type == typeof(JsonData) ? JsonMapperCore.ToTree(ref reader) : mapper.ReadValue(type, ref reader, null);
    }
}
