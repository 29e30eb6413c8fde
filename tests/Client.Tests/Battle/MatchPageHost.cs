using Client.Battle;
using Client.Core;
using Client.Tests.UI;
using Client.UI;
using Engine;
using Engine.Testing;

namespace Client.Tests.Battle;

/// <summary>
/// The real match page, headless, over a local match against the computer (with or without the local servers
/// behind the request layer) or over an online match that a test starts. The local dice are scripted, and the
/// result page is a stand-in that keeps what the match end handed it.
/// </summary>
internal sealed class MatchPageHost : IDisposable
{
    public const float Frame = 1 / 30f;
    public const string Root = "UIEngine.Canvas/PageLayer/BattlePage/";

    private readonly IDisposable _owner;

    private MatchPageHost(UIHost ui, IDisposable owner)
    {
        UI = ui;
        _owner = owner;
        Online = owner as OnlineHost;
        ResultStandIn.Register();
        Driver = new TestDriver(ui.Host);
    }

    /// <summary>A local match without servers; <paramref name="dice"/> answer the rolls in turn, then 1s.</summary>
    public static MatchPageHost Local(params int[] dice) => Local(new ScriptedDice(dice));

    public static MatchPageHost Local(Random dice, params (int seat, int plane, int type, int pos)[] planes)
    {
        var battle = new BattleHost();
        battle.SelfPlayer();
        var h = new MatchPageHost(battle.UI, battle);
        h.StartLocal(dice, planes);
        return h;
    }

    /// <summary>A local match of a player signed up on the local servers, which hear of its win.</summary>
    public static MatchPageHost LocalOnServer(OnlineHost online, Random dice)
    {
        online.NewPlayer();
        online.SelfPlayer(1, -1);
        var h = new MatchPageHost(online.UI, online);
        h.StartLocal(dice, Array.Empty<(int, int, int, int)>());
        return h;
    }

    /// <summary>
    /// A match of the given kind without servers, its players given by hand as a snapshot would seat them (the own
    /// player in seat 1 and first): the page is built as after the server's snapshot.
    /// </summary>
    public static MatchPageHost Seated(int roomID, string friendRoom, params PlayerInfo?[] others)
    {
        var battle = new BattleHost();
        battle.SelfPlayer(1, roomID);
        var h = new MatchPageHost(battle.UI, battle);
        var b = h.Battle;
        b.friendRoomID = friendRoom;
        b.site = b.selfPlayer.site = 1;
        b.playerList = new[] { b.selfPlayer }.Concat(others).ToArray();
        b.currentPlayer = b.selfPlayer.uid;
        h._page = (BattlePage)h.UI.UI.Forward(BattlePage.PageName);
        h.Page.ReconnectGame();
        h.Step(2);
        return h;
    }

    public static PlayerInfo Rival(string uid, int seat, int color, bool robot = false) =>
        new() { uid = uid, name = "P" + uid, site = seat, Color = color, hp = 5, icon = "4", isRobot = robot };

    /// <summary>Opens the page the way the search page does, when the controller announces the match.</summary>
    public static MatchPageHost OpenOnStart(OnlineHost online)
    {
        var h = new MatchPageHost(online.UI, online);
        online.Battle.delegateStartGame = () =>
        {
            if (StuffObject<UIEngine>.Stuff.Stack.Find(BattlePage.PageName) is null) h._page = (BattlePage)h.UI.UI.Forward(BattlePage.PageName);
        };
        return h;
    }

    private void StartLocal(Random dice, (int seat, int plane, int type, int pos)[] planes)
    {
        var b = Battle;
        b.CreateLocalRoom();
        BattleLogic.ins.random = dice;
        foreach (var p in planes) BattleLogic.ins.Rules!.Place(p.seat, p.plane, p.type, p.pos);
        if (planes.Length > 0) b.battleReconnectMsg = Snapshots.Of(b, planes);
        _page = (BattlePage)UI.UI.Forward(BattlePage.PageName);
        b.battleReconnectMsg = null;
        Step(2);
    }

    private BattlePage? _page;

    public UIHost UI { get; }
    /// <summary>The local servers' side, for matches that have one.</summary>
    public OnlineHost? Online { get; }
    public BattlePage Page => _page ?? throw new InvalidOperationException("the match page is not open");
    public bool HasPage => _page is not null;
    public TestDriver Driver { get; }
    public BattleManager Battle { get { UI.Enter(); return BattleManager.ins; } }
    public string Own => Battle.selfPlayer.uid;

    public PieceUnit Piece(string uid, int n) => Page.pieceDic[uid + "_plane" + n];

    public PieceUnit Mine(int n) => Piece(Own, n);

    public PieceUnit Computer(int n) => Piece(BattleLogic.ComputerUid, n);

    public IEnumerable<PieceUnit> Pulsing => Page.pieceDic.Values.Where(p => p.IsCanClick);

    public void Step(int frames = 1) => UI.Host.RunFrames(frames, Frame);

    public void For(float seconds) => UI.Host.RunFor(seconds, Frame);

    public void Until(Func<bool> condition, string what, float seconds = 10) =>
        UI.Host.RunUntil(condition, (int)(seconds / Frame), what, Frame);

    /// <summary>The request layer's wait overlay stands over the page.</summary>
    public bool Blocked => StuffObject<UIEngine>.Stuff.GetControl<NetworkBlockFloating>() is { Active: true };

    /// <summary>
    /// Plays as a player: each frame <paramref name="act"/> may tap; while the request layer waits for the local
    /// servers, real time passes (bounded) instead of frames.
    /// </summary>
    public void Play(Action act, Func<bool> done, string what, float seconds)
    {
        for (int frame = 0; frame < seconds / Frame; frame++)
        {
            if (done()) return;
            if (Blocked)
            {
                UI.Host.RunUntilReal(() => !Blocked, OnlineHost.RealWait, "the servers' reply during " + what);
                continue;
            }
            act();
            Step();
        }
        throw new TimeoutException(what + " did not happen within " + seconds + " s of play");
    }

    /// <summary>Taps the own dice as a player would.</summary>
    public void TapDice() => Driver.Click(Root + BattlePage.PanelPath(1) + "/Dice");

    public void TapPiece(PieceUnit piece) => Driver.ClickAt(Driver.CenterOf(piece.btnClick.targetGraphic!.gameObject));

    /// <summary>The own turn waits for a roll: the own player on turn, nothing animating, nothing in flight.</summary>
    public bool OwnRollDue => Battle.currentPlayer == Own && !Battle.IsRollAniming && !Battle.IsPlayPieceAnim && !Battle.IsLockSocket
        && Battle.currentExcuteType == ExcuteType.ROLL && Page.delegateMoveAction.Count == 0;

    public List<string> Log => UI.Log.Texts().ToList();

    public void Dispose() => _owner.Dispose();
}
