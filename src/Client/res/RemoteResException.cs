namespace Client.Res;

/// <summary>A failed download of a remote resource.</summary>
public class RemoteResException : Exception
{
    public readonly bool isNetworkError;
    public readonly bool isHttpError;

    public RemoteResException(string message, bool isNetworkError, bool isHttpError) : base(message)
    {
        this.isNetworkError = isNetworkError;
        this.isHttpError = isHttpError;
    }
}
