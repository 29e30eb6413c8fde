namespace Client.Account;

/// <summary>What role creation checks before it sends a name, and the default name it offers.</summary>
public static class RoleNameRules
{
    public const int MinLength = 2, MaxLength = 16;
    public const string LengthKey = "DZ_NAME_LENGTH_WARRING";
    public const string IllegalKey = "DZ_NAME_LENGTH_ILLEGAL";

    // ASCII punctuation that names may not hold, then the full-width and CJK punctuation.
    private const string Forbidden = "`~!#$^&*()=|{}':;,[].<>/?@" + "！￥…（）—【】‘；：”“。，、？";

    /// <summary>
    /// The localisation key of the first refusal, or null when the name may be sent: length first, then
    /// forbidden characters, then banned words (<paramref name="hasBannedWord"/>).
    /// </summary>
    public static string? Refusal(string? name, Func<string, bool> hasBannedWord)
    {
        if (string.IsNullOrEmpty(name) || name.Length > MaxLength) return LengthKey;
        if (name.Length < MinLength) return LengthKey;
        if (name.IndexOfAny(Forbidden.ToCharArray()) >= 0) return IllegalKey;
        if (hasBannedWord(name)) return IllegalKey;
        return null;
    }

    /// <summary>
    /// "GUEST" and the six characters of the device id that start seven before its end (its last character is
    /// left out). A shorter id gives what it has: all but its last character, or the whole id when it is a single one.
    /// </summary>
    public static string DefaultName(string? deviceId)
    {
        var id = deviceId ?? "";
        if (id.Length >= 7) return "GUEST" + id.Substring(id.Length - 7, 6);
        return "GUEST" + (id.Length > 1 ? id[..^1] : id);
    }
}
