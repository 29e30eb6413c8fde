/*
 * Builds a new dictionary on each request from the configured servers, adding the session store's
 * online figure to each entry, once RequireAccess has passed.
 */
using System.Globalization;
using DevServer.Commands;
using DevServer.Wire;

namespace DevServer.Platform;

/// <summary>The game servers, keyed by their id as text.</summary>
internal sealed class ServerListCommand : PlatformCommand
{
    public override int Id => 100001;
    public override string Path => "/server/";

    public override object Handle(CommandContext ctx)
    {
        ctx.RequireAccess();
        var servers = new Dictionary<string, GameServerInfo>();
        foreach (var s in ctx.Server.Options.GameServers.OrderBy(s => s.Id))
        {
            // The indexer overwrites, so if two servers share an id the later one in the options
            // wins, as OrderBy is stable.
            servers[s.Id.ToString(CultureInfo.InvariantCulture)] = new GameServerInfo
            {
                _id = s.Id, remote = ctx.Server.GameRemote, name = s.Name, status = s.Status, time = s.OpensAt,
                online = ctx.Server.Sessions.Online(s.Id),
            };
        }
        return servers;
    }
}
