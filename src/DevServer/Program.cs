/*
 * Reads the command line into options, starts the host, prints its addresses and waits for SIGINT
 * or SIGTERM before stopping it. Later arguments overwrite earlier ones, and nothing starts until
 * all of them have parsed. The exit code is 0 after a normal stop or the help text, 1 when
 * starting fails with an IOException, and 2 for a bad argument.
 */
using System.Globalization;
using System.Runtime.InteropServices;

namespace DevServer;

/// <summary>
/// dotnet run --project src/DevServer -- [--port N] [--data-dir DIR] [--static-data DIR] [--battle-test-mode]
/// Serves everything on port N (default 7000), the queue and battle servers too; in battle test mode the battle
/// server takes forced dice ("roll_dice_debug").
/// </summary>
public static class Program
{
    public static async Task<int> Main(string[] args)
    {
        var options = new DevServerOptions { DataDir = DefaultDataDir(), Port = 7000 };
        for (var i = 0; i < args.Length; i++)
        {
            // Moves i on to the value, so the loop's own i++ then skips it: for "--port 8000" at i
            // = 0, i becomes 1 here and 2 for the next round.
            string Value() => i + 1 < args.Length ? args[++i] : throw new ArgumentException(args[i] + " needs a value");
            try
            {
                switch (args[i])
                {
                    case "--port":
                        // Digits only: "-1" throws FormatException and a number beyond int
                        // OverflowException, both caught below.
                        options.Port = int.Parse(Value(), NumberStyles.None, CultureInfo.InvariantCulture);
                        break;
                    case "--data-dir":
                        options.DataDir = Path.GetFullPath(Value());
                        break;
                    case "--static-data":
                        options.StaticDataDir = Path.GetFullPath(Value());
                        break;
                    case "--battle-test-mode":
                        options.Battle.TestMode = true;
                        break;
                    case "--help" or "-h":
                        Console.WriteLine("usage: DevServer [--port N] [--data-dir DIR] [--static-data DIR] [--battle-test-mode]");
                        return 0;
                    default:
                        throw new ArgumentException("unknown argument " + args[i]);
                }
            }
            catch (Exception e) when (e is ArgumentException or FormatException or OverflowException)
            {
                Console.Error.WriteLine("[DevServer] " + e.Message + "; usage: DevServer [--port N] [--data-dir DIR] [--static-data DIR] [--battle-test-mode]");
                return 2;
            }
        }

        DevServerHost host;
        try
        {
            host = await DevServerHost.StartAsync(options);
        }
        catch (IOException e)
        {
            Console.Error.WriteLine("[DevServer] cannot listen on port " + options.Port + ": " + e.Message);
            return 1;
        }

        Console.WriteLine("[DevServer] platform:  " + host.PlatformUrl);
        Console.WriteLine("[DevServer] game:      " + host.GameServerUrl(1) + " (server 1)");
        Console.WriteLine("[DevServer] resources: " + host.ResourcesUrl);
        Console.WriteLine("[DevServer] facebook:  " + host.FacebookGraphUrl);
        Console.WriteLine("[DevServer] control:   " + host.ControlUrl);
        Console.WriteLine("[DevServer] press Ctrl+C to stop");

        // Continuations run asynchronously so that the rest of Main, with the host's shutdown,
        // does not run inside the signal handler.
        var stop = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        void OnSignal(PosixSignalContext signal)
        {
            // Cancels the default handling, which would end the process before StopAsync could
            // run.
            signal.Cancel = true;
            // TrySetResult lets a second signal arrive without throwing.
            stop.TrySetResult();
        }
        // Both registrations are disposed once the wait ends, so a further signal during StopAsync
        // gets the default handling again.
        using (PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal))
        using (PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal))
            await stop.Task;
        await host.StopAsync();
        return 0;
    }

    private static string DefaultDataDir() =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create),
            "LudoDevServer");
}
