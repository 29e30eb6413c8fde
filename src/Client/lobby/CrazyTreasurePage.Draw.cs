using System.Collections;
using System.Globalization;
using Client.Core;
using Client.Data;
using Client.Net;
using Client.UI;
using Client.UI.Sound;
using Engine;
using Engine.Tweening;

namespace Client.Lobby;

public partial class CrazyTreasurePage
{
    private static readonly Color Joined = new(0.5f, 0.5f, 0.5f, 1);

    /// <summary>The sign whose end already made the page load again; a server still on that round is not asked again.</summary>
    private int reloadedAtEndOf;

    /// <summary>Shows the next winner in the ticker, from the first again after the last.</summary>
    public void refreshlastCTAnim()
    {
        if (winningsShowIndex == -1) return;
        if (winningsShowIndex >= ctWinningsLst.Count) winningsShowIndex = 0;
        var w = ctWinningsLst[winningsShowIndex];
        lastCT = StuffObject<StaticData>.Stuff.TreasureTable[w.time];
        textLastItemName.text = TreasureTexts.InLanguage(lastCT.name);
        TreasureTexts.ShowPicture(imgLastItemIcon, lastCT);
        textLastCTNum.text = "NO." + TreasureTexts.EntryNumber(w.time, w.key);
        textLastWinner.text = w.name;
        textLastWinnerID.text = "UID: " + TreasureTexts.MaskUid(w.uid);
        winningsShowIndex++;
    }

    /// <summary>The current draw: the round's prize, the draw's number and fill, its price, the round's end and the join button.</summary>
    public void refreshCurCT()
    {
        var data = curCTData ?? throw new InvalidOperationException("[CrazyTreasurePage] the draw is not loaded");
        curCT = StuffObject<StaticData>.Stuff.TreasureTable[data.sign];
        textCurItemName.text = TreasureTexts.InLanguage(curCT.name);
        textCurItemDesc.text = TreasureTexts.InLanguage(curCT.des);
        TreasureTexts.ShowPicture(imgCurItemIcon, curCT);
        textCurCTNum.text = "No." + TreasureTexts.EntryNumber(data.sign, data.key);
        textCurProc.text = "<color=#6b79e0>" + data.num.ToString(CultureInfo.InvariantCulture) + "</color>/" + curCT.musr.ToString(CultureInfo.InvariantCulture);
        sliderProc.SetValueWithoutNotify(curCT.musr > 0 ? data.num / (float)curCT.musr : 0);
        textCurPrice.text = Price.ToString(CultureInfo.InvariantCulture);
        textCurDeadLine.text = Localization.Get("DZ_TREASURE_main_4") + TreasureTexts.DateTime(TreasureTexts.RoundEnd(data.sign));
        StopCoroutine(countdown);
        countdown = gameObject.activeInHierarchy ? StartCoroutine(refreshDate()) : null;
        bool joined = hasBet();
        btnBetBk.color = btnBetText.color = joined ? Joined : Color.white;
        btnBetText.text = Localization.Get(joined ? "DZ_TREASURE_main_11" : "DZ_TREASURE_main_7");
    }

    private Coroutine? countdown;

    private int Price => curCT?.item?.num ?? 0;

    /// <summary>The time left in the round, each second; at its end the draw is loaded again.</summary>
    public IEnumerator refreshDate()
    {
        int sign = curCTData!.sign;
        var end = TreasureTexts.RoundEnd(sign);
        while (true)
        {
            var now = ServerTime.Now;
            textCurRemainTime.text = (end - now).ToStringDay();
            if (now >= end)
            {
                // Once per round: a server that still sends the ended round is not asked again and again.
                if (reloadedAtEndOf != sign)
                {
                    reloadedAtEndOf = sign;
                    Fire.AndForget(reqCTInfoAsync());
                }
                yield break;
            }
            yield return new WaitForSeconds(1);
        }
    }

    /// <summary>The player has an entry in the current draw.</summary>
    public bool hasBet() => curCTData is { } d && records.Any(r => r.time == d.sign && r.key == d.key);

    /// <summary>Joining the current draw: contact details first, then the tickets, one entry a draw, while the round has draws.</summary>
    public void onBetClick() => Fire.AndForget(BetAsync());

    private async Task BetAsync()
    {
        StuffObject<VideoMgr>.Stuff.PlaySE("click");
        if (curCTData is not { } data || curCT is null) return;
        var role = StuffObject<GameInfo>.Stuff.roleData;
        if (!HasAddress(role) && !Ads.AdAvailability.InEditor)
        {
            MainPage.Open(PreExchangeInfoPage);
            return;
        }
        if (StuffObject<GameInfo>.Stuff.itemManager.Card < Price)
        {
            Util.Dialog(DialogStyle.DS_ConfirmOnly, "", Localization.Get("DZ_NO_ENOUGH_COUPONS"));
            return;
        }
        if (hasBet())
        {
            Util.Dialog(DialogStyle.DS_ConfirmOnly, "", Localization.Get("DZ_TREASURE_main_12"));
            return;
        }
        if (data.key >= curCT.max)
        {
            Util.Dialog(DialogStyle.DS_ConfirmOnly, "", Localization.Get("DZ_TREASURE_main_15"));
            return;
        }
        var answer = await Util.DialogAsync(DialogStyle.DS_ConfirmCancel, "", Localization.Format("DZ_TREASURE_record_8", Price.ToString(CultureInfo.InvariantCulture)));
        if (answer != "ok") return;
        await StuffObject<NetworkManager>.Stuff.RequestMustSuccessAsync(Commands.TreasureSubmit, new Dictionary<string, string>());
        await reqCTInfoAsync();
    }

    /// <summary>
    /// A delivery address on the role: the server keeps an empty record for a player who gave none, which counts
    /// as none.
    /// </summary>
    public static bool HasAddress(RoleData? role) => role?.address is { } a
        && new[] { a.firstName, a.lastName, a.phone, a.email, a.address }.Any(f => !string.IsNullOrWhiteSpace(f));

    /// <summary>The winners' ticker turns to the next winner at each event of its clip.</summary>
    private UIAnimation Ticker => animEvent.GetComponent<UIAnimation>()!;

    public const string TickerClip = "ticker";
}
