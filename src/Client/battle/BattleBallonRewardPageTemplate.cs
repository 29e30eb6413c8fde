/*
 * Builds the node tree of the balloon reward page in code, with empty texts and no item picture.
 * Build makes the dialog frame, then Reward, Slots and Done each add one block under the root, and
 * the claim button comes last. Bind later finds the "$" nodes by the path constants imported from
 * the page class, and RefreshPage fills them and decides which block is seen.
 */
using System.Globalization;
using Client.Art;
using Client.UI;
using Engine;
using Engine.Text;
using Engine.UI;
using static Client.Battle.BattleBallonRewardPage;

namespace Client.Battle;

/// <summary>
/// The template "Pages/BattleBallonRewardPage": the round, the level's reward on a cream plate, the row of balloon
/// slots (or, once they are all popped, the reward in a glow), a line on how balloons pop, and the claim button.
/// </summary>
internal static class BattleBallonRewardPageTemplate
{
    /// <summary>
    /// Width of one slot. The row is this times SlotCount, 100 * 5 = 500, so a full round fills it
    /// exactly.
    /// </summary>
    private const float SlotWidth = 100;

    public static GameObject Build()
    {
        var (root, panel) = DialogChrome.Build<BattleBallonRewardPage>(nameof(BattleBallonRewardPage), new Vector2(620, 800));
        DialogChrome.Title<LocalizationText>(panel, "DZ_BALLOON_TITLE");
        // The close action is empty here because Bind adds BtnClose to the button at
        // DialogPaths.Close.
        DialogChrome.Close(panel, () => { });
        // The page's path constants begin with DialogPaths.Panel, so their nodes are made from the
        // root, not from the panel. Plain names such as "Rule" hang directly on their parent and
        // are not looked up by Bind.
        var t = root.transform;
        var round = UIBuilder.Place(UIBuilder.Node(t, RoundPath), new Vector2(0.5f, 1), new Vector2(0, -DialogChrome.TitleBand - 44), new Vector2(500, 48));
        UIBuilder.Outlined(UIBuilder.Label(round, "", 34, Palette.Gold, bold: true), Palette.GoldEdge, 2);
        Reward(t);
        Slots(t);
        Done(t);
        var rule = UIBuilder.Place(UIBuilder.Node(panel, "Rule"), new Vector2(0.5f, 0), new Vector2(0, 196), new Vector2(520, 84));
        UIBuilder.LocLabel(rule, "DZ_BALLOON_RULE", 23, DialogChrome.BodyText).lineSpacing = 1.1f;
        var claim = UIBuilder.Place(UIBuilder.Node(t, ClaimPath), new Vector2(0.5f, 0), new Vector2(0, 86), new Vector2(340, 104));
        UIBuilder.Shadowed(UIBuilder.Button(claim, "UIAtlas/Common/btn_green", null, Palette.Green.Outline).targetGraphic!, Palette.Shadow, 4);
        var text = UIBuilder.Fill(t, ClaimTextPath, 12, 10, 12, 4);
        // The caption stays empty until RefreshPage picks the claimable or the not yet claimable
        // text.
        UIBuilder.Outlined(UIBuilder.Label(text, "", 36, Color.white, bold: true), Palette.Green.Outline, 2);
        return root;
    }

    /// <summary>"Reward", the item's icon, its name and "X count".</summary>
    private static void Reward(Transform t)
    {
        var plate = UIBuilder.Place(UIBuilder.Node(t, RewardPath), new Vector2(0.5f, 1), new Vector2(0, -DialogChrome.TitleBand - 150), new Vector2(520, 130));
        UIBuilder.Image(plate, "UIAtlas/Common/panel_inner");
        var label = UIBuilder.Place(UIBuilder.Node(plate, "Label"), new Vector2(0, 0.5f), new Vector2(92, 0), new Vector2(150, 40));
        UIBuilder.LocLabel(label, "DZ_BALLOON_REWARD", 26, Palette.Navy, bold: true);
        // Glow and icon share the same anchor and offset (240, 0), so the glow rings the icon;
        // move both together. The glow is made first and is therefore drawn behind.
        UIBuilder.Image(UIBuilder.Place(UIBuilder.Node(plate, "Glow"), new Vector2(0, 0.5f), new Vector2(240, 0), new Vector2(130, 130)), "UIAtlas/Common/coin_glow");
        // No sprite yet: RefreshPage sets the icon of the level's reward item. Item pictures
        // differ in shape, and preserveAspect keeps them from being stretched to the 88 by 88
        // square.
        UIBuilder.Image(UIBuilder.Place(UIBuilder.Node(t, ItemImagePath), new Vector2(0, 0.5f), new Vector2(240, 0), new Vector2(88, 88)), null).preserveAspect = true;
        var name = UIBuilder.Place(UIBuilder.Node(t, ItemTextPath), new Vector2(0, 0.5f), new Vector2(400, 18), new Vector2(220, 38));
        UIBuilder.Label(name, "", 24, Palette.Ink, bold: true).horizontalOverflow = HorizontalWrapMode.Overflow;
        var num = UIBuilder.Place(UIBuilder.Node(t, ItemNumPath), new Vector2(0, 0.5f), new Vector2(400, -20), new Vector2(220, 40));
        UIBuilder.Outlined(UIBuilder.Label(num, "", 32, Palette.GoldLight, bold: true), Palette.GoldEdge, 2);
    }

