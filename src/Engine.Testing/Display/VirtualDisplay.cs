using System.Diagnostics;
using System.Globalization;

namespace Engine.Testing.Display;

/// <summary>
/// A display for window tests: the one already set in DISPLAY, or a private Xvfb server started for the
/// test and stopped when disposed.
/// </summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly Process? _server;

    private VirtualDisplay(string name, Process? server)
    {
        Name = name;
        _server = server;
    }

    /// <summary>The DISPLAY value to give child processes.</summary>
    public string Name { get; }

    public static VirtualDisplay Acquire()
    {
        var existing = Environment.GetEnvironmentVariable("DISPLAY");
        if (!string.IsNullOrEmpty(existing)) return new VirtualDisplay(existing, null);
        return StartPrivate();
    }

    /// <summary>
    /// Starts a private Xvfb server whatever DISPLAY says. With <paramref name="resetWhenIdle"/> it resets itself
    /// whenever its last client leaves, as a bare virtual display started by xvfb-run does.
    /// </summary>
    public static VirtualDisplay StartPrivate(bool resetWhenIdle = false)
    {
        var xvfb = FindOnPath("Xvfb") ?? throw new InvalidOperationException(
            "No DISPLAY is set and Xvfb is not installed; install the xvfb package (.ci/run does) to run window tests.");

        var psi = new ProcessStartInfo(xvfb) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in new[] { "-displayfd", "1", "-screen", "0", "1280x1280x24", "-nolisten", "tcp" }) psi.ArgumentList.Add(a);
        if (!resetWhenIdle) psi.ArgumentList.Add("-noreset");
        var proc = Process.Start(psi) ?? throw new InvalidOperationException("could not start Xvfb");
        // With -displayfd the server writes its display number once it is ready for clients.
        var read = proc.StandardOutput.ReadLineAsync();
        if (!read.Wait(TimeSpan.FromSeconds(20)) || read.Result is null
            || !int.TryParse(read.Result.Trim(), NumberStyles.None, CultureInfo.InvariantCulture, out var number))
        {
            try { proc.Kill(); } catch (InvalidOperationException) { }
            throw new InvalidOperationException("Xvfb did not report a display: " + proc.StandardError.ReadToEnd());
        }
        return new VirtualDisplay(":" + number.ToString(CultureInfo.InvariantCulture), proc);
    }

    /// <summary>
    /// Points this process at the display, for windows opened in-process: native libraries read the C
    /// environment, which Environment.SetEnvironmentVariable alone does not change on Unix.
    /// </summary>
    public void ApplyToProcess()
    {
        Environment.SetEnvironmentVariable("DISPLAY", Name);
        if (!OperatingSystem.IsWindows()) _ = setenv("DISPLAY", Name, 1);
    }

    [System.Runtime.InteropServices.DllImport("libc", EntryPoint = "setenv")]
    private static extern int setenv([System.Runtime.InteropServices.MarshalAs(System.Runtime.InteropServices.UnmanagedType.LPUTF8Str)] string name,
        [System.Runtime.InteropServices.MarshalAs(System.Runtime.InteropServices.UnmanagedType.LPUTF8Str)] string value, int overwrite);

    private static string? FindOnPath(string exe)
    {
        foreach (var dir in (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator))
        {
            var full = Path.Combine(dir, exe);
            if (File.Exists(full)) return full;
        }
        return null;
    }

    public void Dispose()
    {
        if (_server is null) return;
        try
        {
            if (!_server.HasExited) { _server.Kill(); _server.WaitForExit(5000); }
        }
        catch (InvalidOperationException) { }
        _server.Dispose();
    }
}
