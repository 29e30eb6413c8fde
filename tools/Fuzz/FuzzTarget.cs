namespace Fuzz;

/// <summary>
/// One thing to fuzz: the inputs it starts from, the tokens of its format, what to do with one input, and which
/// failures are its documented way of refusing an input (every other exception counts as a crash).
/// </summary>
public sealed record FuzzTarget(
    string Name,
    IReadOnlyList<string> Seeds,
    IReadOnlyList<string> Tokens,
    Action<string> Run,
    Func<Exception, bool> IsDocumented);
