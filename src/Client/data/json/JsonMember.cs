using System.Reflection;

namespace Client.Data;

/// <summary>One public instance member of a record: a field, or a property that is not an indexer.</summary>
internal sealed class JsonMember
{
    public JsonMember(MemberInfo info)
    {
        Info = info;
        Name = info.Name;
        if (info is FieldInfo f)
        {
            IsField = true;
            Type = f.FieldType;
            CanRead = true;
            CanWrite = true;
        }
        else
        {
            var p = (PropertyInfo)info;
            Type = p.PropertyType;
            CanRead = p.CanRead;
            CanWrite = p.CanWrite;
        }
    }

    public MemberInfo Info { get; }
    public string Name { get; }
    public bool IsField { get; }
    public Type Type { get; }
    public bool CanRead { get; }
    public bool CanWrite { get; }

    /// <summary>
    /// The members in mapping order: public properties in declaration order (indexers left out), then public
    /// fields. Static members belong to no record value and are left out. A member hidden by one of the same
    /// name in a derived class is left out too; the derived one comes first.
    /// </summary>
    public static List<JsonMember> Of(Type type)
    {
        var list = new List<JsonMember>();
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var p in type.GetProperties(BindingFlags.Public | BindingFlags.Instance))
        {
            if (p.Name == "Item" || p.GetIndexParameters().Length != 0) continue;
            if (seen.Add(p.Name)) list.Add(new JsonMember(p));
        }
        foreach (var f in type.GetFields(BindingFlags.Public | BindingFlags.Instance))
            if (seen.Add(f.Name)) list.Add(new JsonMember(f));
        return list;
    }

    /// <summary>The value type of the indexer "Item" whose one parameter is of the given type, if any.</summary>
    public static Type? IndexerType(Type type, Type parameter)
    {
        foreach (var p in type.GetProperties(BindingFlags.Public | BindingFlags.Instance))
        {
            if (p.Name != "Item") continue;
            var ps = p.GetIndexParameters();
            if (ps.Length == 1 && ps[0].ParameterType == parameter) return p.PropertyType;
        }
        return null;
    }
}
