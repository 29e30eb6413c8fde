using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Engine;

namespace Platform.Facebook;

/// <summary>
/// The stand-in SDK's cache of the logged-in session across runs, as a phone's SDK keeps it: the user, the name,
/// the expiry and the granted permissions. The token text is not stored; it is rebuilt from the user.
/// </summary>
internal static class FacebookSession
{
    public const string Key = "FacebookSdk.session";

    public static void Save(FacebookAccessToken token, string name)
    {
        var o = new JsonObject
        {
            ["user"] = token.UserId,
            ["name"] = name,
            ["expires"] = token.ExpirationTime.ToUniversalTime().ToString("O", CultureInfo.InvariantCulture),
            ["permissions"] = new JsonArray(token.Permissions.Select(p => (JsonNode?)JsonValue.Create(p)).ToArray()),
        };
        PlayerPrefs.SetString(Key, o.ToJsonString());
        PlayerPrefs.Save();
    }

    public static void Clear()
    {
        if (!PlayerPrefs.HasKey(Key)) return;
        PlayerPrefs.DeleteKey(Key);
        PlayerPrefs.Save();
    }

    /// <summary>The saved session, or null when there is none or it cannot be read (then it is dropped).</summary>
    public static (FacebookAccessToken Token, string Name)? Restore()
    {
        var text = PlayerPrefs.GetString(Key, "");
        if (text.Length == 0) return null;
        try
        {
            var o = JsonNode.Parse(text)!.AsObject();
            var user = (string?)o["user"];
            if (string.IsNullOrEmpty(user)) throw new FormatException("no user");
            var expires = DateTime.Parse((string?)o["expires"] ?? "", CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind).ToUniversalTime();
            var permissions = o["permissions"]?.AsArray().Select(p => (string?)p ?? "").ToArray() ?? Array.Empty<string>();
            var token = new FacebookAccessToken(FacebookSdk.TokenString(user), user, expires, permissions);
            return (token, (string?)o["name"] ?? "Facebook Player");
        }
        catch (Exception e) when (e is JsonException or FormatException or InvalidOperationException)
        {
            Debug.LogWarning("[FacebookSession] saved session unreadable, dropped: " + e.GetType().Name);
            Clear();
            return null;
        }
    }
}
