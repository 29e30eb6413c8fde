using System.Collections;
using System.Text.Json;

namespace Client.Data;

/// <summary>
/// The member table of a type that JSON objects are read into: its members by exact name and, for a
/// dictionary, the element type of its string indexer.
/// </summary>
internal sealed class ObjectMetadata
{
    private const int StackNameLimit = 128;

    private readonly MemberBinding[] _members;
    private readonly Dictionary<string, int> _index;
    private readonly Dictionary<string, int>.AlternateLookup<ReadOnlySpan<char>> _lookup;

    public ObjectMetadata(JsonMapperCore core, Type type)
    {
        Type = type;
        IsDictionary = typeof(IDictionary).IsAssignableFrom(type);
        ElementType = JsonMember.IndexerType(type, typeof(string));
        var members = JsonMember.Of(type);
        // A dictionary's own read-only properties (Count, Keys, Values, Comparer) must not swallow entries
        // of those names; only members that can take a value stand before the dictionary's entries.
        if (IsDictionary) members.RemoveAll(m => !m.IsField && !m.CanWrite);
        _members = members.Select(m => MemberBinding.Create(core, type, m)).ToArray();
        _index = new Dictionary<string, int>(_members.Length, StringComparer.Ordinal);
        for (var i = 0; i < _members.Length; i++) _index[_members[i].Member.Name] = i;
        _lookup = _index.GetAlternateLookup<ReadOnlySpan<char>>();
    }

    public Type Type { get; }
    public bool IsDictionary { get; }
    public Type? ElementType { get; }

    /// <summary>
    /// The member named by the reader's current property name, or null. <paramref name="hint"/> is where the
    /// previous member was found plus one: members mostly arrive in declaration order.
    /// </summary>
    // Half a surrogate pair names no member (they are all plain text); it only must not fail the read.
    private static bool NameIs(ref Utf8JsonReader reader, ReadOnlySpan<byte> name)
    {
        try { return reader.ValueTextEquals(name); }
        catch (InvalidOperationException) { return false; }
    }

    public MemberBinding? Find(ref Utf8JsonReader reader, ref int hint)
    {
        var members = _members;
        if ((uint)hint < (uint)members.Length && NameIs(ref reader, members[hint].Utf8Name))
            return members[hint++];
        if (members.Length == 0) return null;

        int index;
        var length = reader.HasValueSequence ? checked((int)reader.ValueSequence.Length) : reader.ValueSpan.Length;
        if (length <= StackNameLimit)
        {
            Span<char> name = stackalloc char[StackNameLimit];
            int n;
            try { n = reader.CopyString(name); }
            catch (InvalidOperationException) { return null; }
            if (!_lookup.TryGetValue(name[..n], out index)) return null;
        }
        else if (!_index.TryGetValue(JsonText.String(ref reader), out index)) return null;
        hint = index + 1;
        return members[index];
    }

    public MemberBinding? Find(string name) => _index.TryGetValue(name, out var i) ? _members[i] : null;
}
