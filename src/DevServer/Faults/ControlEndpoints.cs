/*
 * Dispatches control requests by path and method, and manages the faults for ordinary requests.
 * ServeAsync picks the branch; AddAsync turns the request's fields into one rule in server.Faults,
 * where it waits until matching requests use it up or a clear drops it. Adding and clearing both
 * answer with the list from Pending, so a caller sees the resulting state at once. The class keeps
 * no state besides the server context.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using DevServer.Hosting;
using Microsoft.AspNetCore.Http;

namespace DevServer.Faults;

/// <summary>
/// Control of a running server for tests and tools, under "/__dev/":
/// GET "info" (the addresses), GET "faults" (pending faults), POST "faults" with the form fields "kind",
/// "count", "errCode", "commandId", "pathPrefix", "body" (one <see cref="FaultInjector.FailNext"/>), DELETE "faults"
/// or POST "faults/clear" (drop them all), POST "mail" (put a mail into a role's mailbox, see <see cref="SendMailAsync"/>),
/// GET "sockets" (open socket connections) and POST "sockets/faults" (see <see cref="AddSocketFaultAsync"/>).
/// </summary>
internal sealed partial class ControlEndpoints(ServerContext server)
{
    public async Task ServeAsync(HttpContext http, string path)
    {
        var method = http.Request.Method;
        // Trimming makes "/faults/" equal to "/faults" and turns "/" into "", which is answered
        // like "/info". Matching is case-sensitive.
        switch (path.TrimEnd('/'))
        {
            // The method guard covers both path patterns, not just the second.
            case "" or "/info" when HttpMethods.IsGet(method):
                await http.Response.WriteAsJsonAsync(Info());
                break;
            case "/faults" when HttpMethods.IsGet(method):
                await http.Response.WriteAsJsonAsync(Pending());
                break;
            case "/faults" when HttpMethods.IsPost(method):
                await AddAsync(http);
                break;
            case "/sockets" when HttpMethods.IsGet(method):
                await http.Response.WriteAsJsonAsync(Sockets());
                break;
            case "/sockets/faults" when HttpMethods.IsPost(method):
                await AddSocketFaultAsync(http);
                break;
            case "/mail" when HttpMethods.IsPost(method):
                await SendMailAsync(http);
                break;
            case "/faults" when HttpMethods.IsDelete(method):
            case "/faults/clear" when HttpMethods.IsPost(method):
                server.Faults.Clear();
                await http.Response.WriteAsJsonAsync(Pending());
                break;
            // A known path with the wrong method ends here too, so it gets 404 rather than 405.
            default:
                http.Response.StatusCode = StatusCodes.Status404NotFound;
                break;
        }
    }

    private async Task AddAsync(HttpContext http)
    {
        var form = http.Request.HasFormContentType ? await http.Request.ReadFormAsync() : null;
        // The form is asked first, then the query; an empty value counts as absent in both.
        string? Get(string key) => form is not null && form.TryGetValue(key, out var v) && v.Count > 0 && v[0] != "" ? v[0]
            : http.Request.Query.TryGetValue(key, out var q) && q.Count > 0 && q[0] != "" ? q[0] : null;

        int? commandId = null;
        // Stays 1 when "count" is absent, because the check below then never reaches the TryParse
        // that writes to it.
        var count = 1;
        // Enum.TryParse also accepts numbers: "1" is taken as Timeout, while "99" parses but names
        // no member, which is why IsDefined is needed.
        if (!Enum.TryParse<FaultKind>(Get("kind"), ignoreCase: true, out var kind) || !Enum.IsDefined(kind)
            || (Get("count") is { } c && (!int.TryParse(c, NumberStyles.None, CultureInfo.InvariantCulture, out count) || count < 1))
            || (Get("commandId") is { } id && !TryInt(id, out commandId)))
        {
            http.Response.StatusCode = StatusCodes.Status400BadRequest;
            await http.Response.WriteAsJsonAsync(new JsonObject
            {
                ["error"] = "expected kind=" + string.Join("|", Enum.GetNames<FaultKind>()) + ", count >= 1, commandId an integer",
            });
            return;
        }
        // FailNext throws on a count below 1, so the check above must come first. A missing
        // errCode may be passed as null, since FailNext fills in the default for the ErrCode kind.
        server.Faults.FailNext(kind, count, Get("errCode"), commandId, Get("pathPrefix"), Get("body"));
        await http.Response.WriteAsJsonAsync(Pending());
    }

    /// <summary>
    /// Unlike "count", a command id may carry a sign. The result is nullable because null means any
    /// command to FailNext.
    /// </summary>
    private static bool TryInt(string text, out int? value)
    {
        var ok = int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v);
        value = ok ? v : null;
        return ok;
    }

    private JsonObject Info() => new()
    {
        ["platform"] = server.PlatformUrl,
        ["game"] = server.GameRemote,
        ["resources"] = server.ResourcesUrl,
        ["graph"] = server.GraphUrl,
        ["control"] = server.ControlUrl,
        ["sockets"] = server.BaseUrl.Replace("http://", "ws://", StringComparison.Ordinal) + "/socket.io/",
    };

    /// <summary>
    /// A time-out fault leaves "pending" before its request shows in "held": the rule's use is
    /// taken first, then the hold is counted. The two values are read one after the other, not as
    /// one snapshot.
    /// </summary>
    private JsonObject Pending() => new()
    {
        ["held"] = server.Faults.HeldRequests,
        ["pending"] = new JsonArray(server.Faults.Pending.Select(r => (JsonNode)new JsonObject
        {
            ["kind"] = r.Kind.ToString(), ["remaining"] = r.Remaining, ["errCode"] = r.ErrCode,
            ["commandId"] = r.CommandId, ["pathPrefix"] = r.PathPrefix, ["body"] = r.Body,
        }).ToArray()),
    };
}
