namespace DevServer.Commands;

/// <summary>A refused command: answered with "err" = <see cref="Code"/> and "ret" = the message.</summary>
public sealed class CommandError : Exception
{
    public CommandError(string code, string message) : base(message) => Code = code;

    public string Code { get; }
}
