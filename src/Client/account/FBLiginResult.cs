using System.Globalization;
using Platform.Facebook;

namespace Client.Account;

/// <summary>The outcome of a Facebook login: its status, the access token on success, the error text on failure.</summary>
public class FBLiginResult
{
    public ResultStatus status;
    public FacebookAccessToken? accessToken;
    public string error = "";
    public FacebookLoginResult? rawResult;

    /// <summary>The token is shown masked: this text goes to the log.</summary>
    public override string ToString() => string.Format(CultureInfo.InvariantCulture, "[status: {0}, accessToken: {1}, error: {2}]",
        status, accessToken is null ? "" : SecretMask.Mask(accessToken.TokenString), error);
}
