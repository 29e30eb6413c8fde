/*
 * Runs the exchange confirmation and the contact form inside a LobbyHost and checks which page
 * opens, what gets stored and that no request is sent. Player prepares the state the checks read:
 * the role, its ticket count and the static login info, so it has to run before a page opens or
 * ExchangeGate.Check is called. The page tests then click or set fields and look at the engine's
 * top page, while the two format theories call ContactChecks directly and need no host.
 */
using Client.Account;
using Client.Core;
using Client.Data;
using Client.Store;
using Client.Tests.Lobby;
using Client.UI;

namespace Client.Tests.Store;

/// <summary>The exchange's confirmation without a server: its checks in order, the target toggle and the contact form's checks.</summary>
public class ExchangeCheckTests
{
    private static ExchangeItemsRow Good(int id) => StuffObject<StaticData>.Stuff.ExchangeItemsTable[id];

    /// <summary>
    /// Each argument controls one of the checks. A null bindInfoList stands for an account without
    /// a binding, one "fb" entry for a bound one. With address false nothing is written, so the
    /// role keeps what lobby.Role() gave it.
    /// </summary>
    private static void Player(LobbyHost lobby, bool facebook, bool address, int tickets)
    {
        var role = lobby.Role();
        lobby.Items(coins: 0, tickets: tickets, chips: 0);
        if (address) role.address = new ExchangeAdress { firstName = "Ada", lastName = "L", phone = "9876543210", email = "a@b.co", address = "Street 1" };
        StuffObject<LoginInfo>.Stuff.bindInfoList = facebook ? new List<BindInfo> { new() { sdk = "fb" } } : null;
    }

    /// <summary>
    /// The rows prove the order by failing several checks at once. Row two has 5000 tickets but
    /// neither binding nor address and still lands on the binding page; row three lacks address and
    /// tickets and gets the contact form; row four lacks one ticket, 99 against good 1's price of
    /// 100.
    /// </summary>
    [Theory]
    [InlineData(false, true, 0, typeof(PreExchangePage))]
    [InlineData(false, false, 5000, typeof(PreExchangePage))]
    [InlineData(true, false, 0, typeof(PreExchangeInfoPage))]
    [InlineData(true, true, 99, typeof(Dialog))]
    public void Ok_checks_the_binding_then_the_contact_details_then_the_tickets(bool facebook, bool address, int tickets, Type opens)
    {
        using var lobby = new LobbyHost();
        Player(lobby, facebook, address, tickets);
        var page = lobby.Open<ExchangeConfirmPage>(Good(1));
        page.onOkClick();
        lobby.Step(3);
        Assert.IsType(opens, lobby.Engine.Top);
        if (opens == typeof(Dialog)) Assert.Equal(Localization.Get("DZ_NO_ENOUGH_COUPONS"), ((Dialog)lobby.Engine.Top!).textInfo.text);
        // A refused check must stop before the server is asked, so the buy request is counted as
        // well as the page.
        Assert.Equal(0, lobby.Sent("/shop/exchangeShop/buy"));
    }

    /// <summary>
    /// The same unbound player without an address is used throughout. Without the flag 100 tickets
    /// do not help; with it 100 passes and 99 does not, so the price is still checked and having
    /// exactly the price is enough.
    /// </summary>
    [Theory]
    [InlineData(false, 100, ExchangeGate.Step.BindFacebook)]
    [InlineData(true, 100, ExchangeGate.Step.Exchange)]
    [InlineData(true, 99, ExchangeGate.Step.NotEnoughTickets)]
    public void The_developer_flag_skips_only_the_binding_and_contact_checks(bool develope, int tickets, ExchangeGate.Step step)
    {
        using var lobby = new LobbyHost();
        Player(lobby, facebook: false, address: false, tickets);
        Util.develope = develope;
        Assert.Equal(step, ExchangeGate.Check(Good(1)));
    }

