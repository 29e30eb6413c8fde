/*
 * Ties the chip trade dialog to its node tree: the path constants name nodes under the dialog's
 * panel, and Bind looks the nodes up into the page's fields and attaches the click handlers.
 * ChipToTicketPageTemplate builds its nodes from the same constants, so renaming a node here moves
 * both sides together. Bind has to run before OnNavigatedTo, which writes to these fields without
 * a null check.
 */
using Client.UI;
using Engine;
using Engine.UI;

namespace Client.Store;

public partial class ChipToTicketPage
{
    public const string InfoPath = DialogPaths.Panel + "/$btnChipInfo";
    public const string ChipsPath = DialogPaths.Panel + "/$Chips/$textChipNum", TicketsPath = DialogPaths.Panel + "/$Tickets/$textTicketNum";
    /// <summary>
    /// The covers are siblings of their buttons, not children, so a cover can be switched on and
    /// off while its button stays active.
    /// </summary>
    public const string StepperPath = DialogPaths.Panel + "/$Stepper", LessPath = StepperPath + "/$btnLess", AddPath = StepperPath + "/$btnAdd",
        LessCoverPath = StepperPath + "/$goDisLess", AddCoverPath = StepperPath + "/$goDisAdd", CountPath = StepperPath + "/$Count/$textExchangeNum";
    public const string DaysPath = DialogPaths.Panel + "/$Days", DaysTextPath = DaysPath + "/$textCurProc", BarPath = DaysPath + "/$sliderProc",
        LockPath = DaysPath + "/$goUnlock";
    public const string ExchangePath = DialogPaths.Panel + "/$btnExchange", ExchangeCoverPath = DialogPaths.Panel + "/$goDisExchange";

    /// <summary>
    /// Listeners are added and not removed, so run this once per page instance; a second run would
    /// make one tap step twice.
    /// </summary>
    protected override void Bind()
    {
        btnClose = Find<Button>(DialogPaths.Close);
        btnExchange = Find<Button>(ExchangePath);
        btnChipInfo = Find<Button>(InfoPath);
        btnLess = Find<Button>(LessPath);
        btnAdd = Find<Button>(AddPath);
        textChipNum = Find<Text>(ChipsPath);
        textTicketNum = Find<Text>(TicketsPath);
        textExchangeNum = Find<Text>(CountPath);
        textCurProc = Find<Text>(DaysTextPath);
        sliderProc = Find<Slider>(BarPath);
        goDisExchange = FindObject(ExchangeCoverPath);
        goDisLess = FindObject(LessCoverPath);
        goDisAdd = FindObject(AddCoverPath);
        goUnlock = FindObject(LockPath);
        btnLess.onClick.AddListener(onLessClick);
        btnAdd.onClick.AddListener(onAddClick);
        btnExchange.onClick.AddListener(onExchangeClick);
        btnChipInfo.onClick.AddListener(onChipInfoClick);
        btnClose.onClick.AddListener(onCloseClick);
    }
}
