/*
 * Opens the invitation page for a role with a given number of invited friends and compares its
 * texts and progress bar with sums over the reward table. The friend log and the items are set
 * before the page opens, as the page is read right after opening. The share test swaps the
 * clipboard delegate for a list and so catches the text that would be shared.
 */
using BridgeClasses;
using Client.Core;
using Client.Data;
using Client.Lobby;
using Client.UI;

namespace Client.Tests.Lobby;

/// <summary>The invitation page over the shipped rewards (1000, 1500, 2000, 2500 and 5000 coins for friends 1 to 5).</summary>
public class InviteTests
{
    /// <summary>
    /// Three friends brought 1000 + 1500 + 2000 = 4500 coins, fill 3 / 5 = 0.6 of the bar and have
    /// 2500 as the next reward. Seven count as five, with the whole 12000 earned and the last
    /// reward still shown. A missing log counts as no friends.
    /// </summary>
    [Theory]
    [InlineData(null, "1000", 0, false, 0f, "x0")]
    [InlineData(3, "2500", 3, false, 0.6f, "x4500")]
    [InlineData(5, "5000", 5, true, 1f, "x12000")]
    [InlineData(7, "5000", 5, true, 1f, "x12000")]
    public void The_page_shows_the_next_reward_the_friends_invited_and_what_they_brought(int? invited, string next, int shown, bool full, float fill, string earned)
    {
        using var lobby = new LobbyHost();
        lobby.Role().inviteFriend = invited is { } n ? new InviteFriendLog { inviteNum = n } : null;
        var page = lobby.Open<InvitePage>();
        Assert.Equal(Localization.Format("DZ_INVITE_12", next), page.textPerInviteTips.text);
        Assert.Equal(Localization.Format("DZ_INVITE_2", shown.ToString()) + (full ? Localization.Get("DZ_INVITE_3") : ""), page.textInviteNum.text);
        Assert.Equal(fill, page.imgProc.fillAmount, 3);
        Assert.Equal(earned, page.textLBNum.text);
        Assert.Equal(new[] { "x1000", "x1500", "x2000", "x2500", "x5000" }, page.textProcNum.Select(t => t.text));
    }

    [Fact]
    public void An_entry_of_item_0_adds_nothing_and_the_counts_bar_shows_the_inventory()
    {
        using var lobby = new LobbyHost();
        lobby.Role().inviteFriend = new InviteFriendLog { inviteNum = 2 };
        lobby.Items(coins: 700, tickets: 12, chips: 3);
        // The extra entry has id 0, so its 999 must appear neither in the sum for two friends,
        // 1000 + 1500, nor in the text of the second reward.
        StuffObject<StaticData>.Stuff.InviteGiftTable[2].item!.Add(new Dummy5 { id = 0, num = 999 });
        var page = lobby.Open<InvitePage>();
        Assert.Equal("x2500", page.textLBNum.text);
        Assert.Equal("x1500", page.textProcNum[1].text);
        Assert.Equal(("700", "12", "3"), (page.topUtil.textGoldNum!.text, page.topUtil.textTicketNum!.text, page.topUtil.textChipNum!.text));
    }

    [Fact]
    public void The_invitation_shares_a_text_that_ends_in_the_roles_id()
    {
        using var lobby = new LobbyHost();
        lobby.Role()._id = "5f2a9c";
        var shared = new List<string>();
        SystemShareNative.Clipboard = shared.Add;
        var page = lobby.Open<InvitePage>();
        page.onInviteClick();
        Assert.Equal(new[] { Localization.Get("DZ_SHARE_DESC") + "5f2a9c" }, shared);
        // Checks the finished wording too, since the comparison above would also pass with a
        // missing translation.
        Assert.EndsWith("My invitation code: 5f2a9c", shared[0]);
        Assert.Equal((Localization.Get("DZ_SHARE_TITLE"), Localization.Get("DZ_SHARE_NAME")),
            (InvitePage.ShareText("x").title, InvitePage.ShareText("x").dialogTitle));
    }
}
