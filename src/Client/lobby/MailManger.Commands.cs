using Client.Core;
using Client.Data;
using Client.Net;

namespace Client.Lobby;

public partial class MailManger
{
    private static NetworkManager Network => StuffObject<NetworkManager>.Stuff;

    private static Dictionary<string, string> Id(string mid) => new() { ["id"] = mid };

    /// <summary>The role's mails from the server; the mailbox stays as it is.</summary>
    public async Task<List<MailData>> getMailAsync() =>
        await Network.RequestMustSuccessAsync<List<MailData>>(Commands.MailList, new Dictionary<string, string>()) ?? new List<MailData>();

    /// <summary>Fetches the list and replaces the mailbox with it.</summary>
    public async void getMail() => initMails(await getMailAsync());

    /// <summary>Reads a mail: an unread one becomes read, or done when it has no attachments; its body is replaced.</summary>
    public async void readMail(string mid, objectCallBack? cb)
    {
        var read = await Network.RequestMustSuccessAsync<MailData>(Commands.MailRead, Id(mid))
            ?? throw new InvalidOperationException("[MailManger] the read reply holds no mail");
        var mail = Find(mid);
        if (mail is not null)
        {
            if (mail.status == 0) mail.status = string.IsNullOrEmpty(mail.attr) ? 2 : 1;
            mail.content = read.content ?? "";
        }
        sortMails();
        if (string.IsNullOrEmpty(read.attr)) read.attr = "";
        cb?.Invoke(read);
    }

    /// <summary>
    /// Takes the attachments of one mail. The reply marks the mail with that id done, wherever re-sorting put it
    /// meanwhile; a mail not in the mailbox sends nothing.
    /// </summary>
    public async void getAttach(string mid, CallBack? cb)
    {
        if (Find(mid) is null) return;
        await Network.RequestMustSuccessAsync<JsonData>(Commands.MailTake, Id(mid));
        var mail = Find(mid);
        if (mail is not null) mail.status = 2;
        sortMails();
        cb?.Invoke();
        mailsUpdate?.Invoke();
    }

    /// <summary>Takes every attachment at once (a command the game server does not offer: it fails as unregistered).</summary>
    public async void getAttachs()
    {
        var ids = mails.Where(m => !string.IsNullOrEmpty(m.attr) && m.status <= 1).Select(m => m._id).ToList();
        if (ids.Count == 0) return;
        await Network.RequestMustSuccessAsync<int>(Commands.MailTakeAll, new Dictionary<string, string>());
        // The mails still listed, each id's first, looked up in a table: a search for each would be quadratic.
        var byId = new Dictionary<string, MailData>(mails.Count, StringComparer.Ordinal);
        foreach (var m in mails) byId.TryAdd(m._id ?? "", m);
        foreach (var id in ids)
            if (byId.TryGetValue(id ?? "", out var mail)) mail.status = 2;
        sortMails();
    }

    /// <summary>Deletes every done mail; on the server's "ok" the mails that were done when asked are removed.</summary>
    public async void delReadedMails()
    {
        var done = mails.Where(m => m.status > 1).Select(m => m._id).ToHashSet(StringComparer.Ordinal);
        if (done.Count == 0) return;
        var reply = await Network.RequestMustSuccessAsync<MailDelData>(Commands.MailRemove, new Dictionary<string, string>());
        if (reply?.ok != 1) return;
        mails.RemoveAll(m => done.Contains(m._id));
        sortMails();
    }

    /// <summary>Deletes one mail by its id.</summary>
    public async void delMail(string mid, CallBack? cb)
    {
        if (Find(mid) is null) return;
        var reply = await Network.RequestMustSuccessAsync<MailDelData>(Commands.MailRemove, Id(mid));
        if (reply?.ok == 1)
        {
            mails.RemoveAll(m => m._id == mid);
            sortMails();
        }
        cb?.Invoke();
    }

    /// <summary>Fetches one mail (a command the game server does not offer: it fails as unregistered).</summary>
    public async void getSinglemail(string id)
    {
        var mail = await Network.RequestMustSuccessAsync<MailData>(Commands.MailSingle, Id(id));
        if (mail is null) return;
        Normalise(mail);
        if (Single<ServerTime>.Instance.ConvertFromTimestamp(mail.time) > ServerTime.Now) hideMails.Add(mail);
        else
        {
            addMail(mail);
            sortMails();
        }
    }
}
