using System.Text.RegularExpressions;
using Client.Core;
using Client.Data;
using Client.UI;
using Engine;
using Engine.UI;

namespace Client.Tests.UI;

/// <summary>
/// Every text that a registered template shows, built and bound in each language, comes from the localisation
/// table in that language, or is a number or a name. A text written into a template in one language fails here,
/// named by its template, its object path and the text itself.
/// </summary>
public sealed partial class LocalisedTextTests
{
    /// <summary>Names that read the same in every language: the game's logo, the Facebook mark, the server entrances.</summary>
    private static readonly HashSet<string> Names =
        new(new[] { "LUDO", "PLANES", "f" }.Concat(Client.UI.DebugTools.DashboardFloating.Entrances), StringComparer.Ordinal);

    [GeneratedRegex(@"^[\s\d.,:;%+\-−x×/()#]*\d[\s\d.,:;%+\-−x×/()#]*$")]
    private static partial Regex Number();

    [Theory]
    [InlineData("zh-Hans")]
    [InlineData("zh-HMT")]
    [InlineData("en")]
    public void Every_text_of_every_registered_template_is_a_key_a_number_or_a_name(string language)
    {
        using var h = new UIHost(language);
        _ = h.UI;
        var localised = LocalisedTexts();
        var faults = new List<string>();
        foreach (var name in TemplateRegistry.Names)
        {
            var root = UITemplate.Load(name)!.Build();
            root.GetComponent<View>()?.BindOnce();
            foreach (var text in root.GetComponentsInChildren<Text>(true))
                if (Fault(text, localised) is { } why)
                    faults.Add("template " + name + ", " + text.transform.GetPath() + ": " + why);
            EngineObject.DestroyImmediate(root);
        }
        Assert.True(faults.Count == 0, "Texts that are not localised (" + language + "):\n" + string.Join("\n", faults));
    }

    private static string? Fault(Text text, HashSet<string> localised)
    {
        var shown = text.text ?? "";
        if (text is LocalizationText { IsOpenLocalize: true, KeyString.Length: > 0 } loc && Localization.Get(loc.KeyString) == loc.KeyString)
            return "the key \"" + loc.KeyString + "\" is in no localisation table";
        if (shown.Trim().Length == 0 || localised.Contains(shown) || Names.Contains(shown) || Number().IsMatch(shown)) return null;
        return "\"" + shown + "\" is not a localisation key's text, a number or a name";
    }

    /// <summary>The texts of every key in the current language, with the line breaks a text widget shows.</summary>
    private static HashSet<string> LocalisedTexts()
    {
        var set = new HashSet<string>(StringComparer.Ordinal);
        foreach (var key in StuffObject<StaticData>.Stuff.MsgListTable.Keys)
        {
            var t = Localization.Get(key);
            set.Add(t);
            set.Add(t.Replace("\\n", "\n", StringComparison.Ordinal));
        }
        foreach (var key in FallbackKeys()) set.Add(Localization.Get(key));
        return set;
    }

    private static IEnumerable<string> FallbackKeys() =>
        LocalizationFile.Read(Resources.LoadText("Localization/Localization") ?? "", Localization.language).texts.Keys;
}
