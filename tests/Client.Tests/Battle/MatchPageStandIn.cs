using Client.Battle;
using Client.UI;

namespace Client.Tests.Battle;

/// <summary>An empty page under the match page's name, for the pages that stand over a match or leave it.</summary>
internal static class MatchPageStandIn
{
    public static void Register() => TemplateRegistry.Register(TemplateRegistry.PagePrefix + BattleExit.MatchPage, () =>
    {
        var root = UIBuilder.Root(BattleExit.MatchPage);
        root.AddComponent<Page>();
        return root;
    });
}
