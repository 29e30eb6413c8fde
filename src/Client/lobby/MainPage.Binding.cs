using Client.UI;
using Engine;
using Engine.UI;
using T = Client.Lobby.MainPageTemplate;

namespace Client.Lobby;

public partial class MainPage
{
    /// <summary>Paths of the role's name and coin count under the page, for tests and guides.</summary>
    public const string NamePath = T.PlayerName, CoinsPath = T.GoldNum, TicketsPath = T.TicketNum, ChipsPath = T.ChipNum;

    /// <summary>Finds the bound widgets of the template by their paths, once.</summary>
    private void Bind()
    {
        if (bound) return;
        bound = true;
        headIcon = Find<Image>(T.HeadIcon);
        texPlayerName = Find<Text>(T.PlayerName);
        unionIcon = Find<Image>(T.UnionIcon);
        unionName = Find<Text>(T.UnionName);
        textGoldNum = Find<Text>(T.GoldNum);
        textTicketNum = Find<Text>(T.TicketNum);
        textChipNum = Find<Text>(T.ChipNum);
        btnHead = Find<Button>(T.HeadButton);
        btnNoAd = Find<Button>(T.Top + "/$btnNoAd");
        btnSetting = Find<Button>(T.Top + "/$btnSetting");
        btnQuit = Find<Button>(T.Top + "/$btnQuit");
        btnTicketInfo = Find<Button>(T.Counts + "/$Ticket/$btnTicketInfo");
        btnPlayOnLine = Find<Button>(T.Modes + "/$btnPlayOnLine");
        btnPlayOffLine = Find<Button>(T.Modes + "/$btnPlayOffLine");
        BtnEnterBattleRoom = Find<Button>(T.Modes + "/$BtnEnterBattleRoom");
        btnCarnival = Find<Button>(T.Left + "/$btnCarnival");
        textCarnivalTime = Find<Text>(T.Left + "/$btnCarnival/$textCarnivalTimePlate/$textCarnivalTime");
        goCarnivalRed = FindObject(T.Left + "/$btnCarnival/$goCarnivalRed");
        btnDice = Find<Button>(T.Left + "/$btnDice");
        goDiceTimes = FindObject(T.Left + "/$btnDice/$goDiceTimes");
        textDiceTims = Find<Text>(T.Left + "/$btnDice/$goDiceTimes/$textDiceTims");
        btnZP = Find<Button>(T.Left + "/$btnZP");
        turnLotteryTimes = FindObject(T.Left + "/$btnZP/$turnLotteryTimes");
        textTLTims = Find<Text>(T.Left + "/$btnZP/$turnLotteryTimes/$textTLTims");
        btnCT = Find<Button>(T.Left + "/$btnCT");
        btnVote = Find<Button>(T.Left + "/$btnVote");
        btnPlayAd = Find<Button>(T.Right + "/$btnPlayAd");
        texAdGold = Find<Text>(T.Right + "/$btnPlayAd/$texAdGoldPlate/$texAdGold");
        imgAdTimes = Find<Image>(T.Right + "/$btnPlayAd/$imgAdTimes");
        texAdTimes = Find<Text>(T.Right + "/$btnPlayAd/$imgAdTimes/$texAdTimes");
        btnShare = Find<Button>(T.Right + "/$btnShare");
        btnDianZan = Find<Button>(T.Right + "/$btnDianZan");
        btnFBLink = Find<Button>(T.Right + "/$btnFBLink");
        btnStore = Find<Button>(T.Bottom + "/$btnStore");
        btnRank = Find<Button>(T.Bottom + "/$btnRank");
        rankRedPoint = FindObject(T.Bottom + "/$btnRank/$rankRedPoint");
        btnInvite = Find<Button>(T.Bottom + "/$btnInvite");
        btnMail = Find<Button>(T.Bottom + "/$btnMail");
        mailRed = FindObject(T.Bottom + "/$btnMail/$mailRed");
        foreach (var pill in new[] { "$Gold", "$Ticket", "$Chip" }) storePlus.Add(Find<Button>(T.Counts + "/" + pill + "/$Plus"));
    }

    /// <summary>The plus buttons of the currency pills, which lead to the store.</summary>
    private readonly List<Button> storePlus = new();

    private TC Find<TC>(string path) where TC : class => ViewBinding.Find<TC>(this, path);

    private GameObject FindObject(string path) => ViewBinding.FindObject(this, path);
}
