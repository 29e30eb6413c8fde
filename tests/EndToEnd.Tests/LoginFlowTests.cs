using Client.Account;
using Client.Lobby;
using Engine.UI;

namespace EndToEnd.Tests;

[Collection(LocalServersCollection.Name)]
public class LoginFlowTests
{
    private const string Role = GameClient.Pages + "RoleCreatPage/";
    private readonly LocalServers _servers;

    public LoginFlowTests(LocalServers servers)
    {
        _servers = servers;
        servers.Reset();
    }

    [Fact]
    public void A_new_guest_names_a_role_picks_an_icon_and_an_alliance_and_reaches_the_lobby()
    {
        using var c = new GameClient(_servers);
        c.ClickGuestLogin();
        c.UntilTop(nameof(RoleCreatPage));
        c.Host.RunFrames(2);

        // The default name is offered; refused names are explained and change nothing.
        Assert.StartsWith("GUEST", c.Driver.ReadText(Role + RoleCreatPage.NamePath));
        foreach (var (name, key) in new[] { ("A", "Names must be 2 to 16 characters long."), ("ThisNameIsTooLong", "Names must be 2 to 16 characters long."),
                     ("Ace.Pilot", "This name contains characters or words that are not allowed."), ("Ace【1】", "This name contains characters or words that are not allowed.") })
        {
            TypeName(c, name);
            c.Click(Role + RoleCreatPage.ContinuePath);
            var (title, text) = c.UntilDialog();
            Assert.Equal((title, text), ("Notice", key));
            c.AnswerDialog(ok: true);
            c.UntilTop(nameof(RoleCreatPage));
        }

        c.Click(Role + RoleCreatPage.HeadListPath + "/item2");
        c.Click(Role + RoleCreatPage.SelectUnionPath);
        Assert.True(c.Driver.IsActive(Role + RoleCreatPage.UnionChooserPath));
        c.Click(Role + RoleCreatPage.UnionListPath + "/item3");
        Assert.False(c.Driver.IsActive(Role + RoleCreatPage.UnionChooserPath));
        Assert.Equal("Golden Lions", c.Driver.ReadText(Role + RoleCreatPage.UnionNamePath));

        TypeName(c, "Ace_Pilot-7");
        c.Click(Role + RoleCreatPage.ContinuePath);
        c.UntilTop(nameof(MainPage));

        var role = c.Game.roleData!;
        Assert.Equal(("Ace_Pilot-7", "3", 3), (role.name, role.icon, role.union));
        Assert.Equal("Ace_Pilot-7", c.Driver.ReadText(GameClient.Pages + "MainPage/" + MainPage.NamePath));
        Assert.Equal("2,000", c.Driver.ReadText(GameClient.Pages + "MainPage/" + MainPage.CoinsPath));
    }

    private static void TypeName(GameClient c, string name)
    {
        c.Driver.Find<InputField>(Role + RoleCreatPage.NamePath).text = "";
        c.Driver.Type(Role + RoleCreatPage.NamePath, name);
    }
}
