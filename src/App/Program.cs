/*
 * Runs the game from command line to exit code: options, log, engine runtime, local servers unless
 * an address was given, client, then the frame loop with or without a window. The order matters:
 * the runtime is made current before the client starts, and the servers are stopped only after the
 * loop has ended. Bad options return 2, failed servers or a missing display 1, a normal end 0.
 */
using System.Diagnostics;
using Client.Core;
using Engine;
using Engine.Desktop;

namespace App;

public static class Program
{
    public static int Main(string[] args)
    {
        AppOptions options;
        try
        {
            options = AppOptions.Parse(args);
        }
        catch (ArgumentException e)
        {
            Console.Error.WriteLine("LudoApp: " + e.Message);
            Console.Error.WriteLine(AppOptions.Usage);
            return 2;
        }
        if (options.ShowHelp)
        {
            Console.WriteLine(AppOptions.Usage);
            return 0;
        }

        Engine.Debug.MinimumConsoleLevel = options.Verbose ? LogType.Log : LogType.Warning;
        // Declared before the runtime, so it is disposed after it; using accepts the null of a log
        // that could not be opened.
        using var log = OpenLog(options.DataDir);
        using var runtime = new EngineRuntime(new EngineOptions { DataPath = options.DataDir, Clock = new StopwatchClock(), Fonts = ClientApp.Fonts });
        runtime.MakeCurrent();
        LocalServers? servers = null;
        bool serversFailed = false;
        if (options.ServerUrl is null)
        {
            try { servers = LocalServers.Begin(options.DataDir); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or System.Net.Sockets.SocketException or InvalidOperationException)
            {
                Console.Error.WriteLine("LudoApp: could not start the local servers: " + e.Message);
                return 1;
            }
            // A start can still fail after Begin has returned. This runs on a pool thread, so it
            // posts the quit to the runtime instead of calling it here; the flag then turns the
            // ended loop into exit code 1.
            servers.Starting.ContinueWith(t =>
            {
                serversFailed = true;
                Console.Error.WriteLine("LudoApp: could not start the local servers: " + t.Exception!.GetBaseException().Message);
                runtime.Post(runtime.RequestQuit);
            }, CancellationToken.None, TaskContinuationOptions.OnlyOnFaulted, TaskScheduler.Default);
        }
        try
        {
            // The addresses must be set before Start creates the entry object. servers is null
            // only when ServerUrl was given, so the ! holds.
            ClientBoot.PointAt(servers?.Addresses ?? ClientBoot.Servers.FromPlatformUrl(options.ServerUrl!));
            ClientBoot.Start(options.LaunchUrl);
            var probe = options.ReportReady ? new ReadyProbe(runtime) : null;
            if (options.Headless) RunHeadless(runtime, options.Frames, probe);
            else
            {
                // In the window a Facebook login asks the player, as the SDK's own dialog does.
                Platform.Facebook.FacebookSdk.ConsentPanel = new Platform.Facebook.FacebookConsentPanel();
                var window = new DesktopHost(runtime, new DesktopWindowOptions
                {
                    Title = ClientApp.Title,
                    MaxFrames = options.Frames,
                    ScreenshotPath = options.ScreenshotPath,
                    Icon = Engine.Resources.Load<Texture2D>(ClientBoot.IconPath),
                });
                if (probe is not null) window.FrameShown += probe.AfterFrame;
                AudioSystem? audio = null;
                // Audio waits for the window to open, so it is still null in the finally below
                // when none did.
                window.WindowOpened += () => audio = AudioSystem.Install(runtime, Engine.Desktop.Audio.RaylibAudioBackend.CreateOrSilent());
                try { window.Run(); }
                catch (NoDisplayException e)
                {
                    Console.Error.WriteLine("LudoApp: " + e.Message + "; run with --headless, or under a virtual display: xvfb-run LudoApp");
                    return 1;
                }
                finally { audio?.Dispose(); }
                probe?.AtExit();
            }
        }
        finally
        {
            // Reached on the no-display return and on exceptions too; it waits for a start still
            // under way.
            servers?.Stop();
        }
        return serversFailed ? 1 : 0;
    }

    private static LogFile? OpenLog(string dataDir)
    {
        try { return LogFile.Open(dataDir); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine("LudoApp: no log file in " + dataDir + " (" + e.Message + "); warnings and errors still show here (all lines with --verbose)");
            return null;
        }
    }

    /// <summary>Frames on real time, paced at 60 a second, until the frame limit or a quit.</summary>
    private static void RunHeadless(EngineRuntime runtime, int maxFrames, ReadyProbe? probe)
    {
        var watch = Stopwatch.StartNew();
        const double frame = 1.0 / 60.0;
        // Zero means no limit: Parse accepts only positive counts, so 0 is what remains without
        // --frames.
        for (int n = 0; (maxFrames == 0 || n < maxFrames) && !runtime.QuitRequested; n++)
        {
            runtime.RunFrame();
            probe?.AfterFrame();
            // Deadlines count from the start of the loop, so sleep errors do not add up: after n =
            // 2 the next frame is due at 0.05 s. After a slow frame the wait is negative, and
            // frames run without sleeping until they catch up.
            double next = (n + 1) * frame;
            var wait = next - watch.Elapsed.TotalSeconds;
            if (wait > 0) Thread.Sleep(TimeSpan.FromSeconds(wait));
        }
        runtime.Shutdown();
        probe?.AtExit();
    }
}
