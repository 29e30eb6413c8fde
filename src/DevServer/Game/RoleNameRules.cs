using DevServer.Commands;

namespace DevServer.Game;

/// <summary>The checks of a role name, the same the client makes before it sends one.</summary>
internal static class RoleNameRules
{
    public const int MinLength = 2, MaxLength = 16;

    private const string Forbidden = "`~!#$^&*()=|{}':;,[].<>/?@！￥…（）—【】‘；：”“。，、？";

    /// <summary>Refuses with "DZ_NAME_LENGTH_WARRING" (length) or "DZ_NAME_LENGTH_ILLEGAL" (characters, banned words).</summary>
    public static void Check(string name, IReadOnlyList<string> bannedWords)
    {
        if (name.Length < MinLength || name.Length > MaxLength)
            throw new CommandError(ErrorCodes.NameLength, "a name has " + MinLength + " to " + MaxLength + " characters");
        // Control characters would break every line that shows the name.
        if (name.Any(c => Forbidden.Contains(c) || char.IsControl(c)))
            throw new CommandError(ErrorCodes.NameIllegal, "the name holds a character that is not allowed");
        if (bannedWords.Any(w => name.Contains(w, StringComparison.Ordinal)))
            throw new CommandError(ErrorCodes.NameIllegal, "the name holds a word that is not allowed");
    }
}
