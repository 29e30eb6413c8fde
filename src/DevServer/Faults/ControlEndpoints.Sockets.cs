/*
 * Lists the open socket connections and injects faults into them through server.Sockets.Faults.
 * AddSocketFaultAsync reads its fields from form or query, checks the numbers, then lets the kind
 * choose one call; the number that call returns becomes "hit" in the reply, and null stands for an
 * unknown kind and leads to a 400.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Http;

namespace DevServer.Faults;

internal sealed partial class ControlEndpoints
{
    /// <summary>
    /// Used for the error text only. The switch in AddSocketFaultAsync decides what is accepted, so
    /// a new kind has to be added in both places.
    /// </summary>
    private const string SocketFaultKinds = "drop|stop-pongs|resume-pongs|delay|lose|cut|refuse|clear";

    // GET "sockets": the open socket connections.
    private JsonObject Sockets() => new()
    {
        ["connections"] = new JsonArray(server.Sockets.Connections.Select(c => (JsonNode)new JsonObject
        {
            ["sid"] = c.Id, ["path"] = c.Path, ["answersPings"] = c.AnswerPings, ["delayMs"] = c.SendDelayMs,
        }).ToArray()),
        ["refusals"] = server.Sockets.Faults.PendingRefusals,
    };

    /// <summary>
    /// POST "sockets/faults": form or query fields "kind" (drop, stop-pongs, resume-pongs, delay, lose, cut,
    /// refuse, clear), "path" (a path prefix such as "/socket.io/s"; all when absent), "sid", "count" (frames or
    /// upgrades, default 1) and "ms" (the delay). Answers {"hit"} with the connections reached, or 400 {"error"}.
    /// </summary>
    private async Task AddSocketFaultAsync(HttpContext http)
    {
        var form = http.Request.HasFormContentType ? await http.Request.ReadFormAsync() : null;
        // A form value wins over a query value of the same name; an empty one counts as absent, so
        // the query is tried next and then null is returned.
        string? Get(string key) => form is not null && form.TryGetValue(key, out var v) && v.Count > 0 && v[0] != "" ? v[0]
            : http.Request.Query.TryGetValue(key, out var q) && q.Count > 0 && q[0] != "" ? q[0] : null;
        var path = Get("path");
        var sid = Get("sid");
        var faults = server.Sockets.Faults;
        // Both numbers are checked whatever the kind, before a fault is applied: "drop" with
        // count=0 is answered with 400 although it does not use the count.
        if (!TryCount(Get("count"), 1, out var count) || !TryCount(Get("ms"), 0, out var ms))
        {
            await BadSocketFaultAsync(http);
            return;
        }
        // Kinds are compared case-sensitively. Zero is a valid result, meaning that no connection
        // was reached; only null is an error.
        int? hit = Get("kind") switch
        {
            "drop" => faults.Drop(path, sid),
            "stop-pongs" => faults.StopPongs(path, sid),
            "resume-pongs" => faults.StopPongs(path, sid, stop: false),
            "delay" => faults.Delay(ms, path, sid),
            "lose" => faults.Lose(count, path, sid),
            "cut" => faults.Cut(count, path, sid),
            "refuse" => Refuse(count, path),
            "clear" => Clear(),
            _ => null,
        };
        if (hit is null)
        {
            await BadSocketFaultAsync(http);
            return;
        }
        server.Log.Info("[DevServer] socket fault " + Get("kind") + " on " + (path ?? "every path") + ": " + hit + " reached");
        await http.Response.WriteAsJsonAsync(new JsonObject { ["hit"] = hit });

        // Concerns upgrade requests rather than open connections, so it reports 0 reached. The
        // "sid" field plays no part.
        int Refuse(int n, string? p)
        {
            faults.RefuseUpgrades(n, p);
            return 0;
        }

        // Ignores "path" and "sid": the clearing is not narrowed to some connections.
        int Clear()
        {
            faults.Clear();
            return 0;
        }
    }

    /// <summary>
    /// The fallback also sets the lowest value allowed: with fallback 1 (count) "0" is refused,
    /// with fallback 0 (ms) it is accepted. An absent field yields the fallback and succeeds; signs
    /// and blanks fail.
    /// </summary>
    private static bool TryCount(string? text, int fallback, out int value)
    {
        value = fallback;
        return text is null || (int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out value) && value >= (fallback > 0 ? 1 : 0));
    }

    private static async Task BadSocketFaultAsync(HttpContext http)
    {
        http.Response.StatusCode = StatusCodes.Status400BadRequest;
        await http.Response.WriteAsJsonAsync(new JsonObject
        {
            ["error"] = "expected kind=" + SocketFaultKinds + ", count >= 1, ms >= 0",
        });
    }
}
