/*
 * Checks the game's entry object: its creation and lookup, the back key, pause and resume, and the
 * choice of a friend room from a join link. Each test works on the object made by its own CoreHost
 * and reads results from return values, a counter or the captured log. For links the order
 * matters: FriendRoomToOpen offers a code, and OnFriendRoomOpened then marks it as used.
 */
using Client.Core;
using Engine;

namespace Client.Tests.Core;

public class GameMainTests : IDisposable
{
    private readonly CoreHost _h = new();

    public void Dispose() => _h.Dispose();

    [Fact]
    public void Creation_keeps_the_object_and_the_screen_awake_and_makes_the_task_manager()
    {
        Assert.Same(_h.Main, GameMain.Ins);
        Assert.Equal("DontDestroyOnLoad", _h.Main.gameObject.scene);
        Assert.Equal(SleepTimeout.NeverSleep, Screen.sleepTimeout);
        Assert.NotNull(_h.Main.taskMngr);
    }

    [Fact]
    public void Ins_finds_the_scene_object_when_none_is_remembered()
    {
        EngineObject.DestroyImmediate(_h.Main.gameObject);
        // The lookup must give null once the object is gone, and must not hand out the destroyed
        // one.
        Assert.Null(GameMain.Ins);
        var again = GameMain.Create();
        Assert.Same(again, GameMain.Ins);
    }

    private sealed class Throwing : IUpdatable
    {
        public void Update() => throw new InvalidOperationException("tick failed");
    }

    [Fact]
    public void The_back_key_is_seen_once_per_press_even_when_a_tick_throws()
    {
        int backs = 0;
        _h.Main.BackKeyDown += () => backs++;
        // Stays registered for the whole test, so it throws on each of the four steps, including
        // the one that sees the key press.
        UpdateManager.Add(new Throwing());
        _h.Step();
        _h.Host.Input.TapKey(KeyCode.Escape);
        _h.Step();
        _h.Step();
        _h.Step();
        // Three steps follow a single tap, so a press reported again in later frames would raise
        // the count above 1.
        Assert.Equal(1, backs);
        Assert.Contains("InvalidOperationException: tick failed", _h.Log.Texts(LogType.Exception));
    }

    [Fact]
    public void Pause_and_resume_are_logged_and_resume_runs_the_link_check()
    {
        _h.Step();
        _h.Host.Runtime.SetPaused(true);
        _h.Host.Runtime.SetPaused(false);
        // Compares the complete list of plain log lines, so an extra line of that level fails the
        // test as well. The third line shows that the link check ran after the resume.
        Assert.Equal(new[] { "Game pause", "Game resume", "~~~~~~~~~~~~~CheckFriendRoomCode~~~~~~~~~~~~~~~~" },
            _h.Log.Texts(LogType.Log));
    }

    [Fact]
    public void A_join_link_opens_its_room_once()
    {
        var main = _h.Main;
        var join = new Dictionary<string, string> { ["action"] = "join", ["id"] = "482913" };
        Assert.Equal("482913", main.FriendRoomToOpen(join));
        main.OnFriendRoomOpened("482913");
        Assert.Null(main.FriendRoomToOpen(join));
        // Opening 482913 blocks only that code. The code is handled as text, since a number would
        // lose the leading zeros of "000417".
        Assert.Equal("000417", main.FriendRoomToOpen(new Dictionary<string, string> { ["action"] = "join", ["id"] = "000417" }));
        Assert.Null(main.FriendRoomToOpen(new Dictionary<string, string> { ["action"] = "invite", ["id"] = "123456" }));
        Assert.Null(main.FriendRoomToOpen(new Dictionary<string, string>()));
        Assert.Contains("Get Friend Room Code 482913", _h.Log.Texts(LogType.Log));
    }

    /// <summary>
    /// The rows depart from six digits 0 to 9: missing, empty, too short, too long, with a letter,
    /// in Arabic-Indic digits that char.IsDigit would accept, and with text after the sixth digit.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("12345")]
    [InlineData("1234567")]
    [InlineData("12a456")]
    [InlineData("\u0661\u0662\u0663\u0664\u0665\u0666")]
    [InlineData("123456%0A")]
    public void A_join_link_without_a_room_code_opens_no_room(string? id)
    {
        var main = _h.Main;
        var link = new Dictionary<string, string> { ["action"] = "join" };
        // The null row leaves the key out altogether, so a missing id is tested apart from an
        // empty one.
        if (id is not null) link["id"] = System.Text.RegularExpressions.Regex.Unescape(id);
        Assert.True(GameMain.AsksToJoinWithoutRoom(link));
        Assert.Null(main.FriendRoomToOpen(link));
        Assert.DoesNotContain(_h.Log.Texts(), t => t.StartsWith("Get Friend Room Code", StringComparison.Ordinal));
    }
}
