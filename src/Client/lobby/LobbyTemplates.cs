using Client.UI;

namespace Client.Lobby;

/// <summary>Registers the templates of the lobby's pages. Start-up calls it once, before the main page opens.</summary>
public static class LobbyTemplates
{
    private static bool s_registered;

    /// <summary>The page templates registered here, by resource name.</summary>
    public static readonly IReadOnlyList<string> Names = new[]
    {
        "Pages/" + nameof(MainPage), "Pages/" + nameof(MailLstPage), "Pages/" + nameof(AnnounceBoardPage),
    };

    public static void RegisterAll()
    {
        if (s_registered) return;
        s_registered = true;
        UITemplate.Register("Pages/" + nameof(MainPage), MainPageTemplate.Build);
        UITemplate.Register("Pages/" + nameof(MailLstPage), MailPageTemplates.Build);
        UITemplate.Register("Pages/" + nameof(AnnounceBoardPage), AnnounceBoardTemplate.Build);
    }
}
