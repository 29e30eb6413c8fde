/*
 * Runs the mailbox against the local server: mails are sent to a freshly signed-up role, fetched,
 * taken and deleted. Requests complete only while frames run, so each test starts an action and
 * then drives the host with Until or Wait before it asserts. Results are checked in the client's
 * mailbox and items, in the count of logged sends, and in places by a new fetch from the server.
 * The test collection shares one server, whose log and faults each LobbyHost clears, and NewPlayer
 * gives each test a role with a mailbox of its own.
 */
using Client.Data;
using Client.Lobby;
using Client.Tests.Net;
using Client.UI;
using DevServer;

namespace Client.Tests.Lobby;

[Collection(LocalServerCollection.Name)]
public class MailTakeTests(LocalServer server)
{
    /// <summary>
    /// Items are pairs of item id and count; with none given the mail has no attachment.
    /// </summary>
    private static MailDraft Draft(string title, params (int, int)[] items) => new() { Title = title, Content = "body", Items = items };

    /// <summary>
    /// Runs frames until the list arrives and returns it; the tests pass it to initMails
    /// themselves.
    /// </summary>
    private static List<MailData> Fetch(LobbyHost lobby) => lobby.Wait(lobby.Mail.getMailAsync(), "the mail list");

    [Fact]
    public void Taking_a_mail_pays_its_attachment_marks_it_done_and_shows_the_reward_prompt()
    {
        using var lobby = new LobbyHost(server: server);
        var role = lobby.NewPlayer();
        server.Host.SendMail(role._id, Draft("Gift", (11003, 7)));
        lobby.Mail.initMails(Fetch(lobby));
        var gift = lobby.Mail.mails.Single(m => m.title == "Gift");
        // Read before the take, because the check is on the difference and not on what a new role
        // starts with.
        int tickets = lobby.Game.itemManager.Card;

        var page = lobby.Open<MailLstPage>();
        // The gift is in the mailbox already, so waiting for Idle as well makes sure the page's
        // own fetch has been answered.
        lobby.Until(() => lobby.Idle && page.mailLst!.Datas.OfType<MailData>().Any(m => m._id == gift._id), "the gift listed");
        // Looked up again by id, since the page's fetch can put another object in the mailbox for
        // the same mail.
        gift = lobby.Mail.Find(gift._id)!;
        var cell = page.mailLst!.LiveCells.Select(c => c.GetComponent<MailLstItem>()!).Single(c => c.mail!._id == gift._id);
        cell.onGetClick();
        lobby.Until(() => lobby.Engine.Top is SinglePromptItemPage, "the reward prompt");

        var prompt = (SinglePromptItemPage)lobby.Engine.Top!;
        Assert.Equal(Localization.Get("DZ_REWARD"), prompt.textTitle.text);
        Assert.Equal("7", prompt.textNum.text);
        Assert.Equal(tickets + 7, lobby.Game.itemManager.Card);
        Assert.Equal(2, lobby.Mail.Find(gift._id)!.status);
        Assert.Equal(1, lobby.Sent("/public/mail/submit"));

        // Closing the prompt brings the mailbox back with a fresh list, without the done mail.
        lobby.Engine.Back();
        // The first getter request is the test's Fetch and the second comes from opening the page,
        // so the third is the one sent on return.
        lobby.Until(() => lobby.Sent("/public/mail/getter") >= 3 && lobby.Idle, "a fresh list");
        lobby.Step(2);
        Assert.DoesNotContain(page.mailLst.Datas.OfType<MailData>(), m => m._id == gift._id);
    }

    [Fact]
    public void A_mail_with_several_attachments_shows_them_all_in_the_several_items_prompt()
    {
        using var lobby = new LobbyHost(server: server);
        var role = lobby.NewPlayer();
        server.Host.SendMail(role._id, Draft("Bundle", (11001, 300), (11003, 4)));
        lobby.Mail.initMails(Fetch(lobby));
        var bundle = lobby.Mail.mails.Single(m => m.title == "Bundle");
        var page = lobby.Open<MailLstPage>();
        // Here a live cell may not hold a mail yet, hence the null-conditional access; once the
        // wait is over the cell is known to be filled.
        lobby.Until(() => lobby.Idle && page.mailLst!.LiveCells.Any(c => c.GetComponent<MailLstItem>()!.mail?._id == bundle._id), "the bundle listed");
        page.mailLst!.LiveCells.Select(c => c.GetComponent<MailLstItem>()!).Single(c => c.mail!._id == bundle._id).onGetClick();
        lobby.Until(() => lobby.Engine.Top is MultiplePromptItemPage, "the several-items prompt");

        var prompt = (MultiplePromptItemPage)lobby.Engine.Top!;
        Assert.Equal(Localization.Get("DZ_REWARD"), prompt.textTitle.text);
        // Units without an attachment are inactive and have to be filtered out before the counts
        // are compared.
        Assert.Equal(new[] { "300", "4" }, prompt.units.Where(u => u.gameObject.activeSelf).Select(u => u.textNum!.text));
    }

