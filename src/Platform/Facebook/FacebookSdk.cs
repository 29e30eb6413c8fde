using System.Globalization;
using System.Text.Json.Nodes;
using Engine;

namespace Platform.Facebook;

/// <summary>
/// Stands in for the Facebook SDK on the desktop. It behaves toward its caller as the SDK does: initialisation,
/// login and Graph calls answer asynchronously on the main thread; a login can be continued, cancelled or fail.
/// Tests queue outcomes with <see cref="ScriptLogin"/>; in the window, with nothing scripted, a consent panel
/// asks the player. Tokens have the form "fb-token-&lt;userId&gt;", which the local platform server accepts.
/// </summary>
public static class FacebookSdk
{
    // The stand-in's whole state: the outside world's, which a fresh process starts without.
    private sealed class State
    {
        public readonly Queue<FacebookLoginOutcome> Script = new();
        public readonly List<(string name, float? value, IReadOnlyDictionary<string, object>? parameters)> Events = new();
        public readonly Dictionary<string, string> Names = new();
        public bool IsInitialized;
        public FacebookAccessToken? CurrentAccessToken;
        public string GraphBaseUrl = "http://127.0.0.1:7000/graph/";
        public IFacebookConsentPanel? ConsentPanel;
        public string LocalUserId = "10000001";
        public string LocalUserName = "Facebook Player";
        public string DeferredAppLink = "";
        public string Language = "en";
        public TimeSpan TokenLifetime = TimeSpan.FromDays(60);
    }

    private static State S => ProcessState.Of<State>();

    public static bool IsInitialized
    {
        get => S.IsInitialized;
        private set => S.IsInitialized = value;
    }

    public static FacebookAccessToken? CurrentAccessToken
    {
        get => S.CurrentAccessToken;
        private set => S.CurrentAccessToken = value;
    }

    /// <summary>Where the Graph stand-in points picture addresses (the local server's Graph folder).</summary>
    public static string GraphBaseUrl
    {
        get => S.GraphBaseUrl;
        set => S.GraphBaseUrl = value;
    }

    /// <summary>Asks the player in the window; when null and nothing is scripted, the login is refused as cancelled.</summary>
    public static IFacebookConsentPanel? ConsentPanel
    {
        get => S.ConsentPanel;
        set => S.ConsentPanel = value;
    }

    /// <summary>The user a desktop consent continues as (stable per data folder, set by the app).</summary>
    public static string LocalUserId
    {
        get => S.LocalUserId;
        set => S.LocalUserId = value;
    }

    public static string LocalUserName
    {
        get => S.LocalUserName;
        set => S.LocalUserName = value;
    }

    /// <summary>The language the SDK's own dialog speaks ("zh-Hans", "zh-HMT" or "en"), as a phone's SDK follows the device.</summary>
    public static string Language
    {
        get => S.Language;
        set => S.Language = value;
    }

    /// <summary>The deferred app link the SDK reports after initialising ("" when none).</summary>
    public static string DeferredAppLink
    {
        get => S.DeferredAppLink;
        set => S.DeferredAppLink = value;
    }

    /// <summary>Token lifetime for new logins.</summary>
    public static TimeSpan TokenLifetime
    {
        get => S.TokenLifetime;
        set => S.TokenLifetime = value;
    }

    /// <summary>App events logged so far, for tests.</summary>
    public static IReadOnlyList<(string name, float? value, IReadOnlyDictionary<string, object>? parameters)> LoggedEvents => S.Events;

    public static void ScriptLogin(FacebookLoginOutcome outcome) { var script = S.Script; lock (script) script.Enqueue(outcome); }

    /// <summary>Back to a fresh SDK (tests): nothing scripted or logged, not initialised, logged out, no panel.</summary>
    public static void Reset()
    {
        var s = S;
        lock (s.Script) s.Script.Clear();
        s.Events.Clear();
        s.IsInitialized = false;
        s.CurrentAccessToken = null;
        s.ConsentPanel = null;
        s.DeferredAppLink = "";
        s.Language = "en";
    }

    public static async Task InitAsync()
    {
        await NextFrame();
        // Like the SDK, the session of an earlier run comes back from its cache on initialisation.
        if (CurrentAccessToken is null && FacebookSession.Restore() is { } saved)
        {
            CurrentAccessToken = saved.Token;
            S.Names[saved.Token.UserId] = saved.Name;
        }
        IsInitialized = true;
        Debug.Log("[FacebookSdk] initialised");
    }

