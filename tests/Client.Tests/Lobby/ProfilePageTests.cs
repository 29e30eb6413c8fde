/*
 * Checks the profile page and its edit dialog: the match record, who may edit, which portrait is
 * preselected, which names are refused and what a save changes. Most tests use a LobbyHost without
 * a server and read the page right after opening it. The saving test passes in the shared
 * LocalServer, picks values in the dialog and waits for the reply, since the role changes only
 * then.
 */
using Client.Account;
using Client.Data;
using Client.Lobby;
using Client.Tests.Net;
using Client.UI;
using Engine;

namespace Client.Tests.Lobby;

[Collection(LocalServerCollection.Name)]
public class ProfilePageTests(LocalServer server)
{
    /// <summary>
    /// Click paths are built from this prefix and the path constants of RoleInfoEditPage.
    /// </summary>
    private const string Edit = "UIEngine.Canvas/DialogLayer/RoleInfoEditPage/";

    /// <summary>
    /// The rate is cut, not rounded: 7 wins in 9 matches is 77.8 percent and shows as 77%. No
    /// matches at all gives 0% instead of a division by zero.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "0%")]
    [InlineData(9, 7, "77%")]
    [InlineData(3, 3, "100%")]
    public void The_record_shows_matches_wins_losses_and_the_win_rate_in_whole_percent(int matches, int wins, string rate)
    {
        using var lobby = new LobbyHost();
        var role = lobby.Role();
        role.totalMatch = matches;
        role.totalWin = wins;
        role.killNumber = 4;
        var page = lobby.Open<RoleInfoPage>(role);
        // Losses are derived, not stored: 9 matches with 7 wins must show 2.
        Assert.Equal((rate, matches.ToString(), (matches - wins).ToString(), "4"),
            (page.textWinRate.text, page.textTotalMatch.text, page.textTotalLose.text, page.textKillNum.text));
        Assert.Equal(("Ada", "Golden Lions"), (page.texPlayerName.text, page.unionName.text));
    }

    [Fact]
    public void Only_the_own_record_offers_the_edit_button_and_the_OK_button_moves_to_the_middle_without_it()
    {
        using var lobby = new LobbyHost();
        var own = lobby.Role();
        var page = lobby.Open<RoleInfoPage>(own);
        Assert.True(page.btnEditor.gameObject.activeSelf);
        Assert.Equal(RoleInfoPage.OkBesideEditor, page.btnOk.transform.localPosition);
        lobby.Engine.Back();

        // A record with a different _id counts as somebody else's, which removes the edit button.
        page = lobby.Open<RoleInfoPage>(new RoleData { _id = "stranger", name = "Bo", union = 1 });
        Assert.False(page.btnEditor.gameObject.activeSelf);
        Assert.Equal(RoleInfoPage.OkAlone, page.btnOk.transform.localPosition);
        lobby.Engine.Back();

        page = lobby.Open<RoleInfoPage>(own);
        // CloseEditor removes the button even from the player's own record and has to move OK as
        // well.
        page.CloseEditor();
        Assert.False(page.btnEditor.gameObject.activeSelf);
        Assert.Equal(RoleInfoPage.OkAlone, page.btnOk.transform.localPosition);
    }

    [Fact]
    public void Without_a_Facebook_binding_the_head_icons_are_the_portraits_and_portrait_k_sits_at_k_minus_1()
    {
        using var lobby = new LobbyHost();
        lobby.Role().icon = "3";
        var page = lobby.Open<RoleInfoEditPage>();
        var heads = page.uiList.Datas.Cast<RoleHeadIcon>().ToList();
        Assert.Equal(1, heads[0].index);
        Assert.Equal(3, page.selectIconId);
        // Indexes start at 1 and list places at 0, so icon "3" is the entry at place 2. The
        // selection must be that same object.
        Assert.Same(heads[2], page.uiList.GetSelectedData());
        Assert.Equal(("Ada", "Ada"), (page.namInput.text, page.defaultInput.text));
        Assert.Equal(2, page.selectUnionId);
        Assert.False(page.goSelectUnion.activeSelf);
    }

    /// <summary>
    /// One character is too short and "Seventeen_letters", at 17, is one too long. The other rows
    /// have a permitted length but contain a forbidden character, in the last one a full-width
    /// bracket.
    /// </summary>
    [Theory]
    [InlineData("A", "Names must be 2 to 16 characters long.")]
    [InlineData("Seventeen_letters", "Names must be 2 to 16 characters long.")]
    [InlineData("", "Names must be 2 to 16 characters long.")]
    [InlineData("Hey!", "This name contains characters or words that are not allowed.")]
    [InlineData("飞（机", "This name contains characters or words that are not allowed.")]
    public void A_name_against_the_rules_is_refused_in_a_dialog_and_nothing_is_sent(string name, string said)
    {
        using var lobby = new LobbyHost();
        lobby.Role();
        var page = lobby.Open<RoleInfoEditPage>();
        page.namInput.text = name;
        lobby.Driver.Click(Edit + RoleInfoEditPage.OkPath);
        lobby.UI.RunUntil(() => lobby.Engine.Top is Dialog, "the refusal");
        Assert.Equal(said, ((Dialog)lobby.Engine.Top!).textInfo.text);
        // The name is checked before any request goes out, so the rename count stays at zero.
        Assert.Equal(0, lobby.Sent("/role/rename/rename"));
    }

    [Fact]
    public void Saving_sends_name_portrait_and_alliance_and_the_role_changes_by_the_reply()
    {
        using var lobby = new LobbyHost(server: server);
        var role = lobby.NewPlayer();
        var page = lobby.Open<RoleInfoEditPage>();
        lobby.Until(() => lobby.Engine.GetControl<NetworkBlockFloating>() is not { Active: true }, "the wait overlay gone");
        page.namInput.text = "Sky-Pilot 7";
        // The cell at place 4 holds portrait 5, which is the icon expected after the save.
        page.uiList.onSelectedEvent!(page.uiList.LiveCells[4].GetComponent<Client.UI.Widgets.UILoopItem>()!);
        lobby.Driver.Click(Edit + RoleInfoEditPage.SelectUnionPath);
        Assert.True(page.goSelectUnion.activeSelf);
        // Unlike the portraits, the alliance in the cell at place 3 has the id 3.
        page.unionList.onSelectedEvent!(page.unionList.LiveCells[3].GetComponent<Client.UI.Widgets.UILoopItem>()!);
        Assert.False(page.goSelectUnion.activeSelf);
        lobby.Driver.Click(Edit + RoleInfoEditPage.OkPath);
        // Both conditions are needed: the dialog must be gone and no request may still be running
        // before the role is read.
        lobby.Until(() => lobby.Engine.Top is not RoleInfoEditPage && lobby.Idle, "the save");

        Assert.Equal(("Sky-Pilot 7", "5", 3), (lobby.Game.roleData!.name, lobby.Game.roleData.icon, lobby.Game.roleData.union));
        // The reply is written into the existing role object, so code that already holds a
        // reference to it sees the new values.
        Assert.Same(role, lobby.Game.roleData);
        Assert.Equal(1, lobby.Sent("/role/rename/rename"));
    }
}
