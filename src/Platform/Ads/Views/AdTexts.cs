/*
 * Looks up a wording by key and picks the column for the SDK language at the moment of the call,
 * so text already on screen keeps its old language.
 */
using System.Globalization;

namespace Platform.Ads.Views;

/// <summary>The few words the SDKs draw themselves, in the language <see cref="AdSdkLocale.Language"/> names.</summary>
internal static class AdTexts
{
    /// <summary>
    /// Column order is fixed by the switch in Get, so a new entry needs all three wordings in this
    /// order.
    /// </summary>
    private static readonly Dictionary<string, string[]> s_texts = new(StringComparer.Ordinal)
    {
        // zh-Hans, zh-HMT, en
        ["badge"] = new[] { "广告", "廣告", "Ad" },
        ["sponsored"] = new[] { "赞助内容", "贊助內容", "Sponsored" },
        ["rewardIn"] = new[] { "{0} 秒后获得奖励", "{0} 秒後獲得獎勵", "Reward in {0} s" },
        ["rewarded"] = new[] { "已获得奖励", "已獲得獎勵", "Reward earned" },
        ["closeIn"] = new[] { "{0} 秒后可关闭", "{0} 秒後可關閉", "Close in {0} s" },
        ["title"] = new[] { "星光花园", "星光花園", "Star Garden" },
        ["tagline"] = new[] { "消除花朵，打造你的梦幻花园", "消除花朵，打造你的夢幻花園", "Match flowers, grow your dream garden" },
        ["kind"] = new[] { "免费益智游戏", "免費益智遊戲", "Free puzzle game" },
        ["install"] = new[] { "安装", "安裝", "Install" },
        ["play"] = new[] { "免费玩", "免費玩", "Play free" },
    };

    /// <summary>
    /// An unknown key throws KeyNotFoundException; an unlisted language gets English.
    /// </summary>
    public static string Get(string key)
    {
        var all = s_texts[key];
        return AdSdkLocale.Language switch
        {
            "zh-Hans" => all[0],
            "zh-HMT" => all[1],
            _ => all[2],
        };
    }

    /// <summary>
    /// Format("closeIn", 5) gives "Close in 5 s" in English.
    /// </summary>
    public static string Format(string key, int value) => string.Format(CultureInfo.InvariantCulture, Get(key), value);
}
