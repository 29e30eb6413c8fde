/*
 * Holds the names under which the page's elements live and resolves them into the page's fields.
 * The constants build on one another from parent to child, and the methods add a ring index or a
 * place number. Bind looks up the elements, fills the lists in place order and connects the
 * buttons. It has to run before SetUp, which uses these fields without checking them.
 */
using System.Globalization;
using Engine;
using Client.UI.Widgets;
using Engine.UI;

namespace Client.Battle;

// Element paths: written once, here; the template builds at them and Bind finds them.
public partial class BattlePage
{
    /// <summary>
    /// Paths are relative to the page root. Since the cells, layers and finish effects extend this
    /// constant, renaming the board moves them along with it.
    /// </summary>
    public const string BoardPath = "$Board";
    public const string CellsPath = BoardPath + "/$Cells";
    /// <summary>
    /// A hidden pattern element rather than a visible plane; it is kept in pieceUnitTemplate.
    /// </summary>
    public const string PieceTemplatePath = "$PieceTemplate";
    public const string FaceRootPath = "$FaceRoot";
    public const string FaceTemplatePath = FaceRootPath + "/$FaceTemplate";
    public const string FacePanelPath = "$FacePanel";
    public const string FaceMaskPath = FacePanelPath + "/$Mask";
    public const string FaceFramePath = FacePanelPath + "/$Frame";
    public const string FaceClosePath = FaceFramePath + "/$BtnClose";
    public const string FaceGridPath = FaceFramePath + "/$Grid";
    public const string EnjoyTemplatePath = FaceGridPath + "/$Enjoy";
    public const string TopPath = "$Top";
    public const string MenuPath = TopPath + "/$BtnClose";
    public const string TopNormalPath = TopPath + "/$TopNormal";
    public const string TopLeftPath = TopNormalPath + "/$TopLeft";
    public const string LeftCoinPath = TopLeftPath + "/$Coin";
    public const string TopRightPath = TopNormalPath + "/$TopRight";
    public const string RightCoinPath = TopRightPath + "/$Coin";
    public const string TopRewardPath = TopNormalPath + "/$TopReward";
    public const string RewardImagePath = TopRewardPath + "/$Icon";
    public const string RewardValuePath = TopRewardPath + "/$Value";
    public const string RecordPath = TopPath + "/$Record";
    public const string RecordDetailPath = RecordPath + "/$Detail";
    public const string BallonPath = "$Ballon";
    public const string BallonInfoPath = "$BtnBallonInfo";
    public const string BallonWarningPath = BallonInfoPath + "/$Warning";
    /// <summary>
    /// Each part extends the one before it, so the number resolves to $Ballon/$Balloon/$Number.
    /// </summary>
    public const string BallonImagePath = BallonPath + "/$Balloon", BallonTextPath = BallonImagePath + "/$Number";
    public const string BallonFxPath = BallonPath + "/$Pop", BallonBubblePath = BallonPath + "/$Bubble";

    /// <summary>
    /// The index starts at 0 and the name is the bare number: CellPath(7) ends in /7. MoveLanded
    /// parses that name to find the cell's row in the safe-cell table, so a prefix here would
    /// silence that sound.
    /// </summary>
    public static string CellPath(int index) => CellsPath + "/" + index.ToString(CultureInfo.InvariantCulture);
    /// <summary>
    /// Place and step both start at 1: HomeCellPath(2, 3) ends in $Home2_3. The underscore keeps
    /// the two numbers apart.
    /// </summary>
    public static string HomeCellPath(int place, int step) => CellsPath + "/$Home" + Num(place) + "_" + Num(step);
    public static string SlotPath(int place, int n) => CellsPath + "/$Slot" + Num(place) + "_" + Num(n);
    /// <summary>The four piece layers, alone in their holder: the roller's layer goes last to be drawn above the others.</summary>
    public const string LayersPath = BoardPath + "/$Layers";
    public static string LayerPath(int place) => LayersPath + "/$Layer" + Num(place);
    public static string PlaneFxPath(int place) => BoardPath + "/$EndFx" + Num(place);
    /// <summary>
    /// Places run from 1 to 4, and place 1 is the own player's panel.
    /// </summary>
    public static string PanelPath(int place) => "$Panel" + Num(place);
    /// <summary>
    /// The template creates this button for places 2 to 4 only; place 1 gets the chat button
    /// instead.
    /// </summary>
    public static string FaceButtonPath(int place) => PanelPath(place) + "/$BtnFace";
    public static string ChatButtonPath(int place) => PanelPath(place) + "/$BtnChat";

