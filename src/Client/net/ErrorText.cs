using Client.Account;
using Client.Res;
using Client.UI;

namespace Client.Net;

/// <summary>
/// What a player reads for a failure that carries no server code: a localised sentence for the kind of thing that
/// went wrong, chosen from the failure's log line ("TypeName: message"). Addresses, type names and details stay
/// in the log.
/// </summary>
public static class ErrorText
{
    public const string Network = "DZ_ERR_NETWORK";
    public const string Data = "DZ_ERR_DATA";
    public const string NoServer = "DZ_ERR_NO_SERVER";
    public const string FacebookLogin = "DZ_ERR_FB_LOGIN";
    public const string Unknown = "DZ_ERR_UNKNOWN";

    /// <summary>
    /// What a player reads for a server's error code: its localised text, or the general sentence when the code
    /// has none (an empty code, or one this build has no text for), so that no bare code reaches the screen.
    /// </summary>
    public static string ForCode(string code)
    {
        var text = Localization.Get(code);
        return text == "" || text == code ? Localization.Get(Unknown) : text;
    }

    /// <summary>The localisation key for the failure logged as <paramref name="logLine"/>.</summary>
    public static string KeyFor(string logLine)
    {
        int colon = logLine.IndexOf(':');
        var type = colon < 0 ? logLine.Trim() : logLine[..colon].Trim();
        var message = colon < 0 ? "" : logLine[(colon + 1)..].Trim();
        if (message.StartsWith("fb login fail", StringComparison.Ordinal)) return FacebookLogin;
        if (message == LoginService.NoGameServer) return NoServer;
        if (message == "http error") return Network;
        return type switch
        {
            "HttpRequestException" or "SocketException" or "WebException" or "TimeoutException" or "TaskCanceledException" => Network,
            nameof(RemoteResException) or "JsonException" or "FormatException" or "InvalidDataException" => Data,
            _ => Unknown,
        };
    }
}
