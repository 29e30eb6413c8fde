/*
 * Shows one of the player's treasure entries in a list cell and handles its refund. Data stores
 * the entry and its treasure row, hides the marks and then shows those that belong to the entry's
 * val. RefundAsync sends the cancel request, sets the same entry's val to 4 and calls Data again,
 * so the cell redraws through the same path.
 */
using System.Globalization;
using Client.Core;
using Client.Data;
using Client.Net;
using Client.UI;
using Client.UI.Sound;
using Client.UI.Widgets;
using Engine;
using Engine.UI;

namespace Client.Lobby;

/// <summary>One treasure entry: its draw and date, what became of it, its tickets, and the refund button of a refundable entry.</summary>
public class CrazyTreasureRecordItem : UILoopItem
{
    public Text? textCTNum;
    public Text? textDateTime;
    /// <summary>
    /// Of this text and textDEscLong one is filled and the other emptied in each handled state,
    /// since they share the same area of the card.
    /// </summary>
    public Text? textDEsc;
    public Text? textDEscLong;
    public Text? textTicket;
    public GameObject? goState4;
    public GameObject? getTicket;
    public Button? btnGet;
    public GameObject? win;
    public GameObject? lose;
    public Image? icon;
    /// <summary>
    /// The list's own object, not a copy: a refund changes its val, so the entry still shows as
    /// refunded when a cell displays it again.
    /// </summary>
    public CTRecordSubData? ctdata;
    public TreasureRow? curCT;

    public override void Data(object? data)
    {
        base.Data(data);
        // Null is refused as well as a wrong type, before any element changes.
        ctdata = data as CTRecordSubData ?? throw new ArgumentException("[CrazyTreasureRecordItem] a record cell shows a CTRecordSubData", nameof(data));
        curCT = StuffObject<StaticData>.Stuff.TreasureTable[ctdata.time];
        Set(textCTNum, "NO." + TreasureTexts.EntryNumber(ctdata.time, ctdata.key));
        Set(textDateTime, TreasureTexts.Day(ctdata.time));
        if (icon) TreasureTexts.ShowPicture(icon!, curCT);
        // A cell can be filled more than once. Without this reset a refunded entry would keep its
        // refund button beside the refunded stamp.
        foreach (var mark in new[] { getTicket, btnGet ? btnGet!.gameObject : null, win, lose, goState4 }) mark?.SetActive(false);
        string price = (curCT.item?.num ?? 0).ToString(CultureInfo.InvariantCulture);
        switch (ctdata.val)
        {
            case 1:
                Set(textDEsc, "");
                Set(textDEscLong, Localization.Format("DZ_TREASURE_record_3", TreasureTexts.DateTime(TreasureTexts.RoundEnd(ctdata.time))));
                getTicket?.SetActive(true);
                Set(textTicket, "<color=#ff0000>-" + price + "</color>");
                break;
            case 2:
                Set(textDEsc, "");
                Set(textDEscLong, Localization.Get("DZ_TREASURE_record_7"));
                lose?.SetActive(true);
                break;
            // Both states show the tickets in green; only 3 can still be refunded, 4 already has
            // been.
            case 3:
            case 4:
                Set(textDEsc, Localization.Get("DZ_TREASURE_record_1"));
                Set(textDEscLong, "");
                getTicket?.SetActive(true);
                (ctdata.val == 3 ? btnGet?.gameObject : goState4)?.SetActive(true);
                Set(textTicket, "<color=#00ff00>" + price + "</color>");
                break;
            case 8:
            case 9:
                Set(textDEsc, "");
                Set(textDEscLong, Localization.Format("DZ_TREASURE_record_5", TreasureTexts.InLanguage(curCT.name)));
                win?.SetActive(true);
                if (ctdata.val == 8) Set(textTicket, "<color=#00ff00>" + price + "</color>/");
                break;
        }
        if (btnGet)
        {
            // Data runs again after a refund or for another entry; listeners left over would send
            // the cancel request several times for one click.
            btnGet!.onClick.RemoveAllListeners();
            btnGet.onClick.AddListener(onBtnGetClick);
        }
    }

    private static void Set(Text? text, string value)
    {
        if (text) text!.text = value;
    }

    /// <summary>Takes the entry's tickets back, then shows it refunded and tells of the tickets.</summary>
    public void onBtnGetClick() => Fire.AndForget(RefundAsync());

    private async Task RefundAsync()
    {
        StuffObject<VideoMgr>.Stuff.PlaySE("click");
        // Entry and price are taken before the request, because the cell may be given another
        // entry while the answer is awaited.
        if (ctdata is not { } entry || curCT is null) return;
        int price = curCT.item?.num ?? 0;
        await StuffObject<NetworkManager>.Stuff.RequestMustSuccessAsync(Commands.TreasureCancel, new Dictionary<string, string>
        {
            ["time"] = entry.time.ToString(CultureInfo.InvariantCulture),
            ["key"] = entry.key.ToString(CultureInfo.InvariantCulture),
        });
        entry.val = 4;
        // Redraws only if the cell still exists and still shows this entry. The prompt appears
        // either way.
        if (this && ReferenceEquals(ctdata, entry)) Data(entry);
        Util.SinglePromptItem(Localization.Get("DZ_REFUND"), ItemManager.CardId, price);
    }
}
