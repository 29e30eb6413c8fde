using Client.UI;
using Engine;
using Engine.UI;

namespace Client.Lobby;

/// <summary>The template "Pages/AnnounceBoardPage": a framed notice board with the text in a scroll view and a close button.</summary>
internal static class AnnounceBoardPageTemplate
{
    public static GameObject Build()
    {
        var (root, _, view) = ListPageTemplate.Build<AnnounceBoardPage>(new Vector2(620, 900), "DZ_LOBBY_ANNOUNCE", (24, 40, 30), 12);
        ListPageTemplate.ScrolledText<Text>(root.transform, view, AnnounceBoardPage.HolderPath, AnnounceBoardPage.InfoPath, AnnounceBoardPage.TextWidth);
        return root;
    }
}
