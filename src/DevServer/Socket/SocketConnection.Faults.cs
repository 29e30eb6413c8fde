namespace DevServer.Socket;

// Faults a test or the control endpoint puts on one connection (see SocketFaults).
public sealed partial class SocketConnection
{
    private bool _answerPings = true;
    private int _delayMs;
    private int _loseNext;
    private int _cutNext;

    /// <summary>Whether the client's pings are answered; false plays a link whose pongs stop.</summary>
    public bool AnswerPings
    {
        get => Volatile.Read(ref _answerPings);
        set => Volatile.Write(ref _answerPings, value);
    }

    /// <summary>Every frame waits this long in the send queue before it goes out (0: none).</summary>
    public int SendDelayMs
    {
        get => Volatile.Read(ref _delayMs);
        set => Volatile.Write(ref _delayMs, Math.Max(0, value));
    }

    /// <summary>The next <paramref name="count"/> frames are not sent at all.</summary>
    public void LoseNext(int count) => Interlocked.Add(ref _loseNext, Math.Max(0, count));

    /// <summary>The next <paramref name="count"/> frames go out cut short: only their first half is sent.</summary>
    public void CutNext(int count) => Interlocked.Add(ref _cutNext, Math.Max(0, count));

    // The frame as it is to go out, or null when it is lost.
    private string? Shape(string text)
    {
        if (Volatile.Read(ref _loseNext) > 0 && Interlocked.Decrement(ref _loseNext) >= 0)
            return null;
        if (Volatile.Read(ref _cutNext) > 0 && Interlocked.Decrement(ref _cutNext) >= 0)
            return text[..(text.Length / 2)];
        return text;
    }
}
