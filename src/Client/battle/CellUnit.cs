using Engine;
using Engine.Text;
using Engine.UI;

namespace Client.Battle;

/// <summary>
/// Lays out the planes standing on one cell: a single plane full size in the middle, several at half size in a
/// grid whose columns grow with their number.
/// </summary>
public class CellUnit : MonoBehaviour
{
    public GridLayoutGroup? gird;
    public RectTransform? rectTran;

    public void RefreshPiecePos()
    {
        if (gird is null)
        {
            rectTran = (RectTransform)transform;
            gird = gameObject.GetComponent<GridLayoutGroup>() ?? gameObject.AddComponent<GridLayoutGroup>();
            gird.spacing = Vector2.zero;
            gird.startCorner = GridLayoutGroup.Corner.UpperLeft;
            gird.startAxis = GridLayoutGroup.Axis.Horizontal;
            gird.childAlignment = TextAnchor.MiddleCenter;
            gird.constraint = GridLayoutGroup.Constraint.FixedColumnCount;
        }
        // Hidden planes (of a player who left) take no room.
        var pieces = GetComponentsInChildren<PieceUnit>();
        var count = pieces.Length;
        if (count == 1)
        {
            gird.cellSize = Vector2.zero;
            var piece = pieces[0].transform;
            piece.localPosition = Vector3.zero;
            piece.localScale = Vector3.one;
            return;
        }
        foreach (var p in pieces) p.transform.localScale = new Vector3(0.5f, 0.5f, 1);
        if (count <= 4) SetFourPiece();
        else if (count <= 6) SetSixPiece();
        else SetEightPiece();
        gird.enabled = true;
        LayoutRebuilder.ForceRebuildLayoutImmediate(rectTran!);
    }

    public void SetFourPiece() => Arrange(new Vector2(25, 25), 2);

    public void SetSixPiece() => Arrange(new Vector2(15, 20), 3);

    public void SetEightPiece() => Arrange(new Vector2(10, 20), 4);

    private void Arrange(Vector2 cell, int columns)
    {
        gird!.cellSize = cell;
        gird.constraintCount = columns;
    }
}
