using Engine.Testing;
using Client.Tests.Core;
using Client.UI.DebugTools;
using Engine;

namespace Client.Tests.DebugTools;

public class ConsoleServiceTests
{
    private sealed class Provider : CommandProvider
    {
        public static readonly List<string[]> Calls = new();

        [Command]
        public void echo(string a, string b)
        {
            Calls.Add(new[] { a, b });
            Println(a + "|" + b);
        }

        [Command]
        public void fail() => throw new InvalidOperationException("broken command");

        public void hidden() { }
    }

    private sealed class Twice : CommandProvider
    {
        [Command] public void same() { }
        [Command] public void same(string x) { _ = x; }
    }

    private static (ConsoleService console, List<(LogLevel, string)> output) Make(params Type[] providers)
    {
        var console = new ConsoleService(providers);
        var output = new List<(LogLevel, string)>();
        console.OnPrint += (level, text) => output.Add((level, text));
        return (console, output);
    }

    [Fact]
    public void Runs_the_shared_console_commands()
    {
        var output = new List<(LogLevel, string)>();
        void Sink(LogLevel l, string t) => output.Add((l, t));
        ConsoleService.Instance.OnPrint += Sink;
        try
        {
            ConsoleService.Instance.ExecuteCommand("hello_console");
            ConsoleService.Instance.ExecuteCommand("HELLO");
        }
        finally { ConsoleService.Instance.OnPrint -= Sink; }

        Assert.Equal(new[]
        {
            (LogLevel.Info, "> hello_console\n"),
            (LogLevel.Info, "Hello Console!\n"),
            (LogLevel.Info, "> HELLO\n"),
            (LogLevel.Info, "comand 'HELLO' not found\n"),
        }, output);
        Assert.Equal(new[] { "hello_console" }, ConsoleService.Instance.Prompt("HELLO"));
        Assert.Equal(new[] { "hello_console", "speed", "set", "delete" }, ConsoleService.Instance.Prompt(""));
        Assert.Equal(new[] { "set", "speed" }, ConsoleService.Instance.Prompt("S").OrderBy(x => x, StringComparer.Ordinal));
    }

    [Fact]
    public void Missing_arguments_are_empty_texts_and_double_blanks_keep_empty_ones()
    {
        Provider.Calls.Clear();
        var (console, output) = Make(typeof(Provider));
        console.ExecuteCommand("echo a");
        console.ExecuteCommand("echo  b");
        Assert.Equal(new[] { "a", "" }, Provider.Calls[0]);
        Assert.Equal(new[] { "", "b" }, Provider.Calls[1]);
        Assert.Contains((LogLevel.Info, "a|\n"), output);
        Assert.DoesNotContain("hidden", console.Prompt(""));
    }

    [Fact]
    public void A_failing_command_prints_the_failure_and_its_cause_and_logs_the_cause()
    {
        using var log = new LogCapture();
        var (console, output) = Make(typeof(Provider));
        console.ExecuteCommand("fail");
        var error = Assert.Single(output, o => o.Item1 == LogLevel.Error).Item2;
        Assert.Contains("InvalidOperationException: broken command", error);
        Assert.EndsWith("\n", error);
        Assert.Contains(log.Lines, l => l.Type == LogType.Exception && l.Text.Contains("broken command"));

        // More arguments than the command takes: reported, not thrown.
        console.ExecuteCommand("echo a b c");
        Assert.Equal(2, output.Count(o => o.Item1 == LogLevel.Error));
    }

    [Fact]
    public void Two_commands_of_one_name_are_refused() =>
        Assert.Throws<InvalidOperationException>(() => new ConsoleService(new[] { typeof(Twice) }));

    [Fact]
    public void Output_without_a_listener_goes_nowhere()
    {
        var console = new ConsoleService(new[] { typeof(Provider) });
        console.ExecuteCommand("echo x y");
        console.Print(LogLevel.Debug, "nobody hears this");
    }
}
