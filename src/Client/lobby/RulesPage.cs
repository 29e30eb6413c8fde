using Client.UI;
using Engine;
using Engine.UI;

namespace Client.Lobby;

/// <summary>What the two rules pages share: a localised text in a scroll view, the text sized to its content.</summary>
public abstract class RulesPage : ListPage
{
    public const float TextWidth = 500;
    public const string HolderPath = ScrollPath + "/$parentTrans";
    public const string InfoPath = HolderPath + "/$texRuleInfo";

    public LocalizationText texRuleInfo = null!;
    /// <summary>The rectangle of the scrolled content.</summary>
    public RectTransform parentTrans = null!;

    protected override void Bind()
    {
        base.Bind();
        texRuleInfo = Find<LocalizationText>(InfoPath);
        parentTrans = Find<RectTransform>(HolderPath);
    }

    /// <summary>The text gets its preferred height at the page's width; the content's height follows it.</summary>
    protected void FitText()
    {
        var rt = texRuleInfo.rectTransform;
        rt.sizeDelta = new Vector2(TextWidth, rt.sizeDelta.y);
        float h = texRuleInfo.preferredHeight;
        rt.sizeDelta = new Vector2(TextWidth, h + 10);
        parentTrans.sizeDelta = new Vector2(0, h + 10);
    }
}
