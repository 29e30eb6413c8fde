namespace Client.Core;

/// <summary>
/// Ends an operation without telling the player: the log hook that shows unhandled errors passes over lines
/// that begin "SilentException:".
/// </summary>
public class SilentException : Exception
{
    public SilentException(string msg) : base(msg)
    {
    }
}
