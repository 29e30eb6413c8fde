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
public class MailLstPage : Page
{
    public Button? btnClose;
    public Button? btnBack;
    public Button? btnDelAll;
    public Button? btnReciveAll;
    public UILoopList? mailLst;
    public GameObject? noMail;

    private bool started;

    public override void OnCreate() => Bind();

    protected override void Awake() => Bind();

    protected override void Start()
    {
        if (started) return;
        started = true;
        btnClose?.onClick.AddListener(onClloseClick);
        btnBack?.onClick.AddListener(onClloseClick);
        btnDelAll?.onClick.AddListener(onDelAllClick);
        StuffObject<MailManger>.Stuff.mailsUpdate = refreshMailLSt;
    }

    public override void OnNavigatedTo()
    {
        // The listener is set on start; a first visit draws from the list at hand until the fresh one arrives.
        if (!started) Start();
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

    public void onClloseClick()
    {
        StuffObject<VideoMgr>.Stuff.PlaySE("close");
        StuffObject<UIEngine>.Stuff.Back();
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

    private void Bind()
    {
        if (mailLst) return;
        btnClose = ViewBinding.Find<Button>(this, MailPageTemplates.Close);
        btnBack = ViewBinding.Find<Button>(this, MailPageTemplates.Back);
        btnDelAll = ViewBinding.Find<Button>(this, MailPageTemplates.DelAll);
        btnReciveAll = ViewBinding.Find<Button>(this, MailPageTemplates.ReciveAll);
        mailLst = ViewBinding.Find<UILoopList>(this, MailPageTemplates.List);
        noMail = ViewBinding.FindObject(this, MailPageTemplates.NoMail);
    }
}
