using System.Globalization;
using System.Text;

namespace Client.Data;

/// <summary>Decodes the raw text of a JSON string (already checked by the reader) without refusing lone surrogates.</summary>
internal static class JsonEscapes
{
    private const char Replacement = '\uFFFD';

    public static string Decode(ReadOnlySpan<byte> raw)
    {
        var sb = new StringBuilder(raw.Length);
        int run = 0, i = 0;
        while (i < raw.Length)
        {
            if (raw[i] != (byte)'\\' || i + 1 >= raw.Length)
            {
                i++;
                continue;
            }
            sb.Append(Encoding.UTF8.GetString(raw[run..i]));
            char c = (char)raw[i + 1];
            i += 2;
            switch (c)
            {
                case 'b': sb.Append('\b'); break;
                case 'f': sb.Append('\f'); break;
                case 'n': sb.Append('\n'); break;
                case 'r': sb.Append('\r'); break;
                case 't': sb.Append('\t'); break;
                case 'u' when i + 4 <= raw.Length
                    && ushort.TryParse(Encoding.ASCII.GetString(raw.Slice(i, 4)), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var code):
                    sb.Append((char)code);
                    i += 4;
                    break;
                // Quote, backslash and slash stand for themselves.
                default: sb.Append(c); break;
            }
            run = i;
        }
        sb.Append(Encoding.UTF8.GetString(raw[run..]));
        return WithoutLoneSurrogates(sb);
    }

    private static string WithoutLoneSurrogates(StringBuilder sb)
    {
        for (int i = 0; i < sb.Length; i++)
        {
            // Stepping over the low half keeps it from being taken for a lone one.
            if (char.IsHighSurrogate(sb[i]) && i + 1 < sb.Length && char.IsLowSurrogate(sb[i + 1])) i++;
            else if (char.IsSurrogate(sb[i])) sb[i] = Replacement;
        }
        return sb.ToString();
    }
}
