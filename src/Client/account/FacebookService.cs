using System.Text.Json;
using Client.Core;
using Client.Data;
using Engine;
using Platform.Facebook;

namespace Client.Account;

/// <summary>The Facebook SDK for login, logout and the profile picture. Main thread only.</summary>
public static class FacebookService
{
    public static readonly IReadOnlyList<string> ReadPermissions = new[] { "public_profile", "email" };

    private sealed class State
    {
        public bool Init;
    }

    /// <summary>True once the SDK is initialised.</summary>
    public static bool init
    {
        get => ProcessState.Of<State>().Init;
        set => ProcessState.Of<State>().Init = value;
    }

    public static async Task InitFBAsync()
    {
        if (init) return;
        await FacebookSdk.InitAsync();
        init = true;
        var link = await FacebookSdk.FetchDeferredAppLinkAsync();
        Debug.Log("[FacebookService] initialised" + (link == "" ? "" : ", with a deferred app link"));
    }

    /// <summary>Logs in with the read permissions; never fails: the outcome is in the result.</summary>
    public static async Task<FBLiginResult> LoginFBAsync()
    {
        if (FacebookSdk.CurrentAccessToken is { } current && current.ExpirationTime <= DateTime.UtcNow)
            FacebookSdk.LogOut();
        FacebookLoginResult raw;
        try
        {
            // The SDK's own dialog speaks the device's language, which on the desktop is the game's.
            FacebookSdk.Language = Client.UI.Localization.language;
            raw = await FacebookSdk.LoginWithReadPermissionsAsync(ReadPermissions);
        }
        catch (InvalidOperationException e)
        {
            return new FBLiginResult { status = ResultStatus.Fail, error = e.Message };
        }
        var result = new FBLiginResult { rawResult = raw };
        if (raw.Cancelled)
        {
            result.status = ResultStatus.Cancel;
            result.error = "cancelled";
        }
        else if (string.IsNullOrEmpty(raw.Error))
        {
            result.status = ResultStatus.Success;
            result.accessToken = raw.AccessToken;
        }
        else
        {
            result.status = ResultStatus.Fail;
            result.error = raw.Error;
        }
        Debug.Log("[FacebookService] login: " + result);
        return result;
    }

    public static void Logout()
    {
        if (FacebookSdk.CurrentAccessToken is not null) FacebookSdk.LogOut();
    }

    /// <summary>
    /// Logs a Facebook app event named by the key with the value: it waits for the SDK to be initialised and adds
    /// the parameters "uid" (when a role is loaded) and "deviceID".
    /// </summary>
    public static async Task LogAppEventAsync(string key, int value)
    {
        await InitFBAsync();
        var parameters = new Dictionary<string, object> { ["deviceID"] = SystemInfo.deviceUniqueIdentifier };
        if (StuffObject<GameInfo>.HasStuff && StuffObject<GameInfo>.Stuff.roleData is { } role) parameters["uid"] = role._id;
        FacebookSdk.LogAppEvent(key, value, parameters);
    }

    /// <summary>The address of the player's profile picture; "" when the Graph answer has none.</summary>
    public static async Task<string> RequestPictureAsync()
    {
        var text = await FacebookSdk.GraphGetAsync("me", "id,name,picture");
        using var doc = JsonDocument.Parse(text);
        if (doc.RootElement.ValueKind != JsonValueKind.Object || !doc.RootElement.TryGetProperty("picture", out var picture)) return "";
        if (picture.ValueKind == JsonValueKind.Object && picture.TryGetProperty("data", out var data)
            && data.ValueKind == JsonValueKind.Object && data.TryGetProperty("url", out var url) && url.ValueKind == JsonValueKind.String)
            return url.GetString() ?? "";
        return "";
    }
}
