using Client.Core;
using Client.UI;
using Client.UI.Sound;
using Client.UI.Widgets;
using Engine;
using Engine.UI;

namespace Client.Battle;

/// <summary>
/// The page a match is played on, for every kind of match. It draws the board, the planes and the panels from
/// the controller's notices, decides after each roll which planes may be tapped, turns taps into the
/// controller's requests and ends each turn once its animations are over.
/// </summary>
public partial class BattlePage : Page
{
    public const string PageName = nameof(BattlePage);

    // Board
    public List<Transform> mainCellPosList = new();
    public List<PlayerInfoPanel> playerInfoPanel = new();
    public List<Transform> playerPieceLayerList = new();
    public GameObject pieceUnitTemplate = null!;
    /// <summary>Planes by key: uid + "_plane" + plane number.</summary>
    public Dictionary<string, PieceUnit> pieceDic = new();
    public List<Transform> player1Line = new();
    public List<Transform> player2Line = new();
    public List<Transform> player3Line = new();
    public List<Transform> player4Line = new();
    public int maxPoint;
    public UIFxSimple player1PlaneEndFx = null!;
    public UIFxSimple player2PlaneEndFx = null!;
    public UIFxSimple player3PlaneEndFx = null!;
    public UIFxSimple player4PlaneEndFx = null!;

    // Emoji
    public Transform faceRoot = null!;
    public FaceUnit faceUnitTemplate = null!;
    public List<FaceUnit> faceList = new();
    public GameObject facePanel = null!;
    public GridLayoutGroup faceGrid = null!;
    public enjoyUnit tempEnjoyUnit = null!;
    /// <summary>The board place (2 to 4) whose emoji button opened the picker; -1 while it is closed.</summary>
    public int faceUserIndex = -1;

    // Record and top bar
    public BattleRecordPanel recordPanel = null!;
    public GameObject recordDetailPanel = null!;
    public GameObject TopNormalPanel = null!;
    public GameObject TopRightPanel = null!;
    public Text RightCoinText = null!;
    public GameObject TopLeftPanel = null!;
    public Text LeftCoinText = null!;
    public GameObject TopRewardPanel = null!;
    public Image topRewardImage = null!;
    public Text topRewardValue = null!;
    public GameObject btnCloseObj = null!;

    // Balloons
    public BattleBallonUnit ballonUnit = null!;
    public GameObject btnOpenBallonInfo = null!;
    public Image BallonWarningImage = null!;

    public bool IsBattleEnd;
    public bool isGetBattleResult;
    /// <summary>Moves and bring-outs that arrived while the dice still rolled, in the order they came.</summary>
    public Queue<Action> delegateMoveAction = new();

    private static BattleManager B => BattleManager.ins;

    /// <summary>The match page is the top page (effects play only then).</summary>
    public static bool IsTop => StuffObject<UIEngine>.HasStuff && StuffObject<UIEngine>.Stuff.Top is BattlePage;

    public override void OnCreate() => SetUp();

    /// <summary>
    /// Loads the board of the own colour, the table, the match's sprites and its music on a thread of their own, so
    /// that the match page opens without waiting for them; the pages before a match call it.
    /// </summary>
    public static void Prefetch(int ownColor)
    {
        Art.ArtRegistry.Prefetch(new[]
        {
            "UITexture/" + Art.BoardGeometry.TextureName(ownColor), "UITexture/battle_bg", "UIAtlas/" + Art.BattleAtlas.Name, "Sounds/battle3",
        });
        WarmCode();
    }

    /// <summary>
    /// Compiles the code of the match's pages on a thread of its own, once a process: the lobby and the pages before
    /// a match call it, so that the first frames of the search page and the board do not wait for the JIT.
    /// </summary>
    public static void WarmCode() => _ = s_warmup.Value;

    // Once a process, not once a run: compiled code outlives a process-state reset.
    // With the async methods' runtime code: the search page and the board start many async steps at once.
    private static readonly Lazy<Thread> s_warmup = new(() => CodeWarmup.Start(MatchCode(), asyncCode: true));

    // The pages in the order a player meets them: the ready and search pages first, then the board, its geometry
    // and its rules; last the engine's core, of which the lobby leaves parts (points, tweens of vectors) unused.
    private static IEnumerable<Type> MatchCode() =>
        typeof(BattlePage).Assembly.GetTypes().Where(t => !t.IsNested && t.Namespace == typeof(BattlePage).Namespace)
            .OrderBy(t => t.Name.StartsWith("BattleReady", StringComparison.Ordinal) || t.Name.StartsWith("BattleSearch", StringComparison.Ordinal) ? 0 : 1)
            .Concat(new[] { typeof(Art.BoardGeometry), typeof(Art.BattleAtlas) })
            .Concat(typeof(Rules.Match).Assembly.GetTypes().Where(t => !t.IsNested))
            .Concat(typeof(GameObject).Assembly.GetTypes().Where(t => !t.IsNested && t.Namespace == typeof(GameObject).Namespace));

    /// <summary>The back key does nothing during a match, except closing the emoji picker.</summary>
    public override bool OnGlobleBack()
    {
        if (facePanel.activeSelf) CloseFacePanel();
        return true;
    }

    public void BtnClose()
    {
        StuffObject<VideoMgr>.Stuff.PlaySE("close");
        BattlePages.ForwardOrBackTo(QuitPage);
    }

    public void BtnChatPage()
    {
        StuffObject<VideoMgr>.Stuff.PlaySE("click");
        BattlePages.ForwardOrBackTo(BattleChatPage.PageName);
    }

    public void BtnOpenBallonInfo()
    {
        StuffObject<VideoMgr>.Stuff.PlaySE("click");
        BattlePages.ForwardOrBackTo(BallonRewardPage);
    }

    public void BtnDebugClick() { }

    public void BtnOpenAutoBattle() { }

    public const string QuitPage = "BattleQuitPage";
    public const string ResultPage = "BattleResultPage";
    public const string BallonRewardPage = "BattleBallonRewardPage";

    protected override void OnDestroy()
    {
        // The controller outlives the page: its notices must not reach a page that is gone.
        if (!BattleManager.HasInstance()) return;
        var b = B;
        if (ReferenceEquals(b.delegateRollResponse?.Target, this)) UnhookController(b);
    }
}
