namespace Client.Net;

/// <summary>
/// The client's command table: every command id, named once here, with its server and path. The platform's logger
/// command is registered when the platform address is set (<see cref="GameNetwork.PlatformServer"/>), the login
/// commands with it (<see cref="LoginNetwork.Server"/>), the game commands when a game server is chosen
/// (<see cref="GameNetwork.GameServerUrl"/>). A contract test holds the local servers' handlers to this table.
/// </summary>
public static class Commands
{
    public const int Logger = 0;

    public const int Login = 100000, ServerList = 100001, GameConfig = 100002, BindList = 100003, BindSubmit = 100004, BindRemove = 100005;

    public const int GameLogin = 100, RoleCreate = 101, RoleSelect = 102, ItemData = 103, DailyData = 104, ActiveData = 105,
        RoleRename = 106, RoleBind = 107, RoleBindRemove = 108, BindReward = 109, AdNormal = 110, AdGladTime = 111, AdReduceTime = 112,
        ExchangeAddress = 113, ExchangeGetAddress = 114, ExchangeBuy = 115, SortData = 116, InviteFriend = 117, InviteGift = 118,
        InviteShare = 119, BattleResult = 120, BattleOffline = 121, RoleSimple = 122, WorldCruiseShare = 123, WorldCruiseSubmit = 124,
        LotterySubmit = 125, LotteryShare = 126, RoleStep = 127, TreasureData = 128, TreasureSubmit = 129, TreasureCancel = 130,
        TreasureRecord = 131, TreasureWinning = 132, ExchangeRupee = 133, CarnivalSubmit = 134, CarnivalReward = 135,
        RankRewardRank = 136, RankRewardSubmit = 137, MailList = 138, MailRead = 140, MailRemove = 141, MailTake = 142,
        ActivityMailTake = 144, VoteSubmit = 145;

    /// <summary>Ids the mailbox asks for that no server offers: they have no route and fail as unregistered.</summary>
    public const int MailSingle = 139, MailTakeAll = 143;

    /// <summary>The platform's logger, the one command that does not block input.</summary>
    public static readonly CommandRoute LoggerRoute = new(Logger, ServerType.Platform, "/logger/", false);

    /// <summary>The login commands of the platform server.</summary>
    public static readonly IReadOnlyList<CommandRoute> LoginRoutes = Platform(
        (Login, "/login/"), (ServerList, "/server/"), (GameConfig, "/config/"), (BindList, "/bind/list"), (BindSubmit, "/bind/submit"),
        (BindRemove, "/bind/remove"));

    /// <summary>The game server's commands.</summary>
    public static readonly IReadOnlyList<CommandRoute> GameRoutes = Game(
        (GameLogin, "/login/"), (RoleCreate, "/role/create/"), (RoleSelect, "/role/select/"), (ItemData, "/getter/data/item"),
        (DailyData, "/getter/data/daily"), (ActiveData, "/getter/data/active"), (RoleRename, "/role/rename/rename"), (RoleBind, "/role/bind/"),
        (RoleBindRemove, "/role/bind/remove"), (BindReward, "/active/bind/"), (AdNormal, "/ad/normalAd"), (AdGladTime, "/ad/gladTime"),
        (AdReduceTime, "/ad/reduceTime"), (ExchangeAddress, "/shop/exchangeShop/address"), (ExchangeGetAddress, "/shop/exchangeShop/getAddress"),
        (ExchangeBuy, "/shop/exchangeShop/buy"), (SortData, "/getter/sort/"), (InviteFriend, "/invite/inviteFriend"), (InviteGift, "/invite/getGift"),
        (InviteShare, "/invite/shareFriend"), (BattleResult, "/battle/result"), (BattleOffline, "/battle/offline"), (RoleSimple, "/getter/role/simple"),
        (WorldCruiseShare, "/active/worldCruise/share"), (WorldCruiseSubmit, "/active/worldCruise/submit"), (LotterySubmit, "/active/lottery/submit"),
        (LotteryShare, "/active/lottery/share"), (RoleStep, "/role/step/"), (TreasureData, "/treasure/data"), (TreasureSubmit, "/treasure/submit"),
        (TreasureCancel, "/treasure/cancel"), (TreasureRecord, "/treasure/record"), (TreasureWinning, "/treasure/winning"),
        (ExchangeRupee, "/shop/exchangeRupee/"), (CarnivalSubmit, "/active/carnival/submit"), (CarnivalReward, "/active/carnival/reward"),
        (RankRewardRank, "/active/rankReward/rank"), (RankRewardSubmit, "/active/rankReward/submit"), (MailList, "/public/mail/getter"),
        (MailRead, "/public/mail/read"), (MailRemove, "/public/mail/remove"), (MailTake, "/public/mail/submit"),
        (ActivityMailTake, "/active/supmail/submit"), (VoteSubmit, "/vote/submit"));

    /// <summary>Every route of the table.</summary>
    public static IEnumerable<CommandRoute> All => LoginRoutes.Prepend(LoggerRoute).Concat(GameRoutes);

    private static CommandRoute[] Platform(params (int id, string path)[] rows) => rows.Select(r => new CommandRoute(r.id, ServerType.Platform, r.path, true)).ToArray();

    private static CommandRoute[] Game(params (int id, string path)[] rows) => rows.Select(r => new CommandRoute(r.id, ServerType.Game, r.path, true)).ToArray();
}
