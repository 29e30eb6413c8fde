/*
 * Builds the treasure page's element tree in code, from the top down: header and counts, ticker,
 * prize card, draw panel, then the buttons at the bottom. Nodes that the page fills or listens to
 * are created at CrazyTreasurePage's path constants, where Bind later finds them; nodes with plain
 * names, such as Glow or Ticket, are fixed decoration. Texts that depend on data start empty and
 * pictures start without a sprite until the page has loaded its draw.
 */
using Client.Art;
using Client.UI;
using Engine;
using Engine.Text;
using Engine.Tweening;
using Engine.UI;

namespace Client.Lobby;

/// <summary>
/// The template "Pages/CrazyTreasurePage": the feature page's header and counts, the winners' ticker, the prize
/// card, the draw's fill, time left and price, and the join, records and contact buttons.
/// </summary>
internal static class CrazyTreasurePageTemplate
{
    /// <summary>
    /// The root comes first because the sections hang their nodes on its transform by path. Within
    /// a section a parent is placed before its children.
    /// </summary>
    public static GameObject Build()
    {
        // Bind expects a Button at each of these two paths, so the shared header has to receive
        // the same constants that the page looks up.
        var root = FeaturePageTemplate.Build<CrazyTreasurePage>("DZ_TREASURE_TITLE", CrazyTreasurePage.BackPath, CrazyTreasurePage.RulePath);
        FeaturePageTemplate.Counts(root, CrazyTreasurePage.CountsPath);
        var t = root.transform;
        Ticker(t);
        Prize(t);
        Draw(t);
        Buttons(t);
        return root;
    }

    /// <summary>
    /// Creates a text at one of the page's paths, empty because the page writes it later. It wraps
    /// at the given width; a caller that needs a single line changes the overflow on the returned
    /// text.
    /// </summary>
    private static Text Text(Transform t, string path, Vector2 anchor, Vector2 pos, Vector2 size, int fontSize, Color color,
        TextAnchor align = TextAnchor.MiddleLeft, bool bold = false)
    {
        var text = UIBuilder.Label(UIBuilder.Place(UIBuilder.Node(t, path), anchor, pos, size), "", fontSize, color, align, bold);
        text.horizontalOverflow = HorizontalWrapMode.Wrap;
        return text;
    }

    /// <summary>
    /// The ticker, prize card and draw panel hang from the top edge at fixed offsets of -256, -556
    /// and -918. Making one of them taller therefore means moving those below it by hand.
    /// </summary>
    private static void Ticker(Transform t)
    {
        var ticker = UIBuilder.Place(UIBuilder.Node(t, CrazyTreasurePage.TickerPath), new Vector2(0.5f, 1), new Vector2(0, -256), new Vector2(680, 92));
        UIBuilder.Image(ticker, "UIAtlas/Common/panel_dark");
        // What fades lives under this node. The dark panel is on its parent, so the background
        // stays visible while the winner changes.
        var anim = UIBuilder.Fill(t, CrazyTreasurePage.AnimPath);
        anim.gameObject.AddComponent<CrazyTreasureAnimEvent>();
        // One round takes 3 + 0.25 + 0.25 = 3.5 seconds and repeats without end. The callback
        // stands between the two fades, when the group is fully transparent, so the change of
        // texts and picture is not seen. The clip is only registered here: the page plays it by
        // name after loading, having already shown the first winner itself, and stops it on going
        // back.
        var clip = anim.gameObject.AddComponent<UIAnimation>();
        // Every few seconds the ticker fades to the next winner.
        clip.AddClip(CrazyTreasurePage.TickerClip, a => Tweens.Sequence()
            .AppendInterval(3f)
            .Append(a.Group.TweenFade(0f, 0.25f))
            .AppendCallback(() => a.GetComponent<CrazyTreasureAnimEvent>()?.winningsEvent())
            .Append(a.Group.TweenFade(1f, 0.25f))
            .SetLoops(-1));
        UIBuilder.Image(UIBuilder.Place(UIBuilder.Node(anim, "Trophy"), new Vector2(0, 0.5f), new Vector2(38, 0), new Vector2(52, 52)), "UIAtlas/BattleAtlas/win_1")
            .preserveAspect = true;
        var icon = UIBuilder.Image(UIBuilder.Place(UIBuilder.Node(t, CrazyTreasurePage.LastIconPath), new Vector2(0, 0.5f), new Vector2(102, 0), new Vector2(70, 70)), null);
        icon.preserveAspect = true;
        // A long prize name runs on in one line; wrapped, it would grow into the draw number just
        // below it.
        var name = Text(t, CrazyTreasurePage.LastNamePath, new Vector2(0, 0.5f), new Vector2(286, 17), new Vector2(290, 34), 24, Color.white, bold: true);
        name.horizontalOverflow = HorizontalWrapMode.Overflow;
        Text(t, CrazyTreasurePage.LastNumPath, new Vector2(0, 0.5f), new Vector2(286, -19), new Vector2(290, 30), 20, Palette.Grey);
        Text(t, CrazyTreasurePage.LastWinnerPath, new Vector2(1, 0.5f), new Vector2(-130, 17), new Vector2(240, 34), 24, Palette.GoldLight, TextAnchor.MiddleRight, true);
        Text(t, CrazyTreasurePage.LastIdPath, new Vector2(1, 0.5f), new Vector2(-130, -19), new Vector2(240, 30), 20, Palette.Grey, TextAnchor.MiddleRight);
    }

