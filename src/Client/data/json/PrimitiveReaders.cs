using System.Globalization;
using System.Text.Json;

namespace Client.Data;

/// <summary>
/// Readers of the six primitive targets. They bend what they get: null gives 0, "" or false; a string
/// gives an integer by parsing (0 when it does not parse) and a float or double by parsing (failing when it
/// does not); a number or boolean gives "" to a string and anything but a boolean gives false to a bool.
/// An object or array in their place is skipped whole and gives the same as null.
/// </summary>
internal static class PrimitiveReaders
{
    public sealed class Int32Reader : JsonTypeReader<int>
    {
        public override int Read(ref Utf8JsonReader reader)
        {
            switch (reader.TokenType)
            {
                case JsonTokenType.Number:
                    if (reader.TryGetInt32(out var i)) return i;
                    return JsonText.NumberKind(ref reader) == JsonType.Long
                        ? Convert.ToInt32(reader.GetInt64(), CultureInfo.InvariantCulture)
                        : Convert.ToInt32(JsonText.Double(ref reader), CultureInfo.InvariantCulture);
                case JsonTokenType.String:
                    return int.TryParse(JsonText.String(ref reader), NumberStyles.Integer, CultureInfo.InvariantCulture, out var parsed) ? parsed : 0;
                case JsonTokenType.True: return 1;
                default: reader.Skip(); return 0;
            }
        }
    }

    public sealed class Int64Reader : JsonTypeReader<long>
    {
        public override long Read(ref Utf8JsonReader reader)
        {
            switch (reader.TokenType)
            {
                case JsonTokenType.Number:
                    if (reader.TryGetInt64(out var l)) return l;
                    return Convert.ToInt64(JsonText.Double(ref reader), CultureInfo.InvariantCulture);
                case JsonTokenType.String:
                    return long.TryParse(JsonText.String(ref reader), NumberStyles.Integer, CultureInfo.InvariantCulture, out var parsed) ? parsed : 0;
                case JsonTokenType.True: return 1;
                default: reader.Skip(); return 0;
            }
        }
    }

    // A double beyond the float range would become infinity.
    private static float ToSingle(double value) =>
        Math.Abs(value) <= float.MaxValue ? (float)value : throw new OverflowException("the number " + value.ToString("R", CultureInfo.InvariantCulture) + " is out of the float range");

    public sealed class SingleReader : JsonTypeReader<float>
    {
        public override float Read(ref Utf8JsonReader reader)
        {
            switch (reader.TokenType)
            {
                case JsonTokenType.Number:
                    return JsonText.NumberKind(ref reader) switch
                    {
                        JsonType.Int => reader.GetInt32(),
                        JsonType.Long => reader.GetInt64(),
                        _ => ToSingle(JsonText.Double(ref reader)),
                    };
                case JsonTokenType.String: return Convert.ToSingle(JsonText.String(ref reader), CultureInfo.InvariantCulture);
                case JsonTokenType.True: return 1;
                default: reader.Skip(); return 0;
            }
        }
    }

    public sealed class DoubleReader : JsonTypeReader<double>
    {
        public override double Read(ref Utf8JsonReader reader)
        {
            switch (reader.TokenType)
            {
                case JsonTokenType.Number:
                    // An integer text and its double parse give the same value, so no kind test is needed.
                    return JsonText.Double(ref reader);
                case JsonTokenType.String: return Convert.ToDouble(JsonText.String(ref reader), CultureInfo.InvariantCulture);
                case JsonTokenType.True: return 1;
                default: reader.Skip(); return 0;
            }
        }
    }

    public sealed class BooleanReader : JsonTypeReader<bool>
    {
        public override bool Read(ref Utf8JsonReader reader)
        {
            if (reader.TokenType == JsonTokenType.True) return true;
            reader.Skip();
            return false;
        }
    }

    public sealed class StringReader : JsonTypeReader<string>
    {
        public override string? Read(ref Utf8JsonReader reader)
        {
            switch (reader.TokenType)
            {
                case JsonTokenType.String: return JsonText.String(ref reader);
                // An array is no list a string could be read as: it gives no value, like any such target.
                case JsonTokenType.StartArray: reader.Skip(); return null;
                default: reader.Skip(); return "";
            }
        }
    }

    public sealed class JsonDataReader : JsonTypeReader<JsonData>
    {
        public override JsonData? Read(ref Utf8JsonReader reader) => JsonData.Read(ref reader);
    }
}
