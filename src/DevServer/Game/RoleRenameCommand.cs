using System.Globalization;
using System.Text.Json.Nodes;
using DevServer.Commands;

namespace DevServer.Game;

/// <summary>
/// Changes the role's "name", head "icon" and "union" under the rules of role creation; what is unchanged is
/// left out of the change list. Answers 1.
/// </summary>
internal sealed class RoleRenameCommand : GameCommand
{
    public override int Id => 106;
    public override string Path => "/role/rename/rename";

    public override object Handle(CommandContext ctx)
    {
        var role = ctx.Player!.role;
        var tables = ctx.Server.Tables;
        var name = ctx.Field("name");
        RoleNameRules.Check(name, tables.BannedWords);
        var icon = ctx.RequireField("icon");
        NewRole.CheckIcon(icon, tables, ctx.Server.GraphUrl);
        var union = NewRole.ParseUnion(ctx.Field("union"), tables);

        if (name != role.name) ctx.Changes.SetRole("name", JsonValue.Create(name));
        if (icon != role.icon) ctx.Changes.SetRole("icon", JsonValue.Create(icon));
        if (union != role.union) ctx.Changes.SetRole("union", JsonValue.Create(union));
        ctx.Server.Boards.Changed();
        ctx.Log("role " + role._id + " renamed, alliance " + union.ToString(CultureInfo.InvariantCulture));
        return 1;
    }
}
