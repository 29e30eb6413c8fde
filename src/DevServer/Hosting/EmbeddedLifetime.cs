using Microsoft.Extensions.Hosting;

namespace DevServer.Hosting;

/// <summary>
/// The servers run inside the app or a test, so they leave Ctrl+C and process signals to their owner instead of
/// the web host's console handling; the owner calls <c>DevServerHost.StopAsync</c>.
/// </summary>
internal sealed class EmbeddedLifetime : IHostLifetime
{
    public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

    public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
}
