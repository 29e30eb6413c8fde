using System.Net.Http.Headers;

namespace Engine.Networking;

public enum WebRequestResult
{
    InProgress,
    Success,
    ConnectionError,
    ProtocolError,
    DataProcessingError,
}

/// <summary>
/// An HTTP GET or form POST over the process's shared HttpClient. The request runs off the main thread; its
/// outcome is filled in and reported on the main thread. <see cref="timeout"/> counts real seconds.
/// </summary>
public sealed partial class WebRequest : IDisposable
{
    private static readonly HttpClient s_client = new(new SocketsHttpHandler
    {
        PooledConnectionLifetime = TimeSpan.FromMinutes(2),
        AutomaticDecompression = System.Net.DecompressionMethods.All,
    })
    { Timeout = System.Threading.Timeout.InfiniteTimeSpan };

    private readonly Dictionary<string, string> _headers = new(StringComparer.OrdinalIgnoreCase);
    private readonly IDictionary<string, string>? _form;
    private CancellationTokenSource? _cts;
    private bool _textureWanted;

    private WebRequest(string url, string method, IDictionary<string, string>? form)
    {
        this.url = url;
        this.method = method;
        _form = form;
    }

    public static WebRequest Get(string url) => new(url, "GET", null);

    public static WebRequest PostForm(string url, IDictionary<string, string> form) => new(url, "POST", new Dictionary<string, string>(form));

    /// <summary>A GET whose body is decoded as an image into <see cref="DownloadHandler.texture"/>.</summary>
    public static WebRequest GetTexture(string url) => new(url, "GET", null) { _textureWanted = true };

    public string url { get; }
    public string method { get; }

    /// <summary>Seconds before the request gives up; 0 waits for ever.</summary>
    public int timeout { get; set; }

    public bool isDone { get; private set; }
    public WebRequestResult result { get; private set; } = WebRequestResult.InProgress;
    public string? error { get; private set; }
    public long responseCode { get; private set; }
    public DownloadHandler downloadHandler { get; } = new();
    /// <summary>The reply's headers with their values as sent (names in any case); empty before the reply.</summary>
    public IReadOnlyDictionary<string, string> ResponseHeaders => _responseHeaders ??= (IReadOnlyDictionary<string, string>?)_replyHeaders?.ToDictionary() ?? System.Collections.ObjectModel.ReadOnlyDictionary<string, string>.Empty;

    private ReplyHeaders? _replyHeaders;
    private IReadOnlyDictionary<string, string>? _responseHeaders;

    public void SetRequestHeader(string name, string value) => _headers[name] = value;

    /// <summary>
    /// Read on the request's own thread over a successful body, before the request is done on the main thread;
    /// its answer is <see cref="bodyRead"/>. Decoding a long body thus costs the main thread's frame nothing. A reader
    /// that throws leaves <see cref="bodyRead"/> null. Set it before sending.
    /// </summary>
    public Func<byte[], object?>? bodyReader { get; set; }

    /// <summary>What <see cref="bodyReader"/> answered for the body; null without a reader or a successful body.</summary>
    public object? bodyRead { get; private set; }

    /// <summary>Starts the request; yield or await the returned operation.</summary>
    public WebRequestAsyncOperation SendWebRequest()
    {
        var runtime = EngineRuntime.RequireCurrent();
        if (_cts is not null) throw new InvalidOperationException("a request can be sent only once");
        _cts = new CancellationTokenSource();
        if (timeout > 0) _cts.CancelAfter(TimeSpan.FromSeconds(timeout));
        var op = new WebRequestAsyncOperation(this);
        _ = RunAsync(runtime, op, _cts.Token);
        return op;
    }

    /// <summary>Gives up on the request; it ends as a connection error "Request aborted".</summary>
    public void Abort() => _cts?.Cancel();

