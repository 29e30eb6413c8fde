using System.Reflection;
using System.Text.RegularExpressions;
using Client.Net;
using DevServer.Commands;

namespace EndToEnd.Tests.Contract;

/// <summary>
/// The client and the local servers are independent peers that must agree on the wire: every command the client
/// sends has a server handler with the same id and path, and the records both keep carry the same field names.
/// </summary>
public sealed partial class CommandTableTests
{
    private static (CommandRegistry platform, CommandRegistry game) Servers()
    {
        var platform = new CommandRegistry();
        var game = new CommandRegistry();
        BuiltInCommands.Register(platform, game);
        return (platform, game);
    }

    /// <summary>The ids the client's code names, from <c>Commands.X</c> anywhere in the client but the table itself.</summary>
    private static SortedSet<int> SentIds()
    {
        var ids = typeof(Commands).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => f.IsLiteral && f.FieldType == typeof(int)).ToDictionary(f => f.Name, f => (int)f.GetRawConstantValue()!);
        var sent = new SortedSet<int>();
        foreach (var file in RepoSource.CSharpFiles("src/Client").Where(f => Path.GetFileName(f) != "Commands.cs"))
            foreach (Match m in CommandName().Matches(File.ReadAllText(file)))
                if (ids.TryGetValue(m.Groups[1].Value, out var id)) sent.Add(id);
        return sent;
    }

    [GeneratedRegex(@"\bCommands\.([A-Z]\w*)")]
    private static partial Regex CommandName();

    [Fact]
    public void Every_command_the_client_sends_has_a_server_handler_with_the_same_id_and_path()
    {
        var (platform, game) = Servers();
        var routes = Commands.All.ToDictionary(r => r.Id);
        var sent = SentIds();
        Assert.Contains(Commands.GameLogin, sent);
        foreach (var id in sent)
        {
            // The two mailbox ids without a route fail in the client as unregistered and never reach a server.
            if (id is Commands.MailSingle or Commands.MailTakeAll) continue;
            Assert.True(routes.TryGetValue(id, out var route), "command " + id + " is sent but has no route in the table");
            var handler = (route!.Server == ServerType.Platform ? platform : game).ById(id);
            Assert.True(handler is not null, route.Server + " command " + id + " " + route.Path + " has no handler in the local servers");
            Assert.Equal(Trim(route.Path), Trim(handler!.Path));
        }
    }

    [Fact]
    public void Every_server_handler_answers_a_command_of_the_client_table_at_its_path()
    {
        var (platform, game) = Servers();
        var routes = Commands.All.ToDictionary(r => r.Id);
        foreach (var (server, registry) in new[] { (ServerType.Platform, platform), (ServerType.Game, game) })
            foreach (var handler in registry.All)
            {
                Assert.True(routes.TryGetValue(handler.Id, out var route), handler.Name + " answers " + handler.Id + ", which the client does not know");
                Assert.Equal(server, route!.Server);
                Assert.Equal(Trim(route.Path), Trim(handler.Path));
            }
        Assert.DoesNotContain(Commands.All, r => r.Id is Commands.MailSingle or Commands.MailTakeAll);
    }

    // The servers match a path with or without its trailing slash.
    private static string Trim(string path) => path.TrimEnd('/');
}