    /// <summary>
    /// Invariant formatting gives the same name under any system language, so the building side and
    /// the finding side agree.
    /// </summary>
    private static string Num(int i) => i.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Appends to the lists without clearing them, so it must run once per page; a second run would
    /// double the cells and panels and also the click listeners.
    /// </summary>
    protected override void Bind()
    {
        // Added in ring order, so a position in mainCellPosList is the ring index itself.
        for (int i = 0; i < Art.BoardGeometry.RingCount; i++) mainCellPosList.Add(Find<Transform>(CellPath(i)));
        // Place k is stored at position k - 1 in both lists; place 3, for example, is
        // playerInfoPanel[2]. Code elsewhere in the page indexes by that rule.
        for (int k = 1; k <= 4; k++)
        {
            playerInfoPanel.Add(Find<PlayerInfoPanel>(PanelPath(k)));
            playerPieceLayerList.Add(Find<Transform>(LayerPath(k)));
        }
        boardImage = Find<Image>(BoardPath);
        // Pattern objects are fetched as GameObjects or components to be cloned later, so they
        // must exist in the built page even though they are not shown themselves.
        pieceUnitTemplate = FindObject(PieceTemplatePath);
        player1PlaneEndFx = Find<UIFxSimple>(PlaneFxPath(1));
        player2PlaneEndFx = Find<UIFxSimple>(PlaneFxPath(2));
        player3PlaneEndFx = Find<UIFxSimple>(PlaneFxPath(3));
        player4PlaneEndFx = Find<UIFxSimple>(PlaneFxPath(4));
        faceRoot = Find<Transform>(FaceRootPath);
        faceUnitTemplate = Find<FaceUnit>(FaceTemplatePath);
        facePanel = FindObject(FacePanelPath);
        faceGrid = Find<GridLayoutGroup>(FaceGridPath);
        tempEnjoyUnit = Find<enjoyUnit>(EnjoyTemplatePath);
        recordPanel = Find<BattleRecordPanel>(RecordPath);
        recordDetailPanel = FindObject(RecordDetailPath);
        TopNormalPanel = FindObject(TopNormalPath);
        TopLeftPanel = FindObject(TopLeftPath);
        LeftCoinText = Find<Text>(LeftCoinPath);
        TopRightPanel = FindObject(TopRightPath);
        RightCoinText = Find<Text>(RightCoinPath);
        TopRewardPanel = FindObject(TopRewardPath);
        topRewardImage = Find<Image>(RewardImagePath);
        topRewardValue = Find<Text>(RewardValuePath);
        btnCloseObj = FindObject(MenuPath);
        ballonUnit = Find<BattleBallonUnit>(BallonPath);
        btnOpenBallonInfo = FindObject(BallonInfoPath);
        BallonWarningImage = Find<Image>(BallonWarningPath);

        Find<Button>(MenuPath).onClick.AddListener(BtnClose);
        Find<Button>(BallonInfoPath).onClick.AddListener(BtnOpenBallonInfo);
        // A tap on the mask around the picker closes it just as its close button does.
        Find<Button>(FaceMaskPath).onClick.AddListener(CloseFacePanel);
        Find<Button>(FaceClosePath).onClick.AddListener(CloseFacePanel);
        // One handler per place, since a click listener takes no argument that could tell which
        // panel was tapped.
        Find<Button>(FaceButtonPath(2)).onClick.AddListener(BtnFace2);
        Find<Button>(FaceButtonPath(3)).onClick.AddListener(BtnFace3);
        Find<Button>(FaceButtonPath(4)).onClick.AddListener(BtnFace4);
        Find<Button>(ChatButtonPath(1)).onClick.AddListener(BtnChatPage);
        // The listener is bound to the recordPanel instance, so this line must come after the
        // lookup that sets the field.
        Find<Button>(RecordPath).onClick.AddListener(recordPanel.BtnDetailPanel);
        // Runs after playerInfoPanel is filled. Both elements need a Button component, which the
        // template adds to the dice box and the head picture.
        foreach (var panel in playerInfoPanel)
        {
            // A tap on the dice goes to the panel's own SendPiece, so the page needs no handler
            // per place here.
            panel.DiceRoot.GetComponent<Button>()!.onClick.AddListener(panel.SendPiece);
            panel.headImage.GetComponent<Button>()!.onClick.AddListener(panel.GetUserInfo);
        }
    }

    /// <summary>The board picture, painted with the own colour's yard at the own place.</summary>
    public Image boardImage = null!;
}
