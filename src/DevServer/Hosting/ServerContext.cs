using DevServer.Battle;
using DevServer.Commands;
using DevServer.Faults;
using DevServer.Resources;
using DevServer.State;
using DevServer.Wire;
using Configs = DevServer.Game.GameConfigs;

namespace DevServer.Hosting;

/// <summary>Everything the servers' handlers share.</summary>
internal sealed class ServerContext
{
    public ServerContext(DevServerOptions options, ServerLog log)
    {
        Options = options;
        Log = log;
        Store = new StateStore(options.DataDir, log);
        Sessions = new SessionTable(() => NowMs, options.SessionIdleTimeout, options.MaxSessions);
        StaticData = StaticDataSource.Load(options.StaticDataDir, log);
        Tables = GameTables.From(StaticData.Tables, log);
        Sockets = new Socket.SocketHub(options.Sockets, log, CancellationToken.None);
        RemoteConf = new RemoteConfSettings { Version = options.ClientVersion, ForceUpdate = options.ForceUpdate };
        PrepareGameConfigs();
        BattleContext = new BattleContext(BattleTables.From(StaticData.Tables), options.Battle, options.Time, new StoreAccounts(this), log)
        {
            Seed = options.Battle.Seed,
        };
        Battles = new BattleServer(BattleContext);
        Queue = new QueueServer(BattleContext, Battles, () => Port);
        BattleSockets.Map(this);
    }

    public DevServerOptions Options { get; }
    public ServerLog Log { get; }
    public StateStore Store { get; }
    public StaticDataSource StaticData { get; }
    public GameTables Tables { get; }
    public RemoteConfSettings RemoteConf { get; }
    public SessionTable Sessions { get; }
    public FaultInjector Faults { get; } = new();
    public CommandRegistry Platform { get; } = new();
    public CommandRegistry Game { get; } = new();
    public BattleContext BattleContext { get; }
    public BattleServer Battles { get; }
    public QueueServer Queue { get; }
    public Socket.SocketHub Sockets { get; }
    public Game.RankBoards Boards { get; } = new();

    /// <summary>"http://127.0.0.1:port", known once Kestrel listens.</summary>
    public string BaseUrl { get; set; } = "";
    public int Port { get; set; }

    /// <summary>Platform base; the client puts the login branch in place of "{0}".</summary>
    public string PlatformUrl => BaseUrl + "/platform/{0}";
    /// <summary>The "remote" of every game server; a server's base is this + "/s" + its id.</summary>
    public string GameRemote => BaseUrl + "/game";
    public string ResourcesUrl => BaseUrl + "/res";
    public string GraphUrl => BaseUrl + "/graph";
    public string ControlUrl => BaseUrl + "/__dev";

    public long NowMs => Options.Time.GetUtcNow().ToUnixTimeMilliseconds();

    /// <summary>The game configuration list: the one given in the options, else the one in the state file.</summary>
    public List<ActData> GameConfigs => Options.GameConfigs ?? Store.State.configs ?? [];

    public GameServerOptions? GameServer(int sid) => Options.GameServers.FirstOrDefault(s => s.Id == sid);

    // The options' list is the caller's to keep; the built-in one is made once and kept in the state file.
    private void PrepareGameConfigs()
    {
        if (Options.GameConfigs is { } given)
        {
            Configs.Check(given);
            return;
        }
        if (Store.State.configs is { } stored)
        {
            try
            {
                Configs.Check(stored);
                return;
            }
            catch (ArgumentException e)
            {
                Log.Warn("[DevServer] WARNING: the stored game configuration is not usable (" + e.Message + "); the built-in one replaces it");
            }
        }
        Store.State.configs = Configs.Defaults(NowMs);
        Store.Save();
    }
}
