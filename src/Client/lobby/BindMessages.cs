using Client.Net;
using Client.UI;

namespace Client.Lobby;

/// <summary>What a player reads when binding or unbinding Facebook failed; the failure itself goes to the log.</summary>
public static class BindMessages
{
    public static string Of(Exception e)
    {
        var message = e.Message ?? "";
        if (e is NetworkException) return Localization.Get(GameNetwork.ErrorCode("NetworkException: " + message));
        var key = message switch
        {
            "already bind fb" => "DZ_FB_ALREADY_BOUND",
            "current is not guest login" => "DZ_FB_NOT_GUEST",
            "fb not binded" => "DZ_FB_NOT_BOUND",
            "the fb account not bind to current logied account" => "DZ_FB_OTHER_ACCOUNT",
            _ => ErrorText.KeyFor(e.GetType().Name + ": " + message),
        };
        return Localization.Get(key);
    }
}
