namespace Client.Account;

/// <summary>
/// How the account side writes secrets (guest ids, access tokens, Facebook tokens) to the log: never in the
/// clear, only their length and last characters, enough to tell two apart while debugging.
/// </summary>
public static class SecretMask
{
    public static string Mask(string? secret)
    {
        if (string.IsNullOrEmpty(secret)) return "(none)";
        // Short secrets show nothing at all; long ones keep their last four characters.
        var tail = secret.Length >= 16 ? secret[^4..] : "";
        return "***" + tail + "(" + secret.Length.ToString(System.Globalization.CultureInfo.InvariantCulture) + ")";
    }
}
