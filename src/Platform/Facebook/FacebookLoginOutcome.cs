namespace Platform.Facebook;

/// <summary>What the stand-in answers to a login: a user who continues, a cancel, or an error.</summary>
public sealed record FacebookLoginOutcome(bool Cancelled, string? Error, string? UserId, string? UserName)
{
    public static FacebookLoginOutcome Continue(string userId, string userName = "Facebook Player") => new(false, null, userId, userName);
    public static FacebookLoginOutcome Cancel() => new(true, null, null, null);
    public static FacebookLoginOutcome Fail(string error) => new(false, error, null, null);
}

/// <summary>The SDK's answer to a login request.</summary>
public sealed record FacebookLoginResult(bool Cancelled, string? Error, FacebookAccessToken? AccessToken, string RawResult);

/// <summary>An access token with its user and expiry (UTC).</summary>
public sealed record FacebookAccessToken(string TokenString, string UserId, DateTime ExpirationTime, IReadOnlyList<string> Permissions);
