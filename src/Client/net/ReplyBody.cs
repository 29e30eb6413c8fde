using System.Text;
using Client.Data;

namespace Client.Net;

/// <summary>
/// A reply body read as far as the layer can before its tick looks at it: the text, the masked text of the
/// "[BACK] " line when someone reads that line, the envelope, and "ret" as the caller wants it. Made on the
/// request's own thread with the thread mapper, so that a long reply costs the frame it lands in only what must
/// happen there; made the same way on the main thread when nothing was read ahead.
/// </summary>
internal sealed class ReplyBody
{
    private ReplyBody(string text, string? logged)
    {
        Text = text;
        Logged = logged;
    }

    public string Text { get; }

    /// <summary>The body as the log shows it (secrets masked); null when it was not asked for.</summary>
    public string? Logged { get; }

    /// <summary>The reply; null for a body that is empty or no JSON envelope.</summary>
    public NetworkResult? Result { get; private init; }

    /// <summary>Set when the envelope is well-formed but its values do not fit the records.</summary>
    public Exception? Unreadable { get; private init; }

    /// <summary>Reads the body; <paramref name="retType"/> (when given) is what a successful reply's "ret" is read as.</summary>
    public static ReplyBody Read(byte[] body, bool masked, Type? retType, JsonMapperCore mapper)
    {
        var text = Encoding.UTF8.GetString(body);
        var logged = masked ? NetworkLogMask.Body(text) : null;
        if (text.Length == 0) return new ReplyBody(text, logged);
        try
        {
            var result = ParseEnvelope(text, body, mapper);
            if (result is not null && retType is not null && result.Head.IsSuccess) result.ReadAhead(retType, mapper);
            return new ReplyBody(text, logged) { Result = result };
        }
        catch (Exception e) when (NetworkManager.IsUnreadable(e))
        {
            return new ReplyBody(text, logged) { Unreadable = e };
        }
    }

    private static NetworkResult? ParseEnvelope(string text, byte[] body, JsonMapperCore mapper)
    {
        var start = text.AsSpan().TrimStart();
        if (start.Length == 0 || start[0] != '{') return null;
        try
        {
            // The body's own bytes when they are exactly the text (no byte-order mark before it), else the text's.
            var utf8 = body.Length > 0 && body[0] == (byte)'{' ? body : Encoding.UTF8.GetBytes(text);
            return ReplyReader.Read(utf8, mapper) is var (head, bytes, ret) ? new NetworkResult(text, head, bytes, ret) : null;
        }
        catch (Exception e) when (!NetworkManager.IsUnreadable(e))
        {
            return null;
        }
    }
}
