using Engine.Text;
using Engine.UI;

namespace Client.UI.Widgets;

/// <summary>
/// A text kept on one line inside its box: the font shrinks down to a floor, and what still does not fit ends in an
/// ellipsis. For names, which players choose freely and which a narrow panel must not cut mid-letter.
/// </summary>
public static class TextFit
{
    private const string Ellipsis = "\u2026";

    public static void OneLine(Text label, string value, int fontSize, int minFontSize)
    {
        label.horizontalOverflow = HorizontalWrapMode.Overflow;
        label.fontSize = fontSize;
        label.text = value;
        var width = label.rectTransform.rect.width;
        if (width <= 0) return;
        while (label.preferredWidth > width && label.fontSize > minFontSize) label.fontSize--;
        for (int n = value.Length - 1; n > 0 && label.preferredWidth > width; n--)
        {
            if (char.IsLowSurrogate(value[n])) continue;
            label.text = value[..n].TrimEnd() + Ellipsis;
        }
    }
}
