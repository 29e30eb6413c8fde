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

    /// <summary>
    /// A raised button of <paramref name="sprite"/> with the white outlined localised label "$Text" of
    /// <paramref name="labelKey"/>; <paramref name="leftInset"/> leaves room for a mark on the button's left.
    /// </summary>
    public static Button TextButton(RectTransform rt, string sprite, string labelKey, ButtonStyle style, int fontSize = 34, float leftInset = 16)
    {
        var button = UIBuilder.Button(rt, Common + sprite, null, style.Outline);
        var text = UIBuilder.LocLabel(UIBuilder.Fill(rt, UIBuilder.ButtonLabel, leftInset, 12, 16, 4), labelKey, fontSize, Color.white, bold: true);
        text.horizontalOverflow = HorizontalWrapMode.Overflow;
        UIBuilder.Outlined(text, style.Outline, 2);
        return button;
    }

    /// <summary>A white localised title outlined in navy with a soft shadow, for text straight on a background.</summary>
    public static Text Title(RectTransform rt, string key, int size, Color? color = null) =>
        Styled(UIBuilder.LocLabel(rt, key, size, color ?? Color.white, TextAnchor.MiddleCenter, bold: true));

    /// <summary>The game's name in the title's style: the same in every language.</summary>
    public static Text Logo(RectTransform rt, string name, int size, Color? color = null) =>
        Styled(UIBuilder.Label(rt, name, size, color ?? Color.white, TextAnchor.MiddleCenter, bold: true));

    private static Text Styled(Text t)
    {
        t.horizontalOverflow = HorizontalWrapMode.Overflow;
        UIBuilder.Outlined(t, Palette.NavyDeep, 3);
        UIBuilder.Shadowed(t, Palette.Shadow, 5);
        return t;
    }
}
