/*
 * Asks the injector for a rule that matches the request and, if there is one, writes the reply its
 * kind calls for. TryAnswerAsync returns false with the response untouched when no rule matches,
 * so the caller can carry the request out; true means it must not. Time-out faults go through
 * HoldAsync, which keeps the injector's count of held requests.
 */
using System.Text;
using DevServer.Hosting;
using DevServer.Wire;
using Microsoft.AspNetCore.Http;

namespace DevServer.Faults;

/// <summary>Answers a request the way a pending fault says, instead of carrying it out.</summary>
internal sealed class FaultResponder(FaultInjector faults, ServerLog log, Func<long> now, CancellationToken stopping)
{
    /// <summary>True when a fault answered the request.</summary>
    public async Task<bool> TryAnswerAsync(HttpContext http, int? commandId, bool isCommand)
    {
        var path = http.Request.Path.Value ?? "";
        // Take uses up one of the rule's remaining uses here, before the reply is written, so a
        // client that disconnects midway has still consumed it.
        if (faults.Take(commandId, path, isCommand) is not { } rule)
            return false;
        log.Info("[DevServer] injected fault " + rule.Kind + " on " + path);
        var response = http.Response;
        switch (rule.Kind)
        {
            case FaultKind.HttpError:
                response.StatusCode = StatusCodes.Status500InternalServerError;
                response.ContentType = "text/plain; charset=utf-8";
                await response.WriteAsync("injected server error");
                break;
            case FaultKind.Timeout:
                await HoldAsync(http);
                break;
            case FaultKind.EmptyBody:
                response.StatusCode = StatusCodes.Status200OK;
                response.ContentLength = 0;
                break;
            case FaultKind.BrokenJson:
                response.ContentType = "application/json; charset=utf-8";
                // The content type says JSON while the text does not parse, so the failure arises
                // in the client's parser.
                await response.Body.WriteAsync(Encoding.UTF8.GetBytes("<html>not json{"));
                break;
            case FaultKind.ErrCode:
                response.ContentType = "application/json; charset=utf-8";
                // The envelope carries the current server time, as a regular reply does, leaving
                // "err" to signal the failure.
                var envelope = new ReplyEnvelope { err = rule.ErrCode ?? "", time = now(), ret = "injected fault" };
                await response.Body.WriteAsync(System.Text.Json.JsonSerializer.SerializeToUtf8Bytes(envelope, WireJson.Options));
                break;
            case FaultKind.Body:
                response.ContentType = "application/json; charset=utf-8";
                await response.Body.WriteAsync(Encoding.UTF8.GetBytes(rule.Body ?? ""));
                break;
        }
        return true;
    }

    // Never answers: waits until the client drops the connection or the server shuts down, then aborts.
    private async Task HoldAsync(HttpContext http)
    {
        // Counted before the wait and released in the finally block, so HeldRequests falls again
        // however the wait ends.
        faults.Hold();
        try
        {
            // Either token ends the endless delay. Without the stopping token, a patient client
            // could hold up the server's shutdown.
            using var linked = CancellationTokenSource.CreateLinkedTokenSource(http.RequestAborted, stopping);
            await Task.Delay(Timeout.Infinite, linked.Token);
        }
        catch (OperationCanceledException)
        {
            // The client gave up or the server is stopping.
        }
        finally
        {
            faults.Release();
        }
        // Returning without the abort would let the server complete the request with an empty 200
        // reply.
        http.Abort();
    }
}
