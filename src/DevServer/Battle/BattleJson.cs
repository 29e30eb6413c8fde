using System.Text.Encodings.Web;
using System.Text.Json;
using DevServer.Wire;

namespace DevServer.Battle;

/// <summary>The match servers' bodies: the wire options, with only what JSON needs escaped ("4&amp;uid" stays as it is).</summary>
internal static class BattleJson
{
    private static readonly JsonSerializerOptions s_options = new(WireJson.Options) { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static string Serialize<T>(T value) => JsonSerializer.Serialize(value, s_options);
}
