/*
 * Tests how the activity manager sorts configuration records into announcements, activities and
 * mails, works out their time windows, and decides when a goal earns a reward. Most tests set up a
 * role, hand records to initActData and call resetAct, which fills the lists that are then read.
 * The goal tests skip that and pass a record and an ActItem straight to actCanReward or actProc.
 * All times are compared in milliseconds through LobbyHost.Ms, against the host's own clock.
 */
using Client.Account;
using Client.Core;
using Client.Data;
using Client.Lobby;

namespace Client.Tests.Lobby;

public class ActivityTests
{
    /// <summary>
    /// Builds a record with only the fields a test cares about. ttype decides how s and e are read:
    /// with 1 they are time stamps, with 2 they are days counted from the role's creation day.
    /// </summary>
    private static ActData Act(string id, int cid, int ttype = 0, double s = 0, double e = 0, int sort = 0) =>
        new() { _id = id, cid = cid, TType = ttype, STime = s, ETime = e, sort = sort, content = "text " + id };

    [Fact]
    public void Day_windows_count_from_the_midnight_of_the_creation_day_and_a_second_reset_changes_nothing()
    {
        using var lobby = new LobbyHost();
        lobby.Role(created: new DateTime(2026, 3, 4, 15, 30, 0));
        var days = Act("week", 8, ttype: 2, s: 0, e: 7);
        var stamps = Act("fixed", 8, ttype: 1, s: 1234, e: 5678);
        lobby.Acts.initActData(new List<ActData> { days, stamps });

        // Called twice on purpose: if the first call wrote its stamps back into the configuration,
        // the second would read them as day counts.
        lobby.Acts.resetAct();
        lobby.Acts.resetAct();

        var week = lobby.Acts.actLst.Single(a => a._id == "week");
        Assert.Equal(LobbyHost.Ms(new DateTime(2026, 3, 4)), week.STime);
        // Day 0 is midnight of 4 March, whatever the hour of creation, so an end of 7 days falls
        // on midnight of 11 March.
        Assert.Equal(LobbyHost.Ms(new DateTime(2026, 3, 11)), week.ETime);
        var fixedAct = lobby.Acts.actLst.Single(a => a._id == "fixed");
        Assert.Equal((1234.0, 5678.0), (fixedAct.STime, fixedAct.ETime));
        // The configuration list stays as the login received it.
        Assert.Equal((0.0, 7.0), (days.STime, days.ETime));
    }

    [Fact]
    public void Records_are_sorted_by_kind_and_activity_mails_become_mails()
    {
        using var lobby = new LobbyHost();
        lobby.Role();
        var mail = Act("gift", 9, ttype: 1, s: 10, e: 20);
        mail.item = "1,11001,500";
        mail.status = 1;
        mail.time = 15;
        mail.name = "Gift, with a comma";
        // The cid picks the list: 1 is an announcement, 8 an activity, 9 a mail. The record with
        // cid 4 must appear in none of the three.
        lobby.Acts.initActData(new List<ActData> { Act("n0", 1, sort: 0), mail, Act("a", 8), Act("odd", 4), Act("n1", 1, sort: 1) });
        lobby.Acts.resetAct();

        Assert.Equal(new[] { "n0", "n1" }, lobby.Acts.announceLst.Select(a => a._id));
        Assert.Equal(new[] { "a" }, lobby.Acts.actLst.Select(a => a._id));
        var m = Assert.Single(lobby.Acts.actMailLst);
        Assert.True(m.actMail);
        // The mail's own time, 15, is kept apart from its window, 10 to 20, which comes from the
        // record's STime and ETime.
        Assert.Equal((0, 1, 15.0, 10.0, 20.0), (m.type, m.status, m.time, m.stime, m.etime));
        Assert.Equal(("gift", "1,11001,500", "Gift, with a comma"), (m._id, m.attr, MailTexts.Title(m)));
        Assert.Empty(m.from);
        // The login info must hold this very list and not a copy, because the announcement board
        // reads it from there.
        Assert.Same(lobby.Acts.announceLst, StuffObject<LoginInfo>.Stuff.announcesLst);
    }

    /// <summary>
    /// The counter is 5 in every row. With dc 0 it must be at least the target (5 passes, 6 fails),
    /// with dc 1 at most (5 passes, 4 fails). For dc 2 and 3 only equality is covered: it passes
    /// for 2 and fails for 3.
    /// </summary>
    [Theory]
    [InlineData(0, 5, true)]
    [InlineData(0, 6, false)]
    [InlineData(1, 5, true)]
    [InlineData(1, 4, false)]
    [InlineData(2, 5, true)]
    [InlineData(3, 5, false)]
    public void A_goal_compares_its_counter_with_its_target(int dc, int target, bool reached)
    {
        using var lobby = new LobbyHost();
        lobby.Role().totalWin = 5;
        var act = Act("a", 8);
        Assert.Equal(reached, lobby.Acts.actCanReward(act, new ActItem { dt = 1, dk = "totalWin", dc = dc, val = target }));
    }

