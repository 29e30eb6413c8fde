using System.Text.Json;
using System.Text.Json.Nodes;
using DevServer.Commands;
using DevServer.Wire;

namespace DevServer.Battle;

/// <summary>
/// Another player's public card by uid: a map from the uid to the fields that "key" names (comma-separated).
/// Only public fields are given, whatever "key" asks; an unknown uid gives an empty map.
/// </summary>
internal sealed class RoleSimpleCommand : GameCommand
{
    private static readonly HashSet<string> s_public = new(StringComparer.Ordinal)
    {
        "_id", "name", "icon", "lv", "union", "totalMatch", "totalWin", "killNumber", "killed",
    };

    public override int Id => 122;
    public override string Path => "/getter/role/simple";

    public override object Handle(CommandContext ctx)
    {
        var uid = ctx.RequireField("uid");
        var keys = ctx.Field("key").Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
            .Where(s_public.Contains).Distinct().ToList();
        var reply = new JsonObject();
        if (ctx.State.players.GetValueOrDefault(uid) is { } player)
        {
            var role = JsonSerializer.SerializeToNode(player.role, WireJson.Options)!.AsObject();
            var card = new JsonObject();
            foreach (var key in keys)
                card[key] = role[key]?.DeepClone();
            reply[uid] = card;
        }
        return reply;
    }
}
