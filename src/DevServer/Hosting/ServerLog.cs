namespace DevServer.Hosting;

/// <summary>
/// The servers' log. Every line starts with "[DevServer]" or the name of the handler that writes it; secrets
/// never reach it (see <see cref="Redact"/>).
/// </summary>
public sealed class ServerLog
{
    // Form fields that carry credentials: access tokens, the guest id (which is also the guest's code),
    // Facebook tokens and the game session cookie; and personal data: the exchange's contact details.
    private static readonly HashSet<string> s_secretFields = new(StringComparer.OrdinalIgnoreCase)
    {
        "access", "access1", "access2", "token", "code", "username", "cookie", "access_token",
        "firstName", "lastName", "phone", "email", "address",
    };

    private readonly Action<string> _sink;

    public ServerLog(Action<string>? sink) => _sink = sink ?? Console.WriteLine;

    public void Info(string line) => Write(line);
    public void Warn(string line) => Write(line);
    public void Error(string line) => Write(line);

    /// <summary>"key=value" pairs of a form with every credential masked and long values cut.</summary>
    public static string Redact(IReadOnlyDictionary<string, string> form)
    {
        if (form.Count == 0)
            return "(no fields)";
        return string.Join(" ", form.Select(kv => kv.Key + "=" + (s_secretFields.Contains(kv.Key) ? "***" : Cut(kv.Value))));
    }

    private static string Cut(string value) => value.Length <= 64 ? value : value[..64] + "...";

    private void Write(string line)
    {
        try { _sink(line); }
        catch (Exception) { /* a broken sink must not fail a request */ }
    }
}
