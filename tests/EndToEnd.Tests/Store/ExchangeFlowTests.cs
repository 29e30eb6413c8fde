/*
 * Walks one guest from an empty lobby through a ticket gift, a Facebook binding, the contact form
 * and a purchase. The steps build on each other: the confirm page's OK button leads to whatever is
 * still missing, and buys only when the binding and the details are there. Waits on both data and
 * Blocked separate the steps that need a server reply. The balance, the request count and both
 * logs are compared at the end.
 */
using Client.Account;
using Client.Lobby;
using Client.Store;
using DevServer;
using Platform.Facebook;

namespace EndToEnd.Tests.Store;

/// <summary>A guest exchanges tickets for a phone top-up from the lobby, binding Facebook and giving contact details on the way.</summary>
[Collection(LocalServersCollection.Name)]
public class ExchangeFlowTests
{
    private const string Main = GameClient.Pages + nameof(MainPage) + "/", Store = GameClient.Pages + nameof(StorePage) + "/";
    private const string Confirm = GameClient.Dialogs + nameof(ExchangeConfirmPage) + "/", Form = GameClient.Dialogs + nameof(PreExchangeInfoPage) + "/";
    private readonly LocalServers _servers;

    public ExchangeFlowTests(LocalServers servers)
    {
        _servers = servers;
        servers.Reset();
    }

    [Fact]
    public void An_exchange_binds_Facebook_takes_the_contact_details_and_the_server_takes_the_tickets()
    {
        using var c = new GameClient(_servers);
        c.ClickGuestLogin();
        c.CreateRole("Swapper");
        var role = c.Game.roleData!;
        // Sends 130 of item 11003, which the client counts as Card. That covers the price of 100
        // whatever the role already holds.
        _servers.Host.SendMail(role._id, new MailDraft { Title = "Tickets", Items = [(11003, 130)] });
        c.Click(Main + MainPage.MailPath);
        c.UntilTop(nameof(MailLstPage));
        // The mail can be listed while input is still blocked, so both conditions must hold before
        // the next step.
        c.Until(() => Client.Core.StuffObject<MailManger>.Stuff.mails.Any(m => m.title == "Tickets") && !c.Blocked, "the tickets' mail");
        Client.Core.StuffObject<MailManger>.Stuff.getAttach(Client.Core.StuffObject<MailManger>.Stuff.mails.Single(m => m.title == "Tickets")._id, null);
        c.Until(() => c.Game.itemManager.Card >= 130 && !c.Blocked, "the tickets");
        // Read after the gift, because the role may have had tickets before; the later checks are
        // relative to this number.
        int tickets = c.Game.itemManager.Card;
        c.UI.BackTo<MainPage>();

        // The store's first good is the 10 INR top-up for 100 tickets.
        c.Click(Main + MainPage.StorePath);
        c.UntilTop(nameof(StorePage));
        c.Click(Store + StorePage.FirstPath);
        c.UntilTop(nameof(ExchangeConfirmPage));

        // First the Facebook binding...
        c.Click(Confirm + "$Panel/$Buttons/$BtnOk");
        c.UntilTop(nameof(PreExchangePage));
        // The outcome is scripted before the bind button is tapped, as the login asks for it then.
        // The random user id avoids an account bound in an earlier run.
        FacebookSdk.ScriptLogin(FacebookLoginOutcome.Continue("u" + Guid.NewGuid().ToString("N")[..12]));
        c.Click(GameClient.Dialogs + nameof(PreExchangePage) + "/" + PreExchangePage.BindFbPath);
        c.Until(() => BindService.IsAlreadyBindFB && !c.Blocked, "the binding");
        c.Click(GameClient.Dialogs + nameof(PreExchangePage) + "/$Panel/$BtnClose");

        // ...then the contact details, checked before they are sent...
        c.UntilTop(nameof(ExchangeConfirmPage));
        c.Click(Confirm + "$Panel/$Buttons/$BtnOk");
        c.UntilTop(nameof(PreExchangeInfoPage));
        var details = new[] { (PreExchangeInfoPage.FirstNamePath, "Asha"), (PreExchangeInfoPage.LastNamePath, "Verma"),
            (PreExchangeInfoPage.PhonePath, "9123456780"), (PreExchangeInfoPage.EmailPath, "asha.verma@example.in"),
            (PreExchangeInfoPage.AddressPath, "4 Lake Road, Pune") };
        foreach (var (path, text) in details) c.Driver.Type(Form + path, text);
        c.Click(Form + PreExchangeInfoPage.UpdatePath);
        Assert.Equal(Client.UI.Localization.Get("DZ_UPDATE_COMPLETE"), c.UntilDialog().text);
        // The role was fetched at the start, so this also shows that the update reached the object
        // already in use.
        Assert.Equal("9123456780", role.address!.phone);
        c.AnswerDialog(ok: true);

        // ...and the exchange itself.
        c.UntilTop(nameof(ExchangeConfirmPage));
        c.Click(Confirm + "$Panel/$Buttons/$BtnOk");
        c.UntilTop(nameof(VirtualExchangeSucessPage));
        var done = (VirtualExchangeSucessPage)c.UI.Top!;
        Assert.Equal(("10 INR Mobile Recharge", "9123456780"), (done.textName.text, done.textPhoneNum.text));
        // The price is taken once: with exactly 130 tickets, 30 would remain.
        Assert.Equal(tickets - 100, c.Game.itemManager.Card);
        c.Click(GameClient.Dialogs + nameof(VirtualExchangeSucessPage) + "/$Panel/$Buttons/$BtnOk");
        c.UntilTop(nameof(StorePage));
        Assert.Equal((tickets - 100).ToString(System.Globalization.CultureInfo.InvariantCulture), c.Driver.ReadText(Store + StorePage.TicketPath));
        // Three presses of OK must give one purchase, so the two that led to other pages sent
        // none.
        Assert.Single(c.SentPaths, p => p.EndsWith("/shop/exchangeShop/buy", StringComparison.Ordinal));

        // The player's details reach neither log.
        foreach (var (_, text) in details)
        {
            // The search looks for each typed value as part of a line, in the client's log and in
            // the servers' log.
            Assert.DoesNotContain(c.Log.Texts(), t => t.Contains(text, StringComparison.Ordinal));
            Assert.DoesNotContain(_servers.Log, t => t.Contains(text, StringComparison.Ordinal));
        }
    }
}
