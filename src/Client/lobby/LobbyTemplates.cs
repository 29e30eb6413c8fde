/*
 * Pairs each lobby page class with the static method that builds its object tree, so that a page
 * can later be opened by name. The builders are handed over as method references and none is
 * called here; the work of building stays in the template classes.
 */
using Client.UI;

namespace Client.Lobby;

/// <summary>The lobby pages' templates, registered into <see cref="TemplateRegistry"/>.</summary>
internal static class LobbyTemplates
{
    /// <summary>
    /// Has to run before a lobby page is opened: LobbyLinks.Open looks up "Pages/" plus the page
    /// name, and when no template is found it only logs and returns null.
    /// </summary>
    public static void Register()
    {
        TemplateRegistry.Page<MainPage>(MainPageTemplate.Build);
        // The builder returns a plain GameObject, so its signature does not tie it to the page
        // type. The pairing matters because MailLstPage.Bind finds its buttons and list by the
        // node paths this builder creates.
        TemplateRegistry.Page<MailLstPage>(MailLstPageTemplate.Build);
        TemplateRegistry.Page<AnnounceBoardPage>(AnnounceBoardPageTemplate.Build);
        TemplateRegistry.Page<SettingPage>(SettingPageTemplate.Build);
        // Both rule pages share one template class, so the builder's name alone tells them apart.
        TemplateRegistry.Page<RuleInfoPage>(RulesPageTemplate.BuildRuleInfo);
        TemplateRegistry.Page<RuleInfoNewPage>(RulesPageTemplate.BuildRuleInfoNew);
        TemplateRegistry.Page<RoleInfoPage>(RoleInfoPageTemplate.Build);
        TemplateRegistry.Page<RoleInfoEditPage>(RoleInfoEditPageTemplate.Build);
        TemplateRegistry.Page<RankingLstPage>(RankingLstPageTemplate.Build);
        TemplateRegistry.Page<RankResultPage>(RankResultPageTemplate.Build);
        TemplateRegistry.Page<RankRewardPage>(RankRewardPageTemplate.Build);
        TemplateRegistry.Page<ActCarnivalPage>(ActCarnivalPageTemplate.Build);
        // The two vote pages also share a template class: BuildPre belongs to ActVotePrePage,
        // Build to ActVotePage.
        TemplateRegistry.Page<ActVotePrePage>(ActVotePageTemplate.BuildPre);
        TemplateRegistry.Page<ActVotePage>(ActVotePageTemplate.Build);
        TemplateRegistry.Page<GuidePage>(GuidePageTemplate.Build);
        TemplateRegistry.Page<ToBattleGuidePage>(ToBattleGuidePageTemplate.Build);
        TemplateRegistry.Page<ExchengeGuidePage>(ExchengeGuidePageTemplate.Build);
        TemplateRegistry.Page<TurnLotteryPage>(TurnLotteryPageTemplate.Build);
        TemplateRegistry.Page<InvitePage>(InvitePageTemplate.Build);
        TemplateRegistry.Page<DicePage>(DicePageTemplate.Build);
        TemplateRegistry.Page<DiceRoundAwardPage>(DiceRoundAwardPageTemplate.Build);
        TemplateRegistry.Page<CrazyTreasurePage>(CrazyTreasurePageTemplate.Build);
        TemplateRegistry.Page<CrazyTreasureRecordPage>(CrazyTreasureRecordPageTemplate.Build);
    }
}
