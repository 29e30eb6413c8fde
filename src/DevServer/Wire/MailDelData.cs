namespace DevServer.Wire;

/// <summary>Reply of the mail delete command: "ok" 1 when the server removed what was asked.</summary>
public sealed class MailDelData
{
    /// <summary>Mails removed.</summary>
    public int n;
    public int nModified;
    public int ok;
}
