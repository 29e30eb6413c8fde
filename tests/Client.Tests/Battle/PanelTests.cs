/*
 * Checks the player panels, emoji, chat bubbles, ranking and record list on the real match page
 * without servers. MatchPageHost seats fixed players for a coin match or a friend room, or starts
 * a local match against the computer; in the seated matches the own player is r1. The tests feed
 * messages straight into the page or click its buttons, then let time pass with For and read the
 * widgets. Many checks lie just before and just after the moment something changes, so the waits
 * add up and depend on one another.
 */
using Client.Battle;
using Client.Core;
using Client.Data;
using Client.Tests.UI;
using Client.UI.Sound;
using Engine;
using Rules;

namespace Client.Tests.Battle;

/// <summary>The player panels, the emoji, the quick chat and the record panel, without servers.</summary>
public class PanelTests
{
    /// <summary>
    /// A coin match with only the robot z0712 in seat 2; the seats on either side stay empty.
    /// </summary>
    private static MatchPageHost CoinMatch() => MatchPageHost.Seated(1, "", null, MatchPageHost.Rival("z0712", 3, 3, robot: true), null);

    /// <summary>
    /// The name of the clip last given to the effect source, or null when there is none. It does
    /// not tell whether the sound is still playing.
    /// </summary>
    private static string? Effect => StuffObject<VideoMgr>.Stuff.SeSource.clip?.name;

    /// <summary>
    /// The counter moves in whole steps and runs ahead of the clock: after 9.5 seconds it is at 10
    /// and half the ring is left, after 10.1 at 11 with the first tick heard, after 19.1 at 20 with
    /// the ring empty. The end is reported only a step later.
    /// </summary>
    [Fact]
    public void The_turn_ring_runs_twenty_seconds_ticking_aloud_in_the_last_ten_and_its_end_changes_nothing()
    {
        using var h = CoinMatch();
        var panel = h.Page.playerInfoPanel[0];
        string? ended = null;
        panel.delegateRoundRover = uid => ended = uid;
        Assert.True(panel.TimeImage.gameObject.activeSelf);
        h.For(9.5f);
        Assert.Equal((10f, 0.5f), (panel.currentTime, panel.TimeImage.fillAmount));
        Assert.NotEqual("cd", Effect);
        h.For(0.6f);
        Assert.Equal((11f, "cd"), (panel.currentTime, Effect));
        h.For(9f);
        Assert.Equal((20f, 0f, (string?)null), (panel.currentTime, panel.TimeImage.fillAmount, ended));
        h.For(1f);
        Assert.Equal(h.Own, ended);
        // The ring's end is only a notice: the turn stays with the same player and no plane has
        // left home.
        Assert.Equal(h.Own, h.Battle.currentPlayer);
        Assert.All(h.Page.pieceDic.Values, p => Assert.Equal(0, p.currentType));
    }

    /// <summary>
    /// A null for the expected text means that the cut depends on the measured width, so only the
    /// ellipsis at the end is checked.
    /// </summary>
    [Theory]
    // A short name as it is; the guest's default name whole in a smaller font; the longest name cut with an ellipsis.
    [InlineData("Ada", "Ada", true)]
    [InlineData("GUESTee89b6", "GUESTee89b6", false)]
    [InlineData("WWWWWWWWWWWWWWWW", null, false)]
    public void A_name_stays_on_one_line_inside_its_panel(string name, string? shown, bool fullSize)
    {
        using var h = CoinMatch();
        var panel = h.Page.playerInfoPanel[2];
        panel.InitPlayer(new PlayerInfo { uid = "z0712", name = name, Color = 3, icon = "2" });
        var label = panel.playerNameText;
        // Compares the width the text wants with the width of its box, which covers both the
        // smaller font and the cut.
        Assert.True(label.preferredWidth <= label.rectTransform.rect.width, label.text + " overflows its panel");
        Assert.Equal(fullSize, label.fontSize == PlayerInfoPanel.NameFontSize);
        if (shown is not null) Assert.Equal(shown, label.text);
        else Assert.EndsWith("\u2026", label.text);
    }

    /// <summary>
    /// In a local match the arrow alone marks the turn; the ring, the chat button and the emoji
    /// button stay hidden.
    /// </summary>
    [Fact]
    public void A_local_match_shows_no_ring_and_no_emoji_or_chat_buttons()
    {
        using var h = MatchPageHost.Local(6);
        var own = h.Page.playerInfoPanel[0];
        Assert.Equal((false, false), (own.TimeImage.gameObject.activeSelf, own.btnChat!.activeSelf));
        Assert.False(h.Page.playerInfoPanel[2].btnFace!.activeSelf);
        Assert.True(own.arrowImage.gameObject.activeSelf);
    }

