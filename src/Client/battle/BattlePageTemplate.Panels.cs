/*
 * Builds the four player panels and fills the fields of each PlayerInfoPanel with the elements it
 * makes. Panel is the entry point: it takes position and orientation from PanelSpot and passes
 * them to Head, Info, Dice and Chat as signs that mirror one layout for every place. The board's
 * cells must already exist under the root, because the panel collects its home slots and home
 * column from them. Within a panel, elements made later are drawn over earlier ones, so the order
 * of the calls is part of the look.
 */
using Client.Art;
using Client.UI;
using Client.UI.Widgets;
using Engine;
using Engine.Text;
using Engine.Tweening;
using Engine.UI;
using static Client.Battle.BattlePage;

namespace Client.Battle;

// A player panel: head and timer ring on the outer side, name, coins and lives in the middle, the dice on the
// inner side; the arrow and the bubble point at the board, so they sit on the board's side of the panel.
internal static partial class BattlePageTemplate
{
    /// <summary>
    /// Measured from the centre, the panel reaches 170 to each side and 60 up and down; the offsets
    /// below are relative to that centre.
    /// </summary>
    public static readonly Vector2 PanelSize = new(340, 120);

    /// <summary>Where a place's panel sits (from the page's centre), which side its head is on, and whether it is above the board.</summary>
    public static (Vector2 pos, float side, bool top) PanelSpot(int place) => place switch
    {
        1 => (new Vector2(-180, -462), -1, false),
        2 => (new Vector2(180, -462), 1, false),
        3 => (new Vector2(180, 382), 1, true),
        _ => (new Vector2(-180, 382), -1, true),
    };

    /// <summary>
    /// Builds one place's panel. Click handlers aren't attached here: Bind finds the buttons by
    /// path and connects them.
    /// </summary>
    private static void Panel(Transform root, int place)
    {
        // A side of -1 puts the head on the left and 1 on the right, always the page's outer edge.
        var (pos, side, top) = PanelSpot(place);
        var rt = UIBuilder.Centered(root, PanelPath(place), pos, PanelSize);
        var panel = rt.gameObject.AddComponent<PlayerInfoPanel>();
        var spc = rt.gameObject.AddComponent<SpecialPosControl>();
        panel.spcPos = spc;
        var cells = root.Find(CellsPath)!;
        // Added in order of plane number, so plane n is found at idelPos[n - 1], the index used
        // when a plane is sent home.
        for (int n = 1; n <= 4; n++) spc.idelPos.Add(cells.Find(Last(SlotPath(place, n)))!.gameObject);
        for (int s = 1; s <= BoardGeometry.HomeColumnCount; s++) spc.SpecialPos.Add(cells.Find(Last(HomeCellPath(place, s)))!.gameObject);

        // The vertical direction towards the board: 1 for the panels below it, -1 for those above.
        float toBoard = top ? -1 : 1;
        // Made first so that it lies behind the background; the negative margins let it show 16
        // units beyond each edge.
        var glow = UIBuilder.Fill(rt, "Glow", -16, -16, -16, -16);
        panel.ShowUseImage = UIBuilder.Image(glow, Atlas + "turn_glow");
        panel.showUserAnim = Pulse(glow.gameObject, PlayerInfoPanel.ShowClip, 1.04f, 0.5f);
        panel.bkgImage = UIBuilder.Image(UIBuilder.Fill(rt, "Bg"), Atlas + "panelbg-1");

        // Head and dice take opposite signs. For place 1, with side -1, the head is at x -110 and
        // the dice at 112; place 2 mirrors that.
        Head(rt, panel, new Vector2(side * 110, 0), side);
        Info(rt, panel, side);
        Dice(rt, panel, new Vector2(-side * 112, 0), toBoard);
        Chat(rt, panel, new Vector2(side * 44, toBoard * 118), top, side);
        // The own panel gets the chat button and the others the emoji button, so only one of
        // btnChat and btnFace is set here. The emoji button sits at the outer corner away from the
        // board: (152, -48) for place 2, (152, 48) for place 3.
        if (place == 1) SmallButton(rt, Last(ChatButtonPath(1)), "btn_chat", new Vector2(-118, -106), 76, out panel.btnChat);
        else SmallButton(rt, Last(FaceButtonPath(place)), "btn_emoji", new Vector2(side * 152, -toBoard * 48), 56, out panel.btnFace);
    }

