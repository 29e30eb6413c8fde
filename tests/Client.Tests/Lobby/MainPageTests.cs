/*
 * Opens the lobby's main page in a LobbyHost and checks its labels, badges, buttons and red points
 * against the role, items, daily records, mails and activity records behind it. The page tests
 * share one path: create a role, open MainPage, change the data, call refreshViewContetn, then
 * read the widgets again. Other tests call the rules directly, through CarnivalCountdown,
 * LobbyRules and ReconnectOffer, with no page open. The tests that click paths or press the back
 * key first set the static MainPage.hasShowAnnounce, because they need MainPage itself to be the
 * top page.
 */
using System.Globalization;
using Client.Core;
using Client.Data;
using Client.Lobby;
using Client.UI;
using Engine;

namespace Client.Tests.Lobby;

public class MainPageTests
{
    [Fact]
    public void Shows_the_role_and_its_counts_and_follows_a_change_list_at_once()
    {
        using var lobby = new LobbyHost();
        lobby.Role("Ada", union: 2);
        lobby.Items(coins: 12500, tickets: 30, chips: 7);
        var page = lobby.Open<MainPage>();

        // Counts are compared as plain digits, so 12500 must appear without a group separator.
        Assert.Equal(("Ada", "12500", "30", "7"), (page.texPlayerName!.text, page.textGoldNum!.text, page.textTicketNum!.text, page.textChipNum!.text));
        Assert.Equal("Golden Lions", page.unionName!.text);
        Assert.Equal("union_2", page.unionIcon!.sprite!.name);
        Assert.Equal("photo_003", page.headIcon!.sprite!.name);

        // The change list sets val on item record 11001, the one behind the gold label. No refresh
        // is called here, so the label has to follow the data change by itself.
        lobby.Game.UpdateData(LobbyJson.Changes("""[{"t":"set","k":"val","r":12900,"b":2,"id":"11001","_id":"i1"}]"""));
        Assert.Equal(12900.ToString(CultureInfo.InvariantCulture), page.textGoldNum.text);
    }

    [Fact]
    public void Dice_and_lottery_badges_and_the_ad_counter_come_from_todays_records()
    {
        using var lobby = new LobbyHost();
        lobby.Role();
        var page = lobby.Open<MainPage>();
        // These are the values for a role with untouched records: three lottery turns, five ads
        // left and 100 gold for the next one.
        Assert.True(page.turnLotteryTimes!.activeSelf);
        Assert.Equal("3", page.textTLTims!.text);
        Assert.Equal(("5", "+100"), (page.texAdTimes!.text, page.texAdGold!.text));

        var today = lobby.Game.dailyManager.Today!;
        (today.login, today.battle, today.wcShare, today.wcAd, today.wcUse) = (1, 7, 0, 2, 1);
        // The ad count of 20 is stamped with the current time, so it counts for today. The
        // records, this and the empty item below are all in place before the single refresh, so
        // the assertions see their combined effect.
        today.adTime = new ADTIme { time = 20, lastTime = LobbyHost.Ms(LobbyHost.DefaultNow) };
        lobby.Game.itemManager.Init(new List<ItemInfo> { new() { id = 12001, _id = "p", val = 0 } });
        page.refreshViewContetn();

        Assert.True(page.goDiceTimes!.activeSelf);
        Assert.Equal("4", page.textDiceTims!.text);
        Assert.False(page.turnLotteryTimes.activeSelf);
        // With no ads left the counter label becomes empty instead of reading 0, and the gold
        // label carries the no-ad text.
        Assert.Equal(("", Localization.Get("DZ_NO_AD")), (page.texAdTimes.text, page.texAdGold.text));
        Assert.False(page.imgAdTimes!.gameObject.activeSelf);
    }

    /// <summary>
    /// Hours are what remains after whole days, and minutes are dropped without rounding: 0 days, 5
    /// hours and 30 minutes reads "0D 5H".
    /// </summary>
    [Theory]
    [InlineData(6, 23, 0, "6D 23H")]
    [InlineData(0, 5, 30, "0D 5H")]
    [InlineData(1, 0, 1, "1D 0H")]
    public void Carnival_count_down_reads_whole_days_and_hours(int d, int h, int m, string text) =>
        Assert.Equal(text, CarnivalCountdown.Text(new TimeSpan(d, h, m, 0)));

