/*
 * Checks how the record page reads, merges and refunds entries, how the draw page reloads when a
 * round ends, and how a join is paid in tickets. Reply, Row and Page build answer bodies, which
 * are queued in the server's Faults before the request they answer; once they are used up the
 * server answers for itself. Tests then wait with Until for an idle lobby, often together with a
 * count of sent requests, so queue first, act next and wait last.
 */
using System.Text.Json.Nodes;
using Client.Core;
using Client.Lobby;
using Client.Net;
using Client.Tests.Net;
using Client.UI;
using DevServer;
using DevServer.Faults;

namespace Client.Tests.Lobby;

/// <summary>The treasure draw against the local servers; pages of records the server could not make yet are stood in for.</summary>
[Collection(LocalServerCollection.Name)]
public class TreasureFlowTests(LocalServer server)
{
    /// <summary>
    /// Puts ret beside the err, time and cache members of a reply body. ret can be an object or, as
    /// for the refund, a bare number.
    /// </summary>
    private static string Reply(JsonNode ret) => new JsonObject { ["err"] = "", ["time"] = 1773200000000, ["cache"] = new JsonArray(), ["ret"] = ret }.ToJsonString();

    private static JsonObject Row(string id, int time, int key, int val = 2) => new() { ["_id"] = id, ["val"] = val, ["uid"] = "r", ["key"] = key, ["time"] = time };

    /// <summary>
    /// A JsonNode can have only one parent, so a row object fits into one body only; using it again
    /// would throw. The body says page 1 whichever request it answers.
    /// </summary>
    private static string Page(IEnumerable<JsonObject> rows) => Reply(new JsonObject { ["page"] = 1, ["size"] = 20, ["rows"] = new JsonArray(rows.ToArray<JsonNode>()) });

    [Fact]
    public void Records_are_read_in_full_pages_up_to_the_third_each_entry_once_the_latest_first_and_afresh_on_return()
    {
        using var lobby = new LobbyHost(server: server);
        lobby.NewPlayer();
        int[] rounds = { 20260302, 20260309, 20260223 };
        // Dates are dealt by (p + i) % 3, so they are mixed within each page: p1-0 gets rounds[1],
        // 20260309. The list can therefore only come out in order if it is sorted across pages.
        var pages = Enumerable.Range(0, 3).Select(p => Enumerable.Range(0, 20).Select(i => Row("p" + p + "-" + i, rounds[(p + i) % 3], i + 1)).ToList()).ToList();
        // This repeats an id from the first page, so the 60 rows hold 59 different entries, the
        // count expected below.
        pages[1][5] = Row("p0-3", 20260302, 99);
        pages[0][0] = Row("p0-0", 20260309, 50, val: 3);
        // One full page of 20 is queued for each expected request, in reading order. The third is
        // full too, so the reading has to stop by its limit and not because a page came up short.
        foreach (var page in pages) server.Host.Faults.FailNext(FaultKind.Body, commandId: Commands.TreasureRecord, body: Page(page));

        var book = lobby.Open<CrazyTreasureRecordPage>();
        lobby.Until(() => lobby.Idle && lobby.Sent("/treasure/record") == 3, "three pages");
        lobby.Step(2);
        Assert.Equal(59, book.lst.Count);
        Assert.Equal(book.lst.OrderByDescending(e => e.time).ThenByDescending(e => e.key).Select(e => e._id), book.lst.Select(e => e._id));
        Assert.Single(book.lst, e => e._id == "p0-3");
        Assert.False(book.noData.activeSelf);

        // A refundable entry gives its tickets back and shows them refunded.
        var cell = book.uiList.LiveCells.Select(c => c.GetComponent<CrazyTreasureRecordItem>()!).First(c => c.ctdata!._id == "p0-0");
        Assert.True(cell.btnGet!.gameObject.activeSelf);
        // The answer has to be queued before the click, which sends the cancel request. Its
        // success moves the entry's val from 3 to 4, hiding the button and showing the refunded
        // state.
        server.Host.Faults.FailNext(FaultKind.Body, commandId: Commands.TreasureCancel, body: Reply(1));
        cell.onBtnGetClick();
        lobby.Until(() => lobby.Engine.Top is SinglePromptItemPage, "the refund's prompt");
        Assert.Equal((4, false, true), (cell.ctdata!.val, cell.btnGet.gameObject.activeSelf, cell.goState4!.activeSelf));
        Assert.Equal(Localization.Get("DZ_REFUND"), ((SinglePromptItemPage)lobby.Engine.Top!).textTitle.text);

        // Back on the list, it is read again from its first page: the server's own list, empty for this player.
        lobby.Engine.Back();
        lobby.Until(() => lobby.Idle && lobby.Sent("/treasure/record") == 4, "the list read again");
        var sends = lobby.UI.Log.Texts().Where(t => t.StartsWith("[SEND] ", StringComparison.Ordinal) && t.Contains("/treasure/record", StringComparison.Ordinal)).ToList();
        // The page number is the text between "page : " and the next space in each logged send.
        // The last 1 is the fresh read after returning.
        Assert.Equal(new[] { "1", "2", "3", "1" }, sends.Select(t => t.Split("page : ")[1].Split(' ')[0]));
        lobby.Step(2);
        Assert.Empty(book.lst);
        Assert.True(book.noData.activeSelf);
    }