    /// <summary>One slot per balloon: its picture and number, a lock until it comes, a mark once popped.</summary>
    private static void Slots(Transform t)
    {
        var row = UIBuilder.Place(UIBuilder.Node(t, SlotsPath), new Vector2(0.5f, 1), new Vector2(0, -DialogChrome.TitleBand - 330), new Vector2(SlotWidth * SlotCount, 170));
        var layout = row.gameObject.AddComponent<HorizontalLayoutGroup>();
        // RefreshPage switches off the slots beyond the round's size, and the layout group skips
        // inactive children. Centring then keeps a short round in the middle: 3 slots take 300 of
        // the 500 units, leaving 100 free on each side. With width control and expansion off, the
        // slots keep their own 100 units instead of spreading out.
        layout.childAlignment = TextAnchor.MiddleCenter;
        layout.childForceExpandWidth = false;
        layout.childControlWidth = false;
        layout.childControlHeight = false;
        for (int i = 1; i <= SlotCount; i++)
        {
            // The zero position is only a start value, since the layout group places the slot. The
            // picture must remain a direct child of the slot, because RefreshPage shows or hides a
            // slot through the picture's parent.
            var slot = UIBuilder.Centered(t, SlotPath(i), Vector2.zero, new Vector2(SlotWidth, 170));
            // Slot i gets the sprite its balloon has by the board: the third balloon is made when
            // two are popped, so CreateAfter passes 2 + 1 = 3, and slot 3 shows "qq3". Both places
            // cap the index at MaxSpriteIndex.
            var sprite = BattlePageTemplate.Atlas + "qq" + Math.Min(i, BattleBallonControl.MaxSpriteIndex).ToString(CultureInfo.InvariantCulture);
            UIBuilder.Image(UIBuilder.Centered(slot, "$Image", new Vector2(0, 6), new Vector2(88, 124)), sprite);
            var number = UIBuilder.Centered(slot, "$Number", new Vector2(0, 24), new Vector2(80, 60));
            UIBuilder.Outlined(UIBuilder.Label(number, "", 40, Color.white, bold: true), Palette.NavyDeep, 2);
            UIBuilder.Image(UIBuilder.Centered(slot, "$Lock", new Vector2(0, 20), new Vector2(52, 52)), "UIAtlas/Common/lock");
            UIBuilder.Image(UIBuilder.Centered(slot, "$Popped", new Vector2(26, -52), new Vector2(46, 46)), "UIAtlas/Common/checkbox_on");
        }
    }

    /// <summary>The complete round: the reward in a glow under "All balloons popped!".</summary>
    private static void Done(Transform t)
    {
        // Takes the same offset below the title as the slot row, so the two blocks must not be
        // visible together.
        var done = UIBuilder.Place(UIBuilder.Node(t, DonePath), new Vector2(0.5f, 1), new Vector2(0, -DialogChrome.TitleBand - 330), new Vector2(520, 200));
        UIBuilder.Image(UIBuilder.Centered(done, "Glow", new Vector2(0, -10), new Vector2(220, 220)), "UIAtlas/Common/coin_glow");
        UIBuilder.Image(UIBuilder.Centered(done, "Balloons", new Vector2(0, -10), new Vector2(96, 134)), BattlePageTemplate.Atlas + "qq4");
        var text = UIBuilder.Place(UIBuilder.Node(done, "Text"), new Vector2(0.5f, 1), new Vector2(0, -10), new Vector2(500, 44));
        UIBuilder.Outlined(UIBuilder.LocLabel(text, "DZ_BALLOON_DONE", 30, Color.white, bold: true), Palette.NavyDeep, 2);
        // Starts hidden; RefreshPage then turns on either the slots or this block, depending on
        // whether the round still has balloons to pop.
        done.gameObject.SetActive(false);
    }
}