    /// <summary>
    /// The name, number, description and picture button are children of the card itself, as their
    /// paths demand, and not of the ribbon or plate they appear on. Moving the ribbon or the plate
    /// therefore leaves its text behind.
    /// </summary>
    private static void Prize(Transform t)
    {
        var card = UIBuilder.Place(UIBuilder.Node(t, CrazyTreasurePage.PrizePath), new Vector2(0.5f, 1), new Vector2(0, -556), new Vector2(680, 472));
        UIBuilder.Image(card, "UIAtlas/Common/panel");
        var ribbon = UIBuilder.Place(UIBuilder.Node(card, "Ribbon"), new Vector2(0.5f, 1), new Vector2(0, -8), new Vector2(560, 84));
        UIBuilder.Image(ribbon, "UIAtlas/Common/dialog_title");
        var title = UIBuilder.Place(UIBuilder.Node(t, CrazyTreasurePage.NamePath), new Vector2(0.5f, 1), new Vector2(0, 0), new Vector2(440, 56));
        // The name may run past its 440 width instead of breaking into a second line on the
        // ribbon.
        UIBuilder.Outlined(UIBuilder.Label(title, "", 32, Color.white, bold: true), Palette.Yellow.Outline, 2.5f).horizontalOverflow = HorizontalWrapMode.Overflow;
        UIBuilder.Image(UIBuilder.Place(UIBuilder.Node(card, "Glow"), new Vector2(0, 0.5f), new Vector2(176, -10), new Vector2(330, 330)), "UIAtlas/Common/coin_glow");
        var detail = UIBuilder.Place(UIBuilder.Node(t, CrazyTreasurePage.DetailPath), new Vector2(0, 0.5f), new Vector2(176, -10), new Vector2(250, 250));
        // The white image has alpha 0 and only serves as the hit area: it is not seen, yet with
        // raycast on it gives the button a surface of 250 by 250 to click.
        detail.gameObject.AddComponent<Button>().targetGraphic = UIBuilder.Image(detail, "UIAtlas/Common/white", new Color(1, 1, 1, 0), raycast: true);
        // Fills the button, so the picture is sized by the button's square; preserveAspect keeps
        // prizes of other proportions undistorted.
        UIBuilder.Image(UIBuilder.Fill(t, CrazyTreasurePage.IconPath), null).preserveAspect = true;
        var desc = Text(t, CrazyTreasurePage.DescPath, new Vector2(1, 0.5f), new Vector2(-174, 4), new Vector2(300, 220), 24, Palette.Ink, TextAnchor.MiddleLeft);
        desc.lineSpacing = 1.15f;
        var number = UIBuilder.Place(UIBuilder.Node(card, "NumberPlate"), new Vector2(0.5f, 0), new Vector2(0, 40), new Vector2(440, 50));
        UIBuilder.Image(number, "UIAtlas/Common/panel_dark");
        // Uses the plate's anchor and offset with a slightly smaller size, 420 by 44 against 440
        // by 50, which keeps the number inside the plate.
        var no = UIBuilder.Place(UIBuilder.Node(t, CrazyTreasurePage.NumPath), new Vector2(0.5f, 0), new Vector2(0, 40), new Vector2(420, 44));
        UIBuilder.Label(no, "", 26, Color.white, bold: true);
    }

