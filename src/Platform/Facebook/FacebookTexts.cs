namespace Platform.Facebook;

/// <summary>The words of the SDK's own login dialog, in the language <see cref="FacebookSdk.Language"/> names.</summary>
internal static class FacebookTexts
{
    private static readonly Dictionary<string, string[]> s_texts = new(StringComparer.Ordinal)
    {
        // zh-Hans, zh-HMT, en
        ["asks"] = new[] { "{0}想要使用你的Facebook账号。", "{0}想要使用你的Facebook帳號。", "{0} would like to use your Facebook account." },
        ["receives"] = new[] { "它将获得：", "它將取得：", "It will receive:" },
        ["public_profile"] = new[] { "你的名字和头像", "你的名字和大頭貼照", "your name and profile picture" },
        ["email"] = new[] { "你的电子邮箱地址", "你的電子郵件地址", "your email address" },
        ["continue"] = new[] { "以{0}的身份继续", "以{0}的身分繼續", "Continue as {0}" },
        ["cancel"] = new[] { "取消", "取消", "Cancel" },
    };

    public static string Get(string key) => s_texts[key][Index(FacebookSdk.Language)];

    public static string Format(string key, string value) => Get(key).Replace("{0}", value, StringComparison.Ordinal);

    /// <summary>A permission in words; an unknown one is shown by its name.</summary>
    public static string Permission(string permission) => s_texts.ContainsKey(permission) ? Get(permission) : permission;

    private static int Index(string language) => language switch
    {
        "zh-Hans" => 0,
        "zh-HMT" => 1,
        _ => 2,
    };
}
