/*
 * Tests a request's path against fixed prefixes in order and hands what follows the prefix to the
 * matching handler, whose task it returns. The constructor builds the endpoints once; commands and
 * resources share one FaultResponder, while the socket hub comes from the ServerContext.
 * SplitFirst separates the platform branch or game server from the command path. What falls
 * through all the checks is logged and answered with 404.
 */
using System.Globalization;
using DevServer.Commands;
using DevServer.Faults;
using DevServer.Platform;
using DevServer.Resources;
using Microsoft.AspNetCore.Http;

namespace DevServer.Hosting;

/// <summary>
/// Sends each request to its server by path prefix: "/platform/&lt;branch&gt;", "/game/s&lt;sid&gt;", "/res",
/// "/graph", "/__dev".
/// </summary>
internal sealed class ServerRouter
{
    private readonly ServerContext _server;
    private readonly CommandDispatcher _commands;
    private readonly ResourceEndpoints _resources;
    private readonly GraphEndpoints _graph;
    private readonly ControlEndpoints _control;

    public ServerRouter(ServerContext server, CancellationToken stopping)
    {
        _server = server;
        // The clock is passed as a function so that the time is read when needed, not frozen at
        // construction.
        var faults = new FaultResponder(server.Faults, server.Log, () => server.NowMs, stopping);
        _commands = new CommandDispatcher(server, faults);
        _resources = new ResourceEndpoints(server, faults);
        _graph = new GraphEndpoints(server);
        _control = new ControlEndpoints(server);
    }

    public Task RouteAsync(HttpContext http)
    {
        var path = http.Request.Path;
        // StartsWithSegments compares whole segments and ignores case, so "/platformx" does not
        // match here.
        if (path.StartsWithSegments("/platform", out var rest) && SplitFirst(rest, out var branch, out var command))
            return _commands.PlatformAsync(http, branch, command);
        // "/game/s12/role/step/" gives sid 12 and command "/role/step/". "S12", "s-1" or a number
        // beyond int fails these tests and falls through. Whether server 12 exists is not checked
        // here.
        if (path.StartsWithSegments("/game", out rest) && SplitFirst(rest, out var server, out command)
            && server.Length > 1 && server[0] == 's'
            && int.TryParse(server.AsSpan(1), NumberStyles.None, CultureInfo.InvariantCulture, out var sid))
            return _commands.GameAsync(http, sid, command);
        if (path.StartsWithSegments("/res", out rest))
            return _resources.ServeAsync(http, rest.Value ?? "");
        if (path.StartsWithSegments("/graph", out rest))
            return _graph.ServeAsync(http, rest.Value ?? "");
        if (path.StartsWithSegments("/__dev", out rest))
            return _control.ServeAsync(http, rest.Value ?? "");
        if (path.StartsWithSegments("/socket.io"))
            return _server.Sockets.AcceptAsync(http);
        _server.Log.Info("[DevServer] nothing at " + path);
        http.Response.StatusCode = StatusCodes.Status404NotFound;
        return Task.CompletedTask;
    }

    // "/guest/login/" -> "guest" and "/login/".
    private static bool SplitFirst(PathString rest, out string first, out string remainder)
    {
        var value = rest.Value ?? "";
        // Searching from index 1 steps over the leading slash, which would otherwise be found as
        // the end of the segment.
        var end = value.IndexOf('/', 1);
        first = end < 0 ? value.TrimStart('/') : value[1..end];
        // A path that ends after its first segment still gets a command path: "/guest" gives
        // "guest" and "/".
        remainder = end < 0 ? "/" : value[end..];
        return first.Length > 0;
    }
}
