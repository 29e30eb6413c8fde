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

        using var runtime = new EngineRuntime(new EngineOptions { DataPath = options.DataDir, Clock = new StopwatchClock(), Fonts = ClientApp.Fonts });
        runtime.MakeCurrent();
        DevServer.DevServerHost? servers = null;
        if (options.ServerUrl is null)
        {
            try { servers = LocalServers.Start(options.DataDir); }
            catch (Exception e) when (e is IOException or System.Net.Sockets.SocketException or InvalidOperationException)
            {
                Console.Error.WriteLine("LudoApp: could not start the local servers: " + e.Message);
                return 1;
            }
        }
        try
        {
            ClientBoot.PointAt(servers is not null ? ClientBoot.Servers.Of(servers) : ClientBoot.Servers.FromPlatformUrl(options.ServerUrl!));
            ClientBoot.Start(options.LaunchUrl);
            if (options.Headless) RunHeadless(runtime, options.Frames);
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
                AudioSystem? audio = null;
                window.WindowOpened += () => audio = AudioSystem.Install(runtime, Engine.Desktop.Audio.RaylibAudioBackend.CreateOrSilent());
                try { window.Run(); }
                finally { audio?.Dispose(); }
            }
        }
        finally
        {
            if (servers is not null) Task.Run(servers.StopAsync).GetAwaiter().GetResult();
        }
        return 0;
    }

    /// <summary>Frames on real time, paced at 60 a second, until the frame limit or a quit.</summary>
    private static void RunHeadless(EngineRuntime runtime, int maxFrames)
    {
        var watch = Stopwatch.StartNew();
        const double frame = 1.0 / 60.0;
        for (int n = 0; (maxFrames == 0 || n < maxFrames) && !runtime.QuitRequested; n++)
        {
            runtime.RunFrame();
            double next = (n + 1) * frame;
            var wait = next - watch.Elapsed.TotalSeconds;
            if (wait > 0) Thread.Sleep(TimeSpan.FromSeconds(wait));
        }
        runtime.Shutdown();
    }
}
