using System.Security.Cryptography;

namespace DevServer.Commands;

/// <summary>A platform login: the account and the branch it logged in with.</summary>
internal sealed class PlatformSession
{
    public required string Guid { get; set; }
    public required string Branch { get; init; }
    public ReplyCache Replies { get; } = new();
}

/// <summary>A game-server login of an account on one server.</summary>
internal sealed class GameSession
{
    public required string Guid { get; set; }
    public required int Sid { get; init; }
    public ReplyCache Replies { get; } = new();
}

/// <summary>
/// Access tokens and session cookies. They live in memory only: after a restart the client is told "logout"
/// and signs in again, while its progress stays in the state file. Used under the state lock.
/// </summary>
internal sealed class SessionTable
{
    private readonly Dictionary<string, PlatformSession> _access = new(StringComparer.Ordinal);
    private readonly Dictionary<string, GameSession> _cookies = new(StringComparer.Ordinal);

    public string IssueAccess(string guid, string branch)
    {
        var token = NewToken();
        _access[token] = new PlatformSession { Guid = guid, Branch = branch };
        return token;
    }

    public PlatformSession? FindAccess(string? token) =>
        string.IsNullOrEmpty(token) ? null : _access.GetValueOrDefault(token);

    public string IssueCookie(string guid, int sid)
    {
        var token = NewToken();
        _cookies[token] = new GameSession { Guid = guid, Sid = sid };
        return token;
    }

    public GameSession? FindCookie(string? token) =>
        string.IsNullOrEmpty(token) ? null : _cookies.GetValueOrDefault(token);

    /// <summary>After two accounts were merged, the logins of the removed one act for the one that stays.</summary>
    public void Repoint(string fromGuid, string toGuid)
    {
        foreach (var s in _access.Values.Where(s => s.Guid == fromGuid))
            s.Guid = toGuid;
        foreach (var s in _cookies.Values.Where(s => s.Guid == fromGuid))
            s.Guid = toGuid;
    }

    public int Online(int sid) => _cookies.Values.Select(c => (c.Guid, c.Sid)).Distinct().Count(c => c.Sid == sid);

    private static string NewToken() => Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(32));
}
