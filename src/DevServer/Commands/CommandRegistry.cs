namespace DevServer.Commands;

/// <summary>The commands of one server by id and by path; adding a command is one <see cref="Register"/> call.</summary>
internal sealed class CommandRegistry
{
    private readonly Dictionary<int, CommandHandler> _byId = new();
    private readonly Dictionary<string, CommandHandler> _byPath = new(StringComparer.Ordinal);
    private readonly object _gate = new();

    public CommandRegistry Register(CommandHandler handler)
    {
        lock (_gate)
        {
            if (_byId.TryGetValue(handler.Id, out var old))
                _byPath.Remove(Normalise(old.Path));
            _byId[handler.Id] = handler;
            _byPath[Normalise(handler.Path)] = handler;
        }
        return this;
    }

    public CommandHandler? ById(int id)
    {
        lock (_gate)
            return _byId.GetValueOrDefault(id);
    }

    /// <summary>The handler of a request path; a trailing slash does not matter.</summary>
    public CommandHandler? ByPath(string path)
    {
        lock (_gate)
            return _byPath.GetValueOrDefault(Normalise(path));
    }

    public IReadOnlyList<CommandHandler> All
    {
        get
        {
            lock (_gate)
                return _byId.Values.OrderBy(h => h.Id).ToList();
        }
    }

    private static string Normalise(string path)
    {
        var p = path.TrimEnd('/');
        return p.StartsWith('/') ? p : "/" + p;
    }
}
