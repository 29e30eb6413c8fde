using System.Globalization;

namespace Client.Net.Socket;

/// <summary>
/// A received frame taken apart: the Engine.IO type; for a message the Socket.IO type, the namespace ("/"
/// when none is written), the acknowledgement id (-1 when none) and the JSON text that follows ("" when fewer
/// than two characters remain).
/// </summary>
public readonly record struct SocketPacket(EnginePacketType Type, SocketPacketType SocketType, string Nsp, int Id, string Json)
{
    /// <summary>Takes a frame's text apart; fails with <see cref="FormatException"/> when it is no packet.</summary>
    public static SocketPacket Decode(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        if (text.Length == 0 || text[0] is < '0' or > '6')
            throw new FormatException("not an Engine.IO packet");
        var type = (EnginePacketType)(text[0] - '0');
        if (type != EnginePacketType.message)
            return new SocketPacket(type, default, "/", -1, text.Length > 1 ? text[1..] : "");
        if (text.Length < 2 || text[1] is < '0' or > '6')
            throw new FormatException("not a Socket.IO packet");
        var socketType = (SocketPacketType)(text[1] - '0');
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
        var id = -1;
        if (i > start && !int.TryParse(text.AsSpan(start, i - start), NumberStyles.None, CultureInfo.InvariantCulture, out id))
            throw new FormatException("acknowledgement id out of range");
        var json = text.Length - i >= 2 ? text[i..] : "";
        return new SocketPacket(type, socketType, nsp, id, json);
    }
}
