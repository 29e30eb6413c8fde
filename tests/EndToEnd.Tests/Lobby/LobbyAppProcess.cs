using System.Diagnostics;
using System.Globalization;
using Engine.Testing.Display;

namespace EndToEnd.Tests.Lobby;

/// <summary>
/// The built app as a child process on a display, started with a data folder prepared by a headless run of the
/// client: its saved settings and a copy of the local servers' state, so the app signs the same guest in again.
/// </summary>
internal sealed class LobbyAppProcess : IDisposable
{
    public string DataDir { get; } = Path.Combine(Path.GetTempPath(), "e2e-lobby-app-" + Guid.NewGuid().ToString("N"));

    public LobbyAppProcess() => Directory.CreateDirectory(DataDir);

    /// <summary>Gives the app's own local servers the state of <paramref name="servers"/>, changed by <paramref name="edit"/>.</summary>
    public void CopyServerState(LocalServers servers, Func<string, string>? edit = null)
    {
        var target = Path.Combine(DataDir, "devserver");
        Directory.CreateDirectory(target);
        var text = File.ReadAllText(servers.Host.StateFile);
        File.WriteAllText(Path.Combine(target, Path.GetFileName(servers.Host.StateFile)), edit is null ? text : edit(text));
    }

    /// <summary>Runs the app for <paramref name="frames"/> frames and saves its last frame; returns its output.</summary>
    public string Shoot(VirtualDisplay display, string png, int frames)
    {
        var dll = Path.Combine(AppContext.BaseDirectory, "LudoApp.dll");
        var psi = new ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in new[] { dll, "--frames", frames.ToString(CultureInfo.InvariantCulture), "--screenshot", png, "--data-dir", DataDir })
            psi.ArgumentList.Add(a);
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
        return output;
    }

    public void Dispose()
    {
        try { Directory.Delete(DataDir, true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }
}
