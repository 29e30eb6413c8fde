using System.Reflection;
using DevServer.Commands;

namespace EndToEnd.Tests.Contract;

/// <summary>Every error code the local servers send reaches the player as a sentence in each language, not as the bare code.</summary>
public sealed class ErrorCodeTextTests
{
    // Never meant for a player: an injected test fault, and a command the client does not send (the command table test rules it out).
    private static readonly HashSet<string> NotForPlayers = new(StringComparer.Ordinal) { ErrorCodes.Fault, ErrorCodes.UnknownCommand };

    [Fact]
    public void Every_error_code_of_the_servers_has_a_text_in_the_clients_message_table()
    {
        var table = File.ReadAllText(Path.Combine(RepoSource.Root, "src/Client/Resources/StaticData/MsgList.txt"));
        var keys = table.Split('|').Select(entry => entry.Split('`')[0]).ToHashSet(StringComparer.Ordinal);
        var codes = typeof(ErrorCodes).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => f.IsLiteral && f.FieldType == typeof(string)).Select(f => (string)f.GetRawConstantValue()!);
        var missing = codes.Where(c => !NotForPlayers.Contains(c) && !keys.Contains(c)).ToList();
        Assert.True(missing.Count == 0, "error codes without a text: " + string.Join(", ", missing));
    }
}
