using System.Globalization;
using Client.Core;
using Client.Data;
using Engine;

namespace Client.UI;

/// <summary>
/// Localised texts by key, in the current language: from the "MsgList" static table, else from the
/// fallback dictionary "Localization/Localization" of the app's resources, else the key itself. The
/// language is the saved "Language" ("en" when none). Main thread only.
/// </summary>
public static class Localization
{
    public const string LanguageSettingKey = "Language";
    public const string DefaultLanguage = "en";
    public const string FallbackResource = "Localization/Localization";

    private static readonly string[] s_codes = { "zh-Hans", "zh-HMT", "en" };
    private static readonly object i = new();
    private sealed class State
    {
        public bool LocalizationHasBeenSet;
        public string[] Languages = Array.Empty<string>();
        public Dictionary<string, string> LocalDictionary = new(StringComparer.Ordinal);
        public int LanguageIndex = (int)LanguageType.English;
        public string Language = DefaultLanguage;
    }

    private static State S => ProcessState.Of<State>();

    /// <summary>The current language code ("zh-Hans", "zh-HMT" or "en").</summary>
    public static string language
    {
        get { EnsureSet(); return S.Language; }
    }

    /// <summary>Index of the current language in every per-language list (the static tables' texts).</summary>
    public static int LanguageIndex
    {
        get { EnsureSet(); return S.LanguageIndex; }
    }

    /// <summary>The languages the fallback dictionary carries, as its header names them.</summary>
    public static IReadOnlyList<string> knownLanguages
    {
        get { EnsureSet(); return S.Languages; }
    }

    public static string Get(string key)
    {
        if (string.IsNullOrEmpty(key)) return key ?? "";
        EnsureSet();
        var row = StuffObject<StaticData>.Stuff.MsgListTable.TryGet(key, null);
        if (row is not null)
        {
            var msg = row.msg;
            return msg is not null && S.LanguageIndex < msg.Count && msg[S.LanguageIndex] is { } text ? text : key;
        }
        return S.LocalDictionary.TryGetValue(key, out var local) ? local : key;
    }

    /// <summary>The key's text with "{0}", "{1}" ... filled from <paramref name="parameters"/>.</summary>
    public static string Format(string key, params object?[] parameters) =>
        string.Format(CultureInfo.InvariantCulture, Get(key), parameters);

    /// <summary>Selects the language, saves it as "Language" and refreshes every localised text.</summary>
    public static void SwitchLanguage(string lan)
    {
        lock (i) Select(lan);
        S.LocalizationHasBeenSet = true;
        PlayerPrefs.SetString(LanguageSettingKey, S.Language);
        PlayerPrefs.Save();
        LocalizationManager.Localize();
    }

    /// <summary>The entry of a per-language list (the static tables' texts) for the current language; entry 0 when the list is shorter.</summary>
    public static string Entry(IReadOnlyList<string>? texts)
    {
        if (texts is null || texts.Count == 0) return "";
        int i = Math.Max(0, LanguageIndex);
        return i < texts.Count ? texts[i] ?? "" : texts[0] ?? "";
    }

    public static LanguageType GetCurrentLangageType() => (LanguageType)LanguageIndex;

    /// <summary>The code of a language ("en" for <see cref="LanguageType.English"/>).</summary>
    public static string CodeOf(LanguageType type) => s_codes[(int)type];

    private static void EnsureSet()
    {
        if (S.LocalizationHasBeenSet) return;
        lock (i)
        {
            if (S.LocalizationHasBeenSet) return;
            Select(PlayerPrefs.GetString(LanguageSettingKey, DefaultLanguage));
            S.LocalizationHasBeenSet = true;
        }
    }

    private static void Select(string? lan)
    {
        int index = Array.IndexOf(s_codes, lan);
        if (index < 0)
        {
            // A code the game has no texts for reads as English rather than as bare keys.
            Debug.LogWarning("[Localization] unknown language \"" + lan + "\", using " + DefaultLanguage);
            index = (int)LanguageType.English;
        }
        S.LanguageIndex = index;
        S.Language = s_codes[index];
        LoadFallback(S.Language);
    }

    private static void LoadFallback(string lan)
    {
        var text = Resources.LoadText(FallbackResource);
        var (languages, dictionary) = LocalizationFile.Read(text ?? "", lan);
        S.Languages = languages;
        S.LocalDictionary = dictionary;
    }

    /// <summary>Forgets the selected language, so the next lookup reads the saved one again (a fresh run).</summary>
    internal static void Reset()
    {
        lock (i)
        {
            var s = S;
            s.LocalizationHasBeenSet = false;
            s.Languages = Array.Empty<string>();
            s.LocalDictionary = new(StringComparer.Ordinal);
            s.LanguageIndex = (int)LanguageType.English;
            s.Language = DefaultLanguage;
        }
    }
}
