using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Client.Data;

/// <summary>Token kinds, number forms and buffers shared by the mappers and <see cref="JsonData"/>.</summary>
internal static class JsonText
{
    /// <summary>Deeper than anything the writer's limit of 100 levels produces, shallow enough for the stack.</summary>
    public const int MaxReadDepth = 256;

    public static readonly JsonReaderOptions ReaderOptions = new() { MaxDepth = MaxReadDepth };

    // Compact output that keeps non-ASCII text (names, chat) readable instead of \u-escaping it; the text
    // travels as JSON, never inside HTML.
    public static readonly JsonWriterOptions WriterOptions = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Indented = false,
    };

    public static readonly JavaScriptEncoder Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping;

    public static JsonException EndOfInput() => new("Unexpected end of JSON input");

    /// <summary>The current number as a double; one beyond the double range (1e999) is out of range, not infinity.</summary>
    public static double Double(ref Utf8JsonReader reader)
    {
        var value = reader.GetDouble();
        if (!double.IsFinite(value)) throw new OverflowException("the number " + System.Text.Encoding.UTF8.GetString(reader.ValueSpan) + " is out of range");
        return value;
    }

    /// <summary>
    /// The current string or member name. An escape that leaves half of a surrogate pair ("\ud800"), which the
    /// reader refuses to decode, gives U+FFFD in its place, so one broken character does not fail a whole reply.
    /// </summary>
    public static string String(ref Utf8JsonReader reader)
    {
        try { return reader.GetString() ?? ""; }
        catch (InvalidOperationException) when (reader.TokenType is JsonTokenType.String or JsonTokenType.PropertyName)
        {
            return JsonEscapes.Decode(reader.HasValueSequence ? reader.ValueSequence.ToArray() : reader.ValueSpan);
        }
    }

    /// <summary>Moves to the next token or fails when the text ends inside a value.</summary>
    public static void Next(ref Utf8JsonReader reader)
    {
        if (!reader.Read()) throw EndOfInput();
    }

    /// <summary>
    /// The kind of the current number token: an integer text is Int when it fits 32 bits, else Long when
    /// it fits 64 bits; a text with a fraction or exponent (or a larger integer) is Double.
    /// </summary>
    public static JsonType NumberKind(ref Utf8JsonReader reader)
    {
        var span = reader.HasValueSequence ? reader.ValueSequence.ToArray() : reader.ValueSpan;
        if (span.IndexOfAny((byte)'.', (byte)'e', (byte)'E') >= 0) return JsonType.Double;
        if (reader.TryGetInt32(out _)) return JsonType.Int;
        if (reader.TryGetInt64(out _)) return JsonType.Long;
        return JsonType.Double;
    }

    /// <summary>The current scalar token's value (int, long, double, string or bool), null for a JSON null.</summary>
    public static object? TokenValue(ref Utf8JsonReader reader) => reader.TokenType switch
    {
        JsonTokenType.String => String(ref reader),
        JsonTokenType.True => (object)true,
        JsonTokenType.False => (object)false,
        JsonTokenType.Number => NumberKind(ref reader) switch
        {
            JsonType.Int => (object)reader.GetInt32(),
            JsonType.Long => (object)reader.GetInt64(),
            _ => (object)JsonText.Double(ref reader),
        },
        _ => null,
    };

    /// <summary>
    /// Writes a double in its general invariant form, with ".0" added when that form has neither "." nor
    /// "E", so that 3 is written 3.0 and reads back as a double.
    /// </summary>
    public static void WriteDouble(Utf8JsonWriter writer, double value)
    {
        if (!double.IsFinite(value))
            throw new ArgumentException(value.ToString(CultureInfo.InvariantCulture) + " cannot be written as a JSON number");
        Span<byte> buf = stackalloc byte[40];
        value.TryFormat(buf, out var n, default, CultureInfo.InvariantCulture);
        if (buf[..n].IndexOfAny((byte)'.', (byte)'E') < 0)
        {
            buf[n++] = (byte)'.';
            buf[n++] = (byte)'0';
        }
        writer.WriteRawValue(buf[..n], skipInputValidation: true);
    }

    /// <summary>Encodes the text as UTF-8 into a stack or pooled buffer and hands a reader over it to the callback.</summary>
    public static TResult Parse<TState, TResult>(string json, TState state, ParseFunc<TState, TResult> parse)
    {
        ArgumentNullException.ThrowIfNull(json);
        byte[]? rented = null;
        var length = json.Length <= 256 ? json.Length * 3 : Encoding.UTF8.GetByteCount(json);
        Span<byte> buffer = length <= 768 ? stackalloc byte[768] : (rented = ArrayPool<byte>.Shared.Rent(length));
        try
        {
            var written = Encoding.UTF8.GetBytes(json, buffer);
            var reader = new Utf8JsonReader(buffer[..written], ReaderOptions);
            return parse(ref reader, state);
        }
        finally
        {
            if (rented is not null) ArrayPool<byte>.Shared.Return(rented);
        }
    }

    public delegate TResult ParseFunc<TState, TResult>(ref Utf8JsonReader reader, TState state);
}
