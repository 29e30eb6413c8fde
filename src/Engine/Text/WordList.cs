namespace Engine.Text;

/// <summary>
/// Words that a line may not be broken inside, for scripts that write no spaces between words (Chinese).
/// A text is split into words by forward maximum matching: at each CJK character the longest listed word
/// that starts there is taken. Loaded from a text resource of one word a line ("#" starts a comment).
/// </summary>
public sealed class WordList
{
    /// <summary>The app's list, read from "Text/LineBreakWords" when its resources carry one.</summary>
    public const string DefaultPath = "Text/LineBreakWords";

    public static readonly WordList Empty = new(Array.Empty<string>());

    private readonly HashSet<string> _words;
    private readonly HashSet<string>.AlternateLookup<ReadOnlySpan<char>> _lookup;
    // The longest word that begins with each character: most characters begin none and are passed at once.
    private readonly Dictionary<char, int> _longestFrom = new();

    public WordList(IEnumerable<string> words)
    {
        _words = new HashSet<string>(words.Where(w => w.Length >= 2), StringComparer.Ordinal);
        _lookup = _words.GetAlternateLookup<ReadOnlySpan<char>>();
        foreach (var w in _words) _longestFrom[w[0]] = Math.Max(w.Length, _longestFrom.GetValueOrDefault(w[0]));
    }

    public int Count => _words.Count;

    /// <summary>The running app's list, or <see cref="Empty"/> when it has none (or nothing runs).</summary>
    public static WordList Default => EngineRuntime.Current is null ? Empty : Resources.Load<WordList>(DefaultPath) ?? Empty;

    /// <summary>The list at a resource path ("Text/&lt;name&gt;"), or null when there is no such text.</summary>
    internal static WordList? Load(string path) => Resources.LoadText(path) is { } text ? Parse(text) : null;

    public static WordList Parse(string text) => new(text.Split('\n')
        .Select(line => line.Trim())
        .Where(line => line.Length > 0 && line[0] != '#'));

    public bool Contains(ReadOnlySpan<char> word) => _lookup.Contains(word);

    /// <summary>
    /// Sets <paramref name="joined"/>[i] for every i where text[i] and text[i + 1] lie inside one listed word;
    /// leaves the other entries as they are.
    /// </summary>
    public void MarkJoins(string text, Span<bool> joined)
    {
        if (_words.Count == 0) return;
        int i = 0;
        while (i < text.Length)
        {
            if (!_longestFrom.TryGetValue(text[i], out int longest) || !LineBreaking.IsCjk(text[i])) { i++; continue; }
            int run = 1;
            while (run < longest && i + run < text.Length && LineBreaking.IsCjk(text[i + run])) run++;
            int len = run;
            while (len >= 2 && !_lookup.Contains(text.AsSpan(i, len))) len--;
            if (len < 2) { i++; continue; }
            for (int k = i; k < i + len - 1; k++) joined[k] = true;
            i += len;
        }
    }
}
