/*
 * Builds both rules pages from one list-page frame, putting the text and its holder at the paths
 * where RulesPage.Bind looks for them.
 */
using Client.UI;
using Engine;

namespace Client.Lobby;

/// <summary>The templates "Pages/RuleInfoPage" and "Pages/RuleInfoNewPage": a framed board with a scrolled rules text.</summary>
internal static class RulesPageTemplate
{
    public static GameObject BuildRuleInfo() => Build<RuleInfoPage>("DZ_RULES_TITLE", "");

    public static GameObject BuildRuleInfoNew() => Build<RuleInfoNewPage>("DZ_RULES_HOW_TO_PLAY", RuleInfoPage.DefaultKey);

    private static GameObject Build<T>(string titleKey, string textKey) where T : RulesPage
    {
        var (root, _, view) = ListPageTemplate.Build<T>(new Vector2(620, 960), titleKey, (24, 40, 30), 12);
        var text = ListPageTemplate.ScrolledText<LocalizationText>(root.transform, view, RulesPage.HolderPath, RulesPage.InfoPath, RulesPage.TextWidth);
        // RuleInfoPage sets its key whenever it is shown and passes "" here; RuleInfoNewPage only
        // fits the text, so its key must be set now.
        if (textKey.Length > 0) text.KeyString = textKey;
        return root;
    }
}
