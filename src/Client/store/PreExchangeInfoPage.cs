using Client.Core;
using Client.Data;
using Client.Net;
using Client.UI;
using Engine;
using Engine.UI;

namespace Client.Store;

/// <summary>
/// The contact details the exchange delivers to: first and last name, mobile number, e-mail and address, filled
/// from the role's details when it has them. Each field shows its error mark once the player has tried to send;
/// the form is sent only when every field holds. Personal data never reaches the log.
/// </summary>
public partial class PreExchangeInfoPage : StoreDialog
{
    public InputField firstName = null!, lastName = null!, phoneNumber = null!, email = null!, primaryAddress = null!;
    public GameObject firstNameError = null!, lastNameError = null!, phoneError = null!, emailError = null!, addressError = null!;
    public GameObject updateSucces = null!;
    public Toggle authorToggle = null!;
    public Button btnUpdate = null!, btnClose = null!;
    /// <summary>Set by the first send: from then on each field is checked as it changes.</summary>
    public bool hasEnterUpdate;

    private bool sending;

    public override void OnNavigatedTo()
    {
        foreach (var mark in Marks) mark.SetActive(false);
        updateSucces.SetActive(false);
        if (StuffObject<GameInfo>.Stuff.roleData?.address is not { } a) return;
        firstName.SetTextWithoutNotify(a.firstName);
        lastName.SetTextWithoutNotify(a.lastName);
        phoneNumber.SetTextWithoutNotify(a.phone);
        email.SetTextWithoutNotify(a.email);
        primaryAddress.SetTextWithoutNotify(a.address);
    }

    private GameObject[] Marks => new[] { firstNameError, lastNameError, phoneError, emailError, addressError };

    public void firstNameInput(string text) => Live(firstNameError, ContactChecks.Name(text));
    public void lastNameInput(string text) => Live(lastNameError, ContactChecks.Name(text));
    public void phoneInput(string text) => Live(phoneError, ContactChecks.Phone(text));
    public void emailInput(string text) => Live(emailError, ContactChecks.Email(text));
    public void addressInput(string text) => Live(addressError, ContactChecks.Address(text));

    private void Live(GameObject mark, bool ok)
    {
        if (hasEnterUpdate) mark.SetActive(!ok);
    }

    public void onUpdateClick() => Fire.AndForget(UpdateAsync());

    internal async Task UpdateAsync()
    {
        Click();
        if (sending) return;
        bool ok = Check(firstNameError, ContactChecks.Name(firstName.text)) & Check(lastNameError, ContactChecks.Name(lastName.text))
            & Check(phoneError, ContactChecks.Phone(phoneNumber.text)) & Check(emailError, ContactChecks.Email(email.text))
            & Check(addressError, ContactChecks.Address(primaryAddress.text));
        hasEnterUpdate = true;
        if (!ok) return;

        updateSucces.SetActive(true);
        sending = true;
        try
        {
            await StuffObject<NetworkManager>.Stuff.RequestMustSuccessAsync<int>(Commands.ExchangeAddress, new Dictionary<string, string>
            {
                ["firstName"] = firstName.text, ["lastName"] = lastName.text, ["phone"] = phoneNumber.text, ["email"] = email.text,
                ["address"] = primaryAddress.text,
            });
        }
        catch
        {
            // The form stays for another try; it is no longer being sent.
            if (this) updateSucces.SetActive(false);
            throw;
        }
        finally
        {
            sending = false;
        }
        var ui = StuffObject<UIEngine>.Stuff;
        if (ui.Top == this) ui.Back();
        // The next visit builds a fresh form from the details the reply left on the role.
        ui.DestroyFromPool(nameof(PreExchangeInfoPage));
        Util.Dialog(DialogStyle.DS_ConfirmOnly, "", Localization.Get("DZ_UPDATE_COMPLETE"));
    }

    private static bool Check(GameObject mark, bool ok)
    {
        mark.SetActive(!ok);
        return ok;
    }

    public void onCloseClick() => Close();
}
