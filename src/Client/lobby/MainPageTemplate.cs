using Client.Art;
using Client.UI;
using Engine;
using Engine.Text;
using Engine.UI;

namespace Client.Lobby;

/// <summary>
/// The template "Pages/MainPage": the lobby picture; a top bar with the head icon in its ring, the name and the
/// alliance badge, and the no-ads, settings and quit buttons; the currency pills; the title; the three play
/// modes; the feature buttons down both sides and the bottom bar. Bound widgets stand at the page's paths.
/// </summary>
internal static partial class MainPageTemplate
{
    private const string Atlas = "UIAtlas/LobbyAtlas/";

    public static GameObject Build()
    {
        var root = UIBuilder.Root(nameof(MainPage));
        root.AddComponent<MainPage>();
        UIBuilder.Image(UIBuilder.Fill(root.transform, "Bg"), "UITexture/lobby_bg", raycast: true);
        var logo = UIBuilder.Place(UIBuilder.Node(root.transform, "Logo"), new Vector2(0.5f, 0), new Vector2(0, 912), new Vector2(430, 174));
        UIBuilder.Image(logo, Atlas + "logo");
        TopBar(root.transform);
        CountsRow(root.transform);
        ModeButtons(root.transform);
        SideColumns(root.transform);
        BottomBar(root.transform);
        // The ticket progress tip of the store slides in above the bottom bar when it has something to say.
        Store.ExchangeTipsTemplate.Build(root.transform, MainPage.TicketTipPath, 188);
        return root;
    }

    private static void TopBar(Transform root)
    {
        var bar = UIBuilder.Place(UIBuilder.Node(root, MainPage.TopPath), new Vector2(0.5f, 1), new Vector2(0, -66), new Vector2(720, 132));
        UIBuilder.Image(bar, Atlas + "top_bar");
        var head = UIBuilder.Place(UIBuilder.Node(root, MainPage.HeadButtonPath), new Vector2(0, 0.5f), new Vector2(74, 4), new Vector2(120, 120));
        var hit = UIBuilder.Image(head, "UIAtlas/Common/white", new Color(1, 1, 1, 0), raycast: true);
        head.gameObject.AddComponent<Button>().targetGraphic = hit;
        var icon = UIBuilder.Image(UIBuilder.Centered(root, MainPage.HeadIconPath, Vector2.zero, new Vector2(100, 100)), "UIAtlas/HeadIconAtlase/photo_000");
        icon.preserveAspect = true;
        UIBuilder.Image(UIBuilder.Centered(head, "Ring", Vector2.zero, new Vector2(124, 124)), Atlas + "head_ring");

        var name = Anchored(root, MainPage.NamePath, new Vector2(0, 0.5f), new Vector2(146, 20), new Vector2(280, 44));
        UIBuilder.Outlined(UIBuilder.Label(name, "", LobbyCounts.NameFontSize, Color.white, TextAnchor.MiddleLeft, bold: true), Palette.NavyDeep);
        var badge = UIBuilder.Place(UIBuilder.Node(root, MainPage.UnionIconPath), new Vector2(0, 0.5f), new Vector2(168, -26), new Vector2(44, 44));
        UIBuilder.Image(badge, "UIAtlas/UnionIconAtlase/union_0").preserveAspect = true;
        var union = Anchored(root, MainPage.UnionNamePath, new Vector2(0, 0.5f), new Vector2(196, -26), new Vector2(220, 34));
        UIBuilder.Outlined(UIBuilder.Label(union, "", 24, Palette.GoldLight, TextAnchor.MiddleLeft, bold: true), Palette.NavyDeep, 1.5f);

        Round(root, MainPage.NoAdPath, "icon_noad", new Vector2(1, 0.5f), new Vector2(-228, 4), 78);
        Round(root, MainPage.SettingPath, "icon_settings", new Vector2(1, 0.5f), new Vector2(-143, 4), 78);
        Round(root, MainPage.QuitPath, "icon_quit", new Vector2(1, 0.5f), new Vector2(-58, 4), 78);
    }

    private static void CountsRow(Transform root)
    {
        UIBuilder.Place(UIBuilder.Node(root, MainPage.CountsPath), new Vector2(0.5f, 1), new Vector2(0, -176), new Vector2(700, 64));
        Pill(root, MainPage.GoldPath, MainPage.CoinsPath, MainPage.GoldPlusPath, "UIAtlas/ItemAtlas/item_11001", -PillStep);
        Pill(root, MainPage.TicketPath, MainPage.TicketsPath, MainPage.TicketPlusPath, "UIAtlas/ItemAtlas/item_11003", 0);
        var info = UIBuilder.Place(UIBuilder.Node(root, MainPage.TicketInfoPath), new Vector2(0, 0.5f), new Vector2(22, 2), new Vector2(64, 64));
        var infoHit = UIBuilder.Image(info, "UIAtlas/Common/white", new Color(1, 1, 1, 0), raycast: true);
        info.gameObject.AddComponent<Button>().targetGraphic = infoHit;
        UIBuilder.Image(UIBuilder.Place(UIBuilder.Node(info, "Help"), new Vector2(1, 0), new Vector2(-4, 6), new Vector2(28, 28)), "UIAtlas/Common/btn_help");
        Pill(root, MainPage.ChipPath, MainPage.ChipsPath, MainPage.ChipPlusPath, "UIAtlas/ItemAtlas/item_11002", PillStep);
    }

    // A pill's icon stands out 11 units to its left and its "+" 16 to its right; the steps leave 14 units between
    // one pill's "+" and the next one's icon, and the three fit the 700-unit row.
    private const float PillWidth = 196;
    private const float PillStep = PillWidth + 11 + 16 + 14;

    private static void Pill(Transform root, string path, string textPath, string plusPath, string icon, float x)
    {
        var pill = UIBuilder.Centered(root, path, new Vector2(x - 2.5f, 0), new Vector2(PillWidth, 54));
        UIBuilder.Image(pill, Atlas + "pill");
        UIBuilder.Image(UIBuilder.Place(UIBuilder.Node(pill, "Icon"), new Vector2(0, 0.5f), new Vector2(22, 2), new Vector2(66, 66)), icon).preserveAspect = true;
        // Between the icon and the "+".
        var count = UIBuilder.Place(UIBuilder.Node(root, textPath), new Vector2(0.5f, 0.5f), new Vector2(13, 0), new Vector2(108, 44));
        UIBuilder.Outlined(UIBuilder.Label(count, "0", LobbyCounts.CountFontSize, Color.white, bold: true), Palette.NavyDeep);
        var plus = UIBuilder.Place(UIBuilder.Node(root, plusPath), new Vector2(1, 0.5f), new Vector2(-6, 0), new Vector2(44, 44));
        UIBuilder.Button(plus, Atlas + "plus", null, Palette.Green.Outline);
    }

    private static RectTransform Anchored(Transform parent, string name, Vector2 anchor, Vector2 leftMid, Vector2 size)
    {
        var rt = UIBuilder.Node(parent, name);
        rt.anchorMin = rt.anchorMax = anchor;
        rt.pivot = new Vector2(0, 0.5f);
        rt.sizeDelta = size;
        rt.anchoredPosition = leftMid;
        return rt;
    }

    /// <summary>A round icon button of the lobby atlas.</summary>
    private static Button Round(Transform parent, string name, string icon, Vector2 anchor, Vector2 pos, float size)
    {
        var rt = UIBuilder.Place(UIBuilder.Node(parent, name), anchor, pos, new Vector2(size, size));
        return UIBuilder.Button(rt, Atlas + icon, null, Palette.NavyDeep);
    }
}