    [Fact]
    public void An_emoji_costs_its_price_at_once_and_without_the_coins_the_player_is_told_and_keeps_them()
    {
        using var h = CoinMatch();
        var b = h.Battle;
        // One coin short of the price of 50.
        b.selfPlayer.coin = 49;
        // The number counts panels from one, so 3 is the robot in seat 2.
        h.Page.OpenFacePanel(3);
        h.Page.BtnClickFace(2);
        h.Step(20);
        Assert.Equal("Not enough coins.", h.Driver.ReadText(UIHost.DialogPath + "/$Panel/$Info"));
        Assert.Equal(49, b.selfPlayer.coin);
        // A refused emoji leaves the panel open with its receiver, which is why the second click
        // works without opening it again.
        Assert.True(h.Page.facePanel.activeSelf);
        b.selfPlayer.coin = 100;
        h.Page.BtnClickFace(2);
        // 100 less 50 leaves 50; the panel closes and the receiver is reset to -1.
        Assert.Equal((50, "50", false, -1), (b.selfPlayer.coin, h.Page.playerInfoPanel[0].coinText.text, h.Page.facePanel.activeSelf, h.Page.faceUserIndex));
    }

    /// <summary>
    /// An emoji that arrives while another is flying gets its own object, and a landed one is taken
    /// again, so the list grows only with the number in the air at once.
    /// </summary>
    [Fact]
    public void Emoji_fly_head_to_head_each_on_its_own_object_and_landed_ones_are_reused()
    {
        using var h = CoinMatch();
        var page = h.Page;
        // The uid is the sender; the faceId carries the emoji number and, after the ampersand, the
        // receiver.
        page.FaceControl(new FaceMsg { uid = "z0712", faceId = "3&r1" });
        h.For(0.2f);
        page.FaceControl(new FaceMsg { uid = "z0712", faceId = "5&r1" });
        Assert.Equal(2, page.faceList.Count(f => f.IsMoving));
        h.For(0.7f);
        // Landed on the own head, hopping there.
        var head = page.playerInfoPanel[0].headImage.transform.position;
        var first = page.faceList[0].transform.position;
        Assert.InRange(first.x, head.x - 1, head.x + 1);
        // The hop height is in the root's own units, so it is scaled to world units; the extra 1
        // on both sides is tolerance.
        Assert.InRange(first.y, head.y - 1, head.y + FaceUnit.HopHeight * page.faceRoot.lossyScale.y + 1);
        // 0.2 + 0.7 + 4.9 makes 5.8 seconds for the first. The second started 0.2 later and is at
        // 5.6, still short of 5.75, so only the first is free.
        h.For(4.9f); // 5.8 s after the first, whose flight takes 5.75 s
        Assert.Equal(new[] { false, true }, page.faceList.Select(f => f.IsMoving));
        page.FaceControl(new FaceMsg { uid = "r1", faceId = "7&z0712" });
        Assert.Equal(2, page.faceList.Count);
        // Without a receiver, or with one who is not in the match, the message is logged and
        // otherwise dropped.
        page.FaceControl(new FaceMsg { uid = "r1", faceId = "7" });
        page.FaceControl(new FaceMsg { uid = "r1", faceId = "7&nobody" });
        Assert.Contains(h.Log, l => l == "Face data is error 7");
        Assert.Contains(h.Log, l => l == "Face Player is error ");
    }

    /// <summary>
    /// The second phrase starts the five seconds anew. At 4.8 seconds after it, 7.8 after the
    /// first, the bubble is still there; at 5.1 it is gone and the chat button is back.
    /// </summary>
    [Fact]
    public void A_second_phrase_replaces_the_first_and_the_bubble_stays_five_seconds_from_it()
    {
        using var h = CoinMatch();
        var own = h.Page.playerInfoPanel[0];
        h.Page.ReceiveChatMsg(new ChatMsg { uid = "r1", chatId = "1" });
        Assert.Equal((true, "Hello!", false), (own.chatUnit.activeSelf, own.chatText.text, own.btnChat!.activeSelf));
        h.For(3f);
        h.Page.ReceiveChatMsg(new ChatMsg { uid = "r1", chatId = "2" });
        Assert.Equal("Good luck, have fun!", own.chatText.text);
        h.For(4.8f);
        Assert.True(own.chatUnit.activeSelf);
        h.For(0.3f);
        Assert.Equal((false, true), (own.chatUnit.activeSelf, own.btnChat.activeSelf));
        // An id without a phrase opens no bubble.
        h.Page.ReceiveChatMsg(new ChatMsg { uid = "r1", chatId = "99" });
        Assert.False(own.chatUnit.activeSelf);
    }

