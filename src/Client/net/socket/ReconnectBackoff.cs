namespace Client.Net.Socket;

/// <summary>
/// The pauses between reconnect attempts: the first, then twice as long each time up to the ceiling, each
/// stretched or shrunk by up to a quarter at random so that many clients do not come back in step.
/// </summary>
internal sealed class ReconnectBackoff(double first, double ceiling, Random random)
{
    private int _step;

    /// <summary>Seconds to wait before the next attempt.</summary>
    public double Next()
    {
        var plain = Math.Min(ceiling, first * Math.Pow(2, Math.Min(_step, 30)));
        _step++;
        return plain * (0.75 + 0.5 * random.NextDouble());
    }

    /// <summary>After a connection that held: the next pause is the first again.</summary>
    public void Reset() => _step = 0;
}
