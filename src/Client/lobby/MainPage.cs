using System.Globalization;
using Client.Account;
using Client.Core;
using Client.Data;
using Client.UI;
using Client.UI.Widgets;
using Engine;
using Engine.UI;

namespace Client.Lobby;

/// <summary>
/// The lobby's landing page: the role's name and head icon, its coins, chips and tickets, and the way back
/// to the login page. Reaching it arms the next automatic login and runs the launch-link check.
/// </summary>
public class MainPage : Page
{
    public const string NamePath = "$Top/$textName";
    public const string IconPath = "$Top/$Head/$icon";
    public const string CoinsPath = "$Wallet/$Coins/$Value";
    public const string ChipsPath = "$Wallet/$Chips/$Value";
    public const string TicketsPath = "$Wallet/$Tickets/$Value";
    public const string LogoutPath = "$btnLogout";

    private Text textName = null!;
    private Image icon = null!;
    private Text textCoins = null!;
    private Text textChips = null!;
    private Text textTickets = null!;
    private Button btnLogout = null!;

    protected override void Awake()
    {
        textName = ViewBinding.Find<Text>(this, NamePath);
        icon = ViewBinding.Find<Image>(this, IconPath);
        textCoins = ViewBinding.Find<Text>(this, CoinsPath);
        textChips = ViewBinding.Find<Text>(this, ChipsPath);
        textTickets = ViewBinding.Find<Text>(this, TicketsPath);
        btnLogout = ViewBinding.Find<Button>(this, LogoutPath);
        btnLogout.onClick.AddListener(GameService.GotoLoginPageAndCleanData);
    }

    public override void OnNavigatedTo()
    {
        StuffObject<AutoLoginManager>.Stuff.Work = true;
        Refresh();
        GameMain.Ins?.CheckFriendRoom();
    }

    protected override void OnActive() => StuffObject<GameInfo>.Stuff.dataUpdated += Refresh;

    protected override void OnInactive()
    {
        if (StuffObject<GameInfo>.HasStuff) StuffObject<GameInfo>.Stuff.dataUpdated -= Refresh;
    }

    private void Refresh()
    {
        var game = StuffObject<GameInfo>.Stuff;
        textName.text = game.roleData?.name ?? "";
        textCoins.text = Count(game.itemManager.Coin);
        textChips.text = Count(game.itemManager.SCoin);
        textTickets.text = Count(game.itemManager.Card);
        var head = icon.GetComponent<UserInfoHeadIcon>() ?? icon.gameObject.AddComponent<UserInfoHeadIcon>();
        head.setHeadIcon(game.roleData?.icon ?? "");
    }

    private static string Count(int n) => n.ToString("N0", CultureInfo.InvariantCulture);
}
