/*
 * Builds the node tree of the settings page at the paths SettingPage declares, which its Bind
 * later looks up to attach the handlers. Build works down the panel, and small helpers make the
 * repeated pieces: Switch for the sound toggles, Round for the icon buttons, Wide for the long
 * buttons, Text and Caption for the labels. The helpers measure from the top centre of the parent,
 * so a lower row has a more negative y. Saved values and the version are not read here; the page
 * fills them in when it shows.
 */
using Client.Art;
using Client.UI;
using Client.UI.DebugTools;
using Engine;
using Engine.Text;
using Engine.UI;

namespace Client.Lobby;

/// <summary>
/// The template "Pages/SettingPage": a framed panel over the lobby with the role id and version, the two sound
/// switches (a tap lays the red bar over the button), the language drop-down, the rules, news and privacy buttons,
/// and the Facebook and log-out buttons below.
/// </summary>
internal static class SettingPageTemplate
{
    private const string Lobby = "UIAtlas/LobbyAtlas/", Common = "UIAtlas/Common/";

    public static GameObject Build()
    {
        var (root, panel) = DialogChrome.Build<SettingPage>(nameof(SettingPage), new Vector2(640, 1080), 0);
        DialogChrome.Title<LocalizationText>(panel, "DZ_SETTINGS_TITLE");
        // Left empty because SettingPage.Bind adds onClloseClick to this button.
        DialogChrome.Close(panel, () => { });
        // The margin of TitleBand + 24 keeps the inner panel clear of the title.
        UIBuilder.Image(UIBuilder.Fill(panel, "Inner", 24, 24, 24, DialogChrome.TitleBand + 24), Common + "panel_inner");
        var r = root.transform;

        // The id box spans x -280 to 20 and the version box 30 to 270, so the two share a line
        // with 10 between them.
        var uid = Text(r, SettingPage.UidPath, new Vector2(-130, -150), new Vector2(300, 40), 24, Palette.Navy, TextAnchor.MiddleLeft);
        uid.horizontalOverflow = HorizontalWrapMode.Overflow;
        Text(r, SettingPage.VersionPath, new Vector2(150, -150), new Vector2(240, 40), 22, Palette.Grey, TextAnchor.MiddleRight);
        var guid = DevWidgets.Input(r, SettingPage.GuidPath, "", 174, 540);
        // The guest id can be read here but not edited; SettingPage.OnNavigatedTo fills the field
        // and shows it in debug only.
        guid.readOnly = true;

        Switch(r, SettingPage.SePath, "icon_sound", "DZ_SETTINGS_SE", -130);
        Switch(r, SettingPage.MusicPath, "icon_music", "DZ_SETTINGS_MUSIC", 130);

        var language = UIBuilder.Place(UIBuilder.Node(r, DialogPaths.Panel + "/LanguageIcon"), new Vector2(0.5f, 1), new Vector2(-226, -512), new Vector2(76, 76));
        UIBuilder.Image(language, Lobby + "icon_language");
        // The position from the helper is replaced next, to set the list beside the language icon
        // on the same height, -512.
        var dropdown = DevWidgets.Dropdown(r, SettingPage.LanguagePath, 476, 400);
        ((RectTransform)dropdown.transform).anchoredPosition = new Vector2(44, -512);

        Round(r, SettingPage.RulesPath, "icon_rules", "DZ_SETTINGS_RULES", -180);
        Round(r, SettingPage.AnnouncePath, "icon_announce", "DZ_LOBBY_ANNOUNCE", 0);
        Round(r, SettingPage.PrivacyPath, "icon_privacy", "DZ_SETTINGS_PRIVACY", 180);

        // Rows at -818 and -940 are 122 apart, which leaves 22 between buttons 100 high.
        var fb = Wide(r, SettingPage.FbPath, "btn_blue", Palette.Blue, -818);
        // Centred 52 from the left edge and 64 wide, the icon ends at 84; the label's left margin
        // of 92 keeps clear of it.
        UIBuilder.Image(UIBuilder.Place(UIBuilder.Node(fb, "Icon"), new Vector2(0, 0.5f), new Vector2(52, 4), new Vector2(64, 64)), Lobby + "icon_facebook");
        // The name must match the end of SettingPage.FbLabelPath; the page swaps this key for
        // "DZ_UNBIND" when an account is bound.
        UIBuilder.Outlined(UIBuilder.LocLabel(UIBuilder.Fill(fb, "$fbBind", 92, 10, 20, 4), "DZ_BIND", 32, Color.white, bold: true), Palette.Blue.Outline, 2);
        var quit = Wide(r, SettingPage.QuitPath, "btn_red", Palette.RedButton, -940);
        UIBuilder.Outlined(UIBuilder.LocLabel(UIBuilder.Fill(quit, UIBuilder.ButtonLabel, 12, 10, 12, 4), "DZ_LOGOUT_BTN", 32, Color.white, bold: true), Palette.RedButton.Outline, 2);

        // This build has no Google or own-account login; rating lives on the main page.
        foreach (var path in new[] { SettingPage.GooglePath, SettingPage.OmbrantPath, SettingPage.PraisePath })
            Wide(r, path, "btn_grey", Palette.GreyButton, -1000).gameObject.SetActive(false);
        return root;
    }

