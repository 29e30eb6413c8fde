namespace Client.Ads;

/// <summary>What a single-ad service reports instead of failing: the status and, for a failure, its description.</summary>
public class Result<T> where T : struct, Enum
{
    public T status;
    public string? errorMsg;
}
