/*
 * Turns a posted form into a MailDraft and hands it to Game.Mailbox.Deliver together with the role
 * id, then answers with the mail's id. The parsing helpers throw FormatException, and the one
 * catch in SendMailAsync turns that, like a refusal from Deliver, into a 400 reply, so a malformed
 * field stops the request before Deliver is called.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Http;

namespace DevServer.Faults;

internal sealed partial class ControlEndpoints
{
    /// <summary>
    /// POST "mail": form fields "roleId", then "key" (a mail table row) with any number of "args", or "title" and
    /// "content"; optional "from", "items" ("11001:500,11003:20") and "time" (ms). Answers {"id"} or 400 {"error"}.
    /// </summary>
    private async Task SendMailAsync(HttpContext http)
    {
        var form = http.Request.HasFormContentType ? await http.Request.ReadFormAsync() : null;
        // A missing form, a missing field and an empty value all come back as "", which the length
        // tests below treat as not given. Of a repeated field only the first value counts; "args"
        // is read apart because it needs them all.
        string Get(string key) => form is not null && form.TryGetValue(key, out var v) && v.Count > 0 ? v[0] ?? "" : "";
        try
        {
            var draft = new MailDraft
            {
                TitleKey = Get("key").Length > 0 ? Number(Get("key"), "key") : 0,
                Args = form is not null && form.TryGetValue("args", out var args) ? args.Select(a => a ?? "").ToList() : [],
                Title = Get("title"),
                Content = Get("content"),
                From = Get("from"),
                Items = Items(Get("items")),
                Time = Get("time").Length > 0 ? long.Parse(Get("time"), NumberStyles.None, CultureInfo.InvariantCulture) : null,
            };
            var id = Game.Mailbox.Deliver(server, Get("roleId"), draft);
            await http.Response.WriteAsJsonAsync(new JsonObject { ["id"] = id });
        }
        catch (Exception e) when (e is ArgumentException or FormatException or OverflowException)
        {
            // OverflowException can come from "time", whose long.Parse throws it for too many
            // digits; Number reports the same case as FormatException. Other exception types pass
            // through.
            http.Response.StatusCode = StatusCodes.Status400BadRequest;
            await http.Response.WriteAsJsonAsync(new JsonObject { ["error"] = e.Message });
        }
    }

    /// <summary>
    /// "11001:500,11003:20" gives (11001, 500) and (11003, 20). A trailing comma leaves an empty
    /// last pair, which has one part and throws. A repeated item id stays as separate entries.
    /// </summary>
    private static List<(int ItemId, int Count)> Items(string text) =>
        text.Length == 0 ? [] : text.Split(',').Select(pair =>
        {
            var parts = pair.Split(':');
            return parts.Length == 2
                ? (Number(parts[0], "item id"), Number(parts[1], "count"))
                : throw new FormatException("items are written \"id:count,id:count\"");
        }).ToList();

    /// <summary>
    /// Surrounding blanks are trimmed, but NumberStyles.None admits digits only, so "-5" throws
    /// while "0" passes.
    /// </summary>
    private static int Number(string text, string what) =>
        int.TryParse(text.Trim(), NumberStyles.None, CultureInfo.InvariantCulture, out var n) ? n : throw new FormatException(what + " \"" + text + "\" is no number");
}
