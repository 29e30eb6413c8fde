using Engine;

namespace Client.Tests.Lobby;

/// <summary>Static data tables of a test's own: the text stands in for the shipped one until the process is reset.</summary>
internal static class LobbyTables
{
    /// <summary>Rows as (key, JSON) in the table text format; call before the table is first read.</summary>
    public static void Use(string table, params (string key, string json)[] rows)
    {
        var text = string.Join("|", rows.Select(r => r.key + "`" + r.json));
        Resources.Register<TextAsset>("StaticData/" + table, _ => new TextAsset(table, text));
    }
}