    private static void Head(RectTransform rt, PlayerInfoPanel panel, Vector2 at, float side)
    {
        panel.headBKGImage = UIBuilder.Image(UIBuilder.Centered(rt, "HeadBg", at, new Vector2(112, 112)), Atlas + "headbg-1");
        // Larger than the backing (126 against 112), so the ring shows around it. The radial fill
        // starts at the top and runs counter-clockwise.
        var ring = UIBuilder.Image(UIBuilder.Centered(rt, "Ring", at, new Vector2(126, 126)), Atlas + "time_ring");
        ring.type = Image.Type.Filled;
        ring.fillMethod = Image.FillMethod.Radial360;
        ring.fillOrigin = (int)Image.Origin360.Top;
        ring.fillClockwise = false;
        panel.TimeImage = ring;
        var head = UIBuilder.Centered(rt, "Head", at, new Vector2(88, 88));
        // This picture receives taps, and the button added to it is the one Bind connects to
        // GetUserInfo.
        panel.headImage = UIBuilder.Image(head, "UIAtlas/HeadIconAtlase/photo_000", raycast: true);
        panel.headImage.preserveAspect = true;
        head.gameObject.AddComponent<Button>().targetGraphic = panel.headImage;
        // The badge follows the side sign to the head's lower outer corner: for place 1 it is at
        // (-148, -36).
        var badge = UIBuilder.Centered(rt, "Union", at + new Vector2(side * 38, -36), new Vector2(40, 40));
        panel.nativeObj = badge.gameObject;
        panel.nativeImage = UIBuilder.Image(badge, "UIAtlas/UnionIconAtlase/union_0");
        panel.nativeImage.preserveAspect = true;
        // Made last so that a state picture covers the head.
        panel.stateImage = UIBuilder.Image(UIBuilder.Centered(rt, "State", at + new Vector2(0, 4), new Vector2(84, 84)), Atlas + "win_1");
        panel.stateImage.preserveAspect = true;
    }

    private static void Info(RectTransform rt, PlayerInfoPanel panel, float side)
    {
        // Gives -8 with the head on the left and 4 with it on the right, which shifts the whole
        // text block slightly towards the head.
        float x = side * 6 - 2;
        var name = UIBuilder.Centered(rt, "Name", new Vector2(x, 30), new Vector2(138, 34));
        panel.playerNameText = UIBuilder.Outlined(UIBuilder.Label(name, "", PlayerInfoPanel.NameFontSize, Color.white, TextAnchor.MiddleLeft, bold: true), Palette.NavyDeep, 1.5f);
        panel.playerNameText.verticalOverflow = VerticalWrapMode.Truncate;
        UIBuilder.Image(UIBuilder.Centered(rt, "CoinIcon", new Vector2(x - 56, 0), new Vector2(28, 28)), "UIAtlas/Common/coin");
        var coin = UIBuilder.Centered(rt, "Coin", new Vector2(x + 14, 0), new Vector2(108, 30));
        panel.coinText = UIBuilder.Outlined(UIBuilder.Label(coin, "0", 22, Palette.GoldLight, TextAnchor.MiddleLeft, bold: true), Palette.NavyDeep, 1.5f);
        // Each life is a lit picture exactly over an unlit one, so hiding the lit one reveals a
        // lost life. For place 1 the centres are at x -64, -38, -12, 14 and 40, and hpList runs
        // from left to right.
        for (int i = 0; i < 5; i++)
        {
            var at = new Vector2(x - 56 + i * 26, -30);
            UIBuilder.Image(UIBuilder.Centered(rt, "HpSlot" + (i + 1), at, new Vector2(22, 20)), Atlas + "hp_off");
            panel.hpList.Add(UIBuilder.Image(UIBuilder.Centered(rt, "Hp" + (i + 1), at, new Vector2(22, 20)), Atlas + "hp_on"));
        }
    }

