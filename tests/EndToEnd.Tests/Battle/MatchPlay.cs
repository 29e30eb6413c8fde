using Client.Battle;
using Client.Core;
using Client.UI;

namespace EndToEnd.Tests.Battle;

/// <summary>Playing a match on the client as its player would, while the servers answer in real time.</summary>
internal static class MatchPlay
{
    /// <summary>
    /// Runs the client with its clock ahead of real time, for what only the client's own timers hold up (entry
    /// effects, the board's delays, balloons), while the servers' answers still come in as they arrive. Each frame
    /// <paramref name="act"/> may tap.
    /// </summary>
    public static void Hurry(GameClient c, Func<bool> done, string what, Action? act = null)
    {
        var watch = System.Diagnostics.Stopwatch.StartNew();
        while (!done())
        {
            if (watch.Elapsed > GameClient.RealWait * 3) throw new TimeoutException("Waited for " + what + ", but it did not happen.");
            act?.Invoke();
            c.Host.Runtime.WaitForPosted(TimeSpan.FromMilliseconds(1));
            c.Host.Step(1 / 30f);
        }
    }

    /// <summary>
    /// The battle server at a test's pace until disposed: robots come at once, and the server plays the turns of
    /// robots and absent players at once.
    /// </summary>
    public static IDisposable Quick(LocalServers servers)
    {
        var timing = servers.Host.Context.BattleContext.Timing;
        var (fill, start, robot, end) = (timing.FillWait, timing.StartWait, timing.RobotDelay, timing.MinEnd);
        timing.FillWait = TimeSpan.FromSeconds(0.2);
        timing.StartWait = TimeSpan.FromSeconds(5);
        timing.RobotDelay = TimeSpan.FromSeconds(0.2);
        // The client's clock runs ahead here: its dice land sooner than the server's least time for a turn to be seen.
        timing.MinEnd = TimeSpan.Zero;
        return new Restore(() => (timing.FillWait, timing.StartWait, timing.RobotDelay, timing.MinEnd) = (fill, start, robot, end));
    }

    private sealed class Restore(Action undo) : IDisposable
    {
        public void Dispose() => undo();
    }

    public static BattlePage Board(GameClient c) => (BattlePage)c.UI.Stack.Find(BattlePage.PageName)!;

    /// <summary>The own turn waits for a roll: on turn, nothing animating, nothing in flight.</summary>
    public static bool OwnRollDue(GameClient c)
    {
        var b = BattleManager.ins;
        return c.TopPage == BattlePage.PageName && b.currentPlayer == b.selfPlayer.uid && !b.IsRollAniming && !b.IsPlayPieceAnim
            && !b.IsLockSocket && b.currentExcuteType == ExcuteType.ROLL && Board(c).delegateMoveAction.Count == 0
            && !StuffObject<UIEngine>.Stuff.IsBlocking;
    }

    /// <summary>One tap of a player who plays on: the first plane offered, else the own dice when it is due.</summary>
    public static void Tap(GameClient c, Action roll)
    {
        if (c.TopPage != BattlePage.PageName) return;
        var board = Board(c);
        if (board.pieceDic.Values.FirstOrDefault(p => p.IsCanClick) is { } piece)
            c.Driver.ClickAt(c.Driver.CenterOf(piece.btnClick.targetGraphic!.gameObject));
        else if (OwnRollDue(c)) roll();
    }

    /// <summary>Taps the own dice, as the player does.</summary>
    public static void TapDice(GameClient c) => c.Click(GameClient.Pages + BattlePage.PageName + "/" + BattlePage.PanelPath(1) + "/Dice");

    /// <summary>The own rolls the client sent so far.</summary>
    public static int OwnRolls(GameClient c) => c.Log.Texts().Count(t => t.StartsWith("[SocketIO SEND] 42[\"message\",{\"_mt\":\"roll_dice", StringComparison.Ordinal));

    /// <summary>Opens the in-match menu and quits the match.</summary>
    public static void Quit(GameClient c)
    {
        c.Click(GameClient.Pages + BattlePage.PageName + "/" + BattlePage.MenuPath);
        c.UntilTop(nameof(BattleQuitPage));
        c.Host.RunFrames(20);
        c.Click(GameClient.Dialogs + nameof(BattleQuitPage) + "/" + BattleQuitPage.QuitPath);
    }

    /// <summary>The names of the pages on the stack, the top first.</summary>
    public static string[] Stack(GameClient c) => c.UI.Stack.InnerStack.Select(p => p.name).ToArray();
}
