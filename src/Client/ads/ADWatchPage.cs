using System.Globalization;
using Client.Core;
using Client.Data;
using Client.Lobby;
using Client.Net;
using Client.UI;
using Client.UI.Sound;
using Engine;
using Engine.UI;

namespace Client.Ads;

/// <summary>
/// Watching videos for coins, after the main page's own video: the watches left in the turn with the coins of
/// the last and the next watch; when a turn is used up, its wait with a video that shortens it by an hour;
/// at the day's cap, the time to the next day. Coins are paid only by the server's change lists.
/// </summary>
public partial class ADWatchPage : Page
{
    public GameObject state1 = null!, state2 = null!, state3 = null!, state4 = null!;
    public Button btnWatch = null!, btnReduceTime = null!, btnDisWatch = null!, btnClose = null!;
    public Text textBTimes = null!, textGetCoins = null!, textBGetCoins = null!, textGetCoinsF = null!;
    public Text textNextWatchTime = null!, textNextDayTime = null!, textGoldNum = null!;
    public int watchAdTimes = 1;
    public bool watchContinuity;
    public int adTimes;
    public int lastGold = -1;

    // Element paths: written once, here; the template builds at them.
    public const string GoldPath = DialogPaths.Panel + "/$Gold/$textGoldNum";
    public const string State1Path = DialogPaths.Panel + "/$state1", State2Path = DialogPaths.Panel + "/$state2";
    public const string State3Path = DialogPaths.Panel + "/$state3", State4Path = DialogPaths.Panel + "/$state4";
    public const string CoinsRowPath = State1Path + "/$Coins", GetCoinsPath = CoinsRowPath + "/$textGetCoins";
    public const string BGetCoinsPath = State1Path + "/$textBGetCoins", GetCoinsFPath = State3Path + "/$textGetCoinsF";
    public const string NextWatchTimePath = State2Path + "/$Clock/$textNextWatchTime", NextDayTimePath = State4Path + "/$Clock/$textNextDayTime";
    public const string WatchPath = DialogPaths.Buttons + "/$btnWatch", TimesPath = WatchPath + "/$Badge/$textBTimes";
    public const string ReducePath = DialogPaths.Buttons + "/$btnReduceTime", DisWatchPath = DialogPaths.Buttons + "/$btnDisWatch";

    protected override void Bind()
    {
        state1 = FindObject(State1Path);
        state2 = FindObject(State2Path);
        state3 = FindObject(State3Path);
        state4 = FindObject(State4Path);
        btnWatch = Find<Button>(WatchPath);
        btnReduceTime = Find<Button>(ReducePath);
        btnDisWatch = Find<Button>(DisWatchPath);
        btnClose = Find<Button>(DialogPaths.Close);
        textBTimes = Find<Text>(TimesPath);
        textGetCoins = Find<Text>(GetCoinsPath);
        textBGetCoins = Find<Text>(BGetCoinsPath);
        textGetCoinsF = Find<Text>(GetCoinsFPath);
        textNextWatchTime = Find<Text>(NextWatchTimePath);
        textNextDayTime = Find<Text>(NextDayTimePath);
        textGoldNum = Find<Text>(GoldPath);
        btnWatch.onClick.AddListener(onWatchClick);
        btnReduceTime.onClick.AddListener(onReduceTimeClick);
        btnDisWatch.onClick.AddListener(onDisWatchClick);
        btnClose.onClick.AddListener(onBtnCloseClick);
    }

    public override void OnNavigatedTo() => refreshAD();

    // The server day the page shows.
    private int shownDay;

    /// <summary>
    /// A new day while the page stands starts a new run, as the server counts the day's watches afresh: the next
    /// watch is the day's first (its number would otherwise run on from yesterday's and be refused).
    /// </summary>
    protected override void Update()
    {
        if (shownDay == 0 || DayIndex == shownDay) return;
        watchAdTimes = 0;
        watchContinuity = false;
        refreshAD();
    }

    public override bool OnGlobleBack()
    {
        onBtnCloseClick();
        return true;
    }