    private static void Dice(RectTransform rt, PlayerInfoPanel panel, Vector2 at, float toBoard)
    {
        var glow = UIBuilder.Centered(rt, "DiceGlow", at, new Vector2(132, 132));
        panel.piecebkgImageColor.Add(UIBuilder.Image(glow, Atlas + "dice_glow"));
        panel.pieceBBkgImage = UIBuilder.Image(UIBuilder.Centered(rt, "DiceRim", at, new Vector2(108, 108)), Atlas + "dice_rim");
        var box = UIBuilder.Centered(rt, "Dice", at, new Vector2(98, 98));
        panel.DiceRoot = box.gameObject;
        // The box is the tap target. The face and the burst are its children, so they move and
        // hide together with DiceRoot.
        var boxImage = UIBuilder.Image(box, Atlas + "dice_box", raycast: true);
        var button = box.gameObject.AddComponent<Button>();
        button.targetGraphic = boxImage;
        panel.DicImage = UIBuilder.Image(UIBuilder.Centered(box, "Face", Vector2.zero, new Vector2(74, 74)), Atlas + "s1");
        var fx = UIBuilder.Centered(box, "Fx", Vector2.zero, new Vector2(100, 100));
        panel.dicFx = BattleEffects.Burst(fx, 14, 0.6f, 200, 20);
        // The arrow stands 78 units from the dice on the board's side, and for the panels above
        // the board it is turned by 180 degrees to point up at the dice.
        var arrow = UIBuilder.Centered(rt, "Arrow", at + new Vector2(0, toBoard * 78), new Vector2(40, 40));
        panel.arrowImage = UIBuilder.Image(arrow, Atlas + "turn_arrow");
        if (toBoard < 0) arrow.localEulerAngles = new Vector3(0, 0, 180);
        // The signed distance makes the arrow approach the dice in both cases: it moves 8 down
        // below the board and 8 up above it.
        panel.arrowAnim = Bob(arrow.gameObject, PlayerInfoPanel.ArrowClip, toBoard * 8);
    }

    private static void Chat(RectTransform rt, PlayerInfoPanel panel, Vector2 at, bool top, float side)
    {
        var bubble = UIBuilder.Centered(rt, "Chat", at, new Vector2(252, 104));
        // Only the picture is mirrored. The text is its sibling, not its child, so it stays
        // readable.
        var image = UIBuilder.Image(UIBuilder.Fill(bubble, "Bubble"), Atlas + "chat_bubble");
        // The tail points at the speaker's head: down from a bubble above the panel, up from one below it.
        image.transform.localScale = new Vector3(side < 0 ? 1 : -1, top ? -1 : 1, 1);
        // The vertical margins of 8 and 26 swap together with the tail, leaving the larger one
        // free for it.
        panel.chatText = UIBuilder.Label(UIBuilder.Fill(bubble, "Text", 20, top ? 8 : 26, 20, top ? 26 : 8), "", 22, Palette.Ink, bold: true);
        panel.chatText.horizontalOverflow = HorizontalWrapMode.Wrap;
        panel.chatUnit = bubble.gameObject;
    }

    /// <summary>
    /// The object gets its name from the shared path, which is how Bind finds the button later;
    /// slot hands it back for the panel's field.
    /// </summary>
    private static void SmallButton(RectTransform rt, string name, string sprite, Vector2 at, float size, out GameObject? slot)
    {
        var b = UIBuilder.Centered(rt, name, at, new Vector2(size, size));
        UIBuilder.Button(b, Atlas + sprite, null, Palette.NavyDeep);
        slot = b.gameObject;
    }

    /// <summary>The on-turn highlight's clip: a gentle endless breathing.</summary>
    private static UIAnimation Pulse(GameObject go, string clip, float scale, float period)
    {
        var anim = go.AddComponent<UIAnimation>();
        anim.useRealTime = false;
        // Each start resets the scale to 1, so a clip stopped halfway doesn't begin its next run
        // enlarged. It then swings between 1 and the given scale, one period each way.
        anim.AddClip(clip, a =>
        {
            a.transform.localScale = Vector3.one;
            return a.transform.TweenScale(scale, period).SetLoops(-1, LoopMode.Yoyo).SetEase(Ease.InOutSine);
        });
        return anim;
    }

    /// <summary>The turn arrow's clip: an endless bob towards the dice.</summary>
    private static UIAnimation Bob(GameObject go, string clip, float dy)
    {
        var anim = go.AddComponent<UIAnimation>();
        anim.useRealTime = false;
        // The resting position is read once, while building, so the arrow must already be in
        // place. Each run starts from it, which keeps interrupted runs from adding up to a drift.
        var rest = go.transform.localPosition;
        anim.AddClip(clip, a =>
        {
            a.transform.localPosition = rest;
            return a.transform.TweenLocalMove(rest - new Vector3(0, dy, 0), 0.4f).SetLoops(-1, LoopMode.Yoyo).SetEase(Ease.InOutSine);
        });
        return anim;
    }
}
