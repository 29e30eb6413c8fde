namespace DevServer.Wire;

/// <summary>One binding of an account (command 100003).</summary>
public sealed class BindInfo
{
    public string _id = "";
    /// <summary>"fb" for Facebook.</summary>
    public string sdk = "";
    public string guid = "";
}
