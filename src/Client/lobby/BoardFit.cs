using Engine;
using Engine.UI;

namespace Client.Lobby;

/// <summary>
/// Lays out a text board: the text gets its preferred height at the board's text width, the scrolled holder's
/// height follows it, and the board grows or shrinks to show it whole within its height range (beyond that the
/// text scrolls).
/// </summary>
public static class BoardFit
{
    public const float TextWidth = 500;
    /// <summary>The board's height range: a short text still reads as a board, a long one scrolls.</summary>
    public const float MinBoardHeight = 460, MaxBoardHeight = 1040;

    public static void Fit(Text text, RectTransform holder, RectTransform board, RectTransform view)
    {
        var rt = text.rectTransform;
        rt.sizeDelta = new Vector2(TextWidth, rt.sizeDelta.y);
        float h = text.preferredHeight;
        rt.sizeDelta = new Vector2(TextWidth, h + 10);
        holder.sizeDelta = new Vector2(0, h + 10);
        float chrome = board.rect.height - view.rect.height;
        board.sizeDelta = new Vector2(board.sizeDelta.x, Math.Clamp(h + 10 + chrome, MinBoardHeight, MaxBoardHeight));
    }
}
