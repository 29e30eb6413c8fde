using System.Runtime.InteropServices;

namespace EndToEnd.Tests.Lobby;

/// <summary>
/// Sets a variable in the process's native environment, where the window library reads DISPLAY
/// (the runtime's own environment table is not what native code sees on Unix).
/// </summary>
internal static class NativeEnv
{
    [DllImport("libc", EntryPoint = "setenv", CharSet = CharSet.Ansi)]
    private static extern int SetEnv(string name, string value, int overwrite);

    [DllImport("libc", EntryPoint = "unsetenv", CharSet = CharSet.Ansi)]
    private static extern int UnsetEnv(string name);

    /// <summary>Puts a variable back as it was: its old value, or unset.</summary>
    public static void Restore(string name, string? value)
    {
        if (value is not null)
        {
            Set(name, value);
            return;
        }
        _ = UnsetEnv(name);
        Environment.SetEnvironmentVariable(name, null);
    }

    public static void Set(string name, string value)
    {
        if (SetEnv(name, value, 1) != 0) throw new InvalidOperationException("setenv " + name + " failed");
        Environment.SetEnvironmentVariable(name, value);
    }
}