    [Fact]
    public void A_reply_marks_the_mail_of_its_id_whatever_was_re_sorted_meanwhile()
    {
        using var lobby = new LobbyHost(server: server);
        var role = lobby.NewPlayer();
        server.Host.SendMail(role._id, Draft("First", (11001, 10)));
        server.Host.SendMail(role._id, Draft("Second", (11001, 20)));
        lobby.Mail.initMails(Fetch(lobby));
        var first = lobby.Mail.mails.Single(m => m.title == "First");
        int calls = 0;
        // Only starts the request. No frame runs until the Until below, so the insert and the sort
        // are done before the reply is handled.
        lobby.Mail.getAttach(first._id, () => calls++);
        // While the request is on its way the mailbox is sorted again with another mail in front.
        var newcomer = new MailData { _id = "local-new", status = 0, time = 1e15 };
        lobby.Mail.mails.Insert(0, newcomer);
        lobby.Mail.sortMails();
        lobby.Until(() => calls == 1, "the take reply");

        // A reply applied by list position would have marked the newcomer, whose time of 1e15 puts
        // it ahead of the other unread mails.
        Assert.Equal(2, first.status);
        Assert.Equal(0, newcomer.status);
        Assert.Equal(0, lobby.Mail.mails.Single(m => m.title == "Second").status);
    }

    [Fact]
    public void Taking_a_mail_not_in_the_mailbox_sends_nothing_and_a_refusal_changes_nothing()
    {
        using var lobby = new LobbyHost(server: server);
        var role = lobby.NewPlayer();
        lobby.Mail.initMails(Fetch(lobby));
        // The callback throws, so calling it for an unknown id would fail the test.
        lobby.Mail.getAttach("no-such-mail", () => throw new InvalidOperationException("called"));
        lobby.Step(5);
        Assert.Equal(0, lobby.Sent("/public/mail/submit"));

        // The welcome mail taken on the server already: the client's take is refused with "DZ_ERR_CLAIMED".
        var welcome = lobby.Mail.mails[0];
        // Sent past the mail manager, so the server counts the mail as taken while the client's
        // copy keeps status 0.
        lobby.Wait(lobby.Net.RequestMustSuccessAsync(142, new() { ["id"] = welcome._id }), "the first take");
        int calls = 0;
        lobby.Mail.getAttach(welcome._id, () => calls++);
        lobby.Until(() => lobby.UI.Log.Texts().Any(t => t.Contains("DZ_ERR_CLAIMED", StringComparison.Ordinal)), "the refusal");
        // Some more frames, so that a late callback or status change would still show up.
        lobby.Step(3);
        Assert.Equal(0, calls);
        Assert.Equal(0, welcome.status);
    }

    [Fact]
    public void Deleting_read_mails_removes_the_done_ones_on_the_servers_ok()
    {
        using var lobby = new LobbyHost(server: server);
        var role = lobby.NewPlayer();
        server.Host.SendMail(role._id, Draft("Keep"));
        lobby.Mail.initMails(Fetch(lobby));
        // Nothing is done yet, as status 2 is what marks a mail for removal, so no remove request
        // may go out.
        lobby.Mail.delReadedMails();
        lobby.Step(5);
        Assert.Equal(0, lobby.Sent("/public/mail/remove"));

        // Single also asserts that the new role has exactly one mail besides "Keep".
        var welcome = lobby.Mail.mails.Single(m => m.title != "Keep");
        int calls = 0;
        lobby.Mail.getAttach(welcome._id, () => calls++);
        lobby.Until(() => calls == 1, "the take");
        lobby.Mail.delReadedMails();
        lobby.Until(() => lobby.Mail.mailCnt == 1, "the delete");

        Assert.Equal("Keep", lobby.Mail.mails.Single().title);
        // A new fetch shows that the server dropped the mail too, not just the client's list.
        Assert.Equal(new[] { "Keep" }, Fetch(lobby).Select(m => m.title));
    }

    [Fact]
    public void Taking_every_attachment_at_once_is_refused_by_the_command_table_and_changes_nothing()
    {
        using var lobby = new LobbyHost(server: server);
        var role = lobby.NewPlayer();
        server.Host.SendMail(role._id, Draft("Second", (11001, 20)));
        lobby.Mail.initMails(Fetch(lobby));
        lobby.Mail.getAttachs();
        lobby.Step(3);
        Assert.Contains(lobby.UI.Log.Texts(), t => t.Contains("cmd id 143 not registerd.", StringComparison.Ordinal));
        Assert.All(lobby.Mail.mails, m => Assert.Equal(0, m.status));

        // A single take must still work afterwards: the refused command may not leave the mailbox
        // or the request queue blocked.
        var second = lobby.Mail.mails.Single(m => m.title == "Second");
        int calls = 0;
        lobby.Mail.getAttach(second._id, () => calls++);
        lobby.Until(() => calls == 1, "the take");
        // The done mail has moved behind the unread welcome mail.
        Assert.Equal(new[] { 0, 2 }, lobby.Mail.mails.Select(m => m.status));
    }
}
