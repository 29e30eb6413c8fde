namespace Client.UI.DebugTools;

/// <summary>The console's built-in commands, for trying the console out.</summary>
public class TestCommandProvider : CommandProvider
{
    [Command]
    public void hello_console() => Print(LogLevel.Info, "Hello Console!\n");

    [Command]
    public void speed(string arg) { }

    [Command]
    public void set(string key, string value) { }

    [Command]
    public void delete(string key) { }
}
