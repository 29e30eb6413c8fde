namespace Client.UI;

/// <summary>
/// The fallback dictionary's text: a header line "KEY", then the language codes, tab-separated; then one
/// line per key with its texts in the header's order. Blank lines and lines starting with "#" are skipped;
/// an empty text means "none in this language".
/// </summary>
internal static class LocalizationFile
{
    public static (string[] languages, Dictionary<string, string> texts) Read(string text, string language)
    {
        var dictionary = new Dictionary<string, string>(StringComparer.Ordinal);
        string[] languages = Array.Empty<string>();
        int column = -1;
        bool header = true;
        foreach (var raw in text.Split('\n'))
        {
            var line = raw.TrimEnd('\r');
            if (line.Length == 0 || line.StartsWith('#')) continue;
            var cells = line.Split('\t');
            if (header)
            {
                header = false;
                languages = cells.Skip(1).Select(c => c.Trim()).ToArray();
                column = Array.IndexOf(languages, language);
                continue;
            }
            if (column < 0 || cells[0].Length == 0) continue;
            int at = column + 1;
            if (at < cells.Length && cells[at].Length > 0) dictionary[cells[0]] = cells[at];
        }
        return (languages, dictionary);
    }
}
