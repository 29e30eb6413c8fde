using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Client.Net;

/// <summary>
/// Masks secrets in the request and reply log lines: session cookies, access tokens, login codes and tokens,
/// guest credentials and personal data (names, phone numbers, e-mail and address fields). Only the values
/// are masked; keys and everything else stay as they are.
/// </summary>
public static partial class NetworkLogMask
{
    public const string Mask = "***";

    // The secret keys: the shipped ones and those added since, like the game server's cookie field. Replies are
    // masked on the requests' own threads, so an addition replaces the set instead of changing it.
    private sealed class Keys
    {
        public volatile HashSet<string> Names = new(StringComparer.OrdinalIgnoreCase)
        {
            "cookie", "access", "access1", "token", "code", "username", "guestId", "guest_id",
            "name", "firstName", "lastName", "phone", "email", "address",
        };
    }

    private static Keys K => Engine.ProcessState.Of<Keys>();

    private static HashSet<string> SecretKeys => K.Names;

    /// <summary>Adds a field name whose values are secret (for example the game server's cookie field).</summary>
    public static void AddSecretKey(string key)
    {
        if (string.IsNullOrEmpty(key)) return;
        var keys = K;
        lock (keys)
        {
            if (keys.Names.Contains(key)) return;
            keys.Names = new HashSet<string>(keys.Names, StringComparer.OrdinalIgnoreCase) { key };
        }
    }

    public static bool IsSecret(string key) => SecretKeys.Contains(key);

    /// <summary>The parameter text of the send line ("key : value    " per entry) with secret values masked.</summary>
    public static string Params(Dictionary<string, string> dic)
    {
        var sb = new StringBuilder();
        foreach (var (key, value) in dic)
            sb.Append(key).Append(" : ").Append(IsSecret(key) ? Mask : value).Append("    ");
        return sb.ToString();
    }

    /// <summary>
    /// The reply body with the value of every secret member masked, at any depth, by the member names as a JSON
    /// reader reads them (escaped names included); everything else stays byte for byte. A body cut off on the way
    /// is masked so far as it reads and by pattern after that; text that is no JSON at all by pattern only.
    /// Masking never fails: whatever it cannot read is logged as masked text.
    /// </summary>
    public static string Body(string body)
    {
        if (body.Length == 0 || !MayHoldSecret(body)) return body;
        try
        {
            return MaskParsed(body);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            return MaskLoosely(body);
        }
    }

    private static string MaskParsed(string body)
    {
        var bytes = Encoding.UTF8.GetBytes(body);
        var reader = new Utf8JsonReader(bytes, new JsonReaderOptions { MaxDepth = 256, CommentHandling = JsonCommentHandling.Skip });
        var secrets = new List<(int Start, int End)>();
        int readTo = 0;
        try
        {
            while (reader.Read())
            {
                if (reader.TokenType == JsonTokenType.PropertyName)
                {
                    int nameStart = (int)reader.TokenStartIndex;
                    if (IsSecret(NameOf(ref reader)))
                    {
                        readTo = nameStart;
                        reader.Read();
                        int start = (int)reader.TokenStartIndex;
                        reader.Skip();
                        secrets.Add((start, (int)reader.BytesConsumed));
                    }
                }
                readTo = (int)reader.BytesConsumed;
            }
        }
        catch (JsonException)
        {
            // Cut off or broken from here on: what follows is masked by pattern.
            return Splice(bytes, secrets, readTo) + MaskLoosely(Encoding.UTF8.GetString(bytes, readTo, bytes.Length - readTo));
        }
        return Splice(bytes, secrets, bytes.Length);
    }

    // The bytes up to <paramref name="end"/> with each secret value replaced by the mask.
    private static string Splice(byte[] bytes, List<(int Start, int End)> secrets, int end)
    {
        var sb = new StringBuilder(end);
        int at = 0;
        foreach (var (start, stop) in secrets)
        {
            sb.Append(Encoding.UTF8.GetString(bytes, at, start - at)).Append('"').Append(Mask).Append('"');
            at = stop;
        }
        return sb.Append(Encoding.UTF8.GetString(bytes, at, Math.Max(0, end - at))).ToString();
    }

    // A member name as the reader decodes it; one that cannot be decoded names no secret.
    private static string NameOf(ref Utf8JsonReader reader)
    {
        try { return reader.GetString() ?? ""; }
        catch (InvalidOperationException) { return ""; }
    }

    // A body that is not well-formed JSON may still carry "key": value pairs; mask those of secret keys, whose
    // names may be written with escapes.
    private static string MaskLoosely(string body) =>
        LoosePair().Replace(body, m => IsSecret(Unescape(m.Groups[2].Value)) ? m.Groups[1].Value + "\"" + Mask + "\"" : m.Value);

    // "any name" : then a string (perhaps cut off), a bare value, or a flat object or array.
    [GeneratedRegex(@"(""((?:[^""\\]|\\.){1,64})""\s*:\s*)(""(?:[^""\\]|\\.)*""?|\{[^{}]*\}?|\[[^\[\]]*\]?|[^,{}\[\]""\s][^,}\]\s]*)",
        RegexOptions.CultureInvariant)]
    private static partial Regex LoosePair();

    // The JSON escapes of a name ("\u0063ookie"); one that is not a valid escape stays as written.
    private static string Unescape(string name)
    {
        if (!name.Contains('\\')) return name;
        try { return JsonSerializer.Deserialize<string>("\"" + name + "\"") ?? name; }
        catch (JsonException) { return name; }
    }

    // Cheap pre-check: a body that mentions no secret key, plainly or escaped, needs no rewrite.
    private static bool MayHoldSecret(string body)
    {
        if (body.Contains("\\u", StringComparison.Ordinal)) return true;
        foreach (var key in SecretKeys)
            if (body.Contains(key, StringComparison.OrdinalIgnoreCase)) return true;
        return false;
    }
}
