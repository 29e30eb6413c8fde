/*
 * Runs the app once as a child process and turns the lines it prints into one measurement. Run
 * reads standard output until it closes, timing the "ready" line and taking memory figures from
 * the "ready" and "exit" lines, then checks how the process ended. Peak memory comes from the
 * system's process status instead, read as those lines arrive.
 */
using System.Diagnostics;
using System.Globalization;

namespace StartupMeter;

/// <summary>One launch: time to the interactive login page, memory then and at the end of the run.</summary>
public sealed record Launch(double ReadyMs, long ReadyRssKb, long ExitRssKb, long PeakRssKb);

/// <summary>Starts the app with --report-ready and reads what it reports.</summary>
public sealed class Launcher(string? display, int frames)
{
    public Launch Run(string app, bool headless, string dataDir)
    {
        var psi = new ProcessStartInfo(app) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in new[] { "--report-ready", "--frames", frames.ToString(CultureInfo.InvariantCulture), "--data-dir", dataDir })
            psi.ArgumentList.Add(a);
        if (headless) psi.ArgumentList.Add("--headless");
        else if (display is not null) psi.Environment["DISPLAY"] = display;
        // Makes Mesa render on the CPU, so the graphics card plays no part in the figures.
        psi.Environment["LIBGL_ALWAYS_SOFTWARE"] = "1";

        double readyMs = -1;
        long readyRss = -1, exitRss = -1, peak = 0;
        // Started before the process, so creating it counts towards the ready time.
        var watch = Stopwatch.StartNew();
        using var p = Process.Start(psi) ?? throw new InvalidOperationException("could not start " + app);
        // Standard error is read and dropped; left unread, a full pipe would block the app.
        p.ErrorDataReceived += (_, _) => { };
        p.BeginErrorReadLine();
        string? line;
        while ((line = p.StandardOutput.ReadLine()) is not null)
        {
            if (line.StartsWith("ready ", StringComparison.Ordinal))
            {
                readyMs = watch.Elapsed.TotalMilliseconds;
                readyRss = Field(line, "rss");
                // Read while the process still exists, as its /proc entry goes away with it.
                peak = Math.Max(peak, PeakRss(p.Id));
            }
            else if (line.StartsWith("exit ", StringComparison.Ordinal))
            {
                exitRss = Field(line, "rss");
                peak = Math.Max(peak, PeakRss(p.Id));
            }
        }
        if (!p.WaitForExit(TimeSpan.FromMinutes(2))) { p.Kill(true); throw new TimeoutException(app + " did not exit"); }
        // Only the ready line is required; without an "exit" line ExitRssKb stays -1.
        if (p.ExitCode != 0 || readyMs < 0) throw new InvalidOperationException($"{app} exited with {p.ExitCode} before its login page was ready");
        return new Launch(readyMs, readyRss, exitRss, peak);
    }

    /// <summary>
    /// Finds name=value among space-separated parts: "ready rss=51200" gives 51200 for "rss", and
    /// -1 if the name is absent.
    /// </summary>
    private static long Field(string line, string name)
    {
        foreach (var part in line.Split(' '))
            if (part.StartsWith(name + "=", StringComparison.Ordinal))
                return long.Parse(part[(name.Length + 1)..], CultureInfo.InvariantCulture);
        return -1;
    }

    // The high-water mark of the process' resident memory so far (Linux), in kB.
    private static long PeakRss(int pid)
    {
        try
        {
            // A line such as "VmHWM: 51200 kB" yields 51200.
            foreach (var l in File.ReadLines($"/proc/{pid}/status"))
                if (l.StartsWith("VmHWM:", StringComparison.Ordinal))
                    return long.Parse(l[6..].Trim().Split(' ')[0], CultureInfo.InvariantCulture);
        }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
        // Without a readable status the result is 0, which leaves the caller's maximum as it was.
        return 0;
    }
}
