using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using DevServer.Wire;

namespace DevServer.Battle;

/// <summary>The match servers' bodies: the wire options, with only what JSON needs escaped ("4&amp;uid" stays as it is).</summary>
internal static class BattleJson
{
    private static readonly JsonSerializerOptions s_options = new(WireJson.Options) { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static JsonNode Node<T>(T value) => JsonSerializer.SerializeToNode(value, s_options)!;

    /// <summary>The compact text of a body as it goes on the wire.</summary>
    public static string Text(JsonNode? node) => node?.ToJsonString(s_options) ?? "null";
}
