using Client.UI;

namespace Client.Lobby;

/// <summary>The lobby pages' templates, registered into <see cref="TemplateRegistry"/>.</summary>
internal static class LobbyTemplates
{
    public static void Register()
    {
        TemplateRegistry.Page<MainPage>(MainPageTemplate.Build);
        TemplateRegistry.Page<MailLstPage>(MailLstPageTemplate.Build);
        TemplateRegistry.Page<AnnounceBoardPage>(AnnounceBoardPageTemplate.Build);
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
