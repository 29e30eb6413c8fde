using Client.Account;
using Client.Core;
using Client.UI;
using Engine;
using Engine.UI;

namespace Client.Lobby;

/// <summary>The announcement board: the server's announcement in the player's language, in a scrolling text.</summary>
public class AnnounceBoardPage : ListPage
{
    public const float TextWidth = 500;
    /// <summary>The board's height range: a short notice still reads as a board, a long one scrolls.</summary>
    public const float MinBoardHeight = 460, MaxBoardHeight = 1040;
    public const string HolderPath = ScrollPath + "/$parentTrans";
    public const string InfoPath = HolderPath + "/$texInfo";

    public Text? texInfo;
    /// <summary>The rectangle that holds the text and sets the scrolling height.</summary>
    public RectTransform? parentTrans;

    private RectTransform _board = null!;
    private RectTransform _view = null!;

    protected override void Bind()
    {
        base.Bind();
        texInfo = Find<Text>(InfoPath);
        parentTrans = Find<RectTransform>(HolderPath);
        _board = Find<RectTransform>(DialogPaths.Panel);
        _view = Find<RectTransform>(ScrollPath);
    }

    public override void OnNavigatedTo()
    {
        var list = StuffObject<LoginInfo>.Stuff.announcesLst;
        if (list is null || list.Count == 0 || !texInfo) return;
        int language = Localization.LanguageIndex;
        if (language < list.Count)
        {
            var match = list.FirstOrDefault(a => a.sort == language);
            if (match is not null) texInfo!.text = match.content ?? "";
        }
        else texInfo!.text = list[0].content ?? "";
        LayOut();
    }

    /// <summary>
    /// The text gets its preferred height for the board's width; the holder's height follows it, and the board
    /// grows or shrinks to show it whole, within its height range (beyond that the text scrolls).
    /// </summary>
    private void LayOut()
    {
        var rt = texInfo!.rectTransform;
        rt.sizeDelta = new Vector2(TextWidth, rt.sizeDelta.y);
        float h = texInfo.preferredHeight;
        rt.sizeDelta = new Vector2(TextWidth, h + 10);
        if (parentTrans) parentTrans!.sizeDelta = new Vector2(0, h + 10);
        float chrome = _board.rect.height - _view.rect.height;
        _board.sizeDelta = new Vector2(_board.sizeDelta.x, Math.Clamp(h + 10 + chrome, MinBoardHeight, MaxBoardHeight));
    }
}
