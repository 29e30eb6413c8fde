using System.Security.Cryptography;

namespace DevServer.Commands;

/// <summary>What every login keeps: its account and the replies it was sent.</summary>
internal abstract class LoginSession
{
    public required string Guid { get; set; }
    public ReplyCache Replies { get; } = new();
    /// <summary>Server time of its last use, ms since 1970-01-01.</summary>
    public long LastUsed { get; set; }
}

/// <summary>A platform login: the account and the branch it logged in with.</summary>
internal sealed class PlatformSession : LoginSession
{
    public required string Branch { get; init; }
}

/// <summary>A game-server login of an account on one server.</summary>
internal sealed class GameSession : LoginSession
{
    public required int Sid { get; init; }
}

/// <summary>
/// Access tokens and session cookies. They live in memory only and expire when unused for a while (or when too
/// many are open): after that, or after a restart, the client is told "logout" and signs in again, while its
/// progress stays in the state database. Used under the state lock.
/// </summary>
internal sealed class SessionTable
{
    private readonly Func<long> _now;
    private readonly SessionMap<PlatformSession> _access;
    private readonly SessionMap<GameSession> _cookies;
    // Open cookies per account and server, for the server list's count of players online.
    private readonly Dictionary<(string Guid, int Sid), int> _cookiesOf = new();
    private readonly Dictionary<int, int> _online = new();

    public SessionTable(Func<long> now, TimeSpan idle, int cap)
    {
        _now = now;
        _access = new SessionMap<PlatformSession>(idle, cap, _ => { });
        _cookies = new SessionMap<GameSession>(idle, cap, s => CountCookie(s.Guid, s.Sid, -1));
    }

    public string IssueAccess(string guid, string branch)
    {
        var token = NewToken();
        _access.Add(token, new PlatformSession { Guid = guid, Branch = branch }, _now());
        return token;
    }

    public PlatformSession? FindAccess(string? token) => string.IsNullOrEmpty(token) ? null : _access.Find(token, _now());

    public string IssueCookie(string guid, int sid)
    {
        var token = NewToken();
        CountCookie(guid, sid, +1);
        _cookies.Add(token, new GameSession { Guid = guid, Sid = sid }, _now());
        return token;
    }

    public GameSession? FindCookie(string? token) => string.IsNullOrEmpty(token) ? null : _cookies.Find(token, _now());

    /// <summary>After two accounts were merged, the logins of the removed one act for the one that stays.</summary>
    public void Repoint(string fromGuid, string toGuid)
    {
        foreach (var s in _access.OfGuid(fromGuid))
            _access.Repoint(s, toGuid);
        foreach (var s in _cookies.OfGuid(fromGuid))
        {
            CountCookie(s.Guid, s.Sid, -1);
            CountCookie(toGuid, s.Sid, +1);
            _cookies.Repoint(s, toGuid);
        }
    }

    /// <summary>Accounts with an open session on game server <paramref name="sid"/>.</summary>
    public int Online(int sid)
    {
        _cookies.Sweep(_now());
        return _online.GetValueOrDefault(sid);
    }

    /// <summary>Open access tokens and cookies.</summary>
    public int Count => _access.Count + _cookies.Count;

    private void CountCookie(string guid, int sid, int delta)
    {
        var n = _cookiesOf.GetValueOrDefault((guid, sid)) + delta;
        if (n > 0)
            _cookiesOf[(guid, sid)] = n;
        else
            _cookiesOf.Remove((guid, sid));
        if ((delta > 0 && n == 1) || (delta < 0 && n == 0))
            _online[sid] = _online.GetValueOrDefault(sid) + delta;
    }

    private static string NewToken() => Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(32));
}
