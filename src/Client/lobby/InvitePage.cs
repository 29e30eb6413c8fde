using System.Globalization;
using Client.Bridge;
using Client.Core;
using Client.Data;
using Client.UI;
using Client.UI.Sound;
using Engine;
using Engine.UI;

namespace Client.Lobby;

/// <summary>
/// Invitations: the reward for each of the first five friends invited, how many came and what they brought so
/// far, and the button that shares an invitation carrying the role's id. The rewards are handed out by the main
/// page; this page only shows them.
/// </summary>
public class InvitePage : Page
{
    public const string ClosePath = "$btnClose", InfoPath = "$btnInviteInfo", CountsPath = "$topUtil";
    public const string HeroPath = "$Hero", NextTipPath = HeroPath + "/Ribbon/$textPerInviteTips";
    public const string ProgressPath = "$Progress", InvitedPath = ProgressPath + "/$textInviteNum", BarPath = ProgressPath + "/Bar/$imgProc",
        EarnedPath = ProgressPath + "/Earned/$textLBNum";
    public const string SharePath = "$btnInviteFriend", ChipsPath = "$Chips", TradePath = ChipsPath + "/$btnChip2Ticket",
        ChipInfoPath = ChipsPath + "/$btnChipInfo";
    /// <summary>Friends whose rewards the bar shows.</summary>
    public const int Marks = 5;

    public static string MarkPath(int i) => ProgressPath + "/Mark" + i.ToString(CultureInfo.InvariantCulture) + "/$Num";

    public Button btnClose = null!;
    public Button btnInviteInfo = null!;
    public Button btnInviteFriend = null!;
    public Text textPerInviteTips = null!;
    public Text textInviteNum = null!;
    public Text textLBNum = null!;
    public Image imgProc = null!;
    public Button btnChip2Ticket = null!;
    public Button btnChipInfo = null!;
    public Text[] textProcNum = Array.Empty<Text>();
    public TopBarUnitl topUtil = null!;

    protected override void Bind()
    {
        btnClose = Find<Button>(ClosePath);
        btnInviteInfo = Find<Button>(InfoPath);
        btnInviteFriend = Find<Button>(SharePath);
        textPerInviteTips = Find<Text>(NextTipPath);
        textInviteNum = Find<Text>(InvitedPath);
        textLBNum = Find<Text>(EarnedPath);
        imgProc = Find<Image>(BarPath);
        btnChip2Ticket = Find<Button>(TradePath);
        btnChipInfo = Find<Button>(ChipInfoPath);
        textProcNum = Enumerable.Range(0, Marks).Select(i => Find<Text>(MarkPath(i))).ToArray();
        topUtil = Find<TopBarUnitl>(CountsPath);
        btnClose.onClick.AddListener(() =>
        {
            StuffObject<VideoMgr>.Stuff.PlaySE("close");
            StuffObject<UIEngine>.Stuff.BackTo<MainPage>();
        });
        btnInviteInfo.onClick.AddListener(() => Open("RuleInfoPage", "DZ_INVITE_INFO"));
        btnInviteFriend.onClick.AddListener(onInviteClick);
        btnChip2Ticket.onClick.AddListener(() => Open("ChipToTicketPage", null));
        btnChipInfo.onClick.AddListener(() => Open("RuleInfoPage", "DZ_GL_INFO"));
    }

    private static void Open(string page, object? param)
    {
        StuffObject<VideoMgr>.Stuff.PlaySE("click");
        MainPage.Open(page, param);
    }

    public void onInviteClick()
    {
        StuffObject<VideoMgr>.Stuff.PlaySE("click");
        var (title, content, dialogTitle) = ShareText(StuffObject<GameInfo>.Stuff.roleData?._id ?? "");
        SystemShare.Share(title, content, dialogTitle);
        Util.SendStatistics("InvitePageInvite", 1);
    }

    /// <summary>The invitation's share sheet: its title, the text that ends in the role's id, and the chooser's title.</summary>
    public static (string title, string content, string dialogTitle) ShareText(string roleId) =>
        (Localization.Get("DZ_SHARE_TITLE"), Localization.Get("DZ_SHARE_DESC") + roleId, Localization.Get("DZ_SHARE_NAME"));

    public override void OnNavigatedTo()
    {
        var gifts = StuffObject<StaticData>.Stuff.InviteGiftTable;
        int c = gifts.Count, n = StuffObject<GameInfo>.Stuff.roleData?.inviteFriend?.inviteNum ?? 0, m = Math.Min(n, c);
        // The bar counts five friends: the table reaches row 5 at least.
        _ = gifts[Marks];
        var next = gifts[n < c ? m + 1 : c];
        textPerInviteTips.text = Localization.Format("DZ_INVITE_12", (next.item is { Count: > 0 } first ? first[0].num : 0).ToString(CultureInfo.InvariantCulture));
        textInviteNum.text = m < c
            ? Localization.Format("DZ_INVITE_2", m.ToString(CultureInfo.InvariantCulture))
            : Localization.Format("DZ_INVITE_2", c.ToString(CultureInfo.InvariantCulture)) + Localization.Get("DZ_INVITE_3");
        imgProc.fillAmount = m / (float)Marks;
        int earned = 0;
        for (int i = 0; i < m; i++) earned += Worth(gifts.GetRowAtIndex(i));
        textLBNum.text = "x" + earned.ToString(CultureInfo.InvariantCulture);
        for (int i = 0; i < textProcNum.Length && i < c; i++) textProcNum[i].text = "x" + Worth(gifts.GetRowAtIndex(i)).ToString(CultureInfo.InvariantCulture);
        topUtil.refresh();
        ShowMarks(m);
    }

    /// <summary>The sum a reward row brings; entries of item 0 stand for nothing.</summary>
    public static int Worth(InviteGiftRow row) => row.item?.Where(i => i.id != 0).Sum(i => i.num) ?? 0;

    // The friends' slots along the bar light up as friends come.
    private void ShowMarks(int invited)
    {
        for (int i = 0; i < textProcNum.Length; i++)
        {
            var slot = textProcNum[i].transform.parent?.Find("Friend")?.GetComponent<Image>();
            if (slot) slot!.sprite = UIBuilder.Sprite("UIAtlas/InviteAtlas/" + (i < invited ? "invite_friend" : "invite_friend_off"));
        }
    }
}