    [Theory]
    [InlineData("en", "Hello!")]
    [InlineData("zh-Hans", "你好！")]
    public void A_phrase_is_shown_in_the_current_language_or_the_first_when_the_row_has_none_for_it(string lang, string hello)
    {
        using var ui = new UIHost(lang);
        var data = StuffObject<StaticData>.Stuff;
        Assert.Equal(hello, BattleChatUnit.Phrase(data.BattleChatTable.TryGet(1, null)!));
        // This row has a single text, so a language without an entry of its own gets that first
        // one.
        Assert.Equal("only", BattleChatUnit.Phrase(new BattleChatRow { id = 50, content = new() { "only" } }));
    }

    [Fact]
    public void Lives_follow_the_missed_turns_and_an_escaped_rival_leaves_the_board_while_a_room_plays_on()
    {
        using var h = MatchPageHost.Seated(-1, "482913", MatchPageHost.Rival("u2", 2, 2), MatchPageHost.Rival("u3", 3, 3), MatchPageHost.Rival("u4", 4, 4));
        var panel = h.Page.playerInfoPanel[2];
        h.Page.RefreshPlayerInfoHP(new OffLineMsg { uid = "u3", disconnectTime = 2 });
        // Two missed turns out of five lives leave three hearts, and they go out from the end.
        Assert.Equal(new[] { true, true, true, false, false }, panel.hpList.Select(p => p.gameObject.activeSelf));
        h.Battle.gameEspecPlayerList.Add("u3");
        h.Page.EnemyEscape("u3");
        Assert.False(panel.gameObject.activeSelf);
        Assert.Equal("icon-taopao", panel.stateImage.sprite!.name);
        Assert.All(Enumerable.Range(1, 4), n => Assert.False(h.Piece("u3", n).gameObject.activeSelf));
        // One escape among four players does not decide a room match, so the line logged for a
        // coin result must not appear.
        Assert.DoesNotContain(h.Log, l => l.StartsWith("Battle Enter Coin", StringComparison.Ordinal));
    }

    /// <summary>
    /// Board order here is r1, u2, u3, u4. Without an escape the winners are those who finished,
    /// sorted by seat and not by finishing time: u3, u2 becomes u2, u3. With an escape all who
    /// stayed win, finished or not, and the one who left goes last.
    /// </summary>
    public static TheoryData<string[], string[], string[], string[]> Rankings => new()
    {
        // finished, escaped -> winners, players
        { new[] { "u3", "u2" }, Array.Empty<string>(), new[] { "u2", "u3" }, new[] { "u2", "u3", "r1", "u4" } },
        { new[] { "u2" }, new[] { "u4" }, new[] { "r1", "u2", "u3" }, new[] { "r1", "u2", "u3", "u4" } },
        { Array.Empty<string>(), new[] { "r1" }, new[] { "u2", "u3", "u4" }, new[] { "u2", "u3", "u4", "r1" } },
    };

    [Theory]
    [MemberData(nameof(Rankings))]
    public void The_ranking_puts_the_finished_first_in_board_order_and_with_an_escape_everybody_who_stayed(
        string[] finished, string[] escaped, string[] winners, string[] players)
    {
        using var h = MatchPageHost.Seated(-1, "482913", MatchPageHost.Rival("u2", 2, 2), MatchPageHost.Rival("u3", 3, 3), MatchPageHost.Rival("u4", 4, 4));
        h.Battle.gameEndPlayerList.AddRange(finished);
        h.Battle.gameEspecPlayerList.AddRange(escaped);
        var (winList, list) = BattlePage.Ranking(h.Battle);
        Assert.Equal(winners, winList);
        Assert.Equal(players, list.Select(p => p.uid));
    }

