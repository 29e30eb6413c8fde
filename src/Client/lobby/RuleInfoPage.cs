using Client.UI;

namespace Client.Lobby;

/// <summary>One rules text, chosen by the caller with its localisation key ("DZ_RULE_INFO" without one).</summary>
public class RuleInfoPage : RulesPage
{
    public const string DefaultKey = "DZ_RULE_INFO";

    public override void OnNavigatedTo()
    {
        texRuleInfo.KeyString = "";
        texRuleInfo.text = "";
        if (param is { } key) texRuleInfo.KeyString = key.ToString() ?? "";
        if (string.IsNullOrEmpty(texRuleInfo.text)) texRuleInfo.KeyString = DefaultKey;
        FitText();
    }
}
