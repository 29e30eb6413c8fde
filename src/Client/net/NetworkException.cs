namespace Client.Net;

/// <summary>A failure the server reported: the message is the error code, ": " and the reply's "ret".</summary>
public class NetworkException : Exception
{
    public NetworkException(string msg) : base(msg)
    {
    }
}
