namespace Client.Account;

/// <summary>The platform server's answer to a login: the account, its game servers and the access token.</summary>
public class UserPlatformInfo
{
    /// <summary>The platform account id.</summary>
    public string guid = "";
    /// <summary>The account's game-server ids, the last used one first.</summary>
    public int[] gzone = Array.Empty<int>();
    /// <summary>The platform access token sent with later requests. A secret: never logged.</summary>
    public string access = "";

    /// <summary>A log-safe text: the account and its servers, the access token masked.</summary>
    public override string ToString() =>
        "{guid: " + guid + ", gzone: [" + string.Join(",", gzone) + "], access: " + SecretMask.Mask(access) + "}";
}
