using Client.Battle;
using Client.Core;
using Client.UI;
using Engine;
using Engine.Testing;

namespace Client.Tests.Battle;

/// <summary>
/// A local match against the computer on the real match page, headless: the dice are scripted (the player's and
/// the computer's draws come from the same list, in turn), and the result page is a stand-in that keeps what the
/// match end handed it.
/// </summary>
internal sealed class MatchPageHost : IDisposable
{
    public const float Frame = 1 / 30f;

    public MatchPageHost(params int[] dice)
    {
        Host = new BattleHost();
        Host.SelfPlayer();
        ResultStandIn.Register();
        var b = Battle;
        b.CreateLocalRoom();
        BattleLogic.ins.random = new ScriptedDice(dice);
        Host.Run(2.1);
        Page = (BattlePage)Host.UI.UI.Forward(BattlePage.PageName);
        Driver = new TestDriver(Host.UI.Host);
        Step(5);
    }

    public BattleHost Host { get; }
    public BattlePage Page { get; }
    public TestDriver Driver { get; }
    public BattleManager Battle => Host.Battle;

    public const string Root = "UIEngine.Canvas/PageLayer/BattlePage/";

    public PieceUnit Piece(string uid, int n) => Page.pieceDic[uid + "_plane" + n];

    public PieceUnit Own(int n) => Piece("r1", n);

    public PieceUnit Computer(int n) => Piece(BattleLogic.ComputerUid, n);

    public void Step(int frames = 1) => Host.UI.Host.RunFrames(frames, Frame);

    public void For(float seconds) => Host.UI.Host.RunFor(seconds, Frame);

    public void Until(Func<bool> condition, string what, float seconds = 10) =>
        Host.UI.Host.RunUntil(condition, (int)(seconds / Frame), what, Frame);

    /// <summary>Taps the own dice as a player would.</summary>
    public void TapDice() => Driver.Click(Root + BattlePage.PanelPath(1) + "/Dice");

    public void TapPiece(int n) => Driver.ClickAt(Driver.CenterOf(Own(n).btnClick.targetGraphic!.gameObject));

    /// <summary>Waits until the own turn waits for a roll: the dice still, no plane moving, the own player on turn.</summary>
    public void UntilOwnRoll(float seconds = 10) => Until(() => Battle.currentPlayer == "r1" && !Battle.IsRollAniming && !Battle.IsPlayPieceAnim
        && Battle.currentExcuteType == ExcuteType.ROLL && BattleLogic.ins.currentSite == BattleLogic.PlayerSeat, "the own roll", seconds);

    public List<string> Log => Host.UI.Log.Texts().ToList();

    public void Dispose() => Host.Dispose();
}
