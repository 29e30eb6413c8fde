using Client.UI;
using Engine;
using Engine.UI;

namespace Client.Lobby;

/// <summary>What the two rules pages share: a localised text in a scroll view, the text sized to its content.</summary>
public abstract class RulesPage : ListPage
{
    public const float TextWidth = BoardFit.TextWidth;
    public const string HolderPath = ScrollPath + "/$parentTrans";
    public const string InfoPath = HolderPath + "/$texRuleInfo";

    public LocalizationText texRuleInfo = null!;
    /// <summary>The rectangle of the scrolled content.</summary>
    public RectTransform parentTrans = null!;

    private RectTransform _board = null!;
    private RectTransform _view = null!;

    protected override void Bind()
    {
        base.Bind();
        texRuleInfo = Find<LocalizationText>(InfoPath);
        parentTrans = Find<RectTransform>(HolderPath);
        _board = Find<RectTransform>(DialogPaths.Panel);
        _view = Find<RectTransform>(ScrollPath);
    }

    /// <summary>The text gets its preferred height; the content and the board follow it.</summary>
    protected void FitText() => BoardFit.Fit(texRuleInfo, parentTrans, _board, _view);
}
