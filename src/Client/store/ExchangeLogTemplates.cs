/*
 * Builds the exchange history page and the two record pages. LogPage makes a list whose layout
 * group stacks the rows, plus one inactive row that ExchangeLogPage.OnCreate copies into the same
 * list. The record pages come from ExchangeResultTemplate and differ in their page type and
 * contact rows.
 */
using Client.Art;
using Client.UI;
using Engine;
using Engine.Text;
using Engine.UI;

namespace Client.Store;

/// <summary>
/// The template "Pages/ExchangeLogPage": a framed list of history rows (their template kept out of sight) with the
/// previous and next page buttons, and the record pages of one past exchange.
/// </summary>
internal static class ExchangeLogTemplates
{
    public static GameObject LogPage()
    {
        var (root, panel) = DialogChrome.Build<ExchangeLogPage>(nameof(ExchangeLogPage), new Vector2(640, 1040), 0);
        var r = root.transform;
        DialogChrome.Title<LocalizationText>(panel, "DZ_EXCHANGE_LOG_TITLE");
        DialogChrome.Close(panel, () => { });
        var list = UIBuilder.Fill(r, ExchangeLogPage.ListPath, 30, 150, 30, DialogChrome.TitleBand + 24);
        UIBuilder.Image(list, "UIAtlas/Common/panel_inner");
        // The group sets each row's width but leaves its height alone, so rows keep their own 74.
        // Ten rows take 10 x 74 + 9 x 6 + 20 of padding = 814.
        var layout = list.gameObject.AddComponent<VerticalLayoutGroup>();
        layout.padding = new RectOffset(10, 10, 10, 10);
        layout.spacing = 6;
        layout.childControlWidth = true;
        layout.childForceExpandWidth = true;
        layout.childControlHeight = false;
        layout.childForceExpandHeight = false;
        Row(r);
        Arrow(r, ExchangeLogPage.PrePath, -150, 180);
        Arrow(r, ExchangeLogPage.NextPath, 150, 0);
        return root;
    }

    /// <summary>
    /// ExchangeLogDetailPage binds the name, phone, e-mail and address texts, so it needs all the
    /// contact rows.
    /// </summary>
    public static GameObject Detail() => ExchangeResultTemplate.Build<ExchangeLogDetailPage>("DZ_EXCHANGE_DETAIL_TITLE", null, ExchangeResultTemplate.Rows.All);

    public static GameObject VirtualDetail() => ExchangeResultTemplate.Build<VirtualExchangeLogDetailPage>("DZ_EXCHANGE_DETAIL_TITLE", null, ExchangeResultTemplate.Rows.None);

    private static void Row(Transform root)
    {
        // Made at RowPath, inside the list, because the page finds its template there.
        var row = UIBuilder.Node(root, ExchangeLogPage.RowPath);
        row.sizeDelta = new Vector2(560, 74);
        // ExchangeLogItem looks nothing up itself, so its fields are set here while the parts are
        // made.
        var item = row.gameObject.AddComponent<ExchangeLogItem>();
        // The picture takes raycasts because it is what the row's button is tapped on.
        item.imagBk = UIBuilder.Image(row, "UIAtlas/Common/card", raycast: true);
        item.btnClick = row.gameObject.AddComponent<Button>();
        item.btnClick.targetGraphic = item.imagBk;
        // The insets split the row's 560 units into columns: name from 20 to 280, time from 280 to
        // 430, price from 430 to 540.
        item.textName = UIBuilder.Label(UIBuilder.Fill(row, "$textName", 20, 0, 280, 0), "", 24, Palette.Navy, TextAnchor.MiddleLeft, bold: true);
        item.textTime = UIBuilder.Label(UIBuilder.Fill(row, "$textTime", 280, 0, 130, 0), "", 20, Palette.Grey, TextAnchor.MiddleLeft);
        item.textPrice = UIBuilder.Label(UIBuilder.Fill(row, "$textPrice", 430, 0, 20, 0), "", 24, Palette.GoldEdge, TextAnchor.MiddleRight, bold: true);
        // Inactive, the template takes no place in the list; OnCreate switches each copy on.
        row.gameObject.SetActive(false);
    }

    private static void Arrow(Transform root, string path, float x, float angle)
    {
        var rt = UIBuilder.Place(UIBuilder.Node(root, path), new Vector2(0.5f, 0), new Vector2(x, 80), new Vector2(96, 72));
        UIBuilder.Button(rt, "UIAtlas/Common/arrow", null, Palette.NavyDeep);
        // One arrow sprite serves both ways: the previous button turns it by 180 degrees, the next
        // button leaves it as it is.
        rt.localEulerAngles = new Vector3(0, 0, angle);
    }
}
