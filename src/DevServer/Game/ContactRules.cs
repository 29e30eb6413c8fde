using System.Text.RegularExpressions;
using DevServer.Commands;
using DevServer.Wire;

namespace DevServer.Game;

/// <summary>
/// What the exchange takes as contact details, the same rules the client's form checks before it sends them:
/// names and the address not blank, a phone number of 10 to 15 digits, an e-mail address of the usual form, and
/// no field longer than the record keeps.
/// </summary>
internal static partial class ContactRules
{
    public const int MaxName = 64, MaxPhone = 15, MinPhone = 10, MaxEmail = 128, MaxAddress = 256;

    /// <summary>The contact details of a form, or a refusal naming the first field that is not acceptable.</summary>
    public static ExchangeAdress Parse(CommandContext ctx)
    {
        var a = new ExchangeAdress
        {
            firstName = ctx.Field("firstName").Trim(), lastName = ctx.Field("lastName").Trim(), phone = ctx.Field("phone").Trim(),
            email = ctx.Field("email").Trim(), address = ctx.Field("address").Trim(),
        };
        Require(a.firstName.Length is > 0 and <= MaxName, "firstName");
        Require(a.lastName.Length is > 0 and <= MaxName, "lastName");
        Require(a.phone.Length is >= MinPhone and <= MaxPhone && a.phone.All(char.IsAsciiDigit), "phone");
        Require(a.email.Length <= MaxEmail && Email().IsMatch(a.email), "email");
        Require(a.address.Length is > 0 and <= MaxAddress, "address");
        return a;
    }

    /// <summary>Whether the role's details are complete enough to deliver to.</summary>
    public static bool IsComplete(ExchangeAdress? a) =>
        a is not null && a.firstName.Length > 0 && a.lastName.Length > 0 && a.phone.Length > 0 && a.email.Length > 0 && a.address.Length > 0;

    // The field's name only: its value is personal data and stays out of the log.
    private static void Require(bool ok, string field)
    {
        if (!ok) throw new CommandError(ErrorCodes.Contact, "the contact field \"" + field + "\" is not acceptable");
    }

    [GeneratedRegex(@"^([\w\-\.]+)@((\[[0-9]{1,3}\.[0-9]{1,3}\.[0-9]{1,3}\.)|(([\w\-]+\.)+))([a-zA-Z]{2,4}|[0-9]{1,3})(\]?)$", RegexOptions.CultureInvariant)]
    private static partial Regex Email();
}
