using System.Diagnostics;
using Engine.Hosting;
using Engine.Testing.Display;

namespace EndToEnd.Tests.Window;

/// <summary>The built app as a child process on a display, with a data folder that can be prepared beforehand.</summary>
internal sealed class AppProcess : IDisposable
{
    public AppProcess() => Directory.CreateDirectory(DataDir);

    public string DataDir { get; } = Path.Combine(Path.GetTempPath(), "e2e-app-" + Guid.NewGuid().ToString("N"));

    /// <summary>Saved settings the app starts with, written through the engine's own store.</summary>
    public void Seed(Action seed)
    {
        using var host = new HeadlessHost(DataDir);
        seed();
        Engine.PlayerPrefs.Save();
    }

    /// <summary>Runs the app for <paramref name="frames"/> frames and saves its last frame; returns its full log.</summary>
    public string Shoot(VirtualDisplay display, string png, int frames, params string[] extra)
    {
        var dll = Path.Combine(AppContext.BaseDirectory, "LudoApp.dll");
        var psi = new ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in new[] { dll, "--frames", frames.ToString(System.Globalization.CultureInfo.InvariantCulture), "--screenshot", png, "--data-dir", DataDir })
            psi.ArgumentList.Add(a);
        foreach (var a in extra) psi.ArgumentList.Add(a);
        psi.Environment["DISPLAY"] = display.Name;
        psi.Environment["LIBGL_ALWAYS_SOFTWARE"] = "1";
        using var p = Process.Start(psi)!;
        var stdout = p.StandardOutput.ReadToEndAsync();
        var stderr = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(TimeSpan.FromMinutes(2)))
        {
            p.Kill(true);
            throw new TimeoutException("the app did not exit within two minutes");
        }
        p.WaitForExit();
        var output = stdout.Result + stderr.Result;
        Assert.True(p.ExitCode == 0, "the app failed: " + output);
        Assert.True(File.Exists(png), "no screenshot: " + output);
        // The console carries only problems; the whole run is in the log file.
        return File.ReadAllText(Path.Combine(DataDir, Engine.LogFile.FileName)) + output;
    }

    public void Dispose()
    {
        try { Directory.Delete(DataDir, true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }
}
