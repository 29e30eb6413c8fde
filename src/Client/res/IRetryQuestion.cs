namespace Client.Res;

/// <summary>Asks the player to try a failed download again; start-up gives the services that need it the dialog.</summary>
public interface IRetryQuestion
{
    /// <summary>Gets the failure's message (a localisation key or the text itself); true tries again, false gives up.</summary>
    Task<bool> AskRetryAsync(string message);
}
