namespace Client.Lobby;

/// <summary>One mail as the game server sends it (command 138), or one made from an activity configuration.</summary>
public class MailData
{
    /// <summary>Every mail command sends it as "id".</summary>
    public string _id = "";
    /// <summary>Plain text for <see cref="type"/> 0 and 9; otherwise URL-encoded pieces: a mail table key and its arguments.</summary>
    public string title = "";
    public string content = "";
    public string uid = "";
    /// <summary>Server-clock milliseconds.</summary>
    public double time;
    /// <summary>Attachments: comma-separated groups of type, item id and count; "" when none.</summary>
    public string attr = "";
    /// <summary>The sender; only the first entry is shown.</summary>
    public List<string> from = new();
    public int type;
    /// <summary>0 unread; 1 read, attachments not taken; 2 done.</summary>
    public int status;
    /// <summary>True only for a mail made from an activity configuration.</summary>
    public bool actMail;
    /// <summary>The window of an activity mail, server-clock milliseconds.</summary>
    public double stime;
    public double etime;
}
