namespace Client.Ads;

/// <summary>The outcome of a load.</summary>
public enum Status2
{
    Success = 0,
    Fail = 1,
}
