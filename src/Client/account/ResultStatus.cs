namespace Client.Account;

/// <summary>How a Facebook login ended.</summary>
public enum ResultStatus
{
    Success = 0,
    Fail = 1,
    Cancel = 2,
}