    [Fact]
    public void Carnival_button_counts_down_and_hides_when_the_carnival_is_over()
    {
        using var lobby = new LobbyHost();
        // The carnival lasts seven days from the role's creation. One hour in, 167 hours remain,
        // which is 6 days and 23 hours.
        lobby.Role(created: LobbyHost.DefaultNow.AddHours(-1));
        var page = lobby.Open<MainPage>();
        Assert.Equal("6D 23H", page.textCarnivalTime!.text);
        Assert.True(page.btnCarnival!.gameObject.activeSelf);

        // This role is one second past its seven days, the nearest case on the closed side of the
        // limit.
        lobby.Role(created: LobbyHost.DefaultNow.AddDays(-7).AddSeconds(-1));
        page.refreshViewContetn();
        lobby.Step(2);
        Assert.False(page.btnCarnival.gameObject.activeSelf);
    }

    [Fact]
    public void Carnival_red_point_lights_for_a_claimable_task_or_step()
    {
        using var lobby = new LobbyHost();
        lobby.Role(created: LobbyHost.DefaultNow.AddHours(-2));
        // Today's login completes a task, and the role is young enough for tasks to count, so the
        // point is lit at the first opening.
        lobby.Game.dailyManager.Today!.login = 1;
        var page = lobby.Open<MainPage>();
        Assert.True(page.goCarnivalRed!.activeSelf);

        // Past the 14 days only step rewards count.
        lobby.Role(created: LobbyHost.DefaultNow.AddDays(-20));
        // The login is set again for the older role to show that the same completed task no longer
        // lights the point.
        lobby.Game.dailyManager.Today!.login = 1;
        page.refreshViewContetn();
        Assert.False(page.goCarnivalRed.activeSelf);
        // A value of 10 under key "0" lights the point with no task involved. An entry under key
        // "10" then puts it out again.
        lobby.Game.actRecordManager.Init(new Dictionary<string, ActRecord> { ["carnival"] = new() { id = "carnival", val = new() { ["0"] = 10 } } });
        page.refreshViewContetn();
        Assert.True(page.goCarnivalRed.activeSelf);
        lobby.Game.actRecordManager.getRecord("carnival")!.val["10"] = 1;
        page.refreshViewContetn();
        Assert.False(page.goCarnivalRed.activeSelf);
    }

    [Fact]
    public void Mail_red_point_shows_for_open_activity_mails_and_mails_not_done()
    {
        using var lobby = new LobbyHost();
        lobby.Role();
        var now = LobbyHost.Ms(LobbyHost.DefaultNow);
        var page = lobby.Open<MainPage>();
        Assert.False(page.mailRed!.activeSelf);

        lobby.Mail.initMails(new List<MailData> { new() { _id = "m", status = 1, time = now - 5 } });
        page.refreshViewContetn();
        Assert.True(page.mailRed.activeSelf);

        // Status 2 takes the mail itself out of play, so the point that stays lit below can only
        // come from the gift activity.
        lobby.Mail.initMails(new List<MailData> { new() { _id = "m", status = 2, time = now - 5 } });
        var gift = new ActData { _id = "gift", cid = 9, TType = 1, STime = now, ETime = now + 1000, time = now - 1 };
        lobby.Acts.initActData(new List<ActData> { gift });
        lobby.Acts.resetAct();
        page.refreshViewContetn();
        Assert.True(page.mailRed.activeSelf);

        // A record under the activity's own _id is enough to put the point out, even though no
        // values are stored in it.
        lobby.Game.actRecordManager.Init(new Dictionary<string, ActRecord> { ["gift"] = new() { id = "gift" } });
        page.refreshViewContetn();
        Assert.False(page.mailRed.activeSelf);
    }

