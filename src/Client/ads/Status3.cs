namespace Client.Ads;

/// <summary>The outcome of a show.</summary>
public enum Status3
{
    Success = 0,
    Fail = 1,
    Cancel = 2,
}