    private static Text Text(Transform root, string path, Vector2 pos, Vector2 size, int fontSize, Color color, TextAnchor anchor)
    {
        var rt = UIBuilder.Place(UIBuilder.Node(root, path), new Vector2(0.5f, 1), pos, size);
        return UIBuilder.Label(rt, "", fontSize, color, anchor, bold: true);
    }

    /// <summary>A round sound button that is a toggle: on lays the red bar over it (the sound is off).</summary>
    private static void Switch(Transform root, string path, string icon, string labelKey, float x)
    {
        var rt = UIBuilder.Place(UIBuilder.Node(root, path), new Vector2(0.5f, 1), new Vector2(x, -300), new Vector2(128, 128));
        // The disc takes the taps for the toggle, so its raycast must stay on.
        var disc = UIBuilder.Image(rt, Lobby + icon, raycast: true);
        var bar = UIBuilder.Image(UIBuilder.Fill(rt, "Muted"), Lobby + "muted");
        var toggle = rt.gameObject.AddComponent<Toggle>();
        toggle.targetGraphic = disc;
        // A Toggle shows its graphic while it is on, and on means muted here, in step with
        // onSeClick and onMusicClick, which switch the sound off for true.
        toggle.graphic = bar;
        // Without a transition the bar appears and goes at once instead of fading.
        toggle.toggleTransition = Toggle.ToggleTransition.None;
        // The caption's path is the button's path plus "Label", which makes it a sibling, so the
        // red bar does not cover it.
        Caption(root, path + "Label", labelKey, new Vector2(x, -392));
    }

    private static void Round(Transform root, string path, string icon, string labelKey, float x)
    {
        var rt = UIBuilder.Place(UIBuilder.Node(root, path), new Vector2(0.5f, 1), new Vector2(x, -640), new Vector2(110, 110));
        UIBuilder.Button(rt, Lobby + icon, null, Palette.NavyDeep);
        // The button reaches down to -640 - 55 = -695 and the caption, 40 high, starts at -702, so
        // a new button size needs a new caption height.
        Caption(root, path + "Label", labelKey, new Vector2(x, -722));
    }

    private static void Caption(Transform root, string path, string key, Vector2 pos)
    {
        var rt = UIBuilder.Place(UIBuilder.Node(root, path), new Vector2(0.5f, 1), pos, new Vector2(200, 40));
        UIBuilder.LocLabel(rt, key, 26, Palette.Navy, bold: true).horizontalOverflow = HorizontalWrapMode.Overflow;
    }

    private static RectTransform Wide(Transform root, string path, string sprite, ButtonStyle style, float y)
    {
        // The button is returned so that Build can put an icon or a label inside it; its tap
        // handler comes from SettingPage.Bind.
        var rt = UIBuilder.Place(UIBuilder.Node(root, path), new Vector2(0.5f, 1), new Vector2(0, y), new Vector2(440, 100));
        UIBuilder.Button(rt, Common + sprite, null, style.Outline);
        return rt;
    }
}
