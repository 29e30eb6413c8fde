using System.Net.WebSockets;
using System.Text;

namespace DevServer.Tests.Socket;

/// <summary>A bare WebSocket client that shows the transport's frames exactly as they travel.</summary>
internal sealed class RawSocket : IAsyncDisposable
{
    public static readonly TimeSpan Wait = TimeSpan.FromSeconds(10);
    private readonly ClientWebSocket _ws = new();
    private readonly byte[] _buffer = new byte[1 << 16];

    public WebSocket Socket => _ws;

    public static async Task<RawSocket> ConnectAsync(string url)
    {
        var raw = new RawSocket();
        using var cts = new CancellationTokenSource(Wait);
        await raw._ws.ConnectAsync(new Uri(url), cts.Token);
        return raw;
    }

    public async Task SendAsync(string text)
    {
        using var cts = new CancellationTokenSource(Wait);
        await _ws.SendAsync(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text, true, cts.Token);
    }

    /// <summary>The next text frame, or null when the server closed the WebSocket.</summary>
    public async Task<string?> ReceiveAsync(TimeSpan? wait = null)
    {
        using var cts = new CancellationTokenSource(wait ?? Wait);
        var text = new StringBuilder();
        while (true)
        {
            var r = await _ws.ReceiveAsync(_buffer, cts.Token);
            if (r.MessageType == WebSocketMessageType.Close)
                return null;
            text.Append(Encoding.UTF8.GetString(_buffer, 0, r.Count));
            if (r.EndOfMessage)
                return text.ToString();
        }
    }

    /// <summary>The next frame that is not a server ping.</summary>
    public async Task<string?> NextAsync()
    {
        while (await ReceiveAsync() is { } text)
            if (text != "2")
                return text;
        return null;
    }

    /// <summary>Reads until the server ends the WebSocket; true when it did so with a close frame.</summary>
    public async Task<bool> EndsAsync()
    {
        try
        {
            while (await ReceiveAsync() is not null) { }
            return true;
        }
        catch (WebSocketException)
        {
            return false;
        }
    }

    public async ValueTask DisposeAsync()
    {
        if (_ws.State == WebSocketState.Open)
        {
            try
            {
                using var cts = new CancellationTokenSource(TimeSpan.FromSeconds(2));
                await _ws.CloseAsync(WebSocketCloseStatus.NormalClosure, "", cts.Token);
            }
            catch (Exception e) when (e is WebSocketException or OperationCanceledException) { }
        }
        _ws.Dispose();
    }
}
