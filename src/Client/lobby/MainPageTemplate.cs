using Client.Art;
using Client.UI;
using Engine;
using Engine.Text;
using Engine.UI;

namespace Client.Lobby;

/// <summary>
/// The template "Pages/MainPage": the lobby picture, a top bar with the head icon in its ring, the name and the
/// alliance badge, the currency pills, the three play modes, the feature buttons at the sides and the bottom bar.
/// Bound widgets carry a leading "$" and are found by the paths below.
/// </summary>
internal static class MainPageTemplate
{
    public const string Top = "$TopBar";
    public const string HeadButton = Top + "/$btnHead";
    public const string HeadIcon = HeadButton + "/$headIcon";
    public const string PlayerName = Top + "/$texPlayerName";
    public const string UnionIcon = Top + "/$unionIcon";
    public const string UnionName = Top + "/$unionName";
    public const string Counts = "$Counts";
    public const string GoldNum = Counts + "/$Gold/$textGoldNum";
    public const string TicketNum = Counts + "/$Ticket/$textTicketNum";
    public const string ChipNum = Counts + "/$Chip/$textChipNum";

    public static GameObject Build()
    {
        var root = UIBuilder.Root(nameof(MainPage));
        root.AddComponent<MainPage>();
        UIBuilder.Image(UIBuilder.Fill(root.transform, "Bg"), "UITexture/lobby_bg", raycast: true);
        TopBar(root.transform);
        CountsRow(root.transform);
        return root;
    }

    private static void TopBar(Transform root)
    {
        var bar = UIBuilder.Place(UIBuilder.Node(root, Top), new Vector2(0.5f, 1), new Vector2(0, -70), new Vector2(700, 124));
        UIBuilder.Image(bar, "UIAtlas/Common/panel_dark", new Color(1, 1, 1, 0.9f));
        var head = UIBuilder.Place(UIBuilder.Node(bar, "$btnHead"), new Vector2(0, 0.5f), new Vector2(70, 0), new Vector2(108, 108));
        LobbyWidgets.Button(head, "UIAtlas/Common/btn_yellow_round");
        var icon = UIBuilder.Centered(head, "$headIcon", new Vector2(0, 2), new Vector2(88, 88));
        UIBuilder.Image(icon, "UIAtlas/Common/round_mask", Palette.Cream);
        var name = UIBuilder.Place(UIBuilder.Node(bar, "$texPlayerName"), new Vector2(0, 0.5f), new Vector2(270, 22), new Vector2(260, 44));
        LobbyWidgets.Outlined(UIBuilder.Label(name, "", 30, Color.white, TextAnchor.MiddleLeft, bold: true), Palette.NavyDeep);
        var badge = UIBuilder.Place(UIBuilder.Node(bar, "$unionIcon"), new Vector2(0, 0.5f), new Vector2(160, -24), new Vector2(40, 40));
        UIBuilder.Image(badge, "UIAtlas/Common/star");
        var union = UIBuilder.Place(UIBuilder.Node(bar, "$unionName"), new Vector2(0, 0.5f), new Vector2(292, -24), new Vector2(210, 36));
        UIBuilder.Label(union, "", 24, Palette.GoldLight, TextAnchor.MiddleLeft);
    }

    private static void CountsRow(Transform root)
    {
        var row = UIBuilder.Place(UIBuilder.Node(root, Counts), new Vector2(0.5f, 1), new Vector2(0, -172), new Vector2(700, 60));
        Pill(row, "$Gold", "$textGoldNum", "UIAtlas/ItemAtlas/item_11001", -232);
        Pill(row, "$Ticket", "$textTicketNum", "UIAtlas/ItemAtlas/item_11003", 0);
        Pill(row, "$Chip", "$textChipNum", "UIAtlas/ItemAtlas/item_11002", 232);
    }

    private static void Pill(RectTransform row, string name, string text, string icon, float x)
    {
        var pill = UIBuilder.Centered(row, name, new Vector2(x, 0), new Vector2(220, 52));
        UIBuilder.Image(pill, "UIAtlas/Common/panel_dark");
        UIBuilder.Image(UIBuilder.Place(UIBuilder.Node(pill, "Icon"), new Vector2(0, 0.5f), new Vector2(14, 2), new Vector2(62, 62)), icon);
        var count = UIBuilder.Place(UIBuilder.Node(pill, text), new Vector2(0.5f, 0.5f), new Vector2(6, 0), new Vector2(120, 44));
        LobbyWidgets.Outlined(UIBuilder.Label(count, "0", 26, Color.white, bold: true), Palette.NavyDeep);
    }
}
