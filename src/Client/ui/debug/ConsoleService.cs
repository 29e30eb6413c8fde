using System.Reflection;
using Client.Core.Util;
using Engine;

namespace Client.UI.DebugTools;

/// <summary>
/// The developer console's back end: commands are the marked methods of the provider classes; a command line
/// is split at blanks into the command word and its text arguments. Output goes to <see cref="OnPrint"/>;
/// showing it is the listener's business. Main thread only.
/// </summary>
public class ConsoleService
{
    private sealed class Shared
    {
        public ConsoleService? Console;
    }

    public static readonly Type[] TYPE_LIST = { typeof(TestCommandProvider) };

    private readonly Dictionary<string, CommandInfo> commandInfoDic = new(StringComparer.Ordinal);
    private readonly List<CommandInfo> commandOrder = new();
    private readonly Dictionary<Type, CommandProvider> providerInstanceDic = new();

    /// <summary>Output: (level, text).</summary>
    public event Action<LogLevel, string>? OnPrint;

    /// <summary>The shared console; building it registers every command.</summary>
    public static ConsoleService Instance => ProcessState.Of<Shared>().Console ??= new ConsoleService(TYPE_LIST);

    internal ConsoleService(IEnumerable<Type> providerTypes)
    {
        foreach (var type in providerTypes) RegisterProvider(type);
    }

    public IReadOnlyCollection<CommandInfo> Commands => commandOrder;

    private void RegisterProvider(Type type)
    {
        var methods = type.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Where(m => ReflectionHelper.HasAttribute<CommandAttribute>(m))
            .ToList();
        if (methods.Count == 0) return;
        var provider = (CommandProvider)(Activator.CreateInstance(type, nonPublic: true)
            ?? throw new InvalidOperationException($"[ConsoleService] cannot create {type.Name}"));
        provider.consoleService = this;
        providerInstanceDic[type] = provider;
        foreach (var m in methods)
        {
            if (commandInfoDic.ContainsKey(m.Name))
                throw new InvalidOperationException($"[ConsoleService] command '{m.Name}' is declared twice");
            var info = new CommandInfo(m.Name, m, type);
            commandInfoDic[m.Name] = info;
            commandOrder.Add(info);
        }
    }

    /// <summary>Echoes the line, then runs the command it names.</summary>
    public void ExecuteCommand(string commandLine)
    {
        commandLine ??= "";
        Println(LogLevel.Info, "> " + commandLine);
        var parts = commandLine.Split(' ');
        var word = parts[0];
        if (!commandInfoDic.TryGetValue(word, out var info))
        {
            Print(LogLevel.Info, "comand '" + word + "' not found\n");
            return;
        }
        ExecuteCommand(info, parts.Skip(1).ToArray());
    }

    /// <summary>Runs a registered command; missing arguments are empty texts.</summary>
    public void ExecuteCommand(CommandInfo commandInfo, string[] args)
    {
        int wanted = commandInfo.methodInfo.GetParameters().Length;
        var call = new object[Math.Max(wanted, args.Length)];
        for (int i = 0; i < call.Length; i++) call[i] = i < args.Length ? args[i] : "";
        try
        {
            commandInfo.methodInfo.Invoke(providerInstanceDic[commandInfo.providerType], call);
        }
        catch (Exception e)
        {
            // The command's own failure is the inner cause; a call that did not fit (argument count or type) has none.
            var cause = e is TargetInvocationException { InnerException: { } inner } ? inner : null;
            Println(LogLevel.Error, e.Message + "\n" + (cause?.ToString() ?? ""));
            Debug.LogException(cause ?? e);
        }
    }

    /// <summary>The command names that begin with <paramref name="test"/>, ignoring case, in registration order.</summary>
    public List<string> Prompt(string test)
    {
        test ??= "";
        return commandOrder.Where(c => c.name.StartsWith(test, StringComparison.OrdinalIgnoreCase)).Select(c => c.name).ToList();
    }

    public void Print(LogLevel level, string text) => OnPrint?.Invoke(level, text);

    public void Println(LogLevel level, string text) => OnPrint?.Invoke(level, text + "\n");
}
