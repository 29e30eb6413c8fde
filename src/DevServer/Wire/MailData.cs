namespace DevServer.Wire;

/// <summary>One mail of the mailbox (command 138).</summary>
public sealed class MailData
{
    public string _id = "";
    public string title = "";
    public string content = "";
    public string uid = "";
    public double time;
    /// <summary>Attachments: comma-separated groups of type, item id, count.</summary>
    public string attr = "";
    public List<string> from = new();
    public int type;
    /// <summary>0 unread, 1 read with attachments left, 2 done.</summary>
    public int status;
    public bool actMail;
    public double stime;
    public double etime;
}
