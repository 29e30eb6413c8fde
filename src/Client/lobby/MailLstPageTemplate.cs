using Client.Art;
using Client.UI;
using Client.UI.Widgets;
using Engine;
using Engine.Text;
using Engine.UI;

namespace Client.Lobby;

/// <summary>
/// The template "Pages/MailLstPage": a framed mailbox over the lobby with its back and close buttons, a scrolling
/// list of mail cards (<see cref="MailLstItemTemplate"/>), the empty-box note and the delete-read button.
/// </summary>
internal static class MailLstPageTemplate
{
    public static GameObject Build()
    {
        var (root, panel, view) = ListPageTemplate.Build<MailLstPage>(new Vector2(664, 1060), "DZ_LOBBY_MAILBOX", (22, 150, 30), 10);
        var back = UIBuilder.Place(UIBuilder.Node(root.transform, MailLstPage.BackPath), new Vector2(0, 1), new Vector2(20, -22), new Vector2(76, 76));
        UIBuilder.Button(back, "UIAtlas/Common/btn_back", null, Palette.NavyDeep);

        var content = UIBuilder.Node(root.transform, MailLstPage.ListPath);
        content.sizeDelta = new Vector2(MailLstItemTemplate.CellSize.x, 0);
        view.content = content;
        var cell = MailLstItemTemplate.Build(content);
        UIBuilder.VerticalLoopList(content, cell, 5, 1, MailLstItemTemplate.CellGap, 8, 8);

        NoMailNote(root.transform);
        var del = UIBuilder.Place(UIBuilder.Node(root.transform, MailLstPage.DelAllPath), new Vector2(0.5f, 0), new Vector2(0, 86), new Vector2(300, 88));
        UIBuilder.Button(del, "UIAtlas/Common/btn_red", "DZ_LOBBY_DEL_READ", Palette.RedButton.Outline, 30);
        // The game server offers no take-all command: the button stays out of sight.
        var all = UIBuilder.Place(UIBuilder.Node(root.transform, MailLstPage.ReciveAllPath), new Vector2(0.5f, 0), new Vector2(160, 86), new Vector2(280, 88));
        UIBuilder.Button(all, "UIAtlas/Common/btn_green", "DZ_LOBBY_GET", Palette.Green.Outline, 30);
        all.gameObject.SetActive(false);
        return root;
    }

    private static void NoMailNote(Transform root)
    {
        var note = UIBuilder.Centered(root, MailLstPage.NoMailPath, new Vector2(0, 40), new Vector2(440, 300));
        UIBuilder.Image(UIBuilder.Centered(note, "Icon", new Vector2(0, 60), new Vector2(150, 150)), "UIAtlas/LobbyAtlas/mail_read");
        UIBuilder.LocLabel(UIBuilder.Centered(note, "Text", new Vector2(0, -60), new Vector2(440, 60)), "DZ_LOBBY_NO_MAIL", 32, Palette.Navy, bold: true);
        note.gameObject.SetActive(false);
    }
}
