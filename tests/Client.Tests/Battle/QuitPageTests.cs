using Client.Battle;
using Client.Core;
using Client.UI.Sound;
using Engine;

namespace Client.Tests.Battle;

public class QuitPageTests
{
    private const string Menu = "UIEngine.Canvas/DialogLayer/BattleQuitPage/";

    /// <summary>The menu over a stand-in match page of an online match (a coin kind, or a friend room).</summary>
    private static BattleHost OnlineMenu(int roomID, string room = "")
    {
        var h = new BattleHost();
        h.SelfPlayer(roomID: roomID);
        h.Battle.friendRoomID = room;
        MatchPageStandIn.Register();
        h.UI.UI.Forward(BattleExit.MatchPage);
        h.UI.UI.Forward(nameof(BattleQuitPage));
        h.UI.Settle();
        return h;
    }

    [Fact]
    public void The_switches_show_the_saved_sound_settings_and_change_them()
    {
        using var h = new BattleHost();
        var sound = StuffObject<VideoMgr>.Stuff;
        // Music goes off before the page opens so that the two switches start out different and a
        // mix-up between them would show.
        sound.offMusic();
        MatchPageStandIn.Register();
        h.UI.UI.Forward(BattleExit.MatchPage);
        var page = (BattleQuitPage)h.UI.UI.Forward(nameof(BattleQuitPage));
        h.UI.Settle();
        // The switches read true for a muted channel: the music was just turned off, so btnVolume
        // is on while btnSE is not.
        Assert.Equal((false, true), (page.btnSE.isOn, page.btnVolume.isOn));
        Assert.Equal(Vector3.one, page.root.localScale);

        // Each click flips one channel and saves it: the music returns at 0.8 with "on", the
        // effects drop to 0 with "off".
        h.UI.Driver.Click(Menu + BattleQuitPage.VolumePath);
        Assert.Equal((0.8f, "on"), (sound.MusicSource.volume, PlayerPrefs.GetString(VideoMgr.MusicKey)));
        h.UI.Driver.Click(Menu + BattleQuitPage.SePath);
        Assert.Equal((0f, "off"), (sound.SeSource.volume, PlayerPrefs.GetString(VideoMgr.SeKey)));

        // Keep playing: back to the match, which goes on.
        h.UI.Driver.Click(Menu + BattleQuitPage.ContinuePath);
        Assert.Equal(BattleExit.MatchPage, h.UI.UI.Top!.name);
    }

    [Fact]
    public void Quitting_a_match_against_the_computer_ends_it_on_the_device_and_returns_to_the_lobby()
    {
        using var h = MatchPageHost.Local(6, 3);
        h.Driver.Click(MatchPageHost.Root + BattlePage.MenuPath);
        h.Until(() => h.UI.UI.Top is BattleQuitPage, "the menu");
        h.Step(20);
        h.Driver.Click(Menu + BattleQuitPage.QuitPath);
        h.Step(2);

        Assert.Equal("MainPage", h.UI.UI.Top!.name);
        Assert.Null(h.UI.UI.Stack.Find(BattleExit.MatchPage));
        // Gone from the stack is not enough: a page kept in the pool could come back with the
        // finished match in it.
        Assert.Null(h.UI.UI.Pool.Take(BattleExit.MatchPage));
        Assert.False(BattleLogic.HasInstance());
        Assert.Equal((-1, 0), (h.Battle.roomID, h.Battle.playerList.Count(p => p is not null)));
        Assert.Contains("[Util] statistics \"Battle_Quit_offline\" skipped: not logged in", h.Log);
    }

    [Fact]
    public void An_online_player_who_has_finished_leaves_without_asking_the_server()
    {
        using var h = OnlineMenu(1);
        var b = h.Battle;
        // Listing r1, the player's own uid, as finished before the click is what selects the path
        // without a server request.
        b.gameEndPlayerList.Add("r1");
        var escaped = new List<string>();
        b.delegateBattleEscape = escaped.Add;
        h.UI.Driver.Click(Menu + BattleQuitPage.QuitPath);
        // No time has run since the click, so the notice must be raised by the click itself, and
        // exactly once.
        Assert.Equal(new[] { "r1" }, escaped);
        Assert.Contains("[Util] statistics \"Battle_Quit_friend\" skipped: not logged in", h.UI.Log.Texts());
        // The match page answers the notice with the result page; when nothing comes, the menu still lets the player out.
        h.UI.Host.RunFor(BattleQuitPage.EscapeAnswerWait + 0.2f);
        Assert.Equal(nameof(BattleReadyPage), h.UI.UI.Top!.name);
    }

    [Theory]
    [InlineData(1, "", nameof(BattleReadyPage))]
    [InlineData(-1, "123456", nameof(BattleRoomPage))]
    public void An_escape_the_server_never_answers_still_takes_the_player_out_of_the_match(int roomID, string room, string back)
    {
        using var h = OnlineMenu(roomID, room);
        h.UI.Driver.Click(Menu + BattleQuitPage.QuitPath);
        // The first run stops 0.2 s short of the wait, with the menu still up; the next 0.4 s ends
        // 0.2 s past it.
        h.UI.Host.RunFor(BattleQuitPage.EscapeAnswerWait - 0.2f);
        Assert.Equal(nameof(BattleQuitPage), h.UI.UI.Top!.name);

        h.UI.Host.RunFor(0.4f);
        Assert.Equal(back, h.UI.UI.Top!.name);
        Assert.Null(h.UI.UI.Stack.Find(BattleExit.MatchPage));
        Assert.Equal((-1, ""), (h.Battle.roomID, h.Battle.friendRoomID));
        Assert.Contains("[BattleQuitPage] the battle server did not answer the escape; leaving the match", h.UI.Log.Texts());
        Assert.Contains("[Util] statistics \"Battle_Quit_friend\" skipped: not logged in", h.UI.Log.Texts());
    }
}
