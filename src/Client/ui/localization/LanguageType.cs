namespace Client.UI;

/// <summary>The game's languages; the value is the index of a language in every per-language list.</summary>
public enum LanguageType
{
    ChineseSimplified = 0,
    ChineseTraditional = 1,
    English = 2,
}
