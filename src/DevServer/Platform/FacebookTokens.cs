using System.Diagnostics.CodeAnalysis;
using System.Text.RegularExpressions;

namespace DevServer.Platform;

/// <summary>
/// Access tokens of the client's Facebook stand-in. There is no real Facebook here: a token has the form
/// "fb-token-&lt;userId&gt;" and stands for that user; the user id is 1 to 64 letters, digits, '_', '-' or '.'.
/// Anything else is refused like an invalid token.
/// </summary>
internal static partial class FacebookTokens
{
    public const string Prefix = "fb-token-";

    public static bool TryGetUserId(string? token, [NotNullWhen(true)] out string? userId)
    {
        userId = null;
        if (token is null || !token.StartsWith(Prefix, StringComparison.Ordinal))
            return false;
        var id = token[Prefix.Length..];
        if (!UserIdPattern().IsMatch(id))
            return false;
        userId = id;
        return true;
    }

    public static bool IsValidUserId(string id) => UserIdPattern().IsMatch(id);

    [GeneratedRegex("^[A-Za-z0-9_.-]{1,64}$")]
    private static partial Regex UserIdPattern();
}