    public static async Task<string> FetchDeferredAppLinkAsync()
    {
        RequireInit();
        await NextFrame();
        return DeferredAppLink;
    }

    public static async Task<FacebookLoginResult> LoginWithReadPermissionsAsync(IReadOnlyList<string> permissions)
    {
        RequireInit();
        FacebookLoginOutcome? scripted = null;
        var script = S.Script;
        lock (script) if (script.Count > 0) scripted = script.Dequeue();
        FacebookLoginOutcome outcome;
        if (scripted is not null)
        {
            await NextFrame();
            outcome = scripted;
        }
        else if (CurrentAccessToken is { } current && current.ExpirationTime > DateTime.UtcNow && permissions.All(current.Permissions.Contains))
        {
            // Permissions already granted and still valid: the SDK answers without asking the player again.
            await NextFrame();
            return new FacebookLoginResult(false, null, current, "{\"user_id\":\"" + current.UserId + "\"}");
        }
        else if (ConsentPanel is { } panel)
        {
            bool ok = await panel.AskAsync("Ludo Planes", permissions);
            outcome = ok ? FacebookLoginOutcome.Continue(LocalUserId, LocalUserName) : FacebookLoginOutcome.Cancel();
        }
        else
        {
            await NextFrame();
            outcome = FacebookLoginOutcome.Cancel();
        }

        if (outcome.Cancelled) return new FacebookLoginResult(true, null, null, "{\"cancelled\":true}");
        if (outcome.Error is not null) return new FacebookLoginResult(false, outcome.Error, null, new JsonObject { ["error"] = outcome.Error }.ToJsonString());
        var token = new FacebookAccessToken(TokenString(outcome.UserId!), outcome.UserId!, DateTime.UtcNow + TokenLifetime, permissions.ToArray());
        CurrentAccessToken = token;
        S.Names[token.UserId] = outcome.UserName ?? "Facebook Player";
        FacebookSession.Save(token, S.Names[token.UserId]);
        return new FacebookLoginResult(false, null, token, "{\"user_id\":\"" + token.UserId + "\"}");
    }

    public static void LogOut()
    {
        CurrentAccessToken = null;
        FacebookSession.Clear();
        Debug.Log("[FacebookSdk] logged out");
    }


    /// <summary>
    /// A Graph GET for the current user: "me" with a field list such as "id,name,picture". Fails like the SDK
    /// when nobody is logged in.
    /// </summary>
    public static async Task<string> GraphGetAsync(string path, string fields)
    {
        RequireInit();
        await NextFrame();
        var token = CurrentAccessToken ?? throw new InvalidOperationException("An active access token must be used to query information about the current user.");
        if (path != "me") throw new InvalidOperationException("unsupported Graph path: " + path);
        var o = new JsonObject();
        foreach (var f in fields.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            switch (f)
            {
                case "id": o["id"] = token.UserId; break;
                case "name": o["name"] = S.Names.GetValueOrDefault(token.UserId, "Facebook Player"); break;
                case "picture":
                    o["picture"] = new JsonObject
                    {
                        ["data"] = new JsonObject
                        {
                            ["height"] = 50, ["width"] = 50, ["is_silhouette"] = false,
                            ["url"] = GraphBaseUrl.TrimEnd('/') + "/" + Uri.EscapeDataString(token.UserId) + "/picture",
                        },
                    };
                    break;
            }
        }
        return o.ToJsonString();
    }

    public static void LogAppEvent(string name, float? valueToSum = null, IReadOnlyDictionary<string, object>? parameters = null)
    {
        S.Events.Add((name, valueToSum, parameters));
        Debug.Log("[FacebookSdk] app event " + name + (valueToSum is { } v ? " " + v.ToString(CultureInfo.InvariantCulture) : ""));
    }

    /// <summary>The token the local platform server accepts for a user.</summary>
    internal static string TokenString(string userId) => "fb-token-" + userId;

    private static void RequireInit()
    {
        if (!IsInitialized) throw new InvalidOperationException("The Facebook SDK is not initialised; call InitAsync first.");
    }

    /// <summary>SDK answers never arrive inside the call that asked.</summary>
    private static Task NextFrame()
    {
        var tcs = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        if (EngineRuntime.Current is { } rt) rt.Post(() => tcs.SetResult());
        else tcs.SetResult();
        return tcs.Task;
    }
}
