using Client.Art;
using Client.UI;
using Engine;
using Engine.Text;
using Engine.UI;

namespace Client.Store;

/// <summary>
/// The main page's ticket tip (<see cref="ExchangeTipsMgr"/>) at <paramref name="path"/>: over the whole page, the
/// guide's dark cover (a tap ends the guide), the tip docked at the left edge above the bottom bar (the goods'
/// picture, the line and the bar, all one button), the guide's pointing hand and the blocker that holds other taps
/// while the guide starts. Only the tip is shown at first, out of sight.
/// </summary>
internal static class ExchangeTipsTemplate
{
    public static readonly Vector2 TipSize = new(446, 72);

    public static ExchangeTipsMgr Build(Transform root, string path, float dockY)
    {
        var host = UIBuilder.Fill(root, path);
        var mgr = host.gameObject.AddComponent<ExchangeTipsMgr>();

        var cover = UIBuilder.Fill(host, "$guideheidi");
        var dark = UIBuilder.Image(cover, "UIAtlas/Common/white", new Color(0.02f, 0.02f, 0.1f, 0.7f), raycast: true);
        cover.gameObject.AddComponent<Button>().targetGraphic = dark;
        mgr.guideheidi = cover.gameObject;

        // The dock is a point on the left edge: the tip's left edge stands at its local x, so x -450 is out of sight.
        var dock = UIBuilder.Place(UIBuilder.Node(host, "$Dock"), new Vector2(0, 0), new Vector2(0, dockY), Vector2.zero);
        var tip = UIBuilder.Node(dock, "$Tip");
        tip.pivot = new Vector2(0, 0.5f);
        tip.sizeDelta = TipSize;
        tip.localPosition = ExchangeTipsMgr.Hidden;
        mgr.tip = tip;
        var bg = UIBuilder.Image(tip, "UIAtlas/Common/panel_dark", new Color(1, 1, 1, 0.94f), raycast: true);
        mgr.btnClick = tip.gameObject.AddComponent<Button>();
        mgr.btnClick.targetGraphic = bg;
        var plate = UIBuilder.Place(UIBuilder.Node(tip, "Plate"), new Vector2(0, 0.5f), new Vector2(46, 0), new Vector2(62, 62));
        UIBuilder.Image(plate, "UIAtlas/Common/card");
        mgr.icon = UIBuilder.Image(UIBuilder.Fill(plate, "$icon", 4, 4, 4, 4), "UIAtlas/ExchangeAtlas/recharge_10");
        mgr.icon.preserveAspect = true;
        // Two short lines fit above the bar; the tip stays narrow enough to hide wholly at its hidden place.
        var line = UIBuilder.Fill(tip, "$textTips", 86, 24, 14, 4);
        mgr.textTips = UIBuilder.Outlined(UIBuilder.Label(line, "", 18, Color.white, TextAnchor.MiddleLeft, bold: true), Palette.NavyDeep, 1.5f);
        mgr.textTips.horizontalOverflow = HorizontalWrapMode.Wrap;
        mgr.textTips.lineSpacing = 0.9f;
        mgr.textTips.verticalOverflow = VerticalWrapMode.Overflow;
        var bar = UIBuilder.Place(UIBuilder.Node(tip, "$proc"), new Vector2(0, 0), new Vector2(246, 15), new Vector2(320, 16));
        mgr.proc = StoreWidgets.Bar(bar);
        UIBuilder.Image(UIBuilder.Place(UIBuilder.Node(tip, "Ticket"), new Vector2(1, 0), new Vector2(-24, 16), new Vector2(30, 30)), "UIAtlas/ItemAtlas/item_11003")
            .preserveAspect = true;
        tip.gameObject.SetActive(false);

        // The hand points down at the tip; the words stand beside it.
        var hand = UIBuilder.Node(dock, "$guide");
        hand.sizeDelta = new Vector2(480, 120);
        hand.anchoredPosition = new Vector2(270, 104);
        var finger = UIBuilder.Place(UIBuilder.Node(hand, "Hand"), new Vector2(0, 0.5f), new Vector2(70, -6), new Vector2(96, 96));
        UIBuilder.Image(finger, "UIAtlas/StoreAtlase/guide_hand");
        finger.localEulerAngles = new Vector3(0, 0, 150);
        var say = UIBuilder.Place(UIBuilder.Node(hand, "Say"), new Vector2(0, 0.5f), new Vector2(290, 10), new Vector2(330, 96));
        UIBuilder.Image(say, "UIAtlas/Common/card");
        UIBuilder.LocLabel(UIBuilder.Fill(say, "Text", 14, 6, 14, 6), "DZ_TIP_GUIDE", 22, Palette.Navy, bold: true).horizontalOverflow = HorizontalWrapMode.Wrap;
        mgr.guide = hand.gameObject;
        hand.gameObject.SetActive(false);

        var block = UIBuilder.Fill(host, "$guideblock");
        UIBuilder.Image(block, "UIAtlas/Common/white", new Color(1, 1, 1, 0), raycast: true);
        mgr.guideblock = block.gameObject;
        cover.gameObject.SetActive(false);
        block.gameObject.SetActive(false);
        return mgr;
    }
}
