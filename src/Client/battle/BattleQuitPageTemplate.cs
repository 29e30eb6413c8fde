/*
 * Builds the node tree of the quit menu and leaves its behaviour to BattleQuitPage, whose Bind
 * finds the controls by path and attaches the listeners. Nodes are therefore created from the same
 * path constants that Bind reads, counted from the page root, and a changed path has to stay valid
 * on both sides.
 */
using Client.Art;
using Client.UI;
using Engine;
using Engine.Text;
using Engine.UI;

namespace Client.Battle;

/// <summary>
/// The template "Pages/BattleQuitPage": a framed menu over the dimmed match with the two sound switches, the
/// keep-playing and quit buttons, and a banner area at its foot.
/// </summary>
internal static class BattleQuitPageTemplate
{
    public static GameObject Build()
    {
        var (root, panel) = DialogChrome.Build<BattleQuitPage>(nameof(BattleQuitPage), new Vector2(600, 820));
        DialogChrome.Title<LocalizationText>(panel, "DZ_QUIT_TITLE");
        // The callback is empty because BattleQuitPage.Bind adds the close button's listener.
        DialogChrome.Close(panel, () => { });
        var t = root.transform;
        UIBuilder.Image(UIBuilder.Fill(panel, "Inner", 30, 450, 30, DialogChrome.TitleBand + 26), "UIAtlas/Common/panel_inner");
        // The row name has to equal the middle part of the toggle's path, or the switch would not
        // hang under its row. The two rows are 120 apart and 104 high, which leaves 16 between
        // them.
        Switch(t, "$SE", BattleQuitPage.SePath, "icon_sound", "DZ_QUIT_SE", -DialogChrome.TitleBand - 92);
        Switch(t, "$Music", BattleQuitPage.VolumePath, "icon_music", "DZ_QUIT_MUSIC", -DialogChrome.TitleBand - 212);
        Button(t, BattleQuitPage.ContinuePath, "UIAtlas/Common/btn_green", "DZ_QUIT_CONTINUE", Palette.Green, 372);
        Button(t, BattleQuitPage.QuitPath, "UIAtlas/Common/btn_red", "DZ_QUIT_LEAVE", Palette.RedButton, 256);
        UIBuilder.Place(UIBuilder.Node(t, BattleQuitPage.BannerPath), new Vector2(0.5f, 0), new Vector2(0, 100), new Vector2(540, 120));
        // Built inside the banner node, so that node has to be created first.
        LocalBannerTemplate.Build(t, BattleQuitPage.BannerPath + "/LocalBanner", "DZ_LOADING_TIP_3", 70, 23);
        return root;
    }

    /// <summary>One setting row: its round icon, its name and a switch that is on while the sound is muted.</summary>
    private static void Switch(Transform t, string rowPath, string togglePath, string icon, string labelKey, float y)
    {
        var row = UIBuilder.Place(UIBuilder.Node(t, DialogPaths.Panel + "/" + rowPath), new Vector2(0.5f, 1), new Vector2(0, y), new Vector2(500, 104));
        UIBuilder.Image(UIBuilder.Place(UIBuilder.Node(row, "Icon"), new Vector2(0, 0.5f), new Vector2(50, 0), new Vector2(84, 84)), "UIAtlas/BattleAtlas/" + icon);
        var label = UIBuilder.Place(UIBuilder.Node(row, "Label"), new Vector2(0, 0.5f), new Vector2(236, 0), new Vector2(268, 50));
        UIBuilder.LocLabel(label, labelKey, 26, Palette.Ink, TextAnchor.MiddleLeft, bold: true);
        var sw = UIBuilder.Place(UIBuilder.Node(t, togglePath), new Vector2(1, 0.5f), new Vector2(-66, 0), new Vector2(116, 58));
        // The off picture stays visible and receives the taps; the on picture lies over it and is
        // shown by the toggle only while isOn is true, which BattleQuitPage sets when the volume
        // is 0.
        var off = UIBuilder.Image(sw, "UIAtlas/Common/toggle_off", raycast: true);
        var on = UIBuilder.Image(UIBuilder.Fill(sw, "On"), "UIAtlas/Common/toggle_on");
        var toggle = sw.gameObject.AddComponent<Toggle>();
        toggle.targetGraphic = off;
        toggle.graphic = on;
    }

    private static void Button(Transform t, string path, string sprite, string labelKey, ButtonStyle style, float y)
    {
        var rt = UIBuilder.Place(UIBuilder.Node(t, path), new Vector2(0.5f, 0), new Vector2(0, y), new Vector2(400, 100));
        // The shadow goes on the button's target graphic, so this relies on UIBuilder.Button
        // having set one.
        UIBuilder.Shadowed(UIBuilder.Button(rt, sprite, labelKey, style.Outline, 36).targetGraphic!, Palette.Shadow, 4);
    }
}
