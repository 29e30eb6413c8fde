using System.Text.Json;

namespace Client.Data;

internal static class StaticRowMapper
{
    private static readonly JsonSerializerOptions s_options = new()
    {
        IncludeFields = true,
        NumberHandling = System.Text.Json.Serialization.JsonNumberHandling.AllowReadingFromString,
    };

    public static T ToObject<T>(string json) => JsonSerializer.Deserialize<T>(json, s_options)!;
}
