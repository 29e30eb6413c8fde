/*
 * Ties the treasure page's fields to the elements of its template through path constants that both
 * sides use, so an element keeps one spelling of its place in the tree. Bind looks the elements
 * up, hands the page to the ticker's event component and then attaches the click handlers. It has
 * to run before OnNavigatedTo, which already uses topUntil.
 */
using Engine.UI;

namespace Client.Lobby;

public partial class CrazyTreasurePage
{
    // Element paths, shared by the template and Bind.
    public const string BackPath = "$btnBack", RulePath = "$btnRule", CountsPath = "$topUntil";
    /// <summary>
    /// Child paths are built from their parent's constant, so renaming a parent moves its children
    /// with it in both the template and Bind.
    /// </summary>
    public const string TickerPath = "$Ticker", AnimPath = TickerPath + "/$Anim", LastIconPath = AnimPath + "/$imgLastItemIcon",
        LastNamePath = AnimPath + "/$textLastItemName", LastNumPath = AnimPath + "/$textLastCTNum", LastWinnerPath = AnimPath + "/$textLastWinner",
        LastIdPath = AnimPath + "/$textLastWinnerID";
    public const string PrizePath = "$Prize", DetailPath = PrizePath + "/$btnCurItemDetail", IconPath = DetailPath + "/$imgCurItemIcon",
        NamePath = PrizePath + "/$textCurItemName", DescPath = PrizePath + "/$textCurItemDesc", NumPath = PrizePath + "/$textCurCTNum";
    public const string DrawPath = "$Draw", SliderPath = DrawPath + "/$sliderProc", ProcPath = DrawPath + "/$textCurProc",
        RemainPath = DrawPath + "/$textCurRemainTime", DeadlinePath = DrawPath + "/$textCurDeadLine", PricePath = DrawPath + "/$textCurPrice";
    public const string BetPath = "$btnBet", BetTextPath = BetPath + "/$btnBetText", RecordsPath = "$btnRecords", PersonPath = "$btnPersonInfo";

    /// <summary>
    /// Also the way to the ticker's UIAnimation, which sits on the same node.
    /// </summary>
    private CrazyTreasureAnimEvent animEvent = null!;

    protected override void Bind()
    {
        topUntil = Find<TopBarUnitl>(CountsPath);
        btnRule = Find<Button>(RulePath);
        textLastItemName = Find<Text>(LastNamePath);
        imgLastItemIcon = Find<Image>(LastIconPath);
        textLastCTNum = Find<Text>(LastNumPath);
        textLastWinner = Find<Text>(LastWinnerPath);
        textLastWinnerID = Find<Text>(LastIdPath);
        textCurRemainTime = Find<Text>(RemainPath);
        textCurDeadLine = Find<Text>(DeadlinePath);
        textCurCTNum = Find<Text>(NumPath);
        textCurItemName = Find<Text>(NamePath);
        textCurItemDesc = Find<Text>(DescPath);
        imgCurItemIcon = Find<Image>(IconPath);
        textCurProc = Find<Text>(ProcPath);
        sliderProc = Find<Slider>(SliderPath);
        textCurPrice = Find<Text>(PricePath);
        btnCurItemDetail = Find<Button>(DetailPath);
        btnBet = Find<Button>(BetPath);
        // Same node as btnBet: the button takes the clicks, while refreshCurCT tints this image
        // grey once the player has joined.
        btnBetBk = Find<Image>(BetPath);
        btnBetText = Find<Text>(BetTextPath);
        btnBack = Find<Button>(BackPath);
        btnRecords = Find<Button>(RecordsPath);
        btnPersonInfo = Find<Button>(PersonPath);
        animEvent = Find<CrazyTreasureAnimEvent>(AnimPath);
        // Without this link the clip would go on fading, but winningsEvent would find no page and
        // the winner would stay the same.
        animEvent.ctpage = this;
        btnBack.onClick.AddListener(onBackClick);
        btnBet.onClick.AddListener(onBetClick);
        btnCurItemDetail.onClick.AddListener(onCurItemDetailClick);
        btnRule.onClick.AddListener(onRuleClick);
        btnRecords.onClick.AddListener(onRecordClick);
        btnPersonInfo.onClick.AddListener(onPersonalInfoClick);
    }
}
