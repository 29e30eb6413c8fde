/*
 * Ties the lobby page's fields to the elements of its template. The constants compose each
 * element's path from its parent's, and Bind looks the paths up and stores the widgets found. It
 * then hands those widgets to the helpers for the counts, ads, badges and carnival, so the lookups
 * have to come before the helpers are made. The badge and carnival methods of MainPage work on the
 * same fields.
 */
using Engine;
using Engine.UI;

namespace Client.Lobby;

public partial class MainPage
{
    // The element paths, shared by the template and Bind.
    public const string TopPath = "$TopBar", CountsPath = "$Counts", LeftPath = "$Left", RightPath = "$Right", ModesPath = "$Modes",
        BottomPath = "$Bottom", TicketTipPath = "$TicketTip";
    /// <summary>
    /// Each path extends its parent's, so moving a group means changing one constant: HeadIconPath
    /// comes out as "$TopBar/$btnHead/$headIcon".
    /// </summary>
    public const string HeadButtonPath = TopPath + "/$btnHead", HeadIconPath = HeadButtonPath + "/$headIcon", NamePath = TopPath + "/$texPlayerName",
        UnionIconPath = TopPath + "/$unionIcon", UnionNamePath = TopPath + "/$unionName", NoAdPath = TopPath + "/$btnNoAd",
        SettingPath = TopPath + "/$btnSetting", QuitPath = TopPath + "/$btnQuit";
    /// <summary>
    /// The number, the plus button and the ticket info button are children of their pill, so they
    /// move and hide with it.
    /// </summary>
    public const string GoldPath = CountsPath + "/$Gold", TicketPath = CountsPath + "/$Ticket", ChipPath = CountsPath + "/$Chip",
        CoinsPath = GoldPath + "/$textGoldNum", TicketsPath = TicketPath + "/$textTicketNum", ChipsPath = ChipPath + "/$textChipNum",
        GoldPlusPath = GoldPath + "/$Plus", TicketPlusPath = TicketPath + "/$Plus", ChipPlusPath = ChipPath + "/$Plus",
        TicketInfoPath = TicketPath + "/$btnTicketInfo";
    public const string PlayOnLinePath = ModesPath + "/$btnPlayOnLine", PlayOffLinePath = ModesPath + "/$btnPlayOffLine",
        BattleRoomPath = ModesPath + "/$BtnEnterBattleRoom";
    /// <summary>
    /// The count-down and the red point lie under the carnival button. When updateRefreshTime hides
    /// that button at the end of the carnival, both vanish with it.
    /// </summary>
    public const string CarnivalPath = LeftPath + "/$btnCarnival", CarnivalTimePath = CarnivalPath + "/$textCarnivalTimePlate/$textCarnivalTime",
        CarnivalRedPath = CarnivalPath + "/$goCarnivalRed", DicePath = LeftPath + "/$btnDice", DiceTimesPath = DicePath + "/$goDiceTimes",
        DiceTimesTextPath = DiceTimesPath + "/$textDiceTims", WheelPath = LeftPath + "/$btnZP", WheelTimesPath = WheelPath + "/$turnLotteryTimes",
        WheelTimesTextPath = WheelTimesPath + "/$textTLTims", TreasurePath = LeftPath + "/$btnCT", VotePath = LeftPath + "/$btnVote";
    /// <summary>
    /// "$imgAdTimes" is bound as an image and is also the parent of the count's text, so hiding its
    /// object hides the number too.
    /// </summary>
    public const string PlayAdPath = RightPath + "/$btnPlayAd", AdGoldPath = PlayAdPath + "/$texAdGoldPlate/$texAdGold",
        AdTimesPath = PlayAdPath + "/$imgAdTimes", AdTimesTextPath = AdTimesPath + "/$texAdTimes", SharePath = RightPath + "/$btnShare",
        LikePath = RightPath + "/$btnDianZan", FansPath = RightPath + "/$btnFBLink";
    public const string StorePath = BottomPath + "/$btnStore", RankPath = BottomPath + "/$btnRank", RankRedPath = RankPath + "/$rankRedPoint",
        InvitePath = BottomPath + "/$btnInvite", MailPath = BottomPath + "/$btnMail", MailRedPath = MailPath + "/$mailRed";

