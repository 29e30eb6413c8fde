/*
 * Turns marked-up text into two parallel outputs, the visible characters and one style for each,
 * in a single left-to-right pass. Parse hands the text after each '<' to TryApply; a recognised
 * tag changes the current style and yields no character, while anything else is copied as written.
 * Opening a tag saves the style current before it on a per-thread stack, and closing it restores
 * that style. Strip runs the same pass and keeps only the characters.
 */
using System.Globalization;
using System.Text;

namespace Engine.Text;

/// <summary>
/// Reads the markup that texts may carry: &lt;color=#rrggbb&gt; (also #rgb, #rrggbbaa and colour names),
/// &lt;b&gt;, &lt;i&gt; and &lt;size=n&gt;, each closed by its end tag. A tag that is malformed or closes nothing
/// open stays in the text as written.
/// </summary>
public static class RichText
{
    /// <summary>Appends the visible characters to <paramref name="plain"/> and one style per character.</summary>
    public static void Parse(string source, CharStyle baseStyle, bool enabled, StringBuilder plain, List<CharStyle> styles)
    {
        if (!enabled || source.IndexOf('<') < 0)
        {
            plain.Append(source);
            for (int i = 0; i < source.Length; i++) styles.Add(baseStyle);
            return;
        }
        // The list is reused by later calls on the same thread and may still hold tags that an
        // earlier text left open, so it is cleared before use.
        var stack = t_stack ??= new List<(TagKind tag, CharStyle before)>();
        stack.Clear();
        var style = baseStyle;
        int pos = 0;
        while (pos < source.Length)
        {
            char c = source[pos];
            if (c == '<')
            {
                // Without a '>' the index is -1 and the '<' is kept as a character. A rejected tag
                // also advances by one character only, so in "<<b>" the first '<' stays as text
                // and the "<b>" after it still applies.
                int end = source.IndexOf('>', pos + 1);
                if (end > pos && TryApply(source.AsSpan(pos + 1, end - pos - 1), stack, ref style))
                {
                    pos = end + 1;
                    continue;
                }
            }
            plain.Append(c);
            styles.Add(style);
            pos++;
        }
    }

    private enum TagKind { None, Bold, Italic, Color, Size }

    /// <summary>
    /// A thread-static initializer would run on one thread only, so Parse creates the list on each
    /// thread's first use.
    /// </summary>
    [ThreadStatic] private static List<(TagKind tag, CharStyle before)>? t_stack;

    private static TagKind KindOf(ReadOnlySpan<char> name) =>
        name.Equals("b", StringComparison.OrdinalIgnoreCase) ? TagKind.Bold
        : name.Equals("i", StringComparison.OrdinalIgnoreCase) ? TagKind.Italic
        : name.Equals("color", StringComparison.OrdinalIgnoreCase) ? TagKind.Color
        : name.Equals("size", StringComparison.OrdinalIgnoreCase) ? TagKind.Size
        : TagKind.None;

    /// <summary>The text without its markup.</summary>
    public static string Strip(string source)
    {
        var sb = new StringBuilder(source.Length);
        Parse(source, default, true, sb, new List<CharStyle>());
        return sb.ToString();
    }

    private static bool TryApply(ReadOnlySpan<char> tag, List<(TagKind tag, CharStyle before)> stack, ref CharStyle style)
    {
        if (tag.Length > 1 && tag[0] == '/')
        {
            var closing = KindOf(tag[1..]);
            if (closing == TagKind.None) return false;
            // The search goes from the innermost tag outward, and the match is removed together
            // with everything opened inside it. In "<b><i>x</b>y" the y is back to the base style,
            // and a later "</i>" finds nothing open and stays as text.
            for (int i = stack.Count - 1; i >= 0; i--)
            {
                if (stack[i].tag != closing) continue;
                style = stack[i].before;
                stack.RemoveRange(i, stack.Count - i);
                return true;
            }
            return false;
        }
        int eq = tag.IndexOf('=');
        var kind = KindOf(eq < 0 ? tag : tag[..eq]);
        var value = eq < 0 ? ReadOnlySpan<char>.Empty : tag[(eq + 1)..].Trim().Trim('"');
        CharStyle next;
        switch (kind)
        {
            // Bold and italic accept no value, while colour and size require a valid one. A tag
            // failing its condition reaches the default case before style or stack has changed.
            case TagKind.Bold when eq < 0: next = style with { bold = true }; break;
            case TagKind.Italic when eq < 0: next = style with { italic = true }; break;
            case TagKind.Color when eq > 0 && TryParseColor(value, out var color): next = style with { color = color }; break;
            case TagKind.Size when eq > 0 && int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out int size) && size > 0:
                next = style with { size = size };
                break;
            default: return false;
        }
        // Saving the whole previous style lets equal tags nest: when a size 20 inside a size 30
        // closes, 30 is current again.
        stack.Add((kind, style));
        style = next;
        return true;
    }

    /// <summary>#rgb, #rrggbb, #rrggbbaa or a colour name.</summary>
    public static bool TryParseColor(ReadOnlySpan<char> value, out Color color)
    {
        color = default;
        if (value.Length > 0 && value[0] == '#')
        {
            var hex = value[1..];
            if (!uint.TryParse(hex, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint v)) return false;
            switch (hex.Length)
            {
                case 3:
                    // Multiplying by 17 repeats a hex digit, as 0x8 * 17 = 0x88, so #f80 gives the
                    // bytes 255, 136 and 0.
                    color = Color.FromBytes((byte)((v >> 8 & 0xF) * 17), (byte)((v >> 4 & 0xF) * 17), (byte)((v & 0xF) * 17));
                    return true;
                case 6: color = Color.FromHex(v); return true;
                case 8: color = Color.FromHex(v, hasAlpha: true); return true;
                default: return false;
            }
        }
        switch (value.ToString().ToLowerInvariant())
        {
            case "white": color = Color.white; return true;
            case "black": color = Color.black; return true;
            case "red": color = Color.red; return true;
            case "green": color = Color.green; return true;
            case "blue": color = Color.blue; return true;
            case "yellow": color = Color.yellow; return true;
            case "grey":
            case "gray": color = Color.gray; return true;
            case "orange": color = Color.FromHex(0xFFA500); return true;
            case "purple": color = Color.FromHex(0xA020F0); return true;
            case "cyan": color = new Color(0, 1, 1); return true;
            case "magenta": color = new Color(1, 0, 1); return true;
            default: return false;
        }
    }
}
