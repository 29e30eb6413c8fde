/*
 * Runs the chip trade as a cycle: OnNavigatedTo takes a fresh count of chips, rate and days and
 * sets the choice back to 0, the less and add handlers move the choice within that count, and
 * ExchangeAsync checks it and sends it. The handlers share exchangeNum, chipNum and exchangeRate,
 * so OnNavigatedTo must have run before a tap means anything. Nothing here adds tickets or removes
 * chips locally; the labels catch up on the next OnNavigatedTo.
 */
using System.Globalization;
using Client.Core;
using Client.Data;
using Client.Lobby;
using Client.Net;
using Client.UI;
using Engine;
using Engine.UI;

namespace Client.Store;

/// <summary>
/// Trades chips for tickets at the base table's rate, once the role has the exchange days it needs: a stepper
/// chooses the chips (up to those held), the tickets they give follow, and the progress bar shows the exchange
/// days reached. The tickets come from the server's change list.
/// </summary>
public partial class ChipToTicketPage : StoreDialog
{
    public Button btnClose = null!, btnExchange = null!, btnChipInfo = null!, btnLess = null!, btnAdd = null!;
    public Text textChipNum = null!, textTicketNum = null!, textExchangeNum = null!, textCurProc = null!;
    public Slider sliderProc = null!;
    /// <summary>
    /// An active goDis object means its control is greyed out. Despite its name, goUnlock is active
    /// while the trade is still locked.
    /// </summary>
    public GameObject goDisExchange = null!, goDisLess = null!, goDisAdd = null!, goUnlock = null!;
    /// <summary>
    /// The step handlers keep exchangeNum between 0 and chipNum. chipNum is the count read by the
    /// last OnNavigatedTo, not a live one.
    /// </summary>
    public int exchangeNum, exchangeRate, chipNum;

    private bool sending;

    public override void OnNavigatedTo()
    {
        exchangeNum = 0;
        chipNum = StuffObject<GameInfo>.Stuff.itemManager.GetItemCount(ItemManager.SCoinId);
        textChipNum.text = "x " + Text(chipNum);
        textTicketNum.text = "x 0";
        // The base table holds floats; the cast drops any fraction, so a rate of 2.5 would count
        // as 2.
        exchangeRate = (int)Base["exchangeRupee"];
        textExchangeNum.text = "0 / " + Text(chipNum);
        goDisLess.SetActive(true);
        // With no chips both covers are on, since neither direction has a step to take.
        goDisAdd.SetActive(chipNum <= 0);
        int days = DaysNeeded, have = ExDays;
        bool locked = have < days;
        goUnlock.SetActive(locked);
        goDisExchange.SetActive(locked);
        // The cast to float keeps the division from being done in whole numbers: 3 of 5 days gives
        // 0.6, not 0. A need of 0 days shows a full bar instead of dividing by zero.
        sliderProc.value = days == 0 ? 1 : (float)have / days;
        textCurProc.text = Localization.Format("DZ_EXCHANGE_12", have, days);
    }

    public void onLessClick()
    {
        if (exchangeNum <= 0) return;
        exchangeNum--;
        if (exchangeNum == 0) goDisLess.SetActive(true);
        goDisAdd.SetActive(chipNum <= 0);
        ShowChoice();
    }

    public void onAddClick()
    {
        if (exchangeNum >= chipNum) return;
        exchangeNum++;
        if (exchangeNum == chipNum) goDisAdd.SetActive(true);
        goDisLess.SetActive(false);
        ShowChoice();
    }

    /// <summary>
    /// Both labels are worked out anew from exchangeNum: 3 of 8 chips at a rate of 10 show "3 / 8"
    /// and "30".
    /// </summary>
    private void ShowChoice()
    {
        textExchangeNum.text = Text(exchangeNum) + " / " + Text(chipNum);
        textTicketNum.text = Text(exchangeNum * exchangeRate);
    }

    public void onExchangeClick() => Fire.AndForget(ExchangeAsync());

    internal async Task ExchangeAsync()
    {
        Click();
        // The grey cover does not stop the tap, so the days are read again here and a short count
        // is explained in a dialog.
        if (ExDays < DaysNeeded)
        {
            Util.Dialog(DialogStyle.DS_ConfirmOnly, "", Localization.Get("DZ_EXCHANGE_14"));
            return;
        }
        if (exchangeNum < 1)
        {
            Util.Dialog(DialogStyle.DS_ConfirmOnly, "", Localization.Get("DZ_EXCHANGE_16"));
            return;
        }
        if (sending) return;
        // Both numbers are fixed before the await, because the stepper still works during the
        // request and could change exchangeNum; the prompt then names what was sent.
        int chips = exchangeNum, tickets = exchangeNum * exchangeRate;
        sending = true;
        try
        {
            await StuffObject<NetworkManager>.Stuff.RequestMustSuccessAsync<int>(Commands.ExchangeRupee,
                new Dictionary<string, string> { ["num"] = Text(chips) });
        }
        finally
        {
            // Cleared on failure too, or one failed request would block further trades on this
            // page. An exception still leaves the method, so the success prompt is skipped.
            sending = false;
        }
        // When the prompt closes the page is on top again and starts over from the new counts.
        Util.SinglePromptItem(Localization.Get("DZ_EXCHANGE_SUCESS"), ItemManager.CardId, tickets);
    }

    public void onChipInfoClick()
    {
        Click();
        MainPage.Open("RuleInfoPage", "DZ_GL_INFO");
    }

    public void onCloseClick() => Close();

    private static KeyValueTable<float> Base => StuffObject<StaticData>.Stuff.BaseTable;
    private static int DaysNeeded => (int)Base["exchangeDays"];
    /// <summary>
    /// Missing role data counts as 0 days, which locks the trade unless 0 days are needed.
    /// </summary>
    private static int ExDays => StuffObject<GameInfo>.Stuff.roleData?.ExDays ?? 0;
    private static string Text(int n) => n.ToString(CultureInfo.InvariantCulture);
}