    private static void Draw(Transform t)
    {
        var panel = UIBuilder.Place(UIBuilder.Node(t, CrazyTreasurePage.DrawPath), new Vector2(0.5f, 1), new Vector2(0, -918), new Vector2(680, 212));
        UIBuilder.Image(panel, "UIAtlas/Common/card");
        UIBuilder.LocLabel(UIBuilder.Place(UIBuilder.Node(panel, "ProcLabel"), new Vector2(0, 1), new Vector2(100, -36), new Vector2(170, 36)),
            "DZ_TREASURE_PROGRESS", 22, Palette.Navy, TextAnchor.MiddleLeft, bold: true);
        // A slider used as a plain progress bar. refreshCurCT sets it to the participants divided
        // by the number the draw needs: 30 of 120 gives 0.25, a quarter of the bar.
        var bar = UIBuilder.Place(UIBuilder.Node(t, CrazyTreasurePage.SliderPath), new Vector2(0, 1), new Vector2(380, -36), new Vector2(320, 30));
        UIBuilder.Image(bar, "UIAtlas/Common/progress_bg");
        // The inset of 4 on each side keeps the gold fill inside the bar's frame.
        var fill = UIBuilder.Fill(UIBuilder.Fill(bar, "Fill Area", 4, 4, 4, 4), "Fill");
        UIBuilder.Image(fill, "UIAtlas/Common/progress_fill_gold");
        var slider = bar.gameObject.AddComponent<Slider>();
        slider.fillRect = fill;
        slider.direction = Slider.Direction.LeftToRight;
        // The player must not drag the bar, and without a transition the disabled state does not
        // change its look.
        slider.interactable = false;
        slider.transition = Selectable.Transition.None;
        slider.SetValueWithoutNotify(0);
        Text(t, CrazyTreasurePage.ProcPath, new Vector2(1, 1), new Vector2(-70, -36), new Vector2(120, 36), 24, Palette.Ink, TextAnchor.MiddleCenter, true);

        UIBuilder.LocLabel(UIBuilder.Place(UIBuilder.Node(panel, "LeftLabel"), new Vector2(0, 1), new Vector2(100, -96), new Vector2(170, 40)),
            "DZ_TREASURE_LEFT", 22, Palette.Navy, TextAnchor.MiddleLeft, bold: true);
        // Rewritten each second by the page's countdown, whereas the deadline below it is written
        // once per refresh.
        Text(t, CrazyTreasurePage.RemainPath, new Vector2(0, 1), new Vector2(360, -96), new Vector2(300, 44), 34, Palette.RedButton.Bottom, TextAnchor.MiddleLeft, true);
        Text(t, CrazyTreasurePage.DeadlinePath, new Vector2(0, 0), new Vector2(200, 36), new Vector2(360, 32), 20, Palette.Grey);
        UIBuilder.LocLabel(UIBuilder.Place(UIBuilder.Node(panel, "PriceLabel"), new Vector2(1, 0), new Vector2(-206, 36), new Vector2(150, 32)),
            "DZ_TREASURE_PRICE", 22, Palette.Navy, TextAnchor.MiddleRight, bold: true);
        UIBuilder.Image(UIBuilder.Place(UIBuilder.Node(panel, "Ticket"), new Vector2(1, 0), new Vector2(-104, 36), new Vector2(48, 48)), "UIAtlas/ItemAtlas/item_11003")
            .preserveAspect = true;
        Text(t, CrazyTreasurePage.PricePath, new Vector2(1, 0), new Vector2(-46, 36), new Vector2(60, 36), 28, Palette.GoldEdge, TextAnchor.MiddleLeft, true);
    }

    /// <summary>
    /// The three buttons are anchored to the bottom edge, unlike the sections above, so on screens
    /// of different height the gap between them and the draw panel varies.
    /// </summary>
    private static void Buttons(Transform t)
    {
        var bet = UIBuilder.Place(UIBuilder.Node(t, CrazyTreasurePage.BetPath), new Vector2(0.5f, 0), new Vector2(0, 112), new Vector2(300, 112));
        UIBuilder.Shadowed(UIBuilder.Button(bet, "UIAtlas/Common/btn_yellow", null, Palette.Yellow.Outline).targetGraphic!, Palette.Shadow, 5);
        // The join button gets no text key of its own, because refreshCurCT switches this label
        // between two keys and tints it together with the button's image. The other two buttons
        // have fixed texts and pass their key directly.
        var label = UIBuilder.Label(UIBuilder.Fill(t, CrazyTreasurePage.BetTextPath, 12, 12, 12, 4), "", 40, Color.white, bold: true);
        UIBuilder.Outlined(label, Palette.Yellow.Outline, 2.5f);
        var records = UIBuilder.Place(UIBuilder.Node(t, CrazyTreasurePage.RecordsPath), new Vector2(0, 0), new Vector2(104, 112), new Vector2(168, 92));
        UIBuilder.Button(records, "UIAtlas/Common/btn_blue", "DZ_TREASURE_RECORDS", Palette.Blue.Outline, 24);
        var contact = UIBuilder.Place(UIBuilder.Node(t, CrazyTreasurePage.PersonPath), new Vector2(1, 0), new Vector2(-104, 112), new Vector2(168, 92));
        UIBuilder.Button(contact, "UIAtlas/Common/btn_green", "DZ_TREASURE_CONTACT", Palette.Green.Outline, 24);
    }
}
