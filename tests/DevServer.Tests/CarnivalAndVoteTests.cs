/*
 * Checks two lobby features over the game commands: the carnival, whose tasks pay and raise a
 * score that step rewards are claimed by, and questionnaires that pay for one valid set of
 * answers. Every test runs its own server on a manual clock set to a Wednesday, since what is open
 * depends on the date. Rewards are checked through item counts, and the state kept through the
 * getter commands and the role.
 */
using System.Text.Json.Nodes;
using static DevServer.Tests.Flow;

namespace DevServer.Tests;

public sealed class CarnivalAndVoteTests
{
    /// <summary>
    /// Takes the reward of one task, such as "1101"; Claim below takes the reward of a score step,
    /// such as "1".
    /// </summary>
    private static Task<Reply> Receive(TestServer s, string cookie, string id) => GameAsync(s, cookie, "/active/carnival/submit", null, ("id", id));

    private static Task<Reply> Claim(TestServer s, string cookie, string id) => GameAsync(s, cookie, "/active/carnival/reward", null, ("id", id));

    /// <summary>
    /// The record maps each id to a number: a task's id to its mark, and "0" to the score.
    /// </summary>
    private static async Task<JsonObject> CarnivalRecord(TestServer s, string cookie) =>
        (await GameAsync(s, cookie, "/getter/data/active")).Ok().Ret["carnival"]!["val"]!.AsObject();

    [Fact]
    public async Task Carnival_tasks_open_day_by_day_pay_once_reached_and_raise_the_score_that_steps_are_claimed_by()
    {
        var clock = new ManualClock(ManualClock.Wednesday);
        await using var s = await LobbyFeatureServer.StartAsync(clock);
        var (cookie, roleId) = await NewPlayerAsync(s, "carnival");
        var coins = await ItemCountAsync(s, cookie, 11001);

        Assert.Equal("DZ_ERR_NOT_OPEN", (await Claim(s, cookie, "1")).Err);            // no score yet
        Assert.Equal("DZ_ERR_NOT_OPEN", (await Receive(s, cookie, "1201")).Err);       // no wins yet
        Assert.Equal("DZ_ERR_NOT_OPEN", (await Receive(s, cookie, "2101")).Err);       // day 2 is locked
        Assert.Equal("DZ_ERR_PARAM", (await Receive(s, cookie, "9901")).Err);

        var first = (await Receive(s, cookie, "1101")).Ok();
        // One task sends three changes: the coins first, then two to the carnival record, its mark
        // and the score.
        Assert.Equal(["11001", "carnival", "carnival"], first.Cache.Select(e => (string)e!["id"]!));
        Assert.Equal(coins + 500, await ItemCountAsync(s, cookie, 11001));
        // Task 1101 is marked as taken and the score under "0" is 1, which is just enough for step
        // 1 but not for step 2.
        Assert.Equal("""{"1101":1,"0":1}""", (await CarnivalRecord(s, cookie)).ToJsonString());
        Assert.Equal("DZ_ERR_CLAIMED", (await Receive(s, cookie, "1101")).Err);

        (await Claim(s, cookie, "1")).Ok();
        Assert.Equal("DZ_ERR_CLAIMED", (await Claim(s, cookie, "1")).Err);
        Assert.Equal("DZ_ERR_NOT_OPEN", (await Claim(s, cookie, "2")).Err);
        Assert.Equal(4, await ItemCountAsync(s, cookie, 11002));

        // The next midnight opens day 2; a match today reaches its task.
        clock.Set(ManualClock.At(2026, 1, 8, 0, 10));
        // Writes the day's record straight into the store instead of playing a match. The store's
        // gate must be held while its state is changed, and the key and the time field must both
        // name the new day, 8 January.
        lock (s.Host.Context.Store.Gate) s.Host.Context.Store.State.players[roleId].daily["20260108"] = new Wire.DailyRecordData { time = 20260108, battle = 1 };
        (await Receive(s, cookie, "2101")).Ok();
        // The second task adds one more to the score, from 1 to 2, and that opens step 2.
        Assert.Equal(2, (int)(await CarnivalRecord(s, cookie))["0"]!);
        (await Claim(s, cookie, "2")).Ok();

        // Seven days after the role was made the carnival is over.
        clock.Set(ManualClock.Wednesday + TimeSpan.FromDays(7));
        Assert.Equal("DZ_ERR_NOT_OPEN", (await Receive(s, cookie, "1201")).Err);
    }

    /// <summary>
    /// Questionnaire 2 asks questions 1 and 7. Question 1 takes exactly one answer from 0 to 2;
    /// question 7 takes one or more different answers, with 0 to 3 all accepted. A missing
    /// question, an extra one such as "8", a repeated answer, a list in place of the object and
    /// broken JSON are all refused as a bad parameter.
    /// </summary>
    [Theory]
    [InlineData("""{"1":[2],"7":[2,0]}""", "")]
    [InlineData("""{"1":[1],"7":[0,1,2,3]}""", "")]
    [InlineData("""{"1":[0,1],"7":[0]}""", "bad_param")]     // a single-choice question with two answers
    [InlineData("""{"1":[3],"7":[0]}""", "bad_param")]       // question 1 offers three answers, 0 to 2
    [InlineData("""{"1":[0],"7":[]}""", "bad_param")]        // an empty answer, as a careless retry would send
    [InlineData("""{"1":[0],"7":[1,1]}""", "bad_param")]
    [InlineData("""{"1":[0]}""", "bad_param")]
    [InlineData("""{"1":[0],"7":[0],"8":[0]}""", "bad_param")]
    [InlineData("[1,2]", "bad_param")]
    [InlineData("{not json", "bad_param")]
    public async Task A_questionnaire_takes_one_answer_set_for_every_question(string items, string err)
    {
        var clock = new ManualClock(ManualClock.Wednesday);
        await using var s = await LobbyFeatureServer.StartAsync(clock);
        var (cookie, _) = await NewPlayerAsync(s, "voter");
        Assert.Equal(err, (await GameAsync(s, cookie, "/vote/submit", null, ("id", "2"), ("items", items))).Err);
    }

    [Fact]
    public async Task A_questionnaire_pays_once_marks_the_role_and_only_while_open()
    {
        var clock = new ManualClock(ManualClock.Wednesday);
        await using var s = await LobbyFeatureServer.StartAsync(clock);
        var (cookie, roleId) = await NewPlayerAsync(s, "voter");
        // Question 7 stands before question 1 here, so this also shows that the order of the
        // questions does not matter.
        const string items = """{"7":[2,0],"1":[0]}""";

        // Questionnaire 1 is not open on this date, so even these answers are refused.
        Assert.Equal("DZ_ERR_NOT_OPEN", (await GameAsync(s, cookie, "/vote/submit", null, ("id", "1"), ("items", items))).Err);
        var reply = (await GameAsync(s, cookie, "/vote/submit", null, ("id", "2"), ("items", items))).Ok();
        // The change list names the mark by the path "voteFlag.2", while the role holds it as key
        // "2" inside voteFlag.
        Assert.Contains(reply.Cache, e => (string)e!["k"]! == "voteFlag.2");
        Assert.Equal(1, (int)(await RoleAsync(s, cookie, roleId))["voteFlag"]!["2"]!);
        Assert.Equal(10, await ItemCountAsync(s, cookie, 11003));
        // The mark set by the first submission is what blocks a second payment.
        Assert.Equal("DZ_ERR_CLAIMED", (await GameAsync(s, cookie, "/vote/submit", null, ("id", "2"), ("items", items))).Err);
    }
}
