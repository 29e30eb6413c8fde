namespace DevServer.Wire;

/// <summary>Reply of the platform login: the account and its access token.</summary>
public sealed class UserPlatformInfo
{
    public string guid = "";
    /// <summary>The account's game-server ids, the last used one first.</summary>
    public List<int> gzone = new();
    public string access = "";
}
