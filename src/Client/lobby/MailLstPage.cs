using Client.Core;
using Client.Data;
using Client.UI;
using Client.UI.Widgets;
using Client.UI.Sound;
using Engine;
using Engine.UI;

namespace Client.Lobby;

/// <summary>
/// The mailbox: the open activity mails not yet taken, then the server mails not yet done, one card each. It asks
/// for a fresh list every time it becomes the top page and redraws when the mailbox re-sorts.
/// </summary>
public class MailLstPage : ListPage
{
    public const string BackPath = DialogPaths.Panel + "/$btnBack";
    public const string DelAllPath = DialogPaths.Panel + "/$btnDelAll";
    public const string ReciveAllPath = DialogPaths.Panel + "/$btnReciveAll";
    public const string ListPath = ScrollPath + "/$Content";
    public const string NoMailPath = DialogPaths.Panel + "/$noMail";

    public Button? btnBack;
    public Button? btnDelAll;
    public Button? btnReciveAll;
    public UILoopList? mailLst;
    public GameObject? noMail;

    protected override void Bind()
    {
        base.Bind();
        btnBack = Find<Button>(BackPath);
        btnDelAll = Find<Button>(DelAllPath);
        btnReciveAll = Find<Button>(ReciveAllPath);
        mailLst = Find<UILoopList>(ListPath);
        noMail = FindObject(NoMailPath);
        btnBack.onClick.AddListener(onClloseClick);
        btnDelAll.onClick.AddListener(onDelAllClick);
    }

    public override void OnNavigatedTo()
    {
        // Draws from the list at hand until the fresh one arrives; the mailbox redraws the page when it re-sorts.
        StuffObject<MailManger>.Stuff.mailsUpdate = refreshMailLSt;
        refreshMailLSt();
        StuffObject<MailManger>.Stuff.getMail();
    }

    /// <summary>The mails to show, in order: open activity mails not taken, then server mails not done.</summary>
    public static List<MailData> MailsToShow()
    {
        var list = new List<MailData>();
        long now = Single<ServerTime>.Instance.Tickets;
        var records = StuffObject<GameInfo>.Stuff.actRecordManager;
        foreach (var mail in StuffObject<ActManager>.Stuff.actMailLst)
            if (LobbyRules.IsOpenActivityMail(mail, now) && !records.hasRecord(mail._id)) list.Add(mail);
        list.AddRange(StuffObject<MailManger>.Stuff.mails.Where(m => m.status <= 1));
        return list;
    }

    public void refreshMailLSt()
    {
        if (!this) return;
        var list = MailsToShow();
        mailLst?.Data(list);
        if (noMail) noMail!.SetActive(list.Count == 0);
    }

    public void onDelAllClick()
    {
        StuffObject<VideoMgr>.Stuff.PlaySE("click");
        StuffObject<MailManger>.Stuff.delReadedMails();
    }

    /// <summary>Takes every attachment at once; the game server has no such command, so the template leaves it unbound.</summary>
    public void onGetAttachAllClick() => StuffObject<MailManger>.Stuff.getAttachs();

    /// <summary>Would read the tapped mail; the list has no selection handler, so mails are not marked read here.</summary>
    public void OnMailItemSelectedEventHandler(UILoopItem item)
    {
        if (item.GetData() is MailData mail) StuffObject<MailManger>.Stuff.readMail(mail._id, readMail);
    }

    public void readMail(object data)
    {
    }
}
