/*
 * Opens each page template listed for the lobby on a host without a server, then checks by
 * reflection that its component and game-object fields are bound inside its own tree. The mail
 * list's cell and the cell's unit are components of their own, so they get the same check
 * separately.
 */
using Client.Lobby;
using Client.UI;
using Engine;

namespace Client.Tests.Lobby;

public class LobbyTemplateTests
{
    public static TheoryData<string> Templates() => Client.Tests.UI.TemplateNames.InArea("Client.Lobby");

    [Theory]
    [MemberData(nameof(Templates))]
    public void Every_lobby_page_opens_and_binds_every_widget_of_its_own_tree(string name)
    {
        using var lobby = new LobbyHost();
        lobby.Role();
        // Static, and cleared by the LobbyHost constructor, so it is set after the host is built
        // and before the page opens.
        MainPage.hasShowAnnounce = true;
        var page = lobby.Engine.Forward(name["Pages/".Length..]);
        lobby.Step(2);
        AssertBound(page, page);
        if (page is MailLstPage mails)
        {
            var cell = mails.mailLst!.m_Cell!.GetComponent<MailLstItem>()!;
            AssertBound(cell, cell);
            AssertBound(cell.unit!, cell.unit!);
        }
    }

    /// <summary>Every public component field holds an object under <paramref name="owner"/>.</summary>
    private static void AssertBound(Component owner, object record)
    {
        // DeclaredOnly leaves inherited fields out; only those the record's own class declares are
        // checked.
        foreach (var field in record.GetType().GetFields(System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.DeclaredOnly).Where(f => typeof(Component).IsAssignableFrom(f.FieldType) || f.FieldType == typeof(GameObject)))
        {
            var value = field.GetValue(record) as EngineObject;
            Assert.True(value, record.GetType().Name + "." + field.Name + " is not bound");
            var t = value is GameObject go ? go.transform : ((Component)value!).transform;
            Assert.True(t == owner.transform || IsUnder(t, owner.transform), field.Name + " lies outside " + owner.name);
        }
    }

    /// <summary>
    /// Walks up from the parent, so a transform is not under itself; the caller tests equality
    /// first.
    /// </summary>
    private static bool IsUnder(Transform t, Transform root)
    {
        for (var p = t.parent; p is not null; p = p.parent)
            if (p == root) return true;
        return false;
    }
}
