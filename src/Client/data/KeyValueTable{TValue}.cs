using System.Globalization;

namespace Client.Data;

/// <summary>
/// A static table of plain values (int, float or string) keyed by string, converted when it is built.
/// Numbers are read with the invariant culture, whatever the device's language.
/// </summary>
public class KeyValueTable<TValue>
{
    public readonly string name;
    private readonly Dictionary<string, TValue> dic = new();

    public KeyValueTable(string name, string tableYavString)
    {
        this.name = name;
        foreach (var (key, text) in TableText.Read(tableYavString))
        {
            try { dic[key] = Convert(text); }
            catch (Exception e) when (e is FormatException or OverflowException)
            {
                throw TableText.FormatError(name, key, e);
            }
        }
    }

    public int Count => dic.Count;

    public bool ContainsKey(string key) => dic.ContainsKey(key);

    public bool ContainsKey(int key) => dic.ContainsKey(KeyText(key));

    public TValue this[string key] => dic[key];

    /// <summary>The value of the key that is the decimal text of <paramref name="index"/> (a key, not a position).</summary>
    public TValue this[int index] => dic[KeyText(index)];

    private static string KeyText(int key) => key.ToString(CultureInfo.InvariantCulture);

    private static TValue Convert(string text)
    {
        if (typeof(TValue) == typeof(int))
            return (TValue)(object)int.Parse(text, NumberStyles.Integer, CultureInfo.InvariantCulture);
        if (typeof(TValue) == typeof(float))
            return (TValue)(object)float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);
        if (typeof(TValue) == typeof(string))
            return (TValue)(object)text;
        return default!;
    }
}
