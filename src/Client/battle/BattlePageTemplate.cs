using Client.Art;
using Client.UI;
using Client.UI.Widgets;
using Engine;
using Engine.UI;
using static Client.Battle.BattlePage;

namespace Client.Battle;

/// <summary>
/// The template "Pages/BattlePage": the match table, the board with its ring cells, home columns, home slots,
/// piece layers and finish effects, the four player panels (own at the bottom left, then round the board), the
/// top bar with the menu, the prize and the record, the emoji layer and picker, and the plane template.
/// </summary>
internal static partial class BattlePageTemplate
{
    public const string Atlas = "UIAtlas/" + BattleAtlas.Name + "/";
    public const float BoardSize = 704;
    public const float BoardY = -40;
    public const float PieceSize = 54;

    public static GameObject Build()
    {
        var root = UIBuilder.Root(PageName);
        root.AddComponent<BattlePage>();
        UIBuilder.Image(UIBuilder.Fill(root.transform, "Bg"), "UITexture/battle_bg", raycast: true);
        Board(root.transform);
        for (int place = 1; place <= 4; place++) Panel(root.transform, place);
        TopBar(root.transform);
        PieceTemplate(root.transform);
        Faces(root.transform);
        Balloon(root.transform);
        return root;
    }

    private static void Board(Transform root)
    {
        var board = UIBuilder.Centered(root, BoardPath, new Vector2(0, BoardY), new Vector2(BoardSize, BoardSize));
        UIBuilder.Image(board, "UITexture/board");
        var cells = UIBuilder.Fill(board, Last(CellsPath));
        var cell = BoardGeometry.CellSize * BoardSize / BoardGeometry.Size;
        var size = new Vector2(cell, cell);
        Vector2 At(Vector2 pixel) => BoardGeometry.ToLocal(pixel, BoardSize);
        for (int i = 0; i < BoardGeometry.RingCount; i++)
            UIBuilder.Centered(cells, Last(CellPath(i)), At(BoardGeometry.RingCenter(i)), size);
        for (int place = 1; place <= 4; place++)
        {
            for (int step = 1; step <= BoardGeometry.HomeColumnCount; step++)
                UIBuilder.Centered(cells, Last(HomeCellPath(place, step)), At(BoardGeometry.HomeColumnCenter(place, step - 1)), size);
            for (int n = 1; n <= 4; n++)
                UIBuilder.Centered(cells, Last(SlotPath(place, n)), At(BoardGeometry.HomeSlotCenter(place, n)), size);
        }
        var layers = UIBuilder.Fill(board, Last(LayersPath));
        for (int place = 1; place <= 4; place++) UIBuilder.Fill(layers, Last(LayerPath(place)));
        for (int place = 1; place <= 4; place++)
        {
            var fx = UIBuilder.Centered(board, Last(PlaneFxPath(place)), At(BoardGeometry.HomeColumnCenter(place, BoardGeometry.HomeColumnCount - 1)), new Vector2(120, 120));
            BattleEffects.Burst(fx, 26, 1.2f);
        }
    }

    internal static string Last(string path) => path[(path.LastIndexOf('/') + 1)..];

    /// <summary>The plane: its shadow, its picture and a tap area that stays the same size however the cell lays it out.</summary>
    private static void PieceTemplate(Transform root)
    {
        var rt = UIBuilder.Centered(root, PieceTemplatePath, Vector2.zero, Vector2.zero);
        var piece = rt.gameObject.AddComponent<PieceUnit>();
        piece.shadowImage = UIBuilder.Image(UIBuilder.Centered(rt, "Shadow", new Vector2(2, -PieceSize * 0.36f), new Vector2(PieceSize * 0.8f, PieceSize * 0.34f)), Atlas + "plane_shadow");
        piece.pieceImage = UIBuilder.Image(UIBuilder.Centered(rt, "Image", new Vector2(0, 4), new Vector2(PieceSize, PieceSize)), Atlas + "plane-1");
        var hit = UIBuilder.Image(UIBuilder.Centered(rt, "Hit", Vector2.zero, new Vector2(PieceSize + 6, PieceSize + 6)), "UIAtlas/Common/white", new Color(1, 1, 1, 0), raycast: true);
        piece.btnClick = rt.gameObject.AddComponent<Button>();
        piece.btnClick.targetGraphic = hit;
        piece.btnClick.transition = Selectable.Transition.None;
        rt.gameObject.SetActive(false);
    }

    /// <summary>The balloon widget and, at the top right, the button of the balloon reward page.</summary>
    private static void Balloon(Transform root)
    {
        BattleBallonUnitTemplate.Build(root);
        var info = UIBuilder.Place(UIBuilder.Node(root, BallonInfoPath), new Vector2(1, 1), new Vector2(-56, -52), new Vector2(80, 80));
        UIBuilder.Button(info, Atlas + "qq1", null, Palette.NavyDeep);
        UIBuilder.Image(UIBuilder.Centered(info, Last(BallonWarningPath), new Vector2(26, 26), new Vector2(30, 30)), "UIAtlas/Common/red_point");
        info.gameObject.SetActive(false);
    }
}
