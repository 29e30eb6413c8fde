namespace Engine.Text;

/// <summary>
/// Where a line may break: after spaces, on either side of CJK characters (except before closing and
/// after opening punctuation, and inside a listed word, see <see cref="WordList"/>), and after a hyphen
/// inside a word.
/// </summary>
public static class LineBreaking
{
    private const string NoLineStart = "!%),.:;?]}¢°·’\"”…‥、。〉》」』】〕〗〙〛〞︰︱︲︳︴︵︶︷︸︹︺︻︼︽︾︿﹀﹁﹂﹃﹄﹏！％），．：；？］｝～｡｣､･ーぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ";
    private const string NoLineEnd = "$(£¥[{‘“〈《「『【〔〖〘〚〝（［｛｢￡￥＄";

    public static bool IsSpace(char c) => c == ' ' || c == '\t' || c == '\u3000';

    public static bool IsCjk(char c) =>
        (c >= '\u2E80' && c <= '\u9FFF') || (c >= '\uAC00' && c <= '\uD7AF') || (c >= '\uF900' && c <= '\uFAFF')
        || (c >= '\uFE30' && c <= '\uFE4F') || (c >= '\uFF00' && c <= '\uFFEF') || (c >= '\u1100' && c <= '\u11FF');

    /// <summary>Whether a line may end after text[i] and the next begin with text[i + 1].</summary>
    public static bool CanBreakAfter(string text, int i)
    {
        if (i + 1 >= text.Length) return false;
        char a = text[i], b = text[i + 1];
        if (char.IsHighSurrogate(a)) return false;
        if (IsSpace(a)) return !IsSpace(b);
        if (IsSpace(b)) return false;
        if (IsPunctuationBound(a, b)) return false;
        if (IsCjk(a) || IsCjk(b)) return true;
        return a == '-' && i > 0 && char.IsLetterOrDigit(text[i - 1]) && char.IsLetterOrDigit(b);
    }

    /// <summary>Whether <paramref name="b"/> may not begin a line or <paramref name="a"/> may not end one.</summary>
    public static bool IsPunctuationBound(char a, char b) => NoLineStart.Contains(b) || NoLineEnd.Contains(a);
}
