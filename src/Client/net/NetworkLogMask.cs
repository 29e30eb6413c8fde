using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Client.Net;

/// <summary>
/// Masks secrets in the request and reply log lines: session cookies, access tokens, login codes and tokens,
/// guest credentials and personal data (names, phone numbers, e-mail and address fields). Only the values
/// are masked; keys and everything else stay as they are.
/// </summary>
public static class NetworkLogMask
{
    public const string Mask = "***";

    // The secret keys (the shipped ones and those added since, like the game server's cookie field) and the
    // loose-pair pattern made from them.
    private sealed class Keys
    {
        public readonly HashSet<string> Names = new(StringComparer.OrdinalIgnoreCase)
        {
            "cookie", "access", "access1", "token", "code", "username", "guestId", "guest_id",
            "name", "firstName", "lastName", "phone", "email", "address",
        };
        public Regex? LoosePairs;
        public int LoosePairsKeyCount;
    }

    private static Keys K => Engine.ProcessState.Of<Keys>();

    private static HashSet<string> SecretKeys => K.Names;

    private static readonly JsonWriterOptions s_writerOptions = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Indented = false,
    };

    /// <summary>Adds a field name whose values are secret (for example the game server's cookie field).</summary>
    public static void AddSecretKey(string key)
    {
        if (!string.IsNullOrEmpty(key)) SecretKeys.Add(key);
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
    /// The reply body with the value of every secret member masked, at any depth. A body that is not JSON is
    /// returned unchanged: it carries no fields.
    /// </summary>
    public static string Body(string body) => Body(body, null);

    /// <summary>As <see cref="Body(string)"/>, reading <paramref name="utf8"/>, the body's own bytes, when given.</summary>
    public static string Body(string body, byte[]? utf8)
    {
        if (body.Length == 0 || !MayHoldSecret(body)) return body;
        try
        {
            var bytes = utf8 ?? Encoding.UTF8.GetBytes(body);
            var reader = new Utf8JsonReader(bytes, new JsonReaderOptions { MaxDepth = 256, CommentHandling = JsonCommentHandling.Skip });
            var output = new ArrayBufferWriter<byte>(bytes.Length);
            using (var writer = new Utf8JsonWriter(output, s_writerOptions))
            {
                while (reader.Read())
                {
                    if (reader.TokenType == JsonTokenType.PropertyName && IsSecret(reader.GetString()!))
                    {
                        writer.WritePropertyName(reader.GetString()!);
                        reader.Read();
                        reader.Skip();
                        writer.WriteStringValue(Mask);
                        continue;
                    }
                    Copy(ref reader, writer);
                }
            }
            return Encoding.UTF8.GetString(output.WrittenSpan);
        }
        catch (JsonException)
        {
            return MaskLoosely(body);
        }
    }

    // A body that is not well-formed JSON may still carry "key": value pairs; mask those of secret keys.
    private static string MaskLoosely(string body) =>
        LoosePairs().Replace(body, m => m.Groups[1].Value + "\"" + Mask + "\"");

    // "secret key" : then a string, a bare value, or a flat object or array; rebuilt when keys are added.
    private static Regex LoosePairs()
    {
        var k = K;
        if (k.LoosePairs is not null && k.LoosePairsKeyCount == k.Names.Count) return k.LoosePairs;
        var keys = string.Join("|", k.Names.Select(Regex.Escape));
        k.LoosePairs = new Regex(
            @"(""(?:" + keys + @")""\s*:\s*)(""(?:[^""\\]|\\.)*""?|\{[^{}]*\}|\[[^\[\]]*\]|[^,{}\[\]""\s][^,}\]\s]*)",
            RegexOptions.CultureInvariant | RegexOptions.IgnoreCase);
        k.LoosePairsKeyCount = k.Names.Count;
        return k.LoosePairs;
    }

    // Cheap pre-check: a body that mentions no secret key needs no rewrite.
    private static bool MayHoldSecret(string body)
    {
        foreach (var key in SecretKeys)
            if (body.Contains(key, StringComparison.OrdinalIgnoreCase)) return true;
        return false;
    }

    private static void Copy(ref Utf8JsonReader reader, Utf8JsonWriter writer)
    {
        switch (reader.TokenType)
        {
            case JsonTokenType.StartObject: writer.WriteStartObject(); break;
            case JsonTokenType.EndObject: writer.WriteEndObject(); break;
            case JsonTokenType.StartArray: writer.WriteStartArray(); break;
            case JsonTokenType.EndArray: writer.WriteEndArray(); break;
            case JsonTokenType.PropertyName: writer.WritePropertyName(reader.GetString()!); break;
            case JsonTokenType.String: writer.WriteStringValue(reader.GetString()); break;
            case JsonTokenType.Number: writer.WriteRawValue(reader.ValueSpan, skipInputValidation: true); break;
            case JsonTokenType.True: writer.WriteBooleanValue(true); break;
            case JsonTokenType.False: writer.WriteBooleanValue(false); break;
            case JsonTokenType.Null: writer.WriteNullValue(); break;
        }
    }
}
