using Client.Art;
using Engine;
using Engine.Text;
using Engine.Tweening;
using Engine.UI;

namespace Client.UI.DebugTools;

/// <summary>The template "Pages/DebugPage": a dimmed screen and a framed panel with the switches, the entrance and the guest id.</summary>
internal static class DebugPageTemplate
{
    private const float Width = 620;
    private const float Inner = 540;

    public static GameObject Build()
    {
        var root = UIBuilder.Root(nameof(DebugPage));
        var page = root.AddComponent<DebugPage>();
        page.Overlay = true;
        UIBuilder.Image((RectTransform)root.transform, "UIAtlas/Common/white", new Color(0.05f, 0.04f, 0.16f, 0.6f), raycast: true);

        var anchor = UIBuilder.Centered(root.transform, DebugPage.AnchorPath, Vector2.zero, new Vector2(Width, 900));
        anchor.gameObject.AddComponent<UIAnimation>().AddClip(UIAnimationClip.PopIn(DebugPage.AnimName));
        var shadow = UIBuilder.Fill(anchor, "Shadow", -18, -26, -18, -10);
        UIBuilder.Image(shadow, "UIAtlas/Common/shadow_soft");
        UIBuilder.Image(UIBuilder.Fill(anchor, "Frame"), "UIAtlas/Common/dialog_frame");
        var title = UIBuilder.Place(UIBuilder.Node(anchor, "Title"), new Vector2(0.5f, 1), new Vector2(0, -62), new Vector2(Inner, 80));
        UIBuilder.Outlined(DevWidgets.Label(title, "DZ_DEBUG_TITLE", 40, Palette.White, TextAnchor.MiddleCenter, bold: true), Palette.NavyDeep, 2.5f);
        title.gameObject.AddComponent<Shadow>();
        DevWidgets.Button(root.transform, DebugPage.ClosePath, "btn_close", null, new Vector2(1, 1), new Vector2(-40, -40), new Vector2(80, 80));

        var share = UIBuilder.Fill(root.transform, DebugPage.SharePath, 40, 130, 40, 150);
        DevWidgets.SwitchRow(root.transform, DebugPage.DebugTogglePath, "DZ_DEBUG_MODE", 0, Inner);
        DevWidgets.SwitchRow(root.transform, DebugPage.GuideTogglePath, "DZ_DEBUG_GUIDE", 90, Inner);
        UIBuilder.Image(DevWidgets.Row(share, "Divider", 182, new Vector2(Inner, 8)), "UIAtlas/Common/divider");
        DevWidgets.Label(DevWidgets.Row(share, "EntranceLabel", 200, new Vector2(Inner, 40)), "DZ_DEBUG_ENTRANCE", 26, Palette.Navy, bold: true);
        DevWidgets.Dropdown(root.transform, DebugPage.DropdownPath, 244, Inner);

        var block = DevWidgets.Row(root.transform, DebugPage.DebugRootPath, 340, new Vector2(Inner, 250));
        UIBuilder.Image(block, "UIAtlas/Common/panel_inner");
        DevWidgets.Label(DevWidgets.Row(block, "GuestLabel", 18, new Vector2(Inner - 40, 40)), "DZ_DEBUG_GUEST", 26, Palette.Navy, bold: true);
        DevWidgets.Input(root.transform, DebugPage.GuestInputPath, "DZ_DEBUG_GUEST_HINT", 62, Inner - 40);
        DevWidgets.Label(DevWidgets.Row(block, "LastLoginLabel", 150, new Vector2(Inner - 40, 34)), "DZ_DEBUG_DEVICE_ID", 24, Palette.Navy, bold: true);
        UIBuilder.Label(DevWidgets.Row(root.transform, DebugPage.LastLoginPath, 186, new Vector2(Inner - 40, 44)), "", 26, Palette.Ink, TextAnchor.MiddleLeft);

        DevWidgets.Button(root.transform, DebugPage.BackPath, "btn_blue", "DZ_BACK", new Vector2(0.5f, 0), new Vector2(-140, 80), new Vector2(260, 96));
        var socketTest = UIBuilder.Place(UIBuilder.Node(root.transform, DebugPage.SocketTestPath), new Vector2(0.5f, 0), new Vector2(140, 80), new Vector2(260, 96));
        UIBuilder.Button(socketTest, "UIAtlas/Common/btn_green", "DZ_DEV_SOCKET_OPEN", Palette.Green.Outline, 28);
        return root;
    }
}
