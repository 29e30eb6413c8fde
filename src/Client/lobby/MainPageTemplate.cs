using Client.Art;
using Client.UI;
using Engine;
using Engine.Text;
using Engine.UI;

namespace Client.Lobby;

/// <summary>
/// The template "Pages/MainPage": the role's card with head icon and name, the wallet of coins, chips and
/// tickets, and the logout button.
/// </summary>
public static class MainPageTemplate
{
    private const string Common = "UIAtlas/Common/";

    public static void Register() => UITemplate.Register("Pages/" + nameof(MainPage), Build);

    public static GameObject Build()
    {
        var root = UIBuilder.Root(nameof(MainPage));
        root.AddComponent<MainPage>();
        UIBuilder.Image(UIBuilder.Fill(root.transform, "Background"), "UITexture/lobby_bg", raycast: true);

        var top = UIBuilder.Place(UIBuilder.Node(root.transform, "$Top"), new Vector2(0.5f, 1), new Vector2(0, -330), new Vector2(600, 420));
        UIBuilder.Image(top, Common + "dialog_frame", raycast: true);
        var head = UIBuilder.Place(UIBuilder.Node(top, "$Head"), new Vector2(0.5f, 1), new Vector2(0, -190), new Vector2(200, 200));
        UIBuilder.Shadowed(UIBuilder.Image(head, Common + "card_selected"), Palette.Shadow, 4);
        var icon = UIBuilder.Image(UIBuilder.Fill(head, "$icon", 14, 14, 14, 14), null);
        icon.preserveAspect = true;
        var name = UIBuilder.Label(UIBuilder.Place(UIBuilder.Node(top, "$textName"), new Vector2(0.5f, 0), new Vector2(0, 70), new Vector2(560, 60)),
            "", 44, Palette.Ink, TextAnchor.MiddleCenter, bold: true);
        name.horizontalOverflow = HorizontalWrapMode.Overflow;
        var welcome = UIBuilder.Label(UIBuilder.Place(UIBuilder.Node(top, "Welcome"), new Vector2(0.5f, 1), new Vector2(0, -42), new Vector2(560, 44)),
            "WELCOME, PILOT", 34, Color.white, TextAnchor.MiddleCenter, bold: true);
        UIBuilder.Outlined(welcome, Palette.NavyDeep, 2.5f);

        var wallet = UIBuilder.Place(UIBuilder.Node(root.transform, "$Wallet"), new Vector2(0.5f, 0.5f), new Vector2(0, -40), new Vector2(560, 330));
        Pill(wallet, "$Coins", "item_11001", "Coins", 0);
        Pill(wallet, "$Chips", "item_11002", "Chips", 1);
        Pill(wallet, "$Tickets", "item_11003", "Tickets", 2);

        var logout = UIBuilder.Place(UIBuilder.Node(root.transform, "$btnLogout"), new Vector2(0.5f, 0), new Vector2(0, 150), new Vector2(380, 108));
        UIBuilder.Button(logout, Common + "btn_red", null, Palette.RedButton.Outline);
        var text = UIBuilder.Label(UIBuilder.Fill(logout, "$Text", 16, 12, 16, 4), "LOG OUT", 38, Color.white, bold: true);
        UIBuilder.Outlined(text, Palette.RedButton.Outline, 2);
        return root;
    }

    private static void Pill(RectTransform wallet, string name, string item, string label, int row)
    {
        var pill = UIBuilder.Place(UIBuilder.Node(wallet, name), new Vector2(0.5f, 1), new Vector2(0, -55 - row * 110), new Vector2(540, 96));
        UIBuilder.Image(pill, Common + "panel_dark");
        var iconBox = UIBuilder.Place(UIBuilder.Node(pill, "Icon"), new Vector2(0, 0.5f), new Vector2(56, 0), new Vector2(96, 96));
        UIBuilder.Image(iconBox, "UIAtlas/ItemAtlas/" + item).preserveAspect = true;
        var caption = UIBuilder.Label(UIBuilder.Fill(pill, "Label", 118, 0, 0, 0), label, 32, Color.white.WithAlpha(0.85f), TextAnchor.MiddleLeft, bold: true);
        caption.horizontalOverflow = HorizontalWrapMode.Overflow;
        var value = UIBuilder.Label(UIBuilder.Fill(pill, "$Value", 0, 0, 30, 0), "0", 40, Palette.GoldLight, TextAnchor.MiddleRight, bold: true);
        UIBuilder.Outlined(value, Palette.NavyDeep, 2);
    }
}
