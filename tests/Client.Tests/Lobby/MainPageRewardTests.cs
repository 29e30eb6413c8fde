/*
 * Plays the main page and the activity mails against the local server and checks that each reward
 * or question goes out exactly once. Every test signs up a role, opens a page, runs frames until
 * the requests settle, and then compares the logged sends with the client's items and records.
 * Settling needs both Idle and, on the main page, IsRefreshing to be false, because one refresh
 * can follow another.
 */
using Client.Data;
using Client.Lobby;
using Client.Tests.Net;
using Client.UI;
using DevServer.Faults;

namespace Client.Tests.Lobby;

[Collection(LocalServerCollection.Name)]
public class MainPageRewardTests(LocalServer server)
{
    [Fact]
    public void An_invitation_reward_is_asked_for_once_and_told_in_a_dialog()
    {
        using var lobby = new LobbyHost(server: server);
        var inviter = lobby.NewPlayer();
        // Kept now, because the next NewPlayer overwrites Login.
        var inviterLogin = lobby.Login!;
        lobby.NewPlayer();
        // Sent as the second player, who is logged in at this point and names the first as
        // inviter.
        Assert.Equal(1, lobby.Wait(lobby.Net.RequestMustSuccessAsync<int>(117, new() { ["fUid"] = inviter._id }), "the invitation"));
        // Loads the inviter's record again, so that it includes the invitation just made.
        var role = lobby.Become(inviterLogin, inviter._id);
        role.step = 99;
        MainPage.hasShowAnnounce = true;
        // Read after Become, which reloads the items from the server.
        int coins = lobby.Game.itemManager.Coin;

        var page = lobby.Open<MainPage>();
        // Change lists arriving meanwhile ask for more refreshes; they wait for the running one.
        page.refreshViewContetn();
        page.refreshViewContetn();
        lobby.Until(() => lobby.Engine.Top is Dialog, "the reward dialog");
        lobby.Until(() => lobby.Idle && !page.IsRefreshing, "the refreshes");
        lobby.Step(3);

        // Three refreshes, one from opening the page and two asked for above, share a single gift
        // request.
        Assert.Equal(1, lobby.Sent("/invite/getGift"));
        var dialog = (Dialog)lobby.Engine.Top!;
        Assert.Equal(Localization.Format("DZ_INVITE_9", 1, 1000), dialog.textInfo.text);
        Assert.Equal(coins + 1000, lobby.Game.itemManager.Coin);
        Assert.Equal(1, role.inviteFriend!.getGiftNum);
        Assert.Equal((coins + 1000).ToString(System.Globalization.CultureInfo.InvariantCulture), page.textGoldNum!.text);
    }

    [Fact]
    public void An_unset_weekly_date_that_stays_unset_is_asked_about_once()
    {
        using var lobby = new LobbyHost(server: server);
        var role = lobby.NewPlayer();
        role.step = 99;
        MainPage.hasShowAnnounce = true;
        Assert.Equal(0, role.WRA);
        // A server that answers without setting the date.
        var reply = "{\"err\":\"\",\"time\":" + LobbyHost.Clock.Tickets + ",\"cache\":[],\"ret\":\"0\"}";
        // The made-up reply has an empty change list, so the role's WRA stays 0 after the answer.
        server.Host.Faults.FailNext(FaultKind.Body, 1, commandId: 137, body: reply);

        var page = lobby.Open<MainPage>();
        lobby.Until(() => lobby.Sent("/active/rankReward/submit") == 1 && lobby.Idle, "the weekly question");
        // Each round gives the page two reasons to refresh, a changed role and a return to it, and
        // neither may repeat the question.
        for (int i = 0; i < 3; i++)
        {
            lobby.Game.UpdateData(LobbyJson.Changes("""[{"t":"set","k":"name","v":"Renamed","b":1}]"""));
            page.OnNavigatedTo();
            lobby.Step(3);
        }
        lobby.Until(() => lobby.Idle && !page.IsRefreshing, "the refreshes");

        Assert.Equal(0, role.WRA);
        Assert.Equal(1, lobby.Sent("/active/rankReward/submit"));
        Assert.False(page.rankRedPoint!.activeSelf);
    }

    [Fact]
    public void An_activity_mail_is_taken_with_its_activity_id_and_then_leaves_the_list()
    {
        using var lobby = new LobbyHost(server: server);
        lobby.NewPlayer();
        lobby.Acts.initActData(lobby.Configs);
        // Follows initActData and precedes the page, which lists the activities as mails.
        lobby.Acts.resetAct();
        var page = lobby.Open<MailLstPage>();
        lobby.Until(() => lobby.Idle, "the mail list");
        lobby.Step(2);
        var cells = page.mailLst!.LiveCells.Select(c => c.GetComponent<MailLstItem>()!).ToList();
        Assert.Equal(2, cells.Single(c => c.mail!._id == "newcomer-gift").units.Count(u => u.gameObject.activeSelf));
        var cell = cells.Single(c => c.mail!._id == "opening-gift");
        // This flag marks the mail as an activity's, and its take goes to /active/supmail/submit.
        Assert.True(cell.mail!.actMail);
        int chips = lobby.Game.itemManager.SCoin;

        cell.onGetClick();
        lobby.Until(() => lobby.Engine.Top is SinglePromptItemPage, "the reward prompt");
        Assert.Equal(1, lobby.Sent("/active/supmail/submit"));
        Assert.Contains(lobby.UI.Log.Texts(), t => t.StartsWith("[SEND] ", StringComparison.Ordinal) && t.Contains("/active/supmail/submit") && t.Contains("opening-gift"));
        Assert.True(lobby.Game.actRecordManager.hasRecord("opening-gift"));
        Assert.Equal(chips + 20, lobby.Game.itemManager.SCoin);
        Assert.Equal("20", ((SinglePromptItemPage)lobby.Engine.Top!).textNum.text);
        // Computed afresh while the prompt is still on top, so it rests on the new record and not
        // on the page being reopened.
        Assert.DoesNotContain(MailLstPage.MailsToShow(), m => m._id == "opening-gift");
    }
}
