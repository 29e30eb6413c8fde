namespace DevServer.Faults;

/// <summary>A pending fault: the next <see cref="Remaining"/> matching requests fail with <see cref="Kind"/>.</summary>
public sealed record FaultRule(FaultKind Kind, int Remaining, string? ErrCode, int? CommandId, string? PathPrefix, string? Body = null)
{
    /// <summary>
    /// A rule without a path prefix matches commands of the platform and game servers (of one id, or any);
    /// with a prefix it matches any request whose path starts with it, remote resources included.
    /// </summary>
    public bool Matches(int? commandId, string path, bool isCommand)
    {
        if (CommandId is { } id && id != commandId)
            return false;
        return PathPrefix is null ? isCommand : path.StartsWith(PathPrefix, StringComparison.Ordinal);
    }
}
