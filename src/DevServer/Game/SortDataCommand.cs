using System.Globalization;
using DevServer.Commands;
using DevServer.Wire;

namespace DevServer.Game;

/// <summary>
/// A window of a ranking board: places "si" to "ei" (from 0, at most 100 at once) of board "key", with the
/// asker's own place; rows carry their head icon when "fields" names "icon".
/// </summary>
internal sealed class SortDataCommand : GameCommand
{
    public const int MaxPlaces = 100;

    public override int Id => 116;
    public override string Path => "/getter/sort/";

    public override object Handle(CommandContext ctx)
    {
        var first = Place(ctx, "si");
        var last = Place(ctx, "ei");
        if (last < first || last - first >= MaxPlaces)
            throw new CommandError(ErrorCodes.BadParam, "a window is 1 to " + MaxPlaces + " places");
        var rows = ctx.Server.Boards.Rows(ctx.State, ctx.Player!.role.sid, ctx.RequireField("key"), ctx.Now);
        bool icons = ctx.Field("fields").Split(',').Contains("icon");
        var own = -1;
        for (var i = 0; i < rows.Count; i++)
            if (rows[i]._id == ctx.Player.role._id) own = i;
        return new Sortmsg
        {
            sort = own,
            rows = rows.Skip(first).Take(last - first + 1).Select(r => new SortInfo
            {
                _id = r._id, name = r.name, lv = r.lv, val = r.val, sort = r.sort, icon = icons ? r.icon : "",
            }).ToList(),
        };
    }

    private static int Place(CommandContext ctx, string field) =>
        int.TryParse(ctx.RequireField(field), NumberStyles.None, CultureInfo.InvariantCulture, out var place)
            ? place : throw new CommandError(ErrorCodes.BadParam, "\"" + field + "\" is not a place");
}
