using Client.UI;
using Engine;
using Engine.UI;

namespace Client.Store;

public partial class PreExchangeInfoPage
{
    public const string FieldsPath = DialogPaths.Panel + "/$Fields";
    public const string FirstRow = FieldsPath + "/$First", LastRow = FieldsPath + "/$Last", PhoneRow = FieldsPath + "/$Phone",
        EmailRow = FieldsPath + "/$Email", AddressRow = FieldsPath + "/$Address";
    public const string FirstNamePath = FirstRow + "/$firstName", LastNamePath = LastRow + "/$lastName", PhonePath = PhoneRow + "/$phoneNumber",
        EmailPath = EmailRow + "/$email", AddressPath = AddressRow + "/$primaryAddress";
    public const string FirstErrorPath = FirstRow + "/$firstNameError", LastErrorPath = LastRow + "/$lastNameError",
        PhoneErrorPath = PhoneRow + "/$phoneError", EmailErrorPath = EmailRow + "/$emailError", AddressErrorPath = AddressRow + "/$addressError";
    public const string SendingPath = DialogPaths.Panel + "/$updateSucces", AgreePath = DialogPaths.Panel + "/$authorToggle",
        UpdatePath = DialogPaths.Panel + "/$btnUpdate";

    protected override void Bind()
    {
        firstName = Find<InputField>(FirstNamePath);
        lastName = Find<InputField>(LastNamePath);
        phoneNumber = Find<InputField>(PhonePath);
        email = Find<InputField>(EmailPath);
        primaryAddress = Find<InputField>(AddressPath);
        firstNameError = FindObject(FirstErrorPath);
        lastNameError = FindObject(LastErrorPath);
        phoneError = FindObject(PhoneErrorPath);
        emailError = FindObject(EmailErrorPath);
        addressError = FindObject(AddressErrorPath);
        updateSucces = FindObject(SendingPath);
        authorToggle = Find<Toggle>(AgreePath);
        btnUpdate = Find<Button>(UpdatePath);
        btnClose = Find<Button>(DialogPaths.Close);
        btnUpdate.onClick.AddListener(onUpdateClick);
        btnClose.onClick.AddListener(onCloseClick);
        firstName.onValueChanged.AddListener(firstNameInput);
        lastName.onValueChanged.AddListener(lastNameInput);
        phoneNumber.onValueChanged.AddListener(phoneInput);
        email.onValueChanged.AddListener(emailInput);
        primaryAddress.onValueChanged.AddListener(addressInput);
    }
}