    /// <summary>The plus buttons of the coins, tickets and chips pills, which lead to the store's tab of each.</summary>
    private readonly List<Button> storePlus = new();

    /// <summary>
    /// Meant to run once for a page: storePlus is appended to and not cleared, so another run would
    /// list its buttons twice.
    /// </summary>
    protected override void Bind()
    {
        headIcon = Find<Image>(HeadIconPath);
        texPlayerName = Find<Text>(NamePath);
        unionIcon = Find<Image>(UnionIconPath);
        unionName = Find<Text>(UnionNamePath);
        textGoldNum = Find<Text>(CoinsPath);
        textTicketNum = Find<Text>(TicketsPath);
        textChipNum = Find<Text>(ChipsPath);
        btnHead = Find<Button>(HeadButtonPath);
        btnNoAd = Find<Button>(NoAdPath);
        btnSetting = Find<Button>(SettingPath);
        btnQuit = Find<Button>(QuitPath);
        btnTicketInfo = Find<Button>(TicketInfoPath);
        btnPlayOnLine = Find<Button>(PlayOnLinePath);
        btnPlayOffLine = Find<Button>(PlayOffLinePath);
        BtnEnterBattleRoom = Find<Button>(BattleRoomPath);
        btnCarnival = Find<Button>(CarnivalPath);
        textCarnivalTime = Find<Text>(CarnivalTimePath);
        // Bound as a game object rather than a component, because refreshCarnivalRewardStatus only
        // switches it on and off.
        goCarnivalRed = FindObject(CarnivalRedPath);
        btnDice = Find<Button>(DicePath);
        goDiceTimes = FindObject(DiceTimesPath);
        textDiceTims = Find<Text>(DiceTimesTextPath);
        btnZP = Find<Button>(WheelPath);
        turnLotteryTimes = FindObject(WheelTimesPath);
        textTLTims = Find<Text>(WheelTimesTextPath);
        btnCT = Find<Button>(TreasurePath);
        btnVote = Find<Button>(VotePath);
        btnPlayAd = Find<Button>(PlayAdPath);
        texAdGold = Find<Text>(AdGoldPath);
        imgAdTimes = Find<Image>(AdTimesPath);
        texAdTimes = Find<Text>(AdTimesTextPath);
        btnShare = Find<Button>(SharePath);
        btnDianZan = Find<Button>(LikePath);
        btnFBLink = Find<Button>(FansPath);
        btnStore = Find<Button>(StorePath);
        btnRank = Find<Button>(RankPath);
        rankRedPoint = FindObject(RankRedPath);
        btnInvite = Find<Button>(InvitePath);
        btnMail = Find<Button>(MailPath);
        mailRed = FindObject(MailRedPath);
        // The order is kept in the list: index 0 is coins, 1 tickets and 2 chips.
        foreach (var plus in new[] { GoldPlusPath, TicketPlusPath, ChipPlusPath }) storePlus.Add(Find<Button>(plus));
        etmgr = Find<Store.ExchangeTipsMgr>(TicketTipPath);
        // The tip receives the page itself, since it is looked up as a separate component and not
        // constructed with its references like the helpers below.
        etmgr.mainPage = this;
        // Arguments go by position and several share a type: swapping textGoldNum and
        // textTicketNum would still compile and show each number in the other's pill.
        counts = new LobbyCounts(texPlayerName, headIcon, unionIcon, unionName, textGoldNum, textTicketNum, textChipNum);
        adCounter = new AdCounter(texAdTimes, imgAdTimes, texAdGold);
        // Takes the same objects that refreshDice, RefreshTurnLottery, refreshVote and
        // refreshMailRes switch, so a change made through either side shows on the same widget.
        badges = new LobbyBadges(new LobbyBadges.Widgets(goDiceTimes, textDiceTims, turnLotteryTimes, textTLTims, goCarnivalRed, btnVote,
            rankRedPoint, mailRed));
        carnival = new CarnivalCountdown(btnCarnival, textCarnivalTime);
        // The page is passed as a function, evaluated when the runner calls it and not at this
        // point.
        refresher = new RefreshRunner(RefreshOnceAsync, () => this);
        // Comes last, when the button fields, storePlus and the helpers are all set.
        BindButtons();
    }
}
