using System.Collections;
using System.Globalization;
using Client.Core;
using Client.Data;
using Client.Net;
using Client.UI;
using Client.UI.Sound;
using Engine;
using Engine.Tweening;
using Engine.UI;

namespace Client.Lobby;

public partial class TurnLotteryPage
{
    public const string BackPath = "$BtnClose", CountsPath = "$Counts", WheelPath = "$Wheel";
    public const string BackgroundPath = WheelPath + "/$RotationBKGObj", FrontPath = WheelPath + "/$RotationFrongObj";
    public const string TurnPath = WheelPath + "/$BtnTurnObj", AdPath = WheelPath + "/$BtnADObj";
    public const string RemainPath = "$RemainTimesObj", RemainTextPath = RemainPath + "/$remainTimesText";
    public const string AdTimePath = "$ADTimeObj", AdTimeTextPath = AdTimePath + "/$ADTimeText", NoTimesPath = "$NoTimesObj";
    public const string IconName = "Icon";
    public const float SpinSeconds = 3;

    /// <summary>The label of sector <paramref name="index"/>.</summary>
    public static string SectorLabelPath(int index) => FrontPath + "/Sector" + index.ToString(CultureInfo.InvariantCulture) + "/$Num";

    /// <summary>True while the wheel turns (input is blocked then, and the back key waits for the prize).</summary>
    public bool IsSpinning { get; private set; }

    protected override void Bind()
    {
        coinText = Find<Text>(FeaturePageTemplate.CountPath(CountsPath, TopBarUnitlTemplate.Gold));
        SCoinText = Find<Text>(FeaturePageTemplate.CountPath(CountsPath, TopBarUnitlTemplate.Chip));
        CardText = Find<Text>(FeaturePageTemplate.CountPath(CountsPath, TopBarUnitlTemplate.Ticket));
        RotationBKGObj = FindObject(BackgroundPath);
        RotationFrongObj = FindObject(FrontPath);
        for (int i = 0; i < LotterySectors; i++) lotteryTextList.Add(Find<Text>(SectorLabelPath(i)));
        BtnTurnObj = FindObject(TurnPath);
        btnTurnImage = Find<Image>(TurnPath);
        BtnADObj = FindObject(AdPath);
        RemainTimesObj = FindObject(RemainPath);
        remainTimesText = Find<Text>(RemainTextPath);
        ADTimeObj = FindObject(AdTimePath);
        ADTimeText = Find<Text>(AdTimeTextPath);
        NoTimesObj = FindObject(NoTimesPath);
        Find<Button>(BackPath).onClick.AddListener(BtnClose);
        Find<Button>(TurnPath).onClick.AddListener(BtnTurn);
        Find<Button>(AdPath).onClick.AddListener(BtnAD);
    }

    /// <summary>Sectors the template draws.</summary>
    public const int LotterySectors = Art.LotteryAtlas.Sectors;

    /// <summary>The back key waits for the prize while the wheel turns; otherwise it closes the page as its close button does.</summary>
    public override bool OnGlobleBack()
    {
        if (!IsSpinning) BtnClose();
        return true;
    }

    public void BtnTurn()
    {
        StuffObject<VideoMgr>.Stuff.PlaySE("click");
        if (IsCanTurn) Fire.AndForget(SendTurnAsync());
    }

    public void BtnAD()
    {
        StuffObject<VideoMgr>.Stuff.PlaySE("click");
        Fire.AndForget(SendADAsync());
    }

    /// <summary>One spin: the server draws and pays the prize; the wheel turns to the sector of the prize id it answered.</summary>
    public async Task SendTurnAsync()
    {
        var text = await StuffObject<NetworkManager>.Stuff.RequestMustSuccessAsync<string>(Commands.LotterySubmit, new Dictionary<string, string>());
        var row = StuffObject<StaticData>.Stuff.LotteryAwardTable[int.Parse(text, NumberStyles.Integer, CultureInfo.InvariantCulture)];
        int index = WheelRules.SectorOf(row.id);
        if (index < 0)
        {
            Debug.LogError("Conf Error");
            return;
        }
        // The prize is paid: a page the player left meanwhile still tells of it, without the turning.
        if (!gameObject.activeInHierarchy)
        {
            ShowPrize(row);
            return;
        }
        StartCoroutine(PlayTurnAnim(index));
    }

    // A page taken away mid-spin (a logout after a failed request clears every page) stops its routine with it:
    // the full-screen block the spin raised must come down with the page, or nothing could be tapped again. The
    // prize was paid by the spin's reply; the wheel starts from sector zero next time, as after a close.
    protected override void OnInactive()
    {
        base.OnInactive();
        if (!IsSpinning) return;
        IsSpinning = false;
        Tweens.Kill(RotationBKGObj.transform);
        Tweens.Kill(RotationFrongObj.transform);
        saveIndex = 0;
        SetWheel(0);
        StuffObject<UIEngine>.Stuff.CloseBlock();
    }

    /// <summary>Ten turns and more, backwards, ending exactly on the sector of <paramref name="indexLottery"/>.</summary>
    public IEnumerator PlayTurnAnim(int indexLottery)
    {
        var row = StuffObject<StaticData>.Stuff.LotteryAwardTable.GetRowAtIndex(indexLottery);
        Debug.Log("value : " + row.num.ToString(CultureInfo.InvariantCulture) + " indexLottery : " + indexLottery.ToString(CultureInfo.InvariantCulture)
            + " saveIndex : " + saveIndex.ToString(CultureInfo.InvariantCulture));
        var ui = StuffObject<UIEngine>.Stuff;
        ui.OpenBlock();
        IsSpinning = true;
        StuffObject<VideoMgr>.Stuff.PlaySE("turnlottery1");
        SetWheel(WheelRules.SectorAngle(saveIndex));
        float offset = WheelRules.RestAngle(indexLottery);
        foreach (var layer in new[] { RotationBKGObj, RotationFrongObj })
            layer.transform.TweenRotate(WheelRules.SpinTarget(indexLottery), SpinSeconds).SetEase(Ease.InOutCirc);
        yield return new WaitForSeconds(SpinSeconds);
        // The turn ends exactly on the sector, whatever the tween's last step would still add.
        Tweens.Kill(RotationBKGObj.transform);
        Tweens.Kill(RotationFrongObj.transform);
        SetWheel(offset);
        saveIndex = indexLottery;
        StuffObject<VideoMgr>.Stuff.PlaySE("turnlotteryEnd");
        IsSpinning = false;
        ui.CloseBlock();
        ShowPrize(row);
    }

    private static void ShowPrize(LotteryAwardRow row) => Util.SinglePromptItem(Localization.Get("DZ_EVENT_WC_15"), row.key, row.num);

    /// <summary>A spin for a rewarded video watched to its end, one at a time.</summary>
    public async Task SendADAsync()
    {
        if (isPorceesingAd) return;
        isPorceesingAd = true;
        try
        {
            await MainPage.PlayOverAdAsync();
            await StuffObject<NetworkManager>.Stuff.RequestMustSuccessAsync(Commands.LotteryShare, new Dictionary<string, string>());
            RefreshBtn();
        }
        finally
        {
            isPorceesingAd = false;
        }
    }
}
