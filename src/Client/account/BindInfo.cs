namespace Client.Account;

/// <summary>One binding of the account (reply of the bind list); <see cref="sdk"/> "fb" is a Facebook binding.</summary>
public class BindInfo
{
    public string _id = "";
    public string sdk = "";
    public string guid = "";
}
