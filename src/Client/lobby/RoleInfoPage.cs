using System.Globalization;
using Client.Account;
using Client.Core;
using Client.Data;
using Client.Res;
using Client.UI;
using Client.UI.Sound;
using Engine;
using Engine.Tweening;
using Engine.UI;

namespace Client.Lobby;

/// <summary>
/// A player's record: head icon, name, alliance, matches, wins, losses, win rate and planes captured and lost.
/// For the player's own role it leads to the edit page; opened from a match for another player it does not.
/// </summary>
public class RoleInfoPage : Page
{
    public const string HeadPath = DialogPaths.Panel + "/$headIcon", NamePath = DialogPaths.Panel + "/$texPlayerName",
        UnionIconPath = DialogPaths.Panel + "/$unionIcon", UnionNamePath = DialogPaths.Panel + "/$unionName";
    public const string StatsPath = DialogPaths.Panel + "/$Stats";
    public const string TotalMatchPath = StatsPath + "/$textTotalMatch", WinRatePath = StatsPath + "/$textWinRate",
        TotalWinPath = StatsPath + "/$textTotalWin", TotalLosePath = StatsPath + "/$textTotalLose", KillNumPath = StatsPath + "/$textKillNum",
        KilledPath = StatsPath + "/$textKilled", DailyWinPath = StatsPath + "/$textDailyWin", WeeklyWinPath = StatsPath + "/$textWeeklyWin",
        MonthlyWinPath = StatsPath + "/$textMonthlyWin";
    public const string ButtonsPath = DialogPaths.Panel + "/$Buttons", EditorPath = ButtonsPath + "/$btnEditor", OkPath = ButtonsPath + "/$btnOk";

    /// <summary>Where the OK button stands beside the edit button, and alone.</summary>
    public static readonly Vector3 OkBesideEditor = new(117, -116, 0), OkAlone = new(0, -116, 0);

    public Image headIcon = null!;
    public Text texPlayerName = null!;
    public Image unionIcon = null!;
    public Text unionName = null!;
    public Text textTotalMatch = null!;
    public Text textWinRate = null!;
    public Text textTotalWin = null!;
    public Text textTotalLose = null!;
    public Text textKillNum = null!;
    public Text textKilled = null!;
    public Text textDailyWin = null!;
    public Text textWeeklyWin = null!;
    public Text textMonthlyWin = null!;
    public Button btnEditor = null!;
    public Button btnOk = null!;
    public Button btnClose = null!;

    protected override void Bind()
    {
        headIcon = Find<Image>(HeadPath);
        texPlayerName = Find<Text>(NamePath);
        unionIcon = Find<Image>(UnionIconPath);
        unionName = Find<Text>(UnionNamePath);
        textTotalMatch = Find<Text>(TotalMatchPath);
        textWinRate = Find<Text>(WinRatePath);
        textTotalWin = Find<Text>(TotalWinPath);
        textTotalLose = Find<Text>(TotalLosePath);
        textKillNum = Find<Text>(KillNumPath);
        textKilled = Find<Text>(KilledPath);
        textDailyWin = Find<Text>(DailyWinPath);
        textWeeklyWin = Find<Text>(WeeklyWinPath);
        textMonthlyWin = Find<Text>(MonthlyWinPath);
        btnEditor = Find<Button>(EditorPath);
        btnOk = Find<Button>(OkPath);
        btnClose = Find<Button>(DialogPaths.Close);
        btnEditor.onClick.AddListener(() =>
        {
            StuffObject<VideoMgr>.Stuff.PlaySE("click");
            StuffObject<UIEngine>.Stuff.Forward(nameof(RoleInfoEditPage));
        });
        btnOk.onClick.AddListener(Close);
        btnClose.onClick.AddListener(Close);
    }

    protected override void OnActive() => GetComponent<UIAnimation>()?.Play("open");

    public override void OnNavigatedTo()
    {
        if (param is not RoleData r) return;
        textTotalMatch.text = Number(r.totalMatch);
        textTotalWin.text = Number(r.totalWin);
        textTotalLose.text = Number(r.totalMatch - r.totalWin);
        textWinRate.text = WinRate(r.totalWin, r.totalMatch);
        textKillNum.text = Number(r.killNumber);
        textKilled.text = Number(r.killed);
        bool own = r._id == StuffObject<GameInfo>.Stuff.roleData?._id;
        btnEditor.gameObject.SetActive(own);
        btnOk.transform.localPosition = own ? OkBesideEditor : OkAlone;
        texPlayerName.text = r.name;
        Util.setHeadIcon(headIcon, r.Icon);
        var row = StuffObject<StaticData>.Stuff.AllianceTable[r.union];
        unionIcon.sprite = LobbyIcons.Union(row.logo) ?? unionIcon.sprite;
        unionName.text = RoleCreatPage.AllianceName(row);
    }

    /// <summary>For another player at the table: no edit button, the OK button in the middle.</summary>
    public void CloseEditor()
    {
        btnEditor.gameObject.SetActive(false);
        btnOk.transform.localPosition = OkAlone;
    }

    /// <summary>Wins per hundred matches, in whole numbers, with "%"; "0%" before the first match.</summary>
    public static string WinRate(int wins, int matches) => matches == 0 ? "0%" : Number(wins * 100 / matches) + "%";

    /// <summary>A portrait id in a sprite of the head icon atlas; a picture address from the net. Nothing calls it.</summary>
    public void refreshHeadIcon(string icon) => Util.setHeadIcon(headIcon, icon);

    private static void Close()
    {
        StuffObject<VideoMgr>.Stuff.PlaySE("close");
        StuffObject<UIEngine>.Stuff.Back("");
    }

    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);
}
