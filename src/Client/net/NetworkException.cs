namespace Client.Net;

/// <summary>A failure the server reported: the message is the error code, ": " and the reply's "ret".</summary>
public class NetworkException : Exception
{
    public NetworkException(string msg) : base(msg)
    {
    }

    /// <summary>The server's error code: the message up to its first ": ".</summary>
    public string Code
    {
        get
        {
            int end = Message.IndexOf(": ", StringComparison.Ordinal);
            return end < 0 ? Message : Message[..end];
        }
    }
}
