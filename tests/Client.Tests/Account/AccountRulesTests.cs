/*
 * Checks account rules that need no running host: each test passes plain values to a static
 * method, or to ToString, and compares the result. RestartUnfinishedGuide is the exception in
 * form, since it changes the role it is given instead of returning a value. Refusal takes the
 * banned-word test as a delegate, so the names are checked here without a real word list.
 */
using Client.Account;
using Client.Data;

namespace Client.Tests.Account;

/// <summary>The pure rules of the account side: version order, role names, the default name and the icon list.</summary>
public class AccountRulesTests
{
    /// <summary>
    /// False does not mean "older or equal": "1.3" against "1.2.9" is false because the part counts
    /// differ. The rows with a trailing space and a plus sign matter because int.Parse accepts both
    /// by default, and 99999999999 because it overflows an int. An unreadable part gives false on
    /// either side.
    /// </summary>
    [Theory]
    [InlineData("1.2.10", "1.2.9", true)]   // numbers, not text
    [InlineData("2.0.0", "10.0.0", false)]
    [InlineData("1.3.0", "1.2.99", true)]
    [InlineData("1.2.9", "1.2.9", false)]
    [InlineData("1.2.8", "1.2.9", false)]
    [InlineData("1.3", "1.2.9", false)]     // part counts differ: never newer
    [InlineData("1.2.9", "1.2", false)]
    [InlineData("", "1.0.0", false)]
    [InlineData("1.x.0", "1.0.0", false)]   // a version that cannot be read is never newer
    [InlineData("2.0.99999999999", "1.0.0", false)]
    [InlineData("2.0.1 ", "1.0.0", false)]
    [InlineData("2.+1.0", "1.0.0", false)]
    [InlineData("1.0.0", "1.x.0", false)]
    public void A_version_is_newer_only_with_three_parts_compared_as_numbers(string v1, string v2, bool newer) =>
        Assert.Equal(newer, VersionChecker.IsBigger(v1, v2));

    /// <summary>
    /// A null refusal means the name is accepted. The length limits are 2 and 16 inclusive: "A" (1)
    /// and the name ending in Q (17) are refused, the one ending in P (16) passes. A banned word
    /// gives the same key as a forbidden character, so a caller cannot tell the two apart.
    /// </summary>
    [Theory]
    [InlineData("", RoleNameRules.LengthKey)]
    [InlineData("A", RoleNameRules.LengthKey)]
    [InlineData("ABCDEFGHIJKLMNOPQ", RoleNameRules.LengthKey)]
    [InlineData("AB", null)]
    [InlineData("ABCDEFGHIJKLMNOP", null)]
    [InlineData("Ace.Pilot", RoleNameRules.IllegalKey)]
    [InlineData("Ace【1】", RoleNameRules.IllegalKey)]
    [InlineData("me@home", RoleNameRules.IllegalKey)]
    [InlineData("hi！", RoleNameRules.IllegalKey)]
    [InlineData("Ace_Pilot-7", null)]
    [InlineData("50% \"+\\ ok", null)]
    [InlineData("飞行员小王", null)]
    [InlineData("nasty one", RoleNameRules.IllegalKey)] // the banned word of the fixture filter
    public void Names_are_checked_for_length_then_characters_then_banned_words(string name, string? refusal) =>
        Assert.Equal(refusal, RoleNameRules.Refusal(name, n => n.Contains("nasty", StringComparison.Ordinal)));

    /// <summary>
    /// For the 32-character id the final "f" is dropped and the six before it, "9abcde", are kept.
    /// A one-character id is kept whole, though dropping its last character would leave nothing.
    /// </summary>
    [Theory]
    [InlineData("0123456789abcdef0123456789abcdef", "GUEST9abcde")]
    [InlineData("abcdefg", "GUESTabcdef")]
    [InlineData("abcdef", "GUESTabcde")]   // shorter than the name needs: all but its last character
    [InlineData("ab", "GUESTa")]
    [InlineData("a", "GUESTa")]
    [InlineData("", "GUEST")]
    [InlineData(null, "GUEST")]
    public void The_default_name_takes_six_characters_before_the_last_of_the_device_id(string? id, string name) =>
        Assert.Equal(name, RoleNameRules.DefaultName(id));

    [Fact]
    public void Role_creation_offers_the_head_portraits_from_key_1_up_to_the_row_count()
    {
        // Builds ten rows with keys 0 to 9, each a key, a backtick and JSON, joined by "|". Key 0
        // must not be offered, which leaves nine icons.
        var text = string.Join("|", Enumerable.Range(0, 10).Select(i => $"{i}`{{\"id\":{i},\"logo\":\"photo_{i:D3}\"}}"));
        var heads = RoleCreatPage.HeadIcons(new Table<HeadPortraitRow>("headPortrait", text));
        Assert.Equal(Enumerable.Range(1, 9), heads.Select(h => h.index));
        Assert.Equal("photo_009", heads[^1].icon);
    }

    [Fact]
    public void An_unfinished_guide_starts_again_and_a_finished_one_stays()
    {
        // Pairs of the step before and after, with a guide of 10 steps: 3 falls back to 0, while
        // 10 already counts as finished.
        foreach (var (step, after) in new[] { (3, 0), (0, 0), (10, 10), (12, 12) })
        {
            var role = new RoleData { step = step };
            GameService.RestartUnfinishedGuide(role, guideSteps: 10);
            Assert.Equal(after, role.step);
        }
    }

    [Fact]
    public void Secrets_are_shown_only_by_length_and_a_short_tail()
    {
        Assert.Equal("(none)", SecretMask.Mask(""));
        // Eight characters show no tail, since four of them would give away half the secret; 26
        // characters show the last four and the length.
        Assert.Equal("***(8)", SecretMask.Mask("12345678"));
        Assert.Equal("***wxyz(26)", SecretMask.Mask("abcdefghijklmnopqrstuvwxyz"));
        var info = new UserPlatformInfo { guid = "g1", gzone = new[] { 3, 1 }, access = "access-token-that-is-secret" };
        Assert.DoesNotContain("access-token", info.ToString(), StringComparison.Ordinal);
        Assert.Contains("gzone: [3,1]", info.ToString(), StringComparison.Ordinal);
    }
}