    private async Task RunAsync(EngineRuntime runtime, WebRequestAsyncOperation op, CancellationToken token)
    {
        Outcome outcome;
        try
        {
            // Sent from the caller's thread up to the first wait (writing a small request costs it a few
            // microseconds); the reply is read and decoded on the socket's completion thread.
            outcome = await SendAsync(token).ConfigureAwait(false);
        }
        catch (OperationCanceledException)
        {
            outcome = new Outcome(WebRequestResult.ConnectionError, timeout > 0 && !_aborted ? "Request timeout" : "Request aborted", 0, null, null, null);
        }
        catch (HttpRequestException e)
        {
            outcome = new Outcome(WebRequestResult.ConnectionError, e.Message, 0, null, null, null);
        }
        catch (Exception e)
        {
            outcome = new Outcome(WebRequestResult.ConnectionError, e.GetType().Name + ": " + e.Message, 0, null, null, null);
        }
        runtime.Post(() => Finish(outcome, op));
    }

    private bool _aborted => _cts is { IsCancellationRequested: true } && timeout <= 0;

    private async Task<Outcome> SendAsync(CancellationToken token)
    {
        using var msg = new HttpRequestMessage(method == "POST" ? HttpMethod.Post : HttpMethod.Get, url);
        if (_form is not null) msg.Content = new FormUrlEncodedContent(_form);
        foreach (var (k, v) in _headers)
            if (!msg.Headers.TryAddWithoutValidation(k, v)) msg.Content?.Headers.TryAddWithoutValidation(k, v);
        using var resp = await s_client.SendAsync(msg, HttpCompletionOption.ResponseContentRead, token).ConfigureAwait(false);
        var data = await resp.Content.ReadAsByteArrayAsync(token).ConfigureAwait(false);
        var headers = new ReplyHeaders(resp.Headers, resp.Content.Headers);
        int code = (int)resp.StatusCode;
        if (code >= 400) return new Outcome(WebRequestResult.ProtocolError, "HTTP/1.1 " + code + " " + resp.ReasonPhrase, code, data, headers, null);
        Texture2D? tex = null;
        if (_textureWanted)
        {
            try { tex = Texture2D.Decode(data); }
            catch (Exception e) { return new Outcome(WebRequestResult.DataProcessingError, "Cannot decode texture: " + e.Message, code, data, headers, null); }
        }
        return new Outcome(WebRequestResult.Success, null, code, data, headers, tex) { Read = ReadBody(data) };
    }

    private object? ReadBody(byte[] data)
    {
        if (bodyReader is not { } reader) return null;
        try { return reader(data); }
        catch (Exception e)
        {
            // The main thread reads the body itself when it finds nothing read.
            Debug.LogWarning("[WebRequest] the body of " + url + " could not be read ahead: " + Debug.FormatException(e));
            return null;
        }
    }

    private void Finish(Outcome o, WebRequestAsyncOperation op)
    {
        result = o.Result;
        error = o.Error;
        responseCode = o.Code;
        _replyHeaders = o.Headers;
        _responseHeaders = null;
        downloadHandler.Set(o.Data ?? Array.Empty<byte>(), o.Texture);
        bodyRead = o.Read;
        isDone = true;
        op.Finish();
    }

    public void Dispose() => _cts?.Dispose();

    // The reply's header stores, kept past the reply's disposal (which frees only its content) and copied out
    // only when someone asks: most replies' headers are never read.
    private sealed record ReplyHeaders(HttpResponseHeaders Reply, HttpContentHeaders Content)
    {
        public Dictionary<string, string> ToDictionary()
        {
            var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
            // The values as sent: enumerating the parsed headers would parse every value of every reply.
            foreach (var h in Reply.NonValidated) headers[h.Key] = string.Join(",", h.Value);
            foreach (var h in Content.NonValidated) headers[h.Key] = string.Join(",", h.Value);
            return headers;
        }
    }

    private sealed record Outcome(WebRequestResult Result, string? Error, long Code, byte[]? Data, ReplyHeaders? Headers, Texture2D? Texture)
    {
        public object? Read { get; init; }
    }
}
