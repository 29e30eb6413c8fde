namespace Platform.Facebook;

/// <summary>Shows the login consent panel; answers true for continue, false for cancel.</summary>
public interface IFacebookConsentPanel
{
    Task<bool> AskAsync(string appName, IReadOnlyList<string> permissions);
}
