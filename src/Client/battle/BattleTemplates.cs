/*
 * Connects each match page type with the method that builds its tree. Register hands over the
 * Build methods as delegates and calls none of them, so registering creates no nodes.
 */
using Client.UI;

namespace Client.Battle;

/// <summary>The match pages' templates, registered into <see cref="TemplateRegistry"/>.</summary>
internal static class BattleTemplates
{
    public static void Register()
    {
        TemplateRegistry.Page<BattlePage>(BattlePageTemplate.Build);
        TemplateRegistry.Page<BattleChatPage>(BattleChatPageTemplate.Build);
        TemplateRegistry.Page<BattleReadyPage>(BattleReadyPageTemplate.Build);
        // The pairing is kept by hand: this Build returns a plain GameObject, so its return type
        // does not show which page component it carries.
        TemplateRegistry.Page<BattleSearchPage>(BattleSearchPageTemplate.Build);
        TemplateRegistry.Page<BattleQuitPage>(BattleQuitPageTemplate.Build);
        TemplateRegistry.Page<BattleResultPage>(BattleResultPageTemplate.Build);
        TemplateRegistry.Page<BattleRoomPage>(BattleRoomPageTemplate.Build);
        TemplateRegistry.Page<BattleJoinPage>(BattleJoinPageTemplate.Build);
        TemplateRegistry.Page<BattleCreateRoomPage>(BattleCreateRoomPageTemplate.Build);
        TemplateRegistry.Page<BattleReconnectPage>(BattleReconnectPageTemplate.Build);
        TemplateRegistry.Page<BattleBallonRewardPage>(BattleBallonRewardPageTemplate.Build);
    }
}
