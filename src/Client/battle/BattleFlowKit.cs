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

    /// <summary>
    /// The top bar of the pages before a match: the back button at the left and the coins, tickets and chips on
    /// their pills; each count's path names its pill as its parent ("$Top/$Coins/$coinText").
    /// </summary>
    public static void TopBar(Transform t, string closePath, string coinsPath, string ticketsPath, string chipsPath)
    {
        var bar = UIBuilder.Place(UIBuilder.Node(t, "$Top"), new Vector2(0.5f, 1), new Vector2(0, -62), new Vector2(720, 124));
        UIBuilder.Image(bar, "UIAtlas/LobbyAtlas/top_bar");
        var back = UIBuilder.Place(UIBuilder.Node(t, closePath), new Vector2(0, 0.5f), new Vector2(62, 4), new Vector2(84, 84));
        UIBuilder.Button(back, "UIAtlas/Common/btn_back", null, Palette.NavyDeep);
        CountPill(t, Parent(coinsPath), coinsPath, "UIAtlas/ItemAtlas/item_11001", 220);
        CountPill(t, Parent(ticketsPath), ticketsPath, "UIAtlas/ItemAtlas/item_11003", 404);
        CountPill(t, Parent(chipsPath), chipsPath, "UIAtlas/ItemAtlas/item_11002", 588);
    }

    /// <summary>"Choose your colour" over the four colour planes, toggles of one group, yellow on.</summary>
    public static void ColorPicker(Transform t, string colorsPath, Func<int, string> colorPath, float labelY, float rowY)
    {
        var label = UIBuilder.Place(UIBuilder.Node(t, "ColorLabel"), new Vector2(0.5f, 0), new Vector2(0, labelY), new Vector2(520, 44));
        UIBuilder.Outlined(UIBuilder.LocLabel(label, "DZ_READY_COLOR", 30, Color.white, bold: true), Palette.NavyDeep, 2);
        var row = UIBuilder.Place(UIBuilder.Node(t, colorsPath), new Vector2(0.5f, 0), new Vector2(0, rowY), new Vector2(600, 150));
        var group = row.gameObject.AddComponent<ToggleGroup>();
        for (int c = 1; c <= 4; c++)
        {
            var rt = UIBuilder.Place(UIBuilder.Node(t, colorPath(c)), new Vector2(0.5f, 0.5f), new Vector2(-225 + (c - 1) * 150, 0), new Vector2(140, 140));
            var ring = UIBuilder.Image(UIBuilder.Centered(rt, "Ring", Vector2.zero, new Vector2(120, 120)), "UIAtlas/BattleAtlas/headbg-" + c, raycast: true);
            UIBuilder.Image(UIBuilder.Centered(rt, "Plane", new Vector2(0, 2), new Vector2(86, 86)), "UIAtlas/BattleAtlas/plane-" + c);
            var pick = UIBuilder.Image(UIBuilder.Centered(rt, "Pick", Vector2.zero, new Vector2(146, 146)), "UIAtlas/BattleAtlas/color_pick");
            var toggle = rt.gameObject.AddComponent<Toggle>();
            toggle.targetGraphic = ring;
            toggle.graphic = pick;
            toggle.group = group;
            toggle.SetIsOnWithoutNotify(c == 1);
        }
    }

    /// <summary>The title ribbon under the top bar, with its text at <paramref name="textPath"/>.</summary>
    public static Text Ribbon(Transform t, string textPath, string key)
    {
        var title = UIBuilder.Place(UIBuilder.Node(t, Parent(textPath)), new Vector2(0.5f, 1), new Vector2(0, -196), new Vector2(470, 104));
        UIBuilder.Image(title, "UIAtlas/Common/dialog_title");
        var text = UIBuilder.Fill(t, textPath, 40, 18, 40, 12);
        var label = key.Length > 0 ? UIBuilder.LocLabel(text, key, 42, Color.white, bold: true) : UIBuilder.Label(text, "", 42, Color.white, bold: true);
        return UIBuilder.Outlined(label, Palette.GoldEdge, 3);
    }

    /// <summary>"Winner's prize" with a coin and the amount at <paramref name="valuePath"/>, on a dark plate under the title.</summary>
    public static void PrizePlate(Transform t, string path, string valuePath, float y)
    {
        var panel = UIBuilder.Place(UIBuilder.Node(t, path), new Vector2(0.5f, 1), new Vector2(0, y), new Vector2(460, 84));
        UIBuilder.Image(panel, "UIAtlas/Common/panel_dark");
        var label = UIBuilder.Place(UIBuilder.Node(panel, "Label"), new Vector2(0, 0.5f), new Vector2(130, 0), new Vector2(220, 44));
        UIBuilder.Outlined(UIBuilder.LocLabel(label, "DZ_BATTLE_PRIZE", 26, Palette.GoldLight, bold: true), Palette.NavyDeep, 1.5f);
        UIBuilder.Image(UIBuilder.Place(UIBuilder.Node(panel, "Coin"), new Vector2(0, 0.5f), new Vector2(282, 0), new Vector2(54, 54)), "UIAtlas/Common/coin");
        var value = UIBuilder.Place(UIBuilder.Node(t, valuePath), new Vector2(0, 0.5f), new Vector2(370, 0), new Vector2(130, 50));
        UIBuilder.Outlined(UIBuilder.Label(value, "0", 34, Color.white, Engine.Text.TextAnchor.MiddleLeft, bold: true), Palette.GoldEdge, 2);
    }

    private static string Parent(string path) => path[..path.LastIndexOf('/')];
}
