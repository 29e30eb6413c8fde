using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace DevServer.Wire;

/// <summary>One entry of a reply's change list "cache".</summary>
public sealed class ActCache
{
    /// <summary>"add", "sub", "set" or "insert".</summary>
    public string t = "";
    /// <summary>Dotted path or field name inside the target store.</summary>
    public string k = "";
    /// <summary>Operand of the path updater (role and daily records).</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public JsonNode? v;
    /// <summary>Raw new value or whole record (inventory, activity records).</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public JsonNode? r;
    /// <summary>Row id of the item-type table naming the target store.</summary>
    public int b;
    public string id = "";
    public string _id = "";
}
