namespace Client.Data;

/// <summary>
/// Reads a table text: entries separated by "|", each a key and a value separated by "`", both non-empty.
/// The split is plain (no escapes, no trimming), so neither character may occur inside a key or a value.
/// </summary>
internal static class TableText
{
    public const char EntrySeparator = '|';
    public const char ValueSeparator = '`';
    public const string FormatErrorPrefix = "Yav table can't init by tableString: ";

    /// <summary>The entries of <paramref name="text"/> in order; fails on the first malformed entry.</summary>
    public static Entries Read(string text) => new(text);

    public static FormatException FormatError(string text) => new(FormatErrorPrefix + text);

    /// <summary>A value or row of a table that cannot be read, named by its table and key.</summary>
    public static FormatException FormatError(string table, string key, Exception why) =>
        new("[StaticData]table '" + table + "' key '" + key + "': " + why.Message, why);

    /// <summary>Walks the text without building an intermediate list of entries.</summary>
    public ref struct Entries
    {
        private readonly string _text;
        private int _next;

        internal Entries(string text)
        {
            _text = text ?? throw new ArgumentNullException(nameof(text));
            _next = 0;
            Current = default;
        }

        public (string key, string value) Current { get; private set; }

        public readonly Entries GetEnumerator() => this;

        public bool MoveNext()
        {
            if (_next > _text.Length) return false;
            int end = _text.IndexOf(EntrySeparator, _next);
            if (end < 0) end = _text.Length;
            var entry = _text.AsSpan(_next, end - _next);
            int split = entry.IndexOf(ValueSeparator);
            // Exactly two parts, both non-empty.
            if (split <= 0 || split == entry.Length - 1 || entry[(split + 1)..].IndexOf(ValueSeparator) >= 0)
                throw FormatError(_text);
            Current = (entry[..split].ToString(), entry[(split + 1)..].ToString());
            _next = end + 1;
            return true;
        }
    }
}
