using Client.Art;
using Engine;
using Engine.Text;
using Engine.Tweening;
using Engine.UI;

namespace Client.UI.DebugTools;

public partial class DebugPage
{
    public const string TemplateName = "Pages/DebugPage";
    private const float Width = 620;
    private const float Inner = 540;

    /// <summary>The page's tree: a dimmed screen and a framed panel "anchor" with the bound widgets under "shareRoot".</summary>
    internal static GameObject BuildTemplate()
    {
        var root = UIBuilder.Root(nameof(DebugPage));
        var page = root.AddComponent<DebugPage>();
        page.Overlay = true;
        UIBuilder.Image((RectTransform)root.transform, "UIAtlas/Common/white", new Color(0.05f, 0.04f, 0.16f, 0.6f), raycast: true);

        var anchor = UIBuilder.Centered(root.transform, "anchor", Vector2.zero, new Vector2(Width, 900));
        page.anim = anchor.gameObject.AddComponent<UIAnimation>();
        page.anim.AddClip(UIAnimationClip.PopIn(AnimName));
        var shadow = UIBuilder.Fill(anchor, "Shadow", -18, -26, -18, -10);
        UIBuilder.Image(shadow, "UIAtlas/Common/shadow_soft");
        UIBuilder.Image(UIBuilder.Fill(anchor, "Frame"), "UIAtlas/Common/dialog_frame");
        var title = UIBuilder.Place(UIBuilder.Node(anchor, "Title"), new Vector2(0.5f, 1), new Vector2(0, -62), new Vector2(Inner, 80));
        DevWidgets.Label(title, "Developer", 40, Palette.White, TextAnchor.MiddleCenter, bold: true);
        title.gameObject.AddComponent<Shadow>();
        DevWidgets.Button(anchor, "$CloseButton", "btn_close", null, new Vector2(1, 1), new Vector2(-40, -40), new Vector2(80, 80));

        var share = UIBuilder.Fill(anchor, "shareRoot", 40, 130, 40, 150);
        DevWidgets.SwitchRow(share, "$DebugToggleUnit", "Debug mode", 0, Inner);
        DevWidgets.SwitchRow(share, "$GuideToggleUnit", "Tutorial guide", 90, Inner);
        UIBuilder.Image(DevWidgets.Row(share, "Divider", 182, new Vector2(Inner, 8)), "UIAtlas/Common/divider");
        DevWidgets.Label(DevWidgets.Row(share, "EntranceLabel", 200, new Vector2(Inner, 40)), "Server entrance", 26, Palette.Navy, bold: true);
        DevWidgets.Dropdown(share, "$Dropdown", 244, Inner);

        var block = DevWidgets.Row(share, "$DebugRoot", 340, new Vector2(Inner, 250));
        UIBuilder.Image(block, "UIAtlas/Common/panel_inner");
        DevWidgets.Label(DevWidgets.Row(block, "GuestLabel", 18, new Vector2(Inner - 40, 40)), "Log in with guest id", 26, Palette.Navy, bold: true);
        DevWidgets.Input(block, "$GuestInputField", "device id when empty", 62, Inner - 40);
        DevWidgets.Label(DevWidgets.Row(block, "LastLoginLabel", 150, new Vector2(Inner - 40, 34)), "This device's guest id", 22, Palette.Grey);
        var last = DevWidgets.Row(block, "lastLoginID", 186, new Vector2(Inner - 40, 44));
        page.lastLoginID = DevWidgets.Label(last, "", 26, Palette.Ink);

        DevWidgets.Button(anchor, "$BackButton", "btn_blue", "Back", new Vector2(0.5f, 0), new Vector2(0, 80), new Vector2(300, 96));
        return root;
    }
}