    [Theory]
    [InlineData(13, false)]
    [InlineData(14, true)]
    [InlineData(20, true)]
    public void Rank_red_point_shows_once_the_settled_week_lies_two_weeks_back(int daysBeforeSunday, bool shown)
    {
        // 2026-03-11 is a Wednesday: the week started on Sunday 2026-03-08.
        var wra = new DateTime(2026, 3, 8).AddDays(-daysBeforeSunday);
        // The date is passed as one packed number. For 14 days before the Sunday it is 2026-02-22,
        // or 20260222, the first value that counts as due; 20260223 is still too recent.
        Assert.Equal(shown, LobbyRules.RankRewardDue(wra.Year * 10000 + wra.Month * 100 + wra.Day, LobbyHost.DefaultNow));
    }

    [Fact]
    public void Questionnaire_button_shows_until_the_open_questionnaire_is_answered()
    {
        using var lobby = new LobbyHost();
        var role = lobby.Role();
        var page = lobby.Open<MainPage>();
        Assert.True(page.btnVote!.gameObject.activeSelf);
        // The flag is written straight into the role that the page reads, so a refresh is enough
        // to hide the button.
        role.voteFlag["1"] = 1;
        page.refreshViewContetn();
        Assert.False(page.btnVote.gameObject.activeSelf);
    }

    /// <summary>
    /// The rows cover a leap day, outer blanks, days, months and hours that do not exist, other
    /// separators, missing padding, a missing time and full-width digits.
    /// </summary>
    [Theory]
    [InlineData("2024-02-29 23:59:59")]
    [InlineData(" 2035-12-31 00:00:00 ")]
    [InlineData("2023-02-29 00:00:00")]
    [InlineData("2024-13-01 00:00:00")]
    [InlineData("2024-01-01 24:00:00")]
    [InlineData("2024-01-01T00:00:00")]
    [InlineData("2024-1-1 0:00:00")]
    [InlineData("2024-01-01")]
    [InlineData("０２４-01-01 00:00:00")]
    public void A_table_date_reads_as_the_exact_parse_reads_it_and_anything_else_as_the_full_parse(string text)
    {
        // ParseTableDate is given the untrimmed text, so it has to drop the outer blanks itself to
        // match this expectation.
        var s = text.Trim();
        // The result is either a date or the type of the exception thrown. Record.Exception gives
        // null on success, and only then is the text parsed a second time for its value, so
        // failing rows are compared by exception type.
        object Expected() => DateTime.TryParseExact(s, LobbyRules.TableDateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var exact)
            ? exact
            : Record.Exception(() => DateTime.Parse(s, CultureInfo.InvariantCulture, DateTimeStyles.None))?.GetType() ?? (object)DateTime.Parse(s, CultureInfo.InvariantCulture, DateTimeStyles.None);
        object Actual() => Record.Exception(() => LobbyRules.ParseTableDate(text))?.GetType() ?? (object)LobbyRules.ParseTableDate(text);
        Assert.Equal(Expected(), Actual());
    }

    [Fact]
    public void Table_dates_read_the_same_under_any_regional_setting()
    {
        // The culture belongs to the running thread, so the finally block must restore it or later
        // tests could read and format under the wrong one.
        var saved = CultureInfo.CurrentCulture;
        try
        {
            // Thai culture counts years in the Buddhist calendar, 543 ahead. A parse that followed
            // the current culture would take 2035 for the year 1492.
            CultureInfo.CurrentCulture = new CultureInfo("th-TH");
            Assert.Equal(new DateTime(2035, 12, 31, 23, 59, 59), LobbyRules.ParseTableDate("2035-12-31 23:59:59"));
            CultureInfo.CurrentCulture = new CultureInfo("en-US");
            Assert.Equal(new DateTime(2024, 3, 1), LobbyRules.ParseTableDate("2024-03-01 00:00:00"));
        }
        finally
        {
            CultureInfo.CurrentCulture = saved;
        }
    }

