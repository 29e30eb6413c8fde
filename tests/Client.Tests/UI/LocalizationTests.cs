/*
 * Checks how a key becomes text: through the saved language, the message table, the fallback
 * dictionary and finally the key itself. Tests of the saved language rebuild the host, since the
 * language is given when a host is made. Others switch the language in a running host and look at
 * the widgets. FallbackText, at the end, supplies the fallback dictionary and lets a test put its
 * own text in place of the shipped file.
 */
using Client.Tests.Data;
using Client.UI;
using Engine;
using Engine.UI;
using Color = Engine.Color;

namespace Client.Tests.UI;

public sealed class LocalizationTests : IDisposable
{
    /// <summary>
    /// Not readonly, because some tests replace the host; Dispose then ends whichever host is
    /// current.
    /// </summary>
    private UIHost _h;

    public LocalizationTests() => _h = new UIHost();

    public void Dispose() => _h.Dispose();

    /// <summary>
    /// A null language means that none was saved and reads as "en". A key without a text comes back
    /// unchanged, and so does the empty key.
    /// </summary>
    [Theory]
    [InlineData(null, "DZ_OK", "OK")]
    [InlineData("en", "DZ_COMMON_CANCEL_B", "Cancel")]
    [InlineData("zh-Hans", "DZ_OK", "确定")]
    [InlineData("zh-HMT", "DZ_NOTICE", "提示")]
    [InlineData("en", "NO_SUCH_KEY", "NO_SUCH_KEY")]
    [InlineData("en", "", "")]
    public void Get_reads_the_saved_language_and_gives_the_key_when_no_text_has_it(string? saved, string key, string expected)
    {
        _h.Enter();
        // The first host must be gone before another starts with the saved language under test.
        _h.Dispose();
        _h = new UIHost(language: saved);
        Assert.Equal(expected, Localization.Get(key));
        Assert.Equal(saved ?? "en", Localization.language);
    }

    [Fact]
    public void An_unknown_saved_language_reads_as_english()
    {
        _h.Enter();
        _h.Dispose();
        // "fr" is not a known language, so the texts and the language type both fall back to
        // English.
        _h = new UIHost(language: "fr");
        Assert.Equal("OK", Localization.Get("DZ_OK"));
        Assert.Equal(LanguageType.English, Localization.GetCurrentLangageType());
    }

    [Fact]
    public void Format_fills_the_placeholders_of_the_text()
    {
        _h.Enter();
        Assert.Equal("Spins left: 2/5", Localization.Format("DZ_EVENT_SPIN_5", 2, 5));
    }

    [Fact]
    public void Keys_missing_from_the_table_come_from_the_fallback_dictionary_in_the_current_language()
    {
        _h.Enter();
        // The table now holds one row whose list has a single text, for zh-Hans, the first
        // language. English is third, so its entry is missing.
        using var texts = new StaticTexts(new Dictionary<string, string>
        {
            ["MsgList"] = "DZ_OK`{\"id\":\"DZ_OK\",\"msg\":[\"好\"]}",
        });
        // Tab-separated: the header names the languages, and each row holds a key and one text per
        // language. "not this" must never appear, because DZ_OK has a row in the table.
        FallbackText.Override = "KEY\tzh-Hans\tzh-HMT\ten\nDZ_ONLY_HERE\t只在这里\t只在這裡\tOnly here\nDZ_OK\t-\t-\tnot this\n";
        // Override is static, so without the finally block this text would reach later tests.
        try
        {
            Assert.Equal("Only here", Localization.Get("DZ_ONLY_HERE"));
            // A row whose list has no text for the language gives the key, not the dictionary's text.
            Assert.Equal("DZ_OK", Localization.Get("DZ_OK"));
            Localization.SwitchLanguage("zh-Hans");
            Assert.Equal("只在这里", Localization.Get("DZ_ONLY_HERE"));
            Assert.Equal("好", Localization.Get("DZ_OK"));
            Assert.Equal(new[] { "zh-Hans", "zh-HMT", "en" }, Localization.knownLanguages);
        }
        finally
        {
            FallbackText.Override = null;
        }
    }

