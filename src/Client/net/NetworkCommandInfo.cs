namespace Client.Net;

/// <summary>One registered command: where it is posted and whether it blocks input while it runs.</summary>
public class NetworkCommandInfo
{
    /// <summary>Server base address + path; may hold a "{0}" for the request's URL parameter.</summary>
    public string url = "";

    /// <summary>While the command is queued or posted, input is blocked.</summary>
    public bool isBlock = true;

    /// <summary>The URL formed for the latest request of this command.</summary>
    public string replacedUrl = "";
}
