/*
 * Turns JSON text in tests into change lists or any type through JsonMapper.
 */
using Client.Data;

namespace Client.Tests.Lobby;

internal static class LobbyJson
{
    public static List<ActCache> Changes(string json) => JsonMapper.Instance.ToObject<List<ActCache>>(json)!;

    public static T Read<T>(string json) => JsonMapper.Instance.ToObject<T>(json)!;
}
