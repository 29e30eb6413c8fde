using System.Collections.Concurrent;
using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;

namespace Client.Tests.Res;

/// <summary>
/// A minimal web server on loopback whose answers a test scripts per path: each request of a path takes the
/// next queued body (the last one repeats), for answers the local servers do not give, such as a body cut off
/// by a proxy with a length that matches it.
/// </summary>
internal sealed class ScriptedServer : IDisposable
{
    private readonly WebApplication _app;
    private readonly ConcurrentDictionary<string, ConcurrentQueue<byte[]>> _answers = new();

    public ScriptedServer()
    {
        var builder = WebApplication.CreateSlimBuilder();
        builder.Logging.ClearProviders();
        builder.WebHost.ConfigureKestrel(k => k.Listen(IPAddress.Loopback, 0));
        _app = builder.Build();
        _app.Run(ServeAsync);
        // Off the calling thread: a running engine's main-thread context is pumped only by frames.
        Task.Run(() => _app.StartAsync()).GetAwaiter().GetResult();
        var address = _app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!.Addresses.First();
        BaseUrl = "http://127.0.0.1:" + new Uri(address).Port;
    }

    public string BaseUrl { get; }

    public ConcurrentBag<string> Requests { get; } = new();

    public void Answer(string path, params string[] bodies) =>
        _answers[path] = new ConcurrentQueue<byte[]>(bodies.Select(b => System.Text.Encoding.UTF8.GetBytes(b)));

    public void Answer(string path, byte[] body) => _answers[path] = new ConcurrentQueue<byte[]>(new[] { body });

    private async Task ServeAsync(HttpContext http)
    {
        var path = http.Request.Path.Value ?? "";
        Requests.Add(path);
        if (!_answers.TryGetValue(path, out var queue) || !queue.TryPeek(out var body))
        {
            http.Response.StatusCode = 404;
            return;
        }
        if (queue.Count > 1) queue.TryDequeue(out _);
        http.Response.ContentLength = body.Length;
        await http.Response.Body.WriteAsync(body);
    }

    public void Dispose()
    {
        Task.Run(async () =>
        {
            await _app.StopAsync();
            await _app.DisposeAsync();
        }).GetAwaiter().GetResult();
    }
}
