namespace Client.Lobby;

/// <summary>The reply of the delete command; <see cref="ok"/> 1 means the server removed the mails.</summary>
public class MailDelData
{
    public int n;
    public int nModified;
    public int ok;
}
