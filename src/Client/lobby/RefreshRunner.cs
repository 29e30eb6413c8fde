namespace Client.Lobby;

/// <summary>
/// Runs a refresh one at a time: a request that comes while a run waits (for a server's reply) is kept and
/// runs once afterwards, on the state the run left, so that nothing a run hands out is asked for twice.
/// </summary>
public sealed class RefreshRunner
{
    private readonly Func<Task> _once;
    private readonly Func<bool> _alive;
    private bool _running;
    private bool _again;

    /// <param name="once">One run.</param>
    /// <param name="alive">Whether the owner still exists; a kept request is dropped once it is gone.</param>
    public RefreshRunner(Func<Task> once, Func<bool> alive)
    {
        _once = once;
        _alive = alive;
    }

    /// <summary>True while a run goes on (one waiting for a server included).</summary>
    public bool IsRunning => _running;

    /// <summary>Starts a run, or keeps the request for after the run that goes on now. Fire and forget.</summary>
    public async void Request()
    {
        if (_running)
        {
            _again = true;
            return;
        }
        _running = true;
        try
        {
            do
            {
                _again = false;
                await _once();
            }
            while (_again && _alive());
        }
        finally
        {
            _running = false;
            _again = false;
        }
    }
}
