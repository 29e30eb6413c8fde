using Client.Art;
using Client.UI;
using Engine;
using Engine.UI;

namespace Client.Battle;

/// <summary>Pieces the templates of the pages round a match share.</summary>
internal static class BattleFlowKit
{
    /// <summary>A count on the lobby's dark pill with its item icon at the left, centred <paramref name="x"/> from the left edge.</summary>
    public static Text CountPill(Transform root, string path, string textPath, string icon, float x)
    {
        var pill = UIBuilder.Place(UIBuilder.Node(root, path), new Vector2(0, 0.5f), new Vector2(x, 2), new Vector2(172, 52));
        UIBuilder.Image(pill, "UIAtlas/LobbyAtlas/pill");
        UIBuilder.Image(UIBuilder.Place(UIBuilder.Node(pill, "Icon"), new Vector2(0, 0.5f), new Vector2(18, 2), new Vector2(62, 62)), icon).preserveAspect = true;
        var count = UIBuilder.Place(UIBuilder.Node(root, textPath), new Vector2(0.5f, 0.5f), new Vector2(18, 0), new Vector2(120, 44));
        return UIBuilder.Outlined(UIBuilder.Label(count, "0", 26, Color.white, bold: true), Palette.NavyDeep);
    }

    /// <summary>A white title with a dark edge, wide enough for every language.</summary>
    public static Text Heading(RectTransform rt, string key, int size, Color edge)
    {
        var text = UIBuilder.Outlined(UIBuilder.LocLabel(rt, key, size, Color.white, bold: true), edge, 2.5f);
        text.horizontalOverflow = Engine.Text.HorizontalWrapMode.Overflow;
        return text;
    }
}