    /// <summary>Redraws the state from today's record; stops the running countdown and coin count first.</summary>
    public void refreshAD()
    {
        // A watch that ends after the player left the page redraws nothing: the next visit does.
        if (!gameObject.activeInHierarchy) return;
        shownDay = DayIndex;
        StopAllCoroutines();
        StartCoroutine(yieldRefreshGold());
        var record = Today?.adTime;
        // A new day has no record yet: its first turn is whole (the day switch redraws to it).
        adTimes = record?.remainTimes() ?? (int)Base["adTurnNum"];
        if (adTimes <= 0)
        {
            textBTimes.text = "";
            btnWatch.gameObject.SetActive(false);
            bool dayLeft = record!.time < (int)Base["adMaxNum"];
            btnReduceTime.gameObject.SetActive(dayLeft);
            btnDisWatch.gameObject.SetActive(!dayLeft);
            ShowOnly(dayLeft ? state2 : state4);
            StartCoroutine(dayLeft ? updateReduceTime() : updateNextTime());
            return;
        }
        textBTimes.text = adTimes.ToString(CultureInfo.InvariantCulture);
        btnWatch.gameObject.SetActive(true);
        btnReduceTime.gameObject.SetActive(false);
        btnDisWatch.gameObject.SetActive(false);
        ShowOnly(watchContinuity ? state3 : state1);
        textGetCoins.text = "+" + (watchAdTimes == 0 ? 0 : CoinsOf(watchAdTimes)).ToString(CultureInfo.InvariantCulture);
        int next = CoinsOf(watchAdTimes + 1);
        textBGetCoins.text = Localization.Format("DZ_GET_FR_COIN", next);
        textGetCoinsF.text = Localization.Format("DZ_GET_F_COIN", next);
    }

    public void onWatchClick() => Fire.AndForget(WatchAsync());

    public void onReduceTimeClick() => Fire.AndForget(ReduceTimeAsync());

    public void onDisWatchClick() => StuffObject<VideoMgr>.Stuff.PlaySE("click");

    public void onBtnCloseClick()
    {
        StuffObject<VideoMgr>.Stuff.PlaySE("close");
        lastGold = -1;
        watchAdTimes = 1;
        StuffObject<UIEngine>.Stuff.Back("");
    }

    internal async Task WatchAsync()
    {
        StuffObject<VideoMgr>.Stuff.PlaySE("click");
        watchContinuity = false;
        // A whole turn ahead after an earlier one: the server starts the new turn first.
        if (adTimes == (int)Base["adTurnNum"] && Today?.adTime is not null)
            await Net.RequestMustSuccessAsync<int>(Commands.AdReduceTime, new Dictionary<string, string> { ["type"] = "1" });
        if (AdAvailability.InEditor) return;
        await MainPage.PlayOverAdAsync();
        watchAdTimes++;
        await Net.RequestMustSuccessAsync<int>(Commands.AdNormal, new Dictionary<string, string> { ["time"] = watchAdTimes.ToString(CultureInfo.InvariantCulture) });
        refreshAD();
    }

    internal async Task ReduceTimeAsync()
    {
        StuffObject<VideoMgr>.Stuff.PlaySE("click");
        if (!AdAvailability.InEditor) await MainPage.PlayOverAdAsync();
        await Net.RequestMustSuccessAsync<int>(Commands.AdReduceTime, new Dictionary<string, string> { ["type"] = "0" });
        watchContinuity = true;
        watchAdTimes = 0;
        refreshAD();
    }

    private void ShowOnly(GameObject state)
    {
        foreach (var s in new[] { state1, state2, state3, state4 }) s.SetActive(s == state);
    }

    private static DailyRecordData? Today => StuffObject<GameInfo>.Stuff.dailyManager.Today;
    private static int DayIndex => StuffObject<GameInfo>.Stuff.dailyManager.TodayIndex;
    private static KeyValueTable<float> Base => StuffObject<StaticData>.Stuff.BaseTable;
    private static NetworkManager Net => StuffObject<NetworkManager>.Stuff;

    /// <summary>Coins of the n-th watch of a run: the first item of its AdReward row.</summary>
    public static int CoinsOf(int n)
    {
        var item = StuffObject<StaticData>.Stuff.AdRewardTable[n].item;
        return item is { Count: > 0 } ? item[0].num : 0;
    }
}