    [Fact]
    public void A_round_whose_end_has_passed_loads_the_draw_once_more_and_no_more_while_the_server_still_sends_it()
    {
        using var lobby = new LobbyHost(server: server);
        lobby.NewPlayer();
        var ended = Reply(new JsonObject { ["key"] = 3, ["num"] = 10, ["sign"] = 20240101 });
        // The round dated 2024-01-01 ended a week later, long before the lobby's clock. Five
        // answers are queued although two loads are expected, so a page that kept reloading would
        // get the same ended round and push the count past 2.
        server.Host.Faults.FailNext(FaultKind.Body, count: 5, commandId: Commands.TreasureData, body: ended);
        var page = lobby.Open<CrazyTreasurePage>();
        lobby.Until(() => lobby.Idle && lobby.Sent("/treasure/data") == 2, "the second load at the round's end");
        // 90 steps of 0.05 are 4.5 seconds of UI time, room for a further reload to show itself.
        for (int i = 0; i < 90; i++) lobby.UI.Step(0.05f);
        lobby.Until(() => lobby.Idle, "nothing more");
        Assert.Equal(2, lobby.Sent("/treasure/data"));
        Assert.Equal("0.00:00:00", page.textCurRemainTime.text);
    }

    [Fact]
    public void Joining_the_current_draw_spends_its_price_and_the_page_shows_the_entry()
    {
        using var lobby = new LobbyHost(server: server);
        var role = lobby.NewPlayer();
        // The tickets come by the server's own mail, so the server as well as the client counts 40
        // when the join is paid.
        server.Host.SendMail(role._id, new MailDraft { Title = "Tickets", Items = [(11003, 40)] });
        lobby.Mail.initMails(lobby.Wait(lobby.Mail.getMailAsync(), "the mails"));
        lobby.Mail.getAttach(lobby.Mail.mails.Single(m => m.title == "Tickets")._id, null);
        lobby.Until(() => lobby.Idle && lobby.Game.itemManager.Card == 40, "the tickets");
        // With contact details filled in, the bet leads to the question and not to the details
        // form.
        role.address = new Client.Data.ExchangeAdress { firstName = "Ada", phone = "123" };

        var page = lobby.Open<CrazyTreasurePage>();
        lobby.Until(() => lobby.Idle && page.curCT is not null, "the draw");
        int price = page.curCT!.item!.num;
        page.onBetClick();
        lobby.Until(() => lobby.Engine.Top is Dialog, "the question");
        var dialog = (Dialog)lobby.Engine.Top!;
        if (page.curCTData!.key >= page.curCT.max)
        {
            // Late in some weeks the round's draws are all used: joining is over until the next round.
            Assert.Equal(Localization.Get("DZ_TREASURE_main_15"), dialog.textInfo.text);
            return;
        }
        Assert.Equal(Localization.Format("DZ_TREASURE_record_8", price.ToString()), dialog.textInfo.text);
        lobby.Step(30);
        lobby.Driver.Click(UI.UIHost.DialogPath + "/$Panel/$Buttons/$BtnOk");
        lobby.Until(() => lobby.Idle && page.hasBet(), "the entry");
        lobby.Step(2);
        // The price comes from the current round's row, so it is not fixed here; at 8 tickets, for
        // example, 32 would remain.
        Assert.Equal(40 - price, lobby.Game.itemManager.Card);
        Assert.Equal(Localization.Get("DZ_TREASURE_main_11"), page.btnBetText.text);
        Assert.Equal(1, lobby.Sent("/treasure/submit"));
    }
}
