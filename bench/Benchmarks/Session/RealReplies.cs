using System.Text.Json;
using DevServer;

namespace Benchmarks.Session;

/// <summary>
/// Reply bodies as the local servers really send them: the role record, mail lists of several sizes and a
/// change list, cut out of the envelopes ("ret", "cache") the way the client reads them.
/// </summary>
public sealed class RealReplies
{
    public string Role { get; private init; } = "";
    public string Mails200 { get; private init; } = "";
    public string Mails1000 { get; private init; } = "";
    public string Changes50 { get; private init; } = "";

    /// <summary>Whole envelopes, for what reads a reply from its start.</summary>
    public string MailsEnvelope200 { get; private init; } = "";

    public static RealReplies Take(int[]? mailCounts = null)
    {
        using var s = new ClientSession();
        s.EnterLobby("Bench_1");
        var roleId = s.Role._id;
        string role = Part(s.Post("/role/select/", ("uid", roleId)), "ret");

        // One mail carrying many attachments: taking it answers with a long change list.
        var items = Enumerable.Range(0, 50).Select(i => (11001 + i % 3, 10 + i)).ToList();
        var rich = s.Servers.SendMail(roleId, new MailDraft { Title = "Bench gifts", Items = items });
        string changes = Part(s.Post("/public/mail/submit", ("id", rich)), "cache");

        string m200 = "", e200 = "", m1000 = "";
        int sent = 1;
        foreach (var count in new[] { 200, 1000 })
        {
            for (; sent < count; sent++)
                s.Servers.SendMail(roleId, new MailDraft { Title = "Daily reward " + sent, Content = "Thanks for playing, pilot!", Items = sent % 2 == 0 ? [(11001, 500), (11003, 2)] : [] });
            var body = s.Post("/public/mail/getter");
            if (count == 200) { m200 = Part(body, "ret"); e200 = body; }
            else m1000 = Part(body, "ret");
        }
        return new RealReplies { Role = role, Changes50 = changes, Mails200 = m200, MailsEnvelope200 = e200, Mails1000 = m1000 };
    }

    private static string Part(string envelope, string member)
    {
        using var doc = JsonDocument.Parse(envelope);
        if (doc.RootElement.GetProperty("err").GetString() is { Length: > 0 } err) throw new InvalidOperationException("the server answered " + err);
        return doc.RootElement.GetProperty(member).GetRawText();
    }
}
