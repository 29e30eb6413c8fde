using Client.Art;
using Client.UI;
using Engine;
using Engine.Text;
using Engine.UI;

namespace Client.Account;

/// <summary>Pieces the account pages' templates share: plain-text raised buttons and outlined titles.</summary>
internal static class AccountUI
{
    public const string Common = "UIAtlas/Common/";

    /// <summary>A raised button of <paramref name="sprite"/> with a white outlined label "$Text".</summary>
    public static Button TextButton(RectTransform rt, string sprite, string label, ButtonStyle style, int fontSize = 34)
    {
        var button = UIBuilder.Button(rt, Common + sprite, null, style.Outline);
        var text = UIBuilder.Label(UIBuilder.Fill(rt, UIBuilder.ButtonLabel, 16, 12, 16, 4), label, fontSize, Color.white, bold: true);
        text.horizontalOverflow = HorizontalWrapMode.Overflow;
        UIBuilder.Outlined(text, style.Outline, 2);
        return button;
    }

    /// <summary>A white title outlined in navy with a soft shadow, for text straight on a background.</summary>
    public static Text Title(RectTransform rt, string text, int size, Color? color = null)
    {
        var t = UIBuilder.Label(rt, text, size, color ?? Color.white, TextAnchor.MiddleCenter, bold: true);
        t.horizontalOverflow = HorizontalWrapMode.Overflow;
        UIBuilder.Outlined(t, Palette.NavyDeep, 3);
        UIBuilder.Shadowed(t, Palette.Shadow, 5);
        return t;
    }
}
