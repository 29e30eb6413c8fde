using System.Globalization;
using Client.Core;
using Client.Data;
using Client.Net;
using Client.UI;
using Client.UI.Sound;
using Engine;
using Engine.UI;

namespace Client.Lobby;

/// <summary>
/// The treasure draw: this round's prize, the current draw's number, how full it is and the time left in the round,
/// a ticker of recent winners, and the join button (for tickets, with a delivery address on file). Every visit
/// loads the draw, the player's entries and the winners afresh.
/// </summary>
public partial class CrazyTreasurePage : Page
{
    public TopBarUnitl topUntil = null!;
    public Button btnRule = null!;
    public Text textLastItemName = null!;
    public Image imgLastItemIcon = null!;
    public Text textLastCTNum = null!;
    public Text textLastWinner = null!;
    public Text textLastWinnerID = null!;
    public Text textCurRemainTime = null!;
    public Text textCurDeadLine = null!;
    public Text textCurCTNum = null!;
    public Text textCurItemName = null!;
    public Text textCurItemDesc = null!;
    public Image imgCurItemIcon = null!;
    public Text textCurProc = null!;
    public Slider sliderProc = null!;
    public Text textCurPrice = null!;
    public Button btnCurItemDetail = null!;
    public Button btnBet = null!;
    public Image btnBetBk = null!;
    public Text btnBetText = null!;
    public Button btnBack = null!;
    public Button btnRecords = null!;
    public Button btnPersonInfo = null!;

    public CrazyTreasureData? curCTData;
    public List<CTRecordSubData> records = new();
    public List<CTWinningData> ctWinningsLst = new();
    /// <summary>The next winner the ticker shows; -1 while the ticker stands still.</summary>
    public int winningsShowIndex = -1;
    public TreasureRow? lastCT;
    public TreasureRow? curCT;

    public override void OnNavigatedTo()
    {
        topUntil.refresh();
        Fire.AndForget(reqCTInfoAsync());
    }

    public void onBackClick()
    {
        StuffObject<VideoMgr>.Stuff.PlaySE("close");
        StuffObject<UIEngine>.Stuff.Back("");
        winningsShowIndex = -1;
        Ticker.Stop();
    }

    public void onCurItemDetailClick() => StuffObject<VideoMgr>.Stuff.PlaySE("click");

    public void onRuleClick() => Open("RuleInfoPage", "DZ_TREASURE_main_14");

    public void onRecordClick() => Open(nameof(CrazyTreasureRecordPage), null);

    public void onPersonalInfoClick() => Open(PreExchangeInfoPage, null);

    /// <summary>The contact-details form of the exchange, which the store area provides.</summary>
    public const string PreExchangeInfoPage = "PreExchangeInfoPage";

    private static void Open(string page, object? param)
    {
        StuffObject<VideoMgr>.Stuff.PlaySE("click");
        MainPage.Open(page, param);
    }

    /// <summary>Loads the current draw, the first page of the player's entries and the latest winners, then draws them.</summary>
    public async Task reqCTInfoAsync()
    {
        var net = StuffObject<NetworkManager>.Stuff;
        curCTData = await net.RequestMustSuccessAsync<CrazyTreasureData>(Commands.TreasureData, new Dictionary<string, string>());
        records = new List<CTRecordSubData>();
        var page = await net.RequestMustSuccessAsync<CrazyTreasureRecordData>(Commands.TreasureRecord,
            new Dictionary<string, string> { ["page"] = "1", ["size"] = "20" });
        if (page?.rows is { } rows) records.AddRange(rows);
        ctWinningsLst = await net.RequestMustSuccessAsync<List<CTWinningData>>(Commands.TreasureWinning,
            new Dictionary<string, string> { ["size"] = "10" }) ?? new List<CTWinningData>();
        winningsShowIndex = -1;
        if (ctWinningsLst.Count == 0) ctWinningsLst.AddRange(Placeholders());
        winningsShowIndex = 0;
        if (!this) return;
        refreshlastCTAnim();
        refreshCurCT();
        if (gameObject.activeInHierarchy && Ticker.PlayingClip is null) Ticker.Play(TickerClip);
    }

    /// <summary>Winners to show while the server has none yet.</summary>
    public static IEnumerable<CTWinningData> Placeholders()
    {
        int first = StuffObject<StaticData>.Stuff.TreasureTable.GetRowAtIndex(0).id;
        for (int n = 0; n < 5; n++)
            yield return new CTWinningData { key = n + 1, time = first, name = "crazyPitter" + n.ToString(CultureInfo.InvariantCulture), uid = "1x**65" };
    }
}
