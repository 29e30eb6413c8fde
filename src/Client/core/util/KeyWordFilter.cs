using Client.Core;
using Client.Data;

namespace Client.Core.Util;

/// <summary>
/// Tells whether a text holds a banned word of the "KeyWord" table anywhere in it. Characters compare exactly,
/// one 16-bit character per level; the filter only detects. Built once, on first use.
/// </summary>
public class KeyWordFilter
{
    private sealed class Shared
    {
        public KeyWordFilter? Filter;
    }

    private static Shared S => Engine.ProcessState.Of<Shared>();

    private readonly Dictionary<string, KeyWordNode> dict = new(StringComparer.Ordinal);

    /// <summary>The shared filter, built from the static table on first use.</summary>
    public static KeyWordFilter Instance()
    {
        var shared = S;
        if (shared.Filter is null)
        {
            var filter = new KeyWordFilter();
            filter.init();
            shared.Filter = filter;
        }
        return shared.Filter;
    }

    /// <summary>Forgets the shared filter so the next use reads the table again (a new data set).</summary>
    internal static void Reset() => S.Filter = null;

    private void init()
    {
        var table = StuffObject<StaticData>.Stuff.KeyWordTable;
        foreach (var row in table.RowList)
        {
            var str = row.str ?? "";
            if (str.Contains('&'))
                foreach (var part in str.Split('&')) Add(part);
            else Add(str);
        }
    }

    /// <summary>Adds one banned word; an empty word is ignored.</summary>
    public void Add(string word) => AddTo(dict, word);

    internal static void AddTo(Dictionary<string, KeyWordNode> map, string word)
    {
        if (string.IsNullOrEmpty(word)) return;
        var first = word.Substring(0, 1);
        bool last = word.Length == 1;
        if (!map.TryGetValue(first, out var node))
        {
            node = new KeyWordNode(last);
            map[first] = node;
            if (!last) node.Add(word.Substring(1));
        }
        else if (last) node.isEnded = true;
        else node.Add(word.Substring(1));
    }

    /// <summary>True when any banned word occurs anywhere in <paramref name="text"/>.</summary>
    public bool Find(string? text)
    {
        if (string.IsNullOrEmpty(text)) return false;
        for (int start = 0; start < text.Length; start++)
        {
            if (!dict.TryGetValue(text.Substring(start, 1), out var node)) continue;
            int pos = start;
            while (true)
            {
                if (node.isEnded) return true;
                pos++;
                if (pos >= text.Length) break;
                if (!node.dict.TryGetValue(text.Substring(pos, 1), out var next)) break;
                node = next;
            }
        }
        return false;
    }
}
