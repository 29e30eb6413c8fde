/*
 * Checks the treasure draw's texts and its page by filling the page's fields by hand, with no
 * loading. Draw does the set-up: contact details, tickets, the current draw, the player's records
 * and two winners, followed by the two refresh calls that bring them to the labels. It hands back
 * the lobby with the page, and the caller must dispose that lobby. The join tests each leave one
 * condition unmet, then look at the page on top and, where it matters, at the count of submits.
 */
using Client.Core;
using Client.Data;
using Client.Lobby;
using Client.UI;
using Engine;

namespace Client.Tests.Lobby;

/// <summary>The treasure draw's texts, its ticker and the join flow's checks, over the shipped rounds, without a server.</summary>
public class TreasureTests
{
    // The shipped round of the week of 2026-03-09: the smartwatch, 20 draws of 80 participants at 8 tickets.
    private const int Sign = 20260309;

    [Fact]
    public void A_draw_reads_as_its_date_and_number_and_its_round_ends_a_week_after_its_date()
    {
        // The entry number is the date followed by the draw's key in two digits, so 7 becomes 07.
        Assert.Equal("2021101807", TreasureTexts.EntryNumber(20211018, 7));
        Assert.Equal(new DateTime(2021, 10, 25), TreasureTexts.RoundEnd(20211018));
        Assert.Equal("2021-10-18", TreasureTexts.Day(20211018));
        Assert.Equal("2021-10-25 00:00:00", TreasureTexts.DateTime(TreasureTexts.RoundEnd(20211018)));
    }

    /// <summary>
    /// Two stars stand after the first two characters, and only what follows the fourth is kept.
    /// Short ids are not padded: "abc" loses its c, "a" becomes "a**", and null reads like an empty
    /// id.
    /// </summary>
    [Theory]
    [InlineData("ab12cd34", "ab**cd34")]
    [InlineData("abcd", "ab**")]
    [InlineData("abc", "ab**")]
    [InlineData("a", "a**")]
    [InlineData("", "**")]
    [InlineData(null, "**")]
    public void A_winners_id_hides_its_third_and_fourth_characters_whatever_its_length(string? uid, string shown) =>
        Assert.Equal(shown, TreasureTexts.MaskUid(uid));

    /// <summary>
    /// key is the draw's number in the round, num its participants so far, and tickets the player's
    /// Card count. Without records the player has not joined.
    /// </summary>
    private static (LobbyHost lobby, CrazyTreasurePage page) Draw(int key, int num, int tickets, List<CTRecordSubData>? records = null)
    {
        var lobby = new LobbyHost();
        lobby.Role().address = new ExchangeAdress { firstName = "Ada", phone = "123" };
        lobby.Items(0, tickets, 0);
        var page = lobby.Engine.Forward<CrazyTreasurePage>()!;
        page.curCTData = new CrazyTreasureData { key = key, num = num, sign = Sign };
        page.records = records ?? new List<CTRecordSubData>();
        page.ctWinningsLst = new List<CTWinningData>
        {
            new() { uid = "ab12cd34", key = 3, time = Sign, name = "Zara" },
            new() { uid = "x9", key = 2, time = Sign, name = "Omar" },
        };
        // The index is set to the first winner before the ticker runs, so the page comes back
        // already showing Zara, and the next call moves on to Omar.
        page.winningsShowIndex = 0;
        page.refreshlastCTAnim();
        page.refreshCurCT();
        return (lobby, page);
    }

    [Fact]
    public void The_current_draw_shows_its_number_fill_price_and_the_rounds_end()
    {
        // 40 of 80 participants fill the slider to 0.5. Having no tickets does not change the
        // price or the button's text.
        var (lobby, page) = Draw(7, 40, 0);
        using var _ = lobby;
        Assert.Equal("No.2026030907", page.textCurCTNum.text);
        Assert.Equal("<color=#6b79e0>40</color>/80", page.textCurProc.text);
        Assert.Equal(0.5f, page.sliderProc.value, 3);
        Assert.Equal("8", page.textCurPrice.text);
        // The round of 2026-03-09 ends seven days later. From 15:30 on the 11th that leaves 4
        // days, 8 hours and 30 minutes, the countdown checked below.
        Assert.Equal(Localization.Get("DZ_TREASURE_main_4") + "2026-03-16 00:00:00", page.textCurDeadLine.text);
        Assert.Equal("Smartwatch", page.textCurItemName.text);
        Assert.Equal("treasure_watch", page.imgCurItemIcon.sprite!.name);
        // The server clock stands at 2026-03-11 15:30.
        Assert.Equal("4D 08:30:00", page.textCurRemainTime.text);
        Assert.Equal(Localization.Get("DZ_TREASURE_main_7"), page.btnBetText.text);
    }

