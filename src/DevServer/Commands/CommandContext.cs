using DevServer.Game;
using DevServer.Hosting;
using DevServer.State;
using DevServer.Wire;

namespace DevServer.Commands;

/// <summary>One request as a handler sees it: its fields, its session and player, and the reply's change list.</summary>
internal sealed class CommandContext
{
    private ChangeSet? _changes;

    public CommandContext(ServerContext server, CommandHandler handler, IReadOnlyDictionary<string, string> form, long now)
    {
        Server = server;
        Handler = handler;
        Form = form;
        Now = now;
    }

    public ServerContext Server { get; }
    public CommandHandler Handler { get; }
    public IReadOnlyDictionary<string, string> Form { get; }
    /// <summary>Server time of this request, ms since 1970-01-01.</summary>
    public long Now { get; }
    public ServerState State => Server.Store.State;

    /// <summary>Platform commands: "guest" or "fb" from the address.</summary>
    public string Branch { get; init; } = "";
    /// <summary>Game commands: the server id from the address.</summary>
    public int Sid { get; init; }
    /// <summary>Game commands: the session of the cookie.</summary>
    public GameSession? Session { get; init; }
    /// <summary>Game commands: the session's role, when it has one.</summary>
    public PlayerRecord? Player { get; set; }

    /// <summary>The change list of the reply.</summary>
    public List<ActCache> Cache { get; } = new();
    public bool Dirty { get; private set; }

    public void MarkDirty() => Dirty = true;

    /// <summary>Changes to the requesting player: applied to the state and sent in this reply's "cache".</summary>
    public ChangeSet Changes => _changes ??= new ChangeSet(
        Player ?? throw new InvalidOperationException(Handler.Name + " has no player to change"),
        Server.Tables, Now, Cache, MarkDirty);

    /// <summary>Changes to another player: applied now, sent with that player's next lobby reply.</summary>
    public ChangeSet ChangesFor(PlayerRecord other) =>
        ReferenceEquals(other, Player) ? Changes : new ChangeSet(other, Server.Tables, Now, other.pending, MarkDirty);

    public string Field(string name) => Form.TryGetValue(name, out var v) ? v : "";

    public string RequireField(string name)
    {
        var v = Field(name);
        return v.Length > 0 ? v : throw new CommandError(ErrorCodes.BadParam, "missing field \"" + name + "\"");
    }

    /// <summary>The platform login of an access token field; an unknown token answers "logout".</summary>
    public PlatformSession RequireAccess(string field = "access") =>
        Server.Sessions.FindAccess(Field(field))
        ?? throw new CommandError(ErrorCodes.Logout, "the access token is unknown or has expired");

    public void Log(string text) => Server.Log.Info("[" + Handler.Name + "] " + text);
}