    [Fact]
    public void A_running_match_is_offered_back_with_its_room_key_or_model()
    {
        using var lobby = new LobbyHost();
        lobby.Role();
        // With no battle address stored there is nothing to offer, and the result is null.
        Assert.Null(ReconnectOffer.Param());
        PlayerPrefs.SetString("r1_BattleURL", "ws://127.0.0.1:1/battle");
        PlayerPrefs.SetInt("r1_IsRoom", 1);
        PlayerPrefs.SetInt("r1_BattleColor", 3);
        PlayerPrefs.SetString("r1_FriendRoom", "K7Q2");
        PlayerPrefs.SetInt("r1_BattleModel", 2);
        // The parts are the room flag, the colour and a last part chosen by the flag: the room key
        // for 1, the battle model for 0. The stored room key is therefore ignored in the second
        // case.
        Assert.Equal("1&3&K7Q2", ReconnectOffer.Param());
        PlayerPrefs.SetInt("r1_IsRoom", 0);
        Assert.Equal("0&3&2", ReconnectOffer.Param());
    }

    [Fact]
    public void The_feature_buttons_open_their_pages_and_a_page_not_in_this_build_only_logs()
    {
        using var lobby = new LobbyHost();
        // The carnival button is among those clicked below, so the role has to be younger than
        // seven days.
        lobby.Role(created: LobbyHost.DefaultNow.AddDays(-1));
        MainPage.hasShowAnnounce = true;
        lobby.Open<MainPage>();
        // An unknown page name gives null and a log line, and the current page stays on top.
        Assert.Null(MainPage.Open("NoSuchPage"));
        Assert.IsType<MainPage>(lobby.Engine.Top);
        Assert.Contains(lobby.UI.Log.Texts(), t => t == "[MainPage] NoSuchPage is not available in this build");

        foreach (var (path, page) in new[]
        {
            ("$Bottom/$btnMail", typeof(MailLstPage)), ("$Bottom/$btnRank", typeof(RankingLstPage)), ("$TopBar/$btnSetting", typeof(SettingPage)),
            ("$TopBar/$btnHead", typeof(RoleInfoPage)), ("$Left/$btnCarnival", typeof(ActCarnivalPage)), ("$Left/$btnVote", typeof(ActVotePrePage)),
            ("$Counts/$Ticket/$btnTicketInfo", typeof(RuleInfoPage)),
        })
        {
            lobby.Driver.Click("UIEngine.Canvas/PageLayer/MainPage/" + path);
            Assert.IsType(page, lobby.Engine.Top);
            // Each click path runs through MainPage, so the opened page is closed and the engine
            // settled before the next button is tried.
            lobby.Engine.BackTo<MainPage>();
            lobby.UI.Settle();
        }
    }

    [Fact]
    public void The_share_button_copies_the_invitation_text_and_says_so()
    {
        using var lobby = new LobbyHost();
        lobby.Role();
        MainPage.hasShowAnnounce = true;
        lobby.Open<MainPage>();
        lobby.Driver.Click("UIEngine.Canvas/PageLayer/MainPage/" + MainPage.SharePath);
        Assert.Equal(Localization.Get("DZ_MAIN_SHARE"), Engine.UI.Clipboard.text);
        var notice = lobby.Engine.GetControl<PopFloating>();
        Assert.True(notice is { Active: true }, "the copied notice shows");
        Assert.Equal("Copied! Paste it to your friends.", notice!.GetComponentInChildren<PopFloatingUnit>()!.contentText!.text);
    }

    [Fact]
    public void The_back_key_asks_in_the_exit_dialog_and_quits_on_yes()
    {
        using var lobby = new LobbyHost();
        lobby.Role();
        MainPage.hasShowAnnounce = true;
        lobby.Open<MainPage>();
        lobby.UI.PressBack();
        lobby.Step(2);
        var exit = Assert.IsType<ExitDialogPage>(lobby.Engine.Top);
        // Cancelling has to close the dialog without requesting a quit. The second round then
        // proves that the back key still works afterwards.
        exit.OnCancel();
        lobby.Step(2);
        Assert.IsType<MainPage>(lobby.Engine.Top);
        Assert.False(lobby.UI.Host.Runtime.QuitRequested);

        lobby.UI.PressBack();
        lobby.Step(2);
        Assert.IsType<ExitDialogPage>(lobby.Engine.Top).OnOk();
        lobby.Step(2);
        Assert.True(lobby.UI.Host.Runtime.QuitRequested);
    }
}
