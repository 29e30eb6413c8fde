/*
 * Builds the one task cell that the carnival page's template hands to its loop list. Build lays
 * out the card and stores each part in a field of ActCarnivalUnit, so the unit needs no lookup by
 * name; the private helpers Text and Button place the labels and buttons alike. Reward, name,
 * description and progress stay empty until ActCarnivalUnit.Data gets a task row.
 */
using Client.Art;
using Client.UI;
using Engine;
using Engine.Text;
using Engine.UI;

namespace Client.Lobby;

/// <summary>
/// The task card of <see cref="ActCarnivalUnit"/>: the reward on its plate, the task's name and description, the
/// progress, and the go and receive buttons or the received mark. The builder sets the cell's fields.
/// </summary>
internal static class ActCarnivalUnitTemplate
{
    public static readonly Vector2 CellSize = new(660, 140);
    public const float CellGap = 10;

    public static RectTransform Build(RectTransform content)
    {
        var cell = UIBuilder.Node(content, "$Cell");
        cell.sizeDelta = CellSize;
        UIBuilder.Image(cell, "UIAtlas/Common/card");
        var unit = cell.gameObject.AddComponent<ActCarnivalUnit>();

        var plate = UIBuilder.Place(UIBuilder.Node(cell, "Reward"), new Vector2(0, 0.5f), new Vector2(72, 0), new Vector2(104, 104));
        UIBuilder.Image(plate, "UIAtlas/Common/panel_inner");
        unit.sprAward = UIBuilder.Image(UIBuilder.Fill(plate, "$sprAward", 10, 14, 10, 6), null);
        unit.sprAward.preserveAspect = true;
        var num = UIBuilder.Fill(plate, "$textAwardNum", 4, 0, 6, 70);
        unit.textAwardNum = UIBuilder.Outlined(UIBuilder.Label(num, "", 22, Color.white, TextAnchor.MiddleRight, bold: true), Palette.NavyDeep, 1.5f);

        unit.textName = Text(cell, "$textName", new Vector2(140, -46), new Vector2(330, 78), 22, Palette.Navy, true);
        unit.textName.lineSpacing = 0.95f;
        unit.textDesc = Text(cell, "$textDesc", new Vector2(140, -108), new Vector2(330, 40), 18, Palette.Grey, false);
        unit.textProc = Text(cell, "$textProc", new Vector2(474, -36), new Vector2(190, 36), 22, Palette.GoldEdge, true);
        // The helper aligns to the left; centred, the progress has its middle at 569, above the
        // buttons, which are anchored 90 from the right edge of 660.
        unit.textProc.alignment = TextAnchor.MiddleCenter;

        // Both buttons and the received mark share one spot, because Data shows just one of them:
        // go below the target, receive once it is reached, the mark after that. Data also sets the
        // click listeners anew for each row, so none are added here.
        unit.btnGoTo = Button(cell, "$btnGoTo", "btn_blue", "DZ_CARNIVAL_GO", Palette.Blue);
        unit.btnRecive = Button(cell, "$btnRecive", "btn_green", "DZ_CARNIVAL_RECEIVE", Palette.Green);
        var done = UIBuilder.Place(UIBuilder.Node(cell, "$nodeRecived"), new Vector2(1, 0), new Vector2(-90, 44), new Vector2(150, 60));
        UIBuilder.Image(UIBuilder.Place(UIBuilder.Node(done, "Tick"), new Vector2(0, 0.5f), new Vector2(22, 0), new Vector2(44, 44)), "UIAtlas/Common/checkbox_on");
        UIBuilder.LocLabel(UIBuilder.Fill(done, "Text", 46, 0, 0, 0), "DZ_CARNIVAL_RECEIVED", 24, Palette.Green.Outline, TextAnchor.MiddleLeft, bold: true);
        unit.nodeRecived = done.gameObject;
        return cell;
    }

    /// <summary>
    /// Adds a wrapping label measured from the card's top left corner. The pivot is at the middle
    /// of the left edge, so the y of topLeft is the label's vertical middle: the name at -46 with
    /// height 78 spans -7 to -85, and the description at -108 with height 40 spans -88 to -128.
    /// </summary>
    private static Text Text(RectTransform cell, string name, Vector2 topLeft, Vector2 size, int fontSize, Color color, bool bold)
    {
        var rt = UIBuilder.Node(cell, name);
        rt.anchorMin = rt.anchorMax = new Vector2(0, 1);
        rt.pivot = new Vector2(0, 0.5f);
        rt.sizeDelta = size;
        rt.anchoredPosition = topLeft;
        var text = UIBuilder.Label(rt, "", fontSize, color, TextAnchor.MiddleLeft, bold);
        text.horizontalOverflow = HorizontalWrapMode.Wrap;
        return text;
    }

    private static Button Button(RectTransform cell, string name, string sprite, string key, ButtonStyle style)
    {
        var rt = UIBuilder.Place(UIBuilder.Node(cell, name), new Vector2(1, 0), new Vector2(-90, 44), new Vector2(150, 64));
        return UIBuilder.Button(rt, "UIAtlas/Common/" + sprite, key, style.Outline, 26);
    }
}
