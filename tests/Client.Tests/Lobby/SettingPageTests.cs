/*
 * Drives the settings page and the rules page inside a LobbyHost and compares what they show with
 * what is saved or loaded. Open gives the lobby a role, opens the page and lets the UI settle, so
 * a test that needs saved preferences writes them before calling it. After that a test taps by
 * path or reads the page's own fields, and checks PlayerPrefs, the VideoMgr sources, Localization
 * or the page on top of the engine.
 */
using Client.Core;
using Client.Lobby;
using Client.Tests.UI;
using Client.UI;
using Client.UI.Sound;
using Engine;

namespace Client.Tests.Lobby;

public class SettingPageTests
{
    private const string Page = "UIEngine.Canvas/DialogLayer/SettingPage/";

    private static SettingPage Open(LobbyHost lobby)
    {
        lobby.Role();
        var page = lobby.Open<SettingPage>();
        lobby.UI.Settle();
        return page;
    }

    /// <summary>
    /// A null leaves that key unwritten, and an unwritten key reads like "on": the switch is not
    /// set. Only the saved word "off" sets it, so the third row gives (false, true).
    /// </summary>
    [Theory]
    [InlineData(null, null, false, false)]
    [InlineData("off", null, true, false)]
    [InlineData("on", "off", false, true)]
    public void The_switches_show_the_saved_sound_settings_on_meaning_off(string? music, string? se, bool musicOn, bool seOn)
    {
        using var lobby = new LobbyHost();
        if (music is not null) PlayerPrefs.SetString(VideoMgr.MusicKey, music);
        if (se is not null) PlayerPrefs.SetString(VideoMgr.SeKey, se);
        var page = Open(lobby);
        Assert.Equal((musicOn, seOn), (page.toggleMusic.isOn, page.toggleSE.isOn));
    }

    [Fact]
    public void Tapping_a_switch_saves_the_sound_setting_and_turns_the_channel_off_and_on()
    {
        using var lobby = new LobbyHost();
        // Starting from "off" means the switch is set, so the first tap clears it, saves "on" and
        // raises the music volume. The effects key stays unwritten, which counts as on, so its
        // first tap saves "off" and brings that volume to 0.
        PlayerPrefs.SetString(VideoMgr.MusicKey, "off");
        var page = Open(lobby);
        lobby.Driver.Click(Page + SettingPage.MusicPath);
        Assert.False(page.toggleMusic.isOn);
        Assert.Equal("on", PlayerPrefs.GetString(VideoMgr.MusicKey, ""));
        Assert.True(StuffObject<VideoMgr>.Stuff.MusicSource.volume > 0);

        lobby.Driver.Click(Page + SettingPage.SePath);
        Assert.Equal("off", PlayerPrefs.GetString(VideoMgr.SeKey, ""));
        Assert.Equal(0, StuffObject<VideoMgr>.Stuff.SeSource.volume);
    }

    [Fact]
    public void The_page_shows_the_role_id_and_the_version_without_the_entrance_outside_debug()
    {
        using var lobby = new LobbyHost();
        var page = Open(lobby);
        Assert.Equal("UID:r1", page.textUID.text);
        // Matches a text such as v1.2.b3.s4. The text after .b or .s may be empty, but the .b and
        // .s parts must both be there, in that order and last.
        Assert.Matches(@"^v[^.]+(\.[^.]+)*\.b[^.]*\.s\S*$", page.textVersion.text);
        Assert.DoesNotContain(".rc", page.textVersion.text);
        Assert.False(page.guidInputField.gameObject.activeSelf);
        Assert.True(page.btnFBLogin.gameObject.activeSelf);
        Assert.Equal("Link Facebook", page.fbBind.text);
    }

    [Fact]
    public void Choosing_a_language_switches_the_game_and_lists_the_languages_in_it()
    {
        using var lobby = new LobbyHost();
        var page = Open(lobby);
        Assert.Equal(new[] { "简体中文", "繁體中文", "English" }, page.dropDownLeague.options.Select(o => o.text));
        // Index 2 is English, so the page opens on the language in use; choosing the first entry
        // below must move the value to 0.
        Assert.Equal(2, page.dropDownLeague.value);

        lobby.Driver.SelectOption(Page + SettingPage.LanguagePath, "简体中文");
        Assert.Equal("zh-Hans", Localization.language);
        Assert.Equal(0, page.dropDownLeague.value);
        Assert.Equal("设置", lobby.Driver.ReadText(Page + DialogPaths.Title));
        Assert.Contains(lobby.UI.Log.Texts(), t => t.Contains("\"Leagues_简体中文\"", StringComparison.Ordinal));
    }

    [Fact]
    public void Cancelling_the_logout_question_leaves_the_player_where_they_were()
    {
        using var lobby = new LobbyHost();
        var page = Open(lobby);
        lobby.Driver.Click(Page + SettingPage.QuitPath);
        lobby.UI.RunUntil(() => lobby.Engine.Top is Dialog, "the logout question");
        var dialog = (Dialog)lobby.Engine.Top!;
        // The reversed question: "Log out" on the left answers yes, "Cancel" on the right no.
        Assert.Equal(("Do you want to log out?", "Log out", "Cancel"), (dialog.textInfo.text,
            lobby.Driver.ReadText(UIHost.DialogPath + "/" + DialogPaths.CancelText), lobby.Driver.ReadText(UIHost.DialogPath + "/" + DialogPaths.OkText)));
        // Ok carries the text "Cancel" here, so this tap declines. The same page on top and the
        // role data still held show that no logout ran.
        lobby.Driver.Click(UIHost.DialogPath + "/" + DialogPaths.Ok);
        lobby.Step(2);
        Assert.Same(page, lobby.Engine.Top);
        Assert.NotNull(lobby.Game.roleData);
    }

    /// <summary>
    /// A null key falls back to the game rules, a known key shows its own text, and an unknown key
    /// is shown as it stands.
    /// </summary>
    [Theory]
    [InlineData(null, "How to play")]
    [InlineData("DZ_COUPONS_INFO", "Tickets")]
    [InlineData("NO_SUCH_KEY", "NO_SUCH_KEY")]
    public void The_rules_page_shows_the_text_of_its_key_or_the_game_rules(string? key, string starts)
    {
        using var lobby = new LobbyHost();
        lobby.Role();
        var page = lobby.Open<RuleInfoPage>(key);
        Assert.StartsWith(starts, page.texRuleInfo.text);
        // The parent's height follows the text's preferred height plus 10, compared to one decimal
        // because both are computed floats.
        Assert.Equal(page.texRuleInfo.preferredHeight + 10, page.parentTrans.sizeDelta.y, 1);
        Assert.Equal(RulesPage.TextWidth, page.texRuleInfo.rectTransform.sizeDelta.x);
    }
}
