using Client.Data;

namespace Client.Net;

/// <summary>The reply envelope of both servers.</summary>
public abstract class NetBaseMsg
{
    /// <summary>"" on success, else the server's error code; null when the reply has none.</summary>
    public string? err;

    /// <summary>Server time of the reply, milliseconds since 1970-01-01.</summary>
    public long time;

    /// <summary>The change list to apply to the player state.</summary>
    public List<ActCache>? cache;

    /// <summary>Only an "err" of "" is a success; a missing one is not.</summary>
    public bool IsSuccess => err == "";
}
