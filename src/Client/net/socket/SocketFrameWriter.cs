using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Json;
using Client.Data;

namespace Client.Net.Socket;

/// <summary>
/// Writes the event frames the client sends: "42", the acknowledgement id when there is one, then the compact
/// JSON array of the event name and its arguments. Names and texts are written as JSON strings and numbers in
/// full, so no argument can change the shape of the packet. One writer per client; not for concurrent use.
/// </summary>
internal sealed class SocketFrameWriter
{
    /// <summary>The fixed frames: Engine.IO ping, pong and close, Socket.IO DISCONNECT on "/".</summary>
    public static readonly byte[] Ping = "2"u8.ToArray(), Pong = "3"u8.ToArray(), CloseFrame = "1"u8.ToArray(), Disconnect = "41"u8.ToArray();

    private readonly ArrayBufferWriter<byte> _buffer = new(256);
    private readonly Utf8JsonWriter _json;

    public SocketFrameWriter() => _json = new Utf8JsonWriter(_buffer, JsonText.WriterOptions);

    /// <summary>Starts an event frame; write the arguments into the writer it answers, then call <see cref="End"/>.</summary>
    public Utf8JsonWriter Begin(string name, int ackId = -1)
    {
        ArgumentNullException.ThrowIfNull(name);
        _buffer.ResetWrittenCount();
        _buffer.Write("42"u8);
        if (ackId >= 0)
        {
            var digits = _buffer.GetSpan(11);
            ackId.TryFormat(digits, out var n, default, CultureInfo.InvariantCulture);
            _buffer.Advance(n);
        }
        _json.Reset(_buffer);
        _json.WriteStartArray();
        _json.WriteStringValue(name);
        return _json;
    }

    /// <summary>Ends the frame and answers its bytes and its text.</summary>
    public (byte[] Bytes, string Text) End()
    {
        _json.WriteEndArray();
        _json.Flush();
        var bytes = _buffer.WrittenSpan.ToArray();
        if (_buffer.Capacity > 1 << 20)
            _buffer.Clear();
        return (bytes, Encoding.UTF8.GetString(bytes));
    }

    /// <summary>Writes a JSON value with every number in plain decimal form (no exponent).</summary>
    public static void WriteValue(Utf8JsonWriter w, JsonData? value)
    {
        switch (value?.GetJsonType() ?? JsonType.None)
        {
            case JsonType.Object:
                w.WriteStartObject();
                foreach (var (key, member) in value!.Members)
                {
                    w.WritePropertyName(key);
                    WriteValue(w, member);
                }
                w.WriteEndObject();
                break;
            case JsonType.Array:
                w.WriteStartArray();
                foreach (var item in value!)
                    WriteValue(w, item);
                w.WriteEndArray();
                break;
            case JsonType.String: w.WriteStringValue((string)value!); break;
            case JsonType.Int or JsonType.Long: w.WriteNumberValue((long)value!); break;
            case JsonType.Double: w.WriteRawValue(PlainNumber((double)value!), skipInputValidation: true); break;
            case JsonType.Boolean: w.WriteBooleanValue((bool)value!); break;
            default: w.WriteNullValue(); break;
        }
    }

    /// <summary>The shortest text that reads back as the same double, written out without an exponent.</summary>
    public static string PlainNumber(double value)
    {
        if (!double.IsFinite(value))
            throw new ArgumentException(value.ToString(CultureInfo.InvariantCulture) + " cannot be sent as a JSON number");
        var text = value.ToString("R", CultureInfo.InvariantCulture);
        var e = text.IndexOf('E');
        if (e < 0)
            return text;
        var exponent = int.Parse(text.AsSpan(e + 1), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);
        var mantissa = text[..e];
        var negative = mantissa.StartsWith('-');
        if (negative)
            mantissa = mantissa[1..];
        var dot = mantissa.IndexOf('.');
        var digits = dot < 0 ? mantissa : mantissa.Remove(dot, 1);
        var point = (dot < 0 ? mantissa.Length : dot) + exponent; // digits before the decimal point
        var plain = point <= 0 ? "0." + new string('0', -point) + digits
            : point >= digits.Length ? digits + new string('0', point - digits.Length)
            : digits[..point] + "." + digits[point..];
        return negative ? "-" + plain : plain;
    }
}
