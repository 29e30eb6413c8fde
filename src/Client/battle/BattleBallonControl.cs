using System.Collections;
using System.Globalization;
using Client.Core;
using Client.Data;
using Engine;

namespace Client.Battle;

/// <summary>
/// The balloon round of a coin match: one balloon numbered 1 to 6 at a time, each after a random delay, popped
/// when the player's own die shows its number; a round is complete when its balloons are all popped. Main
/// thread only; the delays are frame routines of this service.
/// </summary>
public class BattleBallonControl : Singleton<BattleBallonControl>
{
    /// <summary>The sprites "qq1" to "qq5": later balloons of a round keep the last one.</summary>
    public const int MaxSpriteIndex = 5;

    public int balloonsRoundTimes;
    public int balloonsMinTime;
    public int balloonsMaxTime;
    /// <summary>A balloon was made: its number and its sprite index.</summary>
    public Action<int, int>? delegateCreateBallon;
    /// <summary>The balloon in play was popped.</summary>
    public Action? delegateHitBallon;
    public Action? deleagteGetReward;
    /// <summary>The number of the balloon in play; -1 while none is.</summary>
    public int currentPoint = -1;
    public List<int> createBallonList = new();
    public List<int> finishBallonList = new();
    /// <summary>The balloons' numbers and delays.</summary>
    public Random random = new();

    // Each round (and each stop) has its own number: a delay of an earlier one finds it changed and makes nothing.
    private int _round;

    private static int Base(string key) => (int)StuffObject<StaticData>.Stuff.BaseTable[key];

    /// <summary>A new round: the table's round size and delay bounds, no balloon yet.</summary>
    public void InitBallon()
    {
        Stop();
        balloonsRoundTimes = Base("balloonsRoundNum");
        balloonsMinTime = Base("balloonsMinTime");
        balloonsMaxTime = Base("balloonsMaxTime");
    }

    /// <summary>Ends whatever round runs: no balloon in play and no delay left to fire (the match is over).</summary>
    public void Stop()
    {
        _round++;
        StopAllCoroutines();
        createBallonList.Clear();
        finishBallonList.Clear();
        currentPoint = -1;
    }

    /// <summary>A further reward exists above level <paramref name="ballonRewardNum"/>.</summary>
    public bool IsOpenBallonSys(int ballonRewardNum) => ballonRewardNum < StuffObject<StaticData>.Stuff.BalloonsEventTable.Count;

    /// <summary>The round still has balloons to pop.</summary>
    public bool IsCanCreateBallon() => finishBallonList.Count < balloonsRoundTimes;

    /// <summary>Makes the next balloon after a random whole number of seconds between the bounds, both included.</summary>
    public void ReadyCreateBallon()
    {
        var low = Math.Min(balloonsMinTime, balloonsMaxTime);
        var delay = random.Next(low, Math.Max(balloonsMinTime, balloonsMaxTime) + 1);
        StartCoroutine(CreateAfter(delay, _round));
    }

    /// <summary>Runs <paramref name="then"/> after <paramref name="seconds"/> unless the round has changed meanwhile.</summary>
    public void AfterInRound(float seconds, Action then) => StartCoroutine(InRound(seconds, _round, then));

    /// <summary>The player's own die showed <paramref name="point"/>: the balloon of that number pops.</summary>
    public void CheckHitBallon(int point)
    {
        Debug.Log("Check Ballon  " + currentPoint.ToString(CultureInfo.InvariantCulture) + "  " + point.ToString(CultureInfo.InvariantCulture));
        if (currentPoint < 0 || point != currentPoint) return;
        finishBallonList.Add(point);
        currentPoint = -1;
        delegateHitBallon?.Invoke();
    }

    private IEnumerator CreateAfter(int seconds, int round)
    {
        yield return new WaitForSeconds(seconds);
        if (round != _round) yield break;
        currentPoint = random.Next(1, 7);
        createBallonList.Add(currentPoint);
        delegateCreateBallon?.Invoke(currentPoint, Math.Min(finishBallonList.Count + 1, MaxSpriteIndex));
    }

    private IEnumerator InRound(float seconds, int round, Action then)
    {
        yield return new WaitForSeconds(seconds);
        if (round == _round) then();
    }
}