    [Fact]
    public void The_ticker_shows_each_winner_masked_and_starts_again_after_the_last()
    {
        var (lobby, page) = Draw(7, 40, 0);
        using var _ = lobby;
        Assert.Equal(("NO.2026030903", "Zara", "UID: ab**cd34"), (page.textLastCTNum.text, page.textLastWinner.text, page.textLastWinnerID.text));
        page.refreshlastCTAnim();
        Assert.Equal(("Omar", "UID: x9**"), (page.textLastWinner.text, page.textLastWinnerID.text));
        page.refreshlastCTAnim();
        Assert.Equal("Zara", page.textLastWinner.text);
        // Once the page is left, a further call must change nothing. The next winner would be
        // Omar, so the name staying Zara shows that the ticker has stopped.
        page.onBackClick();
        page.refreshlastCTAnim();
        Assert.Equal("Zara", page.textLastWinner.text);
    }

    [Fact]
    public void Without_winners_five_placeholders_of_the_first_round_fill_the_ticker()
    {
        using var lobby = new LobbyHost();
        var shown = CrazyTreasurePage.Placeholders().ToList();
        int first = StuffObject<StaticData>.Stuff.TreasureTable.GetRowAtIndex(0).id;
        // Names count from 0 and keys from 1, so the last is crazyPitter4 with key 5. The uid
        // already holds its stars.
        Assert.Equal(Enumerable.Range(0, 5).Select(n => ("crazyPitter" + n, n + 1, first, "1x**65")), shown.Select(w => (w.name, w.key, w.time, w.uid)));
    }

    /// <summary>
    /// The first row has 5 tickets against a price of 8. The second has plenty, but key 20 has
    /// reached the round's 20 draws, so that reason is given.
    /// </summary>
    [Theory]
    [InlineData(7, 5, "DZ_NO_ENOUGH_COUPONS")]
    [InlineData(20, 50, "DZ_TREASURE_main_15")]
    public void A_join_the_draw_cannot_take_is_answered_and_sends_nothing(int key, int tickets, string why)
    {
        var (lobby, page) = Draw(key, 10, tickets);
        using var _ = lobby;
        page.onBetClick();
        lobby.Step();
        Assert.Equal(Localization.Get(why), Assert.IsType<Dialog>(lobby.Engine.Top).textInfo.text);
        Assert.Equal(0, lobby.Sent("/treasure/submit"));
    }

    [Fact]
    public void A_second_join_of_the_same_draw_is_answered_and_the_button_shows_grey()
    {
        // The record has the current draw's key and date, which makes it this draw's entry. 50
        // tickets and 10 of 80 places leave no other reason to refuse.
        var (lobby, page) = Draw(7, 10, 50, new List<CTRecordSubData> { new() { _id = "e", val = 1, key = 7, time = Sign } });
        using var _ = lobby;
        Assert.Equal(Localization.Get("DZ_TREASURE_main_11"), page.btnBetText.text);
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f, 1), page.btnBetBk.color);
        page.onBetClick();
        lobby.Step();
        Assert.Equal(Localization.Get("DZ_TREASURE_main_12"), Assert.IsType<Dialog>(lobby.Engine.Top).textInfo.text);
    }

    [Fact]
    public void Without_contact_details_joining_opens_their_form_first()
    {
        // A missing address and one with nothing filled in both count as none, while a single
        // field such as the email is enough.
        Assert.False(CrazyTreasurePage.HasAddress(new RoleData()));
        Assert.False(CrazyTreasurePage.HasAddress(new RoleData { address = new ExchangeAdress() }));
        Assert.True(CrazyTreasurePage.HasAddress(new RoleData { address = new ExchangeAdress { email = "a@b.c" } }));
        var (lobby, page) = Draw(7, 10, 50);
        using var _ = lobby;
        // Draw filled in an address, so it is emptied only after the page is set up; the tap has
        // to look at the role as it is then.
        lobby.Game.roleData!.address = new ExchangeAdress();
        page.onBetClick();
        lobby.Step();
        Assert.Equal(CrazyTreasurePage.PreExchangeInfoPage, lobby.Engine.Top!.name);
        Assert.Equal(0, lobby.Sent("/treasure/submit"));
    }
}
