/*
 * Sends each command as a form-encoded POST and wraps the JSON answer in a Reply, whose properties
 * read the envelope when asked. A non-success HTTP status fails the test inside PostAsync, while a
 * refused command returns normally with its code in Err, so callers chain Ok() where they need
 * success.
 */
using System.Text.Json.Nodes;

namespace DevServer.Tests;

/// <summary>Posts command forms the way the client does and reads the reply envelope.</summary>
internal sealed class DevClient : IDisposable
{
    private readonly HttpClient _http = new() { Timeout = TimeSpan.FromSeconds(30) };

    public HttpClient Http => _http;

    public async Task<Reply> PostAsync(string url, IDictionary<string, string>? form = null, int? netId = null)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, url)
        {
            Content = new FormUrlEncodedContent(form ?? new Dictionary<string, string>()),
        };
        if (netId is { } id)
            request.Headers.Add("netid", id.ToString(System.Globalization.CultureInfo.InvariantCulture));
        using var response = await _http.SendAsync(request);
        var text = await response.Content.ReadAsStringAsync();
        Assert.True(response.IsSuccessStatusCode, url + " answered " + (int)response.StatusCode + ": " + text);
        return new Reply(text);
    }

    public void Dispose() => _http.Dispose();
}

/// <summary>A parsed reply envelope.</summary>
internal sealed class Reply
{
    public Reply(string text)
    {
        Text = text;
        // Throws when the text is not a JSON object. Missing envelope fields go unnoticed here and
        // only throw when a property below reads them.
        Json = JsonNode.Parse(text)!.AsObject();
    }

    public string Text { get; }
    public JsonObject Json { get; }
    public string Err => (string)Json["err"]!;
    public long Time => (long)Json["time"]!;
    public JsonArray Cache => Json["cache"]!.AsArray();
    public JsonNode Ret => Json["ret"]!;

    /// <summary>Fails with the reply text unless "err" is "".</summary>
    public Reply Ok()
    {
        // The full reply text goes into the message, so a failed test shows which code came back.
        Assert.True(Err == "", "expected success, got " + Text);
        return this;
    }
}
