using System.Text.RegularExpressions;

namespace Client.Store;

/// <summary>
/// The checks of the contact-details form, one rule per field, used alike while the player types and before the
/// form is sent (the game server holds the same rules): names and the address not blank, a phone number of 10 to
/// 15 digits, an e-mail address of the usual form; no field longer than the server keeps.
/// </summary>
public static partial class ContactChecks
{
    public const int MaxName = 64, MinPhone = 10, MaxPhone = 15, MaxEmail = 128, MaxAddress = 256;

    public static bool Name(string? text) => Filled(text, MaxName);

    public static bool Address(string? text) => Filled(text, MaxAddress);

    public static bool Phone(string? text)
    {
        var t = (text ?? "").Trim();
        return t.Length is >= MinPhone and <= MaxPhone && t.All(char.IsAsciiDigit);
    }

    public static bool Email(string? text)
    {
        var t = (text ?? "").Trim();
        return t.Length <= MaxEmail && EmailPattern().IsMatch(t);
    }

    private static bool Filled(string? text, int max)
    {
        var t = (text ?? "").Trim();
        return t.Length > 0 && t.Length <= max;
    }

    // A name, the at sign, dot-ended domain parts and a last part of 2 to 4 letters or 1 to 3 digits; or a bracketed address.
    [GeneratedRegex(@"^([\w\-\.]+)@((\[[0-9]{1,3}\.[0-9]{1,3}\.[0-9]{1,3}\.)|(([\w\-]+\.)+))([a-zA-Z]{2,4}|[0-9]{1,3})(\]?)$", RegexOptions.CultureInvariant)]
    private static partial Regex EmailPattern();
}