    [Fact]
    public void A_summed_goal_adds_the_daily_records_since_its_start()
    {
        using var lobby = new LobbyHost();
        lobby.Role();
        var today = LobbyHost.DefaultNow;
        // The battle counts are powers of two, so a sum shows which days went into it: 7 is 1 + 2
        // + 4, and the record of 8 March, before the start, would have made it 15.
        lobby.Game.dailyManager.Init(new Dictionary<string, DailyRecordData>
        {
            ["20260311"] = new() { time = 20260311, battle = 1 },
            ["20260310"] = new() { time = 20260310, battle = 2 },
            ["20260309"] = new() { time = 20260309, battle = 4 },
            ["20260308"] = new() { time = 20260308, battle = 8 },
        });
        var act = Act("a", 8, ttype: 1, s: LobbyHost.Ms(today.AddDays(-2.5)), e: LobbyHost.Ms(today.AddDays(3)));
        var goal = new ActItem { dt = 100, dk = "battle", val = 7 };
        Assert.Equal(7, lobby.Acts.actProc(act, goal));

        // With the start a minute in the future, not even today's record counts.
        act.STime = LobbyHost.Ms(today.AddMinutes(1));
        Assert.Equal(0, lobby.Acts.actProc(act, goal));
    }

    [Fact]
    public void Activities_in_their_window_with_a_goal_reached_have_a_reward()
    {
        using var lobby = new LobbyHost();
        lobby.Role().totalMatch = 3;
        var now = LobbyHost.Ms(LobbyHost.DefaultNow);
        // The window has 36 hours left, a day and a half, which actRemainDay reports below as 2.
        var open = Act("open", 8, ttype: 1, s: now - 1000, e: now + 36 * 3_600_000L);
        open.items["1"] = new ActItem { ik = 1, dt = 1, dk = "totalMatch", val = 3 };
        var closed = Act("closed", 8, ttype: 1, s: now + 1000, e: now + 5000);
        // Both activities share one reached goal, so only the window can explain why one pays and
        // the other does not.
        closed.items["1"] = open.items["1"];
        lobby.Acts.initActData(new List<ActData> { open, closed });
        lobby.Acts.resetAct();

        Assert.True(lobby.Acts.actCanReward1("open"));
        Assert.False(lobby.Acts.actCanReward1("closed"));
        // This window lies ahead, yet it counts as finished: here that means outside the window,
        // not only past its end.
        Assert.True(lobby.Acts.actFinished1("closed"));
        Assert.False(lobby.Acts.actFinished1("open"));
        Assert.Equal(2, lobby.Acts.actRemainDay("open"));
        Assert.Equal(0, lobby.Acts.actRemainDay("none"));
        Assert.True(lobby.Acts.hasActCanReward());
    }

    [Fact]
    public void Static_activities_read_their_times_of_day_the_same_everywhere()
    {
        using var lobby = new LobbyHost();
        lobby.Role(created: new DateTime(2026, 3, 9, 10, 0, 0));
        var acts = lobby.Acts.initActStaticData();
        var daily = Assert.Single(acts);
        Assert.True(daily.StaticAct);
        // The daily activity's window is today's date, 11 March, from midnight to its last second,
        // and not the creation day's.
        Assert.Equal(LobbyHost.Ms(new DateTime(2026, 3, 11, 0, 0, 0)), daily.STime);
        Assert.Equal(LobbyHost.Ms(new DateTime(2026, 3, 11, 23, 59, 59)), daily.ETime);

        var week = lobby.Acts.JDad2ad(StuffObject<StaticData>.Stuff.ActiveTable["10002"]);
        // The end is midnight of 16 March, seven days after the creation day, 9 March.
        Assert.Equal(LobbyHost.Ms(new DateTime(2026, 3, 16)), week.ETime);
    }

    [Fact]
    public void A_configuration_record_reads_its_goals_from_json()
    {
        using var lobby = new LobbyHost();
        // ETime has a fraction, which an integer field would lose, and the items are keyed by text
        // while each goal carries its own number in ik.
        var act = LobbyJson.Read<ActData>("""{"_id":"a","cid":8,"TType":2,"STime":0,"ETime":1.5,"items":{"1":{"ik":1,"dt":10,"dk":"battle","dc":0,"val":3}},"item":"1,11001,5"}""");
        Assert.Equal((8, 2, 1.5), (act.cid, act.TType, act.ETime));
        var goal = Assert.Single(act.items).Value;
        Assert.Equal((1, 10, "battle", 3), (goal.ik, goal.dt, goal.dk, goal.val));
    }
}