    /// <summary>
    /// Opening a page sets its toggle from code, which must not count as a choice. Opening good 6
    /// while good 4 is the target shows the toggle off; if that ran the player's handler, the saved
    /// 4 would be lost.
    /// </summary>
    [Fact]
    public void Showing_the_target_changes_nothing_and_only_the_players_toggle_sets_or_clears_it()
    {
        using var lobby = new LobbyHost();
        Player(lobby, true, true, 0);
        StoreTarget.Id = 4;
        var page = lobby.Open<ExchangeConfirmPage>(Good(4));
        Assert.True(page.toggleTarget.isOn);
        Assert.False(page.goDi.activeSelf);
        lobby.Engine.Back();
        page = lobby.Open<ExchangeConfirmPage>(Good(6));
        Assert.False(page.toggleTarget.isOn);
        Assert.True(page.goDi.activeSelf);
        Assert.Equal(4, StoreTarget.Id);

        // The first click replaces the earlier target 4 with 6, as there is one target at a time.
        // The second click clears it to 0, the value for no target, and goDi comes back.
        lobby.Driver.Click("UIEngine.Canvas/DialogLayer/ExchangeConfirmPage/" + ExchangeConfirmPage.TargetPath);
        Assert.Equal((6, false), (StoreTarget.Id, page.goDi.activeSelf));
        lobby.Driver.Click("UIEngine.Canvas/DialogLayer/ExchangeConfirmPage/" + ExchangeConfirmPage.TargetPath);
        Assert.Equal((0, true), (StoreTarget.Id, page.goDi.activeSelf));
        Assert.Equal(("10000 mAh Power Bank", "1", "5000"), (page.textName.text, page.textNum.text, page.textPrice.text));
    }

    /// <summary>
    /// Surrounding spaces are tolerated, but a dash inside is not. Nine digits fall just below the
    /// range and sixteen just above it.
    /// </summary>
    [Theory]
    [InlineData("9876543210", true)]
    [InlineData("919876543210", true)]
    [InlineData(" 9876543210 ", true)]
    [InlineData("987654321", false)]
    [InlineData("9876543210123456", false)]
    [InlineData("98765-43210", false)]
    [InlineData("", false)]
    public void A_phone_number_is_ten_to_fifteen_digits(string phone, bool ok) => Assert.Equal(ok, ContactChecks.Phone(phone));

    /// <summary>
    /// A bracketed numeric address passes as a domain. A domain with no dot fails, and so does a
    /// last part of a single letter.
    /// </summary>
    [Theory]
    [InlineData("ada@example.com", true)]
    [InlineData("ada.l-1@mail.example.in", true)]
    [InlineData("ada@[10.0.0.1]", true)]
    [InlineData("ada@example", false)]
    [InlineData("ada.example.com", false)]
    [InlineData("ada@example.c", false)]
    [InlineData("", false)]
    public void An_email_address_has_a_name_an_at_sign_and_dotted_domain_parts(string email, bool ok) => Assert.Equal(ok, ContactChecks.Email(email));

    [Fact]
    public void The_form_marks_its_fields_only_after_a_first_send_and_sends_nothing_while_one_is_wrong()
    {
        using var lobby = new LobbyHost();
        Player(lobby, true, false, 0);
        var form = lobby.Open<PreExchangeInfoPage>();
        // "123" is already too short to pass, yet no mark may appear before the first send.
        form.phoneNumber.text = "123";
        Assert.False(form.phoneError.activeSelf);

        form.firstName.text = "Ada";
        form.email.text = "ada@example.com";
        form.onUpdateClick();
        lobby.Step();
        // Only the first name and the email were filled in properly. Last name and address are
        // empty and the phone is too short, so those three are marked.
        Assert.Equal((false, true, true, false, true),
            (form.firstNameError.activeSelf, form.lastNameError.activeSelf, form.phoneError.activeSelf, form.emailError.activeSelf, form.addressError.activeSelf));
        Assert.False(form.updateSucces.activeSelf);
        Assert.Equal(0, lobby.Sent("/shop/exchangeShop/address"));

        // From now on each field is checked as it changes, by the same rule as the send.
        form.phoneNumber.text = "9876543210";
        // No click and no step follow these changes, so the marks have to be updated by the change
        // itself: the phone's goes and the email's appears.
        form.email.text = "ada@example";
        Assert.Equal((false, true), (form.phoneError.activeSelf, form.emailError.activeSelf));
    }
}
