using System.Globalization;
using Engine.Text;
using Engine.UI;

namespace Client.UI.Widgets;

/// <summary>
/// A text kept on one line inside its box: the font shrinks down to a floor, and what still does not fit ends in an
/// ellipsis. For names, which players choose freely and which a narrow panel must not cut mid-letter, and for
/// counts, which shrink but are never cut.
/// </summary>
public static class TextFit
{
    private const string Ellipsis = "\u2026";

    public static void OneLine(Text label, string value, int fontSize, int minFontSize)
    {
        var width = Shrink(label, value, fontSize, minFontSize);
        if (width <= 0) return;
        for (int n = value.Length - 1; n > 0 && label.preferredWidth > width; n--)
        {
            if (char.IsLowSurrogate(value[n])) continue;
            label.text = value[..n].TrimEnd() + Ellipsis;
        }
    }

    /// <summary>
    /// A count kept on one line: the font shrinks down to a floor, and no digit is ever cut (a wrong number is
    /// worse than one that runs a little wide).
    /// </summary>
    public static void Number(Text label, int value, int fontSize, int minFontSize) =>
        Shrink(label, value.ToString(CultureInfo.InvariantCulture), fontSize, minFontSize);

    private static float Shrink(Text label, string value, int fontSize, int minFontSize)
    {
        label.horizontalOverflow = HorizontalWrapMode.Overflow;
        label.fontSize = fontSize;
        label.text = value;
        var width = label.rectTransform.rect.width;
        if (width <= 0) return 0;
        while (label.preferredWidth > width && label.fontSize > minFontSize) label.fontSize--;
        return width;
    }
}
