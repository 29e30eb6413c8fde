using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace DevServer.Socket;

/// <summary>
/// One Socket.IO packet inside an Engine.IO message: the Socket.IO type digit, the namespace ("/" when none is
/// written), the acknowledgement id when one is written, and the JSON text that follows.
/// </summary>
internal readonly record struct SocketPacket(char Type, string Namespace, long? AckId, string Payload)
{
    public const char Connect = '0', Disconnect = '1', Event = '2', Ack = '3', ConnectError = '4';

    // Frames are JSON, never HTML: escape only what JSON needs, keep every script readable.
    private static readonly JsonSerializerOptions s_json = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>Reads the text of an Engine.IO message packet ("4" and what follows); false when it is malformed.</summary>
    public static bool TryParse(string text, out SocketPacket packet)
    {
        packet = default;
        if (text.Length < 2 || text[0] != '4' || text[1] is < '0' or > '6')
            return false;
        var i = 2;
        var nsp = "/";
        if (i < text.Length && text[i] == '/')
        {
            var comma = text.IndexOf(',', i);
            nsp = comma < 0 ? text[i..] : text[i..comma];
            i = comma < 0 ? text.Length : comma + 1;
        }
        var start = i;
        while (i < text.Length && char.IsAsciiDigit(text[i]))
            i++;
        long? id = null;
        if (i > start)
        {
            if (!long.TryParse(text.AsSpan(start, i - start), NumberStyles.None, CultureInfo.InvariantCulture, out var n))
                return false;
            id = n;
        }
        packet = new SocketPacket(text[1], nsp, id, text[i..]);
        return true;
    }

    /// <summary>"42" (with the namespace and id when given), then the array of the name and the arguments.</summary>
    public static string EventText(string name, IReadOnlyList<JsonNode?> args, string nsp = "/")
    {
        var array = new JsonArray { JsonValue.Create(name) };
        foreach (var arg in args)
            array.Add(arg?.DeepClone());
        return Prefix("42", nsp, null) + array.ToJsonString(s_json);
    }

    /// <summary>"43" with the id, then the array of answer values.</summary>
    public static string AckText(long id, IReadOnlyList<JsonNode?> values, string nsp = "/")
    {
        var array = new JsonArray();
        foreach (var value in values)
            array.Add(value?.DeepClone());
        return Prefix("43", nsp, id) + array.ToJsonString(s_json);
    }

    /// <summary>The answer to a CONNECT of the main namespace: "40" and the connection's id.</summary>
    public static string ConnectText(string sid) => "40" + new JsonObject { ["sid"] = sid }.ToJsonString(s_json);

    /// <summary>The refusal of a CONNECT to a namespace the server does not serve.</summary>
    public static string ConnectErrorText(string nsp) =>
        Prefix("44", nsp, null) + new JsonObject { ["message"] = "Invalid namespace" }.ToJsonString(s_json);

    private static string Prefix(string head, string nsp, long? id)
    {
        var b = new StringBuilder(head);
        if (nsp != "/")
            b.Append(nsp).Append(',');
        if (id is { } n)
            b.Append(n.ToString(CultureInfo.InvariantCulture));
        return b.ToString();
    }
}
