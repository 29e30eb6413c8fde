using System.Diagnostics;
using Engine.Testing.Display;

namespace App.Tests;

/// <summary>Runs the built app as a child process on a display and collects its output.</summary>
internal static class AppRunner
{
    public static (int exitCode, string output) Run(VirtualDisplay? display, TimeSpan timeout, params string[] args) =>
        Run(display, timeout, [], args);

    /// <summary>The same, started through <paramref name="prefix"/> (a command that runs the rest, as another user say).</summary>
    public static (int exitCode, string output) Run(VirtualDisplay? display, TimeSpan timeout, string[] prefix, params string[] args)
    {
        var (code, stdout, stderr) = RunSplit(display?.Name, timeout, prefix, args);
        return (code, stdout + stderr);
    }

    /// <summary>Runs with DISPLAY set to <paramref name="display"/>, or unset when null; the two outputs apart.</summary>
    public static (int exitCode, string stdout, string stderr) RunSplit(string? display, TimeSpan timeout, params string[] args) =>
        RunSplit(display, timeout, [], args);

    private static (int exitCode, string stdout, string stderr) RunSplit(string? display, TimeSpan timeout, string[] prefix, string[] args)
    {
        var dll = Path.Combine(AppContext.BaseDirectory, "LudoApp.dll");
        var psi = new ProcessStartInfo(prefix.Length > 0 ? prefix[0] : "dotnet") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in prefix.Skip(1)) psi.ArgumentList.Add(a);
        if (prefix.Length > 0) psi.ArgumentList.Add("dotnet");
        psi.ArgumentList.Add(dll);
        foreach (var a in args) psi.ArgumentList.Add(a);
        if (display is not null) psi.Environment["DISPLAY"] = display;
        else psi.Environment.Remove("DISPLAY");
        psi.Environment.Remove("WAYLAND_DISPLAY");
        psi.Environment["LIBGL_ALWAYS_SOFTWARE"] = "1";
        using var p = Process.Start(psi)!;
        var stdout = p.StandardOutput.ReadToEndAsync();
        var stderr = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(timeout))
        {
            p.Kill(true);
            throw new TimeoutException($"the app did not exit within {timeout.TotalSeconds} s");
        }
        p.WaitForExit();
        return (p.ExitCode, stdout.Result, stderr.Result);
    }
}
