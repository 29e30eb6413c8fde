namespace Client.Core.Util;

/// <summary>One character of the banned-word tree: the characters that may follow, and whether a word ends here.</summary>
public class KeyWordNode
{
    public readonly Dictionary<string, KeyWordNode> dict = new(StringComparer.Ordinal);
    public bool isEnded;

    public KeyWordNode(bool ended = false) => isEnded = ended;

    /// <summary>Adds the rest of a word below this node.</summary>
    public void Add(string word) => KeyWordFilter.AddTo(dict, word);
}