    /// <summary>
    /// The scripted 3 takes the own plane from 30 onto the square where two computer planes stand,
    /// so one move captures both. The scripted 6 is used for the extra roll.
    /// </summary>
    [Fact]
    public void The_record_counts_a_six_when_the_dice_lands_and_a_double_capture_when_the_plane_lands()
    {
        using var h = MatchPageHost.Local(new ScriptedDice(3, 6),
            (1, 1, PlaneType.Ring, 30), (3, 1, PlaneType.Ring, 7), (3, 2, PlaneType.Ring, 7));
        var record = h.Page.recordPanel;
        h.TapDice();
        // By 0.9 seconds the dice has landed, as the six below shows, but the plane is still on
        // its way, so the capture is not yet counted.
        h.For(0.9f);
        Assert.Equal("0", record.killValue.text);
        h.For(1f);
        Assert.Equal("2", record.killValue.text);
        // The captured side keeps its own count, and its row shows the same number as losses.
        Assert.Equal(2, h.Battle.playerList[2]!.killed);
        Assert.Equal("2", record.unitList[1].deadText.text);
        Assert.All(new[] { 1, 2 }, n => Assert.Equal(0, h.Computer(n).currentType));
        // The capture gives another roll: a six.
        h.Until(() => h.OwnRollDue, "the extra roll");
        h.TapDice();
        // The six must not show while the dice is rolling: still 0 after 0.5 seconds, 1 after 0.9.
        h.For(0.5f);
        Assert.Equal("0", record.sexValue.text);
        h.For(0.4f);
        Assert.Equal("1", record.sexValue.text);
    }

    [Fact]
    public void The_record_list_folds_out_and_back_and_a_smaller_match_reuses_its_first_rows()
    {
        using var h = MatchPageHost.Seated(-1, "482913", MatchPageHost.Rival("u2", 2, 2), MatchPageHost.Rival("u3", 3, 3), MatchPageHost.Rival("u4", 4, 4));
        var record = h.Page.recordPanel;
        Assert.Equal(4, record.unitList.Count);
        h.Driver.Click(MatchPageHost.Root + BattlePage.RecordPath);
        // A quarter of a second is enough for the fold to finish, so the end values can be
        // compared exactly.
        h.For(0.25f);
        Assert.Equal((1f, 180f), (record.detailPanel.transform.localScale.y, record.arrowImage.transform.localEulerAngles.z));
        h.Driver.Click(MatchPageHost.Root + BattlePage.RecordPath);
        h.For(0.25f);
        Assert.Equal((0f, 0f), (record.detailPanel.transform.localScale.y, record.arrowImage.transform.localEulerAngles.z));
        var two = new[] { h.Battle.selfPlayer, null, MatchPageHost.Rival("u9", 3, 3), null };
        record.InitRecord(two);
        Assert.Equal(4, record.unitList.Count);
        // Rows are never removed: the two players take the first two, and the last two still carry
        // the uids of the earlier match.
        Assert.Equal(new[] { "r1", "u9", "u3", "u4" }, record.unitList.Select(u => u.uid));
    }

    [Fact]
    public void The_opened_record_list_stays_on_the_screen_in_a_local_match_and_in_a_friend_room()
    {
        static void Check(MatchPageHost h, string kind)
        {
            h.Driver.Click(MatchPageHost.Root + BattlePage.RecordPath);
            h.For(0.25f);
            var screen = Corners((Engine.UI.RectTransform)h.Page.transform);
            var list = Corners((Engine.UI.RectTransform)h.Page.recordPanel.detailPanel.transform);
            // Corner 0 is the left edge and corner 2 the right one; only the width is checked, and
            // the message gives both spans.
            Assert.True(list[0].x >= screen[0].x && list[2].x <= screen[2].x,
                kind + ": the list spans " + list[0].x + ".." + list[2].x + " on a screen of " + screen[0].x + ".." + screen[2].x);
        }
        // The block disposes the local match before the room is opened, so the two never share the
        // static managers.
        using (var local = MatchPageHost.Local()) Check(local, "local");
        using (var room = MatchPageHost.Seated(-1, "482913", MatchPageHost.Rival("u2", 2, 2), MatchPageHost.Rival("u3", 3, 3), MatchPageHost.Rival("u4", 4, 4)))
            Check(room, "room");
    }

    /// <summary>
    /// The four corners in world units, which makes rectangles under different parents comparable.
    /// </summary>
    private static Engine.Vector3[] Corners(Engine.UI.RectTransform rt)
    {
        var corners = new Engine.Vector3[4];
        rt.GetWorldCorners(corners);
        return corners;
    }
}
