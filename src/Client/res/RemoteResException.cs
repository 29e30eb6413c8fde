namespace Client.Res;

/// <summary>A failed download of a remote resource.</summary>
public class RemoteResException : Exception
{
    public readonly bool isNetworkError;
    public readonly bool isHttpError;

    /// <summary>The bytes came but failed the loader's check, on every fetch allowed.</summary>
    public bool failedCheck { get; init; }

    public RemoteResException(string message, bool isNetworkError, bool isHttpError) : base(message)
    {
        this.isNetworkError = isNetworkError;
        this.isHttpError = isHttpError;
    }
}