    [Fact]
    public void The_shipped_fallback_dictionary_has_the_dialog_texts_in_every_language()
    {
        _h.Enter();
        var text = Resources.LoadText(Localization.FallbackResource)!;
        foreach (var lan in new[] { "zh-Hans", "zh-HMT", "en" })
        {
            // Read returns the languages of the header together with the texts of the one language
            // asked for.
            var (languages, dictionary) = LocalizationFile.Read(text, lan);
            Assert.Equal(new[] { "zh-Hans", "zh-HMT", "en" }, languages);
            Assert.True(dictionary.ContainsKey("DZ_NOTICE") && dictionary.ContainsKey("DZ_COMMON_CONFIRM_B"), lan);
        }
    }

    [Fact]
    public void Switching_the_language_saves_it_and_refreshes_every_enabled_text()
    {
        _h.Enter();
        var canvas = new GameObject("Texts", typeof(RectTransform));
        canvas.AddComponent<Canvas>();
        var shown = UIBuilder.LocLabel(UIBuilder.Node(canvas.transform, "Shown"), "DZ_COMMON_CANCEL_B", 20, Color.white);
        var hidden = UIBuilder.LocLabel(UIBuilder.Node(canvas.transform, "Hidden"), "DZ_OK", 20, Color.white);
        var fixedText = UIBuilder.LocLabel(UIBuilder.Node(canvas.transform, "Fixed"), "DZ_OK", 20, Color.white);
        // With localisation off the text stays as it was, whatever language is chosen.
        fixedText.IsOpenLocalize = false;
        // Disabled before the switch, so it misses the refresh and keeps "OK" until it is enabled
        // again, when it reads the new language.
        hidden.gameObject.SetActive(false);
        Assert.Equal("Cancel", shown.text);

        Localization.SwitchLanguage("zh-HMT");

        Assert.Equal("取消", shown.text);
        Assert.Equal("OK", hidden.text);
        Assert.Equal("OK", fixedText.text);
        Assert.Equal("zh-HMT", PlayerPrefs.GetString("Language"));
        Assert.Equal(LanguageType.ChineseTraditional, Localization.GetCurrentLangageType());
        // The position in the list zh-Hans, zh-HMT, en, counted from 0.
        Assert.Equal(1, Localization.LanguageIndex);
        hidden.gameObject.SetActive(true);
        Assert.Equal("確定", hidden.text);
    }

    [Fact]
    public void An_open_dialog_follows_a_language_switch()
    {
        _h.Enter();
        Util.Dialog(DialogStyle.DS_ConfirmCancel, "", "?");
        _h.RunUntil(() => _h.UI.Top is Dialog, "the dialog");
        // The title was left empty, so this also shows that the default notice key is translated
        // again in an open dialog.
        Localization.SwitchLanguage("zh-Hans");
        Assert.Equal("提示", _h.Driver.ReadText(UIHost.DialogPath + "/$Panel/$Title"));
        Assert.Equal("取消", _h.Driver.ReadText(UIHost.DialogPath + "/$Panel/$Buttons/$BtnCancel/$Text"));
    }

    [Fact]
    public void A_localised_text_turns_written_line_breaks_into_real_ones()
    {
        _h.Enter();
        var go = new GameObject("Text", typeof(RectTransform));
        var text = go.AddComponent<LocalizationText>();
        // The C# literal holds a backslash and an n, not a line break. No text exists for this
        // key, so the key itself is shown, with the two characters turned into a real break.
        text.KeyString = "First\\nSecond";
        Assert.Equal("First\nSecond", text.text);
        text.text = "set directly";
        Assert.Equal("set directly", text.text);
    }
}

/// <summary>Lets a test replace the fallback dictionary's text; otherwise the shipped file is read.</summary>
internal static class FallbackText
{
    /// <summary>
    /// Read each time the resource is loaded, so a test can set it after Install. Set it back to
    /// null afterwards.
    /// </summary>
    public static string? Override;

    /// <summary>Installs the provider; each run installs it again, for a fresh process forgets it.</summary>
    public static void Install()
    {
        Resources.Register<TextAsset>(Localization.FallbackResource, path =>
        {
            if (Override is { } text) return new TextAsset("Localization", text);
            var file = Resources.FindFile(path, ".txt");
            // Null reports a missing resource, which differs from an empty dictionary.
            return file is null ? null : new TextAsset("Localization", File.ReadAllBytes(file));
        });
    }
}
