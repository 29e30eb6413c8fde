namespace Client.UI.DebugTools;

/// <summary>Base of the classes whose marked methods are console commands; prints through its console.</summary>
public abstract class CommandProvider
{
    public ConsoleService? consoleService;

    public void Print(LogLevel level, string text) => consoleService?.Print(level, text);

    public void Println(LogLevel level, string text) => consoleService?.Println(level, text);

    public void Print(string text) => Print(LogLevel.Info, text);

    public void Println(string text) => Println(LogLevel.Info, text);
}
