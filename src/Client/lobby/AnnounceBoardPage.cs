/*
 * Shows one record of LoginInfo.announcesLst, the list that ActManager.resetAct hands over, and
 * fits the board to its length. Bind must have found the text, its holder, the panel and the
 * scroll view first, since OnNavigatedTo writes the text and LayOut passes all four to
 * BoardFit.Fit.
 */
using Client.Account;
using Client.Core;
using Client.UI;
using Engine;
using Engine.UI;

namespace Client.Lobby;

/// <summary>The announcement board: the server's announcement in the player's language, in a scrolling text.</summary>
public class AnnounceBoardPage : ListPage
{
    public const float TextWidth = BoardFit.TextWidth;
    public const float MinBoardHeight = BoardFit.MinBoardHeight, MaxBoardHeight = BoardFit.MaxBoardHeight;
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
        // With 3 records, language index 1 looks for the record whose sort is 1, while index 5
        // lies past the list and takes the first record.
        if (language < list.Count)
        {
            var match = list.FirstOrDefault(a => a.sort == language);
            if (match is not null) texInfo!.text = match.content ?? "";
        }
        else texInfo!.text = list[0].content ?? "";
        // Runs after the text is set, because the fit measures the text's preferred height.
        LayOut();
    }

    private void LayOut()
    {
        if (parentTrans) BoardFit.Fit(texInfo!, parentTrans!, _board, _view);
    }
}
