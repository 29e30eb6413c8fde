/*
 * Ties the dice board's elements to the page's fields. The path constants and functions are
 * shared: the template creates nodes under them, and Bind looks the same ones up and attaches the
 * button handlers, so renaming a path here moves both sides. The refresh and roll methods use the
 * fields Bind fills, so it has to run before them. The cells are not bound here; refreshAwards
 * collects them under root when the page is opened.
 */
using System.Globalization;
using Client.Core;
using Client.Data;
using Engine;
using Engine.UI;

namespace Client.Lobby;

public partial class DicePage
{
    // Element paths, shared by the template and Bind.
    public const string BackPath = "$btnBack", CountsPath = "$Counts", RoundBarPath = "$RoundBar", RoundTextPath = RoundBarPath + "/$textRound",
        RoundAwardPath = RoundBarPath + "/$btnRoundAward";
    /// <summary>
    /// The nesting carries the motion: scrollRoot slides the whole track, the holder travels from
    /// cell to cell inside root, and the token hops inside its holder. The scroll bar hangs from
    /// the board itself, so it stays put when the track slides.
    /// </summary>
    public const string BoardPath = "$Board", ScrollRootPath = BoardPath + "/$scrollRoot", RootPath = ScrollRootPath + "/$root",
        ScrollPath = BoardPath + "/$scroll", StartPath = RootPath + "/$start", EndPath = RootPath + "/$end", HolderPath = RootPath + "/$qiziParent",
        TokenPath = HolderPath + "/$qizi";
    public const string TargetsPath = "$Targets", SharePath = TargetsPath + "/$btnShare", WatchPath = TargetsPath + "/$btnWatchAd";
    public const string ControlsPath = "$Controls", DiePath = ControlsPath + "/$dicePlane", RollPath = ControlsPath + "/$btnRoll",
        DiceNumPath = ControlsPath + "/$DiceNum/$textDiceNum";
    /// <summary>Faces of the die, 1 to 6.</summary>
    public const int Faces = 6;

    /// <summary>
    /// Cells and die faces count from 1, so cell 7 ends in "$Cell7", while the target rows below
    /// count from 0.
    /// </summary>
    public static string CellPath(int cell) => RootPath + "/$Cell" + cell.ToString(CultureInfo.InvariantCulture);
    public static string TargetRowPath(int i) => TargetsPath + "/Row" + i.ToString(CultureInfo.InvariantCulture);
    public static string TargetNamePath(int i) => TargetRowPath(i) + "/$Name";
    public static string TargetProcPath(int i) => TargetRowPath(i) + "/$Proc";
    public static string FacePath(int value) => ControlsPath + "/$Face" + value.ToString(CultureInfo.InvariantCulture);

    /// <summary>The targets the page lists: the table's rows, as many as the card holds.</summary>
    public static int TargetRows => Math.Min(StuffObject<StaticData>.Stuff.WcNumsTable.Count, 5);

    protected override void Bind()
    {
        textGoldNum = Find<Text>(FeaturePageTemplate.CountPath(CountsPath, TopBarUnitlTemplate.Gold));
        textTicketNum = Find<Text>(FeaturePageTemplate.CountPath(CountsPath, TopBarUnitlTemplate.Ticket));
        textChipNum = Find<Text>(FeaturePageTemplate.CountPath(CountsPath, TopBarUnitlTemplate.Chip));
        btnRoundAward = Find<Button>(RoundAwardPath);
        textRound = Find<Text>(RoundTextPath);
        btnBack = Find<Button>(BackPath);
        int rows = TargetRows;
        // With seven table rows both arrays hold five entries; refreshTargets checks their length
        // before writing a label but still adds the dice of the last two rows.
        textName = Enumerable.Range(0, rows).Select(i => Find<Text>(TargetNamePath(i))).ToArray();
        textProc = Enumerable.Range(0, rows).Select(i => Find<Text>(TargetProcPath(i))).ToArray();
        btnShare = Find<Button>(SharePath);
        btnWatchAd = Find<Button>(WatchPath);
        textDiceNum = Find<Text>(DiceNumPath);
        btnRoll = Find<Button>(RollPath);
        root = Find<Transform>(RootPath);
        scrollRoot = Find<RectTransform>(ScrollRootPath);
        scroll = Find<Scrollbar>(ScrollPath);
        start = Find<Transform>(StartPath);
        end = Find<Transform>(EndPath);
        qiziParent = Find<Transform>(HolderPath);
        qizi = Find<Transform>(TokenPath);
        dicePlane = FindObject(DiePath);
        // Face 1 lands at index 0, which is why ShowFace lights index value - 1.
        diceNums = Enumerable.Range(1, Faces).Select(v => FindObject(FacePath(v))).ToArray();
        btnRoundAward.onClick.AddListener(onRoundAwardClick);
        btnBack.onClick.AddListener(onBackClick);
        btnShare.onClick.AddListener(onShareClick);
        btnWatchAd.onClick.AddListener(onAdwatchClick);
        btnRoll.onClick.AddListener(onRollClick);
    }
}
